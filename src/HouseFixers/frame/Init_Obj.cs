namespace HouseFixers.Frame;

/// <summary>
/// Base of behaviours that the scene manager wakes once at start and that their mini-game
/// manager re-initialises at every activation of the game.
/// </summary>
public abstract class Init_Obj : Behaviour
{
    /// <summary>One-time initialisation at game start.</summary>
    public virtual void Initwake() { }

    /// <summary>Called by the mini-game manager each time its group is activated.</summary>
    public virtual void InitEnable() { }
}
