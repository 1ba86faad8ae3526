namespace HouseFixers.Games.Room0.DoorMaking;

/// <summary>
/// Door making, between the door's two visits. The child saws a board into five planks, which
/// fly onto the tray; behind a dark change the board gives way to a door's outline, and the
/// child lays the planks on it; sets bolts and nails in its holes, turns the bolts home and
/// hammers the nails home; and paints the door. Then the game goes back to the door, which hangs
/// the new door in its frame. There is no paw and no bear here: the tools lie on two trays that
/// slide in and out, and the job count moves the game on.
/// </summary>
public sealed class Game_Manager_0_31_DoorMaking : Game_Manager
{
    /// <summary>Job counts before a job, at which the game moves on.</summary>
    public const int FifthPlankOnTray = 4, FifthPlankLaid = 9, FourthFastenerSet = 13, FourthFastenerHome = 17, BrushBrought = 18, DoorPaintDone = 19, BrushHome = 20;

    public float time_middleScene = 0.5f;
    public SceneObject m_BlockerForInstruments = null!;
    public SpriteRenderer m_Panel_Left_Sprite = null!;
    public G11_Panel_Move_Points m_Panel_Left = null!;
    public G11_Panel_Move_Points m_Panel_Down = null!;
    public float f_panel_move_time = 1.25f;
    public G_Following_Item m_Instruments1 = null!;
    public C_FingerFigure m_FingerCutting = null!;
    public SceneObject m_Board1 = null!;
    public G31_Cut_line[] m_Lines1 = [];
    public G31_DeskPieces[] m_desks = [];
    public SceneObject m_Door2Mask = null!;
    public SceneObject m_Door2Board = null!;
    public TimeScale[] m_Instruments2Bolts = [];
    public G_Following_Item[] m_BoltsAndNails = [];
    public SceneObject[] m_Instruments2 = [];
    public TimeScale[] m_holeMarkers = [];
    public SceneObject m_Instrument3 = null!;
    public SceneObject[] m_Bolts_And_Nails = [];
    public PainterMask m_Door_painter = null!;
    public TimeScale m_Door_scale = null!;
    public SceneObject m_Door_Paint_Mask = null!;
    public SpriteRenderer m_Door_Complited = null!;
    public G31_Brush m_Brush = null!;

    private readonly WaitSeconds _panelMove = new(0f);
    private readonly WaitSeconds _plankPause = new(1f);
    private readonly WaitSeconds _darkened = new(0f);
    private readonly WaitSeconds _half = new(0.5f);
    private readonly WaitSeconds _quarter = new(0.25f);
    private readonly WaitSeconds _second = new(1f);
    private readonly WaitSeconds _finish = new(0f);
    private readonly List<Collider2D> _plankPlaces = [];

    /// <summary>The door is made and painted: the game is on its way back to the door, and the back button can no longer cut in.</summary>
    private bool _handingOver;

    public override void Init()
    {
        base.Init();
        m_Door2Mask.GetBehavioursInChildren(_plankPlaces, includeInactive: true);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        _handingOver = false;
        m_Panel_Left_Sprite.SceneObject.SetActive(false);
        m_Panel_Left.SetPosition(false);
        m_Panel_Down.SetPosition(false);
        m_Panel_Left.f_MoveTime = m_Panel_Down.f_MoveTime = f_panel_move_time;
        m_BlockerForInstruments.SetActive(false);
        m_Instruments1.SceneObject.SetActive(false);
        // Taken only once its tray is in.
        m_Instruments1.b_mayTaken = false;
        m_FingerCutting._used = false;
        m_Board1.SetActive(true);
        foreach (G31_Cut_line line in m_Lines1) line.SceneObject.SetActive(true);
        foreach (G31_DeskPieces plank in m_desks) plank.SceneObject.SetActive(true);
        foreach (Collider2D place in _plankPlaces) place.Enabled = true;
        m_Door2Mask.SetActive(false);
        m_Door2Board.SetActive(true);
        m_Door_painter.Init();
        m_Door2Board.SetActive(false);
        foreach (TimeScale dispenser in m_Instruments2Bolts) dispenser.SceneObject.SetActive(false);
        foreach (G_Following_Item piece in m_BoltsAndNails) piece.b_mayTaken = false;
        foreach (SceneObject tool in m_Instruments2) tool.SetActive(false);
        foreach (TimeScale marker in m_holeMarkers) marker.SceneObject.SetActive(false);
        m_Instrument3.SetActive(false);
        m_Door_Paint_Mask.SetActive(false);
    }

    public override void ActivateControl() => StartSequence(IPreStart());

    /// <summary>The jobs move the game on, counted here without the base's count.</summary>
    public override void JobComplite()
    {
        int n = m_JobCounter++;
        switch (n)
        {
            case FifthPlankOnTray:
                StartSequence(IDeckPiecesComplite());
                break;
            case FifthPlankLaid:
                StartSequence(IDoor2Maded());
                break;
            case FourthFastenerSet:
                StartSequence(IBoltInserted());
                break;
            case FourthFastenerHome:
                Door3Bolted();
                break;
            case DoorPaintDone:
                DoorPainted();
                break;
        }
    }

