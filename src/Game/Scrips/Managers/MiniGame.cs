/*
 * Identifies the mini-games; NutBowling_1 to NutBowling_6 must stay consecutive and in order,
 * because LevelStaticManager tests them as a range and subtracts to number the title.
 */
namespace Game;

/// <summary>The mini-game being played.</summary>
public enum MiniGame
{
    None = 0,
    CustomizeLevel = 1,
    RandomGame = 2,
    NutBowling_1 = 3,
    NutBowling_2 = 4,
    NutBowling_3 = 5,
    NutBowling_4 = 6,
    NutBowling_5 = 7,
    NutBowling_6 = 8,
    EatEatEat = 9,
    AmongUs = 10,
    KnockOnTheJar = 11,
    KnockOnTheJar_Random = 12,
    TheJarMaze = 13,
    IAmZombie_1 = 14,
    IAmZombie_2 = 15,
    IAmZombie_3 = 16,
    IAmZombie_CustomizeLevel = 17,
    KnockOnTheJar_Endless = 18,
    ChessesSieges = 19,
}
