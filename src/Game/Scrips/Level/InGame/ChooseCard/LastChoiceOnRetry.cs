namespace Game;

/// <summary>
/// After a retry, fills the seed bank with the cards of the lost try, as the re-choose buttons of the shown
/// card pages would, once the level's set-up has shown the pages it plays with. A level on the conveyor belt
/// has no choice to fill.
/// </summary>
public sealed class LastChoiceOnRetry : Component
{
    /// <summary>Game seconds after the level root's creation: past its set-up (0.05 s), before any player could act.</summary>
    public float Wait = 0.1f;

    protected override void Start()
    {
        if (RetryLevel.TakeChoice())
            StartCoroutine(Calculation.Delay(Wait, Rechoose));
    }

    private static void Rechoose()
    {
        var level = LevelStaticManager.NowLevel;
        if (level == null || level.IsConveyorBelt || LevelStaticManager.IsLevelPlaying)
            return;
        foreach (var choice in level.GetComponentsInChildren<RechooseLastChoice>())
        {
            // A zombie page with no zombie choice recorded would only log that it has none.
            if (!choice.IsZombieSeed || RechooseLastChoice.ZombieTypes.Count > 0)
                choice.Rechoose();
        }
    }
}
