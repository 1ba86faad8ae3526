using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room0.Wall;

/// <summary>
/// The wall's own sound: the click of the photo of the new wall. The brush tools' sounds come
/// into the game with it. The game's clip bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class WallSounds
{
    public const string PhotoClick = "sfx/wall_photo_click";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } = [new(PhotoClick, Click)];

    // A toy camera: a soft double click of its shutter and a small bright ring.
    private static float[] Click()
    {
        float[] samples = ClipBuffer.Of(0.4);
        Tap.Play(samples, 2600, 0.01, 0.7f);
        Knock.Play(samples, 900, 0.03, 0.5f);
        Tap.Play(ClipBuffer.From(samples, 0.07), 2000, 0.01, 0.5f, 3);
        Bell.Play(ClipBuffer.From(samples, 0.1), 1568, 0.25, 0.3f);
        return ClipBuffer.Leveled(samples);
    }
}
