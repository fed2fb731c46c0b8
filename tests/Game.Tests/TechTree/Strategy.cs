namespace Game.Tests.TechTree;

/// <summary>
/// A plain way to hold a day lawn with the plants at hand (suns fly to the bank by themselves). Each look at
/// the lawn does one thing, in order of need: a mine or a shooter for a line whose zombies have no shooter
/// behind them; sunflowers on the two back columns, up to ten; a narcissus where herbicide zombies come; a
/// mine or another shooter for a line whose shooters would not wear its zombies down before they reach its
/// plants, and a wall-nut ahead of them; then, with sun to spare, a bomb on a crowd and more shooters.
/// </summary>
public sealed class Strategy(LevelHand hand, List<PlantType> owned)
{
    private static readonly CellLine[] Lines = [CellLine.First, CellLine.Second, CellLine.Third, CellLine.Fourth, CellLine.Fifth];

    // What the player reckons with: a zombie's walk (units a second), a pea's damage a second, how long a
    // zombie spends eating a shooter.
    private const float WalkSpeed = (LawnLayout.SpawnX - LawnLayout.HouseLineX) / NormalZombieContent.CrossingTime * 1.1f;
    private const float PeaDamagePerSecond = 20 / 1.4f;
    private const float EatingTime = 5;
    private const float MineArmingTime = 16;
    private const int SunflowerGoal = 10;

    private static readonly CellColumn[] ShooterColumns = [CellColumn.Two, CellColumn.Three, CellColumn.Four, CellColumn.Five, CellColumn.Six];

    private InitLevel Level => LevelStaticManager.NowLevel!;

    private PlantType Shooter => owned.Contains(PlantType.DoubleShooter) ? PlantType.DoubleShooter : PlantType.PeaShooter;

    private int Sun => SunManagers.Instance!.SunPoint;

    public void Step()
    {
        var zombies = Zombies();
        var needy = Lines
            .Select(line => (line, time: TimeToReach(line, zombies), short_: Shortfall(line, zombies)))
            .Where(l => l.short_ > 0 && ColumnOf(Nearest(l.line, zombies)) >= 2)
            .OrderBy(l => Shooters(l.line, zombies) > 0)
            .ThenBy(l => l.time)
            .ToList();
        // A line with zombies and no shooter behind them comes first, then the sunflowers, then the other lines.
        var unguarded = needy.Where(l => Shooters(l.line, zombies) == 0).ToList();
        if (TryDefend(unguarded, zombies))
            return;
        if (Count(PlantType.SunFlower) < SunflowerGoal && (unguarded.Count == 0 || Sun >= 50 + Cost(Shooter)) && TryPlant(PlantType.SunFlower, SunflowerLines(), CellColumn.One, CellColumn.Two))
            return;
        // Venom puddles eat at the plants that stand in them: a narcissus in the middle of the shooters cleans them.
        if (zombies.Any(z => z.zombieType == ZombieType.HerbicideZombie) && TryPlant(PlantType.CleanseNarcissus, [CellLine.Second, CellLine.Fourth], CellColumn.Four, CellColumn.Five))
            return;
        if (unguarded.Count > 0 && hand.Card(Shooter).cardState != CardState.Cooling)
            return;
        if (TryDefend(needy, zombies) || TryWall(zombies))
            return;
        if (needy.Count > 0 && Sun < 200)
            return;
        if (TryUrgent(zombies))
            return;
        foreach (var (kind, column, lines) in Extras(zombies))
        {
            foreach (var line in lines)
            {
                if (Free(line, column) && (int)column < ColumnOf(Nearest(line, zombies)) - 1 && Ready(kind))
                {
                    hand.Plant(kind, line, column);
                    return;
                }
            }
        }
    }

    /// <summary>A wall-nut two columns ahead of the shooters of a line whose zombies are still some way off.</summary>
    private bool TryWall(List<Zombie> zombies)
    {
        if (!Ready(PlantType.Wallnut))
            return false;
        foreach (var line in Lines.Where(l => zombies.Any(z => z.ZombieOnLine == l)).OrderBy(l => TimeToReach(l, zombies)))
        {
            if (Count(line, PlantType.Wallnut) > 0)
                continue;
            int front = Enumerable.Range(0, 9).LastOrDefault(c => Level.CellAt(line, (CellColumn)c)?.currectPlant != null, 0);
            int column = Math.Min(front + 2, 7);
            if (column < ColumnOf(Nearest(line, zombies)) - 1 && Free(line, (CellColumn)column))
            {
                hand.Plant(PlantType.Wallnut, line, (CellColumn)column);
                return true;
            }
        }
        return false;
    }

