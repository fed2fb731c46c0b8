namespace Game;

/// <summary>
/// What the prop panel's animation moves: the panel comes out when its clip starts and goes away
/// when the closing clip starts. Opening lists the props afresh, so a prop just bought is offered.
/// </summary>
public sealed class ChangePropPanel : Component
{
    public GameObject? Panel;

    public void SlideIn()
    {
        Panel?.SetActive(true);
        Panel?.GetComponent<ChangePropBank>()?.ShowProp();
    }

    public void SlideOut() => Panel?.SetActive(false);
}
