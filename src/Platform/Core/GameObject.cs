namespace Platform;

/// <summary>A scene object: a name, a tag, an active flag, a transform and its components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    /// <summary>The type bits of this object's components, and of its whole subtree's (never fewer than there are).</summary>
    internal ulong ownMask;
    internal ulong treeMask;

    /// <summary>Bit i is set when component i (of the first 64) takes contact callbacks.</summary>
    internal ulong contactReceivers;

    /// <summary>
    /// The one component that takes contact callbacks when there is exactly one, among at most 64,
    /// so a contact reaches it without reading the component list.
    /// </summary>
    internal Component? soleContactReceiver;

    /// <summary>
    /// Where <see cref="soleContactReceiver"/> stands among the components. A byte, which the
    /// runtime lays out beside the object's first fields, so a contact reads one cache line of
    /// the object rather than also the line of the masks.
    /// </summary>
    internal byte soleContactIndex;

    /// <summary>How many of the components take pointer events.</summary>
    internal int pointerListeners;

    /// <summary>Makes an empty object at the root of the running scene.</summary>
    public GameObject(string name = "GameObject")
        : this(Engine.Current, name)
    {
    }

    internal GameObject(Engine engine, string name)
    {
        Engine = engine;
        Name = name;
        Transform = new Transform(this);
        ActiveInHierarchy = true;
        engine.Objects.AddRoot(this);
        engine.Lifecycle.NoteCreated(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed => destroyed;
    internal Engine Engine { get; }
    internal List<Component> Components => components;

    /// <summary>True when this object, or one it hangs under, goes at the end of this frame.</summary>
    internal bool Leaving
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.leaving)
                    return true;
            }
            return false;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component.GameObject is not null)
            throw new InvalidOperationException("A component belongs to one object only.");
        component.Attach(this);
        components.Add(component);
        if (component.kind.HasTrigger && components.Count <= 64)
            contactReceivers |= 1UL << (components.Count - 1);
        FindSoleContactReceiver();
        if (component.kind.HasPointer)
            pointerListeners++;
        ownMask |= component.kind.Mask;
        SpreadMask(component.kind.Mask);
        if (component is Rigidbody2D)
            Engine.Physics.HierarchyChanged();
        if (ActiveInHierarchy && !destroyed)
            Engine.Lifecycle.Awaken(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        if ((ownMask & TypeMask<T>.Bit) == 0)
            return null;
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
                return t;
        }
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        if ((ownMask & TypeMask<T>.Bit) == 0)
            return;
        foreach (var c in components)
        {
            if (c is T t && !c.destroyed)
                results.Add(t);
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (destroyed || (!includeInactive && !ActiveInHierarchy) || (treeMask & TypeMask<T>.Bit) == 0)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Adds this object's and its descendants' components of type T, depth first, to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (destroyed || (!includeInactive && !ActiveInHierarchy) || (treeMask & TypeMask<T>.Bit) == 0)
            return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(results, includeInactive);
        return results;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
            return;
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>The first live object with this tag in the running scene.</summary>
    public static GameObject? FindWithTag(string tag) => Engine.Current.Objects.FindWithTag(tag);

    /// <summary>Every live, active object with this tag in the running scene, in hierarchy order.</summary>
    public static List<GameObject> FindGameObjectsWithTag(string tag) => Engine.Current.Objects.FindAllWithTag(tag);

    /// <summary>The first live, active object with this name in the running scene.</summary>
    public static GameObject? Find(string name) => Engine.Current.Objects.FindByName(name);

    internal void RefreshActiveInHierarchy()
    {
        bool now = activeSelf && !destroyed && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy)
        {
            // Children may still differ when this object was re-parented.
            foreach (var child in Transform.Children)
                child.GameObject.RefreshActiveInHierarchy();
            return;
        }
        ActiveInHierarchy = now;
        Engine.Physics.ObjectChanged(this);
        foreach (var c in components.ToArray())
        {
            if (now)
                Engine.Lifecycle.OnObjectActivated(c);
            else
                Engine.Lifecycle.OnObjectDeactivated(c);
        }
        foreach (var child in Transform.Children.ToArray())
            child.GameObject.RefreshActiveInHierarchy();
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        if (c.kind.HasPointer)
            pointerListeners--;
        if (c is Rigidbody2D)
            Engine.Physics.HierarchyChanged();
        ownMask = 0;
        contactReceivers = 0;
        for (int i = 0; i < components.Count; i++)
        {
            var left = components[i].kind;
            ownMask |= left.Mask;
            if (left.HasTrigger && i < 64)
                contactReceivers |= 1UL << i;
        }
        FindSoleContactReceiver();
    }

    private void FindSoleContactReceiver()
    {
        bool sole = components.Count <= 64 && System.Numerics.BitOperations.PopCount(contactReceivers) == 1;
        soleContactIndex = (byte)(sole ? System.Numerics.BitOperations.TrailingZeroCount(contactReceivers) : 0);
        soleContactReceiver = sole ? components[soleContactIndex] : null;
    }

    /// <summary>Adds type bits to this object's subtree mask and its ancestors'; each parent's mask holds its children's.</summary>
    internal void SpreadMask(ulong bits)
    {
        for (var go = this; go is not null; go = go.Transform.Parent?.GameObject)
        {
            if ((go.treeMask & bits) == bits)
                return;
            go.treeMask |= bits;
        }
    }

    internal void MarkDestroyed() => destroyed = true;

    public override string ToString() => Name;
}
