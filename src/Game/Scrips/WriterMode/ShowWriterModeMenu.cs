namespace Game;

/// <summary>Shows the author panel's open button only where the author mode is offered.</summary>
public sealed class ShowWriterModeMenu : Component
{
    public GameObject? WriterModeMenu;

    protected override void Update()
    {
        bool shown = WriterMode.IsCanTurnOutWriterMode || IsTestLevel();
        if (WriterModeMenu == null || WriterModeMenu.ActiveSelf == shown)
            return;
        WriterModeMenu.SetActive(shown);
        // A hidden button takes no clicks either.
        if (GetComponent<UIElement>() is { } frame)
            frame.RaycastTarget = shown;
    }

    public static bool IsTestLevel() => LevelStaticManager.NowGameMode switch
    {
        GameMode.Adventure => LevelStaticManager.levelNowPlay is LevelNowPlay.Test_Day or LevelNowPlay.Test_Night
            or LevelNowPlay.Test_Pool or LevelNowPlay.Test_NightPool or LevelNowPlay.Test,
        GameMode.MiniGame => LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && !IZManager.IsZombieSeed,
        _ => false,
    };
}
