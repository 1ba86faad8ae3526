namespace HouseFixers.Sound.Synth;

/// <summary>Layering sounds: adding one into another at a gain and a start offset.</summary>
public static class Mix
{
    public static void Add(Span<float> into, ReadOnlySpan<float> layer, float gain = 1f, int offset = 0)
    {
        Span<float> target = into[offset..];
        int count = Math.Min(target.Length, layer.Length);
        for (int i = 0; i < count; i++) target[i] += gain * layer[i];
    }

    public static void Scale(Span<float> samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] *= gain;
    }

    /// <summary>Swings the loudness up and down <paramref name="rate"/> times a second, by <paramref name="depth"/> (0..1).</summary>
    public static void Tremolo(Span<float> samples, double rate, float depth)
    {
        var swing = new Oscillator(Waveform.Sine);
        for (int i = 0; i < samples.Length; i++) samples[i] *= 1f - depth * 0.5f * (1f + swing.Next(rate));
    }
}
