namespace Game.Tests.Campaign;

/// <summary>
/// An indestructible puzzle: a bank of sun to start with, no sun plants, and a planting phase in which a card
/// takes its sun but does not cool, ended by the level's button. The player sets its formation down in that
/// phase, a few plants a look, presses the button, and then plays the formation with the sun that is left.
/// </summary>
public sealed class IndestructiblePlay(LevelHand hand, IReadOnlyList<PlantType?> row) : ILevelPlay
{
    /// <summary>How many plants a look sets down: a quick hand, not an instant one.</summary>
    private const int PlantsPerLook = 2;

    private readonly Strategy formation = new(hand);

    private static InitLevel Level => LevelStaticManager.NowLevel!;

    public void Step()
    {
        if (Level.indestructibleButton is not { IsBeClick: false } button)
        {
            formation.Step();
            return;
        }
        // The cards take no click until the level plays.
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        var left = Cells().Where(static c => Level.CellAt(c.Line, c.Column) is { currectPlant: null, cellState: CellState.Grass }).ToList();
        int sun = SunManagers.Instance!.SunPoint;
        foreach (var (kind, line, column) in left.Where(c => hand.BankCard(c.Kind) is { } card && card.NeedSunPoint <= sun).Take(PlantsPerLook))
            hand.Plant(kind, line, column);
        // The button waits for the layout and for its mines to be armed.
        if (left.All(c => hand.BankCard(c.Kind) is not { } card || card.NeedSunPoint > sun)
            && Level.GetComponentsInChildren<PotatoMine>().All(static m => m.IsPotatoReady))
            hand.Host.ClickWorld(button.Transform.Position);
    }

    /// <summary>The row's plants on every line, column by column from the house, the middle lines first.</summary>
    private IEnumerable<(PlantType Kind, CellLine Line, CellColumn Column)> Cells()
    {
        var lines = new[] { CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth, CellLine.Sixth }
            .Where(l => Level.CellAt(l, CellColumn.One) != null).ToArray();
        for (int c = 0; c < row.Count; c++)
        {
            if (row[c] is not { } kind)
                continue;
            foreach (var line in lines)
                yield return (kind, line, (CellColumn)c);
        }
    }
}
