/*
 * Runs the aloe gunner on a simulated lawn and checks target choice, shell damage and the two ways
 * its reload moves on, by time and by water. PlantGunner and Standing set up the plant and
 * motionless zombies, and the RunUntil helpers step frames until the throw or the end of the
 * reload. Some tests let the gunner throw by itself; others set HasCannonball and
 * IsCanProduceCannonball by hand to begin in the middle of the cycle. Reload progress is read from
 * ProduceCannonballTimer, which counts up to 35 seconds. Skill flags are statics and are set
 * before the gunner is planted.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The aloe gunner: its aim, its shell and burst, and its reload by time and by water.</summary>
public sealed class AloeGunnerTests : IDisposable
{
    /// <summary>
    /// The middle line, so there is a line on either side within reach of a burst, and the fifth
    /// line is two away, out of the gunner's reach.
    /// </summary>
    private const CellLine Line = CellLine.Third;

    /// <summary>
    /// Built anew for each test, since xUnit makes a new instance of the class each time, and so
    /// before the test body sets skill flags or plants anything.
    /// </summary>
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private AloeGunner PlantGunner(CellColumn column = CellColumn.One)
    {
        var gunner = lawn.Plant(AloeGunnerContent.Template, Line, column).GetComponent<AloeGunner>()!;
        // One frame gives the new plant its first update before a test touches its fields.
        lawn.Host.RunFrame();
        return gunner;
    }

    /// <summary>A zombie held where it is put (buttered in place), with health to spare for counting hits.</summary>
    private Zombie Standing(float x, CellLine line = Line, float hp = 1000)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        lawn.Host.RunFrame();
        // Health is written after the first frame, so nothing the zombie sets up in that frame can
        // replace it. Both values are raised together to keep current health within the maximum.
        zombie.nowHP = zombie.maxHP = hp;
        zombie.IsButterPause = true;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    /// <summary>
    /// IsCanProduceCannonball turns true when the shell has left and the reload starts, so it
    /// serves as the sign of a throw. The limit of 300 frames is five seconds at 60 frames a
    /// second.
    /// </summary>
    private void RunUntilReloading(AloeGunner gunner) =>
        lawn.Host.RunUntil(() => gunner.IsCanProduceCannonball, 60 * 5, "the gunner throws its shell");

    /// <summary>Runs until the reload is done; with a zombie in range the new shell may leave in the same frame.</summary>
    private void RunUntilReloaded(AloeGunner gunner, float seconds) =>
        lawn.Host.RunUntil(() => gunner.GetComponent<Animator>()!.GetBool("IsReady"), (int)(60 * seconds), "the reload");

    [Theory]
    [InlineData(false, 350)]
    [InlineData(true, 490)]
    public void A_loaded_gunner_drops_its_shell_on_the_zombie_in_range_and_the_burst_hits_every_zombie_it_may_around_it(bool secondSkill, float blast)
    {
        // The second skill raises the blast from 350 to 490, which is 1.4 times as much, so a
        // zombie of 1000 is left with 650 or 510.
        TechTreeStaticManager.AloeGunnerSkill_2 = secondSkill;
        var gunner = PlantGunner();
        var target = Standing(-3);
        var above = Standing(-2.8f, CellLine.Second);
        // Stands further left than the target, where it would be aimed at first if hypnotised
        // zombies counted. It is also well inside the burst, so its full health shows that both
        // the aim and the blast pass it over.
        var hypnotised = Standing(-3.2f);
        hypnotised.IsBeConfused = true;
        var phantom = Standing(-2.9f, CellLine.Fourth);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        var far = Standing(0);
        RunUntilReloading(gunner);
        Assert.False(gunner.HasCannonball);
        lawn.Host.RunSeconds(AloeGunnerContent.FallTime + 0.2f);
        Assert.Equal(1000 - blast, target.nowHP, 0.01f);
        Assert.Equal(1000 - blast, above.nowHP, 0.01f);
        Assert.Equal(1000, hypnotised.nowHP);
        Assert.Equal(1000, phantom.nowHP);
        Assert.Equal(1000, far.nowHP);
        // A further second lets the shell and its burst object remove themselves; neither may stay
        // behind on the lawn.
        lawn.Host.RunSeconds(1);
        Assert.Empty(lawn.All<AloeCannonball>());
        Assert.Empty(lawn.All<AloeCannonballAttack>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_gunner_aims_at_the_highest_rank_and_then_at_the_zombie_furthest_left_on_any_line_in_range()
    {
        var gunner = PlantGunner();
        // An unloaded gunner goes on choosing targets but has nothing to throw, so the zombies
        // stay unhurt while the choice is watched.
        gunner.HasCannonball = false;
        var right = Standing(-1);
        var left = Standing(-2, CellLine.Fourth);
        lawn.Host.RunFrames(3);
        Assert.True(gunner.attackTest!.TargetZombie == left);
        // The rightmost of the three, so position speaks against it and only its higher priority
        // can win it the aim.
        var ranked = Standing(0, CellLine.Second);
        ranked.ZombieAttackPriority = 1;
        lawn.Host.RunFrames(3);
        Assert.True(gunner.attackTest.TargetZombie == ranked);
        Assert.NotNull(right);
    }

    public static TheoryData<string> Unaimed => ["hypnotised", "phantom", "ignores hurt", "two lines away"];

    [Theory]
    [MemberData(nameof(Unaimed))]
    public void The_gunner_keeps_its_shell_for_zombies_it_may_hit(string which)
    {
        var gunner = PlantGunner();
        var zombie = Standing(-3, which == "two lines away" ? CellLine.Fifth : Line);
        // The "two lines away" case has no branch here because it is made by the line chosen for
        // the zombie above.
        switch (which)
        {
            case "hypnotised":
                zombie.IsBeConfused = true;
                break;
            case "phantom":
                zombie.IsPhantomAllTheTime = true;
                zombie.GetPhantom();
                break;
            case "ignores hurt":
                zombie.IsIgnoreBeHurt = true;
                break;
        }
        lawn.Host.RunSeconds(2);
        Assert.True(gunner.HasCannonball);
        // The shell being kept could also mean a slow throw, so this checks that no zombie was
        // seen as a target at all.
        Assert.False(gunner.attackTest!.HasZombieAhead);
    }

    [Fact]
    public void A_target_gone_before_the_throw_wastes_the_shell_and_the_reload_begins()
    {
        var gunner = PlantGunner();
        gunner.HasCannonball = false;
        // Calls the throw directly on a lawn without zombies, as if the target had vanished in the
        // middle of the animation. No shell may appear, yet the reload must start.
        gunner.AloeGunnerAttack();
        lawn.Host.RunFrame();
        Assert.Empty(lawn.All<AloeCannonball>());
        Assert.True(gunner.IsCanProduceCannonball);
        lawn.Host.RunSeconds(1);
        // After one second the timer holds about 1. The upper bound leaves room for one sip from
        // the wet cell, which adds 2.5.
        Assert.InRange(gunner.ProduceCannonballTimer, 0.9f, 1.1f + 2.5f);
    }

    [Fact]
    public void On_a_dry_cell_the_gunner_reloads_by_time_alone_in_thirty_five_seconds()
    {
        var gunner = PlantGunner();
        // A dry cell leaves nothing to sip, so only the clock can move the reload on. The zombie's
        // large health lets it outlive both shells.
        lawn.Cell(Line, CellColumn.One).CellWater = 0;
        Standing(-3, hp: 100000);
        RunUntilReloading(gunner);
        float start = lawn.Seconds;
        // This helper watches the animator's IsReady and not HasCannonball, because the new shell
        // can leave in the very frame the reload ends.
        RunUntilReloaded(gunner, 40);
        Assert.InRange(lawn.Seconds - start, 35 - 0.05f, 35 + 0.05f);
        Assert.Equal(0, lawn.Cell(Line, CellColumn.One).CellWater);
        // Loaded again with the zombie still in range: the next shell goes at once.
        Assert.False(gunner.HasCannonball);
        lawn.Host.RunSeconds(2);
        Assert.True(gunner.IsCanProduceCannonball);
        Assert.Equal(100000 - 2 * 350, lawn.All<Zombie>().Single().nowHP, 0.01f);
    }

    /// <summary>
    /// The first skill cuts the usual 8.5 to 6.8 (times 0.8) and the third raises it to 10.2 (times
    /// 1.2). With both the cost is 6.8, not the product 8.16, so the first skill's price wins. In
    /// an I, Zombie level the first skill's saving does not apply and the cost is 8.5 again.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 8.5f)]
    [InlineData(true, false, false, 6.8f)]
    [InlineData(false, true, false, 10.2f)]
    [InlineData(true, true, false, 6.8f)]
    [InlineData(true, false, true, 8.5f)]
    public void Each_sip_from_a_wet_cell_costs_water_by_the_skills_and_brings_the_reload_on_by_two_and_a_half_seconds(
        bool firstSkill, bool thirdSkill, bool iZombie, float sip)
    {
        TechTreeStaticManager.AloeGunnerSkill_1 = firstSkill;
        TechTreeStaticManager.AloeGunnerSkill_3 = thirdSkill;
        var gunner = PlantGunner();
        var cell = lawn.Cell(Line, CellColumn.One);
        Standing(-3, hp: 100000);
        RunUntilReloading(gunner);
        // The mode changes only after the throw, so planting and aiming run under the ordinary
        // rules and just the reload meets the new mode.
        if (iZombie)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => cell.CellWater < 100, 70, "the first sip");
        Assert.Equal(100 - sip, cell.CellWater, 0.01f);
        Assert.InRange(gunner.ProduceCannonballTimer, 1 + 2.5f - 0.05f, 1 + 2.5f + 0.05f);
        RunUntilReloaded(gunner, 40);
        // Each second brings 1 by time and 2.5 by a sip, so the 35 needed are reached in 35 / 3.5
        // = 10 seconds.
        Assert.InRange(lawn.Seconds - start, 10 - 0.2f, 10 + 0.2f);
    }

    /// <summary>
    /// The rows take away the preferred neighbour one at a time, so each shows which one comes next
    /// in the order.
    /// </summary>
    [Theory]
    [InlineData("up down left right", "right")]
    [InlineData("up down left", "left")]
    [InlineData("up down", "down")]
    [InlineData("up", "up")]
    [InlineData("", "")]
    public void With_its_third_skill_a_gunner_on_a_dry_cell_sips_from_a_neighbour_right_before_left_before_down_before_up(string wet, string chosen)
    {
        TechTreeStaticManager.AloeGunnerSkill_3 = true;
        // Column five on the middle line has a neighbour on all four sides, which the dictionary
        // below needs.
        var gunner = PlantGunner(CellColumn.Five);
        var cell = lawn.Cell(Line, CellColumn.Five);
        var neighbours = new Dictionary<string, CellScript>
        {
            ["up"] = cell.UpCell!,
            ["down"] = cell.DownCell!,
            ["left"] = cell.LeftCell!,
            ["right"] = cell.RightCell!,
        };
        cell.CellWater = 0;
        foreach (var (name, neighbour) in neighbours)
            neighbour.CellWater = wet.Split(' ').Contains(name) ? 100 : 0;
        // These two flags put the gunner straight into its reload without a zombie or a throw.
        gunner.HasCannonball = false;
        gunner.IsCanProduceCannonball = true;
        // Just past the first sip at one second and well before the second, so exactly one
        // neighbour can have lost water.
        lawn.Host.RunSeconds(1.05f);
        foreach (var (name, neighbour) in neighbours)
        {
            float expected = name == chosen ? 100 - 10.2f : wet.Split(' ').Contains(name) ? 100 : 0;
            Assert.Equal(expected, neighbour.CellWater, 0.01f);
        }
        Assert.Equal(0, cell.CellWater);
        // One sip makes the timer 1.05 + 2.5 = 3.55; with no wet neighbour it shows the bare 1.05.
        float reload = chosen.Length > 0 ? 1.05f + 2.5f : 1.05f;
        Assert.InRange(gunner.ProduceCannonballTimer, reload - 0.03f, reload + 0.03f);
    }

    [Fact]
    public void Without_its_third_skill_a_gunner_on_a_dry_cell_does_not_drink_from_its_neighbours()
    {
        var gunner = PlantGunner(CellColumn.Five);
        var cell = lawn.Cell(Line, CellColumn.Five);
        cell.CellWater = 0;
        gunner.HasCannonball = false;
        gunner.IsCanProduceCannonball = true;
        // Long enough for three sips. The timer must match the time passed, and the right
        // neighbour, the first choice of a gunner with the skill, must still be full.
        lawn.Host.RunSeconds(3.05f);
        Assert.Equal(100, cell.RightCell!.CellWater);
        Assert.InRange(gunner.ProduceCannonballTimer, 3.0f, 3.1f);
    }

    [Fact]
    public void Watering_ends_a_running_reload_at_the_next_frame_and_a_loaded_gunner_reloads_at_once_after_its_next_throw()
    {
        var gunner = PlantGunner();
        gunner.HasCannonball = false;
        gunner.IsCanProduceCannonball = true;
        lawn.Host.RunSeconds(2);
        // Stands for watering the plant: the amount added is far beyond the 35 needed, so the next
        // frame finishes the reload and sets the timer back to zero.
        gunner.ProduceCannonballTimer += 999;
        lawn.Host.RunFrame();
        Assert.True(gunner.HasCannonball);
        Assert.Equal(0, gunner.ProduceCannonballTimer);

        // A loaded gunner has no reload to finish, so the extra stays in the timer until the next
        // throw, and the reload after that throw ends within a frame.
        gunner.ProduceCannonballTimer += 999;
        Standing(-3, hp: 100000);
        RunUntilReloading(gunner);
        lawn.Host.RunFrame();
        Assert.True(gunner.GetComponent<Animator>()!.GetBool("IsReady"));
    }

    [Fact]
    public void A_hypnotised_aloe_gunner_zombie_s_shell_hits_zombies_of_its_own_world_hypnotised_or_not()
    {
        PlantGunner();
        var plain = Standing(0);
        var hypnotised = Standing(0.2f);
        hypnotised.IsBeConfused = true;
        var phantom = Standing(-0.2f);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        var shell = Component.Instantiate(AloeGunnerContent.Shell, new Vector3(0, BattleLawn.LineY(Line), 0), lawn.Level.Transform)!
            .GetComponent<AloeCannonball>()!;
        // The fields are set before any frame runs, so the shell falls with them in place. The
        // zombie origin lets the burst hit hypnotised zombies too, while IsPhantom still limits it
        // to zombies of the shell's own world.
        shell.IsFromAloeGunnerZombie = true;
        shell.Attack = 450;
        shell.IsPhantom = false;
        lawn.Host.RunSeconds(AloeGunnerContent.FallTime + 0.2f);
        Assert.Equal(1000 - 450, plain.nowHP, 0.01f);
        Assert.Equal(1000 - 450, hypnotised.nowHP, 0.01f);
        Assert.Equal(1000, phantom.nowHP);
    }
}
