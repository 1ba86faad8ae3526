namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// A bug that lived under the broken rung. It grows in on its spot, hovers there, and once it is
/// grown the child can swat it: it shows itself dazed and shrinks away, back into its pool.
/// </summary>
public sealed class G31_Bug : GameObj_Base
{
    /// <summary>Seconds the swatted bug shows itself dazed before it shrinks away.</summary>
    public const float DazedTime = 0.25f;

    /// <summary>Growing in with its main curve, shrinking away with its second; the main run's time is the appear time.</summary>
    public TimeScale m_time_scale = null!;

    /// <summary>The bug's hovering.</summary>
    public g4_local_move m_localMove = null!;
    public SceneObject g_Fly = null!;
    public SceneObject g_Die = null!;
    public SoundClip? a_Spawn;
    public SoundClip? a_Kill;

    /// <summary>0 appearing, 1 can be swatted, 2 swatted.</summary>
    public int b_Ready;

    private readonly WaitSeconds _grow = new(0f);
    private readonly WaitSeconds _dazed = new(DazedTime);

    public override void OnEnableInit()
    {
        Init();
        base.OnEnableInit();
        g_Fly.SetActive(false);
        g_Die.SetActive(false);
        m_time_scale.m_AutoDisable = false;
        m_localMove.Enabled = true;
        b_Ready = 0;
    }

    /// <summary>Comes out on <paramref name="spot"/>; it can be swatted once it has grown in.</summary>
    public void Spawn(Transform spot)
    {
        Transform.Position = spot.Position + m_Offset;
        SceneObject.SetActive(true);
        g_Fly.SetActive(true);
        m_time_scale.StartScale(true);
        SoundManager.insta?.PlaySound(a_Spawn);
        StartSequence(I_Ready_for_Killing());
    }

    public void Killed()
    {
        b_Ready = 2;
        StartSequence(IKilled());
    }

    public IEnumerator I_Ready_for_Killing()
    {
        _grow.Seconds = m_time_scale.m_TimeScale;
        yield return _grow;
        b_Ready = 1;
    }

    public IEnumerator IKilled()
    {
        m_localMove.Enabled = false;
        g_Fly.SetActive(false);
        g_Die.SetActive(true);
        SoundManager.insta?.PlaySound(a_Kill);
        yield return _dazed;
        m_time_scale.m_AutoDisable = true;
        m_time_scale.StartScale(false);
    }
}
