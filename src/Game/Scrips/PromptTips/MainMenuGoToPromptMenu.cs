namespace Game;

/// <summary>The main menu's tips button.</summary>
public sealed class MainMenuGoToPromptMenu : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene("PromptMenu");
}
