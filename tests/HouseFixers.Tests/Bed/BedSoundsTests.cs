/*
 * Checks the rendered samples of every recipe in BedSounds for level, length and clean edges. The
 * recipes' own names feed the theories, split by their Loop flag, so a new recipe is tested
 * without a change here. Each case takes its clip by name from the bank of a newly created
 * GameAudio.
 */
using HouseFixers.Games.Room2.Bed;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Bed;

/// <summary>The bed's clips, shared with the hanging picture's hammer, as the game's clip bank renders them.</summary>
public class BedSoundsTests
{
    public static TheoryData<string> Effects => [.. BedSounds.Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> Loops => [.. BedSounds.Recipes.Where(r => r.Loop).Select(r => r.Name)];

    public static TheoryData<string> All => [.. BedSounds.Recipes.Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Theory]
    [MemberData(nameof(All))]
    public void Every_clip_is_in_the_games_bank_and_peaks_at_the_effects_level(string name)
    {
        SoundClip clip = Clip(name);

        // Assert.Single also fails when two recipes share a name.
        Assert.Equal(Assert.Single(BedSounds.Recipes, r => r.Name == name).Loop, clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_nail_and_the_knock_are_short_and_start_and_end_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.InRange(clip.Length, 0.05, 0.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_saw_and_the_ropes_are_loops_that_join_as_smoothly_as_they_run(string name)
    {
        ReadOnlySpan<float> loop = Clip(name).Samples;
        double around = 0;
        // Finds the largest step between neighbouring samples in the first and last hundredth of a
        // second. The step across the seam may not exceed it: with steps of up to 0.02 there, a
        // seam of 0.03 would be heard as a click and fails.
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));

        Assert.InRange(loop.Length / (double)Signal.Rate, 0.5, 2.5);
        Assert.True(Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
    }
}
