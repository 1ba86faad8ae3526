namespace HouseFixers.Engine;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag and a transform, carrying
/// behaviours. Objects live for the whole run; screens are switched by activating groups.
/// </summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Behaviour> _behaviours = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy;
    private int _layer;

    internal SceneObject(World world, string name, int id)
    {
        World = world;
        Name = name;
        Id = id;
        Transform = new Transform(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>The layer number, 0 to 31; layer masks select objects by it.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if ((uint)value > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "layers are numbered 0 to 31");
            _layer = value;
        }
    }

    public Transform Transform { get; }

    /// <summary>Creation order, unique within the world.</summary>
    public int Id { get; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The names from the top-level object down to this one, joined by '/'.</summary>
    public string Path => Transform.Parent == null ? Name : Transform.Parent.SceneObject.Path + "/" + Name;

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>
    /// Sets the object's own active flag. When that changes whether it is active in the
    /// hierarchy, the subtree is walked parent first and each object is re-checked when the
    /// walk reaches it, so a hook that deactivates a child before the walk gets there is obeyed.
    /// </summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RefreshHierarchy();
    }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        _behaviours.Add(behaviour);
        World.Register(behaviour);
        behaviour.RefreshLiveness();
        return behaviour;
    }

    public T AddBehaviour<T>() where T : Behaviour, new() => Add(new T());

    public T? GetBehaviour<T>() where T : class
    {
        foreach (Behaviour b in _behaviours)
        {
            if (b is T found) return found;
        }
        return null;
    }

    public T RequireBehaviour<T>() where T : class =>
        GetBehaviour<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    /// <summary>The first behaviour of the type on this object or below it, depth first.</summary>
    public T? GetBehaviourInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        T? own = GetBehaviour<T>();
        if (own != null) return own;
        foreach (Transform child in Transform.Children)
        {
            T? found = child.SceneObject.GetBehaviourInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetBehavioursInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (Behaviour b in _behaviours)
        {
            if (b is T found) into.Add(found);
        }
        foreach (Transform child in Transform.Children) child.SceneObject.GetBehavioursInChildren(into, includeInactive);
    }

    public List<T> GetBehavioursInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetBehavioursInChildren(list, includeInactive);
        return list;
    }

    public T? GetBehaviourInParent<T>() where T : class
    {
        for (Transform? t = Transform; t != null; t = t.Parent)
        {
            T? found = t.SceneObject.GetBehaviour<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Runs the named method on every behaviour of this object that has it.</summary>
    public void SendMessage(string method, object? argument = null, bool requireReceiver = false) =>
        World.Messages.Send(this, method, argument, requireReceiver);

    /// <summary>Sends the message to this object and every active object below it.</summary>
    public void BroadcastMessage(string method, object? argument = null, bool requireReceiver = false) =>
        World.Messages.Broadcast(this, method, argument, requireReceiver);

    public override string ToString() => Path;

    internal void RefreshHierarchy()
    {
        Transform? parent = Transform.Parent;
        bool shouldBeActive = _activeSelf && (parent == null || parent.SceneObject._activeInHierarchy);
        if (shouldBeActive != _activeInHierarchy)
        {
            _activeInHierarchy = shouldBeActive;
            if (!shouldBeActive) World.Sequences.StopAllOf(this);
            for (int i = 0; i < _behaviours.Count && _activeInHierarchy == shouldBeActive; i++) _behaviours[i].RefreshLiveness();
        }
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).SceneObject.RefreshHierarchy();
    }
}
