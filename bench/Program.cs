/*
 * Picks one benchmark or diagnostic from the command line, the first matching switch winning, and
 * runs the default series when none matches. The Run methods build hosts and wrap them in
 * Subjects, Measure.Interleave times those in turn, and the Print methods turn the resulting
 * FrameStats into tables. Subjects that are to be compared go into the same Interleave call, so
 * that they meet the same machine load. Contact counts and digests gather in the static Tally,
 * which has to be reset before each scene whose totals are reported.
 */
using System.Runtime.InteropServices;
using Bench;

// The engine's frame, headless, at constant object density for growing N; the contact step on
// its own, on a lawn-shaped field and on a 16:9 one; a full battle lawn, with and without
// drawing; the game's own level 1-1 and busy lawn; then the window (under a display of its own
// when there is none). Exits non-zero when the engine logged an error.
Log.EchoToConsole = false;
if (args.Length is 3 or 4 && args[0] == "--campaign-chain")
    return CampaignRun.PlayChain(args[1], int.Parse(args[2]), args.Length == 4 ? args[3].Split(',').ToHashSet() : null);
// The value is the argument after --jobs, or 4 when there is none. The query is lazy, so later
// arguments are not parsed as numbers.
if (args.Contains("--campaign"))
    return PrintCampaign(args.SkipWhile(static a => a != "--jobs").Skip(1).Select(int.Parse).DefaultIfEmpty(4).First());
if (args.Contains("--contact-digest"))
    return ContactDigest();
// Has to come before the plain --what-allocates test below, which would also match this pair of
// switches.
if (args.Contains("--what-allocates") && args.Contains("--game"))
    return GameFigures.WhatAllocates();
// The object count is 250 for --small, 4000 for --large and 1000 otherwise; --small wins when both
// are given.
if (args.Contains("--what-allocates"))
    return WhatAllocates(args.Contains("--colliders"), args.Contains("--small") ? 250 : args.Contains("--large") ? 4000 : 1000, args.Contains("--cold"));

if (args.Contains("--window"))
    return WindowFigures.Run();
if (args.Contains("--busy"))
{
    // One round and no warm-up per call, so each line shows a single raw run and the spread
    // between them stays visible.
    for (int i = 0; i < 6; i++)
        Console.WriteLine($"busy lawn: {GameFigures.BusyLawn(rounds: 1, warmups: 0).Median:F1} x");
    return 0;
}
if (args.Contains("--game"))
{
    PrintGame();
    return 0;
}
if (args.Contains("--lawn"))
    return PrintFullLawn();

// PrintContactSteps takes the first size as its baseline and compares the last two, so it needs at
// least two entries, and its footer names 250 in plain text.
int[] sizes = [250, 1000, 4000];
if (args.Contains("--contacts"))
{
    PrintContactSteps(sizes);
    return 0;
}
long tweenBytes = Measure.BytesPerTweenStart();
Console.WriteLine($"Engine frame benchmark: {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores");
Console.WriteLine($"Headless frames of 1/60 s, best of several rounds taken in turn; ms are this thread's {(ThreadClock.IsThreadTime ? "CPU time" : "wall time")}, wall-clock median and p99 beside them.");
Console.WriteLine($"N objects at one per {MixedScene.AreaPerObject} square units: walkers 30%, cells 25%, tweening bobbers 20%, spinners 25%.");
Console.WriteLine();

Console.WriteLine("Whole frame, 16:9 field (input, pointer and UI layout, physics, starts, updates, routines, animators, tweens, late updates, end of frame):");
Console.WriteLine("     N | ms/frame | wall median | wall p99 |      fps | B/frame | B/frame less new tweens | gen0 GCs | events/s");
var frames = RunMixed(sizes);
for (int i = 0; i < sizes.Length; i++)
{
    var s = frames[i];
    // Takes the scene's own tween allocations out of the figure: at 3 tween starts a frame and 200
    // B each, 600 B come off BytesPerFrame.
    double engineBytes = s.BytesPerFrame - s.TweenStartsPerFrame * tweenBytes;
    Console.WriteLine($"{sizes[i],6} | {s.CpuMs,8:F3} | {s.MedianMs,11:F3} | {s.P99Ms,8:F3} | {s.Fps,8:F0} | {s.BytesPerFrame,7:F1} | {engineBytes,23:F1} | {s.Gen0Collections,8} | {s.Events * 60.0 / s.Frames,8:F0}");
}
var largest = frames[^1];
double perSecond = 60.0 / largest.Frames;
Console.WriteLine($"(A new tween is the scene's own allocation, {tweenBytes} B each; the bobbers start {largest.TweenStartsPerFrame * 60:F0} a second at N = {sizes[^1]}.)");
Console.WriteLine($"(Each second at N = {sizes[^1]}: {largest.Events * perSecond:F0} animation events, {largest.RoutineSteps * perSecond:F0} routine steps, {largest.LateUpdates * perSecond:F0} late updates past home, {largest.HoverChanges * perSecond:F0} hover changes.)");
Console.WriteLine();

