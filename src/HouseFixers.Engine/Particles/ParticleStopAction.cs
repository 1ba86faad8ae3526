namespace HouseFixers.Engine;

/// <summary>What a particle system does once it has stopped emitting and its last particle died.</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>Deactivates its object, which returns a one-shot burst to its pool.</summary>
    Deactivate,
}
