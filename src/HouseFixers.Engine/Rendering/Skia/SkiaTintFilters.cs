using SkiaSharp;

namespace HouseFixers.Engine;

/// <summary>
/// Colour filters that multiply a picture by a tint's colour, one per colour in use. A tint's
/// alpha goes through the paint instead, so a fade needs no new filter at all.
/// </summary>
internal sealed class SkiaTintFilters : IDisposable
{
    // Colour animations would otherwise grow the cache without end; a screen uses a handful.
    private const int MaxFilters = 256;

    private readonly Dictionary<int, SKColorFilter> _filters = [];

    /// <summary>The filter for an opaque tint colour, or null for white, which changes nothing.</summary>
    public SKColorFilter? For(Color32 tint)
    {
        if (tint.R == 255 && tint.G == 255 && tint.B == 255) return null;
        int key = tint.R << 16 | tint.G << 8 | tint.B;
        if (_filters.TryGetValue(key, out SKColorFilter? filter)) return filter;
        if (_filters.Count == MaxFilters) Dispose();
        filter = SKColorFilter.CreateBlendMode(new SKColor(tint.R, tint.G, tint.B), SKBlendMode.Modulate);
        _filters.Add(key, filter);
        return filter;
    }

    public void Dispose()
    {
        foreach (SKColorFilter filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }
}
