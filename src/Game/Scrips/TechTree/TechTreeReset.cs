using System.Globalization;

namespace Game;

/// <summary>
/// The full reset: every point spent comes back and every bought plant and branch is locked again.
/// The tree is written once, after all its nodes are reset; a failed write is told to the player.
/// </summary>
public sealed class TechTreeReset : Component
{
    public GameObject? Detail;
    public GameObject? UnlockPlants;
    public Label? ResetTimesTxt;
    public TechSaveNotice? SaveNotice;

    protected override void Awake() => Detail?.SetActive(false);

    protected override void OnPointerEnter()
    {
        Detail?.SetActive(true);
        if (ResetTimesTxt != null)
            ResetTimesTxt.Text = "当前重置了 ：" + SciencePoint.ResetTimes.ToString(CultureInfo.InvariantCulture) + " 次";
    }

    protected override void OnPointerExit() => Detail?.SetActive(false);

    protected override void OnPointerClick() => ResetSciencePoint();

    public void ResetSciencePoint()
    {
        TechPartReset.IsPartReseting = false;
        SciencePoint.HasUsedSciencePoint = 0;
        SciencePoint.ResetTimes += 1;
        SciencePoint.TotalSciencePointNumber();
        TechTreeStaticManager.PaidPlants.Clear();
        TechTreeStaticManager.PaidSkillBranches.Clear();
        if (UnlockPlants != null)
        {
            foreach (var node in UnlockPlants.GetComponentsInChildren<TechIntersection>(true))
                node.ResetUnlockPlant();
        }
        if (!TechTreeFile.TrySave())
            SaveNotice?.Show(TechSaveNotice.ResetText);
    }
}
