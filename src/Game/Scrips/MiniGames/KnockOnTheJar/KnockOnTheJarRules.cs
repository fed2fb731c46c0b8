using System.Collections;
using System.Globalization;

namespace Game;

/// <summary>
/// The level root's checks of the jar modes: the win of the plain jar games, the end of an endless
/// game (streak, bonus sun, kept plant jars, reload), the end of a maze floor, and the endless
/// layout's save.
/// </summary>
public static class KnockOnTheJarRules
{
    public const float SaveJarDelay = 2;
    public const float BlackAt = 5;
    public const float ReloadAt = 7;
    public const int MaxKeptPlantJars = 11;

    private static bool IsMode(MiniGame mode) => Calculation.IsJarLevel() && LevelStaticManager.MiniGame == mode;

    private static List<Jar> JarsOnLawn(InitLevel level) => level.GetComponentsInChildren<Jar>();

    /// <summary>The plain jar games are won once every jar is broken and every zombie beaten.</summary>
    public static void JarWinUpdate(InitLevel level)
    {
        if (!Calculation.IsJarLevel() || LevelStaticManager.MiniGame is MiniGame.KnockOnTheJar_Endless or MiniGame.TheJarMaze)
            return;
        var waves = level.GetComponent<LevelZombieWaves>();
        if (!level.IsCanWinInKnockOnTheJar || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsGameOver || waves == null || waves.IsWin
            || LevelStaticManager.AllZombies > 0 || level.GetComponentInChildren<Jar>() != null)
            return;
        waves.IsWin = true;
        waves.Win();
    }

    /// <summary>True when no jar stands on the lawn, or every jar has the plant look.</summary>
    public static bool IsNotExpectPlantJar(InitLevel level)
    {
        foreach (var jar in JarsOnLawn(level))
            if (jar.SpriteJarType != JarType.Plant)
                return false;
        return true;
    }

    /// <summary>Remembers the plant-look jars on the lawn (at most eleven); with no jar at all the last ones are kept.</summary>
    public static void SavePlantJar(InitLevel level)
    {
        var jars = JarsOnLawn(level);
        if (jars.Count == 0)
            return;
        FinishLevelStaticManager.PlantJars.Clear();
        FinishLevelStaticManager.PlantJars_Line.Clear();
        FinishLevelStaticManager.PlantJars_Column.Clear();
        foreach (var jar in jars)
        {
            if (FinishLevelStaticManager.PlantJars.Count >= MaxKeptPlantJars || jar.SpriteJarType != JarType.Plant)
                continue;
            var cell = CellOf(jar);
            FinishLevelStaticManager.PlantJars.Add(jar.SpecifiedPlantType);
            FinishLevelStaticManager.PlantJars_Line.Add(cell?.cellLine ?? CellLine.None);
            FinishLevelStaticManager.PlantJars_Column.Add(cell?.cellColumn ?? CellColumn.None);
        }
    }

    private static CellScript? CellOf(Jar jar) => jar.OnCell != null ? jar.OnCell : jar.GetComponentInParent<CellScript>();

    public static void Jar_EndlessWinUpdate(InitLevel level)
    {
        // A lost game stays lost: the zombie that got in walks off the lawn and leaves it clear, which must not pay a streak.
        if (!IsMode(MiniGame.KnockOnTheJar_Endless) || !level.IsCanWinInKnockOnTheJar || !LevelStaticManager.IsLevelPlaying
            || LevelStaticManager.IsGameOver)
            return;
        level.KnockOnTheJar_Endless_WinCarryTimer += Time.DeltaTime;
        if (level.KnockOnTheJar_Endless_WinCarryTimer < level.KnockOnTheJar_Endless_WinCarryTime)
            return;
        level.KnockOnTheJar_Endless_WinCarryTimer = 0;
        if (!IsNotExpectPlantJar(level) || LevelStaticManager.AllZombies > 0)
            return;
        level.KnockOnTheJar_Endless_WinTipShowTimer += level.KnockOnTheJar_Endless_WinCarryTime;
        float shown = level.KnockOnTheJar_Endless_WinTipShowTimer;
        float tipAt = level.KnockOnTheJar_Endless_WinTipShowTime;
        if (shown < tipAt)
            return;
        bool justCleared = !level.KnockOnTheJar_Endless_AlreadyGiveSun;
        if (justCleared)
        {
            level.KnockOnTheJar_Endless_AlreadyGiveSun = true;
            EndlessGameCleared(level);
        }
        SavePlantJar(level);
        ClearEndlessLayout();
        if (justCleared)
            SaveClearedGame(level);
        FadeAndReload(level, shown - tipAt, MiniGame.KnockOnTheJar_Endless);
    }

