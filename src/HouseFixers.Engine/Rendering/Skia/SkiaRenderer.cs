using SkiaSharp;

namespace HouseFixers.Engine;

/// <summary>
/// Draws frames on the CPU with Skia: screenshots of a headless run, and the snapshots the game
/// reads back as pixels. It keeps one image per texture, its paint and its bitmaps from frame to
/// frame, so a steady frame makes no new ones.
/// </summary>
public sealed class SkiaRenderer : IRenderBackend, IDisposable
{
    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    private readonly Dictionary<Texture, SkiaTextureImage> _images = [];
    private readonly SkiaTintFilters _tints = new();
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    private readonly SkiaSurface _screen = new();
    private readonly SkiaSurface _snapshot = new();

    /// <summary>Draws the frame at the camera's pixel size; <see cref="RenderToBitmap"/> returns it.</summary>
    public void Render(DrawList list, OrthographicCamera camera) =>
        Draw(list, camera, _screen, camera.PixelWidth, camera.PixelHeight, rowsFromBottom: false);

    /// <summary>
    /// Draws the frame and returns the renderer's own bitmap (rows from the top, as images go),
    /// which stays valid until the next frame of another size or <see cref="Dispose"/>.
    /// </summary>
    public SKBitmap RenderToBitmap(DrawList list, OrthographicCamera camera)
    {
        Render(list, camera);
        return _screen.Bitmap;
    }

    public void SavePng(DrawList list, OrthographicCamera camera, string path)
    {
        SKBitmap frame = RenderToBitmap(list, camera);
        using FileStream file = File.Create(path);
        if (!frame.Encode(file, SKEncodedImageFormat.Png, 100)) throw new IOException($"could not write a PNG to {path}");
    }

    /// <summary>
    /// Draws what the camera sees into <paramref name="target"/>: the camera's ten units of height
    /// fill the texture's height and its width follows the texture's own shape. Rows come from the
    /// bottom like every texture's; the result is published with <see cref="Texture.Apply"/>.
    /// </summary>
    public void RenderToTexture(DrawList list, OrthographicCamera camera, Texture target)
    {
        Draw(list, camera, _snapshot, target.Width, target.Height, rowsFromBottom: true);
        SkiaPixels.ReadStraight(_snapshot.Bitmap, target.Pixels);
        target.MarkDirty(0, 0, target.Width, target.Height);
        target.Apply();
    }

    public void Release(Texture texture)
    {
        if (_images.Remove(texture, out SkiaTextureImage? image)) image.Dispose();
    }

    /// <summary>Nothing to do: a CPU frame is drawn for a picture or a comparison, never in play.</summary>
    public void PrepareAhead(IReadOnlyCollection<Texture> pictures)
    {
    }

    public void Dispose()
    {
        foreach (SkiaTextureImage image in _images.Values) image.Dispose();
        _images.Clear();
        _tints.Dispose();
        _paint.Dispose();
        _screen.Dispose();
        _snapshot.Dispose();
    }

    private void Draw(DrawList list, OrthographicCamera camera, SkiaSurface surface, int width, int height, bool rowsFromBottom)
    {
        SKCanvas canvas = surface.Begin(width, height);
        Color32 clear = Color32.From(list.ClearColor);
        canvas.Clear(new SKColor(clear.R, clear.G, clear.B, clear.A));
        Matrix3x2 view = WorldToPixels(camera.Position, width, height, rowsFromBottom);
        foreach (ref readonly DrawItem item in list.Items) DrawQuad(canvas, item, view);
    }

    private void DrawQuad(SKCanvas canvas, in DrawItem item, in Matrix3x2 view)
    {
        Color32 tint = Color32.From(item.Tint);
        if (tint.A == 0 || item.Source.Width <= 0 || item.Source.Height <= 0) return;
        _paint.Color = new SKColor(255, 255, 255, tint.A);
        _paint.ColorFilter = _tints.For(tint);
        canvas.SetMatrix(ToSkia(item.Transform * view));
        // The image's first row is the texture's bottom one, so the source's y runs with the unit square's.
        Rect s = item.Source;
        canvas.DrawImage(ImageOf(item.Texture), new SKRect(s.X, s.Y, s.XMax, s.YMax), UnitSquare, _sampling, _paint);
    }

    private SKImage ImageOf(Texture texture)
    {
        if (!_images.TryGetValue(texture, out SkiaTextureImage? image))
        {
            image = new SkiaTextureImage();
            _images.Add(texture, image);
        }
        return image.Refresh(texture);
    }

    /// <summary>
    /// World units to pixels of a target the camera fills: ten units of height around the camera,
    /// y up when the rows count from the bottom, y down for an ordinary image.
    /// </summary>
    private static Matrix3x2 WorldToPixels(Vector2 cameraPosition, int width, int height, bool rowsFromBottom)
    {
        float scale = height / OrthographicCamera.ViewHeight;
        float ySign = rowsFromBottom ? 1f : -1f;
        return new Matrix3x2(
            scale, 0,
            0, ySign * scale,
            width / 2f - scale * cameraPosition.X, height / 2f - ySign * scale * cameraPosition.Y);
    }

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
