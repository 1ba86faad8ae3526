using System.Reflection;

namespace HouseFixers.Engine;

/// <summary>
/// Pictures embedded in an assembly. Each art file is a manifest resource whose name is its path
/// in the project with '/' separators ("frame/art/bear_head.svg"), which the picture name
/// "frame/bear_head" maps to (see <see cref="PictureNames"/>).
/// </summary>
public sealed class EmbeddedPictureCatalog(Assembly assembly) : IPictureCatalog
{
    public bool TryOpen(string name, out string svgText, out string origin)
    {
        string resource = PictureNames.ToArtPath(name);
        origin = $"resource '{resource}' in {assembly.GetName().Name}";
        using Stream? stream = assembly.GetManifestResourceStream(resource);
        if (stream == null)
        {
            svgText = "";
            return false;
        }
        using var reader = new StreamReader(stream);
        svgText = reader.ReadToEnd();
        return true;
    }

    public override string ToString() => $"resources of {assembly.GetName().Name}";
}
