namespace HouseFixers.Engine;

/// <summary>
/// Trigger contacts between live 2D colliders (at least one of each pair a trigger), the point
/// probe and the camera ray against 3D boxes. Contacts are found once per frame from the
/// current transforms; new ones are reported first, then the ones that ended.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World _world;
    private readonly List<Collider2D> _colliders = [];
    private readonly List<BoxCollider3D> _boxes = [];
    private readonly List<Collider2D> _live = [];
    private List<ContactPair> _previous = [];
    private List<ContactPair> _current = [];
    private readonly List<ContactPair> _begun = [];
    private readonly List<ContactPair> _ended = [];
    private int _nextId;

    internal PhysicsWorld(World world) => _world = world;

    internal void Register(Behaviour behaviour)
    {
        if (behaviour is Collider2D collider)
        {
            collider.ColliderId = _nextId++;
            _colliders.Add(collider);
        }
        else if (behaviour is BoxCollider3D box)
        {
            _boxes.Add(box);
        }
    }

    /// <summary>
    /// The live collider under <paramref name="point"/> on a layer of <paramref name="layerMask"/>
    /// that is nearest to the camera (lowest z; among equals the one made last).
    /// </summary>
    public Collider2D? Probe(Vector2 point, int layerMask = LayerTable.AllLayers)
    {
        Collider2D? best = null;
        float bestZ = float.PositiveInfinity;
        foreach (Collider2D c in _colliders)
        {
            if (!c.IsLive || (layerMask & (1 << c.SceneObject.Layer)) == 0 || !c.OverlapPoint(point)) continue;
            float z = c.Transform.Position.Z;
            if (z <= bestZ)
            {
                best = c;
                bestZ = z;
            }
        }
        return best;
    }

    /// <summary>Every live collider under the point on the mask, nearest to the camera first.</summary>
    public void ProbeAll(Vector2 point, List<Collider2D> into, int layerMask = LayerTable.AllLayers)
    {
        into.Clear();
        foreach (Collider2D c in _colliders)
        {
            if (c.IsLive && (layerMask & (1 << c.SceneObject.Layer)) != 0 && c.OverlapPoint(point)) into.Add(c);
        }
        into.Sort(static (a, b) => a.Transform.Position.Z != b.Transform.Position.Z
            ? a.Transform.Position.Z.CompareTo(b.Transform.Position.Z)
            : b.ColliderId.CompareTo(a.ColliderId));
    }

    /// <summary>The nearest live 3D box hit by the camera's ray through a screen point.</summary>
    public BoxCollider3D? Raycast(OrthographicCamera camera, Vector2 screenPoint, int layerMask = LayerTable.AllLayers) =>
        RaycastWorld(camera.ScreenToWorld(screenPoint), layerMask);

    /// <summary>The nearest live 3D box hit by a ray along +z through a world point.</summary>
    public BoxCollider3D? RaycastWorld(Vector2 worldPoint, int layerMask = LayerTable.AllLayers)
    {
        BoxCollider3D? best = null;
        float bestZ = float.PositiveInfinity;
        foreach (BoxCollider3D box in _boxes)
        {
            if (!box.IsLive || (layerMask & (1 << box.SceneObject.Layer)) == 0) continue;
            float? z = box.Intersect(worldPoint);
            if (z is float hit && hit < bestZ)
            {
                best = box;
                bestZ = hit;
            }
        }
        return best;
    }

    internal void UpdateContacts()
    {
        CollectLive();
        FindOverlaps();
        Diff();
        foreach (ContactPair p in _begun) Dispatch(p, Hook.ContactBegin);
        foreach (ContactPair p in _ended) Dispatch(p, Hook.ContactEnd);
        (_previous, _current) = (_current, _previous);
    }

    private void CollectLive()
    {
        _live.Clear();
        foreach (Collider2D c in _colliders)
        {
            if (!c.IsLive) continue;
            c.UpdateWorldShape();
            _live.Add(c);
        }
        _live.Sort(ByLeftEdge);
    }

    // Sweep along x: only colliders whose x ranges meet are tested further.
    private void FindOverlaps()
    {
        _current.Clear();
        for (int i = 0; i < _live.Count; i++)
        {
            Collider2D a = _live[i];
            float right = a.Shape.Bounds.XMax;
            for (int j = i + 1; j < _live.Count; j++)
            {
                Collider2D b = _live[j];
                if (b.Shape.Bounds.X > right) break;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.Shape.Overlaps(b.Shape)) _current.Add(ContactPair.Of(a, b));
            }
        }
        _current.Sort(ByKey);
    }

    private void Diff()
    {
        _begun.Clear();
        _ended.Clear();
        int i = 0, j = 0;
        while (i < _current.Count || j < _previous.Count)
        {
            long now = i < _current.Count ? _current[i].Key : long.MaxValue;
            long before = j < _previous.Count ? _previous[j].Key : long.MaxValue;
            if (now == before) { i++; j++; }
            else if (now < before) _begun.Add(_current[i++]);
            else _ended.Add(_previous[j++]);
        }
    }

    private void Dispatch(ContactPair pair, Hook hook)
    {
        Notify(pair.A.SceneObject, pair.B, hook);
        Notify(pair.B.SceneObject, pair.A, hook);
    }

    private void Notify(SceneObject target, Collider2D other, Hook hook)
    {
        IReadOnlyList<Behaviour> behaviours = target.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsLive) _world.RunHook(behaviours[i], hook, other);
        }
    }

    private readonly record struct ContactPair(Collider2D A, Collider2D B, long Key)
    {
        public static ContactPair Of(Collider2D a, Collider2D b) => a.ColliderId < b.ColliderId
            ? new ContactPair(a, b, ((long)a.ColliderId << 32) | (uint)b.ColliderId)
            : new ContactPair(b, a, ((long)b.ColliderId << 32) | (uint)a.ColliderId);
    }

    // Cached delegates: sorting through an IComparer would allocate one per call.
    private static readonly Comparison<Collider2D> ByLeftEdge = static (a, b) => a.Shape.Bounds.X.CompareTo(b.Shape.Bounds.X);

    private static readonly Comparison<ContactPair> ByKey = static (a, b) => a.Key.CompareTo(b.Key);
}
