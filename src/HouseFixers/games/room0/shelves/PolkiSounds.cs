using HouseFixers.Games.Room0.Kit;
using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// The shelves' own sounds: a bracket clinking onto the wall, a shelf knocked down on its
/// brackets, and a thing set on a shelf. The game's clip bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class PolkiSounds
{
    public const string BracketSet = "sfx/shelves_bracket_set";
    public const string ShelfSet = "sfx/shelves_shelf_set";
    public const string ItemSet = "sfx/shelves_item_set";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(BracketSet, Clink),
        new(ShelfSet, Clonk),
        new(ItemSet, Tok),
    ];

    // Metal against the wall: a bright little clink over a soft knock.
    private static float[] Clink()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Knock.Play(samples, 380, 0.06, 0.6f);
        Bell.Play(ClipBuffer.From(samples, 0.005), 2100, 0.12, 0.35f);
        Tap.Play(samples, 3200, 0.01, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    // A board laid on its brackets: two hollow wooden knocks, the second a little lower.
    private static float[] Clonk()
    {
        float[] samples = ClipBuffer.Of(0.3);
        Knock.Play(samples, 300, 0.08, 0.8f);
        Knock.Play(ClipBuffer.From(samples, 0.09), 250, 0.08, 0.6f);
        Thud.Play(samples, 110, 0.08, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    // Something set down on a wooden shelf: a soft, friendly "tok".
    private static float[] Tok()
    {
        float[] samples = ClipBuffer.Of(0.16);
        Knock.Play(samples, 560, 0.05, 0.7f);
        Thud.Play(samples, 200, 0.06, 0.5f);
        return ClipBuffer.Leveled(samples);
    }
}
