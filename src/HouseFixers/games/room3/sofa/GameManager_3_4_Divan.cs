using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Sofa;

/// <summary>
/// The sofa. The child gives the torn cushion and then the seat board to the paw, joins the three
/// broken springs on a close-up panel, puts the board back and the new cushion on it, lays a
/// patch on each of the three holes and touches it with the needle, which sews it, and vacuums
/// the dust away.
/// </summary>
public sealed class GameManager_3_4_Divan() : PawGameManager(HandDelay)
{
    public enum EState
    {
        /// <summary>Hand the torn cushion to the paw.</summary>
        PillowBrocken = 0,

        /// <summary>Hand the board to the paw.</summary>
        BoardOff = 1,

        /// <summary>Join the springs.</summary>
        Springs = 2,

        /// <summary>Put the board back and the new cushion on it.</summary>
        BoardOn = 3,

        /// <summary>The first patch, then its sewing.</summary>
        Patch1 = 4,

        Patch2 = 5,

        Patch3 = 6,

        /// <summary>Vacuum the dust.</summary>
        VacuumCleaner = 7,

        /// <summary>Never entered by the game.</summary>
        Complited = 8,
    }

    public const int LastSpring = 3;
    public const int BoardSet = 4;
    public const int CushionSet = 5;
    public const int LastPatchSewn = 11;
    public const int LastDust = 13;

    private const float HandDelay = 0.5f;

    public SceneObject m_HelpFinger1 = null!;
    public SceneObject m_HelpFinger2 = null!;
    public TimeScale m_PillowBroken = null!;
    public G_Following_Item m_Board = null!;
    [NotFromBuilder]
    public TimeScale m_Board_Scale = null!;
    public G34_Pillow_Broken[] m_OnOff_Objects = [];
    public G34_Popup_Panel_Pillows m_PanelPopup = null!;
    public SceneObject m_OnOff_helper = null!;
    public SceneObject[] m_Help_patches = [];

    /// <summary>The holes, each put away by its patch; every visit shows them again.</summary>
    public SceneObject[] m_Holes = [];
    public TimeScale[] m_Dust_Scale = [];
    public EState m_state;

    private readonly WaitSeconds _quarter = new(0.25f);
    private readonly WaitSeconds _half = new(0.5f);
    private readonly WaitSeconds _springsDone = new(0.75f);

    /// <summary>Every visit starts with the torn cushion and the board on the sofa and the panel away.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_lapa.Init();
        m_HelpFinger1.SetActive(false);
        m_HelpFinger2.SetActive(false);
        m_state = EState.PillowBrocken;
        m_Board_Scale = m_Board.SceneObject.RequireBehaviour<TimeScale>();
        foreach (G34_Pillow_Broken item in m_OnOff_Objects)
        {
            item.m_state = G34_Pillow_Broken.EState.needOff;
            item.OnEnableInit();
        }
        m_Board.b_mayTaken = false;
        m_PanelPopup.Init();
        m_PanelPopup.Transform.LocalScale = Vector3.One;
        m_PanelPopup.SceneObject.SetActive(false);
        m_OnOff_helper.SetActive(false);
        foreach (SceneObject hint in m_Help_patches) hint.SetActive(false);
        // A patched hole is switched off; left so, the next visit would have no hole to patch and
        // the child would be stuck with the first patch in the finger.
        foreach (SceneObject hole in m_Holes) hole.SetActive(true);
        // The same for the dust, vacuumed away: without it the cleaner's jobs would never come.
        foreach (TimeScale dust in m_Dust_Scale) dust.SceneObject.SetActive(true);
    }

    public override void ActivateControl()
    {
        m_lapa.SetItemNumber(0);
        Controller.SceneObject.SetActive(true);
        StartSequence(IStartHelp1());
    }

    public IEnumerator IStartHelp1()
    {
        yield return _quarter;
        m_PillowBroken.StartScale();
        yield return _half;
        m_HelpFinger1.SetActive(true);
    }

    /// <summary>A touch calls the paw for the cushion or the board; later it sends a waiting paw away.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (m_lapa.m_need_Item) return;
        if (m_state is EState.PillowBrocken or EState.BoardOff) m_lapa.GetHandOn(true);
        else if (m_state is >= EState.BoardOn and <= EState.VacuumCleaner) m_lapa.VerifyHandOff();
    }

    /// <summary>The vacuum cleaner has come: the dust shows where it is.</summary>
    public override void Event1_OnScreen()
    {
        if (m_state != EState.VacuumCleaner) return;
        foreach (TimeScale pulse in m_Dust_Scale) pulse.StartScale();
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case LastSpring:
                StartSequence(ISpringFixed());
                break;
            case BoardSet or 6 or 8 or 10:
                m_lapa.NextItem();
                break;
            case CushionSet:
                StartSequence(IPatchesNeeded());
                break;
            case 7 or 9 or LastPatchSewn or LastDust:
                CallPawBack();
                break;
        }
    }

    /// <summary>The paw has gone: with the cushion the board is next, with the board the springs, with a needle the next patch.</summary>
    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.PillowBrocken:
                StartSequence(IPillowBlokenTaked());
                break;
            case EState.BoardOff:
                StartSequence(IBoardTaked());
                break;
            case EState.Patch1 when m_JobCounter == 7:
                m_state = EState.Patch2;
                m_lapa.NextItem();
                break;
            case EState.Patch2 when m_JobCounter == 9:
                m_state = EState.Patch3;
                m_lapa.NextItem();
                break;
            case EState.Patch3 when m_JobCounter == LastPatchSewn:
                m_state = EState.VacuumCleaner;
                StartSequence(IPatchesComlited());
                break;
            case EState.VacuumCleaner when m_JobCounter == LastDust:
                FinishGame();
                break;
        }
    }

    public IEnumerator IPillowBlokenTaked()
    {
        m_state = EState.BoardOff;
        yield return _half;
        m_Board_Scale.StartScale();
        m_Board.b_mayTaken = true;
        yield return _quarter;
        m_lapa.SetItemNumberNext();
    }

    public IEnumerator IBoardTaked()
    {
        m_state = EState.Springs;
        yield return _half;
        m_PanelPopup.EnablePanel();
        yield return _half;
        m_HelpFinger2.SetActive(true);
    }

    /// <summary>The springs are whole: the panel goes, and the paw brings the board back.</summary>
    public IEnumerator ISpringFixed()
    {
        m_state = EState.BoardOn;
        yield return _springsDone;
        m_PanelPopup.DisablePanel();
        yield return _half;
        m_lapa.SetItemNumberLast();
        m_lapa.NextItem();
        m_OnOff_helper.SetActive(true);
    }

    public IEnumerator IPatchesNeeded()
    {
        m_state = EState.Patch1;
        yield return _half;
        m_lapa.NextItem();
    }

    public IEnumerator IPatchesComlited()
    {
        yield return _half;
        m_lapa.NextItem();
    }
}
