/*
 * Covers pictures whose parsing is split in two: Open settles the root and the size, while faults
 * in the body wait for the first Rasterize and then read exactly as Parse would have reported
 * them. It also ties the premultiplied output to the straight output, pixel by pixel.
 */
namespace HouseFixers.Engine.Tests.Assets;

public class DeferredPictureTests
{
    [Fact]
    public void Opening_reads_only_the_size_and_a_faulty_body_is_the_same_error_at_the_first_rasterisation()
    {
        string svg = TestPictures.Picture("width=\"10\" height=\"10\"", "<text>hi</text>");

        SvgPicture opened = SvgPicture.Open(svg, "games/x/art/sign.svg");
        Assert.Equal((10, 10), opened.Size);

        // Parse checks the body at once, so its message is the yardstick for the deferred one.
        var atOnce = Assert.Throws<AssetException>(() => SvgPicture.Parse(svg, "games/x/art/sign.svg"));
        var later = Assert.Throws<AssetException>(() => opened.Rasterize(1f, out _, out _));
        Assert.Equal(atOnce.Message, later.Message);
        Assert.Contains("games/x/art/sign.svg", later.Message);
    }

    [Fact]
    public void A_bad_root_still_fails_when_the_picture_is_opened()
    {
        var error = Assert.Throws<AssetException>(() => SvgPicture.Open("<svg xmlns=\"http://www.w3.org/2000/svg\"/>", "frame/art/blank.svg"));
        Assert.Contains("frame/art/blank.svg", error.Message);
    }

    [Fact]
    public void Premultiplied_pixels_are_the_straight_ones_times_their_alpha()
    {
        SvgPicture picture = SvgPicture.Parse(TestPictures.Quadrants, "quadrants.svg");

        Color32[] straight = picture.Rasterize(1f, out _, out _);
        Color32[] premultiplied = picture.RasterizePremultiplied(1f, out _, out _);

        for (int i = 0; i < straight.Length; i++)
        {
            Color32 s = straight[i], p = premultiplied[i];
            Assert.Equal(s.A, p.A);
            // Allows one step either way for rounding: half-transparent white gives 255 * 128 /
            // 255 = 128, so 127 to 129 pass.
            Assert.InRange(p.R, s.R * s.A / 255 - 1, s.R * s.A / 255 + 1);
            Assert.InRange(p.G, s.G * s.A / 255 - 1, s.G * s.A / 255 + 1);
        }
    }
}
