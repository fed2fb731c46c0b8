using Game.Tests.Menus;
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>
/// A new game played from the menus at normal difficulty: a scripted player wins the first six levels of
/// chapter 1 in order, and between levels spends the points each win brings on the tree's answer to the
/// next level's zombies, which it then chooses and plants.
/// </summary>
public sealed class ChapterOneCampaignTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// What the player buys, in this order, as far as its points go after each win: a wall and a mine for the
    /// pea-spitting zombies of 1-2, the narcissus that clears the herbicide zombies' venom in 1-3, the double
    /// shooter for the wall-nut-headed zombies of 1-4, the chomper that swallows 1-5's screen-door zombies
    /// whole, and the cherry bomb that silences 1-5's chargers before their horn calls a crowd and breaks up
    /// 1-6's packs of pole vaulters and venomers.
    /// </summary>
    private static readonly PlantType[] Plan =
        [PlantType.Wallnut, PlantType.PotatoMine, PlantType.CleanseNarcissus, PlantType.DoubleShooter, PlantType.Chomper, PlantType.CherryBomb];

    private const int Levels = 6;
    private const NowDifficulty Difficulty = NowDifficulty.Normal;

    [Fact]
    public void A_player_wins_1_1_to_1_6_at_normal_in_order_buying_each_levels_answer_with_the_points_of_the_wins_before()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 11);
        NewGame.Reset();
        host.ToMainMenu();
        var owned = new List<PlantType> { PlantType.SunFlower, PlantType.PeaShooter };
        int earned = 0;
        var ownedAt = new Dictionary<int, PlantType[]>();
        int bought = 0;
        for (int level = 1; level <= Levels; level++)
        {
            if (level > 1)
            {
                for (; bought < Plan.Length && SciencePoint.NowSciencePoint >= TechTreeNodes.All.Single(n => n.Plant == Plan[bought]).Price; bought++)
                {
                    Buy(host, Plan[bought]);
                    owned.Add(Plan[bought]);
                }
                host.ClickUI("Return");
                host.WaitForScene("MainMenu");
            }
            ownedAt[level] = [.. owned];
            int mowers = Play(host, level, owned);
            Assert.Equal(mowers, SciencePoint.TotalSciencePoint - earned);
            earned = SciencePoint.TotalSciencePoint;
            host.ClickUI("Return");
            host.WaitForScene("MainMenu");
            host.ClickUI("TechTree");
            host.WaitForScene(TechTreeScene.Name);
        }
        Assert.True(FinishLevelStaticManager.AD1_6_Win);
        // Each level's answer was bought with the points of the wins before it.
        Assert.Contains(PlantType.Wallnut, ownedAt[2]);
        Assert.Contains(PlantType.CleanseNarcissus, ownedAt[3]);
        Assert.Contains(PlantType.DoubleShooter, ownedAt[4]);
        Assert.Contains(PlantType.Chomper, ownedAt[5]);
        Assert.Contains(PlantType.CherryBomb, ownedAt[6]);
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

    /// <summary>Plays a level to its win and says how many mowers it kept.</summary>
    private static int Play(HeadlessHost host, int level, List<PlantType> owned)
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
        Assert.True(LevelStaticManager.LawnMowerNumber >= 4, $"1-{level} won with {LevelStaticManager.LawnMowerNumber} mowers");
        int kept = LevelStaticManager.LawnMowerNumber;
        host.ClickWorld(Camera.Main!.Transform.Position with { Z = 0 });
        host.WaitForScene(AdventureMenuScene.Name, 300);
        return kept;
    }
}
