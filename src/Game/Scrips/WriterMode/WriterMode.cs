namespace Game;

/// <summary>
/// The author panel of a level: opened while its five-key chord is held, closed with F11 or its button,
/// and while open its twenty action keys change the level on the spot.
/// </summary>
public sealed class WriterMode : Component
{
    /// <summary>The panel is open: the action keys are live, and a zombie reaching the house only dies.</summary>
    public static bool IsWriter;

    /// <summary>Cards need no cooldown; every level reset clears it.</summary>
    public static bool IsNoCooling;

    /// <summary>The author mode may be used in every level: set on the options screen and kept in the options file.</summary>
    public static bool IsCanTurnOutWriterMode;

    /// <summary>Held together, these open the panel; none of them is a key a level already uses.</summary>
    public static readonly Key[] ChordKeys = [Key.LeftControl, Key.LeftShift, Key.L, Key.O, Key.U];

    public const Key CloseKey = Key.F11;
    public const Key NextPageKey = Key.PageDown;
    public const Key LastPageKey = Key.PageUp;

    /// <summary>The action keys, read in this order every frame, each with its action.</summary>
    public static readonly (Key Key, FunctionType Function)[] ActionKeys =
    [
        (Key.Z, FunctionType.ProduceNormalZombieOnRandomLine),
        (Key.S, FunctionType.ClearPlantCardCd),
        (Key.A, FunctionType.EnrichSunPoint),
        (Key.Delete, FunctionType.KillAllZombie),
        (Key.End, FunctionType.KillAllPlant),
        (Key.F, FunctionType.ShowZombiePositions),
        (Key.G, FunctionType.IgnoreAllLimitToPlacePlant),
        (Key.P, FunctionType.WinLevel),
        (Key.C, FunctionType.ConfusedAllZombies),
        (Key.R, FunctionType.RandomConfusedZombie),
        (Key.V, FunctionType.RandomProducePhantomCell),
        (Key.B, FunctionType.RandomProduceShiftCell),
        (Key.T, FunctionType.RandomProduceTombstone),
        (Key.Y, FunctionType.AllCellProduceTomstone),
        (Key.H, FunctionType.RandomCreater),
        (Key.I, FunctionType.AllCellCreater),
        (Key.J, FunctionType.TideUp),
        (Key.K, FunctionType.TideDown),
        (Key.N, FunctionType.WaterMarkUp),
        (Key.M, FunctionType.WaterMardDown),
    ];

    public GameObject? writerMode;
    public string ShowZombiePositionAnnex = "";
    public bool IsButton;
    public float ClickTimer;
    public string tombstone1 = "";
    public string tombstone2 = "";
    public string tombstone3 = "";
    public string tombstone4 = "";
    public string tombstone5 = "";
    public WriterModeShow? writerModeShow;

    private static InitLevel? Level => LevelStaticManager.NowLevel;

    protected override void Start()
    {
        // Closed in every case: a panel left open in the last level would otherwise stay open in one
        // that has none, where zombies at the house only die and the level can never be lost.
        Show(false);
        if (!IsTestLevel() && !IsCanTurnOutWriterMode && !IsIZCustomizeLevelSettings())
        {
            if (writerMode != null)
                Destroy(writerMode);
            Destroy(GameObject);
        }
    }

    protected override void Update()
    {
        EnableAuthorMode();
        ClickDebounce.Tick(ref ClickTimer);
        if (IsWriter)
        {
            AuthorControl();
            writerMode?.SetActive(true);
        }
    }

    public void EnableAuthorMode()
    {
        if (ChordKeys.All(Input.GetKey))
            Show(true);
        else if (Input.GetKeyDown(CloseKey))
            Show(false);
    }

    protected override void OnPointerClick()
    {
        if (LevelStaticManager.IsLevelPaused)
            return;
        GetComponent<AudioSource>()?.Play();
        if (IsButton && ClickDebounce.Accept(ref ClickTimer))
            Show(!IsWriter);
    }

    /// <summary>Opens or closes the panel; closing also turns the click tools off, so no lawn click acts by surprise later.</summary>
    private void Show(bool open)
    {
        IsWriter = open;
        writerMode?.SetActive(open);
        if (!open)
            TurnOffClickTools();
    }

