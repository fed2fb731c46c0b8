namespace Game;

/// <summary>The day lawn's corrode rain: clouds gather, and ten seconds later the storm drops venom.</summary>
public sealed class DayLevelMechanism : Component
{
    public const float StormDelay = 10;

    public string BeforeStorm = "";
    public string Strom = "";

    public void CorrodeRain()
    {
        Instantiate(BeforeStorm, Transform.Position);
        StartCoroutine(Calculation.Delay(StormDelay, () => Instantiate(Strom, Transform.Position)));
    }
}
