using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.Cleaning;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Cleaning;

/// <summary>The broom's sweep beside the dust brush's, as the game's clip bank renders them; the clip bank's own checks hold for it as for every clip.</summary>
public class CleaningSoundsTests
{
    private static readonly ClipBank Bank = GameAudio.Create().Bank;

    private static readonly SoundClip Broom = Bank.Get(CleaningSounds.BroomSweeping);

    [Fact]
    public void The_broom_s_straw_sounds_lower_than_the_dust_brush_s_bristles()
    {
        SoundClip brush = Bank.Get(DustSounds.Sweeping);

        Assert.True(Signal.EffectiveFrequency(Broom.Samples) < 0.7 * Signal.EffectiveFrequency(brush.Samples),
            $"the broom at {Signal.EffectiveFrequency(Broom.Samples):0} Hz, the brush at {Signal.EffectiveFrequency(brush.Samples):0} Hz");
    }
}
