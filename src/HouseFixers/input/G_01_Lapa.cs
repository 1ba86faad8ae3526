namespace HouseFixers.Input;

/// <summary>
/// The bear's paw. It slides in from beyond the right edge with the next item of its list, puts
/// the item down and slides out again, or comes with an open hand to collect a tool. The
/// mini-game drives it and hears back when it has arrived and when it has gone. Its resting
/// place keeps the distance from the right edge that the 16:9 layout gives it, so that in a
/// narrower window its hand and what it holds are still wholly on screen; a window resized
/// while it rests moves it there at once, and the item it last put down along with it while
/// the item still lies where it was put.
/// </summary>
public sealed class G_01_Lapa : GameObj_Base
{
    public const int Coming = 0;
    public const int OnScreen = 1;
    public const int Going = 2;
    public const int Gone = 3;

    /// <summary>A stay that keeps the paw on screen until it is sent away.</summary>
    public const float StayUntilTold = 888f;

    private const float OffScreenMargin = 0.85f;
    private const float DepartureDelay = 0.25f;
    private const float CarryOnDelay = 0.05f;
    private const int ShuffleSwaps = 10;

    public SpriteRenderer? m_render;
    public Transform m_Items_Point = null!;
    public Collider2D m_Hand_Collider = null!;
    public G01Item[] m_items = [];
    public Vector2 movePoints;
    public Vector3 RespPoint;
    public int m_currentItem = -1;
    public int m_state;
    public bool m_need_Item;
    public Vector2[] m_RandomItems = [];
    public WaitSeconds w_WaitCarriOn = null!;
    public bool delayedNextItem;
    public bool b_soundOn;
    public float f_soundOn_playTime = 0.35f;

    private readonly WaitSeconds _preDelay = new(0f);
    private readonly WaitSeconds _stay = new(0f);
    private readonly WaitSeconds _departureDelay = new(DepartureDelay);
    private float _layoutOnScreenX;
    private G_Following_Item? _putDown;
    private int _fittedWidth;
    private int _fittedHeight;
    private Sequence? _slide;
    private Sequence? _stayTimer;
    private Sequence? _delayedDeparture;

