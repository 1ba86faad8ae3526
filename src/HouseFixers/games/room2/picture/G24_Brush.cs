namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// The brush that cleans the picture. While the child holds it, its bristles brush whatever
/// dirt layer lies under them, and it scrubs audibly from its first touch of the dirt until it is
/// put down. Dropped, it glides back to where the paw laid it; dropped into the paw's open hand,
/// it flies into the hand and is handed back.
/// </summary>
public sealed class G24_Brush : G_Following_Item
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandBackFlight = 0.2f;

    public AudioSource m_audio = null!;
    public Transform tr_BrushPoint = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public PainterMask? hitPainter;
    public bool b_end;

    public override void Init()
    {
        base.Init();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        hitColider = null;
        SoundOff();
        b_mayTaken = true;
        b_end = false;
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void ItemFree() => LetGo(false);

    /// <summary>Let go by itself, the brush is done: once home it may not be taken again.</summary>
    public override void ItemFree2() => LetGo(true);

    /// <summary>
    /// Into the paw's open hand: dropped as if the finger let go, so it sets off home, while the
    /// flight into the hand, started after the glide home, has the last word on where it is.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        m_enabled = false;
        EnableCollider(false);
        other.Enabled = false;
        Controller.ItemFree();
        Vector3 hand = other.Transform.Position;
        StartSequence(IFollowToHand(new Vector3(hand.X, hand.Y, Transform.Position.Z) + m_Offset));
    }

    /// <summary>The picture is clean: the brush stops working, though the child may still be holding it.</summary>
    public override void SomeWorkComplite()
    {
        m_enabled = false;
        SoundOff();
    }

    /// <summary>
    /// The flight into the hand. Once the brush is in the hand the paw carries it: the glide home
    /// that the drop started, and anything else the brush was about, goes no further.
    /// </summary>
    public IEnumerator IFollowToHand(Vector3 _targetPos)
    {
        yield return GlideTo(_targetPos, HandBackFlight);
        StopAllSequences();
        Manager?.Taken();
    }

    protected override void ArrivedAtRespPoint()
    {
        EnableItem(false);
        base.ArrivedAtRespPoint();
        if (b_end) b_mayTaken = false;
    }

    protected override void Update()
    {
        if (!m_enabled) return;
        Vector3 tip = tr_BrushPoint.Position;
        var point = new Vector2(tip.X, tip.Y);
        hitInfo = World.Physics.Probe(point, m_PaintMask);
        if (hitInfo == null) return;
        if (hitInfo != hitColider)
        {
            hitColider = hitInfo;
            hitPainter = hitInfo.SceneObject.GetBehaviour<PainterMask>();
            m_audio.Play();
        }
        hitPainter?.BrushHitWorldPosition(point);
    }

    // Put down: silent, out of work and out of reach until it is home again.
    private void LetGo(bool end)
    {
        SoundOff();
        hitColider = null;
        EnableItem(false);
        EnableCollider(false);
        b_end |= end;
        StartReturnGlide(f_follow_ToResp_speed);
    }

    private void SoundOff() => m_audio.Stop();
}
