/*
 * Checks the level state held in static fields: starting sun and strengths, what a reset keeps,
 * what a win records and the title shown. Some tests build a LawnLevel and read the statics its
 * set-up leaves behind. The others write the statics themselves, call one method and read the
 * result, so every input has to be set before that call. Static values outlive a test, which is
 * why the win and title tests put the mode and their records back by hand at the end.
 */
namespace Game.Tests.Level;

public sealed class LevelStateTests
{
    /// <summary>
    /// The difficulty's sun comes on top of the bank's own: Normal opens with BankStartSun + 200.
    /// One strength figure is checked against both zombie health and zombie attack, so the two must
    /// stay equal, as with 1.35 on Normal.
    /// </summary>
    [Theory]
    [InlineData(NowDifficulty.VeryEasy, 400, 0.75f, 50, 0.75f, 1.0f)]
    [InlineData(NowDifficulty.Easy, 275, 1.0f, 25, 1.0f, 1.03f)]
    [InlineData(NowDifficulty.Normal, 200, 1.12f, 25, 1.35f, 1.06f)]
    [InlineData(NowDifficulty.Difficult, 200, 1.25f, 25, 1.65f, 1.10f)]
    [InlineData(NowDifficulty.VeryDiffcult, 175, 1.45f, 25, 2.25f, 1.20f)]
    public void TheDifficultySetsStartingSunCooldownAndZombieStrength(NowDifficulty difficulty, int sun, float cooldown, int sunValue, float strength, float speed)
    {
        using var lawn = new LawnLevel(difficulty: difficulty);
        Assert.Equal(LawnLayout.BankStartSun + sun, LawnLevel.Sun);
        Assert.Equal(cooldown, LevelStaticManager.plantCardCdStrength);
        Assert.Equal(sunValue, LevelStaticManager.plantProduceSunStrength);
        Assert.Equal(strength, LevelStaticManager.zombieHpStrength);
        Assert.Equal(strength, LevelStaticManager.zombieAttackStrength);
        Assert.Equal(speed, LevelStaticManager.zombieMoveSpeedStrength);
        Assert.Equal(5, LevelStaticManager.LawnMowerNumber);
    }

    /// <summary>
    /// Level and difficulty are the same in each row, so only the scene can change the sun. Normal
    /// adds its 200 to either bank, and the night scene differs by starting from NightStartSun.
    /// </summary>
    [Theory]
    [InlineData("DayLevel", LawnLayout.BankStartSun)]
    [InlineData("NightLevel", LawnLayout.NightStartSun)]
    [InlineData("PoolLevel", LawnLayout.BankStartSun)]
    public void ANightLawnWithoutSkySunOpensWithMoreSunThanADayOne(string scene, int bank)
    {
        using var lawn = new LawnLevel(scene, mode: GameMode.Adventure, level: LevelNowPlay.Adventure2_2, difficulty: NowDifficulty.Normal);
        Assert.Equal(bank + 200, LawnLevel.Sun);
    }

    /// <summary>
    /// The expected sun is the whole amount, with neither BankStartSun nor a difficulty's share
    /// added: RandomGame opens with exactly 2000. The short run gives the mode's set-up time to
    /// overwrite the sum the level began with.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Puzzle, Puzzle.Indestructible_DayLevel, MiniGame.None, 6000)]
    [InlineData(GameMode.Puzzle, Puzzle.DesertPlagueRevenge, MiniGame.None, 50000)]
    [InlineData(GameMode.MiniGame, Puzzle.None, MiniGame.RandomGame, 2000)]
    public void ASideModeStartingSunReplacesTheDifficultysAfterItsSetUp(GameMode mode, Puzzle puzzle, MiniGame game, int sun)
    {
        using var lawn = new LawnLevel(mode: mode, puzzle: puzzle, miniGame: game);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(sun, LawnLevel.Sun);
    }

    /// <summary>
    /// The counterpart of the side modes above: after the same 0.2 seconds the sun is still the
    /// bank plus 275, the figure for Easy, and every cell is still grass. No difficulty is passed,
    /// so this also relies on LawnLevel's default.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Puzzle, Puzzle.Indestructible_NightLevel)]
    [InlineData(GameMode.Adventure, Puzzle.None)]
    public void ALevelWithoutASetUpKeepsItsBoardAndTheDifficultysStartingSun(GameMode mode, Puzzle puzzle)
    {
        using var lawn = new LawnLevel(mode: mode, puzzle: puzzle, level: LevelNowPlay.Adventure1_2);
        lawn.Host.RunSeconds(0.2f);
        Assert.Equal(LawnLayout.BankStartSun + 275, LawnLevel.Sun);
        Assert.All(lawn.Level.Cells, c => Assert.Equal(CellState.Grass, c.cellState));
    }

