using HouseFixers.Sound.Synth;

namespace HouseFixers.Sound;

/// <summary>Sizing an effect's buffer in seconds, finding a moment in it, and bringing it to the game's level.</summary>
internal static class ClipBuffer
{
    public static float[] Of(double seconds) => new float[At(seconds)];

    public static int At(double seconds) => (int)Math.Round(seconds * SoundClip.StandardSampleRate);

    /// <summary>The part of <paramref name="samples"/> from <paramref name="seconds"/> on, to play a layer into.</summary>
    public static Span<float> From(float[] samples, double seconds) => samples.AsSpan(At(seconds));

    public static float[] Leveled(float[] samples, double peakDecibels = SignalLevel.PeakDecibels)
    {
        SignalLevel.Normalize(samples, peakDecibels);
        return samples;
    }
}
