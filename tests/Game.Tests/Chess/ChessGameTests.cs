/*
 * Plays turns on a headless board and checks the rules that follow a plant's move: captures, the
 * zombies' walk, the countdown, the entry and drawing of groups, and the end of the game. In the
 * classic game a finished move adds one to TotalWaves and, unless ice holds it, takes one from
 * NextWaves; at zero the group in NextZombies enters and another is drawn out of the Zombies
 * budget. Tests often overwrite these static fields after building the board, since the
 * constructor starts a new game and would undo earlier changes. A win needs an empty board, no
 * budget and no waiting group.
 */
namespace Game.Tests.Chess;

/// <summary>A game on the board: set-up, turns, the zombies' groups, the special zombies, the win and the loss.</summary>
public sealed class ChessGameTests
{
    [Fact]
    public void A_classic_game_at_normal_starts_with_its_budget_countdown_and_sixteen_plants()
    {
        using var board = new ChessBoard();
        Assert.Equal(25, ChessesSiegesStaticManager.Zombies);
        Assert.Equal(3, ChessesSiegesStaticManager.NextWaves);
        Assert.Equal(16, board.Plants.Count);
        Assert.Equal(PlantType.SunFlower, board.Piece(MapLine.Tenth, MapColumn.Fifth)!.PlantType);
        int group = ChessesSiegesStaticManager.NextZombies.Count;
        // The opening group is already on the first line while NextZombies still lists the same
        // number for the next entry, and neither has been taken from the budget of 25.
        Assert.InRange(group, 2, 3);
        Assert.Equal(group, board.Zombies.Count(z => z.TargetUnit!.mapLine == MapLine.First));
        var image = board.Map.chessesImage!;
        // The label repeats the zombie's name once per waiting zombie, so a group of two gives the
        // name twice before the remaining 25.
        Assert.Equal("下波僵尸: " + string.Concat(Enumerable.Repeat(" 僵尸", group)) + " 还有25只僵尸", image.NextZombiesText!.Text);
        Assert.Equal("下一波僵尸到来还有3回合", image.NextWave!.Text);
        Assert.Equal("累计回合:0", image.TotalWaves!.Text);
    }

