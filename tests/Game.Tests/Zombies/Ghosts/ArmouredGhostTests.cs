/*
 * Checks the revenant, the centurion and the flag bearer on a night lawn, where armour, the
 * phantom world and the ground act on one another. Most tests root the ghost, set cells or
 * tombstones around it and run just past the length of a skill, taken from the ghost's content
 * class. BreakArmour supplies the blow that strips armour, and the neighbours are placed one and
 * two lines away to find the edge of an effect. The closing theories run the ghosts through shared
 * rules for sound, falling pieces and the magnet.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Ghosts;

/// <summary>The armoured ghosts: the revenant's fall into the phantom world and its return, the centurion's shield, the banner, and the magnet's pull of their iron.</summary>
public sealed class ArmouredGhostTests : IDisposable
{
    private readonly BattleLawn lawn = GhostLawn.Night();

    public void Dispose() => lawn.Dispose();

    /// <summary>
    /// Armour takes three quarters of a hit, so the defence is divided by 0.75 and one is added to
    /// go past it: 300 points of armour would need 400, and 401 is dealt.
    /// </summary>
    private static void BreakArmour(Zombie zombie) => zombie.ZombieBeHurt(zombie.nowDefence / 0.75f + 1, AttackKind.StraightLine, false, false, null);

    [Fact]
    public void A_revenant_whose_armour_breaks_turns_phantom_and_faster_and_regains_it_only_after_fifteen_seconds_by_a_tombstone_of_its_lines()
    {
        var zombie = lawn.Kind(ZombieType.ArmoredRevenant, CellLine.Third, CellColumn.Ten).Rooted();
        // A short run first, so that the speed recorded below is the settled armoured one.
        lawn.Host.RunSeconds(0.2f);
        var revenant = zombie.GetComponent<ArmoredRevenant>()!;
        float armoured = zombie.animatorSpeed;
        lawn.Tombstone(CellLine.Fifth, CellColumn.Ten);
        BreakArmour(zombie);
        Assert.True(zombie.IsPhantom);
        // The speed factor goes from 0.85 with armour to 1.1 without, about 1.29 times as fast.
        // The ratio is compared so that the zombie's own base speed does not matter.
        Assert.Equal(1.1f / 0.85f, zombie.animatorSpeed / armoured, 3);
        Assert.False(revenant.SpriteRenderer_Armor!.GameObject.ActiveSelf && zombie.nowDefence > 0);

        // A tombstone two lines away is not near enough.
        lawn.Host.RunSeconds(20);
        // The fifteen seconds are long over by now, so what is missing is a tombstone near enough.
        Assert.True(zombie.nowDefence <= 0);
        Assert.True(zombie.IsPhantom);

        lawn.Tombstone(CellLine.Fourth, CellColumn.Ten);
        // No new wait begins when the tombstone appears: the time already served counts, and just
        // the regaining itself remains.
        lawn.Host.RunSeconds(ArmoredRevenantContent.GainLength + 0.2f);
        Assert.Equal(zombie.maxDefence, zombie.nowDefence);
        Assert.False(zombie.IsPhantom);
        // Regaining undoes the whole fall: defence, world, speed and the helmet's sprite all
        // return.
        Assert.Equal(armoured, zombie.animatorSpeed, 3);
        Assert.True(revenant.SpriteRenderer_Helmet!.GameObject.ActiveSelf);

        // Broken again beside the tombstone, it waits out the fifteen seconds first.
        BreakArmour(zombie);
        lawn.Host.RunSeconds(14.5f);
        Assert.True(zombie.nowDefence <= 0);
        // Completes the fifteen seconds begun at 14.5 and adds the length of regaining, so the
        // wait runs from the break even with a tombstone at hand.
        lawn.Host.RunSeconds(0.5f + ArmoredRevenantContent.GainLength + 0.2f);
        Assert.Equal(zombie.maxDefence, zombie.nowDefence);
    }

    [Fact]
    public void A_revenant_already_phantom_when_its_armour_breaks_keeps_its_switch_and_its_fall_leaves_phantom_cells()
    {
        var zombie = lawn.Kind(ZombieType.ArmoredRevenant, CellLine.Second, CellColumn.Nine).Rooted();
        // Puts the revenant into the phantom world by way of a cell before its armour breaks, so
        // the break finds nothing left to change.
        zombie.PhantomCell(true);
        BreakArmour(zombie);
        // The break must not use the zombie's own switch on top of the cell's effect, or two
        // causes would hold it in the phantom world at once.
        Assert.False(zombie.ShiftPhantom);
        Assert.True(zombie.IsPhantom);
        zombie.KillTheZombie(null);
        // The cell changes with the fall of the body and not at the kill, hence the wait.
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(CellState.PhantomCell, lawn.StateOf(CellLine.Second, CellColumn.Nine));
    }

    [Fact]
    public void A_centurion_spends_a_phantom_cell_of_its_line_on_a_shield_for_its_own_side_of_its_three_lines()
    {
        lawn.SetState(CellLine.Third, CellColumn.Eight, CellState.PhantomCell);
        // The neighbours cover each reason for being passed over: this one is on the right side
        // and in reach, the next is two lines off, the third is in reach but on the other side,
        // and the tombstone is no recipient although it carries a Zombie.
        var beside = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        var twoAway = lawn.StandingZombie(CellLine.Fifth, CellColumn.Eight);
        var hypnotised = lawn.StandingZombie(CellLine.Fourth, CellColumn.Eight);
        hypnotised.BeConfused();
        var stone = lawn.Tombstone(CellLine.Fourth, CellColumn.Nine);
        var zombie = lawn.Kind(ZombieType.GhostCenturion, CellLine.Third, CellColumn.Eight).Rooted();
        // On a night lawn with play under way the centurion is in the phantom world from its
        // arrival.
        Assert.True(zombie.IsPhantom);
        lawn.Host.RunSeconds(GhostCenturionContent.SkillLength + 0.1f);
        // The cell turning back to grass is the price of the skill.
        Assert.Equal(CellState.Grass, lawn.StateOf(CellLine.Third, CellColumn.Eight));
        foreach (var shielded in new[] { zombie, beside })
        {
            // A range, because the shield may already have lost a little by the time it is read.
            Assert.InRange(shielded.PhantomDefence, 330, GhostCenturion.Shield);
            Assert.Single(shielded.GetComponentsInChildren<GhostCenturionPhantomDefence>());
        }
        // The tombstone has a Zombie component as well, so a search by component alone would
        // shield it.
        foreach (var passed in new[] { twoAway, hypnotised, stone.GetComponent<Zombie>()! })
            Assert.Equal(0, passed.PhantomDefence);

        // With its own shield still up it spends no further cell.
        lawn.SetState(CellLine.Third, CellColumn.Eight, CellState.PhantomCell);
        // The offered cell must outlast thirty seconds, far longer than the skill takes, for the
        // shield to count as what holds the skill back.
        lawn.Host.RunSeconds(30);
        Assert.Equal(CellState.PhantomCell, lawn.StateOf(CellLine.Third, CellColumn.Eight));
        Assert.True(zombie.PhantomDefence > 0);
    }

    [Fact]
    public void A_hypnotised_centurion_shields_the_hypnotised_and_passes_the_others_by()
    {
        lawn.SetState(CellLine.Third, CellColumn.Eight, CellState.PhantomCell);
        var plain = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        var hypnotised = lawn.StandingZombie(CellLine.Fourth, CellColumn.Eight);
        hypnotised.BeConfused();
        var zombie = lawn.Kind(ZombieType.GhostCenturion, CellLine.Third, CellColumn.Eight).Rooted();
        // Changed before the skill finishes, so that the sides are judged by the centurion's
        // present allegiance: the neighbour it shielded in the test above is now passed by.
        zombie.BeConfused();
        lawn.Host.RunSeconds(GhostCenturionContent.SkillLength + 0.1f);
        Assert.InRange(hypnotised.PhantomDefence, 330, GhostCenturion.Shield);
        Assert.Equal(0, plain.PhantomDefence);
    }

    [Fact]
    public void A_centurion_that_passes_only_grass_never_uses_its_skill()
    {
        var zombie = lawn.Kind(ZombieType.GhostCenturion, CellLine.Third, CellColumn.Eight).Rooted();
        // Grass is nothing to spend, so the skill must not even start, which the animator's flag
        // shows.
        lawn.Host.RunSeconds(40);
        Assert.False(zombie.GetComponent<Animator>()!.GetBool("UseSkill"));
        Assert.Equal(0, zombie.PhantomDefence);
    }

    [Fact]
    public void A_centurion_that_comes_before_play_stays_in_the_plants_world()
    {
        LevelStaticManager.IsLevelPlaying = false;
        var zombie = lawn.Kind(ZombieType.GhostCenturion, CellLine.Third, CellColumn.Ten);
        // Play begins right after the arrival, yet the centurion is still in the plants' world a
        // second later: the choice is made when it comes and is not made up for afterwards.
        LevelStaticManager.IsLevelPlaying = true;
        lawn.Host.RunSeconds(1);
        Assert.False(zombie.IsPhantom);
    }

    [Fact]
    public void The_banner_forces_its_three_lines_into_the_phantom_world_every_thirteen_seconds_for_five_seconds_from_each_sweep()
    {
        var near = lawn.StandingZombie(CellLine.Second, CellColumn.Nine);
        var far = lawn.StandingZombie(CellLine.Fifth, CellColumn.Nine);
        var zombie = lawn.Kind(ZombieType.GhostFlagBearer, CellLine.Third, CellColumn.Nine).Rooted();
        var bearer = zombie.GetComponent<GhostFlagBearer>()!;
        lawn.Host.RunSeconds(12.5f);
        Assert.False(near.IsPhantom);
        // Reaches 13 seconds plus the time within the skill at which the sweep strikes, and a
        // tenth more.
        lawn.Host.RunSeconds(0.5f + GhostFlagBearerContent.SkillTime + 0.1f);
        Assert.True(near.IsPhantom);
        Assert.True(zombie.IsPhantom);
        Assert.False(far.IsPhantom);
        // The timer counts up from -5 towards zero, so a tenth of a second after the sweep it
        // stands near -4.9.
        Assert.InRange(near.ForcePhantomTimer, -5f, -4.8f);

        // A second sweep sets the clock back to five seconds rather than adding five more.
        near.ForcePhantomTimer = -2;
        // Called directly so as not to wait another thirteen seconds. From -2, adding five seconds
        // would give -7; the expected value is -5 again.
        bearer.Skill();
        lawn.Host.RunFrames(3);
        Assert.InRange(near.ForcePhantomTimer, -5f, -4.9f);
        // The next regular sweep is still far off, so nothing renews the effect before it runs
        // out.
        lawn.Host.RunSeconds(5);
        Assert.False(near.IsPhantom);
    }

    [Fact]
    public void The_banner_forces_hypnotised_zombies_into_the_phantom_world_too()
    {
        var hypnotised = lawn.StandingZombie(CellLine.Second, CellColumn.Nine);
        hypnotised.BeConfused();
        lawn.Host.RunFrame();
        // Stopped again after the frame that follows BeConfused, so that it stays in the banner's
        // lines and column.
        hypnotised.animatorSpeed = 0;
        hypnotised.CarryZombieSpeed();
        lawn.Kind(ZombieType.GhostFlagBearer, CellLine.Third, CellColumn.Nine).Rooted();
        lawn.Host.RunSeconds(13 + GhostFlagBearerContent.SkillTime + 0.1f);
        Assert.True(hypnotised.IsPhantom);
        Assert.InRange(hypnotised.ForcePhantomTimer, -5f, -4.8f);
    }

    /// <summary>
    /// Ten hits, 0.15 seconds apart, cover about 1.4 seconds from first to last, so a limit of one
    /// clang a second lets two through. The flag bearer has no such limit, but straight shots make
    /// its helmet no sound.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.ArmoredRevenant, AttackKind.Parabola, 2)]
    [InlineData(ZombieType.GhostCenturion, AttackKind.StraightLine, 2)]
    [InlineData(ZombieType.GhostFlagBearer, AttackKind.Parabola, 10)]
    [InlineData(ZombieType.GhostFlagBearer, AttackKind.StraightLine, 0)]
    public void Revenant_and_centurion_clang_at_most_once_a_second_and_the_flag_bearers_helmet_at_every_lobbed_hit(ZombieType kind, AttackKind hit, int clangs)
    {
        var zombie = lawn.Kind(kind, CellLine.Third, CellColumn.Ten).Rooted();
        for (int i = 0; i < 10; i++)
        {
            // The zombie's own world is passed along with the hit, since the centurion is phantom
            // here and the others are not.
            zombie.ZombieBeHurt(10, hit, zombie.IsPhantom, false, null);
            lawn.Host.RunSeconds(0.15f);
        }
        // Counts plays over the child sources by name, inactive ones included, as a sound may sit
        // on an object that is switched off.
        int played = zombie.GetComponentsInChildren<AudioSource>(true).Where(a => a.GameObject.Name.StartsWith("ShieldHit", StringComparison.Ordinal)).Sum(a => a.PlayCount);
        Assert.Equal(clangs, played);
    }

    [Theory]
    [InlineData(ZombieType.ArmoredRevenant, 4)]
    [InlineData(ZombieType.GhostCenturion, 5)]
    [InlineData(ZombieType.GhostFlagBearer, 1)]
    public void The_breaking_hit_drops_each_piece_of_the_armour_once(ZombieType kind, int pieces)
    {
        var zombie = lawn.Kind(kind, CellLine.Third, CellColumn.Ten).Rooted();
        // One point short of breaking: three quarters of the missing point, 0.75, remain, so the
        // next hit of 10 breaks the armour and the third lands on bare health, where no further
        // piece may fall.
        zombie.ZombieBeHurt(zombie.nowDefence / 0.75f - 1, AttackKind.Parabola, zombie.IsPhantom, false, null);
        zombie.ZombieBeHurt(10, AttackKind.Parabola, zombie.IsPhantom, false, null);
        zombie.ZombieBeHurt(10, AttackKind.Parabola, zombie.IsPhantom, false, null);
        lawn.Host.RunFrame();
        // The ghost must outlive the break, or pieces dropped by its death could be mistaken for
        // armour.
        Assert.True(zombie.nowDefence <= 0 && zombie.nowHP > 0);
        Assert.Equal(pieces, lawn.All<Annex>().Count(a => a.GetComponent<SpriteRenderer>()?.LookId.Contains("Fall", StringComparison.Ordinal) == true));
        if (zombie.GetComponent<GhostCenturion>() is { } centurion)
            Assert.True(centurion.Blindfold!.ActiveSelf);
    }

    /// <summary>
    /// The number is how many sprites the magnet ends up holding, the same counts as the pieces
    /// dropped by a breaking hit.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.ArmoredRevenant, 4, false)]
    [InlineData(ZombieType.GhostCenturion, 5, true)]
    [InlineData(ZombieType.GhostFlagBearer, 1, false)]
    public void A_magnet_pulls_the_iron_off_an_armoured_ghost_which_is_left_bare_and_phantom(ZombieType kind, int pieces, bool bornPhantom)
    {
        // A zombie already in the phantom world is reached only by a magnet in it too.
        if (bornPhantom)
            lawn.SetState(CellLine.Third, CellColumn.Three, CellState.PhantomCell);
        var magnet = lawn.Plant(MagnetshroomContent.Template, CellLine.Third, CellColumn.Three).GetComponent<Magnetshroom>()!;
        lawn.Host.RunSeconds(1.1f);
        var zombie = lawn.Zombie(kind.ToString(), CellLine.Third, BattleLawn.ColumnX(CellColumn.Three) + 1.5f).Rooted();
        lawn.Host.RunFrame();
        // Heavy enough that the magnet's own strikes do not break it before the pull.
        zombie.maxDefence = zombie.nowDefence = 3000;
        lawn.ClickWorld(magnet.Transform.Position);
        // Strictly below zero: the pull leaves -1, which tells it apart from armour worn down to
        // nothing.
        lawn.Host.RunUntil(() => zombie.nowDefence < 0, 60 * 5, "the hand-over");
        Assert.Equal(-1, zombie.nowDefence);
        Assert.True(zombie.IsPhantom);
        Assert.NotNull(magnet.TargetArmor);
        Assert.Equal(pieces, magnet.TargetArmor!.GetComponentsInChildren<SpriteRenderer>(true).Count);
        lawn.Host.RunFrame();
        // Looks at active children alone, since stripped sprites may remain as hidden objects, and
        // leaves out the zombie's own renderer, whose look may carry such a name.
        Assert.DoesNotContain(zombie.GetComponentsInChildren<SpriteRenderer>(false),
            r => r.GameObject != zombie.GameObject && (r.LookId.Contains("Armor") || r.LookId.Contains("Helmet")));
        Assert.Empty(Log.Errors);
    }
}
