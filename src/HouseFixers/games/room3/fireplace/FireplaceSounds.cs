using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The fireplace's own sounds: a brick pushed home, the new grate set down with an iron clank,
/// a log laid on the grate, the match scratched alight, and the fire crackling, a seamless loop.
/// The game's clip bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class FireplaceSounds
{
    public const string BrickSet = "sfx/fireplace_brick_set";
    public const string GrateSet = "sfx/fireplace_grate_set";
    public const string LogSet = "sfx/fireplace_log_set";
    public const string MatchStrike = "sfx/fireplace_match_strike";
    public const string FireCrackle = "sfx/fireplace_fire_crackle";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(BrickSet, Brick),
        new(GrateSet, Grate),
        new(LogSet, Log),
        new(MatchStrike, Strike),
        new(FireCrackle, Crackle, Loop: true),
    ];

    // A brick slid into its gap: a dull clay knock with a gritty scrape just before it.
    private static float[] Brick()
    {
        float[] samples = ClipBuffer.Of(0.3);
        new Whoosh(0.08, 2400, 1600) { Noise = NoiseColor.White, PeakAt = 0.6 }.Play(samples, 0.35f, 5);
        Thud.Play(ClipBuffer.From(samples, 0.07), 150, 0.1);
        Knock.Play(ClipBuffer.From(samples, 0.07), 520, 0.05, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    // The grate set down: a short, low iron ring over a thump.
    private static float[] Grate()
    {
        float[] samples = ClipBuffer.Of(0.6);
        Thud.Play(samples, 110, 0.1, 0.7f);
        Bell.Play(samples, Pitch.Frequency(Pitch.Parse("D4")), 0.3, 0.5f);
        Bell.Play(ClipBuffer.From(samples, 0.05), Pitch.Frequency(Pitch.Parse("A4")), 0.25, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    // A log laid on the grate: a hollow wooden bump.
    private static float[] Log()
    {
        float[] samples = ClipBuffer.Of(0.22);
        Thud.Play(samples, 120, 0.1);
        Knock.Play(samples, 360, 0.06, 0.7f);
        return ClipBuffer.Leveled(samples);
    }

    // The match head scratched along the strip, then the little flame blooming with a warm chime.
    private static float[] Strike()
    {
        float[] samples = ClipBuffer.Of(0.75);
        new Whoosh(0.14, 2600, 4200) { Noise = NoiseColor.White, Resonance = 1.5, PeakAt = 0.7, FlutterRate = 70, FlutterDepth = 0.6f }.Play(samples, 0.8f, 9);
        new Whoosh(0.4, 500, 1500) { PeakAt = 0.25 }.Play(ClipBuffer.From(samples, 0.12), 0.7f, 13);
        Glow.Play(ClipBuffer.From(samples, 0.16), Pitch.Frequency(Pitch.Parse("E5")), 0.2, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>
    /// A cosy fire: the soft roar of the flames, a low band of brown noise, with small crackles
    /// scattered over it. The roar is crossfaded round the seam; every crackle ends before it.
    /// </summary>
    private static float[] Crackle()
    {
        const double loopSeconds = 2, fadeSeconds = 0.25;
        int loop = ClipBuffer.At(loopSeconds);
        float[] render = ClipBuffer.Of(loopSeconds + fadeSeconds);
        var noise = new NoiseGenerator(NoiseColor.Brown, 21);
        var roar = new StateVariableFilter(FilterMode.LowPass, 420, 0.9);
        for (int i = 0; i < render.Length; i++) render[i] = 0.5f * roar.Process(noise.Next());
        float[] samples = SeamlessLoop.Crossfade(render, loop, render.Length - loop);
        double[] crackles = [0.11, 0.29, 0.34, 0.62, 0.81, 0.97, 1.18, 1.23, 1.46, 1.71, 1.88];
        for (int i = 0; i < crackles.Length; i++)
        {
            double hz = 1800 + 500 * (i % 4);
            Tap.Play(ClipBuffer.From(samples, crackles[i]), hz, 0.004, i % 3 == 0 ? 1f : 0.6f, (uint)i + 1);
        }
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(samples));
    }
}
