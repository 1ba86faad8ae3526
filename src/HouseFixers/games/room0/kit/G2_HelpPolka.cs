namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A place where a piece goes: its collider, tagged "Hole" on a layer the pieces probe, is what a
/// dropped piece finds under it, and its tag says which piece fits (some pieces take any place).
/// </summary>
public sealed class G2_HelpPolka : Behaviour
{
    public EHelp1 m_HelpCorner;
}
