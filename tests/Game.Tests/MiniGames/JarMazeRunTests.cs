/*
 * Runs the jar maze on a headless host, once as a whole five-floor run from the menu and once as a
 * single floor end with hand-placed plants and jars. The long test moves time only through
 * PlayUntil, which beats the zombies before each frame and stops as soon as a condition holds. The
 * state carried between floors sits in the static lists and counters of TheJarMazeManager, which
 * outlive each loaded level. That is why a test resets the game before it sets anything up, and
 * why Dispose resets it again.
 */
using Game.Tests.Level;
using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The jar maze as a player meets it: opened from its menu tile, five floors in a row, and the rating of a floor's end.</summary>
public sealed class JarMazeRunTests : IDisposable
{
    /// <summary>
    /// The level statics and the run are static, so without both resets they would leak into
    /// whichever test runs next.
    /// </summary>
    public void Dispose()
    {
        LevelStaticManager.InitAll();
        NewGame.Reset();
    }

    /// <summary>
    /// Read afresh on each use, because every floor loads a new level. It is null while one loads,
    /// so callers wait for NowLevel before touching it.
    /// </summary>
    private static InitLevel Level => LevelStaticManager.NowLevel!;

    private static List<Jar> Jars() => Level.GetComponentsInChildren<Jar>();

    /// <summary>
    /// Sorted by line and then column, so the result does not depend on search order. Each jar
    /// passed in must still stand on a cell.
    /// </summary>
    private static List<(CellLine, CellColumn)> Cells(IEnumerable<Jar> jars) =>
        jars.Select(j => (j.OnCell!.cellLine, j.OnCell.cellColumn)).OrderBy(c => c).ToList();

    // What a player's plants would do: every zombie on the lawn, tombstones aside, is beaten at once.
    private static void BeatZombies()
    {
        // A missing level counts as no zombies, which lets PlayUntil keep running frames while the
        // next floor loads.
        foreach (var zombie in LevelStaticManager.NowLevel?.GetComponentsInChildren<Zombie>() ?? [])
            if (zombie.zombieType != ZombieType.Tombstone)
                zombie.DeleteZombie();
    }

