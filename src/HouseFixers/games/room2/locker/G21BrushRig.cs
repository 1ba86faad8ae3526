namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// Builds the paint brush with its palette, as the locker and the chair use it: the brush with
/// the paint on its bristles, its brushing sound, and above it the palette of colour buttons
/// that it leaves at the screen's right edge when the paw puts it down.
/// </summary>
public static class G21BrushRig
{
    public const string Art = "games/room2/locker/";

    /// <summary>The bristles' tips and the grip the paw holds, from the brush's centre.</summary>
    public static readonly Vector2 BristleTips = new(-1.38f, 0f);
    public static readonly Vector2 Grip = new(0.95f, -0.02f);

    /// <summary>The palette's colours, top to bottom.</summary>
    public static readonly Color[] Colours =
    [
        new(0.93f, 0.30f, 0.27f),
        new(1f, 0.76f, 0.18f),
        new(0.38f, 0.76f, 0.34f),
        new(0.30f, 0.56f, 0.93f),
        new(0.68f, 0.42f, 0.86f),
    ];

    /// <summary>The colour of a brush and a surface before any is chosen: the palette's blue.</summary>
    public static Color SceneColour => Colours[3];

    private const float SwatchStep = 0.95f;
    private const float SwatchX = -0.72f;
    private const float BrushVolume = 0.7f;
    private static readonly Vector2 BrushGrab = new(3.0f, 1.3f);

    /// <summary>
    /// The brush under <paramref name="items"/>, painting the masks on <paramref name="paintMask"/>;
    /// its palette stands <paramref name="paletteRise"/> above it, drawn at <paramref name="paletteOrder"/>.
    /// </summary>
    public static G21_Brush Build(SceneObject items, GameAudio audio, int paintMask, float paletteRise, int order, int paletteOrder)
    {
        SceneObject obj = items.Child("Brush").OnLayer("Item");
        obj.Picture(Art + "paint_brush", order);
        SpriteRenderer paint = obj.Child("Paint").Picture(Art + "paint_brush_paint", order + 1, tint: SceneColour);
        obj.Add(new BoxCollider2D { Size = BrushGrab });
        obj.Add(new AudioSource { Clip = audio.Bank.Get(LockerSounds.Painting), Loop = true, Volume = BrushVolume });
        var brush = new G21_Brush
        {
            m_BrushPoint = obj.Child("BristleTips", BristleTips.X, BristleTips.Y).Transform,
            m_BrushColor = paint,
            m_PaintMask = paintMask,
        };
        brush.m_palitra = Palette(obj, paletteRise, brush, audio, paletteOrder).Transform;
        return obj.Add(brush);
    }

    /// <summary>Where the brush lies from the paw's palm when the paw holds it by its grip, <paramref name="z"/> nearer than the paw.</summary>
    public static Vector3 InHand(float z) => new(-Grip, z);

    // A wooden board with a blob of each colour; its origin is its right edge, which the slide
    // brings to the screen's edge.
    private static SceneObject Palette(SceneObject brush, float rise, G21_Brush receiver, GameAudio audio, int order)
    {
        SceneObject palette = brush.Child("Palette", 0f, rise, -0.5f, active: false);
        palette.PictureChild("Board", Art + "palette_board", SwatchX, 0f, order);
        float top = SwatchStep * (Colours.Length - 1) / 2f;
        for (int i = 0; i < Colours.Length; i++)
        {
            ButtonBase swatch = ButtonFactory.Make(palette, "Colour" + i, Art + "paint_drop", SwatchX, top - i * SwatchStep, receiver, nameof(G21_Brush.SetColor), audio.Click, order + 1);
            swatch.SceneObject.RequireBehaviour<SpriteRenderer>().Color = Colours[i];
            swatch.m_send_params = true;
            swatch.m_params = new CButton_Prm { _color = Colours[i] };
            swatch.m_receiveAtEnd = false;
        }
        return palette;
    }
}
