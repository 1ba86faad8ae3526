/*
 * Plays the ladder until the new rung is set and then asks the sound log whether each of five
 * clips started at least once, so a silent step is named in the failure.
 */
using HouseFixers.Games.Room3.Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>Where the ladder's clips sound.</summary>
public class LadderSoundsTests
{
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
