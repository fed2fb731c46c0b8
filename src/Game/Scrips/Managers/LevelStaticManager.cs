/*
 * Keeps level state in static fields, so it survives scene changes and holds its old value until
 * something overwrites it. InitAll returns the run flags, selected mode and census to neutral.
 * InitLevelManager then runs InitData, which turns the chosen difficulty into multipliers and pays
 * the starting sun into the SunManagers bank. InitLevelName builds the title from the mode and the
 * matching level field, so the mode has to be set after InitAll, which clears it, and before the
 * name is built.
 */
namespace Game;

/// <summary>
/// The state of the level being played that outlives any one scene object: identity, difficulty,
/// options, the running level root, the flags every component tests, the difficulty multipliers,
/// the lane spawn points and the zombie census.
/// </summary>
public static class LevelStaticManager
{
    /// <summary>
    /// Decides which of levelNowPlay, MiniGame and Puzzle InitLevelName reads. InitAll sets it back
    /// to None, so a choice made before that call is lost.
    /// </summary>
    public static GameMode NowGameMode = GameMode.None;
    public static MiniGame MiniGame = MiniGame.None;
    public static Puzzle Puzzle = Puzzle.None;
    /// <summary>
    /// Unlike the mini-game and puzzle choices, this is left alone by InitAll, so the last
    /// adventure level stays selected after a level is left.
    /// </summary>
    public static LevelNowPlay levelNowPlay = LevelNowPlay.Adventure1_1;
    public static string LevelName = "";
    /// <summary>
    /// Read by InitData when a level starts. A change made later has no effect on the multipliers
    /// until InitData runs again.
    /// </summary>
    public static NowDifficulty levelNowDifficulty = NowDifficulty.Easy;
    public static GameTimeFly GameTimeFly = GameTimeFly.Normal;
    public static bool IsSunAutomaticallyCollected = true;
    public static bool IsShowHp;
    public static bool IsShowZombieNumbers = true;
    public static bool IsIgnoreAllLimitToPlacePlant;
    public static bool IsCanResizeCameraSize;
    public static bool IsClickAboutUsInMainMenu;
    public static bool IsClickOptionInMainMenu;
    public static InitLevel? NowLevel;
    public static bool IsMutationsMode;
    public static bool IsZombieListTraversing;
    public static int ZombieNumbering;
    public static Zombie[]? ZombieNumberList;
    /// <summary>
    /// Neither InitAll nor InitData touches the six spawn points, so they keep the previous level's
    /// positions until they are assigned again.
    /// </summary>
    public static Vector3 Line1_ZombieProducePoint;
    public static Vector3 Line2_ZombieProducePoint;
    public static Vector3 Line3_ZombieProducePoint;
    public static Vector3 Line4_ZombieProducePoint;
    public static Vector3 Line5_ZombieProducePoint;
    public static Vector3 Line6_ZombieProducePoint;
    public static Vector3 CoinBankPosition;
    public static CardClick? cardClick;
    public static ZombieCardClick? ZombieCard;
    /// <summary>
    /// Stays 0 until SetDifficulty fills it. It is the amount added to the bank, not the bank's
    /// balance, which lives in SunManagers.SunPoint.
    /// </summary>
    public static int initSun;
    public static int LawnMowerNumber = 5;
    public static float NowMeter;
    public static int Flags = 1;
    public static List<CardPoint>? CardPointBankList;
    public static bool IsStandbyZonbieCanBeDestroy;
    public static bool IsLevelPlaying;
    public static bool IsLevelPaused;
    public static bool IsLevelInReadingPromptDetail;
    public static bool IsRelooking;
    public static bool IsTimeSlowFloat;
    public static bool IsGameOver;
    public static bool IsIndestructiblePlantingPlant;
    public static bool IsPlantOnHand;
    public static bool IsPlantCardCanShiftState;
    public static bool IsUsingShovel;
    public static bool IsUsingGlovel;
    public static bool IsUsingSecondProp;
    /// <summary>
    /// These starting values are neutral and hold only until InitData applies a difficulty. InitAll
    /// does not restore them, apart from zombieSpecialMoveSpeedStrength, which the difficulty table
    /// does not set.
    /// </summary>
    public static float plantCardCdStrength = 1;
    public static int plantProduceSunStrength = 25;
    public static float zombieHpStrength = 1;
    public static float zombieAttackStrength = 1;
    public static float zombieMoveSpeedStrength = 1;
    public static float zombieSpecialMoveSpeedStrength = 1;
    public static int First_TheNumberOfTheLineZombies;
    public static int Second_TheNumberOfTheLineZombies;
    public static int Third_TheNumberOfTheLineZombies;
    public static int Fourth_TheNumberOfTheLineZombies;
    public static int Fifth_TheNumberOfTheLineZombies;
    public static int Sixth_TheNumberOfTheLineZombies;
    public static int AllZombies;

