/*
 * Checks that a visit cut short leaves no trace in the next one. The single theory notes the
 * untouched scene, plays up to a phase, leaves, enters again from the chooser, compares the scene
 * with a fresh start and then plays the whole repair. PlayUpTo walks the steps in the order of the
 * Phase enum and returns as soon as the wanted one is reached, so each phase includes all the
 * steps before it.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room4.LampWiring;

namespace HouseFixers.Tests.LampWiring;

/// <summary>The lamp and wiring left in the middle of each of its phases, entered again, and mended.</summary>
public class LampWiringAgainTests
{
    /// <summary>
    /// Listed in the order of play, which PlayUpTo follows. A new phase needs its own early return
    /// there, or it will play on to the closed junction box like LightComingOn.
    /// </summary>
    public enum Phase
    {
        OldBulbHalfTurned,
        PawFetchingTheOldBulb,
        NewBulbInTheFinger,
        NewBulbHalfTurned,
        ShadeInTheFinger,
        SwitchWaiting,
        JunctionBoxOpening,
        WireHeldHalfway,
        LightComingOn,
        Finished,
    }

    private readonly LampWiringGame _lamp = new();

    private Player Child => _lamp.Player;

    private LampWiringPlay Ways => _lamp.Ways;

    private Game_4_2_Lamp Lamp => _lamp.Manager;

    /// <summary>
    /// Each enum value becomes a case of its own, so a phase added to the enum is tested at once.
    /// </summary>
    public static TheoryData<Phase> Phases => [.. Enum.GetValues<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_in_any_phase_the_attic_is_dim_with_the_dead_bulb_in_again_and_can_be_mended(Phase phase)
    {
        // Position and parent are taken before the first visit, while nothing has moved the bulb,
        // so they are a true measure for the reset.
        Vector3 oldBulbAt = Ways.OldBulb.Transform.LocalPosition;
        Transform socketParent = Ways.OldBulb.Transform.Parent!;
        _lamp.Enter();
        PlayUpTo(phase);
        // Play on the menu starts the house afresh: the mended lamp is broken again.
        if (phase == Phase.Finished) _lamp.StartHouseAfresh();
        else _lamp.LeaveByBack();

        _lamp.EnterFrom(_lamp.Game.Manager.m_ChooseLevel);

        Assert.Equal(0, Lamp.m_JobCounter);
        Assert.Equal(Game_4_2_Lamp.EState.OldLampGetOff, Lamp.m_state);
        Assert.False(_lamp.Lit, "the attic is lit at the start");
        Assert.False(Lamp.m_Light.ActiveSelf);
        // The paw takes the bulb by making it a child of its own hand, so a reset that restored
        // only the position would leave it hanging from the paw.
        Assert.Same(socketParent, Ways.OldBulb.Transform.Parent);
        Assert.Equal(oldBulbAt, Ways.OldBulb.Transform.LocalPosition);
        Assert.True(Ways.OldBulb.SceneObject.ActiveSelf && Ways.OldBulb.m_Idle.ActiveSelf && !Ways.OldBulb.m_Anim.ActiveSelf);
        // Turns made in the last visit must not count, or fewer swipes would free the bulb this
        // time.
        Assert.Equal(0, Ways.OldBulb.i_current_spins);
        Assert.False(Ways.NewBulb.SceneObject.ActiveSelf);
        Assert.False(Ways.Shade.SceneObject.ActiveSelf || Ways.Shade.m_Place.ActiveSelf, "the shade or its outline is up");
        Assert.False(Lamp.m_Switch_On.ActiveSelf, "the switch is on");
        // The switch pulses and the box grows by scale, so leaving in mid-animation could freeze
        // either at an odd size.
        Assert.Equal(Vector3.One, Lamp.m_Switch_Scale.Transform.LocalScale);
        Assert.False(Lamp.m_PanelPopup.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, Lamp.m_PanelPopup.Transform.LocalScale);
        // Joining changes the colliders and the fixed picture, while drawing a wire out changes
        // its scale, so both a finished and a half-drawn wire are covered.
        Assert.All(Ways.Wires, w => Assert.True(w.Left.m_Coll.Enabled && w.Right.m_Coll.Enabled && !w.Left.m_Fixed_Spring.ActiveSelf, $"{w.Left.SceneObject.Name} is joined"));
        Assert.All(Ways.Wires, w => Assert.Equal(Vector3.One, w.Left.Transform.LocalScale));
        Assert.False(Lamp.m_HelpFinger1.ActiveSelf || Lamp.m_HelpFinger2_Switch.ActiveSelf || Lamp.m_HelpFinger3_Wires.ActiveSelf, "a hint of the last visit shows");
        Assert.False(_lamp.Controller.SceneObject.ActiveSelf);
        // The paw's items count from 0, so -1 means that it has not begun its first errand.
        Assert.Equal(-1, Ways.Paw.GetCurrentItemNumber());
        Assert.True(Ways.Paw.IsAway);
        // The fourth wire is the last job: the light comes on and the repair is done while the
        // screen darkens for the chooser, before the lamp's screen is switched off.
        Assert.Equal(phase == Phase.LightComingOn, Global.g_GamesComplite[_lamp.Cell.Room, _lamp.Cell.Slot]);
        // A scene can look fresh and still be stuck, so the whole repair is played to the chooser
        // as the final proof.
        _lamp.PlayRepair();
        Child.WaitUntil(() => _lamp.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[_lamp.Cell.Room, _lamp.Cell.Slot]);
    }

    /// <summary>
    /// Brings the game to the given phase and stops there, with the finger still down in the phases
    /// that hold something.
    /// </summary>
    private void PlayUpTo(Phase phase)
    {
        if (phase == Phase.Finished)
        {
            _lamp.PlayRepair();
            Child.WaitUntil(() => _lamp.OnChooser, "the chooser after the repair");
            return;
        }
        // Swipes turn nothing until the bulb is enabled, so without this wait the two below could
        // be lost.
        Child.WaitUntil(() => Ways.OldBulb.b_enabled, "the old bulb ready to be turned");
        if (phase == Phase.OldBulbHalfTurned)
        {
            Ways.SwipeAcross(Ways.OldBulb, leftwards: true);
            Ways.SwipeAcross(Ways.OldBulb, leftwards: true);
            return;
        }
        Ways.Unscrew();
        if (phase == Phase.PawFetchingTheOldBulb)
        {
            // Stops with the paw arrived but the bulb not yet in its hand, since it takes hold
            // only after Game_4_2_Lamp.TakeDelay. Leaving here cuts off an errand that is still
            // pending.
            Child.WaitUntil(() => Ways.Paw.m_state == G_01_Lapa.OnScreen, "the paw at the old bulb");
            return;
        }
        if (phase == Phase.NewBulbInTheFinger)
        {
            Child.WaitForDelivery(Ways.NewBulb);
            Child.PickUp(Ways.NewBulb);
            // No release follows: the back button is used while the bulb is still being carried.
            Child.DragTo(new Vector2(-3f, -1f));
            return;
        }
        Ways.SeatNewBulb();
        if (phase == Phase.NewBulbHalfTurned)
        {
            // The hint shows that the new bulb is waiting for its turns. It goes in the other way
            // from the old one, hence leftwards: false.
            Child.WaitUntil(() => Ways.SwipeHint.ActiveInHierarchy, "the swipe hint");
            Ways.SwipeAcross(Ways.NewBulb, leftwards: false);
            return;
        }
        Ways.ScrewIn();
        if (phase == Phase.ShadeInTheFinger)
        {
            Child.WaitForDelivery(Ways.Shade);
            Child.PickUp(Ways.Shade);
            Child.DragTo(new Vector2(-4f, 2f));
            return;
        }
        Ways.PutOnShade();
        if (phase == Phase.SwitchWaiting)
        {
            Child.WaitUntil(() => Lamp.m_HelpFinger2_Switch.ActiveInHierarchy, "the switch's hint");
            return;
        }
        Ways.TapSwitch();
        if (phase == Phase.JunctionBoxOpening)
        {
            Child.WaitUntil(() => Lamp.m_PanelPopup.SceneObject.ActiveInHierarchy, "the junction box opening");
            return;
        }
        Child.WaitUntil(() => Lamp.m_HelpFinger3_Wires.ActiveInHierarchy, "the wiring's hint");
        (G34_Spring Left, G34_Spring Right)[] wires = Ways.Wires;
        // One wire is joined before the next is held, so the reset has both a joined and a
        // stretched wire to undo.
        SpringJoins.Join(Child, wires[0].Left, wires[0].Right);
        if (phase == Phase.WireHeldHalfway)
        {
            Child.Press(SpringJoins.Middle(wires[1].Left));
            // Draws the half 0.8 to the right at speed 1 and keeps the finger down, leaving the
            // wire stretched but not joined.
            Child.DragTo(Child.Finger + new Vector2(0.8f, 0f), 1f);
            return;
        }
        foreach ((G34_Spring left, G34_Spring right) in wires[1..]) SpringJoins.Join(Child, left, right);
        // Only LightComingOn gets this far. It stops when the box has closed but the light is
        // still to come, and the assertion below makes sure that the moment was not missed.
        Child.WaitUntil(() => !Lamp.m_PanelPopup.SceneObject.ActiveSelf, "the junction box closed");
        Assert.False(_lamp.Lit, "the attic is lit before its time");
    }
}
