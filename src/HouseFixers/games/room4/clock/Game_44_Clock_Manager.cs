using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room1.Cupboard;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room4.Clock;

/// <summary>
/// The clock on the attic wall. The paw brings the screwdriver: the child turns the four screws
/// of the cracked glass out and the paw takes the screwdriver back, then the loose glass and the
/// three broken hands one by one; the paw brings a rag for the dust on the face and takes it
/// back; then it brings the three new hands, the new glass and its four screws one at a time, and
/// the screwdriver again to turn the screws in.
/// </summary>
public sealed class Game_44_Clock_Manager() : PawGameManager(HandDelay)
{
    public enum EState
    {
        /// <summary>Turn the four screws out.</summary>
        Shurup1Off = 0,

        /// <summary>The screwdriver goes back to the paw.</summary>
        Otvertka1Off = 1,

        /// <summary>The old glass goes to the paw.</summary>
        GlassOld_off = 2,

        /// <summary>The broken hands go to the paw.</summary>
        Arrows_Broken = 3,

        /// <summary>Wipe the dust; the rag goes back.</summary>
        Dust = 4,

        /// <summary>The new parts and screws go in, and are screwed.</summary>
        ArrowsNew = 5,

        /// <summary>Named by the design; never entered.</summary>
        Otvertka_back = 6,

        /// <summary>All in: the screwdriver goes back, and the clock is mended.</summary>
        Complited = 7,
    }

    /// <summary>The jobs that move the game on, numbered by the count before each.</summary>
    public const int LastScrewOut = 3, DustWiped = 7, FirstNewPart = 8, FirstNewScrew = 12, LastNewScrew = 15, LastScrewIn = 19;

    /// <summary>The count once the three broken hands have gone.</summary>
    public const int HandsGone = 7;

    /// <summary>The count once the rag has gone: the new parts come.</summary>
    public const int RagGone = 8;

    /// <summary>The entries of the paw's list: the screwdriver, the glass, the broken hands, the rag.</summary>
    public const int GlassEntry = 1, LastBrokenHandEntry = 4;

    /// <summary>The come-on time of every trip of the paw, and the paw's delay after it before it comes to collect.</summary>
    public const float PawComing = 0.75f;
    private const float HandDelay = PawComing + 0.1f;

    /// <summary>The arrows' turn: counter-clockwise to loosen, clockwise to tighten.</summary>
    public const float Loosen = 1f, Tighten = -1f;

    private const float HintDelay = 0.5f;
    private const float BeforePulse = 0.25f;
    private const float AfterPulse = 0.5f;

    public SceneObject m_HelpFinger1 = null!;
    public EState m_state;
    public G_31_Shurup[] m_Shurups = [];
    public G_31_Otvertka m_Otvertka = null!;
    public G_31_Stair_Old m_Glass_Old = null!;

    /// <summary>The three broken hands; each one's <see cref="G13_Door_Brocken.b_Num_side"/> is its entry in the paw's list.</summary>
    public G13_Door_Brocken[] m_Arrows_Broken = [];
    public TimeScale[] m_Arrows_Broken_Scale = [];
    public PainterMask m_Dust_painter = null!;

    /// <summary>The places of the four new parts, with their outlines, in the order the paw brings the parts.</summary>
    public SceneObject[] m_Arrows_helpers = [];

    /// <summary>The holes of the new glass, where the new screws go.</summary>
    public G2_Hole[] m_Shurups_New_helpers = [];

    // The paw has taken what was handed in on this visit of its open hand.
    private bool _handedIn;

    private readonly WaitSeconds _hintDelay = new(HintDelay);
    private readonly WaitSeconds _beforePulse = new(BeforePulse);
    private readonly WaitSeconds _afterPulse = new(AfterPulse);

    private G_Following_Item? TouchedItem => Controller._fol_Item;

    public override void Init()
    {
        base.Init();
        m_Glass_Old.Init();
    }

