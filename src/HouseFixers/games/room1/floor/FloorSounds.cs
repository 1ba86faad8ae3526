using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// The floor's own sounds: the jackhammer's rattle, a seamless loop, and a new tile laid with a
/// ceramic tock. The putty trowel sounds as it does on the wall. The game's clip bank takes them
/// from <see cref="Recipes"/>.
/// </summary>
public static class FloorSounds
{
    public const string Hammering = "sfx/floor_hammering";
    public const string TileLaid = "sfx/floor_tile_laid";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Hammering, Hammers, Loop: true),
        new(TileLaid, Lays),
    ];

    /// <summary>
    /// A toy jackhammer: soft, quick thuds with a ceramic tap on each, twelve a second, every one
    /// starting and ending in silence so that the loop runs on without a seam.
    /// </summary>
    private static float[] Hammers()
    {
        const int blows = 12;
        const double gap = 1.0 / blows;
        float[] samples = ClipBuffer.Of(blows * gap);
        for (int i = 0; i < blows; i++)
        {
            double at = i * gap + 0.003;
            Thud.Play(ClipBuffer.From(samples, at), 95 + 10 * (i % 3), 0.04, 0.9f);
            Tap.Play(ClipBuffer.From(samples, at), 1, 0.008, 0.35f, (uint)i + 1);
            Knock.Play(ClipBuffer.From(samples, at + 0.004), 820, 0.02, 0.3f);
        }
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A tile pressed into fresh putty: a soft bump and a bright ceramic tock.</summary>
    private static float[] Lays()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Thud.Play(samples, 160, 0.06, 0.6f);
        Porcelain.Play(ClipBuffer.From(samples, 0.01), 1600, 0.12, 0.5f);
        Knock.Play(ClipBuffer.From(samples, 0.01), 520, 0.04, 0.4f);
        return ClipBuffer.Leveled(samples);
    }
}
