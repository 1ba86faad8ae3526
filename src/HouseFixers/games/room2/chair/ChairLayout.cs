namespace HouseFixers.Games.Room2.Chair;

/// <summary>
/// Where everything of the chair stands, in world units: the chair in the middle of the bedroom
/// floor, from its seat, its four legs in place and loose, each loose one knocked out a different
/// way, and the paw's palm on the right.
/// </summary>
public static class ChairLayout
{
    /// <summary>The middle of the seat; the chair's pictures and poses are laid out from here.</summary>
    public static readonly Vector2 Seat = new(-0.6f, -0.4f);

    /// <summary>The seat and back without legs, and the whole mended chair: each picture's middle from the seat's.</summary>
    public static readonly Vector2 BodyCentre = new(0f, 1.6f);
    public static readonly Vector2 WholeCentre = new(0f, 0.2f);

    /// <summary>One leg: its picture, its place from the seat, and how it is knocked out: moved and turned, and the swipe that brings it back.</summary>
    public readonly record struct Leg(string Name, string Picture, Vector2 Place, Vector2 Knocked, float Tilt, Vector2 Swipe);

    public static readonly Leg[] Legs =
    [
        new("FrontLeft", "leg_front", new(-1.75f, -1.5f), new(-1.0f, 0.1f), 26f, new(1f, 0f)),
        new("FrontRight", "leg_front", new(1.75f, -1.5f), new(1.0f, 0.1f), -26f, new(-1f, 0f)),
        new("BackLeft", "leg_back", new(-1.2f, -1.05f), new(0f, 1.1f), 12f, new(0f, -1f)),
        new("BackRight", "leg_back", new(1.2f, -1.05f), new(0f, -0.9f), -14f, new(0f, 1f)),
    ];

    /// <summary>Where the paw's palm comes to rest.</summary>
    public static readonly Vector2 PawPalm = new(6.1f, -1.6f);

    /// <summary>The mended chair's own size, for the painting.</summary>
    public static readonly Vector2 WholeSize = new(4.1f, 6.3f);
}