    /// <summary>
    /// A cleared game is written at once with its layout emptied: a game left between its end and the next
    /// game's first save then comes back as the next game, not as the finished one, which would pay its streak again.
    /// </summary>
    private static void SaveClearedGame(InitLevel level)
    {
        try
        {
            var save = level.GetComponent<SaveData>();
            save?.SaveKnockOnTheJarDate();
            save?.SaveLevelDate();
        }
        catch (Exception e)
        {
            // Logged with its path by the writer; the reload at the end of the countdown saves the run again.
            Log.Warning("The cleared endless jar game was not saved yet: " + e.Message);
        }
    }

    private static void EndlessGameCleared(InitLevel level)
    {
        Component.Instantiate(level.KnockOnTheJar_Endless_WinAudio, level.Transform.Position);
        int streak = ++FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels;
        if (streak >= FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels)
            FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels = streak;
        int best = FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels;
        for (int i = 0; i < 3; i++)
            RewardSun(level, level.Sun, 0);
        int plants = 0;
        foreach (var plant in level.GetComponentsInChildren<Plant>())
        {
            if (plant.plantType is PlantType.MiniPotatoMine or PlantType.Brain)
                continue;
            plants++;
            RewardSun(level, level.VerySmallSun, 5);
        }
        string text = "更多罐子要来了！当前连胜 " + Number(streak) + " 局,最高连胜 " + Number(best) + " 局";
        if (plants > 0)
            text += "\n场上有效存活 " + Number(plants) + " 株植物,给予额外的共 " + Number(5 * plants) + " 额外阳光";
        level.textTip?.ShowText(text);
    }

    /// <summary>A reward sun near the level root, flown in; the bank it leaves behind is what the next game starts with.</summary>
    private static void RewardSun(InitLevel level, string template, int specifiedValue)
    {
        var at = level.Transform.Position;
        var sun = Component.Instantiate(template, new Vector3(at.X + Random.Range(-0.5f, 0.5f), at.Y + Random.Range(-0.5f, 0.5f), 0));
        if (sun == null)
            return;
        var value = sun.GetComponent<SunGameObject>();
        if (value != null && specifiedValue > 0)
        {
            value.IsSpecifiedValue = true;
            value.SpecifiedValue = specifiedValue;
        }
        sun.GetComponent<Animator>()?.SetBool("IsBeGathered", true);
        var to = level.SunGatheredPoint != null ? level.SunGatheredPoint.Transform.Position : sun.Transform.Position;
        bool maze = LevelStaticManager.MiniGame == MiniGame.TheJarMaze;
        sun.Transform.MoveTo(to, PlantSun.FlightTime).OnComplete(() =>
        {
            value?.SunBeGathered();
            int bank = SunManagers.Instance != null ? SunManagers.Instance.SunPoint : 0;
            if (maze)
                TheJarMazeManager.SunPoints = bank;
            else
                FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = bank;
            Component.Destroy(sun);
        });
    }

    private static void ClearEndlessLayout()
    {
        KnockOnTheJarManager.SpriteJarTypes.Clear();
        KnockOnTheJarManager.ContainJarTypes.Clear();
        KnockOnTheJarManager.IsProduceCards.Clear();
        KnockOnTheJarManager.IsSpecifieds.Clear();
        KnockOnTheJarManager.JarPlantTypes.Clear();
        KnockOnTheJarManager.JarZombieTypes.Clear();
        KnockOnTheJarManager.JarCellLines.Clear();
        KnockOnTheJarManager.JarCellColumns.Clear();
        KnockOnTheJarManager.cellStates.Clear();
        KnockOnTheJarManager.Tombstones.Clear();
    }

