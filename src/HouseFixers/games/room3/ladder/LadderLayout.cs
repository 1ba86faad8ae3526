namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// Where everything of the ladder stands, in world units: the ladder on the living-room floor
/// left of the middle with its broken rung halfway up, held to the rails by a screw at each end;
/// the glue spots along the rung's place; the bug panel to the right; the paw low on the right.
/// </summary>
public static class LadderLayout
{
    /// <summary>The centre of the ladder's picture.</summary>
    public static readonly Vector2 LadderAt = new(-1.9f, 0.4f);

    /// <summary>The broken rung's place, which the new rung takes.</summary>
    public static readonly Vector2 RungAt = LadderAt + new Vector2(0f, -0.2f);

    /// <summary>The two screws, in the rails at the rung's ends.</summary>
    public static readonly Vector2[] Screws = [RungAt + new Vector2(-1.26f, 0f), RungAt + new Vector2(1.26f, 0f)];

    /// <summary>Where a screw that is out lands: on the floor at the ladder's foot.</summary>
    public const float FloorY = -4.1f;

    /// <summary>The five glue spots along the rung's place.</summary>
    public static readonly Vector2[] Glue =
    [
        RungAt + new Vector2(-1.0f, 0f), RungAt + new Vector2(-0.5f, 0.05f), RungAt, RungAt + new Vector2(0.5f, -0.05f), RungAt + new Vector2(1.0f, 0f),
    ];

    /// <summary>The centre of the bug panel, right of the ladder.</summary>
    public static readonly Vector2 PanelAt = new(2.6f, 0.7f);

    /// <summary>The spots on the panel where bugs come out, from its centre.</summary>
    public static readonly Vector2[] BugSpots =
    [
        new(-1.7f, 0.95f), new(0f, 1.1f), new(1.7f, 0.9f), new(-1.6f, -0.9f), new(0.1f, -1.0f), new(1.75f, -0.85f),
    ];

    /// <summary>The bugs of each wave.</summary>
    public static readonly int[] Waves = [2, 3, 3];

    /// <summary>Where the paw's palm rests: low on the right.</summary>
    public static readonly Vector2 PawPalm = new(6.3f, -2.0f);

    /// <summary>The glue tube's nozzle tip, from the tube's centre.</summary>
    public static readonly Vector2 Nozzle = new(-1.12f, 0f);
}
