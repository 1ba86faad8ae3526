using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class TuneTests
{
    // A short sine blip that ends well within a beat, so each note is easy to find.
    private static readonly Instrument _blip = new() { Envelope = Adsr.Pluck(0.02, attack: 0.001) };

    // Rings a whole second after it is let go: long enough to run past the end of a short tune.
    private static readonly Instrument _ringing = new() { Envelope = new Adsr(0.001, 0.01, 1, 1) };

    private static List<int> Onsets(float[] samples)
    {
        var onsets = new List<int>();
        for (int i = 0; i < samples.Length; i++)
        {
            bool sounding = Math.Abs(samples[i]) > 1e-4;
            bool quietBefore = i == 0 || samples[Math.Max(0, i - 400)..i].All(s => Math.Abs(s) <= 1e-4);
            if (sounding && quietBefore) onsets.Add(i);
        }
        return onsets;
    }

    // A note's first audible sample comes a few samples into its attack.
    private static void AssertOnsets(int[] expected, List<int> onsets)
    {
        Assert.Equal(expected.Length, onsets.Count);
        for (int i = 0; i < expected.Length; i++) Assert.InRange(onsets[i] - expected[i], 0, 5);
    }

    [Fact]
    public void Notes_start_on_their_beats_at_the_tempo()
    {
        var tune = new Tune(120, 4, new TunePart(_blip, "r:1 A4:0.5 A4 r:2"));

        float[] samples = tune.Render();

        Assert.Equal(2.0, tune.Seconds);
        Assert.Equal(2 * Signal.Rate, samples.Length);
        AssertOnsets([Signal.Rate / 2, Signal.Rate * 3 / 4], Onsets(samples));
    }

    [Fact]
    public void A_short_part_repeats_to_fill_the_tune_and_parts_play_together()
    {
        var tune = new Tune(60, 4, new TunePart(_blip, "C5:1"), new TunePart(_blip, "r:0.5 G4:3.5"));

        AssertOnsets([0, Signal.Rate / 2, Signal.Rate, 2 * Signal.Rate, 3 * Signal.Rate], Onsets(tune.Render()));
    }

    [Fact]
    public void What_rings_past_the_end_sounds_at_the_start_as_when_the_tune_comes_round()
    {
        var once = new Tune(60, 2, new TunePart(_ringing, "r:1 A4:1"));
        var twice = new Tune(60, 4, new TunePart(_ringing, "r:1 A4:1 r:1 A4:1"));

        float[] loop = once.Render();
        float[] longer = twice.Render();

        Assert.True(Signal.Rms(loop.AsSpan(0, Signal.Rate / 2)) > 0.1);
        for (int i = 0; i < loop.Length; i++) Assert.Equal(longer[i + loop.Length], loop[i], 1e-5f);
    }

    [Fact]
    public void A_part_that_does_not_fit_the_tune_a_whole_number_of_times_is_refused()
    {
        var tune = new Tune(100, 4, new TunePart(_blip, "C4:3"));

        Assert.Throws<InvalidOperationException>(() => tune.Render());
    }
}
