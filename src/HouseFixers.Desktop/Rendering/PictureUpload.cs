using Microsoft.Xna.Framework.Graphics;
using Texture = HouseFixers.Engine.Texture;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace HouseFixers.Desktop;

/// <summary>
/// A picture's raster on its way into a GPU texture, a band of rows at a time, so that a large
/// picture made ahead goes up over a few frames instead of lengthening one.
/// </summary>
internal sealed class PictureUpload
{
    /// <summary>Pixels a band holds at most: a megabyte.</summary>
    private const int BandPixels = 1 << 18;

    private readonly PictureRaster _raster;
    private readonly Texture2D _surface;
    private readonly int _rowsPerBand;
    private int _row;

    public PictureUpload(GraphicsDevice device, Texture texture, PictureRaster raster)
    {
        Texture = texture;
        _raster = raster;
        _surface = new Texture2D(device, raster.Width, raster.Height);
        _rowsPerBand = Math.Max(1, BandPixels / raster.Width);
    }

    public Texture Texture { get; }

    /// <summary>The whole raster uploaded at once, for a picture needed in this very frame.</summary>
    public static GpuTexture Whole(GraphicsDevice device, Texture texture, PictureRaster raster, RasterBuffers buffers)
    {
        var upload = new PictureUpload(device, texture, raster);
        return upload.Finish(buffers);
    }

    /// <summary>Uploads the next band of rows; true once the whole picture is up.</summary>
    public bool UploadBand()
    {
        int width = _raster.Width, rows = Math.Min(_rowsPerBand, _raster.Height - _row);
        _surface.SetData(0, new XnaRectangle(0, _row, width, rows), _raster.Rows, _row * width, rows * width);
        _row += rows;
        return _row == _raster.Height;
    }

    /// <summary>Uploads what is left and hands over the texture; the raster's array goes back to <paramref name="buffers"/>.</summary>
    public GpuTexture Finish(RasterBuffers buffers)
    {
        while (_row < _raster.Height) UploadBand();
        buffers.Return(_raster.Rows);
        return GpuTexture.OfRaster(Texture, _surface, _raster.Scale);
    }

    /// <summary>Gives up a picture released before it was all up.</summary>
    public void Abandon(RasterBuffers buffers)
    {
        _surface.Dispose();
        buffers.Return(_raster.Rows);
    }
}
