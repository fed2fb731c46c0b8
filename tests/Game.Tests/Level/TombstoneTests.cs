/*
 * Covers tombstones on night boards, along with the phantom cells, blood moon and moon picture
 * that belong to the same scene. Most tests build a puzzle night board with Night, fetch its
 * NightLevelMechanism and ask that to place stones, then run two frames before looking at the
 * result. A stone is reached through its cell's tombstone field, and it also carries a Zombie
 * component, which is why its line, its priority and its absence from the zombie census are
 * checked.
 */
namespace Game.Tests.Level;

public sealed class TombstoneTests
{
    private static LawnLevel Night() => new("NightLevel", GameMode.Puzzle, Puzzle.Indestructible_NightLevel);

    private static NightLevelMechanism Mechanism(LawnLevel lawn) => lawn.Level.GetComponent<NightLevelMechanism>()!;

    /// <summary>
    /// The look changes when damage passes 680 and again when it passes 1340, a step of 660. Damage
    /// exactly on a limit keeps the earlier look, so each limit is tried on both sides.
    /// </summary>
    [Theory]
    [InlineData(680f, 0)]
    [InlineData(681f, 1)]
    [InlineData(1340f, 1)]
    [InlineData(1341f, 2)]
    public void TheLookChangesAtTwoThirdsAndOneThirdOfFullHealth(float damage, int stage)
    {
        using var lawn = Night();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Five);
        Mechanism(lawn).ProduceTombstone(cell, false);
        lawn.Host.RunFrames(2);
        var stone = cell.tombstone!;
        stone.TombstoneBeHurt(damage);
        Assert.Equal(LevelLooks.TombstoneLook((int)stone.tombstoneType, stage), stone.TombstoneObject!.GetComponent<SpriteRenderer>()!.LookId);
    }

    [Fact]
    public void ABrokenTombstoneFreesItsCell()
    {
        using var lawn = Night();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Five);
        Mechanism(lawn).ProduceTombstone(cell, false);
        lawn.Host.RunFrames(2);
        cell.tombstone!.TombstoneBeHurt(2000);
        // Breaking the stone takes effect over the following frames; after them the cell must
        // report itself free and its old reference must compare equal to null.
        lawn.Host.RunFrames(2);
        Assert.False(cell.HasTombstone);
        Assert.True(cell.tombstone == null);
    }

    [Fact]
    public void ATombstoneRanksBelowZombiesByItsColumn()
    {
        using var lawn = Night();
        var cell = lawn.Cell(CellLine.First, CellColumn.Three);
        Mechanism(lawn).ProduceTombstone(cell, false);
        lawn.Host.RunFrames(2);
        var zombie = cell.tombstone!.GetComponent<Zombie>()!;
        // The priority is the column's number negated, so a stone in column Three ranks at -3.
        Assert.Equal(-3, zombie.ZombieAttackPriority);
        Assert.Equal(CellLine.First, zombie.ZombieOnLine);
    }

    [Fact]
    public void ATombstoneWithTwoKindsAlwaysRaisesTheFirst()
    {
        using var lawn = Night();
        lawn.Start();
        var cell = lawn.Cell(CellLine.Third, CellColumn.Six);
        Mechanism(lawn).ProduceTombstone(cell, false);
        lawn.Host.RunFrames(2);
        cell.tombstone!.zombieList = [LawnLevel.StillZombie, "NormalZombie"];
        // Twelve raises make chance an unlikely explanation: with an even pick between the two
        // names, twelve firsts in a row would come up once in 4096 runs.
        for (int i = 0; i < 12; i++)
            cell.tombstone.ProduceAZombie();
        lawn.Host.RunFrames(2);
        var raised = lawn.Zombies();
        Assert.Equal(12, raised.Count);
        Assert.All(raised, z => Assert.Equal(LawnLevel.StillZombie, z.GameObject.Name));
        Assert.All(raised, z => Assert.Equal(CellLine.Third, z.ZombieOnLine));
    }

    [Fact]
    public void RandomTombstonesGoToTheMiddleColumnsFirstAndOnlyTheFirstIsHeard()
    {
        using var lawn = Night();
        Mechanism(lawn).RandomProduceTombstone(3);
        lawn.Host.RunFrames(2);
        var stones = lawn.Level.GetComponentsInChildren<Tombstone>();
        Assert.Equal(3, stones.Count);
        Assert.All(stones, s => Assert.InRange(s.OnCell!.cellColumn, CellColumn.Five, CellColumn.Eight));
        // The stones placed by one request share a single sound: one AudioSource is left enabled
        // and the others are switched off.
        Assert.Equal(1, stones.Count(s => s.GetComponent<AudioSource>()!.Enabled));
    }

    [Fact]
    public void NoRandomTombstoneIsPlacedWhenOnlyOneFreeCellIsLeft()
    {
        using var lawn = Night();
        var night = Mechanism(lawn);
        // Filling the board directly, cell by cell, leaves exactly Cells[0] free. The request for
        // two stones must then leave that cell empty rather than place one.
        foreach (var cell in lawn.Level.Cells.Skip(1))
            NightLevelMechanism.PlaceTombstone(LevelTemplates.Tombstone1, cell, false);
        night.RandomProduceTombstone(2);
        Assert.False(lawn.Level.Cells[0].HasTombstone);
    }

    [Fact]
    public void WithNoGrassLeftAPhantomCellStillTakesTheLastCellDrawn()
    {
        using var lawn = Night();
        // With the whole board wilted no grass cell can be picked, yet one cell still turns into a
        // phantom cell and the rest stay wilted.
        foreach (var cell in lawn.Level.Cells)
            cell.ShiftState(CellState.Wilt);
        Mechanism(lawn).ProducePhantomCell(1);
        Assert.Single(lawn.Level.Cells, c => c.cellState == CellState.PhantomCell);
        Assert.Equal(lawn.Level.Cells.Length - 1, lawn.Level.Cells.Count(c => c.cellState == CellState.Wilt));
    }

    [Fact]
    public void ANightBoardKeepsItsTombstonesThroughTheIntroAndTheCensusSkipsThem()
    {
        using var lawn = new LawnLevel("NightLevel", GameMode.Adventure, level: LevelNowPlay.Adventure2_1, standIns: true, table: LawnLevel.NoWaves);
        Assert.Equal(5, lawn.Level.GetComponentsInChildren<Tombstone>().Count);
        Assert.True(lawn.Cell(CellLine.First, CellColumn.Eleven).HasTombstone);
        lawn.Start();
        lawn.Host.RunSeconds(1);
        Assert.Equal(5, lawn.Level.GetComponentsInChildren<Tombstone>().Count);
        // Five stones stand on the lawn and each has a Zombie component, so an empty list and a
        // zero count show that the census leaves them out. The table without waves keeps real
        // zombies from blurring the result.
        Assert.Empty(lawn.Zombies());
        Assert.Equal(0, LevelStaticManager.AllZombies);
    }

    [Fact]
    public void ABloodMoonLastsFortyFiveSeconds()
    {
        using var lawn = Night();
        var night = Mechanism(lawn);
        night.BooldMoon();
        lawn.Host.RunSeconds(1);
        Assert.True(night.IsBooldMoon);
        Assert.Equal("Red", night.booldMoonImage!.animator!.CurrentStateName);
        // Together with the first second this makes 45.5 s, just past the moon's 45 s. The
        // animator gets two more frames to return to White.
        lawn.Host.RunSeconds(44.5f);
        Assert.False(night.IsBooldMoon);
        lawn.Host.RunFrames(2);
        Assert.Equal("White", night.booldMoonImage.animator.CurrentStateName);
    }

    [Fact]
    public void TheMoonHangsClearOfTheMenuButtonAndTheSlowMotionNotice()
    {
        using var lawn = Night();
        lawn.Host.RunFrames(2);
        var moon = GameObject.Find("Moon")!;
        var centre = Camera.Main!.WorldToScreenPoint(moon.Transform.Position);
        // The moon's disc is 0.55 units across its radius before the scene scales it down.
        float radius = 0.55f * moon.Transform.LocalScale.X * Camera.Main.PixelsPerUnit;
        foreach (var name in (string[])["PrimaryTip", "MenuButton"])
        {
            var r = GameObject.Find(name)!.GetComponent<UIElement>()!.ScreenRect;
            // The gap from the moon's centre to the nearest point of the rectangle, taken axis by
            // axis; it is zero where the centre lies between the two edges. For a centre at 100
            // and a rectangle from 130 to 180 it is 30. Comparing squared lengths then avoids a
            // square root.
            float dx = Math.Max(Math.Max(r.X - centre.X, 0), centre.X - (r.X + r.Width));
            float dy = Math.Max(Math.Max(r.Y - centre.Y, 0), centre.Y - (r.Y + r.Height));
            Assert.True(dx * dx + dy * dy >= radius * radius, $"The moon at {centre} lies under {name} at {r}.");
        }
    }

    [Fact]
    public void NoTombstoneGoesOnACellThatHoldsAJarOrATombstone()
    {
        using var lawn = Night();
        lawn.Host.RunFrames(2);
        var mechanism = Mechanism(lawn);
        lawn.Level.GetComponent<LevelJarContainer>()!.ProduceTargetJar(JarType.Plant, JarType.Plant, true, true, PlantType.PeaShooter,
            ZombieType.None, CellLine.First, CellColumn.Four);
        // Both overloads are tried: this one names a line and column that hold a jar, the later
        // calls pass a cell. The second call on the taken cell must leave the first stone in
        // place, not swap in a new one.
        mechanism.ProduceTombstone(CellLine.First, CellColumn.Four, false);
        var taken = lawn.Cell(CellLine.Second, CellColumn.Four);
        mechanism.ProduceTombstone(taken, false);
        var first = taken.tombstone;
        mechanism.ProduceTombstone(taken, false);
        lawn.Host.RunFrames(2);
        Assert.False(lawn.Cell(CellLine.First, CellColumn.Four).HasTombstone);
        Assert.Single(taken.GetComponentsInChildren<Tombstone>());
        Assert.Same(first, taken.tombstone);
    }

    [Fact]
    public void RandomTombstonesPassOverJarsToTheCellsLeftFree()
    {
        using var lawn = Night();
        lawn.Host.RunFrames(2);
        var jars = lawn.Level.GetComponent<LevelJarContainer>()!;
        // Jars fill columns Three to Eight, which include the Five to Eight that random stones
        // prefer. All four stones must therefore find room in the outer columns.
        foreach (var cell in lawn.Level.Cells.Where(c => c.cellColumn is >= CellColumn.Three and <= CellColumn.Eight))
            jars.ProduceTargetJar(JarType.Plant, JarType.Plant, true, true, PlantType.PeaShooter, ZombieType.None, cell.cellLine, cell.cellColumn);
        Mechanism(lawn).RandomProduceTombstone(4);
        lawn.Host.RunFrames(2);
        var stones = lawn.Level.GetComponentsInChildren<Tombstone>();
        Assert.Equal(4, stones.Count);
        Assert.All(stones, s => Assert.Null(s.OnCell!.GetComponentInChildren<Jar>()));
    }
}
