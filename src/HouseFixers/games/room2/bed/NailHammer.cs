using HouseFixers.Games.Room0;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// What the hammers that drive <see cref="G221_Nail"/>s share: brought by the paw, it strikes
/// over and over while its head is over a nail that is not yet home, each blow knocking with a
/// puff of dust; the blow that drives the nail home sparkles instead. Let go, it glides back to
/// where the paw put it; touching the paw's open hand, it is handed back into it.
/// </summary>
public abstract class NailHammer : StrikingHammer<G221_Nail>
{
    public G221_Nail? hitNail;

    /// <summary>Whether the hammer is striking now.</summary>
    public bool IsStriking => spr_Work.ActiveSelf;

    /// <summary>The effect played when a blow drives a nail home.</summary>
    protected abstract ESound HomeSound { get; }

    public override void OnEnableInit()
    {
        b_mayTaken = false;
        base.OnEnableInit();
        EnableCollider(false);
    }

    public override void ItemCarriedOn()
    {
        m_RespPoint = Transform.Position;
        EnableCollider(true);
        b_mayTaken = true;
    }

    public override void EnableItem(bool value)
    {
        base.EnableItem(value);
        Kicking(false);
        Forget();
    }

    /// <summary>Let go: untouchable, it glides back to where the paw put it.</summary>
    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        b_mayTaken = false;
        StartReturnGlide(ReturnSpeed);
    }

    /// <summary>
    /// Into the paw's open hand at once, without a flight. The finger lets go first: released
    /// afterwards, the hammer would take the drop as a throw and glide out of the hand again.
    /// </summary>
    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (!IsPawHand(other)) return;
        Controller.ItemFree2();
        m_enabled = false;
        b_mayTaken = false;
        EnableCollider(false);
        other.Enabled = false;
        Transform.SetParent(other.Transform, keepWorld: true);
        Manager?.Taken();
    }

    /// <summary>Shows the striking hammer, whose animation strikes again and again, or the still one without its puffs.</summary>
    public override void Kicking(bool value)
    {
        base.Kicking(value);
        if (!value) PS_kick_Obj.SetActive(false);
    }

    /// <summary>The end of each strike: the blow lands on the nail under the head.</summary>
    public override void KickWall()
    {
        if (hitNail != null && hitNail.NailKicked())
        {
            Kicking(false);
            SoundManager.insta?.PlaySound(HomeSound);
            Scene_Manager.insta.ItemPlaced(hitNail.Transform.Position);
            NailDrivenHome();
            return;
        }
        SoundManager.insta?.PlaySound(a_Work_Sound);
        // The puff runs in step with the strikes from the first blow on, one puff a blow, and is
        // never restarted while they go on: a frame of hammering starts nothing new.
        PS_kick_Obj.SetActive(true);
    }

    /// <summary>After the blow that drove a nail home.</summary>
    protected virtual void NailDrivenHome() { }

    /// <summary>Whether the hammer, back at rest, may be picked up again.</summary>
    protected virtual bool MayBeTakenAgain => true;

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        b_mayTaken = MayBeTakenAgain;
    }

    protected override void Remember(G221_Nail? target) => hitNail = target;

    // A nail already home is not struck again.
    protected override bool Strikes(G221_Nail nail) => nail.b_mayTaken;
}
