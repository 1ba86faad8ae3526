namespace HouseFixers.Engine.Tests.Scene;

/// <summary>A behaviour that writes its hooks into a shared journal, for ordering tests.</summary>
internal sealed class Recorder(List<string> journal, string name) : Behaviour
{
    public Action? OnActivate { get; set; }

    protected internal override void OnActivated()
    {
        journal.Add($"{name}+");
        OnActivate?.Invoke();
    }

    protected internal override void OnDeactivated() => journal.Add($"{name}-");

    protected internal override void Update() => journal.Add($"{name}.update");

    protected internal override void LateUpdate() => journal.Add($"{name}.late");
}
