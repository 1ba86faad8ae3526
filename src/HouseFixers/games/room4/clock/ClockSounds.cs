using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room4.Clock;

/// <summary>
/// The clock's own sounds: the loose glass rattling in its rim, the rag dusting the face, a new
/// hand clicking onto its pin and the new glass settling into the rim. The game's clip bank
/// takes them from <see cref="Recipes"/>.
/// </summary>
public static class ClockSounds
{
    public const string GlassRattle = "sfx/clock_glass_rattle";
    public const string Dusting = "sfx/clock_dusting";
    public const string HandClick = "sfx/clock_hand_click";
    public const string GlassSet = "sfx/clock_glass_set";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(GlassRattle, Rattle),
        new(Dusting, Dust, Loop: true),
        new(HandClick, Click),
        new(GlassSet, Set),
    ];

    // Loose glass shifting in its rim: a short scrape and three little clinks, each softer.
    private static float[] Rattle()
    {
        float[] samples = ClipBuffer.Of(0.5);
        new Whoosh(0.18, 2600, 1600) { Resonance = 3, FlutterRate = 30, FlutterDepth = 0.5f }.Play(samples, 0.35f, 5);
        double[] at = [0.06, 0.15, 0.27];
        string[] notes = ["E7", "C7", "D7"];
        for (int i = 0; i < at.Length; i++)
            Porcelain.Play(ClipBuffer.From(samples, at[i]), Pitch.Frequency(Pitch.Parse(notes[i])), 0.14, 0.6f - 0.15f * i);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>
    /// A soft dry cloth dusting round and round: short, muffled brushes, four to the loop, each
    /// starting and ending in silence, so the loop joins without a seam.
    /// </summary>
    private static float[] Dust()
    {
        const int strokes = 4;
        const double stroke = 0.2;
        float[] samples = ClipBuffer.Of(strokes * stroke);
        for (int i = 0; i < strokes; i++)
        {
            bool round = i % 2 == 0;
            var brush = new Whoosh(stroke, round ? 500 : 800, round ? 800 : 500)
            {
                Noise = NoiseColor.Brown,
                Resonance = 0.7,
                PeakAt = 0.5,
                FlutterRate = 55,
                FlutterDepth = 0.45f,
            };
            brush.Play(ClipBuffer.From(samples, i * stroke), round ? 1f : 0.8f, (uint)i + 11);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A small brass hand pressed onto its pin: a tiny click and a light ring.
    private static float[] Click()
    {
        float[] samples = ClipBuffer.Of(0.35);
        Tap.Play(samples, 1, 0.008, 0.8f);
        Knock.Play(samples, 1900, 0.03, 0.5f);
        Bell.Play(ClipBuffer.From(samples, 0.02), Pitch.Frequency(Pitch.Parse("A6")), 0.3, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    // Clear new glass settling into the rim: a soft bump and a bright, ringing ting.
    private static float[] Set()
    {
        float[] samples = ClipBuffer.Of(1.3);
        Thud.Play(samples, 180, 0.08, 0.5f);
        Bell.Play(ClipBuffer.From(samples, 0.03), Pitch.Frequency(Pitch.Parse("E7")), 0.7, 0.6f);
        Glow.Play(ClipBuffer.From(samples, 0.05), Pitch.Frequency(Pitch.Parse("B6")), 0.4, 0.25f);
        return ClipBuffer.Leveled(samples);
    }
}