    private bool TryDefend(List<(CellLine line, float time, int short_)> lines, List<Zombie> zombies)
    {
        foreach (var (line, _, _) in lines)
        {
            if (TryMine(line, zombies))
                return true;
            // A line's first shooter is the cheap one; the double shooter backs it up.
            var behind = ShooterColumns.Where(c => (int)c < ColumnOf(Nearest(line, zombies)) - 1).ToArray();
            var first = Shooters(line) == 0 ? PlantType.PeaShooter : Shooter;
            if (TryPlant(first, line, behind) || TryPlant(PlantType.PeaShooter, line, behind))
                return true;
        }
        return false;
    }

    private static float Nearest(CellLine line, List<Zombie> zombies) =>
        zombies.Where(z => z.ZombieOnLine == line).Select(z => z.Transform.Position.X).DefaultIfEmpty(LawnLayout.SpawnX).Min();

    /// <summary>Once no line is short: more shooters where zombies are, walls and helpers in front.</summary>
    private IEnumerable<(PlantType, CellColumn, CellLine[])> Extras(List<Zombie> zombies)
    {
        var busiest = Lines.OrderByDescending(l => zombies.Where(z => z.ZombieOnLine == l).Sum(Toughness)).ThenBy(Shooters).ToArray();
        var fewest = Lines.OrderBy(Shooters).ThenByDescending(l => zombies.Count(z => z.ZombieOnLine == l)).ToArray();
        yield return (PlantType.PeaShooter, CellColumn.Two, fewest);
        if (owned.Contains(PlantType.CleanseNarcissus))
            yield return (PlantType.CleanseNarcissus, CellColumn.Six, [CellLine.Second, CellLine.Fourth]);
        if (owned.Contains(PlantType.Wallnut))
            yield return (PlantType.Wallnut, CellColumn.Seven, busiest);
        yield return (Shooter, CellColumn.Three, fewest);
        if (owned.Contains(PlantType.Chomper))
            yield return (PlantType.Chomper, CellColumn.Six, busiest);
        if (Count(PlantType.SunFlower) >= 5)
            yield return (Shooter, CellColumn.Four, fewest);
        yield return (PlantType.SunFlower, CellColumn.One, Lines);
    }

    /// <summary>How many more shooters a line needs to wear its zombies down before they reach its plants.</summary>
    private int Shortfall(CellLine line, List<Zombie> zombies)
    {
        float toughness = zombies.Where(z => z.ZombieOnLine == line).Sum(Toughness);
        if (toughness <= 0)
            return 0;
        float time = TimeToReach(line, zombies) + EatingTime;
        int needed = (int)MathF.Ceiling(toughness / (PeaDamagePerSecond * Math.Max(time, 1)));
        return Math.Clamp(needed, 1, ShooterColumns.Length) - Shooters(line, zombies);
    }

    private float TimeToReach(CellLine line, List<Zombie> zombies)
    {
        var near = zombies.Where(z => z.ZombieOnLine == line).Select(z => z.Transform.Position.X).DefaultIfEmpty(float.MaxValue).Min();
        if (near == float.MaxValue)
            return float.MaxValue;
        float front = LawnLayout.ColumnX(0);
        for (int c = 0; c < 9; c++)
        {
            if (Level.CellAt(line, (CellColumn)c)?.currectPlant != null)
                front = LawnLayout.ColumnX(c);
        }
        return Math.Max(0, near - front) / WalkSpeed;
    }

    private static float Toughness(Zombie z) =>
        z.nowHP + (z.zombieArmor != Armor.None ? Math.Max(0, z.nowDefence) : 0) + (z.zombieSecondArmor != Armor.None ? Math.Max(0, z.nowSecondDefence) : 0);

    private int Shooters(CellLine line) => Shooters(line, []);

