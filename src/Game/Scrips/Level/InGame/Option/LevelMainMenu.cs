namespace Game;

/// <summary>The in-level menu button: pauses or resumes, like Escape.</summary>
public sealed class LevelMainMenu : Component
{
    public PauseGame? pauseGame;

    protected override void OnPointerClick() => pauseGame?.Esc();
}
