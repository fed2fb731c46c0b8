namespace Game;

/// <summary>The level's holder of the conveyor belt: shows the belt in place of the sun bank and takes the pool and the card period from the level's set-up.</summary>
public sealed class ConveyorBeltBank : Component
{
    public InitLevel? level;
    public GameObject? ConveyorBelt;
    public GameObject? HideSunBank;
    public GameObject? HideSunShow;

    public ConveyorBelt? Belt => ConveyorBelt != null ? ConveyorBelt.GetComponent<ConveyorBelt>() : null;

    public void StartConveyorBelt()
    {
        ConveyorBelt?.SetActive(true);
        HideSunBank?.SetActive(false);
        HideSunShow?.SetActive(false);
    }

    /// <summary>Adds a kind to the belt's pool; the number of copies is its weight in the draw.</summary>
    public void GivePlantType(PlantType plantType, int numbers)
    {
        var belt = Belt;
        if (belt == null)
            return;
        for (int i = 0; i < numbers; i++)
            belt.TargetPlantTypes.Add(plantType);
    }

    public void GiveSetProduceCardTime(float Time)
    {
        var belt = Belt;
        if (belt != null)
            belt.SetProduceCardTime = Time;
    }
}
