namespace HouseFixers.Painting;

/// <summary>
/// The brush disc on a paint mask's pixel grid: the centre, the clamped box of columns and rows
/// it may touch, and for each distance from the centre the half length of the chord there. The
/// coverage and the stamp both walk exactly these pixels, so what the child sees painted is what
/// is counted.
/// </summary>
internal readonly ref struct GridDisc
{
    private readonly ReadOnlySpan<int> _halfChords;

    public GridDisc(int centerX, int centerY, int xFrom, int xTo, int yFrom, int yTo, ReadOnlySpan<int> halfChords)
    {
        CenterX = centerX;
        CenterY = centerY;
        XFrom = xFrom;
        XTo = xTo;
        YFrom = yFrom;
        YTo = yTo;
        _halfChords = halfChords;
    }

    public int CenterX { get; }

    public int CenterY { get; }

    /// <summary>First column of the box.</summary>
    public int XFrom { get; }

    /// <summary>One past the last column of the box.</summary>
    public int XTo { get; }

    public int YFrom { get; }

    public int YTo { get; }

    public bool IsEmpty => XFrom >= XTo || YFrom >= YTo;

    /// <summary>The rows [From, To) of column <paramref name="x"/> inside the disc and the box.</summary>
    public (int From, int To) Column(int x) => Chord(x - CenterX, CenterY, YFrom, YTo);

    /// <summary>The columns [From, To) of row <paramref name="y"/> inside the disc and the box.</summary>
    public (int From, int To) Row(int y) => Chord(y - CenterY, CenterX, XFrom, XTo);

    private (int From, int To) Chord(int offset, int center, int from, int to)
    {
        int half = _halfChords[Math.Abs(offset)];
        return (Math.Max(from, center - half), Math.Min(to, center + half + 1));
    }
}
