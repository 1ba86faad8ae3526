namespace HouseFixers.Soak;

/// <summary>Something the soak saw go wrong, with what it takes to replay it: the seed, the frame and the screen.</summary>
public sealed record Finding(ulong Seed, long Frame, string Screen, string What)
{
    public override string ToString() => $"seed {Seed}, frame {Frame}, on {Screen}: {What}";
}
