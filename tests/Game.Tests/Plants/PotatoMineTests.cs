/*
 * Runs potato mines and mini mines on a bare battle lawn, with no cards or level flow, and checks
 * what they do to zombies and to their own cell. xUnit builds the class anew for each test, so
 * each gets its own lawn and disposes of it. Tests plant through Mine, skip the fifteen-second
 * wait through Arm where arming is not the subject, and use Standing zombies as fixed gauges of
 * damage. Skill flags are static and are set before the mines they concern are planted.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The potato mine: arming, the contact that sets it off, its blast, the re-plant and the mini mine it leaves at its death.</summary>
public sealed class PotatoMineTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private PotatoMine Mine(CellLine line, CellColumn column, string template = PotatoMineContent.Template) =>
        lawn.Plant(template, line, column).GetComponent<PotatoMine>()!;

    /// <summary>Arms a planted mine as the watering can does, and waits for it to have risen.</summary>
    private void Arm(PotatoMine mine)
    {
        lawn.Host.RunFrame();
        // The sum only moves the timer on. The mine still has to rise before IsPotatoReady turns
        // true, hence the wait that follows.
        mine.ReadyTimer += PotatoMine.ArmAtOnce;
        lawn.Host.RunUntil(() => mine.IsPotatoReady, 60, "the mine is armed");
    }

    /// <summary>A zombie held where it is put (its walk stopped), with its statistics already set.</summary>
    private Zombie Standing(CellLine line, float x, float hp = 5000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        zombie.GetComponent<Animator>()!.Enabled = false;
        lawn.Host.RunFrame();
        // Health is written after the frame, because the zombie's own start-up would otherwise put
        // its usual value back. With 5000 it outlives a blast of 1800, so the loss can be read off
        // exactly.
        zombie.nowHP = hp;
        return zombie;
    }

    private static float X(CellColumn column) => BattleLawn.ColumnX(column);

    [Fact]
    public void A_mine_arms_fifteen_seconds_after_planting_at_the_end_of_its_rise()
    {
        var mine = Mine(CellLine.Third, CellColumn.Four);
        var animator = mine.GetComponent<Animator>()!;
        // At 14.9 seconds the mine is still buried, and at 15.05 it has begun to rise but cannot
        // go off yet. Readiness belongs to the end of the rise, not to the fifteen-second mark.
        lawn.Host.RunSeconds(14.9f);
        Assert.False(mine.IsPotatoReady);
        Assert.Equal("Buried", animator.CurrentStateName);
        lawn.Host.RunSeconds(0.15f);
        Assert.Equal("Arming", animator.CurrentStateName);
        Assert.False(mine.IsPotatoReady);
        // Dividing by 0.95 waits about five percent longer than the clip, so the rise has surely
        // ended when the state is read.
        lawn.Host.RunSeconds(PotatoMineContent.ArmingLength / 0.95f);
        Assert.True(mine.IsPotatoReady);
        Assert.Equal("Ready", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(false, true, false, 10, false)]
    [InlineData(true, true, false, 8, true)]
    [InlineData(true, false, false, 10, false)]
    [InlineData(false, false, true, 1, true)]
    public void A_mine_arms_faster_near_a_zombie_with_its_first_skill_and_at_once_in_the_I_Zombie_games(
        bool skill, bool zombieNear, bool iZombie, float seconds, bool armed)
    {
        // Rows: without the skill a near zombie changes nothing and ten seconds are too few; with
        // both, eight seconds cover the countdown and the rise, so the timer runs at nearly twice
        // its pace or more; the skill alone does nothing; an I Zombie game arms the mine within
        // one second.
        TechTreeStaticManager.PotatoMineSkill_1 = skill;
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        var mine = Mine(CellLine.Third, CellColumn.Four);
        if (zombieNear)
            Standing(CellLine.Second, X(CellColumn.Four) + 0.9f);
        lawn.Host.RunSeconds(seconds);
        Assert.Equal(armed, mine.IsPotatoReady);
        // The alarmed look needs the skill and the zombie together. The two show objects are
        // exclusive: one is active exactly when the other is not.
        bool alarmed = skill && zombieNear;
        Assert.Equal(alarmed, mine.HasZombieNearlyShow!.ActiveInHierarchy);
        Assert.Equal(!alarmed, mine.NormalShow!.ActiveInHierarchy);
    }

    [Fact]
    public void A_zombie_walks_onto_an_armed_mine_and_the_blast_hits_its_line_only()
    {
        var cell = lawn.Cell(CellLine.Third, CellColumn.Four);
        var mine = Mine(CellLine.Third, CellColumn.Four);
        Arm(mine);
        float x = X(CellColumn.Four);
        // This zombie is 0.75 behind the mine and inside the blast, while the one above shares the
        // mine's x but not its line. Together they show that the line decides, and not distance
        // alone.
        var behind = Standing(CellLine.Third, x - 0.75f);
        var above = Standing(CellLine.Second, x);
        var walker = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, x + 1.2f);
        lawn.Host.RunUntil(() => mine.Boom, 60 * 10, "the mine goes off");
        // An armed mine goes off on contact, before the walker can take it as a target and start
        // to eat.
        Assert.NotEqual(ZombieBehavior.Eat, walker.zombieBehavior);
        Assert.Null(walker.targetPlant);
        lawn.Host.RunSeconds(0.1f);
        Assert.True(walker.IsDying);
        // The blast takes 1800, so 5000 becomes 3200.
        Assert.Equal(5000 - 1800, behind.nowHP);
        Assert.Equal(5000, above.nowHP);
        lawn.Host.RunSeconds(0.3f);
        // The variable still holds its reference, so this passes only because the engine's
        // equality treats a destroyed component as null. Assert.Null would look at the reference
        // itself and fail.
        Assert.True(mine == null);
        Assert.Null(cell.currectPlant);
        Assert.False(cell.hasPlantOnTheCell);
    }

    [Fact]
    public void A_zombie_that_died_on_a_mine_does_not_set_it_off_once_it_arms()
    {
        var mine = Mine(CellLine.Third, CellColumn.Four);
        var corpse = Standing(CellLine.Third, X(CellColumn.Four));
        // Death comes before arming, and two frames let it take effect. Arming first would let the
        // living zombie set the mine off.
        corpse.nowHP = 0;
        lawn.Host.RunFrames(2);
        Arm(mine);
        // The corpse gets a full second on the armed mine, so a late contact check would show up
        // too.
        lawn.Host.RunSeconds(1);
        Assert.True(corpse.IsDying);
        Assert.False(mine.HasBoom);
    }

    [Fact]
    public void An_unarmed_mine_is_eaten_like_any_plant()
    {
        var mine = Mine(CellLine.Third, CellColumn.Four);
        var walker = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, X(CellColumn.Four) + 1.2f);
        lawn.Host.RunUntil(() => walker.zombieBehavior == ZombieBehavior.Eat, 60 * 10, "the zombie reaches the mine");
        Assert.Same(mine.GetComponent<Plant>(), walker.targetPlant);
        // Health under 450 marks the first bite. The mine loses health as any plant does and
        // contact does not blow it up.
        lawn.Host.RunUntil(() => mine.GetComponent<Plant>()!.nowHP < 450, 60 * 3, "the first bite");
        Assert.False(mine.Boom);
    }

    [Fact]
    public void A_mine_on_a_phantom_cell_is_set_off_only_from_its_own_world_but_its_blast_reaches_phantom_defence()
    {
        var cell = lawn.Cell(CellLine.Third, CellColumn.Four);
        // The cell changes state before planting, so the mine comes up on a phantom cell.
        cell.ShiftState(CellState.PhantomCell);
        var mine = Mine(CellLine.Third, CellColumn.Four);
        Arm(mine);
        float x = X(CellColumn.Four);
        var shielded = Standing(CellLine.Third, x - 0.75f);
        var plain = Standing(CellLine.Third, x - 0.7f);
        foreach (var z in new[] { shielded, plain })
            z.IsCanShiftIntoPhantom = false;
        shielded.PhantomDefence = 3000;
        // Kept from wearing off while the zombies walk up, so the blast alone shows in it.
        shielded.IsLosingPhasntomDefence = false;
        var stranger = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, x + 1.2f);
        lawn.Host.RunFrame();
        // The walker is barred from the phantom world as well, after one frame and well before it
        // reaches the cell.
        stranger.IsCanShiftIntoPhantom = false;
        // Being 0.2 past the cell's centre proves that it crossed the mine, so the silence that
        // follows is no matter of timing.
        lawn.Host.RunUntil(() => stranger.Transform.Position.X < x - 0.2f, 60 * 10, "the zombie of the other world walks over the mine");
        Assert.False(mine.Boom);

        stranger.nowHP = 0;
        var ghost = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, x + 1.2f);
        // The ghost belongs to the phantom world from the start, so its contact counts where the
        // stranger's did not.
        ghost.IsPhantomAllTheTime = true;
        lawn.Host.RunUntil(() => mine.Boom, 60 * 10, "a zombie of the mine's own world sets it off");
        lawn.Host.RunSeconds(0.1f);
        Assert.True(ghost.IsDying);
        Assert.Equal(5000, shielded.nowHP);
        // The blast of 1800 is taken from the phantom defence, 3000 to 1200, and health stays
        // whole. The plain zombie has no such defence and is not touched.
        Assert.Equal(1200, shielded.PhantomDefence);
        Assert.Equal(5000, plain.nowHP);
    }

    [Fact]
    public void With_its_third_skill_a_blown_mine_sometimes_leaves_a_fresh_unarmed_mine_that_may_do_the_same()
    {
        TechTreeStaticManager.PotatoMineSkill_3 = true;
        var cells = new List<CellScript>();
        var mines = new List<PotatoMine>();
        foreach (var line in new[] { CellLine.First, CellLine.Second, CellLine.Third, CellLine.Fourth, CellLine.Fifth })
        {
            foreach (var column in new[] { CellColumn.One, CellColumn.Two, CellColumn.Three, CellColumn.Four })
            {
                cells.Add(lawn.Cell(line, column));
                mines.Add(Mine(line, column));
            }
        }
        // Arms and blows the given mines, then walks over all twenty cells, checks that each is
        // either empty or holds one working unarmed mine, and returns how many were left. It
        // serves both rounds, so a re-planted mine is held to the same rules as a planted one.
        int Blow(List<PotatoMine> blowing)
        {
            lawn.Host.RunFrame();
            foreach (var m in blowing)
            {
                m.ReadyTimer += PotatoMine.ArmAtOnce;
            }
            lawn.Host.RunSeconds(0.6f);
            foreach (var m in blowing)
            {
                Assert.True(m.IsPotatoReady);
                // Setting the mines off by hand keeps zombies out of the test. Each must be ready
                // first, as the assertion above demands.
                m.PotatoMineBoom();
            }
            lawn.Host.RunSeconds(0.3f);
            Assert.All(blowing, m => Assert.True(m == null));
            var fresh = new List<PotatoMine>();
            foreach (var cell in cells)
            {
                // The pattern fails both for an empty cell and for a plant without the component,
                // and only past it is now a usable mine.
                if (cell.currectPlant?.GetComponent<PotatoMine>() is not { } now)
                {
                    Assert.False(cell.hasPlantOnTheCell);
                    continue;
                }
                Assert.True(cell.hasPlantOnTheCell);
                Assert.Equal(PlantState.Enable, cell.currectPlant.plantState);
                Assert.False(now.IsPotatoReady || now.Boom || now.IsProducePotatoMine);
                // A new mine starts its own countdown and does not inherit the timer that Arm-like
                // additions had pushed forward.
                Assert.True(now.ReadyTimer < 1);
                Assert.Single(cell.Plants());
                fresh.Add(now);
            }
            return fresh.Count;
        }

        int first = Blow(mines);
        // The re-plant is a matter of chance, so a range is checked: at least 3 and at most 13 of
        // the 20.
        Assert.InRange(first, 3, 13);
        var again = cells.Select(c => c.currectPlant?.GetComponent<PotatoMine>()).OfType<PotatoMine>().ToList();
        int second = Blow(again);
        // Some of the second round must re-plant, but not all. If the first round left 8, then 1
        // to 7 are accepted; the lower bound of 3 above keeps this range from being empty.
        Assert.InRange(second, 1, first - 1);
    }

    [Fact]
    public void Without_its_third_skill_a_mine_blows_once_however_often_it_is_set_off_and_leaves_its_cell_empty()
    {
        var cell = lawn.Cell(CellLine.Second, CellColumn.Two);
        var mine = Mine(CellLine.Second, CellColumn.Two);
        Arm(mine);
        mine.PotatoMineBoom();
        // The second call must add no blast: one frame later there is a single judgment object on
        // the lawn.
        mine.PotatoMineBoom();
        lawn.Host.RunFrame();
        Assert.Single(lawn.All<PotatoMineBoomJudgment>());
        lawn.Host.RunSeconds(0.4f);
        Assert.True(mine == null);
        Assert.Null(cell.currectPlant);
        Assert.False(cell.hasPlantOnTheCell);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_mine_that_dies_unarmed_with_its_second_skill_leaves_a_mini_mine_on_its_cell_that_arms_at_once(bool armed, bool skill, bool leavesMini)
    {
        // Only an unarmed mine with the skill leaves a mini mine. An armed one leaves nothing even
        // with the skill, and an unarmed one leaves nothing without it.
        TechTreeStaticManager.PotatoMineSkill_2 = skill;
        var cell = lawn.Cell(CellLine.Fourth, CellColumn.Five);
        var mine = Mine(CellLine.Fourth, CellColumn.Five);
        if (armed)
            Arm(mine);
        else
            lawn.Host.RunFrame();
        // Taking the health away sends the mine down its death path and not through
        // PotatoMineBoom.
        mine.GetComponent<Plant>()!.nowHP = 0;
        lawn.Host.RunSeconds(0.2f);
        Assert.True(mine == null);
        var left = cell.currectPlant;
        Assert.Equal(leavesMini, cell.hasPlantOnTheCell);
        if (!leavesMini)
        {
            Assert.Null(left);
            return;
        }
        Assert.Equal(PlantType.MiniPotatoMine, left!.plantType);
        Assert.Single(cell.Plants());
        var marker = left.GetComponent<MiniPotatoMine>()!;
        // The marker tells the two origins apart: this mini mine comes from a mine, so it has no
        // sapper and counts towards no sapper's limit.
        Assert.True(marker.IsFromPotatoMine);
        Assert.Null(marker.FromSapper);
        // Only the length of the mini mine's rise is waited out, with about five percent to spare;
        // there is no buried countdown before it.
        lawn.Host.RunSeconds(PotatoMineContent.MiniArmingLength / 0.95f);
        Assert.True(left.GetComponent<PotatoMine>()!.IsPotatoReady);
    }

    [Fact]
    public void A_zombie_that_eats_an_unarmed_mine_with_the_second_skill_is_blown_up_by_the_mini_mine_it_leaves()
    {
        TechTreeStaticManager.PotatoMineSkill_2 = true;
        var cell = lawn.Cell(CellLine.Third, CellColumn.Four);
        Mine(CellLine.Third, CellColumn.Four);
        var walker = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, X(CellColumn.Four) + 1.2f);
        // The limit has to cover the walk, the whole meal and the mini mine's rise, so it is
        // longer than in the other tests.
        lawn.Host.RunUntil(() => lawn.All<MiniPotatoMineBoomAnnex>().Count > 0, 60 * 20, "the mini mine goes off");
        lawn.Host.RunSeconds(0.1f);
        Assert.True(walker.IsDying);
        lawn.Host.RunSeconds(0.3f);
        Assert.Null(cell.currectPlant);
        Assert.Empty(cell.Plants());
    }

    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 400)]
    public void A_mini_mine_blows_up_where_the_zombie_stands_and_hits_only_its_line(bool sapperSkill, float damage)
    {
        TechTreeStaticManager.PotatoSapperSkill_2 = sapperSkill;
        var cell = lawn.Cell(CellLine.Second, CellColumn.Five);
        var mine = Mine(CellLine.Second, CellColumn.Five, PotatoMineContent.MiniTemplate);
        Arm(mine);
        float x = X(CellColumn.Five);
        var beside = Standing(CellLine.Third, x);
        var walker = lawn.Zombie(NormalZombieContent.Template, CellLine.Second, x + 1.2f);
        lawn.Host.RunFrame();
        // Raised health keeps the walker alive, so the damage can be measured: 4700 is left after
        // 300, and 4600 after 400 with the sapper's second skill.
        walker.nowHP = 5000;
        lawn.Host.RunUntil(() => mine.Boom, 60 * 10, "the mini mine goes off");
        var blast = Assert.Single(lawn.All<MiniPotatoMineBoomAnnex>());
        // The blast is centred on the zombie that set it off, within 0.05, and not on the mine's
        // cell.
        Assert.Equal(walker.Transform.Position.X, blast.Transform.Position.X, 0.05f);
        lawn.Host.RunSeconds(0.1f);
        Assert.Equal(5000 - damage, walker.nowHP);
        Assert.Equal(5000, beside.nowHP);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(mine == null);
        Assert.Null(cell.currectPlant);
    }
}
