namespace HouseFixers.Engine;

/// <summary>A method sent by name to the animator's object when play passes <see cref="Time"/>.</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);
