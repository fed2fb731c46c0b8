/*
 * Checks, one mushroom template at a time, that a planted mushroom sleeps by day and wakes when
 * its animator's "WakeUp" flag is set. Each row pairs a template with the state it must reach on
 * waking, which need not be "Idle". The case first runs past one full sleep cycle to see the pose
 * and the "Z", then wakes the plant and waits for the last "Z" to expire.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The mushrooms' day sleep: the sleeping pose with a "Z" rising at each breath, and the waking into each kind's own awake pose.</summary>
public sealed class ShroomSleepTests
{
    [Theory]
    [InlineData(PuffShroomContent.Template, "Idle")]
    [InlineData(SunShroomContent.Template, "SmallIdle")]
    [InlineData(FumeShroomContent.Template, "Idle")]
    [InlineData(GloomShroomContent.Template, "Idle")]
    [InlineData(DoomShroomContent.Template, "Swell")]
    [InlineData(HypnoShroomContent.Template, "Idle")]
    [InlineData(MycenaChlorophosContent.Template, "Phantom")]
    [InlineData(SoulDevouringMushroomContent.Template, "Idle")]
    [InlineData(SpramlersShroomContent.Template, "Rise")]
    [InlineData(IceShroomContent.Template, "Blast")]
    [InlineData(MagnetshroomContent.Template, "Idle")]
    public void By_day_it_sleeps_letting_a_Z_rise_until_woken_into_its_awake_pose(string template, string awake)
    {
        using var lawn = new BattleLawn();
        var plant = lawn.Plant(template, CellLine.Third, CellColumn.Four);
        // The extra 0.2 seconds carry the plant past the end of its first sleep cycle, by when a
        // "Z" must be in the scene.
        lawn.Host.RunSeconds(ShroomContent.SleepLength + 0.2f);
        var animator = plant.GetComponent<Animator>()!;
        Assert.Equal(ShroomContent.SleepState, animator.CurrentStateName);
        Assert.False(plant.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.NotNull(GameObject.Find(ShroomContent.SleepAnnex));

        animator.SetBool("WakeUp", true);
        lawn.Host.RunFrames(2);
        Assert.Equal(awake, animator.CurrentStateName);
        // Outlasting the life of one "Z" clears any that rose just before waking, so finding one
        // here would mean the plant still makes them.
        lawn.Host.RunSeconds(ShroomContent.SleepZLife + 0.1f);
        Assert.Null(GameObject.Find(ShroomContent.SleepAnnex));
    }
}
