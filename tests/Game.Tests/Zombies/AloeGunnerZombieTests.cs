/*
 * Runs AloeGunnerZombie on a headless lawn and checks its shell's damage, its regrowth time and
 * its choice of target. xUnit builds a new instance for each test, so each gets its own
 * BattleLawn, whose constructor sets the strengths back to 1 and whose Dispose resets the static
 * level state. A test places a gunner, runs a first frame before touching its component, then
 * steps the host and reads HasCannonball, hit points and the shells in flight.
 */
namespace Game.Tests.Zombies;

/// <summary>The aloe-gunner zombie: its shell on the plants ahead, the regrowing from a cell's water, and a hypnotised gunner's aim.</summary>
public sealed class AloeGunnerZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie Gunner(CellLine line, CellColumn column) =>
        lawn.Zombie(AloeGunnerZombieContent.Template, line, BattleLawn.ColumnX(column));

    [Fact]
    public void It_lobs_its_loaded_shell_at_a_plant_ahead_for_a_whole_number_of_its_strength_times_450()
    {
        // 1.25 × 450 is 562.5, which the nut must lose as 562. The strength is set after the lawn
        // is built, because the BattleLawn constructor puts it back to 1.
        LevelStaticManager.zombieAttackStrength = 1.25f;
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Five);
        var zombie = Gunner(CellLine.Third, CellColumn.Nine);
        lawn.Host.RunFrame();
        float full = nut.nowHP;
        var gunner = zombie.GetComponent<AloeGunnerZombie>()!;
        lawn.Host.RunUntil(() => !gunner.HasCannonball, 60 * 10, "the gunner fires");
        lawn.Host.RunSeconds(2);
        Assert.Equal(full - 562, nut.nowHP);
        Assert.False(gunner.HasCannonball);
        // Seven seconds after the throw is still short of the quickest regrowth, 35 / 3.5 = 10 s,
        // so an unchanged nut shows that one shell hurts only once.
        lawn.Host.RunSeconds(5);
        Assert.Equal(full - 562, nut.nowHP);
    }

    [Theory]
    [InlineData(true, 40 / 3.5f)]
    [InlineData(false, 40)]
    public void A_fired_gunner_regrows_its_shell_quicker_while_drinking_its_cells_water(bool watered, float seconds)
    {
        var still = Gunner(CellLine.Second, CellColumn.Six);
        lawn.Host.RunFrame();
        // With its animator stopped the gunner stays over one cell, and the frames that follow let
        // it pick up TargetCell.
        still.animatorSpeed = 0;
        still.CarryZombieSpeed();
        lawn.Host.RunFrames(3);
        var gunner = still.GetComponent<AloeGunnerZombie>()!;
        var cell = gunner.TargetCell;
        Assert.NotNull(cell);
        if (!watered)
            cell.CellWater = 0;
        // Clearing the flag by hand starts the regrowth without a throw, so the time measured is
        // the regrowth alone.
        gunner.HasCannonball = false;
        float start = lawn.Seconds;
        lawn.Host.RunUntil(() => gunner.HasCannonball, 60 * 50, "the shell regrows");
        Assert.InRange(lawn.Seconds - start, seconds - 0.2f, seconds + 0.2f);
        // 40 / 3.5 is about 11.4 s, and at 8.5 a second that drinks about 97 of the cell's 100, so
        // the water just lasts the whole regrowth.
        if (watered)
            Assert.InRange(cell.CellWater, 100 - 8.5f * seconds - 2, 100 - 8.5f * seconds + 2);
    }

    [Fact]
    public void A_gunner_facing_a_plant_on_a_watered_cell_keeps_throwing_a_shell_every_ten_seconds()
    {
        lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Two);
        var zombie = Gunner(CellLine.Third, CellColumn.Six);
        lawn.Host.RunFrame();
        // It stands where it is, so that it drinks from one cell that is kept full.
        zombie.animator!.ApplyRootMotion = false;
        var gunner = zombie.GetComponent<AloeGunnerZombie>()!;
        var throws = new List<float>();
        var seen = new HashSet<ZombieAloeCannonball>();
        while (throws.Count < 4 && lawn.Seconds < 60)
        {
            lawn.Host.RunFrame();
            // A regrowth drinks 85 or more, so without this refill the cell would run dry during
            // the next one and slow it.
            if (gunner.TargetCell is { } cell)
                cell.CellWater = 100;
            foreach (var shell in lawn.All<ZombieAloeCannonball>())
            {
                // Add returns true only at the first sight of a shell, so one that flies for many
                // frames counts as one throw.
                if (seen.Add(shell))
                    throws.Add(lawn.Seconds);
            }
        }
        Assert.Equal(4, throws.Count);
        // The first regrowth starts 5 s behind; each later one takes 35 / 3.5 s, from the moment the shell leaves.
        const float Leave = AloeGunnerZombieContent.ThrowTime;
        Assert.InRange(throws[1] - throws[0], 40 / 3.5f + Leave - 0.15f, 40 / 3.5f + Leave + 0.15f);
        Assert.InRange(throws[2] - throws[1], 10 + Leave - 0.15f, 10 + Leave + 0.15f);
        Assert.InRange(throws[3] - throws[2], 10 + Leave - 0.15f, 10 + Leave + 0.15f);
    }

    [Fact]
    public void A_gunner_whose_target_is_gone_keeps_its_shell()
    {
        var zombie = Gunner(CellLine.Second, CellColumn.Nine);
        lawn.Host.RunFrame();
        var gunner = zombie.GetComponent<AloeGunnerZombie>()!;
        gunner.attackTest!.HasTarget = true;
        lawn.Host.RunFrames(2);
        Assert.True(gunner.HasCannonball);
        Assert.Empty(lawn.All<ZombieAloeCannonball>());
    }

    [Fact]
    public void A_hypnotised_gunner_lobs_the_plants_own_shell_at_an_enemy_zombie_and_spares_the_plants()
    {
        // The nut stands between the gunner and the enemy, so the shell has to pass over it
        // unharmed.
        var nut = lawn.Plant(WallnutContent.Template, CellLine.Fourth, CellColumn.Seven);
        var zombie = Gunner(CellLine.Fourth, CellColumn.Five);
        lawn.Host.RunFrame();
        float nutHp = nut.nowHP;
        zombie.BeConfused();
        var enemy = lawn.StandingZombie(CellLine.Fourth, CellColumn.Nine);
        float enemyHp = enemy.nowHP;
        var gunner = zombie.GetComponent<AloeGunnerZombie>()!;
        AloeCannonball? shell = null;
        lawn.Host.RunUntil(() => (shell = lawn.All<AloeCannonball>().FirstOrDefault()) != null, 60 * 5, "the shell is thrown");
        Assert.True(shell!.IsFromAloeGunnerZombie);
        Assert.Equal(AloeGunnerZombie.ConfusedShellAttack, shell.Attack);
        Assert.Null(shell.AloeGunner);
        Assert.Empty(lawn.All<ZombieAloeCannonball>());
        lawn.Host.RunSeconds(1.5f);
        Assert.True(enemy.nowHP < enemyHp);
        Assert.Equal(nutHp, nut.nowHP);
        Assert.False(gunner.HasCannonball);
    }
}
