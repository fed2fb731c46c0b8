using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>
/// A new game played from the menus: a scripted player wins the first levels of chapter 1 in order, keeping
/// every mower, and between levels spends the points each win brings on the tree's answer to the next
/// level's zombies, which it then chooses and plants.
/// </summary>
public sealed class ChapterOneCampaignTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>What the player buys after each win, and why: the plan the tree's prices are made for.</summary>
    private static readonly PlantType[][] Purchases =
    [
        // After 1-1 (5 points): a wall against the pea-spitting zombies of 1-2, and a mine.
        [PlantType.Wallnut, PlantType.PotatoMine],
        // After 1-2 (5): the cleanse narcissus, which clears the herbicide zombies' venom trail in 1-3.
        [PlantType.CleanseNarcissus],
        // After 1-3 (5 + 1 left): the double shooter, for the wall-nut-headed zombies of 1-4.
        [PlantType.DoubleShooter],
    ];

    // The scripted player below holds these levels at easy difficulty; it does not yet hold the later ones,
    // nor these at normal difficulty, where the first wave comes six seconds in.
    private const int Levels = 4;
    private const NowDifficulty Difficulty = NowDifficulty.Easy;

    [Fact]
    public void A_player_wins_1_1_to_1_4_in_order_buying_each_levels_answer_with_the_points_of_the_wins_before()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 11);
        NewGame.Reset();
        host.ToMainMenu();
        var owned = new List<PlantType> { PlantType.SunFlower, PlantType.PeaShooter };
        for (int level = 1; level <= Levels; level++)
        {
            if (level > 1)
            {
                foreach (var kind in Purchases[level - 2])
                    Buy(host, kind);
                owned.AddRange(Purchases[level - 2]);
                host.ClickUI("Return");
                host.WaitForScene("MainMenu");
            }
            Play(host, level, owned);
            Assert.Equal(5 * level, SciencePoint.TotalSciencePoint);
            host.ClickUI("Return");
            host.WaitForScene("MainMenu");
            host.ClickUI("TechTree");
            host.WaitForScene(TechTreeScene.Name);
        }
        Assert.True(FinishLevelStaticManager.AD1_4_Win);
        // 20 points won, 5 + 4 + 4 spent.
        Assert.Equal(7, SciencePoint.NowSciencePoint);
        Assert.All(owned, kind => Assert.True(TechFlags.Unlock(kind)!.Value));
    }

    private static void Buy(HeadlessHost host, PlantType kind)
    {
        var tree = new TechTreeScreen(host);
        int before = SciencePoint.NowSciencePoint;
        tree.ClickNode(kind);
        tree.ClickUnlock();
        Assert.True(TechFlags.Unlock(kind)!.Value, $"{kind} could not be bought with {before} points");
    }

    private static void Play(HeadlessHost host, int level, List<PlantType> owned)
    {
        host.ClickUI("Adventure");
        host.WaitForScene(AdventureMenuScene.Name);
        LevelStaticManager.levelNowDifficulty = Difficulty;
        host.ClickUI("Level1_" + level);
        host.WaitForScene("DayLevel", 300);
        host.RunFrames(5);
        var hand = new LevelHand(host);
        hand.Choose([.. owned]);
        hand.Start();
        var waves = LevelStaticManager.NowLevel!.GetComponent<LevelZombieWaves>()!;
        var strategy = new Strategy(hand, owned);
        for (int frame = 0; frame < 60 * 60 * 12 && GameObject.Find(MenuTemplates.Trophy) == null; frame += 6)
        {
            Assert.False(LevelStaticManager.IsGameOver, $"1-{level} lost at {Time.GameTime:F0} s on wave {waves.CurrentWaves}");
            strategy.Step();
            host.RunFrames(6);
        }
        Assert.True(GameObject.Find(MenuTemplates.Trophy) != null, $"1-{level} not won by {Time.GameTime:F0} s: wave {waves.CurrentWaves}");
        Assert.Equal(5, LevelStaticManager.LawnMowerNumber);
        host.ClickWorld(Camera.Main!.Transform.Position with { Z = 0 });
        host.WaitForScene(AdventureMenuScene.Name, 300);
    }
}
