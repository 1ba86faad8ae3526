namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// The dirty picture on the bedroom wall. The paw brings a brush, the child brushes the dirt
/// away and the clean picture shows through each stroke; once enough of it is clean the last of
/// the dirt goes with a sparkle, the paw comes back for the brush, and the game is finished as
/// soon as the paw has carried it away.
/// </summary>
public sealed class GameManager_2_4_Picture() : PawGameManager(HandDelay)
{
    /// <summary>Seconds from the start of play to the hint.</summary>
    public const float HelpDelay = 1f;

    /// <summary>Seconds from the clean picture to the paw setting out for the brush.</summary>
    public const float HandDelay = 0.5f;

    public enum EState
    {
        PictireOn = 0,
        Complited = 1,
    }

    public SceneObject m_HelpFinger1 = null!;
    public PainterMask m_Picture = null!;
    public G24_Brush m_Brush = null!;
    public EState m_state;

    private readonly WaitSeconds _helpDelay = new(HelpDelay);

    /// <summary>Every visit starts with the whole picture dirty again.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_Picture.SceneObject.SetActive(true);
        m_Picture.Init();
        m_state = EState.PictireOn;
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
        StartSequence(IStartHelp1());
    }

    /// <summary>The dirt layer reports here when enough of it is brushed away; only its first report counts.</summary>
    public override void JobComplite()
    {
        int done = m_JobCounter;
        m_JobCounter++;
        if (done == 0) PictureCleaned();
    }

    public void PictureCleaned()
    {
        m_Picture.ClearBrush();
        m_Picture.SceneObject.SetActive(false);
        m_state = EState.Complited;
        m_Brush.SomeWorkComplite();
        Scene_Manager.insta.ItemPlaced(m_Picture.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        CallPawBack();
    }

    /// <summary>The paw leaves twice: after bringing the brush, and after carrying it away, which ends the game.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_state == EState.Complited) FinishGame();
    }

    public IEnumerator IStartHelp1()
    {
        yield return _helpDelay;
        m_HelpFinger1.SetActive(true);
    }
}