    /// <summary>Off screen and not setting out: before the first trip, or after a departure.</summary>
    public bool IsAway => m_state == Gone || (m_state == Coming && _slide is not { IsRunning: true });

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_render = SceneObject.GetBehaviour<SpriteRenderer>();
        m_Items_Point = m_Hand_Collider.Transform;
        w_WaitCarriOn = new WaitSeconds(CarryOnDelay);
        RespPoint = Transform.Position;
        _layoutOnScreenX = movePoints.Y;
    }

    /// <summary>The reset at every activation of the mini-game: the paw waits beyond the right edge.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        StopAllSequences();
        _slide = _stayTimer = _delayedDeparture = null;
        _putDown = null;
        m_need_Item = false;
        m_currentItem = -1;
        m_state = Coming;
        delayedNextItem = false;
        foreach (G01Item entry in m_items) ResetItem(entry._item);
        foreach (Vector2 range in m_RandomItems) RandomizeItems((int)range.X, (int)range.Y);
        FitToScreen();
        MoveToX(movePoints.X);
        m_Hand_Collider.Enabled = false;
        ShowPicture(false);
    }

    /// <summary>Ten swaps of two entries drawn from <paramref name="from"/> to <paramref name="to"/>, both included.</summary>
    public void RandomizeItems(int from, int to)
    {
        for (int i = 0; i < ShuffleSwaps; i++)
        {
            int a = RandomIndex(from, to), b = RandomIndex(from, to);
            (m_items[a], m_items[b]) = (m_items[b], m_items[a]);
        }
    }

    /// <summary>Brings the next item of the list, or, while the paw is busy, brings it once the paw has gone.</summary>
    public void NextItem()
    {
        if (!IsAway)
        {
            delayedNextItem = true;
            return;
        }
        delayedNextItem = false;
        if (m_currentItem + 1 >= m_items.Length)
        {
            ReportMissingItem(nameof(NextItem), m_currentItem + 1);
            return;
        }
        m_currentItem++;
        TakeItem(false);
        CurrentEntry._item.SceneObject.SetActive(true);
        GetHandOn(false);
    }

    /// <summary>Puts the current item into the hand; to carry it away (true) or to bring it (false).</summary>
    public void TakeItem(bool needItem)
    {
        if (!HasCurrentItem(nameof(TakeItem))) return;
        m_need_Item = needItem;
        m_Hand_Collider.Enabled = false;
        G_Following_Item item = CurrentEntry._item;
        item.ItemTaken();
        item.Transform.SetParent(m_Items_Point, keepWorld: true);
        if (needItem) VerifyHandOff();
        else item.Transform.LocalPosition = item.m_Offset;
    }

    /// <summary>Brings the paw on screen with the current item's timing; with <paramref name="need"/> it comes to collect.</summary>
    public void GetHandOn(bool need)
    {
        if (!HasCurrentItem(nameof(GetHandOn))) return;
        G01Item entry = CurrentEntry;
        m_state = Coming;
        b_soundOn = false;
        ShowPicture(true);
        FitToScreen();
        StartSlide(movePoints.X, movePoints.Y, entry._moveTimes.X, entry.f_preDelay);
        m_Hand_Collider.Enabled = false;
        m_need_Item = need;
    }

    /// <summary>Sends the paw off screen now, unless it is already leaving or gone.</summary>
    public void GetHandOff()
    {
        if (!HasCurrentItem(nameof(GetHandOff)) || m_state == Going || IsAway) return;
        m_state = Going;
        SoundManager.insta?.PlaySound(ESound.s_Lapa_Off);
        FitToScreen();
        StartSlide(movePoints.Y, movePoints.X, CurrentEntry._moveTimes.Z, 0f);
    }

    /// <summary>Sends the paw away 0.25 s from now, if it is resting on screen.</summary>
    public void VerifyHandOff()
    {
        if (m_state != OnScreen || _delayedDeparture is { IsRunning: true }) return;
        _delayedDeparture = StartSequence(IDelayedGetHand());
    }

    public void SetItemNumber(int number) => m_currentItem = number;

    public void SetItemNumberNext() => m_currentItem++;

    public void SetItemNumberLast() => m_currentItem--;

    public G_Following_Item? GetCurrentItem() => HasCurrentItem(nameof(GetCurrentItem)) ? CurrentEntry._item : null;

    public int GetCurrentItemNumber() => m_currentItem;

    public Vector3 GetCurrentItemMoveTimes() => HasCurrentItem(nameof(GetCurrentItemMoveTimes)) ? CurrentEntry._moveTimes : Vector3.Zero;

    public void DefaultAllItems()
    {
        foreach (G01Item entry in m_items) entry._item.DefaultChild();
    }

    /// <summary>
    /// One slide of the paw. The arrival sound starts <see cref="f_soundOn_playTime"/> before an
    /// arrival; a departure is silent here, its sound having played when it was ordered.
    /// </summary>
    public IEnumerator IMoveHand(Vector3 from, Vector3 to, float duration, float preDelay)
    {
        int endState = m_state + 1;
        if (preDelay > 0f)
        {
            _preDelay.Seconds = preDelay;
            yield return _preDelay;
        }
        double start = Clock.Time;
        float needTime = duration - f_soundOn_playTime;
        Transform.Position = from;
        for (float t = 0f; t < 1f; t += Clock.DeltaTime / duration)
        {
            if (endState == OnScreen && !b_soundOn && Clock.Time - start >= needTime)
            {
                b_soundOn = true;
                SoundManager.insta?.PlaySound(ESound.s_Lapa_On);
            }
            Transform.Position = Vector3.Lerp(from, to, t);
            yield return null;
        }
        Transform.Position = to;
        _slide = null;
        m_state = endState;
        WaitOrHide();
    }

    public IEnumerator IDelayedGetHand()
    {
        yield return _departureDelay;
        GetHandOff();
    }

    public IEnumerator IWait(float seconds)
    {
        _stay.Seconds = seconds;
        yield return _stay;
        GetHandOff();
    }

    private G01Item CurrentEntry => m_items[m_currentItem];

    // A slide under way ends where it was sent; the paw is refitted once it has come to rest.
    protected override void LateUpdate()
    {
        OrthographicCamera camera = World.Camera;
        if (_slide is { IsRunning: true } || (camera.PixelWidth == _fittedWidth && camera.PixelHeight == _fittedHeight)) return;
        float wasOnScreenX = movePoints.Y;
        FitToScreen();
        if (m_state == OnScreen) MoveToX(movePoints.Y);
        else if (m_state == Gone) MoveToX(movePoints.X);
        ShiftPutDown(movePoints.Y - wasOnScreenX);
    }

    // Only while the item rests where it was put: once taken, placed or sent home it is the game's.
    private void ShiftPutDown(float dx)
    {
        if (_putDown is not { } item || dx == 0f || !item.SceneObject.ActiveInHierarchy || item.Transform.Parent != Transform.Parent) return;
        if (Vector3.DistanceSquared(item.Transform.Position, item.m_RespPoint) > 1e-6f) return;
        var shift = new Vector3(dx, 0f, 0f);
        item.m_RespPoint += shift;
        item.Transform.Position += shift;
    }

    // Off screen: just beyond the right edge. On screen: as far from the right edge as the
    // layout puts it, when the window is narrower than the layout; where the layout puts it otherwise.
    private void FitToScreen()
    {
        OrthographicCamera camera = World.Camera;
        _fittedWidth = camera.PixelWidth;
        _fittedHeight = camera.PixelHeight;
        float narrower = (OrthographicCamera.ViewHeight * ScreenFitting.LayoutAspect - camera.ViewWidth) / 2f;
        movePoints.X = camera.View.XMax + OffScreenMargin;
        movePoints.Y = _layoutOnScreenX - Math.Max(0f, narrower);
    }

    private void MoveToX(float x)
    {
        Vector3 p = Transform.Position;
        Transform.Position = new Vector3(x, p.Y, p.Z);
    }

    // A new slide replaces the one under way, and with it the timers of the trip it ends: two
    // slides would each count a step of the state, and a stale timer would send the paw off again
    // later. A trip cut short turns round where the paw is, in the share of the time left.
    private void StartSlide(float fromX, float toX, float duration, float preDelay)
    {
        bool turning = _slide is { IsRunning: true };
        StopSequence(_slide);
        StopSequence(_stayTimer);
        StopSequence(_delayedDeparture);
        _stayTimer = _delayedDeparture = null;
        Vector3 p = Transform.Position;
        float startX = turning ? p.X : fromX;
        float span = MathF.Abs(toX - fromX);
        float seconds = turning && span > 0f ? duration * MathF.Abs(toX - startX) / span : duration;
        float depth = RespPoint.Z + CurrentEntry._z_Offset;
        _slide = StartSequence(IMoveHand(new Vector3(startX, p.Y, depth), new Vector3(toX, p.Y, depth), seconds, preDelay));
    }

    private void WaitOrHide()
    {
        _stayTimer = null;
        if (m_state == OnScreen) Arrive();
        else Depart();
    }

    private void Arrive()
    {
        // The item that rode in is handed over, whatever the mini-game does to the item number
        // when it hears of the arrival; the stay is the current entry's.
        G_Following_Item carried = CurrentEntry._item;
        Scene_Manager.insta.m_current_manager?.Lapa_OnScreen();
        if (!m_need_Item)
        {
            carried.Transform.SetParent(Transform.Parent, keepWorld: true);
            _putDown = carried;
            StartSequence(ICarryOn(carried));
        }
        else
        {
            m_Hand_Collider.Enabled = true;
        }
        if (!HasCurrentItem(nameof(WaitOrHide))) return;
        float stay = CurrentEntry._moveTimes.Y;
        if (stay == StayUntilTold) return;
        if (stay == 0f) GetHandOff();
        else if (!m_need_Item) _stayTimer = StartSequence(IWait(stay));
    }

    // The collected item is put away before the next request is served: served first, it would
    // stay in the hand and ride in with every later delivery.
    private void Depart()
    {
        ShowPicture(false);
        if (m_need_Item) PutAwayCollected();
        m_need_Item = false;
        if (delayedNextItem) NextItem();
        else Scene_Manager.insta.m_current_manager?.Event2_BeforeScreen();
    }

    private void PutAwayCollected()
    {
        if (!HasCurrentItem(nameof(PutAwayCollected))) return;
        G_Following_Item item = CurrentEntry._item;
        if (item.Transform.Parent != m_Items_Point) return; // sent away before anything was handed in
        item.Transform.SetParent(Scene_Manager.insta.m_current_manager?.m_ItemParent, keepWorld: true);
        item.SceneObject.SetActive(false);
    }

    private IEnumerator ICarryOn(G_Following_Item item)
    {
        yield return w_WaitCarriOn;
        item.ItemCarriedOn();
    }

    // An item still in the hand from a visit cut short would otherwise ride along on every trip.
    private void ResetItem(G_Following_Item item)
    {
        item.Init();
        if (item.Transform.Parent == m_Items_Point) item.Transform.SetParent(item.m_parent, keepWorld: true);
        item.SceneObject.SetActive(item.b_enableAtStart);
    }

    private int RandomIndex(int from, int to) => (int)MathF.Round(World.Random.Range((float)from, to), MidpointRounding.AwayFromZero);

    private void ShowPicture(bool value)
    {
        if (m_render != null) m_render.Enabled = value;
    }

    private bool HasCurrentItem(string operation)
    {
        if ((uint)m_currentItem < (uint)m_items.Length) return true;
        ReportMissingItem(operation, m_currentItem);
        return false;
    }

    private void ReportMissingItem(string operation, int index) =>
        World.Log.Error($"{SceneObject.Path}: {operation} wants item {index} of a delivery list of {m_items.Length}; the paw stays as it is");
}
