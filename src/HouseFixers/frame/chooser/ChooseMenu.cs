namespace HouseFixers.Frame;

/// <summary>
/// The room chooser: the house one floor at a time, one floor per swipe. After Play it opens
/// with the house gliding into view; when the floor on view has just been finished it moves by
/// itself to the nearest floor that still needs work, and when the whole house is repaired it
/// makes a slow pass over every floor with balloons and fireworks and goes back to the menu.
/// </summary>
public sealed class ChooseMenu : TouchReceiver, IPreparedAhead
{
    public const int TopFloor = (int)ELevel.level4;

    // Marks in the floor distances of FloorCleared: a cleared floor, and the bound below which a distance counts.
    private const int ClearedMark = 888;
    private const int NoFloorMark = 777;

    public static ChooseMenu insta = null!;

    public Transform m_Back = null!;
    public Vector3 v_Back_startPos;
    public Transform m_Floors_preview = null!;
    public Transform m_Floors_game = null!;
    public int lastFloor = 4;
    public float[] m_BorderY_preview = [];
    public float[] m_BorderY_game = [];
    public SceneObject[] m_floors = [];
    public MiniGameManager[] m_FloorManagers = [];
    public int[] m_floor_num = [];
    public Vector3 m_timeStartFall = new(0.5f, 4f, 0.25f);
    public float m_timeSlide = 0.75f;
    public bool m_slide;
    public bool block_up;
    public bool block_down;
    public float f_preDelaySlide = 3f;

    /// <summary>The automatic slide that is waiting or under way, if any.</summary>
    public Sequence? m_delayedSlide;

    public bool b_DelayedSlideWork;
    public bool b_FloorsComplited;
    public SceneObject m_salut = null!;

    private readonly WaitSeconds _waitEnable = new(0f);
    private readonly WaitSeconds _waitFall = new(0f);
    private readonly WaitSeconds _waitSlide = new(0f);
    private readonly WaitSeconds _waitAutoSlide = new(0f);
    private readonly WaitSeconds _waitFinal = new(0f);
    private readonly WaitSeconds _waitBack = new(0f);

    public override void Initwake()
    {
        base.Initwake();
        insta = this;
        m_floor_num = new int[m_floors.Length];
        m_salut.SetActive(false);
    }

    /// <summary>
    /// The chooser is about to be shown: the floor it will open on and the floors beside it get
    /// their pictures made, the rest only when a slide brings them near.
    /// </summary>
    public void StartPreparing() => PrepareFloorsAround(Global.g_first_start ? Global.g_lastFloor : 0);

