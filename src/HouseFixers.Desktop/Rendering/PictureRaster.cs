namespace HouseFixers.Desktop;

/// <summary>
/// A picture rasterised for the GPU: premultiplied, rows from the top, at the scale it was drawn.
/// Its pixels are the first <see cref="Width"/> × <see cref="Height"/> of <see cref="Rows"/>, an
/// array that may be longer and goes back to the buffers it came from once uploaded.
/// </summary>
internal sealed class PictureRaster
{
    private PictureRaster(Color32[] rows, int width, int height, float scale)
    {
        Rows = rows;
        Width = width;
        Height = height;
        Scale = scale;
    }

    public Color32[] Rows { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>GPU pixels per texture pixel.</summary>
    public float Scale { get; }

    /// <summary>Rasterises <paramref name="source"/>; needs no GPU, so any thread may call it.</summary>
    public static PictureRaster Draw(ITextureSource source, float scale, RasterBuffers buffers)
    {
        // Skia draws an SVG premultiplied already; only other sources need it done here.
        int width, height;
        Color32[] pixels;
        if (source is SvgPicture svg)
        {
            (width, height) = svg.SizeAt(scale);
            pixels = buffers.Rent(width * height);
            svg.RasterizePremultiplied(scale, pixels);
        }
        else
        {
            pixels = source.Rasterize(scale, out width, out height);
        }
        UploadPixels.ConvertInPlace(pixels.AsSpan(0, width * height), width, height, premultiplied: source is SvgPicture);
        return new PictureRaster(pixels, width, height, scale);
    }

    /// <summary>The pixels of a texture made in code, converted for the GPU at scale 1; any thread may call it.</summary>
    public static PictureRaster OfPixels(Color32[] pixels, int width, int height, RasterBuffers buffers)
    {
        Color32[] rows = buffers.Rent(width * height);
        UploadPixels.Convert(pixels, width, 0, 0, width, height, rows);
        return new PictureRaster(rows, width, height, 1f);
    }
}
