namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The name of a place by its side and height: where a bracket, a shelf or a board belongs.
/// Pieces and places compare their tags for equality only.
/// </summary>
public enum EHelp1
{
    Left = 0,
    Middle = 1,
    Right = 2,
    MidUp = 3,
    MidCenter = 4,
    MidDown = 5,
    Up = 6,
    LeftUp = 7,
    LeftCenter = 8,
    LeftDown = 9,
    RightUp = 10,
    RightCenter = 11,
    RightDown = 12,
    Down = 13,
}
