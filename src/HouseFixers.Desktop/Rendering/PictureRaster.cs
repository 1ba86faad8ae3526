namespace HouseFixers.Desktop;

/// <summary>A picture rasterised for the GPU: premultiplied, rows from the top, at the scale it was drawn.</summary>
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
    public static PictureRaster Draw(ITextureSource source, float scale)
    {
        // Skia draws an SVG premultiplied already; only other sources need it done here.
        var svg = source as SvgPicture;
        int width, height;
        Color32[] pixels = svg != null ? svg.RasterizePremultiplied(scale, out width, out height) : source.Rasterize(scale, out width, out height);
        UploadPixels.ConvertInPlace(pixels, width, height, premultiplied: svg != null);
        return new PictureRaster(pixels, width, height, scale);
    }
}
