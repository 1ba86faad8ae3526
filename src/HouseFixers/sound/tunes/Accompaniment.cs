using System.Globalization;
using System.Text;
using HouseFixers.Sound.Synth;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// Accompaniment parts written from a tune's chords, one chord a bar ("F3+A3+C4"), so that the
/// harmony is set down once and every part that follows it stays in step.
/// </summary>
internal static class Accompaniment
{
    /// <summary>Each chord held for a bar of <paramref name="beats"/>.</summary>
    public static string Held(ReadOnlySpan<string> bars, double beats = 4)
    {
        var text = new StringBuilder();
        foreach (string chord in bars) text.Append(chord).Append(':').Append(Length(beats)).Append(' ');
        return text.ToString();
    }

    /// <summary>The "pah" of an oom-pah: each bar's chord struck short on every off-beat, <paramref name="step"/> beats apart.</summary>
    public static string Offbeats(ReadOnlySpan<string> bars, double step, double beats = 4)
    {
        string length = Length(step);
        var text = new StringBuilder();
        foreach (string chord in bars)
        {
            for (double beat = 0; beat < beats - 1e-9; beat += 2 * step) text.Append("r:").Append(length).Append(' ').Append(chord).Append(' ');
        }
        return text.ToString();
    }

    /// <summary>
    /// Broken chords: each bar plays its chord a note at a time in <paramref name="pattern"/>, a
    /// list of note indices from the lowest, each lasting <paramref name="step"/> beats. An
    /// index past the chord's top note takes the chord again an octave higher.
    /// </summary>
    public static string Broken(ReadOnlySpan<string> bars, string pattern, double step)
    {
        int[] order = Array.ConvertAll(pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries), i => int.Parse(i, CultureInfo.InvariantCulture));
        string length = Length(step);
        var text = new StringBuilder();
        foreach (string chord in bars)
        {
            string[] notes = chord.Split('+');
            foreach (int index in order)
            {
                int midi = Pitch.Parse(notes[index % notes.Length]) + 12 * (index / notes.Length);
                text.Append(midi.ToString(CultureInfo.InvariantCulture)).Append(':').Append(length).Append(' ');
            }
        }
        return text.ToString();
    }

    private static string Length(double beats) => beats.ToString(CultureInfo.InvariantCulture);
}
