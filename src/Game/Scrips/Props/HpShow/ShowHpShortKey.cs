namespace Game;

/// <summary>F2 in a level switches the health display.</summary>
public sealed class ShowHpShortKey : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F2))
            ShowHpStart.Turn();
    }
}
