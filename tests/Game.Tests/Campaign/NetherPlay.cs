namespace Game.Tests.Campaign;

/// <summary>
/// The nether challenges' play: the night formation, with habits of its own from the first look, and once the
/// sun plants stand and the bank runs over, the sun the formation leaves unspent turned into what holds both worlds.
/// Where cursers and brides come, which make the tombstones raise the crowds, the hammer is kept for them and comes
/// down on each as soon as a tombstone is within its reach (a mine waits for one while the hammer cools), and a full
/// bank goes on cherry bombs and mines for the largest crowds, each in the crowd's own world.
/// The habits: a grave buster on a tombstone whenever its card is ready, since the tombstones raise the crowds; the
/// puff-shroom, whose card pays sun, on the phantom cells, where it shoots the ghosts; and a plantern on each lantern
/// line as soon as its card is ready. Most of these levels' zombies walk in the
/// phantom world, or are pushed into it for a while by a banner, a shift cell or lost armour, and walk through
/// every plant of the other world. So two planterns on every other line, one where the zombies come in and one
/// before the last shooters, pull them back into the ordinary world and daze the ghosts; each line gets a wall-nut
/// in each world ahead of its shooters (an ordinary one, and one on a phantom cell); and every free cell of the
/// shooters' columns gets a shooter, in the world its cell puts it in, the back columns first.
/// </summary>
public sealed class NetherPlay(LevelHand hand) : ILevelPlay
{
    /// <summary>Whether the street showed raisers while the cards were chosen: then the hammer is kept for them, and a full bank goes on the crowds they raise.</summary>
    private readonly bool raisers = RaisersCome;

    private readonly Strategy formation = new(hand) { KeepsHammer = RaisersCome };

    /// <summary>
    /// Whether the level's zombies show on the screen. Where they walk unseen, a puff-shroom's cell is not given to a
    /// shooter: the player cannot tell whether a zombie is about to eat there.
    /// </summary>
    internal bool SeesItsZombies { get; init; } = true;

    private readonly ToolHand tools = new(hand.Host);

    /// <summary>The sun from which the bank counts as running over; half of it is always kept for the formation's needs.</summary>
    private const int RichSun = 400;

    private const int SunPlantsFirst = 8;

    private static readonly int[] ShooterColumns = [2, 3, 4, 5, 6, 7];

    /// <summary>The lanterns' columns, each with its fallbacks: where the zombies come in, and before the last shooters.</summary>
    private static readonly int[][] LanternColumns = [[8, 7, 9], [3, 2, 4]];

    /// <summary>The lines whose lanterns light the whole lawn: a lantern's flash reaches its own line and the two beside it.</summary>
    private static readonly CellLine[] LanternLines = [CellLine.Second, CellLine.Fourth];

    private static readonly int[] WallColumns = [8, 7, 9];

    private static readonly int[] PhantomWallColumns = [9, 8, 7, 10];

    public void Step()
    {
        var seen = Seen();
        if (!TryStrikeRaiser(seen) && !TryMineRaiser(seen) && !TrySunShroom(seen) && !TryGravebuster() && !TryPhantomPuff(seen) && !TryFirstLantern(seen) && !TryRichBomb(seen) && !TryRichMine(seen) && !TryRich())
            formation.Step();
    }

    /// <summary>
    /// The zombies that make the tombstones raise the crowds, worst first: a curser's curse makes each tombstone of
    /// its three lines raise a zombie every ten seconds for long after, and is renewed while it lives; a bride's wave
    /// makes each of them raise one every fifteen seconds.
    /// </summary>
    private static readonly ZombieType[] Raisers = [ZombieType.Curser, ZombieType.GhostBride];

    private static bool RaisersCome =>
        ZombieStandby.Puzzles.TryGetValue(LevelStaticManager.Puzzle, out var board) && board.Preview.Any(Raisers.Contains);

    /// <summary>The raisers that have a tombstone of their three lines within reach, worst kind first, then nearest the house.</summary>
    private static IEnumerable<Zombie> Raising(List<Zombie> seen) =>
        seen.Where(static z => Raisers.Contains(z.zombieType) && LawnSight.StonesNear(z) > 0)
            .OrderBy(static z => Array.IndexOf(Raisers, z.zombieType)).ThenBy(static z => z.Transform.Position.X);

