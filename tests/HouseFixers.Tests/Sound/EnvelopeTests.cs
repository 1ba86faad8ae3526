/*
 * Steps ADSR envelopes sample by sample and checks when they reach each level and when they report
 * being done. Samples turns a stage's seconds into a number of steps, and Run advances the
 * envelope that far and returns the levels it passed through. The tests therefore depend on the
 * order of their runs, each one taking up the envelope where the last left it.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class EnvelopeTests
{
    private static int Samples(double seconds) => (int)Math.Round(seconds * Signal.Rate);

    /// <summary>
    /// The envelope goes in by ref so that its progress is kept for the next run or for the Release
    /// that follows.
    /// </summary>
    private static float[] Run(ref AdsrEnvelope envelope, int count)
    {
        var levels = new float[count];
        for (int i = 0; i < count; i++) levels[i] = envelope.Next();
        return levels;
    }

    [Theory]
    [InlineData(0.01, 0.1, 0.6)]
    [InlineData(0.2, 0.05, 0.3)]
    [InlineData(0.001, 0.5, 0.9)]
    public void It_rises_to_full_on_time_then_falls_to_the_sustain_level_on_time_and_holds_it(double attack, double decay, double sustain)
    {
        AdsrEnvelope envelope = new Adsr(attack, decay, sustain, 0.1).Start();

        float[] rise = Run(ref envelope, Samples(attack));
        float[] fall = Run(ref envelope, Samples(decay));
        float[] held = Run(ref envelope, Samples(0.2));

        // The level must still be short of 1 two samples before the end of the attack, which
        // leaves a little room for rounding.
        Assert.True(rise[^3] < 1f, "full too early");
        Assert.Equal(1f, rise[^1], 1e-3f);
        // Halfway through the decay at least half the drop must be done, but not all of it. With a
        // sustain of 0.6 the level has to lie between 0.604 and 0.8.
        Assert.InRange(fall[fall.Length / 2], sustain + 0.01 * (1 - sustain), 1 - 0.5 * (1 - sustain));
        Assert.Equal((float)sustain, fall[^1], 1e-4f);
        Assert.All(held, level => Assert.Equal((float)sustain, level));
        // Pairs each level with its neighbour: the rise may never dip and the fall may never
        // climb.
        Assert.True(rise.Zip(rise.Skip(1)).All(p => p.Second >= p.First) && fall.Zip(fall.Skip(1)).All(p => p.Second <= p.First));
    }

    [Fact]
    public void A_release_fades_from_wherever_it_is_to_silence_within_its_time()
    {
        AdsrEnvelope envelope = new Adsr(0.1, 0.1, 0.5, 0.05).Start();
        // Stops halfway through the attack of 0.1 seconds, so the release starts from neither the
        // peak nor the sustain level.
        Run(ref envelope, Samples(0.05));
        double reached = envelope.Level;

        envelope.Release();
        float[] fade = Run(ref envelope, Samples(0.05));

        Assert.InRange(reached, 0.2, 0.9);
        Assert.True(fade[0] < reached);
        Assert.Equal(0f, fade[^1]);
        Assert.True(envelope.IsDone);
    }

    [Fact]
    public void Zero_times_jump_straight_to_their_goal()
    {
        AdsrEnvelope envelope = new Adsr(0, 0, 0.4, 0).Start();

        // A stage of no length still takes one sample: the first step gives 1, the second the
        // sustain level, and the first after the release gives 0.
        Assert.Equal(1f, envelope.Next());
        Assert.Equal(0.4f, envelope.Next());
        envelope.Release();
        Assert.Equal(0f, envelope.Next());
    }

    [Fact]
    public void A_pluck_is_done_once_it_has_died_away_while_a_held_note_is_not()
    {
        AdsrEnvelope pluck = Adsr.Pluck(0.05).Start();
        AdsrEnvelope held = new Adsr(0.003, 0.05, 0.5, 0.1).Start();

        // Both run for 0.06 seconds: past the pluck's 0.05, and past the held note's attack and
        // decay of 0.053 together, so that one rests on its sustain level.
        Run(ref pluck, Samples(0.06));
        Run(ref held, Samples(0.06));

        Assert.True(pluck.IsDone);
        Assert.Equal(0, pluck.Level);
        Assert.False(held.IsDone);
    }
}
