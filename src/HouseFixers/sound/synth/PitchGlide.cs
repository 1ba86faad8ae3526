using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// A pitch sweep: a frequency factor that slides evenly in musical steps from a start offset
/// to the note itself over a time, and stays there. A pop sweeps up into its note; a drum
/// sweeps down.
/// </summary>
public struct PitchGlide
{
    private readonly double _step;
    private double _ratio;
    private int _remaining;

    public PitchGlide(double fromSemitones, double seconds)
    {
        _remaining = (int)(seconds * SoundClip.StandardSampleRate);
        _ratio = _remaining > 0 ? Math.Pow(2, fromSemitones / 12) : 1;
        _step = _remaining > 0 ? Math.Pow(2, -fromSemitones / 12 / _remaining) : 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Next()
    {
        double ratio = _ratio;
        if (_remaining > 0 && --_remaining == 0) _ratio = 1;
        else if (_remaining > 0) _ratio *= _step;
        return ratio;
    }
}