    /// <summary>The chooser group has just been activated, with the screen black.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_slide = false;
        m_delayedSlide = null;
        b_DelayedSlideWork = false;
        Scene_Manager.insta.BlockControlCollider(true);
        if (!Global.g_first_start) BeginOpening();
        else ShowLastFloor();
        ShowFloors(lastFloor, lastFloor);
    }

    /// <summary>
    /// A new house: every floor needs work again, so each gets its small bear back and counts as
    /// cleared only once it is finished anew. Called when Play resets the progress grid.
    /// </summary>
    public void ClearFloors()
    {
        foreach (MiniGameManager floor in m_FloorManagers) floor.b_Cleared = false;
    }

    // Swipes anywhere on the screen count, so the zone the base records is not looked at. None
    // counts once a mini-game has been chosen and the screen darkens for it.
    public override void OnGesture(CGesture gesture)
    {
        if (b_FloorsComplited || Scene_Manager.insta.b_switching) return;
        base.OnGesture(gesture);
        if (gesture.type != CGesture.EType.swipe || !m_slide) return;
        if (m_delayedSlide != null)
        {
            if (b_DelayedSlideWork) return;
            CancelAutoSlide();
        }
        // A finger moving down, or not vertically at all, brings the next floor up into view.
        int dir = gesture.startPoint.Y - gesture.endPoint.Y >= 0f ? 1 : -1;
        if (dir > 0 ? block_up : block_down) return;
        Slide(dir, m_timeSlide);
        SoundManager.insta?.PlaySound(ESound.s_Floor_Slide);
    }

    /// <summary>One floor up (<paramref name="_dir"/> = 1) or down (−1).</summary>
    public void Slide(int _dir, float _time) => StartSlide(_dir, _time);

    /// <summary>The floor on view has been found cleared: move on to the nearest one that is not, or finish the house.</summary>
    public void FloorCleared()
    {
        int uncleared = 0;
        for (int i = 0; i < m_floor_num.Length; i++)
        {
            bool cleared = m_FloorManagers[i].b_Cleared;
            m_floor_num[i] = cleared ? ClearedMark : i - lastFloor;
            if (!cleared) uncleared++;
        }
        if (uncleared == 0)
        {
            StartSequence(IFinalSliding());
            return;
        }
        int nearest = 0;
        for (int i = 0; i < m_floor_num.Length; i++)
        {
            int d = m_floor_num[i];
            if (d != 0 && d < NoFloorMark && (nearest == 0 || Math.Abs(d) < Math.Abs(nearest))) nearest = d;
        }
        if (nearest != 0) StartAutoSlide(Math.Abs(nearest), Math.Sign(nearest), m_timeSlide, true);
    }

    /// <summary>Counts every floor as cleared and starts the final sequence, with swipes ignored throughout.</summary>
    public void AllFloorsCleared()
    {
        foreach (MiniGameManager floor in m_FloorManagers) floor.b_Cleared = true;
        b_FloorsComplited = true;
        FloorCleared();
    }

    public void BackButton() => StartSequence(IBackToMenu());

    public void CheckSwipeDirection()
    {
        block_down = lastFloor == 0;
        block_up = lastFloor == TopFloor;
    }

    public void PreviewInit(Transform _floor, int _num)
    {
        Vector3 p = _floor.LocalPosition;
        float y = _floor == m_Floors_preview ? m_BorderY_preview[0] : m_BorderY_game[_num];
        _floor.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    // First entry since Play: the house glides into view, then the chooser switches to itself.
    private void BeginOpening()
    {
        b_FloorsComplited = false;
        lastFloor = 0;
        Global.g_lastFloor = 0;
        Global.g_first_start = true;
        block_down = true;
        block_up = false;
        m_Floors_game.SceneObject.SetActive(false);
        PreviewInit(m_Floors_preview, 0);
        m_Floors_preview.SceneObject.SetActive(true);
        m_Back.Position = v_Back_startPos;
        m_Back.SceneObject.SetActive(true);
        m_salut.SetActive(false);
        StartSequence(IStartFall());
    }

    // Any later entry: the floor last shown, playable once the screen is nearly clear.
    private void ShowLastFloor()
    {
        lastFloor = Global.g_lastFloor;
        StartSequence(IDelayedSlideEnable());
        PreviewInit(m_Floors_game, lastFloor);
        m_Floors_preview.SceneObject.SetActive(false);
        m_Back.SceneObject.SetActive(false);
        m_Floors_game.SceneObject.SetActive(true);
    }

    private Sequence? StartSlide(int dir, float time)
    {
        int target = lastFloor + dir;
        Sequence? slide = target >= 0 && target < m_BorderY_game.Length ? StartSequence(IDelayedSlide(m_Floors_game, dir, time)) : null;
        ShowFloors(lastFloor, target);
        return slide;
    }

    private void StartAutoSlide(int floorCount, int dir, float time, bool delay)
    {
        CancelAutoSlide();
        for (int i = 1; i <= floorCount; i++) PrepareFloorsAround(lastFloor + dir * i); // it may not stop on the way
        m_delayedSlide = StartSequence(IDelayedSlide2(floorCount, dir, time, delay));
    }

    private void CancelAutoSlide()
    {
        StopSequence(m_delayedSlide);
        m_delayedSlide = null;
    }

    private void ShowFloors(int a, int b)
    {
        for (int i = 0; i < m_floors.Length; i++) m_floors[i].SetActive(i == a || i == b);
    }

    private IEnumerator IDelayedSlideEnable()
    {
        _waitEnable.Seconds = Scene_Manager.insta.fadeMiddle;
        yield return _waitEnable;
        m_slide = true;
        Scene_Manager.insta.BackGameButton(this);
        Scene_Manager.insta.m_Back_Button.ButtonActivated();
        Scene_Manager.insta.BlockControlCollider(false);
    }

    private IEnumerator IStartFall()
    {
        _waitFall.Seconds = m_timeStartFall.X;
        yield return _waitFall;
        StartSequence(IDelayedSlide(m_Floors_preview, 0, m_timeStartFall.Y));
        var from = v_Back_startPos;
        var to = new Vector3(0f, 0f, v_Back_startPos.Z);
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / m_timeStartFall.Y)
        {
            m_Back.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        m_Back.Position = to;
    }

    private IEnumerator IDelayedSlide(Transform _floor, int _nextGame, float _time)
    {
        m_slide = false;
        bool preview = _floor == m_Floors_preview;
        float x = Transform.Position.X;
        var from = new Vector3(x, preview ? m_BorderY_preview[0] : m_BorderY_game[lastFloor], 0f);
        var to = new Vector3(x, preview ? m_BorderY_preview[1] : m_BorderY_game[lastFloor + _nextGame], 0f);
        _floor.Position = from;
        yield return null;
        for (float t = Clock.DeltaTime / _time; t < 1f; t += Clock.DeltaTime / _time)
        {
            _floor.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        _floor.Position = to;
        lastFloor += _nextGame;
        if (preview)
        {
            _waitSlide.Seconds = m_timeStartFall.Z;
            yield return _waitSlide;
            Scene_Manager.insta.SwitchScene(SceneObject, SceneObject);
        }
        else
        {
            m_slide = true;
            if (!b_FloorsComplited) Scene_Manager.insta.BlockControlCollider(false);
            CheckSwipeDirection();
        }
        Global.g_lastFloor = lastFloor;
        ShowFloors(lastFloor, lastFloor);
        if (!preview) PrepareFloorsAround(lastFloor);
    }

    // A swipe either way finds its floor ready.
    private void PrepareFloorsAround(int floor)
    {
        for (int i = Math.Max(0, floor - 1); i <= Math.Min(m_floors.Length - 1, floor + 1); i++) World.Assets.PrepareAlso(m_floors[i]);
    }

    // Each step waits for its slide to end rather than for the slide's time: a slide lasts a frame
    // longer than its time, and a next one started early would set off from the floor before.
    private IEnumerator IDelayedSlide2(int _floor_count, int _dir, float _time, bool _delay)
    {
        if (_delay)
        {
            _waitAutoSlide.Seconds = f_preDelaySlide;
            yield return _waitAutoSlide;
        }
        b_DelayedSlideWork = true;
        for (int i = 0; i < _floor_count; i++)
        {
            if (StartSlide(_dir, _time) is Sequence slide) yield return slide;
        }
        b_DelayedSlideWork = false;
        m_delayedSlide = null;
    }

    private IEnumerator IFinalSliding()
    {
        World.Log.Info("BLOCK");
        Scene_Manager.insta.BlockControlCollider(true);
        bool slidDown = lastFloor != 0;
        if (slidDown)
        {
            World.Log.Info("111_" + -lastFloor);
            StartAutoSlide(lastFloor, -1, 3f * m_timeSlide, true);
            _waitFinal.Seconds = f_preDelaySlide + 3f * m_timeSlide * lastFloor + 0.1f;
            yield return _waitFinal;
        }
        int length = m_BorderY_game.Length;
        float s = 3f * m_timeSlide;
        float delay = slidDown ? 0f : f_preDelaySlide;
        World.Log.Info("2222_" + (length - 1));
        StartAutoSlide(length - 1, 1, s, !slidDown);
        m_salut.SetActive(true);
        Game_LevelEndSalut.insta.SpawnEffect(delay);
        _waitFinal.Seconds = s * (length - 2) + delay;
        yield return _waitFinal;
        Scene_Manager.insta.m_fader.StartFade(1f, s);
        _waitFinal.Seconds = 0.75f * s;
        yield return _waitFinal;
        InputClass.insta?.RemoveController(Game_LevelEndSalut.insta);
        _waitFinal.Seconds = 0.25f * s;
        yield return _waitFinal;
        StartSequence(IBackToMenu());
    }

    private IEnumerator IBackToMenu()
    {
        _waitBack.Seconds = 0.5f;
        yield return _waitBack;
        Scene_Manager.insta.SwitchScene(Scene_Manager.insta.m_ChooseLevel, Scene_Manager.insta.m_MainMenu);
    }
}
