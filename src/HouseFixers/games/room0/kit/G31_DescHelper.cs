namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// A place for a plank, a frame part, a nail or a bolt; used exactly as <see cref="G2_HelpPolka"/>,
/// with the other set of tags.
/// </summary>
public sealed class G31_DescHelper : Behaviour
{
    public EHelp31 m_Helper;
}
