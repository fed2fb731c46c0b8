namespace Game.Tests.Campaign;

/// <summary>
/// A formation player for any lawn, with the cards in its bank.
/// Every line is built to the same layout, in one fixed order: sunflowers (at night sun-shrooms) on the two
/// back columns, shooters on columns 2 to 5 (pea shooters
/// behind, double shooters in front, a tumbleweed where the ground has gone to waste), a chomper on column 6
/// and a wall-nut on column 7; the cells ahead stay free for mines. On top of the build order come the
/// emergencies, each look at the lawn doing the one most needed thing: a charger's horn cut short by the hammer
/// or a cherry bomb, a chomper behind the boss, a curser taken out before it wakes the tombstones of the lawn that opens
/// with ten, a hammer blow on a zombie that blights the ground while no
/// charger needs it, a line about to be breached, a line whose zombies
/// meet no shooter (a free puff-shroom when nothing else is in hand), a grave buster on a tombstone, the night's
/// answers to the phantom world (<see cref="NightWatch"/>), a mine ahead of a tough newcomer, a mine beyond the
/// reach of a venomer's burst, a narcissus where venom eats at the plants. It keeps its sun for what it is saving up for, plants nothing where the zombies
/// would eat it before it pays, nothing on ground that would kill its plant, and no ordinary plant where a
/// phantom or shift cell would put it, or the zombies eating at it, in the other world.
/// </summary>
public sealed class Strategy : ILevelPlay
{
    private readonly LevelHand hand;

    private readonly NightWatch night;

    private readonly HardLawn hard;

    public Strategy(LevelHand hand)
    {
        this.hand = hand;
        tools = new ToolHand(hand.Host);
        night = new NightWatch(this);
        hard = new HardLawn(this);
    }

