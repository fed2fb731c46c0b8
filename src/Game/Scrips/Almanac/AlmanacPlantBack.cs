/*
 * Displays one live plant with its background, name and text. ShiftShowPlant takes a template
 * name, waits briefly, replaces the old specimen and passes the new one to ShowPlantDetail, which
 * looks up the row by the specimen's own plantType. ShowingPlant is shared with the page-turning
 * component, which reads it to find the story pages and whose page counter is reset here.
 */
namespace Game;

/// <summary>The plant almanac's detail pane: a live specimen on its small lawn, its name and its text.</summary>
public sealed class AlmanacPlantBack : Component
{
    public Plant? ShowingPlant;
    public Transform? ShowPlantPoint;
    public Label? DetailText;
    public float FontSize = 1;
    public Label? NameText;
    public GameObject? Grass;
    public GameObject? NightGrass;
    public GameObject? Wilt;
    public GameObject? WasteLand;
    public GameObject? Pool;
    public GameObject? NightPool;
    public AlmanacPlantBackDetailShiftPage? almanacPlantBackDetailShiftPage;

    protected override void Start()
    {
        // Keeps the label's starting size as the base for each row's factor, so factors don't
        // build up: base 20 with factor 0.8 gives 16 however often it is shown.
        if (DetailText != null)
            FontSize = DetailText.FontSize;
        HideBackgrounds();
        Grass?.SetActive(true);
    }

    /// <summary>Swaps the specimen a moment later, so the click that asked for it has finished first.</summary>
    public void ShiftShowPlant(string plant) => StartCoroutine(Calculation.Delay(0.01f, () =>
    {
        if (ShowingPlant != null && !ShowingPlant.GameObject.IsDestroyed)
            DestroyImmediate(ShowingPlant.GameObject);
        HideBackgrounds();
        var at = ShowPlantPoint != null ? ShowPlantPoint.Position : Transform.Position;
        var specimen = Instantiate(plant, at, ShowPlantPoint)?.GetComponent<Plant>();
        // Stored before the null check, so a template that yields no Plant leaves null here and
        // not the specimen just destroyed.
        ShowingPlant = specimen;
        if (specimen == null)
            return;
        specimen.plantState = PlantState.Almanac;
        specimen.IsPlantAlmanac = true;
        if (almanacPlantBackDetailShiftPage != null)
            almanacPlantBackDetailShiftPage.CurrentPage = 0;
        ShowPlantDetail(specimen);
    }));

    public void ShowPlantDetail(Plant plant)
    {
        // A kind without a row changes nothing here; after ShiftShowPlant that means no background
        // is showing.
        if (!PlantAlmanacTexts.Details.TryGetValue(plant.plantType, out var row))
            return;
        if (DetailText != null && row.FontFactor is { } factor)
            DetailText.FontSize = FontSize * factor;
        Background(row.Background)?.SetActive(true);
        if (NameText != null)
            NameText.Text = row.Name;
        if (DetailText != null)
            DetailText.Text = row.Text;
    }

    /// <summary>
    /// An unlisted value gives null, as does an unassigned field, and the caller's null-conditional
    /// call then shows nothing.
    /// </summary>
    private GameObject? Background(AlmanacBackground background) => background switch
    {
        AlmanacBackground.Grass => Grass,
        AlmanacBackground.NightGrass => NightGrass,
        AlmanacBackground.Wilt => Wilt,
        AlmanacBackground.WasteLand => WasteLand,
        AlmanacBackground.Pool => Pool,
        AlmanacBackground.NightPool => NightPool,
        _ => null,
    };

    private void HideBackgrounds()
    {
        foreach (var back in (GameObject?[])[Grass, NightGrass, Wilt, WasteLand, Pool, NightPool])
            back?.SetActive(false);
    }
}
