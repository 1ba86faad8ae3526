namespace HouseFixers.Engine;

/// <summary>
/// A seedable uniform source. <see cref="Value"/> lies in [0, 1] with both ends possible, as
/// the game's "round(r × (n − 1))" choice expects.
/// </summary>
public sealed class RandomSource
{
    private ulong _state;

    public RandomSource(ulong seed = 1) => Reseed(seed);

    public void Reseed(ulong seed) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    /// <summary>A uniform value in [0, 1], both ends included.</summary>
    public float Value() => (float)(NextUInt() / (double)uint.MaxValue);

    /// <summary>A uniform value in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A uniform integer in [min, maxExclusive).</summary>
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        return min + (int)(NextUInt() % (uint)(maxExclusive - min));
    }

    // xorshift64*: tiny, fast and good enough for choosing a tune or a wobble.
    private uint NextUInt()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return (uint)((_state * 0x2545F4914F6CDD1DUL) >> 32);
    }
}
