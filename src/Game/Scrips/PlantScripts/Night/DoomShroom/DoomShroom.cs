namespace Game;

/// <summary>The doom-shroom: one explosion over a wide area, leaving a crater on its cell.</summary>
public sealed class DoomShroom : Component
{
    private const float LongerCrater = 10;

    /// <summary>Template of the explosion.</summary>
    public string AOE = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    private static bool SkillApplies(bool flag) => flag && !Calculation.IsIZ();

    /// <summary>An event of the explosion animation.</summary>
    public void Boom()
    {
        var blast = Instantiate(AOE, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (blast?.GetComponent<DoomShroomAOE>() is { } area)
        {
            area.IsPhantom = plant.GetPlantPhantom();
            area.DoomShroom = plant;
        }
        var cell = plant.OnCell ?? Transform.Parent?.GameObject.GetComponent<CellScript>();
        if (cell == null)
            return;
        if (SkillApplies(TechTreeStaticManager.DoomShroomSkill_1))
            cell.CraterExtraTimer = LongerCrater;
        if (!SkillApplies(TechTreeStaticManager.DoomShroomSkill_2))
            cell.CreateCrater();
    }
}
