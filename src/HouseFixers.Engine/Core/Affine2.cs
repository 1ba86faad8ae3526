/*
 * Treats points as row vectors, so (M11, M12) is where the unit x axis lands and (M21, M22) where
 * the unit y axis lands; every method relies on that layout.
 */
namespace HouseFixers.Engine;

/// <summary>A 2D affine map: rotation and scale in the 2×2 part, then a translation.</summary>
internal readonly record struct Affine2(float M11, float M12, float M21, float M22, float Tx, float Ty)
{
    public static readonly Affine2 Identity = new(1, 0, 0, 1, 0, 0);

    /// <summary>Scale, then rotate by <paramref name="degrees"/>, then translate.</summary>
    public static Affine2 FromTrs(Vector2 translation, float degrees, Vector2 scale)
    {
        float r = degrees * GameMath.Deg2Rad;
        float c = MathF.Cos(r), s = MathF.Sin(r);
        // With 90 degrees and scale (2, 1) the rows are about (0, 2) and (-1, 0), so the point (1,
        // 0) lands on (0, 2) before translation.
        return new Affine2(c * scale.X, s * scale.X, -s * scale.Y, c * scale.Y, translation.X, translation.Y);
    }

    public Vector2 Apply(Vector2 p) => new(p.X * M11 + p.Y * M21 + Tx, p.X * M12 + p.Y * M22 + Ty);

    public Vector2 ApplyVector(Vector2 v) => new(v.X * M11 + v.Y * M21, v.X * M12 + v.Y * M22);

    /// <summary>Applies <paramref name="inner"/> first, then this map.</summary>
    public Affine2 Compose(in Affine2 inner) => new(
        inner.M11 * M11 + inner.M12 * M21,
        inner.M11 * M12 + inner.M12 * M22,
        inner.M21 * M11 + inner.M22 * M21,
        inner.M21 * M12 + inner.M22 * M22,
        inner.Tx * M11 + inner.Ty * M21 + Tx,
        inner.Tx * M12 + inner.Ty * M22 + Ty);

    public Affine2 Inverse()
    {
        float det = M11 * M22 - M12 * M21;
        // A zero determinant, as from a zero scale on one axis, would divide by zero below; only
        // the translation is undone then.
        if (det == 0f) return Identity with { Tx = -Tx, Ty = -Ty };
        float i11 = M22 / det, i12 = -M12 / det, i21 = -M21 / det, i22 = M11 / det;
        // The translation was added last, so its negative goes through the inverted 2×2 part.
        return new Affine2(i11, i12, i21, i22, -(Tx * i11 + Ty * i21), -(Tx * i12 + Ty * i22));
    }
}
