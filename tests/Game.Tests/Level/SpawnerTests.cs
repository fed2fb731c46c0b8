/*
 * Checks how requests for zombies become zombies on the lawn: which lane they get, where they
 * appear, how they are counted and what happens when a kind has no template. Requests go through a
 * queue that lets out eight at once and the next ones about a second later, so the tests run game
 * time before they look. Whether a zombie enters as a preview or in play depends on the static
 * LevelStaticManager.IsLevelPlaying at the moment it leaves the queue. Tests that count zombies
 * first call RemoveZombies, since the level puts up a preview of its own.
 */
namespace Game.Tests.Level;

public sealed class SpawnerTests
{
    [Theory]
    [InlineData("DayLevel", 5)]
    [InlineData("PoolLevel", 6)]
    public void RandomLanesAreDrawnEvenlyOverTheLinesOfTheLawn(string scene, int lines)
    {
        using var lawn = new LawnLevel(scene, table: LawnLevel.NoWaves);
        lawn.Start();
        lawn.RemoveZombies();
        lawn.Level.RandomLineZombie(LawnLevel.StillZombie, 240, false);
        // At eight a second, 240 requests need about 30 seconds to leave the queue.
        lawn.Host.RunSeconds(31);
        var byLine = lawn.Zombies().GroupBy(z => z.ZombieOnLine).ToDictionary(g => g.Key, g => g.Count());
        // A lane left empty or a zombie on a lane outside the lawn would change the number of
        // groups.
        Assert.Equal(lines, byLine.Count);
        // With five lanes the mean is 48 and the allowed range 33.6 to 62.4; with six it is 40 and
        // 28 to 52.
        Assert.All(byLine.Values, n => Assert.InRange(n, 240 / lines * 0.7, 240 / lines * 1.3));
    }

    [Theory]
    [InlineData("DayLevel", 5)]
    [InlineData("NightLevel", 5)]
    [InlineData("PoolLevel", 6)]
    public void AllLinesPutsOneOnEveryLaneOfTheLawn(string scene, int lines)
    {
        using var lawn = new LawnLevel(scene, table: LawnLevel.NoWaves);
        lawn.Start();
        lawn.RemoveZombies();
        lawn.Level.AllLinesZombie(LawnLevel.StillZombie, 1, false);
        lawn.Host.RunSeconds(0.2f);
        // Comparing the sorted lanes with 0 to lines - 1 catches a missing lane, a doubled one and
        // one off the lawn in a single check.
        Assert.Equal(Enumerable.Range(0, lines).Select(i => (CellLine)i), lawn.Zombies().Select(z => z.ZombieOnLine).Order());
    }

    [Fact]
    public void PlayZombiesEnterAtTheLaneEntryAndPreviewOnesStandAroundIt()
    {
        using var lawn = new LawnLevel(standIns: true, table: LawnLevel.NoWaves);
        var point = Calculation.CellTransformLineY(CellLine.First);
        lawn.Level.FirstLineZombie(LawnLevel.StillZombie, false);
        lawn.Host.RunFrames(2);
        // The level has not been started, so this is a preview; Last picks the one just requested
        // from among those that may already stand there.
        var preview = lawn.Zombies().Last();
        Assert.InRange(preview.Transform.Position.X, point.X - 2, point.X + 1.1f);
        Assert.InRange(preview.Transform.Position.Y, point.Y - 0.1f, point.Y + 0.1f);
        lawn.Start();
        lawn.RemoveZombies();
        lawn.Level.FirstLineZombie(LawnLevel.StillZombie, false);
        lawn.Host.RunFrames(2);
        var entered = lawn.Zombies().Single();
        Assert.InRange(entered.Transform.Position.X, point.X - 1.5f, point.X - 1);
        // In play the height is exactly that of the lane, while a preview may stand up to 0.1 off
        // it; only X is still spread, over half a unit.
        Assert.Equal(point.Y, entered.Transform.Position.Y);
    }

