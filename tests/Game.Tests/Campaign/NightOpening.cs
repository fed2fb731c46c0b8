namespace Game.Tests.Campaign;

/// <summary>
/// The formation on a night lawn that gives no sky sun, with a night player's opening before it: while no zombie
/// has come near, every sun goes into sun-shrooms on the two back columns until they stand ten strong, and only
/// then, or when a zombie comes near, does the formation spend it.
/// </summary>
public sealed class NightOpening(LevelHand hand) : ILevelPlay
{
    private const int Shrooms = 10;
    private static readonly CellLine[] MiddleFirst = [CellLine.Third, CellLine.Second, CellLine.Fourth, CellLine.First, CellLine.Fifth];
    private static readonly CellColumn[] BackColumns = [CellColumn.One, CellColumn.Two];

    /// <summary>How far in from the house a zombie counts as near: the formation's shooters' columns.</summary>
    private const int NearColumn = 5;

    private readonly Strategy formation = new(hand);

    public void Step()
    {
        if (!TryShroom())
            formation.Step();
    }

    private bool TryShroom()
    {
        var level = LevelStaticManager.NowLevel!;
        var cells = level.Cells.Where(static c => c != null).ToList();
        if (cells.Count(static c => c.currectPlant?.plantType == PlantType.SunShroom) >= Shrooms)
            return false;
        if (level.GetComponentsInChildren<Zombie>().Any(static z => z.zombieType != ZombieType.Tombstone && z.Transform.Position.X < LawnLayout.ColumnX(NearColumn)))
            return false;
        // Short of sun, the opening saves up for the next one.
        if (hand.BankCard(PlantType.SunShroom) is not { cardState: CardState.Ready } card || SunManagers.Instance!.SunPoint < card.NeedSunPoint)
            return true;
        foreach (var column in BackColumns)
        {
            foreach (var line in MiddleFirst)
            {
                if (level.CellAt(line, column) is { currectPlant: null, HasTombstone: false, IsCrater: false, cellState: CellState.Grass or CellState.PhantomCell or CellState.ShiftCell })
                {
                    hand.Plant(PlantType.SunShroom, line, column);
                    return true;
                }
            }
        }
        return false;
    }
}
