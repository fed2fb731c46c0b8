/*
 * A click on a tree node drives this panel in a set order: Show opens it, ShowPlant swaps in the
 * plant's copy, then the node is stored in techIntersection. ShowPlantName paints picture,
 * backdrop and texts from ShowingPlant, so it runs again whenever that field changes. Update
 * derives the unlock button's look from the node and the plant's unlock flag, and the page count
 * from the plant's skills. TechPlantSkill and TechSkillButton read ShowingPlant from here, and the
 * latter techIntersection as well.
 */
namespace Game;

/// <summary>
/// The tech tree's plant panel: a still copy of the node's plant on its backdrop, its name and stat block,
/// the unlock button kept in the look of the plant's state, and pages (0 the plant, 1 to N its skills).
/// </summary>
public sealed class TechMenu : Component
{
    public Plant? ShowingPlant;
    public GameObject? ShowPlantPoint;
    public GameObject? Menu;
    public TechUnlock? UnlockButton;
    public TechIntersection? techIntersection;
    public Label? NameText;
    public Label? DetailText;
    /// <summary>
    /// The detail label's unscaled size, 0 until the first Update has read it.
    /// </summary>
    public float FontSize;
    public bool IsSetFontSize;
    public GameObject? Grass;
    public GameObject? NightGrass;
    public GameObject? Wilt;
    public GameObject? WasteLand;
    public GameObject? Pool;
    public GameObject? NightPool;
    public bool IsSkillMenu;
    public List<GameObject> PageList = [];
    public int PageIndex;
    public int PagesNumber = 1;

    /// <summary>The picture of the shown copy: the panel draws over the lawn, so the copy's look is painted here.</summary>
    public Image? PlantPicture;

    protected override void Awake() => Exit();

    protected override void Update()
    {
        // Read only once, because ShowPlantName later scales the label and a second reading would
        // take the scaled size as the base.
        if (!IsSetFontSize && DetailText != null)
        {
            FontSize = DetailText.FontSize;
            IsSetFontSize = true;
        }
        ShowUnlockTxt();
        SkillPagesUpdate();
    }

    public void Show()
    {
        Menu?.SetActive(true);
        ShowPlantName();
        PageIndex = 0;
        ShowPage();
    }

    public void ShowPlant(string plant)
    {
        if (ShowingPlant != null)
            Destroy(ShowingPlant.GameObject);
        var at = ShowPlantPoint != null ? ShowPlantPoint.Transform.Position : Transform.Position;
        var copy = Instantiate(plant, at, Transform);
        ShowingPlant = copy?.GetComponent<Plant>();
        if (ShowingPlant != null)
        {
            // Marked before its first frame, so the copy stands still and takes no cell.
            ShowingPlant.IsPlantAlmanac = true;
            foreach (var look in copy!.GetComponentsInChildren<SpriteRenderer>(true))
                look.Enabled = false;
        }
        // Show already painted the panel, but from the previous copy, so it is painted again from
        // the new one.
        ShowPlantName();
    }

    public void Exit()
    {
        if (ShowingPlant != null)
            Destroy(ShowingPlant.GameObject);
        // Cleared before ShowPlantName, which then falls back to the "暂无" texts with no backdrop.
        ShowingPlant = null;
        Menu?.SetActive(false);
        ShowPlantName();
        PageIndex = 0;
        ShowPage();
    }

    public void NextPage()
    {
        // PagesNumber itself is a valid index because page 0 is the plant: with 3 skills the pages
        // run from 0 to 3.
        PageIndex = Math.Min(PageIndex + 1, PagesNumber);
        ShowPage();
    }

    public void LastPage()
    {
        PageIndex = Math.Max(PageIndex - 1, 0);
        ShowPage();
    }

    private void ShowPage()
    {
        foreach (var page in PageList)
            page.SetActive(false);
        // An index beyond the list leaves all pages hidden instead of throwing.
        if (PageIndex < PageList.Count)
            PageList[PageIndex].SetActive(true);
    }

    private void ShowPlantName()
    {
        // All are hidden first, so the early returns below cannot leave the last plant's backdrop
        // on.
        foreach (var backdrop in (GameObject?[])[Grass, NightGrass, Wilt, WasteLand, Pool, NightPool])
            backdrop?.SetActive(false);
        SetTexts("暂无", "暂无");
        // Undoes the scaling of the plant shown before; 0 means the size has not been read yet.
        if (DetailText != null && FontSize != 0)
            DetailText.FontSize = FontSize;
        if (PlantPicture != null)
            PlantPicture.LookId = ShowingPlant != null ? ShowingPlant.plantType.ToString() : "";
        if (ShowingPlant == null)
            return;
        var kind = ShowingPlant.plantType;
        if (kind is PlantType.None or PlantType.MiniPotatoMine)
        {
            Grass?.SetActive(true);
            SetTexts("无", "无");
            return;
        }
        if (TechPlantDetails.Find(kind) is not { } row)
            return;
        // Scaled from the stored size, not the label's current one, so factors don't pile up: size
        // 20 with factor 0.8 would give 16 each time.
        if (DetailText != null)
            DetailText.FontSize = FontSize * row.FontFactor;
        (row.Backdrop switch
        {
            TechPlantDetails.Backdrop.NightGrass => NightGrass,
            TechPlantDetails.Backdrop.WasteLand => WasteLand,
            _ => Grass,
        })?.SetActive(true);
        SetTexts(row.Name, row.Block);
    }

    private void SetTexts(string name, string detail)
    {
        if (NameText != null)
            NameText.Text = name;
        if (DetailText != null)
            DetailText.Text = detail;
    }

    private void ShowUnlockTxt()
    {
        if (techIntersection == null || UnlockButton == null)
            return;
        // Tested before the flag, so a node that cannot be bought gets the not-unlocked look
        // without its flag being read.
        if (!techIntersection.IsCanClick)
        {
            UnlockButton.PlantNotUnlockedShow();
            return;
        }
        if (ShowingPlant == null)
            return;
        var kind = ShowingPlant.plantType;
        if (kind is PlantType.None or PlantType.MiniPotatoMine)
            return;
        if (TechFlags.IsOutside(kind) || TechFlags.Unlock(kind) is not { } flag)
        {
            Log.Info("No set ShowUnlockTxt.");
            return;
        }
        if (flag.Value)
            UnlockButton.UnlockedShow();
        else
            UnlockButton.LockedShow();
    }

    private void SkillPagesUpdate()
    {
        if (ShowingPlant == null || ShowingPlant.plantType == PlantType.None)
            return;
        var kind = ShowingPlant.plantType;
        // A kind without skills still counts one page, so NextPage can reach page 1.
        PagesNumber = TechFlags.HasSkills(kind) ? TechFlags.Skills(kind).Length : 1;
        if (!TechFlags.HasSkills(kind) && !TechFlags.IsWithoutSkills(kind) && kind != PlantType.MiniPotatoMine)
            Log.Info("No set SkillPagesUpdate.");
    }
}
