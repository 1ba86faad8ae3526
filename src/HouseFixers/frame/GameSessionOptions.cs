namespace HouseFixers.Frame;

public sealed record GameSessionOptions
{
    public ulong Seed { get; init; } = 1;

    public TextWriter? Log { get; init; }
}
