/*
 * Owns a bitmap and the canvas drawing into it, which Begin replaces together when the size
 * changes. Bitmap throws before the first Begin and after Dispose.
 */
using SkiaSharp;

namespace HouseFixers.Engine;

/// <summary>A bitmap and its canvas, kept from frame to frame while the size stays the same.</summary>
internal sealed class SkiaSurface : IDisposable
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;

    public SKBitmap Bitmap => _bitmap ?? throw new InvalidOperationException("nothing has been drawn yet");

    public SKCanvas Begin(int width, int height)
    {
        if (_bitmap == null || _bitmap.Width != width || _bitmap.Height != height)
        {
            Dispose();
            _bitmap = new SKBitmap(SkiaPixels.PremultipliedInfo(width, height));
            _canvas = new SKCanvas(_bitmap);
        }
        // A reused canvas still has the last quad's matrix. The old pixels also remain, so the
        // caller must clear them.
        _canvas!.ResetMatrix();
        return _canvas;
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _bitmap?.Dispose();
        _canvas = null;
        _bitmap = null;
    }
}
