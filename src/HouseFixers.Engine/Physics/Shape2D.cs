/*
 * Holds one collider's world geometry and answers point and overlap queries on it. SetCircle or
 * SetPolygon replaces the shape and its bounding box together, and a query sees whatever was set
 * last. Contains and Overlaps reject by bounding box first, then pick the exact test for the kinds
 * of shape involved. Touching counts as overlap in the exact tests.
 */
namespace HouseFixers.Engine;

/// <summary>A collider's shape in world units: a circle or a simple polygon.</summary>
internal sealed class Shape2D
{
    private Vector2[] _points = new Vector2[4];
    private int _count;
    private Vector2 _center;
    private float _radius;
    private bool _isCircle;

    public Rect Bounds { get; private set; }

    public void SetCircle(Vector2 center, float radius)
    {
        _isCircle = true;
        _center = center;
        _radius = radius;
        Bounds = new Rect(center.X - radius, center.Y - radius, radius * 2f, radius * 2f);
    }

    public void SetPolygon(ReadOnlySpan<Vector2> points)
    {
        _isCircle = false;
        // The buffer only grows, so it may hold stale points past _count; read it through Points.
        if (_points.Length < points.Length) _points = new Vector2[points.Length];
        points.CopyTo(_points);
        _count = points.Length;
        Vector2 min = points[0], max = points[0];
        foreach (Vector2 p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Bounds = Rect.FromMinMax(min, max);
    }

    private ReadOnlySpan<Vector2> Points => _points.AsSpan(0, _count);

    public bool Contains(Vector2 p)
    {
        if (!Bounds.Contains(p)) return false;
        return _isCircle ? Vector2.DistanceSquared(p, _center) <= _radius * _radius : PolygonContains(Points, p);
    }

    public bool Overlaps(Shape2D other)
    {
        if (!Bounds.Overlaps(other.Bounds)) return false;
        if (_isCircle && other._isCircle)
        {
            // Compares squares to avoid a root: radii 1 and 0.5 overlap up to a distance of 1.5,
            // as 2.25 <= 2.25.
            float r = _radius + other._radius;
            return Vector2.DistanceSquared(_center, other._center) <= r * r;
        }
        if (_isCircle) return CirclePolygon(_center, _radius, other.Points);
        if (other._isCircle) return CirclePolygon(other._center, other._radius, Points);
        return PolygonPolygon(Points, other.Points);
    }

    private static bool CirclePolygon(Vector2 center, float radius, ReadOnlySpan<Vector2> polygon)
    {
        // Catches a circle wholly inside the polygon, which may be too far from every edge for the
        // loop below to find.
        if (PolygonContains(polygon, center)) return true;
        float r2 = radius * radius;
        // j trails i by one and starts at the last point, so the closing edge is tested too.
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            if (DistanceSquaredToSegment(center, polygon[j], polygon[i]) <= r2) return true;
        }
        return false;
    }

    private static bool PolygonPolygon(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0, j = a.Length - 1; i < a.Length; j = i++)
        {
            for (int k = 0, l = b.Length - 1; k < b.Length; l = k++)
            {
                if (SegmentsIntersect(a[j], a[i], b[l], b[k])) return true;
            }
        }
        // With no edges crossing, either one polygon holds the other or they are apart, so one
        // point of each settles it.
        return PolygonContains(a, b[0]) || PolygonContains(b, a[0]);
    }

    private static bool PolygonContains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            // Casts a ray towards +x and flips at each edge it crosses; an odd number of crossings
            // means inside. Only an edge with one end above p.Y and the other not above it counts,
            // so a shared corner is not counted twice and a horizontal edge never reaches the
            // division.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        // The crossing test is uneven for points exactly on an edge, so those are accepted
        // separately, within a distance of 1e-5 (squared, 1e-10).
        return inside || OnBoundary(polygon, p);
    }

    private static bool OnBoundary(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            if (DistanceSquaredToSegment(p, polygon[j], polygon[i]) <= 1e-10f) return true;
        }
        return false;
    }

    private static float DistanceSquaredToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float lengthSquared = ab.LengthSquared();
        // t is the nearest point's place along the segment, clamped to its ends. A segment of zero
        // length uses t = 0, its single point, instead of dividing by zero.
        float t = lengthSquared == 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return Vector2.DistanceSquared(p, a + ab * t);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool SegmentsIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        // Each sign tells on which side of the other segment's line an end lies; zero means on the
        // line.
        float d1 = Cross(q2 - q1, p1 - q1), d2 = Cross(q2 - q1, p2 - q1);
        float d3 = Cross(p2 - p1, q1 - p1), d4 = Cross(p2 - p1, q2 - p1);
        // A proper crossing needs both segments to have their ends on opposite sides of the other.
        if (((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0))) return true;
        // Handles touching ends and collinear segments: an end on the other's line counts only if
        // it also lies within that segment's extent.
        return (d1 == 0 && OnSegment(q1, q2, p1)) || (d2 == 0 && OnSegment(q1, q2, p2))
            || (d3 == 0 && OnSegment(p1, p2, q1)) || (d4 == 0 && OnSegment(p1, p2, q2));
    }

    private static bool OnSegment(Vector2 a, Vector2 b, Vector2 p) =>
        p.X >= MathF.Min(a.X, b.X) && p.X <= MathF.Max(a.X, b.X) && p.Y >= MathF.Min(a.Y, b.Y) && p.Y <= MathF.Max(a.Y, b.Y);
}
