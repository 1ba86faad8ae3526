using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Sound;

/// <summary>The sounds of the screens themselves: buttons, hints, panels and the chooser's floors.</summary>
internal static class InterfaceSounds
{
    // A soft wooden tuk: heard as a press, never as a tick.
    public static float[] Click()
    {
        float[] samples = ClipBuffer.Of(0.07);
        Knock.Play(samples, 1000, 0.05);
        Tap.Play(samples, 0, 0.01, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    // "Look here": two small bells a fifth apart, the second a little louder, like a raised hand.
    public static float[] LookHere()
    {
        const double gap = 0.12, ring = 0.6;
        float[] samples = ClipBuffer.Of(gap + ring + 0.05);
        Bell.Play(samples, Pitch.Frequency(Pitch.Parse("A5")), ring, 0.7f);
        Bell.Play(ClipBuffer.From(samples, gap), Pitch.Frequency(Pitch.Parse("E6")), ring);
        return ClipBuffer.Leveled(samples);
    }

    // One rating star lighting up: a small bell, each star a step higher up a pentatonic scale,
    // with a faint bell an octave above for the sparkle.
    public static float[] StarLit(int star)
    {
        string[] steps = ["C6", "D6", "E6", "G6", "A6"];
        double hz = Pitch.Frequency(Pitch.Parse(steps[Math.Clamp(star, 0, steps.Length - 1)]));
        const double ring = 0.3;
        float[] samples = ClipBuffer.Of(ring + 0.65);
        Bell.Play(samples, hz, ring);
        Bell.Play(ClipBuffer.From(samples, 0.02), hz * 2, ring * 0.5, 0.25f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>
    /// A panel sliding on screen rushes up and lands with a small bump; leaving, it is nudged off
    /// with the bump first and its rush falls away.
    /// </summary>
    public static float[] Panel(bool comingOn)
    {
        const double rush = 0.32, bump = 0.26;
        var whoosh = comingOn
            ? new Whoosh(rush, 350, 1500) { PeakAt = 0.75 }
            : new Whoosh(rush, 1500, 350) { PeakAt = 0.3 };
        float[] samples = ClipBuffer.Of(bump + 0.16);
        double bumpAt = comingOn ? bump : 0;
        whoosh.Play(ClipBuffer.From(samples, comingOn ? 0 : 0.02));
        Thud.Play(ClipBuffer.From(samples, bumpAt), 180, 0.12, comingOn ? 0.7f : 0.5f);
        Knock.Play(ClipBuffer.From(samples, bumpAt), 600, 0.05, 0.25f);
        return ClipBuffer.Leveled(samples);
    }

    // A floor of the house gliding past: a long, low rush that settles with a soft bump.
    public static float[] FloorSlide()
    {
        const double rush = 0.75, settle = 0.62;
        float[] samples = ClipBuffer.Of(rush + 0.05);
        new Whoosh(rush, 300, 900) { Resonance = 0.9, PeakAt = 0.45 }.Play(samples);
        Thud.Play(ClipBuffer.From(samples, settle), 150, 0.12, 0.45f);
        return ClipBuffer.Leveled(samples);
    }
}
