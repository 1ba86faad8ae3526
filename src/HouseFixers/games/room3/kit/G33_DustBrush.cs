namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// The dust brush. It sweeps dust spots away under its bristles; it shakes, sweeps audibly and
/// raises a dust cloud when picked up and whenever it touches dust again. Let go, it glides back
/// to where the paw put it and, until the last spot of its game is clean, goes on working there.
/// </summary>
public sealed class G33_DustBrush : DustTool
{
    /// <summary>The job count of the game at which the brush's work is over, unless a game says otherwise.</summary>
    public const int DefaultDustCount = 10;

    public g4_local_move m_Shaker = null!;
    public SceneObject m_PS_dust_cloud = null!;
    public int i_Dust_max_count1 = DefaultDustCount;
    public bool b_ShakerOnDust = true;
    public bool b_ShakerOnEnable = true;

    protected override SceneObject EffectObject => m_PS_dust_cloud;

    protected override bool WorksWhileHeld => b_ShakerOnEnable;

    protected override bool EffectsFollowDust => b_ShakerOnDust;

    protected override void SetWorking(bool on)
    {
        m_Shaker.Enabled = on;
        base.SetWorking(on);
    }

    /// <summary>Home again: done when the game's dust is all gone, otherwise at work where it lies.</summary>
    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        if (InJobCount(i_Dust_max_count1)) m_state = EState.Complited;
        else m_enabled = true;
    }
}
