using System.Diagnostics;
using System.Numerics;
using Bench;
using Game;
using Platform;

// The game's own frame on the real "DayLevel" scene, headless, in two scenes:
// - "running lawn": every cell of the grid, 300 zombies walking their lines, the census, the line
//   spawners releasing a burst of 80 requests and the wave tick, with the census timed alone too;
// - "battle": a pea shooter on every cell, 300 zombies walking into them and every pea in flight,
//   the zombies tough enough to outlive the run so the load stays full.
// Each is timed frame by frame (wall clock), with the bytes the main thread allocates and the
// collections the runtime makes, twice in the one process: the first pass meets every code path
// for the first time (the runtime compiles and recompiles it) and the process's first collection;
// the second pass is the steady state. `--what-allocates` samples the allocated types instead.
Log.EchoToConsole = false;
const int Zombies = 300;
const int Requests = 80;
const int Frames = 1800;

if (args.Contains("--what-allocates"))
    return WhatAllocates();

int errors = 0;
foreach (string pass in new[] { "first pass", "second pass" })
{
    errors += Report($"Running lawn, {pass}", RunningLawn);
    errors += Report($"Battle, {pass}", Battle);
}
return errors == 0 ? 0 : 1;

static int Report(string name, Func<HeadlessHost, string> build)
{
    using var host = new HeadlessHost(GameSetup.Install, seed: 5);
    string what = build(host);
    // A level fills its lawn a few objects at a time, and the collections along the way promote
    // them; here the whole lawn is built at once, and the first collection of the timed frames
    // would pay for promoting all of it (a single 8 to 20 ms pause). Collect it before timing.
    GC.Collect();
    GC.WaitForPendingFinalizers();
    GC.Collect();
    var level = LevelStaticManager.NowLevel!;
    var times = new double[Frames];
    var cpuTimes = new double[Frames];
    var slow = new List<string>();
    int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
    var paused = GC.GetTotalPauseDuration();
    long bytes = GC.GetAllocatedBytesForCurrentThread();
    float gameStart = Time.GameTime;
    var watch = new Stopwatch();
    int frames = 0;
    for (; frames < Frames && !LevelStaticManager.IsGameOver; frames++)
    {
        int before = GC.CollectionCount(0);
        double cpu = ThreadClock.Seconds();
        watch.Restart();
        host.RunFrame();
        times[frames] = watch.Elapsed.TotalMilliseconds;
        cpu = (ThreadClock.Seconds() - cpu) * 1000;
        cpuTimes[frames] = cpu;
        if (times[frames] > 5)
            slow.Add($"{times[frames]:F1} (cpu {cpu:F1}" + (GC.CollectionCount(0) != before ? ", GC" : "") + $") @{frames}");
    }
    bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
    paused = GC.GetTotalPauseDuration() - paused;
    double minutes = (Time.GameTime - gameStart) / 60;
    gen0 = GC.CollectionCount(0) - gen0;
    gen1 = GC.CollectionCount(1) - gen1;
    gen2 = GC.CollectionCount(2) - gen2;
    Array.Resize(ref times, frames);
    var sorted = times.Order().ToArray();
    var sortedCpu = cpuTimes.Take(frames).Order().ToArray();
    Console.WriteLine($"{name}: {what}, {frames} frames ({minutes * 60:F0} s of game time)");
    Console.WriteLine($"  frame median {sorted[frames / 2]:F3} ms, p99 {sorted[(int)(frames * 0.99)]:F3} ms, max {sorted[^1]:F3} ms (budget 16.7 ms), {sorted.Count(t => t > 16.7)} over budget");
    Console.WriteLine($"  thread CPU a frame: median {sortedCpu[frames / 2]:F3} ms, p99 {sortedCpu[(int)(frames * 0.99)]:F3} ms, max {sortedCpu[^1]:F3} ms");
    Console.WriteLine($"  {bytes / (double)frames:F0} B/frame ({bytes / minutes / 1e6:F1} MB a minute of game time); collections per minute of game time: gen0 {gen0 / minutes:F1}, gen1 {gen1 / minutes:F1}, gen2 {gen2 / minutes:F1} ({gen0} gen0 in all, {paused.TotalMilliseconds:F1} ms paused)");
    Console.WriteLine($"  frames over 5 ms, ms (thread CPU ms, a collection in it) @frame: {(slow.Count == 0 ? "none" : string.Join(", ", slow))}");
    if (name.StartsWith("Running lawn", StringComparison.Ordinal))
    {
        var census = level.GetComponent<StatisticsZombieNumber>()!;
        watch.Restart();
        for (int i = 0; i < 100; i++)
            census.StatisticsZombieNumberUpdate();
        Console.WriteLine($"  one census alone: {watch.Elapsed.TotalMilliseconds / 100:F3} ms; {LevelStaticManager.AllZombies} zombies counted, {level.QueuedZombies} requests still queued");
    }
    else
    {
        Console.WriteLine($"  at the end: {level.GetComponentsInChildren<Plant>().Count} plants standing, {level.GetComponentsInChildren<Zombie>().Count} zombies, {level.GetComponentsInChildren<AttackArticleLogic>().Count} peas in flight");
    }
    var logged = Log.Errors.ToList();
    foreach (var e in logged.Take(5))
        Console.WriteLine($"  error: {e.Message}");
    return logged.Count;
}

