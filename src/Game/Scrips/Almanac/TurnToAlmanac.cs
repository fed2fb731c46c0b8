namespace Game;

/// <summary>A way into the almanac: its menu, or straight to the plants or the zombies.</summary>
public sealed class TurnToAlmanac : Component
{
    public bool IsTurnToPlantAlmanac = true;
    public bool IsGoToAlmanacMenu;

    protected override void Start() => GetComponent<Button>()?.AddListener(Click);

    public void Click() => SceneManager.LoadScene(IsGoToAlmanacMenu ? "AlmanacMenu" : IsTurnToPlantAlmanac ? "PlantAlmanac" : "ZombieAlmanac");
}
