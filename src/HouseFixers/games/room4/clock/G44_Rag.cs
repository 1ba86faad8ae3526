namespace HouseFixers.Games.Room4.Clock;

/// <summary>
/// The rag for the dust on the clock's face. Held over dust it shakes and swishes, and wipes the
/// dust away under it; held anywhere else it is still and quiet. Let go, it glides back to where
/// the paw laid it; brought onto the paw's open hand, it flies in and is handed back.
/// </summary>
public sealed class G44_Rag : BrushTool
{
    /// <summary>The rubbing sound, on only while the rag rubs.</summary>
    [NotFromBuilder]
    public AudioSource m_audio = null!;

    /// <summary>Shakes the rag's picture while it rubs.</summary>
    public g4_local_move m_Shaker = null!;

    public override void Init()
    {
        bool first = !m_inited;
        base.Init();
        if (first) m_audio = SceneObject.RequireBehaviour<AudioSource>();
    }

    /// <summary>Every visit, it waits in the paw for its turn, still and quiet.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        ForgetSurface();
        b_mayTaken = false;
        Rub(false);
    }

    public override void ItemCarriedOn()
    {
        b_mayTaken = true;
        HandOverFromPaw();
    }

    public override void OnTriggerEnter2DV(Collider2D other)
    {
        if (IsPawHand(other)) HandBackToPaw(other);
    }

    public override void ItemFree()
    {
        base.ItemFree();
        EnableCollider(false);
        Rub(false);
        StartReturnGlide(f_follow_ToResp_speed);
    }

    public override void SomeWorkComplite() => m_enabled = false;

    /// <summary>It rubs on exactly the frames it finds a paint mask under it.</summary>
    protected override void Update()
    {
        if (!m_enabled) return;
        PaintUnder();
        bool rubbing = hitInfo != null && hitPainter != null;
        if (rubbing != m_Shaker.Enabled) Rub(rubbing);
    }

    private void Rub(bool on)
    {
        m_Shaker.Enabled = on;
        if (!on) m_audio.Stop();
        else if (!m_audio.IsPlaying) m_audio.Play();
    }
}
