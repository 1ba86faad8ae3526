/*
 * Takes the sink recipes marked as loops, renders each from a newly created clip bank and checks
 * that its first and last 22 samples peak below 0.005, so that a repeat joins without a jump.
 */
using HouseFixers.Games.Room1.Sink;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Sink;

/// <summary>The sink's clips, as the game's clip bank renders them.</summary>
public class SinkSoundsTests
{
    public static TheoryData<string> Loops => [.. SinkSounds.Recipes.Where(r => r.Loop).Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_twists_are_loops_whose_ends_meet_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.True(Signal.Peak(clip.Samples[..22]) < 5e-3 && Signal.Peak(clip.Samples[^22..]) < 5e-3, $"{name} does not join in silence");
    }
}
