namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// The fireplace. The child puts the four fallen bricks back into the wall; the paw takes the
/// broken grate away and brings a new one; the brush sweeps the five spots of soot away; three
/// logs slide in on a tray and are laid on the grate; the paw brings a match box, the child takes
/// the match out, strikes it along the box and lights the logs.
/// </summary>
public sealed class GameManager_3_3_Fireplace() : PawGameManager(HandDelay)
{
    public enum EState
    {
        /// <summary>Set the bricks.</summary>
        Brix = 0,

        /// <summary>Hand the broken grate to the paw.</summary>
        GrillBrocken = 1,

        /// <summary>Set the new grate, then brush the soot.</summary>
        GrillNew = 2,

        /// <summary>Hand the brush back.</summary>
        ClearedDust = 3,

        /// <summary>Lay the logs, then light them.</summary>
        Firewoods = 4,

        /// <summary>Never entered by the game.</summary>
        Complited = 5,
    }

    public const int LastBrick = 4;
    public const int GrateSet = 5;
    public const int LastDust = 10;
    public const int LastLog = 13;
    public const int MatchOut = 14;
    public const int MatchStruck = 15;
    public const int MatchInFire = 16;

    private const float HandDelay = 0.5f;
    private const float HelpDelay = 0.5f;
    private const float GrillDelay = 0.75f;

    /// <summary>The broken grate's entry in the paw's list: collected, never brought.</summary>
    private const int BrokenGrateEntry = 0;

    public SceneObject m_HelpFinger1 = null!;
    public SceneObject m_HelpFingerFigure2 = null!;
    public EState m_state;
    public SceneObject[] m_Brix_Help = [];
    public TimeScale[] m_Brix_Scale = [];
    public TimeScale m_GrillBroken = null!;
    public G33_GrillBroken m_GrillBrokenItem = null!;

    /// <summary>x: the broken grate's depth at the start; y: its depth once the wall is whole.</summary>
    public Vector2 v_GrillBrokenPos;
    public SpriteRenderer[] m_DustSpots = [];
    public PanelMoverY m_Panel_with_Firewoods = null!;
    public SceneObject m_Direwoods_Dotted = null!;
    public G33_FireWoods[] m_Firewoods = [];
    public SceneObject m_FirePlace_For_Match = null!;
    public SceneObject m_FinalFire = null!;
    public AudioSource m_FireSound = null!;

    private readonly WaitSeconds _helpDelay = new(HelpDelay);
    private readonly WaitSeconds _grillDelay = new(GrillDelay);

    /// <summary>Every visit starts with the bricks on the floor, the soot back, no logs and no fire.</summary>
    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_HelpFinger1.SetActive(false);
        m_HelpFingerFigure2.SetActive(false);
        m_state = EState.Brix;
        foreach (SceneObject marker in m_Brix_Help) marker.SetActive(false);
        m_GrillBrokenItem.PutBack(v_GrillBrokenPos.X);
        foreach (SpriteRenderer spot in m_DustSpots)
        {
            spot.Color = spot.Color.WithAlpha(1f);
            spot.SceneObject.SetActive(true);
        }
        m_Direwoods_Dotted.SetActive(false);
        foreach (G33_FireWoods log in m_Firewoods)
        {
            log.OnEnableInit();
            log.SceneObject.SetActive(false);
        }
        m_FirePlace_For_Match.SetActive(false);
        m_FinalFire.SetActive(false);
    }

    /// <summary>The bricks are already on the floor: the paw does not come yet.</summary>
    public override void ActivateControl()
    {
        Controller.SceneObject.SetActive(true);
        StartSequence(IStartHelp1());
    }

    public IEnumerator IStartHelp1()
    {
        yield return _helpDelay;
        foreach (TimeScale pulse in m_Brix_Scale) pulse.StartScale();
        foreach (SceneObject marker in m_Brix_Help) marker.SetActive(true);
        m_HelpFinger1.SetActive(true);
    }

    /// <summary>
    /// The first touch after the wall is done calls the paw for the broken grate; a touch while
    /// the paw waits with the new grate or the brush sends it off; a touch on the match lying in
    /// its open box takes the match out.
    /// </summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (Controller._fol_Item is G33_Match match) match.MatchTouched();
        if (m_lapa.m_need_Item) return;
        if (m_state == EState.GrillBrocken) m_lapa.GetHandOn(true);
        else if (m_state == EState.GrillNew) m_lapa.VerifyHandOff();
    }

    /// <summary>With true, the match has reached the logs: the fire burns.</summary>
    public override void SetBlock(bool value)
    {
        if (!value) return;
        m_FinalFire.SetActive(true);
        m_FireSound.Play();
    }

    /// <summary>The same as <see cref="Taken"/>, for a message by name.</summary>
    public void MatchOnFire() => Taken();

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case LastBrick:
                StartSequence(IBrixComplited());
                break;
            case GrateSet:
                m_lapa.NextItem();
                break;
            case LastDust:
                m_state = EState.ClearedDust;
                CallPawBack();
                break;
            case LastLog:
                FireWoodsComplited();
                break;
            case MatchOut:
                m_HelpFingerFigure2.SetActive(true);
                break;
            case MatchStruck:
                Taken();
                break;
            case MatchInFire:
                FinishGame();
                break;
        }
    }

    public IEnumerator IBrixComplited()
    {
        m_state = EState.GrillBrocken;
        m_lapa.SetItemNumber(BrokenGrateEntry);
        yield return _grillDelay;
        m_GrillBrokenItem.ComeForward(v_GrillBrokenPos.Y);
        m_GrillBroken.StartScale();
    }

    /// <summary>The paw has gone: with the broken grate it brings the new one; with the brush the logs slide in.</summary>
    public override void Event2_BeforeScreen()
    {
        if (m_state == EState.GrillBrocken)
        {
            m_state = EState.GrillNew;
            m_lapa.NextItem();
        }
        else if (m_state == EState.ClearedDust)
        {
            foreach (G33_FireWoods log in m_Firewoods) log.SceneObject.SetActive(true);
            m_Panel_with_Firewoods.SetPanel(true);
        }
    }

    /// <summary>The log tray has arrived: the outlines show and the logs may be taken.</summary>
    public void FireWoodsOnScreen()
    {
        m_state = EState.Firewoods;
        m_Direwoods_Dotted.SetActive(true);
        foreach (G33_FireWoods log in m_Firewoods) log.ItemCarriedOn();
        // The tray blocked taps for its slide; the child plays on.
        Scene_Manager.insta.BlockControlCollider(false);
    }

    /// <summary>The logs are in: the outlines go, the logs wait for the flame and the paw brings the match box.</summary>
    public void FireWoodsComplited()
    {
        m_Direwoods_Dotted.SetActive(false);
        m_FirePlace_For_Match.SetActive(true);
        m_lapa.NextItem();
    }

    public override void FinishGame()
    {
        base.FinishGame();
        Scene_Manager.insta.ItemPlaced(m_FinalFire.Transform.Position + new Vector3(0f, 0.2f, 0f));
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place1);
    }
}
