/*
 * Steps a lawn frame by frame with one cactus on it and reads what its spikes, thorns and drinking
 * do to health and to cell water. xUnit makes a new instance of the class for each test, so each
 * has its own lawn, which Dispose ends. The usual path is to plant, run a frame, silence the
 * shooting where only the thorns count, add motionless zombies and run the host for a measured
 * time. The skill switches are static, so a test sets them before the time it measures.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The cactus: spikes down its line, thorns that prick the zombies close by, and the water its second skill drinks.</summary>
public sealed class CactusTests : IDisposable
{
    private const CellLine Line = CellLine.Third;

    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Plant Cactus(CellColumn column = CellColumn.Four) => lawn.Plant(CactusContent.Template, Line, column);

    /// <summary>A zombie standing still; a phantom one is in the phantom world before the ring first sees it.</summary>
    private Zombie Standing(CellLine line, float x, float hp = 270, bool phantom = false)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        if (phantom)
        {
            zombie.IsPhantomAllTheTime = true;
            zombie.GetPhantom();
        }
        lawn.Host.RunFrame();
        // The speed and health are written after the zombie's first frame, so whatever that frame
        // sets up can't replace them.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        zombie.maxHP = zombie.nowHP = hp;
        return zombie;
    }

    /// <summary>
    /// Turns off the shooting alone: the thorns keep working, so a loss measured afterwards comes
    /// from them and not from a spike.
    /// </summary>
    private static void Silence(Plant cactus) => cactus.GetComponent<PlantAttackLogic>()!.Enabled = false;

    [Fact]
    public void A_spike_goes_through_the_first_zombie_it_meets_and_ends_in_the_second()
    {
        var cactus = Cactus(CellColumn.One);
        float x = BattleLawn.ColumnX(CellColumn.Five);
        var zombies = new[] { Standing(Line, x), Standing(Line, x + 0.9f), Standing(Line, x + 1.8f) };
        lawn.Host.RunUntil(() => lawn.All<AttackArticleLogic>().Count > 0, 60 * 5, "the first spike");
        // With one spike already in flight, stopping the shooter here keeps later spikes from
        // adding to the sums below.
        Silence(cactus);
        lawn.Host.RunSeconds(4);
        // A piercing spike of 30 takes three quarters of that from an unarmoured zombie.
        Assert.Equal(270 - 22.5f, zombies[0].nowHP, 3);
        Assert.Equal(270 - 22.5f, zombies[1].nowHP, 3);
        Assert.Equal(270, zombies[2].nowHP);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 38)]
    public void The_thorns_prick_each_zombie_close_on_its_line_once_a_second_and_spare_the_rest(bool secondSkill, float prick)
    {
        TechTreeStaticManager.CactusSkill_2 = secondSkill;
        var cactus = Cactus();
        lawn.Host.RunFrame();
        Silence(cactus);
        float x = cactus.Transform.Position.X;
        var close = Standing(Line, x + 0.5f, 10000);
        var behind = Standing(Line, x - 0.4f, 10000);
        var far = Standing(Line, x + 2, 10000);
        // As near as the close zombie, so only the line can spare it; the hypnotised one stands
        // even nearer, so only its state can.
        var aboveLine = Standing(CellLine.Second, x + 0.5f, 10000);
        var hypnotised = Standing(Line, x + 0.3f, 10000);
        hypnotised.IsBeConfused = true;
        lawn.Host.RunFrames(2);
        Assert.Equal("Thorns", cactus.GetComponent<Animator>()!.CurrentStateName);
        float speed = cactus.GetComponent<Animator>()!.Speed;
        // Three turns of the animation at its actual speed, plus a small margin for the third
        // prick to land. Without the skill 10000 falls to 9970, with it to 9886.
        lawn.Host.RunSeconds(3 * CactusContent.ThornsLength / speed + 0.05f);
        // A bomb-kind prick counts in full.
        Assert.Equal(10000 - 3 * prick, close.nowHP, 2);
        Assert.Equal(10000 - 3 * prick, behind.nowHP, 2);
        foreach (var spared in new[] { far, aboveLine, hypnotised })
            Assert.Equal(10000, spared.nowHP);
    }

    [Fact]
    public void The_thorns_rest_once_the_zombies_near_it_are_gone()
    {
        var cactus = Cactus();
        lawn.Host.RunFrame();
        Silence(cactus);
        var close = Standing(Line, cactus.Transform.Position.X + 0.5f);
        lawn.Host.RunFrames(2);
        Assert.Single(cactus.GetComponent<Cactus>()!.cactusThornsAttackTest!.zombies);
        Component.Destroy(close.GameObject);
        lawn.Host.RunFrames(3);
        Assert.Empty(cactus.GetComponent<Cactus>()!.cactusThornsAttackTest!.zombies);
        Assert.Equal("Idle", cactus.GetComponent<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void A_phantom_cactus_pricks_phantom_zombies_and_the_phantom_shield_of_a_normal_one_but_not_a_plain_one()
    {
        var cactus = Cactus();
        lawn.Host.RunFrame();
        Silence(cactus);
        cactus.ForceImPhantomTimer = 1000;
        float x = cactus.Transform.Position.X + 0.5f;
        var plain = Standing(Line, x, 10000);
        var phantom = Standing(Line, x + 0.1f, 10000, phantom: true);
        lawn.Host.RunFrame();
        // A prick may be taken from any of these three pools, so their sum shows the loss wherever
        // it fell.
        float Health(Zombie z) => z.nowHP + z.PhantomHp + z.PhantomDefence;
        float before = Health(phantom);
        // Puts the plain zombie on the thorns' list by hand, so the calls below test the attack
        // and not the choice of targets. No frame runs from here on, so each call is exactly one
        // prick.
        cactus.GetComponent<Cactus>()!.cactusThornsAttackTest!.zombies.Add(plain);
        plain.PhantomDefence = 100;
        cactus.GetComponent<Cactus>()!.ThornsAttack();
        Assert.Equal(before - 10, Health(phantom), 2);
        Assert.Equal(90, plain.PhantomDefence, 2);
        Assert.Equal(10000, plain.nowHP);
        // With no phantom shield left, the next prick has nothing to take and must not fall
        // through to the real health.
        plain.PhantomDefence = 0;
        cactus.GetComponent<Cactus>()!.ThornsAttack();
        Assert.Equal(10000, plain.nowHP);
    }

    [Fact]
    public void With_its_second_skill_a_hurt_cactus_drinks_its_cells_water_to_heal_thirty_every_half_second_and_may_end_a_little_over_full()
    {
        TechTreeStaticManager.CactusSkill_2 = true;
        var cactus = Cactus();
        lawn.Host.RunFrame();
        Assert.Equal(800, cactus.maxHP);
        cactus.nowHP = 440;
        var cell = lawn.Cell(Line, CellColumn.Four);
        lawn.Host.RunSeconds(1.01f);
        // Two drinks fit in 1.01 seconds: 440 + 2 * 30 = 500, while the water drops from 100 to
        // 95, which is 2.5 a drink.
        Assert.Equal(500, cactus.nowHP, 2);
        Assert.Equal(95, cell.CellWater, 2);
        lawn.Host.RunSeconds(10);
        // A drink starts only below 800 but gives its whole 30, so the health can pass the maximum
        // by up to 29.
        Assert.InRange(cactus.nowHP, 800, 829);
        float water = cell.CellWater;
        lawn.Host.RunSeconds(2);
        Assert.Equal(water, cell.CellWater);
    }

    [Fact]
    public void Without_its_second_skill_a_hurt_cactus_leaves_its_cells_water_alone()
    {
        var cactus = Cactus();
        lawn.Host.RunFrame();
        cactus.nowHP = 200;
        lawn.Host.RunSeconds(2);
        Assert.Equal(200, cactus.nowHP);
        Assert.Equal(100, lawn.Cell(Line, CellColumn.Four).CellWater);
    }
}
