namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The new bulb: the paw brings it, the child drags it into the socket, where it jumps into
/// place, and turns it home with swipes. Dropped anywhere else it glides back to where the paw
/// put it down.
/// </summary>
public sealed class G4_NewLamp : G4_Bulb
{
    public enum EState
    {
        /// <summary>Looking for the socket.</summary>
        Find = 0,

        /// <summary>In the socket, to be turned home.</summary>
        Spin = 1,

        Complited = 2,
    }

    /// <summary>Seconds per world unit of the glide back.</summary>
    public const float ReturnSpeed = 0.25f;

    public int m_LineMask;
    public Collider2D? hitInfo;
    public EState m_state;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_enabled = false;
        m_state = EState.Find;
    }

    /// <summary>Only the collider: off while held, so nothing under the finger mistakes it for itself.</summary>
    public override void EnableItem(bool value)
    {
        EnableCollider(!value);
        if (value) m_HelperFinger?.SetActive(false);
    }

    /// <summary>In the paw's hand it cannot be touched: the drop's look of its collider would let it be taken from the paw.</summary>
    public override void ItemTaken() => EnableCollider(false);

    public override void ItemCarriedOn()
    {
        m_state = EState.Find;
        HandOverFromPaw();
    }

    public override void ItemFree()
    {
        EnableItem(false);
        if (m_state == EState.Find) VerifyPlace();
    }

    /// <summary>The socket under the bulb's middle takes it; anywhere else it goes back.</summary>
    public void VerifyPlace()
    {
        hitInfo = PlaceUnder(m_LineMask);
        if (hitInfo != null) PlaceOnMyPlace();
        else if (SceneObject.ActiveInHierarchy) StartReturnGlide(ReturnSpeed);
    }

    public void PlaceOnMyPlace()
    {
        m_state = EState.Spin;
        b_enabled = true;
        Vector3 socket = hitInfo!.Transform.Position;
        Transform.Position = new Vector3(socket.X, socket.Y, Transform.Position.Z);
        EnableCollider(false);
        SoundManager.insta?.PlaySound(a_Work_Sound_2);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    protected override void Turned()
    {
        m_state = EState.Complited;
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Manager?.JobComplite();
    }
}
