namespace Game.Tests.Waves;

/// <summary>
/// A level of a wave table, started as its start button starts it and stepped frame by frame while it records
/// when each wave runs and every zombie that enters. It can keep the lawn clear, as a defence that
/// kills every zombie at once would, so that count waits pass as soon as they are tested.
/// Kinds that have no template of their own yet get a plain walking stand-in, so every row can spawn.
/// </summary>
public sealed class WaveLevel : IDisposable
{
    public const string StandInPrefix = "StandIn.";

    private readonly HashSet<Zombie> seen = [];
    private readonly HashSet<GameObject> seenObjects = [];
    private readonly List<Zombie> scratch = [];
    private int lastWave;

    public WaveLevel(LevelNowPlay level, NowDifficulty difficulty, bool standIns = true, bool bossStandIn = true, int seed = 7)
        : this(AllTables.Single(t => t.Mode == GameMode.Adventure && t.Level == level), difficulty, standIns, bossStandIn, seed)
    {
    }

    /// <summary>The level of any table, on the lawn its menu opens.</summary>
    public WaveLevel(LevelWaveScript table, NowDifficulty difficulty, bool standIns = true, bool bossStandIn = true, int seed = 7)
    {
        Log.Clear();
        Host = new HeadlessHost(e =>
        {
            GameSetup.Install(e);
            foreach (var kind in Enum.GetValues<ZombieType>())
                RegisterStandIn(e, kind);
        }, seed);
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = table.Mode;
        LevelStaticManager.levelNowPlay = table.Level;
        LevelStaticManager.MiniGame = table.MiniGame;
        LevelStaticManager.Puzzle = table.Puzzle;
        LevelStaticManager.levelNowDifficulty = difficulty;
        ForgetPrompts();
        Table = table;
        var lawn = table.Mode switch
        {
            GameMode.Adventure => LevelEntry.AdventureLawn(table.Level),
            GameMode.Puzzle => LevelEntry.PuzzleLawn(table.Puzzle),
            _ => LevelEntry.MiniGameLawn(table.MiniGame),
        };
        Host.LoadScene(GoToLevel.LevelScene(lawn ?? BackgroundState.Day)!);
        Host.RunFrames(5);
        Level = LevelStaticManager.NowLevel!;
        Waves = Level.GetComponent<LevelZombieWaves>()!;
        if (standIns)
            AddStandIns(bossStandIn);
    }

    /// <summary>Every table the game registers.</summary>
    public static IReadOnlyList<LevelWaveScript> AllTables => WaveTableTests.EveryTable.ToList();

    public HeadlessHost Host { get; }
    public InitLevel Level { get; }
    public LevelZombieWaves Waves { get; }
    public LevelWaveScript Table { get; }

    /// <summary>Game time at which each wave ran, by wave number.</summary>
    public Dictionary<int, double> WaveTimes { get; } = [];

    /// <summary>Every zombie that entered the lawn since the level started, in order of entry.</summary>
    public List<Entered> Entries { get; } = [];

    /// <summary>Game times at which a new object of a watched name appeared, by name.</summary>
    public Dictionary<string, List<double>> Appearances { get; } = [];

    /// <summary>Zombies are removed the frame they are seen.</summary>
    public bool KeepLawnClear { get; set; } = true;

    public double Now => Host.Engine.Clock.GameTime;

    public sealed record Entered(ZombieType Type, CellLine Line, Vector3 Position, double Time);

    /// <summary>Starts the battle as the start button does (no cards are needed here) and runs until the first wave has come.</summary>
    public void Start()
    {
        Begin();
        RunUntil(() => Waves.CurrentWaves >= 1, 60, "the first wave");
    }

    /// <summary>Starts the battle as the start button does, without waiting for a wave.</summary>
    public void Begin()
    {
        foreach (var zombie in Zombies())
            seen.Add(zombie);
        LevelStaticManager.IsLevelPlaying = true;
        Level.cameraStartLevel!.StartLevel();
    }

