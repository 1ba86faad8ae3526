/*
 * Follows an AudioSource through play, one-shots, looping, volume changes and deactivation. Time
 * passes only when a test calls Step on the world, and the expected counts rest on 60 steps a
 * second. What the source asks of the device is read back from the silent backend's history, while
 * IsPlaying shows the source's own view. The two are checked separately because a clip can run out
 * without any request to the device.
 */
namespace HouseFixers.Engine.Tests.Audio;

public class AudioSourceTests
{
    private readonly World _world = new();
    private readonly SilentAudioBackend _backend = new();
    private readonly SoundClip _halfSecond = Clip("half", 0.5);
    private readonly SoundClip _tick = Clip("tick", 0.1);

    /// <summary>
    /// The backend must be in place before a test plays anything, or the history would miss the
    /// first requests. xUnit builds a new instance for each test, so no world or history is shared.
    /// </summary>
    public AudioSourceTests() => _world.Audio.Backend = _backend;

    /// <summary>
    /// The samples are all zero; only their number matters, as it sets the clip's length.
    /// </summary>
    private static SoundClip Clip(string name, double seconds, bool loop = false) =>
        new(name, new float[(int)(seconds * SoundClip.StandardSampleRate)], loop);

    private AudioSource MakeSource(SceneObject? parent = null, bool loop = false) =>
        _world.CreateObject("speaker", parent).Add(new AudioSource { Clip = _halfSecond, Loop = loop });

