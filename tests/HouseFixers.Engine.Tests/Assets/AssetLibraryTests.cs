using static HouseFixers.Engine.Tests.Assets.TestPictures;

namespace HouseFixers.Engine.Tests.Assets;

public sealed class AssetLibraryTests : IDisposable
{
    private readonly ArtFolder _art = new();

    public void Dispose() => _art.Dispose();

    [Fact]
    public void A_picture_is_loaded_once_by_name_and_rasterised_on_first_use()
    {
        _art.Write("games/room1/fridge/door", Quadrants);
        AssetLibrary library = _art.Library();

        Texture texture = library.GetTexture("games/room1/fridge/door");

        Assert.Same(texture, library.GetTexture("games/room1/fridge/door"));
        Assert.Equal(("games/room1/fridge/door", 40, 20), (texture.Name, texture.Width, texture.Height));
        Assert.False(texture.HasPixels);
        Assert.Equal(Red, texture.GetPixel(0, 19));
        Assert.True(texture.HasPixels);
    }

    [Fact]
    public void Sprites_are_shared_per_name_and_pivot()
    {
        _art.Write("frame/paw", Quadrants);
        AssetLibrary library = _art.Library();

        Sprite centred = library.GetSprite("frame/paw");
        Sprite atFoot = library.GetSprite("frame/paw", new Vector2(0.5f, 0f));

        Assert.Same(centred, library.GetSprite("frame/paw", new Vector2(0.5f, 0.5f)));
        Assert.Same(atFoot, library.GetSprite("frame/paw", new Vector2(0.5f, 0f)));
        Assert.NotSame(centred, atFoot);
        Assert.Same(centred.Texture, atFoot.Texture);
        Assert.Equal(new Vector2(0.4f, 0.2f), centred.Size);
        Assert.Equal(new Vector2(0.5f, 0f), atFoot.Pivot);
    }

    [Fact]
    public void Catalogs_are_searched_in_the_order_they_were_added()
    {
        using var second = new ArtFolder();
        _art.Write("frame/paw", Picture("width=\"10\" height=\"10\""));
        second.Write("frame/paw", Picture("width=\"30\" height=\"10\""));
        second.Write("frame/cap", Picture("width=\"20\" height=\"10\""));
        AssetLibrary library = _art.Library();
        library.AddCatalog(new DirectoryPictureCatalog(second.Root));

        Assert.Equal(10, library.GetTexture("frame/paw").Width);
        Assert.Equal(20, library.GetTexture("frame/cap").Width);
    }

    [Fact]
    public void A_missing_picture_names_the_file_it_looked_for()
    {
        AssetException error = Assert.Throws<AssetException>(() => _art.Library().GetTexture("frame/bear_head"));

        Assert.Contains("'frame/bear_head'", error.Message);
        Assert.Contains("frame/art/bear_head.svg", error.Message);
        Assert.Contains(_art.Root, error.Message);
    }

    [Fact]
    public void A_malformed_file_names_its_path()
    {
        string path = _art.Write("frame/broken", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\"");

        AssetException error = Assert.Throws<AssetException>(() => _art.Library().GetTexture("frame/broken"));

        Assert.StartsWith(path + ": ", error.Message);
    }

    [Fact]
    public void A_texture_made_in_code_is_found_by_name_and_cannot_be_shadowed()
    {
        AssetLibrary library = _art.Library();
        var snapshot = new Texture("frame/snapshot", 4, 4);

        library.Register(snapshot);
        library.Register(snapshot);

        Assert.Same(snapshot, library.GetTexture("frame/snapshot"));
        Assert.Throws<ArgumentException>(() => library.Register(new Texture("frame/snapshot", 2, 2)));
    }

    [Fact]
    public void Releasing_drops_only_pictures_that_nothing_live_shows()
    {
        _art.Write("room/shown", Quadrants);
        _art.Write("room/hidden", Quadrants);
        _art.Write("room/disabled", Quadrants);
        _art.Write("room/unused", Quadrants);
        var world = new World();
        AssetLibrary library = _art.Library();
        SpriteRenderer shown = Show(world, library, "room/shown");
        Show(world, library, "room/hidden").SceneObject.SetActive(false);
        Show(world, library, "room/disabled").Enabled = false;
        Texture unused = library.GetTexture("room/unused");
        var painted = new Texture("room/painted", 2, 2);
        library.Register(painted);
        Texture[] all = [shown.Sprite!.Texture, library.GetTexture("room/hidden"), library.GetTexture("room/disabled"), unused, painted];
        foreach (Texture t in all) _ = t.Pixels;
        var backend = new ReleaseRecorder();

        library.ReleaseUnused(world, backend);

        Assert.Equal([true, false, false, false, true], all.Select(t => t.HasPixels));
        Assert.Equal(["room/disabled", "room/hidden", "room/unused"], backend.Released.Select(t => t.Name).Order());
        Assert.Equal(Red, unused.GetPixel(0, 19));
    }

    private static SpriteRenderer Show(World world, AssetLibrary library, string picture) =>
        world.CreateObject(picture).Add(new SpriteRenderer { Sprite = library.GetSprite(picture) });

    private sealed class ReleaseRecorder : IRenderBackend
    {
        public List<Texture> Released { get; } = [];

        public void Render(DrawList list, OrthographicCamera camera) => throw new NotSupportedException();

        public void Release(Texture texture) => Released.Add(texture);
    }
}
