namespace HouseFixers.Games.Room0;

/// <summary>
/// The looks of room 0's hammers, the one that knocks the old door apart and the one that drives
/// the new door's nails: at rest, swinging (a loop of the picture turned about the grip, whose
/// last frame is the blow), and the yellow flash of a blow at the head.
/// </summary>
public static class HammerRig
{
    public const string Picture = "games/room0/hammer";
    public const string BlowPicture = "games/room0/bang";

    /// <summary>The head, from the hammer's middle: where it strikes.</summary>
    public static readonly Vector2 Head = new(-0.75f, 0f);

    /// <summary>The handle, from the hammer's middle: where the finger holds it and about which it swings.</summary>
    public static readonly Vector2 Grip = new(0.8f, 0f);

    /// <summary>What the finger takes hold of: the whole hammer.</summary>
    public static readonly Vector2 Size = new(2.4f, 1.3f);

    // Up, coming down, level, and a little past: the blow.
    private static readonly float[] Swing = [-25f, -12f, 0f, 8f];
    private const float SwingFps = 12f;
    private static readonly float[] BlowSizes = [0.5f, 0.9f, 1.1f, 0.8f];
    private const float BlowFps = 24f;

    public readonly record struct Looks(SceneObject Icon, SceneObject Work, Transform Head, SpriteObjAnimation Blow);

    /// <summary>The hammer's looks under <paramref name="hammer"/>, at <paramref name="order"/> and the blow just over it.</summary>
    public static Looks Build(SceneObject hammer, int order)
    {
        SceneObject icon = hammer.PictureChild("Icon", Picture, order: order);
        SceneObject work = hammer.Child("Work", active: false);
        var frames = new SceneObject[Swing.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = work.Child($"Swing{i}", Grip.X, Grip.Y).Rotated(Swing[i]);
            frames[i].PictureChild("Picture", Picture, -Grip.X, -Grip.Y, order);
        }
        work.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Run,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Run, m_FPS = SwingFps, m_Loop = true, m_Frames = frames }],
        });
        Transform head = hammer.Child("Head", Head.X, Head.Y).Transform;
        SceneObject blow = hammer.Child("Blow", Head.X - 0.3f, Head.Y - 0.1f, active: false);
        var blowFrames = new SceneObject[BlowSizes.Length];
        for (int i = 0; i < blowFrames.Length; i++) blowFrames[i] = blow.PictureChild($"Flash{i}", BlowPicture, order: order + 1).Scaled(BlowSizes[i]);
        var flash = blow.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Hitted,
            m_autodisable = true,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Hitted, m_FPS = BlowFps, m_Frames = blowFrames }],
        });
        return new Looks(icon, work, head, flash);
    }
}
