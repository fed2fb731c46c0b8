namespace Game;

/// <summary>How tall a plant stands; zombies' bites, vaults and shots depend on it.</summary>
public enum PlantHeight
{
    Short = 0,
    Normal = 1,
    High = 2,
    VeryShort = 3,
    VeryHigh = 4,
}
