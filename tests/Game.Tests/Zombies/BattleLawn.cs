namespace Game.Tests.Zombies;

/// <summary>
/// A day lawn that is already playing, built to the day lawn's own geometry: camera, level root,
/// sun bank, cells, line spawn points and the house line. Plants are planted on its cells and
/// zombies walk in at their lines' spawn points, as in a battle.
/// </summary>
public sealed class BattleLawn : IDisposable
{
    public const string Scene = "BattleTestLawn";
    public const int Lines = 5;

    public BattleLawn(int seed = 7, BackgroundState lawn = BackgroundState.Day, Action<Engine>? extra = null)
    {
        Host = new HeadlessHost(e =>
        {
            GameSetup.Install(e);
            e.Scenes.Register(Scene, () => Build(lawn));
            extra?.Invoke(e);
        }, seed);
        Host.Engine.MakeCurrent();
        ResetSkills();
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Easy;
        WriterMode.IsWriter = false;
        MoneySystem.Money = 0;
        Host.LoadScene(Scene);
        Host.RunFrames(3);
        LevelStaticManager.zombieHpStrength = 1;
        LevelStaticManager.zombieAttackStrength = 1;
        LevelStaticManager.zombieMoveSpeedStrength = 1;
        LevelStaticManager.zombieSpecialMoveSpeedStrength = 1;
        LevelStaticManager.IsLevelPlaying = true;
        LevelStaticManager.IsPlantCardCanShiftState = true;
        SunManagers.Instance!.SunPoint = 0;
    }

    public HeadlessHost Host { get; }

    public InitLevel Level => LevelStaticManager.NowLevel!;

    public static int Sun => SunManagers.Instance!.SunPoint;

    public static float LineY(CellLine line) => LawnLayout.Day.LineY((int)line);

    public static float ColumnX(CellColumn column) => LawnLayout.ColumnX((int)column);

    public CellScript Cell(CellLine line, CellColumn column) =>
        Level.GetComponentsInChildren<CellScript>().Single(c => c.cellLine == line && c.cellColumn == column);

    public Plant Plant(string template, CellLine line, CellColumn column)
    {
        var plant = Cell(line, column).PlantPlant(template, false) ?? throw new InvalidOperationException($"{template} was not planted");
        return plant;
    }

    /// <summary>A zombie entering at its line's spawn point, or at <paramref name="x"/>.</summary>
    public Zombie Zombie(string template, CellLine line, float? x = null)
    {
        Host.Engine.MakeCurrent();
        var spawn = Calculation.CellTransformLineY(line);
        var go = Component.Instantiate(template, new Vector3(x ?? spawn.X, spawn.Y, 0)) ?? throw new InvalidOperationException(template);
        var zombie = go.GetComponent<Zombie>()!;
        zombie.ZombieOnLine = line;
        return zombie;
    }

    public List<T> All<T>() where T : class => Level.GetComponentsInChildren<T>();

    public float Seconds => Time.GameTime;

    public static void ResetSkills()
    {
        foreach (var f in typeof(TechTreeStaticManager).GetFields())
        {
            if (f.FieldType == typeof(bool))
                f.SetValue(null, false);
        }
    }

    private static void Build(BackgroundState lawn)
    {
        var layout = LawnLayout.Day;
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.OrthographicSize = LawnLayout.CameraSize;
        camera.Transform.Position = new Vector3(LawnLayout.CameraX, LawnLayout.CameraY, -10);

        new GameObject("SunBank").AddComponent<SunManagers>().SunPoint = 0;

        var root = new GameObject("Level");
        var points = new GameObject[6];
        for (int line = 0; line < 6; line++)
        {
            points[line] = new GameObject("LinePoint" + (line + 1));
            points[line].Transform.SetParent(root.Transform);
            points[line].Transform.Position = new Vector3(LawnLayout.SpawnX, line < Lines ? layout.LineY(line) : layout.LineY(Lines - 1), 0);
        }
        var gather = new GameObject("SunGatheredPoint");
        gather.Transform.SetParent(root.Transform);
        gather.Transform.Position = new Vector3(-8.5f, 4.3f, 0);
        var coinBank = new GameObject("CoinBank");
        coinBank.Transform.SetParent(root.Transform);
        coinBank.Transform.Position = new Vector3(-8.5f, -4.5f, 0);
        var cells = new List<CellScript>();
        for (int line = 0; line < Lines; line++)
        {
            for (int column = 0; column < LawnLayout.Columns; column++)
            {
                var go = new GameObject($"Cell{line}_{column}") { Tag = "Cell" };
                go.Transform.SetParent(root.Transform);
                go.Transform.Position = new Vector3(LawnLayout.ColumnX(column), layout.LineY(line), 0);
                go.AddComponent<BoxCollider2D>().Size = new Vector2(LawnLayout.CellWidth, layout.CellHeight);
                var cell = go.AddComponent<CellScript>();
                cell.cellLine = (CellLine)line;
                cell.cellColumn = (CellColumn)column;
                cell.cellState = CellState.Grass;
                cells.Add(cell);
            }
        }
        var house = new GameObject("House") { Tag = "GameOver" };
        house.Transform.SetParent(root.Transform);
        house.Transform.Position = new Vector3(LawnLayout.HouseLineX, 0, 0);
        house.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, LawnLayout.LawnHeight);
        var level = root.AddComponent<InitLevel>();
        level.backgroundState = lawn;
        (level.LinePoint1, level.LinePoint2, level.LinePoint3, level.LinePoint4, level.LinePoint5, level.LinePoint6) =
            (points[0], points[1], points[2], points[3], points[4], points[5]);
        level.SunGatheredPoint = gather;
        level.CoinBank = coinBank;
    }

    public void Dispose() => Host.Dispose();
}
