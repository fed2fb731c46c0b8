/*
 * Exercises the Animator with small hand-made clips: looping, events, root motion and transitions.
 * Each test creates a HeadlessHost first, because Make and the objects built by hand need a
 * running engine to live in, and then advances it by frames or seconds. Clip events call public
 * methods by name on components of the same object; Listener counts those calls, and Thrower fails
 * on purpose. Expected counts follow from clip length, event time and speed.
 */
using System.Numerics;

namespace Platform.Tests;

public class AnimatorTests
{
    /// <summary>
    /// The controller is shared by the tests, so none of them may alter it. Walk is a one-second
    /// loop that calls Step halfway and moves the object, Eat loops without motion and passes 10 to
    /// Bite, and Die plays once and calls Gone at its very end. The transition with null as its
    /// source can start from any state.
    /// </summary>
    private static readonly AnimatorController Walker = new(
        "walker",
        "Walk",
        [
            new AnimatorState("Walk", new AnimationClip("Walk", 1f) { Events = [new AnimationEvent(0.5f, nameof(Listener.Step))], RootMotion = new Vector2(-0.5f, 0) }),
            new AnimatorState("Eat", new AnimationClip("Eat", 0.4f) { Events = [new AnimationEvent(0.2f, nameof(Listener.Bite), 10f)] }),
            new AnimatorState("Die", new AnimationClip("Die", 1f, Loop: false) { Events = [new AnimationEvent(1f, nameof(Listener.Gone))] }),
        ],
        [
            new AnimatorTransition("Walk", "Eat", new AnimatorCondition("IsEating")),
            new AnimatorTransition("Eat", "Walk", new AnimatorCondition("IsEating", AnimatorConditionMode.IfNot)),
            new AnimatorTransition(null, "Die", new AnimatorCondition("Die")),
        ]);

    private static (GameObject Go, Animator Animator, Listener Listener) Make()
    {
        var go = new GameObject("zombie");
        var animator = go.AddComponent<Animator>();
        animator.Controller = Walker;
        return (go, animator, go.AddComponent<Listener>());
    }

    [Theory]
    [InlineData(1f, 5)]
    [InlineData(2f, 10)]
    public void An_event_fires_once_per_loop(float speed, int expected)
    {
        using var host = new HeadlessHost();
        var (_, animator, listener) = Make();
        animator.Speed = speed;
        // Five seconds at speed 1 are five passes of the one-second walk, and at speed 2 they are
        // ten, with one Step in each.
        host.RunSeconds(5f);
        Assert.Equal(expected, listener.Steps);
    }

    [Fact]
    public void An_event_fires_once_per_loop_even_when_a_frame_spans_several_loops()
    {
        using var host = new HeadlessHost(frameDelta: 0.1f);
        var (_, animator, listener) = Make();
        // Each frame covers 0.1 * 25 = 2.5 seconds of clip, so four frames make ten full passes.
        // Checking only the start and end position of a frame would miss the passes in between.
        animator.Speed = 25f;
        host.RunFrames(4);
        Assert.Equal(10, listener.Steps);
    }

