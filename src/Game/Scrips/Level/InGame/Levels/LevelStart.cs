/*
 * Gives each game mode and level its own starting conditions on top of the common set-up in
 * InitLevel, whose LevelStart schedules RunSetUp. RunSetUp switches on the mode, then on the level
 * within it, and the cases lead to small shared helpers that draw cells, drop venom, fill a belt,
 * set the sun or hand over to the jar set-up. Much of this reaches the lawn through
 * LevelStaticManager.NowLevel, which InitLevel.Start sets before it schedules the call. Random
 * draws use TotalCells instead, collected in Awake. A mode or level without a case keeps the
 * common set-up.
 */
namespace Game;

/// <summary>
/// What makes one level start differently from another, run 0.05 s after the level root is made:
/// starting suns of the side modes, the wilted and wasteland cells and venom pools of given levels,
/// and the restored layouts of the I-Zombie modes.
/// </summary>
public sealed class LevelStart : Component
{
    /// <summary>
    /// Template that VenomPools instantiates for each pool.
    /// </summary>
    public string LargeVenom = "";
    /// <summary>
    /// The candidates for every random draw; entries can turn null once a cell is destroyed, so
    /// Pick tests each one.
    /// </summary>
    public List<CellScript> TotalCells = [];

    /// <summary>
    /// Scratch list of Pick, cleared at each call, so its contents mean nothing between calls.
    /// </summary>
    private readonly List<CellScript> picks = [];

    protected override void Awake() => GetAllCellStart();

    /// <summary>
    /// Appends without clearing, so a second call while the list is filled would hold each cell
    /// twice.
    /// </summary>
    public void GetAllCellStart() => TotalCells.AddRange(GetComponentsInChildren<CellScript>());

    public CellScript? FindRandomTargetCell(CellState cellState) => Pick(c => c.cellState == cellState);

    public CellScript? FindRandomNoTomstoneCell() => Pick(c => !c.HasTombstone);

    public CellScript? FindRandomCell() => Pick(_ => true);

    /// <summary>
    /// Draws uniformly among the cells that pass the test, or gives null when none does, so callers
    /// must handle null. The test runs afresh on each call, which lets a series of draws take
    /// account of what earlier ones changed.
    /// </summary>
    private CellScript? Pick(Func<CellScript, bool> fits)
    {
        // Covers a draw made while the list is still empty, for instance before Awake found any
        // cells.
        if (TotalCells.Count == 0)
            GetAllCellStart();
        picks.Clear();
        foreach (var c in TotalCells)
            if (c != null && fits(c))
                picks.Add(c);
        // The upper bound is exclusive: with three fitting cells the index is 0, 1 or 2.
        return picks.Count == 0 ? null : picks[Random.Range(0, picks.Count)];
    }

