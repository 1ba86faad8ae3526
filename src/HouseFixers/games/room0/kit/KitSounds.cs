using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The fixing kit's own sounds: the drill's whirr, the screwdriver's ratchet, both seamless
/// loops, and the small metal tick of a screw dropping into its hole. A game that uses the kit
/// lists <see cref="Recipes"/> with its own, once, and the clip bank shares them.
/// </summary>
public static class KitSounds
{
    public const string DrillWhirr = "sfx/kit_drill_whirr";
    public const string ScrewdriverTurning = "sfx/kit_screwdriver_turning";
    public const string ScrewSetIn = "sfx/kit_screw_set_in";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(DrillWhirr, Whirr, Loop: true),
        new(ScrewdriverTurning, Ratchet, Loop: true),
        new(ScrewSetIn, SetIn),
    ];

    /// <summary>
    /// A toy drill: a small motor's buzz with its whine an octave up and a breath of grinding
    /// dust. The motor's rates fit the loop a whole number of times, so it joins without a seam.
    /// </summary>
    private static float[] Whirr()
    {
        const double seconds = 1, motorHz = 180, whineHz = 720, wobbleHz = 4;
        float[] samples = ClipBuffer.Of(seconds);
        var motor = new Oscillator(Waveform.Saw);
        var whine = new Oscillator(Waveform.Triangle);
        var wobble = new Oscillator(Waveform.Sine);
        var body = new StateVariableFilter(FilterMode.LowPass, 1200, 1.1);
        var dust = new NoiseGenerator(NoiseColor.Pink, 5);
        var grit = new StateVariableFilter(FilterMode.BandPass, 2600, 1.2);
        for (int i = 0; i < samples.Length; i++)
        {
            float w = wobble.Next(wobbleHz);
            float buzz = body.Process(motor.Next(motorHz));
            samples[i] = (0.7f + 0.08f * w) * buzz + 0.18f * whine.Next(whineHz) + 0.12f * grit.Process(dust.Next());
        }
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(samples));
    }

    /// <summary>A screwdriver turning a screw in: small soft clicks, five a second, each with a squeak of wood.</summary>
    private static float[] Ratchet()
    {
        const int clicks = 5;
        const double every = 0.2;
        float[] samples = ClipBuffer.Of(clicks * every);
        for (int i = 0; i < clicks; i++)
        {
            Span<float> at = ClipBuffer.From(samples, i * every);
            Tap.Play(at, 2400, 0.01, 0.5f, (uint)i + 3);
            Knock.Play(at, i % 2 == 0 ? 880 : 820, 0.04, 0.6f);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A screw dropping into its hole: a short, bright metal tick and a little wooden knock.
    private static float[] SetIn()
    {
        float[] samples = ClipBuffer.Of(0.2);
        Tap.Play(samples, 3000, 0.01, 0.6f);
        Knock.Play(samples, 520, 0.06, 0.7f);
        Bell.Play(ClipBuffer.From(samples, 0.02), 1760, 0.08, 0.25f);
        return ClipBuffer.Leveled(samples);
    }
}
