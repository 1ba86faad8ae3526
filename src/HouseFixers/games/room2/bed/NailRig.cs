using HouseFixers.Games.Room0.Kit;

namespace HouseFixers.Games.Room2.Bed;

/// <summary>
/// Builds the nails and their places: a nail lying ready, its head standing in the wood and the
/// head driven home; a place is a cross mark whose collider a held nail finds under it.
/// </summary>
public static class NailRig
{
    private const string Art = BedCuttingScene.Art;

    // A nail is taken anywhere on it and a little around it, and found by the hammer's face on its head.
    private static readonly Vector2 NailBox = new(1.8f, 0.9f);

    // A nail lying ready is drawn larger than life, to be seen and taken at a glance.
    private const float IconScale = 1.4f;
    private static readonly Vector2 PlaceBox = new(0.9f, 0.9f);

    public static G221_Nail Nail(SceneObject items, string name, int placeMask, SoundClip setSound, int order)
    {
        SceneObject obj = items.Child(name).OnLayer("Item").Tagged(G_Following_Item.PlaceTag);
        SceneObject icon = obj.PictureChild("Icon", Art + "nail", order: order);
        icon.Scaled(IconScale);
        SceneObject big = obj.PictureChild("Head", Art + "nail_head", order: order);
        SceneObject small = obj.PictureChild("Home", Art + "nail_home", order: order);
        obj.Add(new BoxCollider2D { Size = NailBox });
        return obj.Add(new G221_Nail
        {
            m_Icon = icon,
            m_WorkBig = big,
            m_WorkSmall = small,
            m_PaintMask = placeMask,
            a_Work_Sound = setSound,
        });
    }

    /// <summary>A nail place marked with a cross, on the place layer, under <paramref name="parent"/> (what the nail is driven into).</summary>
    public static SceneObject Place(SceneObject parent, string name, float x, float y, string layer, int order)
    {
        SceneObject place = parent.Child(name, x, y, -0.05f).OnLayer(layer).Tagged(G_Following_Item.PlaceTag);
        place.Picture(Art + "nail_cross", order);
        place.Add(new BoxCollider2D { Size = PlaceBox });
        place.Add(new G31_DescHelper { m_Helper = EHelp31._Bolt });
        return place;
    }
}
