/*
 * Each frame the page copies the kind of the menu's shown plant into UnlockPlantType and fills its
 * labels from the TechSkillTable row for that kind and skillKind. UnlockedSkill and TurnOff write
 * the flags held by TechFlags. TechPlantSkillButton reads the same two fields to find its flag and
 * calls UnlockedSkill when its skill is to be chosen.
 */
namespace Game;

/// <summary>
/// One skill page of the plant panel: shows skill <see cref="skillKind"/> of the plant the panel shows,
/// and chooses it (the only chosen skill of that plant) or clears all of the plant's skills.
/// </summary>
public sealed class TechPlantSkill : Component
{
    public PlantType UnlockPlantType;
    public SkillKind skillKind;
    public TechMenu? Menu;
    public Label? SkillName;
    public Label? SkillDetail;
    public float FontSize;
    public bool IsSetFontSize;

    protected override void Update()
    {
        // Taken once, before any row scales the label, so it stays the unscaled base.
        if (!IsSetFontSize && SkillDetail != null)
        {
            FontSize = SkillDetail.FontSize;
            IsSetFontSize = true;
        }
        // With no plant shown, the last kind is kept.
        if (Menu?.ShowingPlant != null)
            UnlockPlantType = Menu.ShowingPlant.plantType;
        SkillTxtUpdate();
    }

    private void SkillTxtUpdate()
    {
        // Restored each frame, so a row with factor 1 is not left with the size of a scaled one.
        if (SkillDetail != null && FontSize != 0)
            SkillDetail.FontSize = FontSize;
        if (UnlockPlantType == PlantType.MiniPotatoMine)
            return;
        if (!TechFlags.HasSkills(UnlockPlantType) && !TechFlags.IsWithoutSkills(UnlockPlantType) && UnlockPlantType != PlantType.None)
        {
            Log.Info("No set SkillTxtUpdate.");
            return;
        }
        // The cast turns a negative number into a huge one, so one comparison rejects everything
        // outside 0 to 10.
        if ((uint)skillKind > 10)
            return;
        if (TechSkillTable.Find(UnlockPlantType, (int)skillKind) is not { } row)
        {
            SetTexts("暂无", "暂无");
            return;
        }
        if (SkillDetail != null && row.FontFactor != 1)
            SkillDetail.FontSize = FontSize * row.FontFactor;
        SetTexts(row.Name, row.Detail);
    }

    private void SetTexts(string name, string detail)
    {
        if (SkillName != null)
            SkillName.Text = name;
        if (SkillDetail != null)
            SkillDetail.Text = detail;
    }

    public void UnlockedSkill()
    {
        if (TechFlags.HasSkills(UnlockPlantType))
        {
            var group = TechFlags.Skills(UnlockPlantType);
            int n = (int)skillKind;
            // Skill numbers start at 1, so None and numbers above the plant's count change
            // nothing.
            if (n < 1 || n > group.Length)
                return;
            // Writing the whole group keeps at most one skill chosen: skill 2 of 3 gives false,
            // true, false.
            for (int i = 0; i < group.Length; i++)
                group[i].Value = i == n - 1;
        }
        else if (!TechFlags.IsWithoutSkills(UnlockPlantType) && UnlockPlantType is not (PlantType.None or PlantType.MiniPotatoMine))
        {
            Log.Info("No set skill unlocked.");
        }
    }

    public void TurnOff()
    {
        // Only the skill choices are cleared; the branch flag stays set, so the skills remain
        // open.
        if (TechFlags.HasSkills(UnlockPlantType))
        {
            foreach (var skill in TechFlags.Skills(UnlockPlantType))
                skill.Value = false;
        }
        else if (!TechFlags.IsWithoutSkills(UnlockPlantType) && UnlockPlantType is not (PlantType.None or PlantType.MiniPotatoMine))
        {
            Log.Info("No set skill TurnOff.");
        }
    }
}
