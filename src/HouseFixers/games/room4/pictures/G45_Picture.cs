using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room4.Pictures;

/// <summary>
/// The picture to hang. The paw brings it small; held, it shows at its full size, and let go
/// with its wire over the nail it slides onto the nail and hangs there for good. Let go anywhere
/// else it flies back to where the paw put it.
/// </summary>
public sealed class G45_Picture : MarkedPlacePiece
{
    /// <summary>Seconds of the slide onto the nail.</summary>
    public const float HangTime = 0.2f;

    /// <summary>How much nearer the camera than its marker the hung picture is.</summary>
    public const float HangDepth = -0.1f;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        SceneObject.Layer = World.Layers.NameToLayer("Item");
    }

    public override void ItemCarriedOn()
    {
        EnableCollider(true);
        b_to_hole = false;
        m_RespPoint = Transform.Position;
        Manager?.Event1_OnScreen();
    }

    /// <summary>Held, it shows at its full size with its hint; let go, small again.</summary>
    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        m_HelperFinger?.SetActive(value);
    }

    /// <summary>Is the wire over the nail it belongs on?</summary>
    public void Verify()
    {
        G2_HelpPolka? marker = PlaceMarkUnder();
        if (!Fits(marker)) return;
        m_bolt = marker;
        CornerOnShurup();
    }

    /// <summary>The picture hangs on the nail: it is let go without a drop and slides into place.</summary>
    public void CornerOnShurup()
    {
        Vector3 at = TakePlace(HangDepth);
        Controller.ItemFree2();
        ShowWorkLook(Icon, Corner, true);
        StartSequence(IHang(at));
    }

    /// <summary>
    /// Let go by the finger: onto the nail if the wire is over it, else back to the paw's place.
    /// Only the finger's drop looks for the nail: the paw taking the picture up also lets it go,
    /// and a picture still hanging from an earlier visit would hang itself again in the paw's hand.
    /// </summary>
    public override void ItemFree()
    {
        base.ItemFree();
        Verify();
        if (m_state == EState.none) StartReturnGlide(f_follow_ToResp_speed);
    }

    private IEnumerator IHang(Vector3 at)
    {
        yield return GlideTo(at, HangTime);
        SceneObject.Layer = World.Layers.NameToLayer("Item3");
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Manager?.JobComplite();
    }
}
