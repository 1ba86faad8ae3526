using HouseFixers.Games.Room2.Locker;

namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// The chair with its four loose legs. First visit: the child swipes each leg home, each in its
/// own direction, and the game goes off to mix a paint. Second visit: the chair stands mended as
/// a surface to paint, the paw brings the brush loaded with the mixed colour, the child paints
/// the chair and gives the brush back; the chair on the room chooser takes the colour painted.
/// </summary>
public sealed class GameManager_2_3_Chair() : PawGameManager(HandDelay)
{
    /// <summary>Seconds from the painted chair to the paw setting out for the brush.</summary>
    public const float HandDelay = 0.5f;

    public const int Legs = 4;

    /// <summary>On the second visit: the chair painted, then the brush home for the paw.</summary>
    public const int ChairPainted = 1;
    public const int BrushHome = 2;

    private const float PawDelay = 1f;
    private const float HintDelay = 0.5f;
    private const float SwitchDelay = 1f;

    public C_FingerSlide m_HelpSlide1 = null!;
    public C_FingerSlide m_HelpSlide2 = null!;
    public G23_GestureTransmitter m_Transmitter = null!;
    public SceneObject m_Chair_Broken = null!;
    public PainterMask m_Chair_Painted = null!;
    public G21_Brush m_Brush = null!;
    public SpriteRenderer m_Chair_Fixed_InMenu = null!;

    private readonly WaitSeconds _pawDelay = new(PawDelay);
    private readonly WaitSeconds _hintDelay = new(HintDelay);
    private readonly WaitSeconds _switchDelay = new(SwitchDelay);
    private readonly CButton_Prm _mixed = new();

    public bool SecondVisit => Global.g_current_Game_value;

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpSlide1.SceneObject.SetActive(false);
        m_HelpSlide2.SceneObject.SetActive(false);
        m_Chair_Painted.SceneObject.SetActive(SecondVisit);
        m_Chair_Broken.SetActive(!SecondVisit);
        if (!SecondVisit) return;
        m_Chair_Painted.Init();
        SetColor(Global.g_current_Game_color);
        _mixed._color = Global.g_current_Game_color;
        m_Brush.SetColor(_mixed);
        StartSequence(IPreStart());
    }

    public override void ActivateControl()
    {
        if (SecondVisit) Controller.SceneObject.SetActive(true);
        StartSequence(IHelp1());
    }

    public override void JobComplite()
    {
        int done = m_JobCounter;
        m_JobCounter++;
        if (!SecondVisit)
        {
            if (done < Legs - 1) m_Transmitter.CancelTarget();
            else if (done == Legs - 1) LegsFixed();
        }
        else if (m_JobCounter == ChairPainted)
        {
            ChairPaintedOver();
        }
    }

    public void LegsFixed()
    {
        m_Transmitter.CancelTarget();
        StartSequence(ILegsFixed());
    }

    /// <summary>On the second visit, the touch of the brush lets the paw go.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (SecondVisit) base.StartTouch(_pos);
    }

    /// <summary>The paw has gone with the brush that reported itself home: the chair is done.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_JobCounter == BrushHome && !m_back_buttom_pressed) FinishGame();
    }

    /// <summary>The paint on the chair's brush; until the chair is painted a new colour wipes the strokes so far.</summary>
    public override void SetColor(Color _color)
    {
        m_Chair_Painted.m_BrushColor = _color;
        if (m_JobCounter == 0) m_Chair_Painted.ClearBrush();
    }

    public override void FinishGame()
    {
        base.FinishGame();
        Global.g_current_Game_value = false;
        m_Chair_Fixed_InMenu.Color = m_Chair_Painted.m_BrushColor;
    }

    public IEnumerator IPreStart()
    {
        yield return _pawDelay;
        m_lapa.NextItem();
    }

    public IEnumerator IHelp1()
    {
        yield return _hintDelay;
        if (!SecondVisit)
        {
            m_HelpSlide1.SceneObject.SetActive(true);
            yield break;
        }
        yield return _hintDelay;
        m_HelpSlide2.SceneObject.SetActive(true);
    }

    /// <summary>Four legs in: a moment later the game goes to mix the chair's paint.</summary>
    public IEnumerator ILegsFixed()
    {
        Scene_Manager.insta.BlockControlCollider(true);
        yield return _switchDelay;
        if (m_back_buttom_pressed) yield break;
        Global.g_current_Game_value = true;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_231!);
    }

    /// <summary>The chair is painted: it sparkles, the brush stops, and a moment later the paw sets out for the brush.</summary>
    private void ChairPaintedOver()
    {
        Scene_Manager.insta.ItemPlaced(m_Chair_Painted.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        m_Brush.SomeWorkComplite();
        CallPawBack();
    }
}
