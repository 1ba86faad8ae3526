using HouseFixers.Games.Room3.Ladder;
using HouseFixers.Sound.Synth;
using HouseFixers.Tests.Sound;

namespace HouseFixers.Tests.Ladder;

/// <summary>The ladder's clips, as the game's clip bank renders them, and where they sound.</summary>
public class LadderSoundsTests
{
    public static TheoryData<string> Effects => [.. LadderSounds.Recipes.Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void The_rung_the_glue_and_the_bugs_sound_briefly_peak_at_the_effects_level_and_end_in_silence(string name)
    {
        SoundClip clip = GameAudio.Create().Bank.Get(name);

        Assert.False(clip.Loop);
        Assert.InRange(Signal.Decibels(Signal.Peak(clip.Samples)), -7, -5);
        Assert.InRange(clip.Length, 0.1, 1.5);
        Assert.True(Math.Abs(clip.Samples[0]) < 5e-3, $"{name} starts at {clip.Samples[0]}");
        Assert.True(Signal.Peak(clip.Samples[^44..]) < 2e-3, $"{name} is cut off at {Signal.Peak(clip.Samples[^44..])}");
    }

    [Fact]
    public void Each_piece_sounds_as_it_works()
    {
        var ladder = new LadderGame();
        ladder.UpToTheNewRung();
        ladder.Ways.SetNewRung();

        foreach (string clip in new[] { LadderSounds.RungCreak, LadderSounds.BugOut, LadderSounds.BugSwat, LadderSounds.GlueBlob, LadderSounds.RungSet })
            Assert.True(ladder.Game.Audio.CountStarts(clip) > 0, $"{clip} never sounded");
    }
}
