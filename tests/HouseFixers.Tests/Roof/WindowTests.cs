/*
 * Plays the roof's later phases: two broken windows go to the paw, then new tiles and new windows
 * go into their openings. ToTheWindows throws all the tiles away and waits for the windows to
 * pulse, so the tests start from there. Touching a window calls the paw, the open hand takes the
 * window, and the manager's m_JobCounter moves on. The helpers of RoofPlay do whole steps, while
 * the tests move the finger themselves where the moment of a touch matters.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room4.Roof;

namespace HouseFixers.Tests.Roof;

/// <summary>The broken windows handed to the paw, and the new tiles and windows put in.</summary>
public class WindowTests
{
    private readonly RoofGame _roof = new();

    private Player Child => _roof.Player;

    private RoofPlay Ways => _roof.Ways;

    private G_01_Lapa Paw => _roof.Paw;

    private Game_4_1_Root Roof => _roof.Manager;

    [Theory]
    [InlineData(true, Game_4_1_Root.LeftWindowItem)]
    [InlineData(false, Game_4_1_Root.RightWindowItem)]
    public void Touching_a_broken_window_calls_the_paw_with_an_open_hand_for_that_window(bool left, int item)
    {
        _roof.ToTheWindows();
        G13_Door_Brocken window = left ? _roof.LeftWindow : _roof.RightWindow;

        Child.PickUp(window);
        Child.WaitForOpenHand(Paw);

        Assert.Equal(item, Paw.GetCurrentItemNumber());
        Assert.True(Paw.m_need_Item);
    }

    [Fact]
    public void A_window_touched_while_the_other_flies_into_the_hand_stays_on_the_roof_and_the_one_that_arrived_goes()
    {
        _roof.ToTheWindows();
        G13_Door_Brocken given = _roof.LeftWindow, touched = _roof.RightWindow;
        Child.PickUp(given);
        Child.WaitForOpenHand(Paw);
        Vector2 hand = Player.At(Paw.m_Hand_Collider.SceneObject);
        // The finger creeps towards the hand by 0.1 at a time and stops as soon as the window is
        // no longer held. That catches the window in flight, before the hand has it.
        Child.WaitUntil(() =>
        {
            if (Player.Holds(given)) Child.DragTo(Child.Finger + Vector2.Normalize(hand - Child.Finger) * 0.1f);
            return !Player.Holds(given);
        }, "the window to leave the finger for the hand");
        Child.Release();

        // The other window, touched within the flight of the first into the hand.
        Child.Press(Player.At(touched.SceneObject));
        Child.Release();
        Child.WaitUntil(() => Paw.IsAway, "the paw gone");

        // The paw must carry off the window that reached it, even though the later touch was on
        // the other one.
        Assert.False(given.SceneObject.ActiveSelf, "the window that arrived was left behind");
        Assert.True(touched.SceneObject.ActiveSelf, "the window only touched was carried off");
        Child.WaitUntil(() => Player.LiesReady(touched), "the other window to pulse");
        Assert.Equal(touched.m_RespPoint, touched.Transform.Position);
        // The window that was only touched must still work as usual, and giving it opens the phase
        // of the new tiles.
        Ways.GiveToPaw(touched);
        Child.WaitUntil(() => Roof.m_state == Game_4_1_Root.EState.PlintkaNew, "the new tiles");
    }

    [Fact]
    public void After_the_first_window_the_other_can_be_taken_only_once_the_paw_has_gone_and_it_has_pulsed()
    {
        _roof.ToTheWindows();
        Child.PickUp(_roof.RightWindow);
        Child.DropInHand(Paw);
        Child.WaitUntil(() => Roof.m_JobCounter == Game_4_1_Root.FirstWindowGiven, "the window taken");

        Assert.False(_roof.LeftWindow.b_mayTaken);
        // The paw is still busy with the first window, so this tap must neither free the second
        // window nor call the paw again.
        Child.Tap(_roof.LeftWindow.SceneObject);
        Child.WaitUntil(() => Paw.IsAway, "the paw gone");
        // The paw's leaving is not enough: the window becomes free later, which the wait below
        // shows.
        Assert.False(_roof.LeftWindow.b_mayTaken);
        Assert.True(Paw.IsAway, "a touch on the window not yet free called the paw");
        Child.WaitUntil(() => _roof.LeftWindow.b_mayTaken, "the window to pulse");
        Assert.False(_roof.RightWindow.SceneObject.ActiveSelf);
        Ways.GiveToPaw(_roof.LeftWindow);
        Assert.Equal(Game_4_1_Root.LastWindowGiven, Roof.m_JobCounter);
    }

    [Fact]
    public void New_tiles_go_into_any_gap_and_new_windows_only_into_their_own_side()
    {
        _roof.ToTheWindows();
        Ways.GiveBothWindows();
        G13_Door_New tile = Child.WaitForAnyDelivery(_roof.NewPieces);
        Assert.Equal(EHelp1.Middle, tile.m_Helper);
        Assert.All(Roof.m_PlitkaNewHelpers, p => Assert.True(p.ActiveSelf));
        Assert.All(Roof.m_WindowsNewHelpers, p => Assert.False(p.ActiveSelf));

        // The last outline is chosen on purpose, to show that the tiles need not fill the gaps in
        // order.
        SceneObject last = Roof.m_PlitkaNewHelpers[^1];
        Child.PickUp(tile);
        Child.Bring(tile.Transform, Player.At(last));
        Child.Release();
        Assert.False(last.ActiveSelf);
        Assert.Equal(Player.At(last), Player.At(tile.SceneObject));
        Assert.True(_roof.Played(RoofSounds.TileSet));
        while (Roof.m_JobCounter <= Game_4_1_Root.LastNewTile) Ways.PutInNext();

        G13_Door_New window = Child.WaitForAnyDelivery(_roof.NewPieces);
        Assert.Equal(EHelp1.Left, window.m_Helper);
        Assert.All(Roof.m_WindowsNewHelpers, p => Assert.True(p.ActiveSelf));
        // Noted before the window is moved, as the place it must glide back to.
        Vector3 putDown = window.m_RespPoint;
        Child.PickUp(window);
        // Index 1 is the wrong side for this window, whose helper is Left. Both outlines are
        // showing, so only the side can be the reason for turning it away.
        Child.Bring(window.Transform, Player.At(Roof.m_WindowsNewHelpers[1]));
        Child.Release();
        Child.WaitUntil(() => window.Transform.Position == putDown && Player.LiesReady(window), "the window back where the paw put it");

        // The same left window is still waiting, so this call puts it in its own side and the next
        // one puts in the right window.
        Ways.PutInNext();
        Ways.PutInNext();
        Child.WaitUntil(() => Global.g_GamesComplite[_roof.Cell.Room, _roof.Cell.Slot], "the roof mended");
        Assert.True(_roof.Played(RoofSounds.WindowSet));
    }
}
