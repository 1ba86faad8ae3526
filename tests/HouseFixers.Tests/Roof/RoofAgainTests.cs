/*
 * Breaks off the roof at a chosen phase, enters it again and checks that nothing of the first
 * visit is left. PlayInto plays up to the phase, the test goes back to the chooser, AssertFresh
 * compares the roof with its broken state, and PlayRepair then mends it to the end. An unfinished
 * roof is left by the back button; a finished one goes through the main menu, whose play button
 * clears the progress. All of it works on one RoofGame, so state left over from the first visit
 * would show in the second.
 */
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room4.Roof;

namespace HouseFixers.Tests.Roof;

/// <summary>The roof left by the back button in the middle of each phase, entered again, and mended from the start.</summary>
public class RoofAgainTests
{
    private readonly RoofGame _roof = new();

    private Player Child => _roof.Player;

    private RoofPlay Ways => _roof.Ways;

    private Game_4_1_Root Roof => _roof.Manager;

    /// <summary>
    /// The phases stand in the order of play, and PlayInto returns as soon as it has reached the
    /// one asked for.
    /// </summary>
    public enum Phase
    {
        TileInTheFinger,
        FullBasketWaiting,
        WindowInTheFinger,
        NewTileInTheFinger,
        OneNewWindowIn,
        Finished,
    }

    /// <summary>
    /// Plays one straight line of steps with a way out at each phase, so a later phase contains the
    /// steps of the earlier ones. A new step must go in where the phases after it need it.
    /// </summary>
    private void PlayInto(Phase phase)
    {
        if (phase == Phase.Finished) _roof.OpenFromMenu();
        else _roof.Enter();
        Ways.ThrowAway(_roof.BrokenTiles[0]);
        Ways.ThrowAway(_roof.BrokenTiles[1]);
        if (phase == Phase.TileInTheFinger)
        {
            Child.PickUp(_roof.BrokenTiles[2]);
            Child.DragTo(new Vector2(2f, 0f));
            return;
        }
        for (int i = 2; i < _roof.BrokenTiles.Length; i++) Ways.ThrowAway(_roof.BrokenTiles[i]);
        if (phase == Phase.FullBasketWaiting) return;
        // The right window goes first, which leaves the left one to be held in the phase below.
        Ways.GiveToPaw(_roof.RightWindow);
        if (phase == Phase.WindowInTheFinger)
        {
            Child.WaitUntil(() => Player.LiesReady(_roof.LeftWindow), "the other window");
            Child.PickUp(_roof.LeftWindow);
            Child.DragTo(new Vector2(1f, -1f));
            return;
        }
        Ways.GiveToPaw(_roof.LeftWindow);
        // Two new tiles are set, so the one picked up below is the third and the roof is left with
        // some gaps filled and others open.
        Ways.PutInNext();
        Ways.PutInNext();
        if (phase == Phase.NewTileInTheFinger)
        {
            G13_Door_New tile = Child.WaitForAnyDelivery(_roof.NewPieces);
            Child.PickUp(tile);
            Child.DragTo(new Vector2(-3f, -3f));
            return;
        }
        while (Roof.m_JobCounter <= Game_4_1_Root.LastNewTile) Ways.PutInNext();
        // The loop above ends once the counter has passed LastNewTile, so this piece is the first
        // of the new windows.
        Ways.PutInNext();
        if (phase == Phase.OneNewWindowIn) return;
        Ways.PutInNext();
        Child.WaitUntil(() => Child.OnFloor(_roof.Cell.Room), "the chooser at rest on the roof's floor");
    }

    private void AssertFresh()
    {
        Assert.Equal(0, Roof.m_JobCounter);
        Assert.Equal(Game_4_1_Root.EState.PlitkaBrocken, Roof.m_state);
        foreach (G41_Plitka_Broken tile in _roof.BrokenTiles)
        {
            // The whole hierarchy must be active: the full basket takes the tiles away with it,
            // and a tile left under a hidden parent would not be seen.
            Assert.True(tile.SceneObject.ActiveInHierarchy && Player.LiesReady(tile), $"{tile.SceneObject.Name} is not lying ready in its gap");
            Assert.Equal(tile.m_RespPoint, tile.Transform.Position);
            Assert.Same(tile.m_parent, tile.Transform.Parent);
        }
        foreach (G13_Door_Brocken window in new[] { _roof.LeftWindow, _roof.RightWindow })
        {
            Assert.True(window.SceneObject.ActiveSelf, $"{window.SceneObject.Name} is not in its opening");
            Assert.False(window.b_mayTaken || window.m_col!.Enabled, $"{window.SceneObject.Name} may be taken before its turn");
            Assert.Equal(window.m_RespPoint, window.Transform.Position);
            Assert.Same(window.m_parent, window.Transform.Parent);
        }
        Assert.All(_roof.Basket.m_points2, s => Assert.True(s.ActiveSelf));
        Assert.All(Roof.m_PlitkaNewHelpers, p => Assert.False(p.ActiveSelf));
        Assert.All(Roof.m_WindowsNewHelpers, p => Assert.False(p.ActiveSelf));
        Assert.All(_roof.NewPieces, p => Assert.False(p.SceneObject.ActiveSelf));
        Assert.Equal(-1, _roof.Paw.GetCurrentItemNumber());
    }

    [Theory]
    [InlineData(Phase.TileInTheFinger)]
    [InlineData(Phase.FullBasketWaiting)]
    [InlineData(Phase.WindowInTheFinger)]
    [InlineData(Phase.NewTileInTheFinger)]
    [InlineData(Phase.OneNewWindowIn)]
    [InlineData(Phase.Finished)]
    public void Left_and_entered_again_the_roof_is_broken_as_at_first_and_can_be_mended(Phase phase)
    {
        PlayInto(phase);
        Scene_Manager frame = _roof.Game.Manager;
        if (phase == Phase.Finished)
        {
            // Play on the menu starts the house afresh: the mended roof is broken again.
            Child.WaitUntil(() => frame.m_Back_Button.m_col!.Enabled, "the chooser's back button");
            Child.TapButton(frame.m_Back_Button);
            Child.WaitUntil(() => frame.m_MainMenu.ActiveSelf && !_roof.Game.ControlBlocked, "the menu");
            ButtonBase play = MainMenu.insta!.m_buttons[0];
            Child.WaitUntil(() => play.m_col!.Enabled, "the menu's play button");
            Child.TapButton(play);
            // Without this wait the flag of the first repair could still be set, and the last wait
            // of the test would pass before the second repair counted.
            Child.WaitUntil(() => !Global.g_GamesComplite[_roof.Cell.Room, _roof.Cell.Slot], "the progress reset");
        }
        else
        {
            // The finger may still hold a tile or a window here, and has to let go before it can
            // tap the button.
            Child.Release();
            Child.TapButton(frame.m_Back_Button);
        }
        Child.WaitUntil(() => frame.m_ChooseLevel.ActiveSelf && !_roof.Game.ControlBlocked, "the chooser");

        _roof.EnterFrom(frame.m_ChooseLevel);
        AssertFresh();
        _roof.PlayRepair();
        Child.WaitUntil(() => Global.g_GamesComplite[_roof.Cell.Room, _roof.Cell.Slot], "the roof mended");
    }
}
