using HouseFixers.Games.Room1.Floor;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Floor;

/// <summary>The floor's clips, as the game's clip bank renders them.</summary>
public class FloorSoundsTests
{
    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Fact]
    public void The_hammering_is_a_loop_at_the_effects_level_whose_ends_meet_in_silence()
    {
        SoundClip clip = Clip(FloorSounds.Hammering);

        Assert.True(clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.True(Signal.Peak(clip.Samples[..22]) < 5e-3 && Signal.Peak(clip.Samples[^22..]) < 5e-3, "the loop does not join in silence");
    }

    [Fact]
    public void A_laid_tile_sounds_briefly_at_the_effects_level_and_starts_and_ends_in_silence()
    {
        SoundClip clip = Clip(FloorSounds.TileLaid);

        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.1, 1.0);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3);
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3);
    }
}
