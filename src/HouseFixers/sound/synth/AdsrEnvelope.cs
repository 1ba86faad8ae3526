using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// Runs an <see cref="Adsr"/> one sample at a time. Each stage is an exponential curve aimed a
/// little past its goal and stopped at the goal, so it sounds natural and still arrives exactly
/// on time: the attack reaches 1 after its seconds, the decay reaches the sustain level.
/// </summary>
public struct AdsrEnvelope
{
    // How far past the goal each curve aims: a small overshoot makes a steep exponential,
    // a large one is nearly a straight line. Attacks are near straight so they do not thump.
    private const double AttackOvershoot = 0.3, FallOvershoot = 0.001;

    private readonly double _attackStep, _attackBase, _decayStep, _decayBase, _releaseStep, _releaseBase;
    private readonly double _sustain;
    private double _level;
    private Stage _stage;

    public AdsrEnvelope(Adsr shape)
    {
        _sustain = Math.Clamp(shape.Sustain, 0, 1);
        _attackStep = StepFor(shape.Attack, AttackOvershoot);
        _attackBase = (1 + AttackOvershoot) * (1 - _attackStep);
        _decayStep = StepFor(shape.Decay, FallOvershoot);
        _decayBase = (_sustain - FallOvershoot * (1 - _sustain)) * (1 - _decayStep);
        _releaseStep = StepFor(shape.Release, FallOvershoot);
        _releaseBase = -FallOvershoot * (1 - _releaseStep);
    }

    private enum Stage
    {
        Attack,
        Decay,
        Sustain,
        Release,
        Done,
    }

    public readonly double Level => _level;

    /// <summary>Silent for good: released and faded, or a pluck that has died away.</summary>
    public readonly bool IsDone => _stage == Stage.Done || (_stage == Stage.Sustain && _sustain == 0);

    public void Release()
    {
        if (_stage != Stage.Done) _stage = Stage.Release;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        switch (_stage)
        {
            case Stage.Attack:
                _level = _attackBase + _level * _attackStep;
                if (_level >= 1) (_level, _stage) = (1, Stage.Decay);
                break;
            case Stage.Decay:
                _level = _decayBase + _level * _decayStep;
                if (_level <= _sustain) (_level, _stage) = (_sustain, Stage.Sustain);
                break;
            case Stage.Release:
                _level = _releaseBase + _level * _releaseStep;
                if (_level <= 0) (_level, _stage) = (0, Stage.Done);
                break;
        }
        return (float)_level;
    }

    // The per-sample factor that covers the distance from start to goal in the given time.
    private static double StepFor(double seconds, double overshoot)
    {
        double samples = seconds * SoundClip.StandardSampleRate;
        return samples <= 0 ? 0 : Math.Exp(-Math.Log((1 + overshoot) / overshoot) / samples);
    }
}
