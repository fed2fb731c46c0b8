namespace Game;

/// <summary>A setting of the customisable level, kept for the customise screen and the save file.</summary>
public static class LevelScenceSet
{
    public static BackgroundState CustomizeLevelScence = BackgroundState.Day;
}
