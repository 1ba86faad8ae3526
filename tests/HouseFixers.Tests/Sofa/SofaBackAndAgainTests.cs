/*
 * Presses the back button at eight moments of the sofa repair, enters again and requires the sofa
 * to be as broken as at first and still mendable; a further test does the same after a finished
 * repair. PlayUntil plays up to the chosen moment and stops in the middle of a job. AssertAfresh
 * then goes through manager, cushions, springs, patches, needle, cleaner, dust and paw. One
 * SofaGame lasts through both visits, so that state carried over from the first can be noticed.
 */
using HouseFixers.Games.Room3.Kit;
using HouseFixers.Games.Room3.Sofa;
using static HouseFixers.Games.Room3.Sofa.GameManager_3_4_Divan;

namespace HouseFixers.Tests.Sofa;

/// <summary>The sofa left by the back button in the middle of each of its phases, entered again, and mended.</summary>
public class SofaBackAndAgainTests
{
    private readonly SofaGame _sofa = new();

    private Player Child => _sofa.Player;

    private SofaPlay Ways => _sofa.Ways;

    private GameManager_3_4_Divan Game => _sofa.Manager;

    /// <summary>Where the child is when it presses the back button.</summary>
    public enum Moment
    {
        HandingTheCushion,
        HandingTheBoard,
        JoiningSprings,
        PuttingTheBoardBack,
        PlacingTheNewCushion,
        LayingAPatch,
        Sewing,
        Vacuuming,
    }

    /// <summary>
    /// Built from the enum, so a new Moment gets a case by itself, but PlayUntil also needs a
    /// branch for it or it would play as far as Vacuuming.
    /// </summary>
    public static TheoryData<Moment> Moments => [.. Enum.GetValues<Moment>()];

    [Theory]
    [MemberData(nameof(Moments))]
    public void Left_by_the_back_button_and_entered_again_the_sofa_starts_afresh_and_can_be_mended(Moment moment)
    {
        _sofa.Enter();
        PlayUntil(moment);
        _sofa.LeaveByBackAfterAMoment();
        Assert.False(_sofa.Game.Audio.IsLooping(Ways.Vacuum.m_audio.Clip!), "the cleaner still hums on the chooser");
        Assert.False(_sofa.Game.Audio.IsLooping(Needle.m_audio.Clip!), "the needle still sews on the chooser");
        _sofa.EnterFrom(_sofa.Game.Manager.m_ChooseLevel);
        // The cushion must be ready before the state is compared, because AssertAfresh expects it
        // to be takeable.
        Ways.WaitForTheCushion();

        AssertAfresh();
        Assert.False(Global.g_GamesComplite[_sofa.Cell.Room, _sofa.Cell.Slot]);
        Ways.Repair();
        Child.WaitUntil(() => _sofa.OnChooser, "the chooser after the repair");
        Assert.True(Global.g_GamesComplite[_sofa.Cell.Room, _sofa.Cell.Slot]);
    }

    [Fact]
    public void Mended_once_the_sofa_entered_again_is_broken_again_and_can_be_mended_again()
    {
        _sofa.Enter();
        Ways.Repair();
        Child.WaitUntil(() => _sofa.OnChooser, "the chooser");

        _sofa.EnterFrom(_sofa.Game.Manager.m_ChooseLevel);
        Ways.WaitForTheCushion();

        AssertAfresh();
        Ways.Repair();
        Child.WaitUntil(() => _sofa.OnChooser, "the chooser after the second repair");
        // AssertAfresh saw the counter at 0, so ending on exactly LastDust shows that the second
        // repair counted its own jobs and did not add them to the first's.
        Assert.Equal(LastDust, Game.m_JobCounter);
    }

    private G34_Niddle Needle => Ways.Needle;

