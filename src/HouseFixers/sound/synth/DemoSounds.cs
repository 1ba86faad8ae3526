namespace HouseFixers.Sound.Synth;

/// <summary>
/// The sounds of the demo screen: a button click, a pop, a sparkle, the toy drill at work and a
/// gentle tune. Everything is short and soft, and brought to the game's peak level.
/// </summary>
public static class DemoSounds
{
    // Effects come first so that they are ready before the tune, which takes longest.
    public static IReadOnlyList<SoundRecipe> Recipes { get; } =
    [
        new("click", Click),
        new("pop", Pop),
        new("sparkle", Sparkle),
        new("drill", Drill, Loop: true),
        new("demo", () => Music(DemoTune.Score), Loop: true),
    ];

    // A hollow knock with a quickly fading upper partial, like a small wooden block.
    private static readonly Instrument _woodKnock = new()
    {
        OvertoneRatio = 2.7,
        OvertoneLevel = 0.4f,
        OvertoneFade = 0.012,
        Envelope = Adsr.Pluck(0.065, attack: 0.0015),
        GlideSemitones = 2,
        GlideSeconds = 0.015,
        Cutoff = 3500,
    };

    // The short, woody tap on top of the knock; a ringing band of noise rather than a hard edge.
    private static readonly Instrument _woodTap = new()
    {
        ToneLevel = 0,
        NoiseLevel = 1,
        Filter = FilterMode.BandPass,
        Cutoff = 2400,
        Resonance = 3,
        Envelope = Adsr.Pluck(0.012, attack: 0.0005),
    };

    // A sine that slides up into its note through a soft vowel-like resonance: a bubble.
    private static readonly Instrument _bubble = new()
    {
        OvertoneRatio = 2,
        OvertoneLevel = 0.2f,
        OvertoneFade = 0.02,
        Envelope = new Adsr(0.003, 0.07, 0, 0.02),
        GlideSemitones = -12,
        GlideSeconds = 0.03,
        Cutoff = 2500,
        Resonance = 1.2,
    };

    // A small bell: the 2.76 partial is what makes a struck metal bar sound like a chime.
    private static readonly Instrument _chime = new()
    {
        OvertoneRatio = 2.76,
        OvertoneLevel = 0.35f,
        OvertoneFade = 0.08,
        Envelope = Adsr.Pluck(0.45, attack: 0.002),
        VibratoRate = 7,
        VibratoSemitones = 0.08,
    };

    private static float[] Click()
    {
        float[] samples = Seconds(0.08);
        _woodKnock.Play(samples, 820, 0.065);
        _woodTap.Play(samples, 0, 0.012, 1.5f);
        return Leveled(samples);
    }

    // A bigger bubble and a smaller one right behind it.
    private static float[] Pop()
    {
        float[] samples = Seconds(0.13);
        _bubble.Play(samples, 620, 0.07);
        _bubble.Play(samples.AsSpan(SampleAt(0.035)), 930, 0.07, 0.35f);
        return Leveled(samples);
    }

    // A rising run up the major pentatonic, each note doubled an octave up, softly, for glitter.
    private static float[] Sparkle()
    {
        ReadOnlySpan<string> run = ["C6", "D6", "E6", "G6", "A6", "C7"];
        const double gap = 0.055, ring = 0.45;
        float[] samples = Seconds(gap * (run.Length - 1) + 0.02 + ring);
        for (int i = 0; i < run.Length; i++)
        {
            int midi = Pitch.Parse(run[i]);
            float velocity = 0.6f + 0.4f * i / (run.Length - 1);
            Span<float> from = samples.AsSpan(SampleAt(gap * i));
            _chime.Play(from, Pitch.Frequency(midi), ring, velocity);
            _chime.Play(from[SampleAt(0.02)..], Pitch.Frequency(midi + 12), ring, 0.25f * velocity);
        }
        return Leveled(samples);
    }

    /// <summary>
    /// The toy drill's whirr: a rounded motor tone wobbling a little in pitch, with a quiet
    /// whine an octave up, a gear ratchet in its loudness and a soft hiss of brushes. Every
    /// rate fits a whole number of times into the loop, so the crossfade joins like with like.
    /// </summary>
    private static float[] Drill()
    {
        const double loopSeconds = 1.5, fadeSeconds = 0.15, motorHz = 220, ratchetHz = 12;
        int loop = SampleAt(loopSeconds);
        float[] render = Seconds(loopSeconds + fadeSeconds);
        var motor = new Oscillator(Waveform.Saw);
        var whine = new Oscillator(Waveform.Square);
        var wobble = new Vibrato(4, 0.4);
        var body = new StateVariableFilter(FilterMode.LowPass, 1800, 1.5);
        var brushes = new NoiseGenerator(NoiseColor.Pink);
        var hissLow = OnePoleFilter.HighPass(800);
        var hissHigh = OnePoleFilter.LowPass(5000);
        for (int i = 0; i < render.Length; i++)
        {
            double pitch = motorHz * wobble.Next();
            float tone = body.Process(motor.Next(pitch) + 0.2f * whine.Next(2 * pitch));
            render[i] = tone + 0.12f * hissHigh.Process(hissLow.Process(brushes.Next()));
        }
        Mix.Tremolo(render, ratchetHz, 0.35f);
        return Leveled(SeamlessLoop.StartQuietly(SeamlessLoop.Crossfade(render, loop, render.Length - loop)));
    }

    private static float[] Music(Tune tune) => Leveled(SeamlessLoop.StartQuietly(tune.Render()), SignalLevel.MusicPeakDecibels);

    private static float[] Seconds(double seconds) => new float[SampleAt(seconds)];

    private static int SampleAt(double seconds) => (int)Math.Round(seconds * SoundClip.StandardSampleRate);

    private static float[] Leveled(float[] samples, double peakDecibels = SignalLevel.PeakDecibels)
    {
        SignalLevel.Normalize(samples, peakDecibels);
        return samples;
    }
}
