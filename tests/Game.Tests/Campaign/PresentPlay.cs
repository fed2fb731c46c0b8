namespace Game.Tests.Campaign;

/// <summary>
/// The random game: its one card is a present that opens into a plant drawn at random. Every present goes
/// to the line that most needs a plant, the one whose zombies are toughest for the plants it already has (with
/// none coming, the line with the fewest plants, the middle first), on its backmost free cell that the zombies
/// will not be eating before it has opened. In this game the glove needs no cooling, so what a present opens into
/// is then carried where it serves: a bomb (a sorrow phantom among them) onto a charger still blowing its horn, or
/// else onto the thickest crowd, before it goes off; a wall, mine or eater from the back to the front of a pressed
/// line, ahead of the plants that shoot; and a shooter from a line with no zombie to one that has more than its
/// shooters hold. On a night lawn a plant goes only where it is of the world
/// the line's zombies walk in when they reach it (a shift cell turns them into the ghosts'), a shift-nut is
/// carried to the shift and phantom cells it cleans, a plantern beside a shift cell, and a bomb onto a crowd of
/// its cell's world. The hammer silences a charger blowing its horn, strikes a zombie near the house, or else, by
/// day, where one blow takes the most zombie; at night it waits for the next charger.
/// </summary>
public sealed class PresentPlay(LevelHand hand) : ILevelPlay
{
    /// <summary>How much zombie a plant of the line is reckoned to hold off.</summary>
    private const float HeldPerPlant = 400;

    /// <summary>How far ahead of a line's first zombie a present still has time to open and be of use.</summary>
    private const float Room = 1.5f;

    /// <summary>How near each other zombies stand to fall to one bomb.</summary>
    private const float BombReach = 1.3f;

    /// <summary>Columns from which a plant that belongs at the front is carried forward.</summary>
    private const int BackColumns = 4;

    /// <summary>The furthest column a wall or eater is carried to.</summary>
    private const int FrontColumn = 8;

