namespace Game;

/// <summary>
/// Sits on every plant and zombie: while the health display is on it makes the unit's one label,
/// once per display period (a plant only once it is planted; never for an almanac specimen).
/// </summary>
public sealed class ShowHpStart : Component
{
    public string hpShow = "";
    public Zombie? TargetZombie;
    public Plant? TargetPlant;
    public bool HasShow;

    protected override void Start()
    {
        TargetZombie = GetComponent<Zombie>();
        TargetPlant = GetComponent<Plant>();
    }

    protected override void Update() => ShowUpdate();

    public void ShowUpdate()
    {
        if (!LevelStaticManager.IsShowHp)
            return;
        if (TargetPlant != null)
            ShowPlantHp();
        else if (TargetZombie != null)
            ShowZombieHp();
    }

    public void ShowPlantHp()
    {
        if (HasShow || TargetPlant!.plantState != PlantState.Enable || TargetPlant.IsPlantAlmanac)
            return;
        HasShow = true;
        MakeLabel()?.Follow(TargetPlant, null);
    }

    public void ShowZombieHp()
    {
        if (HasShow || TargetZombie!.IsZombieAlmanac)
            return;
        HasShow = true;
        MakeLabel()?.Follow(null, TargetZombie);
    }

    private HpShow? MakeLabel() => Instantiate(hpShow, Transform.Position)?.GetComponent<HpShow>();

    /// <summary>
    /// Switches the display: turning it off lets every label beneath the level go on its next frame
    /// and lets every unit make a fresh one when it comes back on.
    /// </summary>
    public static void Turn()
    {
        LevelStaticManager.IsShowHp = !LevelStaticManager.IsShowHp;
        if (LevelStaticManager.IsShowHp || LevelStaticManager.NowLevel == null)
            return;
        var root = LevelStaticManager.NowLevel.GameObject;
        foreach (var label in root.GetComponentsInChildren<HpShow>(true))
        {
            label.TargetPlant = null;
            label.TargetZombie = null;
        }
        foreach (var start in root.GetComponentsInChildren<ShowHpStart>(true))
            start.HasShow = false;
    }
}
