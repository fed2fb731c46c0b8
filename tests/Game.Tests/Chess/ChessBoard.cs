using Game.Tests.Save;

namespace Game.Tests.Chess;

/// <summary>A chess board in a headless game, started the way the menu starts it, with clicks on its squares.</summary>
public sealed class ChessBoard : IDisposable
{
    public ChessBoard(Classis_ChessesSiegeMode variant = Classis_ChessesSiegeMode.Classis, NowDifficulty difficulty = NowDifficulty.Normal,
        ChessesSiegesMode mode = ChessesSiegesMode.Classis, int seed = 3)
    {
        Host = new HeadlessHost(GameSetup.Install, seed);
        NewGame.Reset();
        LevelStaticManager.levelNowDifficulty = difficulty;
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.ChessesSieges;
        ChessesSiegesStaticManager.StartNewGame(ChessesSiegesGameMode.OnePlayer, mode, variant);
        Host.LoadScene(ChessContent.BoardScene);
        Host.RunFrames(2);
    }

    public HeadlessHost Host { get; }

    public WholeMap Map => ChessesSiegesStaticManager.wholeMap!;

    public MapUnit Square(MapLine line, MapColumn column) => Map.Square(line, column)!;

    public Chessman? Piece(MapLine line, MapColumn column) => Square(line, column).CurrentChessman;

    public List<Chessman> Zombies => Map.Zombies().ToList();

    public List<Chessman> Plants => Map.Plants().ToList();

    public Chessman Put(PlantType plant, MapLine line, MapColumn column) =>
        Map.container!.CreatAChessman(plant, ZombieType.None, line, column)!;

    public Chessman Put(ZombieType zombie, MapLine line, MapColumn column) =>
        Map.container!.CreatAChessman(PlantType.None, zombie, line, column)!;

    public void ClearZombies()
    {
        foreach (var zombie in Zombies)
            zombie.KillTheChessman();
    }

    /// <summary>Takes every piece off, for a board set up by hand.</summary>
    public void ClearPieces() => KeepOnly();

    /// <summary>Takes every piece off but those on the given squares.</summary>
    public void KeepOnly(params (MapLine Line, MapColumn Column)[] squares)
    {
        foreach (var piece in Map.Pieces().ToList())
        {
            if (!squares.Contains((piece.TargetUnit!.mapLine, piece.TargetUnit.mapColumn)))
                piece.KillTheChessman();
        }
    }

    public void Click(MapLine line, MapColumn column, int button = 0) =>
        Host.ClickWorld(ChessContent.SquarePosition(line, column), button);

    /// <summary>Chooses the piece on one square and moves it to another, as a player does, and waits for the zombies to land.</summary>
    public void Move(MapLine fromLine, MapColumn fromColumn, MapLine toLine, MapColumn toColumn)
    {
        Click(fromLine, fromColumn);
        Host.RunSeconds(0.15f);
        Assert.NotNull(ChessesSiegesStaticManager.CurrentChessman);
        Click(toLine, toColumn);
        Host.RunSeconds(1f);
    }

    public List<MapUnit> Reach(Chessman piece) => Map.Squares().Where(piece.Judge_IsTargetMapUnitCanMoveTo).ToList();

    public void Dispose()
    {
        Host.Dispose();
        NewGame.Reset();
    }
}
