/*
 * Tests the states laid over an ordinary zombie: being phantom, being scaled by a side mode,
 * changing lines or standing for a tombstone. Walker places a plain zombie and runs the frame in
 * which it takes up its statistics, so mode settings have to be made before calling it and state
 * flags after. The modes, sliders and win counters are static and outlive the lawn, which is why
 * several tests put values back at their end.
 */
namespace Game.Tests.Zombies;

/// <summary>A zombie's phantom world, its statistics in the side modes that scale them, and the house in the I-Zombie games.</summary>
public sealed class ZombieStateTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Walker(CellLine line = CellLine.Third, float x = 2)
    {
        var zombie = lawn.Zombie(NormalZombieContent.Template, line, x);
        lawn.Host.RunFrame();
        return zombie;
    }

    /// <summary>
    /// The rows settle which rule wins. A phantom cell or the switch makes a zombie phantom, and a
    /// running NotShiftPhantomTimer cancels the cell but not a permanent phantom nature. A zombie
    /// that cannot break out is phantom with no other cause, and one that cannot shift stays solid
    /// even on a cell or under a running force timer.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0, 0, true, true, false)]
    [InlineData(true, false, false, 0, 0, true, true, true)]
    [InlineData(false, true, false, 0, 0, true, true, true)]
    [InlineData(true, false, false, -5, 0, true, true, false)]
    [InlineData(false, false, true, -5, 0, true, true, true)]
    [InlineData(false, false, false, 0, -5, true, true, true)]
    [InlineData(false, false, false, 0, 0, true, false, true)]
    [InlineData(true, false, false, 0, 0, false, true, false)]
    [InlineData(false, false, false, 0, -5, false, true, false)]
    public void The_phantom_world_is_resolved_from_the_cell_the_switch_nature_and_the_clocks(
        bool onPhantomCell, bool shift, bool always, float notShift, float force, bool canShift, bool canBreak, bool phantom)
    {
        var zombie = Walker();
        zombie.IsOnPhantomCell = onPhantomCell;
        zombie.ShiftPhantom = shift;
        zombie.IsPhantomAllTheTime = always;
        // Both clocks run while they are below zero, so -5 means active and 0 means expired.
        zombie.NotShiftPhantomTimer = notShift;
        zombie.ForcePhantomTimer = force;
        zombie.IsCanShiftIntoPhantom = canShift;
        zombie.IsCanBreakPhantom = canBreak;
        // GetPhantom not only returns the answer but also leaves it in the Animator's IsPhantom
        // flag, so it must be called before the flag is read.
        Assert.Equal(phantom, zombie.GetPhantom());
        Assert.Equal(phantom, zombie.GetComponent<Animator>()!.GetBool("IsPhantom"));
    }

    [Fact]
    public void A_forced_phantom_spell_runs_out_and_the_zombie_comes_back()
    {
        var zombie = Walker();
        // The clock climbs from -2 towards zero: after one second the spell still holds, and after
        // 2.2 seconds it is over.
        zombie.ForcePhantomTimer = -2;
        lawn.Host.RunSeconds(1);
        Assert.True(zombie.IsPhantom);
        lawn.Host.RunSeconds(1.2f);
        Assert.False(zombie.IsPhantom);
    }

    [Fact]
    public void A_phantom_shield_wears_off_ten_points_a_second()
    {
        var zombie = Walker();
        zombie.PhantomDefence = 100;
        // At ten points a second, 3.05 seconds cost about 30.5 of the 100 points, which leaves
        // some 69.5.
        lawn.Host.RunSeconds(3.05f);
        Assert.InRange(zombie.PhantomDefence, 60, 70);
    }

    [Theory]
    [InlineData(0, 2.7f, 0.55f)]
    [InlineData(2, 540, 110)]
    public void In_the_customisable_level_the_sliders_scale_health_and_bite_and_a_zero_counts_as_a_hundredth(float slider, float hp, float attack)
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.CustomizeLevel;
        // The sliders multiply the base of 270 health and 55 attack when the zombie is born. A
        // slider of 2 gives 540 and 110; a slider of 0 is taken as 0.01 and gives 2.7 and 0.55, so
        // no zombie is born with zero health.
        ZombieHpMagnification.HpZombieMagnification = slider;
        ZombieAttackMagnification.AttackZombieMagnification = slider;
        try
        {
            var zombie = Walker();
            Assert.Equal(hp, zombie.maxHP, 3);
            Assert.Equal(hp, zombie.nowHP, 3);
            Assert.Equal(attack, zombie.attack, 3);
        }
        finally
        {
            // The sliders are put back to 1 even when an assertion fails, as a leftover value
            // would scale zombies in later tests.
            ZombieHpMagnification.HpZombieMagnification = 1;
            ZombieAttackMagnification.AttackZombieMagnification = 1;
        }
    }

    [Theory]
    [InlineData(10, 270)]
    [InlineData(20, 270 * 1.0909091f)]
    public void In_the_endless_jar_game_zombies_grow_with_the_streak_beyond_ten(int wins, float hp)
    {
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.KnockOnTheJar_Endless;
        // A streak of 10 adds nothing yet. At 20 the factor is 1.0909091, or 12/11, which lifts
        // 270 to about 294.5.
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = wins;
        try
        {
            Assert.Equal(hp, Walker().maxHP, 2);
        }
        finally
        {
            FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 0;
        }
    }

    [Fact]
    public void In_the_I_Zombie_game_zombies_reaching_the_house_on_five_lines_win_it_and_a_second_on_one_line_changes_nothing()
    {
        lawn.RemoveMowers();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        IZManager.iZWinComdition = IZWinComdition.EnterZombiePerLine;
        var waves = lawn.Level.GetComponent<LevelZombieWaves>()!;
        // Both zombies start 0.3 short of the house line on the same line, so the walk is brief
        // and neither depends on the other.
        var first = Walker(CellLine.First, LawnLayout.HouseLineX + 0.3f);
        var again = Walker(CellLine.First, LawnLayout.HouseLineX + 0.3f);
        lawn.Host.RunUntil(() => first == null && again == null, 60 * 5, "the zombies enter the house");
        // The list records every entry, repeats included, while the win needs five different
        // lines. Two entries for the first line therefore count as one.
        Assert.Equal([CellLine.First, CellLine.First], IZManager.ZombieEnterHouseLine);
        Assert.False(waves.IsWin);
        for (int line = 1; line < 5; line++)
            Walker((CellLine)line, LawnLayout.HouseLineX + 0.3f);
        lawn.Host.RunUntil(() => waves.IsWin, 60 * 5, "the I-Zombie win");
        Assert.False(LevelStaticManager.IsGameOver);
        // The win condition is static, so it is set back for the tests that follow.
        IZManager.iZWinComdition = IZWinComdition.EatAllBrains;
    }

    [Fact]
    public void A_zombie_changing_lines_walks_over_at_a_line_a_second_and_joins_the_new_lines_layer()
    {
        var zombie = Walker(CellLine.Fourth, 1);
        zombie.ShiftLine(CellLine.Second);
        // The zombie belongs to the new line at once, while its body is still on the way. Code
        // that looks zombies up by line finds it there before it arrives.
        Assert.Equal(CellLine.Second, zombie.ZombieOnLine);
        // Fourth to Second is two lines and so two seconds: after one second it is still moving,
        // after 2.1 it has arrived.
        lawn.Host.RunSeconds(1);
        Assert.True(zombie.IsShiftingLine);
        lawn.Host.RunSeconds(1.1f);
        Assert.False(zombie.IsShiftingLine);
        Assert.Equal(BattleLawn.LineY(CellLine.Second), zombie.Transform.Position.Y, 3);
        Assert.Equal("zombieSecond", zombie.GetComponent<SpriteRenderer>()!.SortingLayerName);
    }

    [Fact]
    public void A_hit_on_a_tombstone_goes_to_the_tombstone_itself()
    {
        var stone = NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, lawn.Cell(CellLine.Second, CellColumn.Seven), false)!;
        lawn.Host.RunFrame();
        var zombie = stone.GetComponent<Zombie>()!;
        float before = stone.NowTombstoneHp;
        zombie.ZombieBeHurt(100, AttackKind.StraightLine, false, false, null);
        // The stone loses the plain 100, not the 120 a straight hit takes from a zombie's health,
        // and the points come from the Tombstone's own count even though the call goes through its
        // Zombie component.
        Assert.Equal(before - 100, stone.NowTombstoneHp, 3);
        Assert.Equal(ZombieType.Tombstone, zombie.zombieType);
    }
}
