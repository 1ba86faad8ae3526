using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// The cupboard's own sounds: a shelf knocking into its slot, a new door clicking shut on its
/// hinges, and china set down on a shelf. The game's clip bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class CupboardSounds
{
    public const string ShelfIn = "sfx/cupboard_shelf_in";
    public const string DoorShut = "sfx/cupboard_door_shut";
    public const string ChinaSetDown = "sfx/cupboard_china_set_down";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(ShelfIn, KnocksIn),
        new(DoorShut, ClicksShut),
        new(ChinaSetDown, SetDown),
    ];

    /// <summary>A board slid home: two wooden knocks, the second deeper, as it drops onto its pegs.</summary>
    private static float[] KnocksIn()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Knock.Play(samples, 520, 0.06, 0.8f);
        Tap.Play(samples, 1, 0.01, 0.3f);
        Knock.Play(ClipBuffer.From(samples, 0.09), 380, 0.08);
        Thud.Play(ClipBuffer.From(samples, 0.09), 130, 0.1, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A small door swung to: a soft bump, then the latch's bright little click.</summary>
    private static float[] ClicksShut()
    {
        float[] samples = ClipBuffer.Of(0.35);
        new Whoosh(0.1, 1100, 500) { PeakAt = 0.6 }.Play(samples, 0.3f);
        Thud.Play(ClipBuffer.From(samples, 0.08), 140, 0.1);
        Knock.Play(ClipBuffer.From(samples, 0.08), 300, 0.05, 0.5f);
        Tap.Play(ClipBuffer.From(samples, 0.16), 1, 0.01, 0.6f);
        Knock.Play(ClipBuffer.From(samples, 0.16), 1500, 0.03, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>China on wood: a light clink over a soft knock.</summary>
    private static float[] SetDown()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Knock.Play(samples, 600, 0.04, 0.5f);
        Porcelain.Play(ClipBuffer.From(samples, 0.005), 2300, 0.15, 0.5f);
        return ClipBuffer.Leveled(samples);
    }
}
