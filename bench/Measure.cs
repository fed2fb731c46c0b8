using System.Diagnostics;

namespace Bench;

/// <summary>
/// Runs frames on a host: a warm-up (so the JIT's later tiers and every list's capacity settle),
/// then a timed run that records each frame and the bytes this thread allocated across it.
/// </summary>
internal static class Measure
{
    private const int MaxFrames = 200_000;
    private static readonly long[] Ticks = new long[MaxFrames];

    /// <summary>
    /// Times <paramref name="rounds"/> rounds and keeps the one that took the least of this
    /// thread's CPU time, since on a shared machine other work only ever adds time; allocation
    /// counts every round.
    /// </summary>
    public static FrameStats Run(HeadlessHost host, Action? beforeFrame, double warmupSeconds, double roundSeconds, int rounds = 5, int minFrames = 100) =>
        RunPair(host, beforeFrame, null, warmupSeconds, roundSeconds, rounds, minFrames).A;

    /// <summary>
    /// As <see cref="Run"/>, but alternating rounds between two settings of the scene
    /// (<paramref name="choose"/> gets true before an A round, false before a B round), so that
    /// a difference between them is not a change in the machine's load.
    /// </summary>
    public static (FrameStats A, FrameStats B) RunPair(HeadlessHost host, Action? beforeFrame, Action<bool>? choose, double warmupSeconds, double roundSeconds, int rounds = 5, int minFrames = 100)
    {
        choose?.Invoke(true);
        Loop(host, beforeFrame, warmupSeconds, minFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var a = new Rounds();
        var b = new Rounds();
        for (int round = 0; round < rounds; round++)
        {
            choose?.Invoke(true);
            a.Add(Round(host, beforeFrame, roundSeconds, minFrames));
            if (choose is null)
                continue;
            choose(false);
            b.Add(Round(host, beforeFrame, roundSeconds, minFrames));
        }
        return (a.Result(), choose is null ? a.Result() : b.Result());
    }

    private static (FrameStats Stats, long Bytes, int Gen0) Round(HeadlessHost host, Action? beforeFrame, double seconds, int minFrames)
    {
        var clock = host.Engine.Clock;
        Tally.Reset();
        double gameStart = clock.GameTime;
        int gen0 = GC.CollectionCount(0);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        double cpu = ThreadClock.Seconds();
        int frames = Loop(host, beforeFrame, seconds, minFrames);
        cpu = ThreadClock.Seconds() - cpu;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        gen0 = GC.CollectionCount(0) - gen0;
        var stats = Summarise(frames, cpu * 1000 / frames, Math.Round((clock.GameTime - gameStart) / GameClock.FixedDeltaTime));
        return (stats, bytes, gen0);
    }

    private static FrameStats Summarise(int frames, double cpuMs, double steps)
    {
        Array.Sort(Ticks, 0, frames);
        double ms = 1000.0 / Stopwatch.Frequency;
        return new FrameStats(
            frames,
            cpuMs,
            Ticks[frames / 2] * ms,
            Ticks[Math.Min(frames - 1, (int)(frames * 0.99))] * ms,
            0,
            0,
            steps,
            Tally.ContactEnters + Tally.ContactStays,
            Tally.AnimationEvents,
            0,
            Tally.RoutineSteps,
            Tally.LateUpdates,
            Tally.HoverChanges,
            Tally.Hits);
    }

    /// <summary>The bytes one new move tween with a completion costs the caller, to tell the scene's own allocations from the engine's.</summary>
    public static long BytesPerTweenStart()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("probe");
        Action done = static () => { };
        long best = long.MaxValue;
        for (int i = 0; i < 10; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var tween = go.Transform.MoveX(1f, 1f).SetEase(Ease.InOutQuad).OnComplete(done);
            best = Math.Min(best, GC.GetAllocatedBytesForCurrentThread() - before);
            tween.Kill();
            host.RunFrame();
        }
        return best;
    }

    private static int Loop(HeadlessHost host, Action? beforeFrame, double seconds, int minFrames)
    {
        long start = Stopwatch.GetTimestamp();
        long limit = (long)(seconds * Stopwatch.Frequency);
        int frames = 0;
        while (frames < MaxFrames)
        {
            long t0 = Stopwatch.GetTimestamp();
            beforeFrame?.Invoke();
            host.RunFrame();
            long t1 = Stopwatch.GetTimestamp();
            Ticks[frames] = t1 - t0;
            frames++;
            if (frames >= minFrames && t1 - start >= limit)
                break;
        }
        return frames;
    }
}
