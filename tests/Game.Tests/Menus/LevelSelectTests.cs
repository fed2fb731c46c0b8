/*
 * Checks what the adventure, puzzle and mini-game screens show for a given set of static win flags
 * and science points. The usual path is to reset progress, load a screen, change flags, run a
 * frame so the buttons catch up, and compare the active buttons under the Levels object with the
 * expected list. The remaining tests cover the ways to win everything, with the files they do or
 * don't write, and the mutation switch. Flags that matter while a screen is being built, such as
 * the author mode, must be set before it loads.
 */
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>The level-select screens: which levels the win flags open, the science points, the mutation switch and the author's win-all.</summary>
public sealed class LevelSelectTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    [Fact]
    public void The_adventure_screen_opens_one_level_at_a_time_up_to_2_10()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(AdventureMenuScene.Name);
        host.RunFrame();
        // Comparing whole lists checks the order of the cards as well, and fails if an extra one
        // is open.
        Assert.Equal([LevelNowPlay.Adventure1_1], Shown<TransformToAdventure>().Select(b => b.level));
        Assert.False(Mark("Level1_1").ActiveInHierarchy);

        FinishLevelStaticManager.AD1_1_Win = true;
        host.RunFrame();
        Assert.Equal([LevelNowPlay.Adventure1_1, LevelNowPlay.Adventure1_2], Shown<TransformToAdventure>().Select(b => b.level));
        Assert.True(Mark("Level1_1").ActiveInHierarchy);

        // 1_2 to 1_11 are still not won here, yet 2_1 opens, so a card depends on particular wins
        // and not on an unbroken run of them.
        FinishLevelStaticManager.AD1_12_Win = true;
        host.RunFrame();
        Assert.Contains(LevelNowPlay.Adventure2_1, Shown<TransformToAdventure>().Select(b => b.level));

        FinishLevelStaticManager.AD2_9_Win = true;
        FinishLevelStaticManager.AD2_10_Win = true;
        host.RunFrame();
        // Max compares enum values, so it finds the furthest level as long as the enum lists
        // levels in playing order. With 2_10 won as well, a result of 2_10 shows that the screen
        // stops there.
        Assert.Equal(LevelNowPlay.Adventure2_10, Shown<TransformToAdventure>().Max(b => b.level));
        Assert.True(Mark("Level2_10").ActiveInHierarchy);
    }

    [Fact]
    public void Winning_1_12_opens_the_desert_plague_revenge_on_the_puzzle_screen()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(PuzzleMenuScene.Name);
        host.RunFrame();
        var first = Shown<TransformToPuzzle>().Select(b => b.puzzle).ToList();
        Assert.Equal([Puzzle.DesertChallenge_1, Puzzle.NetherChallenge_1, Puzzle.PlantZombie_1, Puzzle.Indestructible_DayLevel, Puzzle.InvisibleBrainEater], first);
        FinishLevelStaticManager.AD1_12_Win = true;
        FinishLevelStaticManager.DesertChallenge_1_Win = true;
        host.RunFrame();
        var now = Shown<TransformToPuzzle>().Select(b => b.puzzle).ToList();
        Assert.Contains(Puzzle.DesertPlagueRevenge, now);
        Assert.Contains(Puzzle.DesertChallenge_2, now);
        // Winning the first desert challenge opens the second but not the third, so the chain
        // moves one step per win.
        Assert.DoesNotContain(Puzzle.DesertChallenge_3, now);
    }

    [Fact]
    public void The_jar_follow_ups_and_the_second_bowling_open_after_their_first_game_and_the_first_i_zombie_never_shows()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrame();
        var first = Shown<TransformToMiniGame>().Select(b => b.miniGame).ToHashSet();
        Assert.Equal(Shown<TransformToAdventure>().Select(b => b.level), [LevelNowPlay.Test_Day, LevelNowPlay.Test_Night]);
        Assert.DoesNotContain(MiniGame.KnockOnTheJar_Endless, first);
        Assert.DoesNotContain(MiniGame.NutBowling_2, first);

        FinishLevelStaticManager.KnockOnTheJar_Win = true;
        FinishLevelStaticManager.NutBowling_1_Win = true;
        // The game's own win is set too, to show that not even this brings its button out.
        FinishLevelStaticManager.IAmZombie_1_Win = true;
        host.RunFrame();
        var now = Shown<TransformToMiniGame>().Select(b => b.miniGame).ToHashSet();
        // Superset takes the required items first and the actual set second, so other games may be
        // open without failing the test.
        Assert.Superset(new HashSet<MiniGame> { MiniGame.KnockOnTheJar_Endless, MiniGame.KnockOnTheJar_Random, MiniGame.TheJarMaze, MiniGame.NutBowling_2 }, now);
        Assert.DoesNotContain(MiniGame.IAmZombie_1, now);
    }

    [Fact]
    public void The_mini_game_screen_shows_the_two_test_lawns_alike_with_no_win_and_with_every_win()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrame();
        Assert.Equal([LevelNowPlay.Test_Day, LevelNowPlay.Test_Night], Shown<TransformToAdventure>().Select(b => b.level));

        // GetFields without arguments returns public fields, and the filter keeps the static
        // bools. A win flag added later is covered without touching this test. SetValue takes null
        // because a static field has no instance.
        foreach (var flag in typeof(FinishLevelStaticManager).GetFields().Where(f => f.IsStatic && f.FieldType == typeof(bool)))
            flag.SetValue(null, true);
        // The screen is loaded again so that it is also built from scratch with the flags already
        // set, not just updated by a frame.
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrame();
        Assert.Equal([LevelNowPlay.Test_Day, LevelNowPlay.Test_Night], Shown<TransformToAdventure>().Select(b => b.level));
        var games = Shown<TransformToMiniGame>().Select(b => b.miniGame).ToHashSet();
        Assert.Superset(new HashSet<MiniGame> { MiniGame.CustomizeLevel, MiniGame.NutBowling_2, MiniGame.KnockOnTheJar_Endless, MiniGame.ChessesSieges }, games);
        Assert.DoesNotContain(MiniGame.IAmZombie_1, games);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void An_adventure_button_shows_its_own_award_under_the_pointer_and_the_gold_trophy_at_full_marks(int award, bool gold)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // 1_2 shows once 1_1 is won, and the pointer can reach its card only when it shows.
        FinishLevelStaticManager.AD1_1_Win = true;
        SciencePoint.AD1_2_Obtain_Sciences = award;
        host.LoadScene(AdventureMenuScene.Name);
        host.RunFrames(2);
        var button = GameObject.Find("Level1_2")!;
        var label = button.Transform.Find("SciencePoints")!.GameObject;
        Assert.Equal("本关获得的科技点 : " + award + " / 5", label.GetComponent<Label>()!.Text);
        // The neighbour still reads 0, which proves that each of the two labels takes the points
        // of its own level.
        Assert.Equal("本关获得的科技点 : 0 / 5", GameObject.Find("Level1_1")!.Transform.Find("SciencePoints")!.GameObject.GetComponent<Label>()!.Text);
        // The text is already filled in while the label is hidden; hovering just switches the
        // label on.
        Assert.False(label.ActiveSelf);
        host.MovePointer(button.GetComponent<UIElement>()!.ScreenRect.Center);
        host.RunFrame();
        Assert.True(label.ActiveSelf);
        // Exactly one of the two badges is on: at 4 points the plain one, at 5 the gold one.
        Assert.Equal(!gold, button.Transform.Find("TrophyBadge")!.GameObject.ActiveSelf);
        Assert.Equal(gold, button.Transform.Find("TrophyGold")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_chord_wins_both_chapters_once_and_writes_its_four_files_once_while_held()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(AdventureMenuScene.Name);
        host.RunFrame();
        foreach (var key in WinAllChord.Keys)
            host.SetKey(key, true);
        // The keys stay down for 30 frames, so a chord that fired on every frame would write its
        // files many times over.
        host.RunFrames(30);
        foreach (var key in WinAllChord.Keys)
            host.SetKey(key, false);

        Assert.True(FinishLevelStaticManager.AD1_1_Win && FinishLevelStaticManager.AD2_12_Win);
        Assert.Equal(5, FinishLevelStaticManager.AD2_7_LawnMowers);
        // The total matches 24 levels, twelve in each chapter, at the full 5 points: 24 * 5 = 120.
        Assert.Equal(120, SciencePoint.TotalSciencePoint);
        // The log message ends in the path, so GetFileName cuts off the prefix along with the
        // folders. Comparing the whole list checks both the order of the saves and their number,
        // as a second round would make eight entries.
        var saved = host.Log.Where(e => e.Message.StartsWith("Successfully saved data to : ")).Select(e => Path.GetFileName(e.Message)).ToList();
        Assert.Equal(["techTree.Qdv", "level.Qdv", "money.Qdv", "promptShow.Qdv"], saved);
        Assert.True(Json.Deserialize<LevelData>(host.Data.ReadText("level.Qdv")!)!.Finish_AD2_12);
        // 2_12 counts as won by now, but the screen still ends at 2_10.
        Assert.Equal(LevelNowPlay.Adventure2_10, Shown<TransformToAdventure>().Max(b => b.level));
    }

    [Fact]
    public void The_mini_game_chord_wins_its_games_but_writes_no_file()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(MiniGameMenuScene.Name);
        host.RunFrame();
        foreach (var key in WinAllChord.Keys)
            host.SetKey(key, true);
        host.RunFrames(2);
        Assert.True(FinishLevelStaticManager.TheJarMaze_Win && FinishLevelStaticManager.IAmZombie_3_Win);
        // This chord isn't a win for everything on the screen: ChessesSieges keeps its flag unset.
        Assert.False(FinishLevelStaticManager.ChessesSieges_Win);
        Assert.DoesNotContain(host.Log, e => e.Message.StartsWith("Successfully saved data to : "));
    }

    [Fact]
    public void The_win_all_button_exists_only_while_the_author_mode_is_allowed()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(PuzzleMenuScene.Name);
        host.RunFrame();
        Assert.Null(GameObject.Find("WinAllLevel"));

        // The flag is set before the scene is loaded again, because the earlier load without it
        // left the button out altogether.
        WriterMode.IsCanTurnOutWriterMode = true;
        host.LoadScene(PuzzleMenuScene.Name);
        host.ClickUI("WinAllLevel");
        Assert.True(FinishLevelStaticManager.DesertPlagueRevenge_Win && FinishLevelStaticManager.PlantZombie_6_Win);
        // Unlike the mini-game chord, this button saves the wins to a file.
        Assert.True(host.Data.Exists("level.Qdv"));
    }

    [Fact]
    public void The_mutation_switch_reddens_the_buttons_and_two_clicks_give_the_label_back()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        host.LoadScene(AdventureMenuScene.Name);
        var label = GameObject.Find("MutationsMode")!.Transform.Find("Caption")!.GameObject.GetComponent<Label>()!;
        // Text and colour are remembered before the first click, so the second click is held to
        // the exact starting look and not to fixed values.
        var text = label.Text;
        var colour = label.Color;
        var roar = GameObject.Find("MutationsMode")!.GetComponent<TurnMutationsMode>()!.StartMutationsModeAudio!;

        host.ClickUI("MutationsMode");
        Assert.True(LevelStaticManager.IsMutationsMode);
        Assert.Equal(text + " 异变", label.Text);
        Assert.Equal(new Color(1, 0, 0, 1), label.Color);
        Assert.NotNull(GameObject.Find(MenuTemplates.MutationTurnOn));
        // Passing true includes cards that are not open yet. On a new game the last one is such a
        // card, so the switch must reach hidden buttons too.
        var hidden = GameObject.Find("Levels")!.GetComponentsInChildren<TransformToAdventure>(true).Last();
        Assert.True(hidden.GetComponent<Animator>()!.GetBool("MutationsMode_RedShine"));

        host.ClickUI("MutationsMode");
        Assert.False(LevelStaticManager.IsMutationsMode);
        Assert.Equal(text, label.Text);
        Assert.Equal(colour, label.Color);
        // Two clicks and one play: the sound goes with turning the mode on and stays silent when
        // it is turned off.
        Assert.Equal(1, roar.PlayCount);
    }

    /// <summary>
    /// Without the true argument the search skips inactive objects, and that is what makes this a
    /// list of what the player can see.
    /// </summary>
    private static List<T> Shown<T>() where T : Component => GameObject.Find("Levels")!.GetComponentsInChildren<T>();

    /// <summary>
    /// The mark is looked up through its card's Transform, which also finds it while it is
    /// inactive, so a test can check that it is hidden.
    /// </summary>
    private static GameObject Mark(string level) => GameObject.Find(level)!.Transform.Find("WonMark")!.GameObject;
}
