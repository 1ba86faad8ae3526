namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// A screw of a piece that comes off and goes back: the ladder's rung, the clock's glass. It
/// falls to the floor when it is out, and rises back into its hole, with its click, when the
/// game switches it on again for the new piece.
/// </summary>
public sealed class G_31_Shurup : FallingScrew
{
    /// <summary>Played when the screw has risen back into its hole.</summary>
    public SoundClip? a_Work_Sound;

    /// <summary>The screw's parent in the scene, which it returns to at the end of a fall or a rise.</summary>
    [NotFromBuilder]
    public Transform? m_parent;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_parent = Transform.Parent;
    }

    /// <summary>In its hole it turns outwards; lying on the floor it turns inwards and rises.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (m_anim != null) m_anim.m_forward = m_state != EState.FallUp;
        if (m_state != EState.FallUp) Transform.Position = start_pos;
        else Rise();
    }

    protected override void Fallen()
    {
        Transform.SetParent(m_parent, keepWorld: true);
        base.Fallen();
    }

    protected override void Risen()
    {
        Transform.SetParent(m_parent, keepWorld: true);
        SoundManager.insta?.PlaySound(a_Work_Sound);
        base.Risen();
    }
}
