using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room3.Window;

/// <summary>
/// The window's own sound: a new side pushed home into the frame, with the tinkle of its glass.
/// The game's clip bank takes it from <see cref="Recipes"/>, with the kits' sounds it uses.
/// </summary>
public static class WindowSounds
{
    public const string SideSet = "sfx/window_side_set";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } = [new(SideSet, Set)];

    // Wood meeting wood, then a small bright ring of the pane settling.
    private static float[] Set()
    {
        float[] samples = ClipBuffer.Of(0.5);
        Knock.Play(samples, 560, 0.05, 0.8f);
        Thud.Play(samples, 160, 0.09, 0.6f);
        Bell.Play(ClipBuffer.From(samples, 0.06), Pitch.Frequency(Pitch.Parse("E6")), 0.3, 0.35f);
        Bell.Play(ClipBuffer.From(samples, 0.1), Pitch.Frequency(Pitch.Parse("B6")), 0.25, 0.25f);
        return ClipBuffer.Leveled(samples);
    }
}
