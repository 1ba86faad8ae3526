namespace HouseFixers.Games.Room0.Wall;

/// <summary>
/// The child's ways through the wall, each done by the player's touches: scrape the wallpaper
/// off, hand the scraper back, plaster the wall a load at a time, pick a colour and paint.
/// <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class WallPlay(Player player, Game_Manager_0_1_Wall manager)
{
    // Rows of the tool's working point across a surface, a little less than the brush apart, and
    // as many passes over it as a child has patience for.
    private const float RowStep = 0.8f;
    private const float Margin = 0.3f;
    private const int Passes = 4;
    private const float StepLength = 0.75f;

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

    /// <summary>
    /// Draws the tool's working point along rows over the surface, left to right and back, from
    /// its top down, and again, until <paramref name="done"/>. A tool that has let go of the
    /// finger (the trowel, empty) is waited for and taken again where the rows go on.
    /// </summary>
    public void Cover(G_Following_Item tool, PainterMask surface, Func<bool> done)
    {
        Rect area = surface.m_col.Bounds;
        for (int pass = 0; pass < Passes && !done(); pass++)
        {
            bool rightwards = true;
            for (float y = area.YMax - Margin; y > area.Y && !done(); y -= RowStep)
            {
                float from = rightwards ? area.X + Margin : area.XMax - Margin, to = rightwards ? area.XMax - Margin : area.X + Margin;
                Stroke(tool, new Vector2(from, y), done);
                Stroke(tool, new Vector2(to, y), done);
                rightwards = !rightwards;
            }
        }
        if (!done()) throw new TimeoutException($"{surface.SceneObject.Name} is not done after {Passes} passes over it");
    }

    // One straight stroke of the working point, a short step at a time: a tool that has let go
    // of the finger is taken again and brought back to where the stroke stood.
    private void Stroke(G_Following_Item tool, Vector2 to, Func<bool> done)
    {
        Vector2 from = Player.At(tool.Transform);
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / StepLength));
        for (int i = 1; i <= steps && !done(); i++)
        {
            if (!Player.Holds(tool)) TakeAgain(tool, Vector2.Lerp(from, to, (i - 1) / (float)steps));
            player.Bring(tool.Transform, Vector2.Lerp(from, to, i / (float)steps));
        }
    }

    private void TakeAgain(G_Following_Item tool, Vector2 backTo)
    {
        if (player.IsDown) player.Release();
        player.WaitForDelivery(tool);
        player.PickUp(tool);
        player.Bring(tool.Transform, backTo);
    }
}
