/*
 * Carries a mini-game from activation to its return to the chooser. Activation runs OnEnableInit,
 * which registers this manager as the current one, clears the counters and resets the listed
 * props. BackButton leaves after a short delay; FinishGame blocks control and sends in the bear,
 * which later runs IFinishGame and so ends in BackButton too. Deactivation lifts the block, and
 * the empty virtual methods are hooks for the individual games.
 */
namespace HouseFixers.Frame;

/// <summary>
/// Base of the mini-game managers. It resets the game at every activation, claims the back
/// button, counts jobs, and runs the two exits: back to the chooser at once, or the finish with
/// the bear's celebration first.
/// </summary>
public abstract class Game_Manager : Behaviour
{
    public GameObj_Base[] m_all_GameObj = [];
    public Init_Obj[] m_all_Init_Obj = [];
    public Transform? m_ItemParent;
    public bool m_Playing;
    public int m_JobCounter;
    public bool m_back_buttom_pressed;
    public bool m_inited;
    public float time_back = 0.5f;
    public float time_finish = 2f;

    private readonly WaitSeconds _waitBack = new(0f);
    private readonly WaitSeconds _waitFinish = new(0f);
    private readonly WaitSeconds _bearDelay = new(0.5f);
    private readonly WaitSeconds _bearStay = new(2f);

    public virtual void Init() => m_inited = true;

    /// <summary>
    /// An override that gives a prop its own starting value must do so after calling this, because
    /// the loop below resets the props.
    /// </summary>
    public virtual void OnEnableInit()
    {
        StopAllSequences();
        Scene_Manager.insta.m_current_manager = this;
        Scene_Manager.insta.BackGameButton(this);
        m_Playing = false;
        m_JobCounter = 0;
        m_back_buttom_pressed = false;
        foreach (GameObj_Base prop in m_all_GameObj) prop.ResetByManager();
        foreach (Init_Obj obj in m_all_Init_Obj) obj.InitEnable();
    }

    public virtual void ActivateControl() { }

    public virtual void StartGame() { }

    /// <summary>
    /// Also the last step of a finished game. Any held item is let go before its controller is
    /// switched off, and the switch itself waits for time_back.
    /// </summary>
    public virtual void BackButton()
    {
        m_back_buttom_pressed = true;
        Global.g_current_Game_value = false;
        TouchItemControl items = Scene_Manager.insta.m_itemController;
        items.ItemFree();
        items.SceneObject.SetActive(false);
        StartSequence(BackToChooseGameDelayed());
    }

    /// <summary>
    /// With the default times the chooser switch comes about 6 seconds later: 0.5 before the bear,
    /// 1 for its walk, 2 of celebration, 2 for time_finish and 0.5 for time_back.
    /// </summary>
    public virtual void FinishGame()
    {
        Scene_Manager.insta.BlockControlCollider(true);
        m_Playing = false;
        StartSequence(I_Final_Bear());
    }

    public virtual void StartTouch(Vector2 _pos) { }

    public virtual void EndTouch(Vector2 _pos) { }

    public virtual void Lapa_OnScreen() { }

    public virtual void Event1_OnScreen() { }

    public virtual void Event2_BeforeScreen() { }

    public virtual void JobComplite() => m_JobCounter++;

    public virtual void Taken() { }

    public virtual void SetColor(Color _color) { }

    public virtual Transform? GetRndPoint(int value) => null;

    public virtual void SetBlock(bool value) { }

    public virtual void ItemOnResp() { }

    public IEnumerator BackToChooseGameDelayed()
    {
        // Copied at each use, so a game may change time_back at any point before it leaves.
        _waitBack.Seconds = time_back;
        yield return _waitBack;
        Scene_Manager.insta.SwitchScene(SceneObject, Scene_Manager.insta.m_ChooseLevel);
    }

    /// <summary>Run by the bear once it has celebrated: the finished game leaves for the chooser.</summary>
    public IEnumerator IFinishGame()
    {
        _waitFinish.Seconds = time_finish;
        yield return _waitFinish;
        BackButton();
    }

    public IEnumerator I_Final_Bear()
    {
        yield return _bearDelay;
        Scene_Manager.insta.m_Bear.Final_Move_On(this);
        yield return _bearStay;
    }

    protected override void OnActivated() => OnEnableInit();

    /// <summary>
    /// Releases the block that FinishGame set, which would otherwise outlast the game.
    /// </summary>
    protected override void OnDeactivated() => Scene_Manager.insta.BlockControlCollider(false);
}
