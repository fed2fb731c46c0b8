/*
 * Plays out the two ghosts that attach something to their victims: the restraint soul's fog and
 * the wraith's resentment. Fog places a fog straight on a plant or zombie when the soul's own
 * skill is not under test, and LiveFogs asks the soul to recount before reading. The soul tests
 * follow a fog from its casting to the tombstone its victim may leave. The wraith tests wait out
 * the twenty seconds before a song, then follow the life of the resentment it creates or feeds.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Ghosts;

/// <summary>The restraint soul's fogs and the tombstones they leave, and the wraith's resentments.</summary>
public sealed class FogAndResentmentTests : IDisposable
{
    private readonly BattleLawn lawn = GhostLawn.Night();

    public void Dispose() => lawn.Dispose();

    private RestraintSoulAnnex Fog(RestraintSoul soul, Plant? plant = null, Zombie? zombie = null)
    {
        // Objects are created here from outside a frame, so this lawn's engine has to be made the
        // current one first.
        lawn.Host.Engine.MakeCurrent();
        // One of the two victims must be given; with neither, the zombie branch fails on null.
        var at = plant != null ? plant.Transform.Position : zombie!.Transform.Position;
        var fog = Component.Instantiate(RestraintSoulContent.Fog, at)!.GetComponent<RestraintSoulAnnex>()!;
        (fog.TargetPlant, fog.TargetZombie, fog.restraintSoul) = (plant, zombie, soul);
        // The links are set after creation, so a frame has to pass before the fog acts on them,
        // for instance by attaching itself to its victim.
        lawn.Host.RunFrame();
        return fog;
    }

    private static int LiveFogs(RestraintSoul soul)
    {
        // Fogs is a stored count, brought up to date here before it is read.
        soul.ResetFogs();
        return soul.Fogs;
    }

    [Fact]
    public void While_its_fog_lasts_the_souls_health_never_falls_and_once_it_is_blown_away_it_does()
    {
        var zombie = lawn.Kind(ZombieType.RestraintSoul, CellLine.Third, CellColumn.Ten).Rooted();
        Assert.Equal(ZombieSomatotype.Huge, zombie.zombieSomatotype);
        // Five strong piercing hits, each followed by a frame, must leave health at its maximum;
        // checking every time rules out a loss that is made good later.
        for (int i = 0; i < 5; i++)
        {
            zombie.ZombieBeHurt(300, AttackKind.Penetrate, false, false, null);
            lawn.Host.RunFrame();
            Assert.Equal(zombie.maxHP, zombie.nowHP);
        }
        // The fog is worn down as defence, at three quarters of a hit, so this blow goes just past
        // it.
        zombie.ZombieBeHurt(zombie.nowDefence / 0.75f + 1, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunFrame();
        Assert.True(zombie.GetComponent<Animator>()!.GetBool("IsFogDisappear"));
        // The size drops from Huge to Normal along with the fog, so rules that depend on size
        // treat the soul differently from here on.
        Assert.Equal(ZombieSomatotype.Normal, zombie.zombieSomatotype);
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        lawn.Host.RunFrame();
        // The same kind of hit now counts for 1.2 times its strength: 100 takes 120.
        Assert.Equal(zombie.maxHP - 120, zombie.nowHP, 3);
    }

    [Fact]
    public void A_soul_fogs_one_fog_free_plant_per_skill_and_never_keeps_more_than_four_fogs()
    {
        // Five plants for at most four fogs, so that the last refusal comes from the limit and not
        // from a lack of targets.
        var plants = new List<Plant>();
        foreach (var (line, column) in new[] { (CellLine.Second, CellColumn.Eight), (CellLine.Third, CellColumn.Eight), (CellLine.Fourth, CellColumn.Eight), (CellLine.Third, CellColumn.Seven), (CellLine.Second, CellColumn.Seven) })
            plants.Add(lawn.Plant(WallnutContent.Template, line, column));
        var zombie = lawn.Kind(ZombieType.RestraintSoul, CellLine.Third, CellColumn.Ten).Rooted();
        var soul = zombie.GetComponent<RestraintSoul>()!;
        lawn.Host.RunSeconds(14.5f);
        Assert.Equal(0, LiveFogs(soul));
        // Fifteen seconds of cooling and the length of the skill bring one fog, though five plants
        // are in reach.
        lawn.Host.RunSeconds(0.5f + RestraintSoulContent.SkillLength + 0.2f);
        Assert.Equal(1, LiveFogs(soul));
        for (int i = 0; i < 4; i++)
        {
            // This timer counts down, so a small value brings the next skill forward. Four more
            // rounds after the first fog make five chances for four places.
            soul.SkillCoolingTimer = 0.05f;
            lawn.Host.RunSeconds(RestraintSoulContent.SkillLength + 0.3f);
        }
        Assert.Equal(RestraintSoul.MaxFogs, LiveFogs(soul));
        Assert.Equal(RestraintSoul.MaxFogs, plants.Count(p => NightZombieRules.HasFog(p.GameObject)));
        // At the limit the skill does not start at all, although one plant is still without fog.
        Assert.False(zombie.GetComponent<Animator>()!.GetBool("UseSkill"));
    }

    [Fact]
    public void A_brain_alone_in_reach_never_starts_the_souls_skill()
    {
        lawn.Plant(BrainContent.Template, CellLine.Third, CellColumn.Eight);
        var zombie = lawn.Kind(ZombieType.RestraintSoul, CellLine.Third, CellColumn.Ten).Rooted();
        // Longer than the fifteen seconds of cooling, so the skill would have started if the brain
        // counted as a reason.
        lawn.Host.RunSeconds(20);
        Assert.False(zombie.GetComponent<Animator>()!.GetBool("UseSkill"));
        Assert.Empty(lawn.All<RestraintSoulAnnex>());
    }

    [Fact]
    public void A_brain_in_reach_is_fogged_once_another_target_has_started_the_skill()
    {
        var brain = lawn.Plant(BrainContent.Template, CellLine.Third, CellColumn.Eight);
        var starter = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Eight);
        var zombie = lawn.Kind(ZombieType.RestraintSoul, CellLine.Third, CellColumn.Ten).Rooted();
        var animator = zombie.GetComponent<Animator>()!;
        lawn.Host.RunUntil(() => animator.GetBool("UseSkill"), 60 * 20, "the skill");
        // Removed at once, after the skill has started but before the fog is cast, so the brain is
        // the one target left. Starting the skill and choosing the victim thus follow different
        // rules.
        Component.DestroyImmediate(starter.GameObject);
        lawn.Host.RunSeconds(RestraintSoulContent.SkillLength + 0.2f);
        Assert.True(NightZombieRules.HasFog(brain.GameObject));
    }

    [Fact]
    public void A_fogged_plant_that_dies_or_is_dug_up_leaves_a_tombstone_on_its_cell()
    {
        // Kept in the far corner, so that its own skill does not reach the plants and add fogs to
        // the two placed by hand.
        var soul = lawn.Kind(ZombieType.RestraintSoul, CellLine.First, CellColumn.Eleven).Rooted().GetComponent<RestraintSoul>()!;
        var eaten = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Five);
        var dug = lawn.Plant(WallnutContent.Template, CellLine.Fourth, CellColumn.Five);
        var fog = Fog(soul, plant: eaten);
        Fog(soul, plant: dug);
        Assert.Same(eaten.Transform, fog.Transform.Parent);
        // Two different ends: one plant runs out of health as if eaten, the other is removed
        // through the digging call.
        eaten.nowHP = 0;
        dug.DeleteThePlant();
        lawn.Host.RunSeconds(0.5f);
        Assert.True(lawn.Cell(CellLine.Third, CellColumn.Five).HasTombstone);
        Assert.True(lawn.Cell(CellLine.Fourth, CellColumn.Five).HasTombstone);
        // The fogs take this long to leave, so the soul's count drops to zero later than the
        // tombstones appear.
        lawn.Host.RunSeconds(RestraintSoulContent.FogExitLength);
        Assert.Equal(0, LiveFogs(soul));
    }

    /// <summary>
    /// What matters is how the zombie ends: of the four ways, just the plain hit leaves a stone,
    /// while the fog goes in each case.
    /// </summary>
    [Theory]
    [InlineData("hit", true)]
    [InlineData("ash", false)]
    [InlineData("mower", false)]
    [InlineData("drained", false)]
    public void A_fogged_zombie_killed_by_a_hit_leaves_a_tombstone_where_it_fell_and_any_other_end_leaves_none_and_ends_the_fog(string end, bool tombstone)
    {
        var soul = lawn.Kind(ZombieType.RestraintSoul, CellLine.First, CellColumn.Eleven).Rooted().GetComponent<RestraintSoul>()!;
        var zombie = lawn.StandingZombie(CellLine.Third, CellColumn.Six);
        Fog(soul, zombie: zombie);
        Assert.Equal(1, LiveFogs(soul));
        switch (end)
        {
            case "hit":
                // The same 10,000 points as in the ash case; the kind of attack and the ash
                // argument make the difference.
                zombie.ZombieBeHurt(10_000, AttackKind.StraightLine, false, false, null);
                break;
            case "ash":
                zombie.ZombieBeHurt(10_000, AttackKind.Bomb, false, true, null);
                break;
            case "mower":
                zombie.DeleteZombie();
                break;
            default:
                // Kills without a hit, which is the end that the row "drained" stands for.
                zombie.KillTheZombie(null);
                break;
        }
        lawn.Host.RunSeconds(RestraintSoulContent.FogExitLength + 0.3f);
        Assert.Equal(tombstone, lawn.Cell(CellLine.Third, CellColumn.Six).HasTombstone);
        Assert.Equal(0, LiveFogs(soul));
        // A dying wraith has a last song of its own; a fogged zombie's tombstone must come without
        // one.
        Assert.Empty(lawn.All<WraithsZombieDieSkill>());
    }

    [Fact]
    public void A_tombstone_drop_on_water_or_on_a_stone_is_refused()
    {
        lawn.SetState(CellLine.Third, CellColumn.Five, CellState.Pool);
        var stone = lawn.Tombstone(CellLine.Fourth, CellColumn.Five);
        // Called directly, as no fog is needed to test which cells refuse a stone.
        NightZombieRules.DropTombstone(CellLine.Third, CellColumn.Five, LevelTemplates.Tombstone1, LevelTemplates.Tombstone2, LevelTemplates.Tombstone5);
        NightZombieRules.DropTombstone(CellLine.Fourth, CellColumn.Five, LevelTemplates.Tombstone1, LevelTemplates.Tombstone2, LevelTemplates.Tombstone5);
        lawn.Host.RunFrame();
        Assert.False(lawn.Cell(CellLine.Third, CellColumn.Five).HasTombstone);
        // Comparing the object itself shows that the old stone was not replaced by a new one.
        Assert.Same(stone, Assert.Single(lawn.All<Tombstone>()));
    }

    [Fact]
    public void A_new_resentment_strikes_its_plant_at_once_for_its_life_and_again_fifteen_seconds_later_for_what_is_left()
    {
        var near = lawn.Plant(WallnutContent.Template, CellLine.Second, CellColumn.Seven);
        var far = lawn.Plant(WallnutContent.Template, CellLine.Fifth, CellColumn.Seven);
        var wraith = lawn.Kind(ZombieType.WraithsZombie, CellLine.Third, CellColumn.Nine).Rooted();
        // Stops just after the release and before the first strike, so the health recorded below
        // is still untouched by it.
        lawn.Host.RunSeconds(20 + WraithsZombieContent.ReleaseTime + 0.05f);
        var resentment = Assert.Single(lawn.All<WraithsZombieResentmentAnnex>());
        Assert.Same(near, resentment.TargetPlant);
        // No further song feeds it.
        Component.DestroyImmediate(wraith.GameObject);
        float hp = near.nowHP;
        lawn.Host.RunSeconds(WraithsZombieContent.StrikeTime + 0.1f);
        // Damage follows the life left. Life falls by one a second, as the feeding test below
        // measures, and the two strikes differ by about 18 over fifteen seconds, so each point of
        // life is worth 1.2 of damage: close to 24 at 20 points, and 6 at 5.
        Assert.InRange(hp - near.nowHP, 22.5f, 24);
        hp = near.nowHP;
        lawn.Host.RunSeconds(15);
        Assert.InRange(hp - near.nowHP, 4.5f, 6.5f);
        // Two lines from the wraith, and so out of its song's reach.
        Assert.Equal(far.maxHP, far.nowHP);
        // Carries the resentment past the twenty seconds its life lasts and through its fading,
        // after which the object itself is gone.
        lawn.Host.RunSeconds(4.5f + WraithsZombieContent.FadeLength);
        Assert.True(resentment == null);
    }

    [Fact]
    public void A_second_wraiths_song_over_a_haunted_plant_feeds_its_resentment_and_makes_no_second()
    {
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Seven);
        var first = lawn.Kind(ZombieType.WraithsZombie, CellLine.Third, CellColumn.Eight).Rooted();
        var second = lawn.Kind(ZombieType.WraithsZombie, CellLine.Third, CellColumn.Eight).Rooted();
        // Puts the second song about five seconds behind the first, so that it finds the plant
        // already haunted.
        second.GetComponent<WraithsZombie>()!.ReleaseResentmentTimer = -25;
        lawn.Host.RunSeconds(20 + WraithsZombieContent.ReleaseTime + 0.1f);
        var resentment = Assert.Single(lawn.All<WraithsZombieResentmentAnnex>());
        Assert.Same(plant, resentment.TargetPlant);
        // Only the second sings from now on.
        Component.DestroyImmediate(first.GameObject);
        float life = resentment.Resentment;
        lawn.Host.RunSeconds(5);
        Assert.Same(resentment, Assert.Single(lawn.All<WraithsZombieResentmentAnnex>()));
        // In five seconds the life falls by five and the second song adds fifteen, ten more in
        // all. The 0.2 either way allows for the frames in between.
        Assert.InRange(resentment.Resentment, life - 5 + 15 - 0.2f, life - 5 + 15 + 0.2f);
    }

    [Fact]
    public void A_hypnotised_wraith_sings_when_plants_are_near_and_haunts_the_zombies_of_its_lines()
    {
        var plant = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Seven);
        var enemy = lawn.StandingZombie(CellLine.Fourth, CellColumn.Nine);
        var wraith = lawn.Kind(ZombieType.WraithsZombie, CellLine.Third, CellColumn.Eight).Rooted();
        // The change of sides turns round whom the song haunts but not what sets it off, hence the
        // plant placed near and the plain zombie one line away.
        wraith.BeConfused();
        lawn.Host.RunSeconds(20 + WraithsZombieContent.ReleaseTime + 0.1f);
        var haunting = lawn.All<WraithsZombieResentmentAnnex>();
        Assert.Contains(haunting, r => r.TargetZombie == enemy);
        Assert.DoesNotContain(haunting, r => r.TargetPlant == plant);
    }

    [Fact]
    public void A_dying_wraith_leaves_a_tombstone_where_it_fell_and_a_last_song_that_feeds_the_resentments_it_passes()
    {
        lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Seven);
        var zombie = lawn.Kind(ZombieType.WraithsZombie, CellLine.Third, CellColumn.Eight).Rooted();
        lawn.Host.RunSeconds(20 + WraithsZombieContent.ReleaseTime + 0.1f);
        var resentment = Assert.Single(lawn.All<WraithsZombieResentmentAnnex>());
        float life = resentment.Resentment;
        // Killed outright, so that the last song starts at a known moment, while the resentment's
        // life has just been recorded.
        zombie.KillTheZombie(null);
        lawn.Host.RunSeconds(1);
        Assert.True(lawn.Cell(CellLine.Third, CellColumn.Eight).HasTombstone);
        // The last song feeds about 150 and one second of life is lost meanwhile, which leaves a
        // gain near 149.
        Assert.InRange(resentment.Resentment, life + 148, life + 150);
        // The resentment is fed and not doubled, the same rule as for an ordinary song.
        Assert.Single(lawn.All<WraithsZombieResentmentAnnex>());
    }
}
