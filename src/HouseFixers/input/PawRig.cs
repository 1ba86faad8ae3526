namespace HouseFixers.Input;

/// <summary>
/// Builds a mini-game's paw: the bear's arm reaching in from the right with the palm at the
/// object's origin, the open hand as a trigger tagged for tools to touch, and its grip.
/// </summary>
public static class PawRig
{
    public const string OpenPicture = "input/paw_open";
    public const string HoldingPicture = "input/paw_hold";

    /// <summary>
    /// Where the palm lies in the pictures, as a share of their size from the bottom left. The arm
    /// runs on long enough to reach past the right edge of the widest screens.
    /// </summary>
    public static readonly Vector2 Palm = new(68f / 900f, 0.5f);

    private const float HandRadius = 0.55f;

    /// <summary>
    /// A paw under <paramref name="parent"/> that comes to rest with its palm at
    /// (<paramref name="onScreenX"/>, <paramref name="y"/>) and brings <paramref name="items"/> in order.
    /// </summary>
    public static G_01_Lapa Build(SceneObject parent, float onScreenX, float y, float z, int order, params G01Item[] items)
    {
        SceneObject paw = parent.Child("Lapa", onScreenX, y, z);
        paw.Picture(OpenPicture, order, Palm);
        SceneObject hand = paw.Child("Hand").Tagged(G_Following_Item.HandTag);
        var lapa = paw.Add(new G_01_Lapa
        {
            m_Hand_Collider = hand.Add(new CircleCollider2D { Radius = HandRadius, IsTrigger = true, Enabled = false }),
            m_Items_Point = hand.Transform,
            m_items = items,
            movePoints = new Vector2(0f, onScreenX),
        });
        paw.Add(new PawGrip
        {
            Paw = lapa,
            Open = parent.World.Assets.GetSprite(OpenPicture, Palm),
            Holding = parent.World.Assets.GetSprite(HoldingPicture, Palm),
        });
        return lapa;
    }
}
