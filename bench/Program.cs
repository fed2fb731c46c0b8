using System.Runtime.InteropServices;
using Bench;

// The engine's frame, headless, at constant object density for growing N; then the contact step
// alone; then a full battle lawn. Prints tables; exits non-zero when the engine logged an error.
Log.EchoToConsole = false;
if (args.Contains("--contact-digest"))
    return ContactDigest();
if (args.Contains("--what-allocates"))
    return WhatAllocates(args.Contains("--colliders"), args.Contains("--small") ? 250 : 1000, args.Contains("--cold"));
int[] sizes = Environment.GetEnvironmentVariable("SIZES") is { } list ? list.Split(',').Select(int.Parse).ToArray() : [250, 1000, 4000];
long tweenBytes = Measure.BytesPerTweenStart();

Console.WriteLine($"Engine frame benchmark: {RuntimeInformation.FrameworkDescription}, {RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores");
Console.WriteLine($"Headless frames of 1/60 s; N objects at one per {MixedScene.AreaPerObject} square units (walkers 30%, cells 25%, tweening bobbers 20%, spinners 25%).");
Console.WriteLine();

var frames = new List<(int N, FrameStats Stats)>();
var steps = new List<(int N, double StepMs, FrameStats On)>();
foreach (int n in sizes)
{
    frames.Add((n, RunMixed(n)));
    steps.Add(RunContacts(n));
}

Console.WriteLine("Whole frame (input, pointer and UI layout, physics, starts, updates, routines, animators, tweens, late updates, end of frame):");
Console.WriteLine("     N | ms/frame |  median |     p99 |      fps | B/frame | B/frame less new tweens | gen0 GCs | events/s");
foreach (var (n, s) in frames)
{
    double seconds = s.Frames / 60.0;
    double engineBytes = s.BytesPerFrame - s.TweenStartsPerFrame * tweenBytes;
    Console.WriteLine($"{n,6} | {s.MeanMs,8:F3} | {s.MedianMs,7:F3} | {s.P99Ms,7:F3} | {s.Fps,8:F0} | {s.BytesPerFrame,7:F1} | {engineBytes,23:F1} | {s.Gen0Collections,8} | {s.Events / seconds,8:F0}");
}
Console.WriteLine($"(A new tween is the scene's own allocation: {tweenBytes} B each; the bobbers start {frames[^1].Stats.TweenStartsPerFrame * 60:F0} a second at N = {sizes[^1]}.)");
Console.WriteLine();

Console.WriteLine("Contact step alone (colliders, bodies and contact receivers only; one 0.02 s step a frame, less the same frames at time scale 0):");
Console.WriteLine("     N | pairs/step | contacts/object | ms/step | us/object | cost x | n log n x | ratio | B/frame");
var (n0, step0, _) = steps[0];
foreach (var (n, stepMs, on) in steps)
{
    double growth = stepMs / step0;
    double nlogn = n * Math.Log(n) / (n0 * Math.Log(n0));
    Console.WriteLine($"{n,6} | {on.PairsPerStep,10:F0} | {on.PairsPerStep * 2 / n,15:F2} | {stepMs,7:F3} | {stepMs * 1000 / n,9:F3} | {growth,6:F2} | {nlogn,9:F2} | {growth / nlogn,5:F2} | {on.BytesPerFrame,7:F1}");
}
Console.WriteLine("(ratio = cost growth over n log n growth, from N = 250; at or under 1 the step grows no faster than n log n.)");
Console.WriteLine();

var lawn = RunFullLawn();
Console.WriteLine($"Full lawn ({FullLawnScene.Lines} x {FullLawnScene.Columns} cells, {FullLawnScene.WalkerCount} walkers, {FullLawnScene.ProjectileCount} projectiles in flight):");
Console.WriteLine($"  {lawn.MeanMs:F3} ms/frame (median {lawn.MedianMs:F3}, p99 {lawn.P99Ms:F3}), {lawn.Fps:F0} fps, {lawn.BytesPerFrame:F1} B/frame, {lawn.PairsPerStep:F0} pairs/step, {lawn.Hits / (lawn.Frames / 60.0):F0} hits/s");

var errors = Log.Errors.ToList();
foreach (var e in errors.Take(5))
    Console.WriteLine($"engine error: {e.Message}");
return errors.Count == 0 ? 0 : 1;

static FrameStats RunMixed(int n)
{
    using var host = new HeadlessHost(seed: n);
    MixedScene.Register(host.Engine, "mixed", n, collidersOnly: false);
    host.LoadScene("mixed");
    host.MovePointer(new Vector2(200, 360));
    // The pointer sweeps across the lawn, so hover moves from cell to cell as a player's would.
    int frame = 0;
    return Measure.Run(host, () => host.MovePointer(new Vector2(200 + (frame++ * 3) % 900, 360)), warmupSeconds: 0.6, roundSeconds: 0.3);
}

static (int N, double StepMs, FrameStats On) RunContacts(int n)
{
    using var host = new HeadlessHost(seed: n, frameDelta: GameClock.FixedDeltaTime);
    var scene = MixedScene.Register(host.Engine, "colliders", n, collidersOnly: true);
    host.LoadScene("colliders");
    Action walk = () => scene.StepWalkers(-0.6f * GameClock.FixedDeltaTime);
    var on = Measure.Run(host, walk, warmupSeconds: 0.4, roundSeconds: 0.2);
    host.Engine.Clock.TimeScale = 0;
    var off = Measure.Run(host, walk, warmupSeconds: 0.2, roundSeconds: 0.2);
    // At a 0.02 s frame delta each frame runs exactly one step, and at time scale 0 none.
    return (n, on.MeanMs - off.MeanMs, on);
}

static FrameStats RunFullLawn()
{
    using var host = new HeadlessHost(seed: 3);
    FullLawnScene.Register(host.Engine, "lawn");
    host.LoadScene("lawn");
    host.MovePointer(new Vector2(640, 360));
    return Measure.Run(host, null, warmupSeconds: 0.6, roundSeconds: 0.3);
}

// Samples the types allocated over many frames of the mixed scene; for finding what to fix.
static int WhatAllocates(bool collidersOnly, int n, bool cold)
{
    using var host = new HeadlessHost(seed: n);
    MixedScene.Register(host.Engine, "mixed", n, collidersOnly);
    host.LoadScene("mixed");
    host.RunFrames(cold ? 0 : 600);
    using var sampler = new AllocationSampler();
    int frame = 0;
    for (; frame < 40_000; frame++)
    {
        host.MovePointer(new Vector2(200 + (frame * 3) % 900, 360));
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
        Tally.Reset();
        Tally.ContactDigest = 0;
        host.LoadScene("mixed");
        host.RunFrames(600);
        Console.WriteLine($"mixed {n}: {Tally.ContactDigest:x16} after {Tally.ContactEnters} enters, {Tally.ContactStays} stays, {Tally.ContactExits} exits");
    }
    using (var host = new HeadlessHost(seed: 3))
    {
        FullLawnScene.Register(host.Engine, "lawn");
        Tally.Reset();
        Tally.ContactDigest = 0;
        host.LoadScene("lawn");
        host.RunFrames(600);
        Console.WriteLine($"lawn: {Tally.ContactDigest:x16} after {Tally.ContactEnters} enters, {Tally.ContactStays} stays, {Tally.ContactExits} exits");
    }
    return 0;
}
