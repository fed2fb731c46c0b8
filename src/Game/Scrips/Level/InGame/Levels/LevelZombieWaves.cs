namespace Game;

/// <summary>
/// The wave engine: while the level plays it ticks every two seconds, waits by time or by the
/// number of zombies left, runs the next row of the level's wave table, and after the final wave
/// decides the win.
/// </summary>
public sealed class LevelZombieWaves : Component
{
    /// <summary>The number of the wave last run.</summary>
    public int CurrentWaves { get; private set; }

    /// <summary>The number of the wave last run (the same as <see cref="CurrentWaves"/>).</summary>
    public int Waves => CurrentWaves;
    private int TargetWaves;
    private bool IsWaitingTimes;
    private float WaitingTimesTimer;
    private float WaitingTimesTime = 30;
    private bool IsWaitingZombiesNumberLowerThan;
    private int WaitingZombiesNumberLowerThan;
    private float IsWaitingZombiesNumberLowerThan_CoolingCdTimer = -10;
    private float ForceNextWaveTimer;
    private float ForceNextWaveTime = 50;
    public bool IsFinalWave;
    public bool IsWin;
    private bool IsFailed;
    public string Trophy = "";
    public string TrophyClickJudgment = "";
    private float WinCd = -10;
    public string RemoveToMainMenu = "";
    private float ZombieComeTimer;
    private float ZombieComeTime = 2;

    /// <summary>The table being run, taken when the first wave comes.</summary>
    public LevelWaveScript? Script;

    public bool Failed => IsFailed;

    // The customisable level's wave generator.
    public bool CustomLevel_IsFinalFlag;
    public bool CustomLevel_IsZombieCome = true;
    public bool CustomLevel_IsMove = true;
    public float CustomLevel_StaticFlagMovePer = -1;
    public bool CustomLevel_IsSetZombieComesChoice;
    public float CustomLevel_FlagWaveExtreWeight;
    public float CustomLevel_CorrodeRainTimer;
    public float CustomLevel_CorrodeRainTime = 100;
    public bool CustomLevel_IsTomestoneProduceZombie;

    private InitLevel? level;

    protected override void Awake() => level = GetComponent<InitLevel>();

    protected override void Update()
    {
        ZombieComingUpdate();
        WinUpdate();
    }