    /// <summary>Past the end of a game or floor: the fade five seconds on, the save and reload of the mode two seconds later.</summary>
    private static void FadeAndReload(InitLevel level, float past, MiniGame mode)
    {
        if (past >= BlackAt && !level.IsProduceBlack)
        {
            level.IsProduceBlack = true;
            Component.Instantiate(level.Black, level.Transform.Position);
        }
        if (past < ReloadAt || level.TheJarMaze_GoToNextLayer)
            return;
        level.TheJarMaze_GoToNextLayer = true;
        try
        {
            level.GetComponent<SaveData>()?.SaveLevelDate();
        }
        catch (Exception e)
        {
            // Already logged with its path; the run goes on in memory and the automatic save tries again,
            // where stopping here would leave the player on the black screen for good.
            Log.Warning("The jar run was not saved before the next game: " + e.Message);
        }
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = mode;
        SceneManager.LoadScene("NightLevel");
    }

    public static void TheJarMazeWinUpdate(InitLevel level)
    {
        if (!IsMode(MiniGame.TheJarMaze) || !level.IsCanWinInKnockOnTheJar || !level.IsCanZombieComingInTheJarMaze
            || !LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsGameOver || LevelStaticManager.AllZombies >= 1 || !level.IsFinallyWaveInTheJarMaze)
            return;
        level.KnockOnTheJar_Endless_WinTipShowTimer += Time.DeltaTime;
        float shown = level.KnockOnTheJar_Endless_WinTipShowTimer;
        float tipAt = level.KnockOnTheJar_Endless_WinTipShowTime;
        if (shown >= tipAt && !level.TheJarMaze_WinTip && (TheJarMazeManager.Layers != 5 || level.GetComponentInChildren<Jar>() == null))
            FloorEnd(level);
        if (TheJarMazeManager.Layers <= 5 && level.TheJarMaze_WinTip)
            FadeAndReload(level, shown - tipAt, MiniGame.TheJarMaze);
    }

    private static void FloorEnd(InitLevel level)
    {
        level.TheJarMaze_WinTip = true;
        Component.Instantiate(level.KnockOnTheJar_Endless_WinAudio, level.Transform.Position);
        ClearMazeJars();
        var jars = JarsOnLawn(level);
        foreach (var jar in jars)
        {
            var cell = CellOf(jar);
            KeepMazeJar(jar.SpriteJarType, jar.jarType, jar.IsProduceCard, jar.IsSpecifiedCard, jar.SpecifiedPlantType, jar.SpecifiedZombieType,
                cell?.cellLine ?? CellLine.None, cell?.cellColumn ?? CellColumn.None);
        }
        int kept = 0;
        foreach (var cell in level.Cells)
        {
            if (cell == null || cell.GetComponentInChildren<JarMark>() == null)
                continue;
            var plant = cell.GetComponentInChildren<Plant>();
            if (plant == null || plant.plantType is PlantType.MiniPotatoMine or PlantType.RedJar)
                continue;
            KeepMazeJar(JarType.Plant, JarType.Plant, true, true, plant.plantType, ZombieType.None, cell.cellLine, cell.cellColumn);
            kept++;
        }
        foreach (var plant in level.GetComponentsInChildren<Plant>())
            if (plant.plantType is not (PlantType.MiniPotatoMine or PlantType.RedJar))
                TheJarMazeManager.Rating += 5;
        TheJarMazeManager.Rating += (SunManagers.Instance != null ? SunManagers.Instance.SunPoint : 0) / 5;
        foreach (var jar in jars)
            TheJarMazeManager.Rating += jar.SpriteJarType switch
            {
                JarType.Plant => 8,
                JarType.Zombie => -5,
                _ => 0,
            };
        TheJarMazeManager.Rating += 4 * kept;
        int floor = TheJarMazeManager.Layers;
        string rating = Number(TheJarMazeManager.Rating);
        if (floor == 5)
        {
            level.textTip?.ShowText("罐子迷阵完全胜利 !\n最终结算分数为 : " + rating + " 分!");
            level.StartCoroutine(MazeWon(level));
        }
        else
        {
            level.textTip?.ShowText(jars.Count > 0
                ? "罐子迷阵第 " + Number(floor) + " / 5 层已胜利! \n场上的 " + Number(jars.Count) + " 个罐子将会保存至下一关,下一关将会填充更多罐子\n当前评分 : " + rating + " 分!"
                : "罐子迷阵第 " + Number(floor) + " / 5 层已胜利! \n场上没有任何尚可保存的罐子\n当前评分 : " + rating + " 分!");
            for (int i = 0; i < 2 * floor + 5; i++)
                RewardSun(level, level.Sun, 0);
        }
        if (!level.TheJarMaze_LayerUp)
        {
            level.TheJarMaze_LayerUp = true;
            TheJarMazeManager.Layers++;
        }
    }

