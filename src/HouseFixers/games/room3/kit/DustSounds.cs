using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// The dust tools' sounds, both seamless loops: the brush sweeping quick short strokes over
/// brick, and the vacuum cleaner's motor humming under the rush of the air it draws in. Every
/// game that uses the dust tools lists <see cref="Recipes"/>; the bank makes each clip once.
/// </summary>
public static class DustSounds
{
    public const string Sweeping = "sfx/dust_brush_sweeping";
    public const string Vacuuming = "sfx/vacuum_humming";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(Sweeping, Sweep, Loop: true),
        new(Vacuuming, Hum, Loop: true),
    ];

    // Four quick strokes a second and a bit, out bright and back dull, the stiff bristles
    // crackling at their tips.
    private static float[] Sweep() => new SweepStrokes(Count: 4, Seconds: 0.3, LowHz: 1600, HighHz: 3000).Render();

    /// <summary>
    /// A small toy vacuum: the low buzz of its motor with a whine above it, and the band of air
    /// rushing into the nozzle. Every rate fits the loop a whole number of times, so the crossfade
    /// joins like with like.
    /// </summary>
    private static float[] Hum()
    {
        const double loopSeconds = 1.5, fadeSeconds = 0.2, motorHz = 110, whineHz = 440, waverHz = 2;
        int loop = ClipBuffer.At(loopSeconds);
        float[] render = ClipBuffer.Of(loopSeconds + fadeSeconds);
        var air = new NoiseGenerator(NoiseColor.Pink, 5);
        var suction = new StateVariableFilter(FilterMode.BandPass, 700, 1.1);
        var motor = new Oscillator(Waveform.Saw);
        var body = new StateVariableFilter(FilterMode.LowPass, 500, 1.4);
        var whine = new Oscillator(Waveform.Sine);
        var waver = new Oscillator(Waveform.Sine);
        for (int i = 0; i < render.Length; i++)
        {
            float w = waver.Next(waverHz);
            suction.SetCutoff(700 * (1 + 0.1 * w));
            render[i] = 0.6f * suction.Process(air.Next()) + 0.35f * body.Process(motor.Next(motorHz)) + 0.05f * whine.Next(whineHz);
        }
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(SeamlessLoop.Crossfade(render, loop, render.Length - loop)));
    }
}
