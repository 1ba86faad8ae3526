using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.Tunes.Band;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// The room chooser's tune: light and curious, in G major at 112. A pizzicato tune that tiptoes
/// up the chord and asks its question a step higher each time, over a plucked bass, a marimba
/// a wood block going tick-tock like a clock in an empty house, and only a breath of pad, so
/// that the air between the notes keeps it light.
/// </summary>
internal static class ChooseTune
{
    private const string G = "G3+B3+D4", Em = "G3+B3+E4", C = "G3+C4+E4", D = "F#3+A3+D4", Am = "A3+C4+E4", Bm = "F#3+B3+D4";

    private static readonly string[] Bars = [G, Em, C, D, G, Em, Am, D, C, D, Bm, Em, C, D, G, D];

    public static Tune Score { get; } = new(112, 64,
        new TunePart(Pizzicato, """
            r:0.5 D5 G5 B5 A5:1 G5 | r:0.5 E5 G5 B5 A5:2 | r:0.5 E5 G5 C6 B5:1 A5 | F#5:1 A5 D5:2
            r:0.5 D5 G5 B5 D6:1 B5 | C6:0.5 B5 A5 G5 E5:2 | r:0.5 C5 E5 A5 G5:1 F#5 | A5:3 r:1
            E5:0.5 G5 E5 G5 C6:1 G5 | F#5:0.5 A5 F#5 A5 D6:1 A5 | B5:1 F#5 D5 F#5 | G5:1.5 E5:0.5 B4:2
            C5:0.5 E5 G5 C6 E6:1 C6 | D6:0.5 C6 B5 A5 F#5:2 | G5:1 B5:0.5 A5 G5:1 D5 | F#5:0.5 G5 A5 B5 A5:1 r:1
            """),
        new TunePart(Marimba, Accompaniment.Broken(Bars, "0 2 1 2", 1), velocity: 0.6f),
        new TunePart(Pad, Accompaniment.Held(Bars)),
        new TunePart(PluckedBass, """
            G2:1 r D3 r | E2 r B2 r | C3 r G2 r | D3 r A2 r | G2 r D3 r | E2 r B2 r | A2 r E3 r | D3 r A2 r
            C3 r G2 r | D3 r A2 r | B2 r F#2 r | E2 r B2 r | C3 r G2 r | D3 r A2 r | G2 r D3 r | D3 r A2 r
            """),
        new TunePart(WoodBlock, "r:1 E5 r A4", velocity: 0.5f));
}
