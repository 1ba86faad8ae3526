namespace HouseFixers.Games.Room0.Kit;

/// <summary>The places of planks and frame parts, and of nails and bolts.</summary>
public enum EHelp31
{
    desk1 = 0,
    desk2 = 1,
    desk3 = 2,
    desk4 = 3,
    desk5 = 4,
    _Bolt = 5,
    desk6 = 6,
}
