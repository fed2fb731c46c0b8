namespace Game;

/// <summary>The main menu's puzzle button: opens the puzzle menu, and lights up under the pointer.</summary>
public sealed class StartPuzzle : Component
{
    public GameObject? Button;
    public GameObject? Shadow;
    public AudioSource? source;

    protected override void Start() => GetComponent<Button>()?.AddListener(OnClickToStartAdventure);

    public void OnClickToStartAdventure() => SceneManager.LoadScene("PuzzleMenu");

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
