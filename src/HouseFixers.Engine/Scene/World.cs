/*
 * Owns the scene's objects, behaviours and services, and drives them frame by frame. Adding a
 * behaviour to an object calls Register, which files it in the lists that later frames walk;
 * whether it actually runs is decided at its turn by its liveness. Phases and liveness changes
 * both reach behaviours through RunHook, which contains their exceptions. Top-level objects are
 * tracked separately, as the starting points for path lookups.
 */
namespace HouseFixers.Engine;

/// <summary>
/// The one scene and its services. <see cref="Step"/> runs one frame in a fixed order:
/// input poll, trigger contacts, updates, sequences, late updates. Every call into game code
/// is guarded: an exception is logged with the object's path and the behaviour's type, and the
/// frame goes on.
/// </summary>
public sealed class World
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<Behaviour> _updaters = [];
    private readonly List<Behaviour> _lateUpdaters = [];
    /// <summary>
    /// Scratch list shared by both phases, so a hook must not call Step: the nested phase would
    /// clear the list being walked.
    /// </summary>
    private readonly List<Behaviour> _snapshot = [];
    private readonly List<IDrawable> _drawables = [];
    private int _nextObjectId;

    public World(ulong seed = 1)
    {
        Random = new RandomSource(seed);
        Sequences = new SequenceScheduler(this);
        Messages = new MessageBus(this);
        Physics = new PhysicsWorld(this);
        Assets = new AssetLibrary();
    }

    public GameClock Clock { get; } = new();

    public RandomSource Random { get; }

    public TouchInput Input { get; } = new();

    public OrthographicCamera Camera { get; } = new();

    public EngineLog Log { get; } = new();

    public LayerTable Layers { get; } = new();

    public SequenceScheduler Sequences { get; }

    public MessageBus Messages { get; }

    public PhysicsWorld Physics { get; }

    public AssetLibrary Assets { get; }

    public AudioSystem Audio { get; } = new();

    /// <summary>Every behaviour ever added, in creation order, active or not.</summary>
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>Every behaviour that draws, in creation order.</summary>
    public IReadOnlyList<IDrawable> Drawables => _drawables;

    public SceneObject CreateObject(string name, SceneObject? parent = null, bool active = true)
    {
        var created = new SceneObject(this, name, _nextObjectId++);
        // A new object is not yet active in the hierarchy, so clearing its flag before linking
        // means it never becomes active on the way in.
        if (!active) created.SetActive(false);
        // Starts as a root even when a parent is given; SetParent then calls OnReparented, which
        // takes it out again.
        _roots.Add(created);
        if (parent != null) created.Transform.SetParent(parent.Transform, keepWorld: false);
        else created.RefreshHierarchy();
        return created;
    }

    /// <summary>Finds an object by its path from the top level ("Root/Child/Grandchild").</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string rootName = slash < 0 ? path : path[..slash];
        foreach (SceneObject root in _roots)
        {
            if (root.Name != rootName) continue;
            if (slash < 0) return root;
            // For "Room/Door/Knob" this looks for "Door/Knob" under "Room". Root names may repeat,
            // so a miss moves on to the next root of that name.
            Transform? found = root.Transform.Find(path[(slash + 1)..]);
            if (found != null) return found.SceneObject;
        }
        return null;
    }

    /// <summary>Every behaviour of the type in the scene, active or not, in creation order.</summary>
    public List<T> FindAll<T>(bool includeInactive = true) where T : class
    {
        var found = new List<T>();
        foreach (Behaviour b in _behaviours)
        {
            // Only the object's activity is tested, so a disabled behaviour on an active object is
            // still returned.
            if (b is T t && (includeInactive || b.SceneObject.ActiveInHierarchy)) found.Add(t);
        }
        return found;
    }

    public T? FindFirst<T>(bool includeInactive = true) where T : class
    {
        foreach (Behaviour b in _behaviours)
        {
            if (b is T t && (includeInactive || b.SceneObject.ActiveInHierarchy)) return t;
        }
        return null;
    }

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Step()
    {
        // The clock moves first so that input is polled with the new frame's time.
        Clock.Advance();
        Input.Poll(Clock.Time);
        Physics.UpdateContacts();
        RunPhase(_updaters, Hook.Update);
        Sequences.ResumeAll();
        RunPhase(_lateUpdaters, Hook.LateUpdate);
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    internal void Register(Behaviour behaviour)
    {
        // Runs before the behaviour's first liveness check, so it is already listed when
        // OnActivated is called.
        _behaviours.Add(behaviour);
        Physics.Register(behaviour);
        if (behaviour is IDrawable drawable) _drawables.Add(drawable);
        HookTable hooks = HookTable.For(behaviour.GetType());
        if (hooks.Updates) InsertByOrder(_updaters, behaviour);
        if (hooks.LateUpdates) InsertByOrder(_lateUpdaters, behaviour);
    }

    internal void OnReparented(SceneObject moved)
    {
        if (moved.Transform.Parent == null)
        {
            // An object moved back to the top level goes to the end, so Find tries it after the
            // existing roots.
            if (!_roots.Contains(moved)) _roots.Add(moved);
        }
        else
        {
            _roots.Remove(moved);
        }
    }

    internal void RunHook(Behaviour behaviour, Hook hook, Collider2D? other)
    {
        try
        {
            switch (hook)
            {
                case Hook.Activated: behaviour.OnActivated(); break;
                case Hook.Deactivated: behaviour.OnDeactivated(); break;
                case Hook.Update: behaviour.Update(); break;
                case Hook.LateUpdate: behaviour.LateUpdate(); break;
                case Hook.ContactBegin: behaviour.OnContactBegin(other!); break;
                case Hook.ContactEnd: behaviour.OnContactEnd(other!); break;
            }
        }
        catch (Exception e)
        {
            // The exception stops here, so the remaining behaviours of the phase still run.
            Log.Exception(e, $"{hook} of {behaviour.GetType().Name} on '{behaviour.SceneObject.Path}'");
        }
    }

    private void RunPhase(List<Behaviour> list, Hook hook)
    {
        _snapshot.Clear();
        // Walking a copy lets hooks add behaviours without breaking the loop. One added during
        // Update gets its first Update next frame, but can still get LateUpdate in this one.
        _snapshot.AddRange(list);
        foreach (Behaviour b in _snapshot)
        {
            // Liveness is read at each turn, so a behaviour switched off by an earlier one is
            // skipped at once.
            if (b.IsLive) RunHook(b, hook, null);
        }
        _snapshot.Clear();
    }

    private static void InsertByOrder(List<Behaviour> list, Behaviour behaviour)
    {
        // Equal orders keep creation order because the scan stops at the first entry that is not
        // greater: adding 0 to [0, 0, 10] inserts at index 2. Entries are not re-sorted if their
        // order changes later.
        int order = behaviour.UpdateOrder;
        int index = list.Count;
        while (index > 0 && list[index - 1].UpdateOrder > order) index--;
        list.Insert(index, behaviour);
    }
}
