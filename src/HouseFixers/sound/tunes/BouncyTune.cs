using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.Tunes.Band;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// A bouncy tune in A major at a hopping 138: a springy lead that bounces up into every note, a
/// bass leaping octaves in an oom-pah with off-beat chords, kick and brush.
/// </summary>
internal static class BouncyTune
{
    private const string A = "E3+A3+C#4", D = "F#3+A3+D4", E = "E3+G#3+B3", Fsm = "F#3+A3+C#4", Bm = "F#3+B3+D4";

    private static readonly string[] Bars = [A, D, E, A, Fsm, D, Bm, E, A, D, A, E, D, E, A, E];

    public static Tune Score { get; } = new(138, 64,
        new TunePart(Boing, """
            C#5:0.5 E5:1 C#5:0.5 A4:1 E5 | F#5:0.5 A5:1 F#5:0.5 D5:1 A5 | G#5:0.5 B5:1 G#5:0.5 E5:1 B5 | A5:1.5 E5:0.5 C#5:1 r
            C#5:0.5 F#5:1 A5:0.5 C#6:1 A5 | B5:0.5 A5 F#5:1 D5 F#5 | D5:0.5 F#5:1 B5:0.5 A5:1 F#5 | E5:1 G#5 B5 r
            C#5:0.5 E5:1 C#5:0.5 A4:1 E5 | F#5:0.5 A5:1 F#5:0.5 D5:1 A5 | E5:0.5 A5:1 C#6:0.5 E6:1 C#6 | B5:0.5 G#5:1 E5:0.5 B4:1 r
            D5:0.5 F#5 A5 D6 C#6:1 B5 | E5:0.5 G#5 B5 E6 D6:1 B5 | C#6:1 A5:0.5 E5 C#5:1 A4 | B4:0.5 C#5 D5 E5 G#5:1 B5
            """),
        new TunePart(Pizzicato, Accompaniment.Offbeats(Bars, 0.5), velocity: 0.45f),
        new TunePart(PluckedBass, """
            A2:0.5 r A3 r E2 r E3 r | D2 r D3 r A2 r A3 r | E2 r E3 r B2 r B3 r | A2 r A3 r E2 r E3 r
            F#2 r F#3 r C#3 r C#4 r | D2 r D3 r A2 r A3 r | B2 r B3 r F#2 r F#3 r | E2 r E3 r B2 r B3 r
            A2 r A3 r E2 r E3 r | D2 r D3 r A2 r A3 r | A2 r A3 r E2 r E3 r | E2 r E3 r B2 r B3 r
            D2 r D3 r A2 r A3 r | E2 r E3 r B2 r B3 r | A2 r A3 r E2 r E3 r | E2 r E3 r B2 r B3 r
            """),
        new TunePart(SoftKick, "A1:1 r A1 r", velocity: 0.55f),
        new TunePart(Brush, "r:1 C5 r C5", velocity: 0.8f));
}
