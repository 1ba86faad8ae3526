namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The panel that pops up once the broken rung is out: the bugs that lived under it come out
/// in waves on free spots, and the child taps each one away. A finished wave sparkles; the last
/// one tells the game. Every wave is checked against the spots and the pool when the scene is
/// built, so that a wave can always find its spots and always be finished.
/// </summary>
public sealed class Game_31_Popup_Panel_game : TouchReceiver
{
    public ESound a_On_Sound = ESound.Panel_On_Screen;
    public ESound a_Off_Sound = ESound.Panel_Off_Screen;

    [NotFromBuilder]
    public OrthographicCamera m_Camera = null!;

    /// <summary>The panel's pop-in (its main curve) and pop-out (its second).</summary>
    [NotFromBuilder]
    public TimeScale m_TimeScale = null!;

    /// <summary>Where bugs come out.</summary>
    public Transform[] m_resp_points = [];

    /// <summary>The spots used in the running wave.</summary>
    [NotFromBuilder]
    public bool[] b_resp_enable = [];

    /// <summary>Bugs in each wave; its length is the number of waves.</summary>
    public int[] i_waves_bug_num = [];
    public int i_current_wave;

    /// <summary>Bugs of the running wave that came out and are not swatted yet.</summary>
    public int i_current_bugs;

    /// <summary>The spot of the last bug of the previous wave, which the next wave leaves free.</summary>
    public int i_last_resp = -1;

    /// <summary>Seconds before each wave.</summary>
    public float f_prestart_time;

    /// <summary>Seconds between two bugs of a wave.</summary>
    public float f_middle_Bug_delay = 0.15f;

    [NotFromBuilder]
    public WaitSeconds w_bug_delay = null!;

    /// <summary>The layers of the bugs.</summary>
    public int m_BugMask;
    public Collider2D? hitInfo;

    private readonly WaitSeconds _prestart = new(0f);

    // The running wave is still bringing its bugs out: it is not over while one is still to come.
    private bool _generating;

    public override void Initwake()
    {
        base.Initwake();
        w_bug_delay = new WaitSeconds(f_middle_Bug_delay);
        b_resp_enable = new bool[m_resp_points.Length];
        m_Camera = World.Camera;
        m_TimeScale = SceneObject.RequireBehaviour<TimeScale>();
        m_TimeScale.m_AutoDisable = false;
    }

    public override void OnEnableInit()
    {
        if (!m_inited) Initwake();
        base.OnEnableInit();
        if (SceneObject.ActiveSelf) SoundManager.insta?.PlaySound(a_On_Sound);
        Array.Clear(b_resp_enable);
        m_TimeScale.m_AutoDisable = false;
        i_last_resp = -1;
        _generating = false;
    }

    /// <summary>
    /// Throws when a wave could never be finished: it needs more spots than it may use (all of
    /// them for the first wave, all but the previous wave's last for the others) or more bugs
    /// than the pool of <paramref name="bugs"/> holds.
    /// </summary>
    public void CheckWaves(int bugs)
    {
        int spots = m_resp_points.Length;
        for (int wave = 0; wave < i_waves_bug_num.Length; wave++)
        {
            int need = i_waves_bug_num[wave], free = wave == 0 ? spots : spots - 1;
            if (need < 1 || need > free || need > bugs)
                throw new ArgumentException($"wave {wave} of {SceneObject.Path} wants {need} bugs; it has {free} free spots and a pool of {bugs}");
        }
    }

    /// <summary>The waves from the first.</summary>
    public void StartBugs()
    {
        i_current_wave = 0;
        StartSequence(IDelayStart());
    }

    public override void OnGesture(CGesture gesture)
    {
        base.OnGesture(gesture);
        if (!m_InZone || gesture.type != CGesture.EType.tap) return;
        hitInfo = World.Physics.Probe(m_Camera.ScreenToWorld(gesture.startPoint), m_BugMask);
        G31_Bug? bug = hitInfo?.SceneObject.GetBehaviour<G31_Bug>();
        if (bug is not { b_Ready: 1 }) return;
        bug.Killed();
        KillBug();
    }

    /// <summary>A swatted bug counts at once; the wave's last one ends it.</summary>
    public void KillBug()
    {
        i_current_bugs--;
        if (i_current_bugs > 0 || _generating) return;
        WaveDone();
    }

    public void DisablePanel()
    {
        SoundManager.insta?.PlaySound(a_Off_Sound);
        m_TimeScale.m_AutoDisable = true;
        m_TimeScale.StartScale(false);
    }

    /// <summary>A free spot for the next bug: not used in this wave, nor the previous wave's last.</summary>
    public int GetFreeRespPoint()
    {
        int spot;
        do spot = (int)MathF.Round(World.Random.Value() * (m_resp_points.Length - 1), MidpointRounding.AwayFromZero);
        while (b_resp_enable[spot] || spot == i_last_resp);
        b_resp_enable[spot] = true;
        return spot;
    }

    public IEnumerator IDelayStart()
    {
        _prestart.Seconds = f_prestart_time;
        yield return _prestart;
        StartSequence(IGenerate());
    }

    /// <summary>The wave's bugs, one after another; only those that came out are counted.</summary>
    public IEnumerator IGenerate()
    {
        _generating = true;
        i_current_bugs = 0;
        int last = i_last_resp;
        for (int i = 0; i < i_waves_bug_num[i_current_wave]; i++)
        {
            int spot = GetFreeRespPoint();
            if (Game_31_Bugs_Manager.insta?.SpawnBug(m_resp_points[spot]) == true)
            {
                i_current_bugs++;
                last = spot;
            }
            yield return w_bug_delay;
        }
        i_last_resp = last;
        _generating = false;
        if (i_current_bugs == 0) WaveDone();
    }

    private void WaveDone()
    {
        i_current_wave++;
        Scene_Manager.insta.ItemPlaced(Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        if (i_current_wave >= i_waves_bug_num.Length)
        {
            Scene_Manager.insta.m_current_manager?.JobComplite();
            return;
        }
        Array.Clear(b_resp_enable);
        StartSequence(IDelayStart());
    }
}
