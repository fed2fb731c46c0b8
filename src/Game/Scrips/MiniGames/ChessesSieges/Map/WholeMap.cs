namespace Game;

/// <summary>
/// The chess board's root: it holds the squares and everything on them, sets the game up when the board
/// scene starts, turns clicks into probes, and ends the game in a win or a loss.
/// </summary>
public sealed class WholeMap : Component
{
    public string chessMouse = "";
    public string ChessFailedAnnex = "";
    public string trophy = "";
    public string TrophyClickJudgment = "";
    /// <summary>The loss display of a fast game lost on time.</summary>
    public string ChessTimeOutAnnex = "";
    public bool IsWin;
    public bool IsFailed;
    /// <summary>The fast game's clock ran out: the loss is on time.</summary>
    public bool IsTimeOut;
    /// <summary>The two-player game's opening, both sides; the board data supplies it.</summary>
    public List<ChessmanPlacement> TwoPlayersSetUp = [];
    /// <summary>The random board's sunflower starts on this line or a later one, beyond the reach of the first zombies.</summary>
    public MapLine RandomSunFlowerFirstLine = MapLine.First;
    public ChessesContainer? container;
    public ChessesImage? chessesImage;
    public ChessesSiegesFastLimit? fastLimit;

    private static readonly PlantType[] RandomPool =
    [
        PlantType.PeaShooter, PlantType.PeaShooter, PlantType.Wallnut, PlantType.Wallnut,
        PlantType.PseudoStoneLotusPult, PlantType.PseudoStoneLotusPult, PlantType.Cabbagepult, PlantType.Cabbagepult,
        PlantType.PotatoMine, PlantType.PotatoMine,
        PlantType.Chomper, PlantType.Chomper, PlantType.Chomper, PlantType.Chomper, PlantType.Chomper,
    ];

    public static readonly (MapLine Line, MapColumn Column, PlantType Kind)[] ClassisLayout =
    [
        (MapLine.Tenth, MapColumn.First, PlantType.PeaShooter),
        (MapLine.Tenth, MapColumn.Nineth, PlantType.PeaShooter),
        (MapLine.Tenth, MapColumn.Second, PlantType.PseudoStoneLotusPult),
        (MapLine.Tenth, MapColumn.Eighth, PlantType.PseudoStoneLotusPult),
        (MapLine.Tenth, MapColumn.Third, PlantType.Wallnut),
        (MapLine.Tenth, MapColumn.Seventh, PlantType.Wallnut),
        (MapLine.Tenth, MapColumn.Fourth, PlantType.PotatoMine),
        (MapLine.Tenth, MapColumn.Sixth, PlantType.PotatoMine),
        (MapLine.Tenth, MapColumn.Fifth, PlantType.SunFlower),
        (MapLine.Seventh, MapColumn.First, PlantType.Chomper),
        (MapLine.Seventh, MapColumn.Third, PlantType.Chomper),
        (MapLine.Seventh, MapColumn.Fifth, PlantType.Chomper),
        (MapLine.Seventh, MapColumn.Seventh, PlantType.Chomper),
        (MapLine.Seventh, MapColumn.Nineth, PlantType.Chomper),
        (MapLine.Eighth, MapColumn.Second, PlantType.Cabbagepult),
        (MapLine.Eighth, MapColumn.Eighth, PlantType.Cabbagepult),
    ];

    protected override void Start()
    {
        ChessesSiegesStaticManager.wholeMap = this;
        if (container == null)
            return;
        if (ChessesSiegesStaticManager.CurrentChessesSiegesMode == ChessesSiegesMode.Chesses_PlantSieges)
        {
            foreach (var piece in TwoPlayersSetUp)
                container.CreatAChessman(piece.PlantType, piece.ZombieType, piece.Line, piece.Column);
            return;
        }
        if (ChessesSiegesStaticManager.CurrentChessesSiegesMode != ChessesSiegesMode.Classis)
            return;
        if (ChessesSiegesStaticManager.Classis_ChessesSiegeMode == Classis_ChessesSiegeMode.Random)
            SetUpRandom(container);
        else
            SetUpClassis(container);
        chessesImage?.Show();
    }

