/*
 * Hides the line at start, then shows it for nut-bowling games or destroys the object in the modes
 * listed as not needing it; anything unlisted keeps the object with its line hidden.
 */
namespace Game;

/// <summary>The red line that bounds the bowling zone of the nut-bowling games.</summary>
public sealed class BowlingRedLine : Component
{
    public GameObject? RedLine;

    protected override void Start()
    {
        RedLine?.SetActive(false);
        var game = LevelStaticManager.MiniGame;
        switch (LevelStaticManager.NowGameMode)
        {
            case GameMode.MiniGame when game is >= MiniGame.NutBowling_1 and <= MiniGame.NutBowling_6
                || (game == MiniGame.CustomizeLevel && TurnNutBowling.CustomizeLevelNutBowling):
                RedLine?.SetActive(true);
                break;
            // CustomizeLevel gets here only with bowling off, because the case above is tested
            // first.
            case GameMode.MiniGame when game is MiniGame.None or MiniGame.RandomGame or MiniGame.EatEatEat or MiniGame.CustomizeLevel:
            case GameMode.None or GameMode.Adventure or GameMode.Puzzle or GameMode.Survive:
                Destroy(GameObject);
                break;
        }
    }
}
