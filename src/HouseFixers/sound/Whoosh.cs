using HouseFixers.Sound.Synth;

namespace HouseFixers.Sound;

/// <summary>
/// Air moved by something passing: soft noise through a resonant band whose centre slides from
/// <see cref="FromHz"/> to <see cref="ToHz"/>, swelling in and out. A rising band sounds like
/// something arriving, a falling one like something leaving. A flutter in the loudness turns
/// the smooth rush into the brush of fur.
/// </summary>
public readonly record struct Whoosh(double Seconds, double FromHz, double ToHz)
{
    public NoiseColor Noise { get; init; } = NoiseColor.Pink;

    public double Resonance { get; init; } = 1.2;

    /// <summary>Where the swell is loudest, as a fraction of the whoosh's length.</summary>
    public double PeakAt { get; init; } = 0.5;

    public double FlutterRate { get; init; }

    /// <summary>How deep the flutter dips the loudness, 0..1.</summary>
    public float FlutterDepth { get; init; }

    public void Play(Span<float> into, float gain = 1f, uint seed = 1)
    {
        int count = Math.Min(into.Length, ClipBuffer.At(Seconds));
        var noise = new NoiseGenerator(Noise, seed);
        // Two band passes in a row: one alone leaves skirts so wide that the slide is hardly heard.
        var band = new StateVariableFilter(FilterMode.BandPass, FromHz, Resonance);
        var narrow = new StateVariableFilter(FilterMode.BandPass, FromHz, Resonance);
        var flutter = new Oscillator(Waveform.Sine);
        // An even slide in pitch, the way the ear hears movement, rather than in hertz.
        double step = Math.Pow(ToHz / FromHz, 1.0 / count), centre = FromHz;
        for (int i = 0; i < count; i++)
        {
            band.SetCutoff(centre);
            narrow.SetCutoff(centre);
            centre *= step;
            float fur = 1f - FlutterDepth * 0.5f * (1f + flutter.Next(FlutterRate));
            into[i] += gain * Swell(i / (double)count) * fur * narrow.Process(band.Process(noise.Next()));
        }
    }

    // Squared half-sines up to the peak and down from it: silent and flat at both ends, so the
    // noise neither starts nor stops with a click.
    private float Swell(double t)
    {
        double phase = t < PeakAt ? t / PeakAt : 1 + (t - PeakAt) / (1 - PeakAt);
        double s = Math.Sin(Math.PI / 2 * phase);
        return (float)(s * s);
    }
}
