namespace HouseFixers.Engine;

/// <summary>A value that jumps at its keys and holds the last key passed (the first before any).</summary>
internal abstract class DiscreteTrack<T> : AnimationTrack
{
    private readonly float[] _times;
    private readonly T[] _values;

    protected DiscreteTrack(string path, (float Time, T Value)[] keys) : base(path)
    {
        if (keys.Length == 0) throw new ArgumentException("a track needs at least one key", nameof(keys));
        (float Time, T Value)[] sorted = [.. keys];
        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        _times = Array.ConvertAll(sorted, static k => k.Time);
        _values = Array.ConvertAll(sorted, static k => k.Value);
    }

    protected T ValueAt(float time)
    {
        int i = 0;
        while (i + 1 < _times.Length && _times[i + 1] <= time + AnimationClip.TimeSlack) i++;
        return _values[i];
    }
}
