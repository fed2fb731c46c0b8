namespace Game;

/// <summary>The title: preloads the main menu and lets it in as soon as any pointer button goes down.</summary>
public sealed class StartGame : Component
{
    public SceneLoad? asyncOperation;

    protected override void Awake() => asyncOperation = SceneManager.LoadSceneAsync("MainMenu");

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1) || Input.GetMouseButtonDown(2))
            OnClickToStartGame();
    }

    public void OnClickToStartGame()
    {
        if (asyncOperation == null || asyncOperation.AllowSceneActivation)
            return;
        GetComponent<AudioSource>()?.Play();
        asyncOperation.AllowSceneActivation = true;
        Log.Info("Title clicked; the main menu opens once it is loaded.");
    }
}
