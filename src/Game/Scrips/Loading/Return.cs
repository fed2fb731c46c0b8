namespace Game;

/// <summary>Back to the main menu from any screen.</summary>
public sealed class Return : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click()
    {
        Application.UnloadUnusedAssets();
        SceneManager.LoadScene("MainMenu");
    }
}