    /// <summary>The set-up of the level being entered.</summary>
    public void RunSetUp()
    {
        // Runs for every mode and ahead of the switch, so the choice between zombie and plant
        // cards is settled before a level's own set-up starts a belt or restores a layout.
        LevelStaticManager.NowLevel?.StartSeedCardLucked_Zombie();
        switch (LevelStaticManager.NowGameMode)
        {
            case GameMode.Adventure:
                switch (LevelStaticManager.levelNowPlay)
                {
                    case LevelNowPlay.Adventure1_5: AD1_5_Start(); break;
                    case LevelNowPlay.Adventure1_7: AD1_7_Start(); break;
                    case LevelNowPlay.Adventure1_11: AD1_11_Start(); break;
                    case LevelNowPlay.Adventure1_12: AD1_12_Start(); break;
                }
                break;
            case GameMode.Puzzle:
                switch (LevelStaticManager.Puzzle)
                {
                    case Puzzle.DesertChallenge_1: DesertChallenge_1_Start(); break;
                    case Puzzle.DesertChallenge_2: DesertChallenge_2_Start(); break;
                    case Puzzle.DesertChallenge_3: DesertChallenge_3_Start(); break;
                    case Puzzle.Indestructible_DayLevel: Indestructible_DayLevel_Start(); break;
                    case Puzzle.DesertPlagueRevenge: DesertPlagueRevenge_Start(); break;
                }
                break;
            case GameMode.MiniGame:
                switch (LevelStaticManager.MiniGame)
                {
                    case MiniGame.CustomizeLevel:
                        CustomizeLevel_Start();
                        // The belt is optional here and comes on top of the sun and terrain just
                        // set up.
                        if (ConveyorBeltSet.IsConveyorBelt)
                            CustomizeLevelConveyorBelt();
                        break;
                    case MiniGame.NutBowling_1:
                        ConveyorBeltStart(1.4f, 3.5f, (PlantType.BombWallnut, 2), (PlantType.Wallnut, 5));
                        break;
                    case MiniGame.NutBowling_2:
                        ConveyorBeltStart(1.4f, 3.5f, (PlantType.Wallnut, 5), (PlantType.PhantomNut, 5), (PlantType.ShiftNut, 5), (PlantType.BombWallnut, 1));
                        break;
                    case MiniGame.NutBowling_3:
                    case MiniGame.NutBowling_4:
                    case MiniGame.NutBowling_5:
                    case MiniGame.NutBowling_6:
                        // With a single kind in the pool the weight has nothing to compete with;
                        // these four levels deal only wall-nuts.
                        ConveyorBeltStart(1.4f, 3.5f, (PlantType.Wallnut, 1));
                        break;
                    case MiniGame.EatEatEat:
                        ConveyorBeltStart(1.3f, 3f, (PlantType.PotatoSapper, 1), (PlantType.Chomper, 6), (PlantType.PotatoMine, 2), (PlantType.CorrodeDecomposer, 6));
                        break;
                    case MiniGame.AmongUs:
                        ConveyorBeltStart(1f, 2.5f, (PlantType.CherryBomb, 1), (PlantType.Wallnut, 2), (PlantType.Chomper, 2),
                            (PlantType.PeaShooter, 4), (PlantType.AloeGunner, 2), (PlantType.PotatoMine, 2));
                        break;
                    case MiniGame.RandomGame: RandomGame_Start(); break;
                    case MiniGame.IAmZombie_1:
                        ShowBrainsHideMowers();
                        // Goes through the level's IzPlacePlant, which logs and plants nothing if
                        // the kind or the cell is missing.
                        LevelStaticManager.NowLevel?.IzPlacePlant(PlantType.PeaShooter, CellLine.Fifth, CellColumn.Five);
                        break;
                    case MiniGame.IAmZombie_2:
                    case MiniGame.IAmZombie_3:
                        ShowBrainsHideMowers();
                        break;
                    case MiniGame.IAmZombie_CustomizeLevel: IAmZombie_CustomizeLevel_Start(); break;
                    case MiniGame.KnockOnTheJar: KnockOnTheJar_Start(); break;
                    case MiniGame.KnockOnTheJar_Random: KnockOnTheJar_Random_Start(); break;
                    case MiniGame.TheJarMaze: TheJarMaze_Start(); break;
                    case MiniGame.KnockOnTheJar_Endless: KnockOnTheJar_Endless_Start(); break;
                }
                break;
        }
    }

    public void AD1_5_Start() => VenomPools(2);

    public void AD1_7_Start()
    {
        // The wilted cells are drawn first; the wasteland draw then picks only from cells that
        // still read as grass.
        Turn(CellState.Wilt, 2);
        Turn(CellState.Wasteland, 2);
    }

    public void AD1_11_Start()
    {
        Turn(CellState.Wilt, 3);
        Turn(CellState.Wasteland, 3);
        VenomPools(3);
    }

    public void AD1_12_Start()
    {
        Turn(CellState.Wilt, 6);
        Turn(CellState.Wasteland, 6);
        VenomPools(6);
    }

    /// <summary>
    /// Both bounds are included, so this turns columns Ten and Eleven.
    /// </summary>
    public void DesertChallenge_1_Start() => WastelandColumns(CellColumn.Ten, CellColumn.Eleven);

    public void DesertChallenge_2_Start() => WastelandColumns(CellColumn.Nine, CellColumn.Eleven);

    public void DesertChallenge_3_Start() => WastelandColumns(CellColumn.Five, CellColumn.Eight);

    public void Indestructible_DayLevel_Start() => GiveSun(6000);

    public void DesertPlagueRevenge_Start() => GiveSun(50000);

    public void RandomGame_Start() => GiveSun(2000);

    public void KnockOnTheJar_Start() => JarStart(JarLevelStart.KnockOnTheJar);

    public void KnockOnTheJar_Random_Start() => JarStart(JarLevelStart.KnockOnTheJar_Random);

