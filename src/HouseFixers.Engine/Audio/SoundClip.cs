namespace HouseFixers.Engine;

/// <summary>
/// A rendered sound: mono float samples in [−1, 1] at <see cref="StandardSampleRate"/> unless
/// told otherwise. A clip marked <see cref="Loop"/> was made so that its end runs straight into
/// its start, for work sounds and tunes that repeat without a seam.
/// </summary>
public sealed class SoundClip
{
    public const int StandardSampleRate = 44_100;

    private readonly Lazy<float[]> _samples;

    public SoundClip(string name, float[] samples, bool loop = false, int sampleRate = StandardSampleRate)
        : this(name, new Lazy<float[]>(Checked(name, samples)), loop, sampleRate)
    {
    }

    /// <summary>
    /// A clip whose samples are rendered the first time anything needs them (or earlier, by a
    /// background renderer that reads <see cref="Samples"/>), so a scene can hold its tunes before
    /// they exist.
    /// </summary>
    public SoundClip(string name, Func<float[]> render, bool loop = false, int sampleRate = StandardSampleRate)
        : this(name, new Lazy<float[]>(() => Checked(name, render()), LazyThreadSafetyMode.ExecutionAndPublication), loop, sampleRate)
    {
    }

    private SoundClip(string name, Lazy<float[]> samples, bool loop, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _samples = samples;
        Loop = loop;
        SampleRate = sampleRate;
    }

    /// <summary>Whether the samples exist yet; reading them renders a deferred clip.</summary>
    public bool IsRendered => _samples.IsValueCreated;

    public string Name { get; }

    public int SampleRate { get; }

    public bool Loop { get; }

    public ReadOnlySpan<float> Samples => _samples.Value;

    public int SampleCount => _samples.Value.Length;

    /// <summary>Seconds the clip lasts when played at its own pitch.</summary>
    public double Length => _samples.Value.Length / (double)SampleRate;

    /// <summary>
    /// The samples as 16-bit little-endian PCM, the format sound devices take. Samples beyond
    /// full scale are clamped rather than wrapped, so an overshoot cannot turn into a crack.
    /// </summary>
    public byte[] ToPcm16()
    {
        float[] samples = _samples.Value;
        var bytes = new byte[samples.Length * sizeof(short)];
        for (int i = 0; i < samples.Length; i++)
        {
            short value = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            bytes[2 * i] = (byte)value;
            bytes[2 * i + 1] = (byte)(value >> 8);
        }
        return bytes;
    }

    private static float[] Checked(string name, float[] samples) =>
        samples.Length > 0 ? samples : throw new ArgumentException($"clip '{name}' has no samples", nameof(samples));

    public override string ToString() => IsRendered ? $"{Name} ({Length:0.###} s{(Loop ? ", loop" : "")})" : $"{Name} (not rendered yet)";
}
