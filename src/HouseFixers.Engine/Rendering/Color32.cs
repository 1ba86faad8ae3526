/*
 * Converts colours between float channels and bytes, scaling by 255 each way.
 */
namespace HouseFixers.Engine;

/// <summary>A texture pixel: straight (not premultiplied) RGBA bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static readonly Color32 Transparent = default;

    public static Color32 From(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    /// <summary>
    /// Clamps before narrowing to a byte: 1.2 scales to 306 and becomes 255.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
