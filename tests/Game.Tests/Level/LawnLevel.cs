namespace Game.Tests.Level;

/// <summary>
/// A lawn scene entered as the menus enter it (state reset, mode, level and difficulty set, scene
/// loaded), with a seeded engine. It can press the start button, run the battle, and add zombies
/// that stand still where they are put, so a test controls how many are on the lawn.
/// </summary>
public sealed class LawnLevel : IDisposable
{
    public const string StillZombie = "Test.StillZombie";

    /// <summary>A table with no waves, for a test that counts every zombie on a level whose own table would add some.</summary>
    public static readonly LevelWaveScript NoWaves = new() { Mode = GameMode.Puzzle, Rows = [] };

    public LawnLevel(string scene = "DayLevel", GameMode mode = GameMode.Puzzle, Puzzle puzzle = Puzzle.PlantZombie_1,
        LevelNowPlay level = LevelNowPlay.Adventure1_1, MiniGame miniGame = MiniGame.None,
        NowDifficulty difficulty = NowDifficulty.Easy, int seed = 7, LevelWaveScript? table = null, bool standIns = false)
    {
        Host = new HeadlessHost(e =>
        {
            GameSetup.Install(e);
            e.Templates.Register(StillZombie, BuildStillZombie);
            if (!standIns)
                return;
            foreach (var kind in Enum.GetValues<ZombieType>())
            {
                var name = ZombieCatalogue.TemplateName(kind);
                if (!e.Templates.Contains(name))
                    e.Templates.Register(name, go => BuildStillZombie(go, kind));
            }
        }, seed);
        Host.Engine.MakeCurrent();
        Log.Clear();
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = mode;
        LevelStaticManager.Puzzle = mode == GameMode.Puzzle ? puzzle : Puzzle.None;
        LevelStaticManager.MiniGame = mode == GameMode.MiniGame ? miniGame : MiniGame.None;
        LevelStaticManager.levelNowPlay = level;
        LevelStaticManager.levelNowDifficulty = difficulty;
        LevelStaticManager.IsMutationsMode = false;
        WriterMode.IsWriter = false;
        Host.LoadScene(scene);
        Host.RunFrames(2);
        // Handed to the level directly: a test's table may be a fragment the game's registry would refuse.
        if (table != null)
            Waves.Script = table;
    }

    public HeadlessHost Host { get; }

    public InitLevel Level => LevelStaticManager.NowLevel!;

    public LevelZombieWaves Waves => Level.GetComponent<LevelZombieWaves>()!;

    public FlagMeter Meter => Level.flagMeter!;

    public double Now => Host.Engine.Clock.GameTime;

    public static int Sun => SunManagers.Instance!.SunPoint;

    public CellScript Cell(CellLine line, CellColumn column) => Level.CellAt(line, column)!;

    public List<Zombie> Zombies() => Level.GetComponentsInChildren<Zombie>().Where(z => z.zombieType != ZombieType.Tombstone).ToList();

    /// <summary>Fires the intro as the start button does, and runs until wave 1 has come (or the intro is over).</summary>
    public void Start()
    {
        Level.cameraStartLevel!.StartLevel();
        LevelStaticManager.IsLevelPlaying = true;
        // A level that ends while its intro plays (an endless jar game cleared at once) leaves no lawn to wait on.
        Host.RunUntil(() => LevelStaticManager.NowLevel == null || Waves.CurrentWaves >= 1 || Level.animator!.IsInState("Playing"), 60 * 30, "the first wave");
    }

    /// <summary>Fires the intro as the start button does, and runs until play begins (the cards may cool), long before wave 1.</summary>
    public void StartPlaying()
    {
        Level.cameraStartLevel!.StartLevel();
        LevelStaticManager.IsLevelPlaying = true;
        Host.RunUntil(() => LevelStaticManager.IsPlantCardCanShiftState, 60 * 10, "the start of play");
    }

    /// <summary>A zombie that stands where it is put, on a line.</summary>
    public Zombie Still(CellLine line, float x = 2f)
    {
        Host.Engine.MakeCurrent();
        var go = Component.Instantiate(StillZombie, new Vector3(x, Calculation.CellTransformLineY(line).Y, 0), Level.Transform)!;
        var zombie = go.GetComponent<Zombie>()!;
        zombie.ZombieOnLine = line;
        return zombie;
    }

    public void RemoveZombies()
    {
        foreach (var z in Zombies())
            Component.DestroyImmediate(z.GameObject);
    }

    private static void BuildStillZombie(GameObject go) => BuildStillZombie(go, ZombieType.NormalZombie);

    private static void BuildStillZombie(GameObject go, ZombieType kind)
    {
        go.Tag = "Zombie";
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<Zombie>().zombieType = kind;
    }

    /// <summary>Runs frames and notes the game time at which each wave ran.</summary>
    public Dictionary<int, double> RunRecordingWaves(float seconds)
    {
        var times = new Dictionary<int, double>();
        int frames = (int)(seconds * 60);
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrame();
            times.TryAdd(Waves.CurrentWaves, Now);
        }
        return times;
    }

    public void Dispose()
    {
        LevelStaticManager.InitAll();
        Host.Dispose();
    }
}
