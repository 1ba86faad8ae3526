using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The locker's own sounds: the brush laying paint on, a soft wet loop the brush plays while it
/// paints (the chair's brush plays it too); the new door swinging onto its hinges; and the two
/// halves of the new door sliding together and clicking into one. The game's clip bank takes
/// them from <see cref="Recipes"/>.
/// </summary>
public static class LockerSounds
{
    public const string Painting = "sfx/brush_painting";
    public const string DoorFits = "sfx/locker_door_fits";
    public const string HalvesJoin = "sfx/locker_door_halves_join";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Painting, Paint, Loop: true),
        new(DoorFits, Fits),
        new(HalvesJoin, Join),
    ];

    // Long, soft strokes: a brush loaded with paint is duller and rounder than a dry one. Each
    // stroke starts and ends in silence, so the loop joins without a seam.
    private static float[] Paint()
    {
        const int strokes = 2;
        const double stroke = 0.55;
        float[] samples = ClipBuffer.Of(strokes * stroke);
        for (int i = 0; i < strokes; i++)
        {
            bool outwards = i % 2 == 0;
            var swish = new Whoosh(stroke, outwards ? 500 : 900, outwards ? 900 : 500)
            {
                Noise = NoiseColor.Pink,
                Resonance = 0.7,
                PeakAt = 0.5,
                FlutterRate = 14,
                FlutterDepth = 0.2f,
            };
            swish.Play(ClipBuffer.From(samples, i * stroke), outwards ? 1f : 0.8f, (uint)i + 3);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A wooden door knocks home on its hinges, and a small latch clicks shut.
    private static float[] Fits()
    {
        float[] samples = ClipBuffer.Of(0.4);
        Thud.Play(samples, 130, 0.12, 0.8f);
        Knock.Play(samples, 380, 0.08, 0.6f);
        Tap.Play(ClipBuffer.From(samples, 0.16), 1900, 0.05, 0.45f);
        return ClipBuffer.Leveled(samples);
    }

    // The lower half slides up along the upper one with a rising brush of wood, then they lock with a click.
    private static float[] Join()
    {
        const double slide = 0.8;
        float[] samples = ClipBuffer.Of(slide + 0.3);
        new Whoosh(slide, 350, 1000) { Noise = NoiseColor.Pink, PeakAt = 0.7, Resonance = 0.8 }.Play(samples, 0.55f);
        Knock.Play(ClipBuffer.From(samples, slide), 520, 0.07, 0.7f);
        Tap.Play(ClipBuffer.From(samples, slide + 0.05), 2200, 0.05, 0.4f);
        return ClipBuffer.Leveled(samples);
    }
}
