using HouseFixers.Games.Room0.Wall;

namespace HouseFixers.Tests.Wall;

/// <summary>
/// The whole game with the wall, and the child's ways through it (the game's own
/// <see cref="WallPlay"/>): scrape the wallpaper off, plaster, pick a colour and paint.
/// </summary>
public sealed class WallGame(ulong seed = 1) : MiniGameFixture<Game_Manager_0_1_Wall>(EScenaType._0_Game1_Wall, seed)
{
    /// <summary>The child's ways through the wall, as the game itself plays them.</summary>
    public WallPlay Ways => field ??= new(Player, Manager);

    public G_01_Lapa Paw => Ways.Paw;

    public G_ItemBrush Scraper => Ways.Scraper;

    public G_ItemBrush2 Trowel => Ways.Trowel;

    public G_ItemBrush3 Roller => Ways.Roller;

    public PainterMask WallSurface => Manager.m_Wall_painter;
}
