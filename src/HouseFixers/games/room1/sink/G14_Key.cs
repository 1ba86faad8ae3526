using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The wrench. Brought the first time, it finds the drain's nut, and the child circles the arrows
/// round to unscrew it; it lifts off with the nut and goes back to where the paw left it. Brought
/// again with the nut on it, it finds the nut's outline on the drain, and the child circles the
/// other way to screw the nut on.
/// </summary>
public sealed class G14_Key : G_Following_Item
{
    public enum EState
    {
        FindGaika = 0,
        ScrewDriver1 = 1,
        ComplitedGaikaOff = 2,
        FindHelper = 3,
        ScrewDriver2 = 4,
        ComplitedGaikaOn = 5,
    }

    /// <summary>Seconds of the glides onto the nut and into the paw's hand.</summary>
    public const float SnapTime = 0.1f;

    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>The nut's outline on the drain, shown while the wrench brings the nut back.</summary>
    public SceneObject m_GaikaHelper2 = null!;

    public SceneObject m_Icon = null!;
    public SceneObject m_Work = null!;
    public G2_Arrows m_ArrowsTouch = null!;

    [NotFromBuilder]
    public Vector3 m_ArrowsScale_Default;

    [NotFromBuilder]
    public Vector3 m_ArrowsScale_Default2;

    public Vector3 v3_afterWorkOffset = new(0f, 0.5f, 0f);

    /// <summary>x: seconds per world unit of the lift; y: seconds per world unit of the way back after work.</summary>
    public Vector2 v2_follow_speed2 = new(0.5f, 1f);
    public float f_Rotation_speed = 10f;

    /// <summary>The layers of the nut and of its outline.</summary>
    public int m_ShurupMask;
    public Collider2D? hitInfo;
    public G14_Gaika m_gaika = null!;
    public G2_HelpPolka? m_help;
    public EState m_state;

    /// <summary>[0] unscrewing, [1] screwing on.</summary>
    public SoundClip?[] a_Twist_sound = new SoundClip?[2];

    private readonly WaitSeconds _arrowsDelay = new(0.2f);

