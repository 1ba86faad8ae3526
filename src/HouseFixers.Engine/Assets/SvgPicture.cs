using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace HouseFixers.Engine;

/// <summary>
/// A hand-drawn SVG picture, kept as a vector recording so that it rasterises crisply at any
/// scale. At scale 1 one SVG pixel is one texture pixel, so 100 of them make a world unit.
/// </summary>
public sealed class SvgPicture : ITextureSource
{
    private readonly SKPicture _recording;
    private readonly Vector2 _size;

    private SvgPicture(SKPicture recording, Vector2 size, string origin)
    {
        _recording = recording;
        _size = size;
        Origin = origin;
    }

    /// <summary>The file the picture came from.</summary>
    public string Origin { get; }

    public (int Width, int Height) Size => PixelSize(1f);

    /// <summary>Parses SVG text; any fault is one <see cref="AssetException"/> naming <paramref name="origin"/>.</summary>
    public static SvgPicture Parse(string svgText, string origin)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(svgText);
        }
        catch (XmlException e)
        {
            throw new AssetException($"{origin}: not well-formed SVG ({e.Message})", e);
        }
        Vector2 size = SvgArtRules.Check(document, origin);
        return new SvgPicture(Record(svgText, size, origin), size, origin);
    }

    public Color32[] Rasterize(float scale, out int width, out int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        (width, height) = PixelSize(scale);
        using var bitmap = new SKBitmap(SkiaPixels.PremultipliedInfo(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Textures count rows from the bottom: drawing mirrored makes the bitmap's first row the bottom one.
            canvas.Translate(0, height);
            canvas.Scale(scale, -scale);
            canvas.DrawPicture(_recording);
        }
        var pixels = new Color32[width * height];
        SkiaPixels.ReadStraight(bitmap, pixels);
        return pixels;
    }

    public override string ToString() => Origin;

    private (int Width, int Height) PixelSize(float scale) => (PixelCount(_size.X * scale), PixelCount(_size.Y * scale));

    // A hair of tolerance so that 0.1 × 30 makes 3 pixels, not 4.
    private static int PixelCount(float length) => Math.Max(1, (int)MathF.Ceiling(length - 1e-3f));

    private static SKPicture Record(string svgText, Vector2 size, string origin)
    {
        try
        {
            using var svg = new SKSvg();
            SKPicture parsed = svg.FromSvg(svgText) ?? throw new AssetException($"{origin}: the SVG draws nothing");
            // The parser disposes its picture with its document tree; a copy keeps only the drawing.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(new SKRect(0, 0, size.X, size.Y)).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception e) when (e is not AssetException)
        {
            throw new AssetException($"{origin}: the SVG cannot be drawn ({e.Message})", e);
        }
    }
}
