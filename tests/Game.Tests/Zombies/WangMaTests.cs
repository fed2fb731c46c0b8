/*
 * Checks how the WangMa leaps over what stands in its way, and what happens when a plant is too
 * tall. IsJumping is true during a leap or an attempt, so tests wait for it to rise and then fall,
 * and compare the positions at both moments. Unhypnotised it leaps towards smaller x, hypnotised
 * towards larger x and with a different distance.
 */
namespace Game.Tests.Zombies;

/// <summary>The WangMa's leap over the plants in its way, its blow at a plant too tall to clear, and its leap when hypnotised.</summary>
public sealed class WangMaTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie WangMa(CellLine line, float x) => lawn.Zombie(WangMaContent.Template, line, x);

    [Fact]
    public void It_leaps_over_each_plant_it_meets_and_leaves_them_untouched()
    {
        var first = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Nine);
        var second = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Five);
        var zombie = WangMa(CellLine.Third, BattleLawn.ColumnX(CellColumn.Nine) + 1.2f);
        var leaper = zombie.GetComponent<WangMaZombie>()!;
        lawn.Host.RunUntil(() => leaper.IsJumping, 60 * 10, "the first leap");
        float from = zombie.Transform.Position.X;
        lawn.Host.RunUntil(() => !leaper.IsJumping, 60 * 3, "the first landing");
        // The tolerance is wider upwards than downwards: the leap may measure up to 0.1 too long
        // but only 0.05 too short.
        Assert.InRange(from - zombie.Transform.Position.X, WangMaZombie.LeapDistance - 0.05f, WangMaZombie.LeapDistance + 0.1f);
        Assert.True(zombie.Transform.Position.X < first.Transform.Position.X);
        // Half a unit beyond the second plant, which shows that the leap is not spent on the first
        // one.
        lawn.Host.RunUntil(() => zombie.Transform.Position.X < second.Transform.Position.X - 0.5f, 60 * 30, "the WangMa passes the second plant");
        Assert.Equal(first.maxHP, first.nowHP);
        Assert.Equal(second.maxHP, second.nowHP);
    }

    [Fact]
    public void A_plant_too_tall_to_clear_loses_the_attack_at_each_attempt_and_holds_the_WangMa_back()
    {
        LevelStaticManager.zombieAttackStrength = 1.5f;
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Six);
        lawn.Host.RunFrame();
        plant.height = PlantHeight.High;
        // Enough health to survive all three blows, so the plant keeps blocking the way.
        plant.nowHP = 4000;
        var zombie = WangMa(CellLine.Second, BattleLawn.ColumnX(CellColumn.Six) + 1.2f);
        var leaper = zombie.GetComponent<WangMaZombie>()!;
        int attempts = 0;
        bool was = false;
        // The condition also counts attempts: was holds IsJumping from the previous check, so an
        // attempt is counted once, when the flag turns true. Readings of false, true, true, false
        // count as one. The wait ends only after the third attempt is over, so its blow is
        // included.
        lawn.Host.RunUntil(() =>
        {
            if (leaper.IsJumping && !was)
                attempts++;
            was = leaper.IsJumping;
            return attempts == 3 && !leaper.IsJumping;
        }, 60 * 20, "three leap attempts");
        // Each attempt costs 450 at strength 1.5, so 4000 - 1350 = 2650 must be left.
        Assert.Equal(4000 - 3 * 450, plant.nowHP);
        Assert.True(zombie.Transform.Position.X > plant.Transform.Position.X);
    }

    [Fact]
    public void A_hypnotised_WangMa_leaps_on_over_the_zombie_it_meets()
    {
        var zombie = WangMa(CellLine.Fourth, -2);
        lawn.Host.RunFrame();
        zombie.BeConfused();
        var enemy = lawn.StandingZombie(CellLine.Fourth, -0.8f);
        var leaper = zombie.GetComponent<WangMaZombie>()!;
        lawn.Host.RunUntil(() => leaper.IsJumping, 60 * 10, "the leap");
        float from = zombie.Transform.Position.X;
        lawn.Host.RunUntil(() => !leaper.IsJumping, 60 * 3, "the landing");
        // The subtraction is the other way round from the first test because this leap goes to the
        // right.
        Assert.InRange(zombie.Transform.Position.X - from, WangMaZombie.HypnotisedLeapDistance - 0.05f, WangMaZombie.HypnotisedLeapDistance + 0.1f);
        Assert.True(zombie.Transform.Position.X > enemy.Transform.Position.X);
    }
}
