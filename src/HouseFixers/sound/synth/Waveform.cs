/*
 * Selects the shape of a tone; Sine, declared first, is the enum's default value.
 */
namespace HouseFixers.Sound.Synth;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
