using Microsoft.Xna.Framework.Audio;

namespace HouseFixers.Desktop.Audio;

/// <summary>
/// Plays the game's clips on the sound device through MonoGame. Each clip's 16-bit PCM goes to the
/// device once, the first time it plays, without a copy on the way; the device keeps a copy of
/// its own, so the clip lets its PCM go. One-shots go through MonoGame's own pool and overlap freely;
/// voices and the music get an instance each, and instances are kept per clip and reused, so
/// that starting a sound in play costs no allocation once every clip has sounded.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<SoundClip, SoundEffect> _effects = [];
    private readonly Dictionary<SoundClip, Stack<SoundEffectInstance>> _idle = [];
    private readonly Dictionary<VoiceId, Voice> _voices = [];
    private int _lastVoice;
    private Voice? _music;
    private float _musicVolume;
    private bool _muted;

    private MonoGameAudioBackend() { }

    /// <summary>
    /// The device's backend, or the silent one (after one log line) when the machine has no
    /// sound device: MonoGame reports that when the device is first opened or the first sound
    /// is made, so both are tried here, before the game relies on either.
    /// </summary>
    public static IAudioBackend CreateOrSilent(EngineLog log)
    {
        try
        {
            SoundEffect.MasterVolume = 1f;
            using var probe = new SoundEffect(new byte[2 * sizeof(short)], SoundClip.StandardSampleRate, AudioChannels.Mono);
            return new MonoGameAudioBackend();
        }
        catch (NoAudioHardwareException e)
        {
            log.Warning($"no sound device, the game plays silently: {e.Message}");
            return new SilentAudioBackend();
        }
    }

    // Through the master volume, so that one-shots already sounding fall silent too.
    public bool Muted
    {
        get => _muted;
        set
        {
            _muted = value;
            SoundEffect.MasterVolume = value ? 0f : 1f;
        }
    }

    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Math.Clamp(value, 0f, 1f);
            _music?.Instance.Volume = _musicVolume;
        }
    }

    public void PlayOneShot(SoundClip clip, float volume, float pitch = 1f)
    {
        if (!_muted) EffectOf(clip).Play(Math.Clamp(volume, 0f, 1f), Octaves(pitch), 0f);
    }

    public VoiceId StartVoice(SoundClip clip, float volume, float pitch, bool loop)
    {
        ReclaimFinishedVoices();
        var id = new VoiceId(++_lastVoice);
        _voices[id] = Start(clip, volume, pitch, loop);
        return id;
    }

    public void SetVoiceVolume(VoiceId voice, float volume)
    {
        if (_voices.TryGetValue(voice, out Voice playing)) playing.Instance.Volume = Math.Clamp(volume, 0f, 1f);
    }

    public void StopVoice(VoiceId voice)
    {
        if (_voices.Remove(voice, out Voice stopped)) Release(stopped);
    }

    public void PlayMusic(SoundClip clip, float volume)
    {
        MusicVolume = volume;
        if (_music?.Clip == clip && _music.Value.Instance.State == SoundState.Playing) return;
        StopMusic();
        _music = Start(clip, _musicVolume, 1f, clip.Loop);
    }

    public void StopMusic()
    {
        if (_music is { } playing) Release(playing);
        _music = null;
    }

    public void Dispose()
    {
        StopMusic();
        foreach (Voice voice in _voices.Values) Release(voice);
        _voices.Clear();
        foreach (Stack<SoundEffectInstance> instances in _idle.Values)
        {
            foreach (SoundEffectInstance instance in instances) instance.Dispose();
        }
        _idle.Clear();
        foreach (SoundEffect effect in _effects.Values) effect.Dispose();
        _effects.Clear();
    }

    private Voice Start(SoundClip clip, float volume, float pitch, bool loop)
    {
        SoundEffectInstance instance = Rent(clip);
        instance.IsLooped = loop;
        instance.Volume = Math.Clamp(volume, 0f, 1f);
        instance.Pitch = Octaves(pitch);
        instance.Play();
        return new Voice(clip, instance);
    }

    // A voice that was not looping ends by itself; its instance goes back to the shelf when the
    // next voice starts. Removing while walking a dictionary is allowed and allocates nothing.
    private void ReclaimFinishedVoices()
    {
        foreach ((VoiceId id, Voice voice) in _voices)
        {
            if (voice.Instance.State != SoundState.Stopped) continue;
            _voices.Remove(id);
            Release(voice);
        }
    }

    private SoundEffectInstance Rent(SoundClip clip) =>
        _idle.TryGetValue(clip, out Stack<SoundEffectInstance>? shelf) && shelf.TryPop(out SoundEffectInstance? instance)
            ? instance
            : EffectOf(clip).CreateInstance();

    private void Release(Voice voice)
    {
        voice.Instance.Stop();
        if (!_idle.TryGetValue(voice.Clip, out Stack<SoundEffectInstance>? shelf)) _idle[voice.Clip] = shelf = new Stack<SoundEffectInstance>();
        shelf.Push(voice.Instance);
    }

    private SoundEffect EffectOf(SoundClip clip)
    {
        if (!_effects.TryGetValue(clip, out SoundEffect? effect))
        {
            effect = new SoundEffect(clip.Pcm16, clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
            _effects[clip] = effect;
            clip.ReleasePcm(); // the device holds its own copy now
        }
        return effect;
    }

    // The engine's pitch is a speed factor; MonoGame's is in octaves, from one down to one up.
    private static float Octaves(float pitch) => Math.Clamp(MathF.Log2(Math.Max(pitch, 1e-3f)), -1f, 1f);

    // The instance holds the voice's own volume; muting works on the master volume above it.
    private readonly record struct Voice(SoundClip Clip, SoundEffectInstance Instance);
}
