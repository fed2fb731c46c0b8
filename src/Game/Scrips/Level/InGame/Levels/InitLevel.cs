using System.Collections;

namespace Game;

/// <summary>
/// The root of a running level: prepares the level when it is created, hosts the intro's events,
/// places every zombie that enters through the line spawners, and each frame runs the boss
/// checks, the music switch and the pointer probe.
/// </summary>
public sealed class InitLevel : Component
{
    /// <summary>Spawn requests released at once; each further batch of this size waits one second more.</summary>
    public const int SpawnBatch = 8;

    public BackgroundState backgroundState;
    public ZombieListManager? Manager;
    public GameObject? LinePoint1;
    public GameObject? LinePoint2;
    public GameObject? LinePoint3;
    public GameObject? LinePoint4;
    public GameObject? LinePoint5;
    public GameObject? LinePoint6;
    public Label? levelName;
    public Label? nowDifficulty;
    public TextTips? textTip;
    public bool IsConveyorBelt;

    /// <summary>The seed bank and conveyor belt object; every card beneath the level belongs to it.</summary>
    public GameObject? conveyorBeltBank;
    public CameraStartLevel? cameraStartLevel;
    public int ZombieComingMeter = 1;
    public GameObject? SunGatheredPoint;
    public FlagMeter? flagMeter;
    private float time = 3;
    private float timer;
    public float HugeWaveTimer;
    private int ToBeGeneratedZombies;
    private int ComingZombies;
    public bool IsInBoss;
    public GameObject? NormalLevelMusic;
    public GameObject? BossLevelMusic;
    public Animator? animator;
    public GameObject? CoinBank;
    public CellScript[] Cells = [];
    public Bank? bank;
    public AudioSource? ZombiesComesAudio;
    public IndestructibleButton? indestructibleButton;
    public string mouseDownClickJudgment = "";
    public GameObject? StartText;
    public GameObject? RelookButton;
    public GameObject? StartShowText;
    public GameObject? TargetCard;
    public List<Brain> brains = [];
    public float IzWinTimer;
    public float IzWinTime = 0.5f;

    // The jar modes: the set-up releases the win checks once the jars stand.
    public bool IsCanWinInKnockOnTheJar;
    public float KnockOnTheJar_Endless_WinTipShowTimer;
    public float KnockOnTheJar_Endless_WinTipShowTime = 3;
    public float KnockOnTheJar_Endless_WinCarryTimer;
    public float KnockOnTheJar_Endless_WinCarryTime = 0.5f;
    public bool KnockOnTheJar_Endless_AlreadyGiveSun;
    public string Sun = "";
    public string VerySmallSun = "";
    public string KnockOnTheJar_Endless_WinAudio = "";
    public string Black = "";
    public bool IsProduceBlack;
    public string jarMark = "";
    public bool IsCanZombieComingInTheJarMaze;
    public bool IsFinallyWaveInTheJarMaze;
    public bool TheJarMaze_WinTip;
    public bool TheJarMaze_GoToNextLayer;
    public bool TheJarMaze_LayerUp;

    private readonly List<Zombie> zombieScratch = [];

    /// <summary>Requests still waiting in the spawn queue.</summary>
    public int QueuedZombies => ToBeGeneratedZombies;

    /// <summary>Requests not yet on the lawn: those in the spawn queue and those leaving it this frame.</summary>
    public int ZombiesToCome => ComingZombies;

    /// <summary>Lawns of six lines (the pool lawns and every later kind); the others have five.</summary>
    public bool HasSixLines => backgroundState >= BackgroundState.DayPool;

    protected override void Start()
    {
        LevelStaticManager.NowLevel = this;
        AllPlantCardSetBank();
        LevelStaticManager.InitLevelName();
        LevelStaticManager.InitData();
        GetComponent<LevelZombieWaves>()?.SetLevelFlags();
        if (flagMeter != null)
        {
            flagMeter.SetLevelName();
            flagMeter.ShowCurrentDifficult();
        }
        SetLinePoint();
        if (CoinBank != null)
            LevelStaticManager.CoinBankPosition = CoinBank.Transform.Position;
        Cells = [.. GetComponentsInChildren<CellScript>()];
        ZombiesStandby();
        animator = GetComponent<Animator>();
        LevelStart();
    }

