/*
 * Follows tombstones as zombies carry, curse, crack and pick them up. A test places stones with
 * GhostLawn's helper, which limits them to raising plain zombies, so counting NormalZombie tells
 * how many the stones raised. Carriers and guardians that must reach a cell start to its right and
 * walk in, while cursers and brides are rooted near their stones. Waits for an event use RunUntil
 * with a limit, and fixed waits then check what follows it or that nothing more happens.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Ghosts;

/// <summary>The zombies that work with tombstones: the carrier's stone, the curse, the bride's wave and the guardian's burden.</summary>
public sealed class TombstoneRaiserTests : IDisposable
{
    private readonly BattleLawn lawn = GhostLawn.Night();

    public void Dispose() => lawn.Dispose();

    [Fact]
    public void A_carrier_sets_its_stone_down_on_the_first_free_cell_of_its_line_crushing_the_plant_there()
    {
        var flower = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.Eleven);
        // Starts 0.8 to the right of the cell's middle and is not rooted, because the carrier has
        // to walk into the cell to set its stone down.
        var zombie = lawn.Zombie(CarrierContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eleven) + 0.8f);
        var carrier = zombie.GetComponent<Carrier>()!;
        lawn.Host.RunUntil(() => carrier.HasSetTombstone, 60 * 10, "the set-down");
        var cell = lawn.Cell(CellLine.Third, CellColumn.Eleven);
        Assert.True(cell.HasTombstone);
        Assert.Equal(carrier.tombstoneType, cell.tombstone!.tombstoneType);
        Assert.False(carrier.TombstoneGameObject!.ActiveSelf);
        lawn.Host.RunSeconds(0.3f);
        // The comparison with null is true for an object the engine has removed, although the
        // variable still holds a reference. Assert.Null would look at the reference and fail.
        Assert.True(flower == null);
        float x = zombie.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.True(zombie.Transform.Position.X < x - 0.3f, "it walks on empty-handed");
        Assert.Single(lawn.All<Tombstone>());
    }

    [Fact]
    public void A_carrier_whose_cell_gets_a_stone_first_keeps_its_own_and_sets_it_down_further_on()
    {
        var zombie = lawn.Zombie(CarrierContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eleven) + 0.8f);
        var carrier = zombie.GetComponent<Carrier>()!;
        var animator = zombie.GetComponent<Animator>()!;
        // The flag rises when the carrier stops, before the stone is down, which leaves time to
        // put another stone on the cell it has chosen.
        lawn.Host.RunUntil(() => animator.GetBool("SetTombstone"), 60 * 10, "the carrier stopping at a cell");
        // Kept because the carrier's TargetCell moves on to a later cell once this one is taken.
        var first = carrier.TargetCell!;
        lawn.Tombstone(first.cellLine, first.cellColumn);
        lawn.Host.RunSeconds(CarrierContent.SetLength);
        Assert.False(carrier.HasSetTombstone);
        Assert.True(carrier.TombstoneGameObject!.ActiveSelf);
        lawn.Host.RunUntil(() => carrier.HasSetTombstone, 60 * 10, "the set-down on the next cell");
        Assert.NotSame(first, carrier.TargetCell);
        Assert.True(carrier.TargetCell!.HasTombstone);
    }

    [Fact]
    public void In_the_invisible_puzzle_a_carrier_shows_no_stone_yet_sets_it_down_as_usual()
    {
        // Mode and puzzle are both set before the carrier is spawned, so it enters with the
        // invisible puzzle already in force.
        LevelStaticManager.NowGameMode = GameMode.Puzzle;
        LevelStaticManager.Puzzle = Puzzle.InvisibleBrainEater;
        var zombie = lawn.Zombie(CarrierContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Eleven) + 0.8f);
        var carrier = zombie.GetComponent<Carrier>()!;
        lawn.Host.RunFrame();
        // All five looks are checked, so the test holds whichever type of stone this carrier
        // bears.
        Assert.All(new[] { carrier.tombstone1_show, carrier.tombstone2_show, carrier.tombstone3_show, carrier.tombstone4_show, carrier.tombstone5_show },
            look => Assert.False(look!.ActiveSelf));
        lawn.Host.RunUntil(() => carrier.HasSetTombstone, 60 * 10, "the set-down");
        Assert.True(lawn.Cell(CellLine.Third, CellColumn.Eleven).HasTombstone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unrenewed_curse_heals_its_stone_and_raises_a_zombie_at_once_and_every_ten_seconds_five_in_all(bool hypnotised)
    {
        var stone = lawn.Tombstone(CellLine.Second, CellColumn.Seven);
        // Low enough for the whole heal to show: 1000 plus 300 gives 1300. The other stone starts
        // full and must stay at its maximum.
        stone.NowTombstoneHp = 1000;
        var full = lawn.Tombstone(CellLine.Fourth, CellColumn.Seven);
        var zombie = lawn.Kind(ZombieType.Curser, CellLine.Third, CellColumn.Eight).Rooted();
        if (hypnotised)
            zombie.BeConfused();
        lawn.Host.RunUntil(() => stone.curserAnnex != null, 60 * 15, "the curse");
        Assert.Equal(1300, stone.NowTombstoneHp);
        Assert.Equal(full.MaxTombstoneHp, full.NowTombstoneHp);
        // With the curser gone the curse cannot be renewed, and with the full stone gone every
        // zombie counted below comes from the one stone.
        Component.DestroyImmediate(zombie.GameObject);
        Component.DestroyImmediate(full.GameObject);

        var raisedAt = new List<float>();
        float start = lawn.Seconds;
        int seen = 0;
        // At 60 frames a second this is 45 seconds, five more than the last raise needs, so a
        // sixth at 50 is outside the watch but a wrong extra one before that is seen.
        for (int frame = 0; frame < 60 * 45; frame++)
        {
            int now = lawn.Count(ZombieType.NormalZombie);
            if (now > seen)
                raisedAt.Add(lawn.Seconds - start);
            // Follows the count down as well as up, so a zombie that leaves the lawn does not hide
            // the next one: 1, 0, 1 is recorded as two raises.
            seen = now;
            lawn.Host.RunFrame();
        }
        Assert.Equal(5, raisedAt.Count);
        Assert.All(lawn.All<Zombie>().Where(z => z.zombieType == ZombieType.NormalZombie), z => Assert.Equal(hypnotised, z.IsBeConfused));
        // The raises are due at 0, 10, 20, 30 and 40 seconds after the curse. For i = 3 the window
        // is 29.9 to 30.2.
        for (int i = 0; i < 5; i++)
            Assert.InRange(raisedAt[i], 10 * i - 0.1f, 10 * i + 0.2f);
        Assert.True(stone.curserAnnex == null);
        Assert.Empty(lawn.All<CurserAnnex>());
    }

    [Fact]
    public void A_stone_cursed_again_keeps_its_one_curse_whose_life_starts_over_and_is_never_healed_past_its_maximum()
    {
        var stone = lawn.Tombstone(CellLine.Third, CellColumn.Seven);
        // Only 100 is missing while a curse heals 300, so the health has to stop at the maximum.
        stone.NowTombstoneHp = stone.MaxTombstoneHp - 100;
        lawn.Kind(ZombieType.Curser, CellLine.Third, CellColumn.Eight).Rooted();
        lawn.Host.RunUntil(() => stone.curserAnnex != null, 60 * 15, "the curse");
        Assert.Equal(stone.MaxTombstoneHp, stone.NowTombstoneHp);
        var curse = (CurserAnnex)stone.curserAnnex!;
        lawn.Host.RunSeconds(15);
        Assert.True(curse.ExistTimer > 14);
        // The curser's next skill comes twenty seconds after its first.
        lawn.Host.RunSeconds(10);
        Assert.Same(curse, Assert.Single(lawn.All<CurserAnnex>()));
        // About 25 seconds have passed since the curse was laid. A timer that had not started over
        // would read near 25, while one renewed at about 20 reads near 5.
        Assert.InRange(curse.ExistTimer, 0, 10);
        Assert.Equal(stone.MaxTombstoneHp, stone.NowTombstoneHp);
    }

    [Fact]
    public void The_brides_wave_raises_one_zombie_from_each_stone_of_her_three_lines_and_cracks_it_half_a_second_later()
    {
        var above = lawn.Tombstone(CellLine.Second, CellColumn.Eight);
        var below = lawn.Tombstone(CellLine.Fourth, CellColumn.Eight);
        // Two lines away from the bride, so her wave must leave this stone untouched.
        var far = lawn.Tombstone(CellLine.First, CellColumn.Eight);
        lawn.Kind(ZombieType.GhostBride, CellLine.Third, CellColumn.Nine).Rooted();
        lawn.Host.RunSeconds(GhostBrideContent.UseSkillTime + 0.1f);
        Assert.Equal(2, lawn.Count(ZombieType.NormalZombie));
        // The zombies are already up but the blow has not fallen yet. After BlowDelay each stone
        // in reach has lost 500, going from 2000 to 1500.
        Assert.Equal(2000, above.NowTombstoneHp);
        lawn.Host.RunSeconds(GhostBrideAnnex.BlowDelay);
        Assert.Equal((1500, 1500, 2000), (above.NowTombstoneHp, below.NowTombstoneHp, far.NowTombstoneHp));
        // Her next wave waits fifteen seconds.
        lawn.Host.RunSeconds(13);
        Assert.Equal(2, lawn.Count(ZombieType.NormalZombie));
    }

    [Fact]
    public void A_guardian_that_dies_carrying_a_stone_sets_it_down_where_it_fell_with_the_same_look_and_health()
    {
        var stone = lawn.Tombstone(CellLine.Third, CellColumn.Ten, LevelTemplates.Tombstone2);
        // An unusual value, so that a new stone at full health could not pass for the one that was
        // carried.
        stone.NowTombstoneHp = 1200;
        var zombie = lawn.Zombie(GuardiansContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Ten) + 1);
        var guardian = zombie.GetComponent<Guardians>()!;
        lawn.Host.RunUntil(() => guardian.HasTombstone, 60 * 10, "the pick-up");
        lawn.Host.RunFrame();
        Assert.False(lawn.Cell(CellLine.Third, CellColumn.Ten).HasTombstone);
        Assert.True(guardian.Tombstone2!.ActiveSelf);
        Assert.Equal(LevelLooks.TombstoneLook(2, 1), guardian.Tombstone2.GetComponent<SpriteRenderer>()!.LookId);

        var nut = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        // Moves the guardian away from where it picked the stone up and onto a planted cell, so
        // the test shows that the place of death decides and that the plant there is crushed.
        zombie.Transform.Position = nut.Transform.Position;
        zombie.KillTheZombie(null);
        lawn.Host.RunSeconds(1.5f);
        var cell = lawn.Cell(CellLine.Third, CellColumn.Six);
        Assert.True(cell.HasTombstone);
        Assert.Equal(TombstoneType.Tombstone2, cell.tombstone!.tombstoneType);
        Assert.Equal(1200, cell.tombstone.NowTombstoneHp);
        Assert.True(nut == null);
        Assert.False(guardian.Tombstone2.ActiveSelf);
    }

    [Fact]
    public void A_guardian_that_dies_empty_handed_leaves_nothing()
    {
        var zombie = lawn.Kind(ZombieType.Guardians, CellLine.Third, CellColumn.Six).Rooted();
        zombie.KillTheZombie(null);
        lawn.Host.RunSeconds(1.5f);
        Assert.Empty(lawn.All<Tombstone>());
        Assert.Empty(lawn.All<GuardiansDieSkill>());
    }

    [Fact]
    public void A_dying_guardian_claims_no_stone_and_leaves_it_for_a_living_one()
    {
        var stone = lawn.Tombstone(CellLine.Third, CellColumn.Ten);
        var dying = lawn.Kind(ZombieType.Guardians, CellLine.Third, CellColumn.Six).Rooted();
        dying.KillTheZombie(null);
        // Lets the death take hold before the guardian is moved onto the stone, so that it arrives
        // there already dying.
        lawn.Host.RunFrame();
        dying.Transform.Position = stone.Transform.Position;
        lawn.Host.RunSeconds(1);
        Assert.Null(stone.GetingGuardians);

        // A living guardian taking the same stone shows that the dying one left no claim on it.
        var living = lawn.Zombie(GuardiansContent.Template, CellLine.Third, BattleLawn.ColumnX(CellColumn.Ten) + 1);
        lawn.Host.RunUntil(() => living.GetComponent<Guardians>()!.HasTombstone, 60 * 10, "the living guardian's pick-up");
        Assert.False(dying.GetComponent<Guardians>()!.HasTombstone);
    }

    [Theory]
    [InlineData(ZombieType.GhostBride)]
    [InlineData(ZombieType.Curser)]
    public void A_raiser_waiting_in_the_preview_stirs_no_tombstone_until_the_level_plays(ZombieType kind)
    {
        lawn.Tombstone(CellLine.Third, CellColumn.Eleven);
        LevelStaticManager.IsLevelPlaying = false;
        lawn.Kind(kind, CellLine.Third, CellColumn.Eleven).Rooted();
        // The raiser stands on the stone's own cell for twelve seconds, so only the level not
        // playing can hold it back.
        lawn.Host.RunSeconds(12);
        Assert.Equal(0, lawn.Count(ZombieType.NormalZombie));
        LevelStaticManager.IsLevelPlaying = true;
        // Two seconds of play must be enough for a first zombie, so the raiser starts working
        // promptly once the level plays.
        lawn.Host.RunSeconds(2);
        Assert.True(lawn.Count(ZombieType.NormalZombie) > 0);
    }
}
