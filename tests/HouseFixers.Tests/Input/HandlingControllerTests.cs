/*
 * Drives the touch controller with scripted fingers and checks how it takes, carries, slides and
 * drops loose pieces. xUnit builds the class anew for each test case, so the stage started in the
 * constructor is not shared between them. A test places a piece and sets its flags, then presses,
 * moves or lifts a finger and steps frames before it reads the outcome. Results come from the
 * piece's counters, parent and position, the game's call counts and the sounds played.
 */
using System.Numerics;
using HouseFixers.Engine;
using HouseFixers.Input;
using HouseFixers.Sound;

namespace HouseFixers.Tests.Input;

/// <summary>The drag controller with loose pieces on the stage; the paw stays away.</summary>
[Collection(StageCollection.Name)]
public class HandlingControllerTests
{
    /// <summary>
    /// Tolerance in world units, since positions come out of float sums and interpolation.
    /// </summary>
    private const float Near = 1e-3f;

    private static readonly Vector2 PieceAt = new(1f, 1f);

    private readonly FixtureStage _stage = new();

    /// <summary>
    /// Drives is cleared before Play, so the game is already passive when the stage starts and the
    /// tests alone decide what happens.
    /// </summary>
    public HandlingControllerTests()
    {
        _stage.Game.Drives = false;
        _stage.Play();
    }

    private TouchItemControl Controller => _stage.Controller;

    [Fact]
    public void A_piece_taken_keeps_its_grab_offset_and_depth_and_slides_by_its_pick_up_offset_within_0_15_s()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        piece.m_ItemOffset = new Vector3(0f, 1f, 0f);
        Vector2 grab = PieceAt + new Vector2(0.3f, -0.2f);

        _stage.Driver.Press(grab);
        _stage.Driver.Step();
        Assert.Equal((1, true, 1), (piece.PickUps, piece.m_enabled, _stage.Played(ESound.s_Take_Item_from_Lapa)));
        Assert.Equal(Controller.Transform, piece.Transform.Parent);
        // One frame after the press the piece has changed parent but must not have jumped to the
        // finger at (1.3, 0.8).
        AssertAt(PieceAt, piece);

