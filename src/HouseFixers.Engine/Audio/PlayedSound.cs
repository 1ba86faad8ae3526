namespace HouseFixers.Engine;

public enum SoundEventKind
{
    OneShot,
    VoiceStarted,
    VoiceStopped,
    MusicStarted,
    MusicStopped,
}

/// <summary>One request that reached the silent backend, as a test reads it back.</summary>
public readonly record struct PlayedSound(SoundEventKind Kind, SoundClip? Clip, float Volume, float Pitch, VoiceId Voice, bool Loop)
{
    public override string ToString() => $"{Kind} {Clip?.Name}";
}
