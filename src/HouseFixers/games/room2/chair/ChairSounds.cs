using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// The chair's own sound: a loose leg knocking home into the seat, a hollow wooden "tok" with a
/// small squeak of the joint before it. The game's clip bank takes it from <see cref="Recipes"/>.
/// </summary>
public static class ChairSounds
{
    public const string LegIn = "sfx/chair_leg_in";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } = [new(LegIn, KnockHome)];

    private static float[] KnockHome()
    {
        float[] samples = ClipBuffer.Of(0.4);
        new Whoosh(0.12, 900, 1600) { Noise = NoiseColor.Pink, Resonance = 2, PeakAt = 0.7 }.Play(samples, 0.35f);
        Knock.Play(ClipBuffer.From(samples, 0.1), 300, 0.09, 0.9f);
        Thud.Play(ClipBuffer.From(samples, 0.1), 140, 0.1, 0.6f);
        return ClipBuffer.Leveled(samples);
    }
}
