namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// A piece of food to put back in its place. Dropped with its middle on the outline of its own
/// kind, it settles there and stays in view until the fridge is shut; dropped anywhere else it
/// flies back to where the paw put it.
/// </summary>
public sealed class G12_Item_Food : G_Following_Item
{
    public enum EState
    {
        off = 0,
        NeedPlace = 1,
        Complited = 2,
    }

    /// <summary>How much nearer the camera than its outline a placed food lies.</summary>
    public const float PlaceDepth = -0.05f;

    public EHelpFood12 e_Food;
    public int m_LineMask;
    public Collider2D? hitInfo;
    public G12_Food_Help? m_help;
    public EState m_state;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        m_state = EState.off;
    }

    public override void ItemCarriedOn()
    {
        m_RespPoint = Transform.Position;
        EnableCollider(true);
        m_state = EState.NeedPlace;
        Manager?.Event1_OnScreen();
    }

    public override void EnableItem(bool value)
    {
        if (m_state != EState.NeedPlace) return;
        base.EnableItem(value);
        EnableCollider(!value);
        m_HelperFinger?.SetActive(value);
        // Caught on its way back, it is the finger's again: a glide left running would pull it
        // out from under the finger.
        if (value) StopAllSequences();
        else VerifyPlace();
    }

    /// <summary>
    /// What lies under the food where it was let go decides where it ends up: its own place, back
    /// where the paw put it, or, on the fridge's shelf itself, right there.
    /// </summary>
    public void VerifyPlace() => PlaceOrReturn(m_LineMask, PlaceDepth, restsOnOther: true);

    /// <summary>
    /// The food settles on its place and the outline, its hint, goes. The food is not put under
    /// the outline's object: hiding the outline would hide the food with it, and the child is to
    /// see the fridge fill up until it is shut.
    /// </summary>
    public void PlaceOnMyPlace()
    {
        m_state = EState.Complited;
        Transform place = m_help!.Transform;
        m_help.SceneObject.SetActive(false);
        m_help = null;
        SnapToPlace(place, PlaceDepth);
    }

    protected override bool FitsPlace(Collider2D place)
    {
        hitInfo = place;
        m_help = place.SceneObject.GetBehaviour<G12_Food_Help>();
        return m_help != null && m_help.e_Food == e_Food;
    }

    protected override void Settle(Collider2D place, float zOffset) => PlaceOnMyPlace();
}
