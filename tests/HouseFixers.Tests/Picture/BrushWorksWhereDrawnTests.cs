/*
 * Enters the picture game, takes the brush and drags until its drawn bristles lie over the dirt,
 * then expects the painted pixel count to have grown.
 */
namespace HouseFixers.Tests.Picture;

/// <summary>The brush cleans where its bristles are drawn.</summary>
public class BrushWorksWhereDrawnTests
{
    private readonly PictureGame _picture = new();

    [Fact]
    public void The_brush_held_with_its_bristles_on_the_picture_cleans_under_them()
    {
        _picture.Enter();
        _picture.TakeBrush();
        Player child = _picture.Player;
        SpriteRenderer brush = _picture.Brush.SceneObject.RequireBehaviour<SpriteRenderer>();
        Vector2 onPicture = Player.At(_picture.Dirt.SceneObject) + new Vector2(0.5f, 0.3f);
        int cleanBefore = _picture.Dirt.m_pixelPainted;

        // The finger moves by the gap between bristles and target, so where it grips the brush
        // makes no difference.
        child.DragTo(child.Finger + (onPicture - DrawnPart.LeftTip(brush, inward: 0.2f)));
        child.Wait(0.5);

        Assert.True(_picture.Dirt.m_pixelPainted > cleanBefore, "nothing was cleaned under the bristles");
    }
}
