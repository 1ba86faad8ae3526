/*
 * Covers leaving and re-entering a repair that spans two scenes: the old door is knocked apart in
 * the first, a new one is made in the second and hung back in the first. The inherited
 * BackAndAgain runs the visits and calls the overrides here to play up to a phase, check the fresh
 * state and do the repair. Three further tests press back around the change of scene, where the
 * result depends on whether the hammer or the new door has already been handed over. DoorGame
 * supplies the play through both scenes and the questions about which of them is showing.
 */
using HouseFixers.Games.Room0.Door;
using HouseFixers.Games.Room0.DoorMaking;
using HouseFixers.Tests.TwoScenes;

namespace HouseFixers.Tests.Door;

/// <summary>
/// The door left by the back button in each phase of both its scenes, entered again and repaired
/// through both; and the moments around the hand-over between the scenes, where the back button
/// must not cut in.
/// </summary>
public class DoorAgainTests : BackAndAgain<Game_Manager_0_3_Door>
{
    /// <summary>
    /// The order carries meaning: PlayUpTo treats what stands before Sawing as the first scene,
    /// apart from NewDoorInTheFinger, which it handles beforehand. The names become the theory's
    /// cases, so a new value is run at once and needs its own stop in PlayUpTo.
    /// </summary>
    public enum Phase
    {
        HammerInTheFinger,
        LeafOff,
        PawComingForTheHammer,
        Sawing,
        PlanksOnTheTray,
        PlanksHalfLaid,
        FastenersHalfSet,
        BoltTurning,
        NailHalfDriven,
        Painting,
        NewDoorInTheFinger,
    }

    private readonly DoorGame _door;

    // Where each piece of the old door hangs as the scene is built, to find it there again.
    private readonly Transform[] _pieceParents;

    /// <summary>
    /// Chains to the private constructor so that the base class and the _door field receive the
    /// same DoorGame.
    /// </summary>
    public DoorAgainTests()
        : this(new DoorGame())
    {
    }

    private DoorAgainTests(DoorGame door)
        : base(door)
    {
        _door = door;
        _pieceParents = Array.ConvertAll(Ways.OldDoor.m_Door_Pieces, p => p.Transform.Parent!);
    }

    private DoorPlay Ways => _door.Ways;

    private DoorMakingPlay Making => _door.MakingWays;

    /// <summary>
    /// Phases travel as names, since the base class takes a string. PlayUpTo parses them back, and
    /// an unknown name throws.
    /// </summary>
    public static TheoryData<string> Phases => [.. Enum.GetNames<Phase>()];

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_in_any_phase_the_door_starts_again_at_its_first_scene_and_both_scenes_play_through(string phase)
    {
        LeaveAt(phase);
    }

    [Fact]
    public void Fixed_and_the_house_started_afresh_the_door_is_broken_again_and_plays_from_its_first_scene()
    {
        FinishThenPlayAgain();
    }

    protected override void PlayUpTo(string phase) => PlayUpTo(Enum.Parse<Phase>(phase));

    /// <summary>The old door knocked apart, door making as new, the door made and hung.</summary>
    protected override void Repair()
    {
        // Door making is checked in the middle of the repair because it is a scene of its own: a
        // fresh first scene says nothing about leftovers in the second.
        _door.KnockApart();
        AssertDoorMakingFresh();
        _door.MakeDoor();
        Ways.HangNewDoor();
    }

