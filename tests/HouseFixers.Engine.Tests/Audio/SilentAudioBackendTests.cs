/*
 * Describes the backend that makes no sound but records requests, which other tests rely on to see
 * what was played. Starts, stops and one-shots land in History in call order, and requests that
 * change nothing audible leave no record. The history is bounded, so long runs without a device do
 * not grow it forever.
 */
namespace HouseFixers.Engine.Tests.Audio;

public class SilentAudioBackendTests
{
    private readonly SilentAudioBackend _backend = new();
    private readonly SoundClip _pop = new("pop", new float[441]);
    private readonly SoundClip _tune = new("tune", new float[4410], loop: true);

    [Fact]
    public void It_records_what_was_played_in_order()
    {
        _backend.PlayOneShot(_pop, 0.5f, 1.5f);
        VoiceId loop = _backend.StartVoice(_pop, 0.7f, 1f, loop: true);
        _backend.StopVoice(loop);

        // A one-shot has no voice to refer to, so it carries VoiceId.None. The stop of a loop
        // repeats its clip and loop flag but has volume 0 and pitch 1, not the values it was
        // started with.
        Assert.Equal(
            [
                new PlayedSound(SoundEventKind.OneShot, _pop, 0.5f, 1.5f, VoiceId.None, false),
                new PlayedSound(SoundEventKind.VoiceStarted, _pop, 0.7f, 1f, loop, true),
                new PlayedSound(SoundEventKind.VoiceStopped, _pop, 0f, 1f, loop, true),
            ],
            _backend.History);
        // CountStarts adds one-shots and started voices together and leaves stops out, hence 2
        // from three records.
        Assert.Equal(2, _backend.CountStarts("pop"));
        Assert.Equal(0, _backend.CountStarts("tune"));
    }

    [Fact]
    public void Voices_get_ids_that_are_never_reused_and_a_stale_stop_ends_no_other_loop()
    {
        VoiceId first = _backend.StartVoice(_pop, 1f, 1f, loop: true);
        _backend.StopVoice(first);
        VoiceId second = _backend.StartVoice(_pop, 1f, 1f, loop: true);

        // The first id is already stopped. If ids were reused, this call would silence the second
        // loop.
        _backend.StopVoice(first);

        Assert.NotEqual(first, second);
        Assert.False(first.IsNone);
        Assert.True(_backend.IsLooping(_pop));
    }

    [Fact]
    public void One_shots_while_muted_are_never_heard_but_voices_wait_for_the_unmute()
    {
        _backend.Muted = true;

        _backend.PlayOneShot(_pop, 1f);
        // A voice started while muted is still recorded because it can be heard once the mute is
        // lifted; a one-shot would be over by then and is dropped.
        _backend.StartVoice(_pop, 1f, 1f, loop: true);

        Assert.Equal([SoundEventKind.VoiceStarted], _backend.History.Select(p => p.Kind));
    }

    [Fact]
    public void Asking_for_the_playing_tune_again_only_changes_its_volume()
    {
        _backend.PlayMusic(_tune, 0.5f);
        // The same clip is already playing, so only the volume changes and no second MusicStarted
        // appears. Likewise, the second StopMusic finds nothing to stop. The last volume remains
        // readable afterwards.
        _backend.PlayMusic(_tune, 0.25f);
        _backend.StopMusic();
        _backend.StopMusic();

        Assert.Equal([SoundEventKind.MusicStarted, SoundEventKind.MusicStopped], _backend.History.Select(p => p.Kind));
        Assert.Equal(0.25f, _backend.MusicVolume);
        Assert.Null(_backend.Music);
    }

    [Fact]
    public void A_long_silent_run_keeps_only_the_newest_requests()
    {
        // The rising volume serves as a serial number: the last entry must be the newest request,
        // and sorted volumes prove that trimming kept the order. Anything from half the limit up
        // to the limit is accepted, so old entries may be dropped in blocks.
        for (int i = 0; i < 3 * SilentAudioBackend.HistoryLimit; i++) _backend.PlayOneShot(_pop, i / 10_000f);

        Assert.InRange(_backend.History.Count, SilentAudioBackend.HistoryLimit / 2, SilentAudioBackend.HistoryLimit);
        Assert.Equal((3 * SilentAudioBackend.HistoryLimit - 1) / 10_000f, _backend.History[^1].Volume);
        Assert.True(_backend.History.Select(p => p.Volume).SequenceEqual(_backend.History.Select(p => p.Volume).Order()));
    }
}
