namespace HouseFixers.Engine;

/// <summary>
/// A sound-making part of an object. <see cref="Play"/> sounds <see cref="Clip"/> on a voice of
/// its own, which a new <see cref="Play"/>, <see cref="Stop"/> or the object's deactivation cuts
/// off; <see cref="PlayOneShot"/> layers short sounds over it and over each other without
/// cutting anything. <see cref="IsPlaying"/> follows game time: a clip that is not looping is
/// over once its length has passed, whether or not anyone heard it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private const float MinPitch = 0.5f, MaxPitch = 2f;

    private VoiceId _voice;
    private long _voiceEndFrame;
    private long _oneShotsEndFrame;
    private float _volume = 1f;
    private float _pitch = 1f;

    public SoundClip? Clip { get; set; }

    /// <summary>0..1; a playing voice follows at once, so a fade may set it every frame.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (IsVoiceSounding) World.Audio.Backend.SetVoiceVolume(_voice, _volume);
        }
    }

    /// <summary>Whether <see cref="Play"/> repeats the clip until stopped; read when playing starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Speed factor from 0.5 to 2 (an octave down to an octave up); read when a sound starts.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, MinPitch, MaxPitch);
    }

    public bool IsPlaying => IsVoiceSounding || Clock.Frame < _oneShotsEndFrame;

    private bool IsVoiceSounding => !_voice.IsNone && Clock.Frame < _voiceEndFrame;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting off what this source played before.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null || !CanSound(Clip)) return;
        _voice = World.Audio.Backend.StartVoice(Clip, _volume, _pitch, Loop);
        _voiceEndFrame = Loop ? long.MaxValue : EndFrameOf(Clip);
    }

    /// <summary>Keeps the clip going while <paramref name="on"/> holds, from where it is, and stops it when not.</summary>
    public void PlayWhile(bool on)
    {
        if (!on) Stop();
        else if (!IsPlaying) Play();
    }

    public void Stop()
    {
        if (IsVoiceSounding) World.Audio.Backend.StopVoice(_voice);
        _voice = VoiceId.None;
    }

    /// <summary>Sounds <paramref name="clip"/> once at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(SoundClip clip, float volumeScale = 1f)
    {
        if (!CanSound(clip)) return;
        World.Audio.Backend.PlayOneShot(clip, _volume * Math.Clamp(volumeScale, 0f, 1f), _pitch);
        _oneShotsEndFrame = Math.Max(_oneShotsEndFrame, EndFrameOf(clip));
    }

    // One-shots are fire and forget on the device; a source that is switched off stops
    // counting them, so that nothing waits on a sound of an object that is gone.
    protected internal override void OnDeactivated()
    {
        Stop();
        _oneShotsEndFrame = 0;
    }

    private long EndFrameOf(SoundClip clip) => Clock.Frame + GameClock.FramesFor(clip.Length / _pitch);

    private bool CanSound(SoundClip clip)
    {
        if (IsLive) return true;
        World.Log.Warning($"'{clip.Name}' not played: audio source on '{SceneObject.Path}' is not active");
        return false;
    }
}
