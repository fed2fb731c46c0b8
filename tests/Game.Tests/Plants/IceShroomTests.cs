/*
 * Lets ice-shrooms blast on a night lawn and follows the zombies through hit, freeze and thaw.
 * RunToBlast takes a test to just after the freezes are on, when each frozen zombie has an
 * IcePauseAnnex that holds it until the ice ends. Skill flags are set before the shroom is
 * planted, and waits are counted from the blast in multiples of FreezeLength. Most expected health
 * values start from the blast's 20 damage.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The ice-shroom: whom its blast hits and freezes, the freeze and thaw, and its four skills.</summary>
public sealed class IceShroomTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    /// <summary>A zombie standing still far to the right, past its first frame.</summary>
    private Zombie Standing(CellLine line, CellColumn column = CellColumn.Ten) => lawn.StandingZombie(line, column);

    private Plant Shroom(CellLine line = CellLine.Third, CellColumn column = CellColumn.Two) =>
        lawn.Plant(IceShroomContent.Template, line, column);

    /// <summary>Up to a moment after the freezes are on.</summary>
    private void RunToBlast() => lawn.Host.RunSeconds(IceShroomContent.BlastTime + 0.2f);

    private List<IcePauseAnnex> Ices() => lawn.All<IcePauseAnnex>();

    [Fact]
    public void Its_blast_hits_and_freezes_every_zombie_of_the_lawn_and_the_shroom_is_gone_then_they_thaw()
    {
        var near = Standing(CellLine.Third);
        var far = lawn.Zombie(NormalZombieContent.Template, CellLine.First, BattleLawn.ColumnX(CellColumn.Nine));
        var shroom = Shroom();
        RunToBlast();
        Assert.True(shroom == null);
        foreach (var z in new[] { near, far })
        {
            Assert.Equal(z.maxHP - 20, z.nowHP);
            Assert.True(z.IsIcePause);
            // The freeze stops the animator as well, which the walking zombie's unchanged x below
            // bears out.
            Assert.Equal(0, z.animator!.Speed);
        }
        Assert.Equal(2, Ices().Count);
        float x = far.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.Equal(x, far.Transform.Position.X);
        // With the 0.2 and 2 seconds already run, this ends about 0.2 seconds after the freeze
        // does.
        lawn.Host.RunSeconds(IceShroomContent.FreezeLength - 2);
        Assert.False(far.IsIcePause);
        Assert.Empty(Ices());
        lawn.Host.RunSeconds(1);
        Assert.True(far.Transform.Position.X < x - 0.05f, "a thawed zombie walks again");
    }

    [Fact]
    public void Hypnotised_zombies_are_spared_and_those_immune_to_chill_are_hit_but_not_frozen()
    {
        var friend = Standing(CellLine.Second);
        friend.BeConfused();
        var immune = Standing(CellLine.Fourth);
        immune.IsIgnoreSnow = true;
        var shroom = Shroom().GetComponent<IceShroom>()!;
        lawn.Host.RunSeconds(IceShroomContent.BlastTime - 0.05f);
        // Stops at the first sign of the blast. The null test comes first because the shroom
        // vanishes with its blast, and its counter must not be read after that.
        lawn.Host.RunUntil(() => shroom == null || shroom.SuccessIcePauseZombieNumber > 0 || immune.nowHP < immune.maxHP, 30, "the blast");
        Assert.Equal(friend.maxHP, friend.nowHP);
        Assert.Equal(immune.maxHP - 20, immune.nowHP);
        // Freezes follow the hit by a moment, so a check made right at the blast would pass even
        // if these zombies were about to freeze.
        lawn.Host.RunSeconds(0.2f);
        Assert.False(friend.IsIcePause);
        Assert.False(immune.IsIcePause);
        Assert.Empty(Ices());
    }

    [Fact]
    public void A_phantom_shroom_hits_phantom_zombies_without_freezing_them_and_spares_the_normal_world()
    {
        lawn.Cell(CellLine.Third, CellColumn.Two).ShiftState(CellState.PhantomCell);
        var ghost = Standing(CellLine.Second);
        ghost.IsPhantomAllTheTime = true;
        var plain = Standing(CellLine.Fourth);
        Shroom();
        RunToBlast();
        Assert.Equal(ghost.maxHP - 20, ghost.nowHP);
        // A phantom blast deals its damage without the ice; the plain zombie gets neither.
        Assert.False(ghost.IsIcePause);
        Assert.Equal(plain.maxHP, plain.nowHP);
        Assert.False(plain.IsIcePause);
    }

    /// <summary>The level's only ice-shroom card, put away as a card waiting in the chooser is.</summary>
    private CardClick HiddenCard(float cdTime, float cdTimer)
    {
        // Other cards for this plant would make the shroom's search ambiguous. Passing true
        // includes inactive cards, which could be found as well.
        foreach (var other in lawn.Level.GetComponentsInChildren<CardClick>(true).Where(c => c.plantType == PlantType.IceShroom))
            Component.DestroyImmediate(other.GameObject);
        var go = new GameObject("IceShroomCard");
        go.Transform.SetParent(lawn.Level.Transform, false);
        var card = go.AddComponent<CardClick>();
        card.plantType = PlantType.IceShroom;
        card.cdTime = cdTime;
        card.cdTimer = cdTimer;
        // Switched off last, once its fields are filled. An inactive object is not updated, so
        // cdTimer moves only when the shroom changes it and can be compared exactly.
        go.SetActive(false);
        return card;
    }

    /// <summary>
    /// cdTimer counts up to 35. Five frozen give 5; thirty are held at 35 - 10 = 25, leaving ten
    /// seconds. The count is not added to time already run: with 12 on the timer, five frozen leave
    /// it at 12.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 5f)]
    [InlineData(30, 0f, 25f)]
    [InlineData(5, 12f, 12f)]
    [InlineData(0, 0f, 0f)]
    public void With_its_second_skill_each_frozen_zombie_takes_a_second_off_its_card_never_below_ten_left(int frozen, float timer, float after)
    {
        TechTreeStaticManager.IceShroomSkill_2 = true;
        var card = HiddenCard(35, timer);
        // Spreads the zombies over five lines and three columns; thirty of them put two on each of
        // the fifteen cells.
        for (int i = 0; i < frozen; i++)
            Standing((CellLine)(i % 5), CellColumn.Eight + i % 3);
        var shroom = Shroom().GetComponent<IceShroom>()!;
        Assert.Same(card, shroom.FindIceShroomCard());
        RunToBlast();
        Assert.Equal(after, card.cdTimer, 0.001f);
    }

    [Fact]
    public void With_its_third_skill_the_blast_adds_35_the_ice_bites_five_percent_each_second_and_the_thaw_twenty()
    {
        TechTreeStaticManager.IceShroomSkill_3 = true;
        var zombie = Standing(CellLine.Third);
        float max = zombie.maxHP;
        Shroom();
        lawn.Host.RunSeconds(IceShroomContent.BlastTime + 0.1f);
        // The ice bites as soon as it forms. With 270 health that is 270 - 20 - 35 - 13.5 = 201.5.
        Assert.Equal(max - 20 - 35 - 0.05f * max, zombie.nowHP, 0.01f);
        lawn.Host.RunSeconds(2.5f);
        // Now 2.6 seconds after the blast, the bites at about 0, 1 and 2 seconds have fallen,
        // three in all.
        Assert.Equal(max - 55 - 3 * 0.05f * max, zombie.nowHP, 0.01f);
        lawn.Host.RunSeconds(IceShroomContent.FreezeLength);
        Assert.False(zombie.IsIcePause);
        // The whole freeze holds four bites, and the thaw adds its 20: 270 - 55 - 54 - 20 = 141.
        Assert.Equal(max - 55 - 4 * 0.05f * max - 20, zombie.nowHP, 0.01f);
    }

    [Fact]
    public void With_its_first_skill_the_freeze_lasts_twice_as_long_and_the_chill_three_seconds_more()
    {
        TechTreeStaticManager.IceShroomSkill_1 = true;
        var zombie = Standing(CellLine.Third);
        Shroom();
        RunToBlast();
        // Counting the 0.2 seconds of RunToBlast, this is 0.4 short of twice the freeze, and the
        // next run ends 0.2 past it.
        lawn.Host.RunSeconds(IceShroomContent.FreezeLength * 2 - 0.6f);
        Assert.True(zombie.IsIcePause);
        lawn.Host.RunSeconds(0.6f);
        Assert.False(zombie.IsIcePause);
        // The chill outlasts the ice, so the thawed zombie is still slowed.
        Assert.True(zombie.IsSnow);
    }

    /// <summary>
    /// The rows fit the whole part of 15 / (census + 1): 1 gives 7, 4 gives 3, 14 gives 1. At 15
    /// that would be 0, and the factor is 0.1 instead, so the freeze never has zero length.
    /// </summary>
    [Theory]
    [InlineData(0, 15f)]
    [InlineData(1, 7f)]
    [InlineData(2, 5f)]
    [InlineData(3, 3f)]
    [InlineData(4, 3f)]
    [InlineData(5, 2f)]
    [InlineData(6, 2f)]
    [InlineData(7, 1f)]
    [InlineData(14, 1f)]
    [InlineData(15, 0.1f)]
    public void With_its_fourth_skill_the_freeze_grows_the_fewer_zombies_the_census_counts(int census, float times)
    {
        Assert.Equal(times, IcePauseAnnex.Skill_4_Factor(census));
    }

    [Fact]
    public void With_its_fourth_skill_a_lone_zombie_stays_frozen_seven_times_as_long()
    {
        TechTreeStaticManager.IceShroomSkill_4 = true;
        var zombie = Standing(CellLine.Third);
        Shroom();
        lawn.Host.RunSeconds(0.6f);
        // The census is written by hand shortly before the blast, so that the factor is the one
        // for a single zombie, 7.
        LevelStaticManager.AllZombies = 1;
        RunToBlast();
        var ice = Assert.Single(Ices());
        // The longer freeze comes from playing the ice's animation at a seventh of its speed.
        Assert.Equal(1f / 7, ice.GetComponent<Animator>()!.Speed, 0.001f);
        lawn.Host.RunSeconds(IceShroomContent.FreezeLength * 2);
        Assert.True(zombie.IsIcePause);
    }

    [Fact]
    public void A_frozen_zombie_that_becomes_immune_to_chill_breaks_out_at_once_without_the_thaw_damage()
    {
        // The third skill is on so that a normal thaw would cost 20, which makes its absence
        // visible.
        TechTreeStaticManager.IceShroomSkill_3 = true;
        var zombie = Standing(CellLine.Third);
        Shroom();
        RunToBlast();
        zombie.IsIgnoreSnow = true;
        lawn.Host.RunFrames(2);
        Assert.Empty(Ices());
        // Read after the ice has gone, so bites already taken are left out and any later loss
        // would come from a thaw that must not happen.
        float hp = zombie.nowHP;
        lawn.Host.RunSeconds(IceShroomContent.FreezeLength);
        Assert.Equal(hp, zombie.nowHP);
    }

    [Fact]
    public void Ice_whose_zombie_is_gone_melts_away_at_its_end()
    {
        var zombie = Standing(CellLine.Third);
        Shroom();
        RunToBlast();
        zombie.DeleteZombie();
        lawn.Host.RunFrames(2);
        // The ice is not removed along with its zombie. It runs to its own end, and the empty
        // error log shows that it copes with the missing target on the way.
        Assert.Single(Ices());
        lawn.Host.RunSeconds(IceShroomContent.FreezeLength);
        Assert.Empty(Ices());
        Assert.DoesNotContain(lawn.Host.Log, e => e.Level == LogLevel.Error);
    }
}