    protected override void AssertFreshFirstVisit()
    {
        Assert.True(_door.Manager.m_Old_Door.ActiveSelf);
        Assert.False(_door.Manager.m_NewDoor_Helper.ActiveSelf);
        Assert.Equal(0, _door.Manager.m_JobCounter);
        Assert.Equal(0, Ways.OldDoor.m_currentPiece);
        // The door's first part shows and its second does not, which together with piece index 0
        // means that no blow has counted yet.
        Assert.True(Ways.OldDoor.m_Door_Parts[0].ActiveSelf && !Ways.OldDoor.m_Door_Parts[1].ActiveSelf);
        for (int i = 0; i < _pieceParents.Length; i++)
        {
            G3_DoorPieces piece = Ways.OldDoor.m_Door_Pieces[i];
            // Kick count and scale are checked together: a piece could be visible again and still
            // keep blows or a changed size from the last visit.
            Assert.True(piece.SceneObject.ActiveSelf && piece.i_kickCounter == 0 && piece.Transform.LocalScale == Vector3.One, $"{piece.SceneObject.Name} is not whole");
            Assert.Same(_pieceParents[i], piece.Transform.Parent);
        }
        Assert.False(Ways.NewDoor.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_back_button_pressed_while_the_paw_comes_for_the_hammer_leaves_for_the_chooser_and_the_next_visit_is_the_first()
    {
        _door.Enter();
        Ways.TakeHammer();
        // All pieces are off and the hammer is still gliding to the paw, so the hand-over has not
        // happened and back is still allowed.
        FinishKnockingAndDropFarAway();

        _door.LeaveByBack();

        Assert.False(_door.MakingGroup.ActiveSelf);
        // The flag must stay clear, because a set flag belongs to the door's second visit and the
        // next entry has to be a first one.
        Assert.False(Global.g_current_Game_value);
        _door.EnterFrom(_door.Game.Manager.m_ChooseLevel);
        Child.WaitForDelivery(Ways.Hammer);
        Assert.True(_door.Manager.m_Old_Door.ActiveSelf);
    }

    [Fact]
    public void Once_the_hammer_is_in_the_paws_hand_a_back_press_still_under_way_cannot_stop_the_way_to_door_making()
    {
        _door.Enter();
        Ways.TakeHammer();
        while (Ways.NextPiece() is { } piece) Ways.Strike(piece);
        // Letting go right in the paw's hand completes the hand-over quickly. The blocked control
        // awaited next is the sign that the change of scene has begun.
        Child.DropInHand(_door.Paw);
        Child.WaitUntil(() => _door.Game.ControlBlocked, "the hammer handed back");

        // Sent straight to the manager, because touches are blocked by now. It stands for a press
        // made just before the block whose message arrives late.
        _door.Manager.SendMessage(nameof(Game_Manager.BackButton));

        Child.WaitUntil(() => _door.InDoorMaking, "door making");
        Assert.False(_door.Game.Manager.m_ChooseLevel.ActiveSelf);
    }

    [Fact]
    public void Once_the_painted_door_is_on_its_way_back_a_back_press_still_under_way_cannot_leave_the_flag_set_on_the_chooser()
    {
        _door.Enter();
        _door.KnockApart();
        Making.SawAll();
        Making.LayAll();
        Making.SetAllFasteners();
        foreach (G31_Bolt bolt in Making.Bolts) Making.TurnHome(bolt);
        Making.HammerAllHome();
        Making.PaintDoor();
        // The second move point is where the tray goes when it leaves. Waiting for both the
        // counter and this position means the brush is home and the tray has finished sliding out.
        Vector3 away = _door.Making.m_Panel_Left.move_points[1].Position;
        Child.WaitUntil(() => _door.Making.m_JobCounter == Game_Manager_0_31_DoorMaking.BrushHome && _door.Making.m_Panel_Left.Transform.Position == away, "the door made, its tray gone");
        // A press whose message arrives just before the switch back: its own switch would come
        // just after, and win, with the door's flag already set.
        Child.Wait(0.45);

        _door.Making.SendMessage(nameof(Game_Manager.BackButton));

        // Accepts either outcome, so that a wrong turn to the chooser is reported by the next
        // assertion with its own message and not as a timeout.
        Child.WaitUntil(() => _door.BackAtTheDoor || _door.OnChooser, "the door or the chooser");
        Assert.True(_door.BackAtTheDoor, "the back press cut into the way back to the door");
        // The flag is set during the second visit and must be clear again once the hung door has
        // led back to the chooser.
        Assert.True(Global.g_current_Game_value);
        Ways.HangNewDoor();
        Child.WaitUntil(() => _door.OnChooser, "the chooser");
        Assert.False(Global.g_current_Game_value);
    }

    // The hammer let go at the far side of the room takes a few seconds to glide into the paw's
    // hand: a back press now is a press before the hand-over.
    private void FinishKnockingAndDropFarAway()
    {
        while (Ways.NextPiece() is { } piece) Ways.Strike(piece);
        // The drag is fast so that little time passes before the release; the time that counts is
        // the hammer's glide back from this far corner.
        Child.DragTo(new Vector2(-6f, -3f), speed: 100f);
        Child.Release();
    }

    /// <summary>
    /// Has to be called as soon as door making is up, before any tool is used. It goes through
    /// lines, planks, boards, later tools and the saw, since each phase of the second scene leaves
    /// a different one of them changed.
    /// </summary>
    private void AssertDoorMakingFresh()
    {
        Game_Manager_0_31_DoorMaking m = _door.Making;
        Assert.Equal(0, m.m_JobCounter);
        Assert.All(m.m_Lines1, l => Assert.True(l.SceneObject.ActiveSelf));
        // A fresh plank is uncut, at its start point, and shows its cut sprite and not its tray
        // icon; those change at different moments, so all are checked.
        Assert.All(m.m_desks, p => Assert.True(p.m_state == G31_DeskPieces.EState.UnCut && p.Transform.Position == p.start_point && p.spr_Cutted.ActiveSelf && !p.spr_Icon.ActiveSelf));
        Assert.True(m.m_Board1.ActiveSelf);
        Assert.False(m.m_Door2Board.ActiveSelf || m.m_Door2Mask.ActiveSelf || m.m_Instrument3.ActiveSelf || m.m_BlockerForInstruments.ActiveSelf);
        Assert.All(m.m_Instruments2, t => Assert.False(t.ActiveSelf));
        Assert.All(m.m_Instruments2Bolts, t => Assert.False(t.SceneObject.ActiveSelf));
        // The saw's place is compared in local coordinates because it rides on the left panel,
        // which moves. The parent check below makes sure that it is back on that panel.
        Assert.Equal(Making.Saw.m_StartPoint, Making.Saw.Transform.LocalPosition);
        Assert.Equal(0f, Making.Saw.Transform.LocalRotation);
        Assert.Same(m.m_Panel_Left.Transform, Making.Saw.Transform.Parent);
        Assert.False(Making.Arrows.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Expects the door to have been entered already. It plays forward and returns at the phase's
    /// stopping point, often with a finger down or a tool in mid-action, since leaving at such a
    /// moment is what the tests are after.
    /// </summary>
    private void PlayUpTo(Phase phase)
    {
        // Handled ahead of the comparison below because this phase belongs to the first scene but
        // comes after the second.
        if (phase == Phase.NewDoorInTheFinger)
        {
            _door.KnockApart();
            _door.MakeDoor();
            Child.WaitForDelivery(Ways.NewDoor);
            Child.PickUp(Ways.NewDoor);
            Child.DragTo(new Vector2(-3f, 0f));
            return;
        }
        if (phase < Phase.Sawing)
        {
            Ways.TakeHammer();
            Ways.Strike(Ways.OldDoor.m_Door_Pieces[0]);
            if (phase == Phase.HammerInTheFinger) return;
            if (phase == Phase.LeafOff)
            {
                // The release separates this phase from HammerInTheFinger: the same piece has been
                // struck, but the hammer is no longer held.
                Child.Release();
                return;
            }
            FinishKnockingAndDropFarAway();
            return;
        }
        _door.KnockApart();
        switch (phase)
        {
            case Phase.Sawing:
                Making.WaitOnTray(Making.Saw);
                Child.PickUp(Making.Saw);
                // The second line is sawn while the first is still whole, so the scene is left
                // with the cuts out of their usual order.
                Child.Bring(Making.Saw.Transform, Player.At(_door.Making.m_Lines1[1].SceneObject));
                Child.Release();
                Child.Wait(1.5);
                return;
            case Phase.PlanksOnTheTray:
                Making.SawAll();
                return;
        }
        Making.SawAll();
        if (phase == Phase.PlanksHalfLaid)
        {
            // Two planks are laid and the rest stay on the tray, which leaves both kinds to be
            // reset.
            for (int i = 0; i < 2; i++) Making.Lay(_door.Making.m_desks[i], Making.FreePlaceFor(_door.Making.m_desks[i]));
            return;
        }
        Making.LayAll();
        if (phase == Phase.FastenersHalfSet)
        {
            // Stops when the first loose fastener is ready and places none.
            Child.WaitUntil(() => Making.LooseReady() != null, "a fastener");
            return;
        }
        Making.SetAllFasteners();
        if (phase == Phase.BoltTurning)
        {
            G31_Bolt bolt = Making.Bolts.First();
            Making.WaitOnTray(Making.Screwdriver);
            Child.Press(Making.Screwdriver.Transform.TransformPoint(HouseFixers.Games.Room0.Kit.KitRig.ScrewdriverGripCentre));
            Child.Bring(Making.Screwdriver.m_Point, Player.At(bolt.SceneObject));
            Child.Release();
            Child.WaitUntil(() => Making.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
            Vector2 c = Player.At(Making.Arrows.SceneObject);
            // With Y pointing up, going from the right of the arrows to below them is a quarter
            // turn clockwise. The bolt is left partly turned with the finger still down.
            Child.Press(c + new Vector2(0.8f, 0f));
            Child.DragTo(c + new Vector2(0f, -0.8f));
            return;
        }
        foreach (G31_Bolt bolt in Making.Bolts) Making.TurnHome(bolt);
        if (phase == Phase.NailHalfDriven)
        {
            Making.WaitOnTray(Making.Hammer);
            Child.PickUp(Making.Hammer);
            G31_Nail nail = Making.Nails.First();
            Child.Bring(Making.Hammer.m_KickPoint, Player.At(nail.SceneObject));
            // The hammer is held over the nail for half a second and not released. A nail needs
            // four blows, so the wait is meant to end among them.
            Child.Wait(0.5);
            return;
        }
        Making.HammerAllHome();
        // The blocker covers the tools until the brush may be taken, so picking it up earlier
        // would fail.
        Child.WaitUntil(() => !_door.Making.m_BlockerForInstruments.ActiveSelf, "the brush");
        Making.WaitOnTray(Making.Brush);
        Child.PickUp(Making.Brush);
        Rect door = _door.Making.m_Door_painter.SceneObject.RequireBehaviour<SpriteRenderer>().Bounds;
        // The stroke runs along the top of the door, 0.3 inside its edges, from left to right.
        // Most of the door stays unpainted and the brush stays in the finger.
        Child.Bring(Making.Brush.m_brush_Point, new Vector2(door.X + 0.3f, door.YMax - 0.3f));
        Child.Bring(Making.Brush.m_brush_Point, new Vector2(door.XMax - 0.3f, door.YMax - 0.3f));
    }
}
