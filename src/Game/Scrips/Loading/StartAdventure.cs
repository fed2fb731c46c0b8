namespace Game;

/// <summary>The main menu's adventure button: preloads the adventure menu, opens it, and lights up under the pointer.</summary>
public sealed class StartAdventure : Component
{
    public GameObject? Button;
    public GameObject? Shadow;
    public AudioSource? source;
    public SceneLoad? asyncOperation;

    protected override void Awake() => asyncOperation = SceneManager.LoadSceneAsync("AdventureMenu");

    protected override void Start() => GetComponent<Button>()?.AddListener(OnClickToStartAdventure);

    public void OnClickToStartAdventure() => SceneManager.LoadScene("AdventureMenu");

    protected override void OnPointerEnter()
    {
        source?.Play();
        Button?.SetActive(false);
        Shadow?.SetActive(true);
    }

    protected override void OnPointerExit()
    {
        Button?.SetActive(true);
        Shadow?.SetActive(false);
    }
}
