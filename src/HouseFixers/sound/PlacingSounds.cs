using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.EffectVoices;

namespace HouseFixers.Sound;

/// <summary>The rewards of the work: pieces landing, snapping in, fastening and surfaces finished, and the bed hook's crank.</summary>
internal static class PlacingSounds
{
    // A tile is harder and higher than wood: a clack, and a smaller one as it settles flat.
    private static readonly Instrument Tile = Knock with { OvertoneRatio = 2.3, Envelope = Adsr.Pluck(0.06, attack: 0.001) };

    // A bell struck short, the small bright half of "tok-tink".
    private static readonly Instrument Tink = Bell with { Envelope = Adsr.Pluck(0.25, attack: 0.001) };

    public static float[] TileArrived()
    {
        float[] samples = ClipBuffer.Of(0.11);
        Tile.Play(samples, 1250, 0.06);
        Tap.Play(samples, 0, 0.01, 0.5f);
        Tile.Play(ClipBuffer.From(samples, 0.05), 1180, 0.06, 0.6f);
        return ClipBuffer.Leveled(samples);
    }

    // A piece snapping into place: a small snap, and at once a bright ding a fifth wide.
    public static float[] SnapDing()
    {
        const double ring = 0.8, dingAt = 0.015;
        float[] samples = ClipBuffer.Of(dingAt + ring);
        Tap.Play(samples, 0, 0.01, 0.8f);
        Knock.Play(samples, 1400, 0.05, 0.4f);
        Span<float> ding = ClipBuffer.From(samples, dingAt);
        Bell.Play(ding, Pitch.Frequency(Pitch.Parse("E6")), ring);
        Bell.Play(ding, Pitch.Frequency(Pitch.Parse("B6")), ring, 0.35f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>
    /// A surface finished: a warm major chord rolled upwards and left to shimmer, with a few
    /// faint bells on top as the last of it glints.
    /// </summary>
    public static float[] SurfaceDone()
    {
        ReadOnlySpan<string> chord = ["C5", "E5", "G5", "C6"];
        ReadOnlySpan<string> glints = ["E6", "G6", "C7"];
        const double roll = 0.07, hold = 0.5, ring = 0.6;
        float[] samples = ClipBuffer.Of(roll * (chord.Length - 1) + hold + ring);
        for (int i = 0; i < chord.Length; i++)
            Glow.Play(ClipBuffer.From(samples, roll * i), Pitch.Frequency(Pitch.Parse(chord[i])), hold, 0.7f + 0.1f * i);
        for (int i = 0; i < glints.Length; i++)
            Bell.Play(ClipBuffer.From(samples, 0.3 + roll * i), Pitch.Frequency(Pitch.Parse(glints[i])), ring, 0.15f);
        Mix.Tremolo(samples, 7, 0.15f);
        return ClipBuffer.Leveled(samples);
    }

    // A fastening driven home: a tight low "tok" of the last turn, then the tiny "tink" of metal seated.
    public static float[] Fastened()
    {
        const double tinkAt = 0.075, ring = 0.25;
        float[] samples = ClipBuffer.Of(tinkAt + ring);
        Knock.Play(samples, 480, 0.05);
        Tap.Play(samples, 0, 0.01, 0.5f);
        Tink.Play(ClipBuffer.From(samples, tinkAt), Pitch.Frequency(Pitch.Parse("C7")), ring, 0.45f);
        return ClipBuffer.Leveled(samples);
    }

    /// <summary>
    /// The bed hook's crank: a run of ratchet clicks stepping up in pitch as the hook is wound up
    /// and down as it is let down, over a soft winch hum sliding the same way.
    /// </summary>
    public static float[] Crank(bool up)
    {
        const int clicks = 7;
        const double gap = 0.075, stepSemitones = 2, hum = 0.5;
        Instrument winding = Winch with { GlideSemitones = up ? -5 : 5, GlideSeconds = hum };
        float[] samples = new float[winding.SampleCount(hum)];
        double first = up ? 700 : 700 * Math.Pow(2, (clicks - 1) * stepSemitones / 12);
        double step = Math.Pow(2, (up ? stepSemitones : -stepSemitones) / 12);
        for (int i = 0; i < clicks; i++)
        {
            Span<float> click = ClipBuffer.From(samples, gap * i);
            Knock.Play(click, first * Math.Pow(step, i), 0.05, 0.8f);
            Tap.Play(click, 0, 0.01, 0.35f, (uint)i + 1);
        }
        winding.Play(samples, up ? 330 : 247, hum, 0.25f);
        return ClipBuffer.Leveled(samples);
    }
}
