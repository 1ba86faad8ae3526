namespace HouseFixers.Engine;

/// <summary>
/// The world's way to the sound device. It starts silent; the desktop host hands it the real
/// backend at start-up, before anything plays, and tests keep the silent one to read back what
/// sounded.
/// </summary>
public sealed class AudioSystem
{
    private IAudioBackend _backend = new SilentAudioBackend();

    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            value.Muted = _backend.Muted;
            _backend = value;
        }
    }

    public bool Muted
    {
        get => _backend.Muted;
        set => _backend.Muted = value;
    }
}
