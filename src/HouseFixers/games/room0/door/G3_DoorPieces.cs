namespace HouseFixers.Games.Room0.Door;

/// <summary>
/// One piece of the old door. Each strike of the hammer makes it jump; the second breaks it off,
/// once, however many strikes come after.
/// </summary>
public sealed class G3_DoorPieces : GameObj_Base
{
    public G3_Door m_master_door = null!;
    [NotFromBuilder]
    public TimeScale m_time_scale = null!;
    public int i_kick_Needed = 2;
    public int i_kickCounter;
    public bool b_Need_PS = true;

    private readonly WaitSeconds _breakDelay = new(0f);

    public override void Init()
    {
        base.Init();
        m_time_scale = SceneObject.RequireBehaviour<TimeScale>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (m_inited) Transform.LocalScale = Vector3.One;
        i_kickCounter = 0;
    }

    /// <summary>One strike of the hammer.</summary>
    public void Kicking()
    {
        i_kickCounter++;
        m_time_scale.StartScale();
        if (i_kickCounter == i_kick_Needed) StartSequence(DestroySelf());
    }

    public IEnumerator DestroySelf()
    {
        _breakDelay.Seconds = m_time_scale.m_TimeScale + 0.05f;
        yield return _breakDelay;
        m_master_door.DestroyPiece(Transform.Position, b_Need_PS);
        SceneObject.SetActive(false);
    }
}
