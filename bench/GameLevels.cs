using Game;

namespace Bench;

/// <summary>
/// The game's own scenes, entered as the menus enter them: level 1-1 as a player starts it, and
/// the busy lawn, a pea shooter on every cell of the day lawn with 300 zombies walking into them.
/// </summary>
internal static class GameLevels
{
    public const int BusyZombies = 300;
    public static int BusyShooters => 5 * LawnLayout.Columns;

    /// <summary>Level 1-1 started, after its intro, with a pea shooter at the head of each line.</summary>
    public static HeadlessHost Level11(int seed)
    {
        var host = new HeadlessHost(GameSetup.Install, seed);
        var level = Enter(host, LevelNowPlay.Adventure1_1);
        level.cameraStartLevel!.StartLevel();
        LevelStaticManager.IsLevelPlaying = true;
        host.RunSeconds(LevelAnimators.IntroLength + 0.5f);
        for (int line = 0; line < 5; line++)
            level.CellAt((CellLine)line, CellColumn.Two)!.PlantPlant(PeaShooterContent.Template, false);
        return host;
    }

    /// <summary>
    /// A pea shooter on every cell of the day lawn and 300 zombies, tough enough to outlive the
    /// run, walking into them from the right, three seconds after the shooters opened fire.
    /// </summary>
    public static HeadlessHost BusyLawn(int seed)
    {
        var host = new HeadlessHost(GameSetup.Install, seed);
        var level = Enter(host, LevelNowPlay.Adventure1_1);
        level.DestroySandbyZombie();
        foreach (var mower in level.GetComponentsInChildren<LawnMower>())
            Component.DestroyImmediate(mower.GameObject);
        host.RunFrame();
        LevelStaticManager.IsLevelPlaying = true;
        LevelStaticManager.IsPlantCardCanShiftState = true;
        LevelStaticManager.zombieHpStrength = 1000;
        foreach (var cell in level.Cells)
            cell.PlantPlant(PeaShooterContent.Template, false);
        for (int i = 0; i < BusyZombies; i++)
        {
            var line = (CellLine)(i % 5);
            float x = 4.5f + 6.5f * i / BusyZombies;
            var zombie = Component.Instantiate(NormalZombieContent.Template, new Vector3(x, Calculation.CellTransformLineY(line).Y, 0), level.Transform)!;
            zombie.GetComponent<Zombie>()!.ZombieOnLine = line;
        }
        host.RunSeconds(3);
        return host;
    }

    private static InitLevel Enter(HeadlessHost host, LevelNowPlay play)
    {
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = play;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Normal;
        host.LoadScene("DayLevel");
        host.RunFrames(2);
        return LevelStaticManager.NowLevel!;
    }

    /// <summary>
    /// Plays frames and hashes, frame by frame, where every zombie stands and what health every
    /// zombie and plant has, the peas in flight and the sun: a change to the engine that keeps
    /// the game's behaviour keeps the digest.
    /// </summary>
    public static ulong Digest(HeadlessHost host, int frames)
    {
        var level = LevelStaticManager.NowLevel!;
        ulong hash = 14695981039346656037;
        void Mix(double value)
        {
            hash ^= (ulong)BitConverter.DoubleToInt64Bits(value);
            hash *= 1099511628211;
        }
        for (int frame = 0; frame < frames; frame++)
        {
            host.RunFrame();
            foreach (var z in level.GetComponentsInChildren<Zombie>())
            {
                var p = z.Transform.Position;
                Mix(p.X);
                Mix(p.Y);
                Mix(z.nowHP);
            }
            foreach (var plant in level.GetComponentsInChildren<Plant>())
                Mix(plant.nowHP);
            Mix(level.GetComponentsInChildren<AttackArticleLogic>().Count);
            Mix(SunManagers.Instance?.SunPoint ?? -1);
        }
        return hash;
    }
}
