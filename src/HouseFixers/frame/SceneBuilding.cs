namespace HouseFixers.Frame;

/// <summary>
/// A small fluent vocabulary for the scene builders, so that a screen reads like a description:
/// <c>group.Child("lamp", 2, 3).Picture("frame/lamp", order: 5)</c>.
/// </summary>
public static class SceneBuilding
{
    public static SceneObject Child(this SceneObject parent, string name, float x = 0f, float y = 0f, float z = 0f, bool active = true)
    {
        SceneObject child = parent.World.CreateObject(name, parent, active);
        child.Transform.LocalPosition = new Vector3(x, y, z);
        return child;
    }

    public static SceneObject At(this SceneObject obj, float x, float y, float z = 0f)
    {
        obj.Transform.LocalPosition = new Vector3(x, y, z);
        return obj;
    }

    public static SceneObject Scaled(this SceneObject obj, float scale)
    {
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return obj;
    }

    public static SceneObject Scaled(this SceneObject obj, float x, float y)
    {
        obj.Transform.LocalScale = new Vector3(x, y, 1f);
        return obj;
    }

    public static SceneObject Rotated(this SceneObject obj, float degrees)
    {
        obj.Transform.LocalRotation = degrees;
        return obj;
    }

    public static SceneObject OnLayer(this SceneObject obj, string layer)
    {
        obj.Layer = obj.World.Layers.NameToLayer(layer) is int l and >= 0 ? l : throw new ArgumentException($"no layer '{layer}'", nameof(layer));
        return obj;
    }

    public static SceneObject Tagged(this SceneObject obj, string tag)
    {
        obj.Tag = tag;
        return obj;
    }

    /// <summary>Shows a picture of the game's art at this object.</summary>
    public static SpriteRenderer Picture(this SceneObject obj, string picture, int order = 0, Vector2? pivot = null, Color? tint = null) =>
        obj.Add(new SpriteRenderer
        {
            Sprite = obj.World.Assets.GetSprite(picture, pivot),
            SortingOrder = order,
            Color = tint ?? Color.White,
        });

    /// <summary>A child object showing a picture; returns the child.</summary>
    public static SceneObject PictureChild(this SceneObject parent, string name, string picture, float x = 0f, float y = 0f, int order = 0, float z = 0f)
    {
        SceneObject child = parent.Child(name, x, y, z);
        child.Picture(picture, order);
        return child;
    }

    /// <summary>Adds a behaviour and hands back the object, for chaining.</summary>
    public static SceneObject With(this SceneObject obj, Behaviour behaviour)
    {
        obj.Add(behaviour);
        return obj;
    }
}
