/*
 * Keeps a polygon's points in object space and rewrites their world positions into a reused buffer
 * whenever the world shape is updated.
 */
namespace HouseFixers.Engine;

/// <summary>A simple polygon (convex or not) given by its points in the object's space.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)];
    private Vector2[] _world = new Vector2[3];

    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            if (value.Count < 3) throw new ArgumentException("a polygon needs at least three points", nameof(value));
            // Copied, so later changes to the caller's list do not reach the collider. The world
            // buffer must keep the same length, because all of it is passed on as the polygon.
            _points = [.. value];
            _world = new Vector2[_points.Length];
        }
    }

    internal override void UpdateWorldShape()
    {
        Affine2 m = Transform.WorldMatrix;
        for (int i = 0; i < _points.Length; i++) _world[i] = m.Apply(Offset + _points[i]);
        WorldShape.SetPolygon(_world);
    }
}