    /// <summary>
    /// Pitch divides the playing time: half a second is 30 steps at pitch 1, 15 at pitch 2 and 60
    /// at pitch 0.5. Checking one step before the end and again at the end pins the exact frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void A_clip_that_does_not_loop_stops_playing_after_its_length_at_its_pitch(float pitch, int frames)
    {
        AudioSource source = MakeSource();
        source.Pitch = pitch;

        source.Play();
        _world.Step(frames - 1);
        Assert.True(source.IsPlaying);
        _world.Step();

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Played_while_work_goes_on_a_loop_starts_once_runs_on_and_stops_when_the_work_does()
    {
        AudioSource source = MakeSource(loop: true);

        source.PlayWhile(true);
        _world.Step();
        // PlayWhile is meant to be called every frame, so a repeated true must leave the running
        // voice alone; restarting it would record a second VoiceStarted.
        source.PlayWhile(true);
        Assert.True(source.IsPlaying);
        source.PlayWhile(false);

        Assert.False(source.IsPlaying);
        Assert.Single(_backend.History, p => p.Kind == SoundEventKind.VoiceStarted);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_playing_clip()
    {
        AudioSource source = MakeSource();
        source.Volume = 0.8f;
        source.Play();

        source.PlayOneShot(_tick, 0.5f);
        _world.Step();
        source.PlayOneShot(_tick);

        Assert.Equal([SoundEventKind.VoiceStarted, SoundEventKind.OneShot, SoundEventKind.OneShot], _backend.History.Select(p => p.Kind));
        // A one-shot's volume is multiplied by the source's: 0.8 * 0.5 = 0.4, and with no volume
        // given it stays at 0.8.
        Assert.Equal([0.8f, 0.4f, 0.8f], _backend.History.Select(p => p.Volume));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_one_shot_keeps_the_source_playing_for_its_own_length()
    {
        AudioSource source = MakeSource();

        source.PlayOneShot(_halfSecond);
        _world.Step(10);
        // The short clip ends at step 16, well before the first one at step 30. The source must
        // keep the later end, so it still plays at step 29 and stops at 30.
        source.PlayOneShot(_tick);
        _world.Step(19);
        Assert.True(source.IsPlaying);
        _world.Step();

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Playing_again_cuts_off_the_sound_before_it()
    {
        AudioSource source = MakeSource();
        source.Play();
        VoiceId first = _backend.History[^1].Voice;

        _world.Step(5);
        source.Play();

        // The old voice is stopped before the new one starts, hence the order at indexes 1 and 2.
        // The stop of a voice that does not loop is recorded without a clip and with volume 0.
        Assert.Equal(new PlayedSound(SoundEventKind.VoiceStopped, null, 0f, 1f, first, false), _backend.History[1]);
        Assert.Equal(SoundEventKind.VoiceStarted, _backend.History[2].Kind);
        Assert.NotEqual(first, _backend.History[2].Voice);
    }

    [Fact]
    public void Stopping_a_sound_that_has_already_ended_asks_nothing_of_the_device()
    {
        AudioSource source = MakeSource();
        source.Play();
        // Thirty steps use up the half second, so the source already counts as finished and Stop
        // has no voice to end. The only record left is the start.
        _world.Step(30);

        source.Stop();

        Assert.Single(_backend.History);
    }

    [Fact]
    public void A_looping_source_plays_until_its_object_or_an_ancestor_is_deactivated()
    {
        SceneObject room = _world.CreateObject("room");
        AudioSource source = MakeSource(room, loop: true);
        source.Play();
        // Six hundred steps are twenty times the clip's length, so only looping can keep it
        // playing.
        _world.Step(600);
        Assert.True(source.IsPlaying);
        Assert.True(_backend.IsLooping(_halfSecond));

        room.SetActive(false);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, _backend.LoopCount);
        // Activating the room again does not resume the loop; whoever wants the sound must call
        // Play again.
        room.SetActive(true);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Deactivation_stops_counting_one_shots()
    {
        AudioSource source = MakeSource();
        source.PlayOneShot(_halfSecond);

        // No step has passed, so the one-shot's half second would still be running if deactivation
        // did not clear it.
        source.SceneObject.SetActive(false);
        source.SceneObject.SetActive(true);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void An_inactive_source_stays_silent_and_says_so_in_the_log()
    {
        var lines = new List<LogEntry>();
        _world.Log.Written += lines.Add;
        AudioSource source = MakeSource();
        source.SceneObject.SetActive(false);

        source.Play();
        source.PlayOneShot(_tick);

        Assert.Empty(_backend.History);
        Assert.False(source.IsPlaying);
        // Each refused call logs its own warning, and the object's name in it tells which speaker
        // was silent.
        Assert.Equal(2, lines.Count(l => l.Level == LogLevel.Warning && l.Message.Contains("speaker")));
    }

    [Fact]
    public void A_loop_follows_volume_changes_only_while_it_plays()
    {
        var backend = new VolumeLog();
        _world.Audio.Backend = backend;
        AudioSource source = MakeSource(loop: true);

        source.Volume = 0.9f;
        source.Play();
        source.Volume = 0.3f;
        source.Volume = 1.7f;
        source.Stop();
        source.Volume = 0.2f;

        // Only changes made during play reach the device. The 0.9 was set before the voice started
        // and the 0.2 after it stopped, while 1.7 arrives clamped to 1.
        Assert.Equal([0.3f, 1f], backend.Volumes);
    }

    [Fact]
    public void Fading_a_playing_loop_every_frame_allocates_nothing()
    {
        AudioSource source = MakeSource(loop: true);
        source.Play();
        // One step is taken before measuring, so that first-time allocations of starting and
        // stepping do not count against the loop.
        _world.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            source.Volume = 1f - i / 300f;
            Assert.True(source.IsPlaying);
            _world.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_new_backend_keeps_the_mute_of_the_old_one()
    {
        // Mute is set on the audio system, not on a backend, so it has to be handed on when the
        // backend is exchanged.
        _world.Audio.Muted = true;
        var next = new SilentAudioBackend();

        _world.Audio.Backend = next;

        Assert.True(next.Muted);
    }

    /// <summary>
    /// Passes calls on to a silent backend but keeps voice volume changes in a list, since the
    /// tests need their exact values and order.
    /// </summary>
    private sealed class VolumeLog : IAudioBackend
    {
        private readonly SilentAudioBackend _inner = new();

        public List<float> Volumes { get; } = [];

        public bool Muted { get => _inner.Muted; set => _inner.Muted = value; }

        public float MusicVolume { get => _inner.MusicVolume; set => _inner.MusicVolume = value; }

        public void PlayOneShot(SoundClip clip, float volume, float pitch = 1f) => _inner.PlayOneShot(clip, volume, pitch);

        public VoiceId StartVoice(SoundClip clip, float volume, float pitch, bool loop) => _inner.StartVoice(clip, volume, pitch, loop);

        public void SetVoiceVolume(VoiceId voice, float volume) => Volumes.Add(volume);

        public void StopVoice(VoiceId voice) => _inner.StopVoice(voice);

        public void PlayMusic(SoundClip clip, float volume) => _inner.PlayMusic(clip, volume);

        public void StopMusic() => _inner.StopMusic();
    }
}
