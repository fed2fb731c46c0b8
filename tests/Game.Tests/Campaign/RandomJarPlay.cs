namespace Game.Tests.Campaign;

/// <summary>
/// The bank's mines in the jar games that give sun and a mine card: no wave hurries the player there, so before a
/// jar that may let a zombie out is opened, a mine is laid on its line between the jars and the house and left to
/// arm. Most of what the jars hold falls to one blast, which the bank's sun buys eight times over; the bomb is kept
/// for a zombie no armed mine waits for.
/// </summary>
public static class RandomJarPlay
{
    private const float MineBlast = 1800;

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
        if (MineCard(hand) is not { } card || jar.OnCell is not { } cell || SunManagers.Instance!.SunPoint < card.NeedSunPoint && !Mines(cell.cellLine).Any())
            return false;
        var line = cell.cellLine;
        int nearest = LawnSight.Level.GetComponentsInChildren<Jar>().Where(j => !j.IsBroken && j.OnCell?.cellLine == line).Min(static j => (int)j.OnCell!.cellColumn);
        if (Mines(line).Where(m => m.Column < nearest).Select(static m => m.Mine).FirstOrDefault() is { } mine)
            return !mine.IsPotatoReady;
        if (card.cardState == CardState.Cooling)
            return true;
        var at = Enumerable.Range(0, nearest).Reverse().Where(c => LawnSight.Plantable(line, c) && LawnSight.Cell(line, c)!.cellState == CellState.Grass)
            .Select(static c => (int?)c).FirstOrDefault();
        if (at is not { } column)
            return false;
        hand.Plant(PlantType.PotatoMine, line, (CellColumn)column);
        return true;
    }

    /// <summary>Whether every zombie that walks meets an armed mine ahead of it that its blast ends, so neither a bomb nor another mine is yet needed.</summary>
    public static bool MinesAnswer(List<Zombie> zombies) =>
        zombies.Count > 0 && zombies.All(z => !z.IsPhantom && LawnSight.Toughness(z) <= MineBlast && z.GetComponent<PoleVaultingZombie>() is not { HasJump: false }
            && Mines(z.ZombieOnLine).Count(m => m.Mine.IsPotatoReady && LawnLayout.ColumnX(m.Column) < z.Transform.Position.X) >= zombies.Count(o => o.ZombieOnLine == z.ZombieOnLine));
}
