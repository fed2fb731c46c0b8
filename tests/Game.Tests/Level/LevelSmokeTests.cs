/*
 * Runs each lawn scene for three seconds and checks that it has a cell for every line and column
 * and logs no error.
 */
namespace Game.Tests.Level;

public sealed class LevelSmokeTests
{
    [Theory]
    [InlineData("DayLevel", 5)]
    [InlineData("NightLevel", 5)]
    [InlineData("PoolLevel", 6)]
    public void EachLawnBuildsItsGridAndRunsWithoutErrors(string scene, int lines)
    {
        using var lawn = new LawnLevel(scene);
        lawn.Host.RunSeconds(3);
        Assert.Equal(lines * LawnLayout.Columns, lawn.Level.Cells.Length);
        Assert.Empty(lawn.Host.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }
}
