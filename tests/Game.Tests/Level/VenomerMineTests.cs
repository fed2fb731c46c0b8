using Game.Tests.Campaign;

namespace Game.Tests.Level;

/// <summary>
/// A venomer bursts where it falls and scalds the plants of three lines around it, so the day player has it meet a
/// mine clear of its plants when the shooters of its line would not fell it before it gets among them.
/// </summary>
public sealed class VenomerMineTests
{
    /// <summary>
    /// A worn venomer (too weak for the mine kept for tough newcomers) walks onto a line held by a wall-nut on the wall
    /// column, with one pea shooter at the back, or three.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_venomer_the_shooters_would_not_fell_in_time_meets_a_mine_beyond_the_reach_of_its_burst(int shooters, bool mined)
    {
        TechTreeStaticManager.IsWallnutCanUse = true;
        TechTreeStaticManager.IsPotatoMineCanUse = true;
        using var lawn = new LawnLevel(difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.PeaShooter, PlantType.Wallnut, PlantType.PotatoMine);
        hand.Start();
        SunManagers.Instance!.SunPoint = 500;
        var play = new Strategy(hand);
        for (int c = 0; c < shooters; c++)
        {
            lawn.Host.RunUntil(() => play.Ready(PlantType.PeaShooter), 60 * 30, "the pea shooter's card");
            hand.Plant(PlantType.PeaShooter, CellLine.Third, (CellColumn)c);
        }
        lawn.Host.RunUntil(() => play.Ready(PlantType.Wallnut) && play.Ready(PlantType.PotatoMine), 60 * 60, "the wall-nut's and the mine's cards");
        hand.Plant(PlantType.Wallnut, CellLine.Third, (CellColumn)Strategy.WallColumn);
        // Sun for a mine and not for another shooter, which would change the line's strength.
        SunManagers.Instance!.SunPoint = 50;
        lawn.Level.LineZombie(ZombieCatalogue.TemplateName(ZombieType.VenomerZombie), CellLine.Third, false);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 1, 60 * 5, "the venomer comes");
        var venomer = lawn.Zombies().Single();
        lawn.Host.RunFrames(2);
        venomer.nowHP = 450;
        venomer.Transform.Position = venomer.Transform.Position with { X = LawnLayout.ColumnX(Strategy.Columns - 1) + 3.6f };
        for (int look = 0; look < 10; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        var mines = Enumerable.Range(0, Strategy.Columns).Where(c => play.PlantAt(CellLine.Third, c)?.plantType == PlantType.PotatoMine).ToList();
        if (mined)
            Assert.True(mines.Count == 1 && mines[0] >= Strategy.WallColumn + 2, $"mines at {string.Join(",", mines)}");
        else
            Assert.True(mines.Count == 0, $"mines at {string.Join(",", mines)}; plants {string.Join(",", Enumerable.Range(0, Strategy.Columns).Select(c => play.PlantAt(CellLine.Third, c)?.plantType))}; x {venomer.Transform.Position.X} anim {venomer.animatorSpeed} hp {venomer.nowHP}");
    }
}