    /// <summary>Turns the lawn-click tools off: on closing the panel and whenever a level is entered or left.</summary>
    public static void TurnOffClickTools()
    {
        ClickToConfuseZombie.IsClickToConfuseZombie = false;
        ClickToProduceTomstone.IsClickToProduceTomstone = false;
        ClickToSwitchShiftCellState.IsClickToSwitchShiftCellState = false;
    }

    public void AuthorControl()
    {
        foreach (var (key, function) in ActionKeys)
        {
            if (Input.GetKeyDown(key))
                Run(function);
        }
        if (Input.GetKeyDown(NextPageKey))
            writerModeShow?.Next();
        if (Input.GetKeyDown(LastPageKey))
            writerModeShow?.Last();
    }

    public static bool IsTestLevel() =>
        LevelStaticManager.levelNowPlay == LevelNowPlay.Test
        || (LevelStaticManager.NowGameMode == GameMode.Adventure && LevelStaticManager.levelNowPlay is LevelNowPlay.Test_Day
            or LevelNowPlay.Test_Night or LevelNowPlay.Test_Pool or LevelNowPlay.Test_NightPool);

    public static bool IsIZCustomizeLevelSettings() =>
        LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel;

    /// <summary>Runs one action; a value outside the table runs nothing.</summary>
    public bool Run(FunctionType function)
    {
        Action? action = function switch
        {
            FunctionType.KillAllZombie => KillAllZombie,
            FunctionType.KillAllPlant => KillAllPlant,
            FunctionType.EnrichSunPoint => EnrichSunPoint,
            FunctionType.ClearPlantCardCd => ClearPlantCardCd,
            FunctionType.ShowZombiePositions => ShowZombiePositions,
            FunctionType.IgnoreAllLimitToPlacePlant => IgnoreAllLimitToPlacePlant,
            FunctionType.ProduceNormalZombieOnRandomLine => ProduceNormalZombieOnRandomLine,
            FunctionType.WinLevel => WinLevel,
            FunctionType.ConfusedAllZombies => ConfusedAllZombies,
            FunctionType.RandomConfusedZombie => RandomConfusedZombie,
            FunctionType.RandomProducePhantomCell => RandomProducePhantomCell,
            FunctionType.RandomProduceShiftCell => RandomProduceShiftCell,
            FunctionType.RandomProduceTombstone => RandomProduceTombstone,
            FunctionType.AllCellProduceTomstone => AllCellProduceTomstone,
            FunctionType.RandomCreater => RandomCreater,
            FunctionType.AllCellCreater => AllCellCreater,
            FunctionType.TideUp => TideUp,
            FunctionType.TideDown => TideDown,
            FunctionType.WaterMarkUp => WaterMarkUp,
            FunctionType.WaterMardDown => WaterMardDown,
            _ => null,
        };
        action?.Invoke();
        return action != null;
    }

    private static List<T> InLevel<T>() where T : class => Level?.GetComponentsInChildren<T>() ?? [];

    public void KillAllZombie()
    {
        foreach (var zombie in InLevel<Zombie>())
            zombie.KillTheZombie(zombie);
    }

    public void KillAllPlant()
    {
        foreach (var plant in InLevel<Plant>())
            plant.KillThePlant();
    }

    public void EnrichSunPoint() => SunManagers.Instance?.RichSunPoint(5000);

    public void ClearPlantCardCd()
    {
        IsNoCooling = !IsNoCooling;
        foreach (var card in InLevel<CardClick>())
            card.cdTimer = 999f;
    }

    public void NoCooling()
    {
        if (!IsNoCooling)
            return;
        foreach (var card in InLevel<CardClick>())
            card.cdTimer += 999f;
    }

    public void ShowZombiePositions()
    {
        foreach (var zombie in InLevel<Zombie>())
        {
            if (Instantiate(ShowZombiePositionAnnex, zombie.Transform.Position)?.GetComponent<ShowZombiePosition>() is { } marker)
                marker.TargetZombie = zombie;
        }
    }

    public void IgnoreAllLimitToPlacePlant() => LevelStaticManager.IsIgnoreAllLimitToPlacePlant = !LevelStaticManager.IsIgnoreAllLimitToPlacePlant;

    public void ProduceNormalZombieOnRandomLine()
    {
        var level = Level;
        if (level?.Manager is not { } manager)
            return;
        int index = ZombieProduceManager.NormolZombie();
        if (index >= 0 && index < manager.zombieList.Count)
            level.RandomLineZombie(manager.zombieList[index].Template, 1, false);
    }

