using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Sound;

/// <summary>
/// A long firework for a child: a whistle climbing into the sky, then instead of a bang a soft
/// puff and a shower of little bells and crackles that thins out as the sparks fall.
/// </summary>
internal static class FireworkSound
{
    private const double Climb = 1.0, BurstAt = 1.05, Shower = 1.45, Ring = 0.35;
    private const int Sparkles = 26, Crackles = 40;

    private static readonly string[] Sky = ["C6", "D6", "E6", "G6", "A6", "C7"];

    // The rocket's whistle rises from far below its note, slowly at first as a rocket gathers speed.
    private static readonly Instrument Rocket = Whistle with
    {
        GlideSemitones = -19,
        GlideSeconds = Climb,
        VibratoSemitones = 0.15,
        Envelope = new Adsr(0.15, 0.2, 0.7, 0.08),
    };

    private static readonly Instrument Crackle = Tap with { Cutoff = 3000 };

    public static float[] Salute()
    {
        float[] samples = ClipBuffer.Of(BurstAt + Shower + Ring + 0.05);
        Rocket.Play(samples, Pitch.Frequency(Pitch.Parse("A6")), Climb, 0.45f);
        new Whoosh(Climb, 1500, 3500) { Resonance = 0.7, PeakAt = 0.8 }.Play(samples, 0.12f);
        Span<float> burst = ClipBuffer.From(samples, BurstAt);
        Puff.Play(burst, 90, 0.35, 0.8f);
        // A fixed seed: the same sparks every time the game starts.
        var random = new Random(12);
        for (int i = 0; i < Sparkles; i++)
        {
            double at = Shower * Math.Pow(random.NextDouble(), 1.5);
            float fading = (float)((1 - at / Shower) * (0.5 + 0.5 * random.NextDouble()));
            Bell.Play(burst[ClipBuffer.At(at)..], Pitch.Frequency(Pitch.Parse(Sky[random.Next(Sky.Length)])), Ring, 0.35f * fading);
        }
        for (int i = 0; i < Crackles; i++)
        {
            double at = Shower * random.NextDouble();
            Crackle.Play(burst[ClipBuffer.At(at)..], 0, 0.01, 0.3f * (float)(1 - at / Shower), (uint)i + 1);
        }
        return ClipBuffer.Leveled(samples);
    }
}