    [Fact]
    public void TheCensusSkipsConfusedZombiesAndTombstonesAndCountsTheDying()
    {
        using var lawn = new LawnLevel(table: LawnLevel.NoWaves);
        lawn.Start();
        lawn.RemoveZombies();
        lawn.Still(CellLine.First);
        lawn.Still(CellLine.First).IsBeConfused = true;
        var dying = lawn.Still(CellLine.Fifth);
        // A zombie on AllLine belongs to no single lane, so it adds to the total but leaves the
        // count of the third lane at 0.
        lawn.Still(CellLine.Third).ZombieOnLine = CellLine.AllLine;
        NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, lawn.Cell(CellLine.Second, CellColumn.Four), false);
        // Killed after its first frame, which would otherwise set its health afresh.
        lawn.Host.RunFrames(1);
        dying.KillTheZombie(null);
        lawn.Host.RunSeconds(0.6f);
        Assert.True(dying.IsDying);
        // The three are the plain zombie on the first lane, the dying one on the fifth and the one
        // on AllLine; the confused zombie and the tombstone are left out.
        Assert.Equal(3, LevelStaticManager.AllZombies);
        Assert.Equal(1, LevelStaticManager.First_TheNumberOfTheLineZombies);
        Assert.Equal(0, LevelStaticManager.Second_TheNumberOfTheLineZombies);
        Assert.Equal(0, LevelStaticManager.Third_TheNumberOfTheLineZombies);
        Assert.Equal(1, LevelStaticManager.Fifth_TheNumberOfTheLineZombies);
    }

    [Fact]
    public void ANormalZombieAskedForByIndexIsRarelyACreeperAndOnlyInPlay()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 5);
        host.Engine.MakeCurrent();
        const int draws = 200_000;
        // Counts how many of the draws return the creeper template; the draws read IsLevelPlaying,
        // so the flag has to be set before the call.
        int Creepers() => Enumerable.Range(0, draws).Count(_ => ZombieProduceManager.NormolZombie() == ZombieProduceManager.Creeper());
        LevelStaticManager.IsLevelPlaying = false;
        Assert.Equal(0, Creepers());
        LevelStaticManager.IsLevelPlaying = true;
        try
        {
            // One in ten thousand: about twenty in two hundred thousand.
            Assert.InRange(Creepers(), 8, 35);
        }
        finally
        {
            LevelStaticManager.IsLevelPlaying = false;
        }
    }

    [Fact]
    public void AKindWithoutATemplateIsLoggedAndSkipped()
    {
        using var lawn = new LawnLevel(table: LawnLevel.NoWaves);
        lawn.Start();
        lawn.RemoveZombies();
        // The slot of a kind whose template is not built: every kind may have one by now, so the test empties one.
        var catalogue = lawn.Level.GetComponent<ZombieListManager>()!.zombieList;
        int slot = catalogue.FindIndex(e => e.zombieType == ZombieType.RestraintSoul);
        // The entry is copied with an empty template and has to be written back to its slot, or
        // the list would keep the old one. This must happen before the kind is looked up below.
        catalogue[slot] = catalogue[slot] with { Template = null };
        lawn.Waves.AllLinesZombie(lawn.Waves.FindTargetZombieInManager(ZombieType.RestraintSoul), 1, false);
        lawn.Host.RunSeconds(0.5f);
        Assert.Empty(lawn.Zombies());
        Assert.Contains(lawn.Host.Log, e => e.Message == "No Zombie In List");
    }

    [Fact]
    public void APreviewRequestStillQueuedWhenPlayStartsEntersAtTheLaneEntry()
    {
        using var lawn = new LawnLevel(table: LawnLevel.NoWaves);
        lawn.RemoveZombies();
        // Twelve is more than one batch: eight leave the queue as previews in the first frames and
        // four are still waiting when play starts.
        for (int i = 0; i < 12; i++)
            lawn.Level.FirstLineZombie(LawnLevel.StillZombie, false);
        lawn.Host.RunFrames(2);
        LevelStaticManager.IsLevelPlaying = true;
        lawn.Host.RunSeconds(1.5f);
        var point = Calculation.CellTransformLineY(CellLine.First);
        var zombies = lawn.Zombies();
        Assert.Equal(12, zombies.Count);
        // The exact height tells the two groups apart, since previews are scattered around it. The
        // total of twelve above shows that the change to play drops no queued request.
        Assert.Equal(4, zombies.Count(z => z.Transform.Position.X is var x && x >= point.X - 1.5f && x <= point.X - 1 && z.Transform.Position.Y == point.Y));
    }
}
