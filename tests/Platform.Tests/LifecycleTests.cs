using System.Numerics;

namespace Platform.Tests;

public class LifecycleTests
{
    [Fact]
    public void Fields_written_right_after_instantiate_are_seen_by_start_not_awake()
    {
        using var host = new HeadlessHost(e => e.Templates.Register("Seed", go => go.AddComponent<Seed>().Value = 1));
        var go = EngineObject.Instantiate("Seed", Vector3.Zero)!;
        var seed = go.GetComponent<Seed>()!;
        Assert.Equal(1, seed.SeenInAwake);
        seed.Value = 5;
        host.RunFrame();
        Assert.Equal(5, seed.SeenInStart);
    }

    [Fact]
    public void Start_runs_in_creation_order_before_the_first_update()
    {
        using var host = new HeadlessHost();
        var order = new List<string>();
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
        Assert.True(go != null);
        host.RunFrame();
        Assert.True(go == null);
        Assert.True(c == null);
        Assert.False(go);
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
        host.RunFrames(120);
        Assert.True(go != null);
        Time.TimeScale = 1;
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
        link.Outside = original;
        link.Items.Add(child);
        var copy = EngineObject.Instantiate(original, new Vector3(2, 0, 0));
        var copied = copy.GetComponent<Link>()!;
        Assert.Same(copy.Transform.Find("head")!.GameObject, copied.Target);
        Assert.Same(copy, copied.Outside);
        Assert.NotSame(link.Items, copied.Items);
        Assert.Same(copied.Target, copied.Items[0]);
        Assert.Equal(new Vector3(2, 0, 0), copy.Transform.Position);
    }

    private sealed class Seed : Component
    {
        public int Value;
        public int SeenInAwake = -1;
        public int SeenInStart = -1;

        protected override void Awake() => SeenInAwake = Value;

        protected override void Start() => SeenInStart = Value;
    }

    private sealed class Recorder : Component
    {
        private string label = "";
        private List<string>? log;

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

        protected override void Update() => Updates++;
    }

    private sealed class Spawner : Component
    {
        public readonly List<GameObject> Made = new();

        protected override void Update()
        {
            var go = new GameObject("spawned");
            go.AddComponent<Counter>();
            Made.Add(go);
        }
    }

    private sealed class Link : Component
    {
        public GameObject? Target;
        public GameObject? Outside;
        public List<GameObject> Items = new();
    }
}
