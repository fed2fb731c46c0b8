/*
 * Walks a wave table row by row and returns its faults as text, so they can be mended together;
 * WaveTables.Register logs them and refuses the table unless the list is empty. The flag meter is
 * the one value carried from row to row, which is why rows must be visited in play order.
 * CheckKind adds to the same list as Problems.
 */
namespace Game;

/// <summary>
/// Finds the rows of a wave table that could never play as written: a level would stall on them for
/// good, or spawn nothing where the table means zombies. Run on every table as it is registered.
/// </summary>
public static class WaveTableCheck
{
    public static List<string> Problems(LevelWaveScript table)
    {
        var problems = new List<string>();
        var rows = table.Rows;
        if (rows.Count == 0)
        {
            problems.Add("no rows");
            return problems;
        }
        float meter = 0;
        for (int i = 0; i < rows.Count; i++)
        {
            int wave = i + 1;
            var row = rows[i];
            bool last = wave == rows.Count;

            // Either flag counts as an ending, and an ending belongs in the last row alone.
            bool final = row.IsFinalWave || row.IsJarMazeFinalWave;
            if (!last && final)
                problems.Add($"wave {wave}: final before the last row");
            // A scripted step passes as an ending because DesertPlagueEpilogue marks the final
            // wave itself.
            if (last && !final && row.ScriptedStep == WaveScriptedStep.None)
                problems.Add($"wave {wave}: the last row never ends the level");
            if (!last && !final)
            {
                // The wait must agree with how the next row is triggered: a time wait needs
                // IsTimeTriggered(wave + 1) to be true, a count wait needs it false.
                if (row.Wait is not { } wait)
                    problems.Add($"wave {wave}: no wait, so wave {wave + 1} never runs");
                else if ((wait.Kind == WaveWaitKind.Time) != table.IsTimeTriggered(wave + 1))
                    problems.Add($"wave {wave}: a {wait.Kind} wait cannot start wave {wave + 1}");
            }

            // No group is a fault just as two are, so a scripted row must cover each difficulty
            // once too.
            foreach (NowDifficulty difficulty in Enum.GetValues<NowDifficulty>())
            {
                int groups = row.SpawnGroups.Count(g => g.Difficulties.Contains(difficulty));
                if (groups != 1)
                    problems.Add($"wave {wave}: {difficulty} is in {groups} spawn groups");
            }
            foreach (var group in row.SpawnGroups)
            {
                foreach (var spawn in group.Fixed)
                {
                    CheckKind(spawn.Type, wave, problems);
                    // The && binds first, so CountMax matters only when set: Count 2 with CountMax
                    // 2 is reported, 2 with 3 passes.
                    if (spawn.Count < 1 || spawn.CountMax is { } max && max <= spawn.Count)
                        problems.Add($"wave {wave}: {spawn.Type} has no count");
                }
                if (group.Weighted is { IsFloorPool: true } byFloor)
                {
                    if (byFloor.MaxWeightByFloor.Count == 0 || byFloor.MaxWeightByFloor.Any(w => w <= 0))
                        problems.Add($"wave {wave}: a floor without a weight budget");
                }
                else if (group.Weighted is { } weighted)
                {
                    if (weighted.ZombieTypes.Count == 0 || weighted.MaxWeight <= 0)
                        problems.Add($"wave {wave}: an empty weighted spawn");
                    foreach (var type in weighted.ZombieTypes)
                        CheckKind(type, wave, problems);
                }
            }

            foreach (var step in row.FlagSteps)
            {
                float next = step switch
                {
                    FlagStep.Move_002_Once => meter + 0.02f,
                    FlagStep.Move_003_Once => meter + 0.03f,
                    FlagStep.Move_005_Once => meter + 0.05f,
                    FlagStep.Move_010_Once => meter + 0.1f,
                    FlagStep.Move_020_Once => meter + 0.2f,
                    FlagStep.Move_To_50 => 0.5f,
                    FlagStep.Move_To_100 => 1f,
                    _ => meter,
                };
                // Only the Move_To steps can go back: at 0.6, Move_To_50 gives 0.5 and is
                // reported. The tolerance absorbs float rounding.
                if (next < meter - 0.0001f)
                    problems.Add($"wave {wave}: {step} moves the flag meter back from {meter:0.###}");
                meter = next;
            }
        }
        // Overshoot fails too: Move_To_100 followed by Move_002_Once ends at 1.02.
        if (Math.Abs(meter - 1f) > 0.0001f)
            problems.Add($"the flag meter ends at {meter:0.###}, not at its end");
        return problems;
    }

    private static void CheckKind(ZombieType type, int wave, List<string> problems)
    {
        if (!Enum.IsDefined(type) || type is ZombieType.None or ZombieType.Tombstone)
            problems.Add($"wave {wave}: unknown zombie kind {(int)type}");
    }
}
