namespace Game;

/// <summary>The detail pane's picture of one good, shown while that good is chosen.</summary>
public sealed class Example : Component
{
    public GoodType goodType;
    public GameObject? Show;

    protected override void Start() => Show?.SetActive(false);
}