PrintContactSteps(sizes);
int code = PrintFullLawn();
Console.WriteLine();
PrintGame();
// The window run happens whatever code holds; the process returns 0 only when both it and
// PrintFullLawn gave 0.
return WindowFigures.RunUnderDisplay() == 0 ? code : 1;

// Every level played by a player from a new game; long, so outside the default run.
static int PrintCampaign(int jobs)
{
    Console.WriteLine($"Campaign: {CampaignRun.Difficulties.Length} difficulties x {CampaignRun.Seeds.Length} seeds of chains, and the side levels, {jobs} processes at a time.");
    var (lines, errors) = CampaignRun.PlayAll(jobs);
    string path = Path.GetFullPath("campaign.png");
    CampaignChart.Png(lines, path);
    Console.WriteLine($"(The chart as a picture: {path})");
    Console.WriteLine(CampaignChart.Text(lines, errors));
    return 0;
}

static void PrintGame()
{
    Console.WriteLine("The game's own scenes, headless (game seconds a second of this thread's CPU time):");
    var level = GameFigures.Level11();
    Console.WriteLine($"  level 1-1 at speed 1, {level.GameSeconds:F0} s played to its end: {level.Median:F0} x real time (best {level.Best:F0}; target at least 500)");
    var busy = GameFigures.BusyLawn();
    Console.WriteLine($"  busy lawn ({GameLevels.BusyShooters} pea shooters, {GameLevels.BusyZombies} zombies): {busy.Median:F1} x real time (best {busy.Best:F1}; target at least 20)");
    Console.WriteLine($"  steady play in level 1-1: {level.MedianBytes} B in the median frame, {level.ZeroFrames:P1} of frames allocate nothing, {level.MeanBytes:F0} B a frame on average with every object it makes (target 0 in the median frame)");
    Console.WriteLine();
}

static void PrintContactSteps(int[] sizes)
{
    bool[] shapes = [true, false];
    // Indexed by shape, then by size, in the order of the two arrays passed in.
    var steps = RunContacts(sizes, shapes);
    for (int k = 0; k < shapes.Length; k++)
    {
        Console.WriteLine(shapes[k]
            ? $"Contact step alone, lawn-shaped field ({MixedScene.LawnHeight} units high, longer as N grows):"
            : "Contact step alone, 16:9 field (growing both ways):");
        Console.WriteLine("     N | pairs/step | contacts/object | ms/step | us/object | cost x | n log n x | ratio | B/frame");
        for (int i = 0; i < sizes.Length; i++)
        {
            var (stepMs, on) = steps[k][i];
            int n = sizes[i];
            // Cost relative to the smallest size of the same shape, so the first row is 1 by
            // definition.
            double growth = stepMs / steps[k][0].StepMs;
            // The growth an n log n algorithm would show from the same baseline: about 5.0 at 1000
            // and 24.0 at 4000. A ratio near 1 in the table means the step scales like that, and
            // above 1 means worse.
            double nlogn = n * Math.Log(n) / (sizes[0] * Math.Log(sizes[0]));
            // Each pair involves two objects, hence the doubling: 500 pairs among 250 objects are
            // 4 contacts an object.
            Console.WriteLine($"{n,6} | {on.PairsPerStep,10:F0} | {on.PairsPerStep * 2 / n,15:F2} | {stepMs,7:F3} | {stepMs * 1000 / n,9:F3} | {growth,6:F2} | {nlogn,9:F2} | {growth / nlogn,5:F2} | {on.BytesPerFrame,7:F1}");
        }
        Console.WriteLine($"  the step at {sizes[^1]} over the step at {sizes[^2]}: {steps[k][^1].StepMs / steps[k][^2].StepMs:F2} (target at most 4.5)");
        Console.WriteLine();
    }
    Console.WriteLine("(Colliders, bodies and contact receivers only, one 0.02 s step a frame, less the same frames at time scale 0. ratio = cost growth over n log n growth from N = 250.)");
    Console.WriteLine();
}

