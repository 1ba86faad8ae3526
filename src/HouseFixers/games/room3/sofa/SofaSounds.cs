using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// The sofa's own sounds: a spring joined with a springy boing, a patch pressed onto its hole,
/// the needle sewing in quick little stitches (a seamless loop), and a cushion or board set down.
/// The game's clip bank takes them from <see cref="Recipes"/>; the vacuum cleaner's hum is the
/// dust kit's.
/// </summary>
public static class SofaSounds
{
    public const string SpringJoined = "sfx/sofa_spring_joined";
    public const string PatchSet = "sfx/sofa_patch_set";
    public const string Sewing = "sfx/sofa_sewing";
    public const string CushionSet = "sfx/sofa_cushion_set";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(SpringJoined, Boing),
        new(PatchSet, Pat),
        new(Sewing, Stitches, Loop: true),
        new(CushionSet, Plump),
    ];

    // A spring snapping together: a tone that wobbles up and settles, with a metal tick on top.
    private static readonly Instrument Spring = new()
    {
        Wave = Waveform.Triangle,
        Envelope = Adsr.Pluck(0.35, attack: 0.004),
        GlideSemitones = -7,
        GlideSeconds = 0.08,
        VibratoRate = 14,
        VibratoSemitones = 1.2,
        Cutoff = 2400,
    };

    private static float[] Boing()
    {
        float[] samples = ClipBuffer.Of(0.5);
        Spring.Play(samples, Pitch.Frequency(Pitch.Parse("A4")), 0.25);
        Tap.Play(samples, 3200, 0.004, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // A patch pressed on cloth: a soft pat, a small chime for a hole mended.
    private static float[] Pat()
    {
        float[] samples = ClipBuffer.Of(0.45);
        new Whoosh(0.08, 900, 500) { PeakAt = 0.7 }.Play(samples, 0.7f, 3);
        Thud.Play(ClipBuffer.From(samples, 0.05), 180, 0.06, 0.6f);
        Bell.Play(ClipBuffer.From(samples, 0.08), Pitch.Frequency(Pitch.Parse("G5")), 0.25, 0.3f);
        return ClipBuffer.Leveled(samples);
    }

    // The needle in and out of the cloth: a tiny prick and the thread's swish, four times a second.
    private static float[] Stitches()
    {
        const int stitches = 4;
        const double stitch = 0.25;
        float[] samples = ClipBuffer.Of(stitches * stitch);
        for (int i = 0; i < stitches; i++)
        {
            Span<float> at = ClipBuffer.From(samples, i * stitch);
            Tap.Play(at, 4200, 0.003, 0.6f, (uint)i + 1);
            new Whoosh(0.16, 2200, 3400) { Noise = NoiseColor.White, PeakAt = 0.5 }.Play(at[ClipBuffer.At(0.03)..], 0.5f, (uint)i + 7);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A cushion or board set down on the sofa: a soft, muffled thump.
    private static float[] Plump()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Thud.Play(samples, 100, 0.12);
        new Whoosh(0.15, 700, 300) { PeakAt = 0.2 }.Play(samples, 0.5f, 5);
        return ClipBuffer.Leveled(samples);
    }
}
