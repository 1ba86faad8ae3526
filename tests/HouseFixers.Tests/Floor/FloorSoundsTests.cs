/*
 * Checks the floor's hammering clip on the rendered samples themselves, without starting a game.
 */
using HouseFixers.Games.Room1.Floor;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Floor;

/// <summary>The floor's clips, as the game's clip bank renders them.</summary>
public class FloorSoundsTests
{
    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_hammering_is_a_loop_whose_ends_meet_in_silence()
    {
        SoundClip clip = Clip(FloorSounds.Hammering);

        // A loop runs from its last sample into its first, so both 22-sample ends must stay below
        // 0.005.
        Assert.True(Signal.Peak(clip.Samples[..22]) < 5e-3 && Signal.Peak(clip.Samples[^22..]) < 5e-3, "the loop does not join in silence");
    }
}
