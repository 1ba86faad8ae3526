namespace HouseFixers.Sound.Synth;

/// <summary>
/// The demo screen's tune: sixteen bars in C major at an easy walking pace, a music-box melody
/// over a round bass, soft chords and a whisper of shaker. The last bar sits on G, so the loop
/// leans back into its first C.
/// </summary>
public static class DemoTune
{
    private const string C = "C4+E4+G4", Am = "A3+C4+E4", F = "A3+C4+F4", G = "G3+B3+D4", Dm = "A3+D4+F4", Em = "G3+B3+E4";

    private static readonly Instrument _musicBox = new()
    {
        Wave = Waveform.Triangle,
        OvertoneRatio = 2,
        OvertoneLevel = 0.25f,
        OvertoneFade = 0.15,
        Envelope = new Adsr(0.006, 0.5, 0.3, 0.25),
        VibratoSemitones = 0.12,
        VibratoDelay = 0.25,
        Cutoff = 3200,
        Level = 0.5f,
    };

    private static readonly Instrument _bass = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.3f,
        Envelope = new Adsr(0.01, 0.35, 0.55, 0.15),
        Level = 0.5f,
    };

    private static readonly Instrument _pad = new()
    {
        Wave = Waveform.Saw,
        Envelope = new Adsr(0.25, 0.6, 0.6, 0.5),
        Cutoff = 900,
        Level = 0.09f,
    };

    private static readonly Instrument _shaker = new()
    {
        ToneLevel = 0,
        NoiseLevel = 1,
        Filter = FilterMode.HighPass,
        Cutoff = 5000,
        Envelope = Adsr.Pluck(0.045, attack: 0.002),
        Level = 0.12f,
    };

    private static readonly Instrument _softKick = new()
    {
        Envelope = Adsr.Pluck(0.22, attack: 0.002),
        GlideSemitones = 14,
        GlideSeconds = 0.05,
        Level = 0.45f,
    };

    public static Tune Score { get; } = new(100, 64,
        new TunePart(_musicBox, """
            E5:1 G5 E5 C5 | A4 C5 E5:2 | F5:1 E5 D5 C5 | D5:3 r:1
            E5:1 G5 C6 G5 | A5 G5 E5:2 | F5:1 D5 B4 D5 | C5:3 r:1
            A5:1 G5 F5 A5 | G5 F5 D5:2 | E5:1 G5 B5 G5 | A5:2 E5
            F5:1 A5 C6 A5 | G5 E5 C5:2 | D5:1 F5 A5 F5 | G5:2 D5:1 B4
            """),
        new TunePart(_bass, """
            C3:2 G2 | A2 E3 | F2 C3 | G2 D3 | C3 G2 | A2 E3 | D3 G2 | C3 G2
            F2 C3 | G2 D3 | E3 B2 | A2 E3 | F2 C3 | C3 G2 | D3 A2 | G2 D3
            """),
        new TunePart(_pad, $"{C}:4 {Am} {F} {G} {C} {Am} {Dm}:2 {G} {C}:4 | {F} {G} {Em} {Am} {F} {C} {Dm} {G}"),
        new TunePart(_shaker, "r:0.5 C5 r C5 r C5 r C5", velocity: 0.8f),
        new TunePart(_softKick, "C2:1 r C2 r", velocity: 0.6f));
}
