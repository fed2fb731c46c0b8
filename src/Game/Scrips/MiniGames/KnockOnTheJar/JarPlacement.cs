/*
 * Turns line and column bounds into a list of matching cells, then draws from it at random and
 * asks the level's LevelJarContainer for a jar on each free cell it hits. Each jar has its own
 * limit of draws, so a crowded block ends with fewer jars and a log line instead of an endless
 * loop. Bounds that match no cell are logged and place nothing.
 */
namespace Game;

/// <summary>Puts jars on random free cells of a block of the lawn, on all of them or on a given number.</summary>
public static class JarPlacement
{
    public const int MaxDraws = 500;

    public static void PlaceJarOnRandomCell(InitLevel level, JarType SpriteJarType, JarType jarType, bool IsProduceCard, bool IsSpecifiedCard,
        PlantType TargetPlantType, ZombieType TargetZombieType, CellLine MinLine, CellLine MaxLine, CellColumn MinColumn, CellColumn MaxColumn,
        bool ClosedInterval, bool Filled, int MaxNumbers)
    {
        var lines = new List<CellLine>();
        for (var x = CellLine.First; x <= CellLine.Sixth; x++)
            if (Within(x, MinLine, MaxLine, ClosedInterval))
                lines.Add(x);
        var columns = new List<CellColumn>();
        for (var x = CellColumn.One; x <= CellColumn.Twelve; x++)
            if (Within(x, MinColumn, MaxColumn, ClosedInterval))
                columns.Add(x);
        if (lines.Count == 0)
        {
            Log.Info("No MeetsStandardsLines");
            return;
        }
        if (columns.Count == 0)
        {
            Log.Info("No MeetsStandardsColumns");
            return;
        }
        var candidates = new List<CellScript>();
        foreach (var line in lines)
            foreach (var column in columns)
                foreach (var cell in level.Cells)
                    if (cell != null && cell.cellLine == line && cell.cellColumn == column)
                        candidates.Add(cell);
        if (candidates.Count == 0)
        {
            Log.Info("No Cell");
            return;
        }
        int wanted = Filled ? candidates.Count : MaxNumbers;
        // Counts of 0 are normal: RandomRegion gets a zombieLook of 5 * 10 / 64 = 0 on its
        // narrowest block.
        if (wanted < 1)
            return;
        var container = level.GetComponent<LevelJarContainer>();
        var used = new List<CellScript>();
        for (int jar = 0; jar < wanted; jar++)
        {
            for (int draw = 1; draw <= MaxDraws; draw++)
            {
                var cell = candidates[Random.Range(0, candidates.Count)];
                // The used list covers cells taken by this call, the Jar test those filled by
                // earlier calls.
                if (!used.Exists(u => u.cellLine == cell.cellLine && u.cellColumn == cell.cellColumn) && cell.GetComponentInChildren<Jar>() == null)
                {
                    used.Add(cell);
                    container?.ProduceTargetJar(SpriteJarType, jarType, IsProduceCard, IsSpecifiedCard, TargetPlantType, TargetZombieType, cell.cellLine, cell.cellColumn);
                    break;
                }
                // True only once this call has taken as many cells as there are candidates. When
                // earlier jars stand in the block, the draws run to MaxDraws instead. The break
                // ends this jar's draws, not the outer loop.
                if (used.Count >= candidates.Count)
                {
                    Log.Info("Filled");
                    break;
                }
                if (draw == MaxDraws)
                    Log.Info("Cycle Too Much");
            }
        }
        if (!Filled)
            Log.Info("Beyond MaxNumbers");
    }

    private static bool Within(CellLine x, CellLine min, CellLine max, bool closed) =>
        (closed && (x == min || x == max)) || (Calculation.IsCellLineGreaterThan(max, x) && Calculation.IsCellLineGreaterThan(x, min));

    /// <summary>
    /// Closed, Five to Nine gives five columns; open, it gives only Six, Seven and Eight.
    /// </summary>
    private static bool Within(CellColumn x, CellColumn min, CellColumn max, bool closed) =>
        (closed && (x == min || x == max)) || (Calculation.IsCellColumnGreaterThan(max, x) && Calculation.IsCellColumnGreaterThan(x, min));
}
