namespace HouseFixers.Frame;

/// <summary>
/// A mini-game whose tools the bear's paw brings and takes back, with the part of its manager
/// that every such game shares: the game's first reset initialises it, a touch lets the paw go
/// once the child takes what it brought, the paw's collecting hand takes a tool the moment the
/// tool reports itself handed back, the paw sets out for a finished tool after a short delay,
/// and the finish marks the repair's cell of the progress grid.
/// </summary>
public abstract class PawGameManager(float handDelay = PawGameManager.DefaultHandDelay) : Game_Manager
{
    /// <summary>Seconds from a tool's last job to the paw setting out to collect it, unless a game says otherwise.</summary>
    public const float DefaultHandDelay = 0.25f;

    public G_01_Lapa m_lapa = null!;

    private readonly WaitSeconds _handDelay = new(handDelay);
    private RepairSlot _repair;

    protected static TouchItemControl Controller => Scene_Manager.insta.m_itemController;

    public override void Init()
    {
        base.Init();
        _repair = RepairSlot.Of(SceneObject.RequireBehaviour<ScenaType>().me_scenaType);
    }

    public override void OnEnableInit()
    {
        base.OnEnableInit();
        if (!m_inited) Init();
    }

    /// <summary>The paw that brought something leaves once the child touches it.</summary>
    public override void StartTouch(Vector2 _pos)
    {
        if (!m_lapa.m_need_Item) m_lapa.VerifyHandOff();
    }

    public override void Taken() => m_lapa.TakeItem(true);

    /// <summary>Hands off, and the repair counts as done on the chooser.</summary>
    public override void FinishGame()
    {
        base.FinishGame();
        Controller.SceneObject.SetActive(false);
        Global.g_GamesComplite[_repair.Room, _repair.Slot] = true;
    }

    /// <summary>The paw comes back for the tool whose work is done.</summary>
    public IEnumerator IDelayedHand()
    {
        yield return _handDelay;
        m_lapa.GetHandOn(true);
    }

    /// <summary>Sends the paw for the tool in hand, after the game's hand delay.</summary>
    protected void CallPawBack() => StartSequence(IDelayedHand());
}
