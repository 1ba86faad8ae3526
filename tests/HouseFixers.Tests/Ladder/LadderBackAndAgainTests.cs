/*
 * Plays the ladder up to a chosen phase, leaves it by the back button, enters it again from the
 * chooser, and checks that it is reset and can still be mended. PlayUntil walks the repair in its
 * fixed order and returns at the asked moment, with whatever is held or moving left as it is.
 * AssertAfresh then compares screws, rung, tools, bugs, glue and paw with their starting state. A
 * second test does the same after a finished repair and a restart of the house. All of it works
 * through one LadderGame, which is new for each test case.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Ladder;
using static HouseFixers.Games.Room3.Ladder.GameManager_3_1_Ladder;

namespace HouseFixers.Tests.Ladder;

/// <summary>The ladder left by the back button in the middle of each of its phases, entered again, and mended.</summary>
public class LadderBackAndAgainTests
{
    private readonly LadderGame _ladder = new();

    private Player Child => _ladder.Player;

    private GameManager_3_1_Ladder Game => _ladder.Manager;

    private LadderPlay Ways => _ladder.Ways;

    /// <summary>Where the child is when it presses the back button.</summary>
    public enum Moment
    {
        TurningTheFirstScrew,
        ScrewFalling,
        PawTakingTheScrewdriver,
        HoldingTheBrokenRung,
        SwattingBugs,
        Gluing,
        HoldingTheNewRung,
        ScrewsRising,
        TurningAScrewIn,
        PawComingForTheLastScrewdriver,
    }

    /// <summary>
    /// One theory case for each enum value, so a moment added to the enum is run at once. Without a
    /// branch of its own in PlayUntil it would play through to the last step.
    /// </summary>
    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Left_by_the_back_button_and_entered_again_the_ladder_starts_afresh_and_can_be_mended(Moment moment)
    {
        _ladder.Enter();
        PlayUntil(moment);
        _ladder.LeaveByBackAfterAMoment();
        // Two of the moments leave while a screw is turning and the clip sounds. This has to be
        // checked before the ladder is entered again, while the chooser is still up.
        Assert.False(_ladder.Game.Audio.IsLooping(Ways.Screwdriver.m_audio.Clip!), "the screwdriver still turns on the chooser");
        _ladder.EnterFrom(_ladder.Game.Manager.m_ChooseLevel);
        // AssertAfresh expects the screwdriver to lie ready, so the paw must have brought it
        // first.
        Ways.WaitForTheScrewdriver();

        AssertAfresh();
        // Two seconds without a touch give a job left over from the earlier visit time to finish.
        // The counter must still be 0 afterwards, which the check inside AssertAfresh alone could
        // not show.
        Child.Wait(2);
        Assert.Equal(0, Game.m_JobCounter);
        Ways.Repair();
        Child.WaitUntil(() => _ladder.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[_ladder.Cell.Room, _ladder.Cell.Slot]);
    }

    [Fact]
    public void Mended_and_the_house_started_afresh_the_ladder_opens_broken_from_its_slot_and_can_be_mended_again()
    {
        _ladder.Enter();
        Ways.Repair();
        Child.WaitUntil(() => _ladder.OnChooser, "the chooser");

        _ladder.StartHouseAfresh();
        Child.WaitUntil(() => Child.OnFloor(0), "the ground floor after the chooser's opening");
        Child.SwipeToFloor(_ladder.Cell.Room);
        Child.TapSlot(_ladder.Cell.Room, _ladder.Cell.Slot);
        Ways.WaitForTheScrewdriver();

        // The counter and the pieces come here from a finished repair, not from a broken-off one,
        // and must meet the same starting state.
        AssertAfresh();
        Ways.Repair();
        Child.WaitUntil(() => _ladder.OnChooser, "the chooser after the second repair");
        Assert.True(Global.g_GamesComplite[_ladder.Cell.Room, _ladder.Cell.Slot]);
        // Equality also shows that the second repair counted from 0, with nothing added to the
        // total of the first.
        Assert.Equal(ScrewsIn, Game.m_JobCounter);
    }

    /// <summary>
    /// Each block goes on from where the one before it stopped, so the blocks must keep the order
    /// of the repair. For SwattingBugs, for example, both screws are turned out, the paw leaves
    /// with the screwdriver and the rung is handed over before one bug is tapped.
    /// </summary>
    private void PlayUntil(Moment moment)
    {
        G_31_Shurup first = Game.m_Shurups[0];
        if (moment == Moment.TurningTheFirstScrew)
        {
            Ways.Take(Ways.Screwdriver);
            Child.Bring(Ways.Screwdriver.m_Point, Player.At(first.SceneObject));
            Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
            // Circling ends as soon as the screwdriver sounds, so the method returns with the
            // screw part of the way round and the screwdriver still in use.
            Ways.CircleArrows(() => Ways.Screwdriver.m_audio.IsPlaying, "the screw turning");
            return;
        }
        Ways.Turn(first);
        if (moment == Moment.ScrewFalling)
        {
            Child.Wait(0.4);
            return;
        }
        Ways.Turn(Game.m_Shurups[1]);
        if (moment == Moment.PawTakingTheScrewdriver)
        {
            // The change of parent marks the moment the paw has the screwdriver, while it is still
            // on the screen. The wait after this block is for the later moment when it is hidden.
            Child.WaitUntil(() => Ways.Screwdriver.Transform.Parent == Ways.Paw.m_Items_Point, "the screwdriver in the paw's hand");
            return;
        }
        Child.WaitUntil(() => !Ways.Screwdriver.SceneObject.ActiveInHierarchy, "the paw gone with the screwdriver");
        if (moment == Moment.HoldingTheBrokenRung)
        {
            Child.WaitUntil(() => Player.LiesReady(Ways.BrokenRung), "the broken rung to be taken");
            Child.PickUp(Ways.BrokenRung);
            // There is no release, so the rung is still in the finger when the method returns. The
            // tube and the new rung are left held in the same way further down.
            Child.DragTo(new Vector2(1f, -2f));
            return;
        }
        Ways.HandOverRung();
        if (moment == Moment.SwattingBugs)
        {
            // BugToSwat gives null while no bug can be tapped, so this wait is what makes the next
            // line's null-forgiving mark hold.
            Child.WaitUntil(() => LadderPlay.BugToSwat() != null, "a bug");
            Child.Tap(LadderPlay.BugToSwat()!.SceneObject);
            return;
        }
        Ways.SwatBugs();
        if (moment == Moment.Gluing)
        {
            Ways.Take(Ways.Tube);
            // Two spots are touched one after the other and the full Glue step is left out, so the
            // job is broken off with the tube in use.
            Child.Bring(Ways.Tube.m_hit_Point, Player.At(Game.m_Glues[0].SceneObject));
            Child.Bring(Ways.Tube.m_hit_Point, Player.At(Game.m_Glues[1].SceneObject));
            Child.Wait(0.3);
            return;
        }
        Ways.Glue();
        if (moment == Moment.HoldingTheNewRung)
        {
            Ways.Take(Ways.NewRung);
            Child.DragTo(new Vector2(1f, 2f));
            return;
        }
        Ways.SetNewRung();
        if (moment == Moment.ScrewsRising)
        {
            Child.Wait(0.5);
            return;
        }
        // The risen screws are awaited by the counter, because they must be back in their holes
        // before the screwdriver can turn them in.
        Child.WaitUntil(() => Game.m_JobCounter == ScrewsRisen, "the screws risen");
        if (moment == Moment.TurningAScrewIn)
        {
            Ways.Take(Ways.Screwdriver);
            Child.Bring(Ways.Screwdriver.m_Point, Player.At(first.SceneObject));
            Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
            Ways.CircleArrows(() => Ways.Screwdriver.m_audio.IsPlaying, "the screw turning");
            return;
        }
        // Only PawComingForTheLastScrewdriver gets this far: it has no branch, and returns once
        // the screws are in.
        Ways.ScrewsIn();
    }

    /// <summary>
    /// Call it only after WaitForTheScrewdriver: it asks for a screwdriver ready to be taken, while
    /// the tools and pieces of later steps are still hidden.
    /// </summary>
    private void AssertAfresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(EState.Shurup1On, Game.m_state);
        Assert.Null(_ladder.Controller.m_follow_Target);
        Assert.All(Game.m_Shurups, s =>
        {
            Assert.True(s.SceneObject.ActiveSelf && s.m_Work.ActiveSelf && !s.m_Icon.ActiveSelf, $"{s.SceneObject.Name} is not in its hole");
            Assert.Equal(FallingScrew.EState.FallDown, s.m_state);
            Assert.Equal(s.start_pos, s.Transform.Position);
            // A screw can look right and still be unreachable, so its collider is checked apart
            // from its place and its visible parts.
            Assert.True(s.m_col.IsLive, $"{s.SceneObject.Name} cannot be found by the screwdriver");
        });
        G_31_Stair_Old broken = Ways.BrokenRung;
        Assert.True(broken.SceneObject.ActiveInHierarchy, "the broken rung is not on the ladder");
        Assert.Equal(broken.m_RespPoint, broken.Transform.Position);
        Assert.Equal(0f, broken.Transform.Rotation);
        // The rung is on show from the start but must stay locked, or the child could pull it out
        // with its screws still in.
        Assert.False(broken.b_mayTaken, "the broken rung can be taken before its screws are out");
        Assert.True(Player.LiesReady(Ways.Screwdriver), "the screwdriver cannot be taken");
        Assert.Equal(G_31_Otvertka.EState.FindShurup, Ways.Screwdriver.m_state);
        Assert.False(Ways.Arrows.SceneObject.ActiveSelf);
        Assert.False(Ways.Panel.SceneObject.ActiveSelf);
        Assert.All(Game_31_Bugs_Manager.insta!.m_bugs, b => Assert.False(b.SceneObject.ActiveSelf));
        Assert.All(Game.m_Glues, g => Assert.False(g.SceneObject.ActiveSelf || g.b_UnHiding));
        Assert.False(Ways.Tube.SceneObject.ActiveSelf);
        Assert.False(Ways.NewRung.SceneObject.ActiveSelf);
        // The paw has just brought the screwdriver, its item 0. A higher number would be a place
        // kept from the earlier visit.
        Assert.Equal(0, Ways.Paw.GetCurrentItemNumber());
    }
}
