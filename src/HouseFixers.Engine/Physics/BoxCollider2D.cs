/*
 * Builds the box's world shape from its four corners, offset and then put through the object's
 * matrix one by one, so a rotated box stays a rotated polygon.
 */
namespace HouseFixers.Engine;

public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void UpdateWorldShape()
    {
        Vector2 h = Size / 2f;
        Affine2 m = Transform.WorldMatrix;
        Span<Vector2> corners =
        [
            m.Apply(Offset + new Vector2(-h.X, -h.Y)),
            m.Apply(Offset + new Vector2(h.X, -h.Y)),
            m.Apply(Offset + new Vector2(h.X, h.Y)),
            m.Apply(Offset + new Vector2(-h.X, h.Y)),
        ];
        WorldShape.SetPolygon(corners);
    }
}