// The day lawn started as a player starts it, with 300 zombies set on its lines and a burst of
// requests for the line spawners, then two seconds to settle.
static string RunningLawn(HeadlessHost host)
{
    var level = Enter(host);
    level.cameraStartLevel!.StartLevel();
    LevelStaticManager.IsLevelPlaying = true;
    host.RunSeconds(LevelAnimators.IntroLength + 0.5f);
    RemoveMowers(level);
    for (int i = 0; i < Zombies; i++)
        Place(level, NormalZombieContent.Template, i, -2f + 8f * i / Zombies);
    level.RandomLineZombie(NormalZombieContent.Template, Requests, false);
    host.RunFrames(120);
    return $"{level.Cells.Length} cells, {Zombies} zombies placed and {Requests} requested";
}

// A pea shooter on every cell of the day lawn and 300 tough zombies walking in from the right,
// then three seconds for the shooters to open fire.
static string Battle(HeadlessHost host)
{
    var level = Enter(host);
    level.DestroySandbyZombie();
    RemoveMowers(level);
    host.RunFrame();
    LevelStaticManager.IsLevelPlaying = true;
    LevelStaticManager.IsPlantCardCanShiftState = true;
    LevelStaticManager.zombieHpStrength = 1000;
    foreach (var cell in level.Cells)
        cell.PlantPlant(PeaShooterContent.Template, false);
    for (int i = 0; i < Zombies; i++)
        Place(level, NormalZombieContent.Template, i, 4.5f + 6.5f * i / Zombies);
    host.RunSeconds(3);
    return $"{level.Cells.Length} pea shooters, {Zombies} zombies";
}

static InitLevel Enter(HeadlessHost host)
{
    LevelStaticManager.InitAll();
    LevelStaticManager.NowGameMode = GameMode.Adventure;
    LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
    host.LoadScene("DayLevel");
    host.RunFrames(2);
    return LevelStaticManager.NowLevel!;
}

static void RemoveMowers(InitLevel level)
{
    foreach (var mower in level.GetComponentsInChildren<LawnMower>())
        Component.DestroyImmediate(mower.GameObject);
}

static void Place(InitLevel level, string template, int i, float x)
{
    var line = (CellLine)(i % 5);
    var zombie = Component.Instantiate(template, new Vector3(x, Calculation.CellTransformLineY(line).Y, 0), level.Transform)!;
    zombie.GetComponent<Zombie>()!.ZombieOnLine = line;
}

// Samples the types allocated over the battle's steady frames, and then the running lawn's.
static int WhatAllocates()
{
    foreach (var (name, build) in new (string, Func<HeadlessHost, string>)[] { ("Battle", Battle), ("Running lawn", RunningLawn) })
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 5);
        build(host);
        using var sampler = new AllocationSampler();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        int frames = 0;
        for (; frames < Frames && !LevelStaticManager.IsGameOver; frames++)
            host.RunFrame();
        Console.WriteLine($"{name}: {(GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)frames:F0} B/frame over {frames} frames; samples (one about every 100 KB) by type:");
        foreach (var (type, ticks) in sampler.Ticks.OrderByDescending(static t => t.Value).Take(25))
            Console.WriteLine($"{ticks,6}  {type}");
    }
    return 0;
}
