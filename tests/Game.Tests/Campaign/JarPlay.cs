namespace Game.Tests.Campaign;

/// <summary>
/// The jar games: the lawn is won once every jar is broken and every zombie gone. The player breaks the jars
/// by clicking them, those that show a plant first, then those whose look tells nothing, then those that show a
/// zombie; a jar that may hold a zombie only while no zombie walks and no card waits. The free card a plant
/// jar gives is planted at once where it serves: shooters on the back columns of the lines where zombies walk
/// or wait in jars, walls and eaters ahead of them, mines and bombs on the way of a zombie that walks. The
/// cards of its bank (where the game gives some) serve the same way.
/// </summary>
public sealed class JarPlay(LevelHand hand) : ILevelPlay
{
    private static readonly PlantType[] Shooters =
        [PlantType.PeaShooter, PlantType.DoubleShooter, PlantType.SnowPea, PlantType.Cabbagepult, PlantType.PotatoSapper, PlantType.Plantern, PlantType.RandomPlantPresent];

    /// <summary>The plants that answer a zombie where it walks: kept in hand, while they may be, until one does.</summary>
    private static readonly PlantType[] Answers = [PlantType.Wallnut, PlantType.Chomper, PlantType.CherryBomb, PlantType.PotatoMine];

    private static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth];

    /// <summary>Where the walls and eaters stand: ahead of the shooters, behind the jars.</summary>
    private const int GuardColumn = 5;


    private const float MineArming = 15.5f;

    public void Step()
    {
        var zombies = LawnSight.Zombies();
        if (TryPlantLoose(zombies) || TryBank(zombies))
            return;
        var jars = LawnSight.Level.GetComponentsInChildren<Jar>().Where(static j => j.IsCanClick && !j.IsBroken).ToList();
        // A card kept in hand for a zombie is spent best on a jar that shows one.
        bool waiting = Loose().Any(static c => Answers.Contains(c.plantType));
        var next = jars.OrderBy(j => j.SpriteJarType switch { JarType.Plant => 0, JarType.Zombie when waiting => 1, JarType.Random => 2, _ => 3 })
            .ThenByDescending(static j => j.OnCell is { } cell ? ShootersOn(cell.cellLine) * 2 + Defence(cell.cellLine) : 0)
            .ThenBy(static j => j.Transform.Position.X).FirstOrDefault();
        if (next == null)
            return;
        if (next.SpriteJarType != JarType.Plant)
        {
            // What a jar lets out takes a moment to show: the next one waits for it.
            // Nor while a card the bank can pay for still cools: the zombie it may let out finds it ready.
            if (zombies.Count > 0 || Loose().Any(static c => !Answers.Contains(c.plantType)) || Time.GameTime - lastBreak < Settle
                || hand.Bank().Any(static c => c.cardState == CardState.Cooling && c.NeedSunPoint <= SunManagers.Instance!.SunPoint))
                return;
            lastBreak = Time.GameTime;
        }
        hand.Host.ClickWorld(next.Transform.Position with { Z = 0 });
        hand.Host.RunFrames(3);
    }

    private const float Settle = 2.5f;

    private float lastBreak = float.MinValue;

    private static IEnumerable<CardClick> Loose() =>
        LawnSight.Level.GetComponentsInChildren<CardClick>().Where(static c => c.GetComponent<WholeCard>() != null && c.GameObject.ActiveInHierarchy);

    private bool TryPlantLoose(List<Zombie> zombies)
    {
        foreach (var card in Loose())
        {
            // An answer to a zombie is kept for the zombie the next jar lets out, until the card starts to fade.
            bool fading = card.GetComponent<WholeCard>() is { } loose && loose.disappearTimer >= loose.disappearTime - WholeCard.ShineBefore;
            if (Answers.Contains(card.plantType) && zombies.Count == 0 && !fading || Aim(card.plantType, zombies) is not { } aim)
                continue;
            hand.ClickUI(card.GameObject);
            hand.Host.ClickWorld(LawnSight.Cell(aim.Line, aim.Column)!.Transform.Position);
            hand.Host.RunFrames(3);
            return true;
        }
        return false;
    }

    private bool TryBank(List<Zombie> zombies)
    {
        foreach (var card in hand.Bank())
        {
            if (card.cardState == CardState.Cooling || SunManagers.Instance!.SunPoint < card.NeedSunPoint || Aim(card.plantType, zombies) is not { } aim)
                continue;
            // A card that did not plant (the cell refused it) must not hold up the jars.
            if (hand.Plant(card.plantType, aim.Line, (CellColumn)aim.Column) != null)
                return true;
        }
        return false;
    }

    /// <summary>The lines that need plants most: those where zombies walk, then those where jars that may hold one wait.</summary>
    private static IEnumerable<CellLine> Needy(List<Zombie> zombies)
    {
        var jars = LawnSight.Level.GetComponentsInChildren<Jar>().Where(static j => j.SpriteJarType != JarType.Plant && j.OnCell != null).ToList();
        return LawnSight.Lines.Where(MiddleFirst.Contains)
            .OrderByDescending(l => zombies.Where(z => z.ZombieOnLine == l).Sum(LawnSight.Toughness))
            .ThenByDescending(l => jars.Count(j => j.OnCell!.cellLine == l) - Defence(l))
            .ThenBy(l => Array.IndexOf(MiddleFirst, l));
    }

    private static int ShootersOn(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)?.currectPlant?.plantType is { } k && Array.IndexOf(Shooters, k) is >= 0 and < 4);

    private static int Defence(CellLine line) => Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)?.currectPlant != null);

    private static (CellLine Line, int Column)? Aim(PlantType kind, List<Zombie> zombies)
    {
        // Shooters are spread over the lines first: a zombie walks through all else on a line that has none.
        if (Shooters.Contains(kind))
            return LawnSight.FirstFree(Needy(zombies).OrderBy(ShootersOn), [0, 1, 2, 3], zombies);
        switch (kind)
        {
            // A free puff-shroom reaches only a few cells: it stands in front, where it shoots and shields.
            case PlantType.PuffShroom:
                return LawnSight.FirstFree(Needy(zombies), [GuardColumn + 1, GuardColumn, GuardColumn - 1], zombies);
            case PlantType.Wallnut or PlantType.Chomper:
                return LawnSight.FirstFree(Needy(zombies), [GuardColumn, GuardColumn - 1, GuardColumn + 1, GuardColumn - 2], zombies);
            case PlantType.CherryBomb:
                // A bomb waits for a crowd, or for a tough zombie.
                var target = zombies.OrderByDescending(z => zombies.Count(o => Math.Abs((int)o.ZombieOnLine - (int)z.ZombieOnLine) <= 1 && MathF.Abs(o.Transform.Position.X - z.Transform.Position.X) < 1.3f) * 1000 + LawnSight.Toughness(z)).FirstOrDefault();
                if (target == null || target.Transform.Position.X > LawnLayout.ColumnX(LawnLayout.Columns - 1))
                    return null;
                return (target.ZombieOnLine, LawnSight.ColumnOf(target.Transform.Position.X)) is var at && LawnSight.Plantable(at.Item1, at.Item2) ? at : null;
            case PlantType.PotatoMine:
                foreach (var z in zombies.Where(static z => z.GetComponent<PoleVaultingZombie>() is not { HasJump: false }))
                {
                    float x = z.Transform.Position.X;
                    int c = LawnSight.ColumnOf(x - MineArming * NormalZombieContent.WalkSpeed * Math.Max(z.animatorSpeed, 0.5f));
                    for (; c >= 0; c--)
                    {
                        if (LawnSight.Plantable(z.ZombieOnLine, c) && LawnLayout.ColumnX(c) < x - LawnSight.Room)
                            return (z.ZombieOnLine, c);
                    }
                }
                // No zombie walks: the mine waits armed ahead of the shooters.
                return LawnSight.FirstFree(Needy(zombies), [GuardColumn + 1, GuardColumn], zombies);
            // A grave buster stands only on a tombstone.
            case PlantType.Gravebuster:
                return LawnSight.Lines.SelectMany(static l => Enumerable.Range(0, LawnLayout.Columns).Select(c => (Line: l, Column: c)))
                    .Where(static at => LawnSight.Cell(at.Line, at.Column) is { HasTombstone: true, currectPlant: null }).Select(static at => ((CellLine, int)?)at).FirstOrDefault();
            default:
                return LawnSight.FirstFree(Needy(zombies), [0, 1, 2, 3, 4], zombies);
        }
    }

}
