namespace HouseFixers.Games.Room0.Lamp;

/// <summary>
/// What every lamp game that changes a bulb shares: each visit starts in the old bulb's step with
/// the old bulb deaf to swipes until the game says; once the old bulb is out and aside the paw
/// comes for it and takes it by itself a moment after it has arrived; gone with it, the paw
/// brings the new bulb; laid down, the new bulb may be taken. The game names its two steps.
/// </summary>
public abstract class BulbChangeManager<TState>(TState oldBulbStep, TState newBulbStep, float takeDelay) : PawGameManager
    where TState : struct, Enum
{
    public G4_LampBroken m_BrokenLamp = null!;
    public TState m_state;

    private readonly WaitSeconds _inHand = new(takeDelay);

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_BrokenLamp.b_enabled = false;
        m_state = oldBulbStep;
    }

    /// <summary>The old bulb waits aside: the paw comes for it.</summary>
    public void OldLampRemoved()
    {
        m_lapa.SetItemNumber(0);
        CallPawBack();
    }

    /// <summary>
    /// The paw has come for the old bulb: the bulb goes into its hand a moment later. Timed from
    /// the paw's arrival, not from a guess at its travel time, however long the paw waited before
    /// it set out, the bulb is never given to a paw still on its way, which would wait for it for ever.
    /// </summary>
    public override void Lapa_OnScreen()
    {
        if (InStep(oldBulbStep) && m_lapa.m_need_Item) StartSequence(IHandOver());
    }

    /// <summary>The paw has gone with the old bulb: it brings the new one.</summary>
    public override void Event2_BeforeScreen()
    {
        if (!InStep(oldBulbStep)) return;
        m_lapa.NextItem();
        m_state = newBulbStep;
    }

    /// <summary>The new bulb is down: the child may take it.</summary>
    public override void Event1_OnScreen()
    {
        if (InStep(newBulbStep)) Controller.SceneObject.SetActive(true);
    }

    public IEnumerator IHandOver()
    {
        yield return _inHand;
        Taken();
    }

    protected bool InStep(TState step) => EqualityComparer<TState>.Default.Equals(m_state, step);
}
