namespace Game;

/// <summary>The clock's effect; its animation winds the cards on.</summary>
public sealed class ClockAnnex : Component
{
    public const float CdPush = 22;

    /// <summary>An animation event: every active plant card gains 22 s of cooldown, whatever its state.</summary>
    public void ReduceCD()
    {
        if (LevelStaticManager.NowLevel is not { } level)
            return;
        foreach (var card in level.GetComponentsInChildren<CardClick>())
            card.cdTimer += CdPush;
    }
}
