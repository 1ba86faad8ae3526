using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// A shelf bracket. Held over the outline of its own place it snaps onto it, out of the finger,
/// and stands fixed on the wall, out of reach from the moment it snaps, so that a quick second
/// touch cannot take it off its way; dropped anywhere else it glides back to where the paw laid it.
/// </summary>
public sealed class G2_Corner : MarkedPlacePiece
{
    /// <summary>Seconds of the snap onto the place.</summary>
    public const float SnapTime = 0.15f;

    /// <summary>How much nearer the camera than its place a fixed bracket stands.</summary>
    public const float PlaceDepth = -0.1f;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        SceneObject.OnLayer(G2_Shurup.LooseLayer);
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw();
        b_to_hole = false;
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
        G2_HelpPolka? place = PlaceMarkUnder();
        if (place == null) return;
        m_bolt = place;
        if (Fits(place)) CornerOnShurup();
    }

    private void CornerOnShurup()
    {
        Vector3 target = TakePlace(PlaceDepth);
        EnableCollider(false);
        Controller.ItemFree();
        ShowWorkLook(Icon, Corner, true);
        StartSequence(IFollowToHole(target));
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
