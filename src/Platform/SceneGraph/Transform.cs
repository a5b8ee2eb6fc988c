using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>Position, rotation and scale of a scene object relative to its parent (left-handed, forward +z).</summary>
public sealed class Transform
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // The world pose, kept from the last time it was asked for. A change of the local pose or of the parent marks this
    // transform and everything under it stale (a stale transform has only stale descendants, so marking stops early);
    // reading recomputes it from the parent's with the same arithmetic as computing it afresh.
    private bool _worldStale = true;
    private bool _inverseKnown;
    private bool _inverseExists;
    private Matrix4x4 _world;
    private Matrix4x4 _inverseWorld;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;

    internal Transform(SceneObject owner) => sceneObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject sceneObject { get; }
    /// <summary>The object's name.</summary>
    public string name => sceneObject.name;
    /// <summary>The transform this one hangs under, or null at the top level.</summary>
    public Transform? parent => _parent;
    /// <summary>The top-level transform above this one (this one at the top level).</summary>
    public Transform root => _parent?.root ?? this;
    /// <summary>Number of direct children.</summary>
    public int childCount => _children.Count;
    /// <summary>
    /// The direct child at <paramref name="index"/>, in the order they were attached; throws outside [0, childCount).
    /// </summary>
    public Transform GetChild(int index) => _children[index];
    /// <summary>The direct children, in the order they were attached.</summary>
    public IReadOnlyList<Transform> children => _children;
    /// <summary>Place among the parent's children (0 at the top level).</summary>
    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    /// <summary>Reparents; with <paramref name="worldPositionStays"/> the world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant.");
        Vector3 pos = position;
        Quaternion rot = rotation;
        Vector3 scale = lossyScale;
        bool wasActive = sceneObject.activeInHierarchy;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        Changed();
        sceneObject.OnParentChanged(wasActive);
        if (worldPositionStays)
        {
            position = pos;
            rotation = rot;
            Vector3 ps = _parent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
    }

    private static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    internal void DetachForDestroy() => _parent?._children.Remove(this);

    internal void AddChildRaw(Transform child)
    {
        child._parent = this;
        _children.Add(child);
        child.Changed();
    }

    /// <summary>Position relative to the parent (world position at the top level).</summary>
    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            // Setting the pose a transform already has (as an animation holding still does) leaves what hangs on it fresh.
            if (value == _localPosition) return;
            _localPosition = value;
            Changed();
        }
    }

    /// <summary>Rotation relative to the parent; set values are normalised.</summary>
    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            var normalized = Quaternion.Normalize(value);
            if (normalized == _localRotation) return;
            _localRotation = normalized;
            Changed();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale) return;
            _localScale = value;
            Changed();
        }
    }

    /// <summary>Local Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 localEulerAngles
    {
        get => MathUtil.ToEuler(_localRotation);
        set
        {
            _localRotation = MathUtil.Euler(value);
            Changed();
        }
    }

    /// <summary>World Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 eulerAngles { get => MathUtil.ToEuler(rotation); set => rotation = MathUtil.Euler(value); }

    /// <summary>Matrix from this transform's space to world space (row-vector convention).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    /// <summary>World-space position; setting it moves the children along.</summary>
    public Vector3 position
    {
        get => _parent == null ? _localPosition : _parent.TransformPoint(_localPosition);
        set => localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    /// <summary>World-space rotation; setting it turns the children along.</summary>
    public Quaternion rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => localRotation = _parent == null ? value : Quaternion.Inverse(_parent.rotation) * value;
    }

    /// <summary>World scale, ignoring skew from rotated, non-uniformly scaled parents.</summary>
    public Vector3 lossyScale
    {
        get
        {
            Refresh();
            return _worldScale;
        }
    }

    /// <summary>
    /// Counts changes of the world pose (of this transform or above it), so that what is worked out from the pose can be
    /// kept until it changes. A change may leave the pose as it was.
    /// </summary>
    internal int worldVersion { get; private set; }

    /// <summary>Marks the world pose of this transform and of everything under it for recomputing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Changed()
    {
        if (_worldStale) return;
        _worldStale = true;
        worldVersion++;
        for (int i = 0; i < _children.Count; i++) _children[i].Changed();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Refresh()
    {
        if (!_worldStale) return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                    Matrix4x4.CreateTranslation(_localPosition);
        if (_parent == null)
        {
            _world = local;
            _worldRotation = _localRotation;
            _worldScale = _localScale;
        }
        else
        {
            _parent.Refresh();
            _world = local * _parent._world;
            _worldRotation = Quaternion.Normalize(_parent._worldRotation * _localRotation);
            _worldScale = _parent._worldScale * _localScale;
        }
        _inverseKnown = false;
        _worldStale = false;
    }

    /// <summary>
    /// The world direction of local +z; setting it turns the transform to face that way with +y kept up as far as
    /// possible.
    /// </summary>
    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = MathUtil.LookRotation(value, Vector3.UnitY); }
    /// <summary>The world direction of local +y.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);
    /// <summary>The world direction of local +x.</summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>A point in this transform's space (scale included) to world space.</summary>
    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);

    /// <summary>
    /// A world point into this transform's space; with a zero scale, which has no inverse, only the offset from the
    /// position.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 InverseTransformPoint(Vector3 p)
    {
        Refresh();
        if (!_inverseKnown)
        {
            _inverseExists = Matrix4x4.Invert(_world, out _inverseWorld);
            _inverseKnown = true;
        }
        return _inverseExists ? Vector3.Transform(p, _inverseWorld) : p - position;
    }

    /// <summary>
    /// A direction from this transform's space to world space, turned only (neither scaled nor moved).
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    /// <summary>A world direction into this transform's space, turned only.</summary>
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    /// <summary>Turns the transform so that its forward points at <paramref name="target"/>.</summary>
    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    /// <summary>
    /// Turns the transform so that its forward points at <paramref name="target"/> and its up is as close to <paramref
    /// name="worldUp"/> as possible.
    /// </summary>
    public void LookAt(Vector3 target, Vector3 worldUp) => rotation = MathUtil.LookRotation(target - position, worldUp);

    /// <summary>Turns the transform so that its forward points at the other transform's position.</summary>
    public void LookAt(Transform target) => LookAt(target.position);

    /// <summary>Moves the transform by a world-space offset.</summary>
    public void Translate(Vector3 delta) => position += delta;

    /// <summary>Rotates by Euler angles in degrees about the local axes.</summary>
    public void Rotate(Vector3 eulerDegrees) => localRotation = _localRotation * MathUtil.Euler(eulerDegrees);

    /// <summary>Depth-first search of the children (not this) for a name.</summary>
    public Transform? Find(string childName)
    {
        foreach (var c in _children)
        {
            if (c.name == childName) return c;
            var deeper = c.Find(childName);
            if (deeper != null) return deeper;
        }
        return null;
    }

    /// <summary>Whether <paramref name="other"/> is this transform or one above it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    /// <summary>The object's path from its root, for log messages.</summary>
    public string Path => _parent == null ? name : _parent.Path + "/" + name;
}
