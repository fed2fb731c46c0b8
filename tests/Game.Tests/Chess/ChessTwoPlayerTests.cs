using Game.Tests.Menus;

namespace Game.Tests.Chess;

/// <summary>The game for two players at one machine: offered by the chess menu, an even opening, turns by clicks, the win.</summary>
public sealed class ChessTwoPlayerTests
{
    [Fact]
    public void The_chess_menu_offers_the_two_player_game_which_opens_with_two_equal_sides()
    {
        using var board = new ChessBoard();
        OpenFromMenu(board);
        Assert.Equal(ChessesSiegesMode.Chesses_PlantSieges, ChessesSiegesStaticManager.CurrentChessesSiegesMode);
        Assert.Equal(16, board.Plants.Count);
        Assert.Equal(16, board.Zombies.Count);
        // Every plant faces a zombie on the mirror square that moves just as it does, turned round.
        foreach (var plant in board.Plants)
        {
            var square = plant.TargetUnit!;
            var rival = board.Piece(MapLine.Over - (int)square.mapLine, square.mapColumn);
            Assert.NotNull(rival);
            Assert.True(rival.IsZombieChessman);
            var mirrored = board.Reach(plant).Select(s => (MapLine.Over - (int)s.mapLine, s.mapColumn)).OrderBy(s => s);
            Assert.Equal(mirrored, board.Reach(rival).Select(s => (s.mapLine, s.mapColumn)).OrderBy(s => s));
        }
        Assert.Equal(CurrentPlayingPlayer.Plant, ChessesSiegesStaticManager.currentPlayingPlayer);
        Assert.Equal("轮到植物方走棋", TurnText(board));
        // Nothing of the zombie waves belongs to this game.
        Assert.Null(board.Map.chessesImage);
        Assert.Null(GameObject.Find("ThinkingLimit"));
    }

    /// <summary>Two short games from the opening, thinned to a few of its pieces: the squares kept, then the moves.</summary>
    public static TheoryData<bool, int[], int[]> ShortGames => new()
    {
        // The plants' soldier takes the zombies' soldier, and their chariot the zombies' chariot.
        { true, [10, 1, 7, 3, 4, 3, 1, 9], [7, 3, 6, 3, 4, 3, 5, 3, 6, 3, 5, 3, 1, 9, 1, 1, 10, 1, 1, 1] },
        // The zombies' chariot takes the sunflower, and their soldier the plants' soldier.
        { false, [10, 5, 7, 5, 1, 1, 4, 5], [10, 5, 10, 4, 1, 1, 1, 4, 7, 5, 6, 5, 1, 4, 10, 4, 6, 5, 5, 5, 4, 5, 5, 5] },
    };

    [Theory]
    [MemberData(nameof(ShortGames))]
    public void A_short_game_played_by_clicks_ends_in_a_win_with_a_replay_and_a_way_back(bool plantsWin, int[] kept, int[] moves)
    {
        using var board = new ChessBoard();
        OpenFromMenu(board);
        board.KeepOnly([.. Squares(kept)]);
        var steps = Squares(moves).Chunk(2).ToList();
        for (int i = 0; i < steps.Count; i++)
        {
            var (from, to) = (steps[i][0], steps[i][1]);
            bool last = i == steps.Count - 1;
            Play(board, from, to, last ? (plantsWin ? "植物方获胜！" : "僵尸方获胜！") : i % 2 == 0 ? "轮到僵尸方走棋" : "轮到植物方走棋");
        }

        Assert.True(board.Map.IsWin);
        Assert.Equal(plantsWin, board.Plants.Count > 0);
        Assert.Equal(!plantsWin, board.Zombies.Count > 0);
        var trophy = GameObject.Find(MenuTemplates.Trophy)!.Transform.Position;
        Assert.True(Vector2.Distance(ChessContent.BoardCentre, new Vector2(trophy.X, trophy.Y)) < 0.01f, $"the trophy at {trophy} is off the board's middle");
        board.Host.ClickUI("Replay");
        board.Host.RunFrames(3);
        Assert.False(board.Map.IsWin);
        Assert.Equal(32, board.Map.Pieces().Count());
        Assert.Equal("轮到植物方走棋", TurnText(board));
        board.Host.ClickUI("Return");
        board.Host.WaitForScene(ChessContent.MenuScene);
        Assert.NotNull(GameObject.Find("VariantTwoPlayers"));
    }

    private static IEnumerable<(MapLine, MapColumn)> Squares(int[] numbers) =>
        numbers.Chunk(2).Select(n => ((MapLine)n[0], (MapColumn)n[1]));

    private static void OpenFromMenu(ChessBoard board)
    {
        var host = board.Host;
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrames(2);
        GameObject.Find("棋子攻城")!.GetComponent<TransformToMiniGame>()!.TransformMiniGame();
        host.WaitForScene(ChessContent.MenuScene);
        host.ClickUI("VariantTwoPlayers");
        host.WaitForScene(ChessContent.BoardScene);
        host.RunFrames(2);
    }

    /// <summary>
    /// One move by clicks, the piece and then its target, after a click on a piece of the side not to move
    /// has chosen nothing; the target is marked, as a capture when an enemy stands there.
    /// </summary>
    private static void Play(ChessBoard board, (MapLine Line, MapColumn Column) from, (MapLine Line, MapColumn Column) to, string turn)
    {
        var piece = board.Piece(from.Line, from.Column)!;
        var waiting = board.Map.Pieces().First(p => p.IsZombieChessman != piece.IsZombieChessman).TargetUnit!;
        board.Click(waiting.mapLine, waiting.mapColumn);
        board.Host.RunSeconds(0.15f);
        Assert.Null(ChessesSiegesStaticManager.CurrentChessman);
        Assert.Empty(board.Map.GetComponentsInChildren<AllowMoveAnnex>());

        board.Click(from.Line, from.Column);
        board.Host.RunSeconds(0.15f);
        Assert.Same(piece, ChessesSiegesStaticManager.CurrentChessman);
        Assert.Equal(board.Reach(piece).Count, board.Map.GetComponentsInChildren<AllowMoveAnnex>().Count);
        bool capture = board.Piece(to.Line, to.Column) != null;
        Assert.Equal(capture ? "Capture" : "", MarkerOn(board, to.Line, to.Column));

        board.Click(to.Line, to.Column);
        board.Host.RunSeconds(0.7f);
        Assert.Same(piece, board.Piece(to.Line, to.Column));
        Assert.Empty(board.Map.GetComponentsInChildren<AllowMoveAnnex>());
        Assert.Equal(turn, TurnText(board));
    }

    private static string? MarkerOn(ChessBoard board, MapLine line, MapColumn column)
    {
        var at = board.Square(line, column).Transform.Position;
        return board.Map.GetComponentsInChildren<AllowMoveAnnex>()
            .SingleOrDefault(m => Vector2.Distance(new Vector2(m.Transform.Position.X, m.Transform.Position.Y), new Vector2(at.X, at.Y)) < 0.01f)
            ?.GetComponent<SpriteRenderer>()?.Variant;
    }

    private static string TurnText(ChessBoard board) => GameObject.Find("Turn")!.GetComponent<Label>()!.Text;
}
