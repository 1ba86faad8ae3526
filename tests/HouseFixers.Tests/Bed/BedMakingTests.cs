/*
 * Plays the bed-making scene with simulated touches and checks the ropes, rails, nails and hammer
 * at each stage. xUnit builds a new instance for every test, so each starts with its own game,
 * which the constructor has already entered. The stages build on each other: the rails are pulled
 * in first, then the nails are set, then the hammer comes, so tests of a late stage run through
 * the earlier ones with the helpers in Ways. Progress is read from m_JobCounter, which reaches
 * HammerJobs once the nails are set and AllJobs once they are driven home.
 */
using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Tests.Bed;

public class BedMakingTests
{
    private readonly BedMakingGame _bed = new();

    public BedMakingTests() => _bed.Enter();

    private GameManager_2_21_BedMaking Game => _bed.Manager;

    private Player Child => _bed.Player;

    private G221_Ropes Ropes => _bed.Ropes;

    private Scene_Manager Frame => _bed.Game.Manager;

    /// <summary>
    /// The chooser counts as reached only when it also takes touches; its group can be active while
    /// control is still blocked.
    /// </summary>
    private bool OnChooser => Frame.m_ChooseLevel.ActiveSelf && !_bed.Game.ControlBlocked;

    private float RopesY => Ropes.Transform.Position.Y;

    /// <summary>
    /// RopesMove packs three numbers: X is the raised height, Y the signed way from there to the
    /// hanging height, and Z the seconds a glide back may take.
    /// </summary>
    private static float Lowered => BedMakingScene.RopesMove.X + BedMakingScene.RopesMove.Y;

    [Fact]
    public void The_ropes_bring_the_first_rail_down_with_the_hint_and_take_hold_only_once_they_hang_still()
    {
        // Nothing has waited since Enter, so this catches the ropes still at their raised height,
        // before the first rail has come down.
        Assert.Equal(BedMakingScene.RopesMove.X, RopesY);
        Assert.False(Ropes.m_Enable);
        Assert.Same(Game.m_parts_Point_Tr, Game.m_parts[0].Transform.Parent);
        Assert.False(Game.m_parts[1].ActiveSelf);
        Assert.Equal(1, _bed.Played(ESound.s_Hook_Down));

        // TakeGrip comes back with the ropes hanging and held, which is why the exact hanging
        // height can be checked straight after it.
        _bed.Ways.TakeGrip();

        Assert.Equal(Lowered, RopesY);
        Assert.True(Game.m_HelpRope1.ActiveSelf || Ropes.m_Catched);
        Assert.True(Ropes.m_Catched);
        Assert.True(_bed.RopesCreaking);
    }

    [Fact]
    public void Ropes_held_follow_the_finger_up_and_down_and_strayed_out_of_their_band_go_back_to_where_they_hang()
    {
        _bed.Ways.TakeGrip();
        // The finger goes 1.5 down and 0.2 aside. The ropes may trail it by up to 1 unit after
        // half a second, and their X must stay 0 because they follow only the finger's height.
        Child.DragTo(new Vector2(0.2f, Lowered - 1.5f));
        Child.Wait(0.5);
        Assert.InRange(RopesY, Lowered - 1.5f, Lowered - 0.5f);
        Assert.Equal(0f, Ropes.Transform.Position.X);

        // The finger leaves the band sideways at its present height and stays down until the end
        // of the test, so the ropes let go because of the straying and not because of a release.
        Child.DragTo(new Vector2(2f, Child.Finger.Y));
        Assert.False(Ropes.m_Catched);
        Assert.False(_bed.RopesCreaking);
        Child.Wait(BedMakingScene.RopesMove.Z + 0.05);
        Assert.Equal(Lowered, RopesY);
        Assert.True(Ropes.m_Enable);
        Child.Release();
        Assert.Equal(0, Game.m_JobCounter);
    }

