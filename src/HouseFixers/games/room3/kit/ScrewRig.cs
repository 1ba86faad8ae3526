using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// Builds the pieces of room 3's screwdriver kit, drawn and wired as the games that use them
/// expect: the screws that fall out and rise back, and the screwdriver that turns them. They
/// are drawn with the fixing kit's screw and screwdriver pictures and use its turning arrows.
/// </summary>
public static class ScrewRig
{
    /// <summary>How much bigger than its head a screw's target for the screwdriver's tip is.</summary>
    public const float ScrewRadius = 0.35f;

    private static readonly AnimationCurve Pulse = AnimationCurve.Polyline((0f, 1f), (0.4f, 1.4f), (1f, 1f));
    private const float PulseSeconds = 0.45f;

    /// <summary>
    /// A screw standing in its hole at (<paramref name="x"/>, <paramref name="y"/>): its head with
    /// the turning frames while it is in, the loose screw, pointing down, while it falls or
    /// rises; its collider tagged "Hole" on <paramref name="layer"/>; it falls to <paramref name="floorY"/>.
    /// </summary>
    public static T Screw<T>(SceneObject parent, string name, float x, float y, float z, string layer, float floorY, int order) where T : FallingScrew, new()
    {
        SceneObject obj = parent.Child(name, x, y, z).OnLayer(layer).Tagged(G_Following_Item.PlaceTag);
        obj.Add(new CircleCollider2D { Radius = ScrewRadius });
        obj.Add(new TimeScale { m_curve = Pulse, m_curve2 = Pulse, m_TimeScale = PulseSeconds });
        SceneObject icon = obj.Child("Icon", active: false).Rotated(-90f);
        icon.Picture(KitRig.Art + "screw", order);
        SceneObject work = obj.Child("Work");
        SpriteObjAnimation turning = work.Add(KitRig.TurningHead(work, order));
        return obj.Add(new T
        {
            m_Icon = icon,
            m_Work = work,
            m_anim = turning,
            v_FallDown_prms = new Vector2(1f, floorY),
        });
    }

    /// <summary>
    /// The hand screwdriver, lying with its blade tip at its origin and its handle to the right;
    /// it finds the screws of <paramref name="screwMask"/> under the tip, stands upright in them,
    /// and puts <paramref name="arrows"/> up round the screw.
    /// </summary>
    public static G_31_Otvertka Screwdriver(SceneObject items, string name, G2_Arrows arrows, int screwMask, SoundClip turning, int order)
    {
        SceneObject obj = KitRig.ScrewdriverBody(items, name, turning, order, out SceneObject icon, out SceneObject idle, out SceneObject inserted);
        return obj.Add(new G_31_Otvertka
        {
            m_Icon = icon,
            m_Idle = idle,
            m_Inserted = inserted,
            m_ArrowsTouch = arrows,
            m_Point = obj.Transform,
            m_ShurupMask = screwMask,
        });
    }

    /// <summary>
    /// The window's power screwdriver, drawn as the fixing kit's drill: its bit finds the hinge
    /// loops of <paramref name="loopMask"/> and then the screws of <paramref name="screwMask"/>,
    /// and it shakes and whirrs while the arrows turn a screw.
    /// </summary>
    public static G_32_Shurupovert PowerScrewdriver(SceneObject items, string name, G2_Arrows arrows, int screwMask, int loopMask, SoundClip whirr, int order)
    {
        SceneObject obj = KitRig.DrillBody(items, name, whirr, order, out SceneObject icon, out SceneObject idle, out SceneObject work);
        Transform bit = obj.Child("BitTip", KitRig.BitTip.X, KitRig.BitTip.Y).Transform;
        return obj.Add(new G_32_Shurupovert
        {
            m_Icon = icon,
            m_Idle = idle,
            m_Inserted = work,
            m_ArrowsTouch = arrows,
            m_Point_Shurup = bit,
            m_Point_Loop = bit,
            m_ShurupMask = screwMask,
            m_LoopMask = loopMask,
        });
    }
}
