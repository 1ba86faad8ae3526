/*
 * Checks that a PictureRaster holds premultiplied pixels with the top row first, however it is
 * made: drawn from an SVG, drawn from another texture source, or built from a pixel array. The
 * tests read pixels through Rows, which copies packed rows out of the raster and unpacks them into
 * colours. TwoRows stands for a source that lists its rows bottom first, so a missing flip shows
 * up as swapped colours.
 */
using HouseFixers.Engine;

namespace HouseFixers.Desktop.Tests;

public class PictureRasterTests
{
    // A red band over a half-clear blue one, with a green mark at the top right.
    private const string Bands = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20">
          <rect width="40" height="10" fill="#ff0000"/>
          <rect x="30" width="10" height="10" fill="#00ff00"/>
          <rect y="10" width="40" height="10" fill="#0000ff" fill-opacity="0.5"/>
        </svg>
        """;

    [Theory]
    [InlineData(1f, 40, 20)]
    [InlineData(2f, 80, 40)]
    [InlineData(0.5f, 20, 10)]
    public void An_svg_raster_is_premultiplied_with_its_top_row_first_as_the_gpu_takes_it(float scale, int width, int height)
    {
        using PictureRaster raster = PictureRaster.Draw(SvgPicture.Parse(Bands, "bands.svg"), scale);

        Assert.Equal((width, height, scale), (raster.Width, raster.Height, raster.Scale));
        Color32[] top = Rows(raster, 0, 1), bottom = Rows(raster, height - 1, 1);
        Assert.Equal(new Color32(255, 0, 0, 255), top[0]);
        Assert.Equal(new Color32(0, 255, 0, 255), top[width - 1]);
        // Opacity 0.5 gives an alpha of 128, and premultiplying scales blue from 255 to the same
        // 128; straight alpha would leave blue at 255.
        Assert.Equal(new Color32(0, 0, 128, 128), bottom[0]);
        // The green mark starts at three quarters of the width, so the middle column is still red
        // at each scale.
        Assert.Equal(new Color32(255, 0, 0, 255), top[width / 2]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Another_picture_or_a_texture_made_in_code_is_turned_the_same_way_and_premultiplied(bool madeInCode)
    {
        using PictureRaster raster = madeInCode ? PictureRaster.OfPixels(TwoRows.Pixels, 1, 2) : PictureRaster.Draw(new TwoRows(), 1f);

        Assert.Equal((1, 2, 1f), (raster.Width, raster.Height, raster.Scale));
        // Straight red 255 at alpha 100 becomes 255 * 100 / 255 = 100 once premultiplied.
        Assert.Equal(new Color32(100, 0, 0, 100), Rows(raster, 0, 1)[0]); // the picture's top row is its last
        Assert.Equal(new Color32(0, 0, 255, 255), Rows(raster, 1, 1)[0]);
    }

    [Fact]
    public void Once_disposed_its_pixels_are_gone()
    {
        PictureRaster raster = PictureRaster.Draw(SvgPicture.Parse(Bands, "bands.svg"), 1f);
        raster.Dispose();
        // The second call must pass without an exception, so disposing twice is allowed.
        raster.Dispose();

        Assert.Throws<ObjectDisposedException>(() => Rows(raster, 0, 1));
    }

    private static Color32[] Rows(PictureRaster raster, int first, int count)
    {
        var band = new int[count * raster.Width];
        raster.CopyRows(first, count, band);
        // Red sits in the lowest byte and alpha in the highest. Shifting a negative int copies its
        // sign bit downwards, but the cast to byte drops those bits, so an alpha of 128 or more
        // still comes out right.
        return Array.ConvertAll(band, p => new Color32((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24)));
    }

    /// <summary>One pixel wide: blue at the bottom, a faint red above it, in straight alpha.</summary>
    private sealed class TwoRows : ITextureSource
    {
        public static Color32[] Pixels => [new Color32(0, 0, 255, 255), new Color32(255, 0, 0, 100)];

        public (int Width, int Height) Size => (1, 2);

        public Color32[] Rasterize(float scale, out int width, out int height)
        {
            (width, height) = Size;
            return Pixels;
        }
    }
}
