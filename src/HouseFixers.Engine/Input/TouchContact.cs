namespace HouseFixers.Engine;

/// <summary>One report of one finger in one frame. Points are screen pixels from the bottom-left.</summary>
public readonly record struct TouchContact(
    int FingerId,
    TouchPhase Phase,
    Vector2 StartPosition,
    Vector2 Position,
    Vector2 DeltaPosition,
    float DeltaTime,
    int TapCount);
