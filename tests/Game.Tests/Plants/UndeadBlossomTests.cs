/*
 * Plants an undead blossom and checks its healing, the zombie figure that comes and goes with its
 * health, its strikes and what merging adds. Most tests run 0.2 s first, so that the start-up drop
 * to a tenth of its health is over, and only then set health or timers by hand. Setting
 * `RecoverTimer` far below zero holds off the regular heal, so that health moves only for the
 * reason under test. Each case has its own lawn, and the tombstone test swaps that for a night
 * one.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The undead blossom: its weak start and slow heal, its two figures and their hits, its corpse and tombstone feeding, and its merges.</summary>
public sealed class UndeadBlossomTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// No frame is run here, so a caller that reads or overrides health must first let the start-up
    /// pass.
    /// </summary>
    private (Plant Plant, UndeadBlossom Blossom) Plant(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four)
    {
        var plant = lawn.Plant(UndeadBlossomContent.Template, line, column);
        return (plant, plant.GetComponent<UndeadBlossom>()!);
    }

    [Fact]
    public void A_fresh_blossom_drops_to_a_tenth_of_its_hit_points_and_heals_sixty_a_second_after_planting_then_every_three_seconds()
    {
        var (plant, _) = Plant();
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal((4500f, 450f, PlantHeight.VeryShort), (plant.maxHP, plant.nowHP, plant.height));
        // The clock stands at 0.9 s here, then at 1.2, 3.9 and 4.2 s, which brackets a heal at
        // about 1 s and the next at about 4 s.
        lawn.Host.RunSeconds(0.7f);
        Assert.Equal(450, plant.nowHP);
        lawn.Host.RunSeconds(0.3f);
        Assert.Equal(510, plant.nowHP);
        lawn.Host.RunSeconds(2.7f);
        Assert.Equal(510, plant.nowHP);
        lawn.Host.RunSeconds(0.3f);
        Assert.Equal(570, plant.nowHP);
    }

    [Fact]
    public void Each_tombstone_on_the_eight_cells_around_adds_ten_to_the_heal_and_one_further_away_does_not()
    {
        // The shared lawn is closed before another is opened. The class's `Dispose` closes it
        // again after the test, so closing a lawn twice must be harmless.
        lawn.Dispose();
        using var night = new BattleLawn(lawn: BackgroundState.Night);
        var plant = night.Plant(UndeadBlossomContent.Template, CellLine.Third, CellColumn.Four);
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, night.Cell(CellLine.Second, CellColumn.Three), false);
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, night.Cell(CellLine.Third, CellColumn.Five), false);
        // Two columns away and so outside the ring of eight, which leaves a count of 2 and a heal
        // of 60 + 2 × 10 = 80.
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, night.Cell(CellLine.Third, CellColumn.Six), false);
        night.Host.RunSeconds(1.5f);
        Assert.Equal(2, plant.GetComponentInChildren<UndeadBlossomTest>()!.TombstoneNumbers);
        float before = plant.nowHP;
        // From 1.5 s to 4.5 s, a window that holds just the one heal due at about 4 s.
        night.Host.RunSeconds(3);
        Assert.Equal(80, plant.nowHP - before);
    }

    /// <summary>
    /// The limits are 66% and 33% of 4500, that is 2970 and 1485, and both count as reached when
    /// met exactly. Between them the figure keeps its present state: 1486 leaves it out once it is
    /// out.
    /// </summary>
    [Theory]
    [InlineData(false, 2969, false)]
    [InlineData(false, 2970, true)]
    [InlineData(true, 1486, true)]
    [InlineData(true, 1485, false)]
    public void The_zombie_figure_comes_out_at_two_thirds_and_goes_back_at_one_third(bool outBefore, float hp, bool outAfter)
    {
        var (plant, blossom) = Plant();
        lawn.Host.RunSeconds(0.2f);
        blossom.RecoverTimer = -1000;
        // Half health, 2250, lies between the two limits, so a blossom whose figure has not yet
        // come out stays a flower.
        plant.nowHP = outBefore ? plant.maxHP : 0.5f * plant.maxHP;
        lawn.Host.RunSeconds(3);
        Assert.Equal(outBefore, blossom.HasZombie);
        plant.nowHP = hp;
        lawn.Host.RunSeconds(3);
        Assert.Equal(outAfter, blossom.HasZombie);
        // The figure stands as tall as a plant; the flower alone is too low to bite.
        Assert.Equal(outAfter ? PlantHeight.Normal : PlantHeight.VeryShort, plant.height);
        Assert.Equal(outAfter ? "ZombieIdle" : "Idle", plant.GetComponent<Animator>()!.CurrentStateName);
    }

    [Theory]
    [InlineData(true, 30)]
    [InlineData(false, 15)]
    public void The_figure_strikes_the_zombie_against_it_with_the_full_attack_and_the_flower_swings_at_half(bool figure, float each)
    {
        var (plant, blossom) = Plant();
        lawn.Host.RunSeconds(0.2f);
        blossom.RecoverTimer = -1000;
        // Full health brings the figure out; otherwise the blossom stays at its starting 450 and
        // fights as a flower.
        if (figure)
            plant.nowHP = plant.maxHP;
        var zombie = lawn.StillZombieAt(CellLine.Third, CellColumn.Four);
        var drops = new List<float>();
        float last = zombie.nowHP;
        for (int i = 0; i < 60 * 9; i++)
        {
            lawn.Host.RunFrame();
            // Each frame that costs the zombie health is kept as one strike, so the size of single
            // hits can be checked and not only their sum.
            if (zombie.nowHP < last)
                drops.Add(last - zombie.nowHP);
            last = zombie.nowHP;
        }
        // A penetrating hit of 40 (or 20) takes three quarters off an unarmoured zombie.
        Assert.InRange(drops.Count, 3, 5);
        Assert.All(drops, d => Assert.Equal(each, d, 3));
        Assert.Same(zombie, blossom.TargetZombie);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blossom_strikes_a_ghost_only_from_the_phantom_world(bool blossomPhantom)
    {
        var (plant, blossom) = Plant();
        if (blossomPhantom)
            lawn.SetState(CellLine.Third, CellColumn.Four, CellState.PhantomCell);
        lawn.Host.RunSeconds(0.2f);
        plant.nowHP = plant.maxHP;
        // The ghost stands on the blossom's own cell, so reach cannot be the reason it is spared.
        var ghost = lawn.StillZombieAt(CellLine.Third, CellColumn.Four);
        ghost.IsPhantomAllTheTime = true;
        lawn.Host.RunSeconds(5);
        Assert.Equal(blossomPhantom, blossom.TargetZombie == ghost);
        Assert.Equal(blossomPhantom, ghost.nowHP < ghost.maxHP);
    }

    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 100)]
    [InlineData(true, true, 300)]
    public void Zombies_dying_beside_it_heal_the_blossom_each_second_while_they_lie(bool dying, bool skill2, float perSecond)
    {
        TechTreeStaticManager.UndeadBlossomSkill_2 = skill2;
        var (plant, blossom) = Plant();
        lawn.Host.RunSeconds(0.2f);
        blossom.RecoverTimer = -1000;
        var zombie = lawn.StillZombieAt(CellLine.Second, CellColumn.Five);
        // Zero health starts the zombie dying. It stands on a diagonal cell, so the feeding
        // reaches beyond the blossom's own line.
        if (dying)
            zombie.nowHP = 0;
        lawn.Host.RunSeconds(0.5f);
        float before = plant.nowHP;
        lawn.Host.RunSeconds(2);
        // Two seconds with 3% of slack: at 100 a second the gain must lie between 194 and about
        // 206. The extra 0.01 keeps the range from closing to a single point when nothing is
        // expected.
        Assert.InRange(plant.nowHP - before, 2 * perSecond * 0.97f, 2 * perSecond * 1.03f + 0.01f);
    }

    [Theory]
    [InlineData(false, 7000)]
    [InlineData(true, 8120)]
    public void The_figure_stops_the_heal_clock_unless_the_first_skill_lets_it_heal_on_and_heal_at_its_debut(bool skill1, float after)
    {
        TechTreeStaticManager.UndeadBlossomSkill_1 = skill1;
        var (plant, blossom) = Plant();
        lawn.Host.RunSeconds(0.2f);
        plant.maxHP = 10_000;
        // 7000 of 10,000 is above the 66% limit, so the figure comes out by itself during the run.
        plant.nowHP = 7000;
        // Delays the next regular heal without ruling it out: from -1.5 a three-second clock would
        // come due after 4.5 s, inside the 5.3 s run, so unchanged health shows that the clock
        // stood still.
        blossom.RecoverTimer = -1.5f;
        lawn.Host.RunSeconds(5.3f);
        Assert.True(blossom.HasZombie);
        Assert.Equal(after, plant.nowHP);
    }

    /// <summary>
    /// From 4500, 450 and 40, each of the first two merges adds 500 to both maximum and present
    /// health and 35 to attack. A third still raises the count but changes nothing else.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 950, 75, true, false)]
    [InlineData(2, 5500, 1450, 110, true, true)]
    [InlineData(3, 5500, 1450, 110, true, true)]
    public void Only_the_first_two_merges_raise_the_blossom_and_each_shows_its_bud(int merges, float max, float now, float attack, bool bud1, bool bud2)
    {
        var (plant, blossom) = Plant();
        lawn.Host.RunSeconds(0.2f);
        for (int i = 0; i < merges; i++)
            blossom.Skill_3_Up();
        Assert.Equal((merges, max, now, attack), (blossom.Skill_3_StackingTime, plant.maxHP, plant.nowHP, plant.attack));
        Assert.Equal((bud1, bud2), (blossom.StackingTimeShow_1!.ActiveInHierarchy, blossom.StackingTimeShow_2!.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(1, 5000, 80, true, false)]
    [InlineData(2, 5500, 120, true, true)]
    public void A_copy_carrying_merges_starts_with_forty_attack_and_five_hundred_hit_points_for_each(int carried, float max, float attack, bool bud1, bool bud2)
    {
        // The copy is instantiated directly instead of through the lawn's planting helper, so the
        // lawn's engine has to be made current first.
        lawn.Host.Engine.MakeCurrent();
        var go = Component.Instantiate(UndeadBlossomContent.Template, Vector3.Zero)!;
        var blossom = go.GetComponent<UndeadBlossom>()!;
        // The count is set before the first frame, so start-up already sees it: one merge gives
        // 4500 + 500 = 5000 hit points and 40 + 40 = 80 attack, where a live merge adds only 35.
        // Present health is then a tenth of the raised maximum.
        blossom.Skill_3_StackingTime = carried;
        lawn.Host.RunSeconds(0.2f);
        var plant = go.GetComponent<Plant>()!;
        Assert.Equal((max, 0.1f * max, attack), (plant.maxHP, plant.nowHP, plant.attack));
        Assert.Equal((bud1, bud2), (blossom.StackingTimeShow_1!.ActiveInHierarchy, blossom.StackingTimeShow_2!.ActiveInHierarchy));
    }

    [Fact]
    public void A_freshly_planted_blossom_hits_nothing_before_its_first_tick()
    {
        var at = lawn.Cell(CellLine.Third, CellColumn.Four).Transform.Position;
        // The zombie is in place before the planting, so it is close by from the blossom's first
        // frame.
        var zombie = lawn.StillZombie(CellLine.Third, at.X + 0.3f);
        Plant();
        // Stops just short of the one-second mark at which the blossom's first heal also falls.
        lawn.Host.RunSeconds(0.9f);
        Assert.Equal(zombie.maxHP, zombie.nowHP);
    }
}
