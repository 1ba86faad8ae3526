namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// The hammer the paw brings to knock the old door apart. Held with its head on a piece, it
/// strikes again and again, one blow each time its swing comes down; let go, it glides back to
/// where the paw put it, where the paw's open hand waits for it once the door is gone.
/// </summary>
public sealed class G3_Hammer : StrikingHammer<G3_DoorPieces>
{
    public Collider2D? hitColider;
    public G3_DoorPieces? hitDoor;

    public G3_Hammer()
    {
        a_Take_Sound = ESound.s_Take_Item_from_Lapa;
        b_mayTaken = true;
        f_follow_ToResp_speed = 0.35f;
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        b_mayTaken = true;
    }

    public override void ItemCarriedOn() => HandOverFromPaw();

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        Kicking(false);
        if (value) return;
        PS_kick_Obj.SetActive(false);
        Forget();
    }

    /// <summary>A blow on the piece under the head, if there is one.</summary>
    public override void KickWall()
    {
        if (hitDoor == null) return;
        SoundManager.insta?.PlaySound(a_Work_Sound);
        hitDoor.Kicking();
        ShowBlow();
    }

    public override void ItemFree()
    {
        EnableItem(false);
        EnableCollider(false);
        StartReturnGlide(ReturnSpeed);
    }

    /// <summary>Brought onto the paw's open hand, or glided back into it, the hammer is handed back.</summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackByDrop(other);
    }

    protected override void Remember(G3_DoorPieces? target)
    {
        hitDoor = target;
        hitColider = target == null ? null : hitInfo;
    }

    // Handed back, it glides on into the hand's place and stays out of reach there.
    protected override void ArrivedAtRespPoint()
    {
        if (b_mayTaken) base.ArrivedAtRespPoint();
    }
}
