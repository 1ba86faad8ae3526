namespace HouseFixers.Engine;

/// <summary>
/// A 2D collider. While live (enabled, object active) it takes part in trigger contacts and
/// point probes. Its world shape follows the object's transform.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private protected readonly Shape2D WorldShape = new();

    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }

    internal int ColliderId { get; set; }

    /// <summary>The world bounding box, from the current transform.</summary>
    public Rect Bounds
    {
        get
        {
            UpdateWorldShape();
            return WorldShape.Bounds;
        }
    }

    public bool OverlapPoint(Vector2 point)
    {
        UpdateWorldShape();
        return WorldShape.Contains(point);
    }

    public bool Overlaps(Collider2D other)
    {
        UpdateWorldShape();
        other.UpdateWorldShape();
        return WorldShape.Overlaps(other.WorldShape);
    }

    internal Shape2D Shape => WorldShape;

    internal abstract void UpdateWorldShape();
}
