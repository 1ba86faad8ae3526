namespace HouseFixers.Tests.Pictures;

/// <summary>A child holds the hammer's drawn head on the nail and keeps still: the nail goes in.</summary>
public class HammerWorksWhereDrawnTests
{
    // Five blows at three a second; a head held beside the nail would never drive it in.
    private const double Patience = 3;

    private readonly PicturesGame _play = new();

    [Fact]
    public void The_hammer_held_with_the_middle_of_its_drawn_head_on_the_nail_drives_it_in()
    {
        _play.Enter();
        _play.Ways.SetNail();
        _play.Ways.TakeHammer();
        SpriteRenderer still = _play.Hammer.spr_Icon.RequireBehaviour<SpriteRenderer>();
        // The head is the left end of the picture, about a hand's breadth across.
        Func<Vector2> head = () => DrawnPart.LeftTip(still, inward: 0.48f);
        Vector2 nail = Player.At(_play.Nail.SceneObject);

        _play.Player.DragTo(_play.Player.Finger + (nail - head()));

        _play.Player.WaitUntil(() => _play.Nail.m_WorkSmall.ActiveSelf, "the nail under the drawn head driven in", Patience);
    }
}