    [Fact]
    public void A_second_finger_touching_while_the_ropes_are_held_neither_moves_them_nor_lets_go_of_them()
    {
        _bed.Ways.TakeGrip();
        // The second finger goes through the driver, which takes a finger number, while the
        // child's own finger keeps holding the ropes.
        _bed.Driver.Press(new Vector2(4f, -3f), finger: 1);
        _bed.Driver.Step();
        _bed.Driver.MoveTo(new Vector2(4.2f, -3.5f), finger: 1);
        _bed.Driver.Step(30);
        Assert.True(Ropes.m_Catched, "the other finger let go of the ropes");
        Assert.Equal(Lowered, RopesY);
        _bed.Driver.Release(finger: 1);
        _bed.Driver.Step();

        // Proves that the first finger still has the ropes: it can go on to pull the rail in.
        Child.DragTo(new Vector2(0f, BedMakingScene.RailHeights[0] + BedMakingScene.GripFromHang.Y - 0.4f));
        Child.HoldUntil(() => Game.m_JobCounter == 1, "the rail locking in");
    }

    [Fact]
    public void A_rail_locks_in_while_the_ropes_are_held_and_the_ropes_go_up_by_themselves_for_the_next()
    {
        _bed.Ways.TakeGrip();
        // RailHeights gives where the rail locks; adding GripFromHang.Y turns that into the height
        // of the grip the finger holds. The extra 0.4 pulls past the place, so the lock is reached
        // even if the ropes trail a little.
        Child.DragTo(new Vector2(0f, BedMakingScene.RailHeights[0] + BedMakingScene.GripFromHang.Y - 0.4f));
        Child.HoldUntil(() => Game.m_JobCounter == 1, "the rail locking in");

        Assert.False(Ropes.m_Catched);
        Assert.False(_bed.RopesCreaking);
        Assert.Equal(BedMakingScene.RailHeights[0], _bed.Rails[0].Transform.Position.Y);
        Assert.Same(Game.m_ItemParent, _bed.Rails[0].Transform.Parent);
        Assert.Equal(1, _bed.Played(ESound.s_Magic_Place1));
        // The finger is still down at the low point here. Ropes that have risen more than 1 unit
        // above the locking height therefore move by themselves and no longer follow it.
        Child.Wait(0.5);
        Assert.True(RopesY > BedMakingScene.RailHeights[0] + BedMakingScene.GripFromHang.Y + 1f, "the ropes are not going up");
        Child.Release();

        // m_Enable turns true again only when the ropes hang still with the next rail, so the
        // exact height can be compared from here on.
        Child.WaitUntil(() => Ropes.m_Enable, "the second rail hanging ready");
        Assert.Equal(Lowered, RopesY);
        Assert.Same(Game.m_parts_Point_Tr, Game.m_parts[1].Transform.Parent);
        Assert.False(Game.m_HelpRope1.ActiveSelf);
        Assert.Equal(BedMakingScene.RailHeights[0], _bed.Rails[0].Transform.Position.Y);
    }

    // A rail locking in while the let-go ropes glided back used to leave that glide running: it
    // pulled the empty ropes down against their way up and freed them while they still moved.
    [Fact]
    public void A_rail_that_locks_in_while_the_ropes_glide_back_sends_them_up_empty_with_nothing_pulling_them_down()
    {
        _bed.Ways.TakeGrip();
        // One unit below the locking height, measured at the grip, so that the glide back up has
        // to pass through the place.
        float below = BedMakingScene.RailHeights[0] - 1f + BedMakingScene.GripFromHang.Y;
        Ropes.Transform.Position = new Vector3(0f, below, Ropes.Transform.Position.Z); // flicked past the place in one frame
        Child.Release();
        Child.WaitUntil(() => Game.m_JobCounter == 1, "the rail locking in on the way back", 2);

        float last = RopesY;
        // Steps one frame at a time until the part number moves on to the second rail. Each height
        // must be no lower than the one before, so a single frame of downward pull fails the test.
        while (Game.i_part_number == 0)
        {
            Child.Wait(1 / 60.0);
            Assert.True(RopesY >= last, $"the empty ropes went down from {last} to {RopesY}");
            Assert.False(Ropes.m_Enable, "the ropes took touches on their way up");
            last = RopesY;
        }
        // The last height read belongs to the frame in which the part number changed: the next
        // rail is taken up only at the raised height.
        Assert.Equal(BedMakingScene.RopesMove.X, last);
    }

