/*
 * Checks the synthesiser's level measurements and its in-place normalising against known values.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class SignalLevelTests
{
    [Fact]
    public void A_full_scale_sine_peaks_at_0_dBFS_with_an_rms_3_dB_below()
    {
        float[] sine = Signal.Tone(441, 1);

        Assert.Equal(0, SignalLevel.Decibels(SignalLevel.Peak(sine)), 3);
        // A sine's RMS is its peak divided by √2, and 20 × log10(0.707) is about -3.01.
        Assert.Equal(-3.01, SignalLevel.Decibels(SignalLevel.Rms(sine)), 2);
    }

    [Theory]
    [InlineData(-6)]
    [InlineData(-14)]
    public void Normalising_brings_the_loudest_sample_to_the_level_whatever_its_sign(double decibels)
    {
        float[] samples = [0.1f, -0.02f, -0.25f, 0.2f];

        SignalLevel.Normalize(samples, decibels);

        // The sample largest in magnitude is -0.25, so it sets the gain and keeps its sign; 0.2
        // ends at 0.2 / 0.25 = 0.8 of the target.
        Assert.Equal(-SignalLevel.Amplitude(decibels), samples[2], 5);
        Assert.Equal(0.8 * SignalLevel.Amplitude(decibels), samples[3], 5);
    }

    [Fact]
    public void Silence_cannot_be_normalised()
    {
        Assert.Throws<InvalidOperationException>(() => SignalLevel.Normalize(new float[10]));
    }
}
