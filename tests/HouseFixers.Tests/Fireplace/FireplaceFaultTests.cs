/*
 * Plays single situations in which a child's touch comes at an awkward time or place: a filled
 * gap, a moving tray, a match touched twice, a stroke in the wrong direction. Each test brings the
 * game to the phase it needs through FireplaceGame, makes the touch, and then reads the piece's
 * state together with m_JobCounter, which shows whether the step was counted once, or not at all.
 * Several go on playing afterwards to show that the repair can still be finished.
 */
using HouseFixers.Games.Room3.Fireplace;
using static HouseFixers.Games.Room3.Fireplace.GameManager_3_3_Fireplace;

namespace HouseFixers.Tests.Fireplace;

/// <summary>What the fireplace would get wrong as first designed, each time the way a child would run into it.</summary>
public class FireplaceFaultTests
{
    private readonly FireplaceGame _fireplace = new();

    private Player Child => _fireplace.Player;

    private GameManager_3_3_Fireplace Game => _fireplace.Manager;

    private G33_Match Match => _fireplace.Ways.Match;

    [Fact]
    public void A_gap_that_holds_a_brick_takes_no_second_one_so_the_wall_is_whole_when_the_bricks_are_done()
    {
        _fireplace.Enter();
        G33_Brix[] bricks = _fireplace.Ways.Bricks;
        Vector2 first = Player.At(Game.m_Brix_Help[0]);
        _fireplace.Ways.DropBrick(bricks[0], first);

        _fireplace.Ways.DropBrick(bricks[1], first);
        // The brick must be both home and ready to be taken, since the loop below picks it up
        // again.
        Child.WaitUntil(() => Vector3.Distance(bricks[1].Transform.Position, bricks[1].m_RespPoint) < 1e-4f && Player.LiesReady(bricks[1]), "the second brick back on the floor");

        Assert.Equal(1, Game.m_JobCounter);
        Assert.Equal(G33_Brix.EState.none, bricks[1].m_state);
        // Starts at 1 because brick 0 already fills gap 0; the refused brick 1 now goes into gap
        // 1, and so on.
        for (int i = 1; i < bricks.Length; i++) _fireplace.Ways.DropBrick(bricks[i], Player.At(Game.m_Brix_Help[i]));
        Assert.Equal(EState.GrillBrocken, Game.m_state);
        // The state alone could change with a gap left empty and two bricks in another, so each
        // gap must have exactly one brick lying on it.
        Assert.All(Game.m_Brix_Help, gap => Assert.Single(bricks, b => Vector2.Distance(Player.At(b.SceneObject), Player.At(gap)) < 1e-4f));
    }

    [Fact]
    public void A_log_caught_while_its_tray_slides_in_goes_back_onto_the_tray_not_to_the_middle_of_the_room()
    {
        _fireplace.UpToTheLogs();
        G33_FireWoods log = _fireplace.Ways.Logs[0];
        Child.WaitUntil(() => log.m_col is { IsLive: true }, "the tray sliding in");
        Child.Wait(0.2);
        // Makes sure the log is really caught during the slide: its collider is live, but the tray
        // has not arrived.
        Assert.NotEqual(EState.Firewoods, Game.m_state);

        Child.PickUp(log);
        Child.DragTo(new Vector2(4f, 2f));
        Child.Release();
        // The log's place on the tray once the tray has stopped: the tray's shown height plus the
        // log's own offset. The point where the log was caught would be wrong, since the tray has
        // moved on since.
        var onTray = new Vector2(FireplaceLayout.TrayX, FireplaceLayout.TrayShownY + FireplaceLayout.Logs[0].TrayY);
        Child.WaitUntil(() => Vector2.Distance(Player.At(log.SceneObject), onTray) < 1e-3f, "the log back on the tray", 5);

        Assert.Equal(log.m_RespRot, log.Transform.Rotation, 3);
        Child.WaitUntil(() => Game.m_state == EState.Firewoods, "the tray arrived");
        _fireplace.Ways.LayLog(0);
        // One more than after the last soot: the log laid now counts, the one dropped in the room
        // did not.
        Assert.Equal(LastDust + 1, Game.m_JobCounter);
    }

    [Fact]
    public void A_second_touch_on_the_match_taken_out_picks_it_up_and_counts_nothing_again()
    {
        _fireplace.UpToTheMatch();
        Assert.Equal(MatchOut, Game.m_JobCounter);

        Child.PickUp(Match);
        // A second gives anything the touch might have set off, such as the paw coming for the
        // box, time to show.
        Child.Wait(1);

        Assert.True(Player.Holds(Match), "the touch pulled the match from the finger");
        Assert.Equal(G33_Match.EState.NeedPlace, Match.m_state);
        Assert.Equal(MatchOut, Game.m_JobCounter);
        Assert.True(_fireplace.Ways.Box.SceneObject.ActiveInHierarchy, "the paw took the box away before the match was struck");
        _fireplace.Ways.StrokeAlongStrip();
        _fireplace.Ways.LightFire();
        Child.WaitUntil(() => Game.m_JobCounter == MatchInFire, "the match in the fire");
    }

