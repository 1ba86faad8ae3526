/*
 * Plays the fireplace up to a chosen moment, leaves by the back button, enters again and checks
 * that nothing of the first visit remains. PlayUntil goes through the repair in its fixed order
 * and returns at the moment asked for, so a later moment has all the earlier steps behind it.
 * AssertAfresh then reads the whole scene before Repair changes it, and the repair proves that the
 * scene also still works. The second test takes the same way back in after a finished repair.
 */
using HouseFixers.Games.Room3.Fireplace;
using HouseFixers.Games.Room3.Kit;
using static HouseFixers.Games.Room3.Fireplace.GameManager_3_3_Fireplace;

namespace HouseFixers.Tests.Fireplace;

/// <summary>The fireplace left by the back button in the middle of each of its phases, entered again, and mended.</summary>
public class FireplaceBackAndAgainTests
{
    private readonly FireplaceGame _fireplace = new();

    private Player Child => _fireplace.Player;

    private GameManager_3_3_Fireplace Game => _fireplace.Manager;

    /// <summary>Where the child is when it presses the back button.</summary>
    public enum Moment
    {
        SettingBricks,
        HandingTheBrokenGrate,
        HoldingTheNewGrate,
        Sweeping,
        LayingLogs,
        HoldingTheMatch,
        HoldingTheBurningMatch,
        /// <summary>
        /// PlayUntil has no branch for this one: it is where the play ends when no earlier return
        /// was taken. A moment added without its own branch would end here too.
        /// </summary>
        WatchingTheFire,
    }

    /// <summary>
    /// Built from the enum itself, so a moment added there becomes a test case without a change
    /// here.
    /// </summary>
    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Left_by_the_back_button_and_entered_again_the_fireplace_starts_afresh_and_can_be_mended(Moment moment)
    {
        _fireplace.Enter();
        PlayUntil(moment);
        _fireplace.LeaveByBackAfterAMoment();
        // Both loops are looked up by their clips while the chooser shows, before entering again
        // could start or stop anything. The sweeping and the burning fire are the moments that put
        // these two checks to work.
        Assert.False(_fireplace.Game.Audio.IsLooping(_fireplace.Ways.Brush.m_audio.Clip!), "the brush still sweeps on the chooser");
        Assert.False(_fireplace.Game.Audio.IsLooping(Game.m_FireSound.Clip!), "the fire still crackles on the chooser");
        _fireplace.EnterFrom(_fireplace.Game.Manager.m_ChooseLevel);
        Child.WaitUntil(() => Game.m_HelpFinger1.ActiveInHierarchy, "the bricks' hint again");

        AssertAfresh();
        // With the fire lit, the match lands in it while the screen darkens: the repair is done.
        Assert.Equal(moment == Moment.WatchingTheFire, Global.g_GamesComplite[_fireplace.Cell.Room, _fireplace.Cell.Slot]);
        // A fresh look is not enough: a collider or counter left wrong would only show when the
        // steps are played through once more.
        _fireplace.Ways.Repair();
        Child.WaitUntil(() => _fireplace.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[_fireplace.Cell.Room, _fireplace.Cell.Slot]);
    }

    [Fact]
    public void Mended_once_the_fireplace_entered_again_is_broken_again_and_can_be_mended_again()
    {
        _fireplace.Enter();
        _fireplace.Ways.Repair();
        Child.WaitUntil(() => _fireplace.OnChooser, "the chooser");

        _fireplace.EnterFrom(_fireplace.Game.Manager.m_ChooseLevel);
        Child.WaitUntil(() => Game.m_HelpFinger1.ActiveInHierarchy, "the bricks' hint again");

        AssertAfresh();
        _fireplace.Ways.Repair();
        Child.WaitUntil(() => _fireplace.OnChooser, "the chooser after the second repair");
        // The count began at 0 again, so the second repair ends at the same number as the first
        // instead of adding to it.
        Assert.Equal(MatchInFire, Game.m_JobCounter);
    }

