/*
 * Checks an instrument's notes, the pitch modulators and the mixing steps against levels and times
 * worked out by hand. The glide and the vibrato yield one pitch ratio per Next call, so index
 * divided by Signal.Rate is the time in seconds. Play, Tremolo and Add change the buffer they are
 * given, which the tests then measure.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class InstrumentTests
{
    private static readonly Instrument _organ = new() { Envelope = new Adsr(0.01, 0.05, 0.5, 0.1), Level = 0.8f };

    [Fact]
    public void A_note_sounds_for_its_hold_and_release_and_is_added_to_what_is_there()
    {
        float[] buffer = new float[Signal.Rate];
        Array.Fill(buffer, 0.25f);

        _organ.Play(buffer, 440, 0.5, velocity: 0.5f);

        // The hold of 0.5 s plus the envelope's release of 0.1 s gives 0.6 s of sound.
        int end = _organ.SampleCount(0.5);
        Assert.InRange(end, (int)(0.6 * Signal.Rate), (int)(0.6 * Signal.Rate) + 1);
        // The prefilled 0.25 is taken off first; what is left peaks at level 0.8 times velocity
        // 0.5, so 0.4.
        Assert.InRange(Signal.Peak(buffer.Select(s => s - 0.25f).ToArray()), 0.39, 0.41);
        Assert.All(buffer[end..], s => Assert.Equal(0.25f, s));
        Assert.InRange(Signal.RisingCrossings(buffer[..(Signal.Rate / 2)].Select(s => s - 0.25f).ToArray()), 219, 221);
    }

    [Fact]
    public void A_note_that_does_not_fit_is_cut_at_the_buffer_end()
    {
        float[] buffer = new float[100];

        _organ.Play(buffer, 440, 0.5);

        Assert.True(Signal.Peak(buffer) > 0);
    }

    [Theory]
    [InlineData(-12, 0.5)]
    [InlineData(12, 2)]
    public void A_glide_starts_off_the_note_and_slides_onto_it(double semitones, double startRatio)
    {
        var sweep = new PitchGlide(semitones, 0.1);
        double[] ratios = Enumerable.Range(0, (int)(0.12 * Signal.Rate)).Select(_ => sweep.Next()).ToArray();

        Assert.Equal(startRatio, ratios[0], 6);
        Assert.Equal(1, ratios[(int)(0.1 * Signal.Rate)], 9);
        // The slide is even in semitones, not in ratio: halfway up from -12 it is at -6, a ratio
        // of √0.5, about 0.707.
        Assert.Equal(Math.Sqrt(startRatio), ratios[(int)(0.05 * Signal.Rate)], 3);
        Assert.True(ratios.Zip(ratios.Skip(1)).All(p => semitones < 0 ? p.Second >= p.First : p.Second <= p.First));
    }

    [Fact]
    public void Vibrato_swings_evenly_by_its_depth_after_fading_in()
    {
        var vibrato = new Vibrato(5, 0.5, delay: 0.2);
        double[] ratios = Enumerable.Range(0, Signal.Rate).Select(_ => vibrato.Next()).ToArray();
        double[] semitones = ratios.Select(r => 12 * Math.Log2(r)).ToArray();

        Assert.InRange(semitones[..(Signal.Rate / 20)].Max(), 0, 0.15);
        // The 0.8 s after the fade-in hold four whole swings at 5 Hz, so the average below comes
        // out near zero.
        Assert.InRange(semitones[(Signal.Rate / 5)..].Max(), 0.49, 0.501);
        Assert.InRange(semitones[(Signal.Rate / 5)..].Min(), -0.501, -0.49);
        Assert.InRange(semitones[(Signal.Rate / 5)..].Average(), -0.01, 0.01);
    }

    [Fact]
    public void Tremolo_dips_the_level_by_its_depth_and_layers_add_at_their_offset()
    {
        float[] steady = Enumerable.Repeat(1f, Signal.Rate).ToArray();
        Mix.Tremolo(steady, 10, 0.4f);
        float[] layered = [1, 1, 1, 1];
        Mix.Add(layered, [1, 2, 3, 4], gain: 0.5f, offset: 2);

        Assert.Equal(0.6f, steady.Min(), 3);
        Assert.Equal(1f, steady.Max(), 3);
        // Offset 2 leaves the first two samples alone; then 1 + 0.5 × 1 = 1.5 and 1 + 0.5 × 2 = 2,
        // and the layer's 3 and 4 fall past the end.
        Assert.Equal([1, 1, 1.5f, 2], layered);
    }
}
