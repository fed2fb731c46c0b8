/*
 * Update shows one of three looks for the menu's current node and copies the node's price into
 * NeedSciencePoint. Click charges that price after checking that the plant is unlocked, its branch
 * is still closed and the points suffice. It then changes the used points, the branch flag and
 * PaidSkillBranches together and saves; a failed save reverts all three.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The panel's skill-branch button: once the plant is unlocked, opens its skills for science points.
/// Like a plant, an opened branch is written to the tech-tree file at once, and taken back if that fails.
/// </summary>
public sealed class TechSkillButton : Component
{
    public GameObject? Show1;
    public GameObject? Show2;
    public TechMenu? Menu;
    public AudioSource? CanNotUnlockAudio;
    /// <summary>
    /// The template placed at the node once the branch has been saved.
    /// </summary>
    public string SuccessUnlockedAnnex = "";
    public GameObject? NotUnlockSkillShow;
    public GameObject? UnlockedSkillShow;
    public GameObject? PlantNotUnlockedTextShow;
    /// <summary>
    /// Overwritten each frame from the node, so a value set elsewhere does not last.
    /// </summary>
    public int NeedSciencePoint;
    public TechSaveNotice? SaveNotice;

    protected override void Update()
    {
        ShowUpdate();
        NeedSciencePointUpdate();
    }

    protected override void OnPointerEnter()
    {
        Show1?.SetActive(false);
        Show2?.SetActive(true);
    }

    protected override void OnPointerExit()
    {
        Show1?.SetActive(true);
        Show2?.SetActive(false);
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (Menu?.ShowingPlant == null || Menu.techIntersection is not { } node)
            return;
        // This is the node's own copy of the unlock state, which it refreshes from the flag in its
        // Update.
        if (!node.IsUnlock)
        {
            CanNotUnlockAudio?.Play();
            return;
        }
        var kind = Menu.ShowingPlant.plantType;
        if (kind is PlantType.None or PlantType.MiniPotatoMine)
            return;
        if (!HasBranch(kind, out var flag))
        {
            Log.Info("No set Click.");
            return;
        }
        // An open branch ends the click here, so it cannot be charged twice.
        if (flag.Value)
            return;
        // Held in a local so that the refund below equals the charge.
        var price = NeedSciencePoint;
        // Having exactly the price is enough: 3 points pay for a price of 3.
        if (SciencePoint.NowSciencePoint < price)
        {
            CanNotUnlockAudio?.Play();
            return;
        }
        SciencePoint.HasUsedSciencePoint += price;
        // Called after each change to HasUsedSciencePoint, in the charge and in the refund alike.
        SciencePoint.TotalSciencePointNumber();
        flag.Value = true;
        TechTreeStaticManager.PaidSkillBranches.Add(kind);
        // The flag and the paid record are set before this call so that the save can include them.
        // On failure each step is undone, and the return skips the success effect.
        if (!TechTreeFile.TrySave())
        {
            TechTreeStaticManager.PaidSkillBranches.Remove(kind);
            flag.Value = false;
            SciencePoint.HasUsedSciencePoint -= price;
            SciencePoint.TotalSciencePointNumber();
            CanNotUnlockAudio?.Play();
            SaveNotice?.Show();
            return;
        }
        Instantiate(SuccessUnlockedAnnex, node.Transform.Position);
    }

    private void ShowUpdate()
    {
        if (Menu?.techIntersection is not { } node)
            return;
        // A locked plant shows only its text, whatever its branch flag says.
        if (!node.IsUnlock)
        {
            Only(PlantNotUnlockedTextShow);
            return;
        }
        if (Menu.ShowingPlant == null)
            return;
        var kind = Menu.ShowingPlant.plantType;
        if (kind is PlantType.None or PlantType.MiniPotatoMine)
            return;
        if (!HasBranch(kind, out var flag))
        {
            Log.Info("No set ShowUpdate.");
            return;
        }
        Only(flag.Value ? UnlockedSkillShow : NotUnlockSkillShow);
    }

    private void NeedSciencePointUpdate()
    {
        if (Menu?.techIntersection is not { } node)
            return;
        NeedSciencePoint = node.UnlockedSkillNeedSciencePoint;
        // The search includes inactive children, so the caption is kept current even while this
        // look is hidden.
        if (NotUnlockSkillShow?.GetComponentInChildren<Label>(true) is { } caption)
            caption.Text = "解锁衍生\n需要 : " + NeedSciencePoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Every kind from the sunflower to the ghost lantern owns a branch flag, but for the few the tree has no branch for.</summary>
    private static bool HasBranch(PlantType kind, out TechFlags.Flag flag)
    {
        // The flag is null whenever this returns false, so callers may use it only after true.
        flag = null!;
        if (kind is PlantType.RandomPlantPresent or PlantType.LilyPad or PlantType.PhantomNut or > PlantType.GhostLantern)
            return false;
        // A kind that passes the list above but has no branch flag gives null here and is reported
        // as false.
        flag = TechFlags.Branch(kind)!;
        return flag != null;
    }

    private void Only(GameObject? shown)
    {
        // Hides the other looks in the same pass that shows the wanted one; if that one is unset,
        // all end up hidden.
        foreach (var look in (GameObject?[])[NotUnlockSkillShow, UnlockedSkillShow, PlantNotUnlockedTextShow])
            look?.SetActive(look == shown);
    }
}
