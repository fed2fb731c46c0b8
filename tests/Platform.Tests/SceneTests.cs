/*
 * Checks scene loading through a headless host: when a switch takes effect, what a load keeps or
 * takes away, and how objects are found. A test registers scenes as builder callbacks, loads one
 * through the host, runs frames and then reads static state such as SceneManager, GameObject and
 * Log. Small components nested in the class act from Update and OnDestroy, so that loads and
 * creations also happen inside the engine's own callbacks. Each host is disposed when its test, or
 * its run within a test, ends.
 */
using System.Numerics;

namespace Platform.Tests;

public class SceneTests
{
    private static void Install(Engine e)
    {
        e.Scenes.Register("A", () => new GameObject("in A"));
        e.Scenes.Register("B", () => new GameObject("in B"));
    }

    [Fact]
    public void A_scene_switch_takes_effect_at_the_end_of_the_frame()
    {
        using var host = new HeadlessHost(Install);
        host.LoadScene("A");
        var inA = GameObject.Find("in A")!;
        // Switcher asks for B in the middle of the next frame and looks for A's object straight
        // after. Its flag starts false, so a true value also proves that Update ran.
        var switcher = inA.AddComponent<Switcher>();
        host.RunFrame();
        Assert.True(switcher.StillThereAfterLoadCall);
        Assert.Equal("B", SceneManager.ActiveSceneName);
        // The local still holds a reference, so this passes only because the engine's == reports a
        // destroyed object as null. Assert.Null would look at the bare reference and fail.
        Assert.True(inA == null);
        Assert.NotNull(GameObject.Find("in B"));
    }

