/*
 * Checks what the tech tree gives back when it is reset in full, plant by plant, or on a save
 * without the paid lists, and what the author's free unlocks open. Several tests start from
 * Bought, which buys a known set of plants for 18 of 25 points, then trigger a reset and compare
 * the balance, the unlock flags and the saved file. Points, flags and the part-reset mode are
 * static, so they outlive a scene and a test; NewGame.Reset is run between tests for that reason.
 * A test gives points or flags after building the TechTreeScreen, whose constructor resets the
 * game when it makes its own host.
 */
using System.Text.Json.Nodes;
using Game.Tests.Save;

namespace Game.Tests.TechTree;

/// <summary>The full reset and the part reset give back what was paid, lock what depended on it, and are written once.</summary>
public sealed class TechTreeResetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so the reset runs
    /// after a failed test as well, even one that never got as far as creating its tree.
    /// </summary>
    public void Dispose() => NewGame.Reset();

    /// <summary>A tree on which the player has won 1-1 to 1-5 and bought, in order, the wall-nut, its branch, the chomper and the cherry bomb's line.</summary>
    private static TechTreeScreen Bought()
    {
        var tree = new TechTreeScreen();
        // The five wins give 5 points each, 25 in all. They are set after the constructor, which
        // calls NewGame.Reset, and before Open loads the scene again.
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        SciencePoint.AD1_2_Obtain_Sciences = 5;
        SciencePoint.AD1_3_Obtain_Sciences = 5;
        SciencePoint.AD1_4_Obtain_Sciences = 5;
        SciencePoint.AD1_5_Obtain_Sciences = 5;
        tree.Open();
        // The order matters: the chomper needs the wall-nut, the cherry bomb needs the potato mine
        // and the bomb nut needs the chomper, so a plant moved ahead of its parent would be
        // refused.
        foreach (var kind in (PlantType[])[PlantType.Wallnut, PlantType.Chomper, PlantType.PotatoMine, PlantType.CherryBomb, PlantType.BombWallnut])
        {
            // Selecting the node puts its plant on the panel, and the unlock button then acts on
            // that plant. The check inside the loop names the plant whose purchase failed, rather
            // than leaving a wrong total to explain later.
            tree.ClickNode(kind);
            tree.ClickUnlock();
            Assert.True(TechFlags.Unlock(kind)!.Value, $"{kind} was not bought");
        }
        // The branch button works on the selected plant, and the loop ended on the bomb nut, so
        // the wall-nut has to be selected again. Its branch must be open before the choice on page
        // 1 can set WallnutSkill_1.
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickBranch();
        tree.TurnTo(1);
        tree.ClickChoose();
        // 2 + 4 + 2 + 3 + 5 for the plants, 2 for the wall-nut's branch.
        Assert.Equal(18, SciencePoint.HasUsedSciencePoint);
        Assert.True(TechTreeStaticManager.WallnutSkill_1);
        return tree;
    }

    [Fact]
    public void The_full_reset_gives_every_point_back_keeps_the_starting_and_shop_plants_and_writes_the_tree_once()
    {
        using var tree = Bought();
        // Neither flag is paid for, so the expected balance stays 7 unspent plus 18 refunded. The
        // two part ways in the reset: the gatling pea, a shop plant, is kept, while the pea
        // shooter's branch is closed.
        TechTreeStaticManager.IsGatlingPeaCanUse = true;
        TechTreeStaticManager.PeaShooterSkill = true;
        // Purchases write the tree too, so the log is emptied first; a save message found below
        // can then only come from the reset.
        Log.Clear();
        tree.Find<TechTreeReset>().ResetSciencePoint();

        Assert.Equal(25, SciencePoint.NowSciencePoint);
        Assert.Equal(0, SciencePoint.HasUsedSciencePoint);
        Assert.Equal(1, SciencePoint.ResetTimes);
        Assert.All((PlantType[])[PlantType.Wallnut, PlantType.Chomper, PlantType.PotatoMine, PlantType.CherryBomb, PlantType.BombWallnut],
            kind => Assert.False(TechFlags.Unlock(kind)!.Value));
        Assert.False(TechTreeStaticManager.WallnutSkill);
        Assert.False(TechTreeStaticManager.WallnutSkill_1);
        Assert.False(TechTreeStaticManager.PeaShooterSkill);
        Assert.True(TechTreeStaticManager.IsSunFlowerCanUse && TechTreeStaticManager.IsPeaShooterCanUse && TechTreeStaticManager.IsGatlingPeaCanUse);
        var path = tree.Host.Data.PathOf("techTree.Qdv");
        // Assert.Single fails on no match as well as on two, so this holds the reset to exactly
        // one write, however many plants it locks.
        Assert.Single(tree.Host.Log, e => e.Message == "Successfully saved data to : " + path);
        var stored = TechTreeScreen.StoredTree(tree.Host);
        // The file is read back separately from the static fields, which shows that the write came
        // after the refund and the locking, not before them.
        Assert.Equal((25, 0, 1, false), (stored.NowSciencePoint, stored.HasUsedSciencePoint, stored.ResetTimes, stored.IsWallnutCanUse));

        // The nodes take their look from the flags when a frame runs. The wall-nut is buyable
        // again because the sunflower it grows from is kept; the chomper is not, because the
        // wall-nut is locked.
        tree.Host.RunFrame();
        Assert.True(tree.Node(PlantType.Wallnut).CanClickShow!.ActiveSelf);
        Assert.True(tree.Node(PlantType.Chomper).NotCanClickShow!.ActiveSelf);
        Assert.Equal("当前重置了 ：1 次", HoverText(tree));
    }

    /// <summary>
    /// Reads the reset count as a player would, by resting the pointer on the button's centre and
    /// running two frames, and fails if the detail box does not come up. The pointer is left there.
    /// </summary>
    private static string HoverText(TechTreeScreen tree)
    {
        var reset = tree.Find<TechTreeReset>();
        tree.Host.MovePointer(reset.GetComponent<UIElement>()!.ScreenRect.Center);
        tree.Host.RunFrames(2);
        Assert.True(reset.Detail!.ActiveSelf);
        return reset.ResetTimesTxt!.Text;
    }

    [Fact]
    public void A_full_reset_that_cannot_be_written_still_refunds_and_tells_the_player()
    {
        using var tree = Bought();
        // A directory under the save file's own name makes the write fail. The file has to go
        // first, since a directory can't be created where a file of that name exists.
        File.Delete(tree.Host.Data.PathOf("techTree.Qdv"));
        Directory.CreateDirectory(tree.Host.Data.PathOf("techTree.Qdv"));
        Log.Clear();
        tree.Find<TechTreeReset>().ResetSciencePoint();

        // The refund and the locks hold in memory although nothing reached the disk: 7 unspent
        // plus 18 given back is 25.
        Assert.Equal(25, SciencePoint.NowSciencePoint);
        Assert.False(TechTreeStaticManager.IsWallnutCanUse);
        var notice = tree.Find<TechSaveNotice>();
        Assert.True(notice.GameObject.ActiveSelf);
        Assert.Equal(TechSaveNotice.ResetText, notice.Label!.Text);
        Assert.Single(tree.Host.Log, e => e.Level == LogLevel.Error && e.Message.StartsWith("Failed to save date to :", StringComparison.Ordinal));
    }

    [Fact]
    public void A_part_reset_locks_the_plant_and_everything_built_on_it_and_refunds_what_they_cost()
    {
        using var tree = Bought();
        // The click switches the part-reset mode on. While it is on, the unlock button takes the
        // selected plant back instead of buying it.
        tree.Click(tree.Find<TechPartReset>().GameObject);
        Assert.True(TechPartReset.IsPartReseting);
        tree.ClickNode(PlantType.Wallnut);
        tree.Host.RunFrame();
        tree.ClickUnlock();

        // The wall-nut (2), its branch (2), the chomper that needs it (4) and the bomb nut that needs the chomper (5)
        // come back; the mine (2) and the cherry bomb (3) stay paid.
        Assert.Equal(5, SciencePoint.HasUsedSciencePoint);
        // The reset follows the links downwards from the wall-nut: first the chomper, then the
        // bomb nut through the chomper. That is 2 + 2 + 4 + 5 = 13 of the 18 points, leaving 5
        // spent.
        Assert.All((PlantType[])[PlantType.Wallnut, PlantType.Chomper, PlantType.BombWallnut], kind => Assert.False(TechFlags.Unlock(kind)!.Value));
        Assert.False(TechTreeStaticManager.WallnutSkill || TechTreeStaticManager.WallnutSkill_1);
        Assert.True(TechTreeStaticManager.IsCherryBombCanUse && TechTreeStaticManager.IsPotatoMineCanUse);
        Assert.Equal(5, TechTreeScreen.StoredTree(tree.Host).HasUsedSciencePoint);
    }

    [Fact]
    public void A_part_reset_of_the_sunflower_gives_back_only_its_branch_and_without_one_refuses_yet_locks_what_needs_it()
    {
        using var tree = new TechTreeScreen();
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        tree.Open();
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickUnlock();
        Assert.Equal(2, SciencePoint.HasUsedSciencePoint);

        // The mode is set through its static field here, without the button, so the test depends
        // only on what the unlock button does in that mode.
        TechPartReset.IsPartReseting = true;
        // The count is taken just before the click and compared as a difference, so refusals from
        // earlier steps don't matter.
        int refusals = tree.RefusalsPlayed;
        tree.ClickNode(PlantType.SunFlower);
        tree.ClickUnlock();
        // No branch to take back: the refusal sounds, the sunflower stays, and the wall-nut built on it is locked and refunded.
        Assert.Equal(refusals + 1, tree.RefusalsPlayed);
        Assert.True(TechTreeStaticManager.IsSunFlowerCanUse);
        Assert.False(TechTreeStaticManager.IsWallnutCanUse);
        Assert.Equal(0, SciencePoint.HasUsedSciencePoint);

        // Buying works only with the mode off, so it is switched off for the branch purchase and
        // on again for the second reset.
        TechPartReset.IsPartReseting = false;
        tree.ClickNode(PlantType.SunFlower);
        tree.ClickBranch();
        Assert.True(TechTreeStaticManager.SunflowerSkill);
        tree.TurnTo(1);
        tree.ClickChoose();
        Assert.True(TechTreeStaticManager.SunflowerSkill_1);
        // Only that something was spent is checked, not how much, so a changed price for the
        // sunflower's branch does not break this test.
        int spent = SciencePoint.HasUsedSciencePoint;
        Assert.True(spent > 0);

        TechPartReset.IsPartReseting = true;
        refusals = tree.RefusalsPlayed;
        tree.ClickNode(PlantType.SunFlower);
        tree.ClickUnlock();
        // This time there is a branch to take back, so no refusal sounds. The sunflower itself
        // stays open, and both its branch and the chosen skill are cleared.
        Assert.Equal(refusals, tree.RefusalsPlayed);
        Assert.True(TechTreeStaticManager.IsSunFlowerCanUse);
        Assert.False(TechTreeStaticManager.SunflowerSkill || TechTreeStaticManager.SunflowerSkill_1);
        Assert.Equal(0, SciencePoint.HasUsedSciencePoint);
    }

    [Fact]
    public void A_part_reset_refunds_nothing_for_plants_the_author_unlocked_for_free()
    {
        using var tree = new TechTreeScreen();
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        tree.Open();
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickUnlock();
        Assert.Equal(3, SciencePoint.NowSciencePoint);
        // Unlocked for free, as the author's button does.
        TechFlags.Unlock(PlantType.Chomper)!.Value = true;
        TechFlags.Unlock(PlantType.CherryBomb)!.Value = true;
        TechFlags.Unlock(PlantType.PotatoMine)!.Value = true;

        TechPartReset.IsPartReseting = true;
        tree.ClickNode(PlantType.PotatoMine);
        tree.ClickUnlock();
        // The mine and the cherry bomb built on it are locked, but neither was paid for, so the
        // balance stays at 3.
        Assert.Equal(3, SciencePoint.NowSciencePoint);
        Assert.False(TechTreeStaticManager.IsPotatoMineCanUse || TechTreeStaticManager.IsCherryBombCanUse);
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickUnlock();
        // Only the wall-nut's 2 points return, 3 + 2 = 5. The chomper is locked along with it, and
        // its price of 4 is not added.
        Assert.Equal(5, SciencePoint.NowSciencePoint);
        Assert.Equal(0, SciencePoint.HasUsedSciencePoint);
        Assert.False(TechTreeStaticManager.IsChomperCanUse);
    }

    /// <summary>
    /// A tech-tree file written before the game kept what was paid for: every plant and branch it holds
    /// open counts as bought, so a part reset gives its price back, though never more than was spent.
    /// </summary>
    [Theory]
    [InlineData(2, false, 5, 0)]  // the wall-nut bought for 2 of 5 points
    [InlineData(4, true, 5, 0)]   // and its branch for 2 more
    [InlineData(0, true, 5, 0)]   // opened for free: nothing was spent, nothing comes back
    [InlineData(1, false, 5, 0)]  // spent less than the price: only what was spent comes back
    public void A_part_reset_on_a_file_without_the_paid_lists_refunds_what_it_holds_open(int spent, bool branch, int balanceAfter, int spentAfter)
    {
        // The test makes its own host because the save file has to be in place before any scene is
        // loaded.
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        // A current save is serialized and the two paid lists are then taken out by nameof, so the
        // other fields keep the game's own format and a renamed list is still found.
        var file = JsonNode.Parse(Json.Serialize(new TechTreeDate
        {
            AD1_1_Obtain_Sciences = 5,
            TotalSciencePoint = 5,
            HasUsedSciencePoint = spent,
            NowSciencePoint = 5 - spent,
            IsWallnutCanUse = true,
            WallnutSkill = branch,
            WallnutSkill_1 = branch,
        }))!.AsObject();
        file.Remove(nameof(TechTreeDate.PaidPlants));
        file.Remove(nameof(TechTreeDate.PaidSkillBranches));
        host.Data.WriteText("techTree.Qdv", file.ToJsonString());
        host.LoadScene(TitleScene.Name);

        // Passing the host in keeps the constructor from calling NewGame.Reset, which would throw
        // away the state just loaded. The balance check that follows shows the file was really
        // read.
        using var tree = new TechTreeScreen(host);
        Assert.Equal(5 - spent, SciencePoint.NowSciencePoint);
        TechPartReset.IsPartReseting = true;
        tree.ClickNode(PlantType.Wallnut);
        tree.ClickUnlock();

        Assert.False(TechTreeStaticManager.IsWallnutCanUse || TechTreeStaticManager.WallnutSkill || TechTreeStaticManager.WallnutSkill_1);
        // The refund is the price of what is open, capped by what was spent. With 1 point spent
        // the balance is 4 and the wall-nut's price is 2, but only 1 comes back: 5 and 0.
        Assert.Equal((balanceAfter, spentAfter), (SciencePoint.NowSciencePoint, SciencePoint.HasUsedSciencePoint));
    }

    [Fact]
    public void The_chain_reset_ends_on_links_that_loop()
    {
        using var tree = Bought();
        var wallnut = tree.Node(PlantType.Wallnut);
        var chomper = tree.Node(PlantType.Chomper);
        // The chomper already needs the wall-nut, so this link closes a circle, and the next one
        // closes a longer circle through the bomb nut. A reset that followed links without
        // noticing plants it had already locked would not end.
        wallnut.BaseUnlockPlantList.Add(chomper);
        wallnut.BranchUnlockPlantList.Add(tree.Node(PlantType.BombWallnut));
        tree.Find<TechUnlock>().PartReset(PlantType.Chomper);
        Assert.False(TechTreeStaticManager.IsChomperCanUse || TechTreeStaticManager.IsWallnutCanUse || TechTreeStaticManager.IsBombWallnutCanUse);
        // Each plant on the circle is refunded once: 18 - (4 + 2 + 2 + 5) = 5, the same remainder
        // as when the reset starts from the wall-nut.
        Assert.Equal(5, SciencePoint.HasUsedSciencePoint);
    }

    [Fact]
    public void The_author_unlocks_open_every_plant_and_branch_but_the_ones_kept_out()
    {
        using var tree = new TechTreeScreen();
        // The mode is set before Open, so the scene is loaded with it on and the two author
        // buttons can be clicked.
        WriterMode.IsCanTurnOutWriterMode = true;
        tree.Open();
        tree.Click(tree.Find<TechUnlockAllPlant>().GameObject);
        tree.Click(tree.Find<TechUnlockAllSkill>().GameObject);
        Assert.True(TechTreeStaticManager.IsMelonpultCanUse && TechTreeStaticManager.IsGloomShroomCanUse && TechTreeStaticManager.IsRandomPlantPresentCanUse);
        Assert.False(TechTreeStaticManager.IsElderBambooCanUse || TechTreeStaticManager.IsLilyPadCanUse);
        Assert.True(TechTreeStaticManager.ShiftNutSkill && TechTreeStaticManager.TorchwoodSkill);
        Assert.False(TechTreeStaticManager.IceShroomSkill || TechTreeStaticManager.WeirdColdSkill || TechTreeStaticManager.LilyPadSkill);
        // Opening a branch does not choose a skill in it; the player still has to do that on the
        // skill's page.
        Assert.False(TechTreeStaticManager.ShiftNutSkill_1);
        Assert.Equal(0, SciencePoint.HasUsedSciencePoint);

        WriterMode.IsCanTurnOutWriterMode = false;
        tree.Open();
        Assert.False(tree.Find<TechTestMode>().TestMode!.ActiveSelf);
    }
}
