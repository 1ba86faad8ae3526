using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Cupboard;

/// <summary>
/// A new piece that the paw brings to be fitted: a cupboard door here, a roof's tile or window
/// in room 4. Dropped with its middle on an outline of its own kind it sits there; dropped
/// anywhere else it flies back to where the paw put it.
/// </summary>
public sealed class G13_Door_New : G_Following_Item
{
    /// <summary>How much nearer the camera than its outline a fitted door hangs.</summary>
    public const float PlaceDepth = -0.05f;

    /// <summary>The kind of outline it fits: a door's or a window's side, or any of the roof's tile holes.</summary>
    public EHelp1 m_Helper;
    public int m_LineMask;
    public G2_HelpPolka? m_help;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_mayTaken = true;
        m_help = null;
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value) EnableCollider(false);
    }

    /// <summary>
    /// Let go, it hangs or flies back. Only a door in the finger is let go: hanging the last door
    /// ends the game, whose controller then lets go of the door again, now shut on its place.
    /// </summary>
    public override void ItemFree()
    {
        if (!m_enabled) return;
        base.ItemFree();
        PlaceOrReturn(m_LineMask, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place)
    {
        m_help = place.SceneObject.GetBehaviour<G2_HelpPolka>();
        return m_help != null && m_help.m_HelpCorner == m_Helper;
    }

    /// <summary>The door hangs on its outline, which goes; it is not put under the outline, so it stays in view.</summary>
    protected override void Settle(Collider2D place, float zOffset)
    {
        b_mayTaken = false;
        m_help!.SceneObject.SetActive(false);
        m_help = null;
        SnapToPlace(place.Transform, zOffset);
    }
}
