namespace Game;

/// <summary>The zombie-mutation window: the level waits while it is open.</summary>
public sealed class ZombieMutationsDetail : Component
{
    private bool wasPaused;
    private bool wasReading;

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
