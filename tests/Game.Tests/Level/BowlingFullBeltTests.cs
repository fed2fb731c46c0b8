using Game.Tests.Campaign;

namespace Game.Tests.Level;

/// <summary>
/// The bowler holds its nuts for a zombie worth one, but a belt that fills faster than the foresight finds such
/// zombies holds nuts that stop nothing while the crowds walk past: from five waiting, a lone zombie up the lawn gets one.
/// </summary>
public sealed class BowlingFullBeltTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_bowler_rolls_at_a_lone_zombie_up_the_lawn_once_five_nuts_wait(int waiting, bool rolls)
    {
        using var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.NutBowling_2, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        lawn.StartPlaying();
        var hand = new LevelHand(lawn.Host);
        foreach (var stone in lawn.Level.GetComponentsInChildren<Tombstone>())
            Component.DestroyImmediate(stone.GameObject);
        lawn.Host.RunUntil(() => LawnSight.Belt(hand).Count(static c => c.cardState != CardState.Cooling) >= waiting, 60 * 120, $"{waiting} nuts on the belt");
        lawn.Still(CellLine.Third, 3f);
        lawn.Host.RunFrame();

        new BowlingPlay(hand).Step();
        lawn.Host.RunFrames(2);

        Assert.Equal(rolls, lawn.Level.GetComponentsInChildren<NutBowling>().Any());
    }
}
