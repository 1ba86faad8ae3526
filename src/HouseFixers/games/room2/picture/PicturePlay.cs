namespace HouseFixers.Games.Room2.Picture;

/// <summary>
/// The child's ways through the picture, each done by the player's touches: take the brush once
/// the paw has put it down, scrub the picture row by row until it is clean, hand the brush back.
/// <see cref="Repair"/> is the whole repair, played by its playthrough and by --autoplay.
/// </summary>
public sealed class PicturePlay(Player player, GameManager_2_4_Picture manager)
{
    // Rows of the bristles' tips across the painting, a little less than the brush's width apart,
    // and as many passes over the whole painting as a child has patience for.
    private const float RowStep = 0.8f;
    private const int Passes = 3;

    public G24_Brush Brush => manager.m_Brush;

    /// <summary>Whether the dirt layer is drawn.</summary>
    public bool DirtShown => manager.m_Picture.SceneObject.ActiveInHierarchy;

    /// <summary>The whole repair: the brush taken, the picture scrubbed clean, the brush handed back.</summary>
    public void Repair()
    {
        TakeBrush();
        ScrubClean();
        player.DropInHand(manager.m_lapa);
    }

    /// <summary>Holds the brush, once the paw has put it down.</summary>
    public void TakeBrush()
    {
        player.WaitForDelivery(Brush);
        player.PickUp(Brush);
    }

    /// <summary>Brings the bristles' tips onto a point, with the brush in the finger.</summary>
    public void BrushTo(Vector2 point) => player.Bring(Brush.tr_BrushPoint, point);

    /// <summary>
    /// With the brush in the finger, draws the bristles along rows over the painting, left to right
    /// and back, from its top down, and again, until no dirt is to be seen.
    /// </summary>
    public void ScrubClean()
    {
        Vector2 canvas = PictureScene.CanvasCentre + new Vector2(PictureScene.PictureAt.X, PictureScene.PictureAt.Y);
        Vector2 half = PictureScene.CanvasSize / 2f - new Vector2(0.15f, 0.3f);
        for (int pass = 0; pass < Passes; pass++)
        {
            bool rightwards = true;
            for (float y = canvas.Y + half.Y; y > canvas.Y - half.Y - RowStep && DirtShown; y -= RowStep)
            {
                float side = rightwards ? half.X : -half.X;
                BrushTo(new Vector2(canvas.X - side, y));
                BrushTo(new Vector2(canvas.X + side, y));
                rightwards = !rightwards;
            }
        }
        if (DirtShown) throw new TimeoutException($"the picture is not clean after {Passes} passes over it");
    }
}