    public override void SetColor(Color _color) => m_Door_painter.m_BrushColor = _color;

    public override void SetBlock(bool value) => m_BlockerForInstruments.SetActive(value);

    /// <summary>A finishing tool is home: the first after the last fastener brings the brush, the brush after painting ends the game.</summary>
    public override void ItemOnResp()
    {
        if (m_JobCounter == BrushBrought) StartSequence(Door3PrepareForBrush());
        else if (m_JobCounter == BrushHome) FinishGame();
    }

    /// <summary>No bear here: the tray goes, and the game goes back to the door with the door made.</summary>
    public override void FinishGame()
    {
        if (_handingOver || DarkChange.IsLeaving(this)) return;
        _handingOver = true;
        Scene_Manager.insta.BlockControlCollider(true);
        StartSequence(IFinishGame2());
    }

    public override void BackButton()
    {
        if (!_handingOver) base.BackButton();
    }

    public void Door3Bolted()
    {
        World.Log.Info("Bolted");
        m_Door_scale.StartScale(true);
        m_Door_Paint_Mask.SetActive(true);
        SetBlock(true);
    }

    public void DoorPainted()
    {
        Scene_Manager.insta.BlockControlCollider(true);
        m_Playing = false;
        m_Brush.SomeWorkComplite();
        Scene_Manager.insta.ItemPlaced(m_Door_painter.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        foreach (SceneObject piece in m_Bolts_And_Nails) piece.SetActive(false);
    }

    /// <summary>The saw comes in lying on the tall tray, the board's planks' tray from below.</summary>
    public IEnumerator IPreStart()
    {
        m_Panel_Left_Sprite.SceneObject.SetActive(true);
        m_Instruments1.SceneObject.SetActive(true);
        m_Panel_Left.StartMove(false);
        m_Panel_Down.StartMove(false);
        yield return PanelMove();
        Scene_Manager.insta.m_itemController.SceneObject.SetActive(true);
        m_Instruments1.b_mayTaken = true;
    }

    public IEnumerator IDeckPiecesComplite()
    {
        m_Instruments1.b_mayTaken = false;
        yield return _plankPause;
        m_Panel_Left.StartMove(true);
        if (DarkChange.Darken(this, time_middleScene)) StartSequence(IMadingDoorFromDesks());
    }

    public IEnumerator IMadingDoorFromDesks()
    {
        _darkened.Seconds = time_middleScene + 0.05f;
        yield return _darkened;
        m_Instruments1.SceneObject.SetActive(false);
        m_Board1.SetActive(false);
        DarkChange.Brighten(this, time_middleScene);
        foreach (G31_DeskPieces plank in m_desks) plank.ReadyForMadingDoor();
        m_Door2Mask.SetActive(true);
    }

    public IEnumerator IDoor2Maded()
    {
        yield return _half;
        m_Door2Board.SetActive(true);
        foreach (G31_DeskPieces plank in m_desks) plank.SceneObject.SetActive(false);
        foreach (TimeScale dispenser in m_Instruments2Bolts) dispenser.StartScale(true);
        foreach (TimeScale marker in m_holeMarkers) marker.StartScale(true);
        foreach (G_Following_Item piece in m_BoltsAndNails) piece.b_mayTaken = true;
        m_Door2Mask.SetActive(false);
    }

    /// <summary>
    /// The fasteners are all in: the left tray, away since the board was cut, slides in from
    /// where it is with the hammer and the screwdriver, and the lower tray goes.
    /// </summary>
    public IEnumerator IBoltInserted()
    {
        World.Log.Info("OFFF");
        foreach (G_Following_Item piece in m_BoltsAndNails) piece.b_mayTaken = false;
        yield return _quarter;
        m_Panel_Left_Sprite.SceneObject.SetActive(true);
        m_Panel_Left.StartMove(false);
        foreach (SceneObject tool in m_Instruments2) tool.SetActive(true);
        m_Panel_Down.StartMove(true);
        yield return PanelMove();
        foreach (TimeScale dispenser in m_Instruments2Bolts) dispenser.SceneObject.SetActive(false);
    }

    /// <summary>The finishing tools go, and the tray comes back with the brush.</summary>
    public IEnumerator Door3PrepareForBrush()
    {
        m_JobCounter++;
        yield return _quarter;
        m_Panel_Left.StartMove(true);
        yield return _second;
        foreach (SceneObject tool in m_Instruments2) tool.SetActive(false);
        m_Instrument3.SetActive(true);
        yield return _half;
        m_Panel_Left.StartMove(false);
        SetBlock(false);
    }

    public IEnumerator IFinishGame2()
    {
        Scene_Manager.insta.m_itemController.SceneObject.SetActive(false);
        yield return _quarter;
        m_Panel_Left.StartMove(true);
        _finish.Seconds = time_finish;
        yield return _finish;
        m_Door_Complited.Color = m_Door_painter.m_BrushColor;
        Global.g_current_Game_value = true;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_03!);
    }

    private WaitSeconds PanelMove()
    {
        _panelMove.Seconds = f_panel_move_time;
        return _panelMove;
    }
}
