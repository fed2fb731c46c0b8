/*
 * Tests the science point arithmetic from two sides: one test calls the award directly, the other
 * opens the tech tree in a headless game and reads the balance off its label. Both write static
 * state, which is why disposal resets it.
 */
using Game.Tests.Save;

namespace Game.Tests.Menus;

/// <summary>Science points: the award of a won level, the recount, and the tech tree's counter with its author key.</summary>
public sealed class SciencePointTests : IDisposable
{
    // What these tests win, buy or unlock must not leak into the next test.
    public void Dispose() => NewGame.Reset();

    [Theory]
    [InlineData(5, NowDifficulty.Easy, 5)]
    [InlineData(5, NowDifficulty.VeryDiffcult, 5)]
    [InlineData(3, NowDifficulty.Normal, 3)]
    [InlineData(3, NowDifficulty.Difficult, 4)]
    [InlineData(4, NowDifficulty.VeryDiffcult, 5)]
    [InlineData(0, NowDifficulty.Easy, 0)]
    public void The_award_is_the_mowers_kept_plus_the_difficulty_bonus_at_most_five(int mowers, NowDifficulty difficulty, int award)
    {
        // The award reads the difficulty from this static, so it must be set before the call.
        // Three mowers on Difficult give 4.
        LevelStaticManager.levelNowDifficulty = difficulty;
        Assert.Equal(award, SciencePoint.GetSciencePoint(mowers));
        LevelStaticManager.levelNowDifficulty = NowDifficulty.Easy;
    }

    [Fact]
    public void The_tech_tree_counts_its_balance_and_the_author_key_lends_points_until_the_next_recount()
    {
        using var host = new HeadlessHost(GameSetup.Install, seed: 7);
        NewGame.Reset();
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        SciencePoint.AD2_12_Obtain_Sciences = 3;
        SciencePoint.HasUsedSciencePoint = 2;
        host.LoadScene("TechTree");
        host.RunFrame();
        var counter = GameObject.Find("SciencePoint")!.GetComponent<Label>()!;
        Assert.Equal(8, SciencePoint.TotalSciencePoint);
        Assert.Equal("科技点：6", counter.Text);

        host.PressKey(SciencePoint.DeveloperKey);
        Assert.Equal("科技点：1000005", counter.Text);
        // The recount drops the lent points: with 8 earned and 10 used the label shows -2, so the
        // balance is not held at zero.
        SciencePoint.TotalSciencePointNumber();
        SciencePoint.HasUsedSciencePoint = 10;
        SciencePoint.TotalSciencePointNumber();
        host.RunFrame();
        Assert.Equal("科技点：-2", counter.Text);
    }
}
