namespace HouseFixers.Sound;

/// <summary>One row of the music table; several rows may share the kind <see cref="EMusic.game"/>.</summary>
public sealed record CMusic(EMusic _music, SoundClip _musicClip);
