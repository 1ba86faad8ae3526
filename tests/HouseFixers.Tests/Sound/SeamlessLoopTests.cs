/*
 * Checks the three ways of making a loop join up: folding the tail onto the start, crossfading
 * from the run-on, and turning the loop to begin at a quiet spot.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class SeamlessLoopTests
{
    [Fact]
    public void Folding_adds_the_run_on_onto_the_start_again_and_again()
    {
        float[] loop = SeamlessLoop.Fold([1, 2, 3, 10, 20, 30, 100], 3);

        // Each sample lands on its index modulo 3: 1 + 10 + 100 = 111, 2 + 20 = 22, 3 + 30 = 33.
        Assert.Equal([111, 22, 33], loop);
    }

    [Fact]
    public void A_crossfade_joins_a_tone_cut_mid_wave_and_leaves_the_rest_alone()
    {
        const int length = 4410, fade = 441;
        float[] render = Signal.Tone(317, (length + fade) / (double)Signal.Rate + 0.001);
        // Makes sure the plain cut does jump at the seam; otherwise the crossfade would have
        // nothing to prove.
        Assert.True(Signal.SeamStep(render.AsSpan(0, length)) > 5 * Signal.MedianStep(render.AsSpan(0, length)));

        float[] loop = SeamlessLoop.Crossfade(render, length, fade);

        Assert.Equal(length, loop.Length);
        Assert.True(Signal.SeamStep(loop) <= Signal.MedianStep(loop));
        Assert.Equal(render.AsSpan(fade, length - fade).ToArray(), loop.AsSpan(fade).ToArray());
    }

    [Fact]
    public void A_crossfade_needs_the_run_on_it_fades_from()
    {
        // A loop of 90 with a fade of 20 needs 110 samples and has 100; in the next case 90
        // samples suffice, but the fade is longer than the loop.
        Assert.Throws<ArgumentException>(() => SeamlessLoop.Crossfade(new float[100], 90, 20));
        Assert.Throws<ArgumentOutOfRangeException>(() => SeamlessLoop.Crossfade(new float[100], 40, 50));
    }

    [Fact]
    public void Starting_quietly_only_turns_the_loop_to_a_quiet_pair_of_neighbours_close_to_its_start()
    {
        // A steady hum above silence with one dip to nothing 3 ms before its start.
        float[] loop = Signal.Tone(250, 0.2).Select(s => 0.5f + 0.1f * s).ToArray();
        int quiet = loop.Length - Signal.Rate * 3 / 1000;
        // Scales the samples down to exactly zero at the dip and back up over 20 samples on each
        // side.
        for (int i = quiet - 20; i < quiet + 20; i++) loop[i] *= Math.Abs(i - quiet) / 20f;

        float[] turned = SeamlessLoop.StartQuietly(loop);

        int start = Array.IndexOf(loop, turned[0]);
        Assert.InRange(start, quiet, quiet + 1);
        // The result must be a pure rotation, with every sample kept and in order.
        Assert.Equal(loop[start..].Concat(loop[..start]), turned);
    }
}
