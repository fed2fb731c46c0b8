namespace Game;

/// <summary>The number of flags chosen for the customisable level; the level gets one more.</summary>
public static class FlagsSet
{
    public static int Flags;
}
