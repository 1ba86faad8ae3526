using System.Collections;

namespace HouseFixers.Engine;

/// <summary>
/// Base of everything attached to a scene object. A behaviour is live while it is enabled and
/// its object is active in the hierarchy; <see cref="OnActivated"/> runs when it becomes live
/// and <see cref="OnDeactivated"/> when it stops being live.
/// </summary>
public abstract class Behaviour
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _live;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a scene object");

    public Transform Transform => SceneObject.Transform;

    public World World => SceneObject.World;

    public GameClock Clock => SceneObject.World.Clock;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_sceneObject != null) RefreshLiveness();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsLive => _live;

    /// <summary>Updates run in ascending order of this number, then in creation order.</summary>
    public virtual int UpdateOrder => 0;

    protected internal virtual void OnActivated() { }

    protected internal virtual void OnDeactivated() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnContactBegin(Collider2D other) { }

    protected internal virtual void OnContactEnd(Collider2D other) { }

    /// <summary>
    /// Runs <paramref name="routine"/> at once up to its first wait. Returns null, and logs, when
    /// the object is not active in the hierarchy.
    /// </summary>
    public Sequence? StartSequence(IEnumerator routine) => World.Sequences.Start(this, routine);

    public void StopSequence(Sequence? sequence)
    {
        if (sequence != null) World.Sequences.Stop(sequence);
    }

    public void StopAllSequences() => World.Sequences.StopAllOwnedBy(this);

    public void SendMessage(string method, object? argument = null, bool requireReceiver = false) =>
        SceneObject.SendMessage(method, argument, requireReceiver);

    public override string ToString() => _sceneObject == null ? GetType().Name : $"{GetType().Name} on {_sceneObject.Path}";

    internal void Attach(SceneObject owner)
    {
        if (_sceneObject != null) throw new InvalidOperationException($"{GetType().Name} is already attached to '{_sceneObject.Path}'");
        _sceneObject = owner;
    }

    internal void RefreshLiveness()
    {
        bool live = _enabled && SceneObject.ActiveInHierarchy;
        if (live == _live) return;
        _live = live;
        World.RunHook(this, live ? Hook.Activated : Hook.Deactivated, null);
    }
}
