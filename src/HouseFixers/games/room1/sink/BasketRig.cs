namespace HouseFixers.Games.Room1.Sink;

/// <summary>
/// Builds the wicker basket the paw sets down for things to be thrown into: its back, with what
/// lies in it drawn over that, its front over both, a collider tagged "Hole" on the filling layer
/// a little taller than the basket, so that a thing let go just over the rim still goes in, and
/// the mouth, inside and spots of <see cref="G14_Korzina"/>.
/// </summary>
public static class BasketRig
{
    public const string BackPicture = "games/room1/sink/basket_back";
    public const string FrontPicture = "games/room1/sink/basket_front";

    /// <summary>Above the basket's mouth and inside it, from the basket's middle.</summary>
    public static readonly Vector2 Mouth = new(0f, 1.4f), Inside = new(0f, 0.1f);

    /// <summary>The spots things come to rest on inside the basket, from its middle.</summary>
    public static readonly Vector2[] Spots =
    [
        new(-0.55f, -0.05f), new(0.05f, -0.1f), new(0.6f, -0.05f),
        new(-0.3f, 0.3f), new(0.35f, 0.3f), new(0f, 0.55f),
    ];

    private static readonly Vector2 RimReach = new(0.4f, 0.8f), RimCentre = new(0f, 0.3f);

    /// <summary>
    /// A basket under <paramref name="parent"/>, riding at <paramref name="inHand"/> from the paw's
    /// palm; what goes in is drawn between <paramref name="backOrder"/> and <paramref name="frontOrder"/>.
    /// </summary>
    public static G14_Korzina Build(SceneObject parent, Vector3 inHand, int backOrder, int frontOrder)
    {
        SceneObject obj = parent.Child("Basket").OnLayer(G14_Korzina.FillingLayer).Tagged(G_Following_Item.PlaceTag);
        Sprite back = obj.Picture(BackPicture, backOrder).Sprite!;
        obj.Child("Front").Picture(FrontPicture, frontOrder);
        obj.Add(new BoxCollider2D { Size = back.Size + RimReach, Offset = RimCentre });
        SceneObject[] spots = Array.ConvertAll(Spots, s => obj.Child("Spot", s.X, s.Y));
        return obj.Add(new G14_Korzina
        {
            m_points = [obj.Child("Mouth", Mouth.X, Mouth.Y).Transform, obj.Child("Inside", Inside.X, Inside.Y).Transform],
            m_points2 = spots,
            m_Offset = inHand,
        });
    }
}
