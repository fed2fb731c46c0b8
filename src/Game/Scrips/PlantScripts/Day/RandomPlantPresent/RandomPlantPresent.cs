namespace Game;

/// <summary>A present that opens into a plant drawn from the lists of the lawn it stands on.</summary>
public sealed class RandomPlantPresent : Component
{
    /// <summary>The pool being built, from the templates' names; it starts as the template's own list.</summary>
    public List<string> plants = [];
    public List<string> DayPlants = [];
    public List<string> NightPlants = [];

    /// <summary>Template of the fog that plants the drawn plant.</summary>
    public string Randoms = "";

    private Plant plant = null!;

    protected override void Awake() => plant = GetComponent<Plant>()!;

    /// <summary>An event of the opening animation.</summary>
    public void RandomPlants()
    {
        switch (LevelStaticManager.NowLevel?.backgroundState)
        {
            case BackgroundState.Day:
                plants.AddRange(DayPlants);
                break;
            case BackgroundState.Night:
                if (!RandomModeLimited.randomModeLimited)
                    plants.AddRange(DayPlants);
                plants.AddRange(NightPlants);
                break;
        }
        var fog = Instantiate(Randoms, Transform.Position, LevelStaticManager.NowLevel?.Transform);
        if (fog?.GetComponent<RandomPresentFogs>() is { } fogs)
        {
            fogs.TargetCell = Transform.Parent?.GameObject.GetComponent<CellScript>();
            fogs.Plants = plants;
        }
        plant.DeleteThePlant();
    }
}
