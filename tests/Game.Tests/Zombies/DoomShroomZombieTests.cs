/*
 * Lets doom-shroom zombies burn down their fuse on a simulated lawn and compares plants, zombies
 * and cells before and after the blast. StillDoom roots the zombie so that the blast's centre is
 * known, and RunUntilGone waits for its object to be destroyed, which serves as the sign of the
 * explosion. Health is recorded before the fuse ends, and a few frames pass after the blast before
 * results are read. The last test changes the zombie's state instead of its surroundings and
 * checks how long the fuse then takes.
 */
namespace Game.Tests.Zombies;

/// <summary>The doom-shroom zombie's fuse and blast: whom it strikes, the craters it leaves, and what slows or stops its clock.</summary>
public sealed class DoomShroomZombieTests : IDisposable
{
    private readonly BattleLawn lawn = new();

    public void Dispose() => lawn.Dispose();

    private Zombie StillDoom(CellLine line, CellColumn column)
    {
        var zombie = lawn.Zombie(DoomShroomZombieContent.Template, line, BattleLawn.ColumnX(column));
        lawn.Host.RunFrame();
        // Without this the zombie would walk during its forty seconds and blow up over another
        // cell than the one the test names.
        zombie.animatorSpeed = 0;
        zombie.CarryZombieSpeed();
        return zombie;
    }

    /// <summary>
    /// The comparison with null turns true when the engine destroys the object, although the
    /// variable still holds a reference. The limit is counted in frames, sixty to the second.
    /// </summary>
    private void RunUntilGone(Zombie zombie, float seconds) =>
        lawn.Host.RunUntil(() => zombie == null, (int)(60 * seconds), "the doom-shroom zombie blows up");

    [Fact]
    public void Soon_after_forty_seconds_it_blows_up_the_plants_and_enemy_zombies_around_it_and_cracks_its_line()
    {
        var near = lawn.Plant(WallnutContent.Template, CellLine.Third, CellColumn.Six);
        var above = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Seven);
        var far = lawn.Plant(SunFlowerContent.Template, CellLine.Third, CellColumn.One);
        var doom = StillDoom(CellLine.Third, CellColumn.Seven);
        var ally = lawn.StandingZombie(CellLine.Third, CellColumn.Eight);
        var traitor = lawn.StandingZombie(CellLine.Fourth, CellColumn.Seven);
        traitor.BeConfused();
        lawn.Host.RunFrame();
        // Stopped a second time, after the frame that follows BeConfused, so that the traitor
        // stands still whatever the change of sides did to its speed.
        traitor.animatorSpeed = 0;
        traitor.CarryZombieSpeed();
        float farHp = far.nowHP, allyHp = ally.nowHP, nearHp = near.nowHP;
        float start = lawn.Seconds;
        // Half a second before the shortest fuse the zombie must still exist; the blast may then
        // come up to four seconds after that fuse.
        lawn.Host.RunSeconds(DoomShroomZombie.ShortestFuse - 0.5f);
        Assert.True(doom != null);
        RunUntilGone(doom, 5);
        Assert.InRange(lawn.Seconds - start, DoomShroomZombie.ShortestFuse - 0.1f, DoomShroomZombie.ShortestFuse + 4);
        lawn.Host.RunFrames(3);
        // The wall-nut is tough enough to outlive the blast, so the exact damage can be read from
        // it; the sunflower above dies.
        Assert.Equal(nearHp - DoomShroomZombieBoom.PlantDamage, near.nowHP);
        Assert.True(above == null || above.nowHP <= 0);
        Assert.Equal(farHp, far.nowHP);
        Assert.Equal(allyHp, ally.nowHP);
        Assert.True(traitor == null || traitor.nowHP <= 0);
        // Damage reaches the neighbouring lines, but craters do not: the cell above stays whole
        // although the plant on it was killed.
        Assert.True(lawn.Cell(CellLine.Third, CellColumn.Seven).IsCrater);
        Assert.True(lawn.Cell(CellLine.Third, CellColumn.Six).IsCrater);
        Assert.False(lawn.Cell(CellLine.Second, CellColumn.Seven).IsCrater);
        Assert.False(lawn.Cell(CellLine.Third, CellColumn.One).IsCrater);
    }

    [Fact]
    public void Its_blast_spares_a_brain_beside_it()
    {
        var brain = lawn.Plant(BrainContent.Template, CellLine.Third, CellColumn.Six);
        var doom = StillDoom(CellLine.Third, CellColumn.Seven);
        // Five seconds beyond the shortest fuse cover the spread of up to four that the first test
        // allows.
        RunUntilGone(doom, DoomShroomZombie.ShortestFuse + 5);
        lawn.Host.RunFrames(3);
        Assert.True(brain != null);
        Assert.Equal(brain.maxHP, brain.nowHP);
    }

    [Fact]
    public void A_hypnotised_one_spares_the_plants_and_burns_the_zombies_it_kills_to_ashes()
    {
        var plant = lawn.Plant(SunFlowerContent.Template, CellLine.Second, CellColumn.Six);
        var doom = StillDoom(CellLine.Second, CellColumn.Seven);
        doom.BeConfused();
        lawn.Host.RunFrame();
        doom.animatorSpeed = 0;
        doom.CarryZombieSpeed();
        // Two columns away and still within the blast.
        var enemy = lawn.StandingZombie(CellLine.Second, CellColumn.Nine);
        float plantHp = plant.nowHP;
        RunUntilGone(doom, 45);
        lawn.Host.RunFrames(3);
        Assert.Equal(plantHp, plant.nowHP);
        // Being destroyed is not enough to prove burning, so the ashes are looked for by their
        // look as well.
        Assert.True(enemy == null);
        Assert.Contains(lawn.All<SpriteRenderer>(), r => r.LookId == ZombieContent.AshesLook);
        // Neither the blown-up zombie nor the one burnt to ashes leaves a coin.
        Assert.Empty(lawn.All<Coin>());
    }

    /// <summary>
    /// Snow doubles the forty seconds to 80. Equal bounds mark a hold under which no blast is
    /// expected: the test then only checks that the zombie is still there after 199 seconds.
    /// </summary>
    [Theory]
    [InlineData("snow", 80f, 84f)]
    [InlineData("butter", 200f, 200f)]
    [InlineData("ice", 200f, 200f)]
    public void Its_clock_runs_at_half_speed_while_snowed_and_stops_while_held(string hold, float earliest, float latest)
    {
        var doom = StillDoom(CellLine.Fifth, CellColumn.Six);
        switch (hold)
        {
            case "snow":
                doom.IsSnow = true;
                // Set far below zero so that the snow covers the whole run; had it ended early,
                // the fuse would finish before 80 seconds.
                doom.SnowTimer = -200;
                break;
            case "butter":
                doom.IsButterPause = true;
                break;
            default:
                doom.IsIcePause = true;
                break;
        }
        float start = lawn.Seconds;
        lawn.Host.RunSeconds(earliest - 1);
        Assert.True(doom != null);
        if (earliest == latest)
            return;
        // One second of the earliest time is still left here, so the limit of 84 - 80 + 2 = 6
        // seconds reaches to 85, just past the latest time accepted.
        RunUntilGone(doom, latest - earliest + 2);
        Assert.InRange(lawn.Seconds - start, earliest - 0.1f, latest);
    }
}
