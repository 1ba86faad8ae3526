using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// A recipe for one kind of note, built from the synthesiser's parts: a tone and an optional
/// noise, a second partial above the tone (an octave for warmth, an odd ratio for a bell), a
/// pitch sweep into the note, vibrato, a filter and a loudness envelope. <see cref="Play"/>
/// mixes one note into a buffer.
/// </summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    public float ToneLevel { get; init; } = 1f;

    public NoiseColor Noise { get; init; } = NoiseColor.White;

    public float NoiseLevel { get; init; }

    /// <summary>The second partial's frequency as a multiple of the note's; 0 for none.</summary>
    public double OvertoneRatio { get; init; }

    public float OvertoneLevel { get; init; }

    /// <summary>Seconds for the partial to fall to a third, for bells whose shimmer dies first; 0 keeps it with the note.</summary>
    public double OvertoneFade { get; init; }

    public Adsr Envelope { get; init; } = new(0.005, 0.1, 0.8, 0.1);

    /// <summary>Semitones above (or below, if negative) the note where the pitch starts its slide.</summary>
    public double GlideSemitones { get; init; }

    public double GlideSeconds { get; init; }

    public double VibratoRate { get; init; } = 5;

    public double VibratoSemitones { get; init; }

    public double VibratoDelay { get; init; }

    public FilterMode Filter { get; init; } = FilterMode.LowPass;

    /// <summary>The filter's cutoff in hertz; 0 leaves the sound unfiltered.</summary>
    public double Cutoff { get; init; }

    public double Resonance { get; init; } = StateVariableFilter.Flat;

    public float Level { get; init; } = 1f;

    /// <summary>Samples a note held for <paramref name="holdSeconds"/> lasts, its fade included.</summary>
    public int SampleCount(double holdSeconds) =>
        (int)Math.Ceiling((Math.Max(holdSeconds, Envelope.Attack) + Envelope.Release) * SoundClip.StandardSampleRate);

    // Rendering runs once, at start-up: the per-sample loop is compiled fully optimised straight
    // away instead of waiting for the runtime to notice that it is hot.

    /// <summary>
    /// Adds one note to <paramref name="into"/> from its start; whatever does not fit is cut off.
    /// The seed varies the noise, so that repeated hits do not sound stamped out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Play(Span<float> into, double frequency, double holdSeconds, float velocity = 1f, uint seed = 1)
    {
        var voice = new NoteVoice(this, seed);
        int hold = (int)(holdSeconds * SoundClip.StandardSampleRate);
        int count = Math.Min(into.Length, SampleCount(holdSeconds));
        float gain = Level * velocity;
        for (int i = 0; i < count && !voice.IsDone; i++)
        {
            if (i == hold) voice.Release();
            into[i] += gain * voice.Next(frequency);
        }
    }
}
