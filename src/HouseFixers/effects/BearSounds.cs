using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Effects;

/// <summary>
/// The big bear's own "hooray" when a repair is finished: a whistled "woo-hoo" leaping up a
/// fourth, over a quick bouncing run of plucks and a bell on top, so that it is heard as a
/// cheer and never mistaken for the balloons' fanfare at the end of the house. Made once for
/// the whole process and rendered the first time it plays.
/// </summary>
public static class BearSounds
{
    public static SoundClip Cheer { get; } = new("sfx/bear_cheer", Hooray);

    private static float[] Hooray()
    {
        string[] run = ["G4", "C5", "E5", "G5", "E5", "G5", "C6"];
        const double step = 0.075, woo = 0.2, hoo = 0.42;
        float[] samples = ClipBuffer.Of(step * run.Length + 0.55);
        for (int i = 0; i < run.Length; i++)
            Pluck.Play(ClipBuffer.From(samples, step * i), Frequency(run[i]), 0.1, 0.45f + 0.3f * i / (run.Length - 1));
        Instrument whistle = Whistle with { GlideSemitones = -5, GlideSeconds = 0.06 };
        whistle.Play(samples, Frequency("G5"), woo, 0.5f);
        whistle.Play(ClipBuffer.From(samples, woo + 0.05), Frequency("C6"), hoo, 0.6f);
        Bell.Play(ClipBuffer.From(samples, step * (run.Length - 1)), Frequency("C7"), 0.5, 0.3f);
        return ClipBuffer.Leveled(samples);
    }

    private static double Frequency(string note) => Pitch.Frequency(Pitch.Parse(note));
}
