/*
 * Plants a pea shooter on a simulated lawn, puts zombies in its way and reads back health, pea
 * counts, probe targets and the attack clock. Each test gets its own lawn, since xUnit makes a new
 * instance per test and disposes it afterwards. The peas on the lawn are found by their
 * AttackArticleLogic component. Tests about events step the lawn until a condition holds, while
 * tests about nothing happening run for a fixed time.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The pea shooter against zombies walking down the lawn: its probe, its rhythm and its peas.</summary>
public sealed class PeaShooterTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private List<AttackArticleLogic> Peas() => lawn.All<AttackArticleLogic>();

    [Fact]
    public void A_pea_shooter_kills_a_walking_zombie_with_the_peas_its_health_implies_and_its_head_falls_on_the_way()
    {
        lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.One);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third);
        lawn.Host.RunFrame();
        float last = 270, bled = 0;
        int peas = 0, peasAtArm = 0, peasAtHead = 0;
        lawn.Host.RunUntil(() =>
        {
            float drop = last - zombie.nowHP;
            // The threshold tells a hit from bleeding: a pea takes 24 in one frame, while bleeding
            // takes at most 19/60, about 0.32.
            if (drop >= 20)
            {
                // A pea of 20 as a straight hit; a headless zombie bleeds a little in the same frame.
                peas++;
                Assert.InRange(drop, 24 - 1e-3f, 24 + (zombie.AlreadyLostHead ? 19f / 60 : 1e-3f));
                // Only the part beyond the pea's 24 is bleeding, so peas * 24 + bled accounts for
                // the health lost.
                bled += drop - 24;
            }
            else
            {
                bled += drop;
            }
            last = zombie.nowHP;
            if (zombie.AlreadyLostHand && peasAtArm == 0)
                peasAtArm = peas;
            if (zombie.AlreadyLostHead && peasAtHead == 0)
                peasAtHead = peas;
            return zombie.IsDying;
        }, 60 * 60, "the zombie dies");
        // Three peas leave 270 - 72 = 198 and four leave 174, so the arm falls somewhere between
        // the two. Leaving bleeding aside, the head likewise falls between 102 (seven peas) and 78
        // (eight).
        Assert.Equal(4, peasAtArm);
        Assert.Equal(8, peasAtHead);
        Assert.True(bled > 0);
        // Peas only have to remove what bleeding did not. With no bleeding 270 / 24 = 11.25 gives
        // 12 peas; with 30 bled it is 240 / 24 = 10. Subtracting 1e-3 keeps float noise such as
        // 10.0001 from being rounded up to 11.
        Assert.Equal((int)MathF.Ceiling((270 - bled) / 24 - 1e-3f), peas);
        Assert.True(zombie.Transform.Position.X > BattleLawn.ColumnX(CellColumn.One) + 1);
    }

    [Fact]
    public void The_first_pea_leaves_one_interval_and_the_shot_animations_lead_after_the_zombie_comes_into_range_and_so_do_the_next()
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.Two);
        lawn.Host.RunFrame();
        // Animator speed varies a little between plants, so it is read from this shooter after its
        // first frame and used to scale the expected lead.
        float speed = shooter.GetComponent<Animator>()!.Speed;
        float start = lawn.Seconds;
        lawn.Zombie(NormalZombieContent.Template, CellLine.Second);
        var shots = new List<float>();
        int seen = 0;
        lawn.Host.RunUntil(() =>
        {
            int now = Peas().Count;
            if (now > seen)
                shots.Add(lawn.Seconds - start);
            // The count is followed down as well as up, so a pea that leaves the lawn does not
            // hide the next shot.
            seen = now;
            return shots.Count == 3;
        }, 60 * 10, "three peas");
        // A faster animator reaches the shot sooner: at speed 1.05 the lead is about five percent
        // shorter than at speed 1.
        float lead = PeaShooterContent.ShotTime / speed;
        Assert.InRange(shots[0], 1.4f + lead - 0.06f, 1.4f + lead + 0.06f);
        // The clock restarts when the pea leaves, so each later pea also waits out the lead.
        Assert.InRange(shots[1] - shots[0], 1.4f + lead - 0.04f, 1.4f + lead + 0.04f);
        Assert.InRange(shots[2] - shots[1], 1.4f + lead - 0.04f, 1.4f + lead + 0.04f);
    }

    [Fact]
    public void Its_probe_aims_at_the_zombie_furthest_left_until_one_of_higher_rank_comes_into_range()
    {
        var probe = lawn.Plant(PeaShooterContent.Template, CellLine.Third, CellColumn.One).GetComponentInChildren<AttackTest>(true)!;
        var right = lawn.StandingZombie(CellLine.Third, CellColumn.Seven);
        var left = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrames(2);
        Assert.Same(left, probe.TargetZombie);
        // Only the rank changes here, so the switch of target shows that rank is weighed before
        // position.
        right.ZombieAttackPriority = left.ZombieAttackPriority + 1;
        lawn.Host.RunFrames(2);
        Assert.Same(right, probe.TargetZombie);
    }

    [Fact]
    public void A_pea_shooter_does_not_shoot_at_zombies_on_other_lines()
    {
        lawn.Plant(PeaShooterContent.Template, CellLine.Second, CellColumn.Two);
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third);
        lawn.Host.RunSeconds(5);
        Assert.Empty(Peas());
        Assert.Equal(270, zombie.nowHP);
    }

    [Fact]
    public void A_plain_pea_passes_through_a_phantom_zombie()
    {
        lawn.Plant(PeaShooterContent.Template, CellLine.Fourth, CellColumn.One);
        var phantom = lawn.Zombie(NormalZombieContent.Template, CellLine.Fourth, 0);
        lawn.Host.RunFrame();
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        var plain = lawn.Zombie(NormalZombieContent.Template, CellLine.Fourth, 3);
        // Waiting for the rear zombie to lose health proves that a pea flew past the phantom; the
        // phantom's full health alone would also fit a shooter that never fired.
        lawn.Host.RunUntil(() => plain.nowHP < 270, 60 * 20, "a pea reaches the zombie behind the phantom one");
        Assert.Equal(270, phantom.nowHP);
    }

    [Fact]
    public void With_its_second_skill_about_one_pea_in_nine_is_a_large_one()
    {
        TechTreeStaticManager.PeaShooterSkill_2 = true;
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.First, CellColumn.One).GetComponent<PlantAttackLogic>()!;
        lawn.Host.RunFrame();
        // The attack is called directly and no frame runs in between, so none of the thousand peas
        // can fly off or hit before they are counted.
        for (int i = 0; i < 1000; i++)
            shooter.PeaShooterAttack();
        int large = Peas().Count(p => p.attackType == AttackType.LargePea);
        // One in nine of 1000 is about 111 with a standard deviation of about 10, so the limits
        // lie roughly three deviations to either side.
        Assert.InRange(large, 80, 140);
    }

    [Fact]
    public void Without_a_zombie_ahead_the_clock_stands_still_and_keeps_its_count()
    {
        var shooter = lawn.Plant(PeaShooterContent.Template, CellLine.First, CellColumn.One).GetComponent<PlantAttackLogic>()!;
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.First);
        lawn.Host.RunSeconds(1);
        Component.Destroy(zombie.GameObject);
        lawn.Host.RunSeconds(0.1f);
        float counted = shooter.attackTimer;
        // About one second has been counted, short of the 1.4 second interval, so no pea has left
        // yet.
        Assert.InRange(counted, 0.9f, 1.1f);
        lawn.Host.RunSeconds(3);
        // Exact equality rules out both a clock that runs on and one that resets when the target
        // is lost.
        Assert.Equal(counted, shooter.attackTimer);
        Assert.Empty(Peas());
    }
}
