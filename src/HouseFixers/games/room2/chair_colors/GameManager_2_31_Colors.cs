namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// Mixing the chair's paint. The child pours three pots into the bucket, then stirs it on the
/// turning arrows until the paint has blended to one colour, drawn at random when the stirring
/// begins; the game hands that colour to the chair and goes back to it for the painting.
/// </summary>
public sealed class GameManager_2_31_Colors : Game_Manager
{
    public const int PotsBack = 3;
    public const int Stirred = 4;

    private const float HintDelay = 0.5f;
    private const float StirDelay = 0.66f;

    public SceneObject m_HelpSlide1 = null!;
    public G231_Vedro m_Vedro = null!;

    private readonly WaitSeconds _hintDelay = new(HintDelay);
    private readonly WaitSeconds _stirDelay = new(StirDelay);
    private readonly WaitSeconds _finishDelay = new(0f);

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
        m_HelpSlide1.SetActive(false);
    }

    public override void ActivateControl()
    {
        Scene_Manager.insta.m_itemController.SceneObject.SetActive(true);
        StartSequence(IHelp1());
    }

    public override void StartTouch(Vector2 _pos) => m_HelpSlide1.SetActive(false);

    /// <summary>Each empty pot back counts; after the third the bucket is stirred, and the stirring done finishes.</summary>
    public override void JobComplite()
    {
        base.JobComplite();
        if (m_JobCounter == PotsBack) StartSequence(IMixedPaints());
        else if (m_JobCounter == Stirred) FinishGame();
    }

    /// <summary>
    /// No bear and no cell of its own: the colour goes to the chair 2 s later. Taps are shut at
    /// once: a back press in the wait would reach the chooser just as the game hands the chair
    /// its colour, and the chair would open next time on its painting.
    /// </summary>
    public override void FinishGame()
    {
        Scene_Manager.insta.BlockControlCollider(true);
        StartSequence(IFinishGame2());
    }

    public IEnumerator IHelp1()
    {
        yield return _hintDelay;
        m_HelpSlide1.SetActive(true);
    }

    public IEnumerator IMixedPaints()
    {
        yield return _stirDelay;
        m_Vedro.StartRotate();
    }

    public IEnumerator IFinishGame2()
    {
        _finishDelay.Seconds = time_finish;
        yield return _finishDelay;
        if (m_back_buttom_pressed) yield break;
        Global.g_current_Game_value = true;
        Global.g_current_Game_color = m_Vedro.m_TargetColor;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_Game_23!);
    }
}
