/*
 * Builds a small stage by hand, with a canvas, a moving palette, a painter and a stub game
 * manager, and drives it with taps and drags. Paint is judged on the canvas mask itself, through
 * its marked cells, its stamps and the colour of a stamped pixel. The constructor sets the order
 * every test relies on: the game becomes the current manager, then the painter is initialised, and
 * only then is it switched on, which starts the palette's slide.
 */
using HouseFixers.Games.Room2.Picture;
using HouseFixers.Painting;
using HouseFixers.Tests.Painting;

namespace HouseFixers.Tests.Picture;

/// <summary>
/// A finger painter over a canvas of 8 × 4 units at the middle of the screen, listening to the
/// left half of the screen only, with a palette below the screen that slides up when it is shown.
/// </summary>
[Collection(StageCollection.Name)]
public class FingerPainterTests
{
    private static readonly Color Red = new(1f, 0f, 0f), Blue = new(0f, 0f, 1f);
    private static readonly Vector3 PaletteHidden = new(0f, -6f, 0f), PaletteRise = new(0f, 2f, 0f);

    private readonly FixtureStage _stage = new();
    private readonly PainterMask _canvas;
    private readonly G24_FingerPainter _painter;
    private readonly PaletteGame _game;

    public FingerPainterTests()
    {
        World world = _stage.World;
        SceneObject canvas = world.CreateObject("Canvas");
        var sprite = new Sprite(PaintStage.Opaque(800, 400, new Color32(255, 255, 255, 255)));
        canvas.Add(new SpriteRenderer { Sprite = sprite });
        canvas.Add(new BoxCollider2D { Size = sprite.Size });
        _canvas = canvas.Add(new PainterMask { m_BrushColor = Red });

        SceneObject palette = world.CreateObject("Palette").At(PaletteHidden.X, PaletteHidden.Y);
        var mover = palette.Add(new OnEnable_Move
        {
            m_Offset = PaletteRise,
            b_Y = true,
            f_startDelay = 0.2f,
            f_MoveTime = 0.3f,
            anim_curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        });

        // Created inactive, so that nothing runs on it until its fields are set, the manager is
        // registered and Initwake has been called.
        _painter = world.CreateObject("Painter", active: false).Add(new G24_FingerPainter
        {
            activeZone = new Rect(0f, 0f, 0.5f, 1f),
            m_Painter = _canvas,
            m_PaintMask = world.Layers.GetMask(PictureScene.DirtLayer),
            m_Paletter_Mover = mover,
        });
        _game = world.CreateObject("Game").Add(new PaletteGame());
        _stage.Scenes.m_current_manager = _game;
        _painter.Initwake();
        _painter.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The canvas spans x from -4 to 4 and y from -2 to 2, and the zone ends at x = 0. So (-3.9,
    /// 1.9) is just inside the corner and paints, (0.05, 0) is on the canvas but just past the
    /// zone, and (-2, 3) and (-6, 0) miss the canvas.
    /// </summary>
    public static TheoryData<float, float, bool> Touches => new()
    {
        { -2f, 0f, true },
        { -3.9f, 1.9f, true },
        { 2f, 0f, false },
        { 0.05f, 0f, false },
        { -2f, 3f, false },
        { -6f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Touches))]
    public void A_touch_paints_only_where_it_is_both_in_the_painters_part_of_the_screen_and_on_the_canvas(float x, float y, bool paints)
    {
        _stage.Driver.Tap(new Vector2(x, y));

        Assert.Equal(paints, PaintStage.MarkedFlags(_canvas) > 0);
        Assert.Equal(paints, !_canvas.mc_stamps!.IsEmpty);
    }

    [Fact]
    public void A_finger_drawn_across_the_edge_of_the_zone_paints_its_way_up_to_the_edge_and_no_further()
    {
        _stage.Driver.Drag(new Vector2(-3.5f, 0f), new Vector2(3.5f, 0f), seconds: 1.5);

        // The canvas is centred on the screen, so its middle column is where the zone ends.
        int edge = _canvas.x_Size / 2, row = _canvas.y_Size / 2;
        Assert.True(_canvas.b_Cells[50, row] && _canvas.b_Cells[edge - 1, row], "the zone's side is not painted all along");
        // A stamp centred just inside the zone still reaches one radius over the edge, so the
        // check begins beyond that reach.
        for (int x = edge + _canvas.radius; x < _canvas.x_Size; x++)
        {
            for (int y = 0; y < _canvas.y_Size; y++) Assert.False(_canvas.b_Cells[x, y], $"({x}, {y}) painted outside the zone");
        }
    }

    [Fact]
    public void The_palette_slides_in_when_the_painter_is_shown_and_away_when_it_is_sent_away()
    {
        Transform palette = _painter.m_Paletter_Mover!.Transform;
        Assert.Equal(PaletteHidden, palette.LocalPosition);

        // Start delay, move time and a little slack.
        _stage.Driver.Run(0.2 + 0.3 + 0.05);
        Assert.Equal(PaletteHidden + PaletteRise, palette.LocalPosition);

        _painter.SceneObject.SendMessage(nameof(G24_FingerPainter.GetAwayPalette));
        // Only the move time and slack are granted here, so leaving must not wait out the 0.2
        // second start delay again.
        _stage.Driver.Run(0.3 + 0.05);
        Assert.Equal(PaletteHidden, palette.LocalPosition);
    }

    [Fact]
    public void A_colour_chosen_on_the_palette_is_the_paints_from_then_on_and_the_game_hears_of_it()
    {
        _painter.SceneObject.SendMessage(nameof(G24_FingerPainter.SetColor), new CButton_Prm { _color = Blue });
        Vector2 point = new(-2f, 0f);
        _stage.Driver.Tap(point);

        Assert.Equal(Blue, _canvas.m_BrushColor);
        Assert.Equal([Blue], _game.Colours);
        Rect bounds = _canvas.m_col.Bounds;
        // The tapped point lies 2 units right of and 2 units above the canvas corner at (-4, -2);
        // m_koef scales that offset to a pixel.
        int x = (int)((point.X - bounds.X) * _canvas.m_koef.X), y = (int)((point.Y - bounds.Y) * _canvas.m_koef.Y);
        Assert.Equal(Color32.From(Blue), _canvas.mc_stamps!.Texture.GetPixel(x, y));
    }

    /// <summary>A running mini-game that notes the colours it is told of.</summary>
    private sealed class PaletteGame : Game_Manager
    {
        public List<Color> Colours { get; } = [];

        public override void SetColor(Color _color) => Colours.Add(_color);
    }
}
