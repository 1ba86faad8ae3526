/*
 * Checks the loudness, length and silent edges of the roof's rendered clips, taking the names from
 * RoofSounds.Recipes so that a recipe added there is tested too.
 */
using HouseFixers.Games.Room4.Roof;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Roof;

/// <summary>The roof's clips, as the game's clip bank renders them.</summary>
public class RoofSoundsTests
{
    public static TheoryData<string> All => [.. RoofSounds.Recipes.Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(All))]
    public void Every_clip_is_short_peaks_at_the_effects_level_and_starts_and_ends_in_silence(string name)
    {
        SoundClip clip = GameAudio.Create().Bank.Get(name);

        Assert.False(clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.1, 1.0);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        // The peak of the last 44 samples is taken, since a single sample could be near zero in
        // mid-swing.
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }
}
