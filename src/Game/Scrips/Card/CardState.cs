namespace Game;

/// <summary>Where a seed card stands in its cycle: cooling down, waiting for sun, or ready to give its plant.</summary>
public enum CardState
{
    Cooling,
    WaitSun,
    Ready,
}
