namespace HouseFixers.Engine;

/// <summary>This frame's touch reports, polled once at the start of the frame.</summary>
public sealed class TouchInput
{
    private readonly List<TouchContact> _contacts = [];

    public ITouchSource? Source { get; set; }

    public IReadOnlyList<TouchContact> Contacts => _contacts;

    internal void Poll(double time)
    {
        _contacts.Clear();
        Source?.Poll(time, _contacts);
    }
}
