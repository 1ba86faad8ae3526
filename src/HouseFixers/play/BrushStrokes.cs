namespace HouseFixers.Play;

/// <summary>
/// A child covering a surface with a brush tool: the tool's working point drawn along rows over
/// the surface, left to right and back, from its top down, and again, until the game says the
/// surface is done. A tool that lets go of the finger by itself (the trowel, gone empty) is
/// waited for and taken again where the rows go on.
/// </summary>
public static class BrushStrokes
{
    // Rows a little less than a brush apart, and as many passes as a child has patience for.
    private const float RowStep = 0.8f;
    private const float Margin = 0.3f;
    private const int Passes = 4;
    private const float StepLength = 0.75f;

    public static void Cover(Player player, G_Following_Item tool, PainterMask surface, Func<bool> done)
    {
        Rect area = surface.m_col.Bounds;
        for (int pass = 0; pass < Passes && !done(); pass++)
        {
            bool rightwards = true;
            for (float y = area.YMax - Margin; y > area.Y && !done(); y -= RowStep)
            {
                float from = rightwards ? area.X + Margin : area.XMax - Margin, to = rightwards ? area.XMax - Margin : area.X + Margin;
                Stroke(player, tool, new Vector2(from, y), done);
                Stroke(player, tool, new Vector2(to, y), done);
                rightwards = !rightwards;
            }
        }
        if (!done()) throw new TimeoutException($"{surface.SceneObject.Name} is not done after {Passes} passes over it");
    }

    // One straight stroke of the working point, a short step at a time: a tool that has let go
    // of the finger is taken again and brought back to where the stroke stood.
    private static void Stroke(Player player, G_Following_Item tool, Vector2 to, Func<bool> done)
    {
        Vector2 from = Player.At(tool.Transform);
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / StepLength));
        for (int i = 1; i <= steps && !done(); i++)
        {
            if (!Player.Holds(tool)) TakeAgain(player, tool, Vector2.Lerp(from, to, (i - 1) / (float)steps));
            player.Bring(tool.Transform, Vector2.Lerp(from, to, i / (float)steps));
        }
    }

    private static void TakeAgain(Player player, G_Following_Item tool, Vector2 backTo)
    {
        if (player.IsDown) player.Release();
        player.WaitForDelivery(tool);
        player.PickUp(tool);
        player.Bring(tool.Transform, backTo);
    }
}
