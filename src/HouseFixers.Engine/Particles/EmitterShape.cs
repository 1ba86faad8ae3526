namespace HouseFixers.Engine;

public enum EmitterShape
{
    /// <summary>From the emitter's position, upwards.</summary>
    Point,

    /// <summary>From a circle's edge or area, outwards from its centre.</summary>
    Circle,

    /// <summary>From anywhere in a rectangle centred on the emitter, upwards.</summary>
    Box,
}
