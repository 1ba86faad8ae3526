/*
 * Sends steady tones through the synth's filters and checks how much of them comes out. Make
 * builds a filter of the wanted kind as a plain function, GainOf runs a tone through it and
 * compares the levels, and the table of cases gives the range the gain must fall in. Resonance on
 * a low pass has a test of its own.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class FilterTests
{
    public enum Kind
    {
        OnePoleLow,
        OnePoleHigh,
        Low,
        Band,
        High,
        /// <summary>
        /// The same band pass as Band, but with a resonance of 8, which makes the band much
        /// narrower.
        /// </summary>
        RingingBand,
    }

    /// <summary>
    /// Each call makes a new filter and the returned function holds on to it, so its state carries
    /// over from sample to sample but not from one case to another.
    /// </summary>
    private static Func<float, float> Make(Kind kind, double cutoff)
    {
        switch (kind)
        {
            case Kind.OnePoleLow: { OnePoleFilter f = OnePoleFilter.LowPass(cutoff); return x => f.Process(x); }
            case Kind.OnePoleHigh: { OnePoleFilter f = OnePoleFilter.HighPass(cutoff); return x => f.Process(x); }
            case Kind.Low: { var f = new StateVariableFilter(FilterMode.LowPass, cutoff); return x => f.Process(x); }
            case Kind.Band: { var f = new StateVariableFilter(FilterMode.BandPass, cutoff); return x => f.Process(x); }
            case Kind.High: { var f = new StateVariableFilter(FilterMode.HighPass, cutoff); return x => f.Process(x); }
            default: { var f = new StateVariableFilter(FilterMode.BandPass, cutoff, resonance: 8); return x => f.Process(x); }
        }
    }

    // The gain in decibels for a steady tone, measured after the filter has settled.
    private static double GainOf(Kind kind, double cutoff, double tone)
    {
        Func<float, float> filter = Make(kind, cutoff);
        float[] input = Signal.Tone(tone, 0.3);
        float[] output = input.Select(filter).ToArray();
        // Only the second half is measured, which gives the filter 0.15 seconds to get over the
        // start of the tone.
        int settled = input.Length / 2;
        // Out divided by in: 0 dB means unchanged, -6 dB about half, -20 dB a tenth.
        return Signal.Decibels(Signal.Rms(output.AsSpan(settled)) / Signal.Rms(input.AsSpan(settled)));
    }

    /// <summary>
    /// Each case gives kind, cutoff, tone and the lowest and highest gain in dB. A one-pole filter
    /// loses about 6 dB an octave, so 8000 Hz at a cutoff of 500, four octaves up, lands near -24.
    /// The two-pole low and high passes lose about 12, so a tone ten times off the cutoff lands
    /// near -40.
    /// </summary>
    [Theory]
    [InlineData(Kind.OnePoleLow, 500, 100, -0.5, 0)]
    [InlineData(Kind.OnePoleLow, 500, 8000, -30, -20)]
    [InlineData(Kind.OnePoleHigh, 500, 8000, -0.5, 0)]
    [InlineData(Kind.OnePoleHigh, 500, 50, -25, -15)]
    [InlineData(Kind.Low, 500, 100, -0.5, 0.5)]
    [InlineData(Kind.Low, 500, 5000, -45, -35)]
    [InlineData(Kind.High, 2000, 10000, -0.5, 0.5)]
    [InlineData(Kind.High, 2000, 200, -45, -35)]
    [InlineData(Kind.Band, 1000, 1000, -0.5, 0.5)]
    [InlineData(Kind.Band, 1000, 10000, -25, -15)]
    [InlineData(Kind.Low, 500, 500, -3.5, -2.5)]
    [InlineData(Kind.RingingBand, 1000, 1000, -0.5, 0.5)]
    [InlineData(Kind.RingingBand, 1000, 1500, -18, -10)]
    public void Filters_pass_and_cut_tones_as_their_kind_says(Kind kind, double cutoff, double tone, double least, double most)
    {
        Assert.InRange(GainOf(kind, cutoff, tone), least, most);
    }

    [Fact]
    public void Resonance_boosts_the_cutoff_of_a_low_pass()
    {
        var ringing = new StateVariableFilter(FilterMode.LowPass, 1000, resonance: 4);
        float[] input = Signal.Tone(1000, 0.3);
        float[] output = input.Select(x => ringing.Process(x)).ToArray();

        // These bounds are a plain ratio, not decibels: a resonance of 4 makes the tone at the
        // cutoff about four times as strong.
        Assert.InRange(Signal.Rms(output.AsSpan(input.Length / 2)) / Signal.Rms(input.AsSpan(input.Length / 2)), 3.5, 4.5);
    }
}
