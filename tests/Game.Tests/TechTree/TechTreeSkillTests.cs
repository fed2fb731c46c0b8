/*
 * Follows a plant's skills from buying the branch, through choosing one on its page, to the
 * stronger hit on the lawn, and checks the skill table against the saved flags. The panel tests
 * work through TechTreeScreen in the player's order: select a plant, turn to a page, open the
 * branch, choose. The lawn test skips the tree and sets the flag directly. Both read the same
 * static flags through TechFlags.Skills, which is why the game is reset after each test.
 */
using Game.Tests.Save;
using Game.Tests.Zombies;

namespace Game.Tests.TechTree;

/// <summary>Opening a plant's skills for points, choosing one of them on its page, and the chosen skill at work on the lawn.</summary>
public sealed class TechTreeSkillTests : IDisposable
{
    public void Dispose() => NewGame.Reset();

    /// <summary>
    /// Reads the three flags afresh on each use, in page order, so one array comparison shows both
    /// which skill is chosen and that the others are off.
    /// </summary>
    private static bool[] PeaSkills => TechFlags.Skills(PlantType.PeaShooter).Select(f => f.Value).ToArray();

    [Fact]
    public void A_bought_branch_lets_the_player_choose_one_skill_at_a_time_and_choose_none()
    {
        using var tree = new TechTreeScreen();
        // With 3 points and a branch price of 2, exactly 1 is left after the purchase, and the
        // later checks show that choosing does not touch it.
        SciencePoint.AD1_1_Obtain_Sciences = 3;
        tree.Open();
        tree.ClickNode(PlantType.PeaShooter);
        tree.TurnTo(1);
        Assert.Equal("卓有成效", tree.Find<TechPlantSkill>(p => p.skillKind == SkillKind.One).SkillName!.Text);
        // Closed branch: the page's button refuses and shows its closed look.
        tree.ClickChoose();
        tree.Host.RunFrame();
        Assert.Equal([false, false, false], PeaSkills);
        Assert.True(tree.Find<TechPlantSkillButton>(b => b.GameObject.ActiveInHierarchy).NotUnlockedShow!.ActiveSelf);

        Assert.Equal("解锁衍生\n需要 : 2", tree.Find<TechSkillButton>().NotUnlockSkillShow!.GetComponent<Label>()!.Text);
        tree.ClickBranch();
        Assert.True(TechTreeStaticManager.PeaShooterSkill);
        Assert.Equal(1, SciencePoint.NowSciencePoint);
        Assert.True(TechTreeScreen.StoredTree(tree.Host).PeaShooterSkill);

        // The page learns of the opened branch when a frame runs, so the choice is clicked after
        // one.
        tree.Host.RunFrame();
        tree.ClickChoose();
        Assert.Equal([true, false, false], PeaSkills);
        // Turning from page 1 to 3 presses the next button twice. Choosing the third skill has to
        // clear the first, since at most one may be on.
        tree.TurnTo(3);
        tree.ClickChoose();
        Assert.Equal([false, false, true], PeaSkills);
        tree.Host.RunFrames(2);
        Assert.True(tree.Find<TechPlantSkillButton>(b => b.GameObject.ActiveInHierarchy).ChooseShow!.ActiveSelf);
        // A second click on the chosen skill takes the choice back, leaving none.
        tree.ClickChoose();
        Assert.Equal([false, false, false], PeaSkills);
        // Choosing costs nothing, and another plant's skills are untouched.
        Assert.Equal(1, SciencePoint.NowSciencePoint);
        Assert.All(TechFlags.Skills(PlantType.SunFlower), f => Assert.False(f.Value));
    }

    [Fact]
    public void A_click_the_panel_refuses_plays_the_refusal_alone_and_one_with_nothing_to_do_plays_nothing()
    {
        using var tree = new TechTreeScreen();
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        tree.Open();
        tree.ClickNode(PlantType.PeaShooter);
        var unlock = tree.Find<TechUnlock>();
        var branch = tree.Find<TechSkillButton>();
        tree.TurnTo(1);
        // Looked up after turning to page 1, because the filter picks the button on the page that
        // is showing.
        var choose = tree.Find<TechPlantSkillButton>(b => b.GameObject.ActiveInHierarchy);

        // The pea shooter is unlocked from the start: buying it again does nothing, silently.
        var before = Plays(unlock.GameObject);
        tree.ClickUnlock();
        Assert.Equal(before, Plays(unlock.GameObject));

        // Its skills are not open yet: choosing one is refused with the refusal sound only.
        before = Plays(choose.GameObject);
        int refusals = choose.CanNotUnlockAudio!.PlayCount;
        tree.ClickChoose();
        // Two counts are compared together: the refusal rose by one and so did the total over all
        // sources on the button, so no click sound played beside it.
        Assert.Equal((refusals + 1, before + 1), (choose.CanNotUnlockAudio.PlayCount, Plays(choose.GameObject)));

        // Once open, a choice plays the click and no refusal.
        tree.ClickBranch();
        Assert.True(TechTreeStaticManager.PeaShooterSkill);
        tree.Host.RunFrame();
        before = Plays(choose.GameObject);
        tree.ClickChoose();
        // refusals still holds the count from before the refused click, so refusals + 1 here means
        // that no further refusal was played. The one new sound in the total is the click.
        Assert.Equal((refusals + 1, before + 1), (choose.CanNotUnlockAudio.PlayCount, Plays(choose.GameObject)));
        Assert.Equal(1, choose.source!.PlayCount);

        // A locked plant's branch is refused with the refusal sound only.
        tree.ClickNode(PlantType.Chomper);
        before = Plays(branch.GameObject);
        refusals = branch.CanNotUnlockAudio!.PlayCount;
        tree.ClickBranch();
        Assert.Equal((refusals + 1, before + 1), (branch.CanNotUnlockAudio.PlayCount, Plays(branch.GameObject)));
    }

