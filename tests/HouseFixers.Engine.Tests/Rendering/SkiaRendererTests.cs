/*
 * Checks what the Skia renderer puts in bitmaps, textures and files by reading single pixels back.
 * A test fills the shared draw list, renders it through the shared camera and compares colours at
 * world points, which ScreenPixel turns into bitmap pixels. The constructor sizes the camera to
 * 200 by 100 pixels, which at ten units of height gives ten pixels per unit. xUnit builds a new
 * instance for each test, so list, camera and renderer start fresh.
 */
using SkiaSharp;

namespace HouseFixers.Engine.Tests.Rendering;

public sealed class SkiaRendererTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255);
    private static readonly Color32 Blue = new(0, 0, 255, 255), Yellow = new(255, 255, 0, 255);
    private static readonly Color32 Grey = new(40, 40, 40, 255);

    private readonly SkiaRenderer _renderer = new();
    private readonly OrthographicCamera _camera = new() { Position = new Vector2(1, -1) };
    private readonly DrawList _list = new() { ClearColor = Grey.ToColor() };

    // 8×8 pixels, one colour per quadrant; at 2 pixels per unit it covers 4×4 world units.
    private readonly Sprite _quadrants = new(QuadrantTexture(), pixelsPerUnit: 2f);

    public SkiaRendererTests() => _camera.Resize(200, 100);

    public void Dispose() => _renderer.Dispose();

    /// <summary>
    /// Letters give the colours seen at bottom left, bottom right, top left and top right. Rotation
    /// is counter-clockwise: at 90 degrees the top-left blue quadrant moves to the bottom left, so
    /// the string starts with B. Flipping happens before turning, so the flipped GRYB turned by 90
    /// degrees becomes YGBR.
    /// </summary>
    [Theory]
    [InlineData(0f, false, "RGBY")]
    [InlineData(90f, false, "BRYG")]
    [InlineData(180f, false, "YBGR")]
    [InlineData(0f, true, "GRYB")]
    [InlineData(90f, true, "YGBR")]
    public void A_sprite_lands_where_the_camera_shows_it(float rotation, bool flipX, string bottomLeftBottomRightTopLeftTopRight)
    {
        var at = new Vector2(3, 0.5f);
        AddSprite(_quadrants, at, rotation, flipX: flipX);

        SKBitmap frame = _renderer.RenderToBitmap(_list, _camera);

        Assert.Equal((200, 100), (frame.Width, frame.Height));
        Vector2[] corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
        for (int i = 0; i < corners.Length; i++)
            Assert.Equal(ColourOf(bottomLeftBottomRightTopLeftTopRight[i]), ScreenPixel(frame, at + corners[i]));
        // The sprite reaches 2 units from its centre, so points 2.5 units away must show the clear
        // colour.
        Assert.Equal(Grey, ScreenPixel(frame, at + new Vector2(0, 2.5f)));
        Assert.Equal(Grey, ScreenPixel(frame, at - new Vector2(2.5f, 0)));
    }

    [Fact]
    public void Later_items_in_draw_order_cover_earlier_ones()
    {
        var white = new Sprite(SolidTexture(new Color32(255, 255, 255, 255)), pixelsPerUnit: 1f);
        // Red is added first yet must win over the yellow added last at the same spot, because
        // sorting order is compared before z.
        AddSprite(white, new Vector2(0, 0), tint: Color.Red, sortingOrder: 1);
        // With equal sorting order the lower z lies on top, so blue at -5 covers green at 0
        // although it was added first.
        AddSprite(white, new Vector2(-2, 0), tint: new Color(0, 0, 1), z: -5f);
        AddSprite(white, new Vector2(-2, 0), tint: new Color(0, 1, 0), z: 0f);
        // With order and z equal, the sort must keep the order of adding, so the later blue covers
        // green.
        AddSprite(white, new Vector2(2, 0), tint: new Color(0, 1, 0));
        AddSprite(white, new Vector2(2, 0), tint: new Color(0, 0, 1));
        AddSprite(white, new Vector2(0, 0), tint: new Color(1, 1, 0), sortingOrder: 0, z: -9f);
        _list.Sort();

        SKBitmap frame = _renderer.RenderToBitmap(_list, _camera);

        Assert.Equal(Red, ScreenPixel(frame, new Vector2(0, 0)));
        Assert.Equal(Blue, ScreenPixel(frame, new Vector2(-2, 0)));
        Assert.Equal(Blue, ScreenPixel(frame, new Vector2(2, 0)));
    }

    /// <summary>
    /// Texture and tint multiply, then blend over white. In the second row red is 200 × 0.5 = 100,
    /// and at alpha 0.5 that gives 100 × 0.5 + 255 × 0.5 = 177.5, expected as 178. In the last row
    /// the alphas multiply too: 128/255 × 0.5, or about 0.25.
    /// </summary>
    [Theory]
    [InlineData(255, 1f, 1f, 1f, 1f, 200, 100, 50)]
    [InlineData(255, 0.5f, 1f, 0f, 0.5f, 178, 178, 128)]
    [InlineData(128, 1f, 1f, 1f, 1f, 228, 178, 153)]
    [InlineData(128, 0.5f, 1f, 0f, 0.5f, 216, 216, 191)]
    public void A_tint_multiplies_colour_and_alpha(byte textureAlpha, float r, float g, float b, float a, byte red, byte green, byte blue)
    {
        var orange = new Sprite(SolidTexture(new Color32(200, 100, 50, textureAlpha)), pixelsPerUnit: 1f);
        _list.ClearColor = Color.White;
        AddSprite(orange, Vector2.Zero, tint: new Color(r, g, b, a));

        Color32 seen = ScreenPixel(_renderer.RenderToBitmap(_list, _camera), Vector2.Zero);

        AssertNear(new Color32(red, green, blue, 255), seen);
    }

    [Fact]
    public void A_snapshot_texture_is_the_right_way_up_in_straight_colour()
    {
        var target = new Texture("snapshot", 80, 40);
        int version = target.Version;
        // A half-transparent clear colour tells straight from premultiplied pixels: straight red
        // reads 255, 0, 0, 128, while premultiplied would read 128 in red.
        _list.ClearColor = new Color(1, 0, 0, 0.5f);
        AddSprite(_quadrants, _camera.Position);

        _renderer.RenderToTexture(_list, _camera, target);

        // Four pixels per unit around the camera, which sits at the texture's centre.
        Assert.Equal(Red, target.GetPixel(36, 16));
        Assert.Equal(Green, target.GetPixel(44, 16));
        Assert.Equal(Blue, target.GetPixel(36, 24));
        Assert.Equal(Yellow, target.GetPixel(44, 24));
        AssertNear(new Color32(255, 0, 0, 128), target.GetPixel(2, 2));
        Assert.Equal(version + 1, target.Version);
    }

    [Fact]
    public void A_snapshot_of_another_shape_keeps_ten_units_of_height_and_square_pixels()
    {
        var target = new Texture("square", 50, 50);
        // The sprite's centre lands at pixel (25 + 4 × 5, 25) = (45, 25), so x 37 is still in its
        // left half. Squeezing 20 units into 50 pixels would put the centre at 35 and show green
        // there.
        AddSprite(_quadrants, _camera.Position + new Vector2(4, 0));

        _renderer.RenderToTexture(_list, _camera, target);

        // Five pixels per unit both ways: the square shows 10 × 10 units, not the camera's 20 × 10 squeezed.
        Assert.Equal(Red, target.GetPixel(37, 17));
        Assert.Equal(Green, target.GetPixel(47, 17));
        Assert.Equal(Grey, target.GetPixel(37, 12));
    }

    [Fact]
    public void Pixels_written_to_a_texture_show_once_applied()
    {
        Texture texture = SolidTexture(new Color32(255, 255, 255, 255));
        AddSprite(new Sprite(texture, pixelsPerUnit: 1f), Vector2.Zero);
        // Renders the white pixels once, so that the later frames test a texture the renderer has
        // already drawn.
        _renderer.Render(_list, _camera);

        texture.SetPixels([Blue, Blue, Blue, Blue]);
        SKBitmap unpublished = _renderer.RenderToBitmap(_list, _camera);
        Assert.Equal(new Color32(255, 255, 255, 255), ScreenPixel(unpublished, Vector2.Zero));

        texture.Apply();
        Assert.Equal(Blue, ScreenPixel(_renderer.RenderToBitmap(_list, _camera), Vector2.Zero));
    }

    [Fact]
    public void A_saved_png_holds_the_frame()
    {
        string path = Path.Combine(Path.GetTempPath(), $"frame-{Guid.NewGuid():N}.png");
        AddSprite(_quadrants, new Vector2(3, 0.5f));
        try
        {
            _renderer.SavePng(_list, _camera, path);
            using SKBitmap saved = SKBitmap.Decode(path);

            Assert.Equal((200, 100), (saved.Width, saved.Height));
            Assert.Equal(Green, ScreenPixel(saved, new Vector2(4, -0.5f)));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        for (int i = 0; i < 50; i++)
            AddSprite(_quadrants, new Vector2(i % 10 - 4, i / 10 - 3), rotation: i * 7f, tint: new Color(1, i % 3 / 2f, 1, 0.2f + i % 5 * 0.2f), flipX: i % 2 == 0);
        // The first render may allocate while it warms up, so it stays outside the measured span.
        _renderer.Render(_list, _camera);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) _renderer.Render(_list, _camera);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void AddSprite(Sprite sprite, Vector2 position, float rotation = 0f, Color? tint = null, int sortingOrder = 0, float z = 0f, bool flipX = false)
    {
        // Row vectors apply the left matrix first: the sprite turns about its own origin and is
        // then moved. Swapping the factors would swing it around the world origin.
        Matrix3x2 world = Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(position);
        _list.AddSprite(sprite, world, tint ?? Color.White, sortingOrder, z, flipX);
    }

    /// <summary>The pixel at a world point, read from a bitmap whose rows run from the top.</summary>
    private Color32 ScreenPixel(SKBitmap frame, Vector2 world)
    {
        Vector2 screen = _camera.WorldToScreen(world);
        // The camera counts y from the bottom and the bitmap counts rows from the top, so screen y
        // 50 of 100 reads row 49.
        SKColor c = frame.GetPixel((int)screen.X, frame.Height - 1 - (int)screen.Y);
        return new Color32(c.Red, c.Green, c.Blue, c.Alpha);
    }

    private static Texture QuadrantTexture()
    {
        var texture = new Texture("quadrants", 8, 8);
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++) texture.SetPixel(x, y, y < 4 ? (x < 4 ? Red : Green) : (x < 4 ? Blue : Yellow));
        }
        texture.Apply();
        return texture;
    }

    private static Texture SolidTexture(Color32 colour)
    {
        var texture = new Texture("solid", 2, 2);
        texture.SetPixels([colour, colour, colour, colour]);
        texture.Apply();
        return texture;
    }

    private static Color32 ColourOf(char code) => code switch
    {
        'R' => Red,
        'G' => Green,
        'B' => Blue,
        _ => Yellow,
    };

    private static void AssertNear(Color32 expected, Color32 actual) =>
        Assert.True(
            Math.Abs(expected.R - actual.R) <= 2 && Math.Abs(expected.G - actual.G) <= 2 && Math.Abs(expected.B - actual.B) <= 2 && Math.Abs(expected.A - actual.A) <= 2,
            $"expected about {expected}, got {actual}");
}
