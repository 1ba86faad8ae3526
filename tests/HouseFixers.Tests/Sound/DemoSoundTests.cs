/*
 * Checks the demo sounds for level, length, brightness and clean starts and ends.
 * RenderedDemoSounds makes each clip once, and xUnit hands that one instance to every test of the
 * class, so the tests must only read the clips. The measures come from Signal, with levels
 * compared in decibels.
 */
using HouseFixers.Engine;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public sealed class RenderedDemoSounds
{
    public RenderedDemoSounds()
    {
        foreach (SoundRecipe recipe in DemoSounds.Recipes) Clips[recipe.Name] = recipe.Make();
    }

    public Dictionary<string, SoundClip> Clips { get; } = [];

    /// <summary>
    /// Everything but the tune counts as an effect, so the drill is in here although it loops.
    /// </summary>
    public IEnumerable<SoundClip> Effects => Clips.Values.Where(c => c.Name != "demo");
}

public class DemoSoundTests(RenderedDemoSounds rendered) : IClassFixture<RenderedDemoSounds>
{
    public static TheoryData<string> Effects => ["click", "pop", "sparkle", "drill"];

    public static TheoryData<string> Loops => ["drill", "demo"];

    [Theory]
    [MemberData(nameof(Effects))]
    public void Effects_peak_at_about_minus_6_dBFS(string name)
    {
        double peak = Signal.Decibels(Signal.Peak(rendered.Clips[name].Samples));

        // On a scale where 1 is full, -7 to -5 dB is a peak of about 0.45 to 0.56.
        Assert.InRange(peak, -7, -5);
    }

    [Fact]
    public void The_tune_peaks_lower_than_the_effects_and_is_on_average_clearly_quieter_than_each()
    {
        SoundClip tune = rendered.Clips["demo"];

        Assert.InRange(Signal.Decibels(Signal.Peak(tune.Samples)), -15, -13);
        // Loudness is compared by RMS over the whole clip; 6 dB more means about twice the tune's
        // average level.
        foreach (SoundClip effect in rendered.Effects)
            Assert.True(Signal.Decibels(Signal.Rms(effect.Samples)) - Signal.Decibels(Signal.Rms(tune.Samples)) >= 6, $"the tune is not clearly quieter than {effect.Name}");
    }

    [Theory]
    [InlineData("click", 0.03, 0.15)]
    [InlineData("pop", 0.05, 0.3)]
    [InlineData("sparkle", 0.4, 1.2)]
    [InlineData("drill", 1, 2)]
    [InlineData("demo", 20, 40)]
    public void Each_sound_lasts_as_long_as_its_kind_should(string name, double shortest, double longest)
    {
        Assert.InRange(rendered.Clips[name].Length, shortest, longest);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_run_from_their_end_into_their_start_without_a_jump_and_start_from_near_silence(string name)
    {
        SoundClip loop = rendered.Clips[name];

        Assert.True(loop.Loop);
        // The step from the last sample to the first may be no larger than the usual step between
        // neighbours, so the join does not stand out.
        Assert.True(Signal.SeamStep(loop.Samples) <= Signal.MedianStep(loop.Samples), $"seam {Signal.SeamStep(loop.Samples)}");
        // A first sample far from zero would be heard as a click when the loop is started.
        Assert.True(Math.Abs(loop.Samples[0]) <= Signal.MedianStep(loop.Samples), $"first sample {loop.Samples[0]}");
    }

    [Fact]
    public void Nothing_is_harsh()
    {
        foreach (SoundClip clip in rendered.Clips.Values)
            Assert.True(Signal.EffectiveFrequency(clip.Samples) < 3000, $"{clip.Name} is too bright");
    }

    [Theory]
    [InlineData("click")]
    [InlineData("pop")]
    [InlineData("sparkle")]
    public void Short_effects_fade_out_to_silence_instead_of_being_cut_off(string name)
    {
        SoundClip clip = rendered.Clips[name];

        Assert.False(clip.Loop);
        // The last 44 samples must stay below 0.002, about -54 dB.
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} ends at {Signal.Peak(clip.Samples[^44..])}");
    }
}
