using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room1.Sink;

namespace HouseFixers.Games.Room4.Roof;

/// <summary>
/// The roof. The paw brings a basket, and the child throws the five broken tiles into it; the
/// paw takes the full basket away, then the two broken roof windows, each handed into its open
/// hand; then it brings five new tiles and two new windows, one at a time, for the child to put
/// in the gaps.
/// </summary>
public sealed class Game_4_1_Root : PawGameManager
{
    public enum EState
    {
        /// <summary>Throw the broken tiles into the basket.</summary>
        PlitkaBrocken = 0,

        /// <summary>The basket is full: the paw takes it.</summary>
        PlitkaCleared = 1,

        /// <summary>Hand the broken windows to the paw.</summary>
        WindowsBroken = 2,

        /// <summary>Put in the new tiles.</summary>
        PlintkaNew = 3,

        /// <summary>Put in the new windows.</summary>
        WindowsNew = 4,

        /// <summary>Never entered by the game.</summary>
        Complited = 5,
    }

    // The jobs as counted before each is added: the fifth broken tile in the basket, the two
    // windows handed over, the fifth new tile in, and the last window in.
    public const int LastBrokenTile = 4;
    public const int FirstWindowGiven = 6;
    public const int LastWindowGiven = 7;
    public const int LastNewTile = 11;
    public const int LastNewWindow = 13;

    // The paw's list: the basket, the left and the right broken window, then the new pieces.
    public const int BasketItem = 0;
    public const int LeftWindowItem = 1;
    public const int RightWindowItem = 2;

    public SceneObject m_HelpFinger1 = null!;
    public G14_Korzina m_Korzina = null!;
    public TimeScale[] m_Plitka_Brocken = [];
    public G_Following_Item[] m_Windows_Broken = [];

    [NotFromBuilder]
    public TimeScale[] m_Windows_Brocken_Scale = [];

    public SceneObject[] m_PlitkaNewHelpers = [];
    public SceneObject[] m_WindowsNewHelpers = [];
    public EState m_state;

    private readonly WaitSeconds _halfSecond = new(0.5f);

    public override void Init()
    {
        base.Init();
        m_Windows_Brocken_Scale = Array.ConvertAll(m_Windows_Broken, w => w.SceneObject.RequireBehaviour<TimeScale>());
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_state = EState.PlitkaBrocken;
        foreach (G_Following_Item window in m_Windows_Broken)
        {
            window.b_mayTaken = false;
            window.EnableCollider(false);
        }
        ShowAll(m_PlitkaNewHelpers, false);
        ShowAll(m_WindowsNewHelpers, false);
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        StartSequence(IStartHelp1());
    }

    /// <summary>The basket comes, the broken tiles pulse, and the finger shows one going into the basket.</summary>
    public IEnumerator IStartHelp1()
    {
        yield return _halfSecond;
        m_lapa.NextItem();
        yield return _halfSecond;
        foreach (TimeScale tile in m_Plitka_Brocken) tile.StartScale();
        yield return _halfSecond;
        m_HelpFinger1.SetActive(true);
    }

    public override void JobComplite()
    {
        int before = m_JobCounter;
        base.JobComplite();
        switch (before)
        {
            case LastBrokenTile:
                PlitkaBrokenRemoved();
                break;
            case LastNewTile:
                m_state = EState.WindowsNew;
                m_lapa.NextItem();
                break;
            case >= LastWindowGiven and < LastNewWindow:
                m_lapa.NextItem();
                break;
            case LastNewWindow:
                FinishGame();
                break;
        }
    }

    /// <summary>The last broken tile is in: the basket may go, and the paw comes for it.</summary>
    public void PlitkaBrokenRemoved()
    {
        m_state = EState.PlitkaCleared;
        m_Korzina.EnableColliderForHand();
        StartSequence(IDelayedHand());
    }

