using HouseFixers.Games.Room1.Refrigerator;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Refrigerator;

/// <summary>The refrigerator's clips, as the game's clip bank renders them.</summary>
public class RefrigeratorSoundsTests
{
    public static TheoryData<string> Effects => [.. RefrigeratorSounds.Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> Loops => [.. RefrigeratorSounds.Recipes.Where(r => r.Loop).Select(r => r.Name)];

    public static TheoryData<string> All => [.. RefrigeratorSounds.Recipes.Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Theory]
    [MemberData(nameof(All))]
    public void Every_clip_is_in_the_games_bank_and_peaks_at_the_effects_level(string name)
    {
        SoundClip clip = Clip(name);

        Assert.Equal(Assert.Single(RefrigeratorSounds.Recipes, r => r.Name == name).Loop, clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_door_and_the_food_sound_briefly_and_start_and_end_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.InRange(clip.Length, 0.1, 1.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_work_sounds_are_loops_of_a_second_or_two_that_join_as_smoothly_as_they_run(string name)
    {
        ReadOnlySpan<float> loop = Clip(name).Samples;
        double around = 0;
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));

        Assert.InRange(loop.Length / (double)Signal.Rate, 0.5, 2.5);
        Assert.True(Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
    }

    [Fact]
    public void The_dryer_blows_steadily_while_the_rag_swishes_to_and_fro()
    {
        Assert.InRange(LoudnessSwing(Clip(RefrigeratorSounds.DryerBlowing)), 0, 6);
        Assert.True(LoudnessSwing(Clip(RefrigeratorSounds.RagWiping)) > 15, "the rag's strokes run into one another");
    }

    // Decibels between the loudest and the quietest twentieth of a second.
    private static double LoudnessSwing(SoundClip clip)
    {
        int window = Signal.Rate / 20;
        double loudest = 0, quietest = double.MaxValue;
        for (int start = 0; start + window <= clip.SampleCount; start += window)
        {
            double rms = Signal.Rms(clip.Samples.Slice(start, window));
            loudest = Math.Max(loudest, rms);
            quietest = Math.Min(quietest, rms);
        }
        return Signal.Decibels(loudest / quietest);
    }
}
