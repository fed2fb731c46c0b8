namespace Game;

/// <summary>The pea shooter's own part: with its third skill, the first one planted in a level brings sun.</summary>
public sealed class PeaShooter : Component
{
    private const int BonusSuns = 5;

    /// <summary>A pea shooter has already given its planting bonus in this level.</summary>
    public static bool IsFirstPlant;

    public bool IsEnable;

    /// <summary>Template of the bonus sun.</summary>
    public string Sun = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    protected override void Update()
    {
        if (plant.plantState != PlantState.Enable || IsEnable)
            return;
        IsEnable = true;
        if (IsFirstPlant || !TechTreeStaticManager.PeaShooterSkill_3 || Calculation.IsIZ())
            return;
        IsFirstPlant = true;
        for (int i = 0; i < BonusSuns; i++)
            PlantSun.FlyInNear(Sun, Transform.Position);
    }
}
