/*
 * Plays a whole level through LawnLevel, with its real waves, instead of the waveless BattleLawn.
 * Each test starts the level, steps the host until the static game-over flag or the waves' win
 * flag is raised, then reads the mower count to tell how close the zombies came.
 */
using Game.Tests.Level;

namespace Game.Tests.Zombies;

/// <summary>The first day level played from its start to its end: defended, it is won; left bare, it is lost at the house.</summary>
public sealed class BattleToTheEndTests
{
    /// <summary>
    /// One minute as RunUntil counts its limit, at sixty frames to the second; 10 * Minutes is
    /// 36,000 frames.
    /// </summary>
    private const int Minutes = 60 * 60;

    private static LawnLevel FirstDayLevel() => new(mode: GameMode.Adventure, level: LevelNowPlay.Adventure1_1);

    [Fact]
    public void Sunflowers_and_pea_shooters_hold_the_lawn_against_the_first_levels_waves_to_a_win()
    {
        using var lawn = FirstDayLevel();
        lawn.Start();
        for (int line = 0; line < 5; line++)
        {
            lawn.Cell((CellLine)line, CellColumn.One).PlantPlant(SunFlowerContent.Template, false);
            for (var column = CellColumn.Two; column <= CellColumn.Five; column++)
                lawn.Cell((CellLine)line, column).PlantPlant(PeaShooterContent.Template, false);
        }
        var seen = new HashSet<ZombieType>();
        // The condition also records the kinds met on the way, since zombies that have died are no
        // longer there to ask at the end. It stops on a loss too, so that a lost level fails at
        // the asserts below without running out the limit.
        lawn.Host.RunUntil(() =>
        {
            foreach (var z in lawn.Zombies())
                seen.Add(z.zombieType);
            return lawn.Waves.IsWin || LevelStaticManager.IsGameOver;
        }, 10 * Minutes, "the level ends");
        Assert.True(lawn.Waves.IsWin);
        Assert.False(LevelStaticManager.IsGameOver);
        Assert.Contains(ZombieType.NormalZombie, seen);
        // All five mowers left means that no line was broken through, which is stricter than the
        // win alone.
        Assert.Equal(5, LevelStaticManager.LawnMowerNumber);
    }

    [Fact]
    public void A_bare_lawn_loses_at_the_house_once_its_mowers_are_spent()
    {
        using var lawn = FirstDayLevel();
        lawn.Start();
        lawn.Host.RunUntil(() => LevelStaticManager.IsGameOver, 10 * Minutes, "a zombie reaches the house");
        Assert.False(lawn.Waves.IsWin);
        Assert.True(LevelStaticManager.LawnMowerNumber < 5);
    }
}