    protected override void OnDestroy()
    {
        if (LevelStaticManager.NowLevel == this)
            LevelStaticManager.NowLevel = null;
    }

    protected override void Update()
    {
        ZombieBossDie();
        BossMusicUpdate();
        IzWinUpdate();
        Jar_EndlessWinUpdate();
        JarWinUpdate();
        TheJarMazeWinUpdate();
        if (LevelStaticManager.IsStandbyZonbieCanBeDestroy)
        {
            timer += Time.DeltaTime;
            if (timer >= time)
                LevelStaticManager.IsStandbyZonbieCanBeDestroy = false;
        }
        ClickJudgment();
    }

    private void AllPlantCardSetBank()
    {
        if (conveyorBeltBank == null)
            return;
        foreach (var card in GetComponentsInChildren<CardClick>(true))
            card.ParentBank = conveyorBeltBank;
        foreach (var card in GetComponentsInChildren<ZombieCardClick>(true))
            card.ParentBank = conveyorBeltBank;
    }

    private void SetLinePoint()
    {
        LevelStaticManager.Line1_ZombieProducePoint = PointOf(LinePoint1);
        LevelStaticManager.Line2_ZombieProducePoint = PointOf(LinePoint2);
        LevelStaticManager.Line3_ZombieProducePoint = PointOf(LinePoint3);
        LevelStaticManager.Line4_ZombieProducePoint = PointOf(LinePoint4);
        LevelStaticManager.Line5_ZombieProducePoint = PointOf(LinePoint5);
        LevelStaticManager.Line6_ZombieProducePoint = PointOf(LinePoint6);
    }

    private static Vector3 PointOf(GameObject? point) => point != null ? point.Transform.Position : Vector3.Zero;

    private void LevelStart()
    {
        foreach (var brain in GetComponentsInChildren<Brain>(true))
            brain.GameObject.SetActive(false);
        var start = GetComponent<LevelStart>();
        if (start != null)
            StartCoroutine(Calculation.Delay(0.05f, start.RunSetUp));
    }

    private void ZombieBossDie()
    {
        if (!IsInBoss || GetComponentInChildren<ZombieBoss>() != null)
            return;
        ZombiesBeneath(zombieScratch);
        foreach (var zombie in zombieScratch)
            zombie.KillTheZombie(null);
    }

    private void ZombiesBeneath(List<Zombie> into)
    {
        into.Clear();
        GameObject.GetComponentsInChildren(into);
    }

    private void BossMusicUpdate()
    {
        // The card choice has its own tune; the battle's music starts with the battle.
        if (!LevelStaticManager.IsLevelPlaying)
            return;
        if (NormalLevelMusic != null && NormalLevelMusic.ActiveSelf == IsInBoss)
            NormalLevelMusic.SetActive(!IsInBoss);
        if (BossLevelMusic != null && BossLevelMusic.ActiveSelf != IsInBoss)
            BossLevelMusic.SetActive(IsInBoss);
    }

    /// <summary>A click on the lawn drops the probe; one that a button over the lawn took stays the button's.</summary>
    private void ClickJudgment()
    {
        if (!Input.GetMouseButtonDown(0) || Input.IsPointerOverUI || mouseDownClickJudgment.Length == 0)
            return;
        var at = Input.MouseWorldPosition;
        Instantiate(mouseDownClickJudgment, new Vector3(at.X, at.Y, 1));
    }

    // Intro and failure animation events.

    public void DestroySandbyZombie()
    {
        LevelStaticManager.IsStandbyZonbieCanBeDestroy = true;
        ZombiesBeneath(zombieScratch);
        foreach (var zombie in zombieScratch)
            if (zombie.zombieType != ZombieType.Tombstone)
                zombie.DeleteZombie();
    }

    public void StartGame() => LevelStaticManager.IsLevelPlaying = true;

    public void PlantCardCanComeIntoCooling() => LevelStaticManager.IsPlantCardCanShiftState = true;