    /// <summary>
    /// A branch stops in the middle of a job and returns; for later moments the job is finished and
    /// play goes on to the next. No branch calls Release before returning, so the touch is not
    /// ended here. Vacuuming has no branch and is where the method runs out.
    /// </summary>
    private void PlayUntil(Moment moment)
    {
        if (moment == Moment.HandingTheCushion)
        {
            Child.PickUp(Ways.TornCushion);
            Child.DragTo(new Vector2(3f, -1f));
            return;
        }
        Ways.HandOver(Ways.TornCushion);
        if (moment == Moment.HandingTheBoard)
        {
            Child.WaitUntil(() => Player.LiesReady(Ways.Board), "the board");
            Child.PickUp(Ways.Board);
            Child.DragTo(new Vector2(3f, -1f));
            return;
        }
        Ways.HandOver(Ways.Board);
        Child.WaitUntil(() => Game.m_HelpFinger2.ActiveInHierarchy, "the springs' close-up");
        if (moment == Moment.JoiningSprings)
        {
            (G34_Spring left, G34_Spring right) = Ways.Springs[0];
            Ways.Join(left, right);
            // One pair is joined and the second only begun: its left spring is pressed one unit to
            // the right of its position and pulled one unit further.
            Child.Press(Player.At(Ways.Springs[1].Left.SceneObject) + new Vector2(1f, 0f));
            Child.DragTo(Child.Finger + new Vector2(1f, 0f), 1f);
            return;
        }
        Ways.JoinSprings();
        if (moment == Moment.PuttingTheBoardBack)
        {
            Child.WaitForDelivery(Ways.Board);
            Child.PickUp(Ways.Board);
            Child.DragTo(new Vector2(4f, 3f));
            return;
        }
        Ways.PutOnSeat(Ways.Board);
        if (moment == Moment.PlacingTheNewCushion)
        {
            Child.WaitForDelivery(Ways.NewCushion);
            Child.PickUp(Ways.NewCushion);
            Child.DragTo(new Vector2(4f, 3f));
            return;
        }
        Ways.PutOnSeat(Ways.NewCushion);
        Ways.PatchAndSew(Ways.Patches[0]);
        G34_Patch second = Ways.Patches[1];
        Child.WaitForDelivery(second);
        Child.PickUp(second);
        if (moment == Moment.LayingAPatch)
        {
            Child.DragTo(new Vector2(4f, 3f));
            return;
        }
        Child.Bring(second.Transform, Player.At(Ways.HoleOf(second)));
        Child.Release();
        Child.WaitForDelivery(Needle);
        Child.PickUp(Needle);
        Child.Bring(Needle.m_NiddlePoint, Player.At(second.SceneObject));
        if (moment == Moment.Sewing)
        {
            // Lets the needle work for 0.8 seconds before the child leaves, so that its looping
            // sound has to be cut off by the leaving.
            Child.Wait(0.8);
            return;
        }
        Child.Release();
        Child.WaitUntil(() => !Needle.SceneObject.ActiveInHierarchy, "the paw gone with the needle");
        Ways.PatchAndSew(Ways.Patches[2]);
        Child.WaitForDelivery(Ways.Vacuum);
        Child.PickUp(Ways.Vacuum);
        Ways.VacuumUp(Ways.Dust[0]);
        Child.Bring(Ways.Vacuum.m_CleanPoint, Player.At(Ways.Dust[1].SceneObject));
        // The first dust has been dealt with and the cleaner stays over the second for 0.2
        // seconds, so the next visit has to restore both.
        Child.Wait(0.2);
    }

    private void AssertAfresh()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.Equal(EState.PillowBrocken, Game.m_state);
        Assert.Null(_sofa.Controller.m_follow_Target);
        Assert.All(Game.m_OnOff_Objects, item =>
        {
            Assert.Equal(G34_Pillow_Broken.EState.needOff, item.m_state);
            Assert.Equal(item.m_StartPoint, item.Transform.Position);
            Assert.True(item.SceneObject.ActiveInHierarchy && item.m_col!.IsLive, $"{item.SceneObject.Name} is not on the sofa");
        });
        // The cushion comes off before the board, so at the start the one may be taken and the
        // other may not.
        Assert.True(Ways.TornCushion.b_mayTaken);
        Assert.False(Ways.Board.b_mayTaken, "the board can be taken under the cushion");
        Assert.False(Game.m_PanelPopup.SceneObject.ActiveSelf);
        Assert.All(Ways.Springs, s =>
        {
            // A pulled or joined spring could have kept a stretched scale, so it must read one
            // again.
            Assert.Equal(Vector3.One, s.Left.Transform.LocalScale);
            Assert.True(s.Left.m_Coll.Enabled && s.Right.m_Coll.Enabled && !s.Left.m_Fixed_Spring.ActiveSelf, "a spring is still joined");
        });
        Assert.False(Game.m_OnOff_helper.ActiveSelf);
        Assert.False(Ways.NewCushion.SceneObject.ActiveSelf);
        Assert.All(Ways.Patches, p =>
        {
            Assert.False(p.SceneObject.ActiveSelf);
            Assert.True(p.m_Idle.ActiveSelf && !p.m_Inserted.ActiveSelf, $"{p.SceneObject.Name} is still sewn");
            Assert.True(Ways.HoleOf(p).ActiveSelf, $"the hole of {p.SceneObject.Name} is gone");
        });
        Assert.False(Needle.SceneObject.ActiveSelf);
        Assert.False(Ways.Vacuum.SceneObject.ActiveSelf);
        // Full alpha is required besides being active, as dust half cleaned when the child left
        // could otherwise stay faint.
        Assert.All(Ways.Dust, d => Assert.True(d.SceneObject.ActiveSelf && d.m_render.Color.A == 1f, $"{d.SceneObject.Name} is not back"));
        Assert.Equal(0, Ways.Paw.GetCurrentItemNumber());
        Assert.True(Ways.Paw.IsAway);
    }
}
