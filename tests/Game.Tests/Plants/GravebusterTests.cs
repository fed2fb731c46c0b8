/*
 * Plants gravebusters on tombstones made by the night level's own mechanism, which is why the lawn
 * is a night one. The plant either eats through its full time or has Finish called directly, and
 * the tests then look at the stone, the cell, the money and the zombies on the lawn. StoneCell
 * must come before planting, since the gravebuster needs its tombstone.
 */
using Game.Tests.Zombies;

namespace Game.Tests.Plants;

/// <summary>The gravebuster: eating its tombstone, the coin it drops, and the zombie its second skill raises.</summary>
public sealed class GravebusterTests : IDisposable
{
    private readonly BattleLawn lawn = new(lawn: BackgroundState.Night);

    public void Dispose() => lawn.Dispose();

    private CellScript StoneCell(CellLine line = CellLine.Third, CellColumn column = CellColumn.Six)
    {
        var cell = lawn.Cell(line, column);
        lawn.Level.GetComponent<NightLevelMechanism>()!.ProduceTombstone(cell, false);
        lawn.Host.RunFrame();
        return cell;
    }

    /// <summary>
    /// Tombstones are Zombie components too, so they are filtered out; what is left has been
    /// raised.
    /// </summary>
    private List<Zombie> Raised() => lawn.All<Zombie>().Where(z => z.zombieType != ZombieType.Tombstone).ToList();

    [Fact]
    public void It_chews_for_a_while_then_the_tombstone_and_the_gravebuster_are_gone_and_a_coin_flies_to_the_bank()
    {
        var cell = StoneCell();
        // Held on its own because the test must see the object itself destroyed, besides the cell
        // no longer reporting a tombstone.
        var stone = cell.tombstone!;
        var plant = lawn.Plant(GravebusterContent.Template, CellLine.Third, CellColumn.Six);
        lawn.Host.RunSeconds(GravebusterContent.FinishTime - 0.5f);
        Assert.True(stone != null);
        Assert.True(cell.HasTombstone);
        // Crosses from half a second before the finish to half a second after it.
        lawn.Host.RunSeconds(1f);
        Assert.True(stone == null);
        Assert.False(cell.HasTombstone);
        Assert.True(plant == null);
        Assert.Null(cell.currectPlant);
        Assert.Empty(Raised());
        lawn.Host.RunSeconds(Coin.FlightTime + 0.2f);
        Assert.Equal(ZombieContent.SilverCoinMoney, MoneySystem.Money);
    }

    /// <summary>
    /// Draw 1 gives coin 2, draws 2 to 101 are the hundred that give coin 1, and 102 up to
    /// DrawCount give coin 0. The rows sit on both sides of each border.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(101, 1)]
    [InlineData(102, 0)]
    [InlineData(Gravebuster.DrawCount, 0)]
    public void One_draw_in_99999_gives_the_rare_coin_and_a_hundred_give_the_middle_one(int draw, int coin)
    {
        Assert.Equal(coin, Gravebuster.CoinIndex(draw));
    }

    [Fact]
    public void With_its_second_skill_a_hypnotised_zombie_rises_where_the_tombstone_stood()
    {
        TechTreeStaticManager.GravebusterSkill_2 = true;
        StoneCell(CellLine.Fourth, CellColumn.Five);
        var plant = lawn.Plant(GravebusterContent.Template, CellLine.Fourth, CellColumn.Five);
        // Read now, because the plant is gone by the time the zombie has risen.
        float x = plant.Transform.Position.X;
        lawn.Host.RunSeconds(GravebusterContent.EatLength + 0.3f);
        var zombie = Assert.Single(Raised());
        Assert.True(zombie.IsBeConfused);
        Assert.Equal(CellLine.Fourth, zombie.ZombieOnLine);
        Assert.Equal(x, zombie.Transform.Position.X, 0.3f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_second_skill_raises_nobody_with_an_empty_list_or_in_a_zombie_side_game(bool emptyList, bool inIZ)
    {
        TechTreeStaticManager.GravebusterSkill_2 = true;
        StoneCell();
        var plant = lawn.Plant(GravebusterContent.Template, CellLine.Third, CellColumn.Six);
        if (emptyList)
            plant.GetComponent<Gravebuster>()!.Zombies.Clear();
        if (inIZ)
        {
            LevelStaticManager.NowGameMode = GameMode.MiniGame;
            LevelStaticManager.MiniGame = MiniGame.IAmZombie_1;
        }
        // Calling Finish skips the eating. The list or game mode has to be changed before it, as
        // this is where the second skill would raise its zombie.
        plant.GetComponent<Gravebuster>()!.Finish();
        lawn.Host.RunSeconds(0.2f);
        Assert.Empty(Raised());
    }
}
