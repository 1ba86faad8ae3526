namespace HouseFixers.Desktop;

/// <summary>
/// The scale at which pictures are rasterised for the window: its own pixels per world unit over
/// the art's 100, rounded up to an eighth of an octave, so that dragging a window's edge
/// re-rasterises a picture only every ~9 % of growth rather than on every pixel, while a picture
/// holds at most ~19 % more pixels than the window shows (a quarter octave held up to 41 %).
/// </summary>
internal static class RasterDensity
{
    private const float StepsPerOctave = 8f;

    /// <summary>The longest side a texture may have; every desktop GPU of the last decade takes it.</summary>
    public const int MaxTextureSide = 8192;

    public static float ForWindow(float pixelsPerUnit)
    {
        float exact = pixelsPerUnit / Sprite.DefaultPixelsPerUnit;
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(exact) * StepsPerOctave - 1e-4f) / StepsPerOctave);
    }

    /// <summary>The window's density, held back for a picture so large it would not fit in a texture.</summary>
    public static float ForPicture(float windowDensity, int width, int height) =>
        MathF.Min(windowDensity, MaxTextureSide / (float)Math.Max(width, height));
}
