/*
 * Checks what a mask does around completion: the order of filling and messaging, and how
 * activation and Init undo the result. Each test builds a mask with a hidden fill and a hidden
 * finished picture, paints it through PaintStage, and reads either the journal's snapshot or the
 * mask itself. The snapshot matters for the order, since the mask's state after painting can't
 * show whether the fill came before the message.
 */
using HouseFixers.Painting;

namespace HouseFixers.Tests.Painting;

public class CompletionTests
{
    private static readonly Color Blue = new(0.1f, 0.2f, 0.9f);

    private readonly PaintStage _stage = new();

    /// <summary>
    /// The flags are set before Init runs, so they count as the scene values that a later Init
    /// restores.
    /// </summary>
    private PainterMask MaskWithFill(bool fillAtEnd, bool clearStamps)
    {
        return _stage.Mask(PaintStage.Opaque(100, 100, new Color32(120, 110, 100, 255)), m =>
        {
            m.b_fillAtEnd = fillAtEnd;
            m.b_clear_PS = clearStamps;
            m.spr_FillSprite = Renderer(m.SceneObject, "fill");
            m.spr_FilledSprite = Renderer(m.SceneObject, "finished");
        });
    }

    private static SpriteRenderer Renderer(SceneObject parent, string name)
    {
        // The child starts inactive, so finding it active later means that the mask showed it.
        SceneObject child = parent.Child(name, active: false);
        return child.Add(new SpriteRenderer { Sprite = new Sprite(PaintStage.Opaque(2, 2, new Color32(255, 255, 255, 255), name)) });
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void At_the_target_the_fill_happens_before_the_message(bool fillAtEnd, bool clearStamps)
    {
        PainterMask mask = MaskWithFill(fillAtEnd, clearStamps);
        mask.m_BrushColor = Blue;

        PaintStage.PaintUntilDone(mask);

        Completion call = Assert.Single(_stage.Journal.Calls);
        // Stamps are cleared only as part of the fill: with fillAtEnd false they stay, even when
        // clearStamps is true.
        Assert.Equal(fillAtEnd && clearStamps, call.StampsEmpty);
        Assert.Equal(!fillAtEnd, call.SurfaceShown);
        Assert.Equal(fillAtEnd, call.FillShown);
        Assert.Equal(fillAtEnd, call.FinishedShown);
        Assert.Equal(fillAtEnd ? Blue : Color.White, call.FillColour);
        Assert.False(call.Verifying);
    }

    [Fact]
    public void Activation_shows_the_surface_again_and_hides_the_fill()
    {
        PainterMask mask = MaskWithFill(fillAtEnd: true, clearStamps: true);
        PaintStage.PaintUntilDone(mask);

        mask.SceneObject.SetActive(false);
        mask.SceneObject.SetActive(true);

        Assert.True(mask.m_spriteRender.Enabled);
        Assert.False(mask.spr_FillSprite!.SceneObject.ActiveSelf);
        Assert.False(mask.spr_FilledSprite!.SceneObject.ActiveSelf);
        Assert.True(mask.b_verify);
        // This resets the last stamp position to a point far off a surface one unit wide at the
        // origin, so the least step can't refuse the next contact.
        Assert.Equal(new Vector2(888f, 888f), mask.hitInfoPos);
    }

    [Fact]
    public void Init_brings_back_the_scene_values_that_a_mini_game_changed()
    {
        PainterMask mask = MaskWithFill(fillAtEnd: true, clearStamps: true);
        // These changes come after the first Init, so the second must discard them.
        mask.m_BrushColor = Blue;
        mask.b_fillAtEnd = false;
        mask.b_clear_PS = false;
        mask.BrushHitWorldPosition(PaintStage.PointOn(mask, 50, 50));

        mask.Init();

        Assert.Equal((new Color(1f, 0f, 0f), true, true), (mask.m_BrushColor, mask.b_fillAtEnd, mask.b_clear_PS));
        Assert.True(mask.mc_stamps!.IsEmpty);
        Assert.Equal(0, mask.m_pixelPainted);
    }
}
