namespace Game;

/// <summary>The random boxes hold only the kinds of the lawn they open on; saved in the player file.</summary>
public static class RandomModeLimited
{
    public static bool randomModeLimited;
}
