using SkiaSharp;

namespace HouseFixers.Engine;

/// <summary>
/// The renderer's premultiplied copy of one texture, rows from the bottom like the texture's,
/// made again only when the texture publishes a new <see cref="Texture.Version"/>.
/// </summary>
internal sealed class SkiaTextureImage : IDisposable
{
    private SKBitmap? _bitmap;
    private SKImage? _image;
    private int _version;

    public SKImage Refresh(Texture texture)
    {
        if (_image != null && _version == texture.Version) return _image;
        _image?.Dispose();
        _bitmap ??= new SKBitmap(SkiaPixels.PremultipliedInfo(texture.Width, texture.Height));
        SkiaPixels.WritePremultiplied(texture.Pixels, _bitmap);
        using SKPixmap pixels = _bitmap.PeekPixels();
        // Shares the bitmap's memory: the image is made again after every rewrite, never drawn stale.
        _image = SKImage.FromPixels(pixels);
        _version = texture.Version;
        return _image;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _bitmap?.Dispose();
        _image = null;
        _bitmap = null;
    }
}
