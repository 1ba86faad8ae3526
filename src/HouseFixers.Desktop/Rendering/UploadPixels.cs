namespace HouseFixers.Desktop;

/// <summary>
/// Turns the engine's pixels (straight alpha, rows from the bottom) into what the GPU texture
/// holds (premultiplied alpha for the default blend state, rows from the top).
/// </summary>
internal static class UploadPixels
{
    /// <summary>
    /// Copies the rectangle (<paramref name="x"/>, <paramref name="y"/>, <paramref name="width"/>,
    /// <paramref name="height"/>) of a picture <paramref name="sourceWidth"/> pixels wide, y from
    /// the bottom, into <paramref name="destination"/> as tightly packed rows from the top.
    /// </summary>
    public static void Convert(ReadOnlySpan<Color32> source, int sourceWidth, int x, int y, int width, int height, Span<Color32> destination)
    {
        for (int row = 0; row < height; row++)
        {
            ReadOnlySpan<Color32> from = source.Slice(x + sourceWidth * (y + height - 1 - row), width);
            Span<Color32> to = destination.Slice(row * width, width);
            for (int i = 0; i < width; i++) to[i] = Premultiply(from[i]);
        }
    }

    /// <summary>
    /// The same for a whole picture, in its own array: the rows swap ends as they convert, and
    /// pixels that are <paramref name="premultiplied"/> already only swap.
    /// </summary>
    public static void ConvertInPlace(Span<Color32> pixels, int width, int height, bool premultiplied)
    {
        for (int top = 0, bottom = height - 1; top <= bottom; top++, bottom--)
        {
            Span<Color32> upper = pixels.Slice(top * width, width), lower = pixels.Slice(bottom * width, width);
            for (int i = 0; i < width; i++)
            {
                Color32 fromUpper = upper[i], fromLower = lower[i];
                upper[i] = premultiplied ? fromLower : Premultiply(fromLower);
                lower[i] = premultiplied ? fromUpper : Premultiply(fromUpper);
            }
        }
    }

    private static Color32 Premultiply(Color32 c) => c.A switch
    {
        255 => c,
        0 => Color32.Transparent,
        _ => new Color32(Scale(c.R, c.A), Scale(c.G, c.A), Scale(c.B, c.A), c.A),
    };

    // c × a / 255, rounded, without a division.
    private static byte Scale(byte c, byte a)
    {
        int t = c * a + 128;
        return (byte)((t + (t >> 8)) >> 8);
    }
}
