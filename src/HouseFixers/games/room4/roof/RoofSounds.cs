using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room4.Roof;

/// <summary>
/// The roof's own sounds: a broken tile clattering into the wicker basket, a new tile laid into
/// its gap, and a new window settling into its frame. The game's clip bank takes them from
/// <see cref="Recipes"/>.
/// </summary>
public static class RoofSounds
{
    public const string TileClatter = "sfx/roof_tile_clatter";
    public const string TileSet = "sfx/roof_tile_set";
    public const string WindowSet = "sfx/roof_window_set";

    // Fired clay: harder and higher than wood, a clack that stops short.
    private static readonly Instrument Clay = Knock with { OvertoneRatio = 2.3, Envelope = Adsr.Pluck(0.07, attack: 0.001) };

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(TileClatter, Clatters),
        new(TileSet, LaysIn),
        new(WindowSet, SettlesIn),
    ];

    /// <summary>Shards into a basket: a soft wicker bump under three little clinks, tumbling.</summary>
    private static float[] Clatters()
    {
        float[] samples = ClipBuffer.Of(0.4);
        Thud.Play(samples, 170, 0.12, 0.5f);
        Clay.Play(ClipBuffer.From(samples, 0.01), 1500, 0.07, 0.8f);
        Clay.Play(ClipBuffer.From(samples, 0.08), 1850, 0.06, 0.55f);
        Tap.Play(ClipBuffer.From(samples, 0.08), 0, 0.01, 0.3f);
        Clay.Play(ClipBuffer.From(samples, 0.15), 1320, 0.06, 0.4f);
        Porcelain.Play(ClipBuffer.From(samples, 0.2), 2600, 0.12, 0.2f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A tile slid into its row: a clack, and the smaller one of it settling flat on the others.</summary>
    private static float[] LaysIn()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Clay.Play(samples, 1050, 0.07);
        Tap.Play(samples, 0, 0.01, 0.5f);
        Clay.Play(ClipBuffer.From(samples, 0.07), 980, 0.07, 0.55f);
        Thud.Play(ClipBuffer.From(samples, 0.07), 220, 0.1, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A window let into its frame: a wooden bump, and the glass ringing softly in it.</summary>
    private static float[] SettlesIn()
    {
        float[] samples = ClipBuffer.Of(0.6);
        Thud.Play(samples, 150, 0.12);
        Knock.Play(samples, 420, 0.06, 0.6f);
        Porcelain.Play(ClipBuffer.From(samples, 0.03), 2900, 0.35, 0.45f);
        Porcelain.Play(ClipBuffer.From(samples, 0.05), 3900, 0.3, 0.25f);
        return ClipBuffer.Leveled(samples);
    }
}
