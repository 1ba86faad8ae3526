namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The sponge. Held over the bowl it wipes the dirt under it away; once the sink says the bowl is
/// clean it wipes no more, and flies into the paw's open hand when it touches it, held or lying.
/// </summary>
public sealed class G14_Gubka : G14_CleaningTool
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandOverTime = 0.2f;

    /// <summary>The layer of the dirt.</summary>
    public int m_PaintMask;
    public Collider2D? hitInfo;
    public Collider2D? hitColider;
    public PainterMask? hitPainter;

    public G14_Gubka()
        : base(pause: 0.9f, minDistance: 0.075f)
    {
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        hitColider = null;
        hitPainter = null;
    }

    public override void ItemCarriedOn() => Delivered();

    public override void ItemFree()
    {
        base.ItemFree();
        GlideBack();
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other, HandOverTime);
    }

    /// <summary>The bowl is clean: the sponge stops wiping, even in the finger.</summary>
    public override void SomeWorkComplite() => m_enabled = false;

    protected override void Update()
    {
        if (!m_enabled) return;
        Vector3 p = Transform.Position;
        var at = new Vector2(p.X, p.Y);
        hitInfo = World.Physics.Probe(at, m_PaintMask);
        if (hitInfo == null) return;
        if (hitInfo != hitColider)
        {
            hitColider = hitInfo;
            hitPainter = hitInfo.SceneObject.GetBehaviour<PainterMask>();
        }
        hitPainter?.BrushHitWorldPosition(at);
    }

    protected override void LateUpdate() => SoundIfMoved();
}
