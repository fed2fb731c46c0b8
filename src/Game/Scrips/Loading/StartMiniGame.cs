namespace Game;

/// <summary>The main menu's mini-game button: opens the mini-game menu, and lights up under the pointer.</summary>
public sealed class StartMiniGame : Component
{
    public GameObject? Button;
    public GameObject? Shadow;
    public AudioSource? source;

    protected override void Start() => GetComponent<Button>()?.AddListener(OnClickToStartAdventure);

    public void OnClickToStartAdventure() => SceneManager.LoadScene("MiniGameMenu");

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
