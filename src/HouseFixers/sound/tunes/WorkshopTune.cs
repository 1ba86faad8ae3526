using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.Tunes.Band;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// A busy workshop, in D major at a brisk 126: a flute running in quavers over a marimba that
/// never stops, a plucked walking bass, a shaker and a wood block tapping like small hammers.
/// </summary>
internal static class WorkshopTune
{
    private const string D = "F#3+A3+D4", G = "G3+B3+D4", A = "E3+A3+C#4", Bm = "F#3+B3+D4", Em = "G3+B3+E4";

    private static readonly string[] Bars = [D, G, A, D, Bm, G, Em, A, D, G, D, A, G, A, D, A];

    public static Tune Score { get; } = new(126, 64,
        new TunePart(Flute, """
            F#5:0.5 A5 F#5 D5 E5:1 F#5 | G5:0.5 B5 G5 D5 E5:1 G5 | A5:0.5 C#6 A5 E5 F#5:1 E5 | D5:1 F#5:0.5 A5 D6:2
            B5:0.5 A5 F#5 D5 B4:1 D5 | G5:0.5 F#5 E5 D5 B4:1 G4 | E5:0.5 G5 B5 G5 E5:1 G5 | A5:1.5 G5:0.5 F#5:1 E5
            F#5:0.5 A5 F#5 D5 E5:1 F#5 | G5:0.5 B5 G5 D5 E5:1 G5 | F#5:0.5 A5 D6 A5 F#5:1 A5 | E5:0.5 F#5 G5 A5 C#6:2
            D6:0.5 B5 G5 B5 D6:1 B5 | C#6:0.5 A5 E5 A5 C#6:1 E6 | D6:1 A5 F#5 D5 | E5:0.5 F#5 G5 A5 B5:1 C#6
            """),
        new TunePart(Marimba, Accompaniment.Broken(Bars, "0 1 2 1 3 1 2 1", 0.5), velocity: 0.6f),
        new TunePart(PluckedBass, """
            D2:1 A2 D3 A2 | G2 D3 G3 D3 | A2 E3 A3 E3 | D2 A2 D3 A2 | B2 F#3 B3 F#3 | G2 D3 G3 D3 | E2 B2 E3 B2 | A2 E3 A3 E3
            D2 A2 D3 A2 | G2 D3 G3 D3 | D2 A2 D3 A2 | A2 E3 A3 E3 | G2 D3 G3 D3 | A2 E3 A3 E3 | D2 A2 D3 A2 | A2 E3 A3 E3
            """),
        new TunePart(Shaker, "C5:0.5", velocity: 0.6f),
        new TunePart(WoodBlock, "r:0.5 A5 r:1 A5:0.5 A5 r:1", velocity: 0.6f),
        new TunePart(SoftKick, "D2:1 r D2 r", velocity: 0.5f));
}
