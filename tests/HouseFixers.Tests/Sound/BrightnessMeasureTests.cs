/*
 * Feeds signals of known make-up to the measures in Signal: pure tones, white noise, a square wave
 * and a badly cut loop. Three tests pin down EffectiveFrequency, the last compares SeamStep with
 * MedianStep.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

// The loudness and brightness checks on the game's sounds are only as good as these measures.
public class BrightnessMeasureTests
{
    [Theory]
    [InlineData(200)]
    [InlineData(2000)]
    [InlineData(9000)]
    public void A_pure_tone_measures_at_its_own_frequency(double frequency)
    {
        Assert.InRange(Signal.EffectiveFrequency(Signal.Tone(frequency, 0.5)), 0.99 * frequency, 1.01 * frequency);
    }

    [Fact]
    public void Hiss_measures_as_harsh()
    {
        var noise = new NoiseGenerator(NoiseColor.White);
        float[] hiss = new float[Signal.Rate];
        for (int i = 0; i < hiss.Length; i++) hiss[i] = noise.Next();

        Assert.True(Signal.EffectiveFrequency(hiss) > 3000);
    }

    [Fact]
    public void A_sharp_edged_square_measures_at_several_times_its_note()
    {
        // The wave is 1 for the first half of each cycle and -1 for the second; its jumps add
        // overtones far above 440 Hz.
        float[] square = Signal.Tone(440, 0.5, cycles => cycles % 1 < 0.5 ? 1f : -1f);

        Assert.True(Signal.EffectiveFrequency(square) > 4 * 440);
    }

    [Fact]
    public void A_loop_cut_mid_wave_shows_a_seam()
    {
        // 0.0105 seconds at 440 Hz is 4.62 cycles, so the last sample meets the first part-way
        // through a wave.
        float[] cut = Signal.Tone(440, 0.0105);

        Assert.True(Signal.SeamStep(cut) > 5 * Signal.MedianStep(cut));
    }
}