static int PrintFullLawn()
{
    var (lawn, drawn) = RunFullLawn();
    Console.WriteLine($"Full lawn ({FullLawnScene.Lines} x {FullLawnScene.Columns} cells, {FullLawnScene.WalkerCount} walkers, {FullLawnScene.ProjectileCount} projectiles in flight):");
    Console.WriteLine($"  frame: {lawn.CpuMs:F3} ms (wall median {lawn.MedianMs:F3}, p99 {lawn.P99Ms:F3}), {lawn.Fps:F0} fps, {lawn.BytesPerFrame:F1} B/frame, {lawn.PairsPerStep:F0} pairs/step, {lawn.Hits * 60.0 / lawn.Frames:F0} hits/s");
    Console.WriteLine($"  frame and draw to a discarding backend: {drawn.CpuMs:F3} ms (wall median {drawn.MedianMs:F3}, p99 {drawn.P99Ms:F3}), {drawn.BytesPerFrame:F1} B/frame");
    // Copied once so that the printed sample and the exit code come from the same list; only five
    // messages are printed, but any error makes the result 1.
    var errors = Log.Errors.ToList();
    foreach (var e in errors.Take(5))
        Console.WriteLine($"engine error: {e.Message}");
    return errors.Count == 0 ? 0 : 1;
}

// One mixed scene per size, timed in turn.
static FrameStats[] RunMixed(int[] sizes)
{
    // Every host stays alive until all rounds are done, because Interleave returns to each of them
    // in every round.
    var hosts = new List<HeadlessHost>();
    var subjects = new List<Subject>();
    foreach (int n in sizes)
    {
        var host = new HeadlessHost(seed: n);
        hosts.Add(host);
        MixedScene.Register(host.Engine, "mixed", n, collidersOnly: false);
        host.LoadScene("mixed");
        // The pointer roams the field, so hover moves from cell to cell as a player's would.
        int frame = 0;
        // The counter is declared inside the loop, so each host follows the same path from its
        // start. Roam sweeps x from 100 to 1174 in 180 frames, then starts again at the left with
        // y 37 further on: frame 200 gives (220, 157). Measure calls this inside the timed span,
        // so moving the pointer is part of the frame's cost.
        subjects.Add(new Subject(host, () => host.MovePointer(Roam(frame++))));
    }
    Measure.Interleave(subjects, warmupSeconds: 0.6, roundSeconds: 0.25, rounds: 5);
    hosts.ForEach(static h => h.Dispose());
    return subjects.Select(static s => s.Result).ToArray();
}

// A colliders-only scene per shape and size, each timed stepping and paused, all in turn.
static (double StepMs, FrameStats On)[][] RunContacts(int[] sizes, bool[] shapes)
{
    var hosts = new List<HeadlessHost>();
    var pairs = new List<(Subject On, Subject Off)>();
    foreach (bool lawnShaped in shapes)
    {
        foreach (int n in sizes)
        {
            var host = new HeadlessHost(seed: n, frameDelta: GameClock.FixedDeltaTime);
            hosts.Add(host);
            var scene = MixedScene.Register(host.Engine, "colliders", n, collidersOnly: true, lawnShaped);
            host.LoadScene("colliders");
            // At a 0.02 s frame delta each frame runs exactly one step, and at time scale 0 none.
            // While paused the walkers shuffle on the spot, so both settings pay the same to move
            // them and the contacts are where they were when stepping resumes.
            float stride = 0.6f * GameClock.FixedDeltaTime;
            // Both subjects of a pair share this action, its stride and the host, so the stepping
            // and paused rounds work on the same objects.
            Action walk = () =>
            {
                scene.StepWalkers(-stride);
                if (host.Engine.Clock.TimeScale == 0)
                    stride = -stride;
            };
            Action Set(float timeScale) => () =>
            {
                // A paused round with an odd number of frames ends with the stride negative;
                // without this the walkers would then walk the other way when stepping resumes.
                stride = MathF.Abs(stride);
                host.Engine.Clock.TimeScale = timeScale;
            };
            pairs.Add((new Subject(host, walk, Set(1)), new Subject(host, walk, Set(0))));
        }
    }
    // The rounds are short, but Interleave's default minimum still makes each at least 100 frames,
    // which is 100 contact steps when not paused.
    Measure.Interleave(pairs.SelectMany(static p => new[] { p.On, p.Off }).ToList(), warmupSeconds: 0.2, roundSeconds: 0.05, rounds: 15);
    hosts.ForEach(static h => h.Dispose());
    // Stepping less paused leaves the cost of the contact step, since the rest of the frame and
    // the walker moves are in both. Pairs and bytes come from the stepping run alone.
    var results = pairs.Select(static p => (p.On.Result.CpuMs - p.Off.Result.CpuMs, p.On.Result)).ToArray();
    // Cuts the flat list back into one row per shape; this relies on the loops above adding all
    // sizes of one shape before the next. With three sizes, shape 1 takes results 3 to 5.
    return shapes.Select((_, k) => results.Skip(k * sizes.Length).Take(sizes.Length).ToArray()).ToArray();
}

