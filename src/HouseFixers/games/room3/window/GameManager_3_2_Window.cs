using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Window;

/// <summary>
/// The window. For each old side the child touches one of its hinge loops with the power
/// screwdriver, which opens the close-up of that side's hinges; the two screws turned out, the
/// paw takes the screwdriver and then the old side. Then, one after the other, the paw brings a
/// new side, the child sets it in, the close-up opens with four holes, the paw brings four screws
/// for them and a screwdriver to turn them home.
/// </summary>
public sealed class GameManager_3_2_Window : PawGameManager
{
    public enum EState
    {
        /// <summary>The power screwdriver finds the first side's hinge.</summary>
        Drell1_on = 0,

        /// <summary>A side's screws are out: the power screwdriver goes back.</summary>
        Drell_off = 1,

        /// <summary>The old side goes into the paw's hand.</summary>
        SideTakeOff = 2,

        /// <summary>The power screwdriver finds the second side's hinge.</summary>
        Drell2_on = 3,

        /// <summary>The new left side, its screws and their screwdriver.</summary>
        newSide1 = 4,

        /// <summary>The new right side, its screws and their screwdriver.</summary>
        newSide2 = 5,

        Complited = 6,
    }

    /// <summary>The job counts that move the game on.</summary>
    public const int FirstSideOff = 2, SecondSideOff = 4, LeftSideSet = 5, LeftScrewsIn = 13, RightSideSet = 14, RightScrewsIn = 22;

    /// <summary>The screws each new side is fixed with, each set in a hole by the child.</summary>
    public const int ScrewsPerSide = 4;

    /// <summary>The paw's entries for the old sides, which it only collects.</summary>
    public const int OldLeftEntry = 1, OldRightEntry = 2;

    private const float Delay = 0.5f;
    private const float PanelClosing = 0.75f;

    public SceneObject m_HelpFinger1 = null!;

    /// <summary>The glows on the hinge loops.</summary>
    public SceneObject[] m_HelpLoopsFake = [];
    public EState m_state;

    /// <summary>The side being worked on: true left.</summary>
    public bool b_left_side;

    /// <summary>The old sides' screws seen from afar.</summary>
    public SceneObject[] m_shurups_fake_Left = [];
    public SceneObject[] m_shurups_fake_Right = [];

    /// <summary>The new sides' screws seen from afar, once they are in.</summary>
    public SceneObject m_shurups_fake_Left_New = null!;
    public SceneObject m_shurups_fake_Right_New = null!;

    /// <summary>The old screws in the close-up, both sides.</summary>
    public G_32_Shurup[] m_Shurups = [];
    public Transform m_Shurups_Parent = null!;
    public Game_32_Popup_Panel_game m_PanelPopup = null!;

    /// <summary>The old sides, by their pulses.</summary>
    public TimeScale m_SideLeft = null!;
    public TimeScale m_SideRight = null!;
    [NotFromBuilder]
    public Vector3 v_SideLeftPos;
    [NotFromBuilder]
    public Vector3 v_SideRightPos;
    [NotFromBuilder]
    public G13_Door_Brocken m_SideLeft_Col2d = null!;
    [NotFromBuilder]
    public G13_Door_Brocken m_SideRight_Col2d = null!;

    /// <summary>The four holes of the close-up for the new screws.</summary>
    public G2_Hole[] m_HelpHoles = [];

    /// <summary>The new screws, as they stand in each new side.</summary>
    public Transform[] tr_Left_ShurupsInserted = [];
    public Transform[] tr_Right_ShurupsInserted = [];

    /// <summary>The outlines where the new sides go; a side set in puts its outline away.</summary>
    public G2_HelpPolka[] m_SidePlaces = [];

    private readonly WaitSeconds _delay = new(Delay);
    private readonly WaitSeconds _panelClosing = new(PanelClosing);

    public GameManager_3_2_Window() : base(Delay)
    {
        time_back = 0.5f;
        time_finish = 2f;
    }

