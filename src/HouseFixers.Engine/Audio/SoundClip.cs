using System.Buffers.Binary;

namespace HouseFixers.Engine;

/// <summary>
/// A rendered sound: mono samples at <see cref="StandardSampleRate"/> unless told otherwise,
/// rendered as floats in [−1, 1] and kept as 16-bit PCM, the form a sound device plays, at half
/// the memory of the floats. A clip marked <see cref="Loop"/> was made so that its end runs
/// straight into its start, for work sounds and tunes that repeat without a seam.
/// </summary>
public sealed class SoundClip
{
    public const int StandardSampleRate = 44_100;

    private const int BytesPerSample = sizeof(short);

    private readonly Func<float[]>? _render;
    private volatile Lazy<byte[]> _pcm;
    private volatile int _sampleCount = -1;

    public SoundClip(string name, float[] samples, bool loop = false, int sampleRate = StandardSampleRate)
        : this(name, loop, sampleRate, render: null)
    {
        _pcm = new Lazy<byte[]>(Keep(ToPcm(name, samples)));
    }

    /// <summary>
    /// A clip whose samples are rendered the first time anything needs them (or earlier, by a
    /// background renderer that reads <see cref="SampleCount"/>), so a scene can hold its tunes
    /// before they exist.
    /// </summary>
    public SoundClip(string name, Func<float[]> render, bool loop = false, int sampleRate = StandardSampleRate)
        : this(name, loop, sampleRate, render)
    {
        _pcm = Deferred();
    }

    private SoundClip(string name, bool loop, int sampleRate, Func<float[]>? render)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        _render = render;
        Loop = loop;
        SampleRate = sampleRate;
        _pcm = null!; // set by the public constructors
    }

    /// <summary>Whether the samples have been rendered; reading them renders a deferred clip.</summary>
    public bool IsRendered => _sampleCount >= 0;

    public string Name { get; }


    public int SampleRate { get; }

    public bool Loop { get; }

    /// <summary>
    /// The clip as 16-bit little-endian PCM, the format sound devices take: the clip's own array,
    /// handed over without a copy, so it must not be written into. Samples rendered beyond full
    /// scale were clamped rather than wrapped, so an overshoot cannot turn into a crack.
    /// </summary>
    public byte[] Pcm16 => _pcm.Value;

    /// <summary>The samples as floats in [−1, 1], decoded into a new array each time: for looking at the sound, not for play.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            byte[] pcm = _pcm.Value;
            var samples = new float[pcm.Length / BytesPerSample];
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm.AsSpan(i * BytesPerSample)) / (float)short.MaxValue;
            return samples;
        }
    }

    public int SampleCount => _sampleCount >= 0 ? _sampleCount : _pcm.Value.Length / BytesPerSample;

    /// <summary>Seconds the clip lasts when played at its own pitch.</summary>
    public double Length => SampleCount / (double)SampleRate;

    /// <summary>What a rendered sample becomes once kept: the nearest 16-bit step, clamped to full scale.</summary>
    public static float Quantise(float sample) => ToShort(sample) / (float)short.MaxValue;

    /// <summary>
    /// Lets the PCM go once a sound device holds a copy of its own, so that a clip is not kept
    /// twice: a deferred clip renders it again should it ever be read, while one made from samples
    /// has nothing to render it from and keeps it. Its length stays known either way.
    /// </summary>
    public void ReleasePcm()
    {
        if (_render != null && _pcm.IsValueCreated) _pcm = Deferred();
    }

    public override string ToString() => IsRendered ? $"{Name} ({Length:0.###} s{(Loop ? ", loop" : "")})" : $"{Name} (not rendered yet)";

    private Lazy<byte[]> Deferred() => new(() => Keep(ToPcm(Name, _render!())), LazyThreadSafetyMode.ExecutionAndPublication);

    private byte[] Keep(byte[] pcm)
    {
        _sampleCount = pcm.Length / BytesPerSample;
        return pcm;
    }

    private static byte[] ToPcm(string name, float[] samples)
    {
        if (samples.Length == 0) throw new ArgumentException($"clip '{name}' has no samples", nameof(samples));
        var pcm = new byte[samples.Length * BytesPerSample];
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * BytesPerSample), ToShort(samples[i]));
        return pcm;
    }

    private static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
}
