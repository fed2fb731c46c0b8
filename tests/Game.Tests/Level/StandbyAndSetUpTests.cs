/*
 * Checks what a level looks like before and just after it begins: the zombies previewed on the
 * street, the cells and tombstones changed by the set-up, and the handover from preview to first
 * wave. A test chooses mode and level through the LawnLevel constructor, runs a short stretch of
 * game time so that set-up and the spawn queue can do their work, and then counts cells and
 * zombies. Settings that the set-up reads from static classes must be assigned before the level is
 * built, and are put back afterwards because they outlive it.
 */
namespace Game.Tests.Level;

public sealed class StandbyAndSetUpTests
{
    [Fact]
    public void TheFirstDayLevelPreviewsANormalThenAChomperZombie()
    {
        using var lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1);
        lawn.Host.RunFrames(2);
        // The comparison includes the order, so the normal zombie has to be requested before the
        // chomper.
        Assert.Equal([ZombieType.NormalZombie, ZombieType.ChomperZombie], lawn.Zombies().Select(z => z.zombieType));
    }

    [Fact]
    public void AKindListedTwiceInAPreviewStandsThereTwice()
    {
        using var lawn = new LawnLevel(mode: GameMode.Puzzle, puzzle: Puzzle.DesertChallenge_2);
        // Nine requests: the ninth waits a second in the queue.
        lawn.Host.RunSeconds(1.2f);
        var kinds = lawn.Zombies().Select(z => z.zombieType).ToList();
        Assert.Equal(9, kinds.Count);
        // The kinds must not be made distinct on the way from the list to the street, or only one
        // of the two would stand there.
        Assert.Equal(2, kinds.Count(k => k == ZombieType.AloeGunnerZombie));
    }

    [Fact]
    public void TwoNightLevelsShareOneBoardButNotTheirPreview()
    {
        // Builds one level, copies what it shows into arrays and disposes it before returning, so
        // the two levels never exist together. Cells are turned into text and sorted, which lets
        // boards from different level objects be compared by value and regardless of the order of
        // the cells.
        static (string[] Stones, string[] Phantom, string[] Shift, ZombieType[] Preview) Look(LevelNowPlay level)
        {
            using var lawn = new LawnLevel("NightLevel", GameMode.Adventure, level: level);
            lawn.Host.RunFrames(2);
            string[] Cells(Func<CellScript, bool> which) =>
                [.. lawn.Level.Cells.Where(which).Select(c => $"{c.cellLine} {c.cellColumn}").Order()];
            return (Cells(c => c.HasTombstone), Cells(c => c.cellState == CellState.PhantomCell), Cells(c => c.cellState == CellState.ShiftCell),
                [.. lawn.Zombies().Select(z => z.zombieType).Order()]);
        }
        var sixth = Look(LevelNowPlay.Adventure2_6);
        var seventh = Look(LevelNowPlay.Adventure2_7);
        // Fixes the sizes first: without this, two boards with nothing on them would also pass as
        // equal.
        Assert.Equal((4, 6, 5), (sixth.Stones.Length, sixth.Phantom.Length, sixth.Shift.Length));
        Assert.Equal(sixth.Stones, seventh.Stones);
        Assert.Equal(sixth.Phantom, seventh.Phantom);
        Assert.Equal(sixth.Shift, seventh.Shift);
        // Both previews are sorted, so they must differ in the kinds or their number and not just
        // in the order.
        Assert.NotEqual(sixth.Preview, seventh.Preview);
    }

    [Fact]
    public void ALongPreviewIsGoneAndTheBattleRunsBeforeTheFirstWaveComes()
    {
        // A table with a single row and a fixed group of three carriers. The group lists every
        // difficulty, so it applies whichever one is set.
        var table = new LevelWaveScript
        {
            Mode = GameMode.Puzzle,
            Puzzle = Puzzle.Indestructible_DayLevel,
            Rows = [new() { SpawnGroups = [new() { Difficulties = Enum.GetValues<NowDifficulty>(), Fixed = [new() { Type = ZombieType.Carrier, Count = 3 }] }] }],
        };
        using var lawn = new LawnLevel(mode: GameMode.Puzzle, puzzle: Puzzle.Indestructible_DayLevel, standIns: true, table: table);
        lawn.Level.cameraStartLevel!.StartLevel();
        LevelStaticManager.IsLevelPlaying = true;
        // Starts as true so that the test fails unless the loop really sees the counter at 1 with
        // an empty lawn.
        bool sawPreviewAtFirstWave = true;
        while (lawn.Waves.CurrentWaves == 0)
        {
            // Advances one frame at a time to catch the very frame in which the wave counter turns
            // to 1, before the carriers of that wave have appeared.
            lawn.Host.RunFrame();
            if (lawn.Waves.CurrentWaves == 1)
                sawPreviewAtFirstWave = lawn.Zombies().Count > 0;
        }
        Assert.False(sawPreviewAtFirstWave);
        Assert.True(LevelStaticManager.IsLevelPlaying);
        lawn.Host.RunSeconds(1);
        // Exactly three, all carriers: the wave has come in full and no preview zombie is left
        // among them.
        Assert.Equal(3, lawn.Zombies().Count);
        Assert.All(lawn.Zombies(), z => Assert.Equal(ZombieType.Carrier, z.zombieType));
    }

    [Fact]
    public void TheDesertChallengesTurnTheirColumnsIntoWasteland()
    {
        using var lawn = new LawnLevel(mode: GameMode.Puzzle, puzzle: Puzzle.DesertChallenge_2);
        lawn.Host.RunSeconds(0.2f);
        // The range takes in both ends: columns Nine, Ten and Eleven are wasteland on every lane,
        // and each other cell must still be grass.
        Assert.All(lawn.Level.Cells, c => Assert.Equal(c.cellColumn is >= CellColumn.Nine and <= CellColumn.Eleven ? CellState.Wasteland : CellState.Grass, c.cellState));
    }

    [Fact]
    public void AdventureTwelveStartsWithWiltWastelandAndVenomPools()
    {
        using var lawn = new LawnLevel(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_12);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(6, lawn.Level.Cells.Count(c => c.cellState == CellState.Wilt));
        Assert.Equal(6, lawn.Level.Cells.Count(c => c.cellState == CellState.Wasteland));
        // Venom pools are components under the level and not a cell state, so they are counted
        // separately, and only the large ones.
        Assert.Equal(6, lawn.Level.GetComponentsInChildren<Venom>().Count(v => v.IsLargeVenom));
    }

    [Fact]
    public void TheRandomGameByDayChangesNoCell()
    {
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.RandomGame);
        lawn.Host.RunSeconds(0.2f);
        Assert.All(lawn.Level.Cells, c => Assert.Equal(CellState.Grass, c.cellState));
    }

    [Fact]
    public void TheJarMazeAlwaysEndsItsChoiceOfKinds()
    {
        // Seeded so that the 1500 random choices below are the same on each run.
        Platform.Random.InitState(11);
        for (int run = 0; run < 300; run++)
        {
            for (int floor = 1; floor <= 5; floor++)
            {
                var kinds = ZombieStandby.JarMazeKinds(floor);
                int n = ZombieStandby.JarMazeCandidates[floor - 1].Length;
                Assert.Equal(ZombieType.NormalZombie, kinds[0]);
                Assert.Equal(kinds.Count, kinds.Distinct().Count());
                // The normal zombie is always first and is taken off the count. With five
                // candidates the lower bound is 3.5 rounded up, so four or five further kinds are
                // allowed; dividing by 2.0 keeps the half that integer division would lose.
                Assert.InRange(kinds.Count - 1, (int)Math.Ceiling(n / 2.0 + 1), n);
            }
        }
        // Candidates exist for floors 1 to 5, looked up at floor - 1; a floor on either side gives
        // just the normal zombie.
        Assert.Equal([ZombieType.NormalZombie], ZombieStandby.JarMazeKinds(0));
        Assert.Equal([ZombieType.NormalZombie], ZombieStandby.JarMazeKinds(6));
    }

    [Fact]
    public void ASavedIZombieDesignWithUnevenListsOrCellsOffTheLawnIsRestoredAsFarAsItMatches()
    {
        IZManager.iZWinComdition = IZWinComdition.EnterHouse;
        IZManager.IsZombieSeed = true;
        IZManager.PrimarySun = 150;
        // Entries with the same index belong together. The first is wasteland at First/One; the
        // second names lane Sixth, which this lawn lacks, and is logged as "No Cell"; the third
        // has no lane to go with it and is dropped.
        IZManager.cellStates = [CellState.Wasteland, CellState.Wilt, CellState.Pool];
        IZManager.CellState_Lines = [CellLine.First, CellLine.Sixth];
        IZManager.CellState_Columns = [CellColumn.One, CellColumn.Two, CellColumn.Three];
        // Only one column is given for two tombstones, so just the one at Second/Four can be
        // restored.
        IZManager.tombstones = [true, true];
        IZManager.Tombstone_Lines = [CellLine.Second, CellLine.Third];
        IZManager.Tombstone_Columns = [CellColumn.Four];
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(CellState.Wasteland, lawn.Cell(CellLine.First, CellColumn.One).cellState);
        Assert.True(lawn.Cell(CellLine.Second, CellColumn.Four).HasTombstone);
        Assert.Equal(150, LawnLevel.Sun);
        Assert.Contains(lawn.Host.Log, e => e.Message.Contains("cell states lists differ"));
        Assert.Contains(lawn.Host.Log, e => e.Message == "No Cell");
        // Uneven lists and missing cells are reported, but a design that only partly matches must
        // not count as an error.
        Assert.DoesNotContain(lawn.Host.Log, e => e.Level == LogLevel.Error);
        // The design lives in static fields, so it is emptied here to keep it out of levels built
        // later.
        IZManager.cellStates = [];
        IZManager.CellState_Lines = [];
        IZManager.CellState_Columns = [];
        IZManager.tombstones = [];
        IZManager.Tombstone_Lines = [];
        IZManager.Tombstone_Columns = [];
        IZManager.IsZombieSeed = false;
        IZManager.iZWinComdition = IZWinComdition.EatAllBrains;
        IZManager.PrimarySun = 0;
    }

    [Fact]
    public void TheRandomGameAtNightDrawsShiftCellsPhantomCellsAndTombstones()
    {
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.RandomGame);
        lawn.Host.RunSeconds(0.2f);
        // Single also proves that nothing else stands on the street: the random game previews one
        // present zombie in place of the kinds to come.
        Assert.Equal(ZombieType.RandomPresentZombie, lawn.Zombies().Single().zombieType);
        // The cells are drawn at random, so the test fixes how many there are of each sort and not
        // where they lie.
        Assert.Equal(2, lawn.Level.Cells.Count(c => c.cellState == CellState.ShiftCell));
        Assert.Equal(6, lawn.Level.Cells.Count(c => c.cellState == CellState.PhantomCell));
        Assert.Equal(6, lawn.Level.Cells.Count(c => c.HasTombstone));
        Assert.Equal(2000, LawnLevel.Sun);
    }

    [Theory]
    [InlineData(MiniGame.NutBowling_3)]
    [InlineData(MiniGame.KnockOnTheJar)]
    [InlineData(MiniGame.IAmZombie_1)]
    public void ModesWithoutAPreviewLeaveTheStreetEmpty(MiniGame game)
    {
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: game);
        // Three seconds outlast the one-second wait of the queue, so a preview requested late
        // would show up too.
        lawn.Host.RunSeconds(3);
        Assert.Empty(lawn.Zombies());
    }

    [Fact]
    public void TheCustomisableNightLevelRoundsItsDensitiesUp()
    {
        // Keeps the four static settings as one tuple, so that the finally block can put them all
        // back even when a check fails.
        var kept = (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity, LevelScenceSet.CustomizeLevelScence);
        (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity) = (2.5f, 0f, 1.2f);
        LevelScenceSet.CustomizeLevelScence = BackgroundState.Night;
        try
        {
            using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
            lawn.Host.RunSeconds(0.2f);
            // A density is used as a number of cells and rounded up: 2.5 gives three tombstones
            // and 1.2 two shift cells, while 0 stays at none.
            Assert.Equal(3, lawn.Level.Cells.Count(c => c.HasTombstone));
            Assert.Equal(0, lawn.Level.Cells.Count(c => c.cellState == CellState.PhantomCell));
            Assert.Equal(2, lawn.Level.Cells.Count(c => c.cellState == CellState.ShiftCell));
        }
        finally
        {
            (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity, LevelScenceSet.CustomizeLevelScence) = kept;
        }
    }
}
