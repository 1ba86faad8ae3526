namespace HouseFixers.Sound.Synth;

/// <summary>
/// A small sequencer: parts played together at a tempo for a number of beats, rendered as a
/// seamless loop. Notes ringing past the end are folded onto the start, exactly where they
/// would sound when the tune comes round again. The mix is left at its own level; a recipe
/// brings it to the music level.
/// </summary>
public sealed class Tune(double beatsPerMinute, double beats, params TunePart[] parts)
{
    public double Seconds => SecondsFor(beats);

    public float[] Render()
    {
        int loop = SampleAt(beats);
        var mix = new float[loop + LongestRing()];
        foreach (TunePart part in parts) Render(part, mix);
        return SeamlessLoop.Fold(mix, loop);
    }

    private void Render(TunePart part, float[] mix)
    {
        double passes = beats / part.Beats;
        if (Math.Abs(passes - Math.Round(passes)) > 1e-9)
            throw new InvalidOperationException($"a part of {part.Beats} beats does not fit a whole number of times into {beats} beats");
        for (int pass = 0; pass < (int)Math.Round(passes); pass++)
        {
            foreach (Note note in part.Notes)
            {
                int start = SampleAt(pass * part.Beats + note.Beat);
                part.Instrument.Play(mix.AsSpan(start), Pitch.Frequency(note.Midi), SecondsFor(note.Beats), note.Velocity, (uint)start + 1);
            }
        }
    }

    // Room past the loop's end for the longest note, so that nothing rings off the buffer.
    private int LongestRing()
    {
        int longest = 0;
        foreach (TunePart part in parts)
        {
            foreach (Note note in part.Notes) longest = Math.Max(longest, part.Instrument.SampleCount(SecondsFor(note.Beats)));
        }
        return longest;
    }

    private double SecondsFor(double beatCount) => beatCount * 60 / beatsPerMinute;

    private int SampleAt(double beat) => (int)Math.Round(SecondsFor(beat) * SoundClip.StandardSampleRate);
}
