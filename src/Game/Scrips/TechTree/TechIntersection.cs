using System.Globalization;

namespace Game;

/// <summary>
/// One plant node of the tech tree. Every frame it works out from the flags whether its plant is unlocked
/// and whether it can be bought: all of its Base nodes unlocked, or any of its Branch nodes, and none of
/// its Contradiction nodes. A click opens the plant panel on it.
/// </summary>
public sealed class TechIntersection : Component
{
    public PlantType PlantIntersection;

    /// <summary>The template of the plant the panel shows.</summary>
    public string ShowPlant = "";

    public int UnlockPlantIntersectionNeedSciencePoint = 1;
    public bool HasUnlockedSkill;
    public int UnlockedSkillNeedSciencePoint = 1;
    public AudioSource? CantClickAudio;
    public GameObject? Detail;
    public Label? SunPointText;
    public TechMenu? Menu;
    public bool IsUnlock;
    public bool IsCanClick = true;
    public GameObject? NotCanClickShow;
    public GameObject? CanClickShow;
    public GameObject? UnlockShow;
    public List<TechIntersection> BaseUnlockPlantList = [];
    public List<TechIntersection> BranchUnlockPlantList = [];
    public List<TechIntersection> ContradictionUnlockPlantList = [];
    public bool IsSpecialCard;

    /// <summary>The kind of the shown plant, which is the node's own kind in every authored node.</summary>
    public PlantType ShowPlantType => PlantIntersection;

    protected override void Awake()
    {
        Detail?.SetActive(false);
        IsCanClick = true;
        if (SunPointText != null)
            SunPointText.Text = CardClick.GetTargetPlantTypeNeedSunPoint(PlantIntersection).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        IsUnlockUpdate();
        ShowUpdate();
    }

    protected override void OnPointerClick() => Click();

    public void Click()
    {
        if (Menu == null)
            return;
        Menu.Show();
        Menu.ShowPlant(ShowPlant);
        Menu.techIntersection = this;
    }

    public void ShowStart() => IsCanClick = true;

    public void IsUnlockUpdate()
    {
        IsUnlockUpdate_1();
        if (BaseUnlockPlantList.Count > 0)
            IsCanClick = BaseUnlockPlantList.TrueForAll(static n => n.IsUnlock);
        else if (BranchUnlockPlantList.Count > 0 || ContradictionUnlockPlantList.Count > 0)
            IsCanClick = false;
        else
            return;
        if (BranchUnlockPlantList.Exists(static n => n.IsUnlock))
            IsCanClick = true;
        if (ContradictionUnlockPlantList.Count == 0 || !IsCanClick)
            return;
        foreach (var rival in ContradictionUnlockPlantList)
        {
            if (rival.IsUnlock)
            {
                IsUnlock = false;
                IsCanClick = false;
            }
        }
    }

    private void IsUnlockUpdate_1()
    {
        if (PlantIntersection is PlantType.None or PlantType.MiniPotatoMine)
            return;
        if (PlantIntersection is PlantType.RandomPlantPresent or PlantType.ElderBamboo or PlantType.PhantomNut or > PlantType.GhostLantern
            || TechFlags.Unlock(PlantIntersection) is not { } flag)
        {
            Log.Info("No set IsUnlockUpdate_1.");
            return;
        }
        IsUnlock = flag.Value;
    }

    public void ShowUpdate()
    {
        UnlockShow?.SetActive(IsUnlock);
        CanClickShow?.SetActive(!IsUnlock && IsCanClick);
        NotCanClickShow?.SetActive(!IsUnlock && !IsCanClick);
    }

    /// <summary>The full reset of this node: locked again (the starting and shop plants excepted) with its skills cleared.</summary>
    public void ResetUnlockPlant()
    {
        IsUnlock = false;
        IsCanClick = true;
        ResetUnlockPlant_1();
        IsUnlockUpdate();
        ShowUpdate();
        ResetSkills();
    }

    private void ResetUnlockPlant_1()
    {
        switch (PlantIntersection)
        {
            case PlantType.SunFlower or PlantType.PeaShooter:
                TechFlags.Unlock(PlantIntersection)!.Value = true;
                break;
            case PlantType.TwinsSunFlower or PlantType.GatlingPea or PlantType.None or PlantType.MiniPotatoMine:
                break;
            case PlantType.GloomShroom or PlantType.LilyPad or PlantType.RandomPlantPresent or PlantType.ElderBamboo or >= PlantType.PhantomNut
                when PlantIntersection is not (PlantType.ShiftNut or PlantType.GhostLantern):
                Log.Info("No set ResetUnlockPlant_1.");
                break;
            default:
                if (TechFlags.Unlock(PlantIntersection) is { } flag)
                    flag.Value = false;
                break;
        }
    }

    private void ResetSkills()
    {
        if (TechFlags.HasSkills(PlantIntersection))
        {
            TechFlags.Branch(PlantIntersection)!.Value = false;
            foreach (var skill in TechFlags.Skills(PlantIntersection))
                skill.Value = false;
        }
        else if (TechFlags.IsOutside(PlantIntersection))
        {
            Log.Info("No set ResetSkills.");
        }
    }
}
