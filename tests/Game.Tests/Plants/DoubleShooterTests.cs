/*
 * Checks the double shooter's timing by watching peas appear as the lawn runs, and its fire chance
 * by calling the attack directly many times. Shooter plants one through a cell, and Shots gathers
 * the projectiles currently on the lawn. The second skill is a shared effect: each planted double
 * shooter raises the attack of all of them, so those tests run a few frames before reading it.
 * Skills and mode are static and are set before planting.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The double shooter: two peas an attack, its fire peas, and its strength that grows with its kin on the lawn.</summary>
public sealed class DoubleShooterTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private List<AttackArticleLogic> Shots() => lawn.All<AttackArticleLogic>();

    private Plant Shooter(CellLine line = CellLine.Third, CellColumn column = CellColumn.One) =>
        lawn.Plant(DoubleShooterContent.Template, line, column);

    [Fact]
    public void Each_attack_fires_two_peas_a_moment_apart_and_the_pair_repeats_once_an_interval_has_passed()
    {
        var shooter = Shooter(CellLine.Second, CellColumn.Two);
        lawn.Host.RunFrame();
        // Animation speed scales when the peas leave, so the expected times below are divided by
        // it.
        float speed = shooter.GetComponent<Animator>()!.Speed;
        float start = lawn.Seconds;
        lawn.Zombie(NormalZombieContent.Template, CellLine.Second);
        var shots = new List<float>();
        int seen = 0;
        lawn.Host.RunUntil(() =>
        {
            // The predicate runs as the lawn advances and notes the time whenever the number of
            // live peas has grown. Storing the current count lets it follow the number down again
            // when peas leave the lawn.
            int now = lawn.All<Pea>().Count;
            for (int i = seen; i < now; i++)
                shots.Add(lawn.Seconds - start);
            seen = now;
            return shots.Count >= 4;
        }, 60 * 10, "two pairs of peas");
        float gap = (DoubleShooterContent.SecondShotTime - DoubleShooterContent.FirstShotTime) / speed;
        // The first pea comes after the 1.5 s interval plus the animation's lead up to its first
        // shot.
        Assert.InRange(shots[0], 1.5f + DoubleShooterContent.FirstShotTime / speed - 0.06f, 1.5f + DoubleShooterContent.FirstShotTime / speed + 0.06f);
        Assert.InRange(shots[1] - shots[0], gap - 0.04f, gap + 0.04f);
        // The clock restarts at the second pea, so the next pair follows an interval and the lead after it.
        Assert.InRange(shots[2] - shots[1], 1.5f + DoubleShooterContent.FirstShotTime / speed - 0.04f, 1.5f + DoubleShooterContent.FirstShotTime / speed + 0.04f);
        Assert.InRange(shots[3] - shots[2], gap - 0.04f, gap + 0.04f);
    }

    [Fact]
    public void A_pair_of_peas_takes_two_straight_hits_off_the_zombie_it_meets()
    {
        Shooter();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Three));
        lawn.Host.RunFrame();
        // Each pea takes 24, so the pair brings 270 down to 222. The exact check that follows also
        // shows that no third hit is included.
        lawn.Host.RunUntil(() => zombie.nowHP <= 270 - 2 * 24, 60 * 10, "both peas of the first pair hit");
        Assert.Equal(270 - 2 * 24, zombie.nowHP, 3);
    }

    [Theory]
    [InlineData(false, AttackType.Pea, AttackType.FirePea)]
    [InlineData(true, AttackType.PhantomPea, AttackType.PhantomFirePea)]
    public void With_its_first_skill_about_three_shots_in_ten_are_fire_peas_that_a_first_torch_already_upgrades(
        bool phantom, AttackType plain, AttackType fire)
    {
        TechTreeStaticManager.DoubleShooterSkill_1 = true;
        var shooter = Shooter();
        lawn.Host.RunFrame();
        // The large timer value keeps the shooter phantom for the whole case, so each shot must be
        // phantom as well.
        if (phantom)
            shooter.ForceImPhantomTimer = 1000;
        var logic = shooter.GetComponent<PlantAttackLogic>()!;
        for (int i = 0; i < 1000; i++)
            logic.DoubleShooterAttack();
        var shots = Shots();
        Assert.All(shots, s => Assert.Equal(phantom, s.IsPhantom));
        // Plain and fire peas together must make 1000, which rules out any other type and any
        // attack that yields no shot.
        Assert.Equal(1000, shots.Count(s => s.attackType == plain || s.attackType == fire));
        // 300 are expected with a standard deviation of about 14.5, so the bounds lie more than
        // three deviations out.
        Assert.InRange(shots.Count(s => s.attackType == fire), 250, 350);
        Assert.All(lawn.All<FirePea>(), f => Assert.Equal(1, f.FireTime));
    }

    [Fact]
    public void Without_its_first_skill_every_shot_is_a_plain_pea()
    {
        var logic = Shooter().GetComponent<PlantAttackLogic>()!;
        lawn.Host.RunFrame();
        for (int i = 0; i < 200; i++)
            logic.DoubleShooterAttack();
        Assert.All(Shots(), s => Assert.Equal(AttackType.Pea, s.attackType));
    }

    /// <summary>
    /// Each shooter adds 0.35 to a base of 20: one gives 20.35, and three give 20 + 3 × 0.35 =
    /// 21.05.
    /// </summary>
    [Theory]
    [InlineData(1, 20.35f)]
    [InlineData(3, 21.05f)]
    public void With_its_second_skill_each_double_shooter_adds_a_little_to_every_double_shooter_on_the_lawn(int count, float attack)
    {
        TechTreeStaticManager.DoubleShooterSkill_2 = true;
        var shooters = Enumerable.Range(0, count).Select(i => Shooter((CellLine)i)).ToList();
        lawn.Host.RunFrames(2);
        Assert.All(shooters, s => Assert.Equal(attack, s.attack, 3));
        // The base stays at 20, so the bonus is worked out from it and does not pile up frame
        // after frame.
        Assert.All(shooters, s => Assert.Equal(20, s.GetComponent<DoubleShooter>()!.PrimaryAttack));
    }

    [Fact]
    public void A_double_shooter_taken_off_the_lawn_or_held_in_the_hand_no_longer_counts()
    {
        TechTreeStaticManager.DoubleShooterSkill_2 = true;
        var first = Shooter(CellLine.First);
        var second = Shooter(CellLine.Second);
        // This one is instantiated without a cell. If it counted, the first shooter would read
        // 21.05 instead of 20 + 2 × 0.35 = 20.7.
        var held = Component.Instantiate(DoubleShooterContent.Template, Vector3.Zero)!.GetComponent<Plant>()!;
        lawn.Host.RunFrames(2);
        Assert.Equal(20.7f, first.attack, 3);
        second.DeleteThePlant();
        // The bonus is allowed a short while to be worked out again after the removal.
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(20.35f, first.attack, 3);
        Assert.True(held != null);
    }

    [Fact]
    public void In_an_i_zombie_game_the_second_skill_does_nothing()
    {
        TechTreeStaticManager.DoubleShooterSkill_2 = true;
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        var shooters = new[] { Shooter(CellLine.First), Shooter(CellLine.Second) };
        lawn.Host.RunFrames(2);
        Assert.All(shooters, s => Assert.Equal(20, s.attack));
    }
}
