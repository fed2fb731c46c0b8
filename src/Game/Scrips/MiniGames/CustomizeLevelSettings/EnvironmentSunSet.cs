namespace Game;

/// <summary>The sky-sun rate of the customisable level (0.25 is the normal rate, 0 stops the sky sun).</summary>
public static class EnvironmentSunSet
{
    public static float EnvironmentSunProduceMagnification = 0.25f;
}
