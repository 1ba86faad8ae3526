/*
 * Leaves the locker at many moments of its two scenes and checks that the next visit starts from
 * the broken door. The base class BackAndAgain runs the course through LeaveAt and
 * FinishThenPlayAgain; this class supplies what is particular to the locker by overriding
 * PlayUpTo, Repair and AssertFreshFirstVisit. Base and class work on the same LockerGame, so the
 * helpers in _play act on the very game that the base leaves and enters again.
 */
using HouseFixers.Games.Room2.Locker;
using HouseFixers.Tests.TwoScenes;

namespace HouseFixers.Tests.Locker;

/// <summary>
/// Left by the back button at any moment of either scene, the locker starts again from its
/// broken door next time, with nothing left over from the visit cut short, and can be finished.
/// </summary>
public class LockerBackAndAgainTests : BackAndAgain<Game_Managers_2_1>
{
    private readonly LockerGame _play;

    /// <summary>
    /// Builds the game once and passes it to the private constructor, which hands it to the base
    /// and keeps it in _play; two separate games would let the test play one and check the other.
    /// </summary>
    public LockerBackAndAgainTests()
        : this(new LockerGame())
    {
    }

    private LockerBackAndAgainTests(LockerGame play)
        : base(play) => _play = play;

    private Game_Managers_2_1 Game => _play.Manager;

    /// <summary>
    /// These strings must match the case labels in PlayUpTo letter for letter. The switch has no
    /// default, so a misspelt phase would do nothing and pass as another run of the locker at the
    /// start.
    /// </summary>
    public static TheoryData<string> Phases =>
    [
        "locker at the start",
        "paw coming for the broken door",
        "broken door in the finger",
        "paw leaving with the broken door",
        "rack sliding in",
        "lower half held against an edge",
        "new door brought",
        "new door in the finger",
        "palette sliding in",
        "painting",
        "paw coming for the brush",
    ];

    /// <summary>
    /// Each case begins from the start of the locker and plays all it needs itself; no case
    /// continues from another.
    /// </summary>
    protected override void PlayUpTo(string phase)
    {
        switch (phase)
        {
            case "locker at the start":
                break;
            case "paw coming for the broken door":
                Child.PickUp(_play.BrokenDoor);
                // Let go without being carried anywhere: the pick-up alone is enough to bring the
                // paw.
                Child.Release();
                break;
            case "broken door in the finger":
                Child.PickUp(_play.BrokenDoor);
                // The finger stays down, so the locker is left with the door in hand.
                Child.DragTo(new Vector2(2f, 0f));
                break;
            case "paw leaving with the broken door":
                _play.GiveBrokenDoor();
                break;
            case "rack sliding in":
                _play.GiveBrokenDoor();
                Child.WaitUntil(() => _play.InDoorScene, "the door scene");
                // Half a second into the door scene the rack is still on its way, so the wait must
                // stay shorter than the slide.
                Child.Wait(0.5);
                break;
            case "lower half held against an edge":
                _play.GiveBrokenDoor();
                _play.WaitForDoorScene();
                Child.PickUp(_play.Bottom);
                // Holds the piece 0.3 short of half the view's width: with a view 10 wide the
                // finger rests at x = 4.7. Taking the width from the camera keeps it near the edge
                // on any screen shape.
                Child.DragTo(new Vector2(_play.Driver.Camera.ViewWidth / 2f - 0.3f, -2f));
                Child.Wait(0.5);
                break;
            case "new door brought":
                _play.UpToTheNewDoor();
                Child.WaitForDelivery(_play.NewDoor);
                break;
            case "new door in the finger":
                _play.UpToTheNewDoor();
                Child.WaitForDelivery(_play.NewDoor);
                Child.PickUp(_play.NewDoor);
                break;
            case "palette sliding in":
                _play.UpToTheNewDoor();
                _play.FitNewDoor();
                // Caught as soon as the palette is switched on, before it has reached its place.
                Child.WaitUntil(() => _play.Brush.m_palitra.SceneObject.ActiveSelf, "the palette setting off");
                break;
            case "painting":
                _play.UpToTheNewDoor();
                _play.FitNewDoor();
                // A colour is chosen first so that the brush is no longer in its scene colour,
                // which gives the reset something to undo.
                _play.PickColour(3);
                _play.TakeBrush();
                // The brush's point, not its middle, is brought to the front, so that painting has
                // begun when the visit is cut short.
                Child.Bring(_play.Brush.m_BrushPoint, LockerLayout.Front);
                break;
            case "paw coming for the brush":
                _play.UpToTheNewDoor();
                _play.FitNewDoor();
                _play.TakeBrush();
                // Finishing the front is what calls the paw for the brush, so this is the last
                // moment before the repair is over.
                _play.PaintFront();
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Phases))]
    public void Left_by_the_back_button_the_locker_starts_again_from_its_broken_door_and_can_be_finished(string phase)
    {
        LeaveAt(phase);
    }

    [Fact]
    public void After_Play_resets_the_house_a_locker_fixed_earlier_plays_again_from_its_broken_door()
    {
        // Covers the other way back to a broken locker: a finished repair undone by Play, not a
        // visit broken off.
        FinishThenPlayAgain();
    }

    protected override void Repair() => _play.Repair();

    protected override void AssertFreshFirstVisit()
    {
        Assert.Equal(Game_Managers_2_1.EState.DoorBrocken, Game.m_state);
        Assert.Equal(0, Game.m_JobCounter);
        Assert.True(Game.m_DoorRight.ActiveSelf);
        // Only the right-hand part stands at the start; the whole door and the left part belong to
        // later steps.
        Assert.False(Game.m_DoorAll.ActiveSelf || Game.m_DoorLeft.ActiveSelf);
        Assert.True(Player.LiesReady(_play.BrokenDoor), "the broken door cannot be taken");
        // Checked by distance, since a door that slid back may end a hair away from the layout's
        // point.
        Assert.True(Vector2.Distance(LockerLayout.DoorBroken, Player.At(_play.BrokenDoor.SceneObject)) < 1e-3f, "the broken door is not on the locker");
        Assert.Equal(LockerLayout.DoorBrokenTilt, _play.BrokenDoor.Transform.Rotation, 3);
        Assert.False(_play.NewDoor.SceneObject.ActiveSelf || _play.Brush.SceneObject.ActiveSelf);
        // The palette must hang from the brush again, or it would no longer move and hide together
        // with it on the next visit.
        Assert.Same(_play.Brush.Transform, _play.Brush.m_palitra.Parent);
        Assert.False(_play.Brush.m_palitra.SceneObject.ActiveSelf);
        Assert.Equal(G21BrushRig.SceneColour, _play.Brush.m_BrushColor.Color);
        // The locker's paw already stands at its first item when the scene opens, so 0 is the
        // fresh value here.
        Assert.Equal(0, _play.Paw.GetCurrentItemNumber());
        Assert.True(_play.Paw.IsAway);
        Assert.False(_play.DoorGroup.ActiveSelf);
    }
}
