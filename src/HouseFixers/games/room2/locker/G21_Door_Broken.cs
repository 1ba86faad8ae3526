namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The broken left door, hanging off the locker from the start. The child takes it and carries
/// it into the paw's open hand; let go anywhere else, it glides back onto the locker.
/// </summary>
public sealed class G21_Door_Broken : G_Following_Item
{
    /// <summary>
    /// The door lies out from the start and is never delivered, so where it hangs is its rest
    /// point from the first; and it may be taken at once, whenever the paw resets it.
    /// </summary>
    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (first) m_RespPoint = Transform.Position;
        EnableCollider(true);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        Transform.Position = m_RespPoint;
        b_mayTaken = true;
        EnableCollider(true);
    }

    /// <summary>Caught on its way back, it is the finger's again.</summary>
    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        if (value) StopAllSequences();
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other);
    }
}
