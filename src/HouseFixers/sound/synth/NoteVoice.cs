/*
 * Sums a tone, an optional overtone and optional noise, filters the sum and shapes it with the
 * envelope, one sample per Next call. Instrument.Play drives it, calling Next until IsDone and
 * Release when the hold ends. Progress lives in mutable struct fields, so a copy would run on
 * separately.
 */
using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>The running state of one note of an <see cref="Instrument"/>, a sample at a time.</summary>
internal struct NoteVoice
{
    private readonly Instrument _instrument;
    private readonly float _overtoneStep;
    private Oscillator _tone;
    private Oscillator _overtone;
    private NoiseGenerator _noise;
    private AdsrEnvelope _envelope;
    private PitchGlide _glide;
    private Vibrato _vibrato;
    private StateVariableFilter _filter;
    private float _overtoneLevel;

    public NoteVoice(Instrument instrument, uint seed)
    {
        _instrument = instrument;
        _tone = new Oscillator(instrument.Wave);
        _overtone = new Oscillator(Waveform.Sine);
        _noise = new NoiseGenerator(instrument.Noise, seed);
        _envelope = instrument.Envelope.Start();
        _glide = new PitchGlide(instrument.GlideSemitones, instrument.GlideSeconds);
        _vibrato = new Vibrato(instrument.VibratoRate, instrument.VibratoSemitones, instrument.VibratoDelay);
        _filter = new StateVariableFilter(instrument.Filter, instrument.Cutoff, instrument.Resonance);
        _overtoneLevel = instrument.OvertoneLevel;
        // Applied once per sample, this factor leaves 1/e, about 0.37, of the level after
        // OvertoneFade seconds; 1 holds it steady.
        _overtoneStep = instrument.OvertoneFade > 0 ? (float)Math.Exp(-1 / (instrument.OvertoneFade * SoundClip.StandardSampleRate)) : 1f;
    }

    public readonly bool IsDone => _envelope.IsDone;

    public void Release() => _envelope.Release();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(double frequency)
    {
        // The overtone multiplies this same pitch, so glide and vibrato bend both partials
        // together and their ratio holds.
        double pitch = frequency * _glide.Next();
        if (!_vibrato.IsOff) pitch *= _vibrato.Next();
        float sample = _instrument.ToneLevel * _tone.Next(pitch);
        if (_instrument.OvertoneRatio > 0)
        {
            sample += _overtoneLevel * _overtone.Next(pitch * _instrument.OvertoneRatio);
            _overtoneLevel *= _overtoneStep;
        }
        if (_instrument.NoiseLevel > 0) sample += _instrument.NoiseLevel * _noise.Next();
        if (_instrument.Cutoff > 0) sample = _filter.Process(sample);
        // The envelope comes after the filter, so any filter ringing fades with the note.
        return sample * _envelope.Next();
    }
}
