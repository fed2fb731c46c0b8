namespace Game.Tests.Campaign;

/// <summary>
/// The nether challenges' play: the night formation, with three habits of its own from the first look, and once the
/// sun plants stand and the bank runs over, the sun the formation leaves unspent turned into what holds both worlds.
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
    private readonly Strategy formation = new(hand);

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
        if (!TryGravebuster() && !TryPhantomPuff(seen) && !TryFirstLantern(seen) && !TryRich())
            formation.Step();
    }

    /// <summary>
    /// A grave buster on a tombstone whenever its card is ready, the columns nearest the house first, then the middle
    /// lines: cursers and brides make every tombstone of their three lines raise zombies, and the lawn starts with ten.
    /// </summary>
    private bool TryGravebuster()
    {
        if (!Ready(hand, PlantType.Gravebuster, 0))
            return false;
        var grave = MiddleFirst.SelectMany(l => Enumerable.Range(0, LawnLayout.Columns).Select(c => LawnSight.Cell(l, c)!))
            .Where(static c => c.HasTombstone && c.currectPlant == null)
            .OrderBy(static c => c.cellColumn).FirstOrDefault();
        if (grave == null)
            return false;
        hand.Plant(PlantType.Gravebuster, grave.cellLine, grave.cellColumn);
        return true;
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

    private bool TryRich()
    {
        if (Sun < RichSun || SunPlants() < SunPlantsFirst)
            return false;
        var seen = Seen();
        return TryLantern(seen) || TryWall(seen) || TryShooter(seen);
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
