namespace HouseFixers.Games.Room0;

/// <summary>The pictures every repair of room 0 shares: the room itself, as the chooser's floor shows it.</summary>
public static class Room0Pictures
{
    /// <summary>The peach room with its window and its little table, ceiling to floor, wide enough for any window.</summary>
    public const string Room = "games/room0/room";
}