    /// <summary>
    /// The basket or a broken window is in the paw's hand. It is the window that arrived that the
    /// paw takes, whichever the child touched last: a window touched while the other flies into
    /// the hand would otherwise be carried off in its place, and the one that arrived left lying
    /// at the hand, untouchable.
    /// </summary>
    public override void Taken()
    {
        if (m_state == EState.WindowsBroken)
        {
            m_JobCounter++;
            G13_Door_Brocken? arrived = WindowInTheHand();
            if (arrived != null) m_lapa.SetItemNumber(arrived.b_Num_side);
            foreach (G_Following_Item window in m_Windows_Broken) window.b_mayTaken = false;
        }
        m_lapa.TakeItem(true);
    }

    public override void Event2_BeforeScreen()
    {
        if (m_state == EState.PlitkaCleared) StartSequence(IWindowsBroken());
        else if (m_state == EState.WindowsBroken && m_JobCounter == FirstWindowGiven) StartSequence(IWindowsBrokenScaleHelp());
        else if (m_state == EState.WindowsBroken && m_JobCounter == LastWindowGiven) StartSequence(IPlitkaNew());
    }

    /// <summary>The basket has gone: the broken windows pulse and may be handed over.</summary>
    public IEnumerator IWindowsBroken()
    {
        m_state = EState.WindowsBroken;
        yield return _halfSecond;
        for (int i = 0; i < m_Windows_Broken.Length; i++)
        {
            G_Following_Item window = m_Windows_Broken[i];
            window.SceneObject.SetActive(true);
            window.b_mayTaken = true;
            window.EnableCollider(true);
            m_Windows_Brocken_Scale[i].StartScale();
        }
    }

    /// <summary>The first window has gone: the other pulses, and may be taken once it has.</summary>
    public IEnumerator IWindowsBrokenScaleHelp()
    {
        foreach (TimeScale pulse in m_Windows_Brocken_Scale)
        {
            if (pulse.SceneObject.ActiveSelf) pulse.StartScale();
        }
        yield return _halfSecond;
        foreach (G_Following_Item window in m_Windows_Broken)
        {
            if (window.SceneObject.ActiveSelf) window.b_mayTaken = true;
        }
    }

    /// <summary>Both windows have gone: the paw brings the first new tile.</summary>
    public IEnumerator IPlitkaNew()
    {
        m_state = EState.PlintkaNew;
        yield return _halfSecond;
        m_lapa.SetItemNumber(RightWindowItem);
        m_lapa.NextItem();
    }

    /// <summary>
    /// A broken window touched calls the paw for it with an open hand, unless the paw is already
    /// on its way or waiting; then the window it waits for becomes this one. A window that may not
    /// be taken (the other, while the paw carries the first away) asks for nothing.
    /// </summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (m_state == EState.WindowsBroken)
        {
            if (Controller._fol_Item is G13_Door_Brocken { b_mayTaken: true } window && m_lapa.m_state != G_01_Lapa.Going) AskPawFor(window);
        }
        else if (m_state is EState.PlintkaNew or EState.WindowsNew)
        {
            base.StartTouch(_pos);
        }
    }

    private void AskPawFor(G13_Door_Brocken window)
    {
        bool waiting = m_lapa.m_need_Item && !m_lapa.IsAway;
        m_lapa.SetItemNumber(window.b_left_side ? LeftWindowItem : RightWindowItem);
        if (!waiting) m_lapa.GetHandOn(true);
    }

    /// <summary>The first new tile and the first new window show where all of their kind go.</summary>
    public override void Lapa_OnScreen()
    {
        if (m_state == EState.PlintkaNew && m_JobCounter == LastWindowGiven) ShowAll(m_PlitkaNewHelpers, true);
        else if (m_state == EState.WindowsNew && m_JobCounter == LastNewTile + 1) ShowAll(m_WindowsNewHelpers, true);
    }

    // Handed over, a window may no longer be taken; the other one may, or has gone already.
    private G13_Door_Brocken? WindowInTheHand()
    {
        foreach (G_Following_Item window in m_Windows_Broken)
        {
            if (window is G13_Door_Brocken piece && piece.SceneObject.ActiveSelf && !piece.b_mayTaken) return piece;
        }
        return null;
    }

    private static void ShowAll(SceneObject[] objects, bool value)
    {
        foreach (SceneObject obj in objects) obj.SetActive(value);
    }
}
