namespace Pathbreaker.Engine.Contacts;

/// <summary>
/// Tells the pointer's hover when what a ray could hit may have changed: a click area or one of its parents moved,
/// came or went, was switched, resized or reordered, or a panel above it faded or clipped differently. A still
/// pointer over an unchanged UI then needs no new ray. A change counted twice only costs one more ray.
/// </summary>
public static class RayTargets
{
    /// <summary>Goes up with every such change.</summary>
    public static int Changes { get; private set; }

    internal static void Changed() => Changes++;

    /// <summary>Has a click area's transform and every parent's report its moves from now on.</summary>
    internal static void Track(Transform t)
    {
        for (var p = t; p != null && !p._raysBelow; p = p.parent) p._raysBelow = true;
        Changed();
    }
}