    /// <summary>The shooters behind a line's first zombie; they count double when they shoot two peas.</summary>
    private int Shooters(CellLine line, List<Zombie> zombies) => ShooterColumns
        .Where(c => LawnLayout.ColumnX((int)c) < Nearest(line, zombies))
        .Sum(c => Level.CellAt(line, c)!.currectPlant?.plantType switch
    {
        PlantType.PeaShooter => 1,
        PlantType.DoubleShooter => 2,
        _ => 0,
    });

    private int Count(PlantType kind) => Lines.Sum(l => Enumerable.Range(0, 9).Count(c => Level.CellAt(l, (CellColumn)c)?.currectPlant?.plantType == kind));

    private CellLine[] SunflowerLines() => [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth];

    private bool TryPlant(PlantType kind, CellLine line, params CellColumn[] columns) => TryPlant(kind, [line], columns);

    private bool TryPlant(PlantType kind, CellLine[] lines, params CellColumn[] columns)
    {
        if (!Ready(kind))
            return false;
        foreach (var line in lines)
        {
            foreach (var column in columns)
            {
                if (Free(line, column))
                {
                    hand.Plant(kind, line, column);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>A mine ahead of a line's first zombie, far enough ahead to be armed when it gets there.</summary>
    private bool TryMine(CellLine line, List<Zombie> zombies)
    {
        if (!Ready(PlantType.PotatoMine) || Count(line, PlantType.PotatoMine) > 0)
            return false;
        float armedBy = Nearest(line, zombies) - MineArmingTime * WalkSpeed;
        int column = Math.Min(8, (int)MathF.Floor((armedBy - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth));
        int front = Enumerable.Range(0, 9).LastOrDefault(c => Level.CellAt(line, (CellColumn)c)?.currectPlant != null, -1);
        if (column <= front || !Free(line, (CellColumn)column))
            return false;
        hand.Plant(PlantType.PotatoMine, line, (CellColumn)column);
        return true;
    }

    private int Count(CellLine line, PlantType kind) => Enumerable.Range(0, 9).Count(c => Level.CellAt(line, (CellColumn)c)?.currectPlant?.plantType == kind);

    /// <summary>A bomb on a crowd that has come past the middle.</summary>
    private bool TryUrgent(List<Zombie> zombies)
    {
        if (!Ready(PlantType.CherryBomb))
            return false;
        var near = zombies.Where(z => z.Transform.Position.X < LawnLayout.ColumnX(5)).MinBy(z => z.Transform.Position.X);
        if (near == null)
            return false;
        var crowd = zombies.Count(z => MathF.Abs(z.Transform.Position.X - near.Transform.Position.X) < 1.5f && Math.Abs((int)z.ZombieOnLine - (int)near.ZombieOnLine) <= 1);
        return crowd >= 3 && Place(PlantType.CherryBomb, near.ZombieOnLine, ColumnOf(near.Transform.Position.X) - 1);
    }

    private static int ColumnOf(float x) =>
        Math.Clamp((int)MathF.Round((x - LawnLayout.ColumnX(0)) / LawnLayout.CellWidth), 1, 10);

    private bool Place(PlantType kind, CellLine line, int column)
    {
        for (int c = Math.Min(column, 8); c >= 1; c--)
        {
            var cell = Level.CellAt(line, (CellColumn)c);
            if (cell != null && Free(line, (CellColumn)c))
            {
                hand.Plant(kind, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    /// <summary>An empty cell with no venom puddle in it: a plant set down in a puddle is eaten away.</summary>
    private bool Free(CellLine line, CellColumn column)
    {
        var cell = Level.CellAt(line, column)!;
        var at = cell.Transform.Position;
        return cell.currectPlant == null && !Level.GetComponentsInChildren<Venom>()
            .Any(v => MathF.Abs(v.Transform.Position.X - at.X) < 0.8f && MathF.Abs(v.Transform.Position.Y - at.Y) < 0.5f);
    }

    private int Cost(PlantType kind) => hand.Card(kind).NeedSunPoint;

    private bool Ready(PlantType kind) => owned.Contains(kind) && hand.Card(kind).cardState == CardState.Ready;

    private List<Zombie> Zombies() => Level.GetComponentsInChildren<Zombie>().Where(z => !z.IsDying && z.Transform.Position.X < LawnLayout.SpawnX + 1).ToList();
}
