namespace HouseFixers.Input;

/// <summary>
/// Base of every tool and piece the child drags with one finger. It carries the hooks through
/// which the drag controller, the bear's paw and the mini-game talk to an item, and the standard
/// behaviours that item classes combine: taking over from the paw, the work-point probe, the
/// place check with its snap, the return glide to the rest point and the hand-back to the paw.
/// </summary>
public abstract class G_Following_Item : GameObj_Base
{
    /// <summary>The tag of targets and places.</summary>
    public const string PlaceTag = "Hole";

    /// <summary>The tag of the paw's open hand.</summary>
    public const string HandTag = "GameController";

    /// <summary>Seconds of the standard hand-back glide into the paw's hand.</summary>
    public const float HandBackTime = 0.1f;

    private const float HelpDelay = 0.25f;

    public Vector3 m_ItemOffset;
    public ESound a_Take_Sound = ESound.s_Take_Item_from_Lapa;
    public SoundClip? a_Work_Sound;
    public SoundClip? a_Work_Sound_2;
    public Collider2D? m_col;
    public bool m_enabled;
    public SceneObject? m_HelperFinger;
    public bool b_mayTaken = true;
    public bool b_enableAtStart;
    public Transform? m_parent;
    public Vector3 m_RespPoint;
    public float f_follow_ToResp_speed = 0.35f;

    private readonly WaitSeconds _helpDelay = new(HelpDelay);
    private Sequence? _returnGlide;

    /// <summary>The running mini-game, to which every item reports.</summary>
    protected static Game_Manager? Manager => Scene_Manager.insta.m_current_manager;

    /// <summary>The one drag controller.</summary>
    protected static TouchItemControl Controller => Scene_Manager.insta.m_itemController;

    /// <summary>
    /// The paw calls this at every reset of its game, so the collider goes off and the hint
    /// hides each time; what the item is and where it belongs is learnt only the first time,
    /// since by a later reset it may be lying in the paw's hand.
    /// </summary>
    public override void Init()
    {
        if (!m_inited)
        {
            base.Init();
            m_col = SceneObject.GetBehaviour<Collider2D>();
            m_parent = Transform.Parent;
        }
        EnableCollider(false);
        m_HelperFinger?.SetActive(false);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_enabled = false;
    }

    /// <summary>The controller calls it with true when the finger picks the item up.</summary>
    public virtual void EnableItem(bool value) => m_enabled = value;

    /// <summary>The paw calls it when it loads the item or takes it back.</summary>
    public virtual void ItemTaken()
    {
        EnableCollider(false);
        EnableItem(false);
    }

    /// <summary>The paw calls it once it has put the item down on screen.</summary>
    public virtual void ItemCarriedOn() => StartSequence(IDelayedHelp());

    /// <summary>The controller calls it when the finger is lifted.</summary>
    public virtual void ItemFree() => EnableItem(false);

    /// <summary>The controller calls it when the item lets itself go from the finger.</summary>
    public virtual void ItemFree2() => EnableItem(false);

    public virtual void OnTriggerEnter2DV(Collider2D other) { }

    public virtual void OnTriggerExit2DV(Collider2D other) { }

    /// <summary>Puts the item's own child objects back as they were at the start.</summary>
    public virtual void DefaultChild() { }

    /// <summary>A mini-game arms or disarms the item's work.</summary>
    public virtual void SomeWorkSetup(bool value) { }

    /// <summary>A mini-game tells the item that its job is done.</summary>
    public virtual void SomeWorkComplite() { }

    /// <summary>Every gesture, while the item has installed itself as the controller's followed item.</summary>
    public virtual void OnGesture(CGesture gesture) { }

    public void EnableCollider(bool value)
    {
        if (m_col != null) m_col.Enabled = value;
    }

    public IEnumerator IDelayedHelp()
    {
        yield return _helpDelay;
        m_HelperFinger?.SetActive(true);
    }

    protected override void OnContactBegin(Collider2D other) => OnTriggerEnter2DV(other);

    protected override void OnContactEnd(Collider2D other) => OnTriggerExit2DV(other);

    /// <summary>
    /// Standard hand-over: the item rests where the paw put it down, may be taken, shows its hint
    /// shortly after and, when <paramref name="announce"/>, tells the mini-game it is ready.
    /// </summary>
    protected void HandOverFromPaw(bool announce = true)
    {
        StartSequence(IDelayedHelp());
        m_RespPoint = Transform.Position;
        EnableCollider(true);
        if (announce) Manager?.Event1_OnScreen();
    }

    /// <summary>Standard pick-up look: the working picture while held, the resting one otherwise.</summary>
    /// <summary>Shows <paramref name="shown"/> and hides the item's other looks.</summary>
    protected static void ShowOnly(SceneObject shown, params ReadOnlySpan<SceneObject> looks)
    {
        foreach (SceneObject look in looks) look.SetActive(look == shown);
    }

    protected static void ShowWorkLook(SceneObject? resting, SceneObject? working, bool work)
    {
        resting?.SetActive(!work);
        working?.SetActive(work);
    }

    /// <summary>The place under the item's own position: a collider tagged "Hole" on the mask.</summary>
    protected Collider2D? PlaceUnder(int placeMask)
    {
        Collider2D? hit = ProbeOwnPosition(placeMask);
        return hit != null && hit.SceneObject.CompareTag(PlaceTag) ? hit : null;
    }

    /// <summary>Whether this item belongs on the place found under it; a piece with a place of its own says no to the others.</summary>
    protected virtual bool FitsPlace(Collider2D place) => true;

