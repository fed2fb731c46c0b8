namespace Game;

/// <summary>In the impostor game, a planted plant may turn out to be a zombie.</summary>
public sealed class AmongUsPlant : Component
{
    /// <summary>Template of the zombie the plant turns into.</summary>
    public string ZombieProfeb = "";

    public bool IsBecomePlantZombie;
    public int BecomeZombieChance = 15;

    /// <summary>Template of the transformation effect.</summary>
    public string Annex = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        if (LevelStaticManager.MiniGame != MiniGame.AmongUs || plant.plantState == PlantState.Disable || IsBecomePlantZombie)
            return;
        IsBecomePlantZombie = true;
        var level = LevelStaticManager.NowLevel;
        if (Random.Range(1, 101) > BecomeZombieChance || level == null || level.GetComponentsInChildren<Plant>().Count <= 1)
            return;
        var at = Transform.Position;
        if (Annex.Length > 0)
            Instantiate(Annex, at);
        var lane = Calculation.CellTransformLineY(plant.PlantOnLine);
        var made = Instantiate(ZombieProfeb, new Vector3(at.X, lane.Y, lane.Z));
        if (made?.GetComponent<Zombie>() is { } zombie)
            zombie.ZombieOnLine = plant.PlantOnLine;
        StartCoroutine(Calculation.Delay(0.01f, plant.DeleteThePlant));
    }
}
