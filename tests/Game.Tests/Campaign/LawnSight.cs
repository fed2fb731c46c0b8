namespace Game.Tests.Campaign;

/// <summary>What a player sees of a running lawn, for the plays of the side modes: its lines, cells, and the zombies that have entered.</summary>
public static class LawnSight
{
    public static InitLevel Level => LevelStaticManager.NowLevel!;

    /// <summary>The lawn's lines, five or six.</summary>
    public static CellLine[] Lines =>
        [.. Enum.GetValues<CellLine>().Where(static l => l <= CellLine.Sixth && Level.CellAt(l, CellColumn.One) != null)];

    /// <summary>The zombies on the screen that still walk, tombstones apart; the nearest the house first.</summary>
    public static List<Zombie> Zombies() =>
        [.. Level.GetComponentsInChildren<Zombie>()
            .Where(static z => !z.IsDying && !z.IsBeConfused && z.zombieType != ZombieType.Tombstone && z.Transform.Position.X < LawnLayout.SpawnX + 1)
            .OrderBy(static z => z.Transform.Position.X)];

    /// <summary>The middle lines first: a zombie may come on any line, and the middle ones are furthest from the edges' crowds.</summary>
    public static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth, CellLine.Sixth];

    /// <summary>Plants the first belt card, oldest first, that is not cooling and has a cell to go to; whether one was planted.</summary>
    public static bool PlantFirstAimed(LevelHand hand, Func<PlantType, (CellLine Line, int Column)?> aim)
    {
        foreach (var card in Belt(hand))
        {
            if (card.cardState == CardState.Cooling || aim(card.plantType) is not { } cell)
                continue;
            hand.Plant(card.plantType, cell.Line, (CellColumn)cell.Column);
            return true;
        }
        return false;
    }

    /// <summary>How near a line's first zombie a new plant may still stand: it must not be bitten before it is up.</summary>
    public const float Room = 1.0f;

    /// <summary>The x of the zombie of a line nearest the house, or far away when the line has none.</summary>
    public static float Front(CellLine line, List<Zombie> zombies) =>
        zombies.Where(z => z.ZombieOnLine == line).Select(static z => z.Transform.Position.X).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>The first cell, by lines and then columns in the order given, that takes a plant clear of its line's zombies.</summary>
    public static (CellLine Line, int Column)? FirstFree(IEnumerable<CellLine> lines, int[] columns, List<Zombie> zombies)
    {
        foreach (var line in lines)
        {
            float front = Front(line, zombies);
            foreach (int c in columns)
            {
                if (LawnLayout.ColumnX(c) < front - Room && Plantable(line, c))
                    return (line, c);
            }
        }
        return null;
    }

    /// <summary>
    /// Whether a cherry bomb on the column takes a zombie at x: its blast (widened by the skill, when owned) reaches
    /// the back of the zombie's body, a little short of both.
    /// </summary>
    public static bool BombReaches(int column, float x)
    {
        float half = (TechTreeStaticManager.CherryBombSkill_1 ? CherryBombContent.LargeBlastSize.X : CherryBombContent.BlastSize.X) / 2 - 0.1f;
        float d = x + ZombieContent.BodyOffset.X - LawnLayout.ColumnX(column);
        return MathF.Abs(d) < half + ZombieContent.BodySize.X / 2;
    }

    /// <summary>The toughness that a cherry bomb on the cell would take: the zombies of its line and the lines beside it that its blast reaches.</summary>
    public static float BombTakes(List<Zombie> zombies, CellLine line, int column) =>
        zombies.Where(z => Math.Abs((int)z.ZombieOnLine - (int)line) <= 1 && BombReaches(column, z.Transform.Position.X)).Sum(Toughness);

    /// <summary>How far from a curser or a bride, along the lawn, it reaches a tombstone (its reach, and a step it takes meanwhile).</summary>
    public static readonly float RaiserReach = CurserContent.ReachSize.X / 2 + 0.4f;

    /// <summary>The tombstones of a zombie's three lines within a raiser's reach of it along the lawn (or, <paramref name="ahead"/>, anywhere nearer the house too).</summary>
    public static int StonesNear(Zombie raiser, bool ahead = false) =>
        Lines.Where(l => Math.Abs((int)l - (int)raiser.ZombieOnLine) <= 1)
            .SelectMany(static l => Enumerable.Range(0, LawnLayout.Columns).Select(c => Cell(l, c)!))
            .Count(c => c.HasTombstone && c.Transform.Position.X - raiser.Transform.Position.X < RaiserReach
                && (ahead || raiser.Transform.Position.X - c.Transform.Position.X < RaiserReach));

    /// <summary>
    /// The free cell for a cherry bomb whose blast takes a zombie at x on the line, where it takes the most besides
    /// (the furthest from the house of equals, to keep the formation's cells); null where no cell reaches it.
    /// </summary>
    public static (CellLine Line, int Column, float Takes)? BombCell(List<Zombie> zombies, CellLine line, float x) =>
        Lines.Where(l => Math.Abs((int)l - (int)line) <= 1)
            .SelectMany(static l => Enumerable.Range(0, LawnLayout.Columns).Select(c => (Line: l, Column: c)))
            .Where(p => BombReaches(p.Column, x) && Plantable(p.Line, p.Column))
            .Select(p => ((CellLine Line, int Column, float Takes)?)(p.Line, p.Column, BombTakes(zombies, p.Line, p.Column)))
            .OrderByDescending(static p => p!.Value.Takes).ThenByDescending(static p => p!.Value.Column).FirstOrDefault();

    public static float Toughness(Zombie z) =>
        z.nowHP + (z.zombieArmor != Armor.None ? Math.Max(0, z.nowDefence) : 0) + (z.zombieSecondArmor != Armor.None ? Math.Max(0, z.nowSecondDefence) : 0);

    public static CellScript? Cell(CellLine line, int column) => Level.CellAt(line, (CellColumn)column);

    /// <summary>The column whose middle is nearest to <paramref name="x"/>.</summary>
    public static int ColumnOf(float x) =>
        Math.Clamp((int)MathF.Round((x - LawnLayout.FirstColumnX) / LawnLayout.CellWidth), 0, LawnLayout.Columns - 1);

    /// <summary>An empty cell of ground that takes a plant of the card: no crater, tombstone or jar on it.</summary>
    public static bool Plantable(CellLine line, int column, bool wasteland = false) =>
        Cell(line, column) is { currectPlant: null, HasTombstone: false, IsCrater: false } cell && !PlacePlant.HasJar(cell)
        && (cell.cellState is CellState.Grass or CellState.PhantomCell or CellState.ShiftCell || wasteland && cell.cellState == CellState.Wasteland);

    /// <summary>
    /// A blow of the hammer, once it has cooled: on a charger before its horn calls a crowd, else on a zombie that
    /// lays the ground waste (a withered zombie wilts the cells it walks, an aloe gunner drinks them dry), else on
    /// the zombie that has come nearer the house than <paramref name="nearX"/>; whether it struck.
    /// </summary>
    public static bool Hammer(ToolHand tools, List<Zombie> zombies, float nearX)
    {
        if (!ToolHand.Ready(ChangePropKind.Hammer))
            return false;
        var onLawn = zombies.Where(static z => z.Transform.Position.X < LawnLayout.ColumnX(LawnLayout.Columns - 1)).ToList();
        var target = onLawn.FirstOrDefault(static z => z.GetComponent<ChargerZombie>() is { IsBlowed: false })
            ?? onLawn.FirstOrDefault(static z => z.zombieType is ZombieType.WitheredZombie or ZombieType.AloeGunnerZombie)
            ?? onLawn.FirstOrDefault(z => z.Transform.Position.X < nearX);
        if (target == null)
            return false;
        tools.UseOn(target);
        return true;
    }

    /// <summary>
    /// With a glove that needs no cooling: an armed mine that lies behind its line's other plants, where no zombie
    /// reaches it before they fall (as a sapper's mines do), is carried to the cell just ahead of the zombie most
    /// dreaded (a vaulter that still has its pole apart, it leaps mines); whether one was carried.
    /// </summary>
    public static bool RelayMine(LevelHand hand, List<Zombie> zombies, Func<Zombie, float> dread)
    {
        foreach (var line in Lines)
        {
            int front = Enumerable.Range(0, LawnLayout.Columns).Where(c => Cell(line, c)?.currectPlant is { } p && p.GetComponent<PotatoMine>() == null).DefaultIfEmpty(-1).Max();
            for (int c = 0; c < front; c++)
            {
                if (Cell(line, c)?.currectPlant?.GetComponent<PotatoMine>() is not { IsPotatoReady: true, HasBoom: false })
                    continue;
                foreach (var z in zombies.Where(static z => z.GetComponent<PoleVaultingZombie>() is not { HasJump: false }).OrderByDescending(z => dread(z) + Toughness(z)))
                {
                    int ahead = ColumnOf(z.Transform.Position.X - LawnLayout.CellWidth / 2);
                    if (LawnLayout.ColumnX(ahead) < z.Transform.Position.X - 0.3f && ahead > c && Plantable(z.ZombieOnLine, ahead))
                    {
                        hand.Move(line, (CellColumn)c, z.ZombieOnLine, (CellColumn)ahead);
                        return true;
                    }
                }
            }
        }
        return false;
    }

    /// <summary>The cards on the belt, the oldest (leftmost) first.</summary>
    public static List<CardClick> Belt(LevelHand hand) =>
        [.. hand.Bank().Where(static c => c.GetComponentInParent<ConveyorBelt>() != null).OrderBy(static c => c.Transform.Position.X)];
}
