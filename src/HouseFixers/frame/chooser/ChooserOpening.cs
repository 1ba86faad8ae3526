namespace HouseFixers.Frame;

/// <summary>
/// The opening after Play: the view comes down from the sky, past drifting clouds, until the
/// whole house stands on its lawn, before the chooser goes into the ground floor.
/// </summary>
public static class ChooserOpening
{
    private const int SkyOrder = -130, CloudOrder = -125, GroundOrder = -120, HouseOrder = -110;

    // Wide enough that, stretched with the window, it covers any screen; tall enough to cover the backdrop's sinking.
    private const float BackdropWidth = 24f;
    private const float SkyHeight = 18f;
    private const float GroundTop = -4.4f;
    private const float GroundDepth = 6f;

    // A cloud is pushed round again once wholly past the right edge of a 21:9 window, and comes back from beyond the left.
    private const float WrapX = 17.5f;
    private const float ReturnX = -15f;

    private static readonly Color Sky = Color.FromHex("#cde9f8");
    private static readonly Color Ground = Color.FromHex("#a9d68f");

    private static readonly (float X, float Y, float Scale, float Speed)[] Clouds =
    [
        (-6.5f, 3.6f, 0.8f, 0.35f),
        (-1.0f, 2.4f, 0.55f, 0.25f),
        (4.5f, 3.9f, 1.0f, 0.45f),
        (9.5f, 1.8f, 0.65f, 0.3f),
    ];

    /// <summary>The sky and its clouds; returns the backdrop, which rises more slowly than the house, being far away.</summary>
    public static Transform Backdrop(SceneObject group)
    {
        Vector3 at = ChooserLayout.BackdropStart;
        SceneObject back = group.Child("Backdrop", at.X, at.Y, at.Z);
        Band(back, "Sky", 0f, SkyHeight, Sky, SkyOrder);
        for (int i = 0; i < Clouds.Length; i++) Cloud(back, i);
        back.Child("CloudWrap", WrapX).Tagged(Cloud_mm.WrapTag).Add(new BoxCollider2D { Size = new Vector2(1f, SkyHeight), IsTrigger = true });
        return back.Transform;
    }

    /// <summary>The house seen from outside, on a lawn that reaches past the screen's sides.</summary>
    public static Transform Preview(SceneObject group)
    {
        SceneObject preview = group.Child("Preview", 0f, ChooserLayout.PreviewY[0]);
        preview.PictureChild("House", "frame/chooser/house", order: HouseOrder);
        Band(preview, "Lawn", GroundTop - GroundDepth / 2f, GroundDepth, Ground, GroundOrder);
        return preview.Transform;
    }

    // A flat band of colour, stretched with the window.
    private static void Band(SceneObject parent, string name, float y, float height, Color color, int order)
    {
        SceneObject band = parent.Child(name, 0f, y).With(new WidthAuto()).Child("Fill");
        Vector2 size = band.Picture(HouseScene.WhitePicture, order, tint: color).Sprite!.Size;
        band.Scaled(BackdropWidth / size.X, height / size.Y);
    }

    private static void Cloud(SceneObject back, int index)
    {
        (float x, float y, float scale, float speed) = Clouds[index];
        SceneObject cloud = back.Child("Cloud" + index, x, y).Scaled(scale);
        Sprite sprite = cloud.Picture("frame/chooser/cloud", CloudOrder).Sprite!;
        cloud.Add(new BoxCollider2D { Size = sprite.Size, IsTrigger = true });
        cloud.Add(new Cloud_mm { m_speed = speed, m_X_new = ReturnX });
    }
}
