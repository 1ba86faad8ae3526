namespace HouseFixers.Games.Room3.Kit;

/// <summary>
/// The vacuum cleaner. Its nozzle sucks the dust spot under it away, humming and drawing air in
/// only while it is on dust. Let go, it glides back to where the paw put it and rests there.
/// </summary>
public sealed class G34_VacuumCleaner : DustTool
{
    // The count at which the cleaner would stop reacting; in the sofa the count is past it
    // whenever the cleaner comes home, so it stays usable until the paw collects it.
    private const int ClosingJobCount = 10;

    public SceneObject m_PS_airflow = null!;

    protected override SceneObject EffectObject => m_PS_airflow;

    protected override bool WorksWhileHeld => false;

    public override void ItemCarriedOn()
    {
        base.ItemCarriedOn();
        Manager?.Event1_OnScreen();
    }

    protected override void ArrivedAtRespPoint()
    {
        base.ArrivedAtRespPoint();
        if (InJobCount(ClosingJobCount)) m_state = EState.Complited;
    }
}
