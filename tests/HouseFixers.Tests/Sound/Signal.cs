using HouseFixers.Engine;

namespace HouseFixers.Tests.Sound;

/// <summary>Measurements the sound tests share, made independently of the synthesiser's own helpers.</summary>
internal static class Signal
{
    public const int Rate = SoundClip.StandardSampleRate;

    public static float[] Tone(double frequency, double seconds, Func<double, float>? wave = null)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = wave?.Invoke(frequency * i / Rate) ?? (float)Math.Sin(2 * Math.PI * frequency * i / Rate);
        return samples;
    }

    public static double Peak(ReadOnlySpan<float> samples)
    {
        double peak = 0;
        foreach (float s in samples) peak = Math.Max(peak, Math.Abs(s));
        return peak;
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    public static double Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float s in samples) sum += s * (double)s;
        return Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// The frequency of the pure tone that would change from sample to sample as much as this
    /// sound does on average: a plain measure of how bright, or how harsh, a sound is.
    /// </summary>
    public static double EffectiveFrequency(ReadOnlySpan<float> samples)
    {
        double steps = 0, energy = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            double step = samples[i] - samples[i - 1];
            steps += step * step;
            energy += samples[i] * (double)samples[i];
        }
        return Rate / Math.PI * Math.Asin(Math.Min(1, Math.Sqrt(steps / energy) / 2));
    }

    /// <summary>The typical step between neighbouring samples, over the whole sound.</summary>
    public static double MedianStep(ReadOnlySpan<float> samples)
    {
        var steps = new double[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        return steps[steps.Length / 2];
    }

    public static double SeamStep(ReadOnlySpan<float> loop) => Math.Abs(loop[0] - loop[^1]);

    /// <summary>Times the signal crosses zero going up, as a count of cycles.</summary>
    public static int RisingCrossings(ReadOnlySpan<float> samples)
    {
        int count = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0) count++;
        }
        return count;
    }

    public static int FirstSounding(ReadOnlySpan<float> samples, float threshold = 1e-6f)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            if (Math.Abs(samples[i]) > threshold) return i;
        }
        return -1;
    }
}
