namespace Game;

/// <summary>The snow pea's own part: with its third skill it leaves a burst of frost where it dies.</summary>
public sealed class SnowPeaShooter : Component
{
    /// <summary>Template of the death frost.</summary>
    public string DieSkillAnnex = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    public void SnowPeaDieSkill()
    {
        if (!TechTreeStaticManager.SnowPeaSkill_3 || Calculation.IsIZ())
            return;
        var frost = Instantiate(DieSkillAnnex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (frost?.GetComponent<SnowPeaDieSkill>() is not { } area)
            return;
        area.IsPhantom = plant.GetPlantPhantom();
        area.line = plant.PlantOnLine;
    }
}
