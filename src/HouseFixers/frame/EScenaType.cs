/*
 * Numbers the screens so that a value can be used directly as a list index. HouseScene adds one
 * group per value in ascending order, so the values must run from 0 without gaps. FadeScript
 * treats everything above ChooseMenu as a mini-game, and GameSession looks screens up by these
 * names.
 */
namespace HouseFixers.Frame;

/// <summary>Every scene group; the value is also the group's index in the scene manager's list.</summary>
public enum EScenaType
{
    none = 0,
    MainMenu = 1,
    ChooseMenu = 2,
    _0_Game1_Wall = 3,
    _0_Game2_Polki = 4,
    _0_Game3_Door = 5,
    _0_Game31_DoorMaking = 6,
    _0_Game4_Lamp = 7,
    _1_Game1_Floor = 8,
    _1_Game2_Refrigerator = 9,
    _1_Game3_Cupboard = 10,
    _1_Game4_Moika = 11,
    _2_Game1_Locker = 12,
    _2_Game11_LockerDoor = 13,
    _2_Game2_Bed_cutting = 14,
    _2_Game21_BedMaking = 15,
    _2_Game3_Chair = 16,
    _2_Game31_Chair_Colors = 17,
    _2_Game4_Picture = 18,
    _3_Game1_Ladder = 19,
    _3_Game2_Window = 20,
    _3_Game3_Fireplace = 21,
    _3_Game4_Divan = 22,
    _4_Game1_Root = 23,
    _4_Game2_Lamp = 24,
    _4_Game3_Cleaning = 25,
    _4_Game4_Clock = 26,
    _4_Game5_Pictures = 27,
}
