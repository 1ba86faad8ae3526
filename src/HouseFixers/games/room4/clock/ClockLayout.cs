namespace HouseFixers.Games.Room4.Clock;

/// <summary>
/// Where everything of the clock stands, in world units: the round clock high on the attic wall
/// left of the middle, its glass held by four screws at the corners of its rim, the broken hands
/// hanging from the middle of the face, the places of the new hands set at ten past ten, and the
/// paw low on the right.
/// </summary>
public static class ClockLayout
{
    /// <summary>The middle of the clock's face, where the hands turn.</summary>
    public static readonly Vector2 ClockAt = new(-2.0f, 0.7f);

    /// <summary>The four screws of the glass, at the corners of its rim.</summary>
    public static readonly Vector2[] Screws = [Round(45f, 2.3f), Round(135f, 2.3f), Round(225f, 2.3f), Round(315f, 2.3f)];

    /// <summary>Where a screw that is out lands: on the floorboards under the clock.</summary>
    public const float FloorY = -3.5f;

    /// <summary>The broken hands, each by the middle of its picture: the hour hand, the minute hand, the second hand.</summary>
    public static readonly Vector2[] BrokenHands = [ClockAt + new Vector2(0.19f, -0.37f), ClockAt + new Vector2(-0.38f, -0.53f), ClockAt + new Vector2(-0.34f, 0.46f)];

    /// <summary>The new hands in their places, each by the middle of its picture, at ten past ten: the hour hand, the minute hand, the second hand.</summary>
    public static readonly Vector2[] NewHands = [ClockAt + new Vector2(-0.35f, 0.2f), ClockAt + new Vector2(0.6f, 0.35f), ClockAt + new Vector2(0f, -0.67f)];

    /// <summary>Where the paw's palm comes to rest: low on the right.</summary>
    public static readonly Vector2 PawPalm = new(5.6f, -1.8f);

    private static Vector2 Round(float degrees, float radius)
    {
        float a = degrees * MathF.PI / 180f;
        return ClockAt + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
