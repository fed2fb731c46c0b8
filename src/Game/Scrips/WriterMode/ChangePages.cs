/*
 * Turns the author panel one page per accepted click, with IsNext choosing the direction.
 */
namespace Game;

/// <summary>A page button of the author panel.</summary>
public sealed class ChangePages : Component
{
    public WriterModeShow? writerModeShow;
    public bool IsNext;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        // Accept stands last because it restarts the timer: a click refused for a pause or an open
        // prompt must not use up the debounce.
        if (LevelStaticManager.IsLevelPaused || LevelStaticManager.IsLevelInReadingPromptDetail || !ClickDebounce.Accept(ref ClickTimer))
            return;
        source?.Play();
        if (IsNext)
            writerModeShow?.Next();
        else
            writerModeShow?.Last();
    }
}
