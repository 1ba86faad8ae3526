using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// A resonant 12 dB per octave filter whose cutoff may move while it runs (the trapezoidal
/// state-variable form, which stays stable for any cutoff below half the sample rate). A
/// resonance above 0.707 adds a ring at the cutoff: a wooden knock, a bubbly vowel. The band
/// pass keeps its centre at full level whatever the resonance and only narrows.
/// </summary>
public struct StateVariableFilter
{
    public const double Flat = 0.70710678;

    private readonly FilterMode _mode;
    private readonly double _damping;
    private double _a1, _a2, _a3;
    private double _state1, _state2;

    public StateVariableFilter(FilterMode mode, double cutoff, double resonance = Flat)
    {
        _mode = mode;
        _damping = 1 / Math.Max(resonance, 0.1);
        SetCutoff(cutoff);
    }

    public void SetCutoff(double cutoff)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, 0.45 * SoundClip.StandardSampleRate) / SoundClip.StandardSampleRate);
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        double v3 = input - _state2;
        double band = _a1 * _state1 + _a2 * v3;
        double low = _state2 + _a2 * _state1 + _a3 * v3;
        _state1 = 2 * band - _state1;
        _state2 = 2 * low - _state2;
        return (float)(_mode switch
        {
            FilterMode.LowPass => low,
            FilterMode.BandPass => _damping * band,
            _ => input - _damping * band - low,
        });
    }
}
