namespace Game;

/// <summary>Ends the planting phase of an indestructible puzzle; in the plague's revenge it brings the boss.</summary>
public sealed class IndestructibleButton : Component
{
    public bool IsBeClick;
    public GameObject? Show;
    public LevelZombieWaves? LevelZombieWaves;
    public GameObject? Flag;

    protected override void OnPointerDown()
    {
        if (IsBeClick)
            return;
        Show?.SetActive(false);
        IsBeClick = true;
        Flag?.SetActive(true);
        LevelStaticManager.IsIndestructiblePlantingPlant = false;
        if (LevelStaticManager.NowGameMode == GameMode.Puzzle && LevelStaticManager.Puzzle == Puzzle.DesertPlagueRevenge)
            LevelZombieWaves?.DesertPlagueRevenge_1();
    }

    protected override void Update()
    {
        if (!IsBeClick)
            Flag?.SetActive(false);
    }
}
