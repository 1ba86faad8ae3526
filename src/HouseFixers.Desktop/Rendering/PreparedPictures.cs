namespace HouseFixers.Desktop;

/// <summary>
/// Pictures rasterised for the window before it first draws them, on worker threads: the first
/// screen's while the window and its GPU start, and each later screen's while the fade before it
/// darkens, so that the frame that shows a screen only uploads what is not on the GPU yet.
/// Textures made in code (a paint mask's strokes) are converted for the GPU the same way, at
/// scale 1, once made. Only so many bytes of rasters are made ahead of their upload: the rest of
/// a screen waits its turn, so that a screen's rasters never pile up beside the pictures still
/// shown while the uploads, a few megabytes a frame, catch up.
/// </summary>
public sealed class PreparedPictures
{
    /// <summary>Pictures rasterised at once at most: the main thread and the GPU's keep cores of their own.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    /// <summary>Bytes of rasters made or being made ahead of their upload, beyond the one picture that may always start.</summary>
    internal const long AheadBytes = 24L << 20;

    private const int BytesPerPixel = 4;

    // A picture without a raster task waits its turn in _waiting.
    private readonly Dictionary<Texture, (float Scale, long Bytes, Task<PictureRaster>? Raster)> _rasters = [];
    private readonly Queue<Texture> _waiting = new();
    private readonly SemaphoreSlim _workers = new(Workers);
    private long _aheadLimit = AheadBytes;
    private long _ahead;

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
        // Nothing is uploaded before the window opens, so the first screen is made all at once.
        var prepared = new PreparedPictures { _aheadLimit = long.MaxValue };
        foreach (Texture texture in shown) prepared.Start(texture, RasterDensity.ForPicture(density, texture.Width, texture.Height));
        foreach ((_, _, Task<PictureRaster>? raster) in prepared._rasters.Values) await raster!;
        prepared._aheadLimit = AheadBytes;
        return prepared;
    }

    /// <summary>
    /// Starts rasterising a picture on a worker thread once its turn comes, unless that is under
    /// way at this scale already.
    /// </summary>
    internal void Start(Texture texture, float scale)
    {
        if (texture.Source is null || texture.Version != 0) return;
        if (_rasters.TryGetValue(texture, out (float Scale, long Bytes, Task<PictureRaster>? Raster) pending))
        {
            if (pending.Scale == scale) return;
            Forget(texture);
        }
        _rasters.Add(texture, (scale, PixelsAt(texture, scale) * BytesPerPixel, null));
        _waiting.Enqueue(texture);
        StartWaiting();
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
        long bytes = (long)width * height * BytesPerPixel;
        _ahead += bytes;
        _rasters.Add(texture, (1f, bytes, OnWorker(() => PictureRaster.OfPixels(pixels, width, height))));
    }

    /// <summary>
    /// The raster made for <paramref name="texture"/>, if it was made at <paramref name="scale"/>,
    /// waiting for it while it is still being made; handed out once. None for a picture still
    /// waiting its turn. A picture that failed to rasterise throws its error here, as drawing it
    /// on the spot would.
    /// </summary>
    internal PictureRaster? Take(Texture texture, float scale)
    {
        if (!Remove(texture, out Task<PictureRaster>? made) || made == null) return null;
        PictureRaster raster = made.GetAwaiter().GetResult();
        if (raster.Scale == scale) return raster;
        raster.Dispose();
        return null;
    }

    /// <summary>Adds the pictures whose rasters are ready, with the scale they were made at.</summary>
    internal void CollectFinished(List<(Texture Texture, float Scale)> into)
    {
        foreach ((Texture texture, (float scale, _, Task<PictureRaster>? raster)) in _rasters)
        {
            if (raster is { IsCompletedSuccessfully: true }) into.Add((texture, scale));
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
        if (Remove(texture, out Task<PictureRaster>? made)) made?.ContinueWith(raster => raster.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    // Takes a picture off the list; once its raster is no longer ahead of its upload, the next in turn may start.
    private bool Remove(Texture texture, out Task<PictureRaster>? made)
    {
        if (!_rasters.Remove(texture, out (float Scale, long Bytes, Task<PictureRaster>? Raster) pending))
        {
            made = null;
            return false;
        }
        made = pending.Raster;
        if (made != null)
        {
            _ahead -= pending.Bytes;
            StartWaiting();
        }
        return true;
    }

    // In the order they were asked for, as long as the rasters made ahead stay within their
    // bytes; one picture may always start, however large. A picture asked for again or let go
    // meanwhile is passed over.
    private void StartWaiting()
    {
        while (_waiting.TryPeek(out Texture? texture))
        {
            if (!_rasters.TryGetValue(texture, out (float Scale, long Bytes, Task<PictureRaster>? Raster) next) || next.Raster != null)
            {
                _waiting.Dequeue();
                continue;
            }
            if (_ahead > 0 && _ahead + next.Bytes > _aheadLimit) return;
            _waiting.Dequeue();
            ITextureSource source = texture.Source!;
            float scale = next.Scale;
            _ahead += next.Bytes;
            _rasters[texture] = (scale, next.Bytes, OnWorker(() => PictureRaster.Draw(source, scale)));
        }
    }

    private static long PixelsAt(Texture texture, float scale)
    {
        (int width, int height) = texture.Source is SvgPicture svg ? svg.SizeAt(scale) : ((int)MathF.Ceiling(texture.Width * scale), (int)MathF.Ceiling(texture.Height * scale));
        return (long)width * height;
    }
}
