using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Core;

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
    /// <summary>A click area is on this transform or below it, so its moves change what a pointer ray hits.</summary>
    internal bool _raysBelow;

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
            while (t._parent is not null) t = t._parent;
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
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            if (_worldDirty)
            {
                _world = _parent is null ? LocalMatrix : LocalMatrix * _parent.localToWorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    /// <summary>The cached world matrix without copying it out (contacts read it for every collider each frame).</summary>
    internal ref readonly Matrix4x4 WorldMatrixRef
    {
        get
        {
            if (_worldDirty) _ = localToWorldMatrix;
            return ref _world;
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
            for (var p = _parent; p is not null; p = p._parent) s *= p._localScale;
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
        if (_raysBelow) RayTargets.Track(this);
        MarkWorldDirty();
        if (worldPositionStays) position = world;
        GameHost.Current.World.UpdateHierarchyActivity(gameObject);
    }

    /// <summary>Makes room for this many more children, so adding them later does not grow the list.</summary>
    public void ReserveChildren(int more) => _children.EnsureCapacity(_children.Count + more);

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
        // Walked segment by segment over the path's characters, so a lookup during play makes no strings.
        var t = this;
        var rest = path.AsSpan();
        while (true)
        {
            int slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            for (int i = 0; i < t._children.Count; i++)
                if (part.SequenceEqual(t._children[i].name)) { next = t._children[i]; break; }
            if (next == null) return null;
            t = next;
            if (slash < 0) return t;
            rest = rest[(slash + 1)..];
        }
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
                _local = _localEuler.X == 0f && _localEuler.Y == 0f ? FlatMatrix() : FullMatrix();
                _localDirty = false;
            }
            return _local;
        }
    }

    private Matrix4x4 FullMatrix()
    {
        const float deg = MathF.PI / 180f;
        return Matrix4x4.CreateScale(_localScale)
               * Matrix4x4.CreateRotationZ(_localEuler.Z * deg)
               * Matrix4x4.CreateRotationX(_localEuler.X * deg)
               * Matrix4x4.CreateRotationY(_localEuler.Y * deg)
               * Matrix4x4.CreateTranslation(_localPosition);
    }

    /// <summary>
    /// Scale, turn about Z, move: what <see cref="FullMatrix"/> gives when X and Y are 0 (those turns are then exact
    /// identities and every other product term is a zero), written out, because nearly every transform of the game
    /// is flat and a moving tree rebuilds hundreds of these a frame. Bit for bit the same, zeros' signs included.
    /// </summary>
    private Matrix4x4 FlatMatrix()
    {
        float c = 1f, s = 0f;
        if (_localEuler.Z != 0f)
        {
            var z = Matrix4x4.CreateRotationZ(_localEuler.Z * (MathF.PI / 180f));
            c = z.M11;
            s = z.M12;
        }
        var k = _localScale;
        var p = _localPosition;
        // "+ 0f" turns a -0 into the +0 the product's sums give; any other value passes unchanged.
        return new Matrix4x4(
            k.X * c + 0f, k.X * s + 0f, 0f, 0f,
            k.Y * -s + 0f, k.Y * c + 0f, 0f, 0f,
            0f, 0f, k.Z + 0f, 0f,
            p.X + 0f, p.Y + 0f, p.Z + 0f, 1f);
    }

    // A dirty transform always has dirty descendants, so the walk can stop at the first dirty one.
    private void MarkWorldDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        if (_raysBelow) RayTargets.Changed();
        for (int i = 0; i < _children.Count; i++) _children[i].MarkWorldDirty();
    }

    internal void DetachFromParent()
    {
        _parent?._children.Remove(this);
        _parent = null;
    }
}
