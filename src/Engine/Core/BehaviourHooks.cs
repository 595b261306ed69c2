using System.Collections.Concurrent;
using System.Reflection;

namespace Pathbreaker.Engine.Core;

/// <summary>The per-frame hooks a behaviour's class writes itself; the others are the empty ones of MonoBehaviour.</summary>
[Flags]
internal enum BehaviourHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    TriggerEnter = 4,
    TriggerStay = 8,
    TriggerExit = 16,
}

/// <summary>
/// Which hooks each class of behaviour overrides, worked out once per class. The frame's loops and the contact calls
/// pass over a behaviour whose hook would do nothing, as a large crowd of projectiles and monsters late in a run has
/// many of them.
/// </summary>
internal static class BehaviourHookTable
{
    private static readonly ConcurrentDictionary<Type, BehaviourHooks> ByType = new();
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static BehaviourHooks Of(Type type) => ByType.GetOrAdd(type, static t => Find(t));

    private static BehaviourHooks Find(Type type)
    {
        var hooks = BehaviourHooks.None;
        if (Overrides(type, "Update", Type.EmptyTypes)) hooks |= BehaviourHooks.Update;
        if (Overrides(type, "LateUpdate", Type.EmptyTypes)) hooks |= BehaviourHooks.LateUpdate;
        Type[] collider = [typeof(Collider)];
        if (Overrides(type, nameof(MonoBehaviour.OnTriggerEnter), collider)) hooks |= BehaviourHooks.TriggerEnter;
        if (Overrides(type, nameof(MonoBehaviour.OnTriggerStay), collider)) hooks |= BehaviourHooks.TriggerStay;
        if (Overrides(type, nameof(MonoBehaviour.OnTriggerExit), collider)) hooks |= BehaviourHooks.TriggerExit;
        return hooks;
    }

    private static bool Overrides(Type type, string name, Type[] parameters)
    {
        for (var t = type; t != null && t != typeof(MonoBehaviour); t = t.BaseType)
        {
            var method = t.GetMethod(name, Instance | BindingFlags.DeclaredOnly, null, parameters, null);
            if (method != null && method.IsVirtual && method.GetBaseDefinition().DeclaringType == typeof(MonoBehaviour)) return true;
        }
        return false;
    }
}
