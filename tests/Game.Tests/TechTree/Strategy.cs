namespace Game.Tests.TechTree;

/// <summary>
/// A plain way to hold a day lawn with the plants at hand (suns fly to the bank by themselves): shooters
/// first in the lines zombies walk, sunflowers at the back, wall-nuts ahead of the shooters, a narcissus and
/// a chomper in the middle, and the one-use plants where zombies come close.
/// </summary>
public sealed class Strategy(LevelHand hand, List<PlantType> owned)
{
    private static readonly CellLine[] Lines = [CellLine.First, CellLine.Second, CellLine.Third, CellLine.Fourth, CellLine.Fifth];

    private InitLevel Level => LevelStaticManager.NowLevel!;

    private PlantType Shooter => owned.Contains(PlantType.DoubleShooter) ? PlantType.DoubleShooter : PlantType.PeaShooter;

    public void Step()
    {
        var zombies = Zombies();
        if (TryUrgent(zombies))
            return;
        // A line whose zombies outlast its shooters comes first: a shooter wears down about one zombie on its way in.
        foreach (var line in Lines.OrderBy(l => zombies.Where(z => z.ZombieOnLine == l).Select(z => z.Transform.Position.X).DefaultIfEmpty(99).Min()))
        {
            float health = zombies.Where(z => z.ZombieOnLine == line).Sum(z => z.nowHP + Math.Max(0, z.nowDefence));
            if (Shooters(line) >= Math.Min(MathF.Ceiling(health / 330), 4))
                continue;
            if (TryPlant(PlantType.PeaShooter, line, CellColumn.Two, CellColumn.Three, CellColumn.Four, CellColumn.Five) || TryPlant(Shooter, line, CellColumn.Three, CellColumn.Four, CellColumn.Five))
                return;
            // The shooter's card is cooling or the sun is short: keep the sun for it, once a couple of sunflowers stand.
            if (Sunflowers() >= 4 && SunManagers.Instance!.SunPoint < 125)
                return;
            break;
        }
        foreach (var (kind, column, lines) in Layout(zombies))
        {
            foreach (var line in lines)
            {
                if (Level.CellAt(line, column)!.currectPlant != null)
                    continue;
                if (owned.Contains(kind) && Ready(kind))
                    hand.Plant(kind, line, column);
                return;
            }
        }
    }

    /// <summary>In order of need: what to plant where once no line is short of shooters.</summary>
    private IEnumerable<(PlantType, CellColumn, CellLine[])> Layout(List<Zombie> zombies)
    {
        var threatened = Lines.OrderByDescending(l => zombies.Count(z => z.ZombieOnLine == l)).ToArray();
        yield return (PlantType.SunFlower, CellColumn.One, Lines);
        yield return (PlantType.PeaShooter, CellColumn.Two, threatened);
        if (owned.Contains(PlantType.Wallnut))
            yield return (PlantType.Wallnut, CellColumn.Seven, threatened);
        yield return (Shooter, CellColumn.Three, threatened);
        if (owned.Contains(PlantType.CleanseNarcissus))
            yield return (PlantType.CleanseNarcissus, CellColumn.Five, [CellLine.Second, CellLine.Fourth]);
        if (owned.Contains(PlantType.Chomper))
            yield return (PlantType.Chomper, CellColumn.Six, threatened);
        yield return (Shooter, CellColumn.Four, threatened);
    }

    private int Sunflowers() => Lines.Count(l => Level.CellAt(l, CellColumn.One)!.currectPlant is { plantType: PlantType.SunFlower });

    private int Shooters(CellLine line) => Enumerable.Range(1, 4)
        .Count(c => Level.CellAt(line, (CellColumn)c)!.currectPlant is { plantType: PlantType.PeaShooter or PlantType.DoubleShooter });

    private bool TryPlant(PlantType kind, CellLine line, params CellColumn[] columns)
    {
        if (!owned.Contains(kind) || !Ready(kind))
            return false;
        foreach (var column in columns)
        {
            if (Level.CellAt(line, column)!.currectPlant == null)
            {
                hand.Plant(kind, line, column);
                return true;
            }
        }
        return false;
    }

    /// <summary>A bomb on a crowd, or a mine in front of the zombie that has come furthest.</summary>
    private bool TryUrgent(List<Zombie> zombies)
    {
        var near = zombies.Where(z => z.Transform.Position.X < LawnLayout.ColumnX(6)).MinBy(z => z.Transform.Position.X);
        if (near == null)
            return false;
        int column = Math.Clamp((int)MathF.Round((near.Transform.Position.X - LawnLayout.ColumnX(0)) / (LawnLayout.ColumnX(1) - LawnLayout.ColumnX(0))), 1, 8);
        var crowd = zombies.Count(z => MathF.Abs(z.Transform.Position.X - near.Transform.Position.X) < 2.5f && Math.Abs((int)z.ZombieOnLine - (int)near.ZombieOnLine) <= 1);
        if (crowd >= 3 && Ready(PlantType.CherryBomb, owned) && Place(PlantType.CherryBomb, near.ZombieOnLine, column))
            return true;
        return Ready(PlantType.PotatoMine, owned) && Place(PlantType.PotatoMine, near.ZombieOnLine, column - 1);
    }

    private bool Place(PlantType kind, CellLine line, int column)
    {
        for (int c = column; c >= 1; c--)
        {
            var cell = Level.CellAt(line, (CellColumn)c);
            if (cell != null && cell.currectPlant == null)
            {
                hand.Plant(kind, line, (CellColumn)c);
                return true;
            }
        }
        return false;
    }

    private bool Ready(PlantType kind, List<PlantType> have) => have.Contains(kind) && Ready(kind);

    private bool Ready(PlantType kind) => hand.Card(kind).cardState == CardState.Ready;

    private List<Zombie> Zombies() => Level.GetComponentsInChildren<Zombie>().Where(z => !z.IsDying && z.Transform.Position.X < LawnLayout.ColumnX(8) + 4).ToList();
}
