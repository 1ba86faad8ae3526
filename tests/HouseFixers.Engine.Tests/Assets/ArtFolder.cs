namespace HouseFixers.Engine.Tests.Assets;

/// <summary>A throwaway folder of SVG files laid out like the game's art.</summary>
internal sealed class ArtFolder : IDisposable
{
    public ArtFolder() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "art-" + Guid.NewGuid().ToString("N"));

    /// <summary>Writes the picture <paramref name="name"/> and returns its file's path.</summary>
    public string Write(string name, string svg)
    {
        string path = Path.Combine(Root, PictureNames.ToArtPath(name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
        return path;
    }

    public AssetLibrary Library()
    {
        var library = new AssetLibrary();
        library.AddCatalog(new DirectoryPictureCatalog(Root));
        return library;
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
