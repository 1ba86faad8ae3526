using HouseFixers.Games.Room3.Kit;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room4.Cleaning;

/// <summary>
/// The cleaning's own sound: the broom's long soft strokes of straw over floorboards, slower and
/// lower than the dust brush's quick flicks, which come from the dust kit.
/// </summary>
public static class CleaningSounds
{
    public const string BroomSweeping = "sfx/broom_sweeping";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(BroomSweeping, Sweep, Loop: true),
    ];

    // Two long strokes in a little over a second, the loose straw scratching softly as it goes.
    private static float[] Sweep() => new SweepStrokes(Count: 2, Seconds: 0.6, LowHz: 500, HighHz: 1300)
    {
        Noise = NoiseColor.Pink,
        Resonance = 0.7,
        CrackleRate = 32,
        CrackleDepth = 0.6f,
        BackGain = 0.8f,
    }.Render();
}
