/*
 * Carries the I-Zombie layout between IZManager and its save file; plants, cell states and
 * tombstones each have a content list with a line list and a column list, to be replaced together.
 */
namespace Game;

/// <summary>The player's own I-Zombie layout.</summary>
public sealed class IAmZombie_CustomizeLevelData
{
    public bool IsZombieSeed;
    public int IZRedLineIndex;
    public int PrimarySun;
    public List<PlantType> plantTypes = [];
    public List<CellLine> Plant_Lines = [];
    public List<CellColumn> Plant_Columns = [];
    public List<CellState> cellStates = [];
    public List<CellLine> CellState_Lines = [];
    public List<CellColumn> CellState_Columns = [];
    public List<bool> tombstones = [];
    public List<CellLine> Tombstone_Lines = [];
    public List<CellColumn> Tombstone_Columns = [];
}
