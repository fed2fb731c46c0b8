namespace Game.Tests.Campaign;

/// <summary>
/// The eating game: the belt brings eaters (chompers and corrode decomposers), mines and a sapper. The
/// eaters stand in a row on each line, the front one first, so that while one chews the one behind it takes
/// the next zombie; they go first to the line whose zombies outnumber its eaters the most. A mine goes on the
/// way of the line's first zombie far enough ahead to be armed when it comes, the sapper on a back cell of a
/// middle line, from which it lays its mines ahead. The glove, which needs no cooling here, carries an eater off
/// a wilted cell or out of venom, and the hammer strikes a charger before its horn, a zombie that lays the ground
/// waste, or one that has come near the house.
/// </summary>
public sealed class EatingPlay(LevelHand hand) : ILevelPlay
{
    private readonly ToolHand tools = new(hand.Host);

    /// <summary>
    /// The eaters' columns, the front one first: far enough forward that a withered zombie is eaten after wilting a
    /// cell or two, not the half of its line it would wilt on the way to the middle.
    /// </summary>
    private static readonly int[] EaterColumns = [8, 7, 6, 5, 4, 3, 2, 1, 0, 9];

    private const float MineArming = 15.5f;

    public void Step()
    {
        var zombies = LawnSight.Zombies();
        if (LawnSight.Hammer(tools, zombies, LawnLayout.ColumnX(3)))
            return;
        if (LevelHand.GloveReady && (Rescue(zombies) || LawnSight.RelayMine(hand, zombies, Dread)))
            return;
        if (LawnSight.PlantFirstAimed(hand, kind => kind switch
            {
                PlantType.Chomper or PlantType.CorrodeDecomposer => EaterAim(zombies),
                PlantType.PotatoMine => MineAim(zombies),
                PlantType.PotatoSapper => LawnSight.FirstFree(LawnSight.MiddleFirst.Where(l => LawnSight.Lines.Contains(l)), [0, 1], zombies),
                _ => null,
            }))
            return;
        // A full belt brings nothing more: its oldest card goes down wherever it can stand.
        var belt = LawnSight.Belt(hand);
        if (belt.Count >= ConveyorBeltContent.SlotCount - 1 && LawnSight.FirstFree(LawnSight.Lines, [.. Enumerable.Range(0, LawnLayout.Columns)], zombies) is { } anywhere)
            hand.Plant(belt[0].plantType, anywhere.Line, (CellColumn)anywhere.Column);
    }

    /// <summary>
    /// The glove needs no cooling in this game: an eater on a wilted cell, which eats at it each second until it
    /// falls to waste, or in a venom puddle, is carried to the next eater cell of sound grass.
    /// </summary>
    private bool Rescue(List<Zombie> zombies)
    {
        var puddles = LawnSight.Level.GetComponentsInChildren<Venom>().Select(static v => v.Transform.Position).ToList();
        bool Poisoned(CellScript cell) => puddles.Any(p => MathF.Abs(p.X - cell.Transform.Position.X) < PuddleReach && MathF.Abs(p.Y - cell.Transform.Position.Y) < PuddleReach);
        foreach (var line in LawnSight.Lines)
        {
            for (int c = 0; c < LawnLayout.Columns; c++)
            {
                if (LawnSight.Cell(line, c) is not { currectPlant: { } plant } cell || !Eater(plant) || plant.nowHP <= 0
                    || cell.cellState != CellState.Wilt && !Poisoned(cell))
                    continue;
                if (EaterAim(zombies) is { } to && !Poisoned(LawnSight.Cell(to.Line, to.Column)!))
                {
                    hand.Move(line, (CellColumn)c, to.Line, (CellColumn)to.Column);
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>How near a cell's middle a puddle lies to stand in it.</summary>
    private const float PuddleReach = 0.5f;

    private static bool Eater(Plant? p) => p?.plantType is PlantType.Chomper or PlantType.CorrodeDecomposer;

    private static int Eaters(CellLine line) => Enumerable.Range(0, LawnLayout.Columns).Count(c => Eater(LawnSight.Cell(line, c)?.currectPlant));

    /// <summary>The line whose zombies outnumber its eaters the most (with none coming, the one with the fewest eaters), on its frontmost free eater column.</summary>
    private static (CellLine Line, int Column)? EaterAim(List<Zombie> zombies)
    {
        var lines = LawnSight.Lines
            .OrderByDescending(l => zombies.Count(z => z.ZombieOnLine == l) * 2 + zombies.Where(z => z.ZombieOnLine == l).Sum(LawnSight.Toughness) / 1000 - Eaters(l))
            .ThenBy(Eaters)
            .ThenBy(l => Array.IndexOf(LawnSight.MiddleFirst, l));
        return LawnSight.FirstFree(lines, EaterColumns, zombies);
    }

    /// <summary>
    /// A charger's horn calls a crowd, a herbicide zombie's venom eats the plants it walks past, and a withered or
    /// aloe-gunner zombie dries the cells it walks to waste, where none of the belt's plants can stand: the mines
    /// go to them before any other.
    /// </summary>
    private static float Dread(Zombie z) =>
        z.zombieType is ZombieType.ChargerZombie or ZombieType.HerbicideZombie or ZombieType.WitheredZombie or ZombieType.AloeGunnerZombie ? 10000 : 0;

    /// <summary>Ahead of the toughest line's first zombie, as near it as leaves the mine time to arm.</summary>
    private static (CellLine Line, int Column)? MineAim(List<Zombie> zombies)
    {
        foreach (var first in zombies.GroupBy(static z => z.ZombieOnLine).Select(static g => g.First()).OrderByDescending(static z => Dread(z) + LawnSight.Toughness(z)))
        {
            // A vaulter leaps a mine while it still has its pole.
            if (first.GetComponent<PoleVaultingZombie>() is { HasJump: false })
                continue;
            float x = first.Transform.Position.X;
            float armedBy = x - MineArming * NormalZombieContent.WalkSpeed * Math.Max(first.animatorSpeed, 0.5f);
            for (int c = Math.Min(LawnLayout.Columns - 1, LawnSight.ColumnOf(armedBy)); c >= 0; c--)
            {
                if (LawnSight.Plantable(first.ZombieOnLine, c) && LawnLayout.ColumnX(c) < x - LawnSight.Room)
                    return (first.ZombieOnLine, c);
            }
        }
        return null;
    }
}