    public void WinLevel() => Level?.GetComponent<LevelZombieWaves>()?.Win();

    public void ConfusedAllZombies()
    {
        foreach (var zombie in InLevel<Zombie>())
        {
            if (!zombie.IsBeConfused)
                zombie.BeConfused();
        }
    }

    public void RandomConfusedZombie()
    {
        var clear = InLevel<Zombie>().Where(z => !z.IsBeConfused).ToList();
        if (clear.Count > 0)
            clear[Random.Range(0, clear.Count)].BeConfused();
    }

    public void RandomProducePhantomCell() => FindSuitableCell(CellState.Grass)?.ShiftState(CellState.PhantomCell);

    public void RandomProduceShiftCell() => FindSuitableCell(CellState.Grass)?.ShiftState(CellState.ShiftCell);

    /// <summary>
    /// A cell of the wanted ground at a randomly drawn place of the lawn, trying 1000 places at most;
    /// none when no such cell was found (the last drawn cell is never converted from another ground).
    /// </summary>
    public CellScript? FindSuitableCell(CellState targetCellState)
    {
        var level = Level;
        if (level == null)
            return null;
        var cells = level.GetComponentsInChildren<CellScript>();
        bool sixLines = level.HasSixLines;
        for (int draw = 0; draw < 1000; draw++)
        {
            int line = Math.Min((int)Random.Range(0f, sixLines ? 6f : 5f), 5);
            int column = Math.Min((int)Random.Range(0f, 11f), 10);
            var found = cells.LastOrDefault(c => (int)c.cellLine == line && (int)c.cellColumn == column && c.cellState == targetCellState);
            if (found != null)
                return found;
        }
        Log.Info("No suitable cell");
        return null;
    }

    public void RandomProduceTombstone()
    {
        var cells = InLevel<CellScript>();
        if (cells.Count(c => !c.HasTombstone) < 2)
            return;
        Func<CellScript, bool>[] passes =
        [
            c => c.cellColumn is >= CellColumn.Five and <= CellColumn.Eight && !c.HasTombstone && c.currectPlant == null,
            c => !c.HasTombstone && c.currectPlant == null,
            c => !c.HasTombstone,
        ];
        foreach (var pass in passes)
        {
            var candidates = cells.Where(pass).ToList();
            if (candidates.Count > 0)
                ProduceTombstone(candidates[Random.Range(0, candidates.Count)], true);
        }
    }

    public void AllCellProduceTomstone()
    {
        bool first = true;
        foreach (var cell in InLevel<CellScript>())
        {
            if (cell.tombstone != null)
                continue;
            ProduceTombstone(cell.cellLine, cell.cellColumn, first);
            first = false;
        }
    }

    public void ProduceTombstone(CellScript TargetCell, bool IsPlayProduceAudio) =>
        ProduceTombstone(TargetCell.cellLine, TargetCell.cellColumn, IsPlayProduceAudio);

    public void ProduceTombstone(CellLine TargetLine, CellColumn TargetColumn, bool IsPlayProduceAudio)
    {
        foreach (var cell in InLevel<CellScript>())
        {
            if (cell.cellLine != TargetLine || cell.cellColumn != TargetColumn || cell.HasTombstone)
                continue;
            if (cell.currectPlant != null)
                cell.currectPlant.nowHP = 0;
            // A draw from 0 to 5, both ends possible: one in six is the first kind, one in six the second.
            int r = Random.Range(0, 6);
            NightLevelMechanism.PlaceTombstone(r == 1 ? tombstone1 : r == 2 ? tombstone2 : tombstone5, cell, IsPlayProduceAudio);
        }
    }

    public void RandomCreater()
    {
        var whole = InLevel<CellScript>().Where(c => !c.IsCrater).ToList();
        if (whole.Count > 0)
            whole[Random.Range(0, whole.Count)].CreateCrater();
    }

    public void AllCellCreater()
    {
        foreach (var cell in InLevel<CellScript>())
        {
            if (!cell.IsCrater)
                cell.CreateCrater();
        }
    }

    public void TideUp() => Tide.CurrentTide += 50;

    public void TideDown() => Tide.CurrentTide -= 50;

    public void WaterMarkUp() => Tide.CurrentWaterMark += 50;

    public void WaterMardDown() => Tide.CurrentWaterMark -= 50;
}
