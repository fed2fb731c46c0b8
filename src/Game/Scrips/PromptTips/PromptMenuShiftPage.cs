namespace Game;

/// <summary>Turns the tips menu's pages back to the first whenever an entry is chosen.</summary>
public sealed class PromptMenuShiftPage : Component
{
    public PromptMenu? promptMenu;
    public int CurrentPage;
    public int MaxPages = 1;

    public void ResetAllPage()
    {
        if (promptMenu == null)
            return;
        foreach (var page in promptMenu.GetComponentsInChildren<PromptMenuPage>(true))
            page.GameObject.SetActive(page.Page == CurrentPage + 1);
    }
}
