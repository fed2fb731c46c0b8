/*
 * Checks what sets a lawn mower off, what it cuts and how the count of mowers left changes. Each
 * test starts its own LawnLevel, places still zombies relative to the mower's X, and only then
 * runs the headless host, so that the mower meets them all in place.
 */
namespace Game.Tests.Level;

public sealed class LawnMowerTests
{
    private static LawnMower MowerOf(LawnLevel lawn, CellLine line) =>
        lawn.Level.GetComponentsInChildren<LawnMower>().Single(m => m.LawnMowerOnLine == line);

    [Fact]
    public void AMowerCutsItsLineOnceAtAnEvenPaceAndLowersTheCountOnce()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var mower = MowerOf(lawn, CellLine.Second);
        var look = mower.GetComponent<SpriteRenderer>()!;
        int order = look.SortingOrder;
        float x0 = mower.Transform.Position.X;
        // This zombie is the nearest and meets the mower first. The four others stand 1.5, 2.3,
        // 3.1 and 3.9 ahead, with the confused one and the boss among them.
        var first = lawn.Still(CellLine.Second, x0 + 0.2f);
        var others = Enumerable.Range(0, 4).Select(i => lawn.Still(CellLine.Second, x0 + 1.5f + i * 0.8f)).ToList();
        var neighbour = lawn.Still(CellLine.Third, x0 + 1.5f);
        var confused = lawn.Still(CellLine.Second, x0 + 2.5f);
        confused.IsBeConfused = true;
        var boss = lawn.Still(CellLine.Second, x0 + 3.5f);
        boss.IsBoss = true;
        lawn.Host.RunSeconds(1);
        Assert.True(mower.IsMove);
        Assert.Equal(4, LevelStaticManager.LawnMowerNumber);
        lawn.Host.RunSeconds(3);
        Assert.True(first == null && others.All(z => z == null));
        Assert.True(neighbour != null);
        // The moving mower passes over them without a cut.
        Assert.True(confused != null && !confused.IsDying && boss != null && !boss.IsDying);
        // Five zombies are gone and the count is still 4: a run costs one mower, however many it
        // cuts.
        Assert.Equal(4, LevelStaticManager.LawnMowerNumber);
        Assert.Equal(order + LawnMower.RaisedOrder, look.SortingOrder);
        Assert.Equal("prop", look.SortingLayerName);
        // An even pace covers RunX minus x0 in RunTime, so two more seconds must add twice that
        // speed.
        float speed = (LawnMower.RunX - x0) / LawnMower.RunTime;
        float at4 = mower.Transform.Position.X;
        lawn.Host.RunSeconds(2);
        Assert.Equal(speed * 2, mower.Transform.Position.X - at4, 2);
    }

    [Fact]
    public void AMowerIgnoresConfusedZombiesTombstonesAndOtherLines()
    {
        using var lawn = new LawnLevel();
        lawn.Start();
        var mower = MowerOf(lawn, CellLine.First);
        float x0 = mower.Transform.Position.X;
        var confused = lawn.Still(CellLine.First, x0);
        confused.IsBeConfused = true;
        var otherLine = lawn.Still(CellLine.Second, x0);
        // Moved to the mower's own height while its line stays Second: being in the same place is
        // not enough, the line must match.
        otherLine.Transform.Position = otherLine.Transform.Position with { Y = mower.Transform.Position.Y };
        var stone = Component.Instantiate(LevelTemplates.Tombstone1, mower.Transform.Position, lawn.Level.Transform)!;
        var boss = lawn.Still(CellLine.First, x0);
        boss.IsBoss = true;
        lawn.Host.RunSeconds(1);
        Assert.False(mower.IsMove);
        Assert.Equal(5, LevelStaticManager.LawnMowerNumber);
        Assert.True(stone != null && confused != null && boss != null && !boss.IsDying);
    }
}
