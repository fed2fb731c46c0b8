/*
 * Measures the gloom-shroom by the health its neighbours lose, where one wave costs an unarmoured
 * zombie of 270 health 15. The lawn is a night one because the shroom sleeps by day; the day test
 * makes a second lawn of its own. The first tests time the attack through AttackTimer, which is
 * below zero during a wind-up, and the content's wave times. The later ones put spores on zombies
 * by hand, or let the skills leave them, and follow them to their burst.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The gloom-shroom: its wind-up, its attack on three lines around it, its world, and its spores.</summary>
public sealed class GloomShroomTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private GloomShroom Gloom(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four) =>
        lawn.Plant(GloomShroomContent.Template, line, column).GetComponent<GloomShroom>()!;

    /// <summary>One wave is 20 as a piercing hit, three quarters on a zombie without armour.</summary>
    private const float Wave = 20 * 0.75f;

    [Fact]
    public void Planted_among_zombies_it_attacks_at_once_every_zombie_around_it_on_three_lines()
    {
        // One zombie on each of the three lines, within one column of the shroom, so the attack
        // has to reach left, right and its own column.
        var around = new[]
        {
            lawn.StandingZombie(CellLine.Second, CellColumn.Three), lawn.StandingZombie(CellLine.Third, CellColumn.Five), lawn.StandingZombie(CellLine.Fourth, CellColumn.Four),
        };
        var twoLinesOff = lawn.StandingZombie(CellLine.First, CellColumn.Four);
        var twoColumnsOff = lawn.StandingZombie(CellLine.Third, CellColumn.Seven);
        Gloom();
        // One attack length holds four waves, so each neighbour ends at 270 - 4 * 15 = 210. A
        // wind-up at the start would push waves out of this window and leave more health.
        lawn.Host.RunSeconds(GloomShroomContent.AttackLength);
        // All four waves of the first attack, with no wind-up before it.
        Assert.All(around, z => Assert.Equal(270 - 4 * Wave, z.nowHP, 2));
        Assert.Equal(270, twoLinesOff.nowHP);
        Assert.Equal(270, twoColumnsOff.nowHP);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Planted_next_to_a_zombie_on_any_frame_it_winds_up_not_at_all(int framesBefore)
    {
        // Contact steps fall on five frames of six: the planting frame may be any of them.
        var zombie = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        lawn.Host.RunFrames(framesBefore);
        var gloom = Gloom();
        lawn.Host.RunSeconds(0.5f);
        // A wind-up starts between 2.2 and 3.5 seconds below zero, so half a second later the
        // timer would still be at -1.7 or lower. Zero or more therefore proves that none was
        // begun.
        Assert.True(gloom.AttackTimer >= 0, $"wound up for {-gloom.AttackTimer:0.00} s");
        lawn.Host.RunSeconds(GloomShroomContent.AttackLength);
        Assert.True(zombie.nowHP < 270);
    }

    [Fact]
    public void By_day_it_sleeps_and_attacks_nothing_until_its_sleep_is_lifted()
    {
        // The shared lawn is a night one; this one takes the default background, on which the
        // shroom sleeps. It is disposed at the end of the test.
        using var day = new BattleLawn();
        var zombie = day.StandingZombie(CellLine.Third, CellColumn.Five);
        var gloom = day.Plant(GloomShroomContent.Template, CellLine.Third, CellColumn.Four);
        day.Host.RunSeconds(3);
        Assert.Equal(270, zombie.nowHP);
        Assert.True(gloom.GetComponent<Animator>()!.IsInState(ShroomContent.SleepState));
        // Waking takes both steps here: the sleep flag for the plant and the Sleep bool that lets
        // its animator leave the sleep state.
        gloom.GetComponent<PlantSleep>()!.IsWakeUp = true;
        gloom.GetComponent<Animator>()!.SetBool("Sleep", false);
        // One second is shorter than the shortest wind-up of 2.2, so the woken shroom must attack
        // the zombie beside it without one.
        day.Host.RunSeconds(1);
        Assert.True(zombie.nowHP < 270);
    }

    [Fact]
    public void Once_its_range_is_empty_it_winds_up_again_before_the_next_zombie_is_hit()
    {
        var gloom = Gloom();
        lawn.Host.RunSeconds(0.5f);
        // The timer climbs towards zero. Half a second in, the shortest wind-up stands near -2.2 +
        // 0.5 = -1.7, and the lower bound leaves room for the longest.
        Assert.InRange(gloom.AttackTimer, -3.5f, -2.2f + 0.5f);
        // What is left of the wind-up at the moment the zombie arrives; the length is random, so
        // the expected hit time is worked out from this reading.
        float windUp = -gloom.AttackTimer;
        var zombie = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => zombie.nowHP < 270, 60 * 6, "the first wave after the wind-up");
        // The first wave lands WaveStarts[0] seconds into the attack, which itself starts when the
        // wind-up ends. The margins absorb whole frames and contact steps.
        Assert.InRange(lawn.Seconds - start, windUp + GloomShroomContent.WaveStarts[0] - 0.1f, windUp + GloomShroomContent.WaveStarts[0] + 0.2f);
    }

    [Fact]
    public void With_its_first_skill_it_needs_no_wind_up()
    {
        TechTreeStaticManager.GloomShroomSkill_1 = true;
        Gloom();
        // A second with an empty range would leave a shroom without the skill in its wind-up, so
        // the hit soon after the zombie appears must come from the skill.
        lawn.Host.RunSeconds(1);
        var zombie = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        lawn.Host.RunSeconds(GloomShroomContent.WaveStarts[0] + 0.15f);
        Assert.True(zombie.nowHP < 270);
    }

    [Fact]
    public void A_plain_gloom_shroom_does_not_hit_phantom_zombies()
    {
        var phantom = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        // The control: its loss proves that the attack took place, so the phantom's full health is
        // not just a shroom that never fired.
        var plain = lawn.StandingZombie(CellLine.Third, CellColumn.Three);
        Gloom();
        lawn.Host.RunSeconds(GloomShroomContent.AttackLength);
        Assert.Equal(270, phantom.nowHP);
        Assert.True(plain.nowHP < 270);
    }

    [Fact]
    public void A_phantom_gloom_shroom_hits_phantom_zombies_and_plain_ones_still_shielded_by_phantom_defence()
    {
        var phantom = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        phantom.IsPhantomAllTheTime = true;
        phantom.GetPhantom();
        var shielded = lawn.StandingZombie(CellLine.Second, CellColumn.Four);
        shielded.PhantomDefence = 50;
        shielded.IsLosingPhasntomDefence = false;
        var plain = lawn.StandingZombie(CellLine.Fourth, CellColumn.Four);
        var gloom = Gloom();
        // The timer is set far beyond the attack length, so the shroom stays phantom through all
        // the waves.
        gloom.GetComponent<Plant>()!.ForceImPhantomTimer = 999;
        lawn.Host.RunSeconds(GloomShroomContent.AttackLength);
        Assert.True(phantom.nowHP < 270);
        // Either health or phantom defence may have taken the hit; the test asks only that the
        // zombie was reached. The plain zombie without defence must keep its 270.
        Assert.True(shielded.nowHP < 270 || shielded.PhantomDefence < 50);
        Assert.Equal(270, plain.nowHP);
    }

    [Fact]
    public void Its_probe_forgets_its_zombies_once_a_second_and_finds_the_ones_still_there_again()
    {
        var gloom = Gloom();
        var zombie = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        // Contacts are found on physics steps, not at once, so a few frames pass before the probe
        // lists the zombie.
        lawn.Host.RunFrames(5);
        var probe = gloom.gloomShroomAttackTest!;
        Assert.Single(probe.zombies);
        // Removed outright rather than killed, so the probe has to drop it in its refresh; 1.1
        // seconds covers one full period.
        Component.DestroyImmediate(zombie.GameObject);
        lawn.Host.RunSeconds(1.1f);
        Assert.Empty(probe.zombies);
        Assert.False(probe.HasZombieAhead);
    }

    private T Spore<T>(string template, Zombie zombie) where T : Component
    {
        // Instantiate is static and is handed no engine, so this lawn's engine is made current
        // first. The zombie becomes the parent, and the spore moves along with it.
        lawn.Host.Engine.MakeCurrent();
        return Component.Instantiate(template, zombie.Transform.Position, zombie.Transform)!.GetComponent<T>()!;
    }

    [Fact]
    public void A_gloom_hit_bursts_a_fragile_spore_for_five_on_every_zombie_of_its_line_in_the_burst()
    {
        TechTreeStaticManager.GloomShroomSkill_2 = true;
        var carrier = lawn.StandingZombie(CellLine.Third, CellColumn.Five);
        var neighbour = lawn.StandingZombie(CellLine.Third, CellColumn.Six);
        var otherLine = lawn.StandingZombie(CellLine.Fourth, CellColumn.Six);
        var spore = Spore<GloomShroomSkill_2_Annex>(GloomShroomContent.FragileSpore, carrier);
        // Spores put on by hand get their target and line from the test, before the first frame in
        // which they could act.
        spore.TargetZombie = carrier;
        spore.TargetLine = CellLine.Third;
        Gloom();
        // Time for the first wave to set the spore off and for the burst to play out, with a small
        // margin.
        lawn.Host.RunSeconds(GloomShroomContent.WaveStarts[0] + GloomShroomContent.SporeBoomLength + 0.1f);
        // The variable still holds a C# reference. The engine's == reports a destroyed component
        // as null, which Assert.Null would not see.
        Assert.True(spore == null);
        // The carrier takes a wave and the burst, 270 - 15 - 3.75 = 251.25. The neighbour, two
        // columns from the shroom, takes the burst alone and keeps 266.25.
        Assert.Equal(270 - Wave - 5 * 0.75f, carrier.nowHP, 2);
        Assert.Equal(270 - 5 * 0.75f, neighbour.nowHP, 2);
        Assert.True(otherLine.nowHP > 270 - 2 * Wave);
    }

    [Fact]
    public void A_delayed_spore_bursts_for_twenty_four_to_eight_seconds_after_it_took_hold()
    {
        var carrier = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        var spore = Spore<GloomShroomSkill_3_Annex>(GloomShroomContent.DelayedSpore, carrier);
        spore.TargetZombie = carrier;
        spore.TargetLine = CellLine.Second;
        // The spore draws its burst time in its first frame, so BoomTime can be read only after
        // it.
        lawn.Host.RunFrame();
        Assert.InRange(spore.BoomTime, 4, 8);
        Assert.Equal(MathF.Round(spore.BoomTime), spore.BoomTime);
        float boom = spore.BoomTime;
        // Stops just short of the drawn time to show that nothing bursts early. The next run
        // crosses it and adds BurstTime, after which 20 * 0.75 = 15 is gone.
        lawn.Host.RunSeconds(boom - 0.1f);
        Assert.Equal(270, carrier.nowHP);
        lawn.Host.RunSeconds(0.1f + GloomShroomContent.BurstTime + 0.05f);
        Assert.Equal(270 - 20 * 0.75f, carrier.nowHP, 2);
    }

    [Fact]
    public void A_spore_bursts_when_its_zombie_dies()
    {
        var carrier = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        var spore = Spore<GloomShroomSkill_2_Annex>(GloomShroomContent.FragileSpore, carrier);
        spore.TargetZombie = carrier;
        lawn.Host.RunFrame();
        // A hit of 1000 against 270 health kills the carrier. No gloom-shroom is on the lawn, so
        // only the death can set the spore off.
        carrier.ZombieBeHurt(1000, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunFrames(3);
        Assert.True(spore.GetComponent<Animator>()!.GetBool("Boom"));
    }

    [Fact]
    public void With_its_spore_skills_about_two_and_one_hits_in_a_hundred_and_one_leave_a_spore()
    {
        TechTreeStaticManager.GloomShroomSkill_2 = true;
        TechTreeStaticManager.GloomShroomSkill_3 = true;
        var zombies = new List<Zombie>();
        for (int line = 1; line <= 3; line++)
        {
            for (var column = CellColumn.Three; column <= CellColumn.Five; column++)
            {
                var zombie = lawn.StandingZombie((CellLine)line, column);
                // Nobody may die during the minute, as that would lower the number of hits. At 1e9
                // a float moves in steps of 64, so hits of 15 leave no mark; this test counts
                // spores and not damage.
                zombie.maxHP = zombie.nowHP = 1e9f;
                zombies.Add(zombie);
            }
        }
        Gloom();
        // Spores come and go, so the lawn is searched on each frame and the sets keep each one
        // once, even after it has burst.
        var fragile = new HashSet<GloomShroomSkill_2_Annex>();
        var delayed = new HashSet<GloomShroomSkill_3_Annex>();
        for (int frame = 0; frame < 60 * 60; frame++)
        {
            lawn.Host.RunFrame();
            foreach (var spore in lawn.All<GloomShroomSkill_2_Annex>())
            {
                // Add returns true only the first time a spore is met, so its target and parent
                // are checked while it is fresh and not after its zombie has changed.
                if (fragile.Add(spore))
                    Assert.True(spore.TargetZombie != null && spore.Transform.Parent == spore.TargetZombie.Transform);
            }
            delayed.UnionWith(lawn.All<GloomShroomSkill_3_Annex>());
        }
        // About thirty attacks of four waves on nine zombies: some 1080 hits.
        Assert.InRange(fragile.Count, 8, 40);
        // Of 1080 hits, two in 101 give about 21 fragile spores and one in 101 about 11 delayed
        // ones. Both ranges are wide because the draws are random.
        Assert.InRange(delayed.Count, 3, 22);
    }
}
