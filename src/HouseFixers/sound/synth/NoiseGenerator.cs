using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// Noise from a seeded generator, so that every render of a recipe gives the same clip. Values
/// stay roughly within [−1, 1]; a recipe normalises its result anyway.
/// </summary>
public struct NoiseGenerator(NoiseColor color, uint seed = 0x9E3779B9u)
{
    private uint _state = seed == 0 ? 1u : seed;
    private float _b0, _b1, _b2;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float white = NextWhite();
        switch (color)
        {
            case NoiseColor.White:
                return white;
            case NoiseColor.Pink:
                // Three leaky integrators with spread time constants tilt white noise by 3 dB per octave.
                _b0 = 0.99765f * _b0 + white * 0.0990460f;
                _b1 = 0.96300f * _b1 + white * 0.2965164f;
                _b2 = 0.57000f * _b2 + white * 1.0526913f;
                return 0.13f * (_b0 + _b1 + _b2 + white * 0.1848f);
            default:
                // One leaky integrator: 6 dB per octave, and the leak keeps it from wandering off.
                _b0 = (_b0 + 0.02f * white) / 1.02f;
                return 3.5f * _b0;
        }
    }

    private float NextWhite()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (float)uint.MaxValue * 2f - 1f;
    }
}
