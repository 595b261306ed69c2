using System.Numerics;

namespace Pathbreaker.Engine;

/// <summary>
/// Position, rotation (Euler degrees, applied Z, then X, then Y) and scale relative to the parent. The world matrix is
/// cached and recomputed only after this transform or one of its parents changed. Matrices use row vectors
/// (p' = p * M); a negative scale or a rotation of 180 degrees about X or Y flips.
/// </summary>
public sealed class Transform : Component
{
    internal readonly List<Transform> _children = new(0);
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _localEuler;
    private Matrix4x4 _local = Matrix4x4.Identity;
    private Matrix4x4 _world = Matrix4x4.Identity;
    private bool _localDirty;
    private bool _worldDirty;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent != null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; _localDirty = true; MarkWorldDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; _localDirty = true; MarkWorldDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => _localEuler;
        set { _localEuler = value; _localDirty = true; MarkWorldDirty(); }
    }

    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                _world = _parent == null ? LocalMatrix : LocalMatrix * _parent.localToWorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>The world matrix as seen by the 2D camera (looking down the z axis).</summary>
    public Matrix3x2 WorldMatrix2D
    {
        get
        {
            var m = localToWorldMatrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    public Vector3 position
    {
        get => localToWorldMatrix.Translation;
        set
        {
            if (_parent == null) { localPosition = value; return; }
            Matrix4x4.Invert(_parent.localToWorldMatrix, out var inv);
            localPosition = Vector3.Transform(value, inv);
        }
    }

    /// <summary>Absolute world scale along each axis, ignoring rotation.</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = _localScale;
            for (var p = _parent; p != null; p = p._parent) s *= p._localScale;
            return s;
        }
    }

    public void Translate(Vector3 delta) => localPosition = _localPosition + delta;

    /// <summary>
    /// Moves this transform under another. With worldPositionStays the world position is kept (local scale and
    /// rotation are kept as they are); otherwise the local values are kept.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException($"\"{name}\" cannot be its own ancestor.");
        var world = position;
        _parent?._children.Remove(this);
        _parent = newParent;
        newParent?._children.Add(this);
        MarkWorldDirty();
        if (worldPositionStays) position = world;
        GameHost.Current.World.UpdateHierarchyActivity(gameObject);
    }

    public void SetAsLastSibling()
    {
        if (_parent == null) return;
        _parent._children.Remove(this);
        _parent._children.Add(this);
    }

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? 0;

    /// <summary>Finds a descendant by a path of child names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            for (int i = 0; i < t._children.Count; i++)
                if (t._children[i].name == part) { next = t._children[i]; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(localToWorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    private Matrix4x4 LocalMatrix
    {
        get
        {
            if (_localDirty)
            {
                const float deg = MathF.PI / 180f;
                _local = Matrix4x4.CreateScale(_localScale)
                         * Matrix4x4.CreateRotationZ(_localEuler.Z * deg)
                         * Matrix4x4.CreateRotationX(_localEuler.X * deg)
                         * Matrix4x4.CreateRotationY(_localEuler.Y * deg)
                         * Matrix4x4.CreateTranslation(_localPosition);
                _localDirty = false;
            }
            return _local;
        }
    }

    // A dirty transform always has dirty descendants, so the walk can stop at the first dirty one.
    private void MarkWorldDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkWorldDirty();
    }

    internal void DetachFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }
}
