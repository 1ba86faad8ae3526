/*
 * Checks the oscillator's four waveforms for range, offset, pitch and brightness, and that its
 * frequency may change while it runs. The oscillator keeps its phase between Next calls, and the
 * frequency is handed over anew for each sample.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class OscillatorTests
{
    private static float[] Render(Waveform wave, double frequency, double seconds = 1)
    {
        var oscillator = new Oscillator(wave);
        var samples = new float[(int)(seconds * Signal.Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = oscillator.Next(frequency);
        return samples;
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    public void Every_wave_starts_at_zero_stays_in_range_has_no_offset_and_keeps_its_pitch(Waveform wave)
    {
        float[] samples = Render(wave, 440);

        Assert.Equal(0f, samples[0], 1e-6f);
        Assert.InRange(Signal.Peak(samples), 0.9, 1.0);
        Assert.InRange(samples.Average(), -1e-3, 1e-3);
        // One second at 440 Hz has 440 cycles; the one starting at sample 0 has no rise from below
        // zero, hence the tolerance of one.
        Assert.InRange(Signal.RisingCrossings(samples), 439, 441);
    }

    [Theory]
    [InlineData(Waveform.Triangle, 1.15)]
    [InlineData(Waveform.Square, 1.6)]
    [InlineData(Waveform.Saw, 1.7)]
    public void Bright_waves_are_rounded_so_their_overtones_fall_away_quickly(Waveform wave, double mostTimesTheNote)
    {
        // A sharp-edged square or saw at 440 Hz measures at several times its note.
        double brightness = Signal.EffectiveFrequency(Render(wave, 440)) / 440;

        // A pure sine would measure 1.0, so the upper bound limits how much the overtones add.
        Assert.InRange(brightness, 1.0, mostTimesTheNote);
    }

    [Fact]
    public void A_changing_frequency_moves_the_pitch_without_a_jump()
    {
        var oscillator = new Oscillator(Waveform.Sine);
        var samples = new float[Signal.Rate];
        for (int i = 0; i < samples.Length; i++) samples[i] = oscillator.Next(i < samples.Length / 2 ? 200 : 800);

        // Half a second at 200 Hz and half at 800 Hz make 100 + 400 = 500 cycles.
        Assert.InRange(Signal.RisingCrossings(samples), 499, 501);
        // A sine at 800 Hz moves at most 2π × 800 / Rate per sample; a phase reset at the change
        // could exceed that.
        Assert.True(samples.Zip(samples.Skip(1)).Max(p => Math.Abs(p.Second - p.First)) < 2 * Math.PI * 800 / Signal.Rate * 1.01);
    }
}
