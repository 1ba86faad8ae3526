/*
 * Fetches the painting clip from the game's own bank and holds its length and effective frequency
 * within fixed ranges, so a changed clip must stay inside both.
 */
using HouseFixers.Games.Room2.Locker;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Locker;

/// <summary>The locker's clips, as the game's clip bank renders them.</summary>
public class LockerSoundsTests
{
    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_painting_is_a_soft_loop_of_about_a_second()
    {
        SoundClip paint = Clip(LockerSounds.Painting);

        Assert.InRange(paint.Length, 0.5, 2);
        Assert.InRange(Signal.EffectiveFrequency(paint.Samples), 200, 2500);
    }
}
