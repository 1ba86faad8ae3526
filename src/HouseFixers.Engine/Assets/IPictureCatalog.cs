namespace HouseFixers.Engine;

/// <summary>A place that holds SVG pictures by name, such as "frame/bear_head".</summary>
public interface IPictureCatalog
{
    /// <summary>
    /// Reads the picture's SVG text; <paramref name="origin"/> names the file it came from, for
    /// error messages. False when this catalog has no such picture.
    /// </summary>
    bool TryOpen(string name, out string svgText, out string origin);
}
