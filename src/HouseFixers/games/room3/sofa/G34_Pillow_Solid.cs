using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// The new cushion the paw brings. Over its place on the sofa, carried or not, it settles there;
/// let go anywhere else, it glides back to where the paw put it.
/// </summary>
public sealed class G34_Pillow_Solid : G_Following_Item
{
    public enum EState
    {
        none = 0,
        NeedPlace = 1,
        Complited = 2,
    }

    public int m_HelpMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_help;

    /// <summary>Seconds of the glide into its place.</summary>
    public float f_complete_speed = 0.2f;
    public EState m_state;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        EnableCollider(false);
        m_state = EState.none;
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw(announce: false);
        m_state = EState.NeedPlace;
    }

    public override void EnableItem(bool value)
    {
        if (m_state != EState.NeedPlace) return;
        base.EnableItem(value);
        EnableCollider(!value);
        if (!value && SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_ToResp_speed);
    }

    public void PlaceOnMyPlace()
    {
        m_state = EState.Complited;
        EnableCollider(false);
        Controller.ItemFree2();
        m_HelperFinger?.SetActive(false);
        StopReturnGlide();
        StartSequence(IFollowToRespPoint2(m_help!.Transform.Position));
    }

    public IEnumerator IFollowToRespPoint2(Vector3 place)
    {
        SoundManager.insta?.PlaySound(a_Work_Sound);
        yield return GlideTo(place, f_complete_speed);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    // Riding in the paw's hand too: its place must lie off the paw's way.
    protected override void LateUpdate()
    {
        if (m_state == EState.Complited) return;
        hitInfo = PlaceUnder(m_HelpMask);
        m_help = hitInfo?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (m_help is { m_HelpCorner: EHelp1.Left }) PlaceOnMyPlace();
    }
}