static (FrameStats Frame, FrameStats Drawn) RunFullLawn()
{
    using var host = new HeadlessHost(seed: 3);
    Looks.Register(host.Engine);
    FullLawnScene.Register(host.Engine, "lawn");
    host.LoadScene("lawn");
    host.MovePointer(new Vector2(640, 360));
    var backend = new NullBackend();
    var frame = new Subject(host);
    // Shares the host with the plain subject, so both time the same lawn as it plays on. The draw
    // runs before RunFrame and so shows the state the previous frame left; it falls inside the
    // timed span, so the gap between the two results is the drawing cost.
    var drawn = new Subject(host, () => host.Engine.Render(backend));
    Measure.Interleave([frame, drawn], warmupSeconds: 0.4, roundSeconds: 0.2, rounds: 7);
    return (frame.Result, drawn.Result);
}

// Back and forth across the screen below the overlay, a little lower on each pass.
static Vector2 Roam(int frame) => new(100 + (frame * 6) % 1080, 120 + (frame / 180 * 37) % 560);

// Samples the types allocated over many frames of the mixed scene; for finding what to fix.
static int WhatAllocates(bool collidersOnly, int n, bool cold)
{
    using var host = new HeadlessHost(seed: n);
    MixedScene.Register(host.Engine, "mixed", n, collidersOnly);
    host.LoadScene("mixed");
    // With cold set, the sampler starts right after the load and also sees what the first frames
    // allocate while lists grow and code is first run.
    host.RunFrames(cold ? 0 : 600);
    using var sampler = new AllocationSampler();
    // Fewer frames for more objects keeps the work level: 160,000 at 250 and 10,000 at 4000 both
    // make 40 million object-frames. The Max avoids dividing by zero below 250.
    for (int frame = 0; frame < 160_000 / Math.Max(1, n / 250); frame++)
    {
        host.MovePointer(Roam(frame));
        host.RunFrame();
    }
    foreach (var (type, ticks) in sampler.Ticks.OrderByDescending(static t => t.Value))
        Console.WriteLine($"{ticks,6}  {type}");
    return 0;
}

// Hashes every contact callback, in order, over a fixed run of the mixed scene and the full lawn:
// a change to the contact code that keeps the behaviour keeps the digest.
static int ContactDigest()
{
    foreach (int n in new[] { 250, 4000 })
    {
        using var host = new HeadlessHost(seed: n);
        MixedScene.Register(host.Engine, "mixed", n, collidersOnly: false);
        // The tally is static and would carry over from the previous scene. Clearing it before the
        // load means that contacts made from the first frame on are counted.
        Tally.Reset();
        Tally.ContactDigest = 0;
        host.LoadScene("mixed");
        host.RunFrames(600);
        Console.WriteLine($"mixed {n}: {Tally.ContactDigest:x16} after {Tally.ContactEnters} enters, {Tally.ContactStays} stays, {Tally.ContactExits} exits");
    }
    using (var host = new HeadlessHost(seed: 5))
    {
        JumbleScene.Register(host.Engine, "jumble");
        Tally.Reset();
        Tally.ContactDigest = 0;
        host.LoadScene("jumble");
        host.RunFrames(600);
        Console.WriteLine($"jumble: {Tally.ContactDigest:x16} after {Tally.ContactEnters} enters, {Tally.ContactStays} stays, {Tally.ContactExits} exits");
    }
    using (var host = new HeadlessHost(seed: 3))
    {
        // No looks are registered, since nothing is drawn here and only contacts matter.
        FullLawnScene.Register(host.Engine, "lawn");
        Tally.Reset();
        Tally.ContactDigest = 0;
        host.LoadScene("lawn");
        host.RunFrames(600);
        Console.WriteLine($"lawn: {Tally.ContactDigest:x16} after {Tally.ContactEnters} enters, {Tally.ContactStays} stays, {Tally.ContactExits} exits");
    }
    // The game scenes are hashed by GameLevels.Digest instead of the tally, over 10,800 frames
    // here and 1,800 below, at 60 frames a second. The fixed seeds are part of what the digests
    // depend on.
    using (var host = GameLevels.Level11(seed: 11))
        Console.WriteLine($"level 1-1, 3 minutes: {GameLevels.Digest(host, 60 * 180):x16}");
    using (var host = GameLevels.BusyLawn(seed: 5))
        Console.WriteLine($"busy lawn, 30 s: {GameLevels.Digest(host, 60 * 30):x16}");
    return 0;
}
