/*
 * Pins down how note names become MIDI numbers and frequencies, and how a line of note text
 * becomes timed notes. Malformed input must raise FormatException in both parsers rather than
 * yield a guess.
 */
using HouseFixers.Sound.Synth;

namespace HouseFixers.Tests.Sound;

public class PitchAndNoteTextTests
{
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("c4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("B#3", 60)]
    [InlineData("C-1", 0)]
    [InlineData("G9", 127)]
    [InlineData("72", 72)]
    public void Notes_are_read_by_name_or_number(string name, int midi)
    {
        // An accidental moves the number by one and may cross the octave: B3 is 59, so B#3 is 60,
        // the same as C4.
        Assert.Equal(midi, Pitch.Parse(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    [InlineData("G#9")]
    [InlineData("128")]
    public void A_misspelt_note_is_refused(string name)
    {
        // G#9 is spelt properly but would be 128, one above the highest MIDI note, just like the
        // plain number 128.
        Assert.Throws<FormatException>(() => Pitch.Parse(name));
    }

    [Theory]
    [InlineData(69, 440)]
    [InlineData(81, 880)]
    [InlineData(57, 220)]
    [InlineData(60, 261.6256)]
    public void Frequencies_are_equal_tempered_around_a_440(int midi, double hertz)
    {
        Assert.Equal(hertz, Pitch.Frequency(midi), 3);
    }

    [Fact]
    public void Lengths_carry_on_rests_take_time_and_chords_share_a_start()
    {
        (List<Note> notes, double beats) = NoteText.Parse("E5:1 G5 | r:0.5 C4+E4+G4:2.5\n A4", velocity: 0.5f);

        // G5 takes over the length 1, the rest moves the start from 2 to 2.5, the chord lasts
        // until 5, and A4 takes over the chord's 2.5, ending at 7.5.
        Assert.Equal(
            [
                new Note(0, 1, 76, 0.5f),
                new Note(1, 1, 79, 0.5f),
                new Note(2.5, 2.5, 60, 0.5f),
                new Note(2.5, 2.5, 64, 0.5f),
                new Note(2.5, 2.5, 67, 0.5f),
                new Note(5, 2.5, 69, 0.5f),
            ],
            notes);
        Assert.Equal(7.5, beats);
    }

    [Theory]
    [InlineData("C4:0")]
    [InlineData("C4:-1")]
    [InlineData("C4:x")]
    [InlineData("C4:1:2")]
    [InlineData("C4+:1")]
    public void A_misspelt_step_is_refused(string text)
    {
        Assert.Throws<FormatException>(() => NoteText.Parse(text));
    }
}
