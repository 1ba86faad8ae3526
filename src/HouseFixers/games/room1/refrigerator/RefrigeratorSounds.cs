using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// The refrigerator's own sounds: its door opening onto a fridge that hums back to life, the
/// door shutting on a mended fridge, the dryer's whirr and the rag's swish, both seamless
/// loops, and a food set down on its shelf. The game's clip bank takes them from <see cref="Recipes"/>.
/// </summary>
public static class RefrigeratorSounds
{
    public const string DoorOpens = "sfx/fridge_opens";
    public const string DoorCloses = "sfx/fridge_closes";
    public const string DryerBlowing = "sfx/dryer_blowing";
    public const string RagWiping = "sfx/rag_wiping";
    public const string FoodSetDown = "sfx/food_set_down";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(DoorOpens, Opens),
        new(DoorCloses, Closes),
        new(DryerBlowing, Blowing, Loop: true),
        new(RagWiping, Wiping, Loop: true),
        new(FoodSetDown, SetDown),
    ];

    // The fridge's hum: a soft low tone that swells in and holds, with its octave for warmth.
    private static readonly Instrument Hum = new()
    {
        Wave = Waveform.Triangle,
        OvertoneRatio = 2,
        OvertoneLevel = 0.3f,
        Envelope = new Adsr(0.25, 0.1, 0.8, 0.25),
        Cutoff = 900,
    };

    /// <summary>
    /// The door comes away from its seal with a soft suck, and the fridge hums up into life with
    /// a small rising chime: it works again.
    /// </summary>
    private static float[] Opens()
    {
        const double chimeAt = 0.18, gap = 0.12, ring = 0.5;
        float[] samples = ClipBuffer.Of(chimeAt + gap + ring + 0.05);
        new Whoosh(0.16, 500, 1400) { PeakAt = 0.3 }.Play(samples, 0.6f);
        Thud.Play(samples, 150, 0.08, 0.5f);
        Hum.Play(ClipBuffer.From(samples, 0.05), 110, 0.45, 0.35f);
        Bell.Play(ClipBuffer.From(samples, chimeAt), Pitch.Frequency(Pitch.Parse("G5")), ring, 0.55f);
        Bell.Play(ClipBuffer.From(samples, chimeAt + gap), Pitch.Frequency(Pitch.Parse("C6")), ring, 0.7f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>The door swings to with a soft rubbery thump, and two small bells settle: done.</summary>
    private static float[] Closes()
    {
        const double chimeAt = 0.12, gap = 0.14, ring = 0.55;
        float[] samples = ClipBuffer.Of(chimeAt + gap + ring + 0.05);
        new Whoosh(0.12, 1200, 500) { PeakAt = 0.6 }.Play(samples, 0.4f);
        Thud.Play(ClipBuffer.From(samples, 0.09), 120, 0.1);
        Knock.Play(ClipBuffer.From(samples, 0.09), 420, 0.05, 0.35f);
        Bell.Play(ClipBuffer.From(samples, chimeAt + 0.05), Pitch.Frequency(Pitch.Parse("E6")), ring, 0.4f);
        Bell.Play(ClipBuffer.From(samples, chimeAt + 0.05 + gap), Pitch.Frequency(Pitch.Parse("C6")), ring, 0.45f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>
    /// A toy hair dryer: a rush of warm air, the band of breath in it wavering a little, over the
    /// soft buzz of its small motor. Every rate fits a whole number of times into the loop, so
    /// the crossfade joins like with like.
    /// </summary>
    private static float[] Blowing()
    {
        const double loopSeconds = 1.5, fadeSeconds = 0.2, motorHz = 160, waverHz = 2;
        int loop = ClipBuffer.At(loopSeconds);
        float[] render = ClipBuffer.Of(loopSeconds + fadeSeconds);
        var air = new NoiseGenerator(NoiseColor.Pink, 7);
        var breath = new StateVariableFilter(FilterMode.BandPass, 1100, 0.9);
        var soften = OnePoleFilter.LowPass(4000);
        var motor = new Oscillator(Waveform.Saw);
        var body = new StateVariableFilter(FilterMode.LowPass, 700, 1.2);
        var waver = new Oscillator(Waveform.Sine);
        for (int i = 0; i < render.Length; i++)
        {
            float w = waver.Next(waverHz);
            breath.SetCutoff(1100 * (1 + 0.15 * w));
            float rush = soften.Process(breath.Process(air.Next()) + 0.25f * air.Next());
            render[i] = (0.8f + 0.1f * w) * rush + 0.18f * body.Process(motor.Next(motorHz));
        }
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(SeamlessLoop.Crossfade(render, loop, render.Length - loop)));
    }

    /// <summary>
    /// A cloth rubbed to and fro: one swish out, brighter, and one back, duller, twice a second.
    /// Each swish starts and ends in silence, so the loop joins without a seam.
    /// </summary>
    private static float[] Wiping()
    {
        const int strokes = 4;
        const double stroke = 0.25;
        float[] samples = ClipBuffer.Of(strokes * stroke);
        for (int i = 0; i < strokes; i++)
        {
            bool outwards = i % 2 == 0;
            var swish = new Whoosh(stroke, outwards ? 900 : 1900, outwards ? 1900 : 900)
            {
                Resonance = 0.9,
                PeakAt = outwards ? 0.45 : 0.55,
                FlutterRate = 40,
                FlutterDepth = 0.3f,
            };
            swish.Play(ClipBuffer.From(samples, i * stroke), outwards ? 1f : 0.75f, (uint)i + 1);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A food set down on a plastic shelf: a soft, hollow "tok".
    private static float[] SetDown()
    {
        float[] samples = ClipBuffer.Of(0.14);
        Thud.Play(samples, 220, 0.08, 0.7f);
        Knock.Play(samples, 640, 0.05, 0.5f);
        return ClipBuffer.Leveled(samples);
    }
}
