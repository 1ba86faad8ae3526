namespace HouseFixers.Games.Room0.Kit;

/// <summary>
/// The child's way with the turning arrows, for every game's play script: the finger that is
/// down goes round the arrows the way they point, a few degrees a step, until the game reacts.
/// </summary>
public static class ArrowsCircling
{
    // The finger goes round the arrows this far from their middle, this many degrees a step.
    private const float CircleRadius = 0.85f;
    private const float CircleStep = 15f;
    private const int MaxSteps = 400;

    public static void CircleUntil(this Player player, G2_Arrows arrows, Func<bool> reacted, string what)
    {
        Vector2 centre = Player.At(arrows.SceneObject);
        float step = MathF.CopySign(CircleStep * MathF.PI / 180f, arrows.f_rot_speed);
        float angle = 0f;
        player.DragTo(centre + new Vector2(CircleRadius, 0f));
        for (int i = 0; !reacted(); i++)
        {
            if (i > MaxSteps) throw new TimeoutException($"{what} did not happen after {i} steps round the arrows");
            angle += step;
            player.DragTo(centre + CircleRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }
}
