using HouseFixers.Sound.Synth;
using static HouseFixers.Sound.Tunes.Band;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// The main menu's welcome: sixteen bars in F major at an unhurried 96, a celesta tune over a
/// harp and a warm pad. Soft horns join for the second half, where the tune climbs to its top,
/// and the last bar rests on C so the loop falls home into F.
/// </summary>
internal static class MainMenuTune
{
    private const string F = "F3+A3+C4", Dm = "F3+A3+D4", Bb = "F3+Bb3+D4", C = "E3+G3+C4", Am = "E3+A3+C4";

    private static readonly string[] Bars = [F, Dm, Bb, C, F, Am, Bb, C, Dm, Bb, F, C, Bb, C, F, C];

    public static Tune Score { get; } = new(96, 64,
        new TunePart(Celesta, """
            A4:1 C5 F5:2 | E5:1 F5 D5:2 | D5:1 F5 Bb5:1.5 A5:0.5 | G5:3 r:1
            A4:1 C5 F5:1.5 G5:0.5 | A5:1 G5 E5:2 | F5:1 D5 G5:1.5 F5:0.5 | E5:2 C5
            D5:1 F5 A5 D6 | C6:1.5 Bb5:0.5 A5:1 F5 | A5:1 C6 F6:2 | E6:1 D6 C6:2
            Bb5:1 A5 G5 F5 | G5 A5 Bb5 G5 | A5:2 F5 | G5:2 E5:1 C5
            """),
        new TunePart(Harp, Accompaniment.Broken(Bars, "0 1 2 3 2 1 0 1", 0.5), velocity: 0.7f),
        new TunePart(Pad, Accompaniment.Held(Bars), velocity: 0.7f),
        new TunePart(Bass, """
            F2:2 C3 | D3 A2 | Bb2 F2 | C3 G2 | F2 C3 | A2 E3 | Bb2 F2 | C3 G2
            D3 A2 | Bb2 F2 | F2 C3 | C3 G2 | Bb2 F2 | C3 G2 | F2 C3 | C3 G2
            """),
        new TunePart(Horn, """
            r:32
            A3+D4:4 | Bb3+D4:2 Bb3+F4 | A3+C4:4 | G3+C4:2 G3+E4
            Bb3+D4:4 | Bb3+E4:2 G3+E4 | A3+C4+F4:4 | G3+C4+E4:4
            """),
        new TunePart(SoftKick, "F2:1 r:2 C2:1", velocity: 0.5f),
        new TunePart(Shaker, "r:1 C5 r C5", velocity: 0.6f));
}
