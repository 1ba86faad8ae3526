namespace HouseFixers.Frame;

/// <summary>Marks the root object of a scene group with the group's type.</summary>
public sealed class ScenaType : Behaviour
{
    public EScenaType me_scenaType;

    public EScenaType Get() => me_scenaType;

    /// <summary>Mini-games are every group after the chooser.</summary>
    public static bool IsMiniGame(EScenaType type) => type > EScenaType.ChooseMenu;
}
