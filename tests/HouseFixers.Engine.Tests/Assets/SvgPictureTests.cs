/*
 * Exercises SvgPicture from markup to pixels: the size it takes from the root, the scaling and row
 * order of Rasterize, references within the document, and the errors for faulty input. The
 * drawings come from TestPictures, whose flat colours let single pixels stand for whole areas.
 * Pixel arrays are row by row with the bottom row first, so a pixel is found at x + w * y with y
 * counted upwards.
 */
using static HouseFixers.Engine.Tests.Assets.TestPictures;

namespace HouseFixers.Engine.Tests.Assets;

public class SvgPictureTests
{
    [Theory]
    [InlineData(1f, 40, 20)]
    [InlineData(2f, 80, 40)]
    [InlineData(0.5f, 20, 10)]
    [InlineData(3f, 120, 60)]
    public void It_rasterises_at_any_scale_with_the_bottom_row_first(float scale, int width, int height)
    {
        SvgPicture picture = SvgPicture.Parse(Quadrants, "quadrants.svg");

        Color32[] pixels = picture.Rasterize(scale, out int w, out int h);

        Assert.Equal((40, 20), picture.Size);
        Assert.Equal((width, height), (w, h));
        Assert.Equal(w * h, pixels.Length);
        // The four array corners match the four quadrants: index 0 is bottom left, w - 1 bottom
        // right, w * (h - 1) top left and the last one top right. A top-first array would swap
        // blue with red.
        Assert.Equal(Blue, pixels[0]);
        Assert.Equal(HalfWhite, pixels[w - 1]);
        Assert.Equal(Red, pixels[w * (h - 1)]);
        Assert.Equal(Green, pixels[w * h - 1]);
        // These two pixels meet diagonally at the centre, so a quadrant edge off by one shows up.
        // At scale 1 they are 19 + 40 * 9 = 379, the last blue one, and 20 + 40 * 10 = 420, the
        // first green one.
        Assert.Equal(Blue, pixels[w / 2 - 1 + w * (h / 2 - 1)]);
        Assert.Equal(Green, pixels[w / 2 + w * (h / 2)]);
    }

    /// <summary>
    /// A fractional size becomes whole pixels, 12.5 giving 13. The viewBox supplies the size only
    /// when width and height are absent; when both are given, the declared 80 by 40 wins over the
    /// viewBox's 40 by 20.
    /// </summary>
    [Theory]
    [InlineData("width=\"30\" height=\"20\"", 30, 20)]
    [InlineData("width=\"30px\" height=\"12.5\"", 30, 13)]
    [InlineData("viewBox=\"5 5 40 25\"", 40, 25)]
    [InlineData("width=\"80\" height=\"40\" viewBox=\"0 0 40 20\"", 80, 40)]
    public void Its_size_is_the_declared_one(string attributes, int width, int height)
    {
        Assert.Equal((width, height), SvgPicture.Parse(Picture(attributes), "sized.svg").Size);
    }

    [Fact]
    public void A_viewbox_scales_the_drawing_to_the_declared_size()
    {
        SvgPicture picture = SvgPicture.Parse(Picture("width=\"40\" height=\"40\" viewBox=\"0 0 20 20\""), "zoomed.svg");

        Color32[] pixels = picture.Rasterize(1f, out int w, out _);

        // The viewBox doubles the drawing, so the 10 by 10 red square covers 20 by 20 pixels at
        // the top left. Row 39 is the top row, where column 19 is the last red pixel and 20 is
        // already empty; row 19 is the first row below the square.
        Assert.Equal(Red, pixels[w * 39 + 19]);
        Assert.Equal(0, pixels[w * 39 + 20].A);
        Assert.Equal(0, pixels[w * 19].A);
    }

    [Fact]
    public void References_inside_the_document_are_drawn()
    {
        // Both gradient stops are the same blue, so the expected colour does not depend on
        // interpolation. The two uses cover a plain url in an attribute and a quoted one inside a
        // style.
        const string body = """
            <defs>
              <linearGradient id="fade"><stop offset="0" stop-color="#0000ff"/><stop offset="1" stop-color="#0000ff"/></linearGradient>
              <rect id="box" width="10" height="10"/>
            </defs>
            <use href="#box" fill="url(#fade)"/>
            <use href="#box" x="10" style="fill: url('#fade')"/>
            """;
        Color32[] pixels = SvgPicture.Parse(Picture("width=\"20\" height=\"10\"", body), "refs.svg").Rasterize(1f, out _, out _);

        Assert.Equal(Blue, pixels[0]);
        Assert.Equal(Blue, pixels[19]);
    }

    /// <summary>
    /// Each reason is a fragment the message must contain, so rewording an error in SvgPicture can
    /// break a case here. Malformed XML, bad roots, bad sizes, unsupported elements and references
    /// to other files must all surface as the same exception type.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\"></svg>", "well-formed")]
    [InlineData("", "well-formed")]
    [InlineData("<html xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"/>", "root")]
    [InlineData("<svg width=\"10\" height=\"10\"/>", "namespace")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><rect width=\"10\" height=\"10\"/></svg>", "neither")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\"/>", "only one")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"0\" height=\"10\"/>", "size")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 0\"/>", "size")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"50%\" height=\"10\"/>", "50%")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10\"/>", "viewBox")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><text>hi</text></svg>", "<text>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><image href=\"#x\"/></svg>", "<image>")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" width=\"10\" height=\"10\"><use xlink:href=\"parts.svg#arm\"/></svg>", "parts.svg")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"1\" height=\"1\" fill=\"url(paint.svg#g)\"/></svg>", "paint.svg")]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><style>@import 'more.css';</style></svg>", "style")]
    public void A_faulty_picture_is_one_asset_error_naming_the_file(string svg, string reason)
    {
        AssetException error = Assert.Throws<AssetException>(() => SvgPicture.Parse(svg, "room1/art/faulty.svg"));

        Assert.StartsWith("room1/art/faulty.svg: ", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
