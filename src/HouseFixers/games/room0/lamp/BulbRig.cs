namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// Builds a lamp's two bulbs, drawn and wired: the old one in the socket, turned out by swipes and
/// flying aside for the paw; and the new one the paw brings, dragged into the socket and turned
/// home. A bulb's turn is its picture narrowing to its edge and widening mirrored, and back.
/// </summary>
public static class BulbRig
{
    public const string OldPicture = "games/room0/lamp/bulb_old";
    public const string NewPicture = "games/room0/lamp/bulb_new";

    /// <summary>Turns it takes to screw the new bulb up from where it jumps into the socket to its seat.</summary>
    public const int TurnsToSeat = 3;

    private static readonly float[] TurnWidths = [1f, 0.55f, -0.55f, -1f, -0.55f, 0.55f];
    private const float TurnFps = 30f;
    private const float TurnSeconds = 0.2f;

    /// <summary>
    /// The old bulb at (<paramref name="x"/>, <paramref name="y"/>) in <paramref name="lamp"/>:
    /// turned out right to left, it flies to <paramref name="aside"/>, where the paw's fingers will be.
    /// </summary>
    public static G4_LampBroken Old(SceneObject lamp, float x, float y, Transform aside, SoundClip turn, int order)
    {
        SceneObject obj = lamp.Child("OldBulb", x, y);
        (SceneObject idle, SceneObject anim) = Looks(obj, OldPicture, order);
        return obj.Add(new G4_LampBroken
        {
            m_Idle = idle,
            m_Anim = anim,
            f_needDirection = -1f,
            m_TargetPoint = aside,
            a_Work_Sound = turn,
            b_enableAtStart = true,
        });
    }

    /// <summary>
    /// The new bulb, brought by the paw with its hint to <paramref name="socket"/>: put in the
    /// socket it is turned in left to right, rising <paramref name="seatRise"/> into its seat.
    /// </summary>
    public static G4_NewLamp New(SceneObject items, SceneObject hints, Transform socket, int socketMask, float seatRise, Vector2 grip, Vector3 inHand, SoundClip turn, SoundClip seated, int order, int hintOrder)
    {
        SceneObject obj = items.Child("NewBulb").OnLayer("Item");
        obj.Add(new BoxCollider2D { Size = grip });
        (SceneObject idle, SceneObject anim) = Looks(obj, NewPicture, order);
        C_FingerFigure hint = FingerRig.Path(hints, "NewBulbHint", [obj.Transform, socket], hintOrder);
        hint.m_autostart = true;
        return obj.Add(new G4_NewLamp
        {
            m_Idle = idle,
            m_Anim = anim,
            f_needDirection = 1f,
            v2_SpinDirection = new Vector2(seatRise / TurnsToSeat, TurnSeconds),
            m_LineMask = socketMask,
            m_Offset = inHand,
            a_Work_Sound = turn,
            a_Work_Sound_2 = seated,
            m_HelperFinger = hint.SceneObject,
        });
    }

    /// <summary>A bulb's two looks: at rest, and turning, a frame animation made of the same picture.</summary>
    private static (SceneObject Idle, SceneObject Anim) Looks(SceneObject bulb, string picture, int order)
    {
        SceneObject idle = bulb.PictureChild("Idle", picture, order: order);
        SceneObject anim = bulb.Child("Turning", active: false);
        var frames = new SceneObject[TurnWidths.Length];
        for (int i = 0; i < frames.Length; i++)
        {
            frames[i] = anim.PictureChild($"Frame{i}", picture, order: order);
            frames[i].Scaled(TurnWidths[i], 1f);
        }
        anim.Add(new SpriteObjAnimation
        {
            m_autoPlay = false,
            m_autostartAnim = EAnim.anim_Rotation,
            m_animations = [new C_Animation { m_animName = EAnim.anim_Rotation, m_FPS = TurnFps, m_Frames = frames }],
        });
        return (idle, anim);
    }
}
