namespace HouseFixers.Desktop;

/// <summary>
/// Pictures rasterised for the window before it first draws them, on worker threads: the first
/// screen's while the window and its GPU start, and each later screen's while the fade before it
/// darkens, so that the frame that shows a screen only uploads what is not on the GPU yet.
/// Textures made in code (a paint mask's strokes) are converted for the GPU the same way, at
/// scale 1, once made.
/// </summary>
public sealed class PreparedPictures
{
    /// <summary>Pictures rasterised at once at most: the main thread and the GPU's keep cores of their own.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    private readonly Dictionary<Texture, (float Scale, Task<PictureRaster> Raster)> _rasters = [];
    private readonly SemaphoreSlim _workers = new(Workers);

    /// <summary>Whether any raster is being made or waits to be uploaded.</summary>
    internal bool IsEmpty => _rasters.Count == 0;

    /// <summary>
    /// Rasterises side by side every picture that a live drawable of <paramref name="world"/> shows,
    /// at the density of its camera's screen. A faulty picture fails the task with its own error.
    /// </summary>
    public static async Task<PreparedPictures> ForScreen(World world)
    {
        float density = RasterDensity.ForWindow(world.Camera.PixelsPerUnit);
        var shown = new HashSet<Texture>();
        AssetLibrary.CollectTexturesInUse(world, shown);
        var prepared = new PreparedPictures();
        foreach (Texture texture in shown) prepared.Start(texture, RasterDensity.ForPicture(density, texture.Width, texture.Height));
        foreach ((_, Task<PictureRaster> raster) in prepared._rasters.Values) await raster;
        return prepared;
    }

    /// <summary>Starts rasterising a picture on a worker thread, unless that is under way at this scale already.</summary>
    internal void Start(Texture texture, float scale)
    {
        if (texture.Source is not { } source || texture.Version != 0) return;
        if (_rasters.TryGetValue(texture, out (float Scale, Task<PictureRaster> Raster) pending))
        {
            if (pending.Scale == scale) return;
            Forget(texture);
        }
        _rasters.Add(texture, (scale, OnWorker(() => PictureRaster.Draw(source, scale))));
    }

    /// <summary>
    /// Starts converting a texture made in code for the GPU, on a worker thread. What the game
    /// changes in it from now on is left pending, to go up after the copy.
    /// </summary>
    internal void StartMade(Texture texture)
    {
        if (_rasters.ContainsKey(texture)) return;
        Color32[] pixels = texture.Pixels;
        int width = texture.Width, height = texture.Height;
        texture.ClearPendingUpload();
        _rasters.Add(texture, (1f, OnWorker(() => PictureRaster.OfPixels(pixels, width, height))));
    }

    /// <summary>
    /// The raster made for <paramref name="texture"/>, if it was made at <paramref name="scale"/>,
    /// waiting for it while it is still being made; handed out once. A picture that failed to
    /// rasterise throws its error here, as drawing it on the spot would.
    /// </summary>
    internal PictureRaster? Take(Texture texture, float scale)
    {
        if (!_rasters.Remove(texture, out (float Scale, Task<PictureRaster> Raster) pending)) return null;
        PictureRaster raster = pending.Raster.GetAwaiter().GetResult();
        if (pending.Scale == scale) return raster;
        raster.Dispose();
        return null;
    }

    /// <summary>Adds the pictures whose rasters are ready, with the scale they were made at.</summary>
    internal void CollectFinished(List<(Texture Texture, float Scale)> into)
    {
        foreach ((Texture texture, (float scale, Task<PictureRaster> raster)) in _rasters)
        {
            if (raster.IsCompletedSuccessfully) into.Add((texture, scale));
        }
    }

    private Task<PictureRaster> OnWorker(Func<PictureRaster> make) => Task.Run(async () =>
    {
        await _workers.WaitAsync();
        try
        {
            return make();
        }
        finally
        {
            _workers.Release();
        }
    });

    /// <summary>Drops the raster of a picture released before it was ever drawn, freed once made.</summary>
    internal void Forget(Texture texture)
    {
        if (!_rasters.Remove(texture, out (float Scale, Task<PictureRaster> Raster) pending)) return;
        pending.Raster.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