    public void LevelPlayStart()
    {
        if (LevelStaticManager.NowGameMode != GameMode.Puzzle)
            return;
        var puzzle = LevelStaticManager.Puzzle;
        if (puzzle is >= Puzzle.Indestructible_DayLevel and <= Puzzle.Indestructible_VariationLevel)
            textTip?.ShowText("你能抵挡住他们吗 ?");
        else if (puzzle == Puzzle.DesertPlagueRevenge)
            textTip?.ShowText("准备迎接更强大、更疯狂的荒疫吧 !");
        else
            return;
        LevelStaticManager.IsIndestructiblePlantingPlant = true;
        indestructibleButton?.GameObject.SetActive(true);
    }

    public void ShowPropBank() => bank?.ShowPropBank();

    /// <summary>The card choice offers zombie cards where the player sends zombies, plant cards elsewhere.</summary>
    public void StartSeedCardLucked_Zombie()
    {
        var lucked = GetComponentInChildren<SeedCardLucked_Zombie>();
        if (lucked == null)
            return;
        lucked.IsUseZombieSeed = LevelStaticManager.NowGameMode == GameMode.MiniGame
            && (LevelStaticManager.MiniGame is MiniGame.IAmZombie_1 or MiniGame.IAmZombie_2 or MiniGame.IAmZombie_3
                || (LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && IZManager.IsZombieSeed));
        lucked.HideZombieSeed();
        if (lucked.IsUseZombieSeed)
            lucked.ShowZombieSeed();
        // The three fixed I-Zombie levels keep the zombies right of the third column.
        if (LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame is MiniGame.IAmZombie_1 or MiniGame.IAmZombie_2 or MiniGame.IAmZombie_3)
        {
            IZManager.IZRedLineIndex = 3;
            GetComponentInChildren<IZRedLine>(true)?.ShowRedLine();
        }
    }

    public void PlayZombiesComesAudio() => ZombiesComesAudio?.Play();

    public void DeleteStartText() => Destroy(StartText);

    public void DeleteRelookButton() => Destroy(RelookButton);

    public void DeleteStartShowText() => Destroy(StartShowText);

    // Other operations.

    /// <summary>Skips the card choice: the belt deals the cards and the intro runs at once.</summary>
    public void StartConveyorBelt()
    {
        if (conveyorBeltBank != null)
            conveyorBeltBank.GetComponent<ConveyorBeltBank>()?.StartConveyorBelt();
        // The belt deals copies of the selection screen's cards, so the screen is put away
        // rather than left to remove itself, and them with it, once the battle starts.
        SkipCardChoice();
        IsConveyorBelt = true;
    }

    /// <summary>
    /// The intro runs at once, and the selection screen is put away at once too: it would otherwise stay
    /// on screen, its cards open to clicks, until the battle starts.
    /// </summary>
    public void SkipCardChoice()
    {
        GetComponentInChildren<SeedCardLucked>()?.GameObject.SetActive(false);
        cameraStartLevel?.animator?.SetTrigger("NoChooseCard");
        if (animator != cameraStartLevel?.animator)
            animator?.SetTrigger("NoChooseCard");
    }

    public void GoToBoss()
    {
        if (flagMeter != null)
        {
            flagMeter.InitMeterFliiAmount();
            flagMeter.HideAllFlags();
        }
        IsInBoss = true;
    }

    /// <summary>Twice a second in the I-Zombie games: the meter follows the brains eaten, and the last one eaten wins.</summary>
    public void IzWinUpdate()
    {
        var waves = GetComponent<LevelZombieWaves>();
        if (!Calculation.IsIZ() || waves == null || waves.IsWin)
            return;
        IzWinTimer += Time.DeltaTime;
        if (IzWinTimer < IzWinTime)
            return;
        IzWinTimer = 0;
        if (IZManager.iZWinComdition == IZWinComdition.EatAllBrains && flagMeter != null)
            flagMeter.NowMeterPercent = (5 - GetComponentsInChildren<Brain>().Count) * 0.2f;
        if (IsIzWin())
            IzWin();
    }

    /// <summary>
    /// True once every brain of the level is gone. A lawn that never had brains is not won by this:
    /// such a level is won only at the house.
    /// </summary>
    public bool IsIzWin()
    {
        if (brains.Count == 0)
            return false;
        foreach (var brain in brains)
            if (brain != null)
                return false;
        return true;
    }

