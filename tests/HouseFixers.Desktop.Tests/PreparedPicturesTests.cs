using HouseFixers.Engine;

namespace HouseFixers.Desktop.Tests;

public class PreparedPicturesTests
{
    // 16 MB at scale 1: two of them are more than may be made ahead of their upload.
    private static Texture Large(string name) =>
        new(name, SvgPicture.Parse("""<svg xmlns="http://www.w3.org/2000/svg" width="2000" height="2000"><rect width="2000" height="2000" fill="#336699"/></svg>""", name + ".svg"));

    [Fact]
    public void Pictures_beyond_the_bytes_made_ahead_wait_their_turn_until_one_is_taken_for_upload()
    {
        var prepared = new PreparedPictures();
        Texture first = Large("first"), second = Large("second"), third = Large("third");
        foreach (Texture texture in new[] { first, second, third }) prepared.Start(texture, 1f);

        Assert.Equal([first], Finished(prepared, expected: 1));
        Assert.Null(prepared.Take(third, 1f)); // still waiting: the window draws it on the spot if it must

        using (PictureRaster? raster = prepared.Take(first, 1f)) Assert.NotNull(raster);
        Assert.Equal([second], Finished(prepared, expected: 1));
        using (PictureRaster? raster = prepared.Take(second, 1f)) Assert.Equal((2000, 2000), (raster!.Width, raster.Height));
        Assert.True(prepared.IsEmpty);
    }

    [Fact]
    public void A_picture_let_go_before_its_turn_is_never_made_and_frees_the_turn_for_the_next()
    {
        var prepared = new PreparedPictures();
        Texture first = Large("first"), second = Large("second"), third = Large("third");
        foreach (Texture texture in new[] { first, second, third }) prepared.Start(texture, 1f);

        prepared.Forget(second);
        prepared.Forget(first);

        Assert.Equal([third], Finished(prepared, expected: 1));
        prepared.Take(third, 1f)!.Dispose();
    }

    // The pictures whose rasters are ready, once as many as expected are (or after a generous while).
    private static List<Texture> Finished(PreparedPictures prepared, int expected)
    {
        var finished = new List<(Texture Texture, float Scale)>();
        for (int tries = 0; tries < 500; tries++)
        {
            finished.Clear();
            prepared.CollectFinished(finished);
            if (finished.Count >= expected) break;
            Thread.Sleep(10);
        }
        Thread.Sleep(50); // long enough for a picture started wrongly to show up too
        finished.Clear();
        prepared.CollectFinished(finished);
        return finished.ConvertAll(f => f.Texture);
    }
}
