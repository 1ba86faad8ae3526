namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// What every screwdriver of the game shares. Held over a screw of its kind, it jumps onto the
/// screw, lets go of the finger and puts up the turning arrows; while the child circles them the
/// right way the screw turns and the screwdriver whirrs. With the screw done it sparkles, counts
/// a job and glides back to where it was put. One the paw brings waits there, when its game
/// says its work is over, for the paw's open hand, which it flies into. Each screwdriver says
/// which point finds its screws, where it stands on a screw and the arrows go up, what it does
/// on the way home and once it is there.
/// </summary>
public abstract class TurningScrewdriver<TScrew> : G_Following_Item where TScrew : class, ITurnedScrew
{
    /// <summary>Seconds of the jump onto a screw.</summary>
    public const float OntoScrewTime = 0.1f;

    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandFlight = 0.2f;

    /// <summary>The turning sound, on only while the screw turns.</summary>
    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>The screwdriver as a tool, lying or held.</summary>
    public SceneObject m_Icon = null!;

    /// <summary>Standing on a screw, not turning.</summary>
    public SceneObject m_Idle = null!;

    /// <summary>Turning; where it stands is where the arrows go up, unless the screwdriver says otherwise.</summary>
    public SceneObject m_Inserted = null!;
    public G2_Arrows m_ArrowsTouch = null!;

    /// <summary>The layers of the screws that wait for it: those standing in their holes.</summary>
    public int m_ShurupMask;
    public Collider2D? hitInfo;
    public TScrew? m_shurup;

    /// <summary>The point that finds screws.</summary>
    protected abstract Transform ScrewPoint { get; }

    /// <summary>Lying or held, looking for a screw.</summary>
    protected abstract bool LooksForScrew { get; }

    /// <summary>Let go by the finger, it glides home.</summary>
    protected abstract bool GoesHomeWhenDropped { get; }

    /// <summary>Where the turning arrows go up, once it stands on the screw.</summary>
    protected virtual Vector3 ArrowsAt => m_Inserted.Transform.Position;

    /// <summary>Where the stars burst when a screw is done; none without a screw.</summary>
    protected virtual Vector3? SparklesAt => m_shurup?.Transform.Position;

    /// <summary>The state it starts every visit in.</summary>
    protected abstract void ResetState();

    protected abstract void OnScrew();

    protected abstract void ScrewDone();

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (first) m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_audio.Stop();
        ShowLook(m_Icon);
        m_ArrowsTouch.SceneObject.SetActive(false);
        m_shurup = null;
        ResetState();
    }

    /// <summary>
    /// Put down by the paw, it may be taken, whatever it was left as on its last trip: the same
    /// screwdriver comes back later in a game, and again when the game is played again.
    /// </summary>
    public override void ItemCarriedOn()
    {
        b_mayTaken = true;
        HandOverFromPaw();
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        ShowLook(m_Icon);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        if (GoesHomeWhenDropped) GoHome();
    }

    public override void ItemFree2()
    {
        base.ItemFree2();
        GoHome();
    }

    /// <summary>The paw's open hand touches it: it flies in, following the hand.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        b_mayTaken = false;
        EnableCollider(false);
        other.Enabled = false;
        // Carried into the hand, it leaves the finger without setting off home.
        if (Controller.m_follow_Target == Transform) Controller.ItemFree2();
        StopReturnGlide();
        StartSequence(IFollowToHand(other.Transform));
    }

    /// <summary>The arrows report a turning move (true) or a pause (false).</summary>
    public override void SomeWorkSetup(bool value)
    {
        m_shurup?.ShurupScrew(value);
        m_Icon.SetActive(false);
        m_Idle.SetActive(!value);
        m_Inserted.SetActive(value);
        m_audio.PlayWhile(value);
    }

    /// <summary>The screw is done: the arrows go, the job counts, and the screwdriver leaves the screw.</summary>
    public override void SomeWorkComplite()
    {
        ScrewDone();
        if (SparklesAt is { } stars) Scene_Manager.insta.ItemPlaced(stars);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place3);
        m_shurup?.ShurupScrewed();
        m_shurup = null;
        m_ArrowsTouch.TakeDown();
        SomeWorkSetup(false);
        Manager?.JobComplite();
        ShowLook(m_Idle);
        LeaveScrew();
    }

    /// <summary>Off a finished screw: it lets itself go and sets off home.</summary>
    protected virtual void LeaveScrew() => ItemFree2();

    /// <summary>Into the hand, the end point taken anew from the hand every frame.</summary>
    public IEnumerator IFollowToHand(Transform hand)
    {
        Vector3 from = Transform.Position;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / HandFlight)
        {
            Transform.Position = Vector3.Lerp(from, InHand(hand), t);
            yield return null;
        }
        Transform.Position = InHand(hand);
        InPawsHand();
        Transform.SetParent(hand, keepWorld: true);
        Manager?.Taken();
    }

    /// <summary>Arrived in the paw's hand, before it lets the paw take it.</summary>
    protected virtual void InPawsHand() { }

    /// <summary>Finds a screw under the tip, once the frame's moves are done.</summary>
    protected override void LateUpdate()
    {
        if (m_enabled && LooksForScrew) FindScrew();
    }

    /// <summary>Where it stands on a screw whose head is at <paramref name="head"/>: with its tip on the head.</summary>
    protected virtual Vector3 OntoScrewAt(Vector2 head)
    {
        Vector3 at = Transform.Position, tip = ScrewPoint.Position;
        return new Vector3(at.X + (head.X - tip.X), at.Y + (head.Y - tip.Y), at.Z);
    }

    /// <summary>On the screw, the finger lets go of it.</summary>
    protected virtual void LetGoOfFinger()
    {
        if (Controller.m_follow_Target == Transform) Controller.ItemFree();
    }

    /// <summary>Home, where it cannot be taken until it is there.</summary>
    protected virtual void GoHome()
    {
        b_mayTaken = false;
        GlideHome();
    }

    /// <summary>The glide home, its collider off until it arrives.</summary>
    protected void GlideHome()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    private void FindScrew()
    {
        Vector3 tip = ScrewPoint.Position;
        hitInfo = World.Physics.Probe(new Vector2(tip.X, tip.Y), m_ShurupMask);
        if (hitInfo == null || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        TScrew? screw = hitInfo.SceneObject.GetBehaviour<TScrew>();
        if (screw == null) return;
        m_shurup = screw;
        OtvertkaOnShurup();
    }

    private void OtvertkaOnShurup()
    {
        OnScrew();
        EnableCollider(false);
        m_enabled = false;
        StartSequence(IFollowToShurup());
    }

    private IEnumerator IFollowToShurup()
    {
        yield return GlideTo(OntoScrewAt(m_shurup!.Head), OntoScrewTime);
        StartArrowCrew();
    }

    private void StartArrowCrew()
    {
        LetGoOfFinger();
        m_ArrowsTouch.PutUpAt(ArrowsAt, this);
        ShowLook(m_Idle);
    }

    private Vector3 InHand(Transform hand) => new Vector3(hand.Position.X, hand.Position.Y, Transform.Position.Z) + m_Offset;

    private void ShowLook(SceneObject look) => ShowOnly(look, m_Icon, m_Idle, m_Inserted);
}
