using HouseFixers.Games.Room1.Sink;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Sink;

/// <summary>The sink's clips, as the game's clip bank renders them.</summary>
public class SinkSoundsTests
{
    public static TheoryData<string> Effects => [.. SinkSounds.Recipes.Where(r => !r.Loop).Select(r => r.Name)];

    public static TheoryData<string> Loops => [.. SinkSounds.Recipes.Where(r => r.Loop).Select(r => r.Name)];

    private static SoundClip Clip(string name) => GameAudio.Create().Bank.Get(name);

    [Theory]
    [MemberData(nameof(Effects))]
    public void Every_effect_is_short_peaks_at_the_effects_level_and_starts_and_ends_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.1, 1.0);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void The_twists_are_loops_at_the_effects_level_whose_ends_meet_in_silence(string name)
    {
        SoundClip clip = Clip(name);

        Assert.True(clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.True(Signal.Peak(clip.Samples[..22]) < 5e-3 && Signal.Peak(clip.Samples[^22..]) < 5e-3, $"{name} does not join in silence");
    }
}
