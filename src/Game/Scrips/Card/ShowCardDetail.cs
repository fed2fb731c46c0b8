namespace Game;

/// <summary>Shows a card's detail panel while the pointer rests on it before the battle.</summary>
public sealed class ShowCardDetail : Component
{
    public GameObject? Detail;

    protected override void Start() => Detail?.SetActive(false);

    protected override void OnPointerEnter()
    {
        if (!LevelStaticManager.IsLevelPlaying && !LevelStaticManager.IsLevelPaused)
            Detail?.SetActive(true);
    }

    protected override void OnPointerExit() => Detail?.SetActive(false);

    // A card withheld or removed while the pointer rests on it gets no exit, so its detail goes with it.
    protected override void OnDisable() => Detail?.SetActive(false);
}
