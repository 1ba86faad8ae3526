/*
 * Pins how a short picture name becomes a path, with the art folder put before the last segment
 * and .svg added, and which names are refused. A catalog lookup that finds nothing returns false
 * instead of throwing.
 */
namespace HouseFixers.Engine.Tests.Assets;

public class PictureNameTests
{
    [Theory]
    [InlineData("frame/bear_head", "frame/art/bear_head.svg")]
    [InlineData("games/room1/refrigerator/fridge", "games/room1/refrigerator/art/fridge.svg")]
    [InlineData("paw", "art/paw.svg")]
    public void A_name_leaves_out_the_art_folder_and_the_extension(string name, string path)
    {
        Assert.Equal(path, PictureNames.ToArtPath(name));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/frame/bear_head")]
    [InlineData("frame/")]
    [InlineData("frame\\bear_head")]
    [InlineData("../secret")]
    public void A_name_that_could_leave_the_art_tree_is_refused(string name)
    {
        Assert.Throws<ArgumentException>(() => PictureNames.ToArtPath(name));
    }

    [Fact]
    public void An_assembly_without_the_picture_reports_it_missing()
    {
        var catalog = new EmbeddedPictureCatalog(typeof(World).Assembly);

        // The origin is filled in even on failure, so a caller can say which path was looked for.
        Assert.False(catalog.TryOpen("frame/bear_head", out _, out string origin));
        Assert.Contains("frame/art/bear_head.svg", origin);
    }
}
