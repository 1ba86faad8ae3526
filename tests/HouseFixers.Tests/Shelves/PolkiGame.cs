using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room0.Shelves;

namespace HouseFixers.Tests.Shelves;

/// <summary>
/// The whole game with the shelves, and the child's ways through them (the game's own
/// <see cref="PolkiPlay"/>): drill, fix the brackets, drop the screws in, turn them home, hang the
/// shelves and fill them.
/// </summary>
public sealed class PolkiGame(ulong seed = 1) : MiniGameFixture<Game_Manager_0_2_Polki>(EScenaType._0_Game2_Polki, seed)
{
    /// <summary>The child's ways through the shelves, as the game itself plays them.</summary>
    public PolkiPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G2_ItemDrill Drill => Ways.Drill;

    public G2_Corner[] Brackets => Ways.Brackets;

    public G2_Otvertka Screwdriver => Ways.Screwdriver;

    public G2_Polka[] Shelves => Ways.Shelves;

    public G2_InPlaceItem[] Things => Ways.Things;

    public G2_Arrows Arrows => Ways.Arrows;

    public int Layer(string name) => Ways.Layer(name);
}
