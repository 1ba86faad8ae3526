namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// The sink. Its drain is blocked: the child unscrews the drain's nut with the wrench, gives the
/// wrench and then the grate to the paw, throws the six bits of rubbish from the drain into the
/// basket the paw brings, puts the grate back, screws the nut on, shakes powder over the bowl
/// until it foams and scrubs it clean with the sponge. The paw brings every tool and takes it away.
/// </summary>
public sealed class Game_Manager_1_4_Moika() : PawGameManager(handDelay: 0.5f)
{
    public enum EState
    {
        GaikaOn = 0,
        GaikaOff = 1,
        ReshetkaOff = 2,
        TrashOn = 3,
        TrashOff = 4,
        ReshetkaOn = 5,
        NeedGaika = 6,
        GaikaOn2 = 7,
        CleanserOn = 8,
        Foamed = 9,
        NeedGubka = 10,
        Cleared = 11,

        /// <summary>Never entered.</summary>
        Complited = 12,
    }

    public const int NutOff = 1;
    public const int LastTrash = 7;
    public const int GratePlaced = 8;
    public const int NutOn = 9;
    public const int BowlFoamed = 10;
    public const int BowlClean = 11;

    private const int TrashSwaps = 10;

    public C_FingerFigure m_Help1 = null!;
    public Transform[] m_PointsKey = [];
    public Transform[] m_PointsReshetka = [];
    public EState m_state;
    public G14_Gaika m_Gaika = null!;
    public G14_Reshetka m_Reshetka = null!;
    public G14_Korzina m_Korzina = null!;
    public G14_Cleanser m_Cleanser = null!;
    public G14_Gubka m_Gubka = null!;
    public G_Following_Item[] m_TrashItems = [];

    [NotFromBuilder]
    public TimeScale[] m_TrashItemsTimeScale = [];

    public PainterMask[] m_Painter_Dust = [];
    public ParticleSystem m_Foam = null!;

    private readonly WaitSeconds _halfSecond = new(0.5f);
    private readonly WaitSeconds _quarterSecond = new(0.25f);
    private readonly WaitSeconds _second = new(1f);

    public override void Init()
    {
        base.Init();
        m_TrashItemsTimeScale = Array.ConvertAll(m_TrashItems, t => t.SceneObject.RequireBehaviour<TimeScale>());
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        m_state = EState.GaikaOn;
        m_Reshetka.FirstInit();
        m_Reshetka.b_mayTaken = false;
        m_Gaika.FirstInit();
        foreach (G_Following_Item piece in m_TrashItems)
        {
            piece.OnEnableInit();
            piece.b_mayTaken = false;
            piece.SceneObject.SetActive(false);
        }
        foreach (PainterMask dust in m_Painter_Dust)
        {
            dust.SceneObject.SetActive(true);
            dust.Init();
        }
        m_Help1.SceneObject.SetActive(false);
        m_Foam.Clear();
    }

    public override void ActivateControl()
    {
        m_lapa.NextItem();
        Controller.SceneObject.SetActive(true);
    }

