/*
 * Plays the door game through a child's touches and checks the state, sounds and positions each
 * visit leaves behind. The static Global.g_current_Game_value picks the visit: tests of the new
 * door set it to true before Enter, since entering decides what the paw delivers. On the first
 * visit the hammer breaks pieces until the job counter rises and the game moves to door making; on
 * the second, hanging the new door marks the repair complete. The last tests check the rule for
 * how pieces are shared among the door's stages, and that the real door keeps it.
 */
using HouseFixers.Games.Room0.Door;

namespace HouseFixers.Tests.Door;

/// <summary>The door's two visits: the old door knocked apart with the hammer, and the new door hung.</summary>
public class DoorRepairTests
{
    private readonly DoorGame _door = new();

    private Player Child => _door.Player;

    private DoorPlay Ways => _door.Ways;

    private Game_Manager_0_3_Door Door => _door.Manager;

    private int Plays(string clip) => _door.Game.Audio.CountStarts(clip);

    [Fact]
    public void Two_blows_break_a_piece_off_once_however_many_more_land_meanwhile_and_the_boards_behind_show()
    {
        _door.Enter();
        Ways.TakeHammer();
        G3_DoorPieces leaf = Ways.OldDoor.m_Door_Pieces[0];

        // The hammer's kick point, not the finger, has to reach the leaf for blows to land.
        Child.Bring(Ways.Hammer.m_KickPoint, Player.At(leaf.SceneObject));
        Child.HoldUntil(() => !leaf.SceneObject.ActiveSelf, "the leaf to break off");
        Child.DragTo(new Vector2(-5f, -2f), speed: 100f);
        Child.Wait(1.5);

        // Two blows break the leaf, but a third may land before the hammer is away, so either
        // count passes. The knocks must match the count, while the breaking sound and the piece
        // count stay at one.
        Assert.InRange(leaf.i_kickCounter, 2, 3);
        Assert.Equal(leaf.i_kickCounter, Plays(DoorSounds.HammerKnock));
        Assert.Equal(1, Plays(DoorSounds.PieceBreaks));
        Assert.Equal(1, Ways.OldDoor.m_currentPiece);
        // The first stage holds a single piece, so losing it hides that stage and shows the next.
        // The job counter stays at 0 because pieces remain.
        Assert.False(Ways.OldDoor.m_Door_Parts[0].ActiveSelf);
        Assert.True(Ways.OldDoor.m_Door_Parts[1].ActiveSelf);
        Assert.Equal(0, Door.m_JobCounter);
    }

    [Fact]
    public void A_piece_struck_once_and_left_keeps_its_blow_and_breaks_at_the_next()
    {
        _door.Enter();
        Ways.TakeHammer();
        G3_DoorPieces leaf = Ways.OldDoor.m_Door_Pieces[0];
        Child.Bring(Ways.Hammer.m_KickPoint, Player.At(leaf.SceneObject));
        Child.HoldUntil(() => leaf.i_kickCounter == 1, "one blow");
        // Leaving after exactly one blow and waiting a second shows that the count neither grows
        // nor resets while the hammer is away.
        Child.DragTo(new Vector2(-5f, -2f));
        Child.Wait(1);

        Assert.Equal(1, leaf.i_kickCounter);
        Child.Bring(Ways.Hammer.m_KickPoint, Player.At(leaf.SceneObject));
        Child.HoldUntil(() => !leaf.SceneObject.ActiveSelf, "the leaf to break off at the second blow");
        Assert.Equal(2, leaf.i_kickCounter);
    }

    [Fact]
    public void With_both_puffs_of_splinters_busy_a_piece_still_breaks_off_and_counts()
    {
        _door.Enter();
        G3_Door door = Ways.OldDoor;
        // Switching both effects on beforehand makes them busy. Their unchanged positions then
        // prove that neither was pulled to (3, 3, 0), though the piece still counts and sounds.
        door.m_PS_door_brocken1.SetActive(true);
        door.m_PS_door_brocken2.SetActive(true);
        Vector3 first = door.m_PS_door_brocken1.Transform.Position, second = door.m_PS_door_brocken2.Transform.Position;

        door.DestroyPiece(new Vector3(3f, 3f, 0f), withEffect: true);

        Assert.Equal(1, door.m_currentPiece);
        Assert.Equal(first, door.m_PS_door_brocken1.Transform.Position);
        Assert.Equal(second, door.m_PS_door_brocken2.Transform.Position);
        Assert.Equal(1, Plays(DoorSounds.PieceBreaks));
    }

