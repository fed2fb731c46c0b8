/*
 * Checks how jars are laid on a lawn, saved, restored, and counted when a jar game ends. Some
 * tests call the placement code on an ordinary lawn; the others enter a jar mode through JarLevel
 * and run 0.2 seconds so that the layout stands before they read it. Streaks, kept jars, saved
 * layouts and maze progress live in static fields that outlast a level, so they are cleared around
 * each test, and a test that needs earlier progress writes it there itself. Tests of an ending
 * remove jars directly, let the game finish, and may run on until the next level has replaced the
 * first.
 */
namespace Game.Tests.Level;

/// <summary>The jar modes' lawn: jar placement by block, the four set-ups, the endless layout's save and restore, and the ends of the jar games.</summary>
public sealed class JarServiceTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this clears what other test classes left
    /// behind, and Dispose clears what the case itself leaves.
    /// </summary>
    public JarServiceTests() => ResetJarRuns();

    public void Dispose() => ResetJarRuns();

    /// <summary>
    /// Returns both jar games to a run that has not begun: no streak, no kept jars, no saved
    /// layout. A list added to either manager must be cleared here too, or its entries would leak
    /// into the next test and no longer line up with the lists beside it.
    /// </summary>
    private static void ResetJarRuns()
    {
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 0;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels = 0;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = 0;
        FinishLevelStaticManager.PlantJars.Clear();
        FinishLevelStaticManager.PlantJars_Line.Clear();
        FinishLevelStaticManager.PlantJars_Column.Clear();
        // The lists hold different element types, so they are gathered as the non-generic IList,
        // which is enough to clear them in one loop.
        foreach (var list in new System.Collections.IList[]
                 {
                     KnockOnTheJarManager.SpriteJarTypes, KnockOnTheJarManager.ContainJarTypes, KnockOnTheJarManager.IsProduceCards,
                     KnockOnTheJarManager.IsSpecifieds, KnockOnTheJarManager.JarPlantTypes, KnockOnTheJarManager.JarZombieTypes,
                     KnockOnTheJarManager.JarCellLines, KnockOnTheJarManager.JarCellColumns, KnockOnTheJarManager.cellStates,
                     KnockOnTheJarManager.Tombstones, TheJarMazeManager.SpriteJarTypes, TheJarMazeManager.ContainJarTypes,
                     TheJarMazeManager.IsProduceCards, TheJarMazeManager.IsSpecifieds, TheJarMazeManager.JarPlantTypes,
                     TheJarMazeManager.JarZombieTypes, TheJarMazeManager.JarCellLines, TheJarMazeManager.JarCellColumns,
                 })
            list.Clear();
        // Floors are counted from 1, so this one goes back to 1 while the sun and the rating go
        // back to 0.
        TheJarMazeManager.Layers = 1;
        TheJarMazeManager.SunPoints = 0;
        TheJarMazeManager.Rating = 0;
    }

    private static LawnLevel JarLevel(MiniGame game) => new("NightLevel", mode: GameMode.MiniGame, miniGame: game);

    /// <summary>
    /// The level is looked up at each call, so a call made after a scene change returns the new
    /// level's jars, and jars destroyed at once are missing from the next result.
    /// </summary>
    private static List<Jar> Jars(LawnLevel lawn) => lawn.Level.GetComponentsInChildren<Jar>();

    /// <summary>
    /// A jar hangs under its cell in the scene tree, so the cell is found by climbing the parents.
    /// </summary>
    private static CellScript CellOf(Jar jar) => jar.GetComponentInParent<CellScript>()!;

    /// <summary>
    /// The expected numbers are enum values counted from 0, so First is 0 and Five is 4. An open
    /// block drops both bounds: lines First to Fifth leave 1, 2, 3 and columns Five to Eight leave
    /// 5, 6. Reversed bounds give just the two bounds themselves, 1 and 3, without the line
    /// between. With None as the second line only the first one counts, and equal columns count
    /// once.
    /// </summary>
    [Theory]
    [InlineData(CellLine.First, CellLine.Fifth, CellColumn.Five, CellColumn.Eight, true, new[] { 0, 1, 2, 3, 4 }, new[] { 4, 5, 6, 7 })]
    [InlineData(CellLine.First, CellLine.Fifth, CellColumn.Five, CellColumn.Eight, false, new[] { 1, 2, 3 }, new[] { 5, 6 })]
    [InlineData(CellLine.Fourth, CellLine.Second, CellColumn.Nine, CellColumn.Two, true, new[] { 1, 3 }, new[] { 1, 8 })]
    [InlineData(CellLine.Third, CellLine.None, CellColumn.Two, CellColumn.Two, true, new[] { 2 }, new[] { 1 })]
    public void AFilledBlockGetsOneJarOnEveryCellOfItAndNoneOutside(CellLine minLine, CellLine maxLine, CellColumn minColumn, CellColumn maxColumn,
        bool closed, int[] lines, int[] columns)
    {
        using var lawn = new LawnLevel();
        // The last true asks for the whole block to be filled, so the count of 0 after it does not
        // limit the jars.
        lawn.Level.PlaceJarOnRandomCell(JarType.Plant, JarType.Plant, true, true, PlantType.PeaShooter, ZombieType.None,
            minLine, maxLine, minColumn, maxColumn, closed, true, 0);
        var cells = Jars(lawn).Select(j => (int)CellOf(j).cellLine * 100 + (int)CellOf(j).cellColumn).ToList();
        var expected = lines.SelectMany(l => columns.Select(c => l * 100 + c)).ToList();
        // Both sides are sorted because the order of placement does not matter. A cell holding two
        // jars would appear twice and fail the comparison.
        Assert.Equal(expected.Order(), cells.Order());
    }

    [Fact]
    public void ACountedCallNeverUsesACellTwiceNorOneThatHoldsAJar()
    {
        using var lawn = new LawnLevel();
        // The block has 2 x 2 = 4 cells and three jars are asked for, which leaves exactly one
        // cell free for the second call.
        lawn.Level.PlaceJarOnRandomCell(JarType.Zombie, JarType.Zombie, false, true, PlantType.None, ZombieType.NormalZombie,
            CellLine.First, CellLine.Second, CellColumn.One, CellColumn.Two, true, false, 3);
        var first = Jars(lawn).Select(CellOf).ToList();
        Assert.Equal(3, first.Distinct().Count());
        // Asking for 3 of the 4 cells already logs this message, yet all three jars are placed.
        Assert.Contains(lawn.Host.Log, e => e.Message == "Beyond MaxNumbers");

        // Three more jars are asked for with one free cell left. One is placed, and the search
        // then gives up with "Cycle Too Much" instead of looping on or doubling up.
        lawn.Level.PlaceJarOnRandomCell(JarType.Random, JarType.Plant, true, true, PlantType.Wallnut, ZombieType.None,
            CellLine.First, CellLine.Second, CellColumn.One, CellColumn.Two, true, false, 3);
        var all = Jars(lawn);
        Assert.Equal(4, all.Count);
        Assert.Equal(4, all.Select(CellOf).Distinct().Count());
        Assert.Contains(lawn.Host.Log, e => e.Message == "Cycle Too Much");
        // The first call gave its jars the zombie look, so the Random look singles out the jar of
        // the second call.
        var newcomer = all.Single(j => j.SpriteJarType == JarType.Random);
        Assert.DoesNotContain(CellOf(newcomer), first);
        // Shows where the arguments end up: the first jar type is the look, the second the
        // contents, and the plant and the card flag pass through unchanged.
        Assert.Equal((PlantType.Wallnut, JarType.Plant, true), (newcomer.SpecifiedPlantType, newcomer.jarType, newcomer.IsProduceCard));
    }

    /// <summary>
    /// Each case fails at a different step. Open bounds on neighbouring columns, Three and Four,
    /// leave no column between them, and Second and Third leave no line. The last block is closed
    /// and so keeps its line, but the lawn has no sixth line to find a cell on.
    /// </summary>
    [Theory]
    [InlineData(CellLine.First, CellLine.Fifth, CellColumn.Three, CellColumn.Four, false, "No MeetsStandardsColumns")]
    [InlineData(CellLine.Second, CellLine.Third, CellColumn.One, CellColumn.Four, false, "No MeetsStandardsLines")]
    [InlineData(CellLine.Sixth, CellLine.Sixth, CellColumn.One, CellColumn.Four, true, "No Cell")]
    public void ABlockWithNoCellPlacesNothingAndSaysWhy(CellLine minLine, CellLine maxLine, CellColumn minColumn, CellColumn maxColumn, bool closed, string why)
    {
        using var lawn = new LawnLevel();
        lawn.Level.PlaceJarOnRandomCell(JarType.Plant, JarType.Plant, true, true, PlantType.PeaShooter, ZombieType.None,
            minLine, maxLine, minColumn, maxColumn, closed, false, 4);
        Assert.Empty(Jars(lawn));
        Assert.Contains(lawn.Host.Log, e => e.Message == why);
    }

    [Fact]
    public void TheFactoryStandsAJarOnItsCellInFrontAndKnowsWhatItHolds()
    {
        using var lawn = new LawnLevel();
        var container = lawn.Level.GetComponent<LevelJarContainer>()!;
        // Only this first call is valid. The next passes a look that is no jar type and the third
        // a line the lawn lacks; each must log its reason and leave no jar, which is why a single
        // jar is expected below.
        container.ProduceTargetJar(JarType.Random, JarType.Zombie, false, true, PlantType.None, ZombieType.NutZombie, CellLine.Second, CellColumn.Seven);
        container.ProduceTargetJar((JarType)7, JarType.Zombie, false, true, PlantType.None, ZombieType.NutZombie, CellLine.Second, CellColumn.Six);
        container.ProduceTargetJar(JarType.Plant, JarType.Plant, true, true, PlantType.Wallnut, ZombieType.None, CellLine.Sixth, CellColumn.Six);
        lawn.Host.RunFrame();
        var jar = Assert.Single(Jars(lawn));
        var cell = lawn.Cell(CellLine.Second, CellColumn.Seven);
        Assert.Same(cell, CellOf(jar));
        // The jar takes its cell's x and y, but its depth is fixed at -0.5 whatever the depth of
        // the cell.
        Assert.Equal(new Vector3(cell.Transform.Position.X, cell.Transform.Position.Y, -0.5f), jar.Transform.Position);
        Assert.Equal((JarType.Random, JarType.Zombie, ZombieType.NutZombie, false), (jar.SpriteJarType, jar.jarType, jar.SpecifiedZombieType, jar.IsProduceCard));
        Assert.Contains(lawn.Host.Log, e => e.Message == "No Jar");
        Assert.Contains(lawn.Host.Log, e => e.Message == "No Cell");
    }

    [Fact]
    public void TheJarGameLaysTwentyJarsBehindTheLawnAndStartsWithoutACardChoice()
    {
        using var lawn = JarLevel(MiniGame.KnockOnTheJar);
        lawn.Host.RunSeconds(0.2f);
        var jars = Jars(lawn);
        Assert.Equal(20, jars.Count);
        // Four columns, Eight to Eleven, over five lines make 20 cells, so 20 jars on 20 different
        // cells fill the block completely.
        Assert.All(jars, j => Assert.InRange(CellOf(j).cellColumn, CellColumn.Eight, CellColumn.Eleven));
        Assert.Equal(20, jars.Select(CellOf).Distinct().Count());
        // The 13 plant jars that give cards and the 7 zombie jars that do not add up to the 20, so
        // no jar has other contents or a mismatched card flag.
        Assert.Equal(13, jars.Count(j => j.jarType == JarType.Plant && j.IsProduceCard));
        Assert.Equal(7, jars.Count(j => j.jarType == JarType.Zombie && !j.IsProduceCard));
        // A jar draws a kind of the other contents too, which it never gives: only the plant jars' plants and the zombie jars' zombies are the layout's.
        var wallnuts = jars.Where(j => j.jarType == JarType.Plant && j.SpecifiedPlantType == PlantType.Wallnut).ToList();
        Assert.Equal(2, wallnuts.Count);
        Assert.All(wallnuts, j => Assert.Equal(JarType.Plant, j.SpriteJarType));
        Assert.Equal(2, jars.Count(j => j.jarType == JarType.Zombie && j.SpecifiedZombieType == ZombieType.NormalZombie));
        // Passing true includes inactive objects. Without it the switched-off mowers would be left
        // out, and the check would pass on an empty list.
        Assert.All(lawn.Level.GetComponentsInChildren<LawnMower>(true), m => Assert.False(m.GameObject.ActiveSelf));
        Assert.Equal(0, LawnLevel.Sun);
        Assert.True(lawn.Level.IsCanWinInKnockOnTheJar);
        // Nothing here presses the start button, so reaching play within ten seconds shows that
        // the game starts itself.
        lawn.Host.RunUntil(() => LevelStaticManager.IsLevelPlaying, 60 * 10, "the game starts by itself");
    }

    [Fact]
    public void TheJarGameOffersNoCardToChooseInItsOpeningSeconds()
    {
        using var lawn = JarLevel(MiniGame.KnockOnTheJar);
        lawn.Host.RunFrames(5);
        var pea = lawn.Level.GetComponentsInChildren<CardClick>(true).First(c => c.plantType == PlantType.PeaShooter);
        // Clicks where the card lies while the opening still runs. The bank is read only once play
        // has begun, so a choice that took effect late would be caught too.
        lawn.Host.Click(pea.GetComponent<UIElement>()!.ScreenRect.Center);
        lawn.Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the game starts by itself");
        Assert.DoesNotContain(LevelStaticManager.CardPointBankList!, s => s.HasCard);
    }

    /// <summary>
    /// On five lines, columns Six to Eight give 15 cells, shared as 11 plants and 4 zombies; Five
    /// to Ten give 30, shared as 23 and 7. Looks are counted apart from contents, so in the first
    /// case just one jar shows the plant look although 11 hold plants.
    /// </summary>
    [Theory]
    [InlineData(CellColumn.Six, CellColumn.Eight, 0, 1, 0, 11, 4)]
    [InlineData(CellColumn.Five, CellColumn.Ten, 2, 4, 1, 23, 7)]
    public void ARandomBlockSharesItsCellsBetweenPlantAndZombieJars(CellColumn min, CellColumn max, int s, int plantLooks, int zombieLooks, int plants, int zombies)
    {
        using var lawn = new LawnLevel("NightLevel");
        int t = JarLevelStart.RandomRegion(lawn.Level, min, max, 9, 6, s);
        var jars = Jars(lawn);
        // The returned number is five less than the jars laid: 10 for the block of 15 and 25 for
        // the block of 30.
        Assert.Equal(t + 5, jars.Count);
        Assert.Equal(plantLooks, jars.Count(j => j.SpriteJarType == JarType.Plant));
        Assert.Equal(zombieLooks, jars.Count(j => j.SpriteJarType == JarType.Zombie));
        Assert.Equal(plants, jars.Count(j => j.jarType == JarType.Plant));
        Assert.Equal(zombies, jars.Count(j => j.jarType == JarType.Zombie));
        Assert.All(jars, j => Assert.InRange(CellOf(j).cellColumn, min, max));
    }

    [Fact]
    public void AFreshEndlessRunFillsColumnsFiveToTenWith200SunAndSavesNothing()
    {
        using var lawn = JarLevel(MiniGame.KnockOnTheJar_Endless);
        lawn.Host.RunSeconds(0.2f);
        var jars = Jars(lawn);
        Assert.Equal(30, jars.Count);
        Assert.Equal(4, jars.Count(j => j.SpriteJarType == JarType.Plant));
        Assert.Equal(1, jars.Count(j => j.SpriteJarType == JarType.Zombie));
        Assert.Equal(200, LawnLevel.Sun);
        // A streak's layout is saved about two seconds in, so by now a save would have happened if
        // a fresh run made one.
        lawn.Host.RunSeconds(3);
        Assert.Empty(KnockOnTheJarManager.SpriteJarTypes);
    }

    [Fact]
    public void AStreakSavesItsFreshLayoutTwoSecondsOnWithTheKeptPlantJarsOnTheirCells()
    {
        // The streak, its sun and its kept jars are written before the lawn is entered, because
        // the level reads them while it sets itself up.
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 2;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = 480;
        // The three lists run in parallel: entry 0 is a Chomper jar on the first line and column,
        // entry 1 a SnowPea jar on the fourth line, second column.
        FinishLevelStaticManager.PlantJars.AddRange([PlantType.Chomper, PlantType.SnowPea]);
        FinishLevelStaticManager.PlantJars_Line.AddRange([CellLine.First, CellLine.Fourth]);
        FinishLevelStaticManager.PlantJars_Column.AddRange([CellColumn.One, CellColumn.Two]);
        using var lawn = JarLevel(MiniGame.KnockOnTheJar_Endless);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(480, LawnLevel.Sun);
        var kept = lawn.Cell(CellLine.Fourth, CellColumn.Two).GetComponentInChildren<Jar>()!;
        Assert.Equal((JarType.Plant, JarType.Plant, PlantType.SnowPea, true), (kept.SpriteJarType, kept.jarType, kept.SpecifiedPlantType, kept.IsSpecifiedCard));
        Assert.Equal(PlantType.Chomper, lawn.Cell(CellLine.First, CellColumn.One).GetComponentInChildren<Jar>()!.SpecifiedPlantType);
        // Still empty at 0.2 seconds; the two seconds run next carry the game past the moment of
        // saving.
        Assert.Empty(KnockOnTheJarManager.SpriteJarTypes);

        lawn.Host.RunSeconds(2);
        var jars = Jars(lawn);
        // Kept jars are saved along with the newly laid ones, one entry per jar in each list,
        // while cell states are saved once for each cell of the lawn.
        Assert.Equal(jars.Count, KnockOnTheJarManager.SpriteJarTypes.Count);
        Assert.Equal(jars.Count, KnockOnTheJarManager.JarCellColumns.Count);
        Assert.Equal(lawn.Level.Cells.Length, KnockOnTheJarManager.cellStates.Count);
        Assert.Equal(lawn.Level.Cells.Count(c => c.HasTombstone), KnockOnTheJarManager.Tombstones.Count(t => t));
        Assert.All(KnockOnTheJarManager.IsSpecifieds, Assert.True);
        Assert.Contains(PlantType.SnowPea, KnockOnTheJarManager.JarPlantTypes);
        Assert.NotNull(lawn.Host.Data.ReadText(SaveData.KNOCKONTHEJAR_DATA_FILE_NAME));
    }

    [Fact]
    public void AGameLeftHalfWayComesBackAsSavedAndADamagedSaveRestoresWhatMatches()
    {
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 1;
        // Entries with the same index in these lists describe one jar: index 0 is a zombie jar on
        // the second line, ninth column.
        KnockOnTheJarManager.SpriteJarTypes.AddRange([JarType.Zombie, JarType.Plant, JarType.Random]);
        KnockOnTheJarManager.ContainJarTypes.AddRange([JarType.Zombie, JarType.Plant, JarType.Plant]);
        KnockOnTheJarManager.IsProduceCards.AddRange([false, true, true]);
        KnockOnTheJarManager.IsSpecifieds.AddRange([false, false, false]);
        KnockOnTheJarManager.JarPlantTypes.AddRange([PlantType.None, PlantType.Wallnut, PlantType.PeaShooter]);
        KnockOnTheJarManager.JarZombieTypes.AddRange([ZombieType.NormalZombie, ZombieType.None, ZombieType.None]);
        KnockOnTheJarManager.JarCellLines.AddRange([CellLine.Second, CellLine.Third, CellLine.Sixth]);
        // One column short: the third jar cannot be matched, and a jar on a line the lawn lacks is skipped too.
        KnockOnTheJarManager.JarCellColumns.AddRange([CellColumn.Nine, CellColumn.Ten]);
        KnockOnTheJarManager.cellStates.AddRange([CellState.PhantomCell, CellState.Grass, CellState.ShiftCell]);
        KnockOnTheJarManager.Tombstones.AddRange([false, true]);
        using var lawn = JarLevel(MiniGame.KnockOnTheJar_Endless);
        lawn.Host.RunSeconds(0.2f);

        var jars = Jars(lawn);
        Assert.Equal(2, jars.Count);
        var zombieJar = lawn.Cell(CellLine.Second, CellColumn.Nine).GetComponentInChildren<Jar>()!;
        // The saved flag was false, yet the restored jar counts as specified.
        Assert.Equal((JarType.Zombie, ZombieType.NormalZombie, true), (zombieJar.SpriteJarType, zombieJar.SpecifiedZombieType, zombieJar.IsSpecifiedCard));
        Assert.Equal(PlantType.Wallnut, lawn.Cell(CellLine.Third, CellColumn.Ten).GetComponentInChildren<Jar>()!.SpecifiedPlantType);
        var cells = lawn.Level.Cells;
        // Saved cell states go back by index, so entry 0 belongs to cells[0]. Cells beyond the end
        // of the short list get nothing from it.
        Assert.Equal(CellState.PhantomCell, cells[0].cellState);
        Assert.Equal(CellState.ShiftCell, cells[2].cellState);
        Assert.True(cells[1].HasTombstone);
        // The one true entry is the only tombstone on the lawn, so a restored game adds none of
        // its own.
        Assert.Equal(1, cells.Count(c => c.HasTombstone));
        // Three lengths are wrong: two columns for three jars, and three cell states and two
        // tombstone flags for a whole lawn.
        Assert.Equal(3, lawn.Host.Log.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("differ in length", StringComparison.Ordinal)));
        Assert.True(lawn.Level.IsCanWinInKnockOnTheJar);
    }

    [Fact]
    public void ThePlainJarGameIsWonOnlyOnceNoJarAndNoZombieIsLeft()
    {
        using var lawn = JarLevel(MiniGame.KnockOnTheJar);
        lawn.Host.RunUntil(() => LevelStaticManager.IsLevelPlaying, 60 * 10, "the game starts by itself");
        lawn.Host.RunSeconds(1);
        Assert.False(lawn.Waves.IsWin);
        var jars = Jars(lawn);
        // One jar is left standing, which alone must hold off the win although no zombie is on the
        // lawn.
        foreach (var jar in jars.Skip(1))
            Component.DestroyImmediate(jar.GameObject);
        lawn.Host.RunSeconds(1);
        Assert.False(lawn.Waves.IsWin);
        // The zombie has to be there before the last jar goes; otherwise the lawn would be empty
        // for a moment and the game won.
        var zombie = lawn.Still(CellLine.Third);
        lawn.Host.RunSeconds(1);
        // Destroying the object removes the jar without breaking it, so its contents are not
        // released and the placed zombie is the only thing left.
        Component.DestroyImmediate(jars[0].GameObject);
        lawn.Host.RunSeconds(1);
        Assert.False(lawn.Waves.IsWin);
        Component.DestroyImmediate(zombie.GameObject);
        lawn.Host.RunSeconds(1);
        Assert.True(lawn.Waves.IsWin);
    }

    [Fact]
    public void AnEndlessGameClearedOfAllButPlantJarsRaisesTheStreakAndTheNextGameBringsThoseJarsBack()
    {
        using var lawn = JarLevel(MiniGame.KnockOnTheJar_Endless);
        lawn.Host.RunSeconds(0.2f);
        // Every jar without the plant look is removed, whatever it holds, because the look decides
        // which jars may stay standing at a win.
        var kept = Jars(lawn).Where(j => j.SpriteJarType == JarType.Plant).ToList();
        foreach (var jar in Jars(lawn).Except(kept))
            Component.DestroyImmediate(jar.GameObject);
        // Cells and kinds are noted now, since these jars go away with their level when the next
        // one loads.
        var keptCells = kept.Select(j => (CellOf(j).cellLine, CellOf(j).cellColumn)).ToList();
        var keptKinds = kept.Select(j => j.SpecifiedPlantType).ToList();
        // Level follows the current level, so the old one is held here to read its message and to
        // notice when it has been replaced.
        var first = lawn.Level;
        lawn.Start();
        lawn.Host.RunUntil(() => FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels == 1, 60 * 10, "the game ends");
        Assert.Equal(1, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels);
        Assert.Equal("更多罐子要来了！当前连胜 1 局,最高连胜 1 局", first.textTip!.Text!.Text);
        Assert.Equal(keptKinds, FinishLevelStaticManager.PlantJars);
        // Zip pairs each line with its column, so the comparison covers both lists and their
        // order.
        Assert.Equal(keptCells, FinishLevelStaticManager.PlantJars_Line.Zip(FinishLevelStaticManager.PlantJars_Column));
        lawn.Host.RunSeconds(1.5f);
        // The starting 200 sun plus 3 x 25 makes 275. The extra sun is added after the streak has
        // risen, hence the wait.
        Assert.Equal(200 + 3 * 25, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints);
        // The cleared lawn is still running, and the win must not be counted a second time.
        Assert.Equal(1, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels);

        // There may be no level at all during the change, so the wait needs one that exists and is
        // not the old one.
        lawn.Host.RunUntil(() => LevelStaticManager.NowLevel != null && LevelStaticManager.NowLevel != first, 60 * 12, "the next game is loaded");
        Assert.Equal(MiniGame.KnockOnTheJar_Endless, LevelStaticManager.MiniGame);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(275, LawnLevel.Sun);
        foreach (var (cell, kind) in keptCells.Zip(keptKinds))
        {
            var jar = lawn.Cell(cell.cellLine, cell.cellColumn).GetComponentInChildren<Jar>();
            Assert.Equal((JarType.Plant, kind), (jar!.SpriteJarType, jar.SpecifiedPlantType));
        }
    }

    [Fact]
    public void An_endless_game_cleared_of_every_jar_pays_five_sun_a_plant_and_keeps_the_plant_jars_it_was_given()
    {
        using var lawn = JarLevel(MiniGame.KnockOnTheJar_Endless);
        // Carried from the game before: with no jar left standing, this game has none of its own to remember instead.
        FinishLevelStaticManager.PlantJars.Add(PlantType.Wallnut);
        FinishLevelStaticManager.PlantJars_Line.Add(CellLine.Second);
        FinishLevelStaticManager.PlantJars_Column.Add(CellColumn.Seven);
        lawn.Host.RunSeconds(0.2f);
        foreach (var jar in Jars(lawn))
            Component.DestroyImmediate(jar.GameObject);
        // Two plants are put on the emptied lawn, worth 5 sun each, which is the 10 named in the
        // message below.
        lawn.Cell(CellLine.First, CellColumn.One).PlantPlant("PeaShooter", false);
        lawn.Cell(CellLine.Third, CellColumn.Two).PlantPlant("PeaShooter", false);
        var first = lawn.Level;
        lawn.Start();
        lawn.Host.RunUntil(() => FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels == 1, 60 * 10, "the game ends");
        Assert.Equal("更多罐子要来了！当前连胜 1 局,最高连胜 1 局\n场上有效存活 2 株植物,给予额外的共 10 额外阳光", first.textTip!.Text!.Text);
        lawn.Host.RunSeconds(1.5f);
        // 200 + 75 + 10 = 285 sun: the same as a win with plant jars left, plus the pay for the
        // two plants.
        Assert.Equal(200 + 3 * 25 + 2 * 5, FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints);
        Assert.Equal([PlantType.Wallnut], FinishLevelStaticManager.PlantJars);
        Assert.Equal([CellLine.Second], FinishLevelStaticManager.PlantJars_Line);
    }

    [Fact]
    public void A_zombie_released_during_a_maze_floors_countdown_holds_it_and_it_goes_on_from_there()
    {
        TheJarMazeManager.Layers = 2;
        using var lawn = JarLevel(MiniGame.TheJarMaze);
        lawn.Host.RunSeconds(0.2f);
        var level = lawn.Level;
        // Taken before the jars are destroyed, so the new jar goes on a cell that the floor itself
        // used for one.
        var cell = Jars(lawn).Select(CellOf).First();
        foreach (var jar in Jars(lawn))
            Component.DestroyImmediate(jar.GameObject);
        lawn.RemoveZombies();
        level.GetComponent<LevelJarContainer>()!.ProduceTargetJar(JarType.Zombie, JarType.Zombie, false, true, PlantType.None, ZombieType.NormalZombie,
            cell.cellLine, cell.cellColumn);
        lawn.Host.RunFrame();
        var zombieJar = Assert.Single(Jars(lawn));
        // These three flags put the floor straight into its last wave, so the countdown to its end
        // can begin with the jar still standing.
        LevelStaticManager.IsLevelPlaying = true;
        level.IsCanZombieComingInTheJarMaze = true;
        level.IsFinallyWaveInTheJarMaze = true;
        lawn.Host.RunSeconds(2f);
        zombieJar.SucceedBreakThisJar();
        // With the two seconds before the break, five have passed. The countdown is still open
        // because the released zombie holds it.
        lawn.Host.RunSeconds(3f);
        Assert.False(level.TheJarMaze_WinTip);
        Assert.Single(lawn.Zombies());

        lawn.RemoveZombies();
        lawn.Host.RunSeconds(0.4f);
        Assert.False(level.TheJarMaze_WinTip);
        // The tip comes between 0.4 and 1.6 seconds after the zombie is gone. The first two
        // seconds did not finish the countdown, so one that began again could not be done this
        // soon.
        lawn.Host.RunSeconds(1.2f);
        Assert.True(level.TheJarMaze_WinTip);
    }

    [Fact]
    public void AMazeFloorEndsWithItsJarsStandingScoresThemAndCarriesThemToTheNextFloor()
    {
        TheJarMazeManager.Layers = 2;
        // 349 is not a multiple of 5, so the rating below also shows that the division drops the
        // remainder.
        TheJarMazeManager.SunPoints = 349;
        using var lawn = JarLevel(MiniGame.TheJarMaze);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(349, LawnLevel.Sun);
        var marks = lawn.Level.GetComponentsInChildren<JarMark>();
        Assert.InRange(marks.Count, 10, 21);
        Assert.Equal(marks.Count, marks.Select(m => m.TargetCell).Distinct().Count());
        // This cell is kept free of the staying jars, because the plant put on it must be carried
        // over as a fourth jar.
        var marked = marks[0].TargetCell!;
        // Three jars of the three looks stay, whatever looks the floor's draw gave them.
        var stay = Jars(lawn).Where(j => CellOf(j) != marked).Take(3).ToList();
        var looks = new[] { JarType.Plant, JarType.Zombie, JarType.Random };
        // One jar of each look makes the jars' share of the rating independent of the draw.
        for (int i = 0; i < stay.Count; i++)
            stay[i].SpriteJarType = looks[i];
        foreach (var jar in Jars(lawn).Except(stay))
            Component.DestroyImmediate(jar.GameObject);
        marked.PlantPlant(PeaShooterContent.Template, false);
        var stayCells = stay.Select(j => (CellOf(j).cellLine, CellOf(j).cellColumn)).ToList();
        var first = lawn.Level;
        lawn.Start();
        // What the first broken jar and the floor's final wave would set.
        first.IsCanZombieComingInTheJarMaze = true;
        first.IsFinallyWaveInTheJarMaze = true;
        lawn.Host.RunUntil(() => TheJarMazeManager.Layers == 3, 60 * 10, "the floor ends");

        // 349 / 5 is 69 in whole numbers, so the rating is 5 + 69 + 8 - 5 + 4 = 81. It is worked
        // out from the sun before the bonus is added.
        Assert.Equal(5 + 349 / 5 + 8 - 5 + 4, TheJarMazeManager.Rating);
        // The message names the floor just won, 2, although the counter already stands at 3.
        Assert.StartsWith("罐子迷阵第 2 / 5 层已胜利! \n场上的 3 个罐子将会保存至下一关", first.textTip!.Text!.Text, StringComparison.Ordinal);
        Assert.Equal(4, TheJarMazeManager.SpriteJarTypes.Count);
        // The three jars come first in the saved lists, so the pea shooter on the marked cell is
        // at index 3.
        Assert.Equal((marked.cellLine, marked.cellColumn, PlantType.PeaShooter), (TheJarMazeManager.JarCellLines[3], TheJarMazeManager.JarCellColumns[3], TheJarMazeManager.JarPlantTypes[3]));
        lawn.Host.RunSeconds(1.5f);
        // The bonus is 9 x 25 = 225, which gives the 574 sun that the next floor starts with.
        Assert.Equal(349 + 9 * 25, TheJarMazeManager.SunPoints);

        lawn.Host.RunUntil(() => LevelStaticManager.NowLevel != null && LevelStaticManager.NowLevel != first, 60 * 12, "the next floor is loaded");
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(574, LawnLevel.Sun);
        foreach (var (line, column) in stayCells.Append((marked.cellLine, marked.cellColumn)))
            Assert.NotNull(lawn.Cell(line, column).GetComponentInChildren<Jar>());
        // What was a plant on the marked cell returns as a jar with the plant look.
        Assert.Equal(JarType.Plant, lawn.Cell(marked.cellLine, marked.cellColumn).GetComponentInChildren<Jar>()!.SpriteJarType);
    }
}
