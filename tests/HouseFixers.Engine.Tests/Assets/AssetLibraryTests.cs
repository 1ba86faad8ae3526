/*
 * Checks how AssetLibrary finds pictures by name, shares them, drops their pixels and hands them
 * to the render backend. Each test writes small SVG files to a temporary folder and opens a
 * library on it. The later tests use ReleaseRecorder as the backend to see which textures were
 * prepared or released. There, PrepareAhead and PrepareAlso decide what is held, and ReleaseUnused
 * then lets go of pictures that are neither held nor shown.
 */
using static HouseFixers.Engine.Tests.Assets.TestPictures;

namespace HouseFixers.Engine.Tests.Assets;

public sealed class AssetLibraryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a folder of its own,
    /// deleted by Dispose.
    /// </summary>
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
        // The size is known before anything is drawn; the first read of a pixel does the drawing.
        Assert.False(texture.HasPixels);
        // Rows count from the bottom, so row 19 of 20 is the top one.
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

        // Leaving out the pivot means the centre, so both ways of asking must reach the same
        // shared sprite.
        Assert.Same(centred, library.GetSprite("frame/paw", new Vector2(0.5f, 0.5f)));
        Assert.Same(atFoot, library.GetSprite("frame/paw", new Vector2(0.5f, 0f)));
        Assert.NotSame(centred, atFoot);
        Assert.Same(centred.Texture, atFoot.Texture);
        // 40 by 20 pixels make 0.4 by 0.2 units, which is 100 pixels to a unit.
        Assert.Equal(new Vector2(0.4f, 0.2f), centred.Size);
        Assert.Equal(new Vector2(0.5f, 0f), atFoot.Pivot);
    }

    [Fact]
    public void Catalogs_are_searched_in_the_order_they_were_added()
    {
        using var second = new ArtFolder();
        // The widths tell the files apart: "frame/paw" is in both folders and the first must win
        // with 10, while "frame/cap" is only in the second and must still be found.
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
        // The file lies in an "art" folder put in before the last part of the name, so the message
        // has to give that path and not just the name.
        Assert.Contains("frame/art/bear_head.svg", error.Message);
        Assert.Contains(_art.Root, error.Message);
    }

    [Fact]
    public void A_malformed_file_names_its_path()
    {
        // The text breaks off inside its first tag, so it is not well-formed XML.
        string path = _art.Write("frame/broken", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\"");

        AssetException error = Assert.Throws<AssetException>(() => _art.Library().GetTexture("frame/broken"));

        Assert.StartsWith(path + ": ", error.Message);
    }

    [Fact]
    public void A_texture_made_in_code_is_found_by_name_cannot_be_shadowed_and_goes_once_to_the_backend_to_be_made_ahead()
    {
        AssetLibrary library = _art.Library();
        var backend = new ReleaseRecorder();
        // Register passes the texture to the backend, so the backend has to be set first.
        library.Backend = backend;
        var snapshot = new Texture("frame/snapshot", 4, 4);

        library.Register(snapshot);
        // Registering the same texture again is allowed and must not prepare it twice; a different
        // texture under a taken name is refused.
        library.Register(snapshot);

        Assert.Same(snapshot, library.GetTexture("frame/snapshot"));
        Assert.Equal([snapshot], backend.Prepared);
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
        // Reading the pixels draws each picture, so that a false HasPixels afterwards can only
        // come from the release.
        foreach (Texture t in all) _ = t.Pixels;
        var backend = new ReleaseRecorder();

        library.ReleaseUnused(world, backend);

        // In the order of the array above: the shown picture keeps its pixels, and the hidden,
        // disabled and unused ones lose them. The painted one keeps them though no renderer shows
        // it, because there is no file to draw it from again.
        Assert.Equal([true, false, false, false, true], all.Select(t => t.HasPixels));
        Assert.Equal(["room/disabled", "room/hidden", "room/unused"], backend.Released.Select(t => t.Name).Order());
        // A released texture stays usable: reading it draws it once more from its file.
        Assert.Equal(Red, unused.GetPixel(0, 19));
    }

    private static SpriteRenderer Show(World world, AssetLibrary library, string picture) =>
        world.CreateObject(picture).Add(new SpriteRenderer { Sprite = library.GetSprite(picture) });

    [Fact]
    public void A_screen_prepared_ahead_hands_all_its_pictures_to_the_backend_keeps_them_until_the_next_and_starts_its_own_work()
    {
        _art.Write("room/wall", Quadrants);
        _art.Write("room/tool", Quadrants);
        _art.Write("menu/title", Quadrants);
        var world = new World();
        AssetLibrary library = _art.Library();
        var backend = new ReleaseRecorder();
        library.Backend = backend;
        SpriteRenderer wall = Show(world, library, "room/wall");
        SceneObject room = wall.SceneObject;
        room.SetActive(false);
        // The tool is inactive inside an inactive room, so preparing has to reach children
        // whatever their active state.
        SceneObject tool = world.CreateObject("tool", room, active: false);
        tool.Add(new SpriteRenderer { Sprite = library.GetSprite("room/tool") });
        var work = tool.Add(new PreparedWork());
        SpriteRenderer menu = Show(world, library, "menu/title");
        menu.SceneObject.SetActive(false);
        // All three have pixels before the release, so what is let go depends only on what is held
        // or shown.
        foreach (string name in (string[])["room/wall", "room/tool", "menu/title"]) _ = library.GetTexture(name).Pixels;

        library.PrepareAhead(room);
        library.ReleaseUnused(world);

        // Both room pictures go to the backend although their pixels exist already.
        Assert.Equal(["room/tool", "room/wall"], backend.Prepared.Select(t => t.Name).Order());
        // Nothing live shows the room either; only having been prepared keeps its pictures from
        // being released with the menu's.
        Assert.Equal(["menu/title"], backend.Released.Select(t => t.Name));
        Assert.Equal(1, work.Starts);

        // Preparing the next screen ends the hold on the room, whose two pictures now go. The
        // recorder keeps adding to one list, so "menu/title" is there from the first release, and
        // appearing once shows that it was not released again.
        library.PrepareAhead(menu.SceneObject);
        library.ReleaseUnused(world);

        Assert.Equal(["menu/title", "room/tool", "room/wall"], backend.Released.Select(t => t.Name).Order());
    }

    [Fact]
    public void A_part_marked_apart_waits_for_its_owner_and_is_then_held_with_the_screen()
    {
        _art.Write("chooser/floor0", Quadrants);
        _art.Write("chooser/floor1", Quadrants);
        var world = new World();
        AssetLibrary library = _art.Library();
        var backend = new ReleaseRecorder();
        library.Backend = backend;
        SceneObject chooser = world.CreateObject("chooser", active: false);
        SceneObject[] floors = [Floor(world, library, chooser, "chooser/floor0"), Floor(world, library, chooser, "chooser/floor1")];
        foreach (SceneObject floor in floors) _ = floor.RequireBehaviour<SpriteRenderer>().Sprite!.Texture.Pixels;

        library.PrepareAhead(chooser);

        // PrepareAhead on the chooser must pass over both floors, because each carries a
        // PreparedApart.
        Assert.Empty(backend.Prepared);

        // This adds one floor to what is held for the chooser. The other stays unprepared and, as
        // its parent is inactive, is released.
        library.PrepareAlso(floors[1]);
        library.ReleaseUnused(world);

        Assert.Equal(["chooser/floor1"], backend.Prepared.Select(t => t.Name));
        Assert.Equal(["chooser/floor0"], backend.Released.Select(t => t.Name));
    }

    /// <summary>
    /// Makes a child of the chooser that shows one picture and is marked to be left out when the
    /// chooser is prepared.
    /// </summary>
    private static SceneObject Floor(World world, AssetLibrary library, SceneObject chooser, string picture)
    {
        SceneObject floor = world.CreateObject(picture, chooser);
        floor.Add(new SpriteRenderer { Sprite = library.GetSprite(picture) });
        floor.Add(new PreparedApart());
        return floor;
    }

    /// <summary>
    /// Counts its calls, so a test can tell that preparing a screen started the work exactly once,
    /// even on an inactive object.
    /// </summary>
    private sealed class PreparedWork : Behaviour, IPreparedAhead
    {
        public int Starts { get; private set; }

        public void StartPreparing() => Starts++;
    }

    /// <summary>
    /// Notes what the library hands over instead of drawing. Both lists grow over all calls, so a
    /// texture passed twice shows up twice.
    /// </summary>
    private sealed class ReleaseRecorder : IRenderBackend
    {
        public List<Texture> Released { get; } = [];

        public List<Texture> Prepared { get; } = [];

        /// <summary>
        /// The library has no reason to draw, so a call here should fail the test.
        /// </summary>
        public void Render(DrawList list, OrthographicCamera camera) => throw new NotSupportedException();

        public void Release(Texture texture) => Released.Add(texture);

        public void PrepareAhead(IReadOnlyCollection<Texture> pictures) => Prepared.AddRange(pictures);
    }
}
