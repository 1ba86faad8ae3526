namespace HouseFixers.Engine;

/// <summary>
/// A picture with pixel read and write. Rows are counted from the bottom: pixel (x, y) is at
/// index x + width × y. Pictures from an <see cref="ITextureSource"/> are rasterised on first
/// pixel access and dropped again by <see cref="ReleasePixels"/>; a drawing backend keeps its own
/// copy and uploads what <see cref="Apply"/> marked as changed.
/// </summary>
public sealed class Texture
{
    private Color32[]? _pixels;
    private int _dirtyMinX = int.MaxValue, _dirtyMinY = int.MaxValue, _dirtyMaxX = -1, _dirtyMaxY = -1;

    public Texture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture '{name}' needs a positive size");
        Name = name;
        Width = width;
        Height = height;
        _pixels = new Color32[width * height];
    }

    public Texture(string name, ITextureSource source)
    {
        Name = name;
        Source = source;
        (Width, Height) = source.Size;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public ITextureSource? Source { get; }

    /// <summary>Grows each time <see cref="Apply"/> publishes a change.</summary>
    public int Version { get; private set; }

    /// <summary>The changed pixels published by the last <see cref="Apply"/> calls, for an upload.</summary>
    public (int X, int Y, int Width, int Height)? PendingUpload { get; private set; }

    /// <summary>The drawing backend's own copy of the pixels, while it holds one; the backend clears it when it lets the copy go.</summary>
    public object? BackendHandle { get; set; }

    public bool HasPixels => _pixels != null;

    /// <summary>The pixel array itself (no copy), rasterising the source first if needed.</summary>
    public Color32[] Pixels => _pixels ??= RasterizeSource();

    public Color32 GetPixel(int x, int y) => Pixels[x + Width * y];

    /// <summary>The pixel nearest to (u, v) in 0..1, v from the bottom.</summary>
    public Color32 GetPixelNearest(float u, float v) =>
        GetPixel(Math.Clamp((int)(u * Width), 0, Width - 1), Math.Clamp((int)(v * Height), 0, Height - 1));

    public void SetPixel(int x, int y, Color32 color)
    {
        Pixels[x + Width * y] = color;
        MarkDirty(x, y, 1, 1);
    }

    public void SetPixels(ReadOnlySpan<Color32> pixels)
    {
        if (pixels.Length != Width * Height) throw new ArgumentException($"texture '{Name}' takes {Width * Height} pixels, not {pixels.Length}", nameof(pixels));
        pixels.CopyTo(Pixels);
        MarkDirty(0, 0, Width, Height);
    }

    /// <summary>Records that a rectangle of pixels was written directly into <see cref="Pixels"/>.</summary>
    public void MarkDirty(int x, int y, int width, int height)
    {
        _dirtyMinX = Math.Min(_dirtyMinX, Math.Max(0, x));
        _dirtyMinY = Math.Min(_dirtyMinY, Math.Max(0, y));
        _dirtyMaxX = Math.Max(_dirtyMaxX, Math.Min(Width, x + width) - 1);
        _dirtyMaxY = Math.Max(_dirtyMaxY, Math.Min(Height, y + height) - 1);
    }

    /// <summary>Publishes the pixels written since the last call, so the next draw shows them.</summary>
    public void Apply()
    {
        if (_dirtyMaxX < 0) return;
        (int X, int Y, int Width, int Height) rect = (_dirtyMinX, _dirtyMinY, _dirtyMaxX - _dirtyMinX + 1, _dirtyMaxY - _dirtyMinY + 1);
        PendingUpload = PendingUpload is { } old ? Union(old, rect) : rect;
        _dirtyMinX = _dirtyMinY = int.MaxValue;
        _dirtyMaxX = _dirtyMaxY = -1;
        Version++;
    }

    /// <summary>Called by a backend once it has uploaded <see cref="PendingUpload"/>.</summary>
    public void ClearPendingUpload() => PendingUpload = null;

    /// <summary>
    /// Drops the CPU copy of a picture that can be rasterised again; textures made in code keep
    /// their pixels, since nothing else holds them.
    /// </summary>
    public void ReleasePixels()
    {
        if (Source != null) _pixels = null;
    }

    public override string ToString() => $"{Name} ({Width}×{Height})";

    private Color32[] RasterizeSource()
    {
        Color32[] pixels = Source!.Rasterize(1f, out int w, out int h);
        if (w != Width || h != Height) throw new InvalidOperationException($"picture '{Name}' rasterised to {w}×{h}, expected {Width}×{Height}");
        return pixels;
    }

    private static (int, int, int, int) Union((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b)
    {
        int x = Math.Min(a.X, b.X), y = Math.Min(a.Y, b.Y);
        return (x, y, Math.Max(a.X + a.W, b.X + b.W) - x, Math.Max(a.Y + a.H, b.Y + b.H) - y);
    }
}
