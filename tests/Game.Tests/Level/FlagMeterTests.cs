/*
 * Checks the level's flag meter: which flags it lays out, how its fill creeps to a target, when
 * flags rise, and what its banner and difficulty label show. Tests that use Bare get a level
 * without flags, then set the static game mode and call the meter directly; the last test lets a
 * wave table drive it. FlagMeterList holds the thresholds still to be reached, so a falling count
 * is the sign that the fill has passed a flag.
 */
namespace Game.Tests.Level;

public sealed class FlagMeterTests
{
    /// <summary>A lawn whose level has no flag count of its own and starts with none.</summary>
    private static LawnLevel Bare()
    {
        // Must be set before the level is built, because this mini-game keeps whatever count the
        // static already holds.
        LevelStaticManager.Flags = 0;
        return new LawnLevel(mode: GameMode.MiniGame, miniGame: MiniGame.KnockOnTheJar_Random);
    }

    [Fact]
    public void ALevelWithoutAFlagCountKeepsTheOldOneAndLogsAnEmptyLayout()
    {
        using var lawn = Bare();
        Assert.Equal(0, LevelStaticManager.Flags);
        Assert.Empty(lawn.Meter.FlagMeterList);
        Assert.Contains(lawn.Host.Log, e => e.Message == "Beyond Range");
    }

    [Fact]
    public void TwoFlagsAndMoveToHalfRaiseTheFirstFlagWhenTheFillReachesExactlyHalf()
    {
        using var lawn = Bare();
        // SetFlags looks at the current mode and gives jar games no flags, so the mode has to
        // change before the call.
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        lawn.Meter.SetFlags(2);
        Assert.Equal([0.5f, 1f], lawn.Meter.FlagMeterList);
        var first = lawn.Meter.Flags[0].GetComponentInChildren<Flag>()!;
        float y = first.Transform.Position.Y;
        lawn.Meter.Move_To_50();
        lawn.Host.RunUntil(() => lawn.Meter.FlagMeterList.Count == 1, 60 * 10, "the first flag");
        Assert.Equal(0.5f, lawn.Meter.Fill);
        lawn.Host.RunSeconds(1.3f);
        Assert.Equal(y + 0.1f, first.Transform.Position.Y, 3);
        lawn.Host.RunSeconds(3);
        // The fill must land on its target exactly and stay there; an overshoot would go on
        // towards the second flag.
        Assert.Equal(0.5f, lawn.Meter.Fill);
        Assert.Single(lawn.Meter.FlagMeterList);
    }

    [Fact]
    public void WithSixFlagsTheFillCreepsAtTenPercentASecond()
    {
        using var lawn = Bare();
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        lawn.Meter.SetFlags(6);
        lawn.Meter.Move_To_33();
        double start = lawn.Now;
        lawn.Host.RunUntil(() => lawn.Meter.FlagMeterList.Count == 5, 60 * 10, "the 16 % flag");
        // At 0.1 a second the fill needs about 1.6 s to reach the first of six flags, at 16 %.
        Assert.InRange(lawn.Now - start, 1.5, 1.8);
        lawn.Host.RunUntil(() => lawn.Meter.FlagMeterList.Count == 4, 60 * 10, "the 33 % flag");
        Assert.Equal(0.33f, lawn.Meter.Fill);
    }

    [Fact]
    public void ITargetAboveOneLeavesTheBarFull()
    {
        using var lawn = Bare();
        lawn.Meter.Move_To_100();
        // Adds 0.2 to a target already at 1, making 1.2. Twelve seconds at 0.1 a second would be
        // enough to get there, so the fill must have been held at 1.
        lawn.Meter.Move_020_Once();
        lawn.Host.RunSeconds(12);
        Assert.Equal(1f, lawn.Meter.Fill);
        // The bar fills towards the left, so at full the head stands at its left end, half a width
        // from the centre.
        Assert.Equal(LevelScenes.MeterCentre.X - LevelScenes.MeterWidth / 2, lawn.Meter.ZombieHead!.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(MiniGame.IAmZombie_2, 0)]
    [InlineData(MiniGame.KnockOnTheJar, 0)]
    [InlineData(MiniGame.KnockOnTheJar_Endless, 0)]
    [InlineData(MiniGame.TheJarMaze, 3)]
    public void IZombieLevelsAndTheJarGamesButTheMazeShowNoFlagsYetTheirBannersStillCome(MiniGame game, int flags)
    {
        using var lawn = Bare();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = game;
        // Each row asks for three flags, so a 0 comes from the kind of game and not from the
        // request.
        lawn.Meter.SetFlags(3);
        Assert.Equal(flags, lawn.Meter.FlagMeterList.Count);
        lawn.Meter.HugeZombiesAreComing();
        Assert.NotNull(GameObject.Find(LevelTemplates.HugeWave));
    }

    [Theory]
    [InlineData(NowDifficulty.VeryEasy, false, "难度 : 1")]
    [InlineData(NowDifficulty.Normal, false, "难度 : 3")]
    [InlineData(NowDifficulty.Normal, true, "难度 : 3 异变")]
    [InlineData(NowDifficulty.VeryDiffcult, false, "难度 : 5")]
    public void TheDifficultyLabelReadsTheChosenDifficulty(NowDifficulty difficulty, bool mutation, string text)
    {
        using var lawn = new LawnLevel(difficulty: difficulty);
        float size = lawn.Meter.DifficultText!.FontSize;
        LevelStaticManager.IsMutationsMode = mutation;
        lawn.Meter.ShowCurrentDifficult();
        // Reset before the assertions, so that a failure can't leave the static on for later
        // tests.
        LevelStaticManager.IsMutationsMode = false;
        Assert.Equal(text, lawn.Meter.DifficultText.Text);
        Assert.Equal(mutation ? size * 0.85f : size, lawn.Meter.DifficultText.FontSize, 3);
    }

    [Fact]
    public void TheMeterCreepsWithTheWavesOfATable()
    {
        var table = new LevelWaveScript
        {
            Mode = GameMode.Puzzle,
            Puzzle = Puzzle.PlantZombie_1,
            TimeTriggeredRows = [2],
            Rows = [new() { FlagSteps = [FlagStep.Move_010_Once], Wait = WaveWait.Time(4) }, new() { FlagSteps = [FlagStep.Move_To_50, FlagStep.HugeZombiesAreComing] }],
        };
        using var lawn = new LawnLevel(table: table);
        lawn.Start();
        lawn.Host.RunSeconds(2);
        Assert.Equal(0.1f, lawn.Meter.Fill, 3);
        lawn.Host.RunUntil(() => lawn.Waves.CurrentWaves == 2, 60 * 10, "wave 2");
        Assert.NotNull(GameObject.Find(LevelTemplates.HugeWave));
        // The fill has 0.4 left to go, about 4 s at 0.1 a second, so 5 s lets it arrive and pass
        // the flag at half.
        lawn.Host.RunSeconds(5);
        Assert.Equal(0.5f, lawn.Meter.Fill);
        Assert.Single(lawn.Meter.FlagMeterList);
    }
}
