using System.Runtime.CompilerServices;

namespace HouseFixers.Sound.Synth;

/// <summary>
/// A tone at a frequency that may change every sample, in [−1, 1] and starting at zero. The
/// square and the saw are built from a few partials whose strength falls faster than in the
/// sharp-edged shapes, so they sound warm rather than buzzy; partials that would pass half the
/// sample rate are left out, so high notes never alias into whistles.
/// </summary>
public struct Oscillator(Waveform wave)
{
    private const int Partials = 8;
    private const int TableSize = 1024;
    private const double SawRolloff = 0.8, SquareRolloff = 0.85;
    private const double HighestPartial = 0.45 * SoundClip.StandardSampleRate;

    // One cycle of each shape per number of partials, read with interpolation: a sum of
    // partials costs no more per sample than a sine.
    private static readonly float[][] _sawCycles = Cycles(SawRolloff, oddOnly: false);
    private static readonly float[][] _squareCycles = Cycles(SquareRolloff, oddOnly: true);

    private double _phase;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(double frequency)
    {
        float phase = (float)_phase;
        _phase += frequency / SoundClip.StandardSampleRate;
        _phase -= Math.Floor(_phase);
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * phase),
            Waveform.Triangle => Triangle(phase),
            Waveform.Square => Read(_squareCycles, phase, frequency),
            _ => Read(_sawCycles, phase, frequency),
        };
    }

    private static float Triangle(float phase)
    {
        float shifted = phase + 0.25f;
        return 1f - 4f * MathF.Abs(shifted - MathF.Floor(shifted) - 0.5f);
    }

    private static float Read(float[][] cycles, float phase, double frequency)
    {
        float[] cycle = cycles[Math.Clamp((int)(HighestPartial / frequency), 1, Partials) - 1];
        float position = phase * TableSize;
        int index = Math.Min((int)position, TableSize - 1);
        float between = position - index;
        return cycle[index] + between * (cycle[index + 1] - cycle[index]);
    }

    // Partial k (from 1) has strength rolloff^(k−1) / k: a saw's 1/k, falling faster. Each
    // cycle is scaled to peak at 1 and has one extra sample, the first again, to read up to.
    private static float[][] Cycles(double rolloff, bool oddOnly)
    {
        var cycles = new float[Partials][];
        for (int count = 1; count <= Partials; count++)
        {
            var cycle = new float[TableSize + 1];
            for (int i = 0; i <= TableSize; i++)
            {
                for (int k = 1; k <= count; k++)
                {
                    if (!oddOnly || k % 2 == 1) cycle[i] += (float)(Math.Pow(rolloff, k - 1) / k * Math.Sin(2 * Math.PI * k * i / TableSize));
                }
            }
            Mix.Scale(cycle, 1f / SignalLevel.Peak(cycle));
            cycles[count - 1] = cycle;
        }
        return cycles;
    }
}
