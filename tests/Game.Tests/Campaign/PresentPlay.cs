namespace Game.Tests.Campaign;

/// <summary>
/// The random game: its one card is a present that opens into a plant drawn at random. Every present goes
/// to the line that most needs a plant, the one whose zombies are toughest for the plants it already has (with
/// none coming, the line with the fewest plants, the middle first), on its backmost free cell that the zombies
/// will not be eating before it has opened.
/// </summary>
public sealed class PresentPlay(LevelHand hand) : ILevelPlay
{
    /// <summary>How much zombie a plant of the line is reckoned to hold off.</summary>
    private const float HeldPerPlant = 400;

    /// <summary>How far ahead of a line's first zombie a present still has time to open and be of use.</summary>
    private const float Room = 1.5f;

    private static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth, CellLine.Sixth];

    public void Step()
    {
        if (hand.BankCard(PlantType.RandomPlantPresent) is not { cardState: not CardState.Cooling } card || SunManagers.Instance!.SunPoint < card.NeedSunPoint)
            return;
        var zombies = LawnSight.Zombies();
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
                if (LawnSight.Plantable(line, c))
                {
                    hand.Plant(PlantType.RandomPlantPresent, line, (CellColumn)c);
                    return;
                }
            }
        }
    }

    private static int Plants(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Count(c => LawnSight.Cell(line, c)?.currectPlant != null);
}