    /// <summary>
    /// Time is counted in frames at 60 to the second, so a limit of 5 allows 300 frames. The
    /// condition is looked at only after a frame has run, so even one that already holds costs a
    /// frame. Running out of frames throws with the given text, which names the step that stalled.
    /// </summary>
    private static void PlayUntil(HeadlessHost host, Func<bool> done, float seconds, string what)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            BeatZombies();
            host.RunFrame();
            if (done())
                return;
        }
        throw new Xunit.Sdk.XunitException($"{what} did not happen within {seconds} s");
    }

    // The floor opens on the card choice; the player takes what is offered and presses start.
    private static void StartFloor(HeadlessHost host)
    {
        UIElement? start = null;
        // The pattern rejects both a missing button and one whose rectangle has no width yet. Once
        // the wait returns, start is therefore set and its centre can be clicked.
        PlayUntil(host, () => (start = Level.GetComponentInChildren<ClickToStartLevel>()?.GetComponent<UIElement>()) is { ScreenRect.Width: > 0 }, 15, "the start button");
        host.Click(start!.ScreenRect.Center);
        PlayUntil(host, () => LevelStaticManager.IsLevelPlaying, 15, "the floor's start");
    }

    [Fact]
    public void The_maze_is_played_from_its_tile_through_five_floors_carrying_jars_and_marked_plants_to_the_win()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        FinishLevelStaticManager.KnockOnTheJar_Win = true;
        host.LoadScene(MiniGameMenuScene.Name);
        host.ClickUI("罐子迷阵");
        host.WaitForScene("NightLevel", 60 * 10);

        for (int floor = 1; floor <= 5; floor++)
        {
            PlayUntil(host, () => LevelStaticManager.NowLevel != null, 5, $"floor {floor} loading");
            // Kept so that the wait at the end of the floor can tell the next level from this one,
            // which stays current for a while after the win tip.
            var entered = Level;
            Assert.Equal(floor, TheJarMazeManager.Layers);
            StartFloor(host);
            // From the second floor on, the lawn must hold at least as many jars as were carried
            // over; the first floor has nothing to carry.
            if (floor > 1)
                Assert.True(Cells(Jars()).Count >= TheJarMazeManager.SpriteJarTypes.Count);
            // The first floor opens with 350 sun, the later ones with the bank stored when the
            // floor before ended.
            Assert.Equal(floor == 1 ? 350 : TheJarMazeManager.SunPoints, SunManagers.Instance!.SunPoint);
            // A marked cell is one whose plant is carried on as a jar. The cell must also be free
            // of jar, plant and tombstone and be grass, so that the wall-nut can stand there.
            var marked = Level.Cells.First(c => c != null && c.GetComponentInChildren<JarMark>() != null
                && c.GetComponentInChildren<Jar>() == null && c.currectPlant == null && !c.HasTombstone && c.cellState == CellState.Grass);
            marked.PlantPlant(WallnutContent.Template, false);

            // The first jar broken brings the floor's waves; the last floor also wants every jar gone.
            var jars = Jars();
            // Breaking a single jar leaves the others standing, and those are what the carry-over
            // checks below need.
            var broken = floor == 5 ? jars : jars.Where(j => j.IsProduceCard).Take(1).ToList();
            foreach (var jar in broken)
                jar.SucceedBreakThisJar();
            Assert.True(Level.IsCanZombieComingInTheJarMaze);
            PlayUntil(host, () => Level.TheJarMaze_WinTip, 240, $"the end of floor {floor}");

            if (floor < 5)
            {
                // Taken as soon as the tip shows, before the next level replaces these jars.
                // Broken ones are left out because they are not carried over.
                var standing = Cells(Jars().Where(j => !j.IsBroken));
                // The manager keeps parallel lists: the same index in each describes one kept jar.
                var kept = TheJarMazeManager.JarCellLines.Zip(TheJarMazeManager.JarCellColumns).ToList();
                // The expected set comes first: every standing jar must be among the kept cells,
                // while the kept cells may hold more, such as the wall-nut's.
                Assert.Superset(standing.ToHashSet(), kept.ToHashSet());
                Assert.Contains((marked.cellLine, marked.cellColumn), kept);
                Assert.StartsWith("罐子迷阵第 " + floor + " / 5 层已胜利!", Level.textTip!.Text!.Text);
                // The level may be null between two floors, so both conditions are needed to know
                // that the new one is there.
                PlayUntil(host, () => LevelStaticManager.NowLevel != entered && LevelStaticManager.NowLevel != null, 12, $"floor {floor + 1} loading");
                PlayUntil(host, () => Jars().Count > 0, 5, $"the jars of floor {floor + 1}");
                var again = Cells(Jars());
                // The new floor adds jars of its own, so the kept cells need only be part of what
                // stands there.
                Assert.Subset(again.ToHashSet(), kept.ToHashSet());
                // Single also fails if a second jar was put on the kept cell.
                var wallnut = Jars().Single(j => (j.OnCell!.cellLine, j.OnCell.cellColumn) == (marked.cellLine, marked.cellColumn));
                Assert.Equal((JarType.Plant, PlantType.Wallnut), (wallnut.SpriteJarType, wallnut.SpecifiedPlantType));
            }
        }

        Assert.StartsWith("罐子迷阵完全胜利 !\n最终结算分数为 : ", Level.textTip!.Text!.Text);
        // The win flag is waited for after the tip. By the time it is set, the run must be back at
        // floor one with no rating and no sun.
        PlayUntil(host, () => FinishLevelStaticManager.TheJarMaze_Win, 10, "the maze's win");
        Assert.Equal((1, 0, 0), (TheJarMazeManager.Layers, TheJarMazeManager.Rating, TheJarMazeManager.SunPoints));
    }

    [Fact]
    public void A_floor_end_scores_plants_the_sun_bank_jar_looks_and_marked_plants_and_keeps_what_it_scored()
    {
        NewGame.Reset();
        // Set before the lawn is built, because the level fills its sun bank from SunPoints as it
        // starts; the check for 349 below relies on that.
        TheJarMazeManager.Layers = 2;
        TheJarMazeManager.SunPoints = 349;
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.TheJarMaze);
        lawn.Host.RunSeconds(0.2f);
        // The floor's own jars and zombies go at once, so that only what is placed below can count
        // towards the score or hold up the floor's end.
        foreach (var jar in Jars())
            Component.DestroyImmediate(jar.GameObject);
        foreach (var zombie in Level.GetComponentsInChildren<Zombie>())
            Component.DestroyImmediate(zombie.GameObject);
        var marks = Level.Cells.Where(c => c != null && c.GetComponentInChildren<JarMark>() != null && c.cellState == CellState.Grass).Take(2).ToList();
        var wallnutCell = marks[0];
        wallnutCell.PlantPlant(WallnutContent.Template, false);
        marks[1].PlantPlant(PotatoMineContent.MiniTemplate, false);
        var container = Level.GetComponent<LevelJarContainer>()!;
        // The jars go on unmarked cells, which keeps their points and kept entries apart from
        // those of the marked plants.
        var free = Level.Cells.Where(c => c != null && c.GetComponentInChildren<JarMark>() == null && c.currectPlant == null && c.cellState == CellState.Grass).ToList();
        var (plantJar, zombieJar) = (free[0], free[1]);
        container.ProduceTargetJar(JarType.Plant, JarType.Plant, true, true, PlantType.PeaShooter, ZombieType.None, plantJar.cellLine, plantJar.cellColumn);
        container.ProduceTargetJar(JarType.Zombie, JarType.Zombie, false, true, PlantType.None, ZombieType.NormalZombie, zombieJar.cellLine, zombieJar.cellColumn);
        lawn.Host.RunFrame();
        Assert.Equal(349, LawnLevel.Sun);

        // These three flags stand in for the card choice and the waves: the level plays, zombies
        // have been let in, and the last wave is reached with none left alive.
        LevelStaticManager.IsLevelPlaying = true;
        Level.IsCanZombieComingInTheJarMaze = true;
        Level.IsFinallyWaveInTheJarMaze = true;
        // No tip at 2.9 seconds and a scored floor by 3.1 pins the pause before a floor's end to
        // about three seconds.
        lawn.Host.RunSeconds(2.9f);
        Assert.False(Level.TheJarMaze_WinTip);
        lawn.Host.RunSeconds(0.2f);

        // 349 sun is worth 69; the wall-nut 5 as a plant and 4 as a kept plant; the plant-look jar 8, the zombie-look jar -5; the mini mine nothing.
        Assert.Equal(69 + 5 + 4 + 8 - 5, TheJarMazeManager.Rating);
        Assert.Equal(3, TheJarMazeManager.Layers);
        // The tip names the floor just won, 2, although Layers already reads 3. It counts only the
        // 2 real jars, not the wall-nut, which makes a third kept entry.
        Assert.Equal("罐子迷阵第 2 / 5 层已胜利! \n场上的 2 个罐子将会保存至下一关,下一关将会填充更多罐子\n当前评分 : 81 分!", Level.textTip!.Text!.Text);
        // The jars first, in search order, then the marked wall-nut as a plant-look jar; the mini mine keeps nothing.
        var kept = TheJarMazeManager.JarCellLines.Zip(TheJarMazeManager.JarCellColumns, TheJarMazeManager.SpriteJarTypes).ToList();
        Assert.Equal([(plantJar.cellLine, plantJar.cellColumn, JarType.Plant), (zombieJar.cellLine, zombieJar.cellColumn, JarType.Zombie),
            (wallnutCell.cellLine, wallnutCell.cellColumn, JarType.Plant)], kept);
        // Index 2 is the wall-nut, since plants are added after the jars. It is stored as a card
        // jar of a specified kind.
        Assert.Equal((PlantType.Wallnut, true, true), (TheJarMazeManager.JarPlantTypes[2], TheJarMazeManager.IsProduceCards[2], TheJarMazeManager.IsSpecifieds[2]));
        Assert.Equal(3, TheJarMazeManager.ContainJarTypes.Count);

        // Nine suns fly to the bank, and the bank is what the next floor starts with.
        lawn.Host.RunSeconds(1.5f);
        Assert.True(LawnLevel.Sun > 349);
        // Suns that land after the floor was scored must still reach SunPoints, or the next floor
        // would open with less than the bank shows.
        Assert.Equal(LawnLevel.Sun, TheJarMazeManager.SunPoints);
    }
}
