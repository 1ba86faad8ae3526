using System.Globalization;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// Notes by name or by MIDI number: "C4" is middle C (60), "A4" is 440 Hz (69), a '#' raises
/// and a 'b' lowers by a semitone ("F#3", "Bb2"); a plain number is a MIDI number.
/// </summary>
public static class Pitch
{
    private static readonly int[] _semitonesFromC = [9, 11, 0, 2, 4, 5, 7];

    public static double Frequency(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    public static int Parse(ReadOnlySpan<char> name)
    {
        if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out int midi)) return Checked(midi, name);
        char letter = name.IsEmpty ? ' ' : char.ToUpperInvariant(name[0]);
        if (letter is < 'A' or > 'G') throw new FormatException($"'{name}' is not a note: it should start with A to G");
        int semitone = _semitonesFromC[letter - 'A'];
        int rest = 1;
        if (rest < name.Length && name[rest] is '#' or 'b') semitone += name[rest++] == '#' ? 1 : -1;
        if (!int.TryParse(name[rest..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave))
            throw new FormatException($"'{name}' has no octave number");
        return Checked(12 * (octave + 1) + semitone, name);
    }

    private static int Checked(int midi, ReadOnlySpan<char> name) =>
        midi is >= 0 and <= 127 ? midi : throw new FormatException($"'{name}' is outside the MIDI range 0 to 127");
}
