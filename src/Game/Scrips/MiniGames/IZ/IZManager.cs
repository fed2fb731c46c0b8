namespace Game;

/// <summary>State of the I-Zombie modes that outlives the scene: the play phase, the win condition and the saved design.</summary>
public static class IZManager
{
    /// <summary>The customisable I-Zombie level is in its play phase (false while its layout is designed).</summary>
    public static bool IsZombieSeed;
    public static int PrimarySun;

    /// <summary>The column of the red line in the player's own design.</summary>
    public static int IZRedLineIndex;
    public static IZWinComdition iZWinComdition = IZWinComdition.EatAllBrains;

    /// <summary>The lines on which zombies have entered the house.</summary>
    public static List<CellLine> ZombieEnterHouseLine = [];

    public static List<PlantType> plantTypes = [];
    public static List<CellLine> Plant_Lines = [];
    public static List<CellColumn> Plant_Columns = [];
    public static List<CellState> cellStates = [];
    public static List<CellLine> CellState_Lines = [];
    public static List<CellColumn> CellState_Columns = [];
    public static List<bool> tombstones = [];
    public static List<CellLine> Tombstone_Lines = [];
    public static List<CellColumn> Tombstone_Columns = [];

    /// <summary>The customisable I-Zombie level while its layout is being designed.</summary>
    public static bool IsDesignPhase() =>
        LevelStaticManager.NowGameMode == GameMode.MiniGame && LevelStaticManager.MiniGame == MiniGame.IAmZombie_CustomizeLevel && !IsZombieSeed;
}