    /// <summary>Resets the per-level state; called whenever a level is left or entered.</summary>
    public static void InitAll()
    {
        IsTimeSlowFloat = false;
        // The chosen speed and the engine's time scale are separate values and are reset together.
        // Otherwise a level left at a faster speed would carry that scale onward while the setting
        // read Normal.
        GameTimeFly = GameTimeFly.Normal;
        Time.TimeScale = 1;
        IsLevelPlaying = false;
        IsLevelPaused = false;
        IsLevelInReadingPromptDetail = false;
        IsGameOver = false;
        IsPlantOnHand = false;
        IsPlantCardCanShiftState = false;
        IsUsingShovel = false;
        IsUsingGlovel = false;
        IsUsingSecondProp = false;
        // The held card belongs to the scene being left: kept, it would stop the next level's zombie
        // cards being picked and send the wheel to a plant that no longer exists.
        cardClick = null;
        ZombieCard = null;
        IsIgnoreAllLimitToPlacePlant = false;
        WriterMode.IsNoCooling = false;
        WriterMode.TurnOffClickTools();
        TestDPSSystem.IsCatchZombieBeHurt = true;
        // Drops the reference to the old level root, so code reading NowLevel must handle null
        // until a new one is assigned.
        NowLevel = null;
        IsStandbyZonbieCanBeDestroy = false;
        ZombieNumbering = 0;
        zombieSpecialMoveSpeedStrength = 1;
        IsSunAutomaticallyCollected = true;
        LawnMowerNumber = 5;
        ResetCensus();
        // Clearing the mode makes InitLevelName a no-op: None matches no case there, and LevelName
        // keeps its previous text until a mode is chosen.
        NowGameMode = GameMode.None;
        MiniGame = MiniGame.None;
        Puzzle = Puzzle.None;
        // This collection and the counters below are static members of other types, so they would
        // carry over into the next level if they were not reset here.
        IZManager.ZombieEnterHouseLine.Clear();
        Plant.PlantNumer = 0;
        PeaShooter.IsFirstPlant = false;
        Cabbagepult.PlantNumber = 0;
    }

    /// <summary>Applies the difficulty table and pays the starting sun into the bank.</summary>
    public static void InitData()
    {
        // Repeats part of InitAll's reset, so these values are fresh even when InitData runs
        // without InitAll before it. Zombies counted before this call drop out of the census.
        LawnMowerNumber = 5;
        IsPlantOnHand = false;
        IsGameOver = false;
        IsLevelPaused = false;
        ResetCensus();
        // Must come before the payment below, which uses the initSun set here. There is no default
        // case: an undefined difficulty keeps the previous values, and the old initSun is still
        // paid.
        switch (levelNowDifficulty)
        {
            case NowDifficulty.VeryEasy:
                SetDifficulty(400, 0.75f, 50, 0.75f, 0.75f, 1.0f);
                break;
            case NowDifficulty.Easy:
                // Easy matches the neutral field defaults except for zombie speed: 275 starting
                // sun, card cooldown 1.0, 25 per sun, health and attack 1.0, speed 1.03.
                SetDifficulty(275, 1.0f, 25, 1.0f, 1.0f, 1.03f);
                break;
            case NowDifficulty.Normal:
                SetDifficulty(200, 1.12f, 25, 1.35f, 1.35f, 1.06f);
                break;
            case NowDifficulty.Difficult:
                SetDifficulty(200, 1.25f, 25, 1.65f, 1.65f, 1.10f);
                break;
            case NowDifficulty.VeryDiffcult:
                SetDifficulty(175, 1.45f, 25, 2.25f, 2.25f, 1.20f);
                break;
        }
        // The bank registers itself in Awake, so it must exist before this runs; otherwise only an
        // error is logged and the sun is not paid later. RichSunPoint adds to the balance: a bank
        // still at its initial 100 holds 375 on Easy, and a second InitData call would pay again.
        if (SunManagers.Instance != null)
            SunManagers.Instance.RichSunPoint(initSun);
        else
            Log.Error("No sun bank to receive the starting sun.");
    }

    public static void InitLevelManager()
    {
        InitPlant();
        InitData();
    }

    public static void InitPlant() => InitUseablePlant();

    /// <summary>
    /// Only logs when no adventure level is selected; it changes no state, so InitData does not
    /// depend on it having run.
    /// </summary>
    public static void InitUseablePlant()
    {
        if (levelNowPlay == LevelNowPlay.None)
            Log.Info("There is no plant information for this level.");
    }

    public static void InitZombie() => InitZombieKind();

    public static void InitZombieKind()
    {
        if (levelNowPlay == LevelNowPlay.None)
            Log.Info("There is no zombie information for this level.");
    }

    /// <summary>Sets <see cref="LevelName"/> from the mode and the level being played.</summary>
    public static void InitLevelName()
    {
        // The name is a snapshot. Call this again after the level, maze layer or win streak
        // changes, or LevelName keeps the old text.
        switch (NowGameMode)
        {
            case GameMode.Adventure:
                LevelName = AdventureName(levelNowPlay);
                break;
            case GameMode.MiniGame:
                LevelName = MiniGameName(MiniGame);
                break;
            case GameMode.Puzzle:
                LevelName = PuzzleName(Puzzle);
                break;
        }
    }

