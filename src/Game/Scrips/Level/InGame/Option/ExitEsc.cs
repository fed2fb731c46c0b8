/*
 * Passes a button press to the PauseGame on the current level's object, and does nothing when
 * either is missing.
 */
namespace Game;

/// <summary>The escape menu's "continue" button.</summary>
public sealed class ExitEsc : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click()
    {
        var level = LevelStaticManager.NowLevel;
        var pause = level != null ? level.GetComponent<PauseGame>() : null;
        pause?.Click();
    }
}
