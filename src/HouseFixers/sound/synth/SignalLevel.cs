namespace HouseFixers.Sound.Synth;

/// <summary>Loudness measures and the one level every clip is brought to.</summary>
public static class SignalLevel
{
    /// <summary>The effects' peak level: loud enough to hear, with headroom for sounds that overlap.</summary>
    public const double PeakDecibels = -6;

    /// <summary>
    /// Tunes peak lower: music plays for minutes under the effects and must never cover them.
    /// A tune's average level sits well above a short effect's for the same peak, hence the gap.
    /// </summary>
    public const double MusicPeakDecibels = -13;

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * (double)s;
        return samples.IsEmpty ? 0 : Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Decibels relative to full scale; silence is negative infinity.</summary>
    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Scales the samples so that the loudest one sits at <paramref name="peakDecibels"/>.</summary>
    public static void Normalize(Span<float> samples, double peakDecibels = PeakDecibels)
    {
        float peak = Peak(samples);
        if (peak == 0) throw new InvalidOperationException("a silent sound cannot be brought to a level");
        Mix.Scale(samples, (float)(Amplitude(peakDecibels) / peak));
    }
}
