/*
 * Runs a pole-vaulting zombie on a simulated lawn and checks its vault, its refusal at a tall
 * plant and where its pole lands. Each test places plants or zombies, then advances frames with
 * RunUntil until a condition holds, under a limit written in multiples of 60. HasJump marks the
 * end of the vault, and the pole's blow is seen later as a drop in the target's health. Health is
 * therefore read between the two events, so that each loss is tied to one cause.
 */
namespace Game.Tests.Zombies;

/// <summary>The pole vaulter's vault over its first plant, its refusal at a tall plant, and the thrown pole.</summary>
public sealed class PoleVaultingZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Puts the zombie 1.2 to the right of the given column, so that it walks left into a plant
    /// standing there.
    /// </summary>
    private Zombie Vaulter(CellLine line, CellColumn before) =>
        lawn.Zombie(PoleVaultingZombieContent.Template, line, BattleLawn.ColumnX(before) + 1.2f);

    [Fact]
    public void It_vaults_over_the_first_plant_untouched_walks_on_and_throws_its_pole_back_at_the_only_plant_it_saw()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Six);
        var zombie = Vaulter(CellLine.Third, CellColumn.Six);
        var vaulter = zombie.GetComponent<PoleVaultingZombie>()!;
        var animator = zombie.GetComponent<Animator>()!;
        lawn.Host.RunUntil(() => animator.IsInState("Vault"), 60 * 10, "the vaulter reaches the plant");
        // Read once the vault has begun, so the equality after landing proves that the vault
        // itself costs the plant nothing.
        float hp = plant.nowHP;
        lawn.Host.RunUntil(() => vaulter.HasJump, 60 * 3, "the vault ends");
        Assert.Equal(hp, plant.nowHP);
        // Zombies advance towards smaller x, so this places the landing clearly beyond the plant.
        Assert.True(zombie.Transform.Position.X < plant.Transform.Position.X - 0.5f);
        Assert.Null(zombie.targetPlant);
        lawn.Host.RunSeconds(0.5f);
        Assert.True(animator.IsInState("Walk"));
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.True(zombie.Transform.Position.X < x - 0.2f);
        // The only plant on the lawn is now behind the zombie, so the pole has to travel backwards
        // to strike it.
        lawn.Host.RunUntil(() => plant.nowHP < hp, 60 * 4, "the pole comes down on the plant");
        Assert.Equal(hp - 125, plant.nowHP);
    }

    [Fact]
    public void At_a_tall_plant_it_does_not_vault_but_eats_it()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Six);
        lawn.Host.RunFrame();
        plant.height = PlantHeight.High;
        var zombie = Vaulter(CellLine.Second, CellColumn.Six);
        var vaulter = zombie.GetComponent<PoleVaultingZombie>()!;
        // HasJump turns true for a failed vault as well, so the position check that follows is
        // what tells a refusal from a success.
        lawn.Host.RunUntil(() => vaulter.HasJump, 60 * 12, "the vault attempt ends");
        Assert.True(zombie.Transform.Position.X > plant.Transform.Position.X);
        float hp = plant.nowHP;
        lawn.Host.RunUntil(() => plant.nowHP < hp, 60 * 5, "the vaulter bites the tall plant");
        // The target and the Eat state together show that the loss came from biting and not from
        // the pole.
        Assert.Same(plant, zombie.targetPlant);
        Assert.True(zombie.GetComponent<Animator>()!.IsInState("Eat"));
    }

    [Fact]
    public void The_pole_strikes_only_the_leftmost_plant_in_reach_for_125_times_the_attack_strength()
    {
        // The blow scales with this strength and loses its fraction: 125 * 1.5 = 187.5, and 187 is
        // expected below.
        LevelStaticManager.zombieAttackStrength = 1.5f;
        var first = lawn.Plant(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Nine);
        var between = lawn.Plant(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Five);
        var target = lawn.Plant(SunFlowerContent.Template, CellLine.Fourth, CellColumn.Two);
        // Same column as the target but one line down, to show that the pole's blow stays on its
        // own line.
        var elsewhere = lawn.Plant(SunFlowerContent.Template, CellLine.Fifth, CellColumn.Two);
        var zombie = Vaulter(CellLine.Fourth, CellColumn.Nine);
        var vaulter = zombie.GetComponent<PoleVaultingZombie>()!;
        lawn.Host.RunUntil(() => vaulter.HasJump, 60 * 12, "the vault ends");
        Assert.Same(target, vaulter.test!.TargetPlant);
        float full = target.nowHP;
        lawn.Host.RunUntil(() => target.nowHP < full, 60 * 6, "the pole lands on its target");
        Assert.Equal(full - 187, target.nowHP);
        // The target's starting health serves for the other three too, since all four plants come
        // from one template.
        Assert.Equal(full, first.nowHP);
        Assert.Equal(full, between.nowHP);
        Assert.Equal(full, elsewhere.nowHP);
        lawn.Host.RunFrames(2);
        Assert.Empty(lawn.All<Pole>());
    }

    [Fact]
    public void A_chosen_plant_that_dies_is_forgotten_and_the_pole_goes_to_a_living_one()
    {
        var cleared = lawn.Plant(SunFlowerContent.Template, CellLine.First, CellColumn.Nine);
        var doomed = lawn.Plant(SunFlowerContent.Template, CellLine.First, CellColumn.Six);
        var zombie = Vaulter(CellLine.First, CellColumn.Nine);
        var vaulter = zombie.GetComponent<PoleVaultingZombie>()!;
        // Column Six lies further left than column Nine, so the probe prefers this plant while
        // both are alive.
        lawn.Host.RunUntil(() => vaulter.test!.TargetPlant == doomed, 60 * 10, "the probe picks the far plant");
        doomed.nowHP = 0;
        lawn.Host.RunFrame();
        // Only the dead plant is ruled out here; the probe may hold nothing or already hold the
        // other plant.
        Assert.NotSame(doomed, vaulter.test!.TargetPlant);
        float full = cleared.nowHP;
        lawn.Host.RunUntil(() => cleared.nowHP < full, 60 * 10, "the pole strikes the plant that is left");
        Assert.Equal(full - 125, cleared.nowHP);
    }

    [Fact]
    public void A_hypnotised_vaulter_throws_its_pole_backwards_at_the_rightmost_zombie_coming_at_it()
    {
        var vaulterZombie = lawn.Zombie(PoleVaultingZombieContent.Template, CellLine.Third, -2);
        lawn.Host.RunFrame();
        vaulterZombie.BeConfused();
        // Stands 1.2 ahead of the vaulter's start at -2, the same gap Vaulter leaves before a
        // plant, so this is the zombie it vaults over.
        var near = lawn.StandingZombie(CellLine.Third, -0.8f);
        var far = lawn.StandingZombie(CellLine.Third, 3f);
        var vaulter = vaulterZombie.GetComponent<PoleVaultingZombie>()!;
        float startX = vaulterZombie.Transform.Position.X;
        lawn.Host.RunUntil(() => vaulter.HasJump, 60 * 12, "the vault ends");
        // A hypnotised zombie moves towards larger x; from about -2 this means landing beyond
        // -0.5, past the near zombie at -0.8.
        Assert.True(vaulterZombie.Transform.Position.X > startX + 1.5f);
        float full = far.nowHP;
        lawn.Host.RunUntil(() => far.nowHP < full, 60 * 6, "the pole lands on the far zombie");
        // A lobbed blow on an unarmoured zombie counts half again; the headless drain may add a fraction.
        Assert.InRange(full - far.nowHP, 187.5f, 188.5f);
        // Covers both events: neither the vault over the near zombie nor the pole flying past may
        // hurt it.
        Assert.Equal(near.maxHP, near.nowHP);
    }
}
