namespace Game;

/// <summary>The endless jar mode's saved lawn: one entry per jar in the first eight lists, one per cell in the last two.</summary>
public sealed class KnockOnTheJarData
{
    public List<JarType> SpriteJarTypes = [];
    public List<JarType> ContainJarTypes = [];
    public List<bool> IsProduceCards = [];
    public List<bool> IsSpecifieds = [];
    public List<PlantType> JarPlantTypes = [];
    public List<ZombieType> JarZombieTypes = [];
    public List<CellLine> JarCellLines = [];
    public List<CellColumn> JarCellColumns = [];
    public List<CellState> cellStates = [];
    public List<bool> Tombstones = [];
}
