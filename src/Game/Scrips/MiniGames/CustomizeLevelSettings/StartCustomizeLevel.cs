namespace Game;

/// <summary>The settings page's start button: the customisable level on the chosen lawn.</summary>
public sealed class StartCustomizeLevel : Component
{
    public string goToLevel = "";

    public void Click()
    {
        LevelStaticManager.InitAll();
        LevelStaticManager.NowGameMode = GameMode.MiniGame;
        LevelStaticManager.MiniGame = MiniGame.CustomizeLevel;
        Application.UnloadUnusedAssets();
        GoToTargetLevel(LevelScenceSet.CustomizeLevelScence);
    }

    public void GoToTargetLevel(BackgroundState backgroundState) =>
        LevelEntry.GoToTargetLevel(goToLevel, null, Transform, backgroundState);
}
