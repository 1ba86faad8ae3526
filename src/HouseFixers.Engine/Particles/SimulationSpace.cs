namespace HouseFixers.Engine;

/// <summary>Where particles live once emitted.</summary>
public enum SimulationSpace
{
    /// <summary>In the emitter's own space: particles follow the object as it moves.</summary>
    Local,

    /// <summary>In the world: particles stay where they were emitted, as paint stamps must.</summary>
    World,
}
