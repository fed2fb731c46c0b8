using System.Globalization;

namespace Game;

/// <summary>
/// The unlock button of the plant panel: buys the shown plant with science points, or, while the part
/// reset is on, gives back what the plant and everything built on it cost. A purchase is written to the
/// tech-tree file at once; when that fails it is taken back and the player is told.
/// </summary>
public sealed class TechUnlock : Component
{
    public GameObject? Show1;
    public GameObject? Show2;
    public TechMenu? Menu;
    public AudioSource? CanNotUnlockAudio;
    public string SuccessUnlockedAnnex = "";
    public string SuccessPartResetAnnex = "";
    public GameObject? LockTxt;
    public GameObject? UnlockTxt;
    public GameObject? PlantNotUnlockedTextShow;
    public GameObject? PartSetShow;
    public GameObject? AllPlant;

    /// <summary>The notice shown when the tech-tree file could not be written.</summary>
    public TechSaveNotice? SaveNotice;

    protected override void Update()
    {
        if (TechPartReset.IsPartReseting)
        {
            PartSetShow?.SetActive(true);
            PlantNotUnlockedTextShow?.SetActive(false);
            LockTxt?.SetActive(false);
            UnlockTxt?.SetActive(false);
            return;
        }
        if (Menu?.techIntersection is { } node && LockTxt?.GetComponentInChildren<Label>(true) is { } caption)
            caption.Text = node.IsSpecialCard ? "无法主动解锁" : "解锁,需要 : " + node.UnlockPlantIntersectionNeedSciencePoint.ToString(CultureInfo.InvariantCulture);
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
        if (TechPartReset.IsPartReseting)
        {
            PartResetClick();
            return;
        }
        if (Menu?.techIntersection is not { } node)
            return;
        if (!node.IsCanClick)
        {
            CanNotUnlockAudio?.Play();
            return;
        }
        if (Menu.ShowingPlant == null)
            return;
        var kind = Menu.ShowingPlant.plantType;
        if (TechFlags.IsShopPlant(kind))
        {
            if (!TechFlags.Unlock(kind)!.Value)
                CanNotUnlockAudio?.Play();
            return;
        }
        if (kind is PlantType.None or PlantType.MiniPotatoMine or PlantType.Melonpult or PlantType.WinterMelo)
            return;
        if (TechFlags.IsOutside(kind) || TechFlags.Unlock(kind) is not { } flag)
        {
            Log.Info("No Set Menu.ShowingPlant.plantType");
            return;
        }
        if (flag.Value)
            return;
        var price = node.UnlockPlantIntersectionNeedSciencePoint;
        if (SciencePoint.NowSciencePoint < price)
        {
            CanNotUnlockAudio?.Play();
            return;
        }
        SciencePoint.HasUsedSciencePoint += price;
        SciencePoint.TotalSciencePointNumber();
        flag.Value = true;
        TechTreeStaticManager.PaidPlants.Add(kind);
        if (!TechTreeFile.TrySave())
        {
            // Not kept on disk, so not kept at all: the player sees the refusal, not a plant that a crash would take back.
            TechTreeStaticManager.PaidPlants.Remove(kind);
            flag.Value = false;
            SciencePoint.HasUsedSciencePoint -= price;
            SciencePoint.TotalSciencePointNumber();
            CanNotUnlockAudio?.Play();
            SaveNotice?.Show();
            return;
        }
        Instantiate(SuccessUnlockedAnnex, node.Transform.Position);
    }

    public void LockedShow() => ShowCaption(LockTxt);

    public void UnlockedShow() => ShowCaption(UnlockTxt);

    public void PlantNotUnlockedShow() => ShowCaption(PlantNotUnlockedTextShow);

    private void ShowCaption(GameObject? shown)
    {
        PartSetShow?.SetActive(false);
        foreach (var caption in (GameObject?[])[LockTxt, UnlockTxt, PlantNotUnlockedTextShow])
            caption?.SetActive(caption == shown);
    }

    private void PartResetClick()
    {
        if (Menu?.techIntersection is not { IsCanClick: true } || Menu.ShowingPlant == null)
            return;
        ProducePartResetAnnex();
        PartReset(Menu.ShowingPlant.plantType);
        if (!TechTreeFile.TrySave())
            SaveNotice?.Show(TechSaveNotice.ResetText);
    }

