/*
 * Displays one live zombie with its background, name and text. ShiftShowZombie does the whole swap
 * within the call: it hides the backgrounds, destroys the old specimen, creates the new one and
 * lets ShowZombieDetail find the row by its zombieType. ShowingZombie is also read by the
 * page-turning component, whose counter is set back to zero on each successful swap.
 */
namespace Game;

/// <summary>The zombie almanac's detail pane: a live specimen on its small lawn, its name and its text.</summary>
public sealed class AlmanacZombieBack : Component
{
    public Zombie? ShowingZombie;
    public Transform? ShowZombiePoint;
    public Label? DetailText;
    public Label? NameText;
    public GameObject? Grass;
    public GameObject? NightGrass;
    public GameObject? WasteLand;
    public GameObject? Pool;
    public GameObject? NightPool;
    public AlmanacZombieBackDetailShiftPage? almanacZombieBackDetailShiftPage;

    protected override void Start()
    {
        HideBackgrounds();
        Grass?.SetActive(true);
    }

    public void ShiftShowZombie(string zombie)
    {
        HideBackgrounds();
        // Nothing is shown before the first choice, and a specimen already destroyed elsewhere
        // must not be destroyed again.
        if (ShowingZombie != null && !ShowingZombie.GameObject.IsDestroyed)
            DestroyImmediate(ShowingZombie.GameObject);
        // Without an assigned point the specimen appears at the pane's own position.
        var at = ShowZombiePoint != null ? ShowZombiePoint.Position : Transform.Position;
        var specimen = Instantiate(zombie, at, ShowZombiePoint)?.GetComponent<Zombie>();
        ShowingZombie = specimen;
        if (specimen == null)
            return;
        specimen.IsZombieAlmanac = true;
        // Zero stands for the detail text, so the next click opens the new zombie's first story
        // page.
        if (almanacZombieBackDetailShiftPage != null)
            almanacZombieBackDetailShiftPage.CurrentPage = 0;
        ShowZombieDetail(specimen);
    }

    public void ShowZombieDetail(Zombie zombie)
    {
        // A kind missing from the table keeps the previous name and text.
        if (!ZombieAlmanacTexts.Details.TryGetValue(zombie.zombieType, out var row))
            return;
        Background(row.Background)?.SetActive(true);
        if (NameText != null)
            NameText.Text = row.Name;
        if (DetailText != null)
            DetailText.Text = row.Text;
    }

    private GameObject? Background(AlmanacBackground background) => background switch
    {
        AlmanacBackground.Grass => Grass,
        AlmanacBackground.NightGrass => NightGrass,
        AlmanacBackground.WasteLand => WasteLand,
        AlmanacBackground.Pool => Pool,
        AlmanacBackground.NightPool => NightPool,
        _ => null,
    };

    private void HideBackgrounds()
    {
        // Unassigned backgrounds are null entries and are skipped, so a pane may offer only some
        // of them.
        foreach (var back in (GameObject?[])[Grass, NightGrass, WasteLand, Pool, NightPool])
            back?.SetActive(false);
    }
}
