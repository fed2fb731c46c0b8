/*
 * Checks how a bite on a hypno-shroom turns the biter, and how its points and merges bring
 * hypnotised zombies. Most bite tests keep the zombie far away and call PlantBeHurt themselves,
 * then run a few frames because the judgement comes after the bite and not within it. Summoning
 * goes through HypnoNumberUp or Skill_4_Plant, and the new zombie becomes hypnotised only once it
 * has settled. The lawn is a night one so that the shroom is awake.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The hypno-shroom: the biter it turns, the delay of its judgement, and the zombies its merges summon or gather.</summary>
public sealed class HypnoShroomTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private HypnoShroom Shroom(CellLine line = CellLine.Third, CellColumn column = CellColumn.Four)
    {
        var plant = lawn.Plant(HypnoShroomContent.Template, line, column);
        // Lets the shroom get through its first frames before a test bites it or sets its
        // counters.
        lawn.Host.RunFrames(2);
        return plant.GetComponent<HypnoShroom>()!;
    }

    /// <summary>A zombie far to the right, past its first frame, so its statistics are set.</summary>
    private Zombie Biter(CellLine line = CellLine.Third)
    {
        // Column nine is too far for the zombie to reach the shroom during a test, so the only
        // bites are those the test deals.
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, BattleLawn.ColumnX(CellColumn.Nine));
        lawn.Host.RunFrame();
        return zombie;
    }

    private List<Zombie> Confused() => lawn.All<Zombie>().Where(z => z.IsBeConfused).ToList();

    [Fact]
    public void A_zombie_that_walks_up_and_bites_is_turned_round_and_the_shroom_is_used_up()
    {
        var shroom = Shroom();
        var zombie = lawn.Zombie(NormalZombieContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Four) + 1.2f);
        lawn.Host.RunUntil(() => zombie.IsBeConfused, 60 * 10, "the biter is hypnotised");
        // Half a turn about the vertical axis makes the zombie face right; the later check on x
        // shows that it also walks that way.
        Assert.Equal(180, zombie.Transform.LocalEulerAngles.Y);
        lawn.Host.RunSeconds(0.2f);
        Assert.True(shroom == null);
        Assert.Null(lawn.Cell(CellLine.Third, CellColumn.Four).currectPlant);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.True(zombie.Transform.Position.X > x + 0.2f, "a hypnotised zombie walks away from the house");
    }

    [Theory]
    [InlineData(ZombieAttackKind.Eat, true)]
    [InlineData(ZombieAttackKind.Smash, false)]
    [InlineData(ZombieAttackKind.Chemical, false)]
    [InlineData(ZombieAttackKind.Crushing, false)]
    public void Only_a_biter_that_eats_is_hypnotised_and_the_others_leave_the_count_one_higher(ZombieAttackKind kind, bool hypnotised)
    {
        var shroom = Shroom();
        var plant = shroom.GetComponent<Plant>()!;
        var zombie = Biter();
        zombie.zombieAttackKind = kind;
        plant.PlantBeHurt(zombie, true);
        // The bite costs the plant health whatever the kind of attack; the kind decides only about
        // the hypnosis.
        Assert.Equal(450 - zombie.attack, plant.nowHP);
        lawn.Host.RunFrames(3);
        Assert.Equal(hypnotised, zombie.IsBeConfused);
        // The count is read only where the shroom survives. After a successful hypnosis it is used
        // up.
        if (!hypnotised)
            Assert.Equal(1, shroom.ZombieNumbers);
    }

    [Fact]
    public void Two_biters_judged_in_the_same_moment_are_both_hypnotised()
    {
        var shroom = Shroom();
        var plant = shroom.GetComponent<Plant>()!;
        var first = Biter();
        var second = Biter();
        // No frame runs between the two bites, so both judgements are pending together, and the
        // first must not use up the shroom before the second is served.
        plant.PlantBeHurt(first, true);
        plant.PlantBeHurt(second, true);
        lawn.Host.RunFrames(3);
        Assert.True(first.IsBeConfused);
        Assert.True(second.IsBeConfused);
    }

    [Fact]
    public void A_biter_in_the_other_world_is_not_hypnotised()
    {
        var shroom = Shroom();
        var zombie = Biter();
        // The zombie is phantom and the shroom is not, so the bite is judged without effect and
        // the shroom stays.
        zombie.IsPhantomAllTheTime = true;
        shroom.GetComponent<Plant>()!.PlantBeHurt(zombie, true);
        lawn.Host.RunFrames(3);
        Assert.False(zombie.IsBeConfused);
        Assert.True(shroom != null);
    }

    /// <summary>
    /// The bite raises the count by one, and each full hundred then adds a second: 98 becomes 99
    /// and waits 0, 99 becomes 100 and waits 1, 199 becomes 200 and waits 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(98, 0f)]
    [InlineData(99, 1f)]
    [InlineData(199, 2f)]
    public void From_a_hundred_judgements_counted_the_hypnosis_waits_whole_seconds(int counted, float wait)
    {
        var shroom = Shroom();
        shroom.ZombieNumbers = counted;
        var zombie = Biter();
        shroom.GetComponent<Plant>()!.PlantBeHurt(zombie, false);
        if (wait > 0)
        {
            lawn.Host.RunSeconds(wait - 0.1f);
            Assert.False(zombie.IsBeConfused);
        }
        // After a wait this ends 0.05 seconds past the due time, so the hypnosis is held between
        // 0.1 before and 0.05 after it.
        lawn.Host.RunSeconds(0.15f);
        Assert.True(zombie.IsBeConfused);
    }

    [Fact]
    public void Every_fifth_hypno_point_summons_one_hypnotised_zombie_at_the_shroom_and_the_sixth_starts_a_new_count()
    {
        var shroom = Shroom(CellLine.Second, CellColumn.Three);
        for (int i = 0; i < 4; i++)
            shroom.HypnoNumberUp();
        lawn.Host.RunFrames(2);
        Assert.Empty(lawn.All<Zombie>());
        // One mark is lit per point, so four points show four marks and no zombie yet.
        Assert.Equal(4, shroom.HypnoMarks.Count(m => m.ActiveInHierarchy));
        shroom.HypnoNumberUp();
        lawn.Host.RunSeconds(0.1f);
        var summoned = Assert.Single(lawn.All<Zombie>());
        Assert.True(summoned.IsBeConfused);
        Assert.Equal(CellLine.Second, summoned.ZombieOnLine);
        Assert.Equal(shroom.Transform.Position.X, summoned.Transform.Position.X, 0.1f);
        Assert.Equal(Calculation.CellTransformLineY(CellLine.Second).Y, summoned.Transform.Position.Y, 0.01f);
        // The fifth point is spent on the summoning: the count returns to zero and the marks go
        // dark, so the next point counts as one and summons nobody.
        Assert.Equal(0, shroom.HypnoNumber);
        Assert.DoesNotContain(shroom.HypnoMarks, m => m.ActiveInHierarchy);
        shroom.HypnoNumberUp();
        lawn.Host.RunSeconds(0.1f);
        Assert.Equal(1, shroom.HypnoNumber);
        Assert.Single(lawn.All<Zombie>());
    }

    [Fact]
    public void A_summoned_zombie_is_untouchable_until_it_has_settled()
    {
        var shroom = Shroom();
        // Starting from four makes the next call the fifth point.
        shroom.HypnoNumber = 4;
        shroom.HypnoNumberUp();
        // No frame has run since the summoning, so the zombie exists at once, but with its
        // collider off and not yet hypnotised. Both change together after SettleDelay.
        var summoned = Assert.Single(lawn.All<Zombie>());
        Assert.False(summoned.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(summoned.IsBeConfused);
        lawn.Host.RunSeconds(ConfusedZombieSummon.SettleDelay + 0.02f);
        Assert.True(summoned.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.True(summoned.IsBeConfused);
    }

    [Fact]
    public void A_merged_hypno_shroom_gathers_the_one_hypnotised_zombie_to_itself_without_changing_its_line()
    {
        var shroom = Shroom(CellLine.Second, CellColumn.Two);
        var zombie = Biter(CellLine.Fifth);
        zombie.BeConfused();
        shroom.Skill_4_Plant();
        Assert.Equal(shroom.Transform.Position.X, zombie.Transform.Position.X, 0.001f);
        // Only the position moves to the shroom's line; ZombieOnLine stays at the fifth. Code that
        // goes by the line still counts the zombie there.
        Assert.Equal(Calculation.CellTransformLineY(CellLine.Second).Y, zombie.Transform.Position.Y, 0.001f);
        Assert.Equal(0, zombie.Transform.Position.Z);
        Assert.Equal(CellLine.Fifth, zombie.ZombieOnLine);
        Assert.Single(lawn.All<Zombie>());
    }

    [Fact]
    public void A_merged_hypno_shroom_with_no_hypnotised_zombie_on_the_lawn_summons_one()
    {
        var shroom = Shroom();
        // An ordinary zombie does not count as one to gather, so the merge falls back to summoning
        // and leaves it alone.
        var enemy = Biter();
        shroom.Skill_4_Plant();
        lawn.Host.RunSeconds(0.1f);
        Assert.False(enemy.IsBeConfused);
        var summoned = Assert.Single(Confused());
        Assert.Equal(CellLine.Third, summoned.ZombieOnLine);
    }

    [Theory]
    [InlineData(false, 300f)]
    [InlineData(true, 0f)]
    public void With_its_second_skill_the_hypnotised_biter_gains_damage_reduction_outside_the_zombie_side_games(bool inIZ, float gained)
    {
        TechTreeStaticManager.HypnoShroomSkill_2 = true;
        var shroom = Shroom();
        var zombie = Biter();
        if (inIZ)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        // The gain is measured as a difference, so any reduction the zombie already had does not
        // matter.
        float before = zombie.StaticdamageReduction;
        shroom.HypnoZombie(zombie);
        Assert.True(zombie.IsBeConfused);
        Assert.Equal(gained, zombie.StaticdamageReduction - before);
    }

    [Theory]
    [InlineData(BackgroundState.Night, "Idle")]
    [InlineData(BackgroundState.Day, "Sleep")]
    public void It_sleeps_on_a_day_lawn_and_is_awake_at_night(BackgroundState background, string pose)
    {
        using var other = new BattleLawn(lawn: background);
        var plant = other.Plant(HypnoShroomContent.Template, CellLine.Third, CellColumn.Four);
        // Runs past the falling asleep, so that the animator has settled in its lasting state
        // before its name is read.
        other.Host.RunSeconds(ShroomContent.SleepLength + 0.2f);
        Assert.Equal(pose, plant.GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal(background == BackgroundState.Night, plant.GetComponent<PlantSleep>()!.IsWakeUp);
        Assert.Equal(pose == "Sleep", GameObject.Find(ShroomContent.SleepAnnex) != null);
    }
}
