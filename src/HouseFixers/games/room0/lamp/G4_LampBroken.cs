namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// The old bulb. It is never picked up: swiped loose out of its socket, it flies aside to wait
/// for the paw, which comes and takes it.
/// </summary>
public sealed class G4_LampBroken : G4_Bulb
{
    [NotFromBuilder]
    public Transform m_RespTransf = null!;
    public float time_follow_ToHandneSpeed = 0.5f;

    private bool _placeKnown;

    public G4_LampBroken()
    {
        a_Take_Sound = ESound.s_Take_Item_from_Lapa;
        b_mayTaken = true;
        f_follow_ToResp_speed = 0.35f;
    }

    public override void Init()
    {
        base.Init();
        if (_placeKnown) return;
        _placeKnown = true;
        m_RespTransf = Transform.Parent!;
        m_RespPoint = Transform.LocalPosition;
    }

    /// <summary>Back in its socket, upright and whole, as at the start.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (_placeKnown)
        {
            Transform.SetParent(m_RespTransf, keepWorld: false);
            Transform.LocalPosition = m_RespPoint;
            Transform.LocalRotation = 0f;
        }
        b_enabled = true;
    }

    protected override void Turned() => StartSequence(IMoveToTarget());

    public IEnumerator IMoveToTarget()
    {
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        Vector3 target = m_TargetPoint!.Position;
        yield return GlideTo(new Vector3(target.X, target.Y, Transform.Position.Z), time_follow_ToHandneSpeed);
        Manager?.JobComplite();
    }
}
