using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Sound;

/// <summary>The bear's paw coming and going, and the things a child takes from it or sends back.</summary>
internal static class PawSounds
{
    // A bell so short it has no time to ring: a tiny metallic tick.
    private static readonly Instrument Tick = Bell with { Envelope = Adsr.Pluck(0.05, attack: 0.0008), OvertoneFade = 0.015 };

    /// <summary>A furry swish: the band rises as the paw sweeps in and falls as it sweeps out.</summary>
    public static float[] Swish(bool comingIn)
    {
        const double seconds = 0.36, low = 700, high = 2000;
        float[] samples = ClipBuffer.Of(seconds);
        var fur = new Whoosh(seconds, comingIn ? low : high, comingIn ? high : low)
        {
            Resonance = 1.6,
            PeakAt = comingIn ? 0.6 : 0.4,
            FlutterRate = 32,
            FlutterDepth = 0.6f,
        };
        fur.Play(samples);
        return ClipBuffer.Leveled(samples);
    }

    // A light pluck springing up, with a faint one an octave higher: lifted, and light.
    public static float[] TakeItem()
    {
        float[] samples = ClipBuffer.Of(0.22);
        Pluck.Play(samples, Pitch.Frequency(Pitch.Parse("E5")), 0.14);
        Pluck.Play(ClipBuffer.From(samples, 0.03), Pitch.Frequency(Pitch.Parse("E6")), 0.14, 0.3f);
        return ClipBuffer.Leveled(samples);
    }

    public static float[] TakeScrew()
    {
        float[] samples = ClipBuffer.Of(0.06);
        Tick.Play(samples, 2200, 0.05);
        Tap.Play(samples, 0, 0.01, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    // A cup lifted off its saucer: a clink and its smaller echo.
    public static float[] TakeDish()
    {
        float[] samples = ClipBuffer.Of(0.33);
        Porcelain.Play(samples, 1560, 0.22);
        Porcelain.Play(ClipBuffer.From(samples, 0.075), 1850, 0.22, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // A slide whistle falling all the way home, as the tool flies back to its place. It is blown
    // hard at the top and eases off on the way down, so that a held tone is not loud for long.
    public static float[] ReturnHome()
    {
        const double fall = 0.5;
        float[] samples = ClipBuffer.Of(fall + 0.12);
        Instrument sliding = Whistle with { GlideSemitones = 14, GlideSeconds = fall, Envelope = new Adsr(0.02, 0.35, 0.3, 0.1) };
        sliding.Play(samples, Pitch.Frequency(Pitch.Parse("G5")), fall);
        return ClipBuffer.Leveled(samples);
    }
}
