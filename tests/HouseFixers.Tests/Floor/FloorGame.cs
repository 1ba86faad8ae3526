using HouseFixers.Games.Room1.Floor;

namespace HouseFixers.Tests.Floor;

/// <summary>
/// The whole game with the floor, and the child's ways through it (the game's own
/// <see cref="FloorPlay"/>): break out the cracked tiles, smooth the floor, lay the new tiles.
/// </summary>
public sealed class FloorGame(ulong seed = 1) : MiniGameFixture<Game_Manager_1_1_Floor>(EScenaType._1_Game1_Floor, seed)
{
    /// <summary>The child's ways through the floor, as the game itself plays them.</summary>
    public FloorPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public Game_11_JackHammer Hammer => Ways.Hammer;

    public G_ItemBrush2 Trowel => Ways.Trowel;

    public Game_11_Kafel[] Cracked => Ways.Cracked;

    public G4_Plitka[] Tiles => Manager.m_Plitki;

    public bool Played(string clip) => Game.Audio.CountStarts(clip) > 0;

    /// <summary>Everything up to the new tiles: the cracked ones out, the floor smooth, both tools handed back.</summary>
    public void ToTheTiles()
    {
        Enter();
        Ways.BreakAll();
        Ways.Smooth();
        Player.WaitForAnyDelivery(Tiles);
    }
}