    public void TheJarMaze_Start() => JarStart(JarLevelStart.TheJarMaze);

    public void KnockOnTheJar_Endless_Start() => JarStart(JarLevelStart.KnockOnTheJar_Endless);

    /// <summary>
    /// Hands the running level to one of the JarLevelStart set-ups, and does nothing when no level
    /// is running.
    /// </summary>
    private static void JarStart(Action<InitLevel> setUp)
    {
        if (LevelStaticManager.NowLevel is { } level)
            setUp(level);
    }

    public void CustomizeLevel_Start()
    {
        // The sun is set for every scene; only Night and Day add terrain below.
        GiveSun((int)PrimarySunSet.SunPrimarySet);
        // May be null when the level has no such component; the night calls are then skipped,
        // though the loops still run.
        var night = GetComponent<NightLevelMechanism>();
        switch (LevelScenceSet.CustomizeLevelScence)
        {
            case BackgroundState.Night:
                // The density settings serve as plain counts: a value of 3 gives passes 0, 1 and
                // 2. Only pass 0 hands true to ProduceTombstone. A pass that finds no free cell
                // places nothing, so fewer stones than asked may appear.
                for (int made = 0; made < TombstoneSetting.TombstoneDensity; made++)
                {
                    var cell = FindRandomNoTomstoneCell();
                    if (cell != null)
                        night?.ProduceTombstone(cell, made == 0);
                }
                // Phantom cells are drawn before shift cells and both need grass, so on a crowded
                // lawn the shift cells are the ones that run short.
                for (int made = 0; made < PhantomCellSetting.PhantomCellDensity; made++)
                    if (FindRandomTargetCell(CellState.Grass) is { } cell)
                        night?.ProducePhantomCell(cell.cellLine, cell.cellColumn);
                for (int made = 0; made < ShiftCellSetting.ShiftCellDensity; made++)
                    if (FindRandomTargetCell(CellState.Grass) is { } cell)
                        night?.ProduceShiftCell(cell.cellLine, cell.cellColumn);
                break;
            case BackgroundState.Day:
                for (int made = 0; made < WasteLandSetting.WasteLandDensity; made++)
                    FindRandomTargetCell(CellState.Grass)?.ShiftState(CellState.Wasteland);
                for (int made = 0; made < VenomSetting.VenomDensity; made++)
                    VenomPools(1);
                break;
        }
    }

