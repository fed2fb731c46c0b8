namespace Game;

/// <summary>The plantern's light on the jars: the jars it touches near the lantern's cell show what they hold.</summary>
public sealed class PlanternJarTransparent : Component
{
    public CellScript? Cell;
    public Plant? plant;

    protected override void Awake() => plant ??= GetComponentInParent<Plant>();

    protected override void Update()
    {
        if (plant?.OnCell is { } cell)
            Cell = cell;
    }
}
