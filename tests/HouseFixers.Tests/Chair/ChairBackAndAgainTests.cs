/*
 * Supplies the chair's side of the shared leave-and-return checks in BackAndAgain: how to reach
 * each named moment, how to finish the repair, and what a fresh first visit looks like. The tests
 * themselves only call LeaveAt and FinishThenPlayAgain from the base class. Base and subclass work
 * on one and the same ChairGame, which spans both the chair and its colours.
 */
using HouseFixers.Games.Room2.Chair;
using HouseFixers.Games.Room2.Locker;
using HouseFixers.Tests.TwoScenes;

namespace HouseFixers.Tests.Chair;

/// <summary>
/// Left by the back button at any moment of either scene, the chair starts again from its loose
/// legs next time, with nothing left over from the visit cut short, and can be finished.
/// </summary>
public class ChairBackAndAgainTests : BackAndAgain<GameManager_2_3_Chair>
{
    private readonly ChairGame _play;

    public ChairBackAndAgainTests()
        : this(new ChairGame())
    {
    }

    /// <summary>
    /// xUnit allows a test class one public constructor, without arguments it can't supply. This
    /// private one lets a single ChairGame reach both the base class and the field; creating it in
    /// each place would give two separate games.
    /// </summary>
    private ChairBackAndAgainTests(ChairGame play)
        : base(play) => _play = play;

    private GameManager_2_3_Chair Game => _play.Manager;

    /// <summary>
    /// Each name must match a case in PlayUpTo letter for letter, since the switch has no default:
    /// an unmatched name would leave the game at its start.
    /// </summary>
    public static TheoryData<string> Phases =>
    [
        "chair at the start",
        "a leg half way home",
        "three legs in",
        "pots pulsing",
        "a pot in the finger",
        "a pot poured",
        "stirring",
        "brush coming",
        "painting",
        "paw coming for the brush",
    ];

    /// <summary>
    /// Brings the game to the named moment and stops there, in several cases with the finger still
    /// down, because a visit cut short in the middle of a gesture is what has to leave nothing
    /// behind.
    /// </summary>
    protected override void PlayUpTo(string phase)
    {
        G23_Leg_Slide first = _play.Legs[0];
        switch (phase)
        {
            case "chair at the start":
                break;
            case "a leg half way home":
                Vector2 from = Player.At(first.m_BrokenUp);
                Child.Press(from);
                // Only 0.6 to the side and no release, so the leg is left between its loose place
                // and home.
                Child.DragTo(from + new Vector2(0.6f, 0f), 3f);
                break;
            case "three legs in":
                for (int i = 0; i < 3; i++) _play.Ways.SwipeHome(_play.Legs[i]);
                break;
            case "pots pulsing":
                _play.FixLegs();
                _play.WaitForColours();
                break;
            case "a pot in the finger":
                _play.FixLegs();
                _play.WaitForColours();
                Child.PickUp(_play.Pots[1]);
                Child.DragTo(Child.Finger + new Vector2(1f, 1.5f));
                break;
            case "a pot poured":
                _play.FixLegs();
                _play.WaitForColours();
                _play.ColourWays.Pour(_play.Pots[2]);
                break;
            case "stirring":
                _play.FixLegs();
                _play.WaitForColours();
                foreach (var pot in _play.Pots) _play.ColourWays.Pour(pot);
                Child.WaitUntil(() => _play.Bucket.m_ArrowsTouch.SceneObject.ActiveInHierarchy, "the arrows");
                Vector2 middle = Player.At(_play.Bucket.m_ArrowsTouch.SceneObject);
                Child.Press(middle + new Vector2(0.8f, 0f));
                // Half a turn clockwise in steps of 0.3 radians: eleven points from 0 to -3.0, the
                // first being the point just pressed.
                for (float a = 0f; a > -MathF.PI; a -= 0.3f) Child.DragTo(middle + 0.8f * new Vector2(MathF.Cos(a), MathF.Sin(a)));
                break;
            case "brush coming":
                _play.UpToThePainting();
                break;
            case "painting":
                _play.UpToThePainting();
                _play.Ways.TakeBrush();
                Child.Bring(_play.Brush.m_BrushPoint, ChairLayout.Seat + new Vector2(0f, 0.3f));
                break;
            case "paw coming for the brush":
                _play.UpToThePainting();
                _play.Ways.TakeBrush();
                // Unlike the painting phase, the whole chair is painted here, so the visit ends
                // with the paw on its way for the brush.
                _play.Ways.PaintChair();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_by_the_back_button_the_chair_starts_again_from_its_loose_legs_and_can_be_finished(string phase)
    {
        LeaveAt(phase);
    }

    [Fact]
    public void After_Play_resets_the_house_a_chair_fixed_earlier_plays_again_from_its_loose_legs()
    {
        FinishThenPlayAgain();
    }

    protected override void Repair() => _play.Repair();

    /// <summary>
    /// Covers what a visit can change in either scene: progress, the chair's two looks, the legs,
    /// the brush with its palette and colour, the paw, and the colours' group.
    /// </summary>
    protected override void AssertFreshFirstVisit()
    {
        Assert.Equal(0, Game.m_JobCounter);
        Assert.True(Game.m_Chair_Broken.ActiveSelf);
        Assert.False(Game.m_Chair_Painted.SceneObject.ActiveSelf);
        foreach (G23_Leg_Slide leg in _play.Legs)
        {
            Assert.True(leg.m_BrokenUp.ActiveSelf && !leg.m_Fixed.ActiveSelf && leg.m_Collider.Enabled, $"{leg.SceneObject.Name} is not loose");
            // A loose leg must also lie at the first point of its path, which a leg left half way
            // home would not.
            Assert.Equal(Player.At(leg.m_Points[0]), Player.At(leg.m_BrokenUp));
        }
        Assert.False(_play.Brush.SceneObject.ActiveSelf);
        Assert.Same(_play.Brush.Transform, _play.Brush.m_palitra.Parent);
        Assert.Equal(G21BrushRig.SceneColour, _play.Brush.m_BrushColor.Color);
        Assert.True(_play.Paw.IsAway);
        Assert.False(_play.ColoursGroup.ActiveSelf);
    }
}