    [Fact]
    public void Both_group_sizes_of_the_opening_draw_come_up()
    {
        var sizes = new HashSet<int>();
        // The size depends on the random seed, so eight seeds are tried. Comparing the sorted set
        // with 2 and 3 checks both that each size turns up and that no other does.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var board = new ChessBoard(seed: seed);
            sizes.Add(ChessesSiegesStaticManager.NextZombies.Count);
        }
        Assert.Equal([2, 3], sizes.Order());
    }

    [Fact]
    public void Each_plant_move_walks_every_zombie_one_line_and_the_start_group_comes_back_after_three_turns()
    {
        using var board = new ChessBoard();
        // The size is random, so it is kept here to compare with the group that enters on the
        // third turn.
        int group = board.Zombies.Count;
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.All(board.Zombies, z => Assert.Equal(MapLine.Second, z.TargetUnit!.mapLine));
        Assert.Equal(1, ChessesSiegesStaticManager.TotalWaves);
        Assert.Equal(2, ChessesSiegesStaticManager.NextWaves);
        board.Move(MapLine.Seventh, MapColumn.Third, MapLine.Sixth, MapColumn.Third);
        // The countdown runs 3, 2, 1, 0 over the three moves. At zero the waiting group enters,
        // while the opening zombies have walked on to the fourth line, so those counted on the
        // first line are newcomers.
        board.Move(MapLine.Seventh, MapColumn.Nineth, MapLine.Sixth, MapColumn.Nineth);
        Assert.Equal(group, board.Zombies.Count(z => z.TargetUnit!.mapLine == MapLine.First));
        Assert.Equal(3, ChessesSiegesStaticManager.TotalWaves);
        // The first drawn group is on its way: at turn 3 on normal its weight budget is 3.6.
        Assert.NotEmpty(ChessesSiegesStaticManager.NextZombies);
        // Drawing the next group is paid from the budget, which is why it falls below 25 now and
        // not when the opening group is placed.
        Assert.True(ChessesSiegesStaticManager.Zombies < 25);
    }

    [Fact]
    public void A_zombie_that_takes_the_sunflower_loses_the_game_for_the_plants()
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        // The zombie stands one line above the sunflower on the tenth line. The plant move in the
        // first column merely passes the turn, and the zombies' walk then makes the capture.
        board.Put(ZombieType.NormalZombie, MapLine.Nineth, MapColumn.Fifth);
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.True(board.Map.IsFailed);
        Assert.Equal(ZombieType.NormalZombie, board.Piece(MapLine.Tenth, MapColumn.Fifth)!.ZombieType);
        Assert.NotNull(GameObject.Find("FailedPanel"));
    }

    [Fact]
    public void A_zombie_that_takes_the_last_plant_loses_the_game_for_the_plants()
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        // The condition is the negation of "stands on the seventh line in the first column", so
        // one plant survives. Plants returns a fresh list, which allows pieces to be killed during
        // the loop.
        foreach (var plant in board.Plants.Where(p => p.TargetUnit!.mapLine != MapLine.Seventh || p.TargetUnit.mapColumn != MapColumn.First))
            plant.KillTheChessman();
        // The plant steps from the seventh line to the sixth, right in front of this zombie, which
        // takes it when the zombies walk in the same turn.
        board.Put(ZombieType.NormalZombie, MapLine.Fifth, MapColumn.First);
        ChessesSiegesStaticManager.Zombies = 5;
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.Empty(board.Plants);
        Assert.True(board.Map.IsFailed);
    }

    [Fact]
    public void In_the_two_player_game_an_armed_mine_is_taken_like_any_piece_and_the_turn_passes()
    {
        using var board = new ChessBoard(mode: ChessesSiegesMode.Chesses_PlantSieges);
        board.ClearPieces();
        var mine = board.Put(ZombieType.PotatoMineZombie, MapLine.Sixth, MapColumn.First).GetComponent<PotatoMineZombieChessman>()!;
        // Five calls arm the mine; four would not, as the theory on the potato mine shows.
        for (int i = 0; i < 5; i++)
            mine.Initiate();
        board.Put(PlantType.Chomper, MapLine.Seventh, MapColumn.First);
        // This zombie leaves its side a piece after the mine is taken, so the game can go on to
        // the zombie player's turn.
        board.Put(ZombieType.NormalZombie, MapLine.First, MapColumn.Nineth);
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        // In this mode the captor survives an armed mine, while in the one-player game both pieces
        // leave the board.
        Assert.Equal(PlantType.Chomper, board.Piece(MapLine.Sixth, MapColumn.First)!.PlantType);
        Assert.Equal(CurrentPlayingPlayer.Zombie, ChessesSiegesStaticManager.currentPlayingPlayer);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_potato_mine_zombie_takes_its_captor_with_it_only_once_armed(int advances, bool armed)
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        var mine = board.Put(ZombieType.PotatoMineZombie, MapLine.Sixth, MapColumn.First).GetComponent<PotatoMineZombieChessman>()!;
        for (int i = 0; i < advances; i++)
            mine.Initiate();
        Assert.Equal(armed, mine.InitiateBool);
        ChessesSiegesStaticManager.Zombies = 5;
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        var standing = board.Piece(MapLine.Sixth, MapColumn.First);
        // An armed mine removes the chomper that took it, so the square ends up empty. Unarmed, it
        // is an ordinary capture and the chomper stands there. The turn counts in both cases.
        if (armed)
            Assert.Null(standing);
        else
            Assert.Equal(PlantType.Chomper, standing!.PlantType);
        Assert.Equal(1, ChessesSiegesStaticManager.TotalWaves);
    }

    [Theory]
    [InlineData(Classis_ChessesSiegeMode.Classis)]
    [InlineData(Classis_ChessesSiegeMode.FastChess)]
    public void Blowing_up_the_last_armed_mine_with_its_captor_still_wins(Classis_ChessesSiegeMode variant)
    {
        using var board = new ChessBoard(variant);
        board.ClearZombies();
        // With no budget and no waiting group, the mine put down next is the last zombie, and its
        // capture has to end the game.
        ChessesSiegesStaticManager.Zombies = 0;
        ChessesSiegesStaticManager.NextZombies.Clear();
        var mine = board.Put(ZombieType.PotatoMineZombie, MapLine.Sixth, MapColumn.First).GetComponent<PotatoMineZombieChessman>()!;
        for (int i = 0; i < 5; i++)
            mine.Initiate();
        int plants = board.Plants.Count;
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.Null(board.Piece(MapLine.Sixth, MapColumn.First));
        // One plant fewer shows that the captor went up with the mine, so the win has to be judged
        // even though no capturing piece is left on the square.
        Assert.Equal(plants - 1, board.Plants.Count);
        Assert.True(board.Map.IsWin);
    }

    [Fact]
    public void The_ice_shroom_zombie_freezes_the_zombies_and_the_countdown_for_three_turns()
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        // With InitiateWave at 1 the ice zombie goes off in the first turn and leaves the board,
        // which starts the pause.
        board.Put(ZombieType.IceShroomZombie, MapLine.Second, MapColumn.Fifth).GetComponent<IceShroomZombieChessman>()!.InitiateWave = 1;
        var walker = board.Put(ZombieType.NormalZombie, MapLine.Second, MapColumn.Eighth);
        ChessesSiegesStaticManager.NextWaves = 5;
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        // The turn that sets off the ice counts as the first of the three, so two remain.
        // NextWaves keeps its 5 meanwhile.
        Assert.Equal(2, ChessesSiegesStaticManager.IceShroomZombieIcePauseWave);
        Assert.Equal(5, ChessesSiegesStaticManager.NextWaves);
        Assert.DoesNotContain(board.Zombies, z => z.ZombieType == ZombieType.IceShroomZombie);
        Assert.True(walker.GetComponent<Animator>()!.GetBool("IcePause"));
        // The label adds the pause to the countdown: 5 turns plus 2 frozen ones gives 7.
        Assert.Equal("下一波僵尸到来还有7回合", board.Map.chessesImage!.NextWave!.Text);
        // The line is read after the first turn, so the test does not depend on whether the walker
        // moved before the ice took hold.
        var line = walker.TargetUnit!.mapLine;
        board.Move(MapLine.Seventh, MapColumn.Third, MapLine.Sixth, MapColumn.Third);
        board.Move(MapLine.Seventh, MapColumn.Nineth, MapLine.Sixth, MapColumn.Nineth);
        Assert.Equal(line, walker.TargetUnit!.mapLine);
        Assert.Equal(5, ChessesSiegesStaticManager.NextWaves);
        // The pause has run down from 2 to 0 over these two moves, so the animation is released,
        // yet walking and counting resume only with the next turn.
        Assert.False(walker.GetComponent<Animator>()!.GetBool("IcePause"));
        board.Move(MapLine.Seventh, MapColumn.Fifth, MapLine.Sixth, MapColumn.Fifth);
        // Line steps count from one, so adding Second moves the walker a single line.
        Assert.Equal(Calculation.ChessesSieges_LineAdd(line, MapLine.Second), walker.TargetUnit!.mapLine);
        Assert.Equal(4, ChessesSiegesStaticManager.NextWaves);
    }

    [Fact]
    public void A_pole_vaulter_jumps_the_plant_in_front_of_it_once()
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        var vaulter = board.Put(ZombieType.PoleVaultingZombie, MapLine.Fifth, MapColumn.First);
        // Both plant moves are made in the third column, so the chomper in the first column stays
        // on the seventh line. This turn the square ahead is empty and the vaulter walks from the
        // fifth line to the sixth.
        board.Move(MapLine.Seventh, MapColumn.Third, MapLine.Sixth, MapColumn.Third);
        Assert.Equal(MapLine.Sixth, vaulter.TargetUnit!.mapLine);
        board.Move(MapLine.Sixth, MapColumn.Third, MapLine.Fifth, MapColumn.Third);
        // The chomper on the seventh line is vaulted, and the vaulter lands on the empty eighth.
        Assert.True(vaulter.GetComponent<PoleVaultingZombieChessman>()!.IsJump);
        Assert.Equal(MapLine.Eighth, vaulter.TargetUnit!.mapLine);
        Assert.Equal(PlantType.Chomper, board.Piece(MapLine.Seventh, MapColumn.First)!.PlantType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pole_vaulter_with_no_plant_just_ahead_walks_on_and_keeps_its_pole(bool zombieAhead)
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        var vaulter = board.Put(ZombieType.PoleVaultingZombie, MapLine.Third, MapColumn.Second);
        // The zombie ahead occupies the very square the vaulter is heading for. It has to walk on
        // in the same turn to make room, and must not be mistaken for a plant to vault.
        if (zombieAhead)
            board.Put(ZombieType.NormalZombie, MapLine.Fourth, MapColumn.Second);
        board.Move(MapLine.Seventh, MapColumn.Nineth, MapLine.Sixth, MapColumn.Nineth);
        Assert.False(vaulter.GetComponent<PoleVaultingZombieChessman>()!.IsJump);
        Assert.Equal(MapLine.Fourth, vaulter.TargetUnit!.mapLine);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_zombie_entering_on_a_plant_crushes_it_with_the_kill_sound_and_an_empty_square_makes_none(bool planted)
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        // Gives any kill sound left over from clearing the zombies time to end, as the
        // empty-square case would otherwise find it in the last assertion.
        board.Host.RunSeconds(1);
        if (planted)
            for (var column = MapColumn.First; column <= MapColumn.Nineth; column++)
                board.Put(PlantType.Wallnut, MapLine.First, column);
        int plants = board.Plants.Count;
        ChessesSiegesStaticManager.NextZombies.Clear();
        ChessesSiegesStaticManager.NextZombies.Add(ZombieType.NormalZombie);
        // The entry is called directly, without a move, so no walk or capture by another piece can
        // change the counts.
        ChessesSiegesStaticManager.ClassisZombieCome();
        var zombie = Assert.Single(board.Zombies);
        // The square must point back to the newcomer: removing the crushed plant must not leave
        // the square empty while the zombie believes it stands there.
        Assert.Same(zombie, zombie.TargetUnit!.CurrentChessman);
        Assert.Equal(planted ? plants - 1 : plants, board.Plants.Count);
        Assert.Equal(planted, GameObject.Find(ChessContent.KillAudio) != null);
    }

    [Theory]
    [InlineData(100, 50, 8)]
    [InlineData(100, 1, 1)]
    public void A_drawn_group_stops_at_eight_zombies_or_when_the_budget_is_spent(int turns, int budget, int expected)
    {
        using var board = new ChessBoard(difficulty: NowDifficulty.VeryDiffcult);
        ChessesSiegesStaticManager.TotalWaves = turns;
        ChessesSiegesStaticManager.Zombies = budget;
        ChessesSiegesStaticManager.ClassisCarryZombies();
        Assert.Equal(expected, ChessesSiegesStaticManager.NextZombies.Count);
        // A group may hold at most one ice zombie, however long the draw goes on.
        Assert.True(ChessesSiegesStaticManager.NextZombies.Count(k => k == ZombieType.IceShroomZombie) <= 1);
    }

    [Theory]
    [InlineData(Classis_ChessesSiegeMode.Random, 3, 2, 3)]
    [InlineData(Classis_ChessesSiegeMode.Random, 0, 1, 2)]
    [InlineData(Classis_ChessesSiegeMode.Classis, 1, 1, 2)]
    [InlineData(Classis_ChessesSiegeMode.Classis, 6, 6, 6)]
    public void The_countdown_after_a_group_enters_follows_the_size_of_the_next_group(Classis_ChessesSiegeMode variant, int budget, int least, int most)
    {
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 10; seed++)
        {
            using var board = new ChessBoard(variant, seed: seed);
            ChessesSiegesStaticManager.TotalWaves = 100;
            ChessesSiegesStaticManager.Zombies = budget;
            // One turn is left, so the call below brings the countdown to zero: the waiting group
            // enters, the next one is drawn and NextWaves is set anew.
            ChessesSiegesStaticManager.NextWaves = 1;
            ChessesSiegesStaticManager.ClassisModeWaveUp();
            // At turn 100 the weight does not limit the draw, so the new group takes the whole
            // budget and its size is known.
            Assert.Equal(budget, ChessesSiegesStaticManager.NextZombies.Count);
            seen.Add(ChessesSiegesStaticManager.NextWaves);
        }
        // For least 2 and most 3 the range starts at 2 and has 3 - 2 + 1 = 2 values. Ten seeds
        // have to produce every value in it and none outside it.
        Assert.Equal(Enumerable.Range(least, most - least + 1), seen.Order());
    }

    [Fact]
    public void A_group_drawn_from_ice_shroom_zombies_alone_ends_after_one()
    {
        using var board = new ChessBoard();
        // With the ice zombie as the sole kind left, the limit of one per group leaves nothing
        // more to draw. The draw has to stop there, although ten zombies remain in the budget.
        board.Map.container!.ZombieChessman.RemoveAll(t => t.ZombieType != ZombieType.IceShroomZombie);
        ChessesSiegesStaticManager.TotalWaves = 100;
        ChessesSiegesStaticManager.Zombies = 10;
        ChessesSiegesStaticManager.ClassisCarryZombies();
        Assert.Equal([ZombieType.IceShroomZombie], ChessesSiegesStaticManager.NextZombies);
        board.Map.container.ZombieChessman.Clear();
        // With no kinds at all the draw ends at once, and the empty result shows that the previous
        // group is discarded and not added to.
        ChessesSiegesStaticManager.ClassisCarryZombies();
        Assert.Empty(ChessesSiegesStaticManager.NextZombies);
    }

    [Fact]
    public void Clearing_the_last_zombie_wins_records_the_win_and_the_trophy_leads_to_the_mini_games()
    {
        using var board = new ChessBoard();
        board.ClearZombies();
        // Budget and waiting group are emptied, so the zombie put on the sixth line is the last
        // obstacle and its capture wins.
        ChessesSiegesStaticManager.Zombies = 0;
        ChessesSiegesStaticManager.NextZombies.Clear();
        board.Put(ZombieType.NormalZombie, MapLine.Sixth, MapColumn.First);
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.True(board.Map.IsWin);
        Assert.True(FinishLevelStaticManager.ChessesSieges_Win);
        Assert.Equal("已无其他僵尸", board.Map.chessesImage!.NextWave!.Text);
        board.Host.ClickWorld(GameObject.Find(MenuTemplates.Trophy)!.Transform.Position);
        board.Host.RunUntil(() => SceneManager.ActiveSceneName == MiniGameMenuScene.Name, 300, "the mini-game menu");
    }

    [Fact]
    public void A_lost_game_stays_lost_even_when_the_last_zombie_falls()
    {
        using var board = new ChessBoard();
        // The loss comes first; then every condition for a win is met. JudgeWin and Win are both
        // called because neither route may overturn the result.
        board.Map.Failed();
        board.ClearZombies();
        ChessesSiegesStaticManager.Zombies = 0;
        ChessesSiegesStaticManager.NextZombies.Clear();
        board.Map.JudgeWin();
        board.Map.Win();
        Assert.False(board.Map.IsWin);
        Assert.False(FinishLevelStaticManager.ChessesSieges_Win);
    }

    [Fact]
    public void In_the_fast_game_three_idle_seconds_lose_and_the_clock_shows_whole_seconds()
    {
        using var board = new ChessBoard(Classis_ChessesSiegeMode.FastChess);
        var limit = board.Map.fastLimit!;
        // Five idle seconds exceed the limit of three without a loss, since the clock waits for
        // the first move and the label asks for it.
        board.Host.RunSeconds(5);
        Assert.Equal("请下\n第一棋", limit.label!.Text);
        Assert.False(board.Map.IsFailed);
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        Assert.False(board.Map.IsFailed);
        // Move has already let a second pass, so the clock is restarted to time from zero. At 2.9
        // seconds it shows 2, rounded down, and at 3.1 the game is lost.
        limit.InitThinkingTime();
        board.Host.RunSeconds(2.9f);
        Assert.Equal("思考限制\n2/3", limit.label.Text);
        Assert.False(board.Map.IsFailed);
        board.Host.RunSeconds(0.2f);
        Assert.True(board.Map.IsFailed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_fast_game_is_over_its_clock_stands_still(bool won)
    {
        using var board = new ChessBoard(Classis_ChessesSiegeMode.FastChess);
        var limit = board.Map.fastLimit!;
        if (won)
        {
            board.ClearZombies();
            ChessesSiegesStaticManager.Zombies = 0;
            ChessesSiegesStaticManager.NextZombies.Clear();
            board.Put(ZombieType.NormalZombie, MapLine.Sixth, MapColumn.First);
        }
        board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        // Move has run one second already. Three more pass the limit and lose the game, while the
        // winning case needs just enough time to settle.
        board.Host.RunSeconds(won ? 1.5f : 3f);
        Assert.Equal(won, board.Map.IsWin);
        Assert.Equal(!won, board.Map.IsFailed);
        string shown = limit.label!.Text;
        board.Host.RunSeconds(4);
        Assert.Equal(shown, limit.label.Text);
        // The clock stops at 0 after a win and at the full 3 after a loss, and four further
        // seconds change neither.
        Assert.Equal(won ? "思考限制\n0/3" : "思考限制\n3/3", shown);
    }

    [Theory]
    [InlineData(true, "思考时间到，你输了！", "超时，你输了")]
    [InlineData(false, "僵尸攻破了你的阵地！", "你输了")]
    public void The_loss_dialog_says_why_the_game_was_lost_over_the_middle_of_the_board(bool onTime, string heading, string tip)
    {
        using var board = new ChessBoard(onTime ? Classis_ChessesSiegeMode.FastChess : Classis_ChessesSiegeMode.Classis);
        // A single move starts the thinking clock, and the idle time below then runs it out. In
        // the other case the zombie takes the sunflower during the move.
        if (onTime)
            board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        else
        {
            board.ClearZombies();
            board.Put(ZombieType.NormalZombie, MapLine.Nineth, MapColumn.Fifth);
            board.Move(MapLine.Seventh, MapColumn.First, MapLine.Sixth, MapColumn.First);
        }
        board.Host.RunSeconds(3.5f);
        Assert.True(board.Map.IsFailed);
        Assert.Equal(heading, GameObject.Find("FailedHeading")!.GetComponent<Label>()!.Text);
        Assert.Equal(tip, GameObject.Find("Turn")!.GetComponent<Label>()!.Text);
        var dialog = GameObject.Find("FailedPanel")!.GetComponent<UIElement>()!.ScreenRect;
        var centre = board.Host.Engine.WorldToScreen(new Vector3(ChessContent.BoardCentre, 0));
        // The dialog is laid out in screen coordinates and the board in world coordinates, so the
        // board's centre is converted first. A distance below 1 allows for rounding.
        Assert.True(Vector2.Distance(centre, dialog.Center) < 1, $"the dialog's centre {dialog.Center} is off the board's {centre}");
        // The board is nine columns wide, so its left edge lies 4.5 squares from the centre.
        var leftEdge = board.Host.Engine.WorldToScreen(new Vector3(ChessContent.BoardCentre.X - 4.5f * ChessContent.SquareSize, 0, 0));
        Assert.True(dialog.X > leftEdge.X, "the dialog reaches past the board's left edge");
    }

    [Theory]
    [InlineData(Classis_ChessesSiegeMode.Classis)]
    [InlineData(Classis_ChessesSiegeMode.Random)]
    public void The_thinking_clock_is_only_on_the_fast_board(Classis_ChessesSiegeMode variant)
    {
        using var board = new ChessBoard(variant);
        Assert.Null(GameObject.Find("ThinkingLimit"));
    }

    [Fact]
    public void A_random_board_never_starts_its_sunflower_where_the_first_zombies_reach()
    {
        using var board = new ChessBoard(Classis_ChessesSiegeMode.Random);
        var lines = new HashSet<MapLine>();
        for (int seed = 1; seed <= 200; seed++)
        {
            // The seed is set before the new game and the scene load, so both draw from a known
            // sequence. One host is reused for the 200 boards, with the scene loaded again for
            // each.
            Platform.Random.InitState(seed);
            ChessesSiegesStaticManager.StartNewGame(ChessesSiegesGameMode.OnePlayer, ChessesSiegesMode.Classis, Classis_ChessesSiegeMode.Random);
            board.Host.LoadScene(ChessContent.BoardScene);
            board.Host.RunFrame();
            var sunflower = Assert.Single(board.Plants, p => p.PlantType == PlantType.SunFlower);
            lines.Add(sunflower.TargetUnit!.mapLine);
        }
        // The first group enters on the first line and steps onto the second at the end of the first turn.
        Assert.Equal(Enumerable.Range((int)MapLine.Third, 8).Select(l => (MapLine)l), lines.Order());
    }

    [Fact]
    public void A_random_board_scatters_a_sunflower_and_eight_plants_and_draws_its_budget()
    {
        using var board = new ChessBoard(Classis_ChessesSiegeMode.Random);
        // One sunflower and eight other plants make nine. The board uses a single seed, so the
        // ranges below check bounds and not that each value occurs.
        Assert.Equal(9, board.Plants.Count);
        Assert.Single(board.Plants, p => p.PlantType == PlantType.SunFlower);
        Assert.InRange(ChessesSiegesStaticManager.Zombies, 13, 19);
        Assert.InRange(ChessesSiegesStaticManager.NextWaves, 2, 4);
        Assert.InRange(ChessesSiegesStaticManager.NextZombies.Count, 2, 4);
    }
}
