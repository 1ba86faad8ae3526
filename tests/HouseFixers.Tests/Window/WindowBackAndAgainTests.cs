/*
 * Plays the window up to a chosen moment, leaves it there by the back button, enters again, and
 * checks that nothing of the broken-off play is left before mending the window to the end.
 * PlayUntil brings the play to the moment, AssertAfresh compares the scene with its starting
 * state, and WindowPlay does the touching. A second route mends the window first and restarts the
 * whole house instead of pressing back. In calls that take a side, true means the left one.
 */
using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Window;
using static HouseFixers.Games.Room3.Window.GameManager_3_2_Window;

namespace HouseFixers.Tests.Window;

/// <summary>The window left by the back button in the middle of each of its phases, entered again, and mended.</summary>
public class WindowBackAndAgainTests
{
    private readonly WindowGame _window = new();

    private Player Child => _window.Player;

    private GameManager_3_2_Window Game => _window.Manager;

    private WindowPlay Ways => _window.Ways;

    /// <summary>Where the child is when it presses the back button.</summary>
    public enum Moment
    {
        /// <summary>
        /// The moments stand in the order of play, which is also the order in which PlayUntil tests
        /// for them.
        /// </summary>
        HoldingThePowerScrewdriver,
        CloseUpGrowing,
        TurningAnOldScrew,
        OldScrewFalling,
        PawTakingThePowerScrewdriver,
        HoldingTheOldSide,
        TurningTheSecondSidesScrew,
        HoldingTheNewSide,
        PuttingNewScrewsIn,
        TurningANewScrewHome,
        CloseUpGoingWithTheLeftScrews,
        TurningTheRightSidesScrewHome,
    }

    /// <summary>
    /// Built from the enum itself, so a new moment becomes a test case without being listed here.
    /// </summary>
    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    /// <summary>
    /// Several moments end with the finger still down; BackAndEnterAgain lifts it and waits 0.3 s
    /// before it taps the back button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void Left_by_the_back_button_and_entered_again_the_window_starts_afresh_and_can_be_mended(Moment moment)
    {
        _window.Enter();
        PlayUntil(moment);

        _window.BackAndEnterAgain();
        // Asked by clip and straight after entering, before any new touch, so a loop heard here
        // can only come from the play that was left.
        Assert.False(_window.Game.Audio.IsLooping(Ways.PowerScrewdriver.m_audio.Clip!), "the power screwdriver still whirrs");
        Assert.False(_window.Game.Audio.IsLooping(Ways.Screwdriver.m_audio.Clip!), "the screwdriver still turns");
        // BackAndEnterAgain, unlike Enter, does not wait for the first delivery, and AssertAfresh
        // needs the power screwdriver lying ready.
        Ways.WaitForThePowerScrewdriver();

        AssertAfresh();
        // Two more seconds let anything still pending from the left play show itself: a late
        // screw, for one, would move the counter off 0.
        Child.Wait(2);
        Assert.Equal(0, Game.m_JobCounter);
        Ways.Repair();
        Child.WaitUntil(() => _window.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[_window.Cell.Room, _window.Cell.Slot]);
    }

    /// <summary>
    /// Here the window was finished, not broken off, so the state to be cleared is that of a
    /// complete repair: new sides on, new screws home and the counter at its end.
    /// </summary>
    [Fact]
    public void Mended_and_the_house_started_afresh_the_window_opens_broken_from_its_slot_and_can_be_mended_again()
    {
        _window.Enter();
        Ways.Repair();
        Child.WaitUntil(() => _window.OnChooser, "the chooser");

        _window.StartHouseAfresh();
        Child.WaitUntil(() => Child.OnFloor(0), "the ground floor after the chooser's opening");
        Child.SwipeToFloor(_window.Cell.Room);
        Child.TapSlot(_window.Cell.Room, _window.Cell.Slot);
        Ways.WaitForThePowerScrewdriver();

        AssertAfresh();
        Ways.Repair();
        Child.WaitUntil(() => _window.OnChooser, "the chooser after the second repair");
        Assert.True(Global.g_GamesComplite[_window.Cell.Room, _window.Cell.Slot]);
        // AssertAfresh saw the counter at 0, so reaching RightScrewsIn means the second repair
        // counted each step anew and not on top of the first.
        Assert.Equal(RightScrewsIn, Game.m_JobCounter);
    }