    /// <summary>
    /// The hammer, kept for it, on a raiser as soon as a tombstone is within its reach: one blow, which crushes a
    /// zombie of either world, spares the lines the crowd that it would raise.
    /// </summary>
    private bool TryStrikeRaiser(List<Zombie> seen)
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer) || Raising(seen).FirstOrDefault() is not { } raiser)
            return false;
        tools.UseOn(raiser);
        return true;
    }

    /// <summary>
    /// While the hammer cools, a mine for a raiser of the plants' world: on the free cell of its line that it reaches
    /// once the mine has armed, with no zombie between them to set it off first.
    /// </summary>
    private bool TryMineRaiser(List<Zombie> seen)
    {
        if (!Ready(hand, PlantType.PotatoMine, 0))
            return false;
        foreach (var raiser in seen.Where(static z => Raisers.Contains(z.zombieType) && !z.IsPhantom).OrderBy(static z => z.Transform.Position.X))
        {
            var line = raiser.ZombieOnLine;
            float x = raiser.Transform.Position.X;
            if (TryMineFor(raiser, c => !PhantomCell(line, c)
                    && !seen.Any(z => z != raiser && z.ZombieOnLine == line && !z.IsPhantom && z.Transform.Position.X > LawnLayout.ColumnX(c) - 0.5f && z.Transform.Position.X < x)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A mine for a zombie on the free cell of its line that it reaches once the mine has armed, or the one before,
    /// where the cell fits; never on a shift cell, which would turn the zombie out of the mine's world as it comes.
    /// </summary>
    private bool TryMineFor(Zombie zombie, Func<int, bool> fits)
    {
        var line = zombie.ZombieOnLine;
        float x = zombie.Transform.Position.X;
        int at = LawnSight.ColumnOf(x - Strategy.MineArming * Strategy.Speed(zombie));
        for (int c = Math.Min(at, LawnLayout.Columns - 1); c >= at - 1 && c >= 0; c--)
        {
            if (!fits(c) || !LawnSight.Plantable(line, c) || LawnSight.Cell(line, c)!.cellState == CellState.ShiftCell || LawnLayout.ColumnX(c) > x - 0.6f)
                continue;
            hand.Plant(PlantType.PotatoMine, line, (CellColumn)c);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A grave buster on a tombstone whenever its card is ready, a cursed one first, then the columns nearest the
    /// house, then the middle lines: cursers and brides make every tombstone of their three lines raise zombies, and
    /// the lawn starts with ten.
    /// </summary>
    private bool TryGravebuster()
    {
        if (!Ready(hand, PlantType.Gravebuster, 0))
            return false;
        var grave = MiddleFirst.SelectMany(l => Enumerable.Range(0, LawnLayout.Columns).Select(c => LawnSight.Cell(l, c)!))
            .Where(static c => c.HasTombstone && c.currectPlant == null)
            .OrderBy(static c => c.tombstone?.curserAnnex == null).ThenBy(static c => c.cellColumn).FirstOrDefault();
        if (grave == null)
            return false;
        hand.Plant(PlantType.Gravebuster, grave.cellLine, grave.cellColumn);
        return true;
    }

    /// <summary>The back columns where the sun-shrooms go, and the column a zombie of the line must still be beyond.</summary>
    private static readonly int[] SunColumns = [0, 1];

    private const int SunSafeColumn = 3;

    /// <summary>
    /// Where raisers come, a sun-shroom whenever its card is ready until the first sun plants stand, ahead of the
    /// grave busters: the card cools seven seconds, and each turn it waits while the busters and the formation
    /// spend the bank leaves the sun short for the rest of the level. It goes on a back cell of a line whose
    /// zombies are all still beyond the formation's front shooters, never on a shift cell.
    /// </summary>
    private bool TrySunShroom(List<Zombie> seen)
    {
        if (!raisers || SunPlants() >= SunPlantsFirst || !Ready(hand, PlantType.SunShroom, 0))
            return false;
        foreach (int c in SunColumns)
        {
            foreach (var line in MiddleFirst)
            {
                if (LawnSight.Plantable(line, c) && LawnSight.Cell(line, c)!.cellState != CellState.ShiftCell
                    && !seen.Any(z => z.ZombieOnLine == line && z.Transform.Position.X < LawnLayout.ColumnX(SunSafeColumn)))
                {
                    hand.Plant(PlantType.SunShroom, line, (CellColumn)c);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>The last column a puff-shroom goes to on a phantom cell: beyond it the zombies come in.</summary>
    private const int LastPuffColumn = 8;

    /// <summary>
    /// The puff-shroom, whose card pays sun, on a free phantom cell, the back columns first: there it shoots into the
    /// phantom world. Only the phantom walkers ahead matter, since the others walk through it.
    /// </summary>
    private bool TryPhantomPuff(List<Zombie> seen)
    {
        if (!Ready(hand, PlantType.PuffShroom, 0))
            return false;
        List<Zombie> phantom = [.. seen.Where(static z => z.IsPhantom)];
        for (int c = 0; c <= LastPuffColumn; c++)
        {
            foreach (var line in MiddleFirst)
            {
                if (PhantomCell(line, c) && Open(line, c, phantom))
                {
                    hand.Plant(PlantType.PuffShroom, line, (CellColumn)c);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>Where the first plantern of a lantern line goes, most wanted first: among the shooters, where the lawn is held.</summary>
    private static readonly int[] FirstLanternColumns = [5, 4, 6, 3];

    /// <summary>
    /// A plantern on each lantern line as soon as its card is ready, long before the bank runs over: the shift cells
    /// the lawn starts with turn the zombies of their lines into the phantom world, and only the flash brings them
    /// back to the formation's shooters.
    /// </summary>
    private bool TryFirstLantern(List<Zombie> seen)
    {
        if (!Ready(hand, PlantType.Plantern, 0))
            return false;
        foreach (var line in LanternLines)
        {
            if (Enumerable.Range(0, LawnLayout.Columns).Any(c => LawnSight.Cell(line, c)!.currectPlant?.plantType == PlantType.Plantern))
                continue;
            if (FirstLanternColumns.FirstOrDefault(c => Open(line, c, seen), -1) is var at and >= 0)
            {
                hand.Plant(PlantType.Plantern, line, (CellColumn)at);
                return true;
            }
        }
        return false;
    }

    internal static int Sun => SunManagers.Instance!.SunPoint;

    /// <summary>The card is ready and the bank pays it with <paramref name="keep"/> sun left over.</summary>
    internal static bool Ready(LevelHand hand, PlantType kind, int keep) =>
        hand.BankCard(kind) is { cardState: not CardState.Cooling } card && card.NeedSunPoint <= Sun - keep;

    internal static int SunPlants() =>
        LawnSight.Lines.Sum(l => Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(l, c)!.currectPlant?.plantType == PlantType.SunShroom));

    internal static IEnumerable<CellLine> MiddleFirst => LawnSight.MiddleFirst.Where(LawnSight.Lines.Contains);

    /// <summary>The zombies the screen shows: an invisible one, whose looks are all switched off, no player sees.</summary>
    internal static List<Zombie> Seen() =>
        [.. LawnSight.Zombies().Where(static z => z.spriteRenderer.Length == 0 || z.spriteRenderer.Any(static r => r.Enabled))];

    /// <summary>A free cell that the line's first zombie in sight will not be eating before the plant is up.</summary>
    internal static bool Open(CellLine line, int column, List<Zombie> seen) =>
        LawnSight.Plantable(line, column) && LawnLayout.ColumnX(column) < LawnSight.Front(line, seen) - 1.2f;

    /// <summary>The toughness a crowd must have before a cherry bomb bought from a full bank is set on it.</summary>
    private const float BombWorth = 1500;

    /// <summary>
    /// Where raisers come, once the bank runs over, the cherry bomb whenever it is ready, on the cell where its blast takes the most: it
    /// bursts in the world of its cell, so only the zombies of that world count, and only those already on the lawn.
    /// </summary>
    private bool TryRichBomb(List<Zombie> seen)
    {
        if (!raisers || Sun < RichSun || !Ready(hand, PlantType.CherryBomb, RichSun / 2))
            return false;
        List<Zombie> near = [.. seen.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1) + LawnLayout.CellWidth)];
        (CellLine Line, int Column, float Takes) best = default;
        foreach (var line in LawnSight.Lines)
        {
            for (int c = 0; c < LawnLayout.Columns; c++)
            {
                if (!LawnSight.Plantable(line, c) || LawnSight.Cell(line, c)!.cellState == CellState.ShiftCell)
                    continue;
                bool phantom = PhantomCell(line, c);
                float takes = LawnSight.BombTakes([.. near.Where(z => z.IsPhantom == phantom)], line, c);
                if (takes > best.Takes)
                    best = (line, c, takes);
            }
        }
        if (best.Takes < BombWorth)
            return false;
        hand.Plant(PlantType.CherryBomb, best.Line, (CellColumn)best.Column);
        return true;
    }

    /// <summary>The toughness of a line's front crowd before a mine bought from a full bank is set ahead of it.</summary>
    private const float MineWorth = 700;

    /// <summary>How far behind its first zombie a zombie of the same world walks in its crowd, for a mine's blast.</summary>
    private const float CrowdDepth = 0.5f;

    /// <summary>
    /// Where raisers come, once the bank runs over, a mine whenever its card is ready, ahead of the toughest front crowd of a line: on a
    /// free cell of the crowd's world that its first zombie reaches once the mine has armed.
    /// </summary>
    private bool TryRichMine(List<Zombie> seen)
    {
        if (!raisers || Sun < RichSun || !Ready(hand, PlantType.PotatoMine, RichSun / 2))
            return false;
        var fronts = LawnSight.Lines.Select(l => seen.Where(z => z.ZombieOnLine == l).OrderBy(static z => z.Transform.Position.X).FirstOrDefault())
            .OfType<Zombie>()
            .Select(f => (First: f, Takes: seen.Where(z => z.ZombieOnLine == f.ZombieOnLine && z.IsPhantom == f.IsPhantom && z.Transform.Position.X - f.Transform.Position.X < CrowdDepth).Sum(Strategy.Toughness)))
            .Where(static f => f.Takes >= MineWorth).OrderByDescending(static f => f.Takes);
        foreach (var (first, _) in fronts)
        {
            if (TryMineFor(first, c => PhantomCell(first.ZombieOnLine, c) == first.IsPhantom))
                return true;
        }
        return false;
    }

    private bool TryRich()
    {
        if (Sun < RichSun || SunPlants() < SunPlantsFirst)
            return false;
        var seen = Seen();
        return TryLantern(seen) || TryWall(seen) || TryShooter(seen) || SeesItsZombies && TryPuffToShooter(seen);
    }

    /// <summary>
    /// Once the formation has no free cell left, a puff-shroom on a phantom cell among the shooters gives its cell to
    /// a pea shooter: both shoot into the phantom world, but the puff-shroom only a few cells ahead, and the crowds
    /// that stop to eat at the phantom cells in front stand there out of its reach and out of the ordinary shooters'
    /// world alike. The back columns first, on the line with the fewest shooters of that world.
    /// </summary>
    private bool TryPuffToShooter(List<Zombie> seen)
    {
        if (!Ready(hand, PlantType.PeaShooter, RichSun / 2))
            return false;
        foreach (int c in ShooterColumns)
        {
            foreach (var line in MiddleFirst.OrderBy(l => Shooters(l, phantom: true)))
            {
                if (LawnSight.Cell(line, c)!.currectPlant is not { plantType: PlantType.PuffShroom } puff || !puff.GetPlantPhantom()
                    || LawnLayout.ColumnX(c) >= LawnSight.Front(line, seen) - 1.2f)
                    continue;
                hand.Dig(line, (CellColumn)c);
                if (LawnSight.Plantable(line, c))
                    hand.Plant(PlantType.PeaShooter, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    private bool TryLantern(List<Zombie> seen)
    {
        if (!Ready(hand, PlantType.Plantern, RichSun / 2))
            return false;
        foreach (var line in LanternLines)
        {
            foreach (var around in LanternColumns)
            {
                if (around.Any(c => LawnSight.Cell(line, c)!.currectPlant?.plantType == PlantType.Plantern))
                    continue;
                if (around.FirstOrDefault(c => Open(line, c, seen), -1) is var at and >= 0)
                {
                    hand.Plant(PlantType.Plantern, line, (CellColumn)at);
                    return true;
                }
            }
        }
        return false;
    }

    private bool TryWall(List<Zombie> seen)
    {
        if (!Ready(hand, PlantType.Wallnut, RichSun / 2))
            return false;
        foreach (var line in MiddleFirst)
        {
            foreach (bool phantom in new[] { false, true })
            {
                var columns = phantom ? PhantomWallColumns : WallColumns;
                if (columns.Any(c => LawnSight.Cell(line, c)!.currectPlant is { plantType: PlantType.Wallnut } wall && wall.GetPlantPhantom() == phantom))
                    continue;
                if (columns.FirstOrDefault(c => Open(line, c, seen) && (LawnSight.Cell(line, c)!.cellState == CellState.PhantomCell) == phantom, -1) is var at and >= 0)
                {
                    hand.Plant(PlantType.Wallnut, line, (CellColumn)at);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// A shooter on the backmost free cell of a line whose world is the one the line has fewer shooters in, or, where
    /// no line has such a cell, on any free cell: a shooter of the other world is better than sun left in the bank.
    /// </summary>
    private bool TryShooter(List<Zombie> seen)
    {
        var kind = new[] { PlantType.DoubleShooter, PlantType.PeaShooter }.FirstOrDefault(k => Ready(hand, k, RichSun / 2));
        if (kind == PlantType.None)
            return false;
        foreach (bool balanced in new[] { true, false })
        {
            foreach (int c in ShooterColumns)
            {
                foreach (var line in MiddleFirst)
                {
                    if (Open(line, c, seen) && (!balanced || Shooters(line, PhantomCell(line, c)) <= Shooters(line, !PhantomCell(line, c))))
                    {
                        hand.Plant(kind, line, (CellColumn)c);
                        return true;
                    }
                }
            }
        }
        return false;
    }

    private static bool PhantomCell(CellLine line, int column) => LawnSight.Cell(line, column)!.cellState == CellState.PhantomCell;

    /// <summary>How many shooters of a world the line has.</summary>
    private static int Shooters(CellLine line, bool phantom) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)!.currectPlant is { plantType: PlantType.PeaShooter or PlantType.DoubleShooter } p && p.GetPlantPhantom() == phantom);
}
