namespace Game;

/// <summary>The main menu's survival button: it lights up under the pointer, but the survival mode does not open from here.</summary>
public sealed class StartSurvive : Component
{
    public GameObject? Button;
    public GameObject? Shadow;
    public AudioSource? source;

    protected override void Start() => GetComponent<Button>()?.AddListener(OnClickToStartAdventure);

    public void OnClickToStartAdventure()
    {
        // The survival menu is reached only after a survival level; the button has no level to lead to yet.
    }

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
