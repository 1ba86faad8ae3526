namespace HouseFixers.Tests.Effects;

/// <summary>Records the callbacks by name that the movers send, with the frame they came in.</summary>
public sealed class CallJournal : Behaviour
{
    public List<(long Frame, bool? Value)> Calls { get; } = [];

    public void PanelArrived() => Calls.Add((Clock.Frame, null));

    public void TrayMoved(bool from1to2) => Calls.Add((Clock.Frame, from1to2));
}
