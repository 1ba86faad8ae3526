namespace HouseFixers.Engine;

/// <summary>
/// What an explicit emission sets instead of the system's own settings; anything left null is
/// taken from the settings as usual. A given position is in the simulation space and replaces
/// the emitter shape.
/// </summary>
public readonly record struct EmitParams
{
    public Vector3? Position { get; init; }

    public Vector3? Velocity { get; init; }

    public Vector3? StartSize { get; init; }

    public Color? StartColor { get; init; }

    public float? StartLifetime { get; init; }

    public float? Rotation { get; init; }
}
