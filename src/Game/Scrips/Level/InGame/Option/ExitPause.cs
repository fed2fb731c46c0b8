namespace Game;

/// <summary>A "continue" object of the level: resumes, like Escape.</summary>
public sealed class ExitPause : Component
{
    public PauseGame? pause;

    protected override void OnPointerClick() => pause?.Esc();
}
