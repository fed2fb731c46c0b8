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

    /// <summary>Zombies still beyond this have not come far enough onto the lawn to be worth a nut.</summary>
    private const float InReach = 5.6f;

    public void Step()
    {
        var belt = LawnSight.Belt(hand);
        if (belt.Count == 0)
            return;
        var zombies = LawnSight.Zombies().Where(static z => z.Transform.Position.X < InReach).ToList();
        if (zombies.Count == 0)
            return;
        var nuts = LawnSight.Level.GetComponentsInChildren<NutBowling>().Where(static n => !n.IsSmash).ToList();
        foreach (var card in belt)
        {
            if (card.cardState == CardState.Cooling)
                continue;
            bool phantom = card.plantType == PlantType.PhantomNut;
            var targets = zombies.Where(z => z.GetPhantom() == phantom).ToList();
            CellLine? line = card.plantType == PlantType.BombWallnut ? BlastLine(targets, nuts) : NeediestLine(targets, nuts);
            if (line is not { } l || Column(l, targets) is not { } column)
                continue;
            hand.Plant(card.plantType, l, (CellColumn)column);
            return;
        }
    }

    /// <summary>The line whose leading unanswered zombie is nearest the house.</summary>
    private static CellLine? NeediestLine(List<Zombie> zombies, List<NutBowling> nuts)
    {
        foreach (var z in zombies)
        {
            var line = z.ZombieOnLine;
            float x = z.Transform.Position.X;
            int coming = nuts.Count(n => n.Line == line && n.IsPhantom == z.GetPhantom() && n.Transform.Position.X < x + Passed);
            if (coming < HitsNeeded(z, zombies))
                return line;
        }
        return null;
    }

    private static int HitsNeeded(Zombie z, List<Zombie> zombies)
    {
        int hits = (int)MathF.Ceiling(LawnSight.Toughness(z) / NutBowling.BowlingAttack);
        if (z.GetComponent<PoleVaultingZombie>() is { HasJump: false } || z.GetComponent<WangMaZombie>() != null)
            hits++;
        // The zombies behind it on the line wait for the nuts that the first one leaves.
        return hits + zombies.Count(o => o != z && o.ZombieOnLine == z.ZombieOnLine && o.Transform.Position.X > z.Transform.Position.X) ;
    }

    /// <summary>The line where the exploding nut's first hit blows up the most zombies, when that is at least two.</summary>
    private static CellLine? BlastLine(List<Zombie> zombies, List<NutBowling> nuts)
    {
        (CellLine? Line, int Count) best = (null, 1);
        foreach (var line in LawnSight.Lines)
        {
            var first = zombies.FirstOrDefault(z => z.ZombieOnLine == line && z.GetComponent<PoleVaultingZombie>() is not { HasJump: false });
            if (first == null)
                continue;
            float x = first.Transform.Position.X;
            int count = zombies.Count(z => Math.Abs((int)z.ZombieOnLine - (int)line) <= 1 && MathF.Abs(z.Transform.Position.X - x) < BlastReach);
            if (count > best.Count)
                best = (line, count);
        }
        // Without a crowd it is a nut like any other.
        return best.Line ?? NeediestLine(zombies, nuts);
    }

    /// <summary>The red line's column, or behind it, a column behind the line's first zombie.</summary>
    private static int? Column(CellLine line, List<Zombie> zombies)
    {
        float x = zombies.Where(z => z.ZombieOnLine == line).Select(static z => z.Transform.Position.X).DefaultIfEmpty(float.MaxValue).Min();
        for (int c = RollColumn; c >= 0; c--)
        {
            if (LawnLayout.ColumnX(c) < x - Passed && LawnSight.Plantable(line, c))
                return c;
        }
        return null;
    }
}
