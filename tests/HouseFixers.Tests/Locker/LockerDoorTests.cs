/*
 * Drives the door scene through a whole simulated game, stepping frames and moving the child's
 * finger, then reads the state of the rack, the tops and the lower half. The layout and scroll
 * tests jump from the main menu into the scene, while the joining tests play the locker's first
 * visit before it, because they check what the locker becomes afterwards. LockerGame supplies the
 * waits and carries; taking the half is possible only after WaitForDoorScene, since the half stays
 * locked while the rack slides in.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room2.LockerDoor;

namespace HouseFixers.Tests.Locker;

/// <summary>The locker door's scene: the rack of tops sliding in and scrolling, the lower half finding its own top.</summary>
public class LockerDoorTests
{
    private const float Near = 1e-3f;

    private readonly LockerGame _play = new();

    private Player Child => _play.Player;

    private Game_Managers_2_11 Door => _play.DoorGame;

    /// <summary>
    /// Local to the rack's parent and read afresh on each call, so a test that needs an earlier
    /// value has to store it before time moves on.
    /// </summary>
    private float RackX => Door.m_Door_Part_Master.LocalPosition.X;

    /// <summary>From the main menu straight into the door scene.</summary>
    private void EnterDoorScene()
    {
        _play.Game.WaitForMenu();
        // Going round the locker leaves its broken door ungiven, which is enough for tests that
        // end inside the door scene. Those that follow the game back to the locker enter through
        // it instead.
        _play.Game.Manager.SwitchScene(_play.Game.Manager.m_MainMenu, _play.DoorGroup);
        Child.WaitForControl();
    }

    private void AssertTopsHangOnTheRackShuffled()
    {
        Assert.All(Door.m_Parts, p => Assert.True(p.Parent == Door.m_Door_Part_Master && p.SceneObject.ActiveSelf && p.Rotation == 0f));
        // Both lists are sorted because the shuffle decides which top takes which place; just the
        // set of places is fixed. The remembered positions include the rack's own X, so
        // LockerDoorLayout.Rack.X is taken off to make them local to the rack.
        var places = Door.m_Parts.Select(p => p.LocalPosition.X).Order().ToArray();
        var remembered = Door.m_Parts_pos.Select(p => p.X - LockerDoorLayout.Rack.X).Order().ToArray();
        Assert.Equal(remembered, places, (a, b) => MathF.Abs(a - b) < Near);
    }

    [Fact]
    public void Play_starts_with_the_rack_sliding_in_then_the_half_pulses_and_only_then_can_be_taken()
    {
        EnterDoorScene();
        Assert.Equal(LockerDoorLayout.RackSlide.X, RackX);
        Assert.False(Player.LiesReady(_play.Bottom));
        AssertTopsHangOnTheRackShuffled();

        float furthest = RackX;
        // Both slide times are added to the 0.2 s before them, and 0.05 s of slack lets the last
        // frame land after the slide has ended.
        int frames = GameClock.FramesFor(0.2 + LockerDoorLayout.RackSlideTimes.X + LockerDoorLayout.RackSlideTimes.Y + 0.05);
        for (int i = 0; i < frames; i++)
        {
            _play.Driver.Step();
            // The rack runs left past its resting place to RackSlide.Y and then returns to
            // RackSlide.Z. The end position alone would not show that overshoot, so the smallest X
            // seen is kept frame by frame.
            furthest = MathF.Min(furthest, RackX);
        }
        Assert.Equal(LockerDoorLayout.RackSlide.Y, furthest, 2);
        Assert.Equal(LockerDoorLayout.RackSlide.Z, RackX, 3);
        Assert.False(Player.LiesReady(_play.Bottom));

        Child.Wait(0.2 + 0.05);
        Assert.True(_play.Bottom.m_TimeScale.currentScale > 1f, "the half does not pulse");
        Child.Wait(0.5);
        Assert.True(Door.m_Finger1.ActiveSelf);
        Assert.True(Player.LiesReady(_play.Bottom));
    }

    [Fact]
    public void Every_visit_hangs_the_tops_back_and_shuffles_them_again()
    {
        EnterDoorScene();
        _play.WaitForDoorScene();
        float[] firstOrder = Array.ConvertAll(Door.m_Parts, p => p.Position.X);
        Child.PickUp(_play.Bottom);
        // Holding the half 0.3 inside the left edge scrolls the rack, so the scene is left with
        // the rack out of place.
        Child.DragTo(new Vector2(-_play.Driver.Camera.ViewWidth / 2f + 0.3f, -2f));
        Child.Wait(0.5);
        Child.Release();
        _play.Back();

        _play.EnterFrom(_play.Game.Manager.m_ChooseLevel);

        AssertTopsHangOnTheRackShuffled();
        // The second order is read while the rack still stands at the start of its slide, so that
        // offset is subtracted before the comparison.
        Assert.NotEqual(firstOrder, Array.ConvertAll(Door.m_Parts, p => p.Position.X - LockerDoorLayout.RackSlide.X));
    }

    /// <summary>
    /// The sign picks the screen edge, -1 for left and 1 for right, and also gives the expected
    /// direction, since the rack moves away from the held edge.
    /// </summary>
    public static TheoryData<int> Edges => [-1, 1];

    [Theory]
    [MemberData(nameof(Edges))]
    public void Held_against_an_edge_the_half_scrolls_the_rack_to_its_limit_and_leaving_the_edge_stops_it(int side)
    {
        EnterDoorScene();
        _play.WaitForDoorScene();
        Child.PickUp(_play.Bottom);
        Child.DragTo(new Vector2(side * (_play.Driver.Camera.ViewWidth / 2f - 0.3f), -2f));
        float start = RackX;
        Child.Wait(0.5);
        // With side 1 the finger is at the right edge and the rack's X must fall by half a second
        // of ScrollSpeed.
        Assert.Equal(-side * LockerDoorLayout.ScrollSpeed * 0.5f, RackX - start, 1);

        // This is time enough to cover ScrollReach twice, so a rack without a limit would end well
        // beyond the value checked next.
        Child.Wait(LockerDoorLayout.ScrollReach * 2f / LockerDoorLayout.ScrollSpeed);
        Assert.Equal(-side * LockerDoorLayout.ScrollReach, RackX, 1);

        Child.DragTo(new Vector2(0f, -2f));
        float left = RackX;
        Child.Wait(0.5);
        Assert.Equal(left, RackX);
    }

    [Fact]
    public void A_frame_of_scrolling_the_rack_allocates_nothing()
    {
        EnterDoorScene();
        _play.WaitForDoorScene();
        Child.PickUp(_play.Bottom);
        Child.DragTo(new Vector2(_play.Driver.Camera.ViewWidth / 2f - 0.3f, -2f));
        // The scroll is already running before the count begins, which keeps the cost of picking
        // up and starting out of the measurement.
        Child.Wait(0.2);

        float from = RackX;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Child.Wait(0.5);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A rack standing still would also allocate nothing, so the movement has to be proved for
        // the zero to mean anything.
        Assert.True(RackX < from, "the rack did not scroll all along");
    }

    [Fact]
    public void Under_another_top_nothing_happens_and_let_go_the_half_glides_back()
    {
        EnterDoorScene();
        _play.WaitForDoorScene();
        // The own top is the one marked desk1; a different one is wanted, and within 4 units of
        // the middle so that the finger can reach it without scrolling.
        Transform other = Array.Find(Door.m_Parts, p => p.SceneObject.RequireBehaviour<G31_DescHelper>().m_Helper != EHelp31.desk1
            && MathF.Abs(p.Position.X) < 4f)!;
        Child.PickUp(_play.Bottom);
        Child.Bring(_play.Bottom.m_SearchPoint, new Vector2(other.Position.X, other.Position.Y - 1f));
        Child.Wait(0.3);
        Assert.Equal(G211_DoorBottom.EState.NeedPart, _play.Bottom.m_state);

        Child.Release();
        Child.WaitUntil(() => Player.LiesReady(_play.Bottom), "the half back at rest");
        Assert.Equal(LockerDoorLayout.Bottom, Player.At(_play.Bottom.SceneObject));
    }

    [Fact]
    public void Under_its_own_top_the_halves_glide_together_into_one_door_and_the_locker_opens_for_its_second_visit()
    {
        _play.Enter();
        _play.GiveBrokenDoor();
        _play.WaitForDoorScene();
        _play.CarryHalfUnderItsTop();
        Transform top = _play.OwnTop;

        // The half leaves the finger as soon as it meets its top, so the release that follows
        // lifts an empty finger.
        Assert.False(Player.Holds(_play.Bottom));
        Child.Release();
        Child.Wait(1.05);
        Assert.True(_play.Bottom.m_Door_Solid.ActiveSelf && !_play.Bottom.m_Door_Part.ActiveSelf && !top.SceneObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, Player.At(_play.Bottom.m_Door_Solid), new VectorNear());
        Assert.Equal(1, _play.Game.Audio.CountStarts(Games.Room2.Locker.LockerSounds.HalvesJoin));

        Child.WaitUntil(() => _play.InLocker, "the locker");
        Assert.True(Global.g_current_Game_value);
        Assert.Equal(Games.Room2.Locker.Game_Managers_2_1.EState.DoorNew, _play.Manager.m_state);
    }

    // Pressed while the halves join, the back button used to reach the chooser as the game was
    // already on its way to the locker, and the locker opened next time on its second visit.
    [Fact]
    public void While_the_halves_join_the_back_button_does_nothing_and_the_locker_comes_next()
    {
        _play.Enter();
        _play.GiveBrokenDoor();
        _play.WaitForDoorScene();
        _play.CarryHalfUnderItsTop();
        Child.Release();

        // Taps fall at about 0.35, 0.7, 1.05 and 1.4 s, covering the join and the moment just
        // after it.
        for (int i = 0; i < 4; i++)
        {
            Child.Wait(0.35);
            Child.Tap(_play.Game.Manager.m_Back_Button.SceneObject);
        }
        // Waiting for either screen lets a wrong turn to the chooser fail at the assertion below
        // with its own message, not as a timeout.
        Child.WaitUntil(() => _play.InLocker || _play.OnChooser, "a screen after the door scene");

        Assert.True(_play.InLocker, "the back button left the door scene while its halves joined");
        Assert.Equal(Games.Room2.Locker.Game_Managers_2_1.EState.DoorNew, _play.Manager.m_state);
        Child.WaitForDelivery(_play.NewDoor);
    }

    private sealed class VectorNear : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
