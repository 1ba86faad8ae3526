namespace HouseFixers.Engine;

/// <summary>
/// Where new particles start and which way they fly, in the emitter's own space. Each shape
/// has a base direction (up, or outwards for the circle) that <see cref="SpreadAngle"/> fans
/// out into a cone.
/// </summary>
public sealed class ParticleShape
{
    public EmitterShape Kind { get; set; } = EmitterShape.Point;

    public float Radius { get; set; } = 0.5f;

    /// <summary>Circle only: start on the edge rather than anywhere inside.</summary>
    public bool FromEdge { get; set; }

    public Vector2 BoxSize { get; set; } = Vector2.One;

    /// <summary>Full width in degrees of the cone around the base direction; 360 flies every way.</summary>
    public float SpreadAngle { get; set; }

    internal void Sample(RandomSource random, out Vector2 offset, out Vector2 direction)
    {
        switch (Kind)
        {
            case EmitterShape.Circle:
                float angle = random.Range(0f, 360f) * GameMath.Deg2Rad;
                direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // The square root spreads starts evenly over the area instead of crowding the centre.
                offset = direction * (FromEdge ? Radius : Radius * MathF.Sqrt(random.Value()));
                break;
            case EmitterShape.Box:
                offset = new Vector2(random.Range(-0.5f, 0.5f) * BoxSize.X, random.Range(-0.5f, 0.5f) * BoxSize.Y);
                direction = Vector2.UnitY;
                break;
            default:
                offset = Vector2.Zero;
                direction = Vector2.UnitY;
                break;
        }
        if (SpreadAngle > 0f) direction = Rotate(direction, random.Range(-0.5f, 0.5f) * SpreadAngle);
    }

    internal static Vector2 Rotate(Vector2 v, float degrees)
    {
        float r = degrees * GameMath.Deg2Rad;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
