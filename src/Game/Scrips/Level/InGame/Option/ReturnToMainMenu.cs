namespace Game;

/// <summary>The escape menu's way out of the level, back to the main menu.</summary>
public sealed class ReturnToMainMenu : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click()
    {
        Application.UnloadUnusedAssets();
        LevelStaticManager.InitAll();
        SceneManager.LoadScene("MainMenu");
    }
}
