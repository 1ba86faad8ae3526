namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The glue tube. Wherever its nozzle passes over a glue spot, the spot starts to fill. Let go,
/// it glides back to where the paw put it; there, once the glue is all on, it cannot be taken
/// again and waits for the paw's hand, or the child carries it into the hand.
/// </summary>
public sealed class G_31_Glue_Tube : G_Following_Item
{
    /// <summary>Seconds of the flight into the paw's hand.</summary>
    public const float HandFlight = 0.2f;

    /// <summary>The nozzle, where the glue comes out.</summary>
    public Transform m_hit_Point = null!;

    /// <summary>The layers of the glue spots.</summary>
    public int m_GlueMask;
    public Collider2D? hitInfo;

    /// <summary>The spot the nozzle touched last.</summary>
    public Collider2D? hitColider;
    public G_31_Glue? hitGlue;

    /// <summary>The game's job count at which the tube stays untakeable when it comes home.</summary>
    public int i_need_count = 8;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        hitColider = null;
        b_mayTaken = true;
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other, HandFlight);
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        if (Manager?.m_JobCounter == i_need_count) b_mayTaken = false;
    }

    /// <summary>The nozzle finds the spot under it; a new one starts to fill.</summary>
    protected override void LateUpdate()
    {
        if (!m_enabled) return;
        Vector3 nozzle = m_hit_Point.Position;
        hitInfo = World.Physics.Probe(new Vector2(nozzle.X, nozzle.Y), m_GlueMask);
        if (hitInfo == null || hitInfo == hitColider || !hitInfo.SceneObject.CompareTag(PlaceTag)) return;
        hitColider = hitInfo;
        hitGlue = hitInfo.SceneObject.GetBehaviour<G_31_Glue>();
        if (hitGlue is { b_UnHiding: false }) hitGlue.StartUnHiding();
    }
}
