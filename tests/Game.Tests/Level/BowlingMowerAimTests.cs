using Game.Tests.Campaign;

namespace Game.Tests.Level;

/// <summary>The night bowler's aim between two zombies alike near the house: the one whose line has lost its mower costs the game, the other the mower at worst.</summary>
public sealed class BowlingMowerAimTests
{
    [Fact]
    public void The_night_bowler_rolls_at_the_zombie_whose_line_has_no_mower()
    {
        using var lawn = new LawnLevel("NightLevel", mode: GameMode.MiniGame, miniGame: MiniGame.NutBowling_2, difficulty: NowDifficulty.Normal, table: LawnLevel.NoWaves);
        lawn.StartPlaying();
        var hand = new LevelHand(lawn.Host);
        lawn.Host.RunUntil(() => LawnSight.Belt(hand).Any(static c => c.plantType == PlantType.Wallnut && c.cardState != CardState.Cooling), 60 * 60, "a wall-nut on the belt");
        foreach (var mower in lawn.Level.GetComponentsInChildren<LawnMower>().Where(static m => m.LawnMowerOnLine == CellLine.Fourth))
            Component.DestroyImmediate(mower.GameObject);
        // The level's own tombstones would be worth a little more to one line's zigzag than to the other's.
        foreach (var stone in lawn.Level.GetComponentsInChildren<Tombstone>())
            Component.DestroyImmediate(stone.GameObject);
        // Past the phantom column, where only a nut rolled from the living columns meets them.
        lawn.Still(CellLine.Second, -3.5f);
        lawn.Still(CellLine.Fourth, -3.5f);
        lawn.Host.RunFrame();

        new BowlingPlay(hand).Step();
        lawn.Host.RunFrames(2);

        var nut = Assert.Single(lawn.Level.GetComponentsInChildren<NutBowling>());
        Assert.Equal(CellLine.Fourth, nut.Line);
    }
}
