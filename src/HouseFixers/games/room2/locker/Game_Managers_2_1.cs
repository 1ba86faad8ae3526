namespace HouseFixers.Games.Room2.Locker;

/// <summary>
/// The locker with its broken left door. First visit: the child hands the broken door to the
/// paw, and the game goes off to make a new one. Second visit: the paw brings the new door, the
/// child fits it, then paints the whole front with the brush in the colours of its palette and
/// gives the brush back; the locker on the room chooser takes the colour painted last.
/// </summary>
public sealed class Game_Managers_2_1() : PawGameManager(HandDelay)
{
    public enum EState
    {
        DoorBrocken = 0,
        DoorNew = 1,
        Paint = 2,
        Complited = 3,
    }

    /// <summary>Seconds from the painted front to the paw setting out for the brush.</summary>
    public const float HandDelay = 0.5f;

    public const int DoorFitted = 1;
    public const int FrontPainted = 2;

    // The broken door pulses a moment after play starts, and the finger points at it after that.
    private const float PulseDelay = 0.25f;
    private const float FingerDelay = 0.5f;

    public SceneObject m_HelpFinger1 = null!;
    public TimeScale m_DoorLeftBroken = null!;
    public SceneObject m_DoorRight = null!;
    public SceneObject m_DoorLeft = null!;
    public SceneObject m_DoorAll = null!;
    public G21_Brush m_Brush = null!;
    [NotFromBuilder]
    public PainterMask m_Door_Painter = null!;
    public EState m_state;
    public SpriteRenderer m_FinalSprite = null!;

    /// <summary>The new left door, which gives way to the whole front once it is in.</summary>
    public G21_Door_Left m_DoorLeftNew = null!;

    private readonly WaitSeconds _pulseDelay = new(PulseDelay);
    private readonly WaitSeconds _fingerDelay = new(FingerDelay);

    public bool SecondVisit => Global.g_current_Game_value;

    public override void Init()
    {
        if (m_inited) return;
        base.Init();
        m_Door_Painter = m_DoorAll.RequireBehaviour<PainterMask>();
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_lapa.SetItemNumber(0);
        if (!SecondVisit)
        {
            m_state = EState.DoorBrocken;
            m_DoorRight.SetActive(true);
            m_DoorLeft.SetActive(false);
            m_DoorAll.SetActive(false);
        }
        else
        {
            m_DoorLeftBroken.SceneObject.SetActive(false);
            m_state = EState.DoorNew;
        }
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        if (SecondVisit) m_lapa.NextItem();
        else StartSequence(IStartHelp1());
    }

    /// <summary>On the first visit any touch of the broken door calls the paw to collect it; later a touch lets the paw go.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        m_HelpFinger1.SetActive(false);
        if (m_lapa.m_need_Item) return;
        if (m_state == EState.DoorBrocken) m_lapa.GetHandOn(true);
        else m_lapa.VerifyHandOff();
    }

    /// <summary>The paw has gone: with the broken door the game goes to make a new one; with the brush it is finished.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_back_buttom_pressed) return;
        switch (m_state)
        {
            case EState.DoorBrocken:
                Scene_Manager.insta.BlockControlCollider(true);
                Controller.ItemFree2();
                Controller.SceneObject.SetActive(false);
                Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_211!);
                break;
            case EState.Complited:
                FinishGame();
                break;
        }
    }

    public override void JobComplite()
    {
        base.JobComplite();
        if (m_JobCounter == DoorFitted) DoorReplaced();
        else if (m_JobCounter == FrontPainted) PaintComplite();
    }

    /// <summary>The new door is in: the locker front is one surface to paint, and the brush comes.</summary>
    public void DoorReplaced()
    {
        m_state = EState.Paint;
        m_DoorRight.SetActive(false);
        m_DoorLeft.SetActive(false);
        m_DoorLeftNew.SceneObject.SetActive(false);
        m_DoorAll.SetActive(true);
        m_Door_Painter.Init();
        m_lapa.NextItem();
    }

    /// <summary>A colour picked before the front is painted: the strokes so far go, the share painted stays.</summary>
    public override void SetColor(Color _color)
    {
        base.SetColor(_color);
        if (m_JobCounter != DoorFitted) return;
        m_Door_Painter.m_BrushColor = _color;
        m_Door_Painter.ClearBrush();
    }

    public void PaintComplite()
    {
        m_state = EState.Complited;
        m_Brush.SomeWorkComplite();
        CallPawBack();
    }

    public override void FinishGame()
    {
        base.FinishGame();
        Global.g_current_Game_value = false;
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        Scene_Manager.insta.ItemPlaced(m_Door_Painter.Transform.Position);
        Controller.ItemFree();
        m_FinalSprite.Color = m_Door_Painter.m_BrushColor;
    }

    public IEnumerator IStartHelp1()
    {
        yield return _pulseDelay;
        m_DoorLeftBroken.StartScale();
        yield return _fingerDelay;
        m_HelpFinger1.SetActive(true);
    }
}
