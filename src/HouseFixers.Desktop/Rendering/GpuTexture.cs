using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = HouseFixers.Engine.Texture;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace HouseFixers.Desktop;

/// <summary>
/// The window's copy of one texture, kept in <see cref="Texture.BackendHandle"/>. A picture is
/// rasterised straight from its source at the window's density, so that it stays crisp in a big
/// window; once the game has written into a texture's pixels, those pixels are what is drawn, and
/// afterwards only the rectangles it publishes are uploaded again.
/// </summary>
internal sealed class GpuTexture : IDisposable
{
    private GpuTexture(Texture2D surface, float scale, bool fromPicture)
    {
        Surface = surface;
        Scale = scale;
        FromPicture = fromPicture;
    }

    public Texture2D Surface { get; }

    /// <summary>GPU pixels per texture pixel.</summary>
    public float Scale { get; }

    public bool FromPicture { get; }

    /// <summary>
    /// Brings the GPU copy of <paramref name="texture"/> up to date, taking the picture's raster,
    /// or the made texture's first copy, from <paramref name="prepared"/> when one was made ahead.
    /// Pixels go up through <paramref name="band"/>, a band of rows at a time.
    /// </summary>
    public static void Prepare(GraphicsDevice device, Texture texture, float windowDensity, PreparedPictures prepared, int[] band)
    {
        var copy = texture.BackendHandle as GpuTexture;
        if (texture.Source is { } source && texture.Version == 0)
        {
            float scale = RasterDensity.ForPicture(windowDensity, texture.Width, texture.Height);
            if (copy == null || scale > copy.Scale)
                Replace(texture, PictureUpload.Whole(device, texture, prepared.Take(texture, scale) ?? PictureRaster.Draw(source, scale), band));
        }
        else if (copy == null && texture.Source == null && prepared.Take(texture, 1f) is { } made)
        {
            Replace(texture, PictureUpload.Whole(device, texture, made, band));
            Prepare(device, texture, windowDensity, prepared, band); // what was drawn into it since
        }
        else if (copy == null || copy.FromPicture)
        {
            Replace(texture, FromPixels(device, texture, band));
            texture.ClearPendingUpload();
        }
        else if (texture.PendingUpload is { } rect)
        {
            Upload(copy.Surface, texture.Pixels, texture.Width, rect.X, rect.Y, rect.Width, rect.Height, band);
            texture.ClearPendingUpload();
        }
    }

    /// <summary>The GPU copy that <see cref="Prepare"/> made.</summary>
    public static Texture2D SurfaceOf(Texture texture) => ((GpuTexture)texture.BackendHandle!).Surface;

    /// <summary>
    /// The GPU copy of <paramref name="texture"/> uploaded into <paramref name="surface"/> from a
    /// raster at <paramref name="scale"/>: its picture's, or its own pixels when made in code.
    /// </summary>
    public static GpuTexture OfRaster(Texture texture, Texture2D surface, float scale) => new(surface, scale, fromPicture: texture.Source != null);

    /// <summary>
    /// Makes <paramref name="copy"/>, uploaded ahead, the texture's GPU copy, unless the GPU holds
    /// the picture at that scale or finer already, or any copy of a texture made in code.
    /// </summary>
    public static void Adopt(Texture texture, GpuTexture copy)
    {
        if (copy.FromPicture ? Holds(texture, copy.Scale) : texture.BackendHandle != null) copy.Dispose();
        else Replace(texture, copy);
    }

    /// <summary>Whether the GPU holds the picture at <paramref name="scale"/> or finer.</summary>
    public static bool Holds(Texture texture, float scale) => texture.BackendHandle is GpuTexture { FromPicture: true } copy && copy.Scale >= scale;

    public static void Release(Texture texture)
    {
        (texture.BackendHandle as GpuTexture)?.Dispose();
        texture.BackendHandle = null;
    }

    public void Dispose() => Surface.Dispose();

    private static void Replace(Texture texture, GpuTexture copy)
    {
        Release(texture);
        texture.BackendHandle = copy;
    }

    private static GpuTexture FromPixels(GraphicsDevice device, Texture texture, int[] band)
    {
        var surface = new Texture2D(device, texture.Width, texture.Height);
        Upload(surface, texture.Pixels, texture.Width, 0, 0, texture.Width, texture.Height, band);
        return new GpuTexture(surface, 1f, fromPicture: false);
    }

    /// <summary>
    /// Uploads a rectangle given in the engine's coordinates (y from the bottom), converted into
    /// <paramref name="band"/> as many rows at a time as it holds, from the top.
    /// </summary>
    private static void Upload(Texture2D surface, Color32[] pixels, int pixelsWidth, int x, int y, int width, int height, int[] band)
    {
        Span<Color32> rows = MemoryMarshal.Cast<int, Color32>(band.AsSpan());
        int rowsPerBand = Math.Max(1, band.Length / width);
        for (int done = 0; done < height;)
        {
            int count = Math.Min(rowsPerBand, height - done);
            UploadPixels.Convert(pixels, pixelsWidth, x, y + height - done - count, width, count, rows);
            surface.SetData(0, new XnaRectangle(x, surface.Height - y - height + done, width, count), band, 0, count * width);
            done += count;
        }
    }
}
