/*
 * Checks, one level per row, whether the red line object survives the level's start and, if it
 * does, whether it is visible.
 */
namespace Game.Tests.Level;

public sealed class BowlingRedLineTests
{
    /// <summary>
    /// Kept and shown are separate: AmongUs keeps the object but hides it, while EatEatEat has none
    /// left. The customisable level follows the static bowling switch.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MiniGame, MiniGame.NutBowling_1, false, true, true)]
    [InlineData(GameMode.MiniGame, MiniGame.NutBowling_6, false, true, true)]
    [InlineData(GameMode.MiniGame, MiniGame.CustomizeLevel, true, true, true)]
    [InlineData(GameMode.MiniGame, MiniGame.CustomizeLevel, false, false, false)]
    [InlineData(GameMode.MiniGame, MiniGame.EatEatEat, false, false, false)]
    [InlineData(GameMode.MiniGame, MiniGame.AmongUs, false, true, false)]
    [InlineData(GameMode.Adventure, MiniGame.None, false, false, false)]
    [InlineData(GameMode.Puzzle, MiniGame.None, false, false, false)]
    public void TheRedLineShowsInBowlingStaysHiddenInTheOtherMiniGamesAndGoesElsewhere(GameMode mode, MiniGame game, bool bowling, bool kept, bool shown)
    {
        // Set before the lawn is built, so the level finds it from its first frame.
        TurnNutBowling.CustomizeLevelNutBowling = bowling;
        try
        {
            using var lawn = new LawnLevel(mode: mode, miniGame: game);
            lawn.Host.RunFrames(2);
            // Passing true also searches inactive objects, so null means gone and not merely
            // hidden.
            var redLine = lawn.Level.GetComponentInChildren<BowlingRedLine>(true);
            Assert.Equal(kept, redLine != null);
            if (redLine != null)
                Assert.Equal(shown, redLine.RedLine!.ActiveSelf);
        }
        finally
        {
            TurnNutBowling.CustomizeLevelNutBowling = false;
        }
    }
}
