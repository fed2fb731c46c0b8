/*
 * Fires peas from a zombie and reads from health and from the peas left on the lawn what they
 * struck. The first test lets the walk do the shooting; the others stop the shooter's animator and
 * call ShootPea once, so that a single pea explains the result. The host then runs long enough for
 * the pea to cross the columns between. Damage is stated in ZombiePea.BaseDamage, multiplied by
 * the attack strength or the straight-hit factor where one applies.
 */
namespace Game.Tests.Zombies;

/// <summary>The pea-shooter zombie's peas: what they strike on its line, what they fly over, and a hypnotised shooter's aim.</summary>
public sealed class PeaShooterZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Stops the shooter after its first frame, so that its walk spits no peas of its own and it
    /// stays in its column.
    /// </summary>
    private Zombie StillShooter(CellLine line, CellColumn column)
    {
        var zombie = lawn.Zombie(PeaShooterZombieContent.Template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    [Fact]
    public void Its_walk_spits_a_pea_each_stride_that_hurts_the_first_plant_on_its_line_only()
    {
        var target = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Three);
        var other = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Three);
        var zombie = lawn.Zombie(PeaShooterZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eleven));
        lawn.Host.RunFrame();
        float full = target.nowHP;
        // Two full walks give at least two peas, and the further 3.5 seconds let them fly from
        // column eleven to column three.
        lawn.Host.RunSeconds(PeaShooterZombieContent.WalkLength * 2 + 3.5f);
        float lost = full - target.nowHP;
        Assert.True(lost >= 2 * ZombiePea.BaseDamage, $"lost {lost}");
        // Only whole peas may have been taken off. The zombie must also still be walking, which
        // rules out bites as the cause.
        Assert.Equal(0, lost % ZombiePea.BaseDamage);
        Assert.Equal(full, other.nowHP);
        Assert.Equal(ZombieBehavior.Move, zombie.zombieBehavior);
    }

    [Theory]
    [InlineData(PlantHeight.Normal, true)]
    [InlineData(PlantHeight.High, true)]
    [InlineData(PlantHeight.Short, false)]
    [InlineData(PlantHeight.VeryShort, false)]
    [InlineData(PlantHeight.VeryHigh, false)]
    public void A_pea_strikes_plants_of_middle_height_and_flies_over_the_rest(PlantHeight height, bool struck)
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Three);
        lawn.Host.RunFrame();
        // The height is changed after the first frame, so that the plant's own setup cannot put it
        // back.
        plant.height = height;
        float full = plant.nowHP;
        var shooter = StillShooter(CellLine.Fourth, CellColumn.Six);
        LevelStaticManager.zombieAttackStrength = 2;
        shooter.GetComponent<PeaShooterZombie>()!.ShootPea();
        lawn.Host.RunSeconds(2);
        // The attack strength of 2 doubles the pea, so a struck plant loses twice the base damage
        // and a missed one nothing.
        Assert.Equal(struck ? full - 2 * ZombiePea.BaseDamage : full, plant.nowHP, 3);
        // A pea that strikes is used up, while one that flies over is still on the lawn after two
        // seconds.
        Assert.Equal(struck ? 0 : 1, lawn.All<ZombiePea>().Count);
    }

    [Fact]
    public void A_phantom_shooters_pea_passes_through_plants_of_the_living_world()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Three);
        lawn.Host.RunFrame();
        float full = plant.nowHP;
        var shooter = StillShooter(CellLine.Fourth, CellColumn.Six);
        shooter.IsPhantomAllTheTime = true;
        shooter.IsPhantom = true;
        shooter.GetComponent<PeaShooterZombie>()!.ShootPea();
        lawn.Host.RunSeconds(2);
        Assert.Equal(full, plant.nowHP);
    }

    [Fact]
    public void A_hypnotised_shooter_fires_rightwards_at_enemy_zombies_and_spares_plants()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Seven);
        lawn.Host.RunFrame();
        float plantHp = plant.nowHP;
        var shooter = StillShooter(CellLine.Second, CellColumn.Five);
        shooter.BeConfused();
        lawn.Host.RunFrame();
        // The shooter is stopped again because hypnosis and the frame after it may have set a new
        // speed.
        shooter.animatorSpeed = 0;
        shooter.CarryZombieSpeed();
        var enemy = lawn.StandingZombie(CellLine.Second, CellColumn.Eleven);
        // The hypnotised friend stands between the shooter and the enemy, and so does the plant.
        // The pea has to pass both before it reaches column eleven.
        var friend = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        friend.BeConfused();
        lawn.Host.RunFrame();
        friend.animatorSpeed = 0;
        friend.CarryZombieSpeed();
        float enemyHp = enemy.nowHP, friendHp = friend.nowHP;
        shooter.GetComponent<PeaShooterZombie>()!.ShootPea();
        lawn.Host.RunSeconds(4);
        Assert.Equal(plantHp, plant.nowHP);
        Assert.Equal(friendHp, friend.nowHP);
        // A straight-line hit on bare health counts 1.2 times.
        Assert.Equal(enemyHp - 1.2f * ZombiePea.BaseDamage, enemy.nowHP, 3);
    }

    [Fact]
    public void A_pea_in_flight_still_strikes_after_its_shooter_has_gone()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.First, CellColumn.Two);
        lawn.Host.RunFrame();
        float full = plant.nowHP;
        var shooter = StillShooter(CellLine.First, CellColumn.Eight);
        shooter.GetComponent<PeaShooterZombie>()!.ShootPea();
        lawn.Host.RunFrame();
        // The shooter is removed one frame after firing, with six columns still to cross, so the
        // pea must not need its shooter when it strikes.
        shooter.DeleteZombie();
        lawn.Host.RunSeconds(4);
        Assert.Equal(full - ZombiePea.BaseDamage, plant.nowHP, 3);
    }
}
