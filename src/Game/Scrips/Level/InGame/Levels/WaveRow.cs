namespace Game;

/// <summary>One wave. Its parts run in the order declared here.</summary>
public sealed record WaveRow
{
    /// <summary>Help prompts, each shown only the first time it comes up in the player's progress.</summary>
    public IReadOnlyList<PromptType> Prompts { get; init; } = [];

    /// <summary>A message for the level's message box, or none.</summary>
    public WaveTextTip? TextTip { get; init; }

    /// <summary>Changes to the board (tombstones, phantom and shift cells, corrode rain), run before the spawns.</summary>
    public IReadOnlyList<BoardEvent> BoardEvents { get; init; } = [];

    /// <summary>Spawns by difficulty: the group whose difficulties include the chosen one is run; none if none does.</summary>
    public IReadOnlyList<WaveSpawnGroup> SpawnGroups { get; init; } = [];

    /// <summary>A step that a table cannot express, run in place of spawns (a boss entrance).</summary>
    public WaveScriptedStep ScriptedStep { get; init; } = WaveScriptedStep.None;

    /// <summary>Flag-meter operations, called in order after the spawns.</summary>
    public IReadOnlyList<FlagStep> FlagSteps { get; init; } = [];

    /// <summary>The wait that leads to the next row, or none.</summary>
    public WaveWait? Wait { get; init; }

    /// <summary>The final wave: after it the waves stop and the win countdown runs.</summary>
    public bool IsFinalWave { get; init; }

    /// <summary>The jar maze's last wave: the floor ends once its zombies are gone, not by the win countdown.</summary>
    public bool IsJarMazeFinalWave { get; init; }
}
