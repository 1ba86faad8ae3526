namespace HouseFixers.Frame;

public sealed record GameSessionOptions
{
    public ulong Seed { get; init; } = 1;

    public TextWriter? Log { get; init; }

    public int PixelWidth { get; init; } = 1280;

    public int PixelHeight { get; init; } = 720;

    /// <summary>The sound device; a session without one runs silent.</summary>
    public IAudioBackend? Audio { get; init; }
}
