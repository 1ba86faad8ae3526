namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// The hair dryer. Held, it blows, with air puffing from its nozzle and a steady whirr, and
/// melts the ice its nozzle is over.
/// </summary>
public sealed class G12_Fen : G12_CleaningTool<G12_Ice>
{
    // The count at which the dryer would stop reacting. The ice is done at six jobs and the paw
    // takes the dryer away then, so it never gets here: the dryer stays usable until it is gone.
    private const int ClosingJobCount = 10;

    public SceneObject m_PS_airflow = null!;

    private ParticleSystem _airflow = null!;

    public override void Init()
    {
        base.Init();
        _airflow = m_PS_airflow.RequireBehaviour<ParticleSystem>();
    }

    /// <summary>Puffs left over from an earlier visit are gone, not frozen in mid-air until the next blow.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        _airflow.Clear();
    }

    public override void ItemCarriedOn()
    {
        base.ItemCarriedOn();
        Manager?.Event1_OnScreen();
    }

    protected override bool WorksWhileHeld => true;

    protected override void SetWorking(bool on)
    {
        if (on)
        {
            _airflow.Play();
            if (!m_audio.IsPlaying) m_audio.Play();
            return;
        }
        // The puffs already out drift on and fade; only new ones stop.
        _airflow.Stop();
        m_audio.Stop();
    }

    protected override void Work(G12_Ice? spot) => spot?.ClearHere();

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        if (InJobCount(ClosingJobCount)) m_state = EState.Complited;
    }
}
