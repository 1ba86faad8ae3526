namespace HouseFixers.Engine;

/// <summary>
/// Position, z-rotation (degrees, counter-clockwise) and scale of a scene object, local to its
/// parent. World values are cached and recomputed only after something above them changed.
/// World z is the parent's world z plus the local z: depth is not scaled or rotated.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private float _localRotation;
    private Vector3 _localScale = Vector3.One;
    private Affine2 _world = Affine2.Identity;
    private float _worldZ;
    private float _worldRotation;
    private Vector3 _lossyScale = Vector3.One;
    private bool _dirty = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    /// <summary>Rotation about z in degrees, relative to the parent.</summary>
    public float LocalRotation
    {
        get => _localRotation;
        set { _localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    public Vector3 Position
    {
        get
        {
            EnsureWorld();
            return new Vector3(_world.Tx, _world.Ty, _worldZ);
        }
        set => LocalPosition = ToParentSpace(value);
    }

    /// <summary>Rotation about z in degrees in the world (the sum of the chain's rotations).</summary>
    public float Rotation
    {
        get { EnsureWorld(); return _worldRotation; }
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>The product of the chain's scales, component by component.</summary>
    public Vector3 LossyScale
    {
        get { EnsureWorld(); return _lossyScale; }
    }

    internal Affine2 WorldMatrix
    {
        get { EnsureWorld(); return _world; }
    }

    /// <summary>Maps the object's own x/y to the world (row vectors: p × M).</summary>
    public Matrix3x2 LocalToWorld
    {
        get
        {
            EnsureWorld();
            return new Matrix3x2(_world.M11, _world.M12, _world.M21, _world.M22, _world.Tx, _world.Ty);
        }
    }

    public Vector2 TransformPoint(Vector2 local) => WorldMatrix.Apply(local);

    public Vector2 InverseTransformPoint(Vector2 world) => WorldMatrix.Inverse().Apply(world);

    /// <summary>
    /// Moves this transform under <paramref name="parent"/> (null: to the top level). With
    /// <paramref name="keepWorld"/> the world position, rotation and scale stay as they were.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent) return;
        for (Transform? p = parent; p != null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"'{SceneObject.Path}' cannot become its own descendant");
        }

        Vector3 position = Position;
        float rotation = Rotation;
        Vector3 scale = LossyScale;

        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        SceneObject.World.OnReparented(SceneObject);

        if (keepWorld)
        {
            Vector3 parentScale = parent?.LossyScale ?? Vector3.One;
            _localScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
            _localRotation = rotation - (parent?.Rotation ?? 0f);
            _localPosition = ToParentSpace(position);
        }

        MarkDirty();
        SceneObject.RefreshHierarchy();
    }

    public Transform? Find(string relativePath)
    {
        Transform current = this;
        foreach (Range part in relativePath.AsSpan().Split('/'))
        {
            string name = relativePath[part];
            Transform? next = null;
            foreach (Transform child in current._children)
            {
                if (child.SceneObject.Name == name) { next = child; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    private Vector3 ToParentSpace(Vector3 world)
    {
        if (Parent == null) return world;
        Vector2 local = Parent.WorldMatrix.Inverse().Apply(new Vector2(world.X, world.Y));
        return new Vector3(local, world.Z - Parent.Position.Z);
    }

    private static float SafeDivide(float a, float b) => b == 0f ? 0f : a / b;

    // A dirty transform always has dirty descendants, so the walk can stop at the first one.
    private void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        foreach (Transform child in _children) child.MarkDirty();
    }

    private void EnsureWorld()
    {
        if (!_dirty) return;
        Affine2 local = Affine2.FromTrs(new Vector2(_localPosition.X, _localPosition.Y), _localRotation, new Vector2(_localScale.X, _localScale.Y));
        if (Parent == null)
        {
            _world = local;
            _worldZ = _localPosition.Z;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            Parent.EnsureWorld();
            _world = Parent._world.Compose(local);
            _worldZ = Parent._worldZ + _localPosition.Z;
            _worldRotation = Parent._worldRotation + _localRotation;
            _lossyScale = Parent._lossyScale * _localScale;
        }
        _dirty = false;
    }
}
