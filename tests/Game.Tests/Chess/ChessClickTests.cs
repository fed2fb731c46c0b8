/*
 * Drives a headless chess board with simulated clicks and reads the outcome from the static game
 * state and the pieces on the map. A test builds its own ChessBoard, whose constructor resets that
 * state and loads the scene, and disposes it at the end. Clicks need simulated time to take
 * effect, so the host is run between a click and the assertion that depends on it. IsCanClick
 * tells whether a move is still under way, and CurrentChessman holds the chosen piece.
 */
using Game.Tests.Menus;

namespace Game.Tests.Chess;

/// <summary>Choosing and moving with the mouse: one piece chosen at a time, a started move always finished, the menus.</summary>
public sealed class ChessClickTests
{
    [Fact]
    public void Clicking_an_enemy_piece_the_chosen_piece_can_reach_takes_it()
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        // With five zombies still to come, taking the one on the board does not meet the winning
        // condition. The countdown starts at 3, so no group enters after this single turn and the
        // empty zombie list below holds.
        ChessesSiegesStaticManager.Zombies = 5;
        board.Put(ZombieType.NormalZombie, MapLine.Sixth, MapColumn.Third);
        board.Move(MapLine.Seventh, MapColumn.Third, MapLine.Sixth, MapColumn.Third);
        Assert.Equal(PlantType.Chomper, board.Piece(MapLine.Sixth, MapColumn.Third)!.PlantType);
        Assert.Empty(board.Zombies);
    }

    [Fact]
    public void A_right_click_during_a_move_cannot_cancel_it_or_buy_a_free_move()
    {
        using var board = new ChessBoard();
        board.Click(MapLine.Seventh, MapColumn.First);
        board.Host.RunSeconds(0.15f);
        board.Click(MapLine.Sixth, MapColumn.First);
        // A tenth of a second is too short for the move to finish, so the right click lands while
        // the piece is under way. IsCanClick, still false a frame later, confirms it.
        board.Host.RunSeconds(0.1f);
        board.Click(MapLine.Sixth, MapColumn.First, button: 1);
        board.Host.RunFrame();
        Assert.False(ChessesSiegesStaticManager.IsCanClick);
        board.Host.RunSeconds(1f);
        Assert.Equal(1, ChessesSiegesStaticManager.TotalWaves);
        // The opening zombies stand on the first line, so the second line means exactly one step:
        // the turn was neither lost nor played twice.
        Assert.All(board.Zombies, z => Assert.Equal(MapLine.Second, z.TargetUnit!.mapLine));
        Assert.True(ChessesSiegesStaticManager.IsCanClick);
    }

    [Fact]
    public void Choosing_a_second_piece_lets_the_first_one_go()
    {
        using var board = new ChessBoard();
        var first = board.Piece(MapLine.Seventh, MapColumn.First)!;
        var second = board.Piece(MapLine.Seventh, MapColumn.Third)!;
        board.Click(MapLine.Seventh, MapColumn.First);
        board.Host.RunSeconds(0.15f);
        board.Click(MapLine.Seventh, MapColumn.Third);
        board.Host.RunSeconds(0.15f);
        Assert.False(first.IsChoosing);
        // After the first click on the second piece, the test asks just that the first piece is
        // released. Which piece is chosen is checked after this further click.
        board.Click(MapLine.Seventh, MapColumn.Third);
        board.Host.RunSeconds(0.15f);
        Assert.Single(board.Map.Pieces(), p => p.IsChoosing);
        Assert.Same(second, ChessesSiegesStaticManager.CurrentChessman);
        Assert.NotEmpty(board.Map.GetComponentsInChildren<AllowMoveAnnex>());
        board.Click(MapLine.Fifth, MapColumn.Fifth, button: 1);
        board.Host.RunFrame();
        Assert.Null(ChessesSiegesStaticManager.CurrentChessman);
        Assert.Empty(board.Map.GetComponentsInChildren<AllowMoveAnnex>());
    }

    [Fact]
    public void A_piece_with_nowhere_to_go_is_not_chosen()
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        board.Put(PlantType.SunFlower, MapLine.Tenth, MapColumn.First);
        // In the corner the sunflower has two neighbouring squares on the board, and a friend on
        // each leaves it no move.
        board.Put(PlantType.Wallnut, MapLine.Nineth, MapColumn.First);
        board.Put(PlantType.Wallnut, MapLine.Tenth, MapColumn.Second);
        board.Click(MapLine.Tenth, MapColumn.First);
        board.Host.RunSeconds(0.15f);
        Assert.Null(ChessesSiegesStaticManager.CurrentChessman);
        Assert.Contains(board.Host.Log, e => e.Message == "No Unit To Move");
    }

    [Fact]
    public void Replaying_in_the_middle_of_a_move_gives_a_board_that_takes_clicks()
    {
        using var board = new ChessBoard();
        board.Click(MapLine.Seventh, MapColumn.First);
        board.Host.RunSeconds(0.15f);
        board.Click(MapLine.Sixth, MapColumn.First);
        board.Host.RunFrame();
        Assert.False(ChessesSiegesStaticManager.IsCanClick);
        // IsCanClick is static and false at this moment, so the replay has to set it again, or the
        // new board would inherit the lock of the unfinished move.
        board.Host.ClickUI("Replay");
        board.Host.RunFrames(3);
        Assert.True(ChessesSiegesStaticManager.IsCanClick);
        Assert.Equal(0, ChessesSiegesStaticManager.TotalWaves);
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.Equal(1, ChessesSiegesStaticManager.TotalWaves);
    }

    [Fact]
    public void The_mini_game_menu_leads_to_the_chess_menu_and_a_variant_button_to_its_board()
    {
        using var board = new ChessBoard();
        var host = board.Host;
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrames(2);
        GameObject.Find("棋子攻城")!.GetComponent<TransformToMiniGame>()!.TransformMiniGame();
        host.RunUntil(() => SceneManager.ActiveSceneName == ChessContent.MenuScene, 60, "the chess menu");
        // The constructor chose normal difficulty. It has to change before the variant button
        // starts the game, because the budget of 12 and the label's 1 are checked for this level.
        LevelStaticManager.levelNowDifficulty = NowDifficulty.VeryEasy;
        host.ClickUI("VariantFastChess");
        host.RunUntil(() => SceneManager.ActiveSceneName == ChessContent.BoardScene, 120, "the board");
        host.RunFrames(2);
        Assert.Equal(Classis_ChessesSiegeMode.FastChess, ChessesSiegesStaticManager.Classis_ChessesSiegeMode);
        Assert.Equal(12, ChessesSiegesStaticManager.Zombies);
        Assert.Equal(16, board.Plants.Count);
        Assert.Equal("难度 : 1", GameObject.Find("Difficulty")!.GetComponent<Label>()!.Text);
        host.ClickUI("Return");
        host.RunUntil(() => SceneManager.ActiveSceneName == ChessContent.MenuScene, 60, "the chess menu again");
    }
}
