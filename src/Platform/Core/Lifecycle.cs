namespace Platform;

/// <summary>
/// Awake, enable, Start, Update and LateUpdate bookkeeping. Lists only grow during a frame;
/// destroyed entries are skipped and swept out between frames, so a callback that makes or
/// destroys objects never disturbs the loop that called it.
/// </summary>
internal sealed class Lifecycle
{
    private readonly Engine engine;
    private readonly List<Component> pendingStart = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly List<GameObject> deferred = new();
    private readonly HashSet<GameObject> deferredSet = new();
    private int deferDepth;

    public Lifecycle(Engine engine) => this.engine = engine;

    public bool Deferring => deferDepth > 0;

    /// <summary>Holds back Awake while a template or clone fills in its objects.</summary>
    public void BeginDeferral() => deferDepth++;

    public void NoteCreated(GameObject go)
    {
        if (Deferring)
            Defer(go);
    }

    public void EndDeferral()
    {
        if (--deferDepth > 0)
            return;
        var made = deferred.ToArray();
        deferred.Clear();
        deferredSet.Clear();
        foreach (var go in made)
        {
            if (go.destroyed || !go.ActiveInHierarchy)
                continue;
            foreach (var c in go.Components.ToArray())
                Awaken(c);
        }
    }

    public void Awaken(Component c)
    {
        if (c.awoken || c.destroyed)
            return;
        if (Deferring)
        {
            // A build may also add to, or wake, an object made before it; that object wakes with the rest.
            Defer(c.GameObject);
            return;
        }
        c.awoken = true;
        c.Register(engine);
        if (c.kind.HasUpdate)
            updaters.Add(c);
        if (c.kind.HasLateUpdate)
            lateUpdaters.Add(c);
        pendingStart.Add(c);
        engine.Safe(c, static x => x.Awake());
        if (!c.destroyed && c.IsActiveAndEnabled && !c.enableNotified)
        {
            c.enableNotified = true;
            engine.Safe(c, static x => x.OnEnable());
        }
    }

    public void OnObjectActivated(Component c)
    {
        if (!c.awoken)
            Awaken(c);
        else
            OnEnabledChanged(c);
    }

    public void OnObjectDeactivated(Component c)
    {
        if (c.enableNotified)
        {
            c.enableNotified = false;
            engine.Safe(c, static x => x.OnDisable());
        }
        // Routines stop when their object goes inactive.
        engine.Routines.StopAll(c);
    }

    public void OnEnabledChanged(Component c)
    {
        if (!c.awoken || c.destroyed)
            return;
        bool on = c.IsActiveAndEnabled;
        if (on && !c.enableNotified)
        {
            c.enableNotified = true;
            engine.Safe(c, static x => x.OnEnable());
        }
        else if (!on && c.enableNotified)
        {
            c.enableNotified = false;
            engine.Safe(c, static x => x.OnDisable());
        }
    }

    private void Defer(GameObject go)
    {
        if (deferredSet.Add(go))
            deferred.Add(go);
    }

    public void RunStarts()
    {
        int count = pendingStart.Count;
        for (int i = 0; i < count; i++)
        {
            var c = pendingStart[i];
            if (c.destroyed || c.started || !c.IsActiveAndEnabled)
                continue;
            c.started = true;
            engine.Safe(c, static x => x.Start());
        }
        pendingStart.RemoveAll(static c => c.destroyed || c.started);
    }

    public void RunUpdates() => Run(updaters, static c => c.Update());

    public void RunLateUpdates() => Run(lateUpdaters, static c => c.LateUpdate());

    public void Sweep()
    {
        updaters.RemoveAll(static c => c.destroyed);
        lateUpdaters.RemoveAll(static c => c.destroyed);
    }

    private void Run(List<Component> list, Action<Component> call)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.started || c.destroyed || !c.IsActiveAndEnabled)
                continue;
            engine.Safe(c, call);
        }
    }
}
