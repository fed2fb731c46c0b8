namespace Game.Tests.Campaign;

/// <summary>
/// The jar maze: five floors of eight waves, which come on their own clock from the first broken jar whatever the
/// player breaks; a floor ends once its last wave is beaten, the jars left go on to the next floor, and on the last
/// every jar must be broken. The sun is the bank's alone: what the first floor gives and what each floor leaves and
/// pays, and no plant makes sun here. So the player breaks the jars that show a plant, then those whose look tells
/// nothing, furthest from the house first, first on lines that shoot or where a red jar waits. The jars that show a
/// zombie, and those its red jars sealed, go on to the next floor; on the last they are opened on a quiet lawn. The
/// red jar seals the first zombie that reaches it, of either world: it goes just ahead of a ghost as soon as the
/// ghost is on the lawn (no ordinary plant touches it; where a plant stands in the way it is dug up for the jar), as
/// soon as a zombie that a shift cell ahead would turn, or a giant, is on it, and ahead of a zombie its line's fire
/// would not wear down once it comes near; the red jars that jars let loose serve first. Where no red jar waits for a
/// walker of the phantom world, a shooter goes on a free phantom cell behind it, and a lantern a jar let loose goes
/// close behind it, to daze it or pull it back into the ordinary world. The sun buys a shooter for a line without fire
/// where a zombie walks, then keeps two red jars' worth; a mine goes on a walker's way on a cell of its world, and the
/// sorrow phantom, then the cherry bomb, on a crowd from a cell of the crowd's world (a phantom cell bursts in the
/// phantom world, any other in the ordinary one); the free cards and the glove serve as in the other jar games.
/// </summary>
public sealed class MazePlay(LevelHand hand) : ILevelPlay
{
    private const int LastFloor = 5;

    /// <summary>The sun kept for the red jars: what comes next must find one that the bank can pay.</summary>
    private const int Reserve = 2 * SealCost;

    /// <summary>What one pea shooter's worth of fire wears down of a zombie's toughness while the zombie crosses the lawn.</summary>
    private const float HeldByAShooter = 500;

    /// <summary>The toughness a cherry bomb must take to be worth its sun: three plain zombies.</summary>
    private const float BombWorth = 1000;

    private const int SealCost = 75;

    /// <summary>Where the ordinary world's zombies come near: the red jar's last chance, and the last column a shooter stands well behind.</summary>
    private const int NearColumn = 4;

    private readonly JarPlay jars = new(hand);

    /// <summary>The floor's lawn, and its jars at its first look: a jar that stands up later is a red jar's catch.</summary>
    private InitLevel? floor;

    private HashSet<Jar> laid = [];

    /// <summary>The cells of the jars that hold a caught zombie; they go on to the next floor at their cells.</summary>
    private readonly HashSet<(CellLine, CellColumn)> caught = [];

    private float lastBreak = float.MinValue;

    private static int Sun => SunManagers.Instance!.SunPoint;

    public void Step()
    {
        // Between the floors the lawn is loaded anew, and each floor opens on the card choice again.
        if (LevelStaticManager.NowLevel == null)
            return;
        if (hand.HasChoice)
        {
            CampaignPlayer.Choose(hand, "罐子迷阵");
            hand.Start();
            return;
        }
        var all = LawnSight.Level.GetComponentsInChildren<Jar>().Where(static j => !j.IsBroken && j.OnCell != null).ToList();
        if (floor != LawnSight.Level)
            (floor, laid) = (LawnSight.Level, [.. all]);
        foreach (var jar in all.Where(j => !laid.Contains(j)))
            caught.Add((jar.OnCell!.cellLine, jar.OnCell.cellColumn));
        var zombies = LawnSight.Zombies();
        var threats = zombies.Where(Threat(zombies)).ToList();
        if (TryLantern(zombies) || jars.TryPlantLoose(zombies) || TrySeal(threats) || TryGuard(zombies) || TryShooter(zombies, 0) || TryBank(zombies)
            || jars.TryGlove(zombies)
            || !LevelStaticManager.IsPlantCardCanShiftState)
            return;
        if (Time.GameTime - lastBreak < JarPlay.Settle || Next(all, zombies) is not { } next)
            return;
        lastBreak = Time.GameTime;
        caught.Remove((next.OnCell!.cellLine, next.OnCell.cellColumn));
        hand.Host.ClickWorld(next.Transform.Position with { Z = 0 });
        hand.Host.RunFrames(3);
    }

    private bool Caught(Jar jar) => caught.Contains((jar.OnCell!.cellLine, jar.OnCell.cellColumn));

