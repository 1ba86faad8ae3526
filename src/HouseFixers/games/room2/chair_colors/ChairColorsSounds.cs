using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// The chair colours' own sounds: a pot of paint glugging into the bucket, and the paint being
/// stirred, a soft round swish going round and round, a loop the bucket plays while the child
/// stirs. The game's clip bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class ChairColorsSounds
{
    public const string Pour = "sfx/paint_pour";
    public const string Stirring = "sfx/paint_stirring";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Pour, Glug),
        new(Stirring, Stir, Loop: true),
    ];

    // Three falling glugs of thick paint, each a bubble that drops in pitch as it bursts.
    private static float[] Glug()
    {
        const double gap = 0.13;
        float[] samples = ClipBuffer.Of(3 * gap + 0.25);
        double[] pitches = [520, 430, 360];
        for (int i = 0; i < pitches.Length; i++)
        {
            Span<float> at = ClipBuffer.From(samples, i * gap);
            Pluck.Play(at, pitches[i], 0.08, 0.7f - 0.12f * i);
            Thud.Play(at, pitches[i] / 3, 0.06, 0.4f);
        }
        new Whoosh(3 * gap, 700, 300) { Noise = NoiseColor.Pink, PeakAt = 0.2 }.Play(samples, 0.25f);
        return ClipBuffer.Leveled(samples);
    }

    // A stick drawn round through paint: two soft swishes a turn, rising and falling, each
    // beginning and ending quietly so that the loop joins without a seam.
    private static float[] Stir()
    {
        const int strokes = 4;
        const double stroke = 0.3;
        float[] samples = ClipBuffer.Of(strokes * stroke);
        for (int i = 0; i < strokes; i++)
        {
            bool up = i % 2 == 0;
            var swish = new Whoosh(stroke, up ? 300 : 600, up ? 600 : 300) { Noise = NoiseColor.Pink, Resonance = 1.6, PeakAt = 0.5, FlutterRate = 9, FlutterDepth = 0.25f };
            swish.Play(ClipBuffer.From(samples, i * stroke), up ? 1f : 0.85f, (uint)i + 5);
        }
        return ClipBuffer.Leveled(samples);
    }
}