    /// <summary>
    /// Walks through one repair, left side first, and returns as soon as the wanted moment is
    /// reached; each stage builds on the ones before it, so the branches cannot be reordered.
    /// TurningTheRightSidesScrewHome has no branch of its own: it is what remains at the end, and a
    /// new moment without a branch would end there too.
    /// </summary>
    private void PlayUntil(Moment moment)
    {
        if (moment == Moment.HoldingThePowerScrewdriver)
        {
            Child.Take(Ways.PowerScrewdriver);
            // No release follows, so the tool is still in the child's hand when the back button
            // comes.
            Child.DragTo(new Vector2(0f, -2f));
            return;
        }
        if (moment == Moment.CloseUpGrowing)
        {
            Child.Take(Ways.PowerScrewdriver);
            Child.Bring(Ways.PowerScrewdriver.m_Point_Loop, Player.At(Ways.Loop(true, 1)));
            Child.WaitUntil(() => Ways.Panel.SceneObject.ActiveSelf, "the close-up coming");
            // A short wait after the close-up has appeared, to leave while it is on its way.
            Child.Wait(0.1);
            return;
        }
        Ways.ChooseSide(true);
        G_32_Shurup first = Ways.OldScrews(true)[0];
        if (moment == Moment.TurningAnOldScrew)
        {
            StartTurning(Ways.PowerScrewdriver, Ways.PowerScrewdriver.m_Point_Shurup, first.SceneObject, () => Ways.PowerScrewdriver.m_audio.IsPlaying);
            return;
        }
        Ways.TurnOut(first);
        if (moment == Moment.OldScrewFalling)
        {
            Child.Wait(0.4);
            return;
        }
        // Its second old screw out frees the left side, and the paw comes for the power
        // screwdriver.
        Ways.TurnOut(Ways.OldScrews(true)[1]);
        if (moment == Moment.PawTakingThePowerScrewdriver)
        {
            Child.WaitUntil(() => Ways.PowerScrewdriver.Transform.Parent == Ways.Paw.m_Items_Point, "the power screwdriver in the paw's hand");
            return;
        }
        // The old side is handled only after the paw has carried the tool off.
        Child.WaitUntil(() => !Ways.PowerScrewdriver.SceneObject.ActiveInHierarchy, "the paw gone with the power screwdriver");
        if (moment == Moment.HoldingTheOldSide)
        {
            Child.WaitUntil(() => Player.LiesReady(Ways.OldSide(true)), "the old side to be taken");
            Child.Take(Ways.OldSide(true));
            Child.DragTo(new Vector2(2f, -2f));
            return;
        }
        Ways.HandOverSide(true);
        if (moment == Moment.TurningTheSecondSidesScrew)
        {
            // The paw took the tool away after the left screws, so it has to be brought again
            // before the right side can be opened.
            Child.WaitForDelivery(Ways.PowerScrewdriver);
            Ways.ChooseSide(false);
            StartTurning(Ways.PowerScrewdriver, Ways.PowerScrewdriver.m_Point_Shurup, Ways.OldScrews(false)[1].SceneObject, () => Ways.PowerScrewdriver.m_audio.IsPlaying);
            return;
        }
        Ways.TakeOff(false);
        if (moment == Moment.HoldingTheNewSide)
        {
            Child.Take(Ways.NewSide(true));
            Child.DragTo(new Vector2(1f, 3f));
            return;
        }
        Ways.SetSide(true);
        if (moment == Moment.PuttingNewScrewsIn)
        {
            G2_Shurup[] screws = Ways.NewScrews(true);
            Child.WaitForDelivery(screws[0]);
            Child.Take(screws[0]);
            // Screw 0 goes into hole 2: a screw is not tied to the hole of its own number. The
            // move ends with one screw set and a second in the hand.
            Child.Bring(screws[0].Transform, Player.At(Game.m_HelpHoles[2].SceneObject));
            Child.WaitUntil(() => screws[0].m_state == G2_Shurup.EState.Complited, "a screw in its hole");
            Child.Release();
            Child.Take(screws[1]);
            Child.DragTo(new Vector2(0f, 0f));
            return;
        }
        Ways.PutScrewsIn(true);
        if (moment == Moment.TurningANewScrewHome)
        {
            StartTurning(Ways.Screwdriver, Ways.Screwdriver.m_Point, Ways.NewScrews(true)[0].SceneObject, () => Ways.Screwdriver.m_audio.IsPlaying);
            return;
        }
        Ways.TurnScrewsHome(true);
        if (moment == Moment.CloseUpGoingWithTheLeftScrews)
        {
            // The left screws drawn on the window itself mark that the close-up is giving way to
            // the view from afar.
            Child.WaitUntil(() => Game.m_shurups_fake_Left_New.ActiveSelf, "the left screws seen from afar");
            Child.Wait(0.6);
            return;
        }
        Ways.SetSide(false);
        Ways.PutScrewsIn(false);
        // The last of the four right screws, with the other three still to be turned home.
        StartTurning(Ways.Screwdriver, Ways.Screwdriver.m_Point, Ways.NewScrews(false)[3].SceneObject, () => Ways.Screwdriver.m_audio.IsPlaying);
    }

