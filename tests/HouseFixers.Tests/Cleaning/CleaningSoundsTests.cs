using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Cleaning;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Cleaning;

/// <summary>The broom's sweep, as the game's clip bank renders it, beside the dust brush's.</summary>
public class CleaningSoundsTests
{
    private static readonly ClipBank Bank = GameAudio.Create().Bank;

    private static readonly SoundClip Broom = Bank.Get(CleaningSounds.BroomSweeping);

    [Fact]
    public void The_broom_sweeps_in_a_loop_at_the_effects_level_that_joins_as_smoothly_as_it_runs()
    {
        ReadOnlySpan<float> loop = Broom.Samples;

        Assert.True(Assert.Single(CleaningSounds.Recipes).Loop && Broom.Loop);
        Assert.InRange(Broom.Length, 0.5, 2.5);
        Assert.InRange(Signal.Decibels(Signal.Peak(loop)), -7, -5);
        Assert.True(Signal.SeamStep(loop) <= Signal.LargestStepNearEnds(loop), $"the seam jumps {Signal.SeamStep(loop)}");
    }

    [Fact]
    public void The_broom_s_straw_sounds_softer_and_lower_than_the_dust_brush_s_bristles()
    {
        SoundClip brush = Bank.Get(DustSounds.Sweeping);

        Assert.True(Signal.EffectiveFrequency(Broom.Samples) < 0.7 * Signal.EffectiveFrequency(brush.Samples),
            $"the broom at {Signal.EffectiveFrequency(Broom.Samples):0} Hz, the brush at {Signal.EffectiveFrequency(brush.Samples):0} Hz");
    }
}
