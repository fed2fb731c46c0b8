using System.Numerics;

namespace Platform;

/// <summary>
/// One running game: its objects, clocks, input, physics, animation, tweens, scenes and
/// drawing. A host makes one, installs the game's content and calls <see cref="RunFrame"/>.
/// The frame, in order: input, physics steps with their contacts, Start for new components,
/// Update, routines, animators, tweens, LateUpdate, destruction, scene switch. Drawing is
/// the host's call to <see cref="Render"/> afterwards.
/// </summary>
public sealed class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private const int MaxClearPasses = 16;

    private readonly List<(EngineObject Target, double Due)> delayedDestroys = new();
    private readonly List<EngineObject> destroyQueue = new();

    public Engine(DataStore data, IAudioOutput? audio = null)
    {
        Data = data;
        Audio = audio ?? new SilentAudioOutput();
        Objects = new ObjectRegistry();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Physics = new PhysicsWorld(this);
        Animators = new AnimatorRunner(this);
        Scenes = new SceneRegistry(this);
        Templates = new TemplateRegistry(this);
        Looks = new LookRegistry();
        Sounds = new SoundRegistry();
        Rendering = new RenderWorld(this);
        Pointer = new PointerDispatcher(this);
        Clock = new GameClock();
        current = this;
    }

    /// <summary>The engine of the running game on this thread.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine is running.");

    public static bool HasCurrent => current is not null;

    public DataStore Data { get; }
    public IAudioOutput Audio { get; }
    public SceneRegistry Scenes { get; }
    public TemplateRegistry Templates { get; }
    public LookRegistry Looks { get; }
    public SoundRegistry Sounds { get; }
    public GameClock Clock { get; }
    public SortingLayers SortingLayers { get; } = new();
    internal ObjectRegistry Objects { get; }
    internal Lifecycle Lifecycle { get; }
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal PhysicsWorld Physics { get; }
    internal AnimatorRunner Animators { get; }
    internal RenderWorld Rendering { get; }
    internal PointerDispatcher Pointer { get; }
    internal InputState Input { get; } = new();

    /// <summary>Set by the game when it asks to quit; the host closes the window.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>Makes this engine the one the static facades (Time, Input, Random …) speak to.</summary>
    public void MakeCurrent() => current = this;

    public void RunFrame(float unscaledDelta, InputFrame input)
    {
        current = this;
        Data.DeliverFinished();
        Clock.Advance(unscaledDelta);
        Input.Next(input);
        Physics.Advance(Clock.DeltaTime);
        Lifecycle.RunStarts();
        // The pointer reaches what has started: a screen whose buttons set themselves up, or take
        // themselves away, in Start is pressed as the player sees it, even on its first frame.
        Pointer.Dispatch();
        // What a click made starts before the first Update, as everything else does.
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates();
        Routines.Run();
        Animators.Run();
        Tweens.Run();
        Lifecycle.RunLateUpdates();
        EndOfFrame();
        Scenes.SwitchIfRequested();
    }

    public void Render(IRenderBackend backend) => Rendering.Draw(backend);

    /// <summary>The world point under a reference-resolution pixel, through the main camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => Camera.Main?.ScreenToWorldPoint(screen) ?? new Vector3(screen, 0);

    public Vector2 WorldToScreen(Vector3 world) => Camera.Main?.WorldToScreenPoint(world) ?? new Vector2(world.X, world.Y);

    internal void Destroy(EngineObject? obj, float delay)
    {
        if (!EngineObject.IsAlive(obj))
            return;
        if (delay > 0)
            delayedDestroys.Add((obj, Clock.GameTime + delay));
        else
        {
            obj.leaving = true;
            destroyQueue.Add(obj);
        }
    }

    internal void DestroyNow(EngineObject? obj)
    {
        switch (obj)
        {
            case GameObject go when !go.destroyed:
                DestroyTree(go);
                break;
            case Component c when !c.destroyed:
                DestroyComponent(c);
                c.GameObject.RemoveComponent(c);
                break;
        }
    }

    /// <summary>Destroys every root object except those kept across scene loads.</summary>
    internal void ClearScene(ISet<GameObject> keep)
    {
        // What OnDestroy makes while the scene goes belongs to it too, not to the next scene; a
        // teardown that never stops making objects is cut short rather than hanging the game.
        for (int pass = 0; ; pass++)
        {
            var leaving = Objects.RootTransforms.Where(r => !keep.Contains(r.GameObject)).ToArray();
            if (leaving.Length == 0)
                break;
            if (pass == MaxClearPasses)
            {
                Log.Error($"{leaving.Length} objects made while the scene was cleared are left in the next one.");
                break;
            }
            foreach (var root in leaving)
                DestroyNow(root.GameObject);
        }
        destroyQueue.Clear();
        delayedDestroys.RemoveAll(d => !EngineObject.IsAlive(d.Target));
    }

    /// <summary>Runs a callback, logging an exception instead of letting one behaviour stop the frame.</summary>
    internal void Safe<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception e)
        {
            Log.Error($"{target}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }

    private void EndOfFrame()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].Due <= Clock.GameTime + 1e-6)
            {
                destroyQueue.Add(delayedDestroys[i].Target);
                delayedDestroys.RemoveAt(i);
            }
        }
        // OnDestroy may destroy more; those go in the same pass.
        for (int i = 0; i < destroyQueue.Count; i++)
            DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
        Lifecycle.Sweep();
        Routines.Sweep();
        Tweens.Sweep();
        Physics.Sweep();
        Animators.Sweep();
        Rendering.Sweep();
    }

    private void DestroyTree(GameObject go)
    {
        var tree = new List<GameObject>();
        Collect(go, tree);
        foreach (var node in tree)
        {
            foreach (var c in node.Components)
            {
                if (c.enableNotified)
                {
                    c.enableNotified = false;
                    Safe(c, static x => x.OnDisable());
                }
            }
        }
        foreach (var node in tree)
        {
            foreach (var c in node.Components.ToArray())
                DestroyComponent(c);
            node.MarkDestroyed();
        }
        go.Transform.DetachFromParentForDestroy();
    }

    private static void Collect(GameObject go, List<GameObject> into)
    {
        if (go.destroyed)
            return;
        into.Add(go);
        foreach (var child in go.Transform.Children)
            Collect(child.GameObject, into);
    }

    private void DestroyComponent(Component c)
    {
        if (c.destroyed)
            return;
        if (c.enableNotified)
        {
            c.enableNotified = false;
            Safe(c, static x => x.OnDisable());
        }
        if (c.awoken)
            Safe(c, static x => x.OnDestroy());
        c.destroyed = true;
        if (c is Rigidbody2D)
            Physics.HierarchyChanged();
        else if (c is Collider2D collider)
            Physics.ColliderChanged(collider);
        Routines.StopAll(c);
    }
}
