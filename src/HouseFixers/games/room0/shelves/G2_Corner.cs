using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// A shelf bracket. Held over the outline of its own place it snaps onto it, out of the finger,
/// and stands fixed on the wall, out of reach from the moment it snaps, so that a quick second
/// touch cannot take it off its way; dropped anywhere else it glides back to where the paw laid it.
/// </summary>
public sealed class G2_Corner : G_Following_Item
{
    public enum EState
    {
        none = 0,
        Complited = 1,
    }

    /// <summary>Seconds of the snap onto the place.</summary>
    public const float SnapTime = 0.15f;

    /// <summary>How much nearer the camera than its place a fixed bracket stands.</summary>
    public const float PlaceDepth = -0.1f;

    /// <summary>The place tag it fits.</summary>
    public EHelp1 m_HelpCorner;

    /// <summary>Its look while it lies ready.</summary>
    public SceneObject Icon = null!;

    /// <summary>Its full look, held and fixed.</summary>
    public SceneObject Corner = null!;

    /// <summary>The layers of the places.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public G2_HelpPolka? m_bolt;

    /// <summary>It is already snapping.</summary>
    public bool b_to_hole;
    public EState m_state;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        ShowWorkLook(Icon, Corner, false);
        m_state = EState.none;
        b_to_hole = false;
        m_bolt = null;
        SceneObject.OnLayer(G2_Shurup.LooseLayer);
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw();
        b_to_hole = false;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        ShowWorkLook(Icon, Corner, value);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        if (m_state != EState.none) return;
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    protected override void ArrivedAtRespPoint()
    {
        EnableItem(false);
        base.ArrivedAtRespPoint();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        hitInfo = PlaceUnder(m_PaintMask);
        G2_HelpPolka? place = hitInfo?.SceneObject.GetBehaviour<G2_HelpPolka>();
        if (place == null) return;
        m_bolt = place;
        if (place.m_HelpCorner == m_HelpCorner && !b_to_hole) CornerOnShurup();
    }

    private void CornerOnShurup()
    {
        m_state = EState.Complited;
        b_to_hole = true;
        Transform place = m_bolt!.Transform;
        m_bolt.SceneObject.SetActive(false);
        m_enabled = false;
        EnableCollider(false);
        Controller.ItemFree();
        ShowWorkLook(Icon, Corner, true);
        StartSequence(IFollowToHole(place.Position + new Vector3(0f, 0f, PlaceDepth)));
    }

    private IEnumerator IFollowToHole(Vector3 target)
    {
        yield return GlideTo(target, SnapTime);
        SceneObject.OnLayer(G2_Shurup.ScrewedLayer);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }
}
