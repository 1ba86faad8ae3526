using XnaColor = Microsoft.Xna.Framework.Color;

namespace HouseFixers.Desktop;

/// <summary>
/// How far two pictures of the same frame are apart. A pixel's difference is its largest channel
/// difference (0..255); <see cref="Mean"/> and <see cref="Max"/> run over all pixels, and
/// <see cref="ShareOff"/> is the share of pixels off by more than <see cref="Tolerance"/>, which
/// tells real faults (a flipped or misplaced quad) from the odd edge pixel that two rasterisers
/// always disagree on.
/// </summary>
internal readonly record struct ImageDifference(double Mean, int Max, double ShareOff)
{
    public const int Tolerance = 32;

    public static ImageDifference Measure(ReadOnlySpan<XnaColor> a, ReadOnlySpan<XnaColor> b)
    {
        if (a.Length != b.Length || a.Length == 0) throw new ArgumentException("the pictures differ in size", nameof(b));
        long sum = 0;
        int max = 0, off = 0;
        for (int i = 0; i < a.Length; i++)
        {
            int d = Difference(a[i], b[i]);
            sum += d;
            max = Math.Max(max, d);
            if (d > Tolerance) off++;
        }
        return new ImageDifference(sum / (double)a.Length, max, off / (double)a.Length);
    }

    public static int Difference(XnaColor a, XnaColor b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
