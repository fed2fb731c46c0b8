namespace Game;

/// <summary>The guards of an author widget's click: the pause, an open prompt where the widget minds it, and the debounce.</summary>
public static class WidgetClick
{
    public static bool Accept(ref float clickTimer, AudioSource? source, bool mindsPrompt)
    {
        if (LevelStaticManager.IsLevelPaused || (mindsPrompt && LevelStaticManager.IsLevelInReadingPromptDetail))
            return false;
        if (!ClickDebounce.Accept(ref clickTimer))
            return false;
        source?.Play();
        return true;
    }
}
