/*
 * Leaves the lamp in each phase of its repair, enters it again from the chooser, and checks that
 * it is reset and can be repaired. PlayUpTo brings the lamp to the phase, starting from the tap
 * hint that Enter waits for. The reset is checked straight after the second entry, before any
 * touch, and a full repair follows. A second test goes back to the main menu after a repair and
 * expects the lamp to be broken again.
 */
using HouseFixers.Games.Room0.Lamp;

namespace HouseFixers.Tests.Lamp;

/// <summary>The lamp left by the back button in each of its phases, entered again, and repaired.</summary>
public class LampAgainTests
{
    public enum Phase
    {
        Swinging,
        DarkChange,
        OldBulbHalfTurned,
        PawComingForTheOldBulb,
        NewBulbInTheFinger,
        NewBulbHalfScrewed,
        Finished,
    }

    private readonly LampGame _lamp = new();

    private Player Child => _lamp.Player;

    private Game_Manager_4_Lamp Lamp => _lamp.Manager;

    public static TheoryData<Phase> Phases => [.. Enum.GetValues<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_in_any_phase_the_lamp_is_as_new_on_the_next_visit_and_can_be_repaired(Phase phase)
    {
        // The bulb's place and parent are noted before the first visit, so they are those of the
        // untouched scene. Later the bulb is turned and handed to the paw, and neither could serve
        // as a measure.
        Vector3 oldBulbAt = _lamp.OldBulb.Transform.LocalPosition;
        Transform socketParent = _lamp.OldBulb.Transform.Parent!;
        _lamp.Enter();
        PlayUpTo(phase);
        // A finished repair goes to the chooser by itself, so the back button is pressed only in
        // the other phases.
        if (phase == Phase.Finished) Child.WaitUntil(() => _lamp.OnChooser, "the chooser after the repair");
        else _lamp.LeaveByBack();

        _lamp.EnterFrom(_lamp.Game.Manager.m_ChooseLevel);

        Assert.Equal(0, Lamp.m_JobCounter);
        Assert.Equal(Game_Manager_4_Lamp.EState.OldLampGetOff, Lamp.m_state);
        Assert.Same(socketParent, _lamp.OldBulb.Transform.Parent);
        Assert.Equal(oldBulbAt, _lamp.OldBulb.Transform.LocalPosition);
        Assert.True(_lamp.OldBulb.SceneObject.ActiveSelf && _lamp.OldBulb.m_Idle.ActiveSelf && !_lamp.OldBulb.m_Anim.ActiveSelf);
        Assert.Equal(0, _lamp.OldBulb.i_current_spins);
        Assert.False(_lamp.OldBulb.b_enabled);
        Assert.False(_lamp.NewBulb.SceneObject.ActiveSelf);
        Assert.False(_lamp.SwipeHint.ActiveSelf);
        Assert.False(_lamp.Controller.SceneObject.ActiveSelf);
        // No item is under way yet: the paw stands at -1 until it is sent for the old bulb, its
        // item 0.
        Assert.Equal(-1, _lamp.Paw.GetCurrentItemNumber());
        // Leaving in the middle of a flicker could keep a light dimmed, so each one is compared
        // with its own starting colour.
        Assert.All(Lamp.m_Blinker.m_Blinks, b => Assert.Equal(b._StartColor, b._SpriteRender.Color));
        // Entering again must not change the record: it is true only if the first visit ended in a
        // repair, and false after each broken-off one.
        Assert.Equal(phase == Phase.Finished, Global.g_GamesComplite[0, 3]);
        _lamp.WaitForTapHint();
        // Checked after the tap hint has come, since the lamp has to swing for the child to stop
        // it.
        Assert.True(Lamp.m_LampRotator.m_enable, "the lamp does not swing");
        _lamp.Repair();
        Child.WaitUntil(() => _lamp.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[0, 3]);
    }

    [Fact]
    public void Fixed_and_then_started_afresh_from_the_main_menu_the_lamp_is_broken_again_and_plays_from_its_start()
    {
        _lamp.Enter();
        _lamp.Repair();
        ButtonBase back = _lamp.Game.Manager.m_Back_Button;
        // The chooser can be in view before its back button takes touches, so the button's
        // collider is awaited as well as the floor.
        Child.WaitUntil(() => Child.OnFloor(0) && back.m_col!.Enabled, "the chooser at rest with its back button grown in");
        Child.TapButton(back);
        Child.WaitUntil(() => _lamp.Game.Manager.m_MainMenu.ActiveSelf && !_lamp.Game.ControlBlocked, "the main menu");

        _lamp.OpenFromMenu();

        // Must be read before the second repair, which sets the record to true again.
        Assert.False(Global.g_GamesComplite[0, 3]);
        _lamp.WaitForTapHint();
        _lamp.Repair();
        _lamp.AssertFixedOnChooser();
    }

    /// <summary>
    /// Each case plays its whole way from the swinging lamp and does not build on the case before
    /// it. It needs the tap hint to be showing already.
    /// </summary>
    private void PlayUpTo(Phase phase)
    {
        switch (phase)
        {
            case Phase.Swinging:
                Child.Wait(1);
                break;
            case Phase.DarkChange:
                Child.TapHint(_lamp.TapHint);
                // Stops 0.6 s after the tap and does not wait for the lamp to come to rest, so the
                // back button is pressed during the change.
                Child.Wait(0.6);
                break;
            case Phase.OldBulbHalfTurned:
                _lamp.StopSwing();
                // Two swipes turn the bulb without bringing it out, which leaves i_current_spins
                // above 0 for the reset to clear. The old bulb is swiped leftwards, the new one
                // rightwards.
                _lamp.SwipeAcross(_lamp.OldBulb, leftwards: true);
                _lamp.SwipeAcross(_lamp.OldBulb, leftwards: true);
                break;
            case Phase.PawComingForTheOldBulb:
                _lamp.StopSwing();
                _lamp.Unscrew();
                Child.Wait(0.5);
                break;
            case Phase.NewBulbInTheFinger:
                _lamp.StopSwing();
                _lamp.Unscrew();
                Child.WaitForDelivery(_lamp.NewBulb);
                Child.PickUp(_lamp.NewBulb);
                // The bulb is dragged but not released, so it is still in the finger when the lamp
                // is left.
                Child.DragTo(new Vector2(-2f, 0f));
                break;
            case Phase.NewBulbHalfScrewed:
                _lamp.StopSwing();
                _lamp.Unscrew();
                _lamp.SeatNewBulb();
                Child.WaitUntil(() => _lamp.SwipeHint.ActiveInHierarchy, "the swipe hint");
                _lamp.SwipeAcross(_lamp.NewBulb, leftwards: false);
                break;
            case Phase.Finished:
                _lamp.Repair();
                break;
        }
    }
}
