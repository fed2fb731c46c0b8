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

    /// <summary>Times one subject; see <see cref="Interleave"/>.</summary>
    public static FrameStats Run(Subject subject, double warmupSeconds, double roundSeconds, int rounds = 5)
    {
        Interleave([subject], warmupSeconds, roundSeconds, rounds);
        return subject.Result;
    }

    /// <summary>
    /// Warms every subject up, then times them in turn, a round each, <paramref name="rounds"/>
    /// times over, so that subjects to be compared see the machine's load alike. Each keeps the
    /// round that took the least of this thread's CPU time, since other work on the machine only
    /// ever adds time; allocation counts every round.
    /// </summary>
    public static void Interleave(IReadOnlyList<Subject> subjects, double warmupSeconds, double roundSeconds, int rounds, int minFrames = 100)
    {
        foreach (var s in subjects)
        {
            s.Select?.Invoke();
            Loop(s.Host, s.BeforeFrame, warmupSeconds, minFrames);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        for (int round = 0; round < rounds; round++)
        {
            foreach (var s in subjects)
            {
                s.Select?.Invoke();
                s.Rounds.Add(Round(s.Host, s.BeforeFrame, roundSeconds, minFrames));
            }
        }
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
