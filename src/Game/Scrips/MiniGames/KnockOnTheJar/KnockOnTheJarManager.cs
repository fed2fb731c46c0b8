namespace Game;

/// <summary>The endless jar mode's saved lawn: one entry per jar in the first eight lists, one per cell in the last two.</summary>
public static class KnockOnTheJarManager
{
    public static List<JarType> SpriteJarTypes = [];
    public static List<JarType> ContainJarTypes = [];
    public static List<bool> IsProduceCards = [];
    public static List<bool> IsSpecifieds = [];
    public static List<PlantType> JarPlantTypes = [];
    public static List<ZombieType> JarZombieTypes = [];
    public static List<CellLine> JarCellLines = [];
    public static List<CellColumn> JarCellColumns = [];
    public static List<CellState> cellStates = [];
    public static List<bool> Tombstones = [];
}
