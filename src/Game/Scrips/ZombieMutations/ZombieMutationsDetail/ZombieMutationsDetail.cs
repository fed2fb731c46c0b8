namespace Game;

/// <summary>The zombie-mutation window: the level waits while it is open.</summary>
public sealed class ZombieMutationsDetail : Component
{
    private bool wasPaused;
    private bool wasReading;

    /// <summary>
    /// Opens the window, unless a help prompt's detail or another window is open: closing them in turn would
    /// give back a pause whose window is gone, and the level would stay paused with Escape refused.
    /// </summary>
    public static void Open(string template, Transform parent)
    {
        if (!LevelStaticManager.IsLevelInReadingPromptDetail)
            Instantiate(template, Vector3.Zero, parent);
    }

    protected override void Awake()
    {
        wasPaused = LevelStaticManager.IsLevelPaused;
        wasReading = LevelStaticManager.IsLevelInReadingPromptDetail;
        LevelStaticManager.IsLevelPaused = true;
        LevelStaticManager.IsLevelInReadingPromptDetail = true;
    }

    /// <summary>Closes the window and gives back the pause it found, so a pause set by something else stays.</summary>
    public void Close()
    {
        LevelStaticManager.IsLevelPaused = wasPaused;
        LevelStaticManager.IsLevelInReadingPromptDetail = wasReading;
        Destroy(GameObject);
    }
}