    [Fact]
    public void The_burning_match_touching_the_logs_leaves_the_finger_lights_the_fire_and_flies_into_it()
    {
        _fireplace.UpToTheMatch();
        _fireplace.Ways.StrikeMatch();
        // Lets the strike be counted first, so that the counter moves on from MatchStruck when the
        // match reaches the fire.
        Child.WaitUntil(() => Game.m_JobCounter == MatchStruck, "the box's jolt");

        Child.Bring(Match.m_BirnPoint, Player.At(Game.m_FirePlace_For_Match));

        // The finger has not been lifted, so the match must have left it by itself.
        Assert.False(Player.Holds(Match), "the burning match stays in the finger");
        Assert.Equal(G33_Match.EState.Complited, Match.m_state);
        Assert.True(Game.m_FinalFire.ActiveSelf);
        Assert.True(_fireplace.Game.Audio.IsLooping(Game.m_FireSound.Clip!), "the fire does not crackle");
        // The finger goes away still pressed; a match that still followed it would not end at its
        // place in the flames.
        Child.DragTo(Child.Finger + new Vector2(4f, 2f));
        Child.WaitUntil(() => Match.Transform.LocalScale == Vector3.Zero, "the match gone into the flames", 3);
        Assert.Equal(Player.At(Game.m_FirePlace_For_Match.Transform.Parent!.Find("MatchGoesTo")!.SceneObject), Player.At(Match.SceneObject));
        Assert.Equal(MatchInFire, Game.m_JobCounter);
        Child.Release();
    }

    [Fact]
    public void The_strip_s_halves_are_told_apart_by_their_surfaces_names_the_first_and_the_second()
    {
        _fireplace.Enter();

        Assert.Equal(["p1p", "p2p"], _fireplace.Ways.Strip.Select(s => s.RequireBehaviour<G33_StrikeZone>().m_Material));
        // Index 0 of Strip is zone 1 and index 1 is zone 2; the stroke tests rely on this order.
        Assert.Equal([1, 2], _fireplace.Ways.Strip.Select(s => s.RequireBehaviour<G33_StrikeZone>().Zone));
        Assert.All(_fireplace.Ways.Strip, s => Assert.True(s.CompareTag(G33_Match.StripTag)));
    }

    /// <summary>Halves of the strip the match's head touches in turn, each time lifted away again, and whether that lights it.</summary>
    public static TheoryData<int[], bool> Strokes => new()
    {
        { [1, 2], true },
        { [2, 1], false },
        { [2, 1, 2], true },
        { [1, 1], false },
        { [2, 2], false },
    };

    /// <summary>
    /// With 2, 1, 2 the first touch does nothing, then 1 followed by 2 lights the match. With 2, 1
    /// the head never reaches the second half after the first, so it stays unlit.
    /// </summary>
    [Theory]
    [MemberData(nameof(Strokes))]
    public void The_match_lights_only_when_its_head_goes_from_the_first_half_of_the_strip_to_the_second(int[] halves, bool lights)
    {
        _fireplace.UpToTheMatch();
        Child.PickUp(Match);

        foreach (int half in halves)
        {
            Vector2 on = Player.At(_fireplace.Ways.Strip[half - 1]);
            Child.Bring(Match.m_BirnPoint, on);
            // Lifts the head 1.5 above the strip after each touch, so that every touch is a new
            // one and the head does not slide from one half into the other.
            Child.Bring(Match.m_BirnPoint, on + new Vector2(0f, 1.5f));
        }

        // State, flame and sound must agree, so a match that only looks or only sounds lit fails.
        Assert.Equal(lights, Match.m_state == G33_Match.EState.FireOn);
        Assert.Equal(lights, Match.m_FireObj.ActiveSelf);
        Assert.Equal(lights, _fireplace.Played(FireplaceSounds.MatchStrike));
    }

    /// <summary>
    /// Measured from the strike: at 0.2 s the drawer has not moved and nothing is counted, at 0.35
    /// s it is moving, at 0.45 s the jolt has counted. The waits lie on both sides of 0.25 s and
    /// 0.4 s to leave room for whole frames.
    /// </summary>
    [Fact]
    public void The_drawer_shuts_a_quarter_second_after_the_strike_and_the_box_s_jolt_counts_after_four_tenths()
    {
        _fireplace.UpToTheMatch();
        Child.PickUp(Match);
        Transform drawer = _fireplace.Ways.Box.m_Inner;
        Child.Bring(Match.m_BirnPoint, Player.At(_fireplace.Ways.Strip[0]));
        // Just over into the second half, so that the strike comes at the stroke's last frame.
        Child.Bring(Match.m_BirnPoint, Player.At(_fireplace.Ways.Strip[1]) - new Vector2(0.45f, 0f));
        Assert.Equal(G33_Match.EState.FireOn, Match.m_state);
        float open = drawer.LocalPosition.X;

        Child.Wait(0.2);
        // Compared exactly, as even the smallest movement would mean that the drawer started too
        // early.
        Assert.Equal(open, drawer.LocalPosition.X);
        Assert.Equal(MatchOut, Game.m_JobCounter);
        Child.Wait(0.15);
        Assert.True(drawer.LocalPosition.X > open, "the drawer is not shutting");
        Child.Wait(0.1);
        Assert.Equal(MatchStruck, Game.m_JobCounter);
    }
}
