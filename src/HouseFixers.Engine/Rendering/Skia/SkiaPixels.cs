using System.Runtime.InteropServices;
using SkiaSharp;

namespace HouseFixers.Engine;

/// <summary>
/// Moves pixels between textures (straight RGBA, the byte order of <see cref="Color32"/>) and
/// Skia bitmaps (premultiplied, which drawing and filtering need), row for row: whoever draws
/// decides which way up the rows are. Art is mostly fully opaque or fully clear, so only the
/// pixels in between are converted, which is several times quicker than Skia's own conversion.
/// </summary>
internal static class SkiaPixels
{
    public static SKImageInfo PremultipliedInfo(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>A bitmap over pinned memory of <paramref name="width"/> × <paramref name="height"/> pixels, which it draws into and never frees.</summary>
    public static SKBitmap Wrap(IntPtr pixels, int width, int height)
    {
        var bitmap = new SKBitmap();
        if (!bitmap.InstallPixels(PremultipliedInfo(width, height), pixels, width * 4))
        {
            bitmap.Dispose();
            throw new InvalidOperationException($"Skia cannot draw into {width}×{height} pixels");
        }
        return bitmap;
    }

    public static void ReadStraight(SKBitmap from, Color32[] into)
    {
        PixelsOf(from, into.Length).CopyTo(into);
        Unpremultiply(into);
    }

    public static void Unpremultiply(Span<Color32> pixels)
    {
        foreach (ref Color32 p in pixels)
        {
            if (p.A is not (0 or 255)) p = new Color32(Unpremultiply(p.R, p.A), Unpremultiply(p.G, p.A), Unpremultiply(p.B, p.A), p.A);
        }
    }

    public static void WritePremultiplied(Color32[] from, SKBitmap into)
    {
        Span<Color32> pixels = PixelsOf(into, from.Length);
        for (int i = 0; i < from.Length; i++)
        {
            Color32 p = from[i];
            pixels[i] = p.A == 255 ? p : new Color32(Premultiply(p.R, p.A), Premultiply(p.G, p.A), Premultiply(p.B, p.A), p.A);
        }
        into.NotifyPixelsChanged();
    }

    private static Span<Color32> PixelsOf(SKBitmap bitmap, int count)
    {
        if (count != bitmap.Width * bitmap.Height || bitmap.RowBytes != bitmap.Width * 4 || bitmap.ColorType != SKColorType.Rgba8888)
            throw new ArgumentException($"{count} RGBA pixels do not match a {bitmap.Width}×{bitmap.Height} {bitmap.ColorType} bitmap");
        return MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
    }

    private static byte Unpremultiply(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);

    // Exact rounding of channel × alpha / 255 without a division.
    private static byte Premultiply(byte channel, byte alpha)
    {
        int x = channel * alpha + 128;
        return (byte)((x + (x >> 8)) >> 8);
    }
}
