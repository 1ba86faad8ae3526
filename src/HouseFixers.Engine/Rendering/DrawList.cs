namespace HouseFixers.Engine;

/// <summary>
/// The frame's quads in drawing order: by sorting order, then from far to near (higher z
/// first, since z towards the camera is negative), then in the order they were added. The list
/// keeps its storage between frames, so building it allocates nothing in steady state.
/// </summary>
public sealed class DrawList
{
    private DrawItem[] _items = new DrawItem[256];
    private long _sequence;

    public int Count { get; private set; }

    public ReadOnlySpan<DrawItem> Items => _items.AsSpan(0, Count);

    public Color ClearColor { get; set; } = Color.Black;

    public void Clear()
    {
        Count = 0;
        _sequence = 0;
    }

    public void Add(Texture texture, Rect source, in Matrix3x2 transform, Color tint, int sortingOrder, float z)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = new DrawItem(texture, source, transform, tint, sortingOrder, z, _sequence++);
    }

    /// <summary>Adds a sprite's quad, placed by an object's world matrix.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 world, Color tint, int sortingOrder, float z, bool flipX = false, bool flipY = false)
    {
        Rect b = sprite.LocalBounds;
        float sx = flipX ? -b.Width : b.Width, sy = flipY ? -b.Height : b.Height;
        float ox = flipX ? b.XMax : b.X, oy = flipY ? b.YMax : b.Y;
        var quad = new Matrix3x2(sx, 0, 0, sy, ox, oy);
        Add(sprite.Texture, sprite.Region, quad * world, tint, sortingOrder, z);
    }

    public void Sort() => _items.AsSpan(0, Count).Sort(DrawOrder);

    // A cached delegate: sorting through an IComparer would allocate one per call.
    private static readonly Comparison<DrawItem> DrawOrder = static (a, b) =>
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        if (a.Z != b.Z) return b.Z.CompareTo(a.Z);
        return a.Sequence.CompareTo(b.Sequence);
    };
}
