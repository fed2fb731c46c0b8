namespace Game.Tests.Campaign;

/// <summary>
/// The nut-bowling games: every nut the belt brings is rolled from the back columns down the line whose
/// leading zombie is nearest the house and not yet answered by a nut on its way, as many nuts as its
/// toughness needs; a zombie still holding its pole, or one that dodges, is given one more. The exploding nut
/// goes where its blast over three lines takes the most, and a phantom nut to the ghosts, which plain nuts
/// roll through.
/// </summary>
public sealed class BowlingPlay(LevelHand hand) : ILevelPlay
{
    /// <summary>The column a nut is rolled from at the furthest: the red line's.</summary>
    private const int RollColumn = 2;

    /// <summary>The zombies a rolling nut still meets once it is this far to their right are behind it.</summary>
    private const float Passed = 0.3f;

    /// <summary>How far ahead of its first hit an exploding nut's blast reaches on either side.</summary>
    private const float BlastReach = 1.35f;

    /// <summary>How far down the lawn the nuts wait for the zombies while the belt has room.</summary>
    private const float FarDown = -2f;

    /// <summary>How fast a rolling nut goes down its line.</summary>
    private const float NutSpeed = 3;

    /// <summary>Zombies still beyond this have not come far enough onto the lawn to be worth a nut.</summary>
    private const float InReach = 5.6f;

    public void Step()
    {
        var belt = LawnSight.Belt(hand);
        if (belt.Count == 0)
            return;
        // A nut that hits a zombie far down the lawn zigzags through the crowd behind it: the nuts wait for the
        // zombies to come that far, unless the belt is about to fill and bring no more.
        float reach = belt.Count >= ConveyorBeltContent.SlotCount - 2 ? InReach : FarDown;
        var zombies = LawnSight.Zombies().Where(z => z.Transform.Position.X < reach).ToList();
        if (zombies.Count == 0)
            return;
        var nuts = LawnSight.Level.GetComponentsInChildren<NutBowling>().Where(static n => !n.IsSmash).ToList();
        foreach (var card in belt)
        {
            if (card.cardState == CardState.Cooling)
                continue;
            var kind = card.plantType;
            if (((kind == PlantType.BombWallnut ? BlastAim(zombies) : null) ?? NeediestAim(kind, zombies, nuts)) is not { } aim)
                continue;
            hand.Plant(kind, aim.Line, (CellColumn)aim.Column);
            return;
        }
    }

    /// <summary>A nut rolled from a phantom cell, and the phantom nut from anywhere, rolls in the ghosts' world.</summary>
    private static bool RollsPhantom(PlantType kind, CellLine line, int column) =>
        kind == PlantType.PhantomNut || LawnSight.Cell(line, column)!.cellState == CellState.PhantomCell;

    /// <summary>Whether a nut of that world hits the zombie: a phantom nut also hits a zombie with phantom armour.</summary>
    private static bool Meets(bool phantom, Zombie z) => z.IsPhantom == phantom || phantom && z.PhantomDefence > 0;

    /// <summary>
    /// Whether a nut of that world rolled from the column meets the zombie in its world where the two meet: a
    /// zombie walks in the ghosts' world while it stands on a phantom cell.
    /// </summary>
    private static bool Meets(bool phantom, Zombie z, int column)
    {
        float x = z.Transform.Position.X;
        float speed = NormalZombieContent.WalkSpeed * Math.Max(z.animatorSpeed, 0.5f);
        float meet = x - speed * (x - LawnLayout.ColumnX(column)) / (NutSpeed + speed);
        bool there = z.IsPhantom && !z.IsOnPhantomCell || LawnSight.Cell(z.ZombieOnLine, LawnSight.ColumnOf(meet))?.cellState == CellState.PhantomCell;
        return there == phantom || phantom && z.PhantomDefence > 0;
    }

    /// <summary>The cell of the back columns behind the line's leading unanswered zombie that the nearest zombie to the house needs.</summary>
    private static (CellLine Line, int Column)? NeediestAim(PlantType kind, List<Zombie> zombies, List<NutBowling> nuts)
    {
        foreach (var z in zombies)
        {
            var line = z.ZombieOnLine;
            float x = z.Transform.Position.X;
            int coming = nuts.Count(n => n.Line == line && Meets(n.IsPhantom, z) && n.Transform.Position.X < x + Passed)
                + Enumerable.Range(0, RollColumn + 1).Count(c => LawnSight.Cell(line, c)?.currectPlant is { } p && Meets(p.GetPlantPhantom(), z));
            if (coming >= HitsNeeded(z, zombies))
                continue;
            if (Column(line, zombies, c => Meets(RollsPhantom(kind, line, c), z, c)) is { } column)
                return (line, column);
        }
        return null;
    }

    private static int HitsNeeded(Zombie z, List<Zombie> zombies)
    {
        int hits = (int)MathF.Ceiling(LawnSight.Toughness(z) / NutBowling.BowlingAttack);
        if (z.GetComponent<PoleVaultingZombie>() is { HasJump: false } || z.GetComponent<WangMaZombie>() != null)
            hits++;
        // The zombies behind it on the line wait for the nuts that the first one leaves.
        return hits + zombies.Count(o => o != z && o.ZombieOnLine == z.ZombieOnLine && o.Transform.Position.X > z.Transform.Position.X);
    }

    /// <summary>Where the exploding nut's first hit blows up the most zombies, when that is at least two.</summary>
    private static (CellLine Line, int Column)? BlastAim(List<Zombie> zombies)
    {
        (CellLine Line, int Column)? best = null;
        int most = 1;
        foreach (var line in LawnSight.Lines)
        {
            var first = zombies.FirstOrDefault(z => z.ZombieOnLine == line && z.GetComponent<PoleVaultingZombie>() is not { HasJump: false });
            if (first == null)
                continue;
            float x = first.Transform.Position.X;
            int count = zombies.Count(z => Math.Abs((int)z.ZombieOnLine - (int)line) <= 1 && MathF.Abs(z.Transform.Position.X - x) < BlastReach);
            if (count > most && Column(line, zombies, c => Meets(RollsPhantom(PlantType.BombWallnut, line, c), first, c)) is { } column)
                (best, most) = ((line, column), count);
        }
        return best;
    }

    /// <summary>The red line's column, or behind it, a column behind the line's first zombie.</summary>
    private static int? Column(CellLine line, List<Zombie> zombies, Func<int, bool> fits)
    {
        float x = zombies.Where(z => z.ZombieOnLine == line).Select(static z => z.Transform.Position.X).DefaultIfEmpty(float.MaxValue).Min();
        for (int c = RollColumn; c >= 0; c--)
        {
            if (LawnLayout.ColumnX(c) < x - Passed && LawnSight.Plantable(line, c) && fits(c))
                return c;
        }
        return null;
    }
}
