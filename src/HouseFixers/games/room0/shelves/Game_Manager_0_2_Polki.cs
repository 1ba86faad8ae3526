using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room0.Shelves;

/// <summary>
/// The shelves. The paw brings the drill to drill six holes in the wall, then three brackets,
/// six screws to put in the holes and the screwdriver to turn them home, then two shelves to hang
/// on the brackets and seven things to put on them. The game moves on purely by the count of
/// finished jobs, thirty in all; the last ends it.
/// </summary>
public sealed class Game_Manager_0_2_Polki : PawGameManager
{
    public enum EState
    {
        DrillOn = 0,
        DrillOff = 1,
        ShurupiOn = 2,
        ShurupiOff = 3,
        OtvertkaOn = 4,
        OtvertkaOff = 5,
        CornersOn = 6,
        CornersOff = 7,
        PolkiOn = 8,
        PolkiOff = 9,
        PanelItemsOn = 10,
        Complited = 11,
    }

    public const int LastHole = 5;
    public const int FirstCorner = 6;
    public const int LastCorner = 8;
    public const int FirstScrew = 9;
    public const int LastScrew = 14;
    public const int FirstTurn = 15;
    public const int LastTurn = 20;
    public const int FirstShelf = 21;
    public const int LastShelf = 22;
    public const int FirstItem = 23;
    public const int LastItem = 29;

    /// <summary>How far above the middle bracket the lower shelf's place lies.</summary>
    public const float LowerShelfAboveBracket = 0.215f;

    private const float PreStart = 1f;
    private const float HandDelay = 0.5f;
    private const float AfterScrewed = 0.55f;
    private const float NextItemDelay = 0.5f;
    private const float FadeTime = 0.5f;
    private const float OutlineDepth = 0.05f;
    private const float PlaceDepth = -0.1f;
    private const int Shuffles = 10;

    /// <summary>The six holes; sorted again in every play, the lower row first.</summary>
    public G2_Hole[] m_holes = [];

    /// <summary>Local heights of the holes: x for holes 0 to 2, y for 3 to 5, z for any further.</summary>
    public Vector3 m_holes_height;
    public G2_Shurup[] m_bolts = [];

    /// <summary>Local heights of the screws: y for screws 0, 2, 4; z for 1, 3, 5.</summary>
    public Vector3 m_bolts_height;
    public EState m_state;

    /// <summary>The brackets' outlines: outline k goes with hole k after the sort and with screw k.</summary>
    public SceneObject[] m_HelpCorners = [];

    /// <summary>The two shelves' places.</summary>
    public G2_HelpPolka[] m_HelpPolki = [];
    public G2_Corner m_MiddleCorner = null!;
    public Transform[] m_ItemsPointUpper = [];
    public Transform[] m_ItemsPointMiddleDown = [];
    public int m_PointNumber0 = -1;
    public int m_PointNumber1 = -1;
    public SceneObject m_BlockerForInstruments = null!;

    private readonly WaitSeconds _preStart = new(PreStart);
    private readonly WaitSeconds _afterScrewed = new(AfterScrewed);
    private readonly WaitSeconds _nextItemDelay = new(NextItemDelay);
    private Transform?[] _outlineParents = [];

    public Game_Manager_0_2_Polki() : base(HandDelay) { }

    public override void Init()
    {
        base.Init();
        _outlineParents = Array.ConvertAll(m_HelpCorners, o => o.Transform.Parent);
    }

