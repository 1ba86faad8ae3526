using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace HouseFixers.Engine;

/// <summary>
/// A hand-drawn SVG picture, kept as a vector recording so that it rasterises crisply at any
/// scale. At scale 1 one SVG pixel is one texture pixel, so 100 of them make a world unit.
/// </summary>
public sealed class SvgPicture : ITextureSource
{
    private readonly Lazy<SKPicture> _recording;
    private readonly Vector2 _size;

    private SvgPicture(string svgText, Vector2 size, string origin)
    {
        _size = size;
        Origin = origin;
        // Thread-safe, so that pictures can be rasterised side by side before a window shows them.
        _recording = new Lazy<SKPicture>(() => Record(svgText, size, origin));
    }

    /// <summary>The file the picture came from.</summary>
    public string Origin { get; }

    public (int Width, int Height) Size => SizeAt(1f);

    /// <summary>Reads and checks all of the SVG text now; any fault is one <see cref="AssetException"/> naming <paramref name="origin"/>.</summary>
    public static SvgPicture Parse(string svgText, string origin)
    {
        SvgPicture picture = Open(svgText, origin);
        _ = picture._recording.Value;
        return picture;
    }

    /// <summary>
    /// Reads only the size from the root element now. The rest is checked and parsed when the
    /// picture is first rasterised, with the same <see cref="AssetException"/> for a fault: building
    /// a scene then costs little for the many pictures of screens that are shown later or never.
    /// </summary>
    public static SvgPicture Open(string svgText, string origin) => new(svgText, SvgArtRules.ReadSize(svgText, origin), origin);

    public Color32[] Rasterize(float scale, out int width, out int height)
    {
        Color32[] pixels = RasterizePremultiplied(scale, out width, out height);
        SkiaPixels.Unpremultiply(pixels);
        return pixels;
    }

    /// <summary>
    /// Rasterises as <see cref="Rasterize"/> does but leaves the pixels premultiplied, as Skia draws
    /// them and as a GPU blends them: a copy for the GPU alone is then spared two passes over every pixel.
    /// </summary>
    public Color32[] RasterizePremultiplied(float scale, out int width, out int height)
    {
        (width, height) = SizeAt(scale);
        var pixels = new Color32[width * height];
        GCHandle pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            Draw(scale, pinned.AddrOfPinnedObject(), rowsFromTop: false, clear: false); // a new array is transparent already
        }
        finally
        {
            pinned.Free();
        }
        return pixels;
    }

    /// <summary>
    /// Rasterises premultiplied, as a GPU takes a picture, into the caller's memory at
    /// <paramref name="pixels"/>, which holds the <see cref="SizeAt"/> pixels of
    /// <paramref name="scale"/> (any content in it is cleared): unlike a texture's, the rows run
    /// from the top, as they go up to the GPU.
    /// </summary>
    public void RasterizeForGpu(float scale, IntPtr pixels) => Draw(scale, pixels, rowsFromTop: true, clear: true);

    public override string ToString() => Origin;

    /// <summary>The picture's size in pixels when rasterised at <paramref name="scale"/>.</summary>
    public (int Width, int Height) SizeAt(float scale) => (PixelCount(_size.X * scale), PixelCount(_size.Y * scale));

    // A hair of tolerance so that 0.1 × 30 makes 3 pixels, not 4.
    private static int PixelCount(float length) => Math.Max(1, (int)MathF.Ceiling(length - 1e-3f));

    private void Draw(float scale, IntPtr pixels, bool rowsFromTop, bool clear)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(scale);
        SKPicture recording = _recording.Value;
        (int width, int height) = SizeAt(scale);
        // Skia draws straight into the memory: nothing to copy.
        using var bitmap = SkiaPixels.Wrap(pixels, width, height);
        using var canvas = new SKCanvas(bitmap);
        if (clear) canvas.Clear(SKColors.Transparent);
        if (rowsFromTop)
        {
            canvas.Scale(scale);
        }
        else
        {
            // Textures count rows from the bottom: drawing mirrored makes the first row the bottom one.
            canvas.Translate(0, height);
            canvas.Scale(scale, -scale);
        }
        canvas.DrawPicture(recording);
    }

    private static SKPicture Record(string svgText, Vector2 size, string origin)
    {
        SvgArtRules.CheckContent(svgText, origin);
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
