namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// The child's way through the chair colours, done by the player's touches: each pot carried
/// over the bucket and let go, then the finger circled clockwise on the arrows until the paint is
/// mixed. <see cref="Repair"/> is played by the playthrough and by --autoplay.
/// </summary>
public sealed class ChairColorsPlay(Player player, GameManager_2_31_Colors manager)
{
    // A finger circling on the arrows: this far from their middle, a twelfth of a turn a step.
    private const float CircleRadius = 0.8f;
    private const float Step = MathF.Tau / 12f;
    private const int MostTurns = 20;

    public G231_Vedro Bucket => manager.m_Vedro;

    public G231_Painter[] Pots => manager.m_all_GameObj.OfType<G231_Painter>().ToArray();

    private bool Mixed => manager.m_JobCounter >= GameManager_2_31_Colors.Stirred;

    public void Repair()
    {
        foreach (G231_Painter pot in Pots) Pour(pot);
        Stir();
    }

    /// <summary>Carries a full pot over the bucket and lets it go home empty.</summary>
    public void Pour(G231_Painter pot)
    {
        player.WaitForDelivery(pot);
        player.PickUp(pot);
        player.Bring(pot.Transform, Player.At(Bucket.SceneObject));
        player.Release();
    }

    /// <summary>Once the arrows are up, circles the finger on them clockwise until the paint is mixed.</summary>
    public void Stir()
    {
        SceneObject arrows = Bucket.m_ArrowsTouch.SceneObject;
        player.WaitUntil(() => arrows.ActiveInHierarchy, "the arrows over the bucket");
        Vector2 middle = Player.At(arrows);
        player.Press(middle + new Vector2(CircleRadius, 0f));
        float angle = 0f;
        for (int i = 0; i < MostTurns * 12 && !Mixed; i++)
        {
            angle -= Step;
            player.DragTo(middle + CircleRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
        player.Release();
        if (!Mixed) throw new TimeoutException($"the paint is not mixed after {MostTurns} turns on the arrows");
    }
}
