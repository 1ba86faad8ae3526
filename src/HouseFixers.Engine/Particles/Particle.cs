namespace HouseFixers.Engine;

/// <summary>
/// One live particle, as <see cref="ParticleSystem.GetParticles"/> hands it out. Position and
/// velocity are in the system's simulation space; the drawn size is the x/y of the start size.
/// </summary>
public struct Particle
{
    public Vector3 Position { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    public Vector3 StartSize { get; set; }

    public Color StartColor { get; set; }

    /// <summary>Seconds left to live; infinite for a particle that stays until cleared.</summary>
    public float RemainingLifetime { get; set; }

    public float StartLifetime { get; set; }

    /// <summary>How far through its life the particle is, 0 at birth to 1 at death; 0 for an immortal one.</summary>
    public readonly float NormalizedAge =>
        float.IsPositiveInfinity(StartLifetime) || StartLifetime <= 0f ? 0f : GameMath.Clamp01(1f - RemainingLifetime / StartLifetime);
}
