namespace Game;

/// <summary>The jar maze's run: the floor, the sun carried on, the rating, the floor's zombie kinds and the jars kept from the previous floor.</summary>
public static class TheJarMazeManager
{
    public static int Layers = 1;
    public static int SunPoints;
    public static int Rating;
    public static List<ZombieType> zombieTypes = [];
    public static List<JarType> SpriteJarTypes = [];
    public static List<JarType> ContainJarTypes = [];
    public static List<bool> IsProduceCards = [];
    public static List<bool> IsSpecifieds = [];
    public static List<PlantType> JarPlantTypes = [];
    public static List<ZombieType> JarZombieTypes = [];
    public static List<CellLine> JarCellLines = [];
    public static List<CellColumn> JarCellColumns = [];
}
