namespace Game;

/// <summary>
/// Writes the tech-tree file at once after a purchase or a reset, so points and unlocks survive a crash
/// before the next autosave. The failure has already been logged by the save system; the caller decides
/// what the player is told.
/// </summary>
public static class TechTreeFile
{
    public static bool TrySave()
    {
        try
        {
            SaveSystem.SaveByJson(SaveData.TECH_TREE_DATA_FILE_NAME, SaveData.SavingTechTreeDate());
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