    public void ProducePartResetAnnex()
    {
        var node = Menu!.techIntersection!;
        if (!node.IsUnlock)
            return;
        var kind = Menu.ShowingPlant!.plantType;
        if (kind is PlantType.SunFlower or PlantType.PeaShooter or PlantType.GatlingPea or PlantType.TwinsSunFlower or PlantType.GloomShroom
            && !TechFlags.Branch(kind)!.Value)
            CanNotUnlockAudio?.Play();
        else
            Instantiate(SuccessPartResetAnnex, node.Transform.Position);
    }

    /// <summary>Locks a plant again and gives back what was paid for it, then does the same to everything that needs it.</summary>
    public void PartReset(PlantType TargetPlantType) => PartReset(TargetPlantType, []);

    private void PartReset(PlantType kind, HashSet<PlantType> done)
    {
        // Each plant is reset once per chain, so a tree whose links loop back still comes to an end.
        if (!done.Add(kind))
            return;
        if (kind is PlantType.SunFlower or PlantType.PeaShooter || TechFlags.IsShopPlant(kind))
        {
            ResetBranch(kind);
            SciencePoint.TotalSciencePointNumber();
        }
        else if (TechFlags.HasSkills(kind))
        {
            ResetUnlock(kind);
            ResetBranch(kind);
            SciencePoint.TotalSciencePointNumber();
        }
        else if (kind is PlantType.Torchwood or PlantType.FireShooter)
        {
            ResetUnlock(kind);
            SciencePoint.TotalSciencePointNumber();
        }
        else if (kind is PlantType.ElderBamboo or PlantType.LilyPad or PlantType.PhantomNut or > PlantType.GhostLantern)
        {
            Log.Info("No Set PartReset");
        }
        ChainReset(kind, done);
    }

    private void ResetUnlock(PlantType kind)
    {
        var flag = TechFlags.Unlock(kind)!;
        if (!flag.Value)
            return;
        // Only a plant bought with points gives points back; one the author unlocked for free gives none.
        if (TechTreeStaticManager.PaidPlants.Remove(kind))
            GiveBack(GetUnluckedSciencePoint(kind));
        flag.Value = false;
    }

    private void ResetBranch(PlantType kind)
    {
        var flag = TechFlags.Branch(kind)!;
        if (!flag.Value)
            return;
        if (TechTreeStaticManager.PaidSkillBranches.Remove(kind))
            GiveBack(GetSkillSciencePoint(kind));
        flag.Value = false;
        foreach (var skill in TechFlags.Skills(kind))
            skill.Value = false;
    }

    /// <summary>
    /// Never more than was spent: a file from before the paid lists counts as paid what may have been
    /// opened for free, and points given back for those would be points made from nothing.
    /// </summary>
    private static void GiveBack(int price) =>
        SciencePoint.HasUsedSciencePoint -= Math.Clamp(price, 0, Math.Max(SciencePoint.HasUsedSciencePoint, 0));

    /// <summary>Resets every plant that needs <paramref name="TargetPlantType"/> through a Base or a Branch link.</summary>
    public void ChainReset(PlantType TargetPlantType) => ChainReset(TargetPlantType, [TargetPlantType]);

    private void ChainReset(PlantType kind, HashSet<PlantType> done)
    {
        foreach (var node in VisibleNodes())
        {
            foreach (var needed in node.BaseUnlockPlantList)
            {
                if (needed.ShowPlantType == kind)
                    PartReset(node.ShowPlantType, done);
            }
            foreach (var needed in node.BranchUnlockPlantList)
            {
                if (needed.ShowPlantType == kind)
                    PartReset(node.ShowPlantType, done);
            }
        }
    }

    public int GetSkillSciencePoint(PlantType TargetPlantType) =>
        VisibleNodes().Find(n => n.ShowPlantType == TargetPlantType)?.UnlockedSkillNeedSciencePoint ?? 0;

    public int GetUnluckedSciencePoint(PlantType TargetPlantType) =>
        VisibleNodes().Find(n => n.ShowPlantType == TargetPlantType)?.UnlockPlantIntersectionNeedSciencePoint ?? 0;

    private List<TechIntersection> VisibleNodes() => AllPlant != null ? AllPlant.GetComponentsInChildren<TechIntersection>() : [];
}