    private Jar? Next(List<Jar> all, List<Zombie> zombies)
    {
        var open = all.Where(static j => j.IsCanClick).ToList();
        if (open.Where(j => JarPlay.Shows(j) == JarType.Plant && !Caught(j)).MinBy(static j => j.Transform.Position.X) is { } plant)
            return plant;
        // A jar whose look tells nothing holds a plant more often than not, and the free plants are most of the
        // player's strength: these jars are opened one by one whatever walks, furthest from the house first, so
        // that what one lets out walks the whole line, and first on the lines where a red jar waits or a shooter
        // stands.
        var unknown = open.Where(j => JarPlay.Shows(j) == JarType.Random && !Caught(j)).ToList();
        if (unknown.OrderByDescending(static j => Waiting(j.OnCell!.cellLine, j.Transform.Position.X) > 0 || JarPlay.Fire(j.OnCell.cellLine) > 0)
                .ThenByDescending(static j => j.Transform.Position.X).FirstOrDefault() is { } guarded)
            return guarded;
        // On the last floor every jar must go: one at a time on a quiet lawn, on the line that shoots most.
        if (TheJarMazeManager.Layers < LastFloor || zombies.Count > 0)
            return null;
        return open.OrderByDescending(static j => JarPlay.Fire(j.OnCell!.cellLine)).ThenByDescending(static j => j.Transform.Position.X).FirstOrDefault();
    }

    private bool SealReady() => LooseSeal() != null || hand.BankCard(PlantType.RedJar) is { cardState: not CardState.Cooling } card && Sun >= card.NeedSunPoint;

    /// <summary>A red jar's card that a jar let loose: a red jar for nothing.</summary>
    private static CardClick? LooseSeal() => JarPlay.Loose().FirstOrDefault(static c => c.plantType == PlantType.RedJar);

    /// <summary>A zombie its line would not stop: a ghost, which no ordinary plant touches, or one of a line tougher than its fire wears down.</summary>
    private static Func<Zombie, bool> Threat(List<Zombie> zombies) => z =>
        z.IsPhantom || ShiftAhead(z) != null || zombies.Where(o => o.ZombieOnLine == z.ZombieOnLine && !o.IsPhantom).Sum(LawnSight.Toughness) > HeldByAShooter * JarPlay.Fire(z.ZombieOnLine);

