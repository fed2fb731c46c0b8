namespace Game.Tests.Campaign;

/// <summary>
/// The bank's mines in the jar games that give sun and a mine card: no wave hurries the player there, so before a
/// jar that may let a zombie out is opened, a mine is laid on its line between the jars and the house and left to
/// arm, where possible on a cell of the world the zombie will walk in there. Most of what the jars hold falls to one
/// blast, which the bank's sun buys eight times over; the bomb is kept for a zombie no armed mine waits for.
/// </summary>
public static class RandomJarPlay
{
    private const float MineBlast = 1800;

    /// <summary>The maze's waves come whatever the player breaks, so there no jar waits for a mine.</summary>
    private static bool Unhurried => LevelStaticManager.MiniGame != MiniGame.TheJarMaze;

    /// <summary>The line's mines that have not gone off, by their columns.</summary>
    private static IEnumerable<(int Column, PotatoMine Mine)> Mines(CellLine line) =>
        Enumerable.Range(0, LawnLayout.Columns).Select(c => (Column: c, Mine: LawnSight.Cell(line, c)?.currectPlant?.GetComponent<PotatoMine>()))
            .Where(static m => m.Mine is { HasBoom: false, IsMiniPotatoMine: false }).Select(static m => (m.Column, m.Mine!));

    private static CardClick? MineCard(LevelHand hand) => hand.Bank().FirstOrDefault(static c => c.plantType == PlantType.PotatoMine);

    /// <summary>
    /// Lays a mine on the line of <paramref name="jar"/> ahead of its jars, or waits while the line's mine arms or the
    /// card cools with sun enough to pay for it; whether the jar must wait.
    /// </summary>
    public static bool Prepare(LevelHand hand, Jar jar)
    {
        if (!Unhurried || MineCard(hand) is not { } card || jar.OnCell is not { } cell)
            return false;
        var line = cell.cellLine;
        int nearest = LawnSight.Level.GetComponentsInChildren<Jar>().Where(j => !j.IsBroken && j.OnCell?.cellLine == line).Min(static j => (int)j.OnCell!.cellColumn);
        if (Mines(line).Where(m => m.Column < nearest).Select(static m => m.Mine).FirstOrDefault() is { } mine)
            return !mine.IsPotatoReady;
        // With the sun spent, no mine is coming: the jars are opened without one, or they would wait for ever.
        if (SunManagers.Instance!.SunPoint < card.NeedSunPoint)
            return false;
        if (card.cardState == CardState.Cooling)
            return true;
        // A zombie on a phantom cell walks in the phantom world, which a mine on that cell shares, ghost or not; on grass,
        // a mine meets only a zombie that has crossed an even number of shift cells, each of which turns it into the other world.
        int jarColumn = (int)cell.cellColumn;
        var at = Enumerable.Range(0, nearest).Where(c => LawnSight.Plantable(line, c) && LawnSight.Cell(line, c)!.cellState is CellState.Grass or CellState.PhantomCell)
            .OrderByDescending(c => LawnSight.Cell(line, c)!.cellState == CellState.PhantomCell)
            .ThenBy(c => Enumerable.Range(c + 1, jarColumn - c).Count(k => LawnSight.Cell(line, k)?.cellState == CellState.ShiftCell) % 2)
            .ThenByDescending(static c => c).Select(static c => (int?)c).FirstOrDefault();
        if (at is not { } column)
            return false;
        hand.Plant(PlantType.PotatoMine, line, (CellColumn)column);
        return true;
    }

    /// <summary>Whether every zombie that walks meets an armed mine ahead of it that its blast ends, so neither a bomb nor another mine is yet needed.</summary>
    public static bool MinesAnswer(List<Zombie> zombies) =>
        Unhurried && zombies.Count > 0 && zombies.All(z => LawnSight.Toughness(z) <= MineBlast && z.GetComponent<PoleVaultingZombie>() is not { HasJump: false }
            && Mines(z.ZombieOnLine).Count(m => m.Mine.IsPotatoReady && LawnLayout.ColumnX(m.Column) < z.Transform.Position.X
                && (!z.IsPhantom || LawnSight.Cell(z.ZombieOnLine, m.Column)!.cellState == CellState.PhantomCell)) >= zombies.Count(o => o.ZombieOnLine == z.ZombieOnLine));
}