    [Fact]
    public void The_last_piece_off_the_paw_comes_for_the_hammer_and_dropped_anywhere_it_glides_into_the_hand_and_door_making_follows()
    {
        _door.Enter();
        Ways.TakeHammer();
        while (Ways.NextPiece() is { } piece) Ways.Strike(piece);
        Assert.Equal(1, Door.m_JobCounter);
        // Passes if the last stage is hidden or if its pieces are all inactive; either way nothing
        // of the old door shows.
        Assert.False(Ways.OldDoor.m_Door_Parts[1].ActiveSelf && Ways.OldDoor.m_Door_Pieces.Any(p => p.SceneObject.ActiveSelf));

        // The hand must be open before the release, because a paw still coming does not take the
        // hammer.
        Child.WaitForOpenHand(_door.Paw);
        Child.DragTo(new Vector2(-3f, -2f));
        Child.Release();

        Child.WaitUntil(() => _door.Game.ControlBlocked, "the game on its way to door making");
        Child.WaitUntil(() => _door.InDoorMaking, "door making");
        Assert.False(Ways.Hammer.SceneObject.ActiveSelf);
        Assert.False(Global.g_current_Game_value);
    }

    [Fact]
    public void The_hammer_brought_to_the_paw_while_it_is_still_coming_is_not_taken()
    {
        _door.Enter();
        Ways.TakeHammer();
        while (Ways.NextPiece() is { } piece) Ways.Strike(piece);
        // Both conditions are needed: the paw must have left its away position, yet not have
        // finished coming.
        Child.WaitUntil(() => _door.Paw.m_state == G_01_Lapa.Coming && !_door.Paw.IsAway, "the paw on its way");

        Child.DragTo(Player.At(_door.Paw.m_Hand_Collider.SceneObject), speed: 200f);
        Child.Wait(0.1);

        Assert.True(Player.Holds(Ways.Hammer), "the hammer was taken from the finger by a paw still coming");
        // Delivering to the hand afterwards shows that the early contact did not spoil the
        // handover.
        Child.DropInHand(_door.Paw);
        Child.WaitUntil(() => _door.InDoorMaking, "door making");
    }

    [Fact]
    public void On_the_second_visit_the_paw_brings_the_new_door_not_the_hammer_and_the_old_door_is_gone()
    {
        Global.g_current_Game_value = true;
        _door.Enter();

        Child.WaitForDelivery(Ways.NewDoor);

        Assert.False(Ways.Hammer.SceneObject.ActiveSelf);
        Assert.False(Door.m_Old_Door.ActiveSelf);
        Assert.True(Door.m_NewDoor_Helper.ActiveSelf);
        Assert.Equal(1, _door.Paw.GetCurrentItemNumber());
    }

    [Fact]
    public void The_new_door_dropped_beside_the_frame_glides_back_and_dropped_on_it_hangs_there_and_ends_the_repair()
    {
        Global.g_current_Game_value = true;
        _door.Enter();
        Child.WaitForDelivery(Ways.NewDoor);
        Vector3 putDown = Ways.NewDoor.m_RespPoint;

        Child.PickUp(Ways.NewDoor);
        Child.DragTo(new Vector2(-5f, 0f));
        Child.Release();
        // Release starts the glide at once, and 0.4 seconds is enough for it to end. The position
        // is compared exactly, so the door must land on its put-down point, not just near it.
        Assert.Equal(G3_DoorComplited.EState.Follow, Ways.NewDoor.m_state);
        Child.Wait(0.4);
        Assert.Equal(putDown, Ways.NewDoor.Transform.Position);
        Assert.Equal(G3_DoorComplited.EState.Find, Ways.NewDoor.m_state);

        Ways.HangNewDoor();

        Vector3 place = Ways.HangingPlace.Position;
        Assert.Equal(place + new Vector3(0f, 0f, G3_DoorComplited.HungDepth), Ways.NewDoor.Transform.Position);
        Assert.Equal(1, Plays(DoorSounds.DoorHung));
        Assert.True(Global.g_GamesComplite[0, 2]);
        Assert.False(Global.g_current_Game_value);
        Child.WaitUntil(() => _door.OnChooser, "the chooser");
    }

    /// <summary>
    /// Stages before the last need exactly one piece, and the last at least one. So [1, 4] passes,
    /// [2, 3] fails on its first stage, [1, 0] on its last, and an empty array has no last stage.
    /// </summary>
    public static TheoryData<int[], bool> Stages => new()
    {
        { [1, 4], true },
        { [4], true },
        { [1, 1, 2], true },
        { [1, 0], false },
        { [0], false },
        { [2, 3], false },
        { [], false },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_door_is_built_only_with_one_piece_in_each_stage_before_the_last_and_one_at_least_in_the_last(int[] piecesPerStage, bool accepted)
    {
        if (accepted) G3_Door.CheckStages(piecesPerStage);
        else Assert.Throws<ArgumentException>(() => G3_Door.CheckStages(piecesPerStage));
    }

    [Fact]
    public void The_doors_own_stages_end_the_door_when_its_last_piece_breaks()
    {
        G3_Door door = Ways.OldDoor;
        G3_Door.CheckStages(Array.ConvertAll(door.m_Door_Parts, p => p.Transform.ChildCount));
        // Stages of [1, 4], for example, would need 5 pieces; a different total would end the door
        // too early or never.
        Assert.Equal(door.m_Door_Pieces.Length, door.m_needs_pieces);
    }
}
