using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.Tunes.Band;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// A relaxed tune in E-flat major at an easy 80: a flute singing long notes over an electric
/// piano rocking through the chords, a pad, a bass in half notes and a whisper of shaker.
/// </summary>
internal static class RelaxedTune
{
    private const string Eb = "G3+Bb3+Eb4", Cm = "G3+C4+Eb4", Ab = "Ab3+C4+Eb4", Bb = "F3+Bb3+D4", Gm = "G3+Bb3+D4";

    private static readonly string[] Bars = [Eb, Cm, Ab, Bb, Eb, Gm, Ab, Bb, Cm, Ab, Eb, Bb, Ab, Bb, Eb, Bb];

    public static Tune Score { get; } = new(80, 64,
        new TunePart(Flute, """
            G5:2 Bb5:1 G5 | Eb5:3 C5:1 | C5:1.5 Eb5:0.5 Ab5:2 | G5:1 F5 D5:2
            Eb5:2 G5:1 Bb5 | D6:2 Bb5 | C6:1.5 Bb5:0.5 Ab5:1 F5 | Bb5:3 r:1
            G5:1.5 Eb5:0.5 C5:2 | C5:1 Eb5 Ab5:2 | G5:1.5 F5:0.5 Eb5:1 G5 | F5:3 r:1
            Ab5:1.5 G5:0.5 F5:1 Eb5 | D5:1 F5 Bb5:2 | G5:2 Eb5 | F5:2 D5:1 Bb4
            """),
        new TunePart(ElectricPiano, Accompaniment.Broken(Bars, "0 1 2 1", 1), velocity: 0.6f),
        new TunePart(Pad, Accompaniment.Held(Bars), velocity: 0.5f),
        new TunePart(Bass, """
            Eb2:2 Bb2 | C3 G2 | Ab2 Eb3 | Bb2 F2 | Eb2 Bb2 | G2 D3 | Ab2 Eb3 | Bb2 F2
            C3 G2 | Ab2 Eb3 | Eb2 Bb2 | Bb2 F2 | Ab2 Eb3 | Bb2 F2 | Eb2 Bb2 | Bb2 F2
            """),
        new TunePart(Shaker, "r:0.5 C5 r C5 r C5 r C5", velocity: 0.5f),
        new TunePart(SoftKick, "C2:1 r:3", velocity: 0.4f));
}
