namespace HouseFixers.Games.Room1.Refrigerator;

/// <summary>
/// A puddle of melted ice, wiped away under the rag. It keeps no start of its own: the ice it
/// comes from hides it at every activation and brings it up while melting.
/// </summary>
public sealed class G12_Item_WaterSpot : G12_Clearable
{
    public override void ClearHere()
    {
        if (Fade()) Cleared();
    }
}
