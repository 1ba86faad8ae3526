namespace HouseFixers.Engine;

/// <summary>
/// The backend for runs without a sound device: tests, headless runs, machines with no audio.
/// Nothing is heard, but every request is kept in <see cref="History"/> so a test can check what
/// would have sounded. The history keeps only the newest requests, so a long silent run does not
/// grow without bound.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    public const int HistoryLimit = 1024;

    private readonly List<PlayedSound> _history = [];
    private readonly Dictionary<VoiceId, SoundClip> _loops = [];
    private int _lastVoice;
    private float _musicVolume;

    public bool Muted { get; set; }

    /// <summary>The newest requests, oldest first.</summary>
    public IReadOnlyList<PlayedSound> History => _history;

    /// <summary>The tune on the music voice, or null when it is silent.</summary>
    public SoundClip? Music { get; private set; }

    public float MusicVolume
    {
        get => _musicVolume;
        set => _musicVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Looping voices started and not yet stopped.</summary>
    public int LoopCount => _loops.Count;

    /// <summary>A one-shot while muted is dropped, as it could never be heard later.</summary>
    public void PlayOneShot(SoundClip clip, float volume, float pitch = 1f)
    {
        if (!Muted) Record(new PlayedSound(SoundEventKind.OneShot, clip, volume, pitch, VoiceId.None, false));
    }

    public VoiceId StartVoice(SoundClip clip, float volume, float pitch, bool loop)
    {
        var voice = new VoiceId(++_lastVoice);
        if (loop) _loops[voice] = clip;
        Record(new PlayedSound(SoundEventKind.VoiceStarted, clip, volume, pitch, voice, loop));
        return voice;
    }

    // A voice's volume is not kept: tests read it from the audio source that sets it.
    public void SetVoiceVolume(VoiceId voice, float volume) { }

    public void StopVoice(VoiceId voice)
    {
        if (voice.IsNone) return;
        _loops.Remove(voice, out SoundClip? clip);
        Record(new PlayedSound(SoundEventKind.VoiceStopped, clip, 0f, 1f, voice, clip != null));
    }

    public void PlayMusic(SoundClip clip, float volume)
    {
        MusicVolume = volume;
        if (Music == clip) return;
        Music = clip;
        Record(new PlayedSound(SoundEventKind.MusicStarted, clip, volume, 1f, VoiceId.None, clip.Loop));
    }

    public void StopMusic()
    {
        if (Music == null) return;
        Record(new PlayedSound(SoundEventKind.MusicStopped, Music, 0f, 1f, VoiceId.None, Music.Loop));
        Music = null;
    }

    public bool IsLooping(SoundClip clip)
    {
        foreach (SoundClip playing in _loops.Values)
        {
            if (playing == clip) return true;
        }
        return false;
    }

    /// <summary>How often the named clip was started as a one-shot or a voice.</summary>
    public int CountStarts(string clipName)
    {
        int count = 0;
        foreach (PlayedSound played in _history)
        {
            if (played.Kind is SoundEventKind.OneShot or SoundEventKind.VoiceStarted && played.Clip?.Name == clipName) count++;
        }
        return count;
    }

    public void ClearHistory() => _history.Clear();

    // Dropping the older half at once keeps recording cheap: no shifting on every request.
    private void Record(PlayedSound played)
    {
        if (_history.Count == HistoryLimit) _history.RemoveRange(0, HistoryLimit / 2);
        _history.Add(played);
    }
}
