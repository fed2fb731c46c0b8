/*
 * Turns a click on a puzzle button into a started challenge, stored in LevelStaticManager before
 * its lawn opens.
 */
namespace Game;

/// <summary>A puzzle button: resets the level state, names the challenge and opens its lawn.</summary>
public sealed class TransformToPuzzle : Component
{
    public Puzzle puzzle;
    public string goToLevel = "";
    public Transform? goToLevelAnnexPoint;

    protected override void OnPointerClick() => TransformPuzzle();

    public void TransformPuzzle()
    {
        // The reset goes first so that it cannot wipe the choice stored next.
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.Puzzle;
        LevelStaticManager.Puzzle = puzzle;
        Application.UnloadUnusedAssets();
        // With no lawn for the puzzle, nothing opens.
        if (LevelEntry.PuzzleLawn(puzzle) is { } lawn)
            GoToTargetLevel(lawn);
    }

    public void GoToTargetLevel(BackgroundState backgroundState) =>
        LevelEntry.GoToTargetLevel(goToLevel, goToLevelAnnexPoint, Transform, backgroundState);
}
