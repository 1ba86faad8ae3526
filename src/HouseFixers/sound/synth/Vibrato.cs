using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// A gentle wobble of pitch: a frequency factor swinging <paramref name="depthSemitones"/> up and
/// down <paramref name="rate"/> times a second. It fades in over <paramref name="delay"/> seconds,
/// as a singer lets a long note bloom instead of wobbling from its very start.
/// </summary>
public struct Vibrato(double rate, double depthSemitones, double delay = 0)
{
    // Semitones to the exponent of e: a factor of 2^(s/12) is e^(s × ln 2 / 12).
    private readonly double _depth = depthSemitones * Math.Log(2) / 12;
    private readonly double _fadeStep = delay > 0 ? 1 / (delay * SoundClip.StandardSampleRate) : 1;
    private Oscillator _swing = new(Waveform.Sine);
    private double _fade = delay > 0 ? 0 : 1;

    public readonly bool IsOff => depthSemitones == 0 || rate <= 0;

    // A vibrato is a fraction of a semitone, so e^x is 1 + x + x²/2 to better than a millionth.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next()
    {
        double x = _swing.Next(rate) * _fade * _depth;
        _fade = Math.Min(1, _fade + _fadeStep);
        return 1 + x * (1 + 0.5 * x);
    }
}
