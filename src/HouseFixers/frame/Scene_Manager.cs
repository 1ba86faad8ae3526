namespace HouseFixers.Frame;

/// <summary>
/// The spine of the game: starts it, initialises every object once in a fixed order while all
/// groups are inactive, and switches between scene groups behind the black fade.
/// </summary>
public sealed class Scene_Manager : Behaviour
{
    public static Scene_Manager insta = null!;
    public static EScenaType me_scenaOld = EScenaType.none;
    public static EScenaType me_scenaNext = EScenaType.none;

    public Transform m_AnchorRight = null!;
    public FadeScript m_fader = null!;
    public float fadeStartEnd = 1f;
    public float fadeMiddle = 0.75f;
    public TouchItemControl m_itemController = null!;
    public Game_Manager? m_current_manager;
    public SceneObject m_Stars_PS_Fullscreen = null!;
    public SceneObject m_Stars_PS_Local = null!;
    public SceneObject m_Stars_PS_Item_Place1 = null!;
    public SceneObject m_Stars_PS_Item_Place2 = null!;
    public scr_Bear m_Bear = null!;
    public List<SceneObject?> ml_Scenas = [];
    public SceneObject m_MainMenu = null!;
    public SceneObject m_ChooseLevel = null!;
    public SceneObject? m_Game_01, m_Game_02, m_Game_03, m_Game_031, m_Game_04;
    public SceneObject? m_Game_11, m_Game_12, m_Game_13, m_Game_14;
    public SceneObject? m_Game_21, m_Game_211, m_Game_22, m_Game_221, m_Game_23, m_Game_231, m_Game_24;
    public SceneObject? m_Game_31, m_Game_32, m_Game_33, m_Game_34;
    public SceneObject? m_Game_41, m_Game_42, m_Game_43, m_Game_44;
    public SceneObject? m_old_Scene;
    public SceneObject? m_new_Scene;
    public ButtonBase m_Back_Button = null!;
    public EMusic lastTrack;
    public C_Fader mc_fader = null!;
    public bool b_first_init;

    /// <summary>
    /// From the start of a switch until its groups are swapped. The screen being left still runs
    /// meanwhile (a slide ending, a button's message arriving late), and nothing it does may free
    /// taps or start anything: the screen chosen first is the one that opens.
    /// </summary>
    public bool b_switching;

    /// <summary>Runs once when the game starts, before any group is shown.</summary>
    public void Start()
    {
        insta = this;
        if (BriskoAds.Init()) BriskoAds.launching();
        else BriskoAds.Onlaunching();
        mc_fader.Init();
        m_itemController.SceneObject.SetActive(false);
        m_Stars_PS_Fullscreen.SetActive(false);
        m_Stars_PS_Local.SetActive(false);
        m_fader.SceneObject.SetActive(true);
        m_fader.Init(1f);
        DeactivateAllGroups();
        InitAllSceneManagers();

        m_new_Scene = GetObject(EScenaType.MainMenu, false, true);
        World.Assets.PrepareAhead(m_new_Scene!, SceneObject);
        lastTrack = EMusic.none;
        b_first_init = false;
        SwitchMiddle();
        b_first_init = true;
    }

    public void SwitchScene(SceneObject _old, SceneObject _new)
    {
        BlockControlCollider(true);
        b_switching = true;
        m_old_Scene = GetObject(_old.RequireBehaviour<ScenaType>().Get(), true, false);
        m_new_Scene = GetObject(_new.RequireBehaviour<ScenaType>().Get(), false, true);
        World.Assets.PrepareAhead(m_new_Scene!, SceneObject); // its pictures and the frame's are made while the screen darkens
        m_fader.AddCBFunc(this, nameof(SwitchMiddle));
        StartFade(1f);
        if (!(IsMenuOrChooser(_old) && IsMenuOrChooser(_new)))
            SoundManager.insta?.StartSequence(SoundManager.insta.IAudioFade(false));
    }

    /// <summary>The fader's callback with the screen black: the groups are swapped in this frame.</summary>
    public void SwitchMiddle()
    {
        World.Camera.Position = Vector2.Zero;
        CheckBackButton(m_old_Scene, m_new_Scene);
        m_old_Scene?.SetActive(false);
        MiddleScene();
        if (b_first_init) FadeScript.ShowInterstitial();
        b_switching = false;
        m_new_Scene?.SetActive(true);
        m_fader.AddCBFunc(this, nameof(NewEnableControl));
        StartFade(0f);
        SetNewTrack(m_new_Scene);
    }

    /// <summary>The fader's callback with the screen clear: play begins.</summary>
    public void NewEnableControl()
    {
        BlockControlCollider(false);
        m_new_Scene?.SendMessage("ActivateControl");
    }

    public void MiddleScene()
    {
        m_itemController.m_follow_Item = null;
        m_itemController.SceneObject.SetActive(false);
        m_Bear.SceneObject.SetActive(false);
        World.Assets.ReleaseUnused(World);
    }

