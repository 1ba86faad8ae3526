/*
 * Measures the samples of the synthesised brushing loop for length, level, pitch and smoothness,
 * using one clip built once for the class. The figures come from the Signal helpers, so a change
 * to the recipe shows up here as numbers out of range.
 */
using HouseFixers.Games.Room2.Picture;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Picture;

public class PictureSoundsTests
{
    private static readonly SoundClip Scrub = GameAudio.Create().Bank.Get(PictureSounds.Brushing);

    private static ReadOnlySpan<float> Window(double from, double seconds) => Scrub.Samples.Slice((int)(from * Signal.Rate), (int)(seconds * Signal.Rate));

    [Fact]
    public void The_scrub_is_a_loop_of_about_a_second_at_the_effects_level_that_is_soft_not_harsh()
    {
        SoundRecipe recipe = Assert.Single(PictureSounds.Recipes);

        Assert.True(recipe.Loop && Scrub.Loop);
        Assert.InRange(Scrub.Length, 0.5, 2);
        Assert.InRange(Signal.Decibels(Signal.Peak(Scrub.Samples)), -7, -5);
        Assert.InRange(Signal.EffectiveFrequency(Scrub.Samples), 500, 3000);
    }

    [Fact]
    public void The_scrub_joins_its_end_to_its_start_as_smoothly_as_it_runs_and_never_falls_silent()
    {
        ReadOnlySpan<float> loop = Scrub.Samples;
        double around = 0;
        // The largest step between neighbouring samples within a hundredth of a second of either
        // end sets the limit for the jump at the seam.
        for (int i = 1; i < Signal.Rate / 100; i++)
            around = Math.Max(around, Math.Max(Math.Abs(loop[i] - loop[i - 1]), Math.Abs(loop[^i] - loop[^(i + 1)])));

        Assert.True(Signal.SeamStep(loop) <= around, $"the seam jumps {Signal.SeamStep(loop)}, the steps around it at most {around}");
        double peak = Signal.Peak(loop);
        // Each 50 millisecond window must stay within 30 decibels of the peak, which is about 3
        // percent of its amplitude.
        for (double at = 0; at + 0.05 <= Scrub.Length; at += 0.05)
            Assert.True(Signal.Decibels(Signal.Rms(Window(at, 0.05)) / peak) > -30, $"the scrub drops out at {at:0.00} s");
    }
}
