using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Base of everything that lives in a scene. Once an object's destruction has taken effect,
/// a reference to it compares equal to null and converts to false, so game code can test
/// "is my target still there" with a plain null check.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;

    internal bool destroyed;

    /// <summary>Destroyed at the end of this frame: still there to the code that runs meanwhile, no longer there to the pointer.</summary>
    internal bool leaving;

    protected EngineObject() => InstanceId = Interlocked.Increment(ref nextId);

    /// <summary>Creation order; later objects have larger ids.</summary>
    public int InstanceId { get; private set; }

    internal EngineObject ShallowCopy()
    {
        var copy = (EngineObject)MemberwiseClone();
        copy.leaving = false;
        copy.InstanceId = Interlocked.Increment(ref nextId);
        return copy;
    }

    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] EngineObject? o) => o is not null && !o.destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNone = a is null || a.destroyed;
        bool bNone = b is null || b.destroyed;
        if (aNone || bNone)
            return aNone && bNone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => IsAlive(o);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && destroyed;

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys an object or component at the end of this frame, or after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => Engine.Current.Destroy(obj, delay);

    /// <summary>Destroys at once; the reference reads as none straight away.</summary>
    public static void DestroyImmediate(EngineObject? obj) => Engine.Current.DestroyNow(obj);

    public static GameObject? Instantiate(string template, Vector3 position, Transform? parent = null) =>
        Engine.Current.Templates.Instantiate(template, position, parent);

    public static GameObject Instantiate(Template template, Vector3 position, Transform? parent = null) =>
        Engine.Current.Templates.Instantiate(template, position, parent);

    /// <summary>Copies a live object and its children; references inside the copied tree point at the copies.</summary>
    public static GameObject Instantiate(GameObject original, Vector3 position, Transform? parent = null) =>
        ObjectCloner.Clone(original, position, parent);

    public static void DontDestroyOnLoad(GameObject obj) => Engine.Current.Scenes.KeepAcrossLoads(obj);
}
