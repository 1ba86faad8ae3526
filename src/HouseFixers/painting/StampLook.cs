namespace HouseFixers.Painting;

/// <summary>
/// What a brush stamp does to a paint mask's stamp layer: lay paint in the brush colour, show
/// the clean picture under the dirt, or tear a hole in the surface. A stamp always lands on the
/// surface's own pixels, so a look is handed runs of layer pixels together with the surface
/// pixels under them, and keeps inside the surface's outline by their alpha.
/// </summary>
public abstract class StampLook
{
    /// <summary>Paint in the brush colour over the surface.</summary>
    public static StampLook Paint { get; } = new PaintLook();

    /// <summary>Holes in the surface: wallpaper torn off, dirt wiped away to what lies behind.</summary>
    public static StampLook Hole { get; } = new HoleLook();

    /// <summary>Each stamp uncovers the same pixels of <paramref name="picture"/>, which has the surface's size.</summary>
    public static StampLook Reveal(Texture picture) => new RevealLook(picture);

    /// <summary>
    /// True when the layer is the surface itself, drawn by the surface's renderer in place of its
    /// picture; otherwise the layer is drawn just in front of the surface.
    /// </summary>
    public virtual bool ReplacesSurface => false;

    /// <summary>Called once, when the layer of a surface of this size is made.</summary>
    public virtual void Prepare(int width, int height) { }

    /// <summary>Writes the unstamped state of a run of layer pixels: transparent, as a rule.</summary>
    public virtual void Restore(Span<Color32> layer, ReadOnlySpan<Color32> surface) => layer.Clear();

    /// <summary>
    /// Stamps a run of layer pixels. <paramref name="first"/> is the run's pixel index in the
    /// surface (x + width × y), for looks that read another picture at the same place.
    /// </summary>
    public abstract void Stamp(Span<Color32> layer, ReadOnlySpan<Color32> surface, int first, Color32 brush);

    /// <summary>
    /// Lays <paramref name="top"/> over a layer pixel, as opaque as the surface beneath it, so
    /// that a stamp keeps to the surface's outline and its soft edge.
    /// </summary>
    protected static void LayOnSurface(ref Color32 pixel, Color32 top, byte surfaceAlpha)
    {
        byte alpha = Multiply(top.A, surfaceAlpha);
        if (alpha != 0) pixel = Over(top with { A = alpha }, pixel);
    }

    /// <summary>The product of two alphas in bytes, rounded.</summary>
    protected static byte Multiply(byte a, byte b) => (byte)((a * b + 127) / 255);

    /// <summary><paramref name="top"/> laid over <paramref name="under"/>, both with straight alpha.</summary>
    protected static Color32 Over(Color32 top, Color32 under)
    {
        if (top.A == 255 || under.A == 0) return top;
        int below = Multiply(under.A, (byte)(255 - top.A));
        int alpha = top.A + below;
        if (alpha == 0) return Color32.Transparent;
        return new Color32(
            Mix(top.R, top.A, under.R, below, alpha),
            Mix(top.G, top.A, under.G, below, alpha),
            Mix(top.B, top.A, under.B, below, alpha),
            (byte)alpha);
    }

    private static byte Mix(byte top, int topWeight, byte under, int underWeight, int total) =>
        (byte)((top * topWeight + under * underWeight + total / 2) / total);
}
