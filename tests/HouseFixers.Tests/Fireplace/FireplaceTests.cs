/*
 * Checks the steps of the repair in which pieces are carried: bricks into gaps, the broken grate
 * to the paw, logs onto their outlines. Each test plays up to its step, makes one right or wrong
 * move and then compares the piece's place, its look or state and m_JobCounter. A wrong drop must
 * send the piece home and leave the counter as it was.
 */
using HouseFixers.Games.Room3.Fireplace;
using static HouseFixers.Games.Room3.Fireplace.GameManager_3_3_Fireplace;

namespace HouseFixers.Tests.Fireplace;

/// <summary>The fireplace's bricks, grate and logs: what calls the paw, and what goes where.</summary>
public class FireplaceTests
{
    private readonly FireplaceGame _fireplace = new();

    private Player Child => _fireplace.Player;

    private FireplacePlay Ways => _fireplace.Ways;

    private GameManager_3_3_Fireplace Game => _fireplace.Manager;

    [Fact]
    public void While_bricks_are_missing_a_touch_calls_no_paw_and_the_first_touch_after_calls_it_for_the_broken_grate()
    {
        _fireplace.Enter();
        G33_Brix[] bricks = Ways.Bricks;
        // Leaves the last brick out, so that the touch on it comes while the wall still has a gap.
        for (int i = 0; i < bricks.Length - 1; i++) Ways.DropBrick(bricks[i], Player.At(Game.m_Brix_Help[i]));
        Child.PickUp(bricks[^1]);
        Child.Wait(1);
        Assert.True(Ways.Paw.IsAway, "a touch on a brick called the paw");
        Child.Bring(bricks[^1].Transform, Player.At(Game.m_Brix_Help[^1]));
        Child.Release();
        Assert.Equal(LastBrick, Game.m_JobCounter);

        Child.WaitUntil(() => Player.LiesReady(Ways.BrokenGrate), "the broken grate to come forward");
        // The whole wall brings the grate forward but not the paw; only the touch below does that.
        Assert.True(Ways.Paw.IsAway);
        Assert.Equal(FireplaceLayout.BrokenGrateDepths.Y, Ways.BrokenGrate.Transform.Position.Z);
        Child.PickUp(Ways.BrokenGrate);

        Assert.False(Ways.Paw.IsAway, "the touch on the grate did not call the paw");
        // The paw comes empty to fetch something, and item 0 is what it came for, the broken
        // grate.
        Assert.True(Ways.Paw.m_need_Item, "the paw does not come to collect");
        Assert.Equal(0, Ways.Paw.GetCurrentItemNumber());
        Child.DropInHand(Ways.Paw);
        Child.WaitForDelivery(Ways.NewGrate);
        Assert.Equal(EState.GrillNew, Game.m_state);
    }

    [Fact]
    public void A_brick_dropped_off_the_gaps_flies_back_to_where_it_lay_as_it_fell()
    {
        _fireplace.Enter();
        G33_Brix brick = Ways.Bricks[2];
        Child.PickUp(brick);
        Assert.True(brick.m_PutIn_Brix.ActiveSelf && !brick.m_Icon_Brix.ActiveSelf, "the brick held does not look ready to go in");

        Child.DragTo(new Vector2(4f, 1f));
        Child.Release();
        Child.WaitUntil(() => brick.Transform.Position == brick.m_RespPoint, "the brick back on the floor");

        Assert.True(brick.m_Icon_Brix.ActiveSelf && !brick.m_PutIn_Brix.ActiveSelf);
        Assert.True(Player.LiesReady(brick));
        Assert.Equal(0, Game.m_JobCounter);
    }

    [Fact]
    public void A_log_goes_only_onto_its_own_outline()
    {
        _fireplace.UpToTheLogs();
        G33_FireWoods log = Ways.Logs[0];
        // The log can be ready while the tray still slides, so the state is awaited too.
        Child.WaitUntil(() => Player.LiesReady(log) && Game.m_state == EState.Firewoods, "the logs on the tray");
        Child.PickUp(log);
        // Place 1 belongs to another log, so log 0 must be refused although it lies right on an
        // outline.
        Child.Bring(log.Transform, Ways.LogPlace(1));
        Child.Release();
        Child.WaitUntil(() => log.Transform.Position == log.m_RespPoint, "the log back on the tray");
        Assert.Equal(LastDust, Game.m_JobCounter);

        Ways.LayLog(0);

        Assert.Equal(G33_FireWoods.EState.Complited, log.m_state);
        // Laid, the log has the turn kept in v_StartRot; on the tray it has the one in m_RespRot.
        // They are compared to three decimals.
        Assert.Equal(log.v_StartRot, log.Transform.Rotation, 3);
        Assert.Equal(LastDust + 1, Game.m_JobCounter);
        Assert.True(_fireplace.Played(FireplaceSounds.LogSet));
    }
}