    /// <summary>
    /// Every play starts at the first hole. The places handed out to the shelf items' hints start
    /// from the first again too: carried over, the second play would run past the end of the lists.
    /// </summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_BlockerForInstruments.SetActive(false);
        for (int k = 0; k < m_HelpCorners.Length; k++)
        {
            m_HelpCorners[k].SetActive(false);
            m_HelpCorners[k].Transform.SetParent(_outlineParents[k], keepWorld: true);
        }
        foreach (G2_HelpPolka place in m_HelpPolki) place.SceneObject.SetActive(false);
        for (int i = 0; i < m_holes.Length; i++)
        {
            G2_Hole hole = m_holes[i];
            hole.Init();
            Vector3 p = hole.Transform.LocalPosition;
            float h = i < 3 ? m_holes_height.X : i < 6 ? m_holes_height.Y : m_holes_height.Z;
            hole.Transform.LocalPosition = new Vector3(p.X, h, p.Z);
            hole.SceneObject.SetActive(false);
        }
        m_lapa.DefaultAllItems();
        m_state = EState.DrillOn;
        m_PointNumber0 = m_PointNumber1 = -1;
        StartSequence(IPreStart());
    }

    public override void ActivateControl() => Controller.SceneObject.SetActive(true);

    /// <summary>
    /// A delivery is down. Besides the design's moments, a bracket or a shelf just brought shows
    /// where it goes: without its outline shown, no place would take it.
    /// </summary>
    public override void Event1_OnScreen()
    {
        switch (m_JobCounter)
        {
            case 0:
                foreach (G2_Hole hole in m_holes) hole.StartScale(true);
                break;
            case >= FirstCorner and <= LastCorner:
                FindNeedCornerHelp();
                break;
            case FirstScrew:
                foreach (G2_Hole hole in m_holes) hole.StartScale(false);
                break;
            case FirstTurn:
                foreach (G2_Shurup screw in m_bolts) screw.StartScale(true);
                break;
            case FirstShelf:
                PlaceHelpersPolki();
                FindNeedPolkiHelp();
                break;
            case LastShelf:
                FindNeedPolkiHelp();
                break;
            case FirstItem:
                RandomizeInPlacePoint();
                break;
        }
    }

    public override void JobComplite()
    {
        int n = m_JobCounter;
        m_JobCounter++;
        switch (n)
        {
            case LastHole:
                m_state = EState.DrillOff;
                CallPawBack();
                break;
            case >= FirstCorner and <= LastScrew:
            case FirstShelf:
            case >= FirstItem and < LastItem:
                m_lapa.NextItem();
                break;
            case LastTurn:
                m_state = EState.ShurupiOn;
                CallPawBack();
                break;
            case LastShelf:
                PolkiPlaced();
                break;
            case LastItem:
                FinishGame();
                break;
        }
    }

    /// <summary>The paw has gone: with the drill, the brackets come; with the screwdriver, the shelves.</summary>
    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.DrillOff:
                StartSequence(IAfterShurupsScrewed());
                break;
            case EState.ShurupiOn:
                CornersPlaced();
                break;
        }
    }

    /// <summary>The next place for an item's hint: of the upper shelf for 0, of the lower for anything else.</summary>
    public override Transform? GetRndPoint(int value)
    {
        if (value == 0) return NextPlace(m_ItemsPointUpper, ref m_PointNumber0);
        return NextPlace(m_ItemsPointMiddleDown, ref m_PointNumber1);
    }

    public override void SetBlock(bool value) => m_BlockerForInstruments.SetActive(value);

    public void CornersPlaced()
    {
        m_state = EState.CornersOff;
        foreach (SceneObject outline in m_HelpCorners) outline.SetActive(false);
        StartSequence(IDelayedNextItem(EState.PolkiOn));
    }

    public void PolkiPlaced()
    {
        m_state = EState.PolkiOff;
        foreach (G2_HelpPolka place in m_HelpPolki) place.SceneObject.SetActive(false);
        StartSequence(IDelayedNextItem(EState.PanelItemsOn));
    }

    /// <summary>The holes sorted, the lower row first from left to right, and the brackets' outlines put on them.</summary>
    public void PlaceHelpersCorners()
    {
        int count = m_holes.Length;
        for (int pass = 0; pass < count; pass++) SortPass(count, byHeight: true);
        for (int pass = 0; pass < count - 3; pass++) SortPass(3, byHeight: false);
        for (int k = 0; k < m_HelpCorners.Length; k++)
        {
            Transform outline = m_HelpCorners[k].Transform;
            outline.SetParent(m_holes[k].Transform, keepWorld: false);
            outline.LocalPosition = new Vector3(0f, 0f, OutlineDepth);
        }
    }

    public void ReplaceBoltAfterFading()
    {
        for (int i = 0; i < m_bolts.Length && i < 6; i++)
        {
            Transform screw = m_bolts[i].Transform;
            Vector3 p = screw.LocalPosition;
            screw.LocalPosition = new Vector3(p.X, i % 2 == 0 ? m_bolts_height.Y : m_bolts_height.Z, p.Z);
        }
    }

    /// <summary>Shows the outline of the bracket the paw has just brought: one at each of its holes.</summary>
    public void FindNeedCornerHelp()
    {
        if (m_lapa.GetCurrentItem() is not G2_Corner corner) return;
        for (int i = 0; i < m_bolts.Length && i < m_HelpCorners.Length; i++)
        {
            if (m_bolts[i].m_HelpCorner == corner.m_HelpCorner) m_HelpCorners[i].SetActive(true);
        }
    }

    /// <summary>The upper shelf's place over the middle of the upper row, the lower one just above the middle bracket.</summary>
    public void PlaceHelpersPolki()
    {
        Vector3 middle = m_holes[1].Transform.Position, upper = m_holes[4].Transform.Position;
        m_HelpPolki[0].Transform.Position = new Vector3(middle.X, upper.Y, upper.Z + PlaceDepth);
        m_HelpPolki[0].m_HelpCorner = EHelp1.MidUp;
        Vector3 bracket = m_MiddleCorner.Transform.Position;
        m_HelpPolki[1].Transform.Position = new Vector3(bracket.X, bracket.Y + LowerShelfAboveBracket, bracket.Z + PlaceDepth);
        m_HelpPolki[1].m_HelpCorner = EHelp1.MidCenter;
    }

    /// <summary>Shows the place of the shelf the paw has just brought.</summary>
    public void FindNeedPolkiHelp()
    {
        if (m_lapa.GetCurrentItem() is not G2_Polka shelf) return;
        foreach (G2_HelpPolka place in m_HelpPolki)
        {
            if (place.m_HelpCorner == shelf.m_HelpCorner) place.SceneObject.SetActive(true);
        }
    }

    /// <summary>Shuffles the item places (the last of each list stays) and hands them out from the first again.</summary>
    public void RandomizeInPlacePoint()
    {
        Shuffle(m_ItemsPointUpper);
        Shuffle(m_ItemsPointMiddleDown);
        m_PointNumber0 = m_PointNumber1 = -1;
    }

    public IEnumerator IPreStart()
    {
        yield return _preStart;
        m_lapa.NextItem();
    }

    /// <summary>
    /// The drill has gone: the outlines go on the sorted holes and the first bracket comes. The fade
    /// asked for here sets no callback of its own, so the one left from the switch into the game
    /// runs once more when it ends, and play is switched on again.
    /// </summary>
    public IEnumerator IAfterShurupsScrewed()
    {
        yield return _afterScrewed;
        PlaceHelpersCorners();
        ReplaceBoltAfterFading();
        Scene_Manager.insta.m_fader.StartFade(0f, FadeTime);
        m_lapa.NextItem();
        m_state = EState.CornersOn;
    }

    public IEnumerator IDelayedNextItem(EState _new_State)
    {
        yield return _nextItemDelay;
        m_state = _new_State;
        m_lapa.NextItem();
    }

    // Each place of a list is handed out once; a list used up starts from its first place again.
    private static Transform? NextPlace(Transform[] places, ref int number)
    {
        if (places.Length == 0) return null;
        number = (number + 1) % places.Length;
        return places[number];
    }

    private void SortPass(int count, bool byHeight)
    {
        for (int k = 1; k < count; k++)
        {
            Vector3 a = m_holes[k - 1].Transform.Position, b = m_holes[k].Transform.Position;
            if (byHeight ? a.Y > b.Y : a.X > b.X) (m_holes[k - 1], m_holes[k]) = (m_holes[k], m_holes[k - 1]);
        }
    }

    private void Shuffle(Transform[] places)
    {
        if (places.Length < 2) return;
        for (int i = 0; i < Shuffles; i++)
        {
            int a = World.Random.Range(0, places.Length - 1), b = World.Random.Range(0, places.Length - 1);
            (places[a], places[b]) = (places[b], places[a]);
        }
    }
}
