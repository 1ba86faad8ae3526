namespace HouseFixers.Games.Room2.ChairColors;

/// <summary>
/// Where everything of the chair's colours stands, in world units: the bucket on the bedroom
/// floor right of the middle, its mouth where the poured paint swirls and the arrows come up,
/// and the three pots standing about it.
/// </summary>
public static class ChairColorsLayout
{
    public static readonly Vector2 Bucket = new(0.8f, -2.2f);

    /// <summary>The middle of the bucket's mouth, from the bucket's; seen from a little above, it is squashed to this share of its height.</summary>
    public static readonly Vector2 Mouth = new(0f, 1.0f);
    public const float MouthSquash = 0.42f;

    /// <summary>Where a pot poured counts as over the bucket: its middle in this box around the bucket's.</summary>
    public static readonly Vector2 BucketCatch = new(2.6f, 2.8f);

    /// <summary>The pots, where they stand, and their paint.</summary>
    public static readonly (Vector2 At, Color Paint)[] Pots =
    [
        (new(-5.6f, -2.75f), new(0.93f, 0.30f, 0.27f)),
        (new(-3.5f, -2.75f), new(1f, 0.80f, 0.20f)),
        (new(5.0f, -2.75f), new(0.30f, 0.56f, 0.93f)),
    ];

    /// <summary>Degrees the swirls turn for each report of stirring: clockwise, as the arrows go.</summary>
    public const float SwirlTurn = -20f;

    /// <summary>The arrows' scale from start to end, and its change per second of stirring: two seconds of it.</summary>
    public static readonly Vector3 StirScale = new(1f, 0.5f, 0.25f);
}
