namespace HouseFixers.Frame;

/// <summary>What one run of the game remembers: the progress grid and what companion games hand back.</summary>
public static class Global
{
    public const int Rooms = 5;
    public const int Slots = 5;

    public static bool g_first_start;
    public static int g_lastFloor;
    public static bool[,] g_GamesComplite = new bool[Rooms, Slots];
    public static readonly bool[,] g_GamesCompliteDefault = new bool[Rooms, Slots];
    public static bool g_current_Game_value;
    public static Color g_current_Game_color = Color.Red;

    /// <summary>Play starts every house afresh from a copy of the default grid.</summary>
    public static void ResetProgress() => g_GamesComplite = (bool[,])g_GamesCompliteDefault.Clone();

    /// <summary>Back to the values of a freshly started program (each test and each session starts here).</summary>
    public static void ResetAll()
    {
        g_first_start = false;
        g_lastFloor = 0;
        ResetProgress();
        g_current_Game_value = false;
        g_current_Game_color = Color.Red;
    }
}
