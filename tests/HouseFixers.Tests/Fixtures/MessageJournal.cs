using HouseFixers.Engine;

namespace HouseFixers.Tests.Fixtures;

/// <summary>Receives the messages that hints and buttons send by name, and notes the frame of each.</summary>
public sealed class MessageJournal : Behaviour
{
    public const string HintEndedMessage = nameof(HintEnded);

    public List<long> HintEnds { get; } = [];

    public void HintEnded() => HintEnds.Add(Clock.Frame);
}
