/*
 * Pins down the order in which objects and components are built, started, updated and destroyed.
 * Each test puts small recording components in a headless host, runs a known number of frames and
 * compares what they logged or counted. A build finishes before Awake runs, Start waits for the
 * next frame, and Destroy takes effect at the end of a frame, while DestroyImmediate acts at once.
 * The nested components at the end hold only what the tests read back.
 */
using System.Collections;
using System.Numerics;

namespace Platform.Tests;

public class LifecycleTests
{
    [Fact]
    public void Fields_written_right_after_instantiate_are_seen_by_start_not_awake()
    {
        // The template sets Value after AddComponent returns, so Awake can see 1 only if it waits
        // until the template has finished.
        using var host = new HeadlessHost(e => e.Templates.Register("Seed", go => go.AddComponent<Seed>().Value = 1));
        var go = EngineObject.Instantiate("Seed", Vector3.Zero)!;
        var seed = go.GetComponent<Seed>()!;
        Assert.Equal(1, seed.SeenInAwake);
        // Start has not run yet, so a caller can still set fields between Instantiate and the next
        // frame.
        seed.Value = 5;
        host.RunFrame();
        Assert.Equal(5, seed.SeenInStart);
    }

    [Fact]
    public void Start_runs_in_creation_order_before_the_first_update()
    {
        using var host = new HeadlessHost();
        var order = new List<string>();
        // "b" is made first, so sorting by name would give a different order from the one
        // expected. Both Starts must come before either Update.
        new GameObject("b").AddComponent<Recorder>().Init("b", order);
        new GameObject("a").AddComponent<Recorder>().Init("a", order);
        host.RunFrame();
        Assert.Equal(["b.Start", "a.Start", "b.Update", "a.Update"], order);
    }

