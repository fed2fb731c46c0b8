namespace Game;

/// <summary>
/// Shows the settings page's panel of the page animator's state: the level's settings in "SetLevel", the
/// zombie pool in "SetZombies". The panels follow the state, never the buttons, so a page is never half shown.
/// </summary>
public sealed class CustomizeLevelPages : Component
{
    public const string SetLevelState = "SetLevel";
    public const string SetZombiesState = "SetZombies";

    public Animator? MenuAnimator;
    public GameObject? LevelPage;
    public GameObject? ZombiePage;

    protected override void LateUpdate()
    {
        var state = MenuAnimator?.CurrentStateName;
        Show(LevelPage, state == SetLevelState);
        Show(ZombiePage, state == SetZombiesState);
    }

    private static void Show(GameObject? page, bool shown)
    {
        if (page != null && page.ActiveSelf != shown)
            page.SetActive(shown);
    }
}
