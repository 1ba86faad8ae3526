namespace HouseFixers.Sound.Synth;

/// <summary>
/// The shape of a note's loudness: rise to full in <see cref="Attack"/> seconds, fall to
/// <see cref="Sustain"/> (0..1) in <see cref="Decay"/> seconds, hold there while the note is held,
/// and fade to silence in <see cref="Release"/> seconds once it is let go.
/// </summary>
public readonly record struct Adsr(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>A struck or plucked sound that dies away by itself.</summary>
    public static Adsr Pluck(double decay, double attack = 0.003) => new(attack, decay, 0, Math.Min(decay, 0.05));

    public AdsrEnvelope Start() => new(this);
}
