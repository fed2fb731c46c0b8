/*
 * Turns the detail label through the story pages of the zombie now shown in almanacZombieBack. A
 * pointer click must pass the ClickCd gate, while Click can be called directly and turns the page
 * at once. The page counter is shared with the pane, which resets it for a new specimen.
 */
namespace Game;

/// <summary>The zombie detail text: a click turns to the kind's story pages, at most one turn a second.</summary>
public sealed class AlmanacZombieBackDetailShiftPage : Component
{
    public int CurrentPage;
    public int MaxPage = 1;
    public AlmanacZombieBack? almanacZombieBack;
    public Label? DetailText;
    public float FontSize;
    public float ClickCd = -1;

    protected override void Awake()
    {
        DetailText = GetComponent<Label>();
        if (DetailText != null)
            FontSize = DetailText.FontSize;
    }

    protected override void Update()
    {
        if (ClickCd < 0)
            ClickCd += Time.DeltaTime;
    }

    protected override void OnPointerClick()
    {
        if (ClickCd < 0)
            return;
        // Restarts the full one-second wait, dropping any small overshoot above zero.
        ClickCd = -1;
        Click();
    }

    public void Click()
    {
        if (DetailText == null)
            return;
        DetailText.FontSize = FontSize;
        if (almanacZombieBack?.ShowingZombie is not { } zombie || zombie.GameObject.IsDestroyed)
            return;
        if (!ZombieAlmanacTexts.Pages.TryGetValue(zombie.zombieType, out var pages))
            return;
        MaxPage = pages.Length;
        // The counter stops at the last page: with two pages, clicks show index 0, then 1, then 1
        // again.
        if (CurrentPage < MaxPage)
            CurrentPage++;
        DetailText.Text = pages[CurrentPage - 1].Text;
    }
}
