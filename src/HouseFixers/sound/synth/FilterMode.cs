/*
 * Selects which side of the cutoff an instrument's filter lets through.
 */
namespace HouseFixers.Sound.Synth;

public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
