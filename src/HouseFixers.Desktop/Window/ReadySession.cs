using HouseFixers.Desktop.Audio;

namespace HouseFixers.Desktop;

/// <summary>
/// A game session built for the window, with the sound device it plays on and its first
/// screen's pictures rasterised for the GPU.
/// </summary>
public sealed record ReadySession(GameSession Session, PreparedPictures Pictures, IAudioBackend? Audio)
{
    /// <summary>
    /// Once <paramref name="start"/> completes, opens the sound device (none when <paramref name="mute"/>),
    /// builds the session and rasterises its first pictures, all on worker threads.
    /// </summary>
    public static Task<ReadySession> StartBuilding(GameSessionOptions options, bool mute, Task start) => Task.Run(async () =>
    {
        await start;
        IAudioBackend? audio = mute ? null : MonoGameAudioBackend.CreateOrSilent(new EngineLog { Writer = options.Log });
        var session = new GameSession(options with { Audio = audio });
        return new ReadySession(session, await PreparedPictures.ForScreen(session.World), audio);
    });
}