    public SceneObject? GetObject(EScenaType _scenaType, bool _scenaOld, bool _scenaNext)
    {
        if (_scenaOld) me_scenaOld = _scenaType;
        if (_scenaNext) me_scenaNext = _scenaType;
        return ml_Scenas[(int)_scenaType];
    }

    public void StartFade(float alpha) =>
        m_fader.StartFade(alpha, m_old_Scene == null || m_new_Scene == null ? fadeStartEnd : fadeMiddle);

    /// <summary>Blocks or frees button taps; while a switch darkens the screen, nothing frees them.</summary>
    public void BlockControlCollider(bool value)
    {
        if (!value && b_switching) return;
        if (m_fader.m_collider != null) m_fader.m_collider.Enabled = value;
    }

    public void BackGameButton(Behaviour _script)
    {
        m_Back_Button.m_receiver = _script;
        m_Back_Button.SceneObject.SetActive(true);
    }

    public void CheckBackButton(SceneObject? _old, SceneObject? _new) => m_Back_Button.SceneObject.SetActive(false);

    /// <summary>Stars where a tool or piece was put in place; two bursts at most at a time.</summary>
    public void ItemPlaced(Vector3 _pos)
    {
        SceneObject? burst = !m_Stars_PS_Item_Place1.ActiveSelf ? m_Stars_PS_Item_Place1
            : !m_Stars_PS_Item_Place2.ActiveSelf ? m_Stars_PS_Item_Place2
            : null;
        if (burst == null) return;
        burst.Transform.Position = _pos + new Vector3(0, 0, -1);
        burst.SetActive(true);
    }

    public void SetNewTrack(SceneObject? _new)
    {
        EMusic kind = _new == m_MainMenu ? EMusic.mainMenu : _new == m_ChooseLevel ? EMusic.choose : EMusic.game;
        if (IsMenuMusic(kind) && IsMenuMusic(lastTrack)) return;
        if (SoundManager.insta == null) return;
        SoundManager.insta.StartTrack(kind, lastTrack);
        lastTrack = kind;
    }

    /// <summary>Every object of every kind, active or not, initialised once in a fixed order.</summary>
    public void InitAllSceneManagers()
    {
        foreach (xCorrection fitting in World.FindAll<xCorrection>()) fitting.Init();
        foreach (Game_Manager manager in World.FindAll<Game_Manager>()) manager.Init();
        foreach (GameObj_Base prop in World.FindAll<GameObj_Base>()) prop.Init();
        foreach (SpriteObjAnimation animation in World.FindAll<SpriteObjAnimation>()) animation.Init();
        foreach (InputClass input in World.FindAll<InputClass>()) InputClass.insta = input;
        foreach (InputRaycast raycast in World.FindAll<InputRaycast>()) raycast.Initwake();
        foreach (SoundManager sound in World.FindAll<SoundManager>()) sound.Initwake();
        foreach (Init_Obj obj in World.FindAll<Init_Obj>()) obj.Initwake();

        m_Bear.SceneObject.SetActive(false);
        m_Stars_PS_Item_Place1.SetActive(false);
        m_Stars_PS_Item_Place2.SetActive(false);
    }

    /// <summary>
    /// Collects, for every mini-game manager, the props and initialisable behaviours beneath it
    /// that are switched on within its group. Scene builders call this once when the scene is
    /// made, never while the game runs; the group itself may still be inactive.
    /// </summary>
    public void f_CollectAllObjects()
    {
        foreach (Game_Manager manager in World.FindAll<Game_Manager>())
        {
            manager.Init();
            var props = new List<GameObj_Base>();
            var inits = new List<Init_Obj>();
            CollectSwitchedOn(manager.SceneObject, props, inits);
            manager.m_all_GameObj = [.. props];
            manager.m_all_Init_Obj = [.. inits];
        }
    }

    private static void CollectSwitchedOn(SceneObject obj, List<GameObj_Base> props, List<Init_Obj> inits)
    {
        foreach (Behaviour b in obj.Behaviours)
        {
            if (b is GameObj_Base prop) props.Add(prop);
            else if (b is Init_Obj init) inits.Add(init);
        }
        foreach (Transform child in obj.Transform.Children)
        {
            if (child.SceneObject.ActiveSelf) CollectSwitchedOn(child.SceneObject, props, inits);
        }
    }

    // Every group, the pictures group too, which has no field of its own.
    private void DeactivateAllGroups()
    {
        foreach (SceneObject? group in ml_Scenas) group?.SetActive(false);
    }

    private bool IsMenuOrChooser(SceneObject group) => group == m_MainMenu || group == m_ChooseLevel;

    private static bool IsMenuMusic(EMusic kind) => kind is EMusic.mainMenu or EMusic.choose;
}
