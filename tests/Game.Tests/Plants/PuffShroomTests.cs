/*
 * Checks the puff-shroom's reach, its sleep by day and the life of its spore. Each test builds its
 * own lawn, since the night background lets the shroom shoot and the default lawn puts it to
 * sleep. The first two let the shroom act by itself, while the last fires one spore by hand to
 * time it.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The puff-shroom: short-range spores at night, sleep by day.</summary>
public sealed class PuffShroomTests
{
    [Fact]
    public void At_night_a_puff_shroom_shoots_a_zombie_within_three_cells_but_not_one_further_off()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        lawn.Plant(PuffShroomContent.Template, CellLine.Second, CellColumn.Three);
        lawn.Plant(PuffShroomContent.Template, CellLine.Fourth, CellColumn.Three);
        var near = lawn.StandingZombie(CellLine.Second, CellColumn.Five);
        var far = lawn.StandingZombie(CellLine.Fourth, CellColumn.Seven);
        lawn.Host.RunSeconds(6);
        // A spore of 20 is a straight hit, 24 on a zombie without armour; one every 1.5 s and a lead.
        Assert.InRange(270 - near.nowHP, 24 * 3 - 0.01f, 24 * 4 + 0.01f);
        // A remainder of zero means the loss is made of whole 24-point hits. Three or four of them
        // take 72 or 96 of the 270 hit points, so the zombie survives the count.
        Assert.Equal(0, (270 - near.nowHP) % 24, 3);
        Assert.Equal(270, far.nowHP);
    }

    [Fact]
    public void On_a_day_lawn_a_puff_shroom_sleeps_and_never_shoots()
    {
        using var lawn = new BattleLawn();
        var shroom = lawn.Plant(PuffShroomContent.Template, CellLine.Second, CellColumn.Three);
        var zombie = lawn.StandingZombie(CellLine.Second, CellColumn.Four);
        lawn.Host.RunSeconds(5);
        Assert.False(shroom.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.True(shroom.GetComponent<Animator>()!.IsInState(ShroomContent.SleepState));
        Assert.Equal(270, zombie.nowHP);
        Assert.Empty(lawn.All<AttackArticleLogic>());
    }

    [Fact]
    public void A_spore_that_meets_nothing_is_gone_a_second_and_a_half_after_the_shot()
    {
        using var lawn = new BattleLawn(lawn: BackgroundState.Night);
        var shroom = lawn.Plant(PuffShroomContent.Template, CellLine.First, CellColumn.One);
        lawn.Host.RunFrame();
        // Calling the attack directly fixes the moment of birth. On a lawn without zombies the
        // spore must still exist after 1.4 s and be gone after 1.6 s.
        shroom.GetComponent<PlantAttackLogic>()!.PuffShroomAttack();
        var spore = Assert.Single(lawn.All<AttackArticleLogic>());
        Assert.Equal(AttackType.PuffShroom_puff, spore.attackType);
        lawn.Host.RunSeconds(1.4f);
        Assert.Single(lawn.All<AttackArticleLogic>());
        lawn.Host.RunSeconds(0.2f);
        Assert.Empty(lawn.All<AttackArticleLogic>());
    }
}
