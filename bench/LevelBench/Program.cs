using System.Diagnostics;
using System.Numerics;
using Game;
using Platform;

// A running day lawn, headless: every cell of the grid, 300 zombies walking their lanes, the
// census, the line spawners releasing a wave of requests and the wave tick, frame by frame.
Log.EchoToConsole = false;
const int Zombies = 300;
const int Requests = 80;
const int Frames = 600;

using var host = new HeadlessHost(GameSetup.Install, seed: 5);
LevelStaticManager.InitAll();
LevelStaticManager.NowGameMode = GameMode.Adventure;
LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
host.LoadScene("DayLevel");
host.RunFrames(2);
var level = LevelStaticManager.NowLevel!;
level.cameraStartLevel!.StartLevel();
LevelStaticManager.IsLevelPlaying = true;
host.RunSeconds(LevelAnimators.IntroLength + 0.5f);
foreach (var mower in level.GetComponentsInChildren<LawnMower>())
    Component.DestroyImmediate(mower.GameObject);
for (int i = 0; i < Zombies; i++)
{
    var line = (CellLine)(i % 5);
    float x = -2f + 8f * i / Zombies;
    var zombie = Component.Instantiate("NormalZombie", new Vector3(x, Calculation.CellTransformLineY(line).Y, 0), level.Transform)!;
    zombie.GetComponent<Zombie>()!.ZombieOnLine = line;
}
level.RandomLineZombie("NormalZombie", Requests, false);
host.RunFrames(120);

var times = new double[Frames];
var watch = new Stopwatch();
for (int i = 0; i < Frames; i++)
{
    watch.Restart();
    host.RunFrame();
    times[i] = watch.Elapsed.TotalMilliseconds;
    if (LevelStaticManager.IsGameOver)
    {
        Array.Resize(ref times, i + 1);
        break;
    }
}
var census = level.GetComponent<StatisticsZombieNumber>()!;
watch.Restart();
for (int i = 0; i < 100; i++)
    census.StatisticsZombieNumberUpdate();
Console.WriteLine($"  one census: {watch.Elapsed.TotalMilliseconds / 100:F3} ms");
Array.Sort(times);
Console.WriteLine($"Day lawn, {level.Cells.Length} cells, {LevelStaticManager.AllZombies} zombies counted, {level.QueuedZombies} requests still queued, {times.Length} frames:");
Console.WriteLine($"  frames over budget: {times.Count(t => t > 16.7)}");
Console.WriteLine($"  frame median {times[times.Length / 2]:F3} ms, p99 {times[(int)(times.Length * 0.99)]:F3} ms, max {times[^1]:F3} ms (budget 16.7 ms)");
var errors = Log.Errors.ToList();
foreach (var e in errors.Take(5))
    Console.WriteLine($"error: {e.Message}");
return errors.Count == 0 ? 0 : 1;
