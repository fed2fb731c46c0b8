/*
 * Identifies the puzzle levels; the DesertChallenge, PlantZombie and NetherChallenge runs must
 * each stay consecutive and in order, because LevelStaticManager tests each as a range and
 * subtracts its first member to number the title.
 */
namespace Game;

/// <summary>The puzzle level being played.</summary>
public enum Puzzle
{
    None = 0,
    DesertChallenge_1 = 1,
    DesertChallenge_2 = 2,
    DesertChallenge_3 = 3,
    PlantZombie_1 = 4,
    PlantZombie_2 = 5,
    PlantZombie_3 = 6,
    PlantZombie_4 = 7,
    PlantZombie_5 = 8,
    PlantZombie_6 = 9,
    Indestructible_DayLevel = 10,
    Indestructible_NightLevel = 11,
    Indestructible_DayPoolLevel = 12,
    Indestructible_FogPoolLevel = 13,
    Indestructible_MyceliumForestLevel = 14,
    Indestructible_VariationLevel = 15,
    DesertPlagueRevenge = 16,
    NetherChallenge_1 = 17,
    NetherChallenge_2 = 18,
    NetherChallenge_3 = 19,
    InvisibleBrainEater = 20,
}
