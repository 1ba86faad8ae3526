/*
 * Compares vectors, colours and floats within a tolerance. Vectors and colours are judged by the
 * distance across all their components together, not one by one.
 */
namespace HouseFixers.Tests.Effects;

/// <summary>Float comparisons for positions and scales reached by curves and sines.</summary>
internal static class Approx
{
    public const float Tolerance = 1e-4f;

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = Tolerance)
    {
        // A distance equal to the tolerance passes; a NaN distance fails this comparison and so
        // reaches the failure below.
        if (Vector3.Distance(expected, actual) <= tolerance) return;
        Assert.Fail($"expected {expected}, got {actual}");
    }

    public static void Equal(Color expected, Color actual, float tolerance = Tolerance)
    {
        var e = new Vector4(expected.R, expected.G, expected.B, expected.A);
        var a = new Vector4(actual.R, actual.G, actual.B, actual.A);
        if (Vector4.Distance(e, a) <= tolerance) return;
        Assert.Fail($"expected {expected}, got {actual}");
    }

    public static void Equal(float expected, float actual, float tolerance = Tolerance) => Assert.Equal(expected, actual, tolerance);
}
