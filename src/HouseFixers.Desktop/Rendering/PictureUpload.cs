using Microsoft.Xna.Framework.Graphics;
using Texture = HouseFixers.Engine.Texture;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace HouseFixers.Desktop;

/// <summary>
/// A picture's raster on its way into a GPU texture, a band of rows at a time, so that a large
/// picture made ahead goes up over a few frames instead of lengthening one. The raster is freed
/// once it is all up.
/// </summary>
internal sealed class PictureUpload
{
    /// <summary>Pixels a band holds at most: a megabyte.</summary>
    public const int BandPixels = 1 << 18;

    private readonly PictureRaster _raster;
    private readonly Texture2D _surface;
    private readonly int[] _band;
    private readonly int _rowsPerBand;
    private int _row;

    /// <param name="band">Where each band is copied on its way up, <see cref="BandPixels"/> long; the main thread's own.</param>
    public PictureUpload(GraphicsDevice device, Texture texture, PictureRaster raster, int[] band)
    {
        Texture = texture;
        _raster = raster;
        _band = band;
        _surface = new Texture2D(device, raster.Width, raster.Height);
        _rowsPerBand = Math.Max(1, BandPixels / raster.Width);
    }

    public Texture Texture { get; }

    /// <summary>The whole raster uploaded at once, for a picture needed in this very frame.</summary>
    public static GpuTexture Whole(GraphicsDevice device, Texture texture, PictureRaster raster, int[] band) =>
        new PictureUpload(device, texture, raster, band).Finish();

    /// <summary>Uploads the next band of rows; true once the whole picture is up.</summary>
    public bool UploadBand()
    {
        int width = _raster.Width, rows = Math.Min(_rowsPerBand, _raster.Height - _row);
        _raster.CopyRows(_row, rows, _band);
        _surface.SetData(0, new XnaRectangle(0, _row, width, rows), _band, 0, rows * width);
        _row += rows;
        return _row == _raster.Height;
    }

    /// <summary>Uploads what is left, frees the raster and hands over the texture.</summary>
    public GpuTexture Finish()
    {
        while (_row < _raster.Height) UploadBand();
        _raster.Dispose();
        return GpuTexture.OfRaster(Texture, _surface, _raster.Scale);
    }

    /// <summary>Gives up a picture released before it was all up.</summary>
    public void Abandon()
    {
        _surface.Dispose();
        _raster.Dispose();
    }
}
