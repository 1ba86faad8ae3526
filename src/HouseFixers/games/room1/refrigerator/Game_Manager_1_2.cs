namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// The refrigerator. A tap on the finger opens it: the paw brings the dryer to melt six blocks of
/// ice, then the rag to wipe up the eleven puddles they leave, then the ten foods one by one to
/// put back in their places. When all are in, the finger shows again, and a tap on it shuts the
/// fridge and ends the repair.
/// </summary>
public sealed class Game_Manager_1_2 : PawGameManager
{
    public enum EState
    {
        /// <summary>Melt the ice.</summary>
        IceOn = 0,

        /// <summary>Hand the dryer back.</summary>
        IceOff = 1,

        /// <summary>Wipe the puddles.</summary>
        Waterspots = 2,

        /// <summary>Hand the rag back.</summary>
        Cleaned = 3,

        /// <summary>Put the food back.</summary>
        Food = 4,

        /// <summary>Never entered by the game.</summary>
        Complited = 5,
    }

    public const int LastIce = 6;
    public const int LastPuddle = 17;
    public const int LastFood = 27;
    private const float FingerDelay = 1f;

    public SceneObject m_Refr_Off = null!;
    public SoundClip? a_Refr_Off;
    public SceneObject m_Refr_On = null!;
    /// <summary>The frost on the shut door: there until the door is first opened.</summary>
    public SceneObject m_Frost = null!;
    public SoundClip? a_Refr_On;
    public C_Finger m_HelpFinger1 = null!;
    public SpriteRenderer[] ice_renders = [];
    public SceneObject[] ice_waterSpots = [];
    public G12_Food_Help[] food_Helpers = [];
    public SceneObject[] m_foods = [];
    public EState m_state;

    private readonly WaitSeconds _fingerDelay = new(FingerDelay);

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        ShowFridge(open: false);
        m_Frost.SetActive(true);
        m_HelpFinger1.SceneObject.SetActive(false);
        m_state = EState.IceOn;
        foreach (SpriteRenderer ice in ice_renders)
        {
            ice.Color = ice.Color.WithAlpha(1f);
            ice.SceneObject.SetActive(true);
        }
        foreach (SceneObject water in ice_waterSpots) water.SetActive(true);
        foreach (G12_Food_Help place in food_Helpers) place.SceneObject.SetActive(false);
        foreach (SceneObject food in m_foods) food.SetActive(false);
    }

    public override void ActivateControl() => ShowFinger(nameof(StartPlay));

    /// <summary>The child tapped the finger: the fridge opens and the dryer comes.</summary>
    public void StartPlay()
    {
        SoundManager.insta?.PlaySound(a_Refr_On);
        ShowFridge(open: true);
        m_Frost.SetActive(false);
        Controller.SceneObject.SetActive(true);
        m_lapa.NextItem();
    }

    /// <summary>The child tapped the finger again: the fridge shuts on the food, and the repair is done.</summary>
    public void StopPlay()
    {
        SoundManager.insta?.PlaySound(a_Refr_Off);
        foreach (SceneObject food in m_foods) food.SetActive(false);
        ShowFridge(open: false);
        FinishGame();
    }

    public override void Event1_OnScreen()
    {
        if (m_JobCounter is >= LastPuddle and < LastFood) FindNeedFoodHelp();
    }

    /// <summary>Shows where the food the paw has just brought goes.</summary>
    public void FindNeedFoodHelp()
    {
        if (m_lapa.GetCurrentItem() is not G12_Item_Food food) return;
        foreach (G12_Food_Help place in food_Helpers)
        {
            if (place.e_Food == food.e_Food) place.SceneObject.SetActive(true);
        }
    }

    public override void JobComplite()
    {
        base.JobComplite();
        switch (m_JobCounter)
        {
            case LastIce:
                m_state = EState.IceOff;
                CallPawBack();
                break;
            case LastPuddle:
                m_state = EState.Cleaned;
                CallPawBack();
                break;
            case > LastPuddle and < LastFood:
                m_lapa.NextItem();
                break;
            case LastFood:
                StartSequence(IFoodComplited());
                break;
        }
    }

    /// <summary>The paw has gone: with the dryer it brings the rag, with the rag the first food.</summary>
    public override void Event2_BeforeScreen()
    {
        switch (m_state)
        {
            case EState.IceOff:
                m_lapa.NextItem();
                m_state = EState.Waterspots;
                break;
            case EState.Cleaned:
                m_lapa.NextItem();
                m_state = EState.Food;
                break;
            case EState.Complited:
                FinishGame();
                break;
        }
    }

    /// <summary>The food is all in: hands off, and a moment later the finger asks for the door to be shut.</summary>
    public IEnumerator IFoodComplited()
    {
        Controller.SceneObject.SetActive(false);
        yield return _fingerDelay;
        ShowFinger(nameof(StopPlay));
    }

    private void ShowFinger(string function)
    {
        m_HelpFinger1.m_function = function;
        m_HelpFinger1.SceneObject.SetActive(true);
    }

    private void ShowFridge(bool open)
    {
        m_Refr_Off.SetActive(!open);
        m_Refr_On.SetActive(open);
    }
}
