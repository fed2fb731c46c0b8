namespace Game;

/// <summary>Body size of a zombie, read by plants that swallow or push zombies.</summary>
public enum ZombieSomatotype
{
    Small = 0,
    Normal = 1,
    Large = 2,
    Huge = 3,
}