    /// <summary>A belt level: the belt with its card period and weighted pool, and the zombies' special speed.</summary>
    public static void ConveyorBeltStart(float speed, float period, params (PlantType kind, int weight)[] pool)
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        level.StartConveyorBelt();
        // The speed argument concerns the zombies, not the belt; the belt's own pace is the period
        // given below.
        LevelStaticManager.zombieSpecialMoveSpeedStrength = speed;
        var belt = BeltBank(level);
        // Without a belt bank the level still skips the card choice and takes the zombie speed,
        // but no cards are set up.
        belt?.GiveSetProduceCardTime(period);
        foreach (var (kind, weight) in pool)
            belt?.GivePlantType(kind, weight);
    }

    /// <summary>The customisable level's belt: the chosen kinds once each, the phantom nut only for nut bowling, a pea shooter when nothing is left.</summary>
    public static void CustomizeLevelConveyorBelt()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        level.StartConveyorBelt();
        var belt = BeltBank(level);
        if (belt == null)
            return;
        belt.GiveSetProduceCardTime(3.5f);
        // A list holding only the phantom nut adds nothing when nut bowling is off, which leads to
        // the fallback below.
        foreach (var kind in ConveyorBeltSet.plantTypes)
            if (kind != PlantType.PhantomNut || TurnNutBowling.CustomizeLevelNutBowling)
                belt.GivePlantType(kind, 1);
        // Has to follow the loop, since it looks at what the belt actually received. If Belt is
        // null the pattern fails and no pea shooter is added.
        if (belt.Belt is { TargetPlantTypes.Count: 0 })
            belt.GivePlantType(PlantType.PeaShooter, 1);
    }

    private static ConveyorBeltBank? BeltBank(InitLevel level) =>
        level.conveyorBeltBank != null ? level.conveyorBeltBank.GetComponent<ConveyorBeltBank>() : null;

    /// <summary>
    /// Restores a saved I-Zombie design. Parallel lists of unequal length are read only as far as
    /// all of them reach, and an entry whose cell is not on this lawn is skipped; both are logged.
    /// </summary>
    public void IAmZombie_CustomizeLevel_Start()
    {
        // Under another win condition the brains stay hidden, as InitLevel.LevelStart left them,
        // and the mowers are untouched.
        if (IZManager.iZWinComdition == IZWinComdition.EatAllBrains)
            ShowBrainsHideMowers();
        var level = LevelStaticManager.NowLevel;
        // Entry i of the three lists together describes one plant, so reading past the shortest
        // list would throw. Lengths 12, 12 and 10 restore ten plants.
        int plants = SavedCount("plants", IZManager.plantTypes.Count, IZManager.Plant_Lines.Count, IZManager.Plant_Columns.Count);
        for (int i = 0; i < plants; i++)
            level?.IzPlacePlant(IZManager.plantTypes[i], IZManager.Plant_Lines[i], IZManager.Plant_Columns[i]);
        int states = SavedCount("cell states", IZManager.cellStates.Count, IZManager.CellState_Lines.Count, IZManager.CellState_Columns.Count);
        for (int i = 0; i < states; i++)
            level?.IzSetCellState(IZManager.cellStates[i], IZManager.CellState_Lines[i], IZManager.CellState_Columns[i]);
        int stones = SavedCount("tombstones", IZManager.tombstones.Count, IZManager.Tombstone_Lines.Count, IZManager.Tombstone_Columns.Count);
        var night = GetComponent<NightLevelMechanism>();
        // The first list holds flags: an entry set to false keeps its place in the lists but puts
        // up no stone.
        for (int i = 0; i < stones; i++)
            if (IZManager.tombstones[i])
                night?.ProduceTombstone(IZManager.Tombstone_Lines[i], IZManager.Tombstone_Columns[i], false);
        // The saved sun counts only when the design uses zombie seeds; otherwise the player starts
        // with 99999.
        GiveSun(IZManager.IsZombieSeed ? IZManager.PrimarySun : 99999);
    }

    /// <summary>How many entries of saved parallel lists can be read together; a mismatch is logged.</summary>
    public static int SavedCount(string what, params int[] counts)
    {
        // Needs at least one count, because Min throws on an empty array. Counts of 5, 5 and 3
        // return 3 with a warning; equal counts return silently.
        int least = counts.Min();
        if (counts.Max() != least)
            Log.Warning($"Saved {what} lists differ in length ({string.Join(", ", counts)}); only the first {least} entries are used.");
        return least;
    }

    private void ShowBrainsHideMowers()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        // The search must include inactive objects, because InitLevel.LevelStart has already
        // switched every brain off.
        foreach (var brain in level.GetComponentsInChildren<Brain>(true))
            brain.GameObject.SetActive(true);
        foreach (var mower in level.GetComponentsInChildren<LawnMower>(true))
            mower.GameObject.SetActive(false);
    }

    private void Turn(CellState state, int count)
    {
        // Each pass draws again from the cells still marked as grass. When none is left the draw
        // gives null and the pass does nothing, so fewer than count cells may turn.
        for (int i = 0; i < count; i++)
            FindRandomTargetCell(CellState.Grass)?.ShiftState(state);
    }

    private void VenomPools(int count)
    {
        var parent = LevelStaticManager.NowLevel != null ? LevelStaticManager.NowLevel.Transform : null;
        // Positions are free points within a rectangle, not cell centres, and are not checked
        // against each other, so pools may overlap.
        for (int i = 0; i < count; i++)
            Instantiate(LargeVenom, new Vector3(Random.Range(-6.6f, 3.2f), Random.Range(-3.3f, 3.1f), 0), parent);
    }

    private static void WastelandColumns(CellColumn from, CellColumn to)
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null)
            return;
        // Takes every cell in the range whatever its present state, unlike Turn, which changes
        // only grass. The comparison relies on CellColumn values rising from left to right in the
        // enum's order.
        foreach (var cell in level.GetComponentsInChildren<CellScript>())
            if (cell.cellColumn >= from && cell.cellColumn <= to)
                cell.ShiftState(CellState.Wasteland);
    }

    private static void GiveSun(int amount)
    {
        var bank = SunManagers.Instance;
        if (bank == null)
            return;
        // Cleared first so that sun already in the bank does not carry over into the starting
        // amount.
        bank.SunPoint = 0;
        bank.RichSunPoint(amount);
    }
}