    /// <summary>
    /// Leaves the game in the middle of the given moment, mostly with something still held in the
    /// finger. Each step waits for what the one before it brings, so their order cannot be changed.
    /// </summary>
    private void PlayUntil(Moment moment)
    {
        G33_Brix[] bricks = _fireplace.Ways.Bricks;
        if (moment == Moment.SettingBricks)
        {
            // One brick sits in its gap and another hangs in the finger, so entering again has to
            // undo both a finished step and an open one.
            _fireplace.Ways.DropBrick(bricks[0], Player.At(Game.m_Brix_Help[0]));
            Child.PickUp(bricks[1]);
            Child.DragTo(new Vector2(0f, 0f));
            return;
        }
        _fireplace.Ways.SetBricks();
        if (moment == Moment.HandingTheBrokenGrate)
        {
            // The grate becomes ready only some time after the last brick, so picking it up at
            // once would miss it.
            Child.WaitUntil(() => Player.LiesReady(_fireplace.Ways.BrokenGrate), "the broken grate");
            Child.PickUp(_fireplace.Ways.BrokenGrate);
            Child.DragTo(new Vector2(3f, 0f));
            return;
        }
        _fireplace.Ways.HandOverBrokenGrate();
        if (moment == Moment.HoldingTheNewGrate)
        {
            Child.WaitForDelivery(_fireplace.Ways.NewGrate);
            Child.PickUp(_fireplace.Ways.NewGrate);
            Child.DragTo(new Vector2(0f, 1f));
            return;
        }
        _fireplace.Ways.SetNewGrate();
        _fireplace.Ways.TakeBrush();
        if (moment == Moment.Sweeping)
        {
            _fireplace.Ways.Sweep(_fireplace.Ways.Soot[0]);
            _fireplace.Ways.Sweep(_fireplace.Ways.Soot[1]);
            // The brush is steered by its cleaning point, not by its own position, so that it is
            // at work on the third spot when the child leaves; two spots are already gone by then.
            Child.Bring(_fireplace.Ways.Brush.m_CleanPoint, Player.At(_fireplace.Ways.Soot[2].SceneObject));
            Child.Wait(0.2);
            return;
        }
        _fireplace.Ways.SweepAllAndLetGo();
        if (moment == Moment.LayingLogs)
        {
            _fireplace.Ways.LayLog(0);
            Child.PickUp(_fireplace.Ways.Logs[1]);
            Child.DragTo(new Vector2(2f, 2f));
            return;
        }
        _fireplace.Ways.LayLogs();
        _fireplace.Ways.TakeMatchOut();
        Child.PickUp(_fireplace.Ways.Match);
        if (moment == Moment.HoldingTheMatch) return;
        _fireplace.Ways.StrokeAlongStrip();
        // The count follows the strike with a delay, so without this wait the child would leave
        // before the box's jolt had counted.
        Child.WaitUntil(() => Game.m_JobCounter == MatchStruck, "the box's jolt");
        if (moment == Moment.HoldingTheBurningMatch) return;
        _fireplace.Ways.LightFire();
        // Kept short so that the match is still on its way into the fire when back is pressed.
        Child.Wait(0.1);
    }

    /// <summary>
    /// Needs the bricks' hint to be showing, and must run before any touch. Positions are compared
    /// exactly, so a piece still gliding home would fail.
    /// </summary>
    private void AssertAfresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(EState.Brix, Game.m_state);
        // Whatever the finger held when the child left must have been let go, or it would follow
        // the next touch.
        Assert.Null(_fireplace.Controller.m_follow_Target);
        Assert.All(_fireplace.Ways.Bricks, b =>
        {
            Assert.Equal(b.m_RespPoint, b.Transform.Position);
            Assert.Equal(G33_Brix.EState.none, b.m_state);
            Assert.True(b.m_Icon_Brix.ActiveSelf && !b.m_PutIn_Brix.ActiveSelf, $"{b.SceneObject.Name} does not lie as it fell");
            Assert.True(Player.LiesReady(b), $"{b.SceneObject.Name} cannot be taken");
        });
        Assert.All(Game.m_Brix_Help, gap => Assert.True(gap.ActiveSelf, $"{gap.Name} is not shown"));
        G33_GrillBroken broken = _fireplace.Ways.BrokenGrate;
        Assert.True(broken.SceneObject.ActiveInHierarchy, "the broken grate is not in the fireplace");
        // The X of the depths is where the grate stands behind the bricks; it comes forward to Y
        // once the wall is whole.
        Assert.Equal(new Vector3(FireplaceLayout.Grate, FireplaceLayout.BrokenGrateDepths.X), broken.Transform.Position);
        // The dead collider alone holds the grate back here, since b_mayTaken is already true.
        Assert.False(broken.m_col!.IsLive, "the broken grate can be taken before the wall is whole");
        Assert.True(broken.b_mayTaken);
        Assert.False(_fireplace.Ways.NewGrate.SceneObject.ActiveSelf);
        Assert.False(_fireplace.Ways.NewGrate.m_Place.ActiveSelf);
        Assert.False(_fireplace.Ways.Brush.SceneObject.ActiveSelf);
        Assert.False(_fireplace.Ways.Box.SceneObject.ActiveSelf);
        // Being active is not enough: a spot must also have its full alpha of 1 again.
        Assert.All(_fireplace.Ways.Soot, s => Assert.True(s.SceneObject.ActiveSelf && s.m_render.Color.A == 1f, $"{s.SceneObject.Name} is not back"));
        Assert.All(_fireplace.Ways.Logs, l => Assert.False(l.SceneObject.ActiveSelf));
        Assert.False(Game.m_Panel_with_Firewoods.m_Panel.ActiveSelf);
        Assert.False(Game.m_Direwoods_Dotted.ActiveSelf);
        Assert.False(Game.m_FinalFire.ActiveSelf);
        Assert.False(Game.m_FirePlace_For_Match.ActiveSelf);
        // -1 means that the paw has no item; 0 would already be its call for the broken grate.
        Assert.Equal(-1, _fireplace.Ways.Paw.GetCurrentItemNumber());
    }
}
