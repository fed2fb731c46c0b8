namespace Game;

/// <summary>The cherry bomb: one blast over its own line and the lines beside it.</summary>
public sealed class CherryBomb : Component
{
    /// <summary>Templates of the blast, and of the wider blast of its first skill.</summary>
    public string Annex = "";
    public string LargeAnnex = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    /// <summary>An event of the fuse animation.</summary>
    public void Boom()
    {
        bool large = TechTreeStaticManager.CherryBombSkill_1 && !Calculation.IsIZ();
        var blast = Instantiate(large ? LargeAnnex : Annex, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (blast?.GetComponent<CherryBombAOEAnnex>() is not { } area)
            return;
        area.TargetLine = plant.PlantOnLine;
        area.IsJustAnnex = true;
        area.IsPhantom = plant.GetPlantPhantom();
    }
}
