namespace HouseFixers.Engine;

/// <summary>
/// A box for the camera ray (buttons and the fader's screen-covering blocker). Its footprint
/// follows the object's x/y transform; its depth spans <see cref="Size"/>.Z around the centre.
/// </summary>
public sealed class BoxCollider3D : Behaviour
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The z at which a ray along +z enters the box, or null if it misses.</summary>
    public float? Intersect(Vector2 worldPoint)
    {
        Vector2 local = Transform.InverseTransformPoint(worldPoint) - new Vector2(Center.X, Center.Y);
        if (MathF.Abs(local.X) > Size.X / 2f || MathF.Abs(local.Y) > Size.Y / 2f) return null;
        float depthScale = MathF.Abs(Transform.LossyScale.Z);
        return Transform.Position.Z + (Center.Z - Size.Z / 2f) * depthScale;
    }
}
