namespace HouseFixers.Painting;

/// <summary>
/// Builds the brush tools, drawn and wired as they expect: the scraper, the trowel with its
/// bucket and the roller with its tray and palette. Each tool's paths are laid out with the
/// things it leaves standing, so they are where the paw put the tool down, wherever that is.
/// A game sets what is its own: the job counts that end each tool's work, hints and offsets.
/// </summary>
public static class BrushRig
{
    public const string Art = "painting/";

    /// <summary>The scraper works with the middle of its blade, which is its origin.</summary>
    public static readonly Vector2 ScraperGrip = new(2.3f, 1.4f);
    public static readonly Vector2 ScraperGripCentre = new(0.55f, 0f);

    /// <summary>The trowel works with the middle of its blade, which is its origin.</summary>
    public static readonly Vector2 TrowelGrip = new(2.4f, 1.8f);
    public static readonly Vector2 TrowelGripCentre = new(0f, 0.45f);

    /// <summary>The roller works with the middle of its cylinder, which is its origin.</summary>
    public static readonly Vector2 RollerGrip = new(2f, 2.6f);
    public static readonly Vector2 RollerGripCentre = new(0f, -0.9f);

    /// <summary>World units between the palette's colours, top to bottom.</summary>
    public const float SwatchSpacing = 1.1f;

    private const float WorkVolume = 0.55f;

    /// <summary>A scraper (or a plain brush) that works on the masks of <paramref name="maskLayers"/>, sounding <paramref name="scrape"/> as it moves.</summary>
    public static G_ItemBrush Scraper(SceneObject items, string name, int maskLayers, SoundClip scrape, int order)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = ScraperGrip, Offset = ScraperGripCentre });
        obj.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "scraper", new Vector2(0.25f, 0.5f)), SortingOrder = order });
        return obj.Add(new G_ItemBrush { m_PaintMask = maskLayers, a_Work_Sound = scrape });
    }

    /// <summary>
    /// The trowel with its bucket hanging at <paramref name="bucketOffset"/>. Its way to load goes
    /// over the bucket, down into it, up out of it loaded, and home to where the paw laid it; its
    /// last way passes the bucket and comes home, where it takes the bucket back.
    /// </summary>
    public static G_ItemBrush2 Trowel(SceneObject items, string name, int maskLayers, Vector2 bucketOffset, SoundClip smoothing, SoundClip dip, int order)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = TrowelGrip, Offset = TrowelGripCentre });
        obj.Add(new AudioSource { Clip = smoothing, Loop = true, Volume = WorkVolume });
        obj.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "trowel", new Vector2(0.5f, 0.25f)), SortingOrder = order });
        SpriteRenderer load = obj.Child("Plaster", 0f, 0.05f).Picture(Art + "plaster_load", order + 1);
        SceneObject bucket = obj.Child("Bucket", bucketOffset.X, bucketOffset.Y);
        bucket.Picture(Art + "bucket", order - 1);
        Vector2 home = -bucketOffset;
        Transform mouth = bucket.Child("Mouth", 0f, 0.75f).Transform;
        Transform above = bucket.Child("Above", 0f, 1.7f).Transform;
        Transform[] loading = [above, mouth, bucket.Child("Out", 0f, 1.6f).Transform, bucket.Child("Home", home.X, home.Y).Transform];
        return obj.Add(new G_ItemBrush2
        {
            m_vedro = bucket.Transform,
            m_shtukaturka = load,
            m_points1 = loading,
            m_points2 = [mouth, loading[^1]],
            m_Cement_point = mouth,
            m_PaintMask = maskLayers,
            a_Work_Sound = dip,
        });
    }

    /// <summary>
    /// The roller with its tray at <paramref name="trayOffset"/> and its palette of
    /// <paramref name="colours"/> at <paramref name="paletteY"/>, a column of paint blobs that
    /// hangs left of the palette's origin, so that the origin can sit on the screen's right edge.
    /// Put down, the roller goes home by way of its tray.
    /// </summary>
    public static G_ItemBrush3 Roller(SceneObject items, string name, int maskLayers, Vector2 trayOffset, float paletteY, Color[] colours,
        SoundClip rolling, SoundClip click, int order)
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = RollerGrip, Offset = RollerGripCentre });
        obj.Add(new AudioSource { Clip = rolling, Loop = true, Volume = WorkVolume });
        obj.Add(new SpriteRenderer { Sprite = obj.World.Assets.GetSprite(Art + "roller", new Vector2(0.5f, 0.83f)), SortingOrder = order });
        SpriteRenderer paint = obj.Child("Paint", 0f, 0.02f).Picture(Art + "roller_paint", order + 1);
        obj.Child("Shine").Picture(Art + "roller_shine", order + 2);
        SceneObject tray = obj.Child("Tray", trayOffset.X, trayOffset.Y);
        tray.Picture(Art + "tray", order - 1);
        SceneObject points = obj.Child("Points");
        Transform[] home = [points.Child("Tray", trayOffset.X, trayOffset.Y + 0.4f).Transform, points.Child("Home").Transform];
        var roller = new G_ItemBrush3
        {
            m_Points = points.Transform,
            m_lotok = tray.Transform,
            m_BrushColor = paint,
            m_points1 = home,
            m_PaintMask = maskLayers,
        };
        roller.m_palitra = Palette(obj, paletteY, colours, roller, click, order).Transform;
        return obj.Add(roller);
    }

    private static SceneObject Palette(SceneObject roller, float y, Color[] colours, G_ItemBrush3 receiver, SoundClip click, int order)
    {
        SceneObject palette = roller.Child("Palette", 0f, y, -0.2f);
        float top = (colours.Length - 1) * SwatchSpacing / 2f;
        for (int i = 0; i < colours.Length; i++)
        {
            ButtonBase swatch = ButtonFactory.Make(palette, "Colour" + i, Art + "swatch", -0.75f, top - i * SwatchSpacing, receiver, nameof(G_ItemBrush3.SetColor), click, order + 10);
            swatch.SceneObject.RequireBehaviour<SpriteRenderer>().Color = colours[i];
            swatch.SceneObject.Child("Shine").Picture(Art + "swatch_shine", order + 11);
            swatch.m_send_params = true;
            swatch.m_params = new CButton_Prm { _color = colours[i] };
            swatch.m_receiveAtEnd = false;
        }
        return palette;
    }
}
