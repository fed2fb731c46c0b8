namespace Game;

/// <summary>The cabbage-pult's own part: with its first skill, the first two planted in a level each bring sun.</summary>
public sealed class Cabbagepult : Component
{
    private const int BonusSuns = 3;
    private const int BonusPlantings = 2;

    /// <summary>Cabbage-pults planted in this level, counted in every mode.</summary>
    public static int PlantNumber;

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
        PlantNumber += 1;
        if (PlantNumber > BonusPlantings || !TechTreeStaticManager.CabbagepultSkill_1 || Calculation.IsIZ())
            return;
        for (int i = 0; i < BonusSuns; i++)
            PlantSun.FlyInNear(Sun, Transform.Position);
    }
}