    private static IEnumerator MazeWon(InitLevel level)
    {
        yield return new WaitForSeconds(3);
        var waves = level.GetComponent<LevelZombieWaves>();
        if (waves == null)
            yield break;
        waves.IsWin = true;
        waves.Win();
    }

    private static void ClearMazeJars()
    {
        TheJarMazeManager.SpriteJarTypes.Clear();
        TheJarMazeManager.ContainJarTypes.Clear();
        TheJarMazeManager.IsProduceCards.Clear();
        TheJarMazeManager.IsSpecifieds.Clear();
        TheJarMazeManager.JarPlantTypes.Clear();
        TheJarMazeManager.JarZombieTypes.Clear();
        TheJarMazeManager.JarCellLines.Clear();
        TheJarMazeManager.JarCellColumns.Clear();
    }

    private static void KeepMazeJar(JarType look, JarType contents, bool card, bool specified, PlantType plant, ZombieType zombie, CellLine line, CellColumn column)
    {
        TheJarMazeManager.SpriteJarTypes.Add(look);
        TheJarMazeManager.ContainJarTypes.Add(contents);
        TheJarMazeManager.IsProduceCards.Add(card);
        TheJarMazeManager.IsSpecifieds.Add(specified);
        TheJarMazeManager.JarPlantTypes.Add(plant);
        TheJarMazeManager.JarZombieTypes.Add(zombie);
        TheJarMazeManager.JarCellLines.Add(line);
        TheJarMazeManager.JarCellColumns.Add(column);
    }

    /// <summary>While an endless run has a streak, saves the lawn's jars, cell states and tombstones two seconds on, once the jars have drawn their contents.</summary>
    public static void SaveJarInfomation(InitLevel level)
    {
        if (FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels > 0)
            level.StartCoroutine(SaveJarsLater(level));
    }

    private static IEnumerator SaveJarsLater(InitLevel level)
    {
        yield return new WaitForSeconds(SaveJarDelay);
        SaveEndlessLayout(level);
    }

    /// <summary>
    /// While an endless run has a streak, writes the lawn's jars, cell states and tombstones as they
    /// stand now, leaving out the jars broken and on their way out, so a game left half-way comes back as it was left.
    /// </summary>
    public static void SaveEndlessLayout(InitLevel level)
    {
        // Once the game is cleared its layout stays empty: a jar broken while the next game is on its way changes nothing stored.
        if (!IsMode(MiniGame.KnockOnTheJar_Endless) || FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels <= 0
            || level.KnockOnTheJar_Endless_AlreadyGiveSun)
            return;
        ClearEndlessLayout();
        foreach (var jar in JarsOnLawn(level))
        {
            if (jar.IsBroken)
                continue;
            var cell = CellOf(jar);
            KnockOnTheJarManager.SpriteJarTypes.Add(jar.SpriteJarType);
            KnockOnTheJarManager.ContainJarTypes.Add(jar.jarType);
            KnockOnTheJarManager.IsProduceCards.Add(jar.IsProduceCard);
            KnockOnTheJarManager.IsSpecifieds.Add(jar.IsSpecifiedCard);
            KnockOnTheJarManager.JarPlantTypes.Add(jar.SpecifiedPlantType);
            KnockOnTheJarManager.JarZombieTypes.Add(jar.SpecifiedZombieType);
            KnockOnTheJarManager.JarCellLines.Add(cell?.cellLine ?? CellLine.None);
            KnockOnTheJarManager.JarCellColumns.Add(cell?.cellColumn ?? CellColumn.None);
        }
        foreach (var cell in level.Cells)
        {
            KnockOnTheJarManager.cellStates.Add(cell != null ? cell.cellState : CellState.Grass);
            KnockOnTheJarManager.Tombstones.Add(cell != null && cell.HasTombstone);
        }
        try
        {
            level.GetComponent<SaveData>()?.SaveKnockOnTheJarDate();
        }
        catch (Exception e)
        {
            // Logged with its path by the writer; the lists stay right, and the next change tries again.
            Log.Warning("The endless jar layout was not saved: " + e.Message);
        }
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
