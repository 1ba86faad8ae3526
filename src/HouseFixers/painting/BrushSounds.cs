using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Painting;

/// <summary>
/// The brush tools' sounds: the scraper's scrape, the trowel smoothing plaster and its dip into
/// the bucket, and the roller rolling paint on, the loops seamless. A game that uses the tools
/// lists <see cref="Recipes"/> with its own, once.
/// </summary>
public static class BrushSounds
{
    public const string Scrape = "sfx/brush_scrape";
    public const string Smoothing = "sfx/brush_trowel_smoothing";
    public const string Dip = "sfx/brush_trowel_dip";
    public const string Rolling = "sfx/brush_roller_rolling";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Scrape, Scraping),
        new(Smoothing, Smooth, Loop: true),
        new(Dip, Plop),
        new(Rolling, Roll, Loop: true),
    ];

    // A blade pushed under old paper: a short papery rasp that rises as it tears free.
    private static float[] Scraping()
    {
        float[] samples = ClipBuffer.Of(0.3);
        new Whoosh(0.28, 1400, 3200) { Resonance = 1.4, PeakAt = 0.7, FlutterRate = 55, FlutterDepth = 0.5f }.Play(samples, 0.9f, 3);
        return ClipBuffer.Leveled(samples);
    }

    // Wet plaster spread flat: a soft, low swish to and fro, each stroke in and out of silence.
    private static float[] Smooth()
    {
        const double stroke = 0.4;
        float[] samples = ClipBuffer.Of(2 * stroke);
        new Whoosh(stroke, 500, 900) { Resonance = 0.8, PeakAt = 0.45 }.Play(samples, 1f, 5);
        new Whoosh(stroke, 900, 500) { Resonance = 0.8, PeakAt = 0.55 }.Play(ClipBuffer.From(samples, stroke), 0.8f, 9);
        return ClipBuffer.Leveled(samples);
    }

    // The trowel dipped into the bucket: a thick, friendly "plop".
    private static float[] Plop()
    {
        float[] samples = ClipBuffer.Of(0.25);
        Thud.Play(samples, 140, 0.1, 0.8f);
        Knock.Play(ClipBuffer.From(samples, 0.01), 330, 0.08, 0.5f);
        return ClipBuffer.Leveled(samples);
    }

    // A paint roller: a sticky, purring swish with the faint tick of its axle, four times a loop.
    private static float[] Roll()
    {
        const int turns = 4;
        const double turn = 0.3;
        float[] samples = ClipBuffer.Of(turns * turn);
        for (int i = 0; i < turns; i++)
        {
            Span<float> at = ClipBuffer.From(samples, i * turn);
            new Whoosh(turn, 700, 1100) { Resonance = 0.7, PeakAt = 0.5, FlutterRate = 30, FlutterDepth = 0.35f }.Play(at, 0.8f, (uint)i + 2);
            Tap.Play(at, 1800, 0.005, 0.15f, (uint)i + 7);
        }
        return ClipBuffer.Leveled(samples);
    }
}
