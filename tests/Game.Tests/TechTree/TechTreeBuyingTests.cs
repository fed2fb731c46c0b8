/*
 * Follows points from a won level to a plant that can be used. Win stages a finished adventure
 * level, the tree is opened on the points it brought, and clicks on a node and on the unlock
 * button make the purchase. The outcome is read from the static flags and counters, the labels on
 * screen and the stored file. A TechTreeScreen must exist before Win is called, as Win creates an
 * object in its running game.
 */
using Game.Tests.Campaign;
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>Points won in a level buy plants on the tree; a bought plant is on disk at once and is offered before the next level.</summary>
public sealed class TechTreeBuyingTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// The statics are set before the trophy is created, so they are in place for whatever it reads
    /// on creation. The mower count becomes the points won: 2 mowers bring 2 points.
    /// </summary>
    private static void Win(LevelNowPlay level, int mowers)
    {
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = level;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Normal;
        LevelStaticManager.LawnMowerNumber = mowers;
        Component.Instantiate(MenuTemplates.Trophy, Vector3.Zero);
    }

    /// <summary>
    /// The price is 2. Two points buy the plant and leave 0; one point is refused, stays 1 and
    /// plays one refusal.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_points_of_a_won_level_buy_the_cheapest_plant_only_when_they_reach_its_price(int mowers, bool bought)
    {
        using var tree = new TechTreeScreen();
        Win(LevelNowPlay.Adventure1_1, mowers);
        tree.Open();
        var counter = GameObject.Find("SciencePoint")!.GetComponent<Label>()!;
        Assert.Equal("科技点：" + mowers, counter.Text);
        // Nodes that are special or have neither base nor branch are left out before the lowest
        // price is taken. Pinning the result to the wall-nut at 2 keeps the literal numbers below
        // valid.
        var cheapest = TechTreeNodes.Day.Where(n => !n.Special && n.Base.Length + (n.Branch?.Length ?? 0) > 0).MinBy(n => n.Price)!;
        Assert.Equal((PlantType.Wallnut, 2), (cheapest.Plant, cheapest.Price));

        tree.ClickNode(PlantType.Wallnut);
        Assert.Equal("坚果", tree.Menu.NameText!.Text);
        Assert.Equal("解锁,需要 : 2", tree.Find<TechUnlock>().LockTxt!.GetComponent<Label>()!.Text);
        tree.ClickUnlock();

        Assert.Equal(bought, TechTreeStaticManager.IsWallnutCanUse);
        Assert.Equal(bought ? 0 : 1, SciencePoint.NowSciencePoint);
        Assert.Equal(bought ? 0 : 1, tree.RefusalsPlayed);
        // The statics are checked straight after the click, but the label and the unlock mark get
        // a frame to catch up.
        tree.Host.RunFrame();
        Assert.Equal("科技点：" + SciencePoint.NowSciencePoint, counter.Text);
        Assert.Equal(bought, tree.Node(PlantType.Wallnut).UnlockShow!.ActiveSelf);
        if (!bought)
            return;
        // On disk before any autosave could have run, with the points it cost.
        var stored = TechTreeScreen.StoredTree(tree.Host);
        Assert.True(stored.IsWallnutCanUse);
        Assert.Equal(2, stored.HasUsedSciencePoint);
        Assert.Equal(0, stored.NowSciencePoint);
    }

    [Fact]
    public void A_bought_plant_is_offered_on_the_next_card_choice_and_plants()
    {
        using var tree = new TechTreeScreen();
        Win(LevelNowPlay.Adventure1_1, 5);
        tree.Open();
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickUnlock();
        tree.ClickNode(PlantType.PotatoMine);
        tree.ClickUnlock();
        // Five points less 2 for the wall-nut leave 3, and the mine takes 2 more.
        Assert.Equal(1, SciencePoint.NowSciencePoint);

        // InitAll runs first so that it cannot overwrite the mode, level and difficulty set after
        // it.
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_2;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Normal;
        tree.Host.LoadScene("DayLevel");
        tree.Host.RunFrames(5);
        var cards = LevelStaticManager.NowLevel!.GetComponentsInChildren<CardClick>(true);
        // The search also returns inactive cards, so only those active in the hierarchy count as
        // offered.
        var offered = cards.Where(c => c.GameObject.ActiveInHierarchy).Select(c => c.plantType).ToHashSet();
        Assert.Superset(new HashSet<PlantType> { PlantType.SunFlower, PlantType.PeaShooter, PlantType.Wallnut, PlantType.PotatoMine }, offered);
        Assert.DoesNotContain(PlantType.Chomper, offered);

        var hand = new LevelHand(tree.Host);
        hand.Choose(PlantType.Wallnut, PlantType.PotatoMine);
        hand.Start();
        // Ample sun leaves the card's cooling as the thing to wait for, within 3,600 frames.
        SunManagers.Instance!.SunPoint = 500;
        tree.Host.RunUntil(() => hand.Card(PlantType.Wallnut).cardState == CardState.Ready, 60 * 60, "the wall-nut card is ready");
        Assert.Equal(PlantType.Wallnut, hand.Plant(PlantType.Wallnut, CellLine.Third, CellColumn.Five)?.plantType);
    }

    [Fact]
    public void A_purchase_that_cannot_be_written_is_taken_back_and_the_player_is_told()
    {
        using var tree = new TechTreeScreen();
        Win(LevelNowPlay.Adventure1_1, 5);
        tree.Open();
        // A folder where the file should be: the write cannot replace it.
        Directory.CreateDirectory(tree.Host.Data.PathOf("techTree.Qdv"));
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickUnlock();

        // The whole purchase must be undone: the flag is off, all 5 points are back and none count
        // as used.
        Assert.False(TechTreeStaticManager.IsWallnutCanUse);
        Assert.Equal(5, SciencePoint.NowSciencePoint);
        Assert.Equal(0, SciencePoint.HasUsedSciencePoint);
        Assert.Equal(1, tree.RefusalsPlayed);
        var notice = tree.Find<TechSaveNotice>();
        Assert.True(notice.GameObject.ActiveInHierarchy);
        Assert.Equal(TechSaveNotice.Text, notice.Label!.Text);
        Assert.Null(GameObject.Find(TechTreeScene.UnlockedAnnex));
    }
}
