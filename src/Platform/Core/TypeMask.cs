using System.Collections.Concurrent;

namespace Platform;

/// <summary>
/// A bit for each component type and interface, shared between types when there are more than
/// 64. An object's mask holds the bits of every type its components are or derive from, so a
/// look-up whose bit is missing knows at once that nothing there matches; a bit that is present
/// only means "look".
/// </summary>
internal static class TypeMask
{
    private static readonly ConcurrentDictionary<Type, ulong> Bits = new();
    private static int next;

    public static ulong Of(Type type) => Bits.GetOrAdd(type, static _ => 1UL << (Interlocked.Increment(ref next) & 63));

    /// <summary>The bits a component of this type sets: its own, its bases' below Component and its interfaces'.</summary>
    public static ulong OfComponent(Type type)
    {
        ulong mask = 0;
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            mask |= Of(t);
        foreach (var i in type.GetInterfaces())
            mask |= Of(i);
        return mask;
    }
}

/// <summary>The bit a look-up for T tests; every bit for types every component is (and for types no mask can tell).</summary>
internal static class TypeMask<T>
{
    public static readonly ulong Bit = typeof(T).IsInterface || typeof(T).IsSubclassOf(typeof(Component))
        ? TypeMask.Of(typeof(T))
        : ulong.MaxValue;
}