    /// <summary>The I-Zombie win: the level is won once.</summary>
    public void IzWin()
    {
        var waves = GetComponent<LevelZombieWaves>();
        if (waves != null && !waves.IsWin)
            waves.Win();
    }

    public void JarWinUpdate() => KnockOnTheJarRules.JarWinUpdate(this);

    public void Jar_EndlessWinUpdate() => KnockOnTheJarRules.Jar_EndlessWinUpdate(this);

    public void TheJarMazeWinUpdate() => KnockOnTheJarRules.TheJarMazeWinUpdate(this);

    public void SaveJarInfomation() => KnockOnTheJarRules.SaveJarInfomation(this);

    public bool IsNotExpectPlantJar() => KnockOnTheJarRules.IsNotExpectPlantJar(this);

    public void SavePlantJar() => KnockOnTheJarRules.SavePlantJar(this);

    public void PlaceJarOnRandomCell(JarType SpriteJarType, JarType jarType, bool IsProduceCard, bool IsSpecifiedCard,
        PlantType TargetPlantType, ZombieType TargetZombieType, CellLine MinLine, CellLine MaxLine, CellColumn MinColumn, CellColumn MaxColumn,
        bool ClosedInterval, bool Filled, int MaxNumbers) =>
        JarPlacement.PlaceJarOnRandomCell(this, SpriteJarType, jarType, IsProduceCard, IsSpecifiedCard, TargetPlantType, TargetZombieType,
            MinLine, MaxLine, MinColumn, MaxColumn, ClosedInterval, Filled, MaxNumbers);

    public void SendManager(Zombie zombie)
    {
    }

    // Line spawners.

    public void FirstLineZombie(string? zombie, bool IsConfused) => LineZombie(zombie, CellLine.First, IsConfused);

    public void SecondLineZombie(string? zombie, bool IsConfused) => LineZombie(zombie, CellLine.Second, IsConfused);

    public void ThirdLineZombie(string? zombie, bool IsConfused) => LineZombie(zombie, CellLine.Third, IsConfused);

    public void FourthLineZombie(string? zombie, bool IsConfused) => LineZombie(zombie, CellLine.Fourth, IsConfused);

    public void FifthLineZombie(string? zombie, bool IsConfused) => LineZombie(zombie, CellLine.Fifth, IsConfused);

    public void SixthLineZombie(string? zombie, bool IsConfused) => LineZombie(zombie, CellLine.Sixth, IsConfused);

    /// <summary>A request on one lane; lanes other than First..Sixth go to a random lane.</summary>
    public void LineZombie(string? zombie, CellLine line, bool IsConfused)
    {
        if (zombie == null)
            return;
        if (line is < CellLine.First or > CellLine.Sixth)
        {
            RandomLineZombie(zombie, 1, IsConfused);
            return;
        }
        int wait = ToBeGeneratedZombies / SpawnBatch;
        ToBeGeneratedZombies++;
        ComingZombies++;
        StartCoroutine(Spawn(zombie, line, IsConfused, wait));
    }

    /// <summary>Each copy on a lane drawn uniformly over the lanes of this lawn.</summary>
    public void RandomLineZombie(string? zombie, int number, bool IsConfused)
    {
        int lanes = HasSixLines ? 6 : 5;
        for (int i = 0; i < number; i++)
            LineZombie(zombie, (CellLine)Random.Range(0, lanes), IsConfused);
    }

    /// <summary>Rounds of one request per lane of this lawn.</summary>
    public void AllLinesZombie(string? zombie, int number, bool IsConfused)
    {
        for (int i = 0; i < number; i++)
        {
            FirstLineZombie(zombie, IsConfused);
            SecondLineZombie(zombie, IsConfused);
            ThirdLineZombie(zombie, IsConfused);
            FourthLineZombie(zombie, IsConfused);
            FifthLineZombie(zombie, IsConfused);
            if (HasSixLines)
                SixthLineZombie(zombie, IsConfused);
        }
    }

    /// <summary>A preview request: the first lane the census finds empty, else a random lane.</summary>
    public void StandbyZombiesProduce(string? zombie)
    {
        if (LevelStaticManager.AllZombies != 0)
        {
            int lanes = HasSixLines ? 6 : 5;
            for (int i = 0; i < lanes; i++)
            {
                if (LaneCount((CellLine)i) == 0)
                {
                    LineZombie(zombie, (CellLine)i, false);
                    return;
                }
            }
        }
        RandomLineZombie(zombie, 1, false);
    }

