namespace HouseFixers.Frame;

/// <summary>
/// Base of scene props and tools. Its activation hook resets it; a mini-game manager also
/// resets it on each activation of the game, and the prop then skips the second reset in the
/// same frame so that a value the manager set right after its reset survives.
/// </summary>
public abstract class GameObj_Base : Behaviour
{
    public ESound a_ReturnToResp = ESound.s_Item_Return_to_Resp;
    public SceneObject Obj = null!;
    public Transform transf = null!;
    public Vector3 m_Offset;
    public bool m_inited;

    private long m_resetFrame = -1;

    public virtual void Init()
    {
        if (m_inited) return;
        Obj = SceneObject;
        transf = Transform;
        m_inited = true;
    }

    public virtual void OnEnableInit() { }

    public virtual void Spawn(Vector2 position) { }

    public virtual void Touched() { }

    /// <summary>The manager's reset of this prop for the activation under way.</summary>
    internal void ResetByManager()
    {
        m_resetFrame = Clock.Frame;
        OnEnableInit();
    }

    protected override void OnActivated()
    {
        if (m_resetFrame == Clock.Frame) return;
        OnEnableInit();
    }
}
