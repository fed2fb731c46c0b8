/*
 * Checks that coroutines and tweens advance on scaled game time and end with the object they
 * belong to. The host's default frame is a sixtieth of a second, so 60 frames make one second at
 * time scale 1. Tick supplies the coroutine and Owner the component that runs it; tweens are
 * started from a Transform and need neither.
 */
using System.Collections;
using System.Numerics;

namespace Platform.Tests;

public class RoutineAndTweenTests
{
    [Fact]
    public void A_routine_waits_in_game_seconds_and_stops_with_its_object()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("owner");
        var owner = go.AddComponent<Owner>();
        int ticks = 0;
        owner.StartCoroutine(Tick(() => ticks++));
        // The first tick comes at the start and the second after one second; the extra hundredth
        // carries the run past that boundary.
        host.RunSeconds(1.01f);
        Assert.Equal(2, ticks);
        Time.TimeScale = 0;
        // Over three seconds of frames, enough for more ticks if the wait ignored the time scale.
        host.RunFrames(200);
        Assert.Equal(2, ticks);
        Time.TimeScale = 1;
        EngineObject.Destroy(go);
        host.RunSeconds(3);
        Assert.Equal(2, ticks);
    }

    [Fact]
    public void A_routine_stops_when_its_object_goes_inactive()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("owner");
        int ticks = 0;
        go.AddComponent<Owner>().StartCoroutine(Tick(() => ticks++));
        go.SetActive(false);
        go.SetActive(true);
        host.RunSeconds(2);
        // The single tick ran inside StartCoroutine, before any frame. Activating the object again
        // does not resume the routine.
        Assert.Equal(1, ticks);
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(0.5f, 120)]
    public void A_tween_finishes_on_game_time(float scale, int frames)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("sun");
        bool done = false;
        go.Transform.MoveTo(new Vector3(6, 0, 0), 1f).OnComplete(() => done = true);
        Time.TimeScale = scale;
        host.RunFrames(frames - 1);
        Assert.False(done);
        // One frame short of the end; at an even speed and scale 2 that is 29/30 of the way, or
        // 5.8.
        Assert.InRange(go.Transform.Position.X, 5.5f, 6f);
        // Two frames instead of one leave room for rounding in the summed frame times.
        host.RunFrames(2);
        Assert.True(done);
        Assert.Equal(6f, go.Transform.Position.X, 4);
    }

    [Fact]
    public void A_tween_is_frozen_at_time_scale_zero_and_dies_with_its_object()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("mower");
        bool done = false;
        var tween = go.Transform.MoveX(10, 1f).OnComplete(() => done = true);
        host.RunFrames(30);
        float half = go.Transform.Position.X;
        Time.TimeScale = 0;
        host.RunFrames(120);
        Assert.Equal(half, go.Transform.Position.X);
        Time.TimeScale = 1;
        EngineObject.Destroy(go);
        host.RunFrames(60);
        Assert.False(done);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void An_axis_tween_leaves_the_other_axes_to_others()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("drop");
        go.Transform.MoveY(-3, 1f);
        for (int i = 0; i < 60; i++)
        {
            // Moves x by hand between the tween's steps. A tween that wrote back the whole
            // position it started from would lose these sixty steps of 0.1.
            go.Transform.Position += new Vector3(0.1f, 0, 0);
            host.RunFrame();
        }
        Assert.Equal(6f, go.Transform.Position.X, 3);
        Assert.Equal(-3f, go.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_paused_tween_holds_until_played_and_a_kill_with_completion_lands_at_once()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("sun");
        int done = 0;
        var tween = go.Transform.MoveX(6, 1f).OnComplete(() => done++);
        host.RunFrames(30);
        tween.Pause();
        host.RunFrames(60);
        // Half of the 60 frames ran before the pause, so the object waits at half of 6.
        Assert.Equal(3f, go.Transform.Position.X, 3);
        tween.Play();
        host.RunFrames(31);
        Assert.Equal(1, done);

        var back = go.Transform.MoveX(0, 1f).OnComplete(() => done++);
        host.RunFrames(10);
        // Completion happens within the call: the object is at its target and the callback has run
        // with no further frame.
        back.Kill(complete: true);
        Assert.Equal((2, 0f), (done, go.Transform.Position.X));
        var away = go.Transform.MoveX(9, 1f).OnComplete(() => done++);
        host.RunFrames(10);
        away.Kill();
        float stopped = go.Transform.Position.X;
        host.RunFrames(60);
        // A plain kill leaves the object where it was and skips the callback, so the count stays
        // at 2.
        Assert.Equal((2, stopped), (done, go.Transform.Position.X));
    }

    [Fact]
    public void A_stalled_frame_counts_as_the_capped_delta_on_every_game_clock()
    {
        using var host = new HeadlessHost(frameDelta: 5f);
        var go = World.Mover("walker", Vector3.Zero);
        World.Cell("cell", Vector3.Zero);
        var probe = go.AddComponent<Probe>();
        int ticks = 0;
        go.AddComponent<Owner>().StartCoroutine(Tick(() => ticks++));
        go.Transform.MoveX(1, 1f);
        host.RunFrame();
        Assert.Equal(GameClock.MaximumDeltaTime, Time.GameTime, 5);
        Assert.Equal(GameClock.MaximumDeltaTime, Time.DeltaTime, 5);
        // Only the tick from the start: the capped delta is shorter than the one second wait,
        // while the raw five seconds would have passed it.
        Assert.Equal(1, ticks);
        // One unit in one second makes the distance covered equal to the time elapsed.
        Assert.Equal(GameClock.MaximumDeltaTime, go.Transform.Position.X, 4);
        Assert.Equal(5, probe.Contacts.Count());
    }

    /// <summary>
    /// Acts before its first wait and never finishes by itself, so a count that stops growing means
    /// the routine was stopped or its clock stood still.
    /// </summary>
    private static IEnumerator Tick(Action tick)
    {
        while (true)
        {
            tick();
            yield return new WaitForSeconds(1f);
        }
    }

    /// <summary>
    /// Adds no behaviour; it gives a coroutine a component to run on, so that its life can be tied
    /// to a GameObject.
    /// </summary>
    private sealed class Owner : Component
    {
    }
}
