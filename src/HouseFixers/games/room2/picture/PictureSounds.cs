using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// The picture game's own sound: the brush scrubbing over the dusty canvas, a loop the brush
/// plays for as long as it works. The game's clip bank takes it from <see cref="Recipes"/>.
/// </summary>
public static class PictureSounds
{
    public const string Brushing = "sfx/picture_brushing";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } = [new(Brushing, Scrub, Loop: true)];

    // One stroke forth and one back, the bristles swishing up on the way out and down on the way
    // home, with a flutter of their tips; each stroke runs a little into the next, and what runs
    // past the end of the loop is folded onto its start, so the scrubbing never pauses at the seam.
    private static float[] Scrub()
    {
        const double stroke = 0.5, overlap = 0.15, low = 1100, high = 2100;
        float[] samples = ClipBuffer.Of(2 * stroke + overlap);
        Bristles(stroke + overlap, low, high).Play(samples, seed: 7);
        Bristles(stroke + overlap, high, low).Play(ClipBuffer.From(samples, stroke), 0.85f, seed: 11);
        float[] loop = SeamlessLoop.Fold(samples, ClipBuffer.At(2 * stroke));
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(loop));
    }

    private static Whoosh Bristles(double seconds, double fromHz, double toHz) => new(seconds, fromHz, toHz)
    {
        Noise = NoiseColor.White,
        Resonance = 0.9,
        PeakAt = 0.45,
        FlutterRate = 38,
        FlutterDepth = 0.45f,
    };
}
