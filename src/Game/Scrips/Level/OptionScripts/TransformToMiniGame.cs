/*
 * Turns a click on a mini-game button into a started game: the choice is stored in
 * LevelStaticManager, then a scene or a lawn is opened.
 */
namespace Game;

/// <summary>A mini-game button: resets the level state, names the game and opens its lawn or its own screen.</summary>
public sealed class TransformToMiniGame : Component
{
    public MiniGame miniGame;
    public string goToLevel = "";
    public Transform? goToLevelAnnexPoint;

    protected override void OnPointerClick() => TransformMiniGame();

    public void TransformMiniGame()
    {
        // Must come before the two assignments, since a reset after them could wipe the choice.
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = miniGame;
        Application.UnloadUnusedAssets();
        switch (miniGame)
        {
            case MiniGame.CustomizeLevel:
                SceneManager.LoadScene("CustomizeLevelSettings");
                return;
            case MiniGame.ChessesSieges:
                SceneManager.LoadScene("ChessesSiegesMenu");
                return;
        }
        // A game without a lawn opens nothing, though the mode and game stay set.
        if (LevelEntry.MiniGameLawn(miniGame) is { } lawn)
            GoToTargetLevel(lawn);
    }

    public void GoToTargetLevel(BackgroundState backgroundState) =>
        LevelEntry.GoToTargetLevel(goToLevel, goToLevelAnnexPoint, Transform, backgroundState);
}
