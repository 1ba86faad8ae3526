namespace HouseFixers.Engine;

/// <summary>
/// What the game asks of a sound device. Volumes are 0..1; pitch is a speed factor (1 = as
/// rendered, 2 = an octave up and twice as fast). Muting silences everything at once without
/// forgetting what is playing.
/// </summary>
public interface IAudioBackend
{
    bool Muted { get; set; }

    /// <summary>Fire and forget: one-shots overlap freely and end on their own.</summary>
    void PlayOneShot(SoundClip clip, float volume, float pitch = 1f);

    /// <summary>Starts a voice that can be turned and stopped, looping until stopped if asked.</summary>
    VoiceId StartVoice(SoundClip clip, float volume, float pitch, bool loop);

    void SetVoiceVolume(VoiceId voice, float volume);

    void StopVoice(VoiceId voice);

    /// <summary>
    /// Starts the one music voice (repeating when the clip is a loop), replacing the tune before
    /// it. Asking again for the tune that is already playing only sets its volume.
    /// </summary>
    void PlayMusic(SoundClip clip, float volume);

    /// <summary>The music voice's own volume; it may change every frame for fades.</summary>
    float MusicVolume { get; set; }

    void StopMusic();
}
