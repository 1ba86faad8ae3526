namespace HouseFixers.Games.Room4.Cleaning;

/// <summary>
/// Where everything of the cleaning stands, in world units: the cobwebs hanging from the attic's
/// ceiling beam, clear of the back button in a 4:3 window too; the rubbish on the floorboards in two loose
/// rows, each piece farther from its neighbours than a broom's sweep reaches, and none where the
/// broom rests in the paw's hand; the paw resting on the right.
/// </summary>
public static class CleaningLayout
{
    /// <summary>Where a cobweb or a piece of rubbish is, and the picture of the cleaning's own it is drawn as.</summary>
    public readonly record struct Dirt(float X, float Y, string Picture);

    /// <summary>The four cobwebs, their tops on the underside of the ceiling beam.</summary>
    public static readonly Dirt[] Webs = [new(-2.2f, 3.65f, "cobweb_1"), new(0.3f, 3.6f, "cobweb_2"), new(2.8f, 3.65f, "cobweb_1"), new(5.3f, 3.6f, "cobweb_2")];

    /// <summary>The eleven pieces of rubbish on the floor.</summary>
    public static readonly Dirt[] Floor =
    [
        new(-5.4f, -3.7f, "rubbish_paper"), new(-3.1f, -3.75f, "rubbish_can"), new(-0.9f, -3.65f, "rubbish_dust"),
        new(1.3f, -3.75f, "rubbish_scraps"), new(3.5f, -3.7f, "rubbish_crumbs"),
        new(-6.0f, -4.45f, "rubbish_dust"), new(-4.2f, -4.5f, "rubbish_crumbs"), new(-2.0f, -4.45f, "rubbish_paper"),
        new(0.2f, -4.5f, "rubbish_scraps"), new(2.4f, -4.45f, "rubbish_dust"), new(4.4f, -4.5f, "rubbish_paper"),
    ];

    /// <summary>Where the paw's palm rests.</summary>
    public static readonly Vector2 PawPalm = new(5.6f, -0.8f);

    /// <summary>Where the broom's straw sweeps, from the broom's centre: the middle of its tips.</summary>
    public static readonly Vector2 BroomBristles = new(-0.3f, -1.45f);

    /// <summary>Where the paw holds each tool, from the palm to the tool's centre; in front of the paw.</summary>
    public static readonly Vector3 BrushInHand = new(-1.25f, 0.1f, -0.5f);
    public static readonly Vector3 BroomInHand = new(-0.23f, -1.08f, -0.5f);
}