    /// <summary>Every visit starts with the screws in, the cracked glass on, the broken hands under it and the face dusty.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_state = EState.Shurup1Off;
        _handedIn = false;
        foreach (G_31_Shurup screw in m_Shurups)
        {
            screw.SceneObject.SetActive(true);
            screw.ResetInPlace();
        }
        m_Otvertka.b_mayTaken = true;
        m_Otvertka.m_ArrowsTouch.SetRotationSpeed(Loosen);
        m_Glass_Old.SceneObject.SetActive(true);
        m_Glass_Old.OnEnableInit();
        foreach (G13_Door_Brocken hand in m_Arrows_Broken) hand.b_mayTaken = false;
        m_Dust_painter.SceneObject.SetActive(true);
        m_Dust_painter.Init();
        foreach (SceneObject place in m_Arrows_helpers) place.SetActive(false);
        foreach (G2_Hole hole in m_Shurups_New_helpers) hole.SceneObject.SetActive(false);
    }

    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
        StartSequence(IStartHelp1());
    }

    public override void StartTouch(Vector2 _pos)
    {
        switch (m_state)
        {
            case EState.Shurup1Off or EState.Dust or EState.ArrowsNew:
                base.StartTouch(_pos);
                break;
            case EState.GlassOld_off when !m_lapa.m_need_Item:
                m_lapa.GetHandOn(true);
                break;
            case EState.Arrows_Broken:
                CallForBrokenHand();
                break;
        }
    }

    /// <summary>
    /// A broken hand touched calls the paw for it, unless the paw is leaving or already waits:
    /// a waiting paw takes whichever hand arrives (<see cref="Taken"/>), so a touch on another
    /// hand while one flies in cannot swap what the paw carries away.
    /// </summary>
    private void CallForBrokenHand()
    {
        if (m_lapa.m_state == G_01_Lapa.Going || m_lapa.m_need_Item) return;
        if (TouchedItem is not G13_Door_Brocken hand) return;
        m_lapa.SetItemNumber(hand.b_Num_side);
        m_lapa.GetHandOn(true);
    }

    /// <summary>
    /// The paw arrives: with its hand open, to take whatever is handed in; with a new part, whose
    /// place shows; with the first new screw, when the holes show.
    /// </summary>
    public override void Lapa_OnScreen()
    {
        if (m_lapa.m_need_Item) _handedIn = false;
        if (m_state != EState.ArrowsNew || m_lapa.m_need_Item) return;
        if (m_JobCounter is >= FirstNewPart and < FirstNewScrew) m_Arrows_helpers[m_JobCounter - FirstNewPart].SetActive(true);
        else if (m_JobCounter == FirstNewScrew) ActivateBoltHelpers();
    }

    /// <summary>The screwdriver lies ready: the screws it is to turn out pulse.</summary>
    public override void Event1_OnScreen()
    {
        if (m_state != EState.Shurup1Off) return;
        foreach (G_31_Shurup screw in m_Shurups)
        {
            if (screw.SceneObject.ActiveSelf && !screw.b_Fall) screw.StartScale(true);
        }
    }

    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.Otvertka1Off:
                m_state = EState.GlassOld_off;
                StartSequence(IOtvertka1Off());
                break;
            case EState.GlassOld_off:
                StartSequence(IGlassOff());
                break;
            case EState.Arrows_Broken when m_JobCounter < HandsGone:
                StartSequence(IGlassOff());
                break;
            case EState.Arrows_Broken:
                m_state = EState.Dust;
                m_lapa.SetItemNumber(LastBrokenHandEntry);
                m_lapa.NextItem();
                break;
            case EState.Dust when m_JobCounter == RagGone:
                m_state = EState.ArrowsNew;
                m_Otvertka.m_ArrowsTouch.SetRotationSpeed(Tighten);
                m_lapa.NextItem();
                break;
            case EState.Complited:
                FinishGame();
                break;
        }
    }

    public override void JobComplite()
    {
        int job = m_JobCounter;
        base.JobComplite();
        switch (job)
        {
            case LastScrewOut:
                ShurupsOff();
                break;
            case DustWiped:
                StartSequence(IDustCleaned());
                break;
            case >= FirstNewPart and <= LastNewScrew:
                m_lapa.NextItem();
                break;
            case LastScrewIn:
                m_state = EState.Complited;
                Controller.ItemFree();
                CallPawBack();
                break;
        }
    }

    /// <summary>
    /// Something reached the paw's open hand: the paw takes it and leaves. The piece taken is the
    /// one that arrived, whichever broken hand the paw was called for; a second report of the same
    /// hand-over (the screwdriver tells of its arrival twice) changes nothing.
    /// </summary>
    public override void Taken()
    {
        if (_handedIn) return;
        _handedIn = true;
        G13_Door_Brocken? arrived = m_state == EState.Arrows_Broken ? BrokenHandHandedIn() : null;
        if (arrived != null) m_lapa.SetItemNumber(arrived.b_Num_side);
        m_lapa.TakeItem(true);
        if (arrived == null) return;
        foreach (G13_Door_Brocken hand in m_Arrows_Broken) hand.b_mayTaken = false;
        m_JobCounter++;
    }

    /// <summary>The screwdriver's word that it is in the paw's hand: the same as <see cref="Taken"/>.</summary>
    public override void SetBlock(bool value) => Taken();

    /// <summary>The four screws are out: the glass slips loose and the paw comes for the screwdriver.</summary>
    public void ShurupsOff()
    {
        m_state = EState.Otvertka1Off;
        m_Glass_Old.Shift();
        m_Otvertka.b_mayTaken = false;
        CallPawBack();
    }

    /// <summary>The holes of the new glass pop up, ready for the new screws.</summary>
    public void ActivateBoltHelpers()
    {
        foreach (G2_Hole hole in m_Shurups_New_helpers)
        {
            hole.SceneObject.SetActive(true);
            hole.ReadyForScrew();
            hole.StartScale(true);
        }
    }

    public IEnumerator IStartHelp1()
    {
        yield return _hintDelay;
        m_HelpFinger1.SetActive(true);
    }

    /// <summary>The paw has gone with the screwdriver: the loose glass pulses and may be given to the paw.</summary>
    public IEnumerator IOtvertka1Off()
    {
        yield return _beforePulse;
        m_Glass_Old.Scaled();
        yield return _afterPulse;
        m_state = EState.GlassOld_off;
        m_Glass_Old.b_mayTaken = true;
        m_lapa.SetItemNumberNext();
    }

    /// <summary>The paw has gone with the glass or a hand: the hands still there pulse, and may be given to the paw.</summary>
    public IEnumerator IGlassOff()
    {
        yield return _beforePulse;
        for (int i = 0; i < m_Arrows_Broken.Length; i++)
        {
            if (m_Arrows_Broken[i].SceneObject.ActiveSelf) m_Arrows_Broken_Scale[i].StartScale();
        }
        yield return _afterPulse;
        m_state = EState.Arrows_Broken;
        foreach (G13_Door_Brocken hand in m_Arrows_Broken) hand.b_mayTaken = hand.SceneObject.ActiveSelf;
    }

    /// <summary>The face is clean: it sparkles, the dust goes, and the paw comes for the rag.</summary>
    public IEnumerator IDustCleaned()
    {
        Scene_Manager.insta.ItemPlaced(m_Dust_painter.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
        yield return _beforePulse;
        m_Dust_painter.SceneObject.SetActive(false);
        m_Dust_painter.ClearBrush();
        CallPawBack();
    }

    // Handed in, a broken hand can no longer be taken; until the paw has it, every other hand still there can.
    private G13_Door_Brocken? BrokenHandHandedIn()
    {
        foreach (G13_Door_Brocken hand in m_Arrows_Broken)
        {
            if (hand.SceneObject.ActiveSelf && !hand.b_mayTaken) return hand;
        }
        return null;
    }
}