    private static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth, CellLine.Sixth];

    /// <summary>Plants that blow up on their own once grown, over the cells around their own: a sorrow phantom bursts over three lines as it rises.</summary>
    private static readonly HashSet<PlantType> Bombs = [PlantType.CherryBomb, PlantType.DoomShroom, PlantType.SorrowPhantom];

    private static readonly HashSet<PlantType> FrontKinds =
    [
        PlantType.Wallnut, PlantType.Tallnut, PlantType.BombWallnut, PlantType.PotatoMine, PlantType.Chomper,
        PlantType.HypnoShroom, PlantType.CorrodeDecomposer,
    ];

    private static readonly HashSet<PlantType> Shooters =
    [
        PlantType.PeaShooter, PlantType.DoubleShooter, PlantType.GatlingPea, PlantType.SnowPea, PlantType.FireShooter,
        PlantType.Cabbagepult, PlantType.Cornpult, PlantType.PseudoStoneLotusPult, PlantType.Cactus, PlantType.PuffShroom,
        PlantType.FumeShroom, PlantType.GloomShroom, PlantType.SoulDevouringMushroom,
    ];

    private readonly ToolHand tools = new(hand.Host);

    public void Step()
    {
        var zombies = LawnSight.Zombies();
        bool night = LawnSight.Level.backgroundState == BackgroundState.Night;
        if (Silence(zombies) || LawnSight.Hammer(tools, zombies, LawnLayout.ColumnX(3)) || !night && HeaviestBlow(zombies))
            return;
        if (LevelHand.GloveReady && (night && Rescue(zombies) || Carry(zombies) || Clean(zombies) || Light(zombies) || Reinforce(zombies) || LawnSight.RelayMine(hand, zombies, static _ => 0)))
            return;
        if (hand.BankCard(PlantType.RandomPlantPresent) is not { cardState: not CardState.Cooling } card || SunManagers.Instance!.SunPoint < card.NeedSunPoint)
            return;
        var lines = LawnSight.Lines;
        var order = lines
            .OrderByDescending(l => zombies.Where(z => z.ZombieOnLine == l).Sum(LawnSight.Toughness) - HeldPerPlant * Plants(l))
            .ThenBy(l => Plants(l))
            .ThenBy(l => Array.IndexOf(MiddleFirst, l));
        foreach (var line in order)
        {
            float front = zombies.Where(z => z.ZombieOnLine == line).Select(static z => z.Transform.Position.X).DefaultIfEmpty(float.MaxValue).Min();
            for (int c = 0; c < LawnLayout.Columns && LawnLayout.ColumnX(c) < front - Room; c++)
            {
                if (LawnSight.Plantable(line, c) && Meets(line, c))
                {
                    hand.Plant(PlantType.RandomPlantPresent, line, (CellColumn)c);
                    return;
                }
            }
        }
    }

    /// <summary>How long before a charger's horn call ends the hammer must be taken up to fall in time.</summary>
    private const float HornMargin = HeldProp.ArmingTime + 0.3f;

    /// <summary>
    /// A cooled hammer strikes a charger that is blowing its horn: a gift opens on the lawn, so a charger that comes
    /// out of one blows at once, and a charger that falls before its call ends calls no crowd of ten to twenty.
    /// </summary>
    private bool Silence(List<Zombie> zombies)
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer) || Calling(zombies) is not { } charger)
            return false;
        tools.UseOn(charger);
        return true;
    }

    /// <summary>
    /// A charger whose horn call a blow struck now still ends; of several, the toughest: the plants are likelier to fell
    /// a weaker one before its call ends.
    /// </summary>
    internal static Zombie? Calling(List<Zombie> zombies) =>
        zombies.Where(static z => !z.IsDying && z.GetComponent<ChargerZombie>() is { } charger
            && (!charger.IsBlowed || charger.animator is { } horn && (horn.IsTriggerSet("Blow") || horn.IsInState("Blow") && horn.StateTime < ChargerZombieContent.FinishBlowTime - HornMargin)))
            .MaxBy(LawnSight.Toughness);

    /// <summary>How much zombie a blow of the hammer must take for it to be struck before a zombie comes near the house.</summary>
    private const float BlowWorth = 1000;

    /// <summary>
    /// A cooled hammer strikes where its blow takes the most zombie, once that is worth a blow: the present cards'
    /// cooldown keeps plants short by day, so each blow spares plants that a tough zombie would keep busy, and the
    /// hammer cools again long before the level ends. A gift zombie is reckoned at what it will let out. At night it
    /// is kept for the chargers: with no sun from the sky the plants are fewer, and a crowd called by a horn is worth
    /// more than any pile of gifts.
    /// </summary>
    private bool HeaviestBlow(List<Zombie> zombies)
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer) || BlowTarget(zombies) is not { } target)
            return false;
        tools.UseOn(target);
        return true;
    }

    /// <summary>
    /// The zombie in sight whose blow takes the most zombie, where that is worth a blow: the gift zombies of a wave
    /// come in on a line's spawn point together, and a blow on them before they open takes all they would let out.
    /// </summary>
    internal static Zombie? BlowTarget(List<Zombie> zombies)
    {
        var best = zombies.Select(z => (Zombie: z, Worth: zombies.Where(o => o.ZombieOnLine == z.ZombieOnLine && MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < ToolTemplates.HammerRadius).Sum(Worth)))
            .OrderByDescending(static p => p.Worth).FirstOrDefault();
        return best.Worth >= BlowWorth ? best.Zombie : null;
    }

    /// <summary>What a gift zombie lets out is worth about a screen-door zombie's half: most kinds it draws are plain walkers.</summary>
    private const float GiftWorth = 700;

    private static float Worth(Zombie z) => z.zombieType == ZombieType.RandomPresentZombie ? Math.Max(GiftWorth, LawnSight.Toughness(z)) : LawnSight.Toughness(z);

    private static readonly HashSet<PlantType> SunKinds = [PlantType.SunFlower, PlantType.TwinsSunFlower, PlantType.SunShroom];

    /// <summary>How near a zombie of its world may come to a sun plant before it is carried away.</summary>
    private const float RescueReach = 1.6f;

    /// <summary>
    /// At night a sun plant that a zombie of its world is about to eat is carried to the back of the line least
    /// pressed: the night sends no sun from the sky, and every sun to come is the sun plants'.
    /// </summary>
    private bool Rescue(List<Zombie> zombies)
    {
        if (RescueMove(zombies) is not { } move)
            return false;
        hand.Move(move.From.cellLine, move.From.cellColumn, move.Line, (CellColumn)move.Column);
        return true;
    }

    /// <summary>The sun plant to carry away and the cell it goes to, if one must go.</summary>
    internal static (CellScript From, CellLine Line, int Column)? RescueMove(List<Zombie> zombies)
    {
        foreach (var cell in Cells())
        {
            if (cell.currectPlant is not { nowHP: > 0 } plant || !SunKinds.Contains(plant.plantType))
                continue;
            var line = cell.cellLine;
            float x = LawnLayout.ColumnX((int)cell.cellColumn);
            bool phantom = cell.cellState == CellState.PhantomCell;
            if (!zombies.Any(z => z.ZombieOnLine == line && z.IsPhantom == phantom && z.Transform.Position.X > x - 0.3f && z.Transform.Position.X < x + RescueReach))
                continue;
            var quiet = LawnSight.Lines.Where(l => l != line).OrderBy(l => zombies.Where(z => z.ZombieOnLine == l).Sum(LawnSight.Toughness)).ThenBy(l => Array.IndexOf(MiddleFirst, l));
            foreach (var to in quiet)
            {
                float front = LawnSight.Front(to, zombies);
                for (int c = 0; c < BackColumns && LawnLayout.ColumnX(c) < front - 3 * LawnSight.Room; c++)
                {
                    if (LawnSight.Plantable(to, c) && LawnSight.Cell(to, c)!.cellState == CellState.Grass)
                        return (cell, to, c);
                }
            }
        }
        return null;
    }

    /// <summary>Makes the one glove move that helps most, if any; whether one was made.</summary>
    private bool Carry(List<Zombie> zombies)
    {
        var onLawn = zombies.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1) + 0.5f).ToList();
        foreach (var line in LawnSight.Lines)
        {
            for (int c = 0; c < LawnLayout.Columns; c++)
            {
                if (LawnSight.Cell(line, c)?.currectPlant is not { } plant || plant.nowHP <= 0)
                    continue;
                if (Bombs.Contains(plant.plantType) && BombCell(onLawn) is { } target && Math.Abs((int)target.Line - (int)line) + Math.Abs(target.Column - c) > 1)
                {
                    hand.Move(line, (CellColumn)c, target.Line, (CellColumn)target.Column);
                    return true;
                }
                if (FrontKinds.Contains(plant.plantType) && c < BackColumns && FrontCell(zombies, plant.plantType) is { } front)
                {
                    hand.Move(line, (CellColumn)c, front.Line, (CellColumn)front.Column);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// A shooter carried from the line whose shooters hold its zombies with the most to spare, which keeps one, to the
    /// back of the line whose zombies its shooters are furthest from holding: the lanes the gifts take are drawn at
    /// random, so by the big waves every line has some zombie, and a line that holds a lone walker with three shooters
    /// can lend two of them.
    /// </summary>
    private bool Reinforce(List<Zombie> zombies)
    {
        int ShootersOf(CellLine line) => Enumerable.Range(0, LawnLayout.Columns).Count(c => Shooters.Contains(LawnSight.Cell(line, c)?.currectPlant?.plantType ?? PlantType.None) && Meets(line, c));
        float Short(CellLine line) => zombies.Where(z => z.ZombieOnLine == line && z.Transform.Position.X < LawnLayout.SpawnX).Sum(LawnSight.Toughness) / HeldPerPlant - ShootersOf(line);
        var pressed = LawnSight.Lines.Where(l => Short(l) >= 1).OrderByDescending(Short).FirstOrDefault((CellLine)(-1));
        if (pressed < 0)
            return false;
        var spare = LawnSight.Lines.Where(l => ShootersOf(l) > 1 && Short(l) <= -SpareShooters).OrderBy(Short).FirstOrDefault((CellLine)(-1));
        if (spare < 0 || LawnSight.FirstFree([pressed], [.. Enumerable.Range(0, FrontColumn).Where(c => Meets(pressed, c))], zombies) is not { } to)
            return false;
        int from = Enumerable.Range(0, LawnLayout.Columns).Last(c => Shooters.Contains(LawnSight.Cell(spare, c)?.currectPlant?.plantType ?? PlantType.None));
        hand.Move(spare, (CellColumn)from, to.Line, (CellColumn)to.Column);
        return true;
    }

    /// <summary>How many shooters beyond its zombies' need a line must have to lend one: it keeps one to spare after.</summary>
    private const float SpareShooters = 2;

    private static readonly CellState[] Dirty = [CellState.ShiftCell, CellState.PhantomCell];

    /// <summary>
    /// A shift-nut that has nothing left to clean within its reach (its own cell and the four around it) carried to
    /// a shift cell, or else a phantom cell, that no other nut reaches yet, onto it or beside it: a zombie that
    /// crosses a shift cell walks on in the ghosts' world, through every plant of ours, and the nut turns such
    /// cells back to grass one by one.
    /// </summary>
    private bool Clean(List<Zombie> zombies)
    {
        var dirty = Dirty.SelectMany(static state => Cells().Where(cell => cell.cellState == state)).ToList();
        var nuts = OnLawn(PlantType.ShiftNut);
        foreach (var nut in nuts)
        {
            if (Reach(nut).Any(dirty.Contains))
                continue;
            foreach (var target in dirty.Where(d => !nuts.Any(n => Reach(n).Contains(d))))
            {
                foreach (var cell in Reach(target).Where(c => c.cellState != CellState.ShiftCell || c == target))
                {
                    int column = (int)cell.cellColumn;
                    if (LawnSight.Plantable(cell.cellLine, column) && LawnLayout.ColumnX(column) < LawnSight.Front(cell.cellLine, zombies) - LawnSight.Room)
                    {
                        hand.Move(nut.cellLine, nut.cellColumn, cell.cellLine, cell.cellColumn);
                        return true;
                    }
                }
            }
        }
        return false;
    }

    private static CellScript[] Reach(CellScript cell) => [.. new[] { cell, cell.RightCell, cell.LeftCell, cell.UpCell, cell.DownCell }.OfType<CellScript>()];

    /// <summary>The lawn's cells, line by line, each from the house outwards.</summary>
    private static IEnumerable<CellScript> Cells() =>
        LawnSight.Lines.SelectMany(static l => Enumerable.Range(0, LawnLayout.Columns).Select(c => LawnSight.Cell(l, c)!));

    /// <summary>The cells that hold a living plant of the kind.</summary>
    private static List<CellScript> OnLawn(PlantType kind) =>
        [.. Cells().Where(c => c.currectPlant is { nowHP: > 0 } p && p.plantType == kind)];

    /// <summary>How many columns either side of itself a plantern watches, over its own line and the lines beside it.</summary>
    private const int LanternReach = 2;

    /// <summary>
    /// A plantern that watches no shift cell carried to watch one that none watches, on a line beside it where the
    /// turned zombies do not walk, just behind it first: its flash pulls a zombie the cell has turned back out of the
    /// ghosts' world, where the line's plants meet it again.
    /// </summary>
    private bool Light(List<Zombie> zombies)
    {
        var shifts = Cells().Where(static c => c.cellState == CellState.ShiftCell).ToList();
        var lanterns = OnLawn(PlantType.Plantern);
        static bool Watches(CellScript lantern, CellScript cell) =>
            Math.Abs((int)lantern.cellLine - (int)cell.cellLine) <= 1 && Math.Abs((int)lantern.cellColumn - (int)cell.cellColumn) <= LanternReach;
        var spare = lanterns.FirstOrDefault(l => !shifts.Any(s => Watches(l, s)));
        if (spare == null)
            return false;
        foreach (var shift in shifts.Where(s => !lanterns.Any(l => Watches(l, s))))
        {
            foreach (int dl in new[] { -1, 1, 0 })
            {
                foreach (int dc in new[] { -1, -2, 0, 1, 2 })
                {
                    var line = (CellLine)((int)shift.cellLine + dl);
                    int column = (int)shift.cellColumn + dc;
                    if (!LawnSight.Lines.Contains(line) || column < 0 || column >= LawnLayout.Columns || LawnSight.Cell(line, column)!.cellState != CellState.Grass)
                        continue;
                    if (LawnSight.Plantable(line, column) && LawnLayout.ColumnX(column) < LawnSight.Front(line, zombies) - LawnSight.Room)
                    {
                        hand.Move(spare.cellLine, spare.cellColumn, line, (CellColumn)column);
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>
    /// A free cell at a charger whose horn call is still to end, or else at the zombie with the most others
    /// of its world around it, or next to it, of that world too: a call brings ten to twenty zombies, more than any
    /// crowd a blast finds, and a bomb's blast takes only the zombies of the world of its cell, the ghosts' on a phantom
    /// cell.
    /// </summary>
    internal static (CellLine Line, int Column)? BombCell(List<Zombie> zombies)
    {
        var best = Calling(zombies) ?? zombies.OrderByDescending(z => Around(z, zombies)).ThenByDescending(LawnSight.Toughness).FirstOrDefault();
        if (best == null)
            return null;
        int at = LawnSight.ColumnOf(best.Transform.Position.X);
        foreach (int c in new[] { at, at - 1, at + 1 })
        {
            if (c >= 0 && c < LawnLayout.Columns && LawnSight.Plantable(best.ZombieOnLine, c) && (LawnSight.Cell(best.ZombieOnLine, c)!.cellState == CellState.PhantomCell) == best.IsPhantom)
                return (best.ZombieOnLine, c);
        }
        return null;
    }

    private static int Around(Zombie z, List<Zombie> zombies) =>
        zombies.Count(o => o.IsPhantom == z.IsPhantom && Math.Abs((int)o.ZombieOnLine - (int)z.ZombieOnLine) <= 1 && MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < BombReach);

    /// <summary>
    /// Ahead of the plants of the line most pressed that has none of the kind's sort at its front yet (a mine on
    /// any line with zombies coming), clear of its zombies.
    /// </summary>
    private static (CellLine Line, int Column)? FrontCell(List<Zombie> zombies, PlantType kind)
    {
        var lines = LawnSight.Lines
            .Where(l => zombies.Any(z => z.ZombieOnLine == l))
            .OrderByDescending(l => zombies.Where(z => z.ZombieOnLine == l).Sum(LawnSight.Toughness))
            .ThenBy(l => Array.IndexOf(MiddleFirst, l));
        foreach (var line in lines)
        {
            if (kind != PlantType.PotatoMine && Enumerable.Range(BackColumns, LawnLayout.Columns - BackColumns).Any(c => FrontKinds.Contains(LawnSight.Cell(line, c)?.currectPlant?.plantType ?? PlantType.None)))
                continue;
            float first = LawnSight.Front(line, zombies);
            int from = Enumerable.Range(0, LawnLayout.Columns).Where(c => LawnSight.Cell(line, c)?.currectPlant != null).DefaultIfEmpty(-1).Max() + 1;
            for (int c = Math.Max(from, BackColumns); c <= FrontColumn; c++)
            {
                if (LawnSight.Plantable(line, c) && Meets(line, c) && LawnLayout.ColumnX(c) < first - LawnSight.Room)
                    return (line, c);
            }
        }
        return null;
    }

    private static int Plants(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)?.currectPlant != null && Meets(line, c));

    /// <summary>
    /// Whether a plant on the cell is of the world the line's zombies walk in when they reach it: each shift cell
    /// they have crossed on the way has flipped them, and a plant on a phantom cell is of the ghosts' world. Ahead
    /// of a line's shift cell its plants meet the zombies before they turn; behind it only on a phantom cell.
    /// </summary>
    internal static bool Meets(CellLine line, int column)
    {
        bool turned = Enumerable.Range(column + 1, LawnLayout.Columns - column - 1).Count(c => LawnSight.Cell(line, c)!.cellState == CellState.ShiftCell) % 2 == 1;
        return turned == (LawnSight.Cell(line, column)!.cellState == CellState.PhantomCell);
    }
}
