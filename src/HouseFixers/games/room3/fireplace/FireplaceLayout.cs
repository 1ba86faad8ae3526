namespace HouseFixers.Games.Room3.Fireplace;

/// <summary>
/// Where everything of the fireplace stands, in world units: the brick fireplace in the middle
/// of the living-room wall with its four gaps, the bricks fallen on the floor to its left, the
/// grate and the logs' places in its opening, the soot on it, the log tray that slides up from
/// below on the left, and the paw resting low on the right.
/// </summary>
public static class FireplaceLayout
{
    /// <summary>The centre of the fireplace's picture.</summary>
    public static readonly Vector2 FireplaceAt = new(0f, 0.1f);

    /// <summary>The centres of the four gaps in the brick wall.</summary>
    public static readonly Vector2[] Gaps = [new(-2.3f, 2.2f), new(2.1f, 2.6f), new(-2.7f, -0.6f), new(2.5f, -1.8f)];

    public readonly record struct Brick(float X, float Y, float Turn);

    /// <summary>The fallen bricks, lying on the floor at an angle.</summary>
    public static readonly Brick[] Bricks = [new(-6.25f, -3.8f, 8f), new(-5.3f, -3.95f, -12f), new(-6.1f, -4.5f, -4f), new(-5.15f, -4.6f, 10f)];

    /// <summary>The grate stands on the floor of the opening.</summary>
    public static readonly Vector2 Grate = new(0f, -2.21f);

    /// <summary>The broken grate lies behind the wall's front until the wall is whole (x), then comes to the front (y).</summary>
    public static readonly Vector2 BrokenGrateDepths = new(3f, -0.2f);

    public readonly record struct Log(float X, float Y, float Turn, float TrayY);

    /// <summary>The three logs: their places on the grate, two crossed below and one on top, and where each lies on the tray.</summary>
    public static readonly Log[] Logs = [new(-0.55f, -1.62f, 10f, 0.25f), new(0.55f, -1.62f, -10f, -0.23f), new(0f, -1.22f, 0f, -0.71f)];

    /// <summary>The soot on the wall and the hearth, once the bricks are in.</summary>
    public static readonly Vector2[] Soot = [new(-2.9f, 1.3f), new(3f, 0.7f), new(-1.3f, 2.95f), new(-2.4f, -3.1f), new(2.6f, -3.1f)];

    /// <summary>The log tray's x, and its heights: arrived and hidden below the screen.</summary>
    public const float TrayX = -5.8f, TrayShownY = -3.55f, TrayHiddenY = -6.8f;

    /// <summary>Where the flames burn, and where the spent match flies to.</summary>
    public static readonly Vector2 FireAt = new(0f, -0.95f);
    public static readonly Vector2 MatchGoesTo = new(0f, -1.3f);

    /// <summary>The part of the logs the burning match must touch.</summary>
    public static readonly Vector2 FireTarget = new(0f, -1.45f);
    public static readonly Vector2 FireTargetSize = new(2.4f, 0.9f);

    /// <summary>Where the paw's palm rests: low on the right of the fireplace.</summary>
    public static readonly Vector2 PawPalm = new(5.9f, -2.2f);

    /// <summary>The match box's drawer: its local x closed and open, and the seconds of a slide.</summary>
    public static readonly Vector3 Drawer = new(0f, -1.3f, 0.35f);

    /// <summary>The two halves of the box's striking strip along its top, from the box's centre, and their size.</summary>
    public static readonly Vector2[] Strip = [new(-0.5f, 0.37f), new(0.5f, 0.37f)];
    public static readonly Vector2 StripHalf = new(1.0f, 0.4f);

    /// <summary>The match in the drawer, from the drawer's centre; its head, from the match's; how far it rises when taken out.</summary>
    public static readonly Vector2 MatchInDrawer = new(-0.1f, 0.1f);
    public static readonly Vector2 MatchHead = new(0f, 0.65f);
    public static readonly Vector3 MatchRise = new(0.3f, 1.7f, 0f);
}