    /// <summary>The scene's arrows turn one way from start to end; the other way runs them back.</summary>
    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (!first) return;
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
        Vector3 s = m_ArrowsTouch.f_scale;
        m_ArrowsScale_Default2 = s;
        m_ArrowsScale_Default = new Vector3(s.Y, s.X, -s.Z);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        m_GaikaHelper2.SetActive(false);
        m_Icon.SetActive(true);
        m_Work.Transform.SetParent(Transform, keepWorld: false);
        m_Work.Transform.LocalPosition = Vector3.Zero;
        m_Work.Transform.LocalRotation = 0f;
        m_Work.Transform.LocalScale = Vector3.One;
        m_Work.SetActive(false);
        m_ArrowsTouch.SceneObject.SetActive(false);
        EnableCollider(false);
        m_enabled = false;
        if (!m_inited) return;
        bool first = Manager?.m_JobCounter is null or 0;
        m_ArrowsTouch.SetRotationSpeed(first ? 0.9f : -1f);
        m_ArrowsTouch.f_scale = first ? m_ArrowsScale_Default2 : m_ArrowsScale_Default;
        m_ArrowsTouch.ReinitScale();
        m_ArrowsTouch.b_decrise = !first;
        m_state = first ? EState.FindGaika : EState.FindHelper;
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw(announce: false);
        b_mayTaken = true;
        if (m_state == EState.FindHelper) m_GaikaHelper2.SetActive(true);
        Manager?.Event1_OnScreen();
    }

    public override void EnableItem(bool value)
    {
        if (m_state is not (EState.FindGaika or EState.FindHelper)) return;
        base.EnableItem(value);
        EnableCollider(!value);
        if (m_state == EState.FindGaika) ShowWorkLook(m_Icon, m_Work, false);
    }

    public void KeyOnGaika(G14_Gaika nut)
    {
        m_audio.Clip = a_Twist_sound[0];
        m_state = EState.ScrewDriver1;
        GoToWork();
        StartSequence(IFollowToTarget(nut.Transform));
    }

    public void KeyOnHelper(G2_HelpPolka place)
    {
        m_audio.Clip = a_Twist_sound[1];
        m_state = EState.ScrewDriver2;
        m_GaikaHelper2.SetActive(false);
        GoToWork();
        StartSequence(IFollowToTarget(place.Transform));
    }

    public IEnumerator IFollowToTarget(Transform target)
    {
        Vector3 t = target.Position;
        yield return GlideTo(new Vector3(t.X, t.Y, Transform.Position.Z), SnapTime);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        StartArrowCrew();
    }

    /// <summary>The wrench sits on the nut, turning with it; the finger lets go, and the arrows come up on the nut.</summary>
    public void StartArrowCrew()
    {
        m_Work.Transform.SetParent(m_gaika.Transform, keepWorld: true);
        if (m_state == EState.ScrewDriver2) m_gaika.Transform.SetParent(Manager?.m_ItemParent, keepWorld: true);
        Controller.ItemFree2();
        Vector3 at = hitInfo!.Transform.Position;
        Transform arrows = m_ArrowsTouch.Transform;
        arrows.Position = new Vector3(at.X, at.Y, arrows.Position.Z);
        m_ArrowsTouch.m_target_script = this;
        StartSequence(IEnableArrow());
    }

    public IEnumerator IEnableArrow()
    {
        yield return _arrowsDelay;
        m_ArrowsTouch.SceneObject.SetActive(true);
    }

    /// <summary>Each step of the child's circling: the nut turns while the finger goes the right way round, and the twist sounds only then.</summary>
    public override void SomeWorkSetup(bool value)
    {
        if (!value)
        {
            m_audio.Stop();
            return;
        }
        m_gaika.Transform.LocalRotation += Clock.DeltaTime * m_ArrowsTouch.f_rot_speed * f_Rotation_speed;
        if (!m_audio.IsPlaying) m_audio.Play();
    }

    /// <summary>The turn is done: the nut is off (and on the wrench) or on; the wrench lifts and goes back.</summary>
    public override void SomeWorkComplite()
    {
        m_audio.Stop();
        Scene_Manager.insta.ItemPlaced(m_gaika.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        if (m_state == EState.ScrewDriver2)
        {
            m_state = EState.ComplitedGaikaOn;
        }
        else
        {
            m_state = EState.ComplitedGaikaOff;
            m_gaika.Transform.SetParent(Transform, keepWorld: true);
        }
        m_Work.Transform.SetParent(Transform, keepWorld: true);
        m_ArrowsTouch.SceneObject.SetActive(false);
        Manager?.JobComplite();
        StartSequence(IAfterWorkMove());
    }

    public IEnumerator IAfterWorkMove()
    {
        Vector3 from = Transform.Position, to = from + v3_afterWorkOffset;
        yield return GlideTo(to, Vector3.Distance(from, to) * v2_follow_speed2.X);
        if (m_state == EState.ComplitedGaikaOff)
        {
            ShowWorkLook(m_Icon, m_Work, false);
            m_Work.Transform.LocalRotation = 0f;
            m_Work.Transform.LocalScale = Vector3.One;
        }
        ItemFree();
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        switch (m_state)
        {
            case EState.FindGaika or EState.FindHelper:
                StartReturnGlide(f_follow_ToResp_speed);
                break;
            case EState.ComplitedGaikaOff or EState.ComplitedGaikaOn:
                StartReturnGlide(v2_follow_speed2.Y);
                break;
        }
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other, SnapTime);
    }

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        hitInfo = World.Physics.Probe(new Vector2(p.X, p.Y), m_ShurupMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        if (m_state == EState.FindGaika && hitInfo.SceneObject.GetBehaviour<G14_Gaika>() is { } nut)
        {
            KeyOnGaika(nut);
        }
        else if (m_state == EState.FindHelper && hitInfo.SceneObject.GetBehaviour<G2_HelpPolka>() is { m_HelpCorner: EHelp1.Up } place)
        {
            m_help = place;
            KeyOnHelper(place);
        }
    }

    private void GoToWork()
    {
        EnableCollider(false);
        ShowWorkLook(m_Icon, m_Work, true);
        m_enabled = false;
        b_mayTaken = false;
    }
}
