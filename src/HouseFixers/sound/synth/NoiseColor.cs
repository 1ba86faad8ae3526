namespace HouseFixers.Sound.Synth;

/// <summary>White is hiss, pink is softer rain, brown is a low rumble.</summary>
public enum NoiseColor
{
    White,
    Pink,
    Brown,
}
