/*
 * Plays small scenes in a headless host and checks when trigger contacts are reported, to whom,
 * and how often. Each test makes its host first, then places cells and walkers, runs frames and
 * reads what was heard. A Probe keeps its contacts in order as text such as "Enter:walker@2",
 * phase, other side's name and frame, so the tests match on prefixes. Contacts follow the fixed
 * step of 0.02 s and not the frame of 1/60 s, which is why counts depend on Time.TimeScale.
 */
using System.Numerics;

namespace Platform.Tests;

public class ContactTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void Stay_comes_on_every_fixed_step_after_enter_and_exit_when_parted(float speed)
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero);
        var walker = World.Mover("walker", new Vector3(5, 0, 0), 0.2f);
        var probe = cell.AddComponent<Probe>();
        Time.TimeScale = speed;
        host.RunFrame();
        // One frame has already run with the walker five units away, so the contact begins with
        // this move and the 30 frames below hold all of it.
        walker.Transform.Position = Vector3.Zero;
        host.RunFrames(30);
        // Enter and Stay are counted together, one for each fixed step.
        int steps = probe.Contacts.Count();
        // 30 frames of 1/60 s at this speed, in 0.02 s steps (one frame's worth may still be accumulating).
        float expected = 30f / 60f * speed / 0.02f;
        // At speed 1 the expected count is 25, so 24 to 26 pass; at speed 3 it is 75, so 74 to 76
        // pass.
        Assert.InRange(steps, (int)expected - 1, (int)expected + 1);
        Assert.StartsWith("Enter:walker", probe.Contacts.First());
        Assert.All(probe.Contacts.Skip(1), c => Assert.StartsWith("Stay:walker", c));

        walker.Transform.Position = new Vector3(5, 0, 0);
        host.RunFrames(3);
        Assert.StartsWith("Exit:walker", probe.Contacts.Last());
        // Three frames last 0.05 s at speed 1, enough for two steps or more, so a repeated Exit
        // would show here.
        Assert.Single(probe.Contacts, c => c.StartsWith("Exit"));
    }

    [Fact]
    public void Both_sides_hear_the_contact_and_a_probe_gets_it_on_its_first_step()
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero);
        var cellProbe = cell.AddComponent<Probe>();
        host.RunFrame();
        var walker = World.Mover("walker", Vector3.Zero);
        var walkerProbe = walker.AddComponent<Probe>();
        // Read before the frame runs, so made + 1 is the number of the very next frame. Two frames
        // come to about 0.033 s, which is more than one step.
        int made = Time.FrameCount;
        host.RunFrame();
        Assert.Equal($"Enter:cell@{made + 1}", walkerProbe.Contacts.First());
        Assert.Equal($"Enter:walker@{made + 1}", cellProbe.Contacts.First());
    }

    [Fact]
    public void Static_triggers_never_touch_each_other()
    {
        using var host = new HeadlessHost();
        var a = World.Cell("a", Vector3.Zero).AddComponent<Probe>();
        World.Cell("b", new Vector3(0.5f, 0, 0));
        // Five frames are about 0.083 s, or four steps, so an empty list is not for want of steps.
        host.RunFrames(5);
        Assert.Empty(a.Contacts);
    }

    public static TheoryData<string> Departures => new() { "destroy", "disable collider", "deactivate object" };

    [Theory]
    [MemberData(nameof(Departures))]
    public void The_other_side_hears_exit_when_one_side_goes(string how)
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero);
        var probe = cell.AddComponent<Probe>();
        var walker = World.Mover("walker", Vector3.Zero);
        host.RunFrames(3);
        // The last departure, "deactivate object", is handled by the default branch.
        switch (how)
        {
            case "destroy": EngineObject.Destroy(walker); break;
            case "disable collider": walker.GetComponent<CircleCollider2D>()!.Enabled = false; break;
            default: walker.SetActive(false); break;
        }
        host.RunFrames(3);
        Assert.StartsWith("Exit:walker", probe.Contacts.Last());
        Assert.Single(probe.Contacts, c => c.StartsWith("Exit"));
    }

    /// <summary>
    /// The 420 cells stand at x 10 to 48, clear of the wall, which covers y -10 to 10 at x 0. The
    /// walkers at -9, 0 and 9 must each be found along its height.
    /// </summary>
    [Fact]
    public void A_tall_box_meets_small_walkers_far_apart_on_a_field_of_many_small_cells()
    {
        using var host = new HeadlessHost();
        for (int x = 0; x < 20; x++)
        {
            for (int y = -10; y <= 10; y++)
                World.Cell($"cell {x},{y}", new Vector3(x * 2 + 10, y, 0));
        }
        var wall = World.Cell("wall", Vector3.Zero);
        wall.GetComponent<BoxCollider2D>()!.Size = new Vector2(1, 20);
        var probe = wall.AddComponent<Probe>();
        foreach (float y in new[] { -9f, 0f, 9f })
            World.Mover($"walker {y}", new Vector3(0, y, 0), 0.2f);
        host.RunFrames(3);
        // The frame number after '@' is cut off and the names sorted, so neither timing nor order
        // of arrival matters.
        Assert.Equal(["Enter:walker -9", "Enter:walker 0", "Enter:walker 9"],
            probe.Contacts.Where(c => c.StartsWith("Enter")).Select(c => c[..c.IndexOf('@')]).Order());
    }

    [Fact]
    public void A_paused_game_runs_no_contact_steps()
    {
        using var host = new HeadlessHost();
        var probe = World.Cell("cell", Vector3.Zero).AddComponent<Probe>();
        World.Mover("walker", Vector3.Zero);
        host.RunFrames(2);
        int before = probe.Contacts.Count();
        Time.TimeScale = 0;
        host.RunFrames(30);
        Assert.Equal(before, probe.Contacts.Count());
    }

    [Fact]
    public void Contacts_during_a_step_use_the_fixed_step_as_delta_time()
    {
        using var host = new HeadlessHost();
        var cell = World.Cell("cell", Vector3.Zero);
        var timer = cell.AddComponent<StayTimer>();
        World.Mover("walker", Vector3.Zero);
        Time.TimeScale = 2;
        // Sixty frames at double speed are 2 s, or 100 steps of 0.02 s. Adding the frame's 1/30 s
        // on each step instead would give about 3.3.
        host.RunFrames(60);
        // Two seconds of game time, give or take the step still accumulating.
        Assert.InRange(timer.Seconds, 1.94f, 2.0001f);
    }

    private sealed class StayTimer : Component
    {
        public float Seconds;

        protected override void OnTriggerStay2D(Collider2D other) => Seconds += Time.DeltaTime;

        /// <summary>
        /// The first step of a contact brings Enter in place of Stay, so its time must be added
        /// here too.
        /// </summary>
        protected override void OnTriggerEnter2D(Collider2D other) => Seconds += Time.DeltaTime;
    }
}
