using HouseFixers.Sound.Synth;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// Bristles drawn to and fro over a surface, <see cref="Count"/> strokes of <see cref="Seconds"/>
/// each: the outward stroke a band of noise rising from <see cref="LowHz"/> to
/// <see cref="HighHz"/>, the stroke back falling again and softer, the bristles crackling at
/// <see cref="CrackleRate"/>. Each stroke starts and ends in silence, so the loop has no seam.
/// </summary>
public readonly record struct SweepStrokes(int Count, double Seconds, double LowHz, double HighHz)
{
    public NoiseColor Noise { get; init; } = NoiseColor.White;

    public double Resonance { get; init; } = 0.8;

    public double CrackleRate { get; init; } = 55;

    public float CrackleDepth { get; init; } = 0.5f;

    /// <summary>How loud the stroke back is against the outward one.</summary>
    public float BackGain { get; init; } = 0.7f;

    public float[] Render()
    {
        float[] samples = ClipBuffer.Of(Count * Seconds);
        for (int i = 0; i < Count; i++)
        {
            bool outwards = i % 2 == 0;
            var swish = new Whoosh(Seconds, outwards ? LowHz : HighHz, outwards ? HighHz : LowHz)
            {
                Noise = Noise,
                Resonance = Resonance,
                PeakAt = outwards ? 0.4 : 0.6,
                FlutterRate = CrackleRate,
                FlutterDepth = CrackleDepth,
            };
            swish.Play(ClipBuffer.From(samples, i * Seconds), outwards ? 1f : BackGain, (uint)i + 3);
        }
        return ClipBuffer.Leveled(samples);
    }
}