    public override void Event1_OnScreen()
    {
        if (m_state == EState.GaikaOn)
        {
            m_Help1.StartMove(m_PointsKey);
        }
        else if (m_state == EState.TrashOn)
        {
            foreach (G_Following_Item piece in m_TrashItems) piece.b_mayTaken = true;
            foreach (TimeScale pulse in m_TrashItemsTimeScale) pulse.StartScale();
            m_lapa.GetHandOff();
        }
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case NutOff:
                GaikaOff();
                break;
            case LastTrash:
                TrashCleared();
                break;
            case GratePlaced:
                Reshetka2Placed();
                break;
            case NutOn:
                GaikaOn();
                break;
            case BowlFoamed:
                Foamed();
                break;
            case BowlClean:
                MoikaCleared();
                break;
        }
    }

    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.GaikaOff:
                KeyOutScreen();
                break;
            case EState.ReshetkaOff:
                Reshetka1OutScreen();
                break;
            case EState.TrashOff:
                m_lapa.NextItem();
                foreach (G_Following_Item piece in m_TrashItems)
                {
                    piece.SceneObject.SetActive(false);
                    piece.Transform.SetParent(m_ItemParent, keepWorld: true);
                }
                m_state = EState.ReshetkaOn;
                break;
            case EState.GaikaOn2:
                m_lapa.NextItem();
                m_state = EState.CleanserOn;
                break;
            case EState.Foamed:
                m_lapa.NextItem();
                m_state = EState.NeedGubka;
                break;
            case EState.Cleared:
                FinishGame();
                break;
        }
    }

    public override void FinishGame()
    {
        base.FinishGame();
        if (m_Painter_Dust.Length > 0) Scene_Manager.insta.ItemPlaced(m_Painter_Dust[0].Transform.Position);
        SoundManager.insta?.PlaySound(ESound.s_Magic_Place2);
    }

    /// <summary>The nut is off: the rubbish shows in the drain, the grate comes loose, and the paw comes for the wrench.</summary>
    public void GaikaOff()
    {
        m_state = EState.GaikaOff;
        foreach (G_Following_Item piece in m_TrashItems) piece.SceneObject.SetActive(true);
        RandomizeTrash();
        m_Reshetka.LittleSlide();
        CallPawBack();
    }

    /// <summary>Ten swaps of neighbouring pieces, so the rubbish lies differently every visit; each then knows its new place.</summary>
    public void RandomizeTrash()
    {
        int n = m_TrashItems.Length;
        for (int i = 0; i < TrashSwaps; i++)
        {
            int a = Math.Clamp((int)MathF.Round(World.Random.Value() * (n - 1), MidpointRounding.AwayFromZero), 0, n - 1);
            int b = a + 1 == n ? 0 : a + 1;
            Transform ta = m_TrashItems[a].Transform, tb = m_TrashItems[b].Transform;
            (ta.Position, tb.Position) = (tb.Position, ta.Position);
        }
        foreach (G_Following_Item piece in m_TrashItems) piece.Init();
    }

    public void KeyOutScreen() => StartSequence(IDelayedHand2());

    public void Reshetka1OutScreen()
    {
        m_state = EState.TrashOn;
        m_lapa.NextItem();
    }

    /// <summary>All the rubbish is in: the basket waits for the paw's hand.</summary>
    public void TrashCleared()
    {
        m_state = EState.TrashOff;
        m_Korzina.EnableColliderForHand();
        Controller.ItemFree2();
        StartSequence(IDelayedHand3());
    }

    public void Reshetka2Placed()
    {
        m_state = EState.NeedGaika;
        m_lapa.NextItem();
    }

    public void GaikaOn()
    {
        m_state = EState.GaikaOn2;
        CallPawBack();
    }

    public void Foamed()
    {
        m_Cleanser.b_mayTaken = false;
        StartSequence(IDelayedHand4());
    }

    /// <summary>The bowl is clean: the foam and the dirt go, the sponge stops, and the paw comes for it.</summary>
    public void MoikaCleared()
    {
        m_Gubka.b_mayTaken = false;
        m_Foam.Clear();
        foreach (PainterMask dust in m_Painter_Dust)
        {
            dust.ClearBrush();
            dust.SceneObject.SetActive(false);
        }
        m_state = EState.Cleared;
        m_lapa.GetCurrentItem()?.SomeWorkComplite();
        CallPawBack();
    }

    /// <summary>The paw has gone with the wrench: it comes for the grate, which then pulses, with the finger showing the way.</summary>
    public IEnumerator IDelayedHand2()
    {
        yield return _halfSecond;
        m_lapa.SetItemNumberNext();
        m_lapa.GetHandOn(true);
        yield return _second;
        m_Reshetka.ReadyForRemoving();
        m_state = EState.ReshetkaOff;
        m_Help1.StartMove(m_PointsReshetka);
    }

    // The basket and the powder are fetched sooner than the other tools.
    public IEnumerator IDelayedHand3()
    {
        yield return _quarterSecond;
        m_lapa.GetHandOn(true);
    }

    public IEnumerator IDelayedHand4()
    {
        yield return _quarterSecond;
        m_state = EState.Foamed;
        m_lapa.GetHandOn(true);
    }
}
