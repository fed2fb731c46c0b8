using Game.Tests.Campaign;

namespace Game.Tests.Level;

/// <summary>
/// A chomper zombie swallows a plant whole and stands digesting it for half a minute, so at the hard difficulties
/// the day player lays a sun plant just ahead of one, where it stands under the shooters' fire instead of among them.
/// </summary>
public sealed class HardLawnTests
{
    /// <summary>A tough chomper zombie walks at a line held by one pea shooter, with sun for one sun plant.</summary>
    [Theory]
    [InlineData(NowDifficulty.Difficult, true)]
    [InlineData(NowDifficulty.VeryDiffcult, true)]
    [InlineData(NowDifficulty.Normal, false)]
    public void A_chomper_zombie_at_the_hard_difficulties_swallows_a_sun_plant_ahead_of_the_shooters_and_stands_digesting(NowDifficulty difficulty, bool baited)
    {
        using var lawn = new LawnLevel(difficulty: difficulty, table: LawnLevel.NoWaves);
        var hand = new LevelHand(lawn.Host);
        hand.Choose(PlantType.SunFlower, PlantType.PeaShooter);
        hand.Start();
        var play = new Strategy(hand);
        lawn.Host.RunUntil(() => play.Ready(PlantType.PeaShooter) && play.Ready(PlantType.SunFlower), 60 * 30, "the cards");
        SunManagers.Instance!.SunPoint = 500;
        hand.Plant(PlantType.PeaShooter, CellLine.Third, (CellColumn)Strategy.ShooterColumns[0]);
        lawn.Host.RunUntil(() => play.Ready(PlantType.SunFlower), 60 * 30, "the sun plant's card");
        // Sun for one sun plant and no second shooter, which would change the line's strength.
        SunManagers.Instance!.SunPoint = 50;
        lawn.Level.LineZombie(ZombieCatalogue.TemplateName(ZombieType.ChomperZombie), CellLine.Third, false);
        lawn.Host.RunUntil(() => lawn.Zombies().Count == 1, 60 * 5, "the chomper zombie comes");
        var chomper = lawn.Zombies().Single();
        lawn.Host.RunFrames(2);
        chomper.nowHP = 50_000;
        var digestion = chomper.GetComponent<ChomperZombie>()!;
        for (int look = 0; look < 10 * 90 && !digestion.IsInDigestion; look++)
        {
            play.Step();
            lawn.Host.RunFrames(6);
        }
        Assert.True(digestion.IsInDigestion);
        // Baited, it stands digesting well ahead of the shooter, which still stands; else it has come down to the shooters.
        float shooterX = LawnLayout.ColumnX(Strategy.ShooterColumns[0]);
        Assert.Equal(baited, chomper.Transform.Position.X > shooterX + 2 * LawnLayout.CellWidth);
        if (baited)
            Assert.Equal(PlantType.PeaShooter, play.PlantAt(CellLine.Third, Strategy.ShooterColumns[0])?.plantType);
    }
}
