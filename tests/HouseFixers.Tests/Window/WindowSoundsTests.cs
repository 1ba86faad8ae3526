/*
 * Plays from the menu until the new left side is on, then asks the audio how often each clip has
 * started.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Window;

namespace HouseFixers.Tests.Window;

/// <summary>Where the window's clips sound.</summary>
public class WindowSoundsTests
{
    [Fact]
    public void Each_tool_and_piece_sounds_as_it_works()
    {
        var window = new WindowGame();
        window.UpToTheNewSides();
        window.Ways.PutOn(true);

        // Counts run over the whole play, so a clip passes with one start at any point; order and
        // number are not checked.
        foreach (string clip in new[] { KitSounds.DrillWhirr, KitSounds.ScrewdriverTurning, KitSounds.ScrewSetIn, WindowSounds.SideSet, GameSounds.EffectName(ESound.Panel_Off_Screen) })
            Assert.True(window.Game.Audio.CountStarts(clip) > 0, $"{clip} never sounded");
    }
}
