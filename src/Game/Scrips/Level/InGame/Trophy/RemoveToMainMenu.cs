namespace Game;

/// <summary>The failure menu's button to the main menu: back there with the level state reset.</summary>
public sealed class RemoveToMainMenu : Component
{
    protected override void Start() => GetComponentInChildren<Button>()?.AddListener(Remove);

    public void Remove()
    {
        SceneManager.LoadScene("MainMenu");
        LevelStaticManager.InitAll();
    }
}