    private static int LaneCount(CellLine line) => line switch
    {
        CellLine.First => LevelStaticManager.First_TheNumberOfTheLineZombies,
        CellLine.Second => LevelStaticManager.Second_TheNumberOfTheLineZombies,
        CellLine.Third => LevelStaticManager.Third_TheNumberOfTheLineZombies,
        CellLine.Fourth => LevelStaticManager.Fourth_TheNumberOfTheLineZombies,
        CellLine.Fifth => LevelStaticManager.Fifth_TheNumberOfTheLineZombies,
        _ => LevelStaticManager.Sixth_TheNumberOfTheLineZombies,
    };

    private IEnumerator Spawn(string zombie, CellLine line, bool confused, int wait)
    {
        // Even with no wait the request is released by the routine pass, so every request made
        // in the same frame still sees the ones before it in the queue.
        yield return new WaitForSeconds(wait);
        ToBeGeneratedZombies--;
        if (line == CellLine.Sixth && !HasSixLines)
        {
            ComingZombies--;
            RandomLineZombie(zombie, 1, false);
            yield break;
        }
        var point = Calculation.CellTransformLineY(line);
        if (!LevelStaticManager.IsLevelPlaying)
        {
            var at = new Vector3(point.X + Random.Range(-2f, 1.1f), point.Y + Random.Range(-0.1f, 0.1f), 0);
            ComingZombies--;
            Place(zombie, line, at, confused, 0.05f);
            yield break;
        }
        if (line == CellLine.Sixth)
            yield return new WaitForSeconds(0.05f);
        else
            yield return null;
        ComingZombies--;
        Place(zombie, line, new Vector3(point.X + Random.Range(-1.5f, -1f), point.Y, point.Z), confused,
            line == CellLine.Sixth ? Random.Range(0f, 2f) : 0.05f);
    }

    private void Place(string template, CellLine line, Vector3 at, bool confused, float confuseDelay)
    {
        var made = Instantiate(template, at, Transform);
        var zombie = made?.GetComponent<Zombie>();
        if (zombie == null)
        {
            if (made != null)
                Destroy(made);
            return;
        }
        zombie.ZombieOnLine = line;
        SendManager(zombie);
        if (confused)
            StartCoroutine(Calculation.Delay(confuseDelay, () =>
            {
                if (zombie != null)
                    zombie.BeConfused();
            }));
    }

    public void ZombiesStandby() => ZombieStandby.Run(this);

    /// <summary>Plants a plant of a kind, made from the target card's plant list, on a cell of this lawn.</summary>
    public void IzPlacePlant(PlantType plantType, CellLine cellLine, CellColumn cellColumn)
    {
        var cell = LastCellAt(cellLine, cellColumn);
        var card = TargetCard != null ? TargetCard.GetComponentInChildren<CardClick>(true) : null;
        var prefab = card?.PlantPrefabs.FindLast(p => p.plantType == plantType);
        if (prefab == null)
        {
            Log.Info("No plant");
            return;
        }
        if (cell == null)
        {
            Log.Info("No cell");
            return;
        }
        cell.PlantPlant(prefab.Template, false);
    }

    public void IzSetCellState(CellState state, CellLine cellLine, CellColumn cellColumn)
    {
        var cell = LastCellAt(cellLine, cellColumn);
        if (cell == null)
        {
            Log.Info("No Cell");
            return;
        }
        cell.ShiftState(state);
    }

    // A saved layout names its cells by line and column; where a lawn holds two, the later one is meant.
    private CellScript? LastCellAt(CellLine line, CellColumn column)
    {
        CellScript? found = null;
        foreach (var cell in Cells)
            if (cell != null && cell.cellLine == line && cell.cellColumn == column)
                found = cell;
        return found;
    }

    /// <summary>The cell at a line and column of this lawn, or none.</summary>
    public CellScript? CellAt(CellLine line, CellColumn column)
    {
        foreach (var cell in Cells)
            if (cell != null && cell.cellLine == line && cell.cellColumn == column)
                return cell;
        return null;
    }
}
