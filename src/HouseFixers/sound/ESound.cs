/*
 * Keys the effect table: GameSounds turns each member but s_None into a clip named "sfx/" plus the
 * member's name, and throws if its switch lacks an arm.
 */
namespace HouseFixers.Sound;

/// <summary>The game's effects, played by identifier through the sound manager.</summary>
public enum ESound
{
    s_None = 0,
    s_FingerHelp = 1,
    s_Floor_Slide = 2,
    s_Lapa_On = 3,
    s_Lapa_Off = 4,
    s_Take_Item_from_Lapa = 5,
    s_Take_Shurup = 6,
    Panel_On_Screen = 7,
    Panel_Off_Screen = 8,
    s_Item_Return_to_Resp = 9,
    s_Item_Arrived_on_panel = 10,
    s_Hook_Up = 11,
    s_Salut_Long = 12,
    s_Hook_Down = 13,
    s_Take_Dish_From_Lapa = 14,
    s_Magic_Place1 = 15,
    s_Magic_Place2 = 16,
    s_Magic_Place3 = 17,
}