    public override void Init()
    {
        base.Init();
        v_SideLeftPos = m_SideLeft.Transform.Position;
        v_SideRightPos = m_SideRight.Transform.Position;
        m_SideLeft_Col2d = m_SideLeft.SceneObject.RequireBehaviour<G13_Door_Brocken>();
        m_SideRight_Col2d = m_SideRight.SceneObject.RequireBehaviour<G13_Door_Brocken>();
        foreach (G_32_Shurup screw in m_Shurups) screw.Init();
    }

    /// <summary>Every visit starts with both old sides hung, all their screws in, no holes and the close-up away.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        foreach (SceneObject hint in m_HelpLoopsFake) hint.SetActive(false);
        foreach (G2_Hole hole in m_HelpHoles) hole.SceneObject.SetActive(false);
        m_state = EState.Drell1_on;
        m_SideLeft.Transform.Position = v_SideLeftPos;
        m_SideRight.Transform.Position = v_SideRightPos;
        m_shurups_fake_Left_New.SetActive(false);
        m_shurups_fake_Right_New.SetActive(false);
        foreach (G2_HelpPolka place in m_SidePlaces) place.SceneObject.SetActive(true);
        m_PanelPopup.Init();
        m_PanelPopup.Transform.LocalScale = Vector3.One;
        m_PanelPopup.SceneObject.SetActive(false);
        foreach (Transform screw in tr_Left_ShurupsInserted) PutAway(screw);
        foreach (Transform screw in tr_Right_ShurupsInserted) PutAway(screw);
        foreach (G_32_Shurup screw in m_Shurups)
        {
            screw.Transform.SetParent(m_Shurups_Parent, keepWorld: true);
            screw.ResetInPlace();
            screw.SetAtInitPosition();
            screw.SceneObject.SetActive(false);
        }
        foreach (SceneObject screw in m_shurups_fake_Left) screw.SetActive(true);
        foreach (SceneObject screw in m_shurups_fake_Right) screw.SetActive(true);
        m_SideLeft_Col2d.b_mayTaken = false;
        m_SideRight_Col2d.b_mayTaken = false;
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        StartSequence(IDelayedStart());
    }

    public override void Lapa_OnScreen()
    {
        if (m_state == EState.Drell1_on) m_HelpFinger1.SetActive(true);
        if (m_state is EState.Drell1_on or EState.Drell2_on)
        {
            foreach (SceneObject hint in m_HelpLoopsFake) hint.SetActive(true);
        }
        else if (m_state == EState.SideTakeOff)
        {
            (b_left_side ? m_SideLeft : m_SideRight).StartScale();
            (b_left_side ? m_SideLeft_Col2d : m_SideRight_Col2d).b_mayTaken = true;
        }
    }

    /// <summary>
    /// The power screwdriver has found a hinge loop of the side <paramref name="value"/> (true left);
    /// the screwdriver for the new screws, in the paw's hand, says false.
    /// </summary>
    public override void SetBlock(bool value)
    {
        b_left_side = value;
        if (m_state is EState.Drell1_on or EState.Drell2_on) LoopCatched();
        else if (m_state is EState.newSide1 or EState.newSide2) Taken();
    }

    public override void Taken()
    {
        m_Playing = true;
        base.Taken();
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case FirstSideOff or SecondSideOff:
                ClosePopUp();
                break;
            case LeftSideSet:
                StartSequence(IPopupForNew4Shurips(true));
                break;
            // A screw set in a hole: the next screw, and after the last one the screwdriver.
            case > LeftSideSet and <= LeftSideSet + ScrewsPerSide or > RightSideSet and <= RightSideSet + ScrewsPerSide:
                m_lapa.NextItem();
                break;
            case LeftScrewsIn or RightScrewsIn:
                CallPawBack();
                break;
            case RightSideSet:
                StartSequence(IPopupForNew4Shurips(false));
                break;
        }
    }

    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.Drell_off:
                NeedTakeOffOldWindow();
                break;
            case EState.SideTakeOff:
                NextAfterOldSide();
                break;
            case EState.newSide1 when m_JobCounter == LeftScrewsIn:
                StartSequence(IClosePopupNew(true));
                break;
            case EState.newSide2 when m_JobCounter == RightScrewsIn:
                StartSequence(IClosePopupNew(false));
                break;
        }
    }

    /// <summary>
    /// The screwdriver lets go of the finger and glides home while the side's close-up opens. The
    /// loops stop glowing: the side chosen is to be handed over next, not touched again.
    /// </summary>
    public void LoopCatched()
    {
        Controller.ItemFree();
        foreach (SceneObject hint in m_HelpLoopsFake) hint.SetActive(false);
        StartSequence(IDelayedPopupPanel());
    }

    /// <summary>The side's screws are out: its close-up goes, and the paw comes for the screwdriver.</summary>
    public void ClosePopUp()
    {
        m_Playing = false;
        m_state = EState.Drell_off;
        foreach (SceneObject screw in b_left_side ? m_shurups_fake_Left : m_shurups_fake_Right) screw.SetActive(false);
        m_PanelPopup.DisablePanel();
        CallPawBack();
    }

    /// <summary>The screwdriver gone, the paw comes again with an open hand for the loose side.</summary>
    public void NeedTakeOffOldWindow()
    {
        m_lapa.SetItemNumber(b_left_side ? OldLeftEntry : OldRightEntry);
        CallPawBack();
        m_state = EState.SideTakeOff;
    }

    /// <summary>A side gone: the power screwdriver again for the other one, or the new left side.</summary>
    private void NextAfterOldSide()
    {
        if (m_JobCounter == FirstSideOff)
        {
            m_state = EState.Drell2_on;
            m_lapa.SetItemNumber(-1);
        }
        else
        {
            m_state = EState.newSide1;
            if (m_JobCounter == SecondSideOff) m_lapa.SetItemNumber(OldRightEntry);
        }
        m_lapa.NextItem();
    }

    public IEnumerator IDelayedStart()
    {
        yield return _delay;
        m_lapa.NextItem();
    }

    public IEnumerator IDelayedPopupPanel()
    {
        yield return _delay;
        m_PanelPopup.EnablePanel(b_left_side);
    }

    /// <summary>
    /// The close-up opens on the new side with its four holes, and the paw brings the first screw.
    /// The holes are made ready once the close-up is up: switching them on starts them over as
    /// crosses to drill, and no screw would go in.
    /// </summary>
    public IEnumerator IPopupForNew4Shurips(bool side)
    {
        yield return _delay;
        foreach (G2_Hole hole in m_HelpHoles) hole.SceneObject.SetActive(true);
        m_PanelPopup.EnablePanel(side);
        foreach (G2_Hole hole in m_HelpHoles) hole.ReadyForScrew();
        yield return _delay;
        m_lapa.NextItem();
    }

    /// <summary>The new side's screws are home: seen from afar on the side, the close-up goes with them in it.</summary>
    public IEnumerator IClosePopupNew(bool value)
    {
        (value ? m_shurups_fake_Left_New : m_shurups_fake_Right_New).SetActive(true);
        Transform[] inserted = value ? tr_Left_ShurupsInserted : tr_Right_ShurupsInserted;
        foreach (Transform screw in inserted) screw.SetParent(m_PanelPopup.Transform, keepWorld: true);
        yield return _delay;
        foreach (G2_Hole hole in m_HelpHoles)
        {
            hole.m_state = G2_Hole.EState.ShurupPutIn;
            hole.SceneObject.SetActive(false);
        }
        m_PanelPopup.DisablePanel();
        yield return _panelClosing;
        if (value)
        {
            m_state = EState.newSide2;
            m_lapa.NextItem();
            foreach (Transform screw in inserted) screw.SceneObject.SetActive(false);
        }
        else
        {
            m_state = EState.Complited;
            FinishGame();
        }
    }

    private void PutAway(Transform screw)
    {
        screw.SetParent(m_ItemParent, keepWorld: true);
        screw.SceneObject.SetActive(false);
    }
}
