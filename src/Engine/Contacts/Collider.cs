using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pathbreaker.Engine.Contacts;

/// <summary>
/// A trigger area in world space. Overlaps are tested once a frame before the updates; the behaviours of both
/// objects hear OnTriggerEnter on the first frame, OnTriggerStay on every frame of the overlap (the first included)
/// and OnTriggerExit when it ends. Inactive objects and disabled colliders take part in nothing.
/// </summary>
public abstract class Collider : Component
{
    private bool _enabled = true;
    internal int _id;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RayTargets.Changed();
        }
    }

    /// <summary>Switched off and back by the UI's ray to look behind an area, which changes nothing a ray hits.</summary>
    internal void SetEnabledForRay(bool value) => _enabled = value;

    private bool _raycastOnly;
    private int _rayOrder;
    private Vector2 _center;

    /// <summary>Only hit-tested by pointer rays (widgets), never in contacts.</summary>
    public bool raycastOnly
    {
        get => _raycastOnly;
        set
        {
            _raycastOnly = value;
            if (value && _gameObject != null) RayTargets.Track(transform);
            else RayTargets.Changed();
        }
    }

    /// <summary>Pointer rays pick the containing collider with the highest order (widgets set it from their depth).</summary>
    public int rayOrder
    {
        get => _rayOrder;
        set
        {
            if (_rayOrder == value) return;
            _rayOrder = value;
            RayTargets.Changed();
        }
    }

    /// <summary>Offset of the area from the object's origin, in local units.</summary>
    public Vector2 center
    {
        get => _center;
        set
        {
            if (_center == value) return;
            _center = value;
            RayTargets.Changed();
        }
    }

    public bool Participates => _enabled && !_destroyed && _gameObject is { } go && go.activeInHierarchy;

    /// <summary>World-space bounds: min and max corners.</summary>
    public abstract void GetBounds(out Vector2 min, out Vector2 max);

    public abstract bool ContainsPoint(Vector2 world);

    internal abstract bool Overlaps(Collider other);

    internal override void Attach()
    {
        GameHost.Current.Contacts.Add(this);
        // An area tagged for the UI may be hit by the UI's ray even when it is not a widget's.
        if (_gameObject!.tag == UI.UIRoot.Tag) RayTargets.Track(transform);
        else RayTargets.Changed();
    }

    internal override void Detach()
    {
        GameHost.Current.Contacts.Remove(this);
        RayTargets.Changed();
    }

    protected Vector2 WorldCenter() => WorldCenter(transform.WorldMatrixRef);

    protected Vector2 WorldCenter(in Matrix4x4 world)
    {
        var p = Vector3.Transform(new Vector3(center, 0), world);
        return new Vector2(p.X, p.Y);
    }

    protected Vector2 AbsScale2D() => AbsScale2D(transform.WorldMatrixRef);

    // Unturned, an axis's length is its one non-zero entry: the same value the square root gives, for less.
    protected static Vector2 AbsScale2D(in Matrix4x4 m)
    {
        if (m.M12 == 0f && m.M21 == 0f) return new Vector2(MathF.Abs(m.M11), MathF.Abs(m.M22));
        return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
    }

    /// <summary>
    /// Bounds and, for a circle, its world centre and radius, read once from the world matrix: what a frame's
    /// pair test compares, so no pair reads a transform again.
    /// </summary>
    internal abstract void GetShape(out Vector2 min, out Vector2 max, out Vector2 circleCentre, out float circleRadius);
}

/// <summary>An axis-aligned box; rotation is ignored, scale is not.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 _size = new(1, 1);

    public Vector2 size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            RayTargets.Changed();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void GetBounds(out Vector2 min, out Vector2 max)
    {
        ref readonly var m = ref transform.WorldMatrixRef;
        var c = WorldCenter(m);
        var half = size * AbsScale2D(m) * 0.5f;
        min = c - half;
        max = c + half;
    }

    internal override void GetShape(out Vector2 min, out Vector2 max, out Vector2 circleCentre, out float circleRadius)
    {
        GetBounds(out min, out max);
        circleCentre = default;
        circleRadius = 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool ContainsPoint(Vector2 world)
    {
        GetBounds(out var min, out var max);
        return world.X >= min.X && world.X <= max.X && world.Y >= min.Y && world.Y <= max.Y;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override bool Overlaps(Collider other)
    {
        if (other is CircleCollider circle) return circle.Overlaps(this);
        GetBounds(out var aMin, out var aMax);
        other.GetBounds(out var bMin, out var bMax);
        return aMin.X <= bMax.X && bMin.X <= aMax.X && aMin.Y <= bMax.Y && bMin.Y <= aMax.Y;
    }
}

/// <summary>A circle whose radius follows the larger of the object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            RayTargets.Changed();
        }
    }

    public float WorldRadius => RadiusIn(transform.WorldMatrixRef);

    private float RadiusIn(in Matrix4x4 world)
    {
        var s = AbsScale2D(world);
        return radius * MathF.Max(s.X, s.Y);
    }

    public Vector2 WorldCentre => WorldCenter();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void GetBounds(out Vector2 min, out Vector2 max) => GetShape(out min, out max, out _, out _);

    internal override void GetShape(out Vector2 min, out Vector2 max, out Vector2 circleCentre, out float circleRadius)
    {
        ref readonly var m = ref transform.WorldMatrixRef;
        circleCentre = WorldCenter(m);
        circleRadius = RadiusIn(m);
        var r = new Vector2(circleRadius);
        min = circleCentre - r;
        max = circleCentre + r;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool ContainsPoint(Vector2 world) => Vector2.DistanceSquared(world, WorldCenter()) <= WorldRadius * WorldRadius;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override bool Overlaps(Collider other)
    {
        var c = WorldCenter();
        float r = WorldRadius;
        if (other is CircleCollider circle)
        {
            float rr = r + circle.WorldRadius;
            return Vector2.DistanceSquared(c, circle.WorldCenter()) <= rr * rr;
        }
        other.GetBounds(out var min, out var max);
        var nearest = Vector2.Clamp(c, min, max);
        return Vector2.DistanceSquared(c, nearest) <= r * r;
    }
}
