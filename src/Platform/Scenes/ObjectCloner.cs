/*
 * Copies an object tree in three passes that share one map from originals to copies. CopyTree
 * builds the objects and fills the map, Remap then rewrites the copied components' fields through
 * Translate, and OnCloned runs last. The map must be complete before fields are rewritten, because
 * a component may refer to something further along in the tree. Lifecycle deferral spans all three
 * passes and ends even when one throws.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;

namespace Platform;

/// <summary>
/// Copies a live object tree: every component's fields, with references to objects, transforms
/// and components inside the tree pointed at their copies, and lists and arrays copied rather
/// than shared. The copies wake once the whole tree is built, like a template's.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static GameObject Clone(GameObject original, Vector3 position, Transform? parent)
    {
        var engine = original.Engine;
        // Keys compare by reference, so two distinct objects that count as equal keep separate
        // copies, and field values looked up later never match by content.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        engine.Lifecycle.BeginDeferral();
        try
        {
            var copy = CopyTree(original, parent, map);
            // Overrides the local position that CopyTree gave the root from the original.
            copy.Transform.Position = position;
            foreach (var (from, to) in map)
            {
                if (from is Component && to is Component c)
                    Remap(c, map);
            }
            foreach (var (from, to) in map)
            {
                if (from is Component && to is Component c)
                    c.OnCloned();
            }
            return copy;
        }
        finally
        {
            engine.Lifecycle.EndDeferral();
        }
    }

    private static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map)
    {
        var go = new GameObject(source.Engine, source.Name) { Tag = source.Tag };
        map[source] = go;
        map[source.Transform] = go.Transform;
        if (parent is not null)
            go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = source.Transform.LocalPosition;
        go.Transform.LocalEulerAngles = source.Transform.LocalEulerAngles;
        go.Transform.LocalScale = source.Transform.LocalScale;
        go.SetActive(source.ActiveSelf);
        foreach (var c in source.Components)
        {
            // A destroyed component gets no map entry, so fields that refer to it keep the old
            // reference.
            if (c.destroyed)
                continue;
            // Until Remap runs, the copy's reference fields still point at the original's lists,
            // arrays and components.
            var copy = (Component)c.ShallowCopy();
            copy.DetachForClone();
            go.AddComponent(copy);
            map[c] = copy;
        }
        foreach (var child in source.Transform.Children.ToArray())
        {
            if (!child.GameObject.destroyed)
                CopyTree(child.GameObject, go.Transform, map);
        }
        return go;
    }

    private static void Remap(Component c, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var value = f.GetValue(c);
            if (value is null)
                continue;
            var next = Translate(value, f.FieldType, map);
            // An unchanged value comes back as the same reference, boxed numbers and structs
            // included, so only translated fields are written.
            if (!ReferenceEquals(next, value))
                f.SetValue(c, next);
        }
    }

    private static object? Translate(object value, Type declared, Dictionary<object, object> map)
    {
        // The map goes first: what belongs to the tree becomes its copy, and the next check leaves
        // engine objects outside the tree shared.
        if (map.TryGetValue(value, out var mapped))
            return mapped;
        if (value is EngineObject || value is Transform)
            return value;
        if (value is Array array && declared.IsArray)
        {
            // Clone copies the slots only, so each is looked up in turn: an array holding a tree
            // member and an outsider becomes that member's copy and the same outsider.
            var copy = (Array)array.Clone();
            for (int i = 0; i < copy.Length; i++)
            {
                var item = copy.GetValue(i);
                if (item is not null && map.TryGetValue(item, out var m))
                    copy.SetValue(m, i);
            }
            return copy;
        }
        var type = value.GetType();
        if (type.IsGenericType && (type.GetGenericTypeDefinition() == typeof(Dictionary<,>) || type.GetGenericTypeDefinition() == typeof(HashSet<>)))
            return Activator.CreateInstance(type, value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            // Rebuilt in the same order and with the same nulls; only items found in the map are
            // swapped.
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            foreach (var item in source)
                copy.Add(item is not null && map.TryGetValue(item, out var m) ? m : item);
            return copy;
        }
        return value;
    }

    /// <summary>
    /// Reflection runs once for a type and later clones reuse the cached array.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        // Private fields of a base class are not reported for a derived type, so each level is
        // asked for its own. The walk stops before Component, whose fields are not remapped.
        for (var k = t; k is not null && k != typeof(Component); k = k.BaseType)
            list.AddRange(k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        // Readonly fields of generic types stay in, so that a readonly List is replaced by a copy
        // of its own.
        return list.Where(static f => !f.IsInitOnly || f.FieldType.IsGenericType).ToArray();
    });
}
