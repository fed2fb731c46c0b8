/*
 * Checks a puzzle level that holds back its sky sun until a button is pressed, and checks that one
 * seed gives one outcome. Each test enters its lawn through LawnLevel, advances game time by
 * frames or seconds, and then reads the scene and the static level state. Disposing the lawn
 * resets that static state before another one is built.
 */
namespace Game.Tests.Level;

public sealed class IndestructibleTests
{
    [Fact]
    public void TheIndestructibleDayLevelPlantsFirstAndItsSkySunWaitsForTheButton()
    {
        using var lawn = new LawnLevel(mode: GameMode.Puzzle, puzzle: Puzzle.Indestructible_DayLevel);
        lawn.StartPlaying();
        lawn.Host.RunSeconds(1);
        var button = lawn.Level.indestructibleButton!;
        Assert.True(button.GameObject.ActiveSelf);
        Assert.True(LevelStaticManager.IsIndestructiblePlantingPlant);
        Assert.Equal("你能抵挡住他们吗 ?", lawn.Level.textTip!.Text!.Text);
        // Twenty seconds is longer than the 16 allowed for a sun after the press, so none falling
        // here means it is held back, not just late.
        lawn.Host.RunSeconds(20);
        Assert.Null(GameObject.Find(LevelTemplates.SkySun));
        lawn.Host.ClickWorld(button.Transform.Position);
        // The second click must change nothing: the checks below expect the state that one press
        // gives.
        lawn.Host.ClickWorld(button.Transform.Position);
        Assert.True(button.IsBeClick);
        Assert.False(LevelStaticManager.IsIndestructiblePlantingPlant);
        Assert.False(button.Show!.ActiveSelf);
        Assert.True(button.Flag!.ActiveSelf);
        lawn.Host.RunUntil(() => GameObject.Find(LevelTemplates.SkySun) != null, 60 * 16, "a sky sun after the press");
    }

    [Fact]
    public void TheSameSeedPlaysTheSameLevelFrameForFrame()
    {
        static List<Vector3> Run()
        {
            // The first row draws from two weighted zombie kinds, which gives the seed something
            // to decide.
            var table = new LevelWaveScript
            {
                Mode = GameMode.Puzzle,
                Puzzle = Puzzle.PlantZombie_1,
                TimeTriggeredRows = [2],
                Rows =
                [
                    new() { SpawnGroups = [new() { Difficulties = Enum.GetValues<NowDifficulty>(), Weighted = new() { MaxWeight = 6, ZombieTypes = [ZombieType.NormalZombie, ZombieType.ChomperZombie] } }], Wait = WaveWait.Time(6) },
                    new() { SpawnGroups = [new() { Difficulties = Enum.GetValues<NowDifficulty>(), Fixed = [new() { Type = ZombieType.NormalZombie, LaneMode = SpawnLaneMode.AllLines }] }], IsFinalWave = true },
                ],
            };
            using var lawn = new LawnLevel(table: table, seed: 21);
            lawn.Start();
            lawn.Host.RunSeconds(20);
            return lawn.Zombies().Select(z => z.Transform.Position).ToList();
        }
        var first = Run();
        // Guards the comparison below, which two empty lists would also pass.
        Assert.True(first.Count > 5);
        Assert.Equal(first, Run());
    }
}
