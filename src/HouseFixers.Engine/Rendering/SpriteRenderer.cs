/*
 * Feeds one sprite into the frame's draw list and reports the world rectangle it covers. Both read
 * the transform when called, so a moved object needs no notification here.
 */
namespace HouseFixers.Engine;

/// <summary>Draws a sprite at its object, tinted, optionally mirrored.</summary>
public sealed class SpriteRenderer : Behaviour, IDrawable, ITextureUser
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>The sprite's world bounding box (empty at the object's position without a sprite).</summary>
    public Rect Bounds
    {
        get
        {
            if (Sprite == null) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
            // All four corners are transformed because rotation can make any of them the extreme
            // one: a 2×1 sprite with a centred pivot, turned 90°, gives a box 1 wide and 2 high.
            Rect b = Sprite.LocalBounds;
            Vector2 p0 = Transform.TransformPoint(new Vector2(b.X, b.Y)), p1 = Transform.TransformPoint(new Vector2(b.XMax, b.Y));
            Vector2 p2 = Transform.TransformPoint(new Vector2(b.X, b.YMax)), p3 = Transform.TransformPoint(new Vector2(b.XMax, b.YMax));
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3)), Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3)));
        }
    }

    public void CollectDraws(DrawList list)
    {
        if (Sprite == null || Color.A <= 0f) return;
        // Depth is passed separately because the 2D matrix carries no z.
        list.AddSprite(Sprite, Transform.LocalToWorld, Color, SortingOrder, Transform.Position.Z, FlipX, FlipY);
    }

    public void CollectTextures(ICollection<Texture> into)
    {
        if (Sprite != null) into.Add(Sprite.Texture);
    }
}
