/*
 * Turns the detail label through the story pages of the plant now shown in almanacPlantBack. A
 * pointer click passes the ClickCd gate and starts a short delay, after which TurnPage looks up
 * the pages by plantType and writes the next one. Calling Click directly skips the gate.
 */
namespace Game;

/// <summary>The plant detail text: a click turns to the kind's story pages, at most one turn a second.</summary>
public sealed class AlmanacPlantBackDetailShiftPage : Component
{
    public int CurrentPage;
    public int MaxPage = 1;
    public AlmanacPlantBack? almanacPlantBack;
    public Label? DetailText;
    public float FontSize;
    /// <summary>
    /// Negative while cooling down; Update raises it to zero or just above. Starting at -1 also
    /// ignores clicks during the first second.
    /// </summary>
    public float ClickCd = -1;

    protected override void Awake()
    {
        DetailText = GetComponent<Label>();
        if (DetailText != null)
            FontSize = DetailText.FontSize;
    }

    public void ClearCurrentPage() => CurrentPage = 0;

    protected override void Update()
    {
        if (ClickCd < 0)
            ClickCd += Time.DeltaTime;
    }

    protected override void OnPointerClick()
    {
        if (ClickCd < 0)
            return;
        ClickCd -= 1;
        Click();
    }

    public void Click() => StartCoroutine(Calculation.Delay(0.01f, TurnPage));

    private void TurnPage()
    {
        if (DetailText == null)
            return;
        DetailText.FontSize = FontSize;
        if (almanacPlantBack?.ShowingPlant is not { } plant || plant.GameObject.IsDestroyed)
            return;
        if (!PlantAlmanacTexts.Pages.TryGetValue(plant.plantType, out var pages))
            return;
        MaxPage = pages.Length;
        // Zero means the detail text, and page n sits at index n - 1. With three pages, clicks
        // give 1, 2, 3 and then stay on 3.
        if (CurrentPage < MaxPage)
            CurrentPage++;
        var page = pages[CurrentPage - 1];
        DetailText.FontSize = FontSize * page.FontFactor;
        DetailText.Text = page.Text;
    }
}
