namespace Game.Tests.Zombies;

/// <summary>
/// A lawn scene entered as the menus enter it, then set playing at once without its intro: the
/// zombie preview is cleared and no wave comes, so a test plants its own plants on the cells and
/// sends its own zombies in at their lines' spawn points. No sun falls from the sky, so the bank
/// holds only what the plants make.
/// </summary>
public sealed class BattleLawn : IDisposable
{
    public BattleLawn(int seed = 7, BackgroundState lawn = BackgroundState.Day)
    {
        Host = new HeadlessHost(GameSetup.Install, seed);
        Host.Engine.MakeCurrent();
        Log.Clear();
        ResetSkills();
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_1;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Easy;
        WriterMode.IsWriter = false;
        MoneySystem.Money = 0;
        Host.LoadScene(lawn == BackgroundState.Night ? LawnLayout.Night.SceneName : LawnLayout.Day.SceneName);
        Host.RunFrames(2);
        Level.DestroySandbyZombie();
        foreach (var sky in Level.GetComponentsInChildren<NaturalSunFall>(true))
            sky.Enabled = false;
        Host.RunFrame();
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

    public CellScript Cell(CellLine line, CellColumn column) => Level.CellAt(line, column)!;

    /// <summary>
    /// Clicks a world point as a player does in a running battle: the card choice's screen, which covers most
    /// of the lawn and takes the clicks there while it is up, has first left.
    /// </summary>
    public void ClickWorld(Vector3 world)
    {
        Host.RunUntil(() => GameObject.Find("SeedCardBank") is not { ActiveInHierarchy: true }, 60, "the card choice to leave the lawn");
        Host.ClickWorld(world);
    }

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

    /// <summary>An ordinary zombie standing still in a cell, past its first frame.</summary>
    public Zombie StandingZombie(CellLine line, CellColumn column) => StandingZombie(line, ColumnX(column));

    /// <summary>An ordinary zombie standing still on a line at a world x, past its first frame.</summary>
    public Zombie StandingZombie(CellLine line, float x)
    {
        var zombie = Zombie(NormalZombieContent.Template, line, x);
        Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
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

    /// <summary>Takes the lawn mowers away, so that a zombie walks on to the house.</summary>
    public void RemoveMowers()
    {
        foreach (var mower in All<LawnMower>())
            Component.DestroyImmediate(mower.GameObject);
    }

    public void Dispose()
    {
        LevelStaticManager.InitAll();
        Host.Dispose();
        // Tests learn skills on this lawn as they need them; left learnt, they would change the
        // costs and cooldowns of the next test's cards.
        ResetSkills();
    }
}
