/*
 * Drives a level's zombie waves from the first row to the win. Each frame Update calls
 * ZombieComingUpdate, which acts every two seconds, and then WinUpdate. RunRow plays one row: it
 * spawns, moves the flag meter and arms the wait for the next row, and a dispatcher ticks that
 * wait and runs that row when it ends. The customisable level uses the same waits but gets its
 * waves from CustomLevelWaves. FirstWaveZombieComes or TheJarMaze_1 has to start the chain, and
 * IsFinalWave hands over to the win check.
 */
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
    /// <summary>
    /// The wave the armed wait will start, set by RunRow to CurrentWaves + 1. The dispatchers fire
    /// only while that still holds: with wave 3 last run, the target must be 4.
    /// </summary>
    private int TargetWaves;
    private bool IsWaitingTimes;
    private float WaitingTimesTimer;
    private float WaitingTimesTime = 30;
    private bool IsWaitingZombiesNumberLowerThan;
    private int WaitingZombiesNumberLowerThan;
    /// <summary>
    /// Holds back the zombie count check after a count wait is armed. It climbs by 2 a tick while
    /// at or below zero, so from -10 it takes six ticks (-8, -6, -4, -2, 0, 2) and the count is
    /// first compared on the seventh, about 14 seconds in.
    /// </summary>
    private float IsWaitingZombiesNumberLowerThan_CoolingCdTimer = -10;
    private float ForceNextWaveTimer;
    /// <summary>
    /// Ceiling for both kinds of wait: after 50 seconds of ticks the next wave comes even if
    /// zombies remain or a longer time wait is unfinished.
    /// </summary>
    private float ForceNextWaveTime = 50;
    /// <summary>
    /// Stops Dispatch and the customisable level's tick, and opens the win check in WinUpdate.
    /// </summary>
    public bool IsFinalWave;
    public bool IsWin;
    private bool IsFailed;
    public string Trophy = "";
    public string TrophyClickJudgment = "";
    /// <summary>
    /// Counts up from -10 by frame time once IsFinalWave is set; a win needs it above zero.
    /// </summary>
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
    /// <summary>
    /// Zeroed by CustomLevel_X before each generated wave, so one wave's value does not carry into
    /// the next.
    /// </summary>
    public float CustomLevel_FlagWaveExtreWeight;
    public float CustomLevel_CorrodeRainTimer;
    public float CustomLevel_CorrodeRainTime = 100;
    public bool CustomLevel_IsTomestoneProduceZombie;

    /// <summary>
    /// Null when the object carries no InitLevel; spawn and flag meter calls then do nothing.
    /// </summary>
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
        // The tick clock stands still outside play, so waits do not run down before the level
        // starts or after it is lost.
        if (!LevelStaticManager.IsLevelPlaying || LevelStaticManager.IsGameOver)
            return;
        ZombieComeTimer += Time.DeltaTime;
        if (ZombieComeTimer < ZombieComeTime)
            return;
        // The overshoot is dropped, so ticks are at least two seconds apart while the wait timers
        // add exactly 2 for each.
        ZombieComeTimer = 0;
        if (IsCustomizeLevel)
        {
            CustomLevel_ZombiesComingUpdate();
            return;
        }
        if (!HasDispatcher())
            return;
        // Looked up once and then kept; while no table is found, the lookup is repeated on the
        // next tick.
        Script ??= WaveTables.Current();
        if (Script == null)
            return;
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.TheJarMaze)
            JarMazeDispatch();
        else
            Dispatch();
    }

    private static bool IsCustomizeLevel => LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.CustomizeLevel;

    private static bool HasDispatcher() =>
        HasDispatcher(LevelStaticManager.NowGameMode, LevelStaticManager.levelNowPlay, LevelStaticManager.MiniGame, LevelStaticManager.Puzzle);

    /// <summary>True for the levels whose waves come from a wave table.</summary>
    public static bool HasDispatcher(GameMode mode, LevelNowPlay level, MiniGame miniGame, Puzzle puzzle) => mode switch
    {
        GameMode.Adventure => level is >= LevelNowPlay.Adventure1_1 and <= LevelNowPlay.Adventure2_10,
        GameMode.Puzzle => puzzle is Puzzle.DesertChallenge_1 or Puzzle.DesertChallenge_2 or Puzzle.DesertChallenge_3
            or Puzzle.PlantZombie_1 or Puzzle.PlantZombie_2 or Puzzle.Indestructible_DayLevel
            or Puzzle.NetherChallenge_1 or Puzzle.NetherChallenge_2 or Puzzle.InvisibleBrainEater,
        GameMode.MiniGame => miniGame is MiniGame.RandomGame or MiniGame.NutBowling_1 or MiniGame.NutBowling_2
            or MiniGame.EatEatEat or MiniGame.AmongUs or MiniGame.TheJarMaze,
        _ => false,
    };

    /// <summary>
    /// Differs from HasDispatcher in three mini games. TheJarMaze is absent because a broken jar
    /// starts its wave 1 through TheJarMaze_1; KnockOnTheJar and IAmZombie_CustomizeLevel are
    /// present only for their opening tip and have no later waves. A new level with a table and an
    /// intro start must be listed in both.
    /// </summary>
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
            // Time moves in steps of 2, so a 25-second wait ends on the thirteenth tick, at 26.
            if (CurrentWaves + 1 == TargetWaves && (WaitingTimesTimer >= WaitingTimesTime || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                // The wait is cleared before the row runs, because RunRow arms the next wait in
                // these same fields and clearing afterwards could wipe it and stall the level.
                IsWaitingTimes = false;
                WaitingTimesTimer = 0;
                ForceNextWaveTimer = 0;
                RunWaitedRow(WaveWaitKind.Time);
            }
        }
        else if (IsWaitingZombiesNumberLowerThan)
        {
            ForceNextWaveTimer += ZombieComeTime;
            // While cooling, the count is not looked at, so a limit of 0 is not met before the new
            // wave has had time to enter. The force timer has already advanced above, so cooling
            // counts towards the 50 seconds.
            if (IsWaitingZombiesNumberLowerThan_CoolingCdTimer <= 0)
            {
                IsWaitingZombiesNumberLowerThan_CoolingCdTimer += ZombieComeTime;
                return;
            }
            // Equality is enough: a limit of 1 is met by one zombie left or by none.
            if (CurrentWaves + 1 == TargetWaves
                && (WaitingZombiesNumberLowerThan >= LevelStaticManager.AllZombies || ForceNextWaveTimer >= ForceNextWaveTime))
            {
                ClearCountWait(-10);
                RunWaitedRow(WaveWaitKind.ZombieCount);
            }
        }
    }

    /// <summary>
    /// Runs the wave a wait was for. A wave that the table starts by the other kind of wait still runs,
    /// with an error in the log: skipping it would leave the level with no wait and no end.
    /// </summary>
    private void RunWaitedRow(WaveWaitKind ended)
    {
        // Row 1 is never started by a wait, and a target of 0 means that none was armed.
        if (TargetWaves < 2)
            return;
        // Script is not null here, since ZombieComingUpdate returns before Dispatch without a
        // table. The comparison only decides whether an error is logged.
        var expected = Script!.IsTimeTriggered(TargetWaves) ? WaveWaitKind.Time : WaveWaitKind.ZombieCount;
        if (expected != ended)
            Log.Error($"Wave {TargetWaves} is not started by a {ended} wait; running it anyway.");
        RunRow(TargetWaves);
    }

    /// <summary>The customisable level's tick: whichever wait ends, the generator's next wave runs; then the corrode-rain clock.</summary>
    public void CustomLevel_ZombiesComingUpdate()
    {
        // The corrode-rain step sits below this return, so it stops with the final wave too.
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
            // Cooling does not return here as it does in Dispatch, because the corrode-rain step
            // below has to run on this tick as well.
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
        // Raised before RunWave so that the generator works with the new wave's number; the first
        // call takes it from 0 to 1.
        CurrentWaves++;
        CustomLevelWaves.RunWave(this, final);
    }

    /// <summary>
    /// Serves time waits only, so a jar maze row that armed a count wait would not lead to another
    /// row.
    /// </summary>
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
        }
    }

    /// <summary>The jar maze's wave 1, run by the first jar broken on the floor.</summary>
    public void TheJarMaze_1()
    {
        if (LevelStaticManager.IsGameOver)
            return;
        // The first jar may break before a tick has loaded the table, so it is fetched here as
        // well.
        Script ??= WaveTables.Current();
        if (Script == null)
        {
            Log.Info("No wave table for this level.");
            return;
        }
        RunRow(1);
    }

    /// <summary>
    /// Puts the count wait back to its unarmed state. The force timer is shared with time waits and
    /// has to return to zero, or the next wait would begin with seconds already used: 20 left over
    /// would cut its 50 to 30.
    /// </summary>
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
        // Handled before HasFirstWave, which does not list this mini game and would end the
        // method.
        if (IsCustomizeLevel)
        {
            CustomLevel_X();
            return;
        }
        if (!HasFirstWave())
            return;
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame)
        {
            switch (LevelStaticManager.MiniGame)
            {
                case MiniGame.KnockOnTheJar:
                    KnockOnTheJar_1();
                    return;
                case MiniGame.IAmZombie_CustomizeLevel:
                    IAmZombie_CustomizeLevel_1();
                    return;
            }
        }
        Script ??= WaveTables.Current();
        if (Script == null)
        {
            Log.Info("No wave table for this level.");
            return;
        }
        RunRow(1);
    }

    /// <summary>The plain jar game has no waves: its start only explains the jars until the game is won once.</summary>
    public void KnockOnTheJar_1() =>
        TipOnlyStart(FinishLevelStaticManager.KnockOnTheJar_Win, "点击[罐子]可以砸开罐子,在砸碎所有罐子并击败所有僵尸获胜");

    /// <summary>The customisable I-Zombie game has no waves: its start only explains the author mode until the game is won once.</summary>
    public void IAmZombie_CustomizeLevel_1() =>
        TipOnlyStart(FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win, "在[我是僵尸自定义]模式下可以开启作者模式布置格子的状态和墓碑,这些都会保存,在编辑植物阵容时,保存并重新开始可以重新选卡");

    /// <summary>
    /// Marks wave 1 as run without arming a wait, so no further wave follows. A game already won
    /// skips only the tip.
    /// </summary>
    private void TipOnlyStart(bool won, string tip)
    {
        CurrentWaves = 1;
        if (!won)
            level?.textTip?.ShowText(tip);
    }

    /// <summary>Runs one row of the table (1-based); a row beyond the table does nothing.</summary>
    public void RunRow(int number)
    {
        // Callers count rows from 1 and the list from 0, so a table of 16 rows accepts 1 to 16.
        if (Script == null || number < 1 || number > Script.Rows.Count)
            return;
        var row = Script.Rows[number - 1];
        // Set before the steps below, because the floor pool and the next wait's target are worked
        // out from it. For a row started by a wait both forms give the same number, as the
        // dispatchers fire only when the target is CurrentWaves + 1.
        CurrentWaves = Script.RowsSetOwnNumber ? number : number == 1 ? 1 : CurrentWaves + 1;
        ShowPrompts(row);
        foreach (var e in row.BoardEvents)
            RunBoardEvent(e);
        foreach (var group in row.SpawnGroups)
        {
            // The break below ends the loop after the first group that lists the current
            // difficulty, so a later group naming it too is not reached. With no match the wave
            // spawns nothing but still arms its wait.
            if (!group.Difficulties.Contains(LevelStaticManager.levelNowDifficulty))
                continue;
            foreach (var spawn in group.Fixed)
                RunFixedSpawn(spawn);
            if (group.Weighted is { } w)
            {
                // A floor pool takes its budget and kinds from the jar maze's present floor; the
                // lane choice and the cycle limit still come from the row.
                if (w.IsFloorPool)
                    ZombieComesByWeight(FloorMaxWeight(w), FloorPool(CurrentWaves), w.ProduceType, w.MaxCycleTimes);
                else
                    ZombieComesByWeight(w.MaxWeight, w.ZombieTypes, w.ProduceType, w.MaxCycleTimes);
            }
            break;
        }
        if (row.ScriptedStep == WaveScriptedStep.DesertPlagueEpilogue)
            StartCoroutine(DesertPlagueEpilogue());
        foreach (var step in row.FlagSteps)
            RunFlagStep(step);
        // CurrentWaves has already moved on, so row 4 arms a wait for wave 5. A row without a Wait
        // arms nothing, which suits the final row. With IsXRandom01 the limit is drawn as 0 or 1,
        // since the upper bound of 2 is excluded.
        if (row.Wait is { } wait)
        {
            if (wait.Kind == WaveWaitKind.Time)
                WaitingTimes(wait.Seconds, CurrentWaves + 1);
            else
                WaitingZombieNumbersLowerThanX(wait.IsXRandom01 ? Random.Range(0, 2) : wait.X, CurrentWaves + 1);
        }
        if (row.IsFinalWave)
            IsFinalWave = true;
        if (row.IsJarMazeFinalWave && level != null)
            level.IsFinallyWaveInTheJarMaze = true;
    }

    /// <summary>
    /// Layers count from 1, so layer 1 reads entry 0. A layer outside the list gives 0, which
    /// ZombieComesByWeight replaces before drawing.
    /// </summary>
    private static float FloorMaxWeight(WeightedSpawn spawn)
    {
        int index = TheJarMazeManager.Layers - 1;
        return index >= 0 && index < spawn.MaxWeightByFloor.Count ? spawn.MaxWeightByFloor[index] : 0;
    }

    /// <summary>A plain zombie, then every kind of the floor (repeats kept) whose strength this wave admits.</summary>
    public static List<ZombieType> FloorPool(int wave)
    {
        // Added without a strength test, so the pool is never empty even when the wave admits none
        // of the floor's kinds.
        var pool = new List<ZombieType> { ZombieType.NormalZombie };
        // A kind of strength 3 joins from wave 3 on. One listed twice is added twice and so is
        // twice as likely to be drawn.
        foreach (var kind in TheJarMazeManager.zombieTypes)
            if (Calculation.JudgeZombieStrength(kind) <= wave)
                pool.Add(kind);
        return pool;
    }

    private void ShowPrompts(WaveRow row)
    {
        foreach (var prompt in row.Prompts)
        {
            if (WavePrompts.IsShown(prompt))
                continue;
            // Marking it makes later rows skip the same prompt.
            WavePrompts.MarkShown(prompt);
            GetComponent<LevelProducePrompt>()?.ProducePrompt(prompt);
        }
        // The prompts are already out, so this return leaves out only the text tip.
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

    /// <summary>
    /// The mechanism is looked up on this object for each event. On a level that lacks the one
    /// needed, the event does nothing and the row goes on.
    /// </summary>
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

    /// <summary>
    /// Steps run in the order the row lists them, after its spawns; without a meter they are
    /// skipped.
    /// </summary>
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

    /// <summary>
    /// The boss comes after 10 seconds and the final wave is declared after 20. Declaring it with
    /// the row would start the win countdown before the boss is on the field.
    /// </summary>
    private System.Collections.IEnumerator DesertPlagueEpilogue()
    {
        yield return new WaitForSeconds(10);
        DesertPlagueOnTheThirdLine();
        yield return new WaitForSeconds(10);
        IsFinalWave = true;
    }

    /// <summary>The plague's revenge: the boss in its second form on the third line, and the final wave 20 s later.</summary>
    public void DesertPlagueRevenge_1()
    {
        // The second form needs both the spawned boss and its DesertPlague component. If either is
        // missing, the timer below still starts, so the level can reach its final wave.
        if (DesertPlagueOnTheThirdLine()?.GetComponent<DesertPlague>() is { } plague)
            plague.IsLevel_2 = true;
        StartCoroutine(DelayExecution_1(20));
    }

    private System.Collections.IEnumerator DelayExecution_1(float time)
    {
        yield return new WaitForSeconds(time);
        IsFinalWave = true;
    }

    /// <summary>The boss in the column of cell (third line, eighth column), at the height of the third line's spawn point.</summary>
    private Zombie? DesertPlagueOnTheThirdLine()
    {
        var cell = level?.CellAt(CellLine.Third, CellColumn.Eight);
        var template = FindTargetZombieInManager(ZombieType.DesertPlague);
        if (cell == null || template == null || level == null)
        {
            Log.Error("The desert plague has no template or no cell to stand on.");
            return null;
        }
        var at = new Vector3(cell.Transform.Position.X, Calculation.CellTransformLineY(CellLine.Third).Y, cell.Transform.Position.Z);
        var boss = Instantiate(template, at, level.Transform)?.GetComponent<Zombie>();
        // The boss is instantiated directly, not through the level's line methods, so its line has
        // to be recorded here.
        if (boss != null)
            boss.ZombieOnLine = CellLine.Third;
        return boss;
    }

    /// <summary>Sets the level's flag count and lays out the flag meter.</summary>
    public void SetLevelFlags()
    {
        // A level without a count of its own keeps the value already in LevelStaticManager.Flags,
        // and the meter is laid out from that.
        var flags = LevelFlagCount();
        if (flags is { } n)
            LevelStaticManager.Flags = n;
        level?.flagMeter?.SetFlags(LevelStaticManager.Flags);
    }

    /// <summary>
    /// LevelWaveScript.Flags is not read here, so a changed flag count has to be entered in both
    /// places. The adventure ranges rely on the order of the enum members. The customisable level
    /// gets one flag more than its setting: 2 gives 3.
    /// </summary>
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

    /// <summary>
    /// Arms a time wait for the given wave. The elapsed timers are not reset here; the dispatcher
    /// does that when the previous wait ends, so arming over a running wait keeps its elapsed
    /// seconds.
    /// </summary>
    public void WaitingTimes(float Time, int Wave)
    {
        WaitingTimesTime = Time;
        IsWaitingTimes = true;
        TargetWaves = Wave;
    }

    /// <summary>
    /// Arms a count wait that ends at ZombieNumbers or fewer, and restarts the cooling. If a time
    /// wait is armed as well, the dispatchers serve that one first.
    /// </summary>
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
        // A budget of zero or less is replaced rather than refused, so a jar maze floor without an
        // entry still goes through the draw.
        if (MaxWeight <= 0)
            MaxWeight = Calculation.AbsoulteValue(MaxWeight) + 1;
        if (zombieTypes.Count == 0)
            return;
        float sum = 0;
        // The zombie is spawned before either limit is tested, so at least one comes. With a
        // budget of 2 and kinds of weight 1 the sums run 1, 2, 3 and three zombies come.
        // MaxCycleTimes allows one spawn beyond its number: 5 stops after the sixth.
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
                // An all-lines draw adds the kind's weight once, however many lines it fills.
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

    /// <summary>
    /// Ten seconds after the final wave, the first frame with no zombie left wins; a lost level is never won.
    /// Zombies still waiting in the spawn queue are yet to come, so a big last wave is not won before it has all entered.
    /// </summary>
    public void WinUpdate()
    {
        if (IsFinalWave && !IsWin && !LevelStaticManager.IsGameOver)
        {
            // The countdown stops once it is positive; from then on only the zombie counts decide.
            if (WinCd <= 0)
                WinCd += Time.DeltaTime;
            if (WinCd > 0 && LevelStaticManager.AllZombies <= 0 && (level == null || level.ZombiesToCome == 0))
                Win();
        }
        // Each click after the win places another judgment object under the mouse, not just the
        // first.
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
        // Closes the win branch in WinUpdate, so later frames do not place another trophy.
        IsWin = true;
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(Trophy, new Vector3(at.X, at.Y, 0));
    }

    /// <summary>
    /// Takes back a win and marks the loss for readers of Failed. The wave tick and the win check
    /// look at LevelStaticManager.IsGameOver instead, which is not set here.
    /// </summary>
    public void Fail()
    {
        IsWin = false;
        IsFailed = true;
    }

    /// <summary>
    /// Places the menu object at the camera's X and Y but at depth 0, or at the origin when there
    /// is no main camera.
    /// </summary>
    public void ProduceFailedMenu()
    {
        var camera = Camera.Main;
        var at = camera != null ? camera.Transform.Position : Vector3.Zero;
        Instantiate(RemoveToMainMenu, new Vector3(at.X, at.Y, 0));
    }
}
