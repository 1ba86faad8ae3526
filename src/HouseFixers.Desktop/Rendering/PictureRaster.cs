using System.Runtime.InteropServices;

namespace HouseFixers.Desktop;

/// <summary>
/// A picture rasterised for the GPU: premultiplied, rows from the top, at the scale it was drawn,
/// held outside the collected heap and freed the moment it is uploaded or given up, so that a
/// screen's rasters cost memory only while they are on their way to the GPU.
/// </summary>
internal sealed class PictureRaster : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly Action<nint> _free;
    private nint _pixels;

    private PictureRaster(nint pixels, Action<nint> free, int width, int height, float scale)
    {
        _pixels = pixels;
        _free = free;
        Width = width;
        Height = height;
        Scale = scale;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>GPU pixels per texture pixel.</summary>
    public float Scale { get; }

    /// <summary>Rasterises <paramref name="source"/>; needs no GPU, so any thread may call it.</summary>
    public static PictureRaster Draw(ITextureSource source, float scale)
    {
        if (source is SvgPicture svg)
        {
            // Skia draws an SVG premultiplied and the right way up for the GPU: nothing to convert.
            (int width, int height) = svg.SizeAt(scale);
            nint pixels = Marshal.AllocHGlobal((nint)width * height * BytesPerPixel);
            try
            {
                svg.RasterizeForGpu(scale, pixels);
            }
            catch
            {
                Marshal.FreeHGlobal(pixels);
                throw;
            }
            return new PictureRaster(pixels, Marshal.FreeHGlobal, width, height, scale);
        }
        Color32[] drawn = source.Rasterize(scale, out int w, out int h);
        UploadPixels.ConvertInPlace(drawn, w, h, premultiplied: false);
        GCHandle pinned = GCHandle.Alloc(drawn, GCHandleType.Pinned);
        return new PictureRaster(pinned.AddrOfPinnedObject(), _ => pinned.Free(), w, h, scale);
    }

    /// <summary>The pixels of a texture made in code, converted for the GPU at scale 1; any thread may call it.</summary>
    public static PictureRaster OfPixels(Color32[] pixels, int width, int height)
    {
        nint rows = Marshal.AllocHGlobal((nint)width * height * BytesPerPixel);
        int[] row = new int[width];
        Span<Color32> converted = MemoryMarshal.Cast<int, Color32>(row.AsSpan());
        for (int top = 0; top < height; top++)
        {
            UploadPixels.Convert(pixels, width, 0, height - 1 - top, width, 1, converted);
            Marshal.Copy(row, 0, rows + (nint)top * width * BytesPerPixel, width);
        }
        return new PictureRaster(rows, Marshal.FreeHGlobal, width, height, 1f);
    }

    /// <summary>Copies <paramref name="rows"/> rows from <paramref name="firstRow"/> on into the start of <paramref name="into"/>.</summary>
    public void CopyRows(int firstRow, int rows, int[] into)
    {
        ObjectDisposedException.ThrowIf(_pixels == 0, this);
        Marshal.Copy(_pixels + (nint)firstRow * Width * BytesPerPixel, into, 0, rows * Width);
    }

    public void Dispose()
    {
        if (_pixels == 0) return;
        _free(_pixels);
        _pixels = 0;
    }
}
