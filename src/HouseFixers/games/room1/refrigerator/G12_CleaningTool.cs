namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// What the dryer and the rag share: a tool the paw brings, that works on whatever it cleans
/// under its working point every frame it is held, glides back to where the paw put it when let
/// go, and flies into the paw's open hand when it touches it. Its collider is off while it is
/// held, so only a tool lying still can touch the hand.
/// </summary>
public abstract class G12_CleaningTool<TSpot> : G_Following_Item where TSpot : G12_Clearable
{
    public enum EState
    {
        /// <summary>Usable.</summary>
        off = 0,

        /// <summary>Its work is over: picked up, it does nothing.</summary>
        Complited = 1,
    }

    public AudioSource m_audio = null!;
    public Transform m_CleanPoint = null!;
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public TSpot? hitWaterSpot;
    public EState m_state;

    private WorkPointProbe<TSpot>? _probe;

    public override void Init()
    {
        base.Init();
        m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    public override void OnEnableInit()
    {
        b_mayTaken = false;
        base.OnEnableInit();
        Probe.Clear();
        hitInfo = null;
        hitWaterSpot = null;
        SetWorking(false);
    }

    public override void ItemCarriedOn()
    {
        HandOverFromPaw(announce: false);
        m_state = EState.off;
        b_mayTaken = true;
    }

    public override void EnableItem(bool value)
    {
        if (m_state != EState.off) return;
        base.EnableItem(value);
        EnableCollider(!value);
        if (!value || WorksWhileHeld) SetWorking(value);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        m_enabled = false;
        SetWorking(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other);
    }

    /// <summary>True for a tool whose work runs all the time it is held, false for one that works only over a spot.</summary>
    protected abstract bool WorksWhileHeld { get; }

    /// <summary>Switches what shows and sounds the work, on or off.</summary>
    protected abstract void SetWorking(bool on);

    /// <summary>One frame of work with what the probe found under the working point.</summary>
    protected abstract void Work(TSpot? spot);

    /// <summary>Whether the last probe found anything tagged as a target, whatever it was.</summary>
    protected bool HitTarget => Probe.HitTarget;

    // The builder sets the working point and the layers it works on; the probe is made from them on first need.
    private WorkPointProbe<TSpot> Probe => _probe ??= new WorkPointProbe<TSpot>(m_CleanPoint, m_PaintMask);

    protected bool InJobCount(int count) => Manager?.m_JobCounter == count;

    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Probe.Probe();
        hitInfo = Probe.Hit;
        hitWaterSpot = Probe.Found;
        Work(hitWaterSpot);
    }
}
