namespace HouseFixers.Desktop;

/// <summary>
/// The pixel arrays that pictures are rasterised into on their way to the GPU, handed back once
/// uploaded and lent out again: screens rasterised over and over reuse the same few large arrays
/// instead of leaving new ones for the collector each time. Any thread may rent and return.
/// </summary>
internal sealed class RasterBuffers
{
    /// <summary>Spare arrays beyond this many pixels in all are let go.</summary>
    private const long KeptPixels = 4L << 20;

    /// <summary>A spare array serves a picture that needs at least this share of it.</summary>
    private const double LeastUse = 0.6;

    private readonly List<Color32[]> _spare = [];
    private long _sparePixels;

    /// <summary>An array of at least <paramref name="pixels"/> pixels; its old content is left in it.</summary>
    public Color32[] Rent(int pixels)
    {
        lock (_spare)
        {
            int best = -1;
            for (int i = 0; i < _spare.Count; i++)
            {
                int length = _spare[i].Length;
                if (length >= pixels && length * LeastUse <= pixels && (best < 0 || length < _spare[best].Length)) best = i;
            }
            if (best >= 0)
            {
                Color32[] found = _spare[best];
                _spare.RemoveAt(best);
                _sparePixels -= found.Length;
                return found;
            }
        }
        return new Color32[pixels];
    }

    public void Return(Color32[] buffer)
    {
        lock (_spare)
        {
            _spare.Add(buffer);
            _sparePixels += buffer.Length;
            // The oldest go first: the arrays of the screens played lately are the likeliest to fit again.
            while (_sparePixels > KeptPixels)
            {
                _sparePixels -= _spare[0].Length;
                _spare.RemoveAt(0);
            }
        }
    }
}