    public void RunFrame()
    {
        Host.RunFrame();
        if (Waves.CurrentWaves != lastWave)
        {
            lastWave = Waves.CurrentWaves;
            WaveTimes[lastWave] = Now;
        }
        foreach (var zombie in Zombies())
        {
            if (!seen.Add(zombie))
                continue;
            Entries.Add(new Entered(zombie.zombieType, zombie.ZombieOnLine, zombie.Transform.Position, Now));
            if (KeepLawnClear)
                Component.Destroy(zombie.GameObject);
        }
        foreach (var (name, times) in Appearances)
        {
            var found = GameObject.Find(name);
            if (found != null && seenObjects.Add(found))
                times.Add(Now);
        }
    }

    /// <summary>From now on, records when a new object of this name appears in the scene.</summary>
    public void Watch(string name) => Appearances[name] = [];

    /// <summary>Removes every zombie on the lawn now, and from now on every one that comes.</summary>
    public void ClearLawn()
    {
        KeepLawnClear = true;
        foreach (var zombie in Zombies())
            Component.Destroy(zombie.GameObject);
    }

    public void RemoveTombstones()
    {
        foreach (var zombie in Zombies())
            if (zombie.zombieType == ZombieType.Tombstone)
                Component.Destroy(zombie.GameObject);
        Host.RunFrame();
    }

    public void RunSeconds(double seconds)
    {
        double end = Now + seconds - 1e-6;
        while (Now < end)
            RunFrame();
    }

    /// <summary>Runs until the condition holds, at most the given seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, double seconds, string what)
    {
        double end = Now + seconds;
        while (!condition())
        {
            if (Now > end)
                throw new TimeoutException($"{what} did not come within {seconds} s (wave {Waves.CurrentWaves}, game over {LevelStaticManager.IsGameOver}).");
            RunFrame();
        }
    }

    /// <summary>Plays until the level is won (the lawn kept clear); fails if it is lost or stalls.</summary>
    public void PlayToTheWin()
    {
        KeepLawnClear = true;
        RunUntil(() => Waves.IsWin, 60 * Table.Rows.Count + 60, "the win");
    }

    public bool LogHas(string text) => Host.Log.Any(e => e.Message.Contains(text, StringComparison.Ordinal));

    public void Dispose()
    {
        LevelStaticManager.InitAll();
        ForgetPrompts();
        Host.Dispose();
    }

    private List<Zombie> Zombies()
    {
        scratch.Clear();
        Level.GameObject.GetComponentsInChildren(scratch);
        return scratch.ToList();
    }

    // The waves mark their help prompts as shown for the whole process; each level starts as on a new game.
    private static void ForgetPrompts()
    {
        foreach (var field in typeof(PromptShowSystem).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            if (field.FieldType == typeof(bool))
                field.SetValue(null, false);
    }

    private static void RegisterStandIn(Engine engine, ZombieType kind) =>
        engine.Templates.Register(StandInPrefix + kind, go =>
            ZombieContent.Body(go, kind, NormalZombieContent.Look, NormalZombieContent.Controller));

    private void AddStandIns(bool boss)
    {
        var catalogue = Level.Manager!.zombieList;
        if (!boss)
            catalogue.RemoveAll(e => e.zombieType == ZombieType.DesertPlague);
        var kinds = AllTables.SelectMany(t => t.Rows).SelectMany(r => r.SpawnGroups)
            .SelectMany(g => g.Fixed.Select(f => f.Type).Concat(g.Weighted?.ZombieTypes ?? []))
            .Append(ZombieType.DesertPlague)
            .Distinct();
        foreach (var kind in kinds)
        {
            if (kind == ZombieType.DesertPlague && !boss)
                continue;
            if (!catalogue.Any(e => e.zombieType == kind && e.Template != null))
                catalogue.Add(new ZombieListEntry(kind, StandInPrefix + kind));
        }
    }
}
