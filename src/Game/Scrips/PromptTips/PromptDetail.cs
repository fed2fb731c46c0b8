/*
 * Turns the pages of one prompt's explanation: Left and Right clamp the wanted index, TurnTo
 * switches the page objects, and ArrowShow then fits the arrows to CurrentPage.
 */
namespace Game;

/// <summary>A help prompt's paged explanation, with arrows that hide at either end.</summary>
public sealed class PromptDetail : Component
{
    public PromptType promptType;
    public List<GameObject> Pages = [];
    public int MaxPage = 1;
    public int CurrentPage;
    public GameObject? LeftArrow;
    public GameObject? RightArrow;

    /// <summary>
    /// Only the arrows are set here; no page is switched before the first turn, so the template's
    /// own active page has to match CurrentPage.
    /// </summary>
    protected override void Awake() => ArrowShow();

    public void ArrowShow()
    {
        LeftArrow?.SetActive(true);
        RightArrow?.SetActive(true);
        if (CurrentPage == 0)
            LeftArrow?.SetActive(false);
        // Pages count from 0: with MaxPage 3 the right arrow goes at page 2, and with MaxPage 1
        // both arrows are hidden.
        if (CurrentPage >= MaxPage - 1)
            RightArrow?.SetActive(false);
    }

    public void Left() => TurnTo(Math.Max(CurrentPage - 1, 0));

    public void Right() => TurnTo(Math.Min(CurrentPage + 1, MaxPage - 1));

    private void TurnTo(int page)
    {
        foreach (var p in Pages)
            p.SetActive(false);
        CurrentPage = page;
        if (CurrentPage >= 0 && CurrentPage < Pages.Count)
            Pages[CurrentPage].SetActive(true);
        ArrowShow();
    }
}
