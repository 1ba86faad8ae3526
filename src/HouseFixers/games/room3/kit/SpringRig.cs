using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// Builds the pieces of a panel of things broken in two that the child draws together: the
/// finger's controller on the panel, and the halves, each with its fade and the picture of the
/// whole thing it joins into. A game gives its own pictures (springs, wires) and lays them out.
/// </summary>
public static class SpringRig
{
    // A half let go springs back past its rest, and back, and settles.
    private static readonly AnimationCurve Wobble = AnimationCurve.Polyline((0f, 1f), (0.3f, -0.45f), (0.55f, 0.2f), (0.8f, -0.08f), (1f, 0f));
    private static readonly AnimationCurve FadeOut = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    private const float FadeSeconds = 0.35f;

    private const string PuffPicture = "games/room2/picture/dust_puff";

    /// <summary>The controller on <paramref name="panel"/>, feeling the halves on <paramref name="halfMask"/>, with its puff of dust.</summary>
    public static G34_Springs_Controller Controller(SceneObject panel, int halfMask, SoundClip joined, int puffOrder)
    {
        SceneObject puff = panel.Child("Puff", 0f, 0f, -0.1f, active: false);
        puff.Picture(PuffPicture, puffOrder);
        return panel.Add(new G34_Springs_Controller { m_SpringMask = halfMask, m_dust_PS = puff.Transform, a_Spring_Fixed = joined });
    }

    /// <summary>
    /// One half at (<paramref name="x"/>, <paramref name="y"/>), its outer end there, reaching
    /// towards the middle: a left half to the right, a right half, drawn mirrored, to the left; so
    /// it stretches towards its other half. It joins into <paramref name="whole"/>.
    /// </summary>
    public static G34_Spring Half(SceneObject parent, string name, string picture, float x, float y, EHelp1 row, EHelp1 side, SceneObject whole, string layer, int order)
    {
        bool left = side == EHelp1.Left;
        SceneObject obj = parent.Child(name, x, y).OnLayer(layer);
        SpriteRenderer drawn = obj.Picture(picture, order, new Vector2(left ? 0f : 1f, 0.5f));
        drawn.FlipX = !left;
        Vector2 size = drawn.Sprite!.Size;
        obj.Add(new BoxCollider2D { Size = size, Offset = new Vector2(left ? size.X / 2f : -size.X / 2f, 0f) });
        obj.Add(new TimeAlpha { m_curve = FadeOut, m_TimeScale = FadeSeconds });
        return obj.Add(new G34_Spring { e_Verr_side = row, e_Hor_side = side, m_back_Curve = Wobble, m_Fixed_Spring = whole });
    }

    /// <summary>
    /// A row of two halves on <paramref name="panel"/> at height <paramref name="y"/>, their outer
    /// ends <paramref name="outerEnd"/> out to each side, joining into <paramref name="whole"/>.
    /// </summary>
    public static (G34_Spring Left, G34_Spring Right) Row(SceneObject panel, string name, string picture, float y, float outerEnd, EHelp1 row, SceneObject whole, string layer, int order) =>
        (Half(panel, name + "Left", picture, -outerEnd, y, row, EHelp1.Left, whole, layer, order),
         Half(panel, name + "Right", picture, outerEnd, y, row, EHelp1.Right, whole, layer, order));

    /// <summary>A point near the inner end of a half, where a finger starts or ends its draw: for the hint that shows it.</summary>
    public static Transform InnerEnd(G34_Spring half)
    {
        float length = half.SceneObject.RequireBehaviour<SpriteRenderer>().Sprite!.Size.X * 0.8f;
        return half.SceneObject.Child("Inner", half.e_Hor_side == EHelp1.Left ? length : -length, 0f).Transform;
    }
}
