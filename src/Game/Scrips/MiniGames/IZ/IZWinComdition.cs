namespace Game;

/// <summary>How the customisable I-Zombie level is won.</summary>
public enum IZWinComdition
{
    EatAllBrains = 0,
    EnterHouse = 1,
    EnterZombiePerLine = 2,
}