    [Theory]
    [InlineData(1e6f)]
    [InlineData(1e8f)]
    [InlineData(1e9f)]
    [InlineData(1e30f)]
    [InlineData(float.MaxValue)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void A_huge_speed_advances_in_bounded_time_and_stays_inside_its_clip(float speed)
    {
        using var host = new HeadlessHost();
        var (_, animator, listener) = Make();
        // At these speeds a frame would span millions of passes or an endless number, and playing
        // each would hang the game. Infinity and NaN are included because ordinary wrapping
        // arithmetic on them gives no usable time.
        animator.Speed = speed;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        host.RunFrames(30);

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(2), $"30 frames took {clock.Elapsed}");
        Assert.InRange(animator.StateTime, 0f, 1f);
        // The upper limit allows at most 257 event calls a frame on average, so the work per frame
        // has to be capped however large the speed is.
        Assert.InRange(listener.Steps, 0, 30 * 257);
        Assert.True(float.IsFinite(animator.NormalizedTime));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_walk_moves_at_the_animator_speed_in_the_objects_facing(float speed)
    {
        using var host = new HeadlessHost();
        var (go, animator, _) = Make();
        animator.Speed = speed;
        host.RunSeconds(2f);
        // The walk clip moves -0.5 a second at speed 1, so two seconds give -1, and half the speed
        // gives -0.5.
        Assert.Equal(-1f * speed, go.Transform.Position.X, 2);

        // Half a turn about Y reverses the direction of the root motion, so the same time brings
        // the object back to 0. Motion applied in world axes would carry it on to -2.
        go.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        host.RunSeconds(2f);
        Assert.Equal(0f, go.Transform.Position.X, 2);
    }

    [Fact]
    public void Transitions_follow_bools_and_triggers_and_events_pass_their_argument()
    {
        using var host = new HeadlessHost();
        var (go, animator, listener) = Make();
        host.RunFrame();
        animator.SetBool("IsEating", true);
        // In 0.4 seconds the bite at 0.2 happens once, so the total is 10; the next would come at
        // 0.6.
        host.RunSeconds(0.4f);
        Assert.True(animator.IsInState("Eat"));
        Assert.Equal(10f, listener.Bitten);
        float x = go.Transform.Position.X;
        host.RunSeconds(1f);
        // The comparison is exact because the Eat clip has no root motion at all.
        Assert.Equal(x, go.Transform.Position.X);

        animator.SetTrigger("Die");
        host.RunSeconds(2f);
        Assert.True(animator.IsInState("Die"));
        // The trigger is used up by the transition it starts. If it stayed set, the any-state
        // transition could fire again and restart Die.
        Assert.False(animator.IsTriggerSet("Die"));
        // Two seconds pass over a one-second clip, yet Gone is heard once, since Die does not
        // loop.
        Assert.Equal(1, listener.Gones);
    }

    [Fact]
    public void Time_scale_zero_stops_the_animator()
    {
        using var host = new HeadlessHost();
        var (go, _, listener) = Make();
        // Frames still run at time scale 0, but no game time passes, so neither events nor root
        // motion may advance.
        Time.TimeScale = 0;
        host.RunFrames(300);
        Assert.Equal(0, listener.Steps);
        Assert.Equal(0f, go.Transform.Position.X);
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged_not_thrown()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("lonely");
        go.AddComponent<Animator>().Controller = Walker;
        // One second takes the walk past its event at 0.5 with no Listener on the object. The
        // error names the method that was looked for.
        host.RunSeconds(1f);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'Step' has no receiver"));
    }

    [Fact]
    public void An_event_method_that_throws_is_logged_and_the_walk_goes_on()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("clumsy");
        var animator = go.AddComponent<Animator>();
        animator.Controller = Walker;
        go.AddComponent<Thrower>();
        host.RunSeconds(2f);
        // Two passes give two errors, so a method that throws is called again on the next pass,
        // and the walk still covers its full -1.
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("tripped")));
        Assert.Equal(-1f, go.Transform.Position.X, 2);
    }

    [Fact]
    public void Events_at_both_ends_of_a_looping_clip_fire_once_a_pass_when_passes_end_exactly_on_frames()
    {
        // 0.05 s frames fill a 0.25 s clip exactly, so each pass ends on a frame and the next starts at 0.
        var blink = new AnimatorController("blink", "Shine",
        [
            new AnimatorState("Shine", new AnimationClip("Shine", 0.25f)
            {
                Events = [new AnimationEvent(0f, nameof(Listener.Step)), new AnimationEvent(0.25f, nameof(Listener.Gone))],
            }),
        ]);
        using var host = new HeadlessHost(frameDelta: 0.05f);
        var go = new GameObject("card");
        go.AddComponent<Animator>().Controller = blink;
        var listener = go.AddComponent<Listener>();
        host.RunFrames(19);
        // After 19 frames, 0.95 seconds, passes have begun at 0, 0.25, 0.5 and 0.75, which makes
        // four Steps, and three have ended. Frame 20 ends the fourth pass and begins the fifth, so
        // both events fire in that one frame.
        Assert.Equal((4, 3), (listener.Steps, listener.Gones));
        host.RunFrame();
        Assert.Equal((5, 4), (listener.Steps, listener.Gones));
    }

    [Fact]
    public void A_component_added_after_an_event_has_fired_hears_the_next_one_and_a_removed_one_does_not()
    {
        using var host = new HeadlessHost();
        var (go, _, first) = Make();
        host.RunSeconds(1f);
        Assert.Equal(1, first.Steps);
        var second = go.AddComponent<Listener>();
        host.RunSeconds(1f);
        EngineObject.Destroy(first);
        var third = go.AddComponent<Listener>();
        host.RunSeconds(1f);
        // Steps fall at 0.5, 1.5 and 2.5 seconds. The first listener hears two before it is
        // destroyed at 2, the second hears the last two, and the third only the last. A list of
        // receivers kept from the first event would get this wrong.
        Assert.Equal((2, 2, 1), (first.Steps, second.Steps, third.Steps));
    }

    public sealed class Thrower : Component
    {
        public void Step() => throw new InvalidOperationException("tripped");
    }

    /// <summary>
    /// The method names are the ones used by the clips through nameof, and Bite takes the number
    /// stored in the event. The fields are running totals, never reset, so a test that needs a
    /// difference must remember the earlier value.
    /// </summary>
    public sealed class Listener : Component
    {
        public int Steps;
        public float Bitten;
        public int Gones;

        public void Step() => Steps++;

        public void Bite(float amount) => Bitten += amount;

        public void Gone() => Gones++;
    }
}