    [Fact]
    public void With_both_rails_in_the_crosses_show_every_cross_takes_every_nail_and_the_paw_leaves_each_nail_without_waiting()
    {
        _bed.Ways.PullIn(0);
        _bed.Ways.PullIn(1);
        Child.WaitUntil(() => Game.m_CrossHelp.All(c => c.ActiveSelf), "the crosses");

        // Nail 0 goes to cross 2, nail 1 to cross 0 and nail 2 to cross 1, so no nail gets the
        // cross of its own number.
        int[] order = [2, 0, 1];
        for (int i = 0; i < order.Length; i++)
        {
            G221_Nail nail = _bed.Nails[i];
            Child.WaitForDelivery(nail);
            // The nail has not been touched yet, so the paw must leave without waiting for the
            // child. With the hammer, below, it stays until the touch.
            Child.WaitUntil(() => _bed.Paw.IsAway, "the paw leaving the nail by itself", 1.5);
            _bed.Ways.SetNail(nail, BedMakingScene.NailPlaces[order[i]]);
            Assert.False(Game.m_CrossHelp[order[i]].ActiveSelf);
            Assert.Same(Game.m_CrossHelp[order[i]].Transform.Parent, nail.Transform.Parent);
        }
        Assert.Equal(GameManager_2_21_BedMaking.HammerJobs, Game.m_JobCounter);
        Child.WaitForDelivery(_bed.Hammer);
        Assert.Equal(G_01_Lapa.OnScreen, _bed.Paw.m_state);
        _bed.Ways.TakeHammer();
        Child.WaitUntil(() => _bed.Paw.IsAway, "the paw leaving at the touch");
    }

    [Fact]
    public void A_nail_let_go_off_a_cross_glides_back_and_can_be_taken_again()
    {
        _bed.Ways.PullIn(0);
        _bed.Ways.PullIn(1);
        G221_Nail nail = _bed.Nails[0];
        Child.WaitForDelivery(nail);
        // Read before the nail is picked up, so that the return can be compared exactly.
        Vector2 rest = Player.At(nail.SceneObject);
        Child.PickUp(nail);
        Child.DragTo(new Vector2(-2f, 2f));
        Child.Release();

        Child.WaitUntil(() => Player.LiesReady(nail), "the nail back at rest", 4);
        Assert.Equal(rest, Player.At(nail.SceneObject));
        Assert.False(nail.IsSet);
        _bed.Ways.SetNail(nail, BedMakingScene.NailPlaces[0]);
    }

    // The ropes' grip is tagged as a hand to catch the finger, and the hammer took any such tag
    // for the paw's hand: the raised grip must be beyond every place a held hammer can reach.
    [Fact]
    public void The_hammer_held_up_where_the_ropes_hang_is_not_taken_by_their_raised_grip()
    {
        _bed.RailsAndNails();
        _bed.Ways.TakeHammer();
        Rect view = _bed.World.Camera.View;
        // The finger stops 0.05 under the top edge of the view at X 0, in line with the ropes: as
        // high as the child can hold the hammer there.
        Child.DragTo(new Vector2(0f, view.YMax - 0.05f));
        Child.Wait(0.5);

        Assert.True(Player.Holds(_bed.Hammer), "the hammer left the finger");
        Assert.Equal(BedMakingScene.RopesMove.X, RopesY);
        Collider2D grip = Ropes.Transform.Find("Grip")!.SceneObject.RequireBehaviour<Collider2D>();
        Collider2D hammer = _bed.Hammer.m_col!;
        // Compares the grip's lower edge with the hammer's upper edge, so the two colliders must
        // be fully apart and not merely untouched by chance.
        Assert.True(grip.Bounds.Y > hammer.Bounds.YMax, "the raised grip is in the hammer's reach");
    }

