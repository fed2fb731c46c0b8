/*
 * Follows peas across a simulated lawn, recording which kinds of shot appear and how much health
 * the first hit costs. Most tests line up a shooter, torches and a standing zombie, then let
 * `ShotsUntilHit` step the frames until the zombie loses health. Where one exact shot matters, the
 * attack method is called by hand, and the peashooter's own attack clock is switched off first.
 * Expected damage is the pea's 20, times the factor of its kind, times 1.2 for a direct hit. xUnit
 * gives each case a fresh instance and so a fresh lawn.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The torchwood and the fire shooter as planted: both light the peas of their line, and the fire shooter spits fire peas of its own.</summary>
public sealed class TorchPlantTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Anything other than a torchwood maps to the fire shooter, so a third kind of torch would
    /// need its own branch.
    /// </summary>
    private static string Template(PlantType torch) => torch == PlantType.Torchwood ? TorchwoodContent.Template : FireShooterContent.Template;

    /// <summary>Watches every shot in flight until the zombie is first hit, and returns the kinds of shot seen.</summary>
    private List<AttackType> ShotsUntilHit(Zombie zombie, float before)
    {
        var seen = new List<AttackType>();
        // The condition does the sampling as well as the stopping. Each kind is listed once, in
        // order of first sight, and because the kind is read from the shot every time, a pea that
        // changes in flight adds its new kind after the old one.
        lawn.Host.RunUntil(() =>
        {
            foreach (var shot in lawn.All<AttackArticleLogic>())
            {
                if (!seen.Contains(shot.attackType))
                    seen.Add(shot.attackType);
            }
            return zombie.nowHP < before;
        }, 60 * 10, "the shot lands");
        return seen;
    }

    /// <summary>
    /// One torch gives 20 × 1.8 × 1.2 = 43.2 damage. With two, the first makes a fire pea and the
    /// second raises that to a boom fire pea, worth 20 × 2.5 × 1.2 = 60.
    /// </summary>
    [Theory]
    [InlineData(new[] { PlantType.Torchwood }, new[] { AttackType.Pea, AttackType.FirePea }, 20 * 1.8f)]
    [InlineData(new[] { PlantType.FireShooter }, new[] { AttackType.Pea, AttackType.FirePea }, 20 * 1.8f)]
    [InlineData(new[] { PlantType.Torchwood, PlantType.FireShooter }, new[] { AttackType.Pea, AttackType.FirePea, AttackType.BoomFirePea }, 20 * 2.5f)]
    public void A_pea_that_passes_a_torchwood_or_a_fire_shooter_of_its_line_goes_on_burning(PlantType[] torches, AttackType[] forms, float hit)
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.One);
        // Both places lie between the shooter in column one and the zombie in column seven. There
        // are only two, so a case can list at most two torches.
        var columns = new[] { CellColumn.Three, CellColumn.Five };
        for (int i = 0; i < torches.Length; i++)
        {
            var torch = lawn.Plant(Template(torches[i]), CellLine.Second, columns[i]);
            Assert.Equal(torches[i], torch.plantType);
            // A fire shooter would fire at the zombie itself; here it only stands in the pea's way.
            if (torch.GetComponent<PlantAttackLogic>() is { } own)
                own.Enabled = false;
        }
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Seven);
        float before = zombie.nowHP;
        // With its clock off, the shooter fires only the pea asked for below; a second shot would
        // add another plain pea to what is seen.
        shooter.GetComponent<PlantAttackLogic>()!.Enabled = false;
        lawn.Host.RunFrame();
        shooter.GetComponent<PlantAttackLogic>()!.PeaShooterAttack();
        Assert.Equal(forms, ShotsUntilHit(zombie, before));
        Assert.Equal(before - hit * 1.2f, zombie.nowHP, 1);
    }

    [Fact]
    public void A_torch_of_another_line_leaves_the_pea_plain()
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.One);
        // The torch stands in a column the pea does cross, but one line over, so only the line can
        // explain the plain 20 × 1.2 = 24 damage.
        lawn.Plant(TorchwoodContent.Template, CellLine.Third, CellColumn.Three);
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Seven);
        float before = zombie.nowHP;
        shooter.GetComponent<PlantAttackLogic>()!.Enabled = false;
        lawn.Host.RunFrame();
        shooter.GetComponent<PlantAttackLogic>()!.PeaShooterAttack();
        Assert.Equal([AttackType.Pea], ShotsUntilHit(zombie, before));
        Assert.Equal(before - 20 * 1.2f, zombie.nowHP, 1);
    }

    [Fact]
    public void A_fire_shooter_spits_a_burning_pea_each_time_its_interval_comes_round_while_a_zombie_is_ahead()
    {
        var plant = lawn.Plant(FireShooterContent.Template, CellLine.Fourth, CellColumn.One);
        // Twice the 1.5 s interval passes with nobody ahead, and still no shot may appear.
        lawn.Host.RunSeconds(3);
        Assert.Empty(lawn.All<AttackArticleLogic>());
        Assert.Equal((450f, 20f, 1.5f), (plant.maxHP, plant.attack, plant.attackTime));
        var zombie = lawn.StandingZombie(CellLine.Fourth, CellColumn.Eight);
        // Enough health to outlast eight seconds of fire, so the shooter has a target throughout.
        zombie.nowHP = zombie.maxHP = 5000;
        float entered = lawn.Seconds;
        var shots = new HashSet<AttackArticleLogic>();
        var fired = new List<float>();
        float firstHit = 0;
        while (lawn.Seconds < entered + 8)
        {
            lawn.Host.RunFrame();
            foreach (var shot in lawn.All<AttackArticleLogic>())
            {
                // `Add` is true only the first time a shot is met, so its time is noted once
                // although it is seen again on later frames.
                if (shots.Add(shot))
                    fired.Add(lawn.Seconds - entered);
                Assert.Equal(AttackType.FirePea, shot.attackType);
            }
            // Zero stands for "not hit yet", and only the first drop is kept: 5000 - 43.2 =
            // 4956.8.
            if (firstHit == 0 && zombie.nowHP < 5000)
                firstHit = zombie.nowHP;
        }
        Assert.Equal(5000 - 20 * 1.8f * 1.2f, firstHit, 1);
        // An interval, then the clip's lead to the shot; the interval counts again from the shot.
        float period = 1.5f + FireShooterContent.ShotTime;
        // The first shot comes a full period after the zombie enters, so the idle seconds before
        // gave it no head start.
        Assert.InRange(fired[0], period - 0.1f, period + 0.1f);
        // Zipping the list with itself moved on by one pairs each shot with the next, which gives
        // the gaps between them.
        Assert.All(fired.Zip(fired.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, period - 0.05f, period + 0.05f));
    }

    [Fact]
    public void A_fire_shooter_s_pea_leaves_it_lit_once_so_the_next_torchwood_makes_it_a_boom_fire_pea()
    {
        lawn.Plant(FireShooterContent.Template, CellLine.Second, CellColumn.One);
        lawn.Plant(TorchwoodContent.Template, CellLine.Second, CellColumn.Three);
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Seven);
        float before = zombie.nowHP;
        // The shooter fires on its own clock here. No plain pea may be seen, because its shot
        // starts out as a fire pea and needs only one torch to reach the boom form.
        Assert.Equal([AttackType.FirePea, AttackType.BoomFirePea], ShotsUntilHit(zombie, before));
        Assert.Equal(before - 20 * 2.5f * 1.2f, zombie.nowHP, 1);
    }

    [Theory]
    [InlineData(false, AttackType.FirePea)]
    [InlineData(true, AttackType.PhantomFirePea)]
    public void A_fire_shooter_in_the_phantom_world_spits_phantom_fire_peas(bool phantom, AttackType shot)
    {
        var plant = lawn.Plant(FireShooterContent.Template, CellLine.Fourth, CellColumn.One);
        lawn.Host.RunFrame();
        if (phantom)
            plant.ForceImPhantomTimer = 60;
        // Called straight after the state is set, with no frame in between and no zombie on the
        // lawn, so exactly one shot exists to examine.
        plant.GetComponent<PlantAttackLogic>()!.FireShooterAttack();
        var fired = Assert.Single(lawn.All<AttackArticleLogic>());
        Assert.Equal(shot, fired.attackType);
        Assert.Equal(phantom, fired.IsPhantom);
        Assert.Same(plant, fired.AttackPlant);
    }
}