    /// <summary>The red jars of a line left of <paramref name="x"/> that still wait for a zombie.</summary>
    private static int Waiting(CellLine line, float x) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnLayout.ColumnX(c) < x && LawnSight.Cell(line, c)?.currectPlant?.GetComponent<RedJar>() is { IsContainZombie: false });

    /// <summary>The free column nearest a zombie or jar at <paramref name="x"/> on its house side, clear of its reach.</summary>
    private static int? SealCell(CellLine line, float x)
    {
        for (int c = LawnSight.ColumnOf(x - LawnSight.Room); c >= 0; c--)
        {
            if (LawnLayout.ColumnX(c) < x - LawnSight.Room && LawnSight.Plantable(line, c))
                return c;
        }
        return null;
    }

    /// <summary>
    /// A red jar just ahead of the nearest threat on the lawn that no red jar waits for: each waiting one serves the
    /// first zombie that reaches it, so a line with two threats needs two.
    /// </summary>
    private bool TrySeal(List<Zombie> threats)
    {
        if (!SealReady())
            return false;
        // A ghost is sealed as soon as it is on the lawn, and so is a zombie that a shift cell ahead would turn, before it
        // gets there, and a giant, before it wrecks or calls up more; any other zombie of the ordinary world once it has
        // come near, its line's fire having had its go.
        foreach (var z in threats.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(Early(z) ? LawnLayout.Columns - 1 : NearColumn)))
        {
            var line = z.ZombieOnLine;
            float x = z.Transform.Position.X;
            int ahead = threats.Count(o => o.ZombieOnLine == line && o.Transform.Position.X < x);
            if (Waiting(line, x) > ahead)
                continue;
            if (SealCell(line, x) is { } c && (z.IsPhantom || c > (ShiftAhead(z) ?? -1)))
                return Seal(line, c);
            // A ghost walks through the plants before it, so one of them, the nearest, makes room for its red jar.
            if (z.IsPhantom && Room(line, x) is { } dig)
            {
                hand.Dig(line, (CellColumn)dig);
                return true;
            }
        }
        return false;
    }

    /// <summary>The column of the plant nearest a ghost at <paramref name="x"/> on its house side, clear of its reach, that can be dug up for a red jar.</summary>
    private static int? Room(CellLine line, float x)
    {
        for (int c = LawnSight.ColumnOf(x - LawnSight.Room); c >= 0; c--)
        {
            if (LawnLayout.ColumnX(c) < x - LawnSight.Room && LawnSight.Cell(line, c) is { currectPlant: { } plant } cell && plant.GetComponent<RedJar>() == null
                && !PlacePlant.HasJar(cell))
                return c;
        }
        return null;
    }

    /// <summary>The bank's other cards, as the sun goes beyond what the red jars keep: a mine on a walker's way, a bomb on a crowd, a shooter where a line has none.</summary>
    private bool TryBank(List<Zombie> zombies)
    {
        if (Ready(PlantType.PotatoMine, Reserve) && JarPlay.MineAhead(zombies, Meets) is { } mine)
            return Put(PlantType.PotatoMine, mine);
        if (Ready(PlantType.SorrowPhantom, 0) && Blast(zombies, SorrowReaches, SorrowAttack) is { Takes: >= SorrowWorth } sorrow)
            return Put(PlantType.SorrowPhantom, (sorrow.Line, sorrow.Column));
        if (Ready(PlantType.CherryBomb, 0) && Blast(zombies, LawnSight.BombReaches, float.MaxValue) is { Takes: >= BombWorth } bomb)
            return Put(PlantType.CherryBomb, (bomb.Line, bomb.Column));
        return TryShooter(zombies, Reserve);
    }

    /// <summary>Whether a zombie walks in the phantom world off the phantom cells too: a ghost, or one a shift cell turned; one on a phantom cell is in it only while it stands there.</summary>
    private static bool Away(Zombie z) =>
        z.IsPhantom && LawnSight.Cell(z.ZombieOnLine, LawnSight.ColumnOf(z.Transform.Position.X)) is not { cellState: CellState.PhantomCell };

    /// <summary>
    /// Whether a plant on the cell meets the zombie in its world: one on a phantom cell acts in the phantom world, one
    /// on grass in the ordinary one. A zombie of the ordinary world meets a phantom cell's plant only once the cell
    /// has pulled it in, which some kinds never let it do, and on a shift cell the plant is forced out of the
    /// phantom world while the walker that crosses it is turned: so neither is sure to meet it.
    /// </summary>
    private static bool Meets(Zombie z, CellScript cell) => cell.cellState == (Away(z) ? CellState.PhantomCell : CellState.Grass);

    private static bool Early(Zombie z) => z.IsPhantom || ShiftAhead(z) != null || LawnSight.Toughness(z) >= Giant;

    /// <summary>The toughness of a giant, which no fire the floor buys wears down: a red jar takes it whole.</summary>
    private const float Giant = 2000;

    /// <summary>The column of the first shift cell on the zombie's way to the house, where a zombie of the ordinary world would be turned.</summary>
    private static int? ShiftAhead(Zombie z)
    {
        if (z.IsPhantom)
            return null;
        for (int c = LawnSight.ColumnOf(z.Transform.Position.X) - 1; c >= 0; c--)
        {
            if (LawnSight.Cell(z.ZombieOnLine, c)?.cellState == CellState.ShiftCell)
                return c;
        }
        return null;
    }

    private const float SorrowAttack = 800;

    /// <summary>The toughness a sorrow phantom's blast must take to be worth its sun: two plain zombies.</summary>
    private const float SorrowWorth = 500;

    /// <summary>How far either side of its column the sorrow phantom's blast reaches, less the steps its zombies take while it swells.</summary>
    private static readonly float SorrowReach = SorrowPhantomContent.BlastSize.X / 2 - 0.25f;

    private static bool SorrowReaches(int column, float x) => MathF.Abs(x - LawnLayout.ColumnX(column)) < SorrowReach;

    /// <summary>
    /// The free cell where a blast over three lines takes the most toughness (up to <paramref name="most"/> a zombie) of
    /// the zombies on the lawn in its world: that of the phantom world on a phantom cell, of the ordinary one elsewhere.
    /// </summary>
    private static (CellLine Line, int Column, float Takes)? Blast(List<Zombie> zombies, Func<int, float, bool> reaches, float most)
    {
        (CellLine Line, int Column, float Takes)? best = null;
        var onLawn = zombies.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)).ToList();
        foreach (var line in LawnSight.Lines)
        {
            for (int c = 0; c < LawnLayout.Columns; c++)
            {
                if (!LawnSight.Plantable(line, c))
                    continue;
                bool phantom = LawnSight.Cell(line, c)!.cellState == CellState.PhantomCell;
                float takes = onLawn.Where(z => z.IsPhantom == phantom && Math.Abs((int)z.ZombieOnLine - (int)line) <= 1 && reaches(c, z.Transform.Position.X))
                    .Sum(z => Math.Min(LawnSight.Toughness(z), most));
                // Of equals, the cell furthest from the house, to keep the back cells for the shooters.
                if (takes > 0 && takes >= (best?.Takes ?? 0))
                    best = (line, c, takes);
            }
        }
        return best;
    }

    /// <summary>
    /// A pea shooter on a free phantom cell behind a walker of the phantom world that no red jar waits for and no
    /// shooter of that world guards: from there it shoots into the world where no other plant reaches the walker.
    /// </summary>
    private bool TryGuard(List<Zombie> zombies) =>
        Ready(PlantType.PeaShooter, 0)
        && JarPlay.PhantomGuardCell(zombies.Where(Away).Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)
            && Waiting(z.ZombieOnLine, z.Transform.Position.X) == 0).ToList()) is { } at
        && Put(PlantType.PeaShooter, at);

    /// <summary>
    /// A lantern that a jar let loose goes where a walker of the phantom world comes: its flash dazes a ghost and pulls
    /// a zombie a shift cell turned back into the ordinary world, where the line's fire meets it; it stands on a free
    /// cell of grass on the walker's line, close enough behind it to flash at once. Else it lights jars as in the other jar games.
    /// </summary>
    private bool TryLantern(List<Zombie> zombies)
    {
        if (JarPlay.Loose().FirstOrDefault(static c => c.plantType == PlantType.Plantern) is not { } card)
            return false;
        foreach (var z in zombies.Where(Away).Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)))
        {
            var line = z.ZombieOnLine;
            float x = z.Transform.Position.X;
            for (int c = LawnSight.ColumnOf(x - LawnSight.Room); c >= 0 && LawnLayout.ColumnX(c) > x - PlanternContent.ShineReach.X / 2; c--)
            {
                if (LawnLayout.ColumnX(c) < x - LawnSight.Room && LawnSight.Plantable(line, c) && LawnSight.Cell(line, c)!.cellState == CellState.Grass)
                    return PutLoose(card, line, c);
            }
        }
        return false;
    }

    /// <summary>
    /// A pea shooter at the back of a line that has no fire: first of a line where a zombie of the ordinary world walks
    /// (it lasts the floor, where a red jar takes one zombie), then, with sun beyond <paramref name="keep"/>, of any.
    /// </summary>
    private bool TryShooter(List<Zombie> zombies, int keep)
    {
        if (!Ready(PlantType.PeaShooter, keep))
            return false;
        var bare = LawnSight.Lines.Where(static l => JarPlay.Fire(l) == 0)
            .Where(l => keep > 0 || zombies.Any(z => z.ZombieOnLine == l && !z.IsPhantom && z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)));
        foreach (var line in bare.OrderBy(l => LawnSight.Front(l, zombies)))
        {
            float front = LawnSight.Front(line, zombies);
            for (int c = 0; c < NearColumn; c++)
            {
                if (LawnLayout.ColumnX(c) < front - LawnSight.Room && LawnSight.Plantable(line, c) && LawnSight.Cell(line, c)!.cellState == CellState.Grass)
                    return Put(PlantType.PeaShooter, (line, c));
            }
        }
        return false;
    }

    private bool Ready(PlantType kind, int keep) => hand.BankCard(kind) is { cardState: not CardState.Cooling } card && Sun >= card.NeedSunPoint + keep;

    /// <summary>A red jar on the cell: a loose card first, else the bank's.</summary>
    private bool Seal(CellLine line, int column)
    {
        return LooseSeal() is { } card ? PutLoose(card, line, column) : Put(PlantType.RedJar, (line, column));
    }

    /// <summary>A card a jar let loose, on the cell.</summary>
    private bool PutLoose(CardClick card, CellLine line, int column)
    {
        hand.ClickUI(card.GameObject);
        hand.Host.ClickWorld(LawnSight.Cell(line, column)!.Transform.Position);
        hand.Host.RunFrames(3);
        Drop(line, column);
        return true;
    }

    /// <summary>A card the cell refused is put back, so the hand is free for the jars.</summary>
    private void Drop(CellLine line, int column)
    {
        if (!LevelStaticManager.IsPlantOnHand)
            return;
        hand.Host.ClickWorld(LawnSight.Cell(line, column)!.Transform.Position, 1);
        hand.Host.RunFrames(3);
    }

    /// <summary>Plants from the bank.</summary>
    private bool Put(PlantType kind, (CellLine Line, int Column) at)
    {
        if (hand.Plant(kind, at.Line, (CellColumn)at.Column) != null)
            return true;
        Drop(at.Line, at.Column);
        return false;
    }
}
