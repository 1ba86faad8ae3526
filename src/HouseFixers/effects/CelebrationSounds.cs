using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Effects;

/// <summary>
/// The celebration's own sounds: a bright "ta-da" as the balloons start to rise, and two balloon
/// pops, a higher and a lower one, so that popping many in a row never sounds the same twice.
/// A pop for a child is a soft bubble with a little air around it, never a bang. Each clip is
/// made once for the whole process and rendered the first time it plays; they are short.
/// </summary>
public static class CelebrationSounds
{
    public static SoundClip Spawn { get; } = new("sfx/balloons_rise", Rise);

    public static SoundClip PopHigh { get; } = new("sfx/balloon_pop_high", () => Pop(720));

    public static SoundClip PopLow { get; } = new("sfx/balloon_pop_low", () => Pop(520));

    // A bubble that springs up into its note.
    private static readonly Instrument Bubble = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.2f,
        OvertoneFade = 0.02,
        Envelope = new Adsr(0.003, 0.07, 0, 0.02),
        GlideSemitones = -12,
        GlideSeconds = 0.03,
        Cutoff = 2500,
        Resonance = 1.2,
    };

    private static float[] Pop(double hz)
    {
        float[] samples = ClipBuffer.Of(0.16);
        Tap.Play(samples, 0, 0.012, 0.5f);
        Bubble.Play(ClipBuffer.From(samples, 0.004), hz, 0.07);
        Bubble.Play(ClipBuffer.From(samples, 0.04), hz * 1.5, 0.06, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    // Up the major triad and onto the octave, with the top note held: the house is done.
    private static float[] Rise()
    {
        string[] run = ["C5", "E5", "G5", "C6"];
        const double gap = 0.11, ring = 0.7;
        float[] samples = ClipBuffer.Of(gap * (run.Length - 1) + ring + 0.05);
        for (int i = 0; i < run.Length; i++)
        {
            double hz = Pitch.Frequency(Pitch.Parse(run[i]));
            float velocity = 0.65f + 0.35f * i / (run.Length - 1);
            Bell.Play(ClipBuffer.From(samples, gap * i), hz, i == run.Length - 1 ? ring : ring * 0.5, velocity);
        }
        return ClipBuffer.Leveled(samples);
    }
}
