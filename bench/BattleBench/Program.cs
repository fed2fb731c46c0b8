using System.Diagnostics;
using System.Numerics;
using Game;
using Platform;

// A full day lawn in battle, headless: a pea shooter on every cell, 300 zombies walking into
// them from the right, and every pea the shooters fire in flight, frame by frame. The zombies are
// made tough enough to outlive the run, so the load stays full to the end.
Log.EchoToConsole = false;
const int Zombies = 300;
const int Frames = 600;
const float Toughness = 1000;

using var host = new HeadlessHost(GameSetup.Install, seed: 5);
LevelStaticManager.InitAll();
LevelStaticManager.NowGameMode = GameMode.Adventure;
LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
host.LoadScene("DayLevel");
host.RunFrames(2);
var level = LevelStaticManager.NowLevel!;
level.DestroySandbyZombie();
foreach (var mower in level.GetComponentsInChildren<LawnMower>())
    Component.DestroyImmediate(mower.GameObject);
host.RunFrame();
LevelStaticManager.IsLevelPlaying = true;
LevelStaticManager.IsPlantCardCanShiftState = true;
LevelStaticManager.zombieHpStrength = Toughness;
foreach (var cell in level.Cells)
    cell.PlantPlant(PeaShooterContent.Template, false);
for (int i = 0; i < Zombies; i++)
{
    var line = (CellLine)(i % 5);
    float x = 4.5f + 6.5f * i / Zombies;
    var zombie = Component.Instantiate(NormalZombieContent.Template, new Vector3(x, Calculation.CellTransformLineY(line).Y, 0), level.Transform)!;
    zombie.GetComponent<Zombie>()!.ZombieOnLine = line;
}
host.RunSeconds(3);

var times = new double[Frames];
var watch = new Stopwatch();
int mostShots = 0;
for (int i = 0; i < Frames; i++)
{
    watch.Restart();
    host.RunFrame();
    times[i] = watch.Elapsed.TotalMilliseconds;
    if (i % 60 == 0)
        mostShots = Math.Max(mostShots, level.GetComponentsInChildren<AttackArticleLogic>().Count);
}
int plants = level.GetComponentsInChildren<Plant>().Count;
int zombies = level.GetComponentsInChildren<Zombie>().Count;
Array.Sort(times);
Console.WriteLine($"Full day lawn in battle: {level.Cells.Length} pea shooters planted ({plants} standing at the end), {zombies} zombies, up to {mostShots} peas in flight, {Frames} frames:");
Console.WriteLine($"  frames over budget: {times.Count(t => t > 16.7)}");
Console.WriteLine($"  frame median {times[Frames / 2]:F3} ms, p99 {times[(int)(Frames * 0.99)]:F3} ms, max {times[^1]:F3} ms (budget 16.7 ms)");
var errors = Log.Errors.ToList();
foreach (var e in errors.Take(5))
    Console.WriteLine($"error: {e.Message}");
return errors.Count == 0 ? 0 : 1;
