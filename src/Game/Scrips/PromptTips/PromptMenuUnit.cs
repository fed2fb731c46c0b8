/*
 * Handles the pointer on one entry of the tips menu: hovering swaps two pictures, and a click
 * writes the menu's fields or puts a prompt's detail into the menu. The two button flags decide
 * which of these a click does, and PromptMenu shows the new state on its next Update.
 */
namespace Game;

/// <summary>An entry of the tips menu: a topic that opens its list, or a prompt whose detail it shows.</summary>
public sealed class PromptMenuUnit : Component
{
    public GameObject? MouseEnterShow;
    public GameObject? MouseLeaveShow;
    public AudioSource? AudioSource;
    public PromptMenu? promptMenu;
    public PromptMenu_Index This_PromptMenu_Index;
    public PromptMenuShiftPage? ResetPage_Shift;
    public bool IsFirstIndexButton;
    public PromptMenu_First_Scence This_PromptMenu_First_Scence;
    public bool IsSecondIndexButton;
    public PromptType promptType;
    public Prompt? Prompt;
    public Transform? PromptDetailPosition;

    protected override void OnPointerEnter()
    {
        MouseLeaveShow?.SetActive(false);
        MouseEnterShow?.SetActive(true);
    }

    protected override void OnPointerExit() => Unlit();

    // An entry whose list is put away while the pointer rests on it gets no exit; it must not come back lit.
    protected override void OnDisable() => Unlit();

    private void Unlit()
    {
        MouseEnterShow?.SetActive(false);
        MouseLeaveShow?.SetActive(true);
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        AudioSource?.Play();
        // Shows the page numbered CurrentPage + 1 and hides the others, so CurrentPage 0 gives
        // page 1.
        ResetPage_Shift?.ResetAllPage();
        if (This_PromptMenu_Index == PromptMenu_Index.First && promptMenu != null)
            promptMenu.Now_PromptMenu_Index = PromptMenu_Index.Second;
        // The two flags are tested separately, so an entry with both set chooses its topic and
        // shows a detail.
        if (IsFirstIndexButton)
            FirstIndexButtonClick();
        if (IsSecondIndexButton)
            SecondIndexButtonClick();
    }

    public void FirstIndexButtonClick()
    {
        if (promptMenu != null)
            promptMenu.Now_PromptMenu_First_Scence = This_PromptMenu_First_Scence;
    }

    public void SecondIndexButtonClick()
    {
        // The templates come from the list of a Prompt component; if two share the type, the last
        // one wins. Without a Prompt the result is null, and the detail already on show stays.
        var template = Prompt?.PromptDetailProfebList.FindLast(p => p.promptType == promptType);
        if (template == null || PromptDetailPosition == null)
        {
            Log.Info("No promptDetail");
            return;
        }
        // Runs before the new detail is made, so the search can't catch it; true also finds
        // inactive ones.
        foreach (var shown in PromptDetailPosition.GameObject.GetComponentsInChildren<PromptDetail>(true))
            Destroy(shown.GameObject);
        Instantiate(template.Template, PromptDetailPosition.Position, PromptDetailPosition);
    }
}
