namespace HouseFixers.Engine;

/// <summary>
/// Where a texture's pixels come from when they are needed: an SVG picture rasterised at a
/// scale (1 = 100 pixels per world unit), for the CPU copy and for the window's own density.
/// </summary>
public interface ITextureSource
{
    /// <summary>Size in pixels at scale 1.</summary>
    (int Width, int Height) Size { get; }

    /// <summary>
    /// Rasterises the picture at <paramref name="scale"/> into straight RGBA pixels, rows
    /// counted from the bottom (index x + width × y).
    /// </summary>
    Color32[] Rasterize(float scale, out int width, out int height);
}
