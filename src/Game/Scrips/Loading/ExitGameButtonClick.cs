namespace Game;

/// <summary>Quits the game; the host saves the progress as the window closes.</summary>
public sealed class ExitGameButtonClick : Component
{
    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => Application.Quit();
}
