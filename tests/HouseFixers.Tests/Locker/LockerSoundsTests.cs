using HouseFixers.Games.Room2.Locker;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Locker;

/// <summary>The locker's clips, as the game's clip bank renders them.</summary>
public class LockerSoundsTests
{
    public static TheoryData<string> Effects => [.. LockerSounds.Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> All => [.. LockerSounds.Recipes.Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Theory]
    [MemberData(nameof(All))]
    public void Every_clip_is_in_the_games_bank_and_peaks_at_the_effects_level(string name)
    {
        SoundClip clip = Clip(name);

        Assert.Equal(Assert.Single(LockerSounds.Recipes, r => r.Name == name).Loop, clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_door_sounds_are_brief_and_start_and_end_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.InRange(clip.Length, 0.2, 1.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Fact]
    public void The_painting_is_a_soft_loop_of_about_a_second_that_joins_as_smoothly_as_it_runs()
    {
        SoundClip paint = Clip(LockerSounds.Painting);
        ReadOnlySpan<float> loop = paint.Samples;
        double around = 0;
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));

        Assert.InRange(paint.Length, 0.5, 2);
        Assert.True(Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
        Assert.InRange(Signal.EffectiveFrequency(paint.Samples), 200, 2500);
    }
}
