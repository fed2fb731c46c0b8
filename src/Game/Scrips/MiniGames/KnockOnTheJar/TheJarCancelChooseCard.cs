namespace Game;

/// <summary>The jar games' cancel zone: a click on it drops the plant taken from a loose card.</summary>
public sealed class TheJarCancelChooseCard : Component
{
    protected override void Start()
    {
        if (!Calculation.IsJarLevel())
            Destroy(GameObject);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<MouseDownClickJudgment>() == null || LevelStaticManager.IsLevelPaused || !LevelStaticManager.IsLevelPlaying
            || !LevelStaticManager.IsPlantOnHand || LevelStaticManager.IsUsingSecondProp || LevelStaticManager.IsUsingGlovel || LevelStaticManager.IsUsingShovel)
            return;
        foreach (var card in LevelStaticManager.NowLevel?.GetComponentsInChildren<CardClick>() ?? [])
            card.CancelClick();
    }
}
