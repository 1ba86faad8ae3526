namespace HouseFixers.Engine;

/// <summary>
/// A start value that is either a constant or picked uniformly between two values for each
/// particle. A plain value converts to a constant range.
/// </summary>
public readonly record struct RandomRange<T>(T Min, T Max) where T : struct, IEquatable<T>
{
    public bool IsConstant => Min.Equals(Max);

    public static implicit operator RandomRange<T>(T value) => new(value, value);
}
