/*
 * Plays the customisable mini-game level under chosen settings and checks its waves, zombie stats,
 * weight budget, tombstones, meter, rain and board changes. The settings are static, so they
 * outlive a test: the fields copy them first, the constructor then sets a plain baseline, and
 * Dispose puts the copies back. A test that depends on the level's set-up writes its settings
 * before it builds the LawnLevel, then starts it and steps the host, reading the lawn between
 * steps. A new static setting used here needs its own saved field and its own line in Dispose.
 */
namespace Game.Tests.Level;

/// <summary>The customisable level's generated waves, played on a day lawn with the player's settings.</summary>
public sealed class CustomLevelWaveTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so these hold the values from before the
    /// baseline is applied. xUnit makes a new instance for each test case, so each case saves and
    /// restores for itself.
    /// </summary>
    private readonly int flagsWere = FlagsSet.Flags;
    private readonly float rainWas = CorrodeRainSetting.CorrodeRainDensity;
    private readonly float growthWas = DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier;
    /// <summary>
    /// The spread makes a new list, so a later change to the shared list can't alter what is saved.
    /// Dispose hands back this copy, not the list object that was there before.
    /// </summary>
    private readonly List<ZombieType> poolWas = [.. CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList];
    private readonly bool beltWas = ConveyorBeltSet.IsConveyorBelt;
    private readonly BackgroundState lawnWas = LevelScenceSet.CustomizeLevelScence;
    private readonly float wastelandWas = WasteLandSetting.WasteLandDensity;
    private readonly (float hp, float attack, float speed) factorsWere = (ZombieHpMagnification.HpZombieMagnification,
        ZombieAttackMagnification.AttackZombieMagnification, ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification);
    private readonly float magnificationWas = ProduceZombieMagnification.ZombieProduceMagnification;
    private readonly float maxNumbersWas = ZombieMaxNumbers.CurrentZombieMaxNumbers;
    private readonly TombstoneProduceZombieMode stoneModeWas = TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode;
    private readonly TombstoneProduceZombieKind stoneKindWas = TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind;
    private readonly (float, float, float) densitiesWas = (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity);

    /// <summary>
    /// Sets only what the tests would otherwise inherit: no conveyor belt, a day lawn and a pool of
    /// one plain zombie kind. Tests that need a night lawn or another pool overwrite these before
    /// building their level.
    /// </summary>
    public CustomLevelWaveTests()
    {
        ConveyorBeltSet.IsConveyorBelt = false;
        LevelScenceSet.CustomizeLevelScence = BackgroundState.Day;
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList = [ZombieType.NormalZombie];
    }

    /// <summary>
    /// xUnit calls this after each case, also when an assertion has failed, so changed settings
    /// don't leak into the next test. The tuples must keep the order in which their fields were
    /// filled.
    /// </summary>
    public void Dispose()
    {
        FlagsSet.Flags = flagsWere;
        CorrodeRainSetting.CorrodeRainDensity = rainWas;
        DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier = growthWas;
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList = poolWas;
        ConveyorBeltSet.IsConveyorBelt = beltWas;
        LevelScenceSet.CustomizeLevelScence = lawnWas;
        WasteLandSetting.WasteLandDensity = wastelandWas;
        (ZombieHpMagnification.HpZombieMagnification, ZombieAttackMagnification.AttackZombieMagnification,
            ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification) = factorsWere;
        ProduceZombieMagnification.ZombieProduceMagnification = magnificationWas;
        ZombieMaxNumbers.CurrentZombieMaxNumbers = maxNumbersWas;
        TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode = stoneModeWas;
        TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind = stoneKindWas;
        (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity) = densitiesWas;
    }

    [Fact]
    public void Zombie_factors_of_zero_leave_a_hundredth_of_health_attack_and_pace()
    {
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        // Writes one factor to all three settings before the zombie is made, then runs a frame so
        // its start-up has happened before its stats are read. The plain zombie has to be born
        // first and keep its own stats, because the settings are already 0 when the two are
        // compared.
        Zombie Born(float factor)
        {
            ZombieHpMagnification.HpZombieMagnification = factor;
            ZombieAttackMagnification.AttackZombieMagnification = factor;
            ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification = factor;
            var go = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.NormalZombie), new Vector3(3, 0, 0), lawn.Level.Transform)!;
            lawn.Host.RunFrame();
            return go.GetComponent<Zombie>()!;
        }
        var plain = Born(1);
        var faint = Born(0);
        Assert.Equal(plain.maxHP * 0.01f, faint.maxHP, 0.001f);
        Assert.Equal(faint.maxHP, faint.nowHP);
        Assert.Equal(plain.attack * 0.01f, faint.attack, 0.001f);
        // Each zombie draws its own pace around the template's, so the hundredth is of a pace near it.
        Assert.InRange(faint.animatorSpeed / plain.animatorSpeed, 0.008f, 0.0125f);
        // The two equalities above would also hold if both zombies had 0 health and 0 attack, so
        // this demands real values.
        Assert.True(faint.maxHP > 0 && faint.attack > 0 && faint.animatorSpeed > 0);
    }

    [Fact]
    public void A_density_short_of_one_still_makes_one_object_at_the_start()
    {
        WasteLandSetting.WasteLandDensity = 0.3f;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        lawn.StartPlaying();
        // Single fails on no match as well as on two, so 0.3 must be neither rounded down to
        // nothing nor made into several.
        Assert.Single(lawn.Level.GetComponentsInChildren<CellScript>(), c => c.cellState == CellState.Wasteland);
    }

    /// <summary>
    /// Each row gives the zombie pool, the produce magnification, the maximum zombie number and the
    /// kinds expected in wave 1. The test sorts the spawned kinds by enum value, so a row expecting
    /// mixed kinds must list them in that order.
    /// </summary>
    public static TheoryData<ZombieType[], float, float, ZombieType[]> FirstWaves => new()
    {
        // Budget 2 with the default settings: plain zombies come until their weights pass it.
        { [ZombieType.NormalZombie], 0.25f, 1, [ZombieType.NormalZombie, ZombieType.NormalZombie, ZombieType.NormalZombie] },
        // No magnification makes the budget 0, which the weighted draw takes as 1.
        { [ZombieType.NormalZombie], 0, 1, [ZombieType.NormalZombie, ZombieType.NormalZombie] },
        // No zombie number allows no second draw.
        { [ZombieType.NormalZombie], 0.25f, 0, [ZombieType.NormalZombie] },
        // Every kind stronger than the wave: the weakest of them still comes (strengths 6 and 3).
        { [ZombieType.RestraintSoul, ZombieType.PotatoMineZombie], 0.25f, 1, [ZombieType.PotatoMineZombie] },
    };

    [Theory]
    [MemberData(nameof(FirstWaves))]
    public void TheFirstWaveSpawnsWhateverTheSettings(ZombieType[] pool, float magnification, float maxNumbers, ZombieType[] expected)
    {
        // Copies the row's array into a new list, so the level can't change the shared theory
        // data.
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList = [.. pool];
        ProduceZombieMagnification.ZombieProduceMagnification = magnification;
        ZombieMaxNumbers.CurrentZombieMaxNumbers = maxNumbers;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel, standIns: true);
        lawn.Start();
        lawn.Host.RunSeconds(1);
        Assert.Equal(expected, lawn.Zombies().Select(z => z.zombieType).Order());
        lawn.Host.RunSeconds(3);
        Assert.InRange(lawn.Meter.NowMeterPercent, 0.1f, 0.15f);
        // One second and then three have run since Start returned, so taking 4 off the clock gives
        // the moment wave 1 began. The 24 to 29.1 s allowed for wave 2 are counted from there, not
        // from the removal of the zombies.
        double first = lawn.Now - 4;
        lawn.RemoveZombies();
        lawn.Host.RunUntil(() => lawn.Waves.CurrentWaves == 2, 60 * 30, "wave 2");
        Assert.InRange(lawn.Now - first, 24, 29.1);
    }

    /// <summary>
    /// Wave 1 is neither a flag wave nor the final one, so only the PerWave rows expect zombies
    /// from the tombstones.
    /// </summary>
    [Theory]
    [InlineData(TombstoneProduceZombieMode.PerWave, TombstoneProduceZombieKind.LevelKind, true)]
    [InlineData(TombstoneProduceZombieMode.PerWave, TombstoneProduceZombieKind.Static, true)]
    [InlineData(TombstoneProduceZombieMode.PerFlag, TombstoneProduceZombieKind.Static, false)]
    [InlineData(TombstoneProduceZombieMode.Finally, TombstoneProduceZombieKind.LevelKind, false)]
    public void OnANightLawnTheTombstonesRaiseTheirZombiesInTheWavesOfTheirMode(TombstoneProduceZombieMode mode, TombstoneProduceZombieKind kind, bool raised)
    {
        LevelScenceSet.CustomizeLevelScence = BackgroundState.Night;
        // The pool holds only PotatoMineZombie, so a zombie of another kind on a tombstone can't
        // have come from the level's pool. That is how the last assertion tells LevelKind from
        // Static.
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList = [ZombieType.PotatoMineZombie];
        TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode = mode;
        TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind = kind;
        using var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel, standIns: true);
        // Both tombstones must stand before Start, because the first wave is the one being
        // examined.
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, lawn.Cell(CellLine.Second, CellColumn.Four), false);
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, lawn.Cell(CellLine.Fourth, CellColumn.Five), false);
        lawn.Start();
        // Two frames are enough for the wave to appear and too few for a raised zombie to walk
        // more than 0.1 from its tombstone, which the match below relies on.
        lawn.Host.RunFrames(2);

        // Zombies raised from the tombstones stand on the lawn; the wave's own enter at the lanes' far end.
        // A zombie raised from a tombstone stands on it; the wave's own enter at the far end of a lane.
        var stones = lawn.Level.Cells.Where(c => c.HasTombstone).ToList();
        var fromStones = lawn.Zombies()
            .Where(z => stones.Any(c => c.cellLine == z.ZombieOnLine && MathF.Abs(c.Transform.Position.X - z.Transform.Position.X) < 0.1f))
            .Select(z => z.zombieType).ToList();
        // The count also shows that the level's set-up added no tombstones beyond the two placed
        // above; extra ones would upset the expected number of raised zombies.
        Assert.Equal(2, stones.Count);
        Assert.Equal(raised ? 2 : 0, fromStones.Count);
        if (raised)
            Assert.All(fromStones, z => Assert.Equal(kind == TombstoneProduceZombieKind.LevelKind, z == ZombieType.PotatoMineZombie));
    }

    /// <summary>
    /// Each row gives the wave, the extra weight, the growth multiplier and the budget. Growth is
    /// not a plain factor: wave 3 gives 5 at growth 1 but 14 at growth 10, not 50. Late waves grow
    /// slowly, from 75 at wave 30 to 85 at wave 40, which is 1 a wave. The last row passes the
    /// wave's own number as extra weight, as a flag wave does.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 2)]
    [InlineData(2, 0, 1, 3)]
    [InlineData(3, 0, 1, 5)]
    [InlineData(7, 0, 1, 12)]
    [InlineData(11, 0, 1, 21)]
    [InlineData(15, 0, 1, 32)]
    [InlineData(19, 0, 1, 44)]
    [InlineData(23, 0, 1, 57)]
    [InlineData(27, 0, 1, 71)]
    [InlineData(30, 0, 1, 75)]
    [InlineData(40, 0, 1, 85)]
    [InlineData(3, 0, 10, 14)]
    [InlineData(7, 0, 10, 48)]
    [InlineData(11, 0, 10, 100)]
    [InlineData(9, 9, 1, 23)]
    public void TheWeightBudgetGrowsWithTheWaveAndIsCapped(int wave, float extra, float growth, float budget)
    {
        // MaxWeight reads the multiplier from this static setting, so it must be set before the
        // call; no lawn is needed.
        DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier = growth;
        Assert.Equal(budget, CustomLevelWaves.MaxWeight(wave, extra), 3);
    }

    [Fact]
    public void OneFlagIsAnnouncedBetweenWavesSevenAndTenAndTheFinalWaveFollowsTenSecondsLaterThenTheWin()
    {
        // A setting of 0 still gives one announcement, the one for the final wave. With 1, the
        // next test sees two.
        FlagsSet.Flags = 0;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        lawn.Start();
        Assert.Equal(1, lawn.Waves.CurrentWaves);
        // Zombies are counted and removed on each frame, so these totals count each zombie once,
        // under the wave that was current when it was seen.
        var spawned = new Dictionary<int, int>();
        var came = new Dictionary<int, double> { [1] = lawn.Now };
        int announce = 0;
        float meterAfterFirst = -1;
        // The time limit stops a level that never reaches its final wave from looping for ever;
        // the assertion after the loop then fails.
        while (!lawn.Waves.IsFinalWave && lawn.Now < 400)
        {
            lawn.Host.RunFrame();
            int w = lawn.Waves.CurrentWaves;
            // TryAdd keeps the first time a wave number is seen, which is when that wave began.
            came.TryAdd(w, lawn.Now);
            // The value -1 means not read yet, so the meter is taken once, on the first frame of
            // wave 1 that has zombies.
            if (w == 1 && meterAfterFirst < 0 && lawn.Zombies().Count > 0)
                meterAfterFirst = lawn.Meter.NowMeterPercent;
            // CustomLevel_IsMove turning false marks the announcing wave. Only the first such wave
            // is kept, since 0 is no wave number.
            if (announce == 0 && !lawn.Waves.CustomLevel_IsMove)
                announce = w;
            int zombies = lawn.Zombies().Count;
            if (zombies > 0)
                spawned[w] = spawned.GetValueOrDefault(w) + zombies;
            lawn.RemoveZombies();
        }
        Assert.True(lawn.Waves.IsFinalWave);
        Assert.InRange(meterAfterFirst, 0.1f, 0.15f);
        Assert.InRange(came[2] - came[1], 26.9, 29.1);
        Assert.InRange(came[3] - came[2], 14.9, 17.1);
        Assert.InRange(announce, 7, 10);
        Assert.Equal(announce + 1, lawn.Waves.CurrentWaves);
        // The announcing wave sends no zombies of its own, so it must have no entry.
        Assert.False(spawned.ContainsKey(announce));
        Assert.InRange(came[announce + 1] - came[announce], 7.9, 10.1);
        Assert.True(spawned.GetValueOrDefault(1) >= 2);
        Assert.True(lawn.Meter.NowMeterPercent >= 1);

        lawn.Host.RunUntil(() => lawn.Zombies().Count > 0, 60 * 2, "the final wave's zombies");
        Assert.True(spawned.Where(p => p.Key < announce).All(p => p.Value > 0));
        // The win is timed from the first frame with final-wave zombies, not from the change of
        // wave number, which comes earlier.
        double final = lawn.Now;
        while (!lawn.Waves.IsWin && lawn.Now - final < 20)
        {
            lawn.RemoveZombies();
            lawn.Host.RunFrame();
        }
        Assert.True(lawn.Waves.IsWin);
        Assert.InRange(lawn.Now - final, 9, 12);
        Assert.Equal(announce + 1, lawn.Waves.CurrentWaves);
    }

    [Fact]
    public void AFlagWaveAndTheFinalWaveMoveTheMeterByTheStepTheirAnnounceWaveDrewAndWeighTheirOwnNumberMore()
    {
        FlagsSet.Flags = 1;
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        lawn.Start();
        // For every wave, as it ran: the meter's target, the stored step and the extra weight.
        var waves = new Dictionary<int, (float Meter, float Step, float Extra)>();
        while (!lawn.Waves.IsFinalWave && lawn.Now < 900)
        {
            // TryAdd keeps the state on the first frame each wave is seen, before later frames of
            // that wave can change it.
            waves.TryAdd(lawn.Waves.CurrentWaves, (lawn.Meter.NowMeterPercent, lawn.Waves.CustomLevel_StaticFlagMovePer, lawn.Waves.CustomLevel_FlagWaveExtreWeight));
            lawn.RemoveZombies();
            lawn.Host.RunFrame();
        }
        int final = lawn.Waves.CurrentWaves;
        // The loop stops as soon as the final wave begins, so that wave has to be recorded here.
        waves[final] = (lawn.Meter.NowMeterPercent, lawn.Waves.CustomLevel_StaticFlagMovePer, lawn.Waves.CustomLevel_FlagWaveExtreWeight);

        // A stored step of -1 means that none is drawn, so any other value marks an announcing
        // wave. One flag and the final wave give two.
        var announces = waves.Keys.Where(w => waves[w].Step != -1).Order().ToList();
        Assert.Equal(2, announces.Count);
        Assert.Equal(final, announces[1] + 1);
        int flag = announces[0] + 1;
        // The announcing wave only draws the step and leaves the meter where the wave before put
        // it. The flag wave after it adds the step, then resets it to -1.
        Assert.Equal(waves[announces[0] - 1].Meter, waves[announces[0]].Meter);
        Assert.Equal(waves[announces[0]].Meter + waves[announces[0]].Step, waves[flag].Meter, 5);
        Assert.True(waves[flag].Meter >= 0.5f);
        Assert.Equal((flag, -1f), (waves[flag].Extra, waves[flag].Step));
        // The final target is a full bar plus the drawn step, so it goes above 1: a step of 0.1
        // would give 1.1.
        Assert.Equal(1 + waves[announces[1]].Step, waves[final].Meter, 5);
        Assert.Equal(final, waves[final].Extra);
        Assert.All(waves.Keys.Where(w => w != flag && w != final), w => Assert.Equal(0, waves[w].Extra));
    }

    [Fact]
    public void ADenseCorrodeRainFirstFallsAfterAHundredSecondsAndThenAboutEveryFifty()
    {
        CorrodeRainSetting.CorrodeRainDensity = 50;
        FlagsSet.Flags = 9;
        // With an empty pool the level logs that it has no zombies and its waves bring none, yet
        // the rain must still keep its own time.
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList = [];
        using var lawn = new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        double start = lawn.Now;
        lawn.Start();
        var rains = new List<double>();
        bool cloudy = false;
        while (rains.Count < 2 && lawn.Now - start < 200)
        {
            lawn.Host.RunFrame();
            bool now = GameObject.Find(LevelTemplates.BeforeStorm) != null;
            // Clouds stay for many frames, so only the change from none to some counts as a new
            // rain.
            if (now && !cloudy)
                rains.Add(lawn.Now - start);
            cloudy = now;
        }
        Assert.Equal(2, rains.Count);
        Assert.InRange(rains[0], 99.9, 102.1);
        Assert.InRange(rains[1] - rains[0], 46, 54.5);
        Assert.Contains(lawn.Host.Log, e => e.Message.StartsWith("CustomLevel No Zombies", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each row gives the lawn, three densities and how many cells of each kind one wave should
    /// add. On a night lawn 25 adds one and 0.2 adds none, while on a day lawn even 100 adds none.
    /// </summary>
    [Theory]
    [InlineData(BackgroundState.Night, 25f, 0f, 25f, 1, 0, 1)]
    [InlineData(BackgroundState.Night, 0f, 25f, 0f, 0, 1, 0)]
    [InlineData(BackgroundState.Night, 0.2f, 0.2f, 0.2f, 0, 0, 0)]
    [InlineData(BackgroundState.Day, 100f, 100f, 100f, 0, 0, 0)]
    public void ANightWaveChangesTheBoardByTheDensitiesAndADayWaveNever(BackgroundState lawnKind, float tombstones, float phantom, float shift,
        int newTombstones, int newPhantom, int newShift)
    {
        LevelScenceSet.CustomizeLevelScence = lawnKind;
        (TombstoneSetting.TombstoneDensity, PhantomCellSetting.PhantomCellDensity, ShiftCellSetting.ShiftCellDensity) = (tombstones, phantom, shift);
        using var lawn = new LawnLevel(lawnKind == BackgroundState.Night ? "NightLevel" : "DayLevel", mode: GameMode.MiniGame, miniGame: MiniGame.CustomizeLevel);
        (int, int, int) Board() => (lawn.Level.Cells.Count(c => c.HasTombstone), lawn.Level.Cells.Count(c => c.cellState == CellState.PhantomCell),
            lawn.Level.Cells.Count(c => c.cellState == CellState.ShiftCell));
        lawn.Start();
        // The lawn's set-up lays its own board by the densities; a wave adds to it.
        var before = Board();
        // Counting just before and just after this one call leaves out whatever Start laid or
        // changed.
        lawn.Waves.CustomLevel_X();
        var after = Board();
        Assert.Equal((newTombstones, newPhantom, newShift), (after.Item1 - before.Item1, after.Item2 - before.Item2, after.Item3 - before.Item3));
    }
}
