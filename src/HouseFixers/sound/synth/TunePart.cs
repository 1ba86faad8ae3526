namespace HouseFixers.Sound.Synth;

/// <summary>
/// One voice of a tune: an instrument and what it plays. A part shorter than its tune repeats
/// until the tune ends, so a one-bar drum pattern is written once.
/// </summary>
public sealed class TunePart
{
    public TunePart(Instrument instrument, string notes, float velocity = 1f)
    {
        Instrument = instrument;
        (Notes, Beats) = NoteText.Parse(notes, velocity);
        if (Beats == 0) throw new ArgumentException("a part needs at least one step", nameof(notes));
    }

    public Instrument Instrument { get; }

    public IReadOnlyList<Note> Notes { get; }

    /// <summary>The length of one pass through the part.</summary>
    public double Beats { get; }
}
