namespace Game;

/// <summary>
/// Makes a seed card's state read at a glance beside its cooling shade: a cover while the battle starts and the
/// cards are not yet let go, and the cost in warning colour while the card waits for sun.
/// </summary>
public sealed class CardStateCue : Component
{
    public CardClick? Card;
    public GameObject? Waiting;
    public Label? Cost;
    public Color CostColor = Color.Black;
    public Color ShortColor = new(0.8f, 0.05f, 0.02f);

    protected override void Update()
    {
        if (Card == null)
            return;
        bool playing = LevelStaticManager.IsLevelPlaying;
        bool released = LevelStaticManager.IsPlantCardCanShiftState;
        bool waiting = playing && !released;
        if (Waiting != null && Waiting.ActiveSelf != waiting)
            Waiting.SetActive(waiting);
        if (Cost != null)
            Cost.Color = playing && released && Card.cardState == CardState.WaitSun ? ShortColor : CostColor;
    }
}
