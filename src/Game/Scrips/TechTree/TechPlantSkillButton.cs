namespace Game;

/// <summary>
/// The button of a skill page: chosen, choosable, or not open yet. A click chooses the page's skill, or
/// un-chooses it when it is the chosen one; it is refused while the plant's skills are not open.
/// </summary>
public sealed class TechPlantSkillButton : Component
{
    public GameObject? ChooseShow;
    public GameObject? NotChooseShow;
    public GameObject? NotUnlockedShow;
    public bool IsChooseThisSkill;
    public TechPlantSkill? Skill;
    public bool IsCanClick;
    public AudioSource? CanNotUnlockAudio;
    public AudioSource? source;

    protected override void Update()
    {
        // The looks are set before the flags are read again, so a look follows a change one frame later.
        ShowUpdate();
        ChooseSkillUpdate();
        IsCanClickUpdate();
    }

    protected override void OnPointerClick() => Click();

    private void ShowUpdate()
    {
        NotUnlockedShow?.SetActive(!IsCanClick);
        ChooseShow?.SetActive(IsCanClick && IsChooseThisSkill);
        NotChooseShow?.SetActive(IsCanClick && !IsChooseThisSkill);
    }

    private TechFlags.Flag? Row()
    {
        if (Skill == null)
            return null;
        var group = TechFlags.Skills(Skill.UnlockPlantType);
        int n = (int)Skill.skillKind;
        return n >= 1 && n <= group.Length ? group[n - 1] : null;
    }

    private void ChooseSkillUpdate()
    {
        if (Skill == null)
            return;
        if (Row() is { } row)
            IsChooseThisSkill = row.Value;
        else if (TechFlags.IsOutside(Skill.UnlockPlantType))
            Log.Info("No set ChooseSkillUpdate.");
    }

    private void IsCanClickUpdate()
    {
        if (Skill == null)
            return;
        var kind = Skill.UnlockPlantType;
        if (kind is PlantType.None or PlantType.MiniPotatoMine)
            return;
        if (kind is PlantType.RandomPlantPresent or PlantType.LilyPad or PlantType.PhantomNut or > PlantType.GhostLantern || TechFlags.Branch(kind) is not { } branch)
        {
            Log.Info("No set IsCanClickUpdate.");
            return;
        }
        IsCanClick = branch.Value;
    }

    public void Click()
    {
        if (!IsCanClick)
        {
            CanNotUnlockAudio?.Play();
            return;
        }
        source?.Play();
        if (Skill == null)
            return;
        if (Row() is { } row)
        {
            if (row.Value)
                row.Value = false;
            else
                Skill.UnlockedSkill();
        }
        else if (TechFlags.IsOutside(Skill.UnlockPlantType))
        {
            Log.Info("No set Click.");
        }
    }
}
