/*
 * Checks the rules of the I-Zombie games on a headless night lawn: how eaten brains move the meter
 * and win, where the red line stands, how a layout is planted and what worn plants pay. PlayPhase
 * brings up the customisable level already in play, without its design buttons, while the tests of
 * fixed levels create their lawn directly. The rules read static fields of IZManager and
 * LevelStaticManager, so these are reset before a lawn is made and again after the test.
 */
using Game.Tests.Level;
using Game.Tests.Save;

namespace Game.Tests.MiniGames;

/// <summary>The I-Zombie games: the brains and the meter, the win, the red line and the saved layout's planting.</summary>
public sealed class IZombieTests : IDisposable
{
    public void Dispose()
    {
        NewGame.Reset();
        IZManager.iZWinComdition = IZWinComdition.EatAllBrains;
    }

    /// <summary>
    /// Returns a running lawn that the caller must dispose. IsZombieSeed is set after the reset and
    /// before the level is created, so that the level comes up in play and not in design;
    /// IsLevelPlaying follows once the set-up has had its 0.2 s.
    /// </summary>
    private static LawnLevel PlayPhase()
    {
        NewGame.Reset();
        IZManager.IsZombieSeed = true;
        var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_CustomizeLevel);
        lawn.Host.RunSeconds(0.2f);
        LevelStaticManager.IsLevelPlaying = true;
        return lawn;
    }

    /// <summary>
    /// The search leaves out inactive objects, so a hidden brain is missing here though it is still
    /// in Level.brains.
    /// </summary>
    private static List<Brain> LiveBrains(LawnLevel lawn) => lawn.Level.GetComponentsInChildren<Brain>();

    [Fact]
    public void TheMeterFollowsTheBrainsEatenAndAZombieEatingTheLastWinsTheLevel()
    {
        using var lawn = PlayPhase();
        var brains = LiveBrains(lawn);
        Assert.Equal(5, brains.Count);
        foreach (var brain in brains.Take(3))
            brain.GetComponent<Plant>()!.Die(null);
        // The meter needs a moment to follow: three of five brains gone is 3 / 5 = 0.6.
        lawn.Host.RunSeconds(0.6f);
        Assert.Equal(0.6f, lawn.Meter.NowMeterPercent, 3);
        Assert.False(lawn.Waves.IsWin);

        brains[3].GetComponent<Plant>()!.Die(null);
        var last = brains[4].GetComponent<Plant>()!;
        var line = last.PlantOnLine;
        // The zombie starts 1.2 to the right of the last brain and on its line, so it soon reaches
        // it. ZombieOnLine has to be given as well, since the position alone does not set it.
        var eater = Component.Instantiate(ZombieCatalogue.TemplateName(ZombieType.NormalZombie),
            new Vector3(last.Transform.Position.X + 1.2f, Calculation.CellTransformLineY(line).Y, 0), lawn.Level.Transform)!.GetComponent<Zombie>()!;
        eater.ZombieOnLine = line;
        lawn.Host.RunUntil(() => LiveBrains(lawn).Count == 0, 60 * 60, "the last brain eaten");
        // The win comes a little after the last brain, not with it: still open at this moment,
        // settled 0.55 s later.
        Assert.False(lawn.Waves.IsWin);
        lawn.Host.RunSeconds(0.55f);
        Assert.True(lawn.Waves.IsWin);
        Assert.Equal(1f, lawn.Meter.NowMeterPercent, 3);
    }

    [Fact]
    public void ALawnWithoutBrainsIsNotWonByThem()
    {
        using var lawn = PlayPhase();
        // With an empty list, a bare test for no brains left would hold at once. Two seconds are
        // well beyond the delay of a real win.
        lawn.Level.brains.Clear();
        lawn.Host.RunSeconds(2);
        Assert.False(lawn.Waves.IsWin);
    }

    [Fact]
    public void HiddenBrainsStillCountAsLeft()
    {
        // Set before PlayPhase, whose NewGame.Reset must leave it alone for this test to work;
        // that is also why Dispose puts it back itself.
        IZManager.iZWinComdition = IZWinComdition.EnterHouse;
        using var lawn = PlayPhase();
        lawn.Host.RunSeconds(2);
        Assert.Empty(LiveBrains(lawn));
        Assert.Equal(5, lawn.Level.brains.Count);
        Assert.False(lawn.Waves.IsWin);
    }

    [Fact]
    public void TheRedLineButtonVisitsEveryMarkerThenComesBackToTheFirst()
    {
        using var lawn = PlayPhase();
        var redLine = lawn.Level.GetComponentInChildren<IZRedLine>(true)!;
        // Five markers give a cycle of known length, so the sixth press shows the step after the
        // wrap: 4, 0, then 1.
        redLine.RedLines = redLine.RedLines.Take(5).ToList();
        IZManager.IZRedLineIndex = 0;
        var seen = new List<int>();
        for (int press = 0; press < 6; press++)
        {
            redLine.ShiftRedLine();
            seen.Add(IZManager.IZRedLineIndex);
            // Collects the indexes of the active markers; the list must hold the current index and
            // nothing else, so the old marker has to go out.
            Assert.Equal([IZManager.IZRedLineIndex], redLine.RedLines.Select((m, i) => (m, i)).Where(p => p.m.ActiveSelf).Select(p => p.i));
        }
        Assert.Equal([1, 2, 3, 4, 0, 1], seen);
    }

    [Theory]
    [InlineData(MiniGame.IAmZombie_1)]
    [InlineData(MiniGame.IAmZombie_2)]
    [InlineData(MiniGame.IAmZombie_3)]
    public void AFixedIZombieLevelDrawsItsRedLineAtTheThirdMarker(MiniGame level)
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: level);
        lawn.Host.RunSeconds(0.2f);
        var redLine = lawn.Level.GetComponentInChildren<IZRedLine>(true)!;
        // Indexes count from zero, so 3 is the fourth entry of RedLines. The cards keep to the
        // same border: column Three is refused and Four accepted.
        Assert.Equal(3, IZManager.IZRedLineIndex);
        Assert.Equal([3], redLine.RedLines.Select((m, i) => (m, i)).Where(p => p.m.ActiveSelf).Select(p => p.i));
        Assert.False(ZombieCardClick.Iz_IsRightCellColumn(CellColumn.Three));
        Assert.True(ZombieCardClick.Iz_IsRightCellColumn(CellColumn.Four));
    }

    [Theory]
    [InlineData(PlantType.PeaShooter, CellLine.Sixth, CellColumn.One, "No cell")]
    [InlineData(PlantType.None, CellLine.First, CellColumn.One, "No plant")]
    [InlineData(PlantType.None, CellLine.Sixth, CellColumn.One, "No plant")]
    public void APlantThatCannotBePlacedIsRefusedWithItsReason(PlantType kind, CellLine line, CellColumn column, string logged)
    {
        using var lawn = PlayPhase();
        // Drops what the set-up logged, so that only the call below can supply the expected
        // message.
        Log.Clear();
        lawn.Level.IzPlacePlant(kind, line, column);
        Assert.Contains(lawn.Host.Log, e => e.Message == logged);
        Assert.DoesNotContain(lawn.Level.Cells, c => c.GetComponentInChildren<Plant>() != null);
    }

    [Fact]
    public void ALayoutIsPlantedFromTheLastMatchingTemplate()
    {
        using var lawn = PlayPhase();
        var catalogue = lawn.Level.TargetCard!.GetComponent<CardClick>()!;
        // Appended behind the catalogue's own pea shooter entry with a wall-nut's template, so a
        // wall-nut on the cell shows that the later entry wins.
        catalogue.PlantPrefabs.Add(new PlantPrefab(PlantType.PeaShooter, WallnutContent.Template));
        lawn.Level.IzPlacePlant(PlantType.PeaShooter, CellLine.Third, CellColumn.Four);
        lawn.Host.RunFrame();
        Assert.Equal(PlantType.Wallnut, lawn.Cell(CellLine.Third, CellColumn.Four).GetComponentInChildren<Plant>()!.plantType);
    }

    [Fact]
    public void TheFirstIZombieLevelPlantsItsPeaShooterFromTheLawnsCatalogue()
    {
        NewGame.Reset();
        using var lawn = new LawnLevel("NightLevel", GameMode.MiniGame, miniGame: MiniGame.IAmZombie_1);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(PlantType.PeaShooter, lawn.Cell(CellLine.Fifth, CellColumn.Five).GetComponentInChildren<Plant>()?.plantType);
        Assert.Equal(5, LiveBrains(lawn).Count);
    }

    [Theory]
    [InlineData(PlantType.TwinsSunFlower, 0.4f, 12)]
    [InlineData(PlantType.PeaShooter, 0.4f, 6)]
    [InlineData(PlantType.PeaShooter, 0.9f, 0)]
    [InlineData(PlantType.Wallnut, 0.1f, 10)]
    public void A_worn_plant_pays_sun_to_the_zombies_side_once_per_step(PlantType kind, float left, int suns)
    {
        // The last figure of a case counts suns of 25 each: 12 stands for 300 sun gained, 6 for
        // 150.
        using var lawn = PlayPhase();
        var cell = lawn.Cell(CellLine.Second, CellColumn.Six);
        var plant = cell.PlantPlant(CardBankContent.PlantTemplate(kind), false)!;
        lawn.Host.RunFrame();
        int before = LawnLevel.Sun;
        plant.nowHP = plant.maxHP * left;
        lawn.Host.RunFrames(6);
        // The sun is counted after its flight, so the wait covers FlyTime and a little more.
        lawn.Host.RunSeconds(IZ_SunProduce.FlyTime + 0.2f);
        // The same health again crosses no new step and must pay nothing; paying twice would give
        // the twin sunflower 600 instead of 300.
        plant.nowHP = plant.maxHP * left;
        lawn.Host.RunFrames(6);
        lawn.Host.RunSeconds(IZ_SunProduce.FlyTime + 0.2f);
        Assert.Equal(suns * 25, LawnLevel.Sun - before);
    }
}