    private static string AdventureName(LevelNowPlay level)
    {
        if (level >= LevelNowPlay.Adventure1_1 && level <= LevelNowPlay.Adventure2_12)
        {
            // Splits a zero-based offset into chapters of twelve, which relies on the adventure
            // members being consecutive. Offset 11 gives 1-12, offset 12 gives 2-1 and offset 13
            // gives 2-2.
            var index = level - LevelNowPlay.Adventure1_1;
            return $"冒险模式 {index / 12 + 1}-{index % 12 + 1}";
        }
        return level switch
        {
            LevelNowPlay.Test_Day => "测试关卡-白天",
            LevelNowPlay.Test_Night => "测试关卡-坟地",
            LevelNowPlay.Test_NightPool => "测试关卡-沙滩",
            _ => "无",
        };
    }

    private static string MiniGameName(MiniGame game)
    {
        // The offset from the first member gives the number shown: NutBowling_3 is 5, and 5 - 3 +
        // 1 = 3.
        if (game >= MiniGame.NutBowling_1 && game <= MiniGame.NutBowling_6)
            return $"坚果保龄球-{game - MiniGame.NutBowling_1 + 1}";
        // The maze and endless titles contain a line break and a live number, so a label needs
        // room for two lines. The endless streak appears only when the win flag is set and the
        // count is above zero.
        return game switch
        {
            MiniGame.CustomizeLevel => InputLevelName.LevelName,
            MiniGame.RandomGame => "全员随机",
            MiniGame.EatEatEat => "吃吃吃",
            MiniGame.AmongUs => "谁是内鬼",
            MiniGame.KnockOnTheJar => "敲罐子",
            MiniGame.KnockOnTheJar_Random => "敲罐子-随机",
            MiniGame.TheJarMaze => "罐子迷阵\n当前第 " + TheJarMazeManager.Layers + " 层",
            MiniGame.IAmZombie_1 => "我是僵尸",
            MiniGame.IAmZombie_2 => "我是僵尸-2",
            MiniGame.IAmZombie_3 => "我是僵尸-3",
            MiniGame.IAmZombie_CustomizeLevel => "我是僵尸-自定义",
            MiniGame.KnockOnTheJar_Endless => FinishLevelStaticManager.KnockOnTheJar_Endless_Win && FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels > 0
                ? "敲罐子-无尽\n已连胜" + FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels + "局"
                : "敲罐子-无尽",
            _ => "无",
        };
    }

    private static string PuzzleName(Puzzle puzzle)
    {
        // Each of the three numbered runs is tested before the switch and counts from its own
        // first member: PlantZombie_4 is 7, and 7 - 4 + 1 = 4.
        if (puzzle >= Puzzle.DesertChallenge_1 && puzzle <= Puzzle.DesertChallenge_3)
            return $"荒漠挑战-{puzzle - Puzzle.DesertChallenge_1 + 1}";
        if (puzzle >= Puzzle.PlantZombie_1 && puzzle <= Puzzle.PlantZombie_6)
            return $"植物僵尸-{puzzle - Puzzle.PlantZombie_1 + 1}";
        if (puzzle >= Puzzle.NetherChallenge_1 && puzzle <= Puzzle.NetherChallenge_3)
            return $"幽冥挑战-{puzzle - Puzzle.NetherChallenge_1 + 1}";
        return puzzle switch
        {
            Puzzle.Indestructible_DayLevel => "坚不可摧-白天",
            Puzzle.Indestructible_NightLevel => "坚不可摧-坟地",
            Puzzle.Indestructible_DayPoolLevel => "坚不可摧-沙滩",
            Puzzle.Indestructible_FogPoolLevel => "坚不可摧-炼金王国",
            Puzzle.Indestructible_MyceliumForestLevel => "坚不可摧-菌丝森林",
            Puzzle.Indestructible_VariationLevel => "坚不可摧-异变之地",
            Puzzle.DesertPlagueRevenge => "荒疫的复仇",
            Puzzle.InvisibleBrainEater => "隐形食脑者",
            _ => "无",
        };
    }

    /// <summary>
    /// Arguments are positional and several share a type, so swapping two of them would still
    /// compile. The order is starting sun, card cooldown, sun value, then zombie health, attack and
    /// speed.
    /// </summary>
    private static void SetDifficulty(int sun, float cd, int sunValue, float hp, float attack, float speed)
    {
        initSun = sun;
        plantCardCdStrength = cd;
        plantProduceSunStrength = sunValue;
        zombieHpStrength = hp;
        zombieAttackStrength = attack;
        zombieMoveSpeedStrength = speed;
    }

    /// <summary>
    /// Zeroes the six lane counters and the total together, so the total cannot disagree with the
    /// lanes after a reset. ZombieNumbering is separate and is reset only in InitAll.
    /// </summary>
    private static void ResetCensus()
    {
        First_TheNumberOfTheLineZombies = 0;
        Second_TheNumberOfTheLineZombies = 0;
        Third_TheNumberOfTheLineZombies = 0;
        Fourth_TheNumberOfTheLineZombies = 0;
        Fifth_TheNumberOfTheLineZombies = 0;
        Sixth_TheNumberOfTheLineZombies = 0;
        AllZombies = 0;
    }
}
