namespace HouseFixers.Engine;

/// <summary>The continuous values a clip can drive on an object.</summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,

    /// <summary>Local rotation about z, in degrees.</summary>
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>The colour channels of the object's sprite renderer.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,
}
