/*
 * Passes a click on to WriterMode.Run with this button's functionType, unless the level is paused
 * or the debounce refuses.
 */
namespace Game;

/// <summary>One action button of the author panel.</summary>
public sealed class KeyFunction : Component
{
    public WriterMode? WriterMode;
    public FunctionType functionType;
    public AudioSource? source;
    public float ClickTimer;

    protected override void Update() => ClickDebounce.Tick(ref ClickTimer);

    protected override void OnPointerClick() => Function();

    public void Function()
    {
        if (LevelStaticManager.IsLevelPaused || WriterMode == null || !ClickDebounce.Accept(ref ClickTimer))
            return;
        // Run returns false only for a value without an action, and then no sound plays.
        if (WriterMode.Run(functionType))
            source?.Play();
    }
}
