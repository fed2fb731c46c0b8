/*
 * Checks which nodes of the tech tree can be bought and that the node table itself is consistent.
 * The rule tests unlock plants by setting their flags on a fresh TechTreeScreen, let frames run or
 * reload the scene, and compare each node's state and look, or click it and count the refusals.
 * The last test needs no scene: it walks TechTreeNodes.All and compares it with the card choice.
 * The flags are static, so Dispose resets the game after each test.
 */
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>Which nodes can be bought: all Base plants, or any Branch plant, and no Contradiction plant unlocked.</summary>
public sealed class TechTreeRuleTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Each row holds the node asked about, the plants unlocked beforehand and whether the node may
    /// then be bought. Links alone decide this: no row gives any points.
    /// </summary>
    public static TheoryData<PlantType, PlantType[], bool> Cases => new()
    {
        // The mirabilis jalapa needs both the cleanse narcissus and the cherry bomb.
        { PlantType.MirabilisJalapa, [], false },
        { PlantType.MirabilisJalapa, [PlantType.CleanseNarcissus], false },
        { PlantType.MirabilisJalapa, [PlantType.CherryBomb], false },
        { PlantType.MirabilisJalapa, [PlantType.CleanseNarcissus, PlantType.CherryBomb], true },
        // The new-born flower needs either the cleanse narcissus or the chomper.
        { PlantType.NewBornFlower, [], false },
        { PlantType.NewBornFlower, [PlantType.CleanseNarcissus], true },
        { PlantType.NewBornFlower, [PlantType.Chomper], true },
        // A shop plant on a Branch link opens the way as well as a bought one.
        { PlantType.SnowPea, [PlantType.GatlingPea], true },
        // The ember flowers and the stone-lotus pult exclude each other.
        { PlantType.EmberFlowers, [PlantType.Cactus], true },
        { PlantType.EmberFlowers, [PlantType.Cactus, PlantType.PseudoStoneLotusPult], false },
        { PlantType.PseudoStoneLotusPult, [PlantType.AloeGunner, PlantType.EmberFlowers], false },
        // Nodes without links stay buyable.
        { PlantType.SunFlower, [], true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_node_can_be_bought_by_its_links(PlantType node, PlantType[] unlocked, bool buyable)
    {
        using var tree = new TechTreeScreen();
        // The flags are set after the constructor has reset the game, and the frames that follow
        // let the nodes read them.
        foreach (var kind in unlocked)
            TechFlags.Unlock(kind)!.Value = true;
        tree.Host.RunFrames(2);
        Assert.Equal(buyable, tree.Node(node).IsCanClick);
        var look = tree.Node(node);
        // A locked node shows exactly one of the two looks and an unlocked one shows neither. The
        // sunflower is open from the start, so it counts as clickable and yet both looks are
        // hidden.
        Assert.Equal(!look.IsUnlock && buyable, look.CanClickShow!.ActiveSelf);
        Assert.Equal(!look.IsUnlock && !buyable, look.NotCanClickShow!.ActiveSelf);
    }

    [Fact]
    public void An_unlocked_rival_blocks_the_node_and_its_branch_whatever_the_points()
    {
        using var tree = new TechTreeScreen();
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        SciencePoint.AD1_2_Obtain_Sciences = 5;
        // The ember flowers are the rival; the aloe gunner is there as the plant that leads to the
        // stone-lotus pult, so its own link is not what blocks it.
        foreach (var kind in (PlantType[])[PlantType.Cactus, PlantType.AloeGunner, PlantType.EmberFlowers])
            TechFlags.Unlock(kind)!.Value = true;
        tree.Open();
        Assert.True(tree.Node(PlantType.PseudoStoneLotusPult).NotCanClickShow!.ActiveSelf);

        tree.ClickNode(PlantType.PseudoStoneLotusPult);
        Assert.True(tree.Find<TechUnlock>().PlantNotUnlockedTextShow!.ActiveSelf);
        tree.ClickUnlock();
        tree.ClickBranch();
        // One refusal comes from the unlock button and one from the branch button; RefusalsPlayed
        // adds the two. The 10 points stay untouched.
        Assert.Equal(2, tree.RefusalsPlayed);
        Assert.False(TechTreeStaticManager.IsPseudoStoneLotusPultCanUse);
        Assert.False(TechTreeStaticManager.PseudoStoneLotusPultSkill);
        Assert.Equal(10, SciencePoint.NowSciencePoint);
    }

    [Fact]
    public void Shop_plants_are_marked_on_the_tree_and_never_sold_for_points()
    {
        using var tree = new TechTreeScreen();
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        tree.Open();
        // Both sides are sorted, so only the members count and not the order in which either list
        // names them.
        Assert.Equal(TechFlags.ShopPlants.Order(), TechTreeNodes.All.Where(n => n.Special).Select(n => n.Plant).Order());
        TechTreeStaticManager.IsDoubleShooterCanUse = true;
        tree.ClickNode(PlantType.GatlingPea);
        tree.Host.RunFrame();
        Assert.Equal("无法主动解锁", tree.Find<TechUnlock>().LockTxt!.GetComponent<Label>()!.Text);
        tree.ClickUnlock();
        Assert.False(TechTreeStaticManager.IsGatlingPeaCanUse);
        Assert.Equal(1, tree.RefusalsPlayed);
        Assert.Equal(5, SciencePoint.NowSciencePoint);
    }

    [Fact]
    public void Every_plant_on_the_tree_is_one_the_card_choice_offers_and_every_link_points_back_to_an_earlier_node()
    {
        // Holds the plants met so far, which makes the table's order part of the rule: a plant
        // must stand after those it needs. Contradiction links are not checked, because of two
        // rivals that name each other one must point forward.
        var seen = new HashSet<PlantType>();
        foreach (var node in TechTreeNodes.All)
        {
            Assert.True(seen.Add(node.Plant), $"{node.Plant} stands twice");
            Assert.All(node.Base.Concat(node.Branch ?? []), needed => Assert.Contains(needed, seen));
            Assert.True(node.Price >= 0 && node.BranchPrice >= 0);
        }
        NewGame.Reset();
        // With every flag on the tree set, a plant the card choice still does not offer is one the
        // player could pay for and never use.
        foreach (var node in TechTreeNodes.All)
            TechFlags.Unlock(node.Plant)!.Value = true;
        Assert.All(TechTreeNodes.All, n => Assert.True(SeedCardLucked.IsUnlocked(n.Plant), $"{n.Plant} would never be offered"));
    }
}
