namespace Game;

/// <summary>One level's wave table, run row by row by the wave engine.</summary>
public sealed record LevelWaveScript
{
    /// <summary>The mode the level belongs to.</summary>
    public GameMode Mode { get; init; }

    /// <summary>The level, when <see cref="Mode"/> is Adventure.</summary>
    public LevelNowPlay Level { get; init; } = LevelNowPlay.None;

    /// <summary>The level, when <see cref="Mode"/> is MiniGame.</summary>
    public MiniGame MiniGame { get; init; } = MiniGame.None;

    /// <summary>The level, when <see cref="Mode"/> is Puzzle.</summary>
    public Puzzle Puzzle { get; init; } = Puzzle.None;

    /// <summary>Number of flags (large waves) shown on the flag meter.</summary>
    public int Flags { get; init; } = 1;

    /// <summary>Numbers (1-based) of the rows a time wait may start; every other row after the first is started by a count wait.</summary>
    public IReadOnlyList<int> TimeTriggeredRows { get; init; } = [];

    /// <summary>Each row sets the wave count to its own number instead of adding one (the jar maze).</summary>
    public bool RowsSetOwnNumber { get; init; }

    /// <summary>The waves in order, row 1 first.</summary>
    public IReadOnlyList<WaveRow> Rows { get; init; } = [];

    public bool IsTimeTriggered(int row) => TimeTriggeredRows.Contains(row);

    /// <summary>The level's name for the log.</summary>
    public string Describe() => Mode switch
    {
        GameMode.Adventure => Level.ToString(),
        GameMode.MiniGame => MiniGame.ToString(),
        GameMode.Puzzle => Puzzle.ToString(),
        _ => Mode.ToString(),
    };

    /// <summary>True when this table is the one of the level being played.</summary>
    public bool IsFor(GameMode mode, LevelNowPlay level, MiniGame miniGame, Puzzle puzzle) => Mode == mode && mode switch
    {
        GameMode.Adventure => Level == level,
        GameMode.MiniGame => MiniGame == miniGame,
        GameMode.Puzzle => Puzzle == puzzle,
        _ => false,
    };
}