    [Fact]
    public void InitAllKeepsTheChoicesAndClearsTheMode()
    {
        // Each field gets a value other than the one a reset gives, so that a kept field and a
        // cleared one can be told apart: Flags must stay 2, while the mower count must go from 1
        // back to 5.
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_7;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Difficult;
        LevelStaticManager.Flags = 2;
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.IsGameOver = true;
        LevelStaticManager.LawnMowerNumber = 1;
        using var host = new HeadlessHost(GameSetup.Install, seed: 3);
        LevelStaticManager.InitAll();
        Assert.Equal((LevelNowPlay.Adventure1_7, NowDifficulty.Difficult, 2), (LevelStaticManager.levelNowPlay, LevelStaticManager.levelNowDifficulty, LevelStaticManager.Flags));
        Assert.Equal((GameMode.None, false, 5), (LevelStaticManager.NowGameMode, LevelStaticManager.IsGameOver, LevelStaticManager.LawnMowerNumber));
    }

    [Fact]
    public void WinningAdventureLevelsRecordsTheBestAndPaysTheFirstWinOnce()
    {
        // A win or a record left in these statics by another test would make the first win below
        // count as a repeat, so all four start from nothing.
        FinishLevelStaticManager.AD1_2_Win = false;
        FinishLevelStaticManager.AD1_2_LawnMowers = 0;
        SciencePoint.AD1_2_Obtain_Sciences = 0;
        MoneySystem.Money = 0;
        LevelStaticManager.NowGameMode = GameMode.Adventure;
        LevelStaticManager.levelNowPlay = LevelNowPlay.Adventure1_2;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.VeryDiffcult;
        LevelStaticManager.LawnMowerNumber = 4;
        FinishLevelStaticManager.WinLevel();
        // The second win is worse on both counts, two mowers instead of four and Easy instead of
        // VeryDiffcult. It must not lower the best of 4 mowers or the 5 science points.
        LevelStaticManager.LawnMowerNumber = 2;
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Easy;
        FinishLevelStaticManager.WinLevel();
        // The money is the total after both wins, so a first-win payment made twice would show
        // here.
        Assert.Equal(510, MoneySystem.Money);
        Assert.True(FinishLevelStaticManager.AD1_2_Win);
        Assert.Equal(4, FinishLevelStaticManager.AD1_2_LawnMowers);
        Assert.Equal(5, SciencePoint.AD1_2_Obtain_Sciences);
        // No host or lawn is disposed of here to clear anything, so the records are emptied by
        // hand. The science total is called for only after its points are back at zero.
        LevelStaticManager.NowGameMode = GameMode.None;
        FinishLevelStaticManager.AD1_2_Win = false;
        FinishLevelStaticManager.AD1_2_LawnMowers = 0;
        SciencePoint.AD1_2_Obtain_Sciences = 0;
        SciencePoint.TotalSciencePointNumber();
        MoneySystem.Money = 0;
    }

    /// <summary>
    /// Each row sets the choice of its own mode and leaves the other modes' at None. Adventure3_1
    /// shows the fallback: an adventure level without a title of its own gives "无".
    /// </summary>
    [Theory]
    [InlineData(GameMode.Adventure, LevelNowPlay.Adventure2_7, MiniGame.None, Puzzle.None, "冒险模式 2-7")]
    [InlineData(GameMode.Adventure, LevelNowPlay.Test_Night, MiniGame.None, Puzzle.None, "测试关卡-坟地")]
    [InlineData(GameMode.Adventure, LevelNowPlay.Adventure3_1, MiniGame.None, Puzzle.None, "无")]
    [InlineData(GameMode.MiniGame, LevelNowPlay.None, MiniGame.NutBowling_4, Puzzle.None, "坚果保龄球-4")]
    [InlineData(GameMode.MiniGame, LevelNowPlay.None, MiniGame.KnockOnTheJar_Endless, Puzzle.None, "敲罐子-无尽")]
    [InlineData(GameMode.Puzzle, LevelNowPlay.None, MiniGame.None, Puzzle.NetherChallenge_3, "幽冥挑战-3")]
    [InlineData(GameMode.Puzzle, LevelNowPlay.None, MiniGame.None, Puzzle.Indestructible_FogPoolLevel, "坚不可摧-炼金王国")]
    public void TheLevelTitleFollowsTheModeAndLevel(GameMode mode, LevelNowPlay level, MiniGame game, Puzzle puzzle, string title)
    {
        LevelStaticManager.NowGameMode = mode;
        LevelStaticManager.levelNowPlay = level;
        LevelStaticManager.MiniGame = game;
        LevelStaticManager.Puzzle = puzzle;
        // These matter to the endless jar row: with the level won but zero levels counted, its
        // title is expected bare, with no number after it.
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win = true;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = 0;
        LevelStaticManager.InitLevelName();
        Assert.Equal(title, LevelStaticManager.LevelName);
        LevelStaticManager.NowGameMode = GameMode.None;
        LevelStaticManager.MiniGame = MiniGame.None;
        LevelStaticManager.Puzzle = Puzzle.None;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win = false;
    }
}
