namespace Game;

/// <summary>The design phase's save-layout button, and the recording of the lawn's layout that the start button shares.</summary>
public sealed class IAmZombie_CustomizeLevel_Setting : Component
{
    public string SucceedSaveAnnex = "";

    protected override void Start()
    {
        if (!IZManager.IsDesignPhase())
            Destroy(GameObject);
    }

    public void SaveIZSetting()
    {
        RecordLayout();
        Instantiate(SucceedSaveAnnex, Vector3.Zero);
        try
        {
            GetComponent<SaveData>()?.SaveIAmZombie_CustomizeLevelDate();
        }
        catch (Exception e)
        {
            // Logged with its path by the writer; the layout stays recorded for the start button.
            Log.Warning("The I-Zombie layout was not saved: " + e.Message);
        }
    }

    /// <summary>Every cell's plants (active ones, in order), ground and tombstone, in the order of the lawn's cells.</summary>
    public static void RecordLayout()
    {
        IZManager.plantTypes.Clear();
        IZManager.Plant_Lines.Clear();
        IZManager.Plant_Columns.Clear();
        IZManager.cellStates.Clear();
        IZManager.CellState_Lines.Clear();
        IZManager.CellState_Columns.Clear();
        IZManager.tombstones.Clear();
        IZManager.Tombstone_Lines.Clear();
        IZManager.Tombstone_Columns.Clear();
        foreach (var cell in LevelStaticManager.NowLevel?.Cells ?? [])
        {
            if (cell == null)
                continue;
            foreach (var plant in cell.GetComponentsInChildren<Plant>())
            {
                IZManager.plantTypes.Add(plant.plantType);
                IZManager.Plant_Lines.Add(cell.cellLine);
                IZManager.Plant_Columns.Add(cell.cellColumn);
            }
            IZManager.cellStates.Add(cell.cellState);
            IZManager.CellState_Lines.Add(cell.cellLine);
            IZManager.CellState_Columns.Add(cell.cellColumn);
            IZManager.tombstones.Add(cell.HasTombstone);
            IZManager.Tombstone_Lines.Add(cell.cellLine);
            IZManager.Tombstone_Columns.Add(cell.cellColumn);
        }
    }
}
