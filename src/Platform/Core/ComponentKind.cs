/*
 * Works out by reflection, once per component type, which engine callbacks the type overrides.
 * Component.Attach fetches the shared result through Of; GameObject then reads the trigger,
 * pointer and mask values, and Lifecycle.Awaken reads the update flags to choose its lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>Which engine callbacks a component type overrides, found once per type so the frame skips the rest.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Kinds = new();

    private ComponentKind(Type type)
    {
        HasUpdate = Overrides(type, nameof(Component.Update));
        HasLateUpdate = Overrides(type, nameof(Component.LateUpdate));
        // One override out of the three is enough, so the flag doesn't tell which contact callback
        // is handled.
        HasTrigger = Overrides(type, nameof(Component.OnTriggerEnter2D))
            || Overrides(type, nameof(Component.OnTriggerStay2D))
            || Overrides(type, nameof(Component.OnTriggerExit2D));
        HasPointer = Overrides(type, nameof(Component.OnPointerDown))
            || Overrides(type, nameof(Component.OnPointerUp))
            || Overrides(type, nameof(Component.OnPointerClick))
            || Overrides(type, nameof(Component.OnPointerEnter))
            || Overrides(type, nameof(Component.OnPointerExit));
        Mask = TypeMask.OfComponent(type);
    }

    /// <summary>The type bits a component of this kind gives its object.</summary>
    public ulong Mask { get; }

    public bool HasUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool HasTrigger { get; }
    public bool HasPointer { get; }

    /// <summary>
    /// Threads racing on a new type may each build a kind, but GetOrAdd returns the one stored.
    /// </summary>
    public static ComponentKind Of(Type type) => Kinds.GetOrAdd(type, t => new ComponentKind(t));

    private static bool Overrides(Type type, string method)
    {
        // The parameterless lookup misses the trigger callbacks, which take a Collider2D, so the
        // second lookup finds those.
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Collider2D)]);
        // An inherited method reports the class that declares it, so an override in an
        // intermediate base class counts too.
        return m is not null && m.DeclaringType != typeof(Component);
    }
}
