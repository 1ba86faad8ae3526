namespace HouseFixers.Painting;

/// <summary>
/// The strokes on a paint mask: one texture of the surface's size that every stamp is written
/// into where it lands. It is drawn as one quad however many stamps it holds, and a stamp
/// publishes only the rectangle it changed, so neither drawing nor uploading grows with the
/// number of stamps.
/// </summary>
public sealed class StampLayer
{
    private readonly Color32[] _surface;
    private int _minX = int.MaxValue, _minY = int.MaxValue, _maxX = int.MinValue, _maxY = int.MinValue;

    /// <summary>A layer over <paramref name="surface"/>; the surface's pixels are read here, once.</summary>
    public StampLayer(string name, Sprite surface, StampLook look)
    {
        Texture picture = surface.Texture;
        _surface = picture.Pixels;
        Look = look;
        Texture = new Texture(name, picture.Width, picture.Height);
        Sprite = new Sprite(Texture, surface.Region, surface.Pivot, surface.PixelsPerUnit);
        look.Prepare(picture.Width, picture.Height);
        Restore(0, 0, picture.Width, picture.Height);
    }

    public StampLook Look { get; }

    public Texture Texture { get; }

    /// <summary>The layer placed exactly as the surface's sprite.</summary>
    public Sprite Sprite { get; }

    /// <summary>Nothing stamped since the layer was made or last cleared.</summary>
    public bool IsEmpty => _maxX < _minX;

    /// <summary>Stamps the disc's pixels with the look in the brush colour.</summary>
    internal void Stamp(in GridDisc disc, Color32 brush)
    {
        if (disc.IsEmpty) return;
        Color32[] pixels = Texture.Pixels;
        int width = Texture.Width;
        for (int y = disc.YFrom; y < disc.YTo; y++)
        {
            (int from, int to) = disc.Row(y);
            if (from >= to) continue;
            int first = from + width * y;
            Look.Stamp(pixels.AsSpan(first, to - from), _surface.AsSpan(first, to - from), first, brush);
        }
        _minX = Math.Min(_minX, disc.XFrom);
        _minY = Math.Min(_minY, disc.YFrom);
        _maxX = Math.Max(_maxX, disc.XTo);
        _maxY = Math.Max(_maxY, disc.YTo);
        Publish(disc.XFrom, disc.YFrom, disc.XTo - disc.XFrom, disc.YTo - disc.YFrom);
    }

    /// <summary>Takes every stamp away again; only the stamped area is rewritten.</summary>
    public void Clear()
    {
        if (IsEmpty) return;
        Restore(_minX, _minY, _maxX - _minX, _maxY - _minY);
        _minX = _minY = int.MaxValue;
        _maxX = _maxY = int.MinValue;
    }

    private void Restore(int x, int y, int width, int height)
    {
        Color32[] pixels = Texture.Pixels;
        for (int row = y; row < y + height; row++)
        {
            int first = x + Texture.Width * row;
            Look.Restore(pixels.AsSpan(first, width), _surface.AsSpan(first, width));
        }
        Publish(x, y, width, height);
    }

    private void Publish(int x, int y, int width, int height)
    {
        Texture.MarkDirty(x, y, width, height);
        Texture.Apply();
    }
}
