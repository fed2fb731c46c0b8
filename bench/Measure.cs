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
    /// Times <paramref name="rounds"/> rounds and keeps the fastest, since on a shared machine
    /// other work only ever adds time; allocation counts every round.
    /// </summary>
    public static FrameStats Run(HeadlessHost host, Action? beforeFrame, double warmupSeconds, double roundSeconds, int rounds = 5, int minFrames = 100)
    {
        Loop(host, beforeFrame, warmupSeconds, minFrames);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var clock = host.Engine.Clock;
        FrameStats? best = null;
        long allBytes = 0, allTweens = 0;
        int allFrames = 0, allGen0 = 0;
        for (int round = 0; round < rounds; round++)
        {
            Tally.Reset();
            double gameStart = clock.GameTime;
            int gen0 = GC.CollectionCount(0);
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int frames = Loop(host, beforeFrame, roundSeconds, minFrames);
            allBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            allGen0 += GC.CollectionCount(0) - gen0;
            allFrames += frames;
            allTweens += Tally.TweenStarts;
            var stats = Summarise(frames, Math.Round((clock.GameTime - gameStart) / GameClock.FixedDeltaTime));
            if (best is null || stats.MeanMs < best.MeanMs)
                best = stats;
        }
        return best! with { BytesPerFrame = (double)allBytes / allFrames, Gen0Collections = allGen0, TweenStartsPerFrame = (double)allTweens / allFrames };
    }

    private static FrameStats Summarise(int frames, double steps)
    {
        long total = 0;
        for (int i = 0; i < frames; i++)
            total += Ticks[i];
        Array.Sort(Ticks, 0, frames);
        double ms = 1000.0 / Stopwatch.Frequency;
        return new FrameStats(
            frames,
            total * ms / frames,
            Ticks[frames / 2] * ms,
            Ticks[Math.Min(frames - 1, (int)(frames * 0.99))] * ms,
            0,
            0,
            steps,
            Tally.ContactEnters + Tally.ContactStays,
            Tally.AnimationEvents,
            0,
            Tally.RoutineSteps,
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