    /// <summary>The two-second tick. A lost level runs no more waves.</summary>
    public void ZombieComingUpdate()
    {
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsGameOver)
            return;
        ZombieComeTimer += Time.DeltaTime;
        if (ZombieComeTimer < ZombieComeTime)
            return;
        ZombieComeTimer = 0;
        if (IsCustomizeLevel)
        {
            CustomLevel_ZombiesComingUpdate();
            return;
        }
        if (!HasDispatcher())
            return;
        Script ??= WaveTables.Current();
        if (Script == null)
            return;
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.TheJarMaze)
            JarMazeDispatch();
        else
            Dispatch();
    }

    private static bool IsCustomizeLevel => LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.CustomizeLevel;

    private static bool HasDispatcher() => LevelStaticManager.NowGameMode switch
    {
        GameMode.Adventure => LevelStaticManager.levelNowPlay is >= LevelNowPlay.Adventure1_1 and <= LevelNowPlay.Adventure2_10,
        GameMode.Puzzle => LevelStaticManager.Puzzle is Puzzle.DesertChallenge_1 or Puzzle.DesertChallenge_2 or Puzzle.DesertChallenge_3
            or Puzzle.PlantZombie_1 or Puzzle.PlantZombie_2 or Puzzle.Indestructible_DayLevel
            or Puzzle.NetherChallenge_1 or Puzzle.NetherChallenge_2 or Puzzle.InvisibleBrainEater,
        GameMode.MiniGame => LevelStaticManager.MiniGame is MiniGame.RandomGame or MiniGame.NutBowling_1 or MiniGame.NutBowling_2
            or MiniGame.EatEatEat or MiniGame.AmongUs or MiniGame.TheJarMaze,
        _ => false,
    };

    private static bool HasFirstWave() => LevelStaticManager.NowGameMode switch
    {
        GameMode.Adventure => LevelStaticManager.levelNowPlay is >= LevelNowPlay.Adventure1_1 and <= LevelNowPlay.Adventure2_10,
        GameMode.Puzzle => LevelStaticManager.Puzzle is Puzzle.DesertChallenge_1 or Puzzle.DesertChallenge_2 or Puzzle.DesertChallenge_3
            or Puzzle.PlantZombie_1 or Puzzle.PlantZombie_2 or Puzzle.Indestructible_DayLevel
            or Puzzle.NetherChallenge_1 or Puzzle.NetherChallenge_2 or Puzzle.InvisibleBrainEater,
        GameMode.MiniGame => LevelStaticManager.MiniGame is MiniGame.RandomGame or MiniGame.NutBowling_1 or MiniGame.NutBowling_2
            or MiniGame.EatEatEat or MiniGame.AmongUs or MiniGame.KnockOnTheJar or MiniGame.IAmZombie_CustomizeLevel,
        _ => false,
    };

    private void Dispatch()
    {
        if (IsFinalWave)
            return;
        if (IsWaitingTimes)
        {
            ForceNextWaveTimer += ZombieComeTime;
            WaitingTimesTimer += ZombieComeTime;
            if (CurrentWaves + 1 == TargetWaves && (WaitingTimesTimer >= WaitingTimesTime || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                IsWaitingTimes = false;
                WaitingTimesTimer = 0;
                ForceNextWaveTimer = 0;
                if (Script!.IsTimeTriggered(TargetWaves))
                    RunRow(TargetWaves);
            }
        }
        else if (IsWaitingZombiesNumberLowerThan)
        {
            ForceNextWaveTimer += ZombieComeTime;
            if (IsWaitingZombiesNumberLowerThan_CoolingCdTimer <= 0)
            {
                IsWaitingZombiesNumberLowerThan_CoolingCdTimer += ZombieComeTime;
                return;
            }
            if (CurrentWaves + 1 == TargetWaves
                && (WaitingZombiesNumberLowerThan >= LevelStaticManager.AllZombies || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                ClearCountWait(-10);
                if (TargetWaves > 1 && !Script!.IsTimeTriggered(TargetWaves))
                    RunRow(TargetWaves);
            }
        }
    }

    /// <summary>The customisable level's tick: whichever wait ends, the generator's next wave runs; then the corrode-rain clock.</summary>
    public void CustomLevel_ZombiesComingUpdate()
    {
        if (IsFinalWave)
            return;
        if (IsWaitingTimes)
        {
            ForceNextWaveTimer += ZombieComeTime;
            WaitingTimesTimer += ZombieComeTime;
            if (CurrentWaves + 1 == TargetWaves && (WaitingTimesTimer >= WaitingTimesTime || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                IsWaitingTimes = false;
                WaitingTimesTimer = 0;
                ForceNextWaveTimer = 0;
                CustomLevel_X();
            }
        }
        else if (IsWaitingZombiesNumberLowerThan)
        {
            ForceNextWaveTimer += ZombieComeTime;
            if (IsWaitingZombiesNumberLowerThan_CoolingCdTimer <= 0)
                IsWaitingZombiesNumberLowerThan_CoolingCdTimer += ZombieComeTime;
            else if (CurrentWaves + 1 == TargetWaves
                     && (LevelStaticManager.AllZombies <= WaitingZombiesNumberLowerThan || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                ClearCountWait(-10);
                CustomLevel_X();
            }
        }
        CustomLevelWaves.CorrodeRainStep(this, ZombieComeTime);
    }

    /// <summary>One wave of the customisable level, generated from its settings and the flag meter.</summary>
    public void CustomLevel_X()
    {
        bool final = CustomLevel_IsFinalFlag;
        CustomLevel_FlagWaveExtreWeight = 0;
        CustomLevel_IsSetZombieComesChoice = false;
        CustomLevel_IsTomestoneProduceZombie = false;
        CurrentWaves++;
        CustomLevelWaves.RunWave(this, final);
    }

    private void JarMazeDispatch()
    {
        ForceNextWaveTimer += ZombieComeTime;
        if (IsWaitingTimes)
        {
            WaitingTimesTimer += ZombieComeTime;
            if (CurrentWaves + 1 == TargetWaves && (WaitingTimesTimer >= WaitingTimesTime || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                IsWaitingTimes = false;
                WaitingTimesTimer = 0;
                ForceNextWaveTimer = 0;
                RunRow(TargetWaves);
            }
            return;
        }
        if (IsWaitingZombiesNumberLowerThan_CoolingCdTimer <= 0)
        {
            IsWaitingZombiesNumberLowerThan_CoolingCdTimer += ZombieComeTime;
            return;
        }
        if (CurrentWaves + 1 == TargetWaves
            && (WaitingZombiesNumberLowerThan >= LevelStaticManager.AllZombies || ForceNextWaveTimer >= ForceNextWaveTime))
        {
            ClearCountWait(-3);
            RunRow(TargetWaves);
        }
    }

    private void ClearCountWait(float cooling)
    {
        IsWaitingZombiesNumberLowerThan = false;
        WaitingZombiesNumberLowerThan = 0;
        IsWaitingZombiesNumberLowerThan_CoolingCdTimer = cooling;
        ForceNextWaveTimer = 0;
    }

    /// <summary>Runs row 1 of the level's table; an event of the level's intro.</summary>
    public void FirstWaveZombieComes()
    {
        if (LevelStaticManager.IsGameOver)
            return;
        if (IsCustomizeLevel)
        {
            CustomLevel_X();
            return;
        }
        if (!HasFirstWave())
            return;
        Script ??= WaveTables.Current();
        if (Script == null)
        {
            Log.Info("No wave table for this level.");
            return;
        }
        RunRow(1);
    }

    /// <summary>The jar maze's first wave, which the first jar broken on a floor starts.</summary>
    public void TheJarMaze_1()
    {
        Script ??= WaveTables.Current();
        RunRow(1);
    }

    /// <summary>Runs one row of the table (1-based); a row beyond the table does nothing.</summary>
    public void RunRow(int number)
    {
        if (Script == null || number < 1 || number > Script.Rows.Count)
            return;
        var row = Script.Rows[number - 1];
        CurrentWaves = Script.RowsSetOwnNumber ? number : number == 1 ? 1 : CurrentWaves + 1;
        ShowPrompts(row);
        foreach (var e in row.BoardEvents)
            RunBoardEvent(e);
        foreach (var group in row.SpawnGroups)
        {
            if (!group.Difficulties.Contains(LevelStaticManager.levelNowDifficulty))
                continue;
            foreach (var spawn in group.Fixed)
                RunFixedSpawn(spawn);
            if (group.Weighted is { } w)
                ZombieComesByWeight(w.MaxWeight, w.ZombieTypes, w.ProduceType, w.MaxCycleTimes);
            break;
        }
        if (row.ScriptedStep == WaveScriptedStep.DesertPlagueEpilogue)
            StartCoroutine(DesertPlagueEpilogue());
        foreach (var step in row.FlagSteps)
            RunFlagStep(step);
        if (row.Wait is { } wait)
        {
            if (wait.Kind == WaveWaitKind.Time)
                WaitingTimes(wait.Seconds, CurrentWaves + 1);
            else
                WaitingZombieNumbersLowerThanX(wait.IsXRandom01 ? Random.Range(0, 2) : wait.X, CurrentWaves + 1);
        }
        if (row.IsFinalWave)
            IsFinalWave = true;
    }

    private void ShowPrompts(WaveRow row)
    {
        foreach (var prompt in row.Prompts)
        {
            if (WavePrompts.IsShown(prompt))
                continue;
            WavePrompts.MarkShown(prompt);
            GetComponent<LevelProducePrompt>()?.ProducePrompt(prompt);
        }
        if (row.TextTip is not { } tip || level?.textTip == null)
            return;
        bool show = tip.Condition switch
        {
            TipCondition.UntilLevelWon => !FinishLevelStaticManager.IsCurrentLevelWon(),
            TipCondition.JarMazeFirstFloor => !FinishLevelStaticManager.TheJarMaze_Win && TheJarMazeManager.Layers == 1,
            _ => true,
        };
        if (show)
            level.textTip.ShowText(tip.Text);
    }

    private void RunBoardEvent(BoardEvent e)
    {
        var night = GetComponent<NightLevelMechanism>();
        switch (e.Kind)
        {
            case BoardEventKind.RandomProduceTombstone:
                night?.RandomProduceTombstone(e.Count);
                break;
            case BoardEventKind.ProducePhantomCell:
                night?.ProducePhantomCell(e.Count);
                break;
            case BoardEventKind.ProduceShiftCell:
                night?.ProduceShiftCell(e.Count);
                break;
            case BoardEventKind.ProduceZombiesOnAllTombstone:
                night?.ProduceZombiesOnAllTombstone();
                break;
            case BoardEventKind.CorrodeRain:
                GetComponent<DayLevelMechanism>()?.CorrodeRain();
                break;
        }
    }

    private void RunFixedSpawn(FixedSpawn spawn)
    {
        var template = FindTargetZombieInManager(spawn.Type);
        int count = spawn.DrawCount();
        if (spawn.LaneMode == SpawnLaneMode.AllLines)
            AllLinesZombie(template, count, spawn.IsConfused);
        else
            RandomLineZombie(template, count, spawn.IsConfused);
    }

    private void RunFlagStep(FlagStep step)
    {
        var meter = level?.flagMeter;
        if (meter == null)
            return;
        switch (step)
        {
            case FlagStep.Move_002_Once: meter.Move_002_Once(); break;
            case FlagStep.Move_003_Once: meter.Move_003_Once(); break;
            case FlagStep.Move_005_Once: meter.Move_005_Once(); break;
            case FlagStep.Move_010_Once: meter.Move_010_Once(); break;
            case FlagStep.Move_020_Once: meter.Move_020_Once(); break;
            case FlagStep.Move_To_50: meter.Move_To_50(); break;
            case FlagStep.Move_To_100: meter.Move_To_100(); break;
            case FlagStep.HugeZombiesAreComing: meter.HugeZombiesAreComing(); break;
            case FlagStep.FinallyWave: meter.FinallyWave(); break;
        }
    }

    private System.Collections.IEnumerator DesertPlagueEpilogue()
    {
        yield return new WaitForSeconds(10);
        var cell = level?.CellAt(CellLine.Third, CellColumn.Eight);
        var template = FindTargetZombieInManager(ZombieType.DesertPlague);
        if (cell != null && template != null && level != null)
        {
            var at = new Vector3(cell.Transform.Position.X, Calculation.CellTransformLineY(CellLine.Third).Y, cell.Transform.Position.Z);
            var boss = Instantiate(template, at, level.Transform)?.GetComponent<Zombie>();
            if (boss != null)
                boss.ZombieOnLine = CellLine.Third;
        }
        yield return new WaitForSeconds(10);
        IsFinalWave = true;
    }

    /// <summary>The plague's revenge: the boss in its second form on the third line, and the final wave 20 s later.</summary>
    public void DesertPlagueRevenge_1()
    {
        var template = FindTargetZombieInManager(ZombieType.DesertPlague);
        var cell = level?.CellAt(CellLine.Third, CellColumn.Eight);
        if (template != null && cell != null && level != null)
        {
            var at = new Vector3(cell.Transform.Position.X, Calculation.CellTransformLineY(CellLine.Third).Y, cell.Transform.Position.Z);
            var boss = Instantiate(template, at, level.Transform);
            if (boss?.GetComponent<Zombie>() is { } zombie)
                zombie.ZombieOnLine = CellLine.Third;
            if (boss?.GetComponent<DesertPlague>() is { } plague)
                plague.IsLevel_2 = true;
        }
        StartCoroutine(DelayExecution_1(20));
    }

    private System.Collections.IEnumerator DelayExecution_1(float time)
    {
        yield return new WaitForSeconds(time);
        IsFinalWave = true;
    }

    /// <summary>Sets the level's flag count and lays out the flag meter.</summary>
    public void SetLevelFlags()
    {
        var flags = LevelFlagCount();
        if (flags is { } n)
            LevelStaticManager.Flags = n;
        level?.flagMeter?.SetFlags(LevelStaticManager.Flags);
    }

    private static int? LevelFlagCount() => LevelStaticManager.NowGameMode switch
    {
        GameMode.Adventure => LevelStaticManager.levelNowPlay switch
        {
            >= LevelNowPlay.Adventure1_1 and <= LevelNowPlay.Adventure1_6 => 1,
            >= LevelNowPlay.Adventure2_1 and <= LevelNowPlay.Adventure2_6 => 1,
            >= LevelNowPlay.Adventure1_7 and <= LevelNowPlay.Adventure1_12 => 2,
            >= LevelNowPlay.Adventure2_7 and <= LevelNowPlay.Adventure2_10 => 2,
            _ => null,
        },
        GameMode.Puzzle => LevelStaticManager.Puzzle is Puzzle.DesertChallenge_1 or Puzzle.DesertChallenge_2 or Puzzle.DesertChallenge_3
            or Puzzle.PlantZombie_1 or Puzzle.PlantZombie_2 or Puzzle.Indestructible_DayLevel
            or Puzzle.NetherChallenge_1 or Puzzle.NetherChallenge_2 or Puzzle.InvisibleBrainEater ? 2 : null,
        GameMode.MiniGame => LevelStaticManager.MiniGame switch
        {
            MiniGame.CustomizeLevel => FlagsSet.Flags + 1,
            MiniGame.RandomGame or MiniGame.NutBowling_1 or MiniGame.NutBowling_2 or MiniGame.EatEatEat or MiniGame.AmongUs => 2,
            MiniGame.TheJarMaze => 1,
            _ => null,
        },
        _ => null,
    };

    public void WaitingTimes(float Time, int Wave)
    {
        WaitingTimesTime = Time;
        IsWaitingTimes = true;
        TargetWaves = Wave;
    }

    public void WaitingZombieNumbersLowerThanX(int ZombieNumbers, int Wave)
    {
        IsWaitingZombiesNumberLowerThan = true;
        WaitingZombiesNumberLowerThan = ZombieNumbers;
        IsWaitingZombiesNumberLowerThan_CoolingCdTimer = -10;
        TargetWaves = Wave;
    }

    public void FirstLineZombie(string? zombie, bool IsConfused) => level?.FirstLineZombie(zombie, IsConfused);

    public void SecondLineZombie(string? zombie, bool IsConfused) => level?.SecondLineZombie(zombie, IsConfused);

    public void ThirdLineZombie(string? zombie, bool IsConfused) => level?.ThirdLineZombie(zombie, IsConfused);

    public void FourthLineZombie(string? zombie, bool IsConfused) => level?.FourthLineZombie(zombie, IsConfused);

    public void FifthLineZombie(string? zombie, bool IsConfused) => level?.FifthLineZombie(zombie, IsConfused);

    public void SixthLineZombie(string? zombie, bool IsConfused) => level?.SixthLineZombie(zombie, IsConfused);

    public void RandomLineZombie(string? zombie, int number, bool IsConfused) => level?.RandomLineZombie(zombie, number, IsConfused);

    public void AllLinesZombie(string? zombie, int number, bool IsConfused) => level?.AllLinesZombie(zombie, number, IsConfused);

    /// <summary>A template of the kind from the level's catalogue, or none (logged).</summary>
    public string? FindTargetZombieInManager(ZombieType zombieType)
    {
        if (level?.Manager == null)
        {
            Log.Info("No Zombie In List");
            return null;
        }
        return level.Manager.FindTemplate(zombieType);
    }

    /// <summary>Draws and spawns zombies until their weights exceed the budget (the last one included).</summary>
    public void ZombieComesByWeight(float MaxWeight, IReadOnlyList<ZombieType> zombieTypes, CellLine ProduceType, int MaxCycleTimes)
    {
        if (MaxWeight <= 0)
            MaxWeight = Calculation.AbsoulteValue(MaxWeight) + 1;
        if (zombieTypes.Count == 0)
            return;
        float sum = 0;
        for (int i = 1; ; i++)
        {
            var type = zombieTypes[Random.Range(0, zombieTypes.Count)];
            var template = FindTargetZombieInManager(type);
            var weight = Calculation.GetZombieWeight(type);
            switch (ProduceType)
            {
                case >= CellLine.First and <= CellLine.Sixth:
                    level?.LineZombie(template, ProduceType, false);
                    break;
                case CellLine.AllLine:
                    AllLinesZombie(template, 1, false);
                    break;
                default:
                    RandomLineZombie(template, 1, false);
                    break;
            }
            if (i > MaxCycleTimes)
                return;
            sum += weight;
            if (sum > MaxWeight)
                return;
        }
    }

    /// <summary>Ten seconds after the final wave, the first frame with no zombie left wins; a lost level is never won.</summary>
    public void WinUpdate()
    {
        if (IsFinalWave && !IsWin && !LevelStaticManager.IsGameOver)
        {
            if (WinCd <= 0)
                WinCd += Time.DeltaTime;
            if (WinCd > 0 && LevelStaticManager.AllZombies <= 0)
                Win();
        }
        if (IsWin && Input.GetMouseButtonDown(0))
        {
            Log.Info("s");
            var at = Input.MouseWorldPosition;
            Instantiate(TrophyClickJudgment, new Vector3(at.X, at.Y, 0));
        }
    }

    public void Win()
    {
        if (LevelStaticManager.IsGameOver)
            return;
        IsWin = true;
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(Trophy, new Vector3(at.X, at.Y, 0));
    }

    public void Fail()
    {
        IsWin = false;
        IsFailed = true;
    }

    public void ProduceFailedMenu()
    {
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(RemoveToMainMenu, new Vector3(at.X, at.Y, 0));
    }
}
