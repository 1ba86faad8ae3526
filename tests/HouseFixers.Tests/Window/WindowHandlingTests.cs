/*
 * Checks what happens when a touch ends early or comes at the wrong time. One theory drops each
 * kind of piece at a point away from its place and expects it back at its resting point, ready to
 * be taken. The other tests lift the finger while a screw is turning, and press on a tool that is
 * gliding home. UpTo plays the window far enough for the wanted piece to be at hand.
 */
using HouseFixers.Games.Room3.Window;

namespace HouseFixers.Tests.Window;

/// <summary>No child gets stuck in the window: whatever is let go off its place comes back to be taken again, and nothing goes on sounding.</summary>
public class WindowHandlingTests
{
    private readonly WindowGame _window = new();

    private Player Child => _window.Player;

    private WindowPlay Ways => _window.Ways;

    public enum Piece { PowerScrewdriver, OldSide, NewSide, NewScrew, Screwdriver }

    /// <summary>
    /// Each row is a piece and the point where it is let go; points such as (8.7, 4.8) and (-8.7,
    /// -4.8) lie far out in opposite corners.
    /// </summary>
    public static TheoryData<Piece, float, float> LetGo => new()
    {
        { Piece.PowerScrewdriver, 0f, -3.8f },
        { Piece.PowerScrewdriver, 8.7f, 4.8f },
        { Piece.OldSide, -6.5f, -4f },
        { Piece.NewSide, 4.5f, 3.5f },
        { Piece.NewSide, -8.7f, -4.8f },
        { Piece.NewScrew, 4.5f, 3.5f },
        { Piece.Screwdriver, 3f, 3.5f },
    };

    [Theory]
    [MemberData(nameof(LetGo))]
    public void Let_go_off_its_place_a_piece_comes_back_to_be_taken_again(Piece piece, float x, float y)
    {
        G_Following_Item item = UpTo(piece);
        Child.Take(item);

        Child.DragTo(new Vector2(x, y));
        Child.Release();
        // From the far corner a piece glides home across the whole screen, a little over 5 s.
        Child.WaitUntil(() => Player.LiesReady(item) && item.Transform.Position == item.m_RespPoint, $"{item.SceneObject.Name} back", 6);

        // Lying in place is not enough: the piece must also answer a new touch.
        Child.Take(item);
        Assert.True(Player.Holds(item));
    }

    [Fact]
    public void Lifted_from_the_arrows_the_power_screwdriver_stops_whirring_and_turns_on_when_circled_again()
    {
        _window.Enter();
        Ways.ChooseSide(true);
        Child.Take(Ways.PowerScrewdriver);
        Child.Bring(Ways.PowerScrewdriver.m_Point_Shurup, Player.At(Ways.OldScrews(true)[0].SceneObject));
        Child.WaitUntil(() => Ways.Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        Ways.CircleArrows(() => Ways.PowerScrewdriver.m_audio.IsPlaying, "the screw turning");

        Child.Release();
        Child.Wait(0.2);
        Assert.False(_window.Game.Audio.IsLooping(Ways.PowerScrewdriver.m_audio.Clip!), "the power screwdriver whirrs on");

        // The tool is neither taken nor brought again: it stayed on the screw when the finger was
        // lifted, and circling the arrows alone carries the turning on.
        Ways.CircleArrows(() => _window.Manager.m_JobCounter == 1, "the screw out");
        Child.Release();
        Assert.False(_window.Game.Audio.IsLooping(Ways.PowerScrewdriver.m_audio.Clip!), "the power screwdriver whirrs after the screw");
    }

    [Fact]
    public void A_touch_on_the_power_screwdriver_gliding_home_does_not_catch_it()
    {
        _window.Enter();
        Ways.ChooseSide(true);
        Ways.TurnOut(Ways.OldScrews(true)[0]);
        // Long enough for the tool to have set off from the finished screw, short enough for it to
        // be still on its way.
        Child.Wait(0.2);

        Child.Press(Player.At(Ways.PowerScrewdriver.SceneObject));

        Assert.False(Player.Holds(Ways.PowerScrewdriver), "the power screwdriver was caught on its way home");
        Child.Release();
        // The early touch must leave nothing stuck, so the tool is taken once more and the second
        // screw turned out with it.
        Ways.TurnOut(Ways.OldScrews(true)[1]);
    }

    /// <summary>
    /// Returns the piece asked for after playing every stage before it. The old side can be taken
    /// only with its screws out, a new screw is needed only once its side is set, and the
    /// screwdriver only once the screws are in their holes.
    /// </summary>
    private G_Following_Item UpTo(Piece piece)
    {
        if (piece == Piece.PowerScrewdriver)
        {
            _window.Enter();
            return Ways.PowerScrewdriver;
        }
        if (piece == Piece.OldSide)
        {
            _window.Enter();
            Ways.ChooseSide(true);
            Ways.ScrewsOut(true);
            Child.WaitUntil(() => Player.LiesReady(Ways.OldSide(true)), "the old side to be taken");
            return Ways.OldSide(true);
        }
        _window.UpToTheNewSides();
        if (piece == Piece.NewSide) return Ways.NewSide(true);
        Ways.SetSide(true);
        if (piece == Piece.NewScrew) return Ways.NewScrews(true)[0];
        Ways.PutScrewsIn(true);
        return Ways.Screwdriver;
    }
}
