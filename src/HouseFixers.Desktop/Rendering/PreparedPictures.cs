namespace HouseFixers.Desktop;

/// <summary>
/// Pictures rasterised for the window before it first draws them, on worker threads: the first
/// screen's, made while the window and its GPU start, so that its first frame only uploads them.
/// </summary>
public sealed class PreparedPictures
{
    private readonly Dictionary<Texture, PictureRaster> _rasters = [];

    /// <summary>
    /// Rasterises side by side every picture that a live drawable of <paramref name="world"/> shows,
    /// at the density of its camera's screen. A faulty picture fails the task with its own error.
    /// </summary>
    public static async Task<PreparedPictures> ForScreen(World world)
    {
        float density = RasterDensity.ForWindow(world.Camera.PixelsPerUnit);
        var shown = new HashSet<Texture>();
        AssetLibrary.CollectTexturesInUse(world, shown);
        var pictures = new List<(Texture Texture, Task<PictureRaster> Raster)>();
        foreach (Texture texture in shown)
        {
            if (texture.Source is not { } source || texture.Version != 0) continue;
            float scale = RasterDensity.ForPicture(density, texture.Width, texture.Height);
            pictures.Add((texture, Task.Run(() => PictureRaster.Draw(source, scale))));
        }
        var prepared = new PreparedPictures();
        foreach ((Texture texture, Task<PictureRaster> raster) in pictures) prepared._rasters.Add(texture, await raster);
        return prepared;
    }

    /// <summary>The raster made for <paramref name="texture"/>, if it was made at <paramref name="scale"/>; handed out once.</summary>
    internal PictureRaster? Take(Texture texture, float scale) =>
        _rasters.Remove(texture, out PictureRaster? raster) && raster.Scale == scale ? raster : null;

    /// <summary>Drops the raster of a picture released before it was ever drawn.</summary>
    internal void Forget(Texture texture) => _rasters.Remove(texture);
}
