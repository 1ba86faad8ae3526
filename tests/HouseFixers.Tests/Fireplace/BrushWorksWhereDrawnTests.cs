namespace HouseFixers.Tests.Fireplace;

/// <summary>A child holds the brush's drawn bristles on the soot and keeps still: the soot is swept away.</summary>
public class BrushWorksWhereDrawnTests
{
    // Held still, the brush sweeps a spot in under a second; a point beside the soot would never do it.
    private const double Patience = 3;

    private readonly FireplaceGame _fireplace = new();

    private Player Child => _fireplace.Player;

    [Fact]
    public void The_brush_held_still_with_its_bristles_on_the_soot_sweeps_each_spot_away()
    {
        _fireplace.UpToTheBrush();
        SpriteRenderer bristles = _fireplace.Ways.Brush.SceneObject.Transform.Find("Picture/Bristles")!.SceneObject.RequireBehaviour<SpriteRenderer>();

        foreach (var spot in _fireplace.Ways.Soot)
        {
            for (int i = 0; i < 2; i++) Child.DragTo(Child.Finger + (Player.At(spot.SceneObject) - DrawnPart.Middle(bristles)));
            Child.WaitUntil(() => !spot.SceneObject.ActiveSelf, $"{spot.SceneObject.Name} under the bristles to be swept away", Patience);
        }
    }
}
