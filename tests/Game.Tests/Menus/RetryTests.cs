using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>A lost level, tried again from its failure menu with the cards of the lost try, and left for its mode's level selection.</summary>
public sealed class RetryTests : IDisposable
{
    public RetryTests()
    {
        NewGame.Reset();
        RechooseLastChoice.plantTypes.Clear();
    }

    public void Dispose()
    {
        NewGame.Reset();
        RechooseLastChoice.plantTypes.Clear();
    }

    [Theory]
    [InlineData(AdventureMenuScene.Name, "Level1_1", "DayLevel", PlantType.PeaShooter, PlantType.SunFlower)]
    [InlineData(MiniGameMenuScene.Name, "敲罐子-随机", "NightLevel", PlantType.CherryBomb, PlantType.PotatoMine)]
    [InlineData(PuzzleMenuScene.Name, "荒漠挑战-1", "DayLevel", PlantType.PeaShooter, PlantType.SunFlower)]
    public void A_lost_level_is_tried_again_with_its_last_cards_and_its_way_back_leads_to_its_modes_menu(string menu, string button, string scene, PlantType first, PlantType second)
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        // The random jar game, which has a card choice (the plain one has none), opens on the plain one's win.
        FinishLevelStaticManager.KnockOnTheJar_Win = true;
        host.LoadScene(menu);
        host.ClickUI(button);
        host.WaitForScene(scene, 300);
        host.RunFrames(5);
        var identity = Identity();
        // Chosen against the selection's order, so that the retry shows the order of the choice, not of the offer.
        ClickCard(host, first);
        ClickCard(host, second);
        var lost = Lose(host);

        host.ClickUI("RetryButton");
        host.RunUntil(() => LevelStaticManager.NowLevel is { } level && level != lost, 60, "the level again");
        Assert.Equal(scene, SceneManager.ActiveSceneName);
        Assert.Equal(identity, Identity());
        host.RunSeconds(0.6f);
        Assert.False(LevelStaticManager.IsLevelPlaying);
        Assert.Equal([first, second], Seats());
        Assert.True(RelookVisible(), "The card choice is open again, with its look at the zombies.");

        Lose(host);
        host.ClickUI("ModeMenuButton");
        host.WaitForScene(menu, 300);
        Assert.Equal(GameMode.None, LevelStaticManager.NowGameMode);

        // Entered again from the level selection, the level opens on an empty seed bank, as every level does.
        host.ClickUI(button);
        host.WaitForScene(scene, 300);
        host.RunSeconds(0.6f);
        Assert.Empty(Seats());
    }

    [Fact]
    public void A_level_of_no_mode_offers_the_retry_and_the_main_menu_only()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        host.LoadScene("DayLevel");
        host.RunFrame();
        LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!.ProduceFailedMenu();
        host.RunFrames(2);
        Assert.NotNull(GameObject.Find("RetryButton"));
        Assert.NotNull(GameObject.Find("MainMenuButton"));
        Assert.Null(GameObject.Find("ModeMenuButton"));
    }

    private static (GameMode, LevelNowPlay, MiniGame, Puzzle) Identity() =>
        (LevelStaticManager.NowGameMode, LevelStaticManager.levelNowPlay, LevelStaticManager.MiniGame, LevelStaticManager.Puzzle);

    private static List<PlantType> Seats() =>
        [.. LevelStaticManager.CardPointBankList!.Where(s => s.Card != null).Select(s => s.Card!.plantType)];

    private static bool RelookVisible() =>
        LevelStaticManager.NowLevel!.RelookButton is { } relook && relook.ActiveInHierarchy;

    private static void ClickCard(HeadlessHost host, PlantType kind)
    {
        var card = LevelStaticManager.NowLevel!.GetComponentInChildren<SeedCardLucked>()!.Cards.Single(c => c.plantType == kind);
        host.Click(card.GameObject.GetComponent<UIElement>()!.ScreenRect.Center);
        host.RunSeconds(0.3f);
    }

    /// <summary>Starts the battle and lets a zombie into the house on a line whose mower is gone; returns the lost level once its failure menu shows.</summary>
    private static InitLevel Lose(HeadlessHost host)
    {
        host.ClickUI("StartButton");
        host.RunUntil(() => LevelStaticManager.IsLevelPlaying, 60 * 5, "the battle");
        var level = LevelStaticManager.NowLevel!;
        foreach (var mower in level.GetComponentsInChildren<LawnMower>())
            Component.DestroyImmediate(mower.GameObject);
        var line = Calculation.CellTransformLineY(CellLine.Third);
        var zombie = Component.Instantiate(NormalZombieContent.Template, new Vector3(LawnLayout.MowerX, line.Y, 0), level.Transform)!;
        zombie.GetComponent<Zombie>()!.ZombieOnLine = CellLine.Third;
        host.RunUntil(() => GameObject.Find(MenuTemplates.FailedMenu) != null, 60 * 30, "the failure menu");
        return level;
    }
}
