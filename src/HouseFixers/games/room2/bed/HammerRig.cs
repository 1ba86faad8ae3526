namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// Builds a nail hammer: the still hammer, the striking one whose frames swing the head up and
/// down about the end of the handle, a puff of dust at the head for every blow, and the head's
/// face as the point that finds the nail. The bed and the hanging picture use the same one.
/// </summary>
public static class HammerRig
{
    public const string Picture = BedCuttingScene.Art + "hammer";
    public const string PuffPicture = "games/room2/picture/dust_puff";

    /// <summary>
    /// Where the head finds the nail, from the end of the handle (the hammer's origin): the middle
    /// of the head, a little towards its face, where a child holds the head over a nail's head.
    /// </summary>
    public static readonly Vector2 Face = new(-1.80f, -0.1f);

    // The picture is 2.6 by 1.2 units, the end of the handle at 2.36 from its left and 0.5 up.
    private static readonly Vector2 Pivot = new(236f / 260f, 50f / 120f);
    private static readonly Vector2 Size = new(2.6f, 1.2f);
    private static readonly Vector2 BoxCentre = new(-1.06f, 0.1f);

    // One strike: the head swung up and brought down onto the face, three times a second.
    private static readonly float[] StrikeAngles = [-40f, -26f, -12f, 2f];
    private const float StrikeFps = 12f;
    // A puff a strike: it bursts at the blow and grows and fades until the next.
    private static readonly float[] PuffScales = [0.5f, 0.8f, 1.05f, 1.25f];
    private static readonly float[] PuffAlphas = [1f, 0.8f, 0.55f, 0.3f];

    public static T Build<T>(SceneObject items, string name, int nailMask, SoundClip knock, int order) where T : NailHammer, new()
    {
        SceneObject obj = items.Child(name).OnLayer("Item");
        SceneObject still = obj.Child("Icon");
        still.Picture(Picture, order, Pivot);
        SceneObject striking = obj.Child("Work", active: false);
        var frames = new SceneObject[StrikeAngles.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = striking.Child("Strike" + i).Rotated(StrikeAngles[i]);
            frames[i].Picture(Picture, order, Pivot);
        }
        striking.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Run,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Run, m_FPS = StrikeFps, m_Loop = true, m_Frames = frames }],
        });
        obj.Add(new BoxCollider2D { Size = Size, Offset = BoxCentre });
        return obj.Add(new T
        {
            spr_Icon = still,
            spr_Work = striking,
            m_anim_PS_kick = Puff(obj, order + 1),
            m_KickPoint = obj.Child("KickPoint", Face.X, Face.Y).Transform,
            m_PaintMask = nailMask,
            a_Work_Sound = knock,
        });
    }

    private static SpriteObjAnimation Puff(SceneObject hammer, int order)
    {
        SceneObject puff = hammer.Child("Puff", Face.X, Face.Y, active: false);
        var frames = new SceneObject[PuffScales.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = puff.Child("Frame" + i).Scaled(PuffScales[i]);
            frames[i].Picture(PuffPicture, order, tint: Color.White.WithAlpha(PuffAlphas[i]));
        }
        return puff.Add(new SpriteObjAnimation
        {
            m_autostartAnim = EAnim.anim_Hitted,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Hitted, m_FPS = StrikeFps, m_Loop = true, m_Frames = frames }],
        });
    }
}
