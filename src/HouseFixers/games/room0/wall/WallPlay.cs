namespace HouseFixers.Games.Room0.Wall;

/// <summary>
/// The child's ways through the wall, each done by the player's touches: scrape the wallpaper
/// off, hand the scraper back, plaster the wall a load at a time, pick a colour and paint.
/// <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class WallPlay(Player player, Game_Manager_0_1_Wall manager)
{
    public G_01_Lapa Paw => manager.m_lapa;

    public G_ItemBrush Scraper => (G_ItemBrush)Paw.m_items[0]._item;

    public G_ItemBrush2 Trowel => (G_ItemBrush2)Paw.m_items[1]._item;

    public G_ItemBrush3 Roller => manager.m_Brush;

    public void Repair()
    {
        ScrapeAndHandBack();
        Plaster();
        PaintIn(1);
    }

    /// <summary>Takes the scraper, scrapes both pieces of wallpaper off and gives the scraper back.</summary>
    public void ScrapeAndHandBack()
    {
        player.WaitForDelivery(Scraper);
        player.PickUp(Scraper);
        foreach (PainterMask paper in manager.m_Oboi_painter) Cover(Scraper, paper, () => !paper.SceneObject.ActiveSelf);
        player.DropInHand(Paw);
    }

    /// <summary>Plasters the wall with the trowel, taking it again each time it has gone back for plaster, and lets it go.</summary>
    public void Plaster()
    {
        player.WaitForDelivery(Trowel);
        player.PickUp(Trowel);
        Cover(Trowel, manager.m_Wall_painter, () => manager.m_state == Game_Manager_0_1_Wall.EState.ShpaklyaOff);
        if (player.IsDown) player.Release();
    }

    /// <summary>Taps colour <paramref name="colour"/> on the palette, then paints the wall with the roller and lets it go.</summary>
    public void PaintIn(int colour)
    {
        player.WaitForDelivery(Roller);
        player.WaitUntil(() => Swatch(colour).SceneObject.ActiveInHierarchy && MathF.Abs(Roller.m_palitra.Position.X - player.Driver.Camera.View.XMax) < 0.01f, "the palette in");
        player.TapButton(Swatch(colour));
        player.PickUp(Roller);
        Cover(Roller, manager.m_Wall_painter, () => manager.m_state == Game_Manager_0_1_Wall.EState.Complited);
        if (player.IsDown) player.Release();
    }

    public ButtonBase Swatch(int colour) => Roller.m_palitra.GetChild(colour).SceneObject.RequireBehaviour<ButtonBase>();

    /// <summary>Covers <paramref name="surface"/> with <paramref name="tool"/>, row after row, until <paramref name="done"/>.</summary>
    public void Cover(G_Following_Item tool, PainterMask surface, Func<bool> done) => BrushStrokes.Cover(player, tool, surface, done);
}
