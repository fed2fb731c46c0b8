namespace Game;

/// <summary>Leaves the tech tree for the main menu.</summary>
public sealed class TechTreeRemove : Component
{
    protected override void OnPointerClick() => SceneManager.LoadScene("MainMenu");
}
