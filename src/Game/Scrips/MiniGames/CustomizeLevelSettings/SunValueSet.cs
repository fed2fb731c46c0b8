namespace Game;

/// <summary>The value of a standard sun in the customisable level.</summary>
public static class SunValueSet
{
    public static float SunValue = 25;
}