    /// <summary>
    /// Sums the plays of all audio sources on the object itself, so a sound from a source the test
    /// does not name is counted too.
    /// </summary>
    private static int Plays(GameObject go)
    {
        var sources = new List<AudioSource>();
        go.GetComponents(sources);
        return sources.Sum(s => s.PlayCount);
    }

    [Theory]
    // A pea of 20, or 26 with the skill, lands as a straight hit of 1.2 times that.
    [InlineData(false, 24)]
    [InlineData(true, 31.2f)]
    public void The_pea_shooters_first_skill_hits_harder_on_the_lawn(bool chosen, float hit)
    {
        using var lawn = new BattleLawn();
        // The flag is set before the plant is placed, so the pea shooter has the skill from its
        // first shot.
        TechFlags.Skills(PlantType.PeaShooter)[0].Value = chosen;
        lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.One);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third);
        lawn.Host.RunFrame();
        float start = zombie.nowHP;
        // The limit of 20 lies below both expected hits, 20 × 1.2 = 24 and 26 × 1.2 = 31.2, so the
        // wait ends on the first pea in either case.
        lawn.Host.RunUntil(() => start - zombie.nowHP >= 20, 60 * 30, "the first pea hits");
        Assert.Equal(hit, start - zombie.nowHP, 0.01f);
    }

    [Fact]
    public void A_page_beyond_the_plants_skills_shows_nothing_and_the_pages_stop_at_the_last_skill()
    {
        using var tree = new TechTreeScreen();
        TechTreeStaticManager.IsCherryBombCanUse = true;
        tree.ClickNode(PlantType.CherryBomb);
        tree.Host.RunFrame();
        Assert.Equal(2, tree.Menu.PagesNumber);
        // The panel has a third page object although the cherry bomb has only two skills, so it
        // must show the placeholder text in place of another plant's skill.
        var third = tree.Find<TechPlantSkill>(p => p.skillKind == SkillKind.Three);
        tree.Host.RunFrame();
        Assert.Equal(("暂无", "暂无"), (third.SkillName!.Text, third.SkillDetail!.Text));
        // Called directly, because the page buttons stop at page 2 and can't lead here. It must
        // leave all of the plant's skill flags off.
        third.UnlockedSkill();
        Assert.All(TechFlags.Skills(PlantType.CherryBomb), f => Assert.False(f.Value));
        tree.TurnTo(2);
        tree.Menu.NextPage();
        Assert.Equal(2, tree.Menu.PageIndex);

        // Another node returns the panel to its plant page.
        tree.ClickNode(PlantType.PeaShooter);
        Assert.Equal(0, tree.Menu.PageIndex);
        Assert.Equal(PlantType.PeaShooter, tree.Menu.ShowingPlant!.plantType);
        Assert.True(tree.Menu.ShowingPlant.IsPlantAlmanac);
    }

    [Fact]
    public void The_shift_nuts_long_fifth_skill_is_set_smaller_once_and_stays_at_that_size()
    {
        using var tree = new TechTreeScreen();
        FinishLevelStaticManager.AD1_12_Win = true;
        TechTreeStaticManager.IsShiftNutCanUse = true;
        tree.Open();
        // The labels are looked up after Open, which reloads the scene, and the size is noted
        // before the shift-nut's text is shown.
        var fourth = tree.Find<TechPlantSkill>(p => p.skillKind == SkillKind.Four).SkillDetail!;
        var fifth = tree.Find<TechPlantSkill>(p => p.skillKind == SkillKind.Five).SkillDetail!;
        float authored = fifth.FontSize;
        tree.ClickNode(PlantType.ShiftNut);
        tree.TurnTo(5);
        // Ten frames would expose a factor applied anew in each one: 0.85 to the tenth power
        // leaves about a fifth of the size, not 0.85 of it.
        tree.Host.RunFrames(10);
        Assert.Equal(TechSkillTable.Find(PlantType.ShiftNut, 5)!.Detail, fifth.Text);
        Assert.Equal(authored * 0.85f, fifth.FontSize, 3);
        Assert.Equal(authored, fourth.FontSize, 3);
    }

    [Fact]
    public void Every_skill_row_has_its_flag_and_the_skill_counts_match_the_saved_flags()
    {
        // These totals are fixed numbers, so adding or removing a skill means changing them
        // together with the table.
        Assert.Equal(128, TechSkillTable.Rows.Length);
        Assert.Equal(46, TechSkillTable.SkillCounts.Count);
        Assert.Equal(5, TechFlags.Skills(PlantType.ShiftNut).Length);
        // Counts the fields of single skills by the underscore: WallnutSkill_1 is one, while
        // WallnutSkill, the branch, is not. A skill added to the table without a field in the save
        // makes the two sums differ.
        var saved = typeof(TechTreeDate).GetFields().Count(f => f.Name.Contains("Skill_", StringComparison.Ordinal));
        Assert.Equal(saved, TechSkillTable.SkillCounts.Values.Sum());
        Assert.Equal(0.85f, TechSkillTable.Find(PlantType.ShiftNut, 5)!.FontFactor);
    }
}
