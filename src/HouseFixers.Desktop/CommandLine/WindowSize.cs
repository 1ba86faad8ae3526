/*
 * Holds a width and height and parses them from text such as "1280x720", refusing bad input by
 * returning false with a size of 0 by 0.
 */
using System.Globalization;

namespace HouseFixers.Desktop;

/// <summary>A window's client size in pixels, written "WxH" on the command line.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int MaxSide = 16384;

    public static readonly WindowSize Default = new(1280, 720);

    public static bool TryParse(string text, out WindowSize size)
    {
        size = default;
        // Splits at the first x, so "1280x720x2" fails on its second side, "720x2".
        int x = text.IndexOfAny(['x', 'X']);
        if (x < 0) return false;
        if (!TryParseSide(text.AsSpan(0, x), out int width) || !TryParseSide(text.AsSpan(x + 1), out int height)) return false;
        size = new WindowSize(width, height);
        return true;
    }

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Digits alone are accepted, with no sign or spaces; empty text, 0, 16385 and overflowing
    /// numbers all fail.
    /// </summary>
    private static bool TryParseSide(ReadOnlySpan<char> text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side is > 0 and <= MaxSide;
}