    /// <summary>The item settles on a place it fits; by default the standard snap.</summary>
    protected virtual void Settle(Collider2D place, float zOffset) => SnapToPlace(place.Transform, zOffset);

    /// <summary>
    /// Standard snap: the item sits on the place, <paramref name="zOffset"/> nearer the camera
    /// (a negative number), can no longer be touched, sounds, sparkles and reports the job.
    /// </summary>
    protected void SnapToPlace(Transform place, float zOffset)
    {
        Transform.Position = place.Position + new Vector3(0f, 0f, zOffset);
        EnableCollider(false);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        Manager?.JobComplite();
    }

    /// <summary>
    /// Standard drop: onto a place under the item that it fits, or back to the rest point. With
    /// <paramref name="restsOnOther"/>, an item dropped on something of the mask that is not a
    /// place stays where it lies, to be taken again. True when placed.
    /// </summary>
    protected bool PlaceOrReturn(int placeMask, float zOffset, bool restsOnOther = false)
    {
        Collider2D? hit = ProbeOwnPosition(placeMask);
        bool isPlace = hit != null && hit.SceneObject.CompareTag(PlaceTag);
        if (hit != null && !isPlace && restsOnOther) return false;
        if (isPlace && FitsPlace(hit!))
        {
            Settle(hit!, zOffset);
            return true;
        }
        if (SceneObject.ActiveInHierarchy) StartReturnGlide(f_follow_ToResp_speed);
        return false;
    }

    private Collider2D? ProbeOwnPosition(int mask)
    {
        Vector3 p = Transform.Position;
        return World.Physics.Probe(new Vector2(p.X, p.Y), mask);
    }

    /// <summary>The return glide at a speed in seconds per world unit; it replaces one under way.</summary>
    protected void StartReturnGlide(float secondsPerUnit) =>
        StartReturnGlideIn(Vector3.Distance(Transform.Position, m_RespPoint) * secondsPerUnit);

    /// <summary>Stops the return glide under way, if any: the finger has caught the item on its way home, or it snaps to its place on the way.</summary>
    protected void StopReturnGlide() => StopSequence(_returnGlide);

    /// <summary>Whether the item is gliding back to its rest point.</summary>
    protected bool IsGlidingHome => _returnGlide is { IsRunning: true };

    /// <summary>The return glide in a fixed time; it replaces one under way.</summary>
    protected void StartReturnGlideIn(float seconds)
    {
        StopSequence(_returnGlide);
        _returnGlide = StartSequence(IFollowToRespPoint(seconds));
    }

    protected IEnumerator IFollowToRespPoint(float seconds)
    {
        SoundManager.insta?.PlaySound(a_ReturnToResp);
        yield return GlideTo(m_RespPoint, seconds);
        ArrivedAtRespPoint();
    }

    /// <summary>
    /// The end of the return glide. Back at the rest point the item may be taken again; when the
    /// paw waits there to collect, the collider coming on is what touches its hand.
    /// </summary>
    protected virtual void ArrivedAtRespPoint() => EnableCollider(true);

    /// <summary>A straight glide in world space, ending exactly on the target.</summary>
    protected IEnumerator GlideTo(Vector3 target, float seconds)
    {
        Vector3 from = Transform.Position;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            Transform.Position = Vector3.Lerp(from, target, t);
            yield return null;
        }
        Transform.Position = target;
    }

    /// <summary>A turn in the world the shorter way round, ending exactly on <paramref name="degrees"/>.</summary>
    protected IEnumerator TurnTo(float degrees, float seconds)
    {
        float from = Transform.Rotation;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / seconds)
        {
            Transform.Rotation = GameMath.LerpAngle(from, degrees, t);
            yield return null;
        }
        Transform.Rotation = degrees;
    }

    protected static bool IsPawHand(Collider2D other) => other.SceneObject.CompareTag(HandTag);

    /// <summary>
    /// Standard hand-back: the item leaves the finger and flies into the paw's hand, then tells the
    /// mini-game, which lets the paw take it. It can no longer be picked up, and a return glide
    /// under way is dropped, so that its end cannot switch the collider back on in the paw's hand.
    /// </summary>
    protected void HandBackToPaw(Collider2D hand, float seconds = HandBackTime)
    {
        LeaveForPaw(hand);
        // Let go first: a tool whose letting go sets off home must not keep gliding there.
        Controller.ItemFree2();
        StopReturnGlide();
        StartSequence(IFollowToHand(hand.Transform, seconds));
    }

    /// <summary>
    /// The plain hand-back: the item is dropped as if the finger let go, so its own drop glides it
    /// towards its rest point, the hand's place at delivery, and the mini-game is told at once.
    /// </summary>
    protected void HandBackByDrop(Collider2D hand)
    {
        LeaveForPaw(hand);
        Controller.ItemFree();
        Manager?.Taken();
    }

    private void LeaveForPaw(Collider2D hand)
    {
        m_enabled = false;
        b_mayTaken = false;
        EnableCollider(false);
        hand.Enabled = false;
    }

    private IEnumerator IFollowToHand(Transform hand, float seconds)
    {
        Vector3 h = hand.Position;
        yield return GlideTo(new Vector3(h.X, h.Y, Transform.Position.Z) + m_Offset, seconds);
        ArrivedInPawsHand();
    }

    /// <summary>The end of the flight into the paw's hand: the mini-game lets the paw take the item.</summary>
    protected virtual void ArrivedInPawsHand() => Manager?.Taken();
}