        _stage.Driver.Run(0.15);
        AssertAt(PieceAt + Vector2.UnitY, piece);
        // The finger travels (-4, 1) and the finished slide has added (0, 1), so the piece goes
        // from (1, 1) to (-3, 3). Had it snapped to the finger, the grab offset (0.3, -0.2) would
        // show up in the result.
        _stage.Driver.MoveAlong(grab, grab + new Vector2(-4f, 1f), 0.5);
        AssertAt(PieceAt + new Vector2(-4f, 2f), piece);
        Assert.Equal(FixtureStage.ToolZ, piece.Transform.Position.Z, Near);
    }

    [Fact]
    public void Touching_a_piece_that_may_not_be_taken_tells_the_game_and_leaves_the_piece_where_it_is()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        piece.b_mayTaken = false;

        _stage.Driver.Drag(PieceAt, PieceAt + new Vector2(3f, 0f), 0.3);

        Assert.Equal(1, _stage.Game.Count(nameof(FixtureGame.StartTouch)));
        Assert.Equal((0, 0), (piece.PickUps, piece.Drops));
        AssertAt(PieceAt, piece);
    }

    [Fact]
    public void Touching_empty_space_does_nothing_at_all()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);

        // The drag begins on empty ground and ends on the piece, so this also proves that only the
        // point of the press can take a piece, not passing over it or lifting there.
        _stage.Driver.Drag(new Vector2(-1f, -4f), PieceAt, 0.3);

        Assert.Equal(0, _stage.Game.Count(nameof(FixtureGame.StartTouch)));
        Assert.Null(Controller.hitInfo);
        Assert.Equal((0, 0), (piece.PickUps, piece.Drops));
        Assert.Equal(0, _stage.Played(ESound.s_Take_Item_from_Lapa));
    }

    [Fact]
    public void A_piece_that_is_also_a_button_is_taken_and_pressed()
    {
        // Button and piece sit on the same scene object, so a single touch has to reach both;
        // neither may swallow it.
        FixturePiece piece = _stage.AddPiece(PieceAt);
        ButtonBase button = piece.SceneObject.Add(new ButtonBase { m_curvePress = AnimationCurve.Linear(0, 0.8f, 1, 1) });
        button.Init();

        _stage.Driver.Press(PieceAt);
        _stage.Driver.Step();

        Assert.Equal(piece.Transform, Controller.m_follow_Target);
        Assert.True(button.b_pressed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_a_piece_held_a_second_finger_takes_nothing_moves_the_piece_and_lifting_either_drops_it(int lifted)
    {
        FixturePiece held = _stage.AddPiece(PieceAt, "Held"), other = _stage.AddPiece(new Vector2(4f, 1f), "Other");
        _stage.Driver.Press(PieceAt, finger: 0);
        _stage.Driver.Step();

        _stage.Driver.Press(FixtureStage.At(other), finger: 1);
        _stage.Driver.Step();
        // The piece was grabbed at its centre, so once the second finger moves it, it lies exactly
        // under that finger at (4, 3).
        _stage.Driver.MoveTo(new Vector2(4f, 3f), finger: 1);
        _stage.Driver.Step();

        Assert.Equal((0, 1), (other.PickUps, _stage.Game.Count(nameof(FixtureGame.StartTouch))));
        AssertAt(new Vector2(4f, 3f), held);

        // Lifting finger 0 must drop the piece even though finger 1, which last moved it, is still
        // down.
        _stage.Driver.Release(lifted);
        _stage.Driver.Step();
        Assert.Equal(1, held.Drops);
        Assert.Null(Controller.m_follow_Target);
        Assert.Equal(_stage.ItemParent.Transform, held.Transform.Parent);
    }

    [Fact]
    public void A_drop_within_0_15_s_stops_the_pick_up_slide_where_it_is_and_a_second_drop_does_nothing()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        piece.m_ItemOffset = new Vector3(0f, 1f, 0f);
        _stage.Driver.Press(PieceAt);
        // At 60 frames a second four frames are about 0.067 s, so the release falls inside the
        // 0.15 s slide.
        _stage.Driver.Step(4);

        _stage.Driver.Release();
        _stage.Driver.Step();
        float slid = piece.Transform.Position.Y - PieceAt.Y;
        // Runs well past the slide's length, so a slide that survived the drop would carry the
        // piece beyond the height noted above.
        _stage.Driver.Run(0.5);
        Controller.ItemFree();

        Assert.InRange(slid, 0.1f, 0.9f);
        Assert.Equal(PieceAt.Y + slid, piece.Transform.Position.Y, Near);
        Assert.Equal(1, piece.Drops);
    }

    [Fact]
    public void A_piece_that_lets_itself_go_during_the_pick_up_slide_is_not_moved_by_it_any_more()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        piece.m_ItemOffset = new Vector3(0f, 1f, 0f);
        piece.ReleaseAfterFrames = 2;
        _stage.Driver.Press(PieceAt);
        _stage.Driver.RunUntil(() => piece.SelfReleases == 1, timeoutSeconds: 1);
        Vector3 released = piece.Transform.Position;

        _stage.Driver.Run(0.3);

        Assert.Equal(_stage.ItemParent.Transform, piece.Transform.Parent);
        // Compared exactly, without tolerance: after the release nothing may write the position,
        // even though the wait is twice the slide's length.
        Assert.Equal(released, piece.Transform.Position);
        Assert.Equal(0, piece.Drops);
    }

    [Fact]
    public void A_piece_whose_drop_lets_it_go_again_is_dropped_twice_released_once_and_glides_home()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        piece.GlidesHomeOnDrop = true;

        _stage.Driver.Drag(PieceAt, PieceAt + new Vector2(-3f, -1f), 0.3);
        // The second drop comes from inside the first, when the piece lets itself go again; the
        // controller must still end with no target and the piece back under its old parent.
        Assert.Equal(2, piece.Drops);
        Assert.Null(Controller.m_follow_Target);
        Assert.Equal(_stage.ItemParent.Transform, piece.Transform.Parent);

        _stage.Driver.Run(FixturePiece.HomeGlideTime);
        AssertAt(PieceAt, piece);
    }

    [Fact]
    public void The_followed_item_hears_every_gesture_wherever_it_is_made()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        Controller.m_follow_Item = piece;

        _stage.Driver.Tap(new Vector2(-7f, -4f));

        // A tap makes two gestures, the press and the lift. Both arrive although the tap is far
        // from the piece and the piece was never picked up.
        Assert.Equal(2, piece.Gestures);
        Assert.Equal(0, piece.PickUps);
    }

    [Fact]
    public void A_controller_switched_off_with_a_piece_held_drops_it_and_takes_pieces_again_when_switched_on()
    {
        FixturePiece piece = _stage.AddPiece(PieceAt);
        piece.GlidesHomeOnDrop = true;
        _stage.Driver.Press(PieceAt);
        _stage.Driver.Step();
        _stage.Driver.MoveAlong(PieceAt, PieceAt + new Vector2(2f, 0f), 0.2);

        Controller.SceneObject.SetActive(false);
        _stage.Driver.Release();
        // The finger lifts while the controller is off, and the wait lets the piece glide home,
        // where the next press needs to find it.
        _stage.Driver.Run(0.5);
        Assert.True(piece.SceneObject.ActiveInHierarchy);
        Assert.Null(Controller.m_follow_Target);
        AssertAt(PieceAt, piece);

        Controller.SceneObject.SetActive(true);
        _stage.Driver.Press(PieceAt);
        _stage.Driver.Step();
        Assert.Equal(2, piece.PickUps);
    }

    /// <summary>
    /// Compares X and Y only; a test that cares about depth must check Z itself.
    /// </summary>
    private static void AssertAt(Vector2 expected, Behaviour item)
    {
        Vector2 actual = FixtureStage.At(item);
        Assert.True(Vector2.Distance(expected, actual) < Near, $"expected {expected}, got {actual}");
    }
}