    /// <summary>The middle lines first: a zombie may come on any line, and a middle sunflower is furthest from the edges' crowds.</summary>
    private static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth, CellLine.Sixth];

    /// <summary>The lawn's lines, five or six.</summary>
    internal CellLine[] Lines => [.. MiddleFirst.Where(l => Level.CellAt(l, CellColumn.One) != null).OrderBy(static l => l)];

    private CellLine[] BuildOrder => [.. MiddleFirst.Where(l => Level.CellAt(l, CellColumn.One) != null)];

    internal const int Columns = 11;
    private const int SunflowerGoal = 10;
    private static readonly int[] SunColumns = [0, 1];
    internal static readonly int[] ShooterColumns = [2, 3, 4, 5];
    internal const int ChomperColumn = 6;
    internal const int WallColumn = 7;

    // What the player reckons with: the mine's arming time with a margin, a zombie's bite a second at normal
    // difficulty, how far ahead of a breach a line counts as urgent or pressed, how far a cherry bomb reaches
    // beyond its cell, and how long a charger blows its horn before the crowd answers.
    internal const float MineArming = 16.5f;
    private const float BitePerSecond = 55 * 1.35f;
    private const float Urgent = 12;
    private const float Soon = 45;
    private const float BombReach = 1.35f;
    private const float HornWindow = 2.0f;

    /// <summary>The wave from which a charger may come at any time.</summary>
    private const int ChargersFrom = 4;

    private readonly Dictionary<Zombie, float> hornStarted = new();

    private readonly ToolHand tools;

    private List<Venom> venoms = [];

    /// <summary>Every puddle of the scene: the storm drops its puddles outside the lawn's object, where the lawn's own search misses them.</summary>
    private static List<Venom> Venoms() =>
        [.. GameObject.FindGameObjectsWithTag("Venom").Select(static g => g.GetComponent<Venom>()).OfType<Venom>()];

    /// <summary>Sun kept back this look for a plant higher in the order that the bank cannot pay yet.</summary>
    private int reserve;

    internal InitLevel Level => LevelStaticManager.NowLevel!;

    internal int Sun => SunManagers.Instance!.SunPoint;

    /// <summary>A level whose chargers call a crowd keeps its cherry bomb for their horns; a puzzle shows its own board, not the last adventure level's.</summary>
    private static bool ChargersCome =>
        (LevelStaticManager.NowGameMode == GameMode.Puzzle
            ? ZombieStandby.Puzzles.TryGetValue(LevelStaticManager.Puzzle, out var board)
            : ZombieStandby.Adventure.TryGetValue(LevelStaticManager.levelNowPlay, out board))
        && board.Preview.Contains(ZombieType.ChargerZombie);

    public void Step()
    {
        reserve = 0;
        venoms = Venoms();
        var lanes = Lines.Select(Look).ToList();
        if (TryStopHorn() || TryChompBoss() || TryAwaitBoss() || TryCurser() || TryFreeBlow(lanes) || night.TryPuffSun() || night.TrySorrow() || night.TryLastStand() || night.TryHeldWalker())
            return;
        // Sun kept back for the bomb that the chargers of the later waves will need while the hammer cools. While
        // the bomb's own card cools no sun can buy it, and sun kept then starves the formation of whole waves.
        if (ChargerComing() && !ToolHand.Ready(ChangePropKind.Hammer) && Ready(PlantType.CherryBomb))
            reserve += CostOf(PlantType.CherryBomb);
        reserve += night.CrowdReserve();
        bool growing = Has(SunPlant) && Count(SunPlant) < SunflowerGoal && (SunCellFree() || SunCellMendable());
        var breached = lanes.Where(l => l.Breach < float.MaxValue).OrderBy(l => l.Breach).ToList();
        foreach (var lane in lanes.Where(Overrun))
        {
            if (TryRescue(lane))
                return;
        }
        foreach (var lane in breached.Where(l => l.Breach < Urgent))
        {
            if (TryChomper(lane) || TryMine(lane) || TryWall(lane, urgent: true) || TryShooter(lane, anywhere: true) || TryBomb(lane, desperate: true) || TryPuff(lane))
                return;
        }
        foreach (var lane in breached.Where(l => Shooters(l.Line) == 0))
        {
            if (TryMine(lane) || TryShooter(lane, anywhere: true) || TryPuff(lane))
                return;
        }
        if (TryGravebuster() || night.TryGuard(ahead: false) || night.TryPhantomChomper() || night.TryPhantomMine() || night.TryLantern())
            return;
        if (TryNarcissus())
            return;
        foreach (var lane in breached.Where(l => l.Breach < Soon))
        {
            if (TryMine(lane) || TryWall(lane, urgent: true) || TryBomb(lane, desperate: false))
                return;
        }
        if (TryMineVenomer(lanes) || TryMineAhead(lanes) || TryReachBeyond(lanes))
            return;
        if (TryDigSpentFlower())
            return;
        // No sunflower goes to a line whose zombies are already among its plants: it would be eaten before it pays.
        var quiet = BuildOrder.Where(l => lanes[(int)l].Zombies.All(z => z.Transform.Position.X > LawnLayout.ColumnX(ShooterColumns[1]))).ToArray();
        if (HardLawn.On && Count(SunPlant) >= HardLawn.FlowersFirst && breached.Any(l => TryShooter(l, anywhere: false)))
            return;
        if (HardLawn.On && Count(SunPlant) >= 1 && Shooters() == 0 && TryShooter(lanes[(int)BuildOrder[0]], anywhere: false))
            return;
        if (HardLawn.On && hard.TryBait(SunPlant))
            return;
        if (HardLawn.On && Count(SunPlant) >= HardLawn.FlowersBeforeBuilding && Ready(PlantType.PeaShooter) && TryBuild(lanes))
            return;
        if (HardLawn.On && Count(SunPlant) >= HardLawn.FlowersBeforeBuilding && hard.TryChaff(SunPlant))
            return;
        if (growing && (TryPlant(SunPlant, quiet, SunColumns) || TryClean(SunColumns) || !SunCellFree() && TryRestore(sunOnly: true)))
            return;
        // While the sunflowers are short, the next one's sun is kept back.
        if (growing)
            reserve += CostOf(SunPlant);
        foreach (var lane in breached)
        {
            if (TryChomper(lane) || TryShooter(lane, anywhere: false) || TryWall(lane, urgent: false))
                return;
        }
        if (night.TryGuard(ahead: true))
            return;
        // Ground lost inside the formation is mended before the formation grows further, once the first
        // sunflowers stand: mending before them starves the sun that pays for everything else.
        bool mending = !growing || Count(SunPlant) >= MendingFlowers;
        if (mending && DamagedFormationCells() >= Mending && TryRestore())
            return;
        if (TryBuild(growing ? lanes.Where(l => l.Zombies.Count > 0).ToList() : lanes) || mending && TryRestore() || night.TryOrdinaryShooter())
            return;
        if (!growing && Sun - reserve >= RichSun)
            TryBuild(lanes, RichSteps);
    }

    /// <summary>The sun beyond which the bank is better spent on more plants than kept.</summary>
    private const int RichSun = 400;

    /// <summary>
    /// The formation's cells that wait for a full bank once the sunflowers are all up: a shooter in the chomper's
    /// place where no armoured zombie needs it, and a second wall-nut ahead of the first.
    /// </summary>
    private static readonly int[] RichSteps = [ChomperColumn, WallColumn + 1];

    private const int MostFlowers = 6;

    /// <summary>The sunflowers that stand before the formation's ground is mended.</summary>
    private const int MendingFlowers = 6;

    /// <summary>How many wilted or waste cells among the formation's make mending come first.</summary>
    private const int Mending = 3;

    private int DamagedFormationCells() =>
        Lines.Sum(l => Enumerable.Range(0, WallColumn + 1).Count(c => Level.CellAt(l, (CellColumn)c)!.cellState is CellState.Wilt or CellState.Wasteland));

    /// <summary>
    /// A new-born flower on grass beside wilted or waste cells of the formation (or, when the sun plants have no
    /// room left, of the sun columns alone), where it turns the most of them back into grass, a few flowers at a time.
    /// </summary>
    private bool TryRestore(bool sunOnly = false)
    {
        if (!Has(PlantType.NewBornFlower) || Count(PlantType.NewBornFlower) >= MostFlowers)
            return false;
        int last = sunOnly ? SunColumns[^1] : WallColumn;
        return PlantWhereBest(PlantType.NewBornFlower, WallColumn, (line, c) =>
        {
            if (!Free(line, c) || Zombies().Any(z => z.ZombieOnLine == line && z.Transform.Position.X < LawnLayout.ColumnX(c) + 2))
                return 0;
            var cell = Level.CellAt(line, (CellColumn)c)!;
            return new[] { cell.UpCell, cell.DownCell, cell.LeftCell, cell.RightCell }
                .Count(n => n != null && n.cellState is CellState.Wilt or CellState.Wasteland && (int)n.cellColumn <= last);
        });
    }

    /// <summary>Whether a sun column has a wilted or waste cell that a new-born flower in the bank could mend.</summary>
    private bool SunCellMendable() =>
        Has(PlantType.NewBornFlower) && Lines.Any(l => SunColumns.Any(c => Level.CellAt(l, (CellColumn)c)!.cellState is CellState.Wilt or CellState.Wasteland));

    /// <summary>Whether a sun column still has a free cell of sound ground.</summary>
    private bool SunCellFree() => Lines.Any(l => SunColumns.Any(c => Free(l, c) && !night.Shifting(l, c)));

    /// <summary>
    /// A new-born flower that has spent all its petals stands withered on its cell for good: dug up, it leaves the
    /// cell to the formation, and mended ground beside it to a fresh flower.
    /// </summary>
    private bool TryDigSpentFlower()
    {
        foreach (var line in BuildOrder)
        {
            for (int c = 0; c <= WallColumn; c++)
            {
                if (PlantAt(line, c)?.GetComponent<NewBornFlower>() is { UsedFlowerNumber: > 3 })
                {
                    hand.Dig(line, (CellColumn)c);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Plants the kind on the cell up to the column that scores the most, when one scores at all.</summary>
    private bool PlantWhereBest(PlantType kind, int lastColumn, Func<CellLine, int, int> score)
    {
        (CellLine Line, int Column, int Score) best = default;
        foreach (var line in Lines)
        {
            for (int c = 0; c <= lastColumn; c++)
            {
                int value = score(line, c);
                if (value > best.Score)
                    best = (line, c, value);
            }
        }
        if (best.Score == 0 || !Can(kind))
            return false;
        Put(kind, best.Line, (CellColumn)best.Column);
        return true;
    }

    /// <summary>
    /// The fixed build order, each step on every line before the next: a shooter on column 2, a wall-nut on
    /// column 7 once zombies walk the line, a shooter on column 3, a chomper on column 6 where armoured zombies
    /// walk, and shooters on columns 4 and 5. The lines facing the toughest zombies come first within a step.
    /// </summary>
    private bool TryBuild(List<Lane> lanes, int[]? steps = null)
    {
        var order = lanes.OrderByDescending(l => l.Toughness - l.Dps * 30).ThenBy(l => Array.IndexOf(BuildOrder, l.Line)).ToList();
        bool rich = steps != null;
        foreach (var step in steps ?? [2, WallColumn, 3, ChomperColumn, 4, 5])
        {
            foreach (var lane in order)
            {
                int column = step == WallColumn ? night.WallColumn(lane.Line) : step;
                if (!Safe(lane, column) || night.Haunted(lane.Line, column))
                    continue;
                // Waste ground in the shooters' columns takes a tumbleweed, which grows there.
                if (!rich && ShooterColumns.Contains(column) && WasteFree(lane.Line, column))
                {
                    if (!Can(PlantType.Tumbleweed))
                        return false;
                    Put(PlantType.Tumbleweed, lane.Line, (CellColumn)column);
                    return true;
                }
                if (!Plantable(lane.Line, column))
                    continue;
                // Venom left on a formation cell is cleaned before the cell is built.
                if (Poisoned(lane.Line, column))
                {
                    if (Has(PlantType.CleanseNarcissus) && Can(PlantType.CleanseNarcissus))
                    {
                        Put(PlantType.CleanseNarcissus, lane.Line, (CellColumn)column);
                        return true;
                    }
                    continue;
                }
                if (step == WallColumn)
                {
                    if (lane.Zombies.Count > 0 && TryWall(lane, urgent: false))
                        return true;
                    continue;
                }
                var kind = step > WallColumn ? PlantType.Wallnut : step == ChomperColumn && !rich ? PlantType.Chomper : ShooterFor(step);
                // The chomper is for the lines where armoured zombies walk.
                if (!Has(kind) || kind == PlantType.Chomper && (ChomperKept || !lane.Zombies.Any(z => Toughness(z) >= 700)))
                    continue;
                // A step waits for its own card and sun rather than building a line out of turn.
                if (!Can(kind))
                    return false;
                Put(kind, lane.Line, (CellColumn)step);
                return true;
            }
        }
        return false;
    }

    private PlantType ShooterFor(int column) =>
        column >= 4 && Has(PlantType.DoubleShooter) ? PlantType.DoubleShooter : PlantType.PeaShooter;

    /// <summary>
    /// What one line holds and faces: its front plant's column, its shooters' damage a second, how tough its
    /// zombies are, when the first of them reaches the front plant, and when the first that the shooters would
    /// not have worn down by the time it has eaten through the front plants gets there (none: no breach).
    /// </summary>
    private sealed record Lane(CellLine Line, List<Zombie> Zombies, int Front, float Dps, float Toughness, float Contact, float Breach, float Deficit);

    private Lane Look(CellLine line)
    {
        var zombies = Zombies().Where(z => z.ZombieOnLine == line).OrderBy(z => z.Transform.Position.X).ToList();
        int front = -1;
        for (int c = 0; c < Columns; c++)
        {
            var plant = PlantAt(line, c);
            if (plant != null && plant.plantType != PlantType.PotatoMine)
                front = c;
        }
        if (zombies.Count == 0)
            return new Lane(line, zombies, front, Dps(line, float.MaxValue), 0, float.MaxValue, float.MaxValue, 0);
        float dps = Dps(line, zombies[0].Transform.Position.X);
        float frontX = front >= 0 ? LawnLayout.ColumnX(front) : LawnLayout.HouseLineX;
        var mined = MinedZombie(line, zombies);
        // The plants in front hold while the zombies that come together eat through them.
        float shield = 0;
        for (int c = front; c >= 0 && c >= front - 1; c--)
            shield += PlantAt(line, c)?.nowHP ?? 0;
        float worn = 0, total = 0;
        float breach = float.MaxValue, deficit = 0;
        foreach (var z in zombies)
        {
            float toughness = z == mined ? Math.Max(0, Toughness(z) - 1800) : Toughness(z);
            total += toughness;
            worn += toughness * 1.15f;
            float arrival = Arrival(z, frontX);
            int together = Math.Clamp(zombies.Count(o => MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < 1.2f), 1, 3);
            // A chomper zombie swallows a plant at a bite.
            float hold = z.zombieType == ZombieType.ChomperZombie ? 1 : shield / (BitePerSecond * together);
            float shortfall = worn - dps * (arrival + hold);
            if (shortfall > 0 && breach == float.MaxValue)
            {
                breach = arrival + hold;
                deficit = shortfall;
            }
        }
        return new Lane(line, zombies, front, dps, total, Arrival(zombies[0], frontX), breach, deficit);
    }

    /// <summary>
    /// The zombies on the lawn that walk into the plants: a tombstone is one to the plants' aim but walks nowhere,
    /// and a zombie of the phantom world by nature or by its own switch walks through the plants to the mowers. One
    /// that is phantom only while it stands on a phantom cell meets the plants of each cell in that cell's world.
    /// </summary>
    private IEnumerable<Zombie> Zombies() => OnLawn().Where(z => !night.PhantomAway(z));

    internal IEnumerable<Zombie> OnLawn() =>
        Level.GetComponentsInChildren<Zombie>().Where(z => !z.IsDying && !z.IsBeConfused && z.zombieType != ZombieType.Tombstone && z.Transform.Position.X < LawnLayout.SpawnX + 1 && Shown(z));

    /// <summary>A zombie the screen shows: one whose looks are all switched off (the invisible ones) no player sees.</summary>
    private static bool Shown(Zombie z) => z.spriteRenderer.Length == 0 || z.spriteRenderer.Any(static r => r.Enabled);

    private bool Night => Level.backgroundState is BackgroundState.Night or BackgroundState.FogPool;

    /// <summary>The plant that makes the sun: at night the cheaper sun-shroom when it is in the bank.</summary>
    private PlantType SunPlant => Night && Has(PlantType.SunShroom) || !Has(PlantType.SunFlower) && Has(PlantType.SunShroom) ? PlantType.SunShroom : PlantType.SunFlower;

    internal bool Has(PlantType kind) => hand.BankCard(kind) != null;

    /// <summary>
    /// A grave buster on the tombstone nearest the house: the tombstones take cells and send zombies. One standing in a
    /// crater waits: a crater refuses every plant, the grave buster too, and a refused plant stays on the pointer,
    /// where it stops every other card.
    /// </summary>
    private bool TryGravebuster()
    {
        if (!Has(PlantType.Gravebuster))
            return false;
        var grave = Lines.SelectMany(l => Enumerable.Range(0, Columns).Select(c => Level.CellAt(l, (CellColumn)c)!))
            .Where(c => c is { HasTombstone: true, currectPlant: null, IsCrater: false }).OrderBy(static c => c.cellColumn).FirstOrDefault();
        if (grave == null || !Can(PlantType.Gravebuster))
            return false;
        Put(PlantType.Gravebuster, grave.cellLine, grave.cellColumn);
        return true;
    }

    /// <summary>A puff-shroom, which costs nothing, just ahead of a line's plants where its first zombie comes within its reach.</summary>
    private bool TryPuff(Lane lane)
    {
        if (!Has(PlantType.PuffShroom) || lane.Zombies.Count == 0)
            return false;
        int zombieColumn = ColumnOf(lane.Zombies[0].Transform.Position.X);
        for (int c = Math.Max(0, zombieColumn - 3); c < zombieColumn; c++)
        {
            if (Free(lane.Line, c) && LawnLayout.ColumnX(c) < lane.Zombies[0].Transform.Position.X - 0.6f)
            {
                if (!Can(PlantType.PuffShroom))
                    return false;
                Put(PlantType.PuffShroom, lane.Line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    private static float Arrival(Zombie z, float frontX) => Math.Max(0, z.Transform.Position.X - frontX - 0.4f) / Speed(z);

    internal static float Speed(Zombie z)
    {
        float pace = z.zombieType == ZombieType.PoleVaultingZombie && z.GetComponent<PoleVaultingZombie>() is { HasJump: false } ? 1.6f : 1;
        return Math.Max(0.05f, NormalZombieContent.WalkSpeed * 1.06f * pace * Math.Max(z.animatorSpeed, 0.8f));
    }

    internal static float Toughness(Zombie z) =>
        z.nowHP + (z.zombieArmor != Armor.None ? Math.Max(0, z.nowDefence) : 0) + (z.zombieSecondArmor != Armor.None ? Math.Max(0, z.nowSecondDefence) : 0);

    /// <summary>The damage a second of the shooters behind <paramref name="x"/>.</summary>
    private float Dps(CellLine line, float x)
    {
        float dps = 0;
        for (int c = 0; c < Columns && LawnLayout.ColumnX(c) < x - 0.3f; c++)
        {
            // A plant of the phantom world shoots only into it, which is where the zombies walk on a phantom way.
            dps += PlantAt(line, c) is { } plant && (!plant.IsPlantedOnPhantomCell || night.PhantomWay(line, c)) ? ShooterDps(plant.plantType) : 0;
        }
        return dps;
    }

    /// <summary>The damage a second of a formation shooter.</summary>
    internal static float ShooterDps(PlantType kind) => kind switch
    {
        PlantType.PeaShooter => (TechTreeStaticManager.PeaShooterSkill_1 ? 26 : 20) / 1.4f,
        PlantType.DoubleShooter => 40 / 1.5f,
        _ => 0,
    };

    /// <summary>The zombie that a mine ahead of the line's first zombie will take, when it is armed by the time it gets there.</summary>
    private Zombie? MinedZombie(CellLine line, List<Zombie> zombies)
    {
        var first = zombies[0];
        float x = first.Transform.Position.X;
        for (int c = 0; c < Columns; c++)
        {
            var plant = PlantAt(line, c);
            if (plant?.plantType != PlantType.PotatoMine || LawnLayout.ColumnX(c) > x)
                continue;
            var mine = plant.GameObject.GetComponent<PotatoMine>();
            float left = mine == null || mine.IsPotatoReady ? 0 : Math.Max(0, mine.ReadyTime - mine.ReadyTimer);
            if ((x - LawnLayout.ColumnX(c)) / Speed(first) >= left)
                return first;
        }
        return null;
    }

    /// <summary>A charger on its way that the cherry bomb has not yet met.</summary>
    private bool ChargerComing() =>
        ChargersCome && Has(PlantType.CherryBomb)
        && (Zombies().Any(z => z.GetComponent<ChargerZombie>() is { IsBlowed: false }) || Level.GetComponent<LevelZombieWaves>() is { CurrentWaves: >= ChargersFrom, IsFinalWave: false });

    /// <summary>
    /// A cherry bomb on a charger that has stepped, or is about to step, onto the lawn: killed before its horn
    /// ends, it calls no crowd.
    /// </summary>
    private bool TryStopHorn()
    {
        foreach (var z in Zombies())
        {
            var charger = z.GetComponent<ChargerZombie>();
            if (charger == null)
                continue;
            if (charger.IsBlowed && !hornStarted.ContainsKey(z))
                hornStarted[z] = Time.GameTime;
            float x = z.Transform.Position.X;
            bool inReach = x < LawnLayout.ColumnX(Columns - 1) + BombReach;
            bool hornGoing = !charger.IsBlowed || Time.GameTime - hornStarted[z] < HornWindow;
            // The hammer reaches it wherever it walks, and costs no sun.
            if (hornGoing && TryHammer(z))
                return true;
            if (inReach && hornGoing && Ready(PlantType.CherryBomb) && Affords(PlantType.CherryBomb) && PlaceNear(PlantType.CherryBomb, z.ZombieOnLine, Math.Min(ColumnOf(x), Columns - 1)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A blow of the hammer where no charger may soon need it: on a zombie that harms the ground (a withered
    /// zombie wilts each cell it walks over, an aloe gunner drinks its cell dry), else on the first zombie of the
    /// line nearest to falling.
    /// </summary>
    private bool TryFreeBlow(List<Lane> lanes)
    {
        if (KeepsHammer || !ToolHand.Ready(ChangePropKind.Hammer) || !HammerSpare())
            return false;
        var blighter = Zombies().Where(static z => z.zombieType is ZombieType.WitheredZombie or ZombieType.AloeGunnerZombie)
            .OrderBy(static z => z.Transform.Position.X).FirstOrDefault();
        if (blighter != null)
            return TryHammer(blighter);
        var falling = lanes.Where(static l => l.Breach < Soon).OrderBy(static l => l.Breach).FirstOrDefault();
        return falling != null && TryHammer(falling.Zombies[0]);
    }

    /// <summary>
    /// A curser that comes near a tombstone curses it and every other one of its three lines in its reach, and each
    /// cursed stone raises a zombie every ten seconds for long after, however soon the curser falls; it casts again
    /// while it lives. On the lawn that opens with ten tombstones, whose second wave brings a curser while the
    /// formation is still thin, one with many stones ahead of it is taken out before it gets there: by the hammer,
    /// else by a cherry bomb, else by a mine ahead of its line's plants (where it walks on rather than stopping to
    /// eat) that is armed by the time it gets there. Elsewhere the grave buster and the shooters see to what it
    /// raises, and the hammer and the bomb are kept for the lines in need.
    /// </summary>
    private bool TryCurser()
    {
        if (!CursedLevel)
            return false;
        foreach (var curser in OnLawn().Where(static z => z.zombieType == ZombieType.Curser && LawnSight.StonesNear(z, ahead: true) >= CursedStones).OrderBy(static z => z.Transform.Position.X))
        {
            if (HammerSpare() && TryHammer(curser))
                return true;
            float x = curser.Transform.Position.X;
            var line = curser.ZombieOnLine;
            if (x < LawnLayout.ColumnX(Columns - 1) + BombReach && Has(PlantType.CherryBomb) && Ready(PlantType.CherryBomb) && Affords(PlantType.CherryBomb)
                && PlaceNear(PlantType.CherryBomb, line, ColumnOf(x)))
                return true;
            int front = Look(line).Front;
            if (!Has(PlantType.PotatoMine) || !Ready(PlantType.PotatoMine)
                || Enumerable.Range(front + 1, Columns - front - 1).Any(c => PlantAt(line, c)?.plantType == PlantType.PotatoMine && LawnLayout.ColumnX(c) < x))
                continue;
            for (int c = Columns - 1; c > front; c--)
            {
                if ((x - LawnLayout.ColumnX(c)) / Speed(curser) < MineArming || !Free(line, c) || night.Haunted(line, c))
                    continue;
                if (!Can(PlantType.PotatoMine))
                    return false;
                Put(PlantType.PotatoMine, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>How many tombstones ahead of a curser make it worth the hammer or a bomb: fewer, the grave buster and the shooters see to what it raises.</summary>
    private const int CursedStones = 3;

    /// <summary>The level of the ten tombstones, whose second wave brings a curser.</summary>
    private static bool CursedLevel => LevelStaticManager.NowGameMode == GameMode.Adventure && LevelStaticManager.levelNowPlay == LevelNowPlay.Adventure2_9;

    /// <summary>Whether the free blows are left to the level's own play, which keeps the hammer for zombies of its own choosing.</summary>
    internal bool KeepsHammer { get; init; }

    /// <summary>Whether the rescue of an overrun line leaves the hammer, for now, to the level's own play: a blow spent there may leave a worse zombie unanswered.</summary>
    internal Func<bool> RescueKeepsHammer { get; init; } = static () => false;

    /// <summary>Whether the rescue of an overrun line leaves the cherry bomb, for now, to the level's own play.</summary>
    internal Func<bool> RescueKeepsBomb { get; init; } = static () => false;

    /// <summary>
    /// Whether a charger may do without the hammer: none comes, none can come before the hammer has cooled (a wave
    /// takes about its cooldown), or the cherry bomb is there for it.
    /// </summary>
    private bool HammerSpare() =>
        !ChargersCome || Level.GetComponent<LevelZombieWaves>()!.CurrentWaves < ChargersFrom - 1
        || Ready(PlantType.CherryBomb) && Sun >= CostOf(PlantType.CherryBomb);

    /// <summary>A hammer blow that no charger's horn needs: it crushes whatever it touches, a walker of the phantom world too.</summary>
    internal bool TrySpareBlow(Zombie zombie) => HammerSpare() && TryHammer(zombie);

    /// <summary>A blow of the hammer, when it is on the tool bar and has cooled, on the zombie where it stands.</summary>
    private bool TryHammer(Zombie zombie)
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer))
            return false;
        tools.UseOn(zombie);
        return true;
    }

    /// <summary>
    /// A cherry bomb on a crowd about to press a line (with a charger to come, only when the line would fall),
    /// set where it takes the most zombies.
    /// </summary>
    private bool TryBomb(Lane lane, bool desperate)
    {
        if (!Has(PlantType.CherryBomb) || ChargerComing() || ChargersCome && !desperate)
            return false;
        var first = lane.Zombies[0];
        float x = first.Transform.Position.X;
        if (x > LawnLayout.ColumnX(Columns - 1) + 0.4f)
            return false;
        int near = Zombies().Count(z => MathF.Abs(z.Transform.Position.X - x - 0.4f) < BombReach && Math.Abs((int)z.ZombieOnLine - (int)lane.Line) <= 1);
        if (near < (ChargersCome ? 3 : 2) && !(desperate && lane.Deficit > 600) || !Can(PlantType.CherryBomb))
            return false;
        return PlaceNear(PlantType.CherryBomb, lane.Line, ColumnOf(x));
    }

    /// <summary>
    /// A line whose first zombie has come past the wall's column and eats its way through the shooters: a tough
    /// one, or one the shooters are not wearing down, would take the whole line with it.
    /// </summary>
    private static bool Overrun(Lane lane) =>
        lane.Zombies.Count > 0 && lane.Zombies[0].Transform.Position.X < LawnLayout.ColumnX(WallColumn) - 0.2f
        && (Toughness(lane.Zombies[0]) >= 500 || lane.Breach < Soon);

    /// <summary>
    /// What stops a zombie already among the plants: a chomper on the free cell just ahead of it, a cherry bomb
    /// beside it (even with a charger to come: a lost line costs more than a horn), or a mine far enough ahead that
    /// it is armed by the time the zombie has eaten its way there.
    /// </summary>
    private bool TryRescue(Lane lane)
    {
        var first = lane.Zombies[0];
        float x = first.Transform.Position.X;
        int at = ColumnOf(x);
        if (!ChomperKept && TryChomperBehind(lane.Line, x) is { } chomped)
            return chomped;
        if (!RescueKeepsHammer() && TryHammer(first))
            return true;
        // At the hard difficulties a horn calls a crowd that costs more than one line: the bomb waits for the chargers.
        if (!RescueKeepsBomb() && !(HardLawn.On && ChargerComing()) && Has(PlantType.CherryBomb) && Ready(PlantType.CherryBomb) && Sun >= CostOf(PlantType.CherryBomb) && PlaceNear(PlantType.CherryBomb, lane.Line, at))
            return true;
        if (!Has(PlantType.PotatoMine) || !Ready(PlantType.PotatoMine) || first.GetComponent<PoleVaultingZombie>() is { HasJump: false })
            return false;
        float held = 0;
        for (int c = Math.Min(at, Columns - 1); c >= 0; c--)
        {
            float reach = (x - LawnLayout.ColumnX(c)) / Speed(first) + held / BitePerSecond;
            if (Free(lane.Line, c) && reach >= MineArming && LawnLayout.ColumnX(c) < x - 0.3f)
            {
                if (!Can(PlantType.PotatoMine))
                    return false;
                Put(PlantType.PotatoMine, lane.Line, (CellColumn)c);
                return true;
            }
            held += PlantAt(lane.Line, c)?.nowHP ?? 0;
        }
        return false;
    }

    /// <summary>
    /// A chomper on the free cell just behind the point, from where its bite reaches it: null when no cell serves,
    /// false when the chomper waits for sun.
    /// </summary>
    private bool? TryChomperBehind(CellLine line, float x)
    {
        if (!Has(PlantType.Chomper) || !Ready(PlantType.Chomper))
            return null;
        for (int c = ColumnOf(x); c >= 0 && ChomperReach(c) > x + 0.1f; c--)
        {
            if (Free(line, c) && LawnLayout.ColumnX(c) < x - 0.1f)
            {
                if (!Can(PlantType.Chomper))
                    return false;
                Put(PlantType.Chomper, line, (CellColumn)c);
                return true;
            }
        }
        return null;
    }

    /// <summary>How far right the bite of a chomper on the column reaches.</summary>
    private static float ChomperReach(int column) => LawnLayout.ColumnX(column) + ChomperContent.ReachOffset.X + ChomperContent.ReachSize.X / 2;

    /// <summary>
    /// A chomper just behind the boss wherever it stands, unless one with an empty mouth already reaches it: the
    /// boss is built like a plain zombie, and a chomper swallows it whole. Where the cells behind it are all taken,
    /// the nearest plant there is dug up to make room; where none of them takes a plant (the boss blights the ground
    /// it walks), the chomper goes on the nearest free cell further back on its line, which it walks into.
    /// </summary>
    private bool TryChompBoss()
    {
        if (Zombies().FirstOrDefault(static z => z.IsBoss) is not { } boss)
            return false;
        var line = boss.ZombieOnLine;
        float x = boss.Transform.Position.X;
        var behind = Enumerable.Range(0, Columns).Where(c => LawnLayout.ColumnX(c) < x - 0.1f && ChomperReach(c) > x + 0.1f).Reverse().ToList();
        if (behind.Any(c => PlantAt(line, c)?.GetComponent<ChomperAttackLogic>() is { Eating: false }))
            return false;
        if (TryChomperBehind(line, x) is { } chomped)
            return chomped;
        if (!Ready(PlantType.Chomper) || !Affords(PlantType.Chomper))
            return false;
        foreach (int c in behind)
        {
            if (PlantAt(line, c) is { plantType: not PlantType.Chomper } && Level.CellAt(line, (CellColumn)c)!.cellState == CellState.Grass && !Poisoned(line, c))
            {
                hand.Dig(line, (CellColumn)c);
                return true;
            }
        }
        var further = Enumerable.Range(0, Columns).Where(c => ChomperReach(c) <= x + 0.1f).Reverse().ToList();
        if (further.Any(c => PlantAt(line, c)?.GetComponent<ChomperAttackLogic>() is { Eating: false }) || further.FirstOrDefault(c => Free(line, c), -1) is not (int cell and >= 0))
            return false;
        Put(PlantType.Chomper, line, (CellColumn)cell);
        return true;
    }

    /// <summary>
    /// The last day level ends in a boss, which lands on a fixed cell ten seconds after the taunt of its wave: from the
    /// final wave on the chomper is kept for it, and once the taunt is shown one waits with an empty mouth just behind
    /// that cell (the plant there dug up for it), where it swallows the boss as it lands.
    /// </summary>
    private bool TryAwaitBoss()
    {
        if (!BossLevel || Level.GetComponent<LevelZombieWaves>()!.CurrentWaves < BossWave || Zombies().Any(static z => z.IsBoss) || !Has(PlantType.Chomper))
            return false;
        var (line, column) = BossLanding;
        var plant = PlantAt(line, column - 1);
        if (plant?.GetComponent<ChomperAttackLogic>() is { Eating: false } || !Ready(PlantType.Chomper) || !Affords(PlantType.Chomper))
            return false;
        if (plant == null)
        {
            if (!Free(line, column - 1))
                return false;
            Put(PlantType.Chomper, line, (CellColumn)(column - 1));
            return true;
        }
        if (Level.CellAt(line, (CellColumn)(column - 1))!.cellState != CellState.Grass || Poisoned(line, column - 1) || plant.plantType == PlantType.Chomper)
            return false;
        hand.Dig(line, (CellColumn)(column - 1));
        return true;
    }

    /// <summary>The level whose last wave brings the boss.</summary>
    private static bool BossLevel => LevelStaticManager.NowGameMode == GameMode.Adventure && LevelStaticManager.levelNowPlay == LevelNowPlay.Adventure1_12;

    /// <summary>The wave that taunts before the boss lands, and the final wave from which the chomper waits for it.</summary>
    private const int BossWave = 17, ChomperKeptFrom = 16;

    /// <summary>Where the boss lands.</summary>
    private static readonly (CellLine Line, int Column) BossLanding = (CellLine.Third, 7);

    /// <summary>Whether the chomper card is kept for the boss: no other zombie gets it from the final wave on.</summary>
    private bool ChomperKept => BossLevel && Level.GetComponent<LevelZombieWaves>()!.CurrentWaves >= ChomperKeptFrom;

    /// <summary>A chomper just ahead of the line's plants, for a tough zombie that is about to reach them.</summary>
    private bool TryChomper(Lane lane)
    {
        if (!Has(PlantType.Chomper) || ChomperKept || Count(lane.Line, PlantType.Chomper) > 0)
            return false;
        var first = lane.Zombies[0];
        // Behind the wall-nut it swallows the zombies that eat at the wall.
        int column = Free(lane.Line, ChomperColumn) && lane.Front <= WallColumn
            ? ChomperColumn
            : Math.Max(lane.Front + 1, Math.Min(ChomperColumn, ColumnOf(first.Transform.Position.X) - 1));
        if (column >= Columns || LawnLayout.ColumnX(column) > first.Transform.Position.X - 0.6f || Toughness(first) < 700 && lane.Deficit < 600)
            return false;
        if (!Free(lane.Line, column) || night.Haunted(lane.Line, column) || !Can(PlantType.Chomper))
            return false;
        Put(PlantType.Chomper, lane.Line, (CellColumn)column);
        return true;
    }

    /// <summary>A mine as near the line's first unmined zombie as still leaves it time to arm.</summary>
    private bool TryMine(Lane lane)
    {
        if (!Has(PlantType.PotatoMine) || Count(lane.Line, PlantType.PotatoMine) > 0)
            return false;
        var first = lane.Zombies[0];
        // A vaulter leaps over a mine while it still has its pole.
        if (first.GetComponent<PoleVaultingZombie>() is { HasJump: false })
            return false;
        float armedBy = first.Transform.Position.X - MineArming * Speed(first);
        int column = Math.Min(Columns - 1, (int)MathF.Floor((armedBy - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth));
        for (int c = column; c > lane.Front && c >= column - 1; c--)
        {
            if (Free(lane.Line, c))
            {
                if (!Can(PlantType.PotatoMine))
                    return false;
                Put(PlantType.PotatoMine, lane.Line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>The mine card on the toughest newcomer that a mine can still meet armed: the cheapest kill there is.</summary>
    private bool TryMineAhead(List<Lane> lanes)
    {
        foreach (var lane in lanes.Where(l => l.Zombies.Count > 0).OrderByDescending(l => Toughness(l.Zombies[0])))
        {
            if (Toughness(lane.Zombies[0]) >= 500 && TryMine(lane))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A venomer bursts where it falls and scalds the plants of its line and the lines beside it: one that its line's
    /// shooters would not fell before it comes within the blast's reach of those plants meets a mine armed far enough
    /// ahead of them.
    /// </summary>
    private bool TryMineVenomer(List<Lane> lanes)
    {
        if (!Has(PlantType.PotatoMine) || !Ready(PlantType.PotatoMine))
            return false;
        foreach (var lane in lanes)
        {
            int front = lanes.Where(l => Math.Abs((int)l.Line - (int)lane.Line) <= 1).Max(static l => l.Front);
            float safeX = LawnLayout.ColumnX(Math.Max(front, 0)) + VenomerZombieContent.BlastSize.X / 2 + PlantContent.BodySize.X / 2;
            foreach (var z in lane.Zombies.Where(static z => z.zombieType == ZombieType.VenomerZombie))
            {
                float x = z.Transform.Position.X;
                if (x < safeX || Dps(lane.Line, x) * (x - safeX) / Speed(z) >= Toughness(z) * 1.2f)
                    continue;
                if (Enumerable.Range(0, Columns).Any(c => PlantAt(lane.Line, c)?.plantType == PlantType.PotatoMine && LawnLayout.ColumnX(c) >= safeX && LawnLayout.ColumnX(c) < x))
                    continue;
                for (int c = Columns - 1; c >= 0 && LawnLayout.ColumnX(c) >= safeX; c--)
                {
                    if ((x - LawnLayout.ColumnX(c)) / Speed(z) < MineArming || !Free(lane.Line, c) || night.Haunted(lane.Line, c))
                        continue;
                    if (!Can(PlantType.PotatoMine))
                        return false;
                    Put(PlantType.PotatoMine, lane.Line, (CellColumn)c);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>How long a zombie stands beyond the last column before the player takes it for one that stays there.</summary>
    private const float Standing = 20;

    /// <summary>How far such a zombie may have moved in that time and still count as standing.</summary>
    private const float StandingStill = 0.3f;

    /// <summary>When and where each zombie beyond the last column was first seen there.</summary>
    private readonly Dictionary<Zombie, (float Time, float X)> beyondSince = new();

    /// <summary>
    /// A pea shooter on the line's frontmost free grass cell for a zombie that stands beyond the last column (a mage
    /// casting from afar) where no ordinary shooter of its line reaches it: off the cells it is in the ordinary world,
    /// out of the phantom formation's reach, and the level would not end while it stands.
    /// </summary>
    private bool TryReachBeyond(List<Lane> lanes)
    {
        foreach (var lane in lanes.Where(static l => l.Zombies.Count > 0))
        {
            var last = lane.Zombies[^1];
            if (last.Transform.Position.X <= LawnLayout.ColumnX(Columns - 1) + LawnLayout.CellWidth / 2)
            {
                beyondSince.Remove(last);
                continue;
            }
            // One still walking in comes onto the cells by itself: the clock starts again wherever it has moved.
            if (!beyondSince.TryGetValue(last, out var since) || MathF.Abs(last.Transform.Position.X - since.X) > StandingStill)
                beyondSince[last] = since = (Time.GameTime, last.Transform.Position.X);
            bool reached = Enumerable.Range(0, Columns).Any(c => PlantAt(lane.Line, c) is { IsPlantedOnPhantomCell: false } p && ShooterDps(p.plantType) > 0);
            if (Time.GameTime - since.Time < Standing || reached)
                continue;
            var grass = Enumerable.Range(0, Columns).Reverse().Where(c => Level.CellAt(lane.Line, (CellColumn)c)!.cellState == CellState.Grass).ToList();
            if (grass.FirstOrDefault(c => Free(lane.Line, c), -1) is int free and >= 0)
            {
                if (!Can(PlantType.PeaShooter))
                    return false;
                Put(PlantType.PeaShooter, lane.Line, (CellColumn)free);
                return true;
            }
            // With no grass cell free, the plant on the frontmost one makes room, once the shooter can follow.
            if (grass.Count > 0 && Ready(PlantType.PeaShooter) && Affords(PlantType.PeaShooter) && !Poisoned(lane.Line, grass[0]) && PlantAt(lane.Line, grass[0]) != null)
            {
                hand.Dig(lane.Line, (CellColumn)grass[0]);
                return true;
            }
        }
        return false;
    }

    /// <summary>A wall-nut on the wall column (in need, just ahead of the line's plants), where its first zombie has not come yet.</summary>
    private bool TryWall(Lane lane, bool urgent)
    {
        if (!Has(PlantType.Wallnut) || lane.Front < 0 || Count(lane.Line, PlantType.Wallnut) > 0 || lane.Zombies.Count == 0)
            return false;
        float x = lane.Zombies[0].Transform.Position.X;
        if (!urgent && Shooters(lane.Line) < 1)
            return false;
        // In need the wall goes as far forward as it can still stand before the zombie comes, leaving the
        // shooter columns behind it to be filled.
        int column = night.WallColumn(lane.Line);
        while (urgent && column > Math.Max(lane.Front + 1, ShooterColumns[0]) && (LawnLayout.ColumnX(column) > x - 0.7f || !Free(lane.Line, column) || night.Haunted(lane.Line, column)))
            column--;
        if (column <= lane.Front && PlantAt(lane.Line, column) != null || LawnLayout.ColumnX(column) > x - 0.7f || !Free(lane.Line, column) || night.Haunted(lane.Line, column) || !Can(PlantType.Wallnut))
            return false;
        Put(PlantType.Wallnut, lane.Line, (CellColumn)column);
        return true;
    }

    /// <summary>A shooter on the line's backmost free shooter column behind its zombies (in need, on any column behind them).</summary>
    private bool TryShooter(Lane lane, bool anywhere)
    {
        foreach (int c in anywhere ? [.. ShooterColumns, ChomperColumn, 1, 0] : ShooterColumns)
        {
            if (!Safe(lane, c) || night.Haunted(lane.Line, c))
                continue;
            if (WasteFree(lane.Line, c))
            {
                if (!Can(PlantType.Tumbleweed))
                    return false;
                Put(PlantType.Tumbleweed, lane.Line, (CellColumn)c);
                return true;
            }
            if (!Free(lane.Line, c))
                continue;
            var kind = ShooterFor(c);
            if (!Ready(kind) || !Affords(kind))
                kind = PlantType.PeaShooter;
            if (!Can(kind))
                return false;
            Put(kind, lane.Line, (CellColumn)c);
            return true;
        }
        return false;
    }

    /// <summary>A cell the line's first zombie will not be eating by the time the plant there has paid for itself.</summary>
    private static bool Safe(Lane lane, int column) =>
        lane.Zombies.Count == 0 || LawnLayout.ColumnX(column) < lane.Zombies[0].Transform.Position.X - 1.2f;

    /// <summary>
    /// A narcissus where venom eats at plants worth saving: on the free cell (a puddle's own cell included)
    /// whose three by three holds the most of them.
    /// </summary>
    private bool TryNarcissus()
    {
        if (!Has(PlantType.CleanseNarcissus))
            return false;
        var hurt = new List<(CellLine Line, int Column)>();
        foreach (var line in Lines)
        {
            for (int c = 0; c < Columns; c++)
            {
                var plant = PlantAt(line, c);
                if (plant != null && plant.plantType is not (PlantType.PotatoMine or PlantType.CherryBomb) && plant.nowHP > plant.maxHP * 0.3f && Poisoned(line, c))
                    hurt.Add((line, c));
            }
        }
        if (hurt.Count == 0)
            return false;
        return PlantWhereBest(PlantType.CleanseNarcissus, Columns - 1, (line, c) =>
            Plantable(line, c) ? hurt.Count(h => Math.Abs((int)h.Line - (int)line) <= 1 && Math.Abs(h.Column - c) <= 1) : 0);
    }

    /// <summary>A narcissus on venom that keeps the formation from its cells on these columns.</summary>
    private bool TryClean(int[] columns)
    {
        if (!Has(PlantType.CleanseNarcissus))
            return false;
        foreach (var line in BuildOrder)
        {
            foreach (int c in columns)
            {
                if (Plantable(line, c) && Poisoned(line, c) && Can(PlantType.CleanseNarcissus))
                {
                    Put(PlantType.CleanseNarcissus, line, (CellColumn)c);
                    return true;
                }
            }
        }
        return false;
    }

    internal Plant? PlantAt(CellLine line, int column) => Level.CellAt(line, (CellColumn)column)?.currectPlant;

    private int Shooters() => Lines.Sum(Shooters);

    private int Shooters(CellLine line) =>
        Enumerable.Range(0, Columns).Count(c => PlantAt(line, c)?.plantType is PlantType.PeaShooter or PlantType.DoubleShooter);

    internal int Count(PlantType kind) => Lines.Sum(l => Count(l, kind));

    internal int Count(CellLine line, PlantType kind) => Enumerable.Range(0, Columns).Count(c => PlantAt(line, c)?.plantType == kind);

    private bool TryPlant(PlantType kind, CellLine[] lines, params int[] columns)
    {
        foreach (var column in columns)
        {
            foreach (var line in lines)
            {
                if (Free(line, column) && !night.Shifting(line, column))
                {
                    if (!Can(kind))
                        return false;
                    Put(kind, line, (CellColumn)column);
                    return true;
                }
            }
        }
        return false;
    }

    private static int ColumnOf(float x) =>
        Math.Clamp((int)MathF.Round((x - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth), 0, Columns - 1);

    private bool PlaceNear(PlantType kind, CellLine line, int column)
    {
        foreach (int c in new[] { column, column - 1, column + 1 })
        {
            if (c >= 0 && c < Columns && Plantable(line, c))
            {
                Put(kind, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>An empty cell that no venom puddle reaches: a plant set down in a puddle is eaten away.</summary>
    internal bool Free(CellLine line, int column) => Plantable(line, column) && !Poisoned(line, column);

    /// <summary>
    /// An empty cell whose ground keeps a plant: not wilted (a wilted cell eats its plant in seconds), not waste,
    /// no crater, tombstone or jar on it.
    /// </summary>
    private bool Plantable(CellLine line, int column) =>
        Level.CellAt(line, (CellColumn)column) is { currectPlant: null, HasTombstone: false, IsCrater: false } cell
        && cell.cellState is CellState.Grass or CellState.PhantomCell or CellState.ShiftCell && !PlacePlant.HasJar(cell);

    /// <summary>An empty waste cell that no venom reaches, when the tumbleweed, which grows on waste, is in the bank.</summary>
    private bool WasteFree(CellLine line, int column) =>
        Has(PlantType.Tumbleweed)
        && Level.CellAt(line, (CellColumn)column) is { currectPlant: null, HasTombstone: false, IsCrater: false, cellState: CellState.Wasteland } cell
        && !PlacePlant.HasJar(cell) && !Poisoned(line, column);

    /// <summary>Whether a venom puddle reaches a plant's body on the cell.</summary>
    private bool Poisoned(CellLine line, int column)
    {
        var at = Level.CellAt(line, (CellColumn)column)!.Transform.Position;
        var body = PlantContent.BodySize / 2 + new Vector2(0.05f, 0.05f);
        return venoms.Any(v =>
        {
            var reach = v.GameObject.GetComponent<BoxCollider2D>()!.Size / 2 + body;
            return MathF.Abs(v.Transform.Position.X - at.X) < reach.X && MathF.Abs(v.Transform.Position.Y - at.Y) < reach.Y;
        });
    }

    internal void Put(PlantType kind, CellLine line, CellColumn column) => hand.Plant(kind, line, column);

    internal void Dig(CellLine line, int column) => hand.Dig(line, (CellColumn)column);

    internal int CostOf(PlantType kind) => hand.BankCard(kind) is { } card ? card.NeedSunPoint : int.MaxValue / 2;

    internal bool Affords(PlantType kind) => Sun - reserve >= CostOf(kind);

    /// <summary>
    /// Whether the card is ready and the sun is there beside what is kept back; when only the sun is short,
    /// the plant's cost is kept back from whatever comes lower in the order, so that the sun gathers for it.
    /// </summary>
    internal bool Can(PlantType kind)
    {
        if (!Ready(kind))
            return false;
        if (Affords(kind))
            return true;
        reserve += CostOf(kind);
        return false;
    }

    /// <summary>The card has cooled (it may still wait for sun).</summary>
    internal bool Ready(PlantType kind) => hand.BankCard(kind) is { cardState: not CardState.Cooling };
}
