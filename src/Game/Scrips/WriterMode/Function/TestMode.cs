namespace Game;

/// <summary>How the test spawner fills the lines: a kind drawn per line, the chosen kind, or one drawn kind on every line.</summary>
public enum TestMode
{
    Random = 0,
    Fixed = 1,
    RandomLine = 2,
}
