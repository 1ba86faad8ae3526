using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The new left door the paw brings. While the child holds it, the outline of its place shows;
/// dropped on that place it snaps in, dropped on another place it glides back to where the paw
/// put it, and dropped on the locker itself it stays where it lies, to be taken again.
/// </summary>
public sealed class G21_Door_Left : G_Following_Item
{
    public enum EState
    {
        none = 0,
        NeedPlace = 1,
        Complited = 2,
    }

    /// <summary>How much nearer the camera than its place the fitted door lies.</summary>
    public const float PlaceDepth = -0.05f;

    public int m_HelpMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;
    public EState m_state;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        EnableCollider(false);
        m_state = EState.none;
    }

    public override void ItemCarriedOn()
    {
        EnableCollider(true);
        m_RespPoint = Transform.Position;
        m_state = EState.NeedPlace;
    }

    public override void EnableItem(bool value)
    {
        if (m_state != EState.NeedPlace) return;
        m_enabled = value;
        EnableCollider(!value);
        m_HelperFinger?.SetActive(value);
        if (value) StopAllSequences();
        else VerifyPlace();
    }

    public void VerifyPlace() => PlaceOrReturn(m_HelpMask, PlaceDepth, restsOnOther: true);

    public void PlaceOnMyPlace()
    {
        m_state = EState.Complited;
        Transform place = m_help!.Transform;
        m_help = null;
        m_HelperFinger?.SetActive(false);
        SnapToPlace(place, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place)
    {
        hitInfo = place;
        m_help = place.SceneObject.GetBehaviour<G2_HelpPolka>();
        return m_help is { m_HelpCorner: EHelp1.Left };
    }

    protected override void Settle(Collider2D place, float zOffset) => PlaceOnMyPlace();
}