    [Fact]
    public void A_destroyed_object_reads_as_none_once_the_frame_ends()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("zombie");
        var c = go.AddComponent<Recorder>();
        host.RunFrame();
        EngineObject.Destroy(go);
        // Destroy only marks the object; it still compares as present until the frame has run.
        Assert.True(go != null);
        host.RunFrame();
        Assert.True(go == null);
        Assert.True(c == null);
        Assert.False(go);
        // The C# reference is still set, since only the == operator and the bool conversion report
        // the object as none. The ?. operator looks at the plain reference, so GetComponent really
        // is called on a destroyed object and must answer null.
        GameObject? held = go;
        Assert.Null(held?.GetComponent<Recorder>());
    }

    [Fact]
    public void Destroy_after_a_delay_counts_game_time()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("effect");
        EngineObject.Destroy(go, 1f);
        Time.TimeScale = 0;
        // These 120 frames are two real seconds, but at time scale 0 none of it counts towards the
        // delay.
        host.RunFrames(120);
        Assert.True(go != null);
        Time.TimeScale = 1;
        // 59 frames are about 0.98 s, just short of the delay; two more make about 1.02 s, just
        // past it.
        host.RunFrames(59);
        Assert.True(go != null);
        host.RunFrames(2);
        Assert.True(go == null);
    }

    [Fact]
    public void Objects_made_or_destroyed_during_update_do_not_disturb_the_loop()
    {
        using var host = new HeadlessHost();
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        host.RunFrames(3);
        // Each frame's new object first updates on the frame after it was made.
        Assert.Equal(3, spawner.Made.Count);
        // The object from frame 1 updates in frames 2 and 3; the one from frame 3 has had no turn
        // yet.
        Assert.Equal(2, spawner.Made[0].GetComponent<Counter>()!.Updates);
        Assert.Equal(0, spawner.Made[2].GetComponent<Counter>()!.Updates);
    }

    [Fact]
    public void Find_child_and_components_in_children_walk_the_tree()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform);
        var head = new GameObject("Head");
        head.Transform.SetParent(body.Transform);
        head.AddComponent<Counter>();
        var hidden = new GameObject("Hidden");
        hidden.Transform.SetParent(root.Transform);
        hidden.AddComponent<Counter>();
        // Switched off after its Counter was added, so it is found only when inactive objects are
        // asked for.
        hidden.SetActive(false);
        Assert.Same(head.Transform, root.Transform.Find("Body/Head"));
        Assert.Single(root.GetComponentsInChildren<Counter>());
        Assert.Equal(2, root.GetComponentsInChildren<Counter>(includeInactive: true).Count);
    }

    [Fact]
    public void A_clone_points_its_own_references_at_its_own_children_and_copies_lists()
    {
        using var host = new HeadlessHost();
        var original = new GameObject("plant");
        var child = new GameObject("head");
        child.Transform.SetParent(original.Transform);
        var link = original.AddComponent<Link>();
        link.Target = child;
        // Despite the field's name this points at the object being cloned, so in the copy it must
        // point at the copy itself.
        link.Outside = original;
        link.Items.Add(child);
        var copy = EngineObject.Instantiate(original, new Vector3(2, 0, 0));
        var copied = copy.GetComponent<Link>()!;
        Assert.Same(copy.Transform.Find("head")!.GameObject, copied.Target);
        Assert.Same(copy, copied.Outside);
        // The list must be a new one, and its entries must be redirected to the copy's children
        // just as single fields are.
        Assert.NotSame(link.Items, copied.Items);
        Assert.Same(copied.Target, copied.Items[0]);
        Assert.Equal(new Vector3(2, 0, 0), copy.Transform.Position);
    }

    [Fact]
    public void A_frame_runs_contacts_start_update_routines_animators_tweens_late_update_then_destruction()
    {
        // The frame is as long as one fixed step, so the single frame run below also holds a
        // contact step.
        using var host = new HeadlessHost(frameDelta: 0.02f);
        var order = new List<string>();
        World.Cell("cell", Vector3.Zero);
        var walker = World.Mover("walker", Vector3.Zero);
        var phases = walker.AddComponent<Phases>();
        phases.Log = order;
        // The event sits at time 0 so that it fires in the first frame, and it reaches Phases.Tick
        // through the method's name.
        walker.AddComponent<Animator>().Controller = new AnimatorController("tick", "Tick",
            [new AnimatorState("Tick", new AnimationClip("Tick", 1f) { Events = [new AnimationEvent(0f, nameof(Phases.Tick))] })]);
        // NextFrame yields once before it calls back, so "routine" is logged when the routine is
        // resumed during the frame, not by StartCoroutine.
        phases.StartCoroutine(NextFrame(() => order.Add("routine")));
        // The tween lasts 0.01 s, less than the 0.02 s frame, so it completes in this frame.
        walker.Transform.MoveX(0, 0.01f).OnComplete(() =>
        {
            order.Add("tween");
            // Destroying the walker here still lets its LateUpdate run; OnDestroy comes last.
            EngineObject.Destroy(walker);
        });
        host.RunFrame();
        Assert.Equal(["contact", "Start", "Update", "routine", "animator", "tween", "LateUpdate", "OnDestroy"], order);
    }

    public static TheoryData<string> OutsideChanges => new() { "add to an older object", "wake an older object", "add to a kept object in a scene" };

    /// <summary>A template, a copy or a scene builder that touches an object made before it: what it adds there wakes with the build.</summary>
    [Theory]
    [MemberData(nameof(OutsideChanges))]
    public void What_a_build_adds_to_or_wakes_on_an_older_object_starts_and_updates(string change)
    {
        // The builders below capture the variable, not its value, so each works on whatever object
        // it holds when the template or scene is built.
        GameObject older = null!;
        using var host = new HeadlessHost(e =>
        {
            e.Templates.Register("adds", _ => older.AddComponent<Counter>());
            e.Templates.Register("wakes", _ => older.SetActive(true));
            e.Scenes.Register("A", () => EngineObject.DontDestroyOnLoad(older = new GameObject("music")));
            e.Scenes.Register("B", () => older.AddComponent<Counter>());
        });
        switch (change)
        {
            case "add to an older object":
                older = new GameObject("older");
                EngineObject.Instantiate("adds", Vector3.Zero);
                break;
            case "wake an older object":
                older = new GameObject("older");
                // Switched off before the Counter is added, so it cannot update until the template
                // wakes the object.
                older.SetActive(false);
                older.AddComponent<Counter>();
                EngineObject.Instantiate("wakes", Vector3.Zero);
                break;
            default:
                // Scene A keeps its object across loads, so scene B's builder finds it alive and
                // adds the Counter to it.
                host.LoadScene("A");
                host.LoadScene("B");
                break;
        }
        host.RunFrames(3);
        var counter = older.GetComponent<Counter>()!;
        Assert.True(counter.Awoken);
        // Exactly one update for each of the three frames: none missed after the build, none run
        // twice.
        Assert.Equal(3, counter.Updates);
    }

    public static TheoryData<string> Destructions => new() { "object", "object at once", "component", "parent" };

    [Theory]
    [MemberData(nameof(Destructions))]
    public void A_destroyed_component_reads_as_none_when_its_destruction_takes_effect_and_its_routines_stop(string what)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("row");
        var go = new GameObject("zombie");
        go.Transform.SetParent(parent.Transform);
        var owner = go.AddComponent<Counter>();
        int ticks = 0;
        // Ticks once for each time the routine is resumed, so the number stands still once the
        // routine has stopped.
        owner.StartCoroutine(EveryFrame(() => ticks++));
        host.RunFrame();
        switch (what)
        {
            case "object": EngineObject.Destroy(go); break;
            case "object at once": EngineObject.DestroyImmediate(go); break;
            case "component": EngineObject.Destroy(owner); break;
            default: EngineObject.Destroy(parent); break;
        }
        // Only DestroyImmediate shows at once; the other three still read as present until the
        // frame ends.
        Assert.Equal(what == "object at once", owner == null);
        host.RunFrame();
        // Taken after the frame in which the destruction takes effect, because the routine may
        // still tick during that frame.
        int after = ticks;
        host.RunFrames(3);
        Assert.True(owner == null);
        Assert.Equal(after, ticks);
        Assert.Null(go.GetComponent<Counter>());
        // Destroying the component alone leaves its object alive; the other ways, the parent's
        // destruction included, take the object too.
        Assert.Equal(what == "component", go != null);
    }

    private static IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }

    /// <summary>
    /// Ticks before its first yield and then at every resume; it has no end of its own, so only the
    /// owner's destruction stops it.
    /// </summary>
    private static IEnumerator EveryFrame(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// Writes one word for each phase into a shared log. The list must be set before the first
    /// frame, since the handlers use it unchecked.
    /// </summary>
    private sealed class Phases : Component
    {
        public List<string> Log = null!;

        public void Tick() => Log.Add("animator");

        protected override void Start() => Log.Add("Start");

        protected override void Update() => Log.Add("Update");

        protected override void LateUpdate() => Log.Add("LateUpdate");

        protected override void OnTriggerEnter2D(Collider2D other) => Log.Add("contact");

        protected override void OnDestroy() => Log.Add("OnDestroy");
    }

    private sealed class Seed : Component
    {
        public int Value;
        /// <summary>
        /// -1 is none of the values the test writes, so a method that never ran cannot pass for one
        /// that saw a value.
        /// </summary>
        public int SeenInAwake = -1;
        public int SeenInStart = -1;

        protected override void Awake() => SeenInAwake = Value;

        protected override void Start() => SeenInStart = Value;
    }

    private sealed class Recorder : Component
    {
        private string label = "";
        private List<string>? log;

        /// <summary>
        /// Called after AddComponent; until then the log is null and both handlers record nothing.
        /// </summary>
        public void Init(string name, List<string> into)
        {
            label = name;
            log = into;
        }

        protected override void Start() => log?.Add(label + ".Start");

        protected override void Update() => log?.Add(label + ".Update");
    }

    private sealed class Counter : Component
    {
        public int Updates;
        public bool Awoken;

        protected override void Awake() => Awoken = true;

        protected override void Update() => Updates++;
    }

    private sealed class Spawner : Component
    {
        public readonly List<GameObject> Made = new();

        /// <summary>
        /// Makes one object per frame from inside the update loop, so the set of objects grows
        /// while it is being walked.
        /// </summary>
        protected override void Update()
        {
            var go = new GameObject("spawned");
            go.AddComponent<Counter>();
            Made.Add(go);
        }
    }

    /// <summary>
    /// References of three kinds for the cloning test: to a child, to the object itself, and to a
    /// child held in a list.
    /// </summary>
    private sealed class Link : Component
    {
        public GameObject? Target;
        public GameObject? Outside;
        public List<GameObject> Items = new();
    }
}
