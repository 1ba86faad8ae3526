using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// The gentlest filter: 6 dB per octave beyond the cutoff, no ringing. The low pass takes the edge
/// off hiss and bright tones; the high pass thins out rumble.
/// </summary>
public struct OnePoleFilter
{
    private readonly float _coefficient;
    private readonly bool _highPass;
    private float _smoothed;

    private OnePoleFilter(double cutoff, bool highPass)
    {
        _coefficient = (float)(1 - Math.Exp(-2 * Math.PI * cutoff / SoundClip.StandardSampleRate));
        _highPass = highPass;
    }

    public static OnePoleFilter LowPass(double cutoff) => new(cutoff, highPass: false);

    public static OnePoleFilter HighPass(double cutoff) => new(cutoff, highPass: true);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        _smoothed += _coefficient * (input - _smoothed);
        return _highPass ? input - _smoothed : _smoothed;
    }
}
