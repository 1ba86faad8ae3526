using HouseFixers.Painting;

namespace HouseFixers.Tests.Painting;

/// <summary>
/// A small world with paint masks over surfaces drawn in code: one pixel of texture is one
/// hundredth of a world unit, and each mask reports completion to a journal.
/// </summary>
internal sealed class PaintStage
{
    public const string DoneMessage = "SurfaceDone";

    public EngineDriver Driver { get; } = new();

    public World World => Driver.World;

    public CompletionJournal Journal { get; }

    public PaintStage() => Journal = World.CreateObject("journal").Add(new CompletionJournal());

    /// <summary>A texture of <paramref name="width"/> × <paramref name="height"/> whose pixel (x, y) is <paramref name="pixel"/>(x, y).</summary>
    public static Texture Picture(int width, int height, Func<int, int, Color32> pixel, string name = "surface")
    {
        var texture = new Texture(name, width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) texture.Pixels[x + width * y] = pixel(x, y);
        }
        return texture;
    }

    public static Texture Opaque(int width, int height, Color32 colour, string name = "surface") => Picture(width, height, (_, _) => colour, name);

    /// <summary>
    /// A mask on its own object at the origin, the collider covering the picture, configured and
    /// then initialised as the scene manager does at start.
    /// </summary>
    public PainterMask Mask(Texture surface, Action<PainterMask>? configure = null, StampLook? look = null)
    {
        SceneObject obj = World.CreateObject("surface");
        var sprite = new Sprite(surface);
        obj.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 3 });
        obj.Add(new BoxCollider2D { Size = sprite.Size });
        var mask = obj.Add(new PainterMask
        {
            m_receiver = Journal,
            m_function = DoneMessage,
            m_BrushColor = new Color(1f, 0f, 0f),
            m_stampLook = look ?? StampLook.Paint,
        });
        configure?.Invoke(mask);
        Journal.Mask = mask;
        mask.Init();
        return mask;
    }

    /// <summary>The world point that falls on the centre of grid pixel (x, y).</summary>
    public static Vector2 PointOn(PainterMask mask, int x, int y) => PointAt(mask, x + 0.5f, y + 0.5f);

    /// <summary>The world point at (x, y) in grid pixels from the grid's bottom-left corner.</summary>
    public static Vector2 PointAt(PainterMask mask, float x, float y)
    {
        Rect bounds = mask.m_col.Bounds;
        return new Vector2(bounds.X + x / mask.m_koef.X, bounds.Y + y / mask.m_koef.Y);
    }

    /// <summary>
    /// Whether the brush disc centred on grid pixel (cx, cy) covers (x, y): inside the radius and
    /// inside the box that reaches the radius to the left and below but one pixel less to the
    /// right and above, both cut to the grid.
    /// </summary>
    public static bool InDisc(PainterMask mask, int cx, int cy, int x, int y)
    {
        int r = mask.radius;
        bool inBox = x >= Math.Max(cx - r, 0) && x < Math.Min(cx + r, mask.x_Size) && y >= Math.Max(cy - r, 0) && y < Math.Min(cy + r, mask.y_Size);
        return inBox && (x - cx) * (x - cx) + (y - cy) * (y - cy) <= r * r;
    }

    /// <summary>Flags set in the live grid, counted afresh.</summary>
    public static int MarkedFlags(PainterMask mask)
    {
        int count = 0;
        foreach (bool flag in mask.b_Cells) count += flag ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Brushes the surface row by row, one brush radius apart and the last row and column on the
    /// far edges, so that every pixel is reached, until the mask stops taking strokes.
    /// </summary>
    public static void PaintUntilDone(PainterMask mask)
    {
        for (int y = 0; y < mask.y_Size + mask.radius && mask.b_verify; y += mask.radius)
        {
            for (int x = 0; x < mask.x_Size + mask.radius && mask.b_verify; x += mask.radius)
                mask.BrushHitWorldPosition(PointOn(mask, Math.Min(x, mask.x_Size - 1), Math.Min(y, mask.y_Size - 1)));
        }
    }
}
