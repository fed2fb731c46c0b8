namespace Game;

/// <summary>
/// The words a wave table is written in, so that a wave reads as a line of settings and one line per
/// spawn group: <c>Wave().Meter(Move_010_Once).WaitCount(0).Spawns(At(VeryEasy).Spawn(NormalZombie), ...)</c>.
/// Every word returns a new value; nothing is shared between rows.
/// </summary>
public static class WaveForm
{
    private static readonly NowDifficulty[] EveryDifficulty = Enum.GetValues<NowDifficulty>();

    /// <summary>A wave that does nothing until its words add to it.</summary>
    public static WaveRow Wave() => new();

    public static WaveRow Prompt(this WaveRow row, PromptType prompt) => row with { Prompts = [.. row.Prompts, prompt] };

    public static WaveRow Tip(this WaveRow row, string text, TipCondition condition = TipCondition.Always) =>
        row with { TextTip = new WaveTextTip(text, condition) };

    /// <summary>A board change before the spawns; several run in the order written.</summary>
    public static WaveRow Board(this WaveRow row, BoardEventKind kind, int count = 0) =>
        row with { BoardEvents = [.. row.BoardEvents, new BoardEvent(kind, count)] };

    public static WaveRow Meter(this WaveRow row, params FlagStep[] steps) => row with { FlagSteps = [.. row.FlagSteps, .. steps] };

    public static WaveRow WaitTime(this WaveRow row, double seconds) => row with { Wait = WaveWait.Time((float)seconds) };

    public static WaveRow WaitCount(this WaveRow row, int x) => row with { Wait = WaveWait.Count(x) };

    /// <summary>A count wait whose bound is drawn as 0 or 1 when the wave runs.</summary>
    public static WaveRow WaitCount01(this WaveRow row) => row with { Wait = WaveWait.CountZeroOrOne() };

    public static WaveRow Final(this WaveRow row) => row with { IsFinalWave = true };

    /// <summary>The jar maze's last wave: it hands the end of the floor to the maze instead of the win countdown.</summary>
    public static WaveRow JarMazeFinal(this WaveRow row) => row with { IsJarMazeFinalWave = true };

    public static WaveRow Scripted(this WaveRow row, WaveScriptedStep step) => row with { ScriptedStep = step };

    public static WaveRow Spawns(this WaveRow row, params WaveSpawnGroup[] groups) => row with { SpawnGroups = [.. row.SpawnGroups, .. groups] };

    /// <summary>A spawn group for the given difficulties.</summary>
    public static WaveSpawnGroup At(params NowDifficulty[] difficulties) => new() { Difficulties = difficulties };

    /// <summary>A spawn group for all five difficulties.</summary>
    public static WaveSpawnGroup AtAll() => At(EveryDifficulty);

    /// <summary>Count zombies of a kind, each on its own random lane.</summary>
    public static WaveSpawnGroup Spawn(this WaveSpawnGroup group, ZombieType kind, int count = 1) =>
        group.Add(new FixedSpawn { Type = kind, Count = count });

    /// <summary>A number of zombies drawn when the wave runs, from <paramref name="least"/> up to <paramref name="below"/> - 1.</summary>
    public static WaveSpawnGroup SpawnRange(this WaveSpawnGroup group, ZombieType kind, int least, int below) =>
        group.Add(new FixedSpawn { Type = kind, Count = least, CountMax = below });

    /// <summary>Count zombies of a kind on every lane.</summary>
    public static WaveSpawnGroup EveryLane(this WaveSpawnGroup group, ZombieType kind, int count = 1) =>
        group.Add(new FixedSpawn { Type = kind, Count = count, LaneMode = SpawnLaneMode.AllLines });

    /// <summary>A number of zombies on every lane, drawn when the wave runs from <paramref name="least"/> up to <paramref name="below"/> - 1.</summary>
    public static WaveSpawnGroup EveryLaneRange(this WaveSpawnGroup group, ZombieType kind, int least, int below) =>
        group.Add(new FixedSpawn { Type = kind, Count = least, CountMax = below, LaneMode = SpawnLaneMode.AllLines });

    /// <summary>Zombies drawn from the kinds (repeats kept) until their weights exceed the budget.</summary>
    public static WaveSpawnGroup Weigh(this WaveSpawnGroup group, double maxWeight, params ZombieType[] kinds) =>
        group with { Weighted = new WeightedSpawn { MaxWeight = (float)maxWeight, ZombieTypes = kinds } };

    /// <summary>The jar maze's draw: the budget by floor (1 to 5) and the kinds from the floor's pool for this wave.</summary>
    public static WaveSpawnGroup WeighByFloor(this WaveSpawnGroup group, params double[] maxWeightByFloor) =>
        group with { Weighted = new WeightedSpawn { MaxWeightByFloor = [.. maxWeightByFloor.Select(w => (float)w)], IsFloorPool = true } };

    private static WaveSpawnGroup Add(this WaveSpawnGroup group, FixedSpawn spawn) => group with { Fixed = [.. group.Fixed, spawn] };
}
