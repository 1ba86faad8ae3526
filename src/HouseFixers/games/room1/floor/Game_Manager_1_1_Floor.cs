namespace HouseFixers.Games.Room1.Floor;

/// <summary>
/// The floor. The paw brings a jackhammer to break out the six cracked tiles, then the putty
/// trowel to smooth the bare floor; then a panel slides in with three new tiles at a time, and
/// the child lays each on its own place.
/// </summary>
public sealed class Game_Manager_1_1_Floor() : PawGameManager(handDelay: 0.5f)
{
    public enum EState
    {
        /// <summary>Break the cracked tiles.</summary>
        KafelBroken = 0,

        /// <summary>Hand the jackhammer back.</summary>
        KafelCleared = 1,

        /// <summary>Smooth the floor.</summary>
        ShpaklyaOn = 2,

        /// <summary>Hand the putty trowel back.</summary>
        ShpaklyaOff = 3,

        /// <summary>Lay the new tiles.</summary>
        PlitkaOn = 4,

        /// <summary>Never entered.</summary>
        PlitkaOff = 5,

        /// <summary>Never entered.</summary>
        Complited = 6,
    }

    public const int KafelsOut = 6;
    public const int FloorSmooth = 7;
    public const int LastTileFromPanel = 10;
    public const int LastTile = 13;

    public TimeScale[] m_Kafels = [];
    public SceneObject m_Painter_Fake = null!;
    public PainterMask m_PaintersKafels = null!;
    public G11_Panel_Move_Points m_PanelInstr = null!;
    public G4_Plitka[] m_Plitki = [];

    /// <summary>The tiles not yet brought onto the panel.</summary>
    [NotFromBuilder]
    public List<G4_Plitka> m_PlitkiRandom = null!;

    /// <summary>The panel's slots; an active slot is free.</summary>
    public SceneObject[] m_PlitkaRespPoint = [];
    public EState m_state;

    private readonly WaitSeconds _preStart = new(1f);

    public override void Init()
    {
        base.Init();
        m_PlitkiRandom = new List<G4_Plitka>(m_Plitki.Length);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_state = EState.KafelBroken;
        m_Painter_Fake.SetActive(true);
        m_PaintersKafels.SceneObject.SetActive(false);
        m_PanelInstr.SetPosition(true);
        m_PanelInstr.SceneObject.SetActive(false);
        foreach (SceneObject slot in m_PlitkaRespPoint) slot.SetActive(true);
        m_PlitkiRandom.Clear();
        foreach (G4_Plitka tile in m_Plitki)
        {
            m_PlitkiRandom.Add(tile);
            tile.OnEnableInit();
            tile.SceneObject.SetActive(false);
        }
        foreach (TimeScale tile in m_Kafels) tile.SceneObject.SetActive(true);
        StartSequence(IPreStart());
    }

    /// <summary>The jackhammer sets out while the screen is still clearing.</summary>
    public IEnumerator IPreStart()
    {
        yield return _preStart;
        m_lapa.NextItem();
    }

    public override void ActivateControl() => Controller.SceneObject.SetActive(true);

    public override void Event1_OnScreen()
    {
        if (m_state != EState.KafelBroken) return;
        foreach (TimeScale tile in m_Kafels) tile.StartScale();
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case KafelsOut:
                KafelsCleared();
                break;
            case FloorSmooth:
                FloorCleared();
                break;
            case > FloorSmooth and <= LastTileFromPanel:
                RespPlitka();
                break;
            case LastTile:
                AllPlitkaPlaced();
                break;
        }
    }

    /// <summary>The last cracked tile is out: the bare floor is ready for the putty, and the paw comes for the jackhammer.</summary>
    public void KafelsCleared()
    {
        m_state = EState.KafelCleared;
        m_PaintersKafels.SceneObject.SetActive(true);
        m_PaintersKafels.Init();
        m_Painter_Fake.SetActive(false);
        foreach (TimeScale tile in m_Kafels) tile.SceneObject.SetActive(false);
        CallPawBack();
    }

    /// <summary>The floor is smooth: the trowel's work is over, and the paw comes for it.</summary>
    public void FloorCleared()
    {
        m_state = EState.ShpaklyaOff;
        Scene_Manager.insta.ItemPlaced(m_PaintersKafels.Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
        m_lapa.GetCurrentItem()?.SomeWorkComplite();
        CallPawBack();
        m_PaintersKafels.SceneObject.SetActive(false);
    }

    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.KafelCleared:
                m_lapa.NextItem();
                m_state = EState.ShpaklyaOn;
                break;
            case EState.ShpaklyaOff:
                ReadyForPlitka();
                m_state = EState.PlitkaOn;
                break;
            case EState.Complited:
                FinishGame();
                break;
        }
    }

    /// <summary>The panel with the new tiles slides in.</summary>
    public void ReadyForPlitka()
    {
        m_PanelInstr.SceneObject.SetActive(true);
        m_PanelInstr.StartMove(true);
    }

    /// <summary>The panel has arrived (true) with room for three tiles, or gone back (false).</summary>
    public void PanelAtPoint(bool _value)
    {
        if (!_value)
        {
            m_PanelInstr.SceneObject.SetActive(true);
            return;
        }
        for (int i = 0; i < m_PlitkaRespPoint.Length; i++) RespPlitka();
    }

    /// <summary>One tile, chosen at random from those left, comes onto the first free slot of the panel.</summary>
    public void RespPlitka()
    {
        if (m_PlitkiRandom.Count == 0) return;
        SceneObject? slot = Array.Find(m_PlitkaRespPoint, s => s.ActiveSelf);
        if (slot == null) return;
        int index = Math.Clamp((int)MathF.Round(World.Random.Value() * (m_PlitkiRandom.Count - 1), MidpointRounding.AwayFromZero), 0, m_PlitkiRandom.Count - 1);
        G4_Plitka tile = m_PlitkiRandom[index];
        tile.Transform.LocalScale = Vector3.One;
        tile.Transform.Position = slot.Transform.Position + tile.m_Offset;
        tile._respObj = slot;
        slot.SetActive(false);
        SoundManager.insta?.PlaySound(ESound.s_Item_Arrived_on_panel);
        tile.SceneObject.SetActive(true);
        m_PlitkiRandom.RemoveAt(index);
    }

    /// <summary>The sixth tile is laid: the panel slides back, and the floor is done.</summary>
    public void AllPlitkaPlaced()
    {
        m_PanelInstr.StartMove(false);
        FinishGame();
    }
}
