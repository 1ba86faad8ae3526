namespace HouseFixers.Frame;

/// <summary>Makes the game's round picture buttons: a picture, a tap box, a pop-in and a squash on press.</summary>
public static class ButtonFactory
{
    /// <summary>Grows in with a little overshoot.</summary>
    public static readonly AnimationCurve Appear = AnimationCurve.Polyline((0f, 0f), (0.6f, 1.15f), (0.8f, 0.95f), (1f, 1f));

    /// <summary>Squashes, springs back past its size and settles.</summary>
    public static readonly AnimationCurve Press = AnimationCurve.Polyline((0f, 1f), (0.3f, 0.82f), (0.65f, 1.1f), (1f, 1f));

    public static ButtonBase Make(SceneObject parent, string name, string picture, float x, float y, Behaviour? receiver, string function, SoundClip? click, int order = 50)
    {
        SceneObject obj = parent.Child(name, x, y);
        SpriteRenderer renderer = obj.Picture(picture, order);
        Vector2 size = renderer.Sprite!.Size;
        obj.Add(new BoxCollider3D { Size = new Vector3(size.X, size.Y, 0.2f) });
        return obj.Add(new ButtonBase
        {
            m_curveActivate = Appear,
            m_curvePress = Press,
            m_receiver = receiver,
            m_function = function,
            a_Sound = click,
        });
    }
}
