using HouseFixers.Sound.Synth;

namespace HouseFixers.Sound;

/// <summary>
/// The voices the game's effects are built from. Every one starts and ends softly and keeps
/// its upper partials short, so that a child hears taps and chimes, never clicks and stings.
/// </summary>
internal static class EffectVoices
{
    // A small wooden block: a hollow sine whose quickly fading upper partial makes it knock, not ring.
    public static readonly Instrument Knock = new()
    {
        OvertoneRatio = 2.7,
        OvertoneLevel = 0.4f,
        OvertoneFade = 0.01,
        Envelope = Adsr.Pluck(0.05, attack: 0.0015),
        GlideSemitones = 3,
        GlideSeconds = 0.012,
        Cutoff = 3500,
    };

    // The contact on top of a knock: a few milliseconds of ringing band of noise.
    public static readonly Instrument Tap = new()
    {
        ToneLevel = 0,
        NoiseLevel = 1,
        Filter = FilterMode.BandPass,
        Cutoff = 2200,
        Resonance = 2.5,
        Envelope = Adsr.Pluck(0.01, attack: 0.0005),
    };

    // A small bell: the partial 2.76 times up is what makes a struck metal bar sound like a chime.
    public static readonly Instrument Bell = new()
    {
        OvertoneRatio = 2.76,
        OvertoneLevel = 0.3f,
        OvertoneFade = 0.06,
        Envelope = Adsr.Pluck(0.6, attack: 0.002),
        VibratoRate = 6,
        VibratoSemitones = 0.05,
    };

    // China rings harder and shorter than a bell, with its partial closer above.
    public static readonly Instrument Porcelain = new()
    {
        OvertoneRatio = 2.41,
        OvertoneLevel = 0.35f,
        OvertoneFade = 0.05,
        Envelope = Adsr.Pluck(0.22, attack: 0.001),
    };

    // A plucked string that springs up into its note, as a thing lifted.
    public static readonly Instrument Pluck = new()
    {
        Wave = Waveform.Triangle,
        OvertoneRatio = 2,
        OvertoneLevel = 0.25f,
        OvertoneFade = 0.03,
        Envelope = Adsr.Pluck(0.14, attack: 0.002),
        GlideSemitones = -5,
        GlideSeconds = 0.04,
        Cutoff = 2600,
    };

    // A soft low bump: a sine dropping into its note, felt more than heard.
    public static readonly Instrument Thud = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.25f,
        Envelope = Adsr.Pluck(0.12, attack: 0.003),
        GlideSemitones = 7,
        GlideSeconds = 0.04,
    };

    // A whistle: a sine with a little breath in it and a singer's wobble.
    public static readonly Instrument Whistle = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.12f,
        Noise = NoiseColor.Pink,
        NoiseLevel = 0.04f,
        Cutoff = 3500,
        Envelope = new Adsr(0.03, 0.1, 0.85, 0.1),
        VibratoRate = 6.5,
        VibratoSemitones = 0.3,
    };

    // Warm glass: a sine and its octave that linger, with a slow shimmer blooming in.
    public static readonly Instrument Glow = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.3f,
        OvertoneFade = 0.4,
        Envelope = new Adsr(0.01, 0.5, 0.35, 0.6),
        VibratoRate = 5.5,
        VibratoSemitones = 0.12,
        VibratoDelay = 0.15,
        Cutoff = 3000,
    };

    // A soft hum under a winding crank.
    public static readonly Instrument Winch = new()
    {
        Wave = Waveform.Triangle,
        Envelope = new Adsr(0.05, 0.1, 0.8, 0.1),
        Cutoff = 1200,
    };

    // A firework's burst without the bang: a low puff of rumbling air.
    public static readonly Instrument Puff = new()
    {
        ToneLevel = 0.5f,
        Noise = NoiseColor.Brown,
        NoiseLevel = 0.6f,
        Cutoff = 500,
        Envelope = Adsr.Pluck(0.35, attack: 0.008),
        GlideSemitones = 5,
        GlideSeconds = 0.06,
    };
}