    // The tool onto a screw, and the arrows circled until it turns.
    private void StartTurning(G_Following_Item tool, Transform point, SceneObject screw, Func<bool> turning)
    {
        // The steps depend on each other: the arrows show only once the tool's point is on the
        // screw, and circling needs the arrows. The finger stays down at the end, so the caller
        // leaves in the middle of the turning.
        Child.Take(tool);
        Child.Bring(point, Player.At(screw));
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        Ways.CircleArrows(turning, "the screw turning");
    }

    /// <summary>
    /// Compares each thing the repair moves, hides, scales or reparents with its starting value. It
    /// holds only once the power screwdriver has been delivered and before the child touches
    /// anything.
    /// </summary>
    private void AssertAfresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(EState.Drell1_on, Game.m_state);
        Assert.Null(_window.Controller.m_follow_Target);
        foreach (bool left in new[] { true, false })
        {
            var side = Ways.OldSide(left);
            Assert.True(side.SceneObject.ActiveInHierarchy, $"{side.SceneObject.Name} is not in the window");
            // The sides are carried away during play, so they must be back exactly at the places
            // the manager keeps for them.
            Assert.Equal(left ? Game.v_SideLeftPos : Game.v_SideRightPos, side.Transform.Position);
            Assert.Equal(Vector3.One, side.Transform.LocalScale);
            Assert.False(side.b_mayTaken, $"{side.SceneObject.Name} can be taken before its screws are out");
            Assert.True(Ways.Loop(left, 0).ActiveInHierarchy && Ways.Loop(left, 1).ActiveInHierarchy, "a hinge loop is missing");
            Assert.False(Ways.NewSide(left).SceneObject.ActiveSelf, "a new side is already there");
            Assert.All(Ways.NewScrews(left), s =>
            {
                Assert.False(s.SceneObject.ActiveSelf, $"{s.SceneObject.Name} is already there");
                Assert.Same(Game.m_ItemParent, s.Transform.Parent);
                // LossyScale takes in the parents' scales as well, so a scale left over from the
                // close-up would show here even if the screw's own were 1.
                Assert.Equal(Vector3.One, s.Transform.LossyScale);
            });
        }
        Assert.All([.. Game.m_shurups_fake_Left, .. Game.m_shurups_fake_Right], s => Assert.True(s.ActiveInHierarchy, "a screw is missing from an old hinge"));
        Assert.False(Game.m_shurups_fake_Left_New.ActiveSelf || Game.m_shurups_fake_Right_New.ActiveSelf, "new screws show on the window");
        Assert.All(Game.m_SidePlaces, p => Assert.True(p.SceneObject.ActiveSelf, "a new side's outline is missing"));
        Assert.False(Ways.Panel.SceneObject.ActiveSelf, "the close-up is up");
        // The close-up is left at various sizes, so its scale is checked even though it is hidden.
        Assert.Equal(Vector3.One, Ways.Panel.Transform.LocalScale);
        Assert.All(Game.m_Shurups, s =>
        {
            // FallDown is where an old screw starts; one that has come out ends in FallUp.
            Assert.Equal(FallingScrew.EState.FallDown, s.m_state);
            Assert.Equal(s.start_pos, s.Transform.Position);
            Assert.Same(Game.m_Shurups_Parent, s.Transform.Parent);
            Assert.Equal(Vector3.One, s.Transform.LocalScale);
            Assert.False(s.b_Fall, $"{s.SceneObject.Name} still falls");
        });
        Assert.All(Game.m_HelpHoles, h => Assert.False(h.SceneObject.ActiveSelf));
        Assert.True(Player.LiesReady(Ways.PowerScrewdriver), "the power screwdriver cannot be taken");
        Assert.Equal(G_32_Shurupovert.EState.FindLoop, Ways.PowerScrewdriver.m_state);
        Assert.False(Ways.Arrows.SceneObject.ActiveSelf);
        // The paw's item number moves on as the repair proceeds, so 0 means that its round of
        // deliveries starts over.
        Assert.Equal(0, Ways.Paw.GetCurrentItemNumber());
    }
}
