using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making's own sounds: the saw's buzz, the wrench-like turning of a bolt and the swish of
/// the brush, all seamless loops; a plank landing on the tray and laid on the door; a bolt or nail
/// dropping into its hole; and the hammer's tap on a nail. The game's clip bank takes them from
/// <see cref="Recipes"/>.
/// </summary>
public static class DoorMakingSounds
{
    public const string SawBuzz = "sfx/doormaking_saw";
    public const string BoltTurning = "sfx/doormaking_bolt_turning";
    public const string Painting = "sfx/doormaking_painting";
    public const string PlankOnTray = "sfx/doormaking_plank_on_tray";
    public const string PlankLaid = "sfx/doormaking_plank_laid";
    public const string FastenerIn = "sfx/doormaking_fastener_in";
    public const string NailTap = "sfx/doormaking_nail_tap";

    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new(SawBuzz, Saw, Loop: true),
        new(BoltTurning, Turning, Loop: true),
        new(Painting, Swishing, Loop: true),
        new(PlankOnTray, OnTray),
        new(PlankLaid, Laid),
        new(FastenerIn, In),
        new(NailTap, Tapped),
    ];

    private static readonly Instrument Wood = Knock with { OvertoneRatio = 2.4, Envelope = Adsr.Pluck(0.07, attack: 0.001) };
    private static readonly Instrument Metal = Bell with { Envelope = Adsr.Pluck(0.12, attack: 0.001) };

    /// <summary>A toy jigsaw: a buzzing motor and the blade's rasp, chopping at a rate that fits the loop.</summary>
    private static float[] Saw()
    {
        const double seconds = 1, motorHz = 140, strokesHz = 16;
        float[] samples = ClipBuffer.Of(seconds);
        var motor = new Oscillator(Waveform.Saw);
        var stroke = new Oscillator(Waveform.Sine);
        var body = new StateVariableFilter(FilterMode.LowPass, 1000, 1.2);
        var rasp = new NoiseGenerator(NoiseColor.Pink, 13);
        var raspBand = new StateVariableFilter(FilterMode.BandPass, 2200, 1.4);
        for (int i = 0; i < samples.Length; i++)
        {
            float s = stroke.Next(strokesHz);
            samples[i] = 0.6f * body.Process(motor.Next(motorHz)) + (0.2f + 0.2f * s) * raspBand.Process(rasp.Next());
        }
        return ClipBuffer.Leveled(SeamlessLoop.StartQuietly(samples));
    }

    /// <summary>A bolt turned by a ratchet: a firm metal click four times a second, each with a short ring.</summary>
    private static float[] Turning()
    {
        const int clicks = 4;
        const double every = 0.25;
        float[] samples = ClipBuffer.Of(clicks * every);
        for (int i = 0; i < clicks; i++)
        {
            Span<float> at = ClipBuffer.From(samples, i * every);
            Tap.Play(at, 3200, 0.01, 0.6f, (uint)i + 5);
            Metal.Play(at, i % 2 == 0 ? 1320 : 1240, 0.05, 0.35f);
            Knock.Play(at, 600, 0.03, 0.4f);
        }
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>A brush drawn to and fro over wood: soft swishes, each starting and ending in silence.</summary>
    private static float[] Swishing()
    {
        const int strokes = 4;
        const double stroke = 0.3;
        float[] samples = ClipBuffer.Of(strokes * stroke);
        for (int i = 0; i < strokes; i++)
        {
            bool down = i % 2 == 0;
            new Whoosh(stroke, down ? 600 : 1100, down ? 1100 : 600) { PeakAt = 0.5, FlutterRate = 60, FlutterDepth = 0.25f }
                .Play(ClipBuffer.From(samples, i * stroke), down ? 1f : 0.8f, (uint)i + 21);
        }
        return ClipBuffer.Leveled(samples);
    }

    // A plank landing on the tray: a light wooden clack.
    private static float[] OnTray()
    {
        float[] samples = ClipBuffer.Of(0.14);
        Wood.Play(samples, 520, 0.05);
        Tap.Play(samples, 0, 0.01, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    // A plank laid on the door: a fuller, lower knock, and its little bounce.
    private static float[] Laid()
    {
        float[] samples = ClipBuffer.Of(0.2);
        Wood.Play(samples, 300, 0.06);
        Thud.Play(samples, 140, 0.06, 0.6f);
        Wood.Play(ClipBuffer.From(samples, 0.07), 320, 0.04, 0.4f);
        return ClipBuffer.Leveled(samples);
    }

    // A bolt or a nail dropping into its hole: a small metal tick into wood.
    private static float[] In()
    {
        float[] samples = ClipBuffer.Of(0.18);
        Tap.Play(samples, 2800, 0.01, 0.6f);
        Metal.Play(samples, 1760, 0.06, 0.4f);
        Wood.Play(ClipBuffer.From(samples, 0.01), 480, 0.05, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    // The hammer on a nail's head: a bright "tink" over the wood's knock.
    private static float[] Tapped()
    {
        float[] samples = ClipBuffer.Of(0.2);
        Metal.Play(samples, 2100, 0.08, 0.7f);
        Wood.Play(samples, 360, 0.06, 0.6f);
        return ClipBuffer.Leveled(samples);
    }
}
