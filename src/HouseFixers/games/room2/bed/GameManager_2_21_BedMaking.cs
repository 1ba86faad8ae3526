namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// The bed's second half, the bed put together. Two frame parts come down one after the other on
/// a pair of ropes; the child pulls the ropes until each part locks into its place. Then the
/// paw brings three nails for the cross marks and a hammer to drive them home, and takes the
/// hammer back; when it has gone, the bed is mended. Eight jobs in all.
/// </summary>
public sealed class GameManager_2_21_BedMaking() : PawGameManager(HammerHandDelay)
{
    /// <summary>Seconds from the last nail driven home to the paw setting out for the hammer.</summary>
    public const float HammerHandDelay = 0.5f;

    /// <summary>The job count once the parts are in and the nails set: the hammer has been brought.</summary>
    public const int HammerJobs = 5;

    /// <summary>All the jobs: two parts, three nails set, three nails home.</summary>
    public const int AllJobs = 8;

    private const float RopesPause = 0.25f;

    public G221_Ropes m_ropes = null!;
    public AnimationCurve m_first_curve_rope = null!;
    [NotFromBuilder]
    public Transform m_ropes_Tr = null!;

    /// <summary>x: the world y of the raised ropes; y: the offset from there to the lowered ropes; z: seconds of each ropes movement.</summary>
    public Vector3 m_first_ropes_moveY;
    public SceneObject m_HelpRope1 = null!;
    public Transform m_parts_Point_Tr = null!;
    public SceneObject[] m_parts = [];
    public int i_part_number;
    public SceneObject[] m_CrossHelp = [];
    public G221_Hammer m_Hammer = null!;

    private readonly WaitSeconds _ropesPause = new(RopesPause);
    private Sequence? _ropesReturn;

    private float RaisedY => m_first_ropes_moveY.X;

    private float LoweredY => m_first_ropes_moveY.X + m_first_ropes_moveY.Y;

    public override void Init()
    {
        base.Init();
        m_ropes_Tr = m_ropes.Transform;
    }

    /// <summary>Every visit starts with the ropes raised and the first part hung on them.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_ropes_Tr.Position = RopesAt(RaisedY);
        m_HelpRope1.SetActive(false);
        foreach (SceneObject part in m_parts) part.SetActive(false);
        foreach (SceneObject mark in m_CrossHelp) mark.SetActive(false);
        i_part_number = 0;
        m_ropes.m_Enable = false;
        _ropesReturn = null;
        PutNewPart();
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        StartSequence(IRopesDown());
    }

    /// <summary>Hangs the next part on the ropes.</summary>
    public void PutNewPart()
    {
        Transform part = m_parts[i_part_number].Transform;
        part.SetParent(m_parts_Point_Tr, keepWorld: false);
        part.LocalPosition = Vector3.Zero;
        part.LocalRotation = 0f;
        part.SceneObject.SetActive(true);
    }

    /// <summary>The paw that brought the hammer leaves once the child touches something.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (m_JobCounter == HammerJobs) base.StartTouch(_pos);
    }

    /// <summary>The child let go of the ropes: they go back to where they hang.</summary>
    public override void EndTouch(Vector2 _pos)
    {
        SoundManager.insta?.PlaySound(ESound.s_Hook_Up);
        StopSequence(_ropesReturn);
        _ropesReturn = StartSequence(IRopesReturn());
    }

    public override void JobComplite()
    {
        int done = m_JobCounter++;
        switch (done)
        {
            case 0 or 1:
                PlacePart();
                break;
            case 2 or 3 or 4:
                m_lapa.NextItem();
                break;
            case AllJobs - 1:
                m_Hammer.ReadyForTaking();
                CallPawBack();
                break;
        }
    }

    /// <summary>
    /// The part has locked in and stays where it is; the empty ropes go up. A return of the ropes
    /// under way stops here: left running, it would pull them down against their way up and
    /// free them while they still move.
    /// </summary>
    public void PlacePart()
    {
        StopSequence(_ropesReturn);
        m_ropes.m_Enable = false;
        m_parts[i_part_number].Transform.SetParent(m_ItemParent, keepWorld: true);
        SoundManager.insta?.PlaySound(ESound.s_Hook_Up);
        StartSequence(IRopesUp());
    }

    /// <summary>The paw has left: with the hammer, the bed is done.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_JobCounter == AllJobs) FinishGame();
    }

    public IEnumerator IRopesDown()
    {
        SoundManager.insta?.PlaySound(ESound.s_Hook_Down);
        yield return _ropesPause;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_first_ropes_moveY.Z)
        {
            m_ropes_Tr.Position = RopesAt(RaisedY + m_first_ropes_moveY.Y * m_first_curve_rope.Evaluate(t));
            yield return null;
        }
        m_ropes_Tr.Position = RopesAt(LoweredY);
        yield return _ropesPause;
        if (i_part_number == 0) m_HelpRope1.SetActive(true);
        m_ropes.m_Enable = true;
    }

    public IEnumerator IRopesUp()
    {
        yield return RopesGlide(RaisedY);
        yield return _ropesPause;
        i_part_number++;
        if (i_part_number < m_parts.Length)
        {
            PutNewPart();
            StartSequence(IRopesDown());
            yield break;
        }
        foreach (SceneObject mark in m_CrossHelp) mark.SetActive(true);
        yield return _ropesPause;
        m_lapa.NextItem();
    }

    public IEnumerator IRopesReturn()
    {
        m_ropes.m_Enable = false;
        yield return RopesGlide(LoweredY);
        m_ropes.m_Enable = true;
    }

    private IEnumerator RopesGlide(float toY)
    {
        Vector3 from = m_ropes_Tr.Position, to = RopesAt(toY);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_first_ropes_moveY.Z)
        {
            m_ropes_Tr.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        m_ropes_Tr.Position = to;
    }

    private Vector3 RopesAt(float y)
    {
        Vector3 p = m_ropes_Tr.Position;
        return new Vector3(p.X, y, p.Z);
    }
}
