namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The screwdriver. Held over a screw standing in a hole, it jumps onto the screw, lets go of
/// the finger and puts up the turning arrows; while the child circles the arrows the right way
/// the screw turns and the screwdriver whirrs. When the screw is home the screwdriver glides back
/// to where the paw laid it, ready for the next screw, or, at the game's last screw, to wait for
/// the paw, which it flies into by itself.
/// </summary>
public sealed class G2_Otvertka : G_Following_Item
{
    public enum EState
    {
        /// <summary>Resting or held, looking for a screw.</summary>
        FindShurup = 0,

        /// <summary>On a screw.</summary>
        ScrewDriver = 1,

        Complited = 2,
    }

    /// <summary>Seconds of the jump onto a screw.</summary>
    public const float OntoScrewTime = 0.1f;

    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandFlight = 0.2f;

    /// <summary>The turning sound, on while the screw turns.</summary>
    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>The screwdriver as a tool, lying or held.</summary>
    public SceneObject m_Icon = null!;

    /// <summary>Standing on a screw.</summary>
    public SceneObject m_Idle = null!;

    /// <summary>Turning; where it stands is where the arrows go up.</summary>
    public SceneObject m_Inserted = null!;
    public G2_Arrows m_ArrowsTouch = null!;

    /// <summary>The blade's tip, the point that finds screws.</summary>
    public Transform m_Point = null!;

    /// <summary>The layers of the screws that wait for it: those standing in holes, not the loose or the finished.</summary>
    public int m_ShurupMask;
    public Collider2D? hitInfo;
    public G2_Shurup? m_shurup;
    public EState m_state;

    /// <summary>A job count of the game at which the screwdriver's work is over.</summary>
    public int i_shurup_max_count1 = 21;
    public int i_shurup_max_count2 = 21;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        ShowLook(m_Icon);
        m_ArrowsTouch.SceneObject.SetActive(false);
        m_state = EState.FindShurup;
        m_shurup = null;
        b_mayTaken = true;
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        ShowLook(m_Icon);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        if (m_state == EState.FindShurup) GoHome();
    }

    public override void ItemFree2()
    {
        base.ItemFree2();
        GoHome();
    }

    /// <summary>
    /// The paw's open hand touches the screwdriver waiting at its rest point: it flies into the
    /// hand, and tells the game, which lets the paw take it.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        EnableCollider(false);
        other.Enabled = false;
        b_mayTaken = false;
        StartSequence(IFollowToHand(other.Transform));
    }

    /// <summary>The arrows report a turning move (true) or a pause in the turning (false).</summary>
    public override void SomeWorkSetup(bool value)
    {
        m_shurup?.ShurupScrew(value);
        m_Icon.SetActive(false);
        m_Idle.SetActive(!value);
        m_Inserted.SetActive(value);
        m_audio.PlayWhile(value);
    }

    /// <summary>The screw is home: the arrows go, the job is counted, and the screwdriver goes home.</summary>
    public override void SomeWorkComplite()
    {
        m_state = EState.Complited;
        m_shurup?.ShurupScrewed();
        m_shurup = null;
        m_ArrowsTouch.TakeDown();
        SomeWorkSetup(false);
        Scene_Manager.insta.ItemPlaced(m_Point.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        Manager?.JobComplite();
        ShowLook(m_Idle);
        ItemFree2();
    }

    /// <summary>
    /// Into the hand, following it if it moves. The paw does not come back for anything it is
    /// not told of, so the screwdriver tells the game it is in the hand.
    /// </summary>
    public IEnumerator IFollowToHand(Transform _target)
    {
        Vector3 from = Transform.Position;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / HandFlight)
        {
            Transform.Position = Vector3.Lerp(from, InHand(_target), t);
            yield return null;
        }
        Transform.Position = InHand(_target);
        Manager?.SetBlock(false);
        Transform.SetParent(_target, keepWorld: true);
        Manager?.Taken();
    }

    protected override void ArrivedAtRespPoint()
    {
        int jobs = Manager?.m_JobCounter ?? -1;
        bool done = jobs == i_shurup_max_count1 || jobs == i_shurup_max_count2;
        m_state = done ? EState.Complited : EState.FindShurup;
        if (done) b_mayTaken = false;
        base.ArrivedAtRespPoint();
    }

    protected override void LateUpdate()
    {
        if (!m_enabled || m_state != EState.FindShurup) return;
        Vector3 tip = m_Point.Position;
        hitInfo = World.Physics.Probe(new Vector2(tip.X, tip.Y), m_ShurupMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        G2_Shurup? screw = hitInfo.SceneObject.GetBehaviour<G2_Shurup>();
        if (screw == null) return;
        m_shurup = screw;
        OtvertkaOnShurup();
    }

    private void OtvertkaOnShurup()
    {
        m_state = EState.ScrewDriver;
        EnableCollider(false);
        m_enabled = false;
        StartSequence(IFollowToShurup());
    }

    private IEnumerator IFollowToShurup()
    {
        Vector3 screw = m_shurup!.Transform.Position;
        yield return GlideTo(new Vector3(screw.X, screw.Y, Transform.Position.Z), OntoScrewTime);
        StartArrowCrew();
    }

    // The finger lets go of the screwdriver and goes on to the arrows, up where the screwdriver stands.
    private void StartArrowCrew()
    {
        if (Controller.m_follow_Target == Transform) Controller.ItemFree();
        m_ArrowsTouch.PutUpAt(m_Inserted.Transform.Position, this);
        ShowLook(m_Idle);
    }

    private void GoHome()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    private Vector3 InHand(Transform hand) => new Vector3(hand.Position.X, hand.Position.Y, Transform.Position.Z) + m_Offset;

    private void ShowLook(SceneObject look) => ShowOnly(look, m_Icon, m_Idle, m_Inserted);
}
