namespace HouseFixers.Engine;

/// <summary>
/// Pictures read from a folder laid out like the game's source tree ("frame/bear_head" is
/// root/frame/art/bear_head.svg, see <see cref="PictureNames"/>): for tests and for art tools.
/// </summary>
public sealed class DirectoryPictureCatalog(string root) : IPictureCatalog
{
    public bool TryOpen(string name, out string svgText, out string origin)
    {
        origin = Path.GetFullPath(Path.Combine(root, PictureNames.ToArtPath(name)));
        if (!File.Exists(origin))
        {
            svgText = "";
            return false;
        }
        svgText = File.ReadAllText(origin);
        return true;
    }

    public override string ToString() => $"folder {Path.GetFullPath(root)}";
}