    [Fact]
    public void A_nail_takes_five_blows_and_after_the_last_nail_the_hammer_is_for_the_paw_alone_which_ends_the_game_as_it_leaves()
    {
        _bed.RailsAndNails();
        _bed.Ways.TakeHammer();
        G221_Nail first = _bed.Nails[0];
        // It is the striking point, not the finger, that is brought onto the nail.
        Child.Bring(_bed.Hammer.m_KickPoint, Player.At(first.SceneObject));
        Child.HoldUntil(() => first.m_WorkSmall.ActiveSelf, "the first nail home");
        Assert.Equal(4, _bed.Game.Audio.CountStarts(BedSounds.HammerKnock));
        Assert.Equal(first.v_inserted_scale.X, first.m_WorkBig_Tr.LocalScale.X);
        // The hammer stays over the driven nail for a second, and the count of knocks must still
        // be four afterwards.
        Child.Wait(1);
        Assert.False(_bed.Hammer.IsStriking, "the hammer strikes a nail that is home");
        Assert.Equal(4, _bed.Game.Audio.CountStarts(BedSounds.HammerKnock));

        for (int i = 1; i < _bed.Nails.Length; i++) BedMakingPlay.DriveHome(Child, _bed.Hammer, _bed.Nails[i]);
        Assert.Equal(GameManager_2_21_BedMaking.AllJobs, Game.m_JobCounter);
        Child.Release();
        // All jobs are done, but the repair is not yet marked complete. That happens only when the
        // paw has carried the hammer off.
        Assert.False(_bed.Hammer.b_mayTaken);
        Assert.False(Global.g_GamesComplite[2, 1]);

        Child.WaitUntil(() => !_bed.Hammer.SceneObject.ActiveSelf, "the paw gone with the hammer");
        Assert.True(Global.g_GamesComplite[2, 1]);
        Child.WaitUntil(() => OnChooser, "the chooser");
    }

    /// <summary>
    /// Measures the bytes allocated on this thread over a stretch of frames, once while pulling and
    /// once while hammering. Each stretch is preceded by an unmeasured one, so that work done only
    /// the first time is not counted.
    /// </summary>
    [Fact]
    public void A_frame_of_pulling_the_ropes_or_of_hammering_allocates_nothing()
    {
        _bed.Ways.TakeGrip();
        Vector2 from = Child.Finger;
        Pull(from, 10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Pull(from, 20);
        long pulling = GC.GetAllocatedBytesForCurrentThread() - before;
        // Without this, a zero could come from ropes that had slipped out of the finger and were
        // doing nothing.
        Assert.True(_bed.RopesCreaking);
        Child.Release();

        _bed.Ways.PullIn(0);
        _bed.Ways.PullIn(1);
        for (int i = 0; i < _bed.Nails.Length; i++) _bed.Ways.SetNail(_bed.Nails[i], BedMakingScene.NailPlaces[i]);
        _bed.Ways.TakeHammer();
        Child.Bring(_bed.Hammer.m_KickPoint, Player.At(_bed.Nails[0].SceneObject));
        Child.Wait(0.5);
        before = GC.GetAllocatedBytesForCurrentThread();
        _bed.Driver.Run(0.6);
        long hammering = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, pulling);
        Assert.Equal(0, hammering);
        Assert.True(_bed.Hammer.IsStriking);
    }

    /// <summary>
    /// Saws the finger up and down: the offset runs from 0 to -0.45 over ten frames and then jumps
    /// back to 0, so 20 frames make two strokes. X never changes, which keeps the ropes inside
    /// their band.
    /// </summary>
    private void Pull(Vector2 from, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _bed.Driver.MoveTo(from + new Vector2(0f, -0.05f * (i % 10)));
            _bed.Driver.Step();
        }
    }
}
