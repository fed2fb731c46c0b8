/*
 * Writes the level's difficulty as a digit from 1 to 5 into the label on the same object, once at
 * start; any other value leaves only the prefix.
 */
namespace Game;

/// <summary>The board's difficulty label.</summary>
public sealed class ChessesSiegesShowDifficult : Component
{
    protected override void Start()
    {
        if (GetComponent<Label>() is not { } label)
            return;
        label.Text = "难度 : " + LevelStaticManager.levelNowDifficulty switch
        {
            NowDifficulty.VeryEasy => "1",
            NowDifficulty.Easy => "2",
            NowDifficulty.Normal => "3",
            NowDifficulty.Difficult => "4",
            NowDifficulty.VeryDiffcult => "5",
            _ => "",
        };
    }
}
