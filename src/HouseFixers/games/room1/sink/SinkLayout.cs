namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// Where everything of the sink stands, in world units: the basin on the kitchen wall with its
/// drain, the pipe below it with the drain's nut, the rubbish in the bowl, and where the paw puts
/// the basket and the tools.
/// </summary>
public static class SinkLayout
{
    public static readonly Vector2 Basin = new(-1.2f, 0.65f);

    /// <summary>The inside of the bowl, the dirt on it, and the part the powder is measured over.</summary>
    public static readonly Vector2 Bowl = new(-1.2f, 1.45f);
    public static readonly Vector2 BowlSize = new(8.0f, 2.8f);
    public static readonly Vector2 FoamArea = new(5.6f, 1.8f);

    /// <summary>The drain at the bottom of the bowl, where the grate sits.</summary>
    public static readonly Vector2 Drain = new(-1.2f, 1.05f);

    /// <summary>The nut on the drain pipe under the basin.</summary>
    public static readonly Vector2 Nut = new(-1.2f, -1.75f);

    /// <summary>How far the loose grate may shift: sideways, up, and seconds per unit.</summary>
    public static readonly Vector3 GrateShift = new(0.35f, 0.15f, 1.2f);

    /// <summary>
    /// Where the paw's palm comes to rest: right of the basin, low, beside the pipe, far enough
    /// that the tool in its hand stays clear of the pipe's end also on 4:3 screens, where the paw comes nearer.
    /// </summary>
    public static readonly Vector2 PawPalm = new(7.2f, -2.0f);

    /// <summary>The rubbish in the bowl round the drain, before it is shuffled.</summary>
    public static readonly (string Picture, Vector2 At)[] Rubbish =
    [
        ("trash_peel", new(-3.6f, 1.3f)),
        ("trash_core", new(-2.5f, 0.75f)),
        ("trash_bone", new(-2.2f, 1.9f)),
        ("trash_cap", new(-0.1f, 1.95f)),
        ("trash_paper", new(0.2f, 0.8f)),
        ("trash_teabag", new(1.3f, 1.45f)),
    ];

    /// <summary>The powder's spout, from the can's middle: the can is held tipped, its holes down to the left.</summary>
    public static readonly Vector2 Spout = new(-0.45f, -0.62f);
}
