namespace HouseFixers.Engine;

/// <summary>
/// Colour over a 0..1 span: colour keys give red, green and blue, alpha keys the opacity, each
/// joined by straight lines and held beyond their first and last key. Without alpha keys the
/// colour keys' own alpha is used.
/// </summary>
public sealed class ColorGradient
{
    private readonly float[] _colorTimes;
    private readonly Color[] _colors;
    private readonly float[] _alphaTimes;
    private readonly float[] _alphas;

    public ColorGradient((float Time, Color Color)[] colorKeys, (float Time, float Alpha)[]? alphaKeys = null)
    {
        if (colorKeys.Length == 0) throw new ArgumentException("a gradient needs at least one colour key", nameof(colorKeys));
        (float Time, Color Color)[] sortedColors = [.. colorKeys];
        Array.Sort(sortedColors, static (a, b) => a.Time.CompareTo(b.Time));
        _colorTimes = Array.ConvertAll(sortedColors, static k => k.Time);
        _colors = Array.ConvertAll(sortedColors, static k => k.Color);

        (float Time, float Alpha)[] sortedAlphas = alphaKeys is { Length: > 0 } ? [.. alphaKeys] : Array.ConvertAll(sortedColors, static k => (k.Time, k.Color.A));
        Array.Sort(sortedAlphas, static (a, b) => a.Time.CompareTo(b.Time));
        _alphaTimes = Array.ConvertAll(sortedAlphas, static k => k.Time);
        _alphas = Array.ConvertAll(sortedAlphas, static k => k.Alpha);
    }

    /// <summary>White throughout, its opacity following the keys: what particles that fade as they age use.</summary>
    public static ColorGradient WhiteFading(params (float Time, float Alpha)[] alphaKeys) => new([(0f, Color.White)], alphaKeys);

    public Color Evaluate(float t)
    {
        int c = Segment(_colorTimes, t, out float cf);
        int a = Segment(_alphaTimes, t, out float af);
        Color rgb = Color.Lerp(_colors[c], _colors[Math.Min(c + 1, _colors.Length - 1)], cf);
        return rgb with { A = GameMath.Lerp(_alphas[a], _alphas[Math.Min(a + 1, _alphas.Length - 1)], af) };
    }

    // The key at or before t and how far t lies towards the next one.
    private static int Segment(float[] times, float t, out float fraction)
    {
        fraction = 0f;
        if (t <= times[0]) return 0;
        int last = times.Length - 1;
        if (t >= times[last]) return last;
        int i = 0;
        while (times[i + 1] < t) i++;
        fraction = GameMath.InverseLerp(times[i], times[i + 1], t);
        return i;
    }
}
