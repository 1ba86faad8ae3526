using System.Globalization;

namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// One half of the match box's striking strip. Its surface's name carries its number between two
/// letters p ("p1p" is the first half, "p2p" the second), as the box's striking material is named.
/// </summary>
public sealed class G33_StrikeZone : Behaviour
{
    public string m_Material = "p1p";

    private int _zone = -1;

    /// <summary>The zone's number, read from its surface's name.</summary>
    public int Zone => _zone >= 0 ? _zone : _zone = int.Parse(m_Material.AsSpan().Trim('p'), CultureInfo.InvariantCulture);
}
