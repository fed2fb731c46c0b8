using Game;

namespace Bench;

/// <summary>
/// The game's own figures, headless: how many game seconds level 1-1 and the busy lawn run in a
/// second of this thread's CPU time, and what a frame of steady play allocates.
/// </summary>
internal static class GameFigures
{
    private const int MaxLevelFrames = 60 * 400;
    private const int BusyFrames = 60 * 30;

    /// <summary>Level 1-1 played from the end of its intro to its end, round after round; the first rounds warm up.</summary>
    public static (double Median, double Best, double ZeroFrames, long MedianBytes, double MeanBytes, double GameSeconds) Level11(int warmups = 3, int rounds = 7)
    {
        var speeds = new List<double>();
        var frameBytes = new List<long>();
        double played = 0;
        for (int round = 0; round < warmups + rounds; round++)
        {
            using var host = GameLevels.Level11(seed: 5 + round);
            double start = host.Engine.Clock.GameTime;
            double cpu = ThreadClock.Seconds();
            int frames = 0;
            bool timed = round >= warmups;
            while (LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsGameOver && frames < MaxLevelFrames)
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                host.RunFrame();
                if (timed)
                    frameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
                frames++;
            }
            cpu = ThreadClock.Seconds() - cpu;
            if (!timed)
                continue;
            played = host.Engine.Clock.GameTime - start;
            speeds.Add(played / cpu);
        }
        speeds.Sort();
        frameBytes.Sort();
        double zero = frameBytes.Count(static b => b == 0) / (double)frameBytes.Count;
        return (speeds[speeds.Count / 2], speeds[^1], zero, frameBytes[frameBytes.Count / 2], frameBytes.Average(), played);
    }

    /// <summary>Thirty game seconds of the busy lawn, a round each after two that warm up.</summary>
    public static (double Median, double Best) BusyLawn(int rounds = 5, int warmups = 2)
    {
        var speeds = new List<double>();
        for (int round = 0; round < warmups + rounds; round++)
        {
            using var host = GameLevels.BusyLawn(seed: 5);
            double start = host.Engine.Clock.GameTime;
            double cpu = ThreadClock.Seconds();
            host.RunFrames(BusyFrames);
            cpu = ThreadClock.Seconds() - cpu;
            if (round >= warmups)
                speeds.Add((host.Engine.Clock.GameTime - start) / cpu);
        }
        speeds.Sort();
        return (speeds[speeds.Count / 2], speeds[^1]);
    }

    /// <summary>Samples the types allocated over plays of level 1-1, for finding what a frame allocates.</summary>
    public static int WhatAllocates()
    {
        var ticks = new Dictionary<string, int>();
        for (int round = 0; round < 20; round++)
        {
            using var host = GameLevels.Level11(seed: 5 + round);
            using var sampler = new AllocationSampler();
            int frames = 0;
            while (LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsGameOver && frames++ < MaxLevelFrames)
                host.RunFrame();
            foreach (var (type, n) in sampler.Ticks)
                ticks[type] = ticks.GetValueOrDefault(type) + n;
        }
        foreach (var (type, n) in ticks.OrderByDescending(static t => t.Value).Take(30))
            Console.WriteLine($"{n,6}  {type}");
        return 0;
    }
}
