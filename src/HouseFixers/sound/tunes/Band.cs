using HouseFixers.Sound.Synth;

namespace HouseFixers.Sound.Tunes;

/// <summary>
/// The instruments of the game's tunes. Leads are round and lightly filtered, accompaniments
/// sit below them and drums are only a pulse: the music is there to be forgotten under play.
/// Basses are kept low in level: their long, slow swings would otherwise set a tune's peak and
/// leave the tune itself too quiet once the mix is brought to the music level.
/// </summary>
internal static class Band
{
    // A celesta: a triangle, mellow by itself, with a bright octave that dies first, then a long
    // soft tail. Struck bars do not waver, so it has no vibrato.
    public static readonly Instrument Celesta = new()
    {
        Wave = Waveform.Triangle,
        OvertoneRatio = 2,
        OvertoneLevel = 0.25f,
        OvertoneFade = 0.15,
        Envelope = new Adsr(0.005, 0.6, 0.25, 0.3),
        Level = 0.5f,
    };

    // A marimba's bar rings with a partial two octaves up that fades at once.
    public static readonly Instrument Marimba = new()
    {
        OvertoneRatio = 4,
        OvertoneLevel = 0.3f,
        OvertoneFade = 0.02,
        Envelope = Adsr.Pluck(0.35, attack: 0.002),
        Level = 0.4f,
    };

    public static readonly Instrument Pizzicato = new()
    {
        Wave = Waveform.Triangle,
        OvertoneRatio = 2,
        OvertoneLevel = 0.2f,
        OvertoneFade = 0.05,
        Envelope = Adsr.Pluck(0.3, attack: 0.003),
        Cutoff = 2200,
        Level = 0.55f,
    };

    public static readonly Instrument Harp = new()
    {
        Wave = Waveform.Triangle,
        Envelope = Adsr.Pluck(0.5, attack: 0.003),
        Cutoff = 2500,
        Level = 0.25f,
    };

    // A flute: a sine with a touch of octave, breathing in gently and easing off after each onset, with vibrato that blooms on long notes.
    public static readonly Instrument Flute = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.12f,
        Envelope = new Adsr(0.05, 0.4, 0.5, 0.2),
        VibratoSemitones = 0.15,
        VibratoDelay = 0.3,
        Level = 0.34f,
    };

    // A springy lead: each note bounces up into place from a little below.
    public static readonly Instrument Boing = new()
    {
        Wave = Waveform.Square,
        Cutoff = 1800,
        Resonance = 1,
        GlideSemitones = -3,
        GlideSeconds = 0.035,
        Envelope = new Adsr(0.005, 0.25, 0.35, 0.1),
        Level = 0.35f,
    };

    // Soft horns for the grander moments: a saw behind a low filter, swelling in.
    public static readonly Instrument Horn = new()
    {
        Wave = Waveform.Saw,
        Cutoff = 1400,
        Envelope = new Adsr(0.06, 0.3, 0.7, 0.25),
        VibratoSemitones = 0.1,
        VibratoDelay = 0.4,
        Level = 0.18f,
    };

    // An electric piano's tine: a bark in the third partial, then a round sine.
    public static readonly Instrument ElectricPiano = new()
    {
        OvertoneRatio = 3,
        OvertoneLevel = 0.25f,
        OvertoneFade = 0.08,
        Envelope = new Adsr(0.004, 1.0, 0.35, 0.35),
        Level = 0.35f,
    };

    public static readonly Instrument Pad = new()
    {
        Wave = Waveform.Saw,
        Envelope = new Adsr(0.25, 0.6, 0.6, 0.5),
        Cutoff = 900,
        Level = 0.09f,
    };

    public static readonly Instrument Bass = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.3f,
        Envelope = new Adsr(0.01, 0.35, 0.55, 0.15),
        Level = 0.32f,
    };

    public static readonly Instrument PluckedBass = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.35f,
        OvertoneFade = 0.1,
        Envelope = Adsr.Pluck(0.3, attack: 0.004),
        Level = 0.35f,
    };

    public static readonly Instrument SoftKick = new()
    {
        Envelope = Adsr.Pluck(0.22, attack: 0.002),
        GlideSemitones = 14,
        GlideSeconds = 0.05,
        Level = 0.45f,
    };

    // A brush on a drum: a soft band of noise rather than a snare's crack.
    public static readonly Instrument Brush = new()
    {
        ToneLevel = 0,
        NoiseLevel = 1,
        Filter = FilterMode.BandPass,
        Cutoff = 1800,
        Resonance = 0.8,
        Envelope = Adsr.Pluck(0.12, attack: 0.004),
        Level = 0.15f,
    };

    public static readonly Instrument Shaker = new()
    {
        ToneLevel = 0,
        NoiseLevel = 1,
        Filter = FilterMode.HighPass,
        Cutoff = 5000,
        Envelope = Adsr.Pluck(0.045, attack: 0.002),
        Level = 0.12f,
    };

    public static readonly Instrument WoodBlock = new()
    {
        OvertoneRatio = 2.7,
        OvertoneLevel = 0.4f,
        OvertoneFade = 0.01,
        Envelope = Adsr.Pluck(0.05, attack: 0.0015),
        GlideSemitones = 2,
        GlideSeconds = 0.012,
        Cutoff = 3500,
        Level = 0.3f,
    };
}
