namespace Game;

/// <summary>
/// The failure menu's way back to the level selection of the mode that was played, where the next level
/// or another try is one click away; a level of no mode has no such screen, and the button stays hidden.
/// </summary>
public sealed class RemoveToModeMenu : Component
{
    private string scene = "";

    protected override void Awake()
    {
        var mode = LevelStaticManager.NowGameMode;
        if (mode is > GameMode.None and <= GameMode.Survive)
            scene = Trophy.SceneName((TrophyLoadScence)mode);
        else
            GameObject.SetActive(false);
    }

    protected override void Start() => GetComponent<Button>()?.AddListener(Remove);

    public void Remove()
    {
        SceneManager.LoadScene(scene);
        LevelStaticManager.InitAll();
    }
}
