namespace HouseFixers.Sound;

/// <summary>One row of the effect table.</summary>
public sealed record CSound(string _name, ESound _sound, SoundClip _audioClip);
