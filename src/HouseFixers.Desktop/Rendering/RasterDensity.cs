namespace HouseFixers.Desktop;

/// <summary>
/// The scale at which pictures are rasterised for the window: its own pixels per world unit over
/// the art's 100, rounded up to a quarter octave so that dragging a window's edge re-rasterises
/// a picture only every ~19 % of growth rather than on every pixel.
/// </summary>
internal static class RasterDensity
{
    /// <summary>The longest side a texture may have; every desktop GPU of the last decade takes it.</summary>
    public const int MaxTextureSide = 8192;

    public static float ForWindow(float pixelsPerUnit)
    {
        float exact = pixelsPerUnit / Sprite.DefaultPixelsPerUnit;
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(exact) * 4f - 1e-4f) / 4f);
    }

    /// <summary>The window's density, held back for a picture so large it would not fit in a texture.</summary>
    public static float ForPicture(float windowDensity, int width, int height) =>
        MathF.Min(windowDensity, MaxTextureSide / (float)Math.Max(width, height));
}
