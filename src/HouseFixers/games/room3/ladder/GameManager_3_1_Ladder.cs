using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The ladder. The paw brings the screwdriver: the child turns the broken rung's two screws out,
/// and the paw takes the screwdriver back and then the loose rung. The bugs that lived under it
/// come out on a pop-up panel and are swatted; the paw brings the glue tube for five spots of
/// glue, takes it back and brings the new rung; set in its place, the rung's screws rise back
/// into their holes, and the screwdriver comes again to turn them in.
/// </summary>
public sealed class GameManager_3_1_Ladder() : PawGameManager(HandDelay)
{
    public enum EState
    {
        /// <summary>Turn the screws out.</summary>
        Shurup1On = 0,

        /// <summary>The screws are out: the screwdriver goes back.</summary>
        Shurup1Off = 1,

        /// <summary>The paw comes for the rung.</summary>
        StairOld_off = 2,

        /// <summary>The rung goes into the paw's hand.</summary>
        StairOld_out = 3,

        /// <summary>Swat the bugs.</summary>
        BugsOn = 4,

        /// <summary>Named by the design; never entered.</summary>
        BugsOff = 5,

        /// <summary>Spread the glue.</summary>
        GlueOn = 6,

        /// <summary>The glue is on: the tube goes back.</summary>
        GlueOff = 7,

        /// <summary>Set the new rung.</summary>
        StairNew_on = 8,

        /// <summary>Turn the screws in.</summary>
        Otvertka_back = 9,

        /// <summary>All done: the screwdriver goes back.</summary>
        Complited = 10,
    }

    /// <summary>The job counts that move the game on.</summary>
    public const int ScrewsOut = 2, BugsGone = 3, GlueDone = 8, NewRungSet = 9, ScrewsRisen = 11, ScrewsIn = 13;

    private const float HandDelay = 0.5f;
    private const float HintDelay = 0.5f;
    private const float PanelDelay = 0.5f;
    private const float WavesDelay = 1f;
    private const float PanelClosing = 0.5f;
    private const float TubeDelay = 1f;

    public SceneObject m_HelpFinger1 = null!;
    public EState m_state;
    public G_31_Shurup[] m_Shurups = [];
    public G_31_Stair_Old m_Stair_Old = null!;
    public Game_31_Popup_Panel_game m_PanelPopup = null!;
    public G_31_Glue[] m_Glues = [];

    private readonly WaitSeconds _hintDelay = new(HintDelay);
    private readonly WaitSeconds _panelDelay = new(PanelDelay);
    private readonly WaitSeconds _wavesDelay = new(WavesDelay);
    private readonly WaitSeconds _panelClosing = new(PanelClosing);
    private readonly WaitSeconds _tubeDelay = new(TubeDelay);

    public override void Init()
    {
        base.Init();
        m_Stair_Old.Init();
        foreach (G_31_Glue glue in m_Glues)
        {
            glue.Init();
            glue.SceneObject.SetActive(false);
        }
    }

    /// <summary>Every visit starts with the screws in, the broken rung in place, the panel closed and no glue.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_state = EState.Shurup1On;
        foreach (G_31_Shurup screw in m_Shurups)
        {
            screw.SceneObject.SetActive(true);
            screw.ResetInPlace();
        }
        m_Stair_Old.SceneObject.SetActive(true);
        m_Stair_Old.OnEnableInit();
        m_PanelPopup.Initwake();
        m_PanelPopup.SceneObject.SetActive(false);
        // The bugs live in the closed panel, where no reset reaches them: out or half gone, they go.
        Game_31_Bugs_Manager.insta?.OnEnableInit();
        foreach (G_31_Glue glue in m_Glues)
        {
            glue.OnEnableInit();
            glue.SceneObject.SetActive(false);
        }
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
        StartSequence(IStartHelp1());
    }

    /// <summary>A touch sends the waiting paw away only while a tool is to be taken from it.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (m_state is EState.Shurup1On or EState.GlueOn or EState.Otvertka_back) base.StartTouch(_pos);
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case ScrewsOut:
                ShurupsOff();
                break;
            case BugsGone:
                StartSequence(IBugsKilled());
                break;
            case GlueDone:
                GlueOff();
                break;
            case NewRungSet:
                ShurupsBack();
                break;
            case ScrewsRisen:
                OtvertkaBack();
                break;
            case ScrewsIn:
                ShurupsOn();
                break;
        }
    }

    /// <summary>The paw has arrived: come for the rung, it shows the rung, which may now be taken.</summary>
    public override void Lapa_OnScreen()
    {
        if (m_state != EState.StairOld_off) return;
        m_Stair_Old.Scaled();
        m_Stair_Old.b_mayTaken = true;
        m_state = EState.StairOld_out;
        m_lapa.SetItemNumberNext();
    }

    /// <summary>A tool the paw brought lies ready: the screws it works on pulse, or the glue spots show.</summary>
    public override void Event1_OnScreen()
    {
        if (m_state is EState.Shurup1On or EState.Otvertka_back) ScaleShurups();
        else if (m_state == EState.GlueOn) foreach (G_31_Glue glue in m_Glues) glue.SceneObject.SetActive(true);
    }

    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.Shurup1Off:
                CallPawBack();
                m_state = EState.StairOld_off;
                break;
            case EState.StairOld_out:
                StartSequence(IDelayedPopUpPanel());
                m_state = EState.BugsOn;
                break;
            case EState.GlueOff:
                m_lapa.NextItem();
                m_state = EState.StairNew_on;
                break;
            case EState.Complited:
                FinishGame();
                break;
        }
    }

    /// <summary>The screws still in their holes pulse, to show where the screwdriver goes.</summary>
    public void ScaleShurups()
    {
        foreach (G_31_Shurup screw in m_Shurups)
        {
            if (screw.SceneObject.ActiveSelf && !screw.b_Fall) screw.StartScale(true);
        }
    }

    public void ShurupsOff()
    {
        m_state = EState.Shurup1Off;
        m_Stair_Old.Shift();
        CallPawBack();
    }

    /// <summary>The new rung is in: the glue is under it, and the screws rise back into their holes.</summary>
    public void ShurupsBack()
    {
        foreach (G_31_Glue glue in m_Glues) glue.SceneObject.SetActive(false);
        foreach (G_31_Shurup screw in m_Shurups) screw.SceneObject.SetActive(true);
        m_state = EState.Otvertka_back;
    }

    public void OtvertkaBack() => m_lapa.NextItem();

    public void GlueOff()
    {
        m_state = EState.GlueOff;
        CallPawBack();
    }

    public void ShurupsOn()
    {
        m_state = EState.Complited;
        CallPawBack();
    }

    public IEnumerator IStartHelp1()
    {
        yield return _hintDelay;
        m_HelpFinger1.SetActive(true);
    }

    public IEnumerator IDelayedPopUpPanel()
    {
        yield return _panelDelay;
        m_PanelPopup.SceneObject.SetActive(true);
        yield return _wavesDelay;
        m_PanelPopup.StartBugs();
    }

    public IEnumerator IBugsKilled()
    {
        yield return _panelClosing;
        m_PanelPopup.DisablePanel();
        yield return _tubeDelay;
        m_state = EState.GlueOn;
        m_lapa.NextItem();
    }
}
