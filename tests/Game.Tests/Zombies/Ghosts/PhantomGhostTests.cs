/*
 * Checks the skills that depend on the phantom world, and the daze that interrupts the ghosts.
 * Most tests root the zombies so that distances stay fixed, bring the skill on by letting time
 * pass or by writing its timer, and run the skill's length plus a small margin before they look at
 * the outcome. The cooling and stun timers read here are negative while they run and climb towards
 * zero. For the daze, the animator's Vertigo flag and its Vertigo state are read separately,
 * because the flag drops before the state is left.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Ghosts;

/// <summary>The ghosts of the phantom world: the prisoner's pull and chain, the jailer's songs, the shift-nut's swaps and the plants that daze them.</summary>
public sealed class PhantomGhostTests : IDisposable
{
    private readonly BattleLawn lawn = GhostLawn.Night();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void A_prisoner_never_uses_its_skill_with_nothing_phantom_near_and_pulls_the_first_phantom_zombie_out_at_once()
    {
        var zombie = lawn.Kind(ZombieType.PrisonerZombies, CellLine.Third, CellColumn.Ten).Rooted();
        var prisoner = zombie.GetComponent<PrisonerZombies>()!;
        var animator = zombie.GetComponent<Animator>()!;
        // This zombie stays in the plain world, so it must not count as a victim however long the
        // prisoner waits.
        lawn.StandingZombie(CellLine.Third, CellColumn.Eight);
        lawn.Host.RunSeconds(25);
        Assert.False(animator.GetBool("UseSkill"));
        // Above zero the timer is past due, which shows that the skill was ready and held back for
        // lack of a victim.
        Assert.True(prisoner.UseSkillCd > 0);

        var victim = lawn.StandingZombie(CellLine.Second, CellColumn.Eight);
        victim.ShiftCell();
        // Three frames are enough because the skill is already due and only needs a target.
        lawn.Host.RunFrames(3);
        Assert.True(animator.GetBool("UseSkill"));
        lawn.Host.RunSeconds(PrisonerZombiesContent.SkillLength + 0.1f);
        Assert.False(victim.IsPhantom);
        Assert.False(victim.ShiftPhantom);
        // The timer starts near -10 when the victim is pulled out, and the range leaves a second
        // on either side.
        Assert.InRange(victim.NotShiftPhantomTimer, -11f, -9f);
        Assert.InRange(zombie.PhantomDefence, 630, 650);
        Assert.Single(zombie.GetComponentsInChildren<GhostCenturionPhantomDefence>());

        // Twenty seconds on it takes the always-phantom ghost, which stays phantom; the shield grows but shows once.
        lawn.Kind(ZombieType.GhostZombie, CellLine.Fourth, CellColumn.Eight).Rooted();
        // The first pull left a shield of about 640, so the second has to bring it above roughly
        // 1040.
        float before = zombie.PhantomDefence;
        lawn.Host.RunSeconds(PrisonerZombies.SkillCooling);
        Assert.True(zombie.PhantomDefence > before + 400, $"shield {zombie.PhantomDefence}");
        Assert.Single(zombie.GetComponentsInChildren<GhostCenturionPhantomDefence>());
        Assert.All(lawn.All<GhostZombie>(), g => Assert.True(g.GetComponent<Zombie>()!.IsPhantom));
    }

    [Fact]
    public void A_prisoner_takes_no_other_prisoner_for_its_victim()
    {
        var zombie = lawn.Kind(ZombieType.PrisonerZombies, CellLine.Third, CellColumn.Ten).Rooted();
        var other = lawn.Kind(ZombieType.PrisonerZombies, CellLine.Second, CellColumn.Nine).Rooted();
        // Any value above zero makes the skill due, so only the lack of a fitting victim can hold
        // it back during the three seconds.
        zombie.GetComponent<PrisonerZombies>()!.UseSkillCd = 1;
        lawn.Host.RunSeconds(3);
        Assert.True(other.IsPhantom);
        Assert.False(zombie.GetComponent<Animator>()!.GetBool("UseSkill"));
    }

    [Fact]
    public void A_prisoner_chains_a_phantom_plant_still_for_fifteen_seconds_and_its_fall_leaves_shift_cells()
    {
        // The cell is made phantom before planting, so that the nut stands in the prisoner's world
        // and can be its target.
        lawn.SetState(CellLine.Third, CellColumn.Six, CellState.PhantomCell);
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        lawn.Host.RunFrame();
        var zombie = lawn.Kind(ZombieType.PrisonerZombies, CellLine.Third, CellColumn.Nine).Rooted();
        zombie.GetComponent<PrisonerZombies>()!.UseSkillCd = 0;
        lawn.Host.RunSeconds(PrisonerZombiesContent.SkillLength + 0.2f);
        var chain = Assert.Single(lawn.All<PrisonerZombiesAnnex>());
        Assert.Same(nut, chain.TargetPlant);
        // The stun starts at -15 when the chain lands, and at most half a second of it may have
        // passed by now.
        Assert.InRange(nut.PlantVertigoTimer, -15f, -14.5f);
        // Read once the chain is on, so that one strike interval later exactly one ChainHit is
        // missing.
        float hp = nut.nowHP;
        lawn.Host.RunSeconds(PrisonerZombiesContent.ChainStrikeEvery);
        Assert.Equal(hp - PrisonerZombiesAnnex.ChainHit, nut.nowHP);
        lawn.Host.RunSeconds(PrisonerZombiesContent.ChainLife);
        Assert.True(chain.GameObject.IsDestroyed);

        zombie.KillTheZombie(null);
        lawn.Host.RunSeconds(1.5f);
        Assert.Equal(CellState.ShiftCell, lawn.StateOf(CellLine.Third, CellColumn.Nine));
        Assert.Empty(lawn.All<PrisonerZombiesDieSkill>());
    }

    [Fact]
    public void A_soul_jailer_sings_ghosts_out_of_the_tombstones_of_its_line_ten_times_and_then_never_again()
    {
        var near = lawn.Tombstone(CellLine.Third, CellColumn.Eight);
        var far = lawn.Tombstone(CellLine.Third, CellColumn.Five);
        // This stone stands beside the jailer but in another line. A ghost raised from it would
        // fail the line check in the loop below.
        lawn.Tombstone(CellLine.Second, CellColumn.Ten);
        var jailer = lawn.Kind(ZombieType.SoulJailer, CellLine.Third, CellColumn.Ten).Rooted();
        // The jailer stands two columns from the nearest stone of its line, and from there it must
        // raise nothing.
        lawn.Host.RunSeconds(3);
        Assert.Equal(0, lawn.Count(ZombieType.GhostZombie));
        int raised = 0;
        // Twelve rounds are two more than the jailer has songs, so the last two must add nothing
        // to the count.
        for (int song = 0; song < 12; song++)
        {
            // Even rounds put the jailer on the near stone and odd rounds on the far one, and each
            // round lasts just long enough for one song.
            jailer.Transform.Position = (song % 2 == 0 ? near : far).Transform.Position;
            lawn.Host.RunSeconds(SoulJailerContent.SingLength + 0.2f);
            // Each ghost is taken off the lawn as it rises, so that none walks on to the house.
            foreach (var ghost in lawn.All<GhostZombie>())
            {
                Assert.Equal(CellLine.Third, ghost.GetComponent<Zombie>()!.ZombieOnLine);
                Component.DestroyImmediate(ghost.GameObject);
                raised++;
            }
        }
        Assert.Equal(0, jailer.GetComponent<SoulJailer>()!.ProduceTimes);
        Assert.Equal(SoulJailer.Songs, raised);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_song_raises_a_ghost_of_the_jailers_side_unless_its_tombstone_is_gone_before_the_end(bool hypnotised, bool stoneBroken)
    {
        var stone = lawn.Tombstone(CellLine.Third, CellColumn.Eight);
        var jailer = lawn.Kind(ZombieType.SoulJailer, CellLine.Third, CellColumn.Ten).Rooted();
        if (hypnotised)
            jailer.BeConfused();
        jailer.Transform.Position = stone.Transform.Position;
        // The jailer needs a few frames to pick its target. Breaking the stone only after that
        // tests a song already under way, not one that never began.
        lawn.Host.RunFrames(3);
        Assert.Same(stone, jailer.GetComponent<SoulJailer>()!.TargetTombstone);
        if (stoneBroken)
            Component.Destroy(stone.GameObject);
        lawn.Host.RunSeconds(SoulJailerContent.SingLength + 0.2f);
        var ghosts = lawn.All<GhostZombie>();
        if (stoneBroken)
        {
            Assert.Empty(ghosts);
            return;
        }
        Assert.Equal(hypnotised, Assert.Single(ghosts).GetComponent<Zombie>()!.IsBeConfused);
    }

    [Fact]
    public void A_shift_nut_zombie_changes_world_every_twenty_seconds_of_play_only()
    {
        var zombie = lawn.Kind(ZombieType.ShiftNutZombie, CellLine.Third, CellColumn.Ten).Rooted();
        // Twenty-five seconds would be enough for a shift, so staying plain shows that the timer
        // stands still while the level is not playing.
        LevelStaticManager.IsLevelPlaying = false;
        lawn.Host.RunSeconds(25);
        Assert.False(zombie.IsPhantom);
        LevelStaticManager.IsLevelPlaying = true;
        // 19.8 seconds fall just short of the first shift and 0.3 more pass it. Another 20 bring
        // the total to about 40.1, just past the second.
        lawn.Host.RunSeconds(19.8f);
        Assert.False(zombie.IsPhantom);
        lawn.Host.RunSeconds(0.3f);
        Assert.True(zombie.IsPhantom);
        lawn.Host.RunSeconds(20);
        Assert.False(zombie.IsPhantom);
    }

    [Theory]
    [InlineData(ZombieType.GhostZombie, true)]
    [InlineData(ZombieType.SoulJailer, true)]
    [InlineData(ZombieType.PrisonerZombies, true)]
    [InlineData(ZombieType.GhostCenturion, false)]
    public void The_planterns_flash_dazes_the_ghosts_that_plants_can_daze(ZombieType kind, bool dazed)
    {
        var zombie = lawn.Kind(kind, CellLine.Second, CellColumn.Six).Rooted();
        var lantern = lawn.Plant(PlanternContent.Template, CellLine.Third, CellColumn.Four);
        lawn.Host.RunSeconds(PlanternContent.FlashTime + 0.3f);
        var animator = zombie.GetComponent<Animator>()!;
        Assert.Equal(dazed, animator.IsInState("Vertigo"));
        if (!dazed)
            return;
        // Without the lantern no further flash can renew the daze, so it has to run out within its
        // own length.
        Component.DestroyImmediate(lantern.GameObject);
        lawn.Host.RunSeconds(NightZombieContent.VertigoLength);
        Assert.False(animator.GetBool("Vertigo"));
        Assert.True(zombie.IsPhantom);
    }

    [Theory]
    [InlineData(ZombieType.GhostZombie)]
    [InlineData(ZombieType.SoulJailer)]
    [InlineData(ZombieType.PrisonerZombies)]
    public void A_stun_that_lands_as_a_daze_runs_out_dazes_the_ghost_afresh_and_never_for_good(ZombieType kind)
    {
        var zombie = lawn.Kind(kind, CellLine.Second, CellColumn.Six).Rooted();
        var animator = zombie.GetComponent<Animator>()!;
        NightZombieRules.Stun(zombie);
        lawn.Host.RunUntil(() => animator.IsInState("Vertigo"), 10, "the daze");
        // Stops in the short gap where the flag has dropped but the state is still Vertigo, which
        // is where the second stun has to land.
        lawn.Host.RunUntil(() => !animator.GetBool("Vertigo"), 60 * 5, "the daze's end");
        // The clip is over, and the animator has not yet turned back to walking.
        Assert.True(animator.IsInState("Vertigo"));
        NightZombieRules.Stun(zombie);
        // Half a second before a full daze would end the ghost must still be dazed, so the second
        // stun counts in full. One second more takes it half a second past the end, back to
        // walking.
        lawn.Host.RunSeconds(NightZombieContent.VertigoLength - 0.5f);
        Assert.True(animator.IsInState("Vertigo"));
        lawn.Host.RunSeconds(1);
        Assert.True(animator.IsInState("Walk"));
    }

    [Fact]
    public void The_soul_devouring_mushrooms_phantom_shot_dazes_a_ghost_once_its_first_skill_is_learnt()
    {
        TechTreeStaticManager.SoulDevouringMushroomSkill_1 = true;
        // The phantom cell puts the mushroom in the ghost's world, and the ghost is rooted four
        // columns away, so the daze has to come from a shot.
        lawn.SetState(CellLine.Third, CellColumn.Three, CellState.PhantomCell);
        lawn.Plant(SoulDevouringMushroomContent.Template, CellLine.Third, CellColumn.Three);
        var animator = lawn.Kind(ZombieType.GhostZombie, CellLine.Third, CellColumn.Seven).Rooted().GetComponent<Animator>()!;
        lawn.Host.RunUntil(() => animator.IsInState("Vertigo"), 60 * 10, "the ghost dazed by a shot");
    }
}
