using System.Globalization;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// Reads a part written as text, one step after another: "E5:1 G5 C6:2" is E5 for a beat, G5
/// for a beat (a length carries on until a new one is given), C6 for two. "r:1" is a beat of
/// rest; "C4+E4+G4:4" is a chord. Bar lines '|' may be written anywhere to help the eye.
/// </summary>
public static class NoteText
{
    /// <summary>The notes of <paramref name="text"/> and the number of beats it spans.</summary>
    public static (List<Note> Notes, double Beats) Parse(string text, float velocity = 1f)
    {
        var notes = new List<Note>();
        double beat = 0, length = 1;
        foreach (string step in text.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = step.Split(':');
            if (halves.Length > 2) throw new FormatException($"'{step}' has more than one length");
            if (halves.Length == 2) length = ParseLength(halves[1], step);
            if (halves[0] != "r")
            {
                foreach (string pitch in halves[0].Split('+')) notes.Add(new Note(beat, length, Pitch.Parse(pitch), velocity));
            }
            beat += length;
        }
        return (notes, beat);
    }

    private static double ParseLength(string text, string step) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double beats) && beats > 0
            ? beats
            : throw new FormatException($"'{step}' needs a positive length in beats after ':'");
}