    [Fact]
    public void A_preloaded_scene_waits_for_activation()
    {
        using var host = new HeadlessHost(Install);
        host.LoadScene("A");
        var load = SceneManager.LoadSceneAsync("B")!;
        host.RunFrames(10);
        // Progress stops at 0.9 until activation is allowed, however many frames pass, so code
        // that waits for IsDone before allowing activation would wait for ever.
        Assert.Equal(0.9f, load.Progress);
        Assert.Equal("A", SceneManager.ActiveSceneName);
        load.AllowSceneActivation = true;
        host.RunFrame();
        Assert.True(load.IsDone);
        Assert.Equal("B", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_the_game_goes_on()
    {
        using var host = new HeadlessHost(Install);
        host.LoadScene("A");
        SceneManager.LoadScene("Nowhere");
        // The asynchronous load answers an unknown name with null rather than an exception, so a
        // caller has to check before it uses the result.
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        host.RunFrame();
        Assert.Equal("A", SceneManager.ActiveSceneName);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'Nowhere' does not exist"));
    }

    [Fact]
    public void An_object_kept_across_loads_survives_them()
    {
        using var host = new HeadlessHost(Install);
        host.LoadScene("A");
        var music = new GameObject("music");
        EngineObject.DontDestroyOnLoad(music);
        host.LoadScene("B");
        Assert.True(music != null);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_scene_plays_its_contacts_on_the_same_frames_whatever_ran_before_it(float speed)
    {
        // A level replayed with the same seed and the same input must play the same, so the
        // part of a fixed step left over by the scene before does not carry into the next one.
        List<string> Played(int framesBefore)
        {
            using var host = new HeadlessHost(e =>
            {
                Install(e);
                e.Scenes.Register("Lane", () =>
                {
                    // The cell reaches from x = -0.5 to 0.5. The walker, of radius 0.2, touches it
                    // once its centre has come from 1.2 to 0.7, which is 0.5 units or 0.1 s of
                    // game time.
                    World.Cell("cell", Vector3.Zero);
                    World.Mover("walker", new Vector3(1.2f, 0, 0), 0.2f).AddComponent<Walk>();
                });
            });
            host.LoadScene("A");
            Time.TimeScale = speed;
            host.RunFrames(framesBefore);
            host.LoadScene("Lane");
            // Contacts carry absolute frame numbers, which differ with framesBefore. Subtracting
            // the frame of the load makes runs comparable: with loaded = 10, "Exit:cell@12"
            // becomes "Exit:cell+2".
            int loaded = Time.FrameCount;
            var probe = GameObject.Find("cell")!.AddComponent<Probe>();
            host.RunFrames(40);
            return probe.Contacts.Select(c => $"{c[..c.IndexOf('@')]}+{int.Parse(c[(c.IndexOf('@') + 1)..]) - loaded}").ToList();
        }

        var first = Played(0);
        // Two runs without contacts would compare equal, so the reference run must have some.
        Assert.NotEmpty(first);
        for (int before = 1; before <= 6; before++)
            Assert.Equal(first, Played(before));
    }

    [Fact]
    public void Objects_are_found_by_tag_at_any_depth_but_not_when_inactive_or_destroyed()
    {
        using var host = new HeadlessHost(Install);
        host.LoadScene("A");
        var root = new GameObject("root") { Tag = "Venom" };
        var child = new GameObject("child") { Tag = "Venom" };
        child.Transform.SetParent(root.Transform);
        var off = new GameObject("off") { Tag = "Venom" };
        off.SetActive(false);
        var gone = new GameObject("gone") { Tag = "Venom" };
        EngineObject.Destroy(gone);
        // The frame runs between Destroy and the lookup, so this says nothing about a lookup made
        // in the same frame as the Destroy.
        host.RunFrame();
        new GameObject("other") { Tag = "Cell" };
        Assert.Equal(["root", "child"], GameObject.FindGameObjectsWithTag("Venom").Select(g => g.Name));
        Assert.Same(root, GameObject.FindWithTag("Venom"));
    }

    /// <summary>A zombie that drops a coin that leaves a sparkle as the lawn is left; a haunted one drops another of itself for ever.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_scene_makes_while_it_is_torn_down_goes_with_it(bool haunted)
    {
        using var host = new HeadlessHost(e =>
        {
            e.Scenes.Register("Lawn", () =>
            {
                var drops = new GameObject("zombie").AddComponent<DropsOnDestroy>();
                // Each destroyed object hands on the rest of the list: the zombie leaves a coin
                // holding "sparkle", the coin leaves a sparkle holding nothing, and there the
                // chain ends.
                drops.Drops = ["coin", "sparkle"];
                drops.Forever = haunted;
            });
            e.Scenes.Register("Menu", () => new GameObject("menu"));
        });
        host.LoadScene("Lawn");
        // The log may already hold such errors, so only the increase over this count is checked.
        int before = Log.Errors.Count(e => e.Message.Contains("left in the next one"));
        host.LoadScene("Menu");
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("menu"));
        // A chain that never ends must be given up with exactly one error, not one for each ghost.
        // A chain that ends must log none.
        Assert.Equal(haunted ? 1 : 0, Log.Errors.Count(e => e.Message.Contains("left in the next one")) - before);
        if (!haunted)
            Assert.All(new[] { "zombie", "coin", "sparkle" }, name => Assert.Null(GameObject.Find(name)));
    }

    [Fact]
    public void A_kept_object_hears_exit_from_what_the_old_scene_took_away()
    {
        using var host = new HeadlessHost(e =>
        {
            e.Scenes.Register("Lawn", () => World.Cell("cell", System.Numerics.Vector3.Zero));
            e.Scenes.Register("Menu", () => new GameObject("menu"));
        });
        host.LoadScene("Lawn");
        // It stands on the cell's own position, so the two overlap during the three frames before
        // the load. Without that contact there would be no exit to hear.
        var kept = World.Mover("kept", System.Numerics.Vector3.Zero);
        var probe = kept.AddComponent<Probe>();
        EngineObject.DontDestroyOnLoad(kept);
        host.RunFrames(3);
        host.LoadScene("Menu");
        host.RunFrames(2);
        Assert.StartsWith("Exit:cell", probe.Contacts.Last());
        // Removing the cell must end the contact once, not again on the second frame after the
        // load.
        Assert.Single(probe.Contacts, c => c.StartsWith("Exit"));
    }

    /// <summary>Leaves the first of its drops behind when destroyed, which leaves the rest in turn.</summary>
    private sealed class DropsOnDestroy : Component
    {
        public string[] Drops = [];
        public bool Forever;

        protected override void OnDestroy()
        {
            // Forever is tested first, so a ghost needs no Drops and each one makes the next.
            // Otherwise the list shrinks by one name per object and an empty list stops the chain.
            if (Forever)
                new GameObject("ghost").AddComponent<DropsOnDestroy>().Forever = true;
            else if (Drops.Length > 0)
                new GameObject(Drops[0]).AddComponent<DropsOnDestroy>().Drops = Drops[1..];
        }
    }

    /// <summary>Walks left through the cell at 5 units a second of game time.</summary>
    private sealed class Walk : Component
    {
        /// <summary>
        /// Moves in Update rather than in the fixed step, so where the walker stands at a physics
        /// step depends on how frames and steps line up.
        /// </summary>
        protected override void Update() => Transform.Position -= new Vector3(5 * Time.DeltaTime, 0, 0);
    }

    private sealed class Switcher : Component
    {
        public bool StillThereAfterLoadCall;

        protected override void Update()
        {
            SceneManager.LoadScene("B");
            StillThereAfterLoadCall = GameObject.Find("in A") != null;
        }
    }
}
