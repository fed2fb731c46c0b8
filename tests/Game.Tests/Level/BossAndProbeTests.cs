/*
 * Runs two level-wide rules on a hosted lawn: how the boss's health and disappearance act on the
 * meter and the other zombies, and how a world click raises a tombstone. Each test changes the
 * level's state, then runs a few frames, because the results appear only once the host has
 * updated.
 */
namespace Game.Tests.Level;

public sealed class BossAndProbeTests
{
    [Fact]
    public void TheMeterShowsTheBossesLostHealthAndWithTheBossGoneEveryZombieDies()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var boss = lawn.Still(CellLine.Third);
        boss.GameObject.AddComponent<ZombieBoss>();
        lawn.Host.RunFrames(2);
        boss.maxHP = 1000;
        boss.nowHP = 750;
        lawn.Level.GoToBoss();
        lawn.Host.RunFrames(2);
        // The fill is the share of health lost: 1 - 750 / 1000 = 0.25.
        Assert.Equal(0.25f, lawn.Meter.Fill, 3);
        Assert.False(lawn.Meter.ZombieHead!.ActiveSelf);
        Assert.All(lawn.Meter.BossHideFlags, f => Assert.False(f.ActiveSelf));
        var minion = lawn.Still(CellLine.First);
        lawn.Host.RunFrames(2);
        Assert.False(minion.IsDying);
        Component.DestroyImmediate(boss.GameObject);
        lawn.Host.RunFrames(1);
        Assert.True(minion.IsDying);
        // A zombie that arrives after the boss has gone must die too, so the killing is not a
        // single sweep.
        var late = lawn.Still(CellLine.Second);
        lawn.Host.RunFrames(2);
        Assert.True(late.IsDying);
        // Said once, not on every frame the meter finds no boss.
        Assert.Single(lawn.Host.Log, e => e.Message == "No Boss");
    }

    [Fact]
    public void TheAuthorsTombstoneClickKillsThePlantAndRaisesATombstoneOnlyOnAFreeCell()
    {
        using var lawn = new LawnLevel("NightLevel");
        lawn.Start();
        var cell = lawn.Cell(CellLine.Third, CellColumn.Four);
        var plant = cell.PlantPlant("PeaShooter", false)!;
        lawn.Host.RunFrames(2);
        // The switch is static and outlives the lawn, hence the reset in the finally block.
        ClickToProduceTomstone.IsClickToProduceTomstone = true;
        try
        {
            lawn.Host.ClickWorld(cell.Transform.Position);
            lawn.Host.RunFrames(3);
            Assert.True(cell.HasTombstone);
            Assert.True(plant == null || plant.nowHP <= 0);
            var first = cell.tombstone;
            lawn.Host.ClickWorld(cell.Transform.Position);
            lawn.Host.RunFrames(3);
            Assert.Same(first, cell.tombstone);
            Assert.Single(lawn.Level.GetComponentsInChildren<Tombstone>());
        }
        finally
        {
            ClickToProduceTomstone.IsClickToProduceTomstone = false;
        }
    }
}
