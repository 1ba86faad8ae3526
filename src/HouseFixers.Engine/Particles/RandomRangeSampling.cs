namespace HouseFixers.Engine;

/// <summary>
/// Picks values from random ranges. A constant range draws nothing from the random source, so
/// constant settings do not disturb the sequence other code sees.
/// </summary>
public static class RandomRangeSampling
{
    public static float Sample(this RandomRange<float> range, RandomSource random) =>
        range.IsConstant ? range.Min : random.Range(range.Min, range.Max);

    /// <summary>One pick for all three axes, so a size range keeps its proportions.</summary>
    public static Vector3 Sample(this RandomRange<Vector3> range, RandomSource random) =>
        range.IsConstant ? range.Min : Vector3.Lerp(range.Min, range.Max, random.Value());

    public static Color Sample(this RandomRange<Color> range, RandomSource random) =>
        range.IsConstant ? range.Min : Color.Lerp(range.Min, range.Max, random.Value());
}