    private static void SetUpClassis(ChessesContainer container)
    {
        ChessesSiegesStaticManager.Zombies = LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.VeryEasy => 12,
            NowDifficulty.Easy => 18,
            NowDifficulty.Difficult => 34,
            NowDifficulty.VeryDiffcult => 50,
            _ => 25,
        };
        foreach (var (line, column, kind) in ClassisLayout)
            container.CreatAChessman(kind, ZombieType.None, line, column);
        ChessesSiegesStaticManager.NextWaves = 3;
        FillFirstGroup(3);
        ChessesSiegesStaticManager.ClassisZombieCome();
    }

    private void SetUpRandom(ChessesContainer container)
    {
        var pool = new List<PlantType>(RandomPool);
        PlaceOnFreeSquare(container, PlantType.SunFlower, RandomSunFlowerFirstLine);
        for (int i = 0; i < 8; i++)
        {
            var kind = pool[Random.Range(0, pool.Count)];
            pool.Remove(kind);
            PlaceOnFreeSquare(container, kind, MapLine.First);
        }
        ChessesSiegesStaticManager.NextWaves = ChessesSiegesStaticManager.DrawInclusive(2, 4);
        FillFirstGroup(4);
        ChessesSiegesStaticManager.ClassisZombieCome();
        var (min, max) = LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.VeryEasy => (5, 11),
            NowDifficulty.Easy => (9, 15),
            NowDifficulty.Difficult => (17, 23),
            NowDifficulty.VeryDiffcult => (21, 27),
            _ => (13, 19),
        };
        ChessesSiegesStaticManager.Zombies = ChessesSiegesStaticManager.DrawInclusive(min, max);
    }

    /// <summary>The opening group of plain zombies: a new bound from 2 to <paramref name="most"/> is drawn before every addition.</summary>
    private static void FillFirstGroup(int most)
    {
        for (int i = 0; i < ChessesSiegesStaticManager.DrawInclusive(2, most); i++)
            ChessesSiegesStaticManager.NextZombies.Add(ZombieType.NormalZombie);
    }

    private void PlaceOnFreeSquare(ChessesContainer container, PlantType kind, MapLine firstLine)
    {
        if (RandomFreeSquare(firstLine) is { } square)
            container.CreatAChessman(kind, ZombieType.None, square.mapLine, square.mapColumn);
    }

    /// <summary>A square with no piece on <paramref name="firstLine"/> or a later line, drawn uniformly in board order; none when there is none.</summary>
    public MapUnit? RandomFreeSquare(MapLine firstLine = MapLine.First)
    {
        var free = Squares().Where(s => s.CurrentChessman == null && s.mapLine >= firstLine).ToList();
        if (free.Count == 0)
        {
            Log.Info("Cycle Too Much");
            return null;
        }
        return free[Random.Range(0, free.Count)];
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && !Input.IsPointerOverUI)
        {
            var at = Input.MouseWorldPosition;
            Instantiate(chessMouse, new Vector3(at.X, at.Y, 1));
            WinUpdate();
        }
        if (Input.GetMouseButtonDown(1))
            CancelAll();
    }

    public void WinUpdate()
    {
        if (!IsWin)
            return;
        var at = Input.MouseWorldPosition;
        Instantiate(TrophyClickJudgment, new Vector3(at.X, at.Y, 0));
    }

    /// <summary>Ends every selection, as a right click or the cancel button does.</summary>
    public void CancelAll()
    {
        foreach (var piece in Pieces())
            piece.CancelChoose();
    }

    public void Failed()
    {
        if (IsFailed)
            return;
        IsFailed = true;
        Instantiate(IsTimeOut && ChessTimeOutAnnex != "" ? ChessTimeOutAnnex : ChessFailedAnnex, Middle());
    }

    public void Win()
    {
        // A lost game stays lost: the zombies that are left can still be cleared, but that earns nothing.
        if (IsWin || IsFailed)
            return;
        IsWin = true;
        Instantiate(trophy, Middle());
    }

    public void JudgeWin()
    {
        if (IsWin || IsFailed)
            return;
        switch (ChessesSiegesStaticManager.CurrentChessesSiegesMode)
        {
            case ChessesSiegesMode.Chesses_PlantSieges:
                if (!Plants().Any() || !Zombies().Any())
                    Win();
                break;
            case ChessesSiegesMode.Classis:
                if (ChessesSiegesStaticManager.Zombies <= 0 && ChessesSiegesStaticManager.NextZombies.Count == 0 && !Zombies().Any())
                    Win();
                break;
        }
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of game time, even if the piece that asked is gone by then.</summary>
    public void Delay(float seconds, Action action) => StartCoroutine(Calculation.Delay(seconds, action));

    public List<MapUnit> Squares() => GetComponentsInChildren<MapUnit>();

    public MapUnit? Square(MapLine line, MapColumn column) =>
        Squares().FirstOrDefault(s => s.mapLine == line && s.mapColumn == column);

    /// <summary>Every piece on the board in board order; a blown-up piece that is about to go no longer counts.</summary>
    public IEnumerable<Chessman> Pieces() => GetComponentsInChildren<Chessman>().Where(p => !p.IsBlownUp);

    public IEnumerable<Chessman> Zombies() => Pieces().Where(p => p.IsZombieChessman);

    public IEnumerable<Chessman> Plants() => Pieces().Where(p => !p.IsZombieChessman);

    /// <summary>The middle of the squares: the end of a game is shown over the board, which the side panel leaves off the screen's centre.</summary>
    private Vector3 Middle()
    {
        var squares = Squares();
        if (squares.Count == 0)
            return new Vector3(Transform.Position.X, Transform.Position.Y, 0);
        var sum = squares.Aggregate(Vector3.Zero, (total, square) => total + square.Transform.Position);
        return new Vector3(sum.X / squares.Count, sum.Y / squares.Count, 0);
    }
}
