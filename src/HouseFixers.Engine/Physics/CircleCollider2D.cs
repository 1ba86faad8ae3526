namespace HouseFixers.Engine;

/// <summary>A circle; under a non-uniform scale it takes the larger of the two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override void UpdateWorldShape()
    {
        Vector3 s = Transform.LossyScale;
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        WorldShape.SetCircle(Transform.WorldMatrix.Apply(Offset), Radius * scale);
    }
}
