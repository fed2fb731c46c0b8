namespace Game;

/// <summary>A jar's look, and what it holds.</summary>
public enum JarType
{
    Plant = 0,
    Zombie = 1,
    Random = 2,
}
