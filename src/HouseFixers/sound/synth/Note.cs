namespace HouseFixers.Sound.Synth;

/// <summary>One note of a part: when it starts and how long it is held, in beats.</summary>
public readonly record struct Note(double Beat, double Beats, int Midi, float Velocity = 1f);
