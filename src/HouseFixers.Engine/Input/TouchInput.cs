namespace HouseFixers.Engine;

/// <summary>This frame's touch reports, polled once at the start of the frame.</summary>
public sealed class TouchInput
{
    private readonly List<TouchContact> _contacts = [];

    public ITouchSource? Source { get; set; }

    public IReadOnlyList<TouchContact> Contacts => _contacts;

    public int TouchCount => _contacts.Count;

    public TouchContact GetTouch(int index) => _contacts[index];

    internal void Poll(double time)
    {
        _contacts.Clear();
        Source?.Poll(time, _contacts);
    }
}
