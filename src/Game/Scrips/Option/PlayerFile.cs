namespace Game;

/// <summary>The options screen's reads and writes of the player file; a failure is logged by the save and leaves the values as they are.</summary>
public static class PlayerFile
{
    public static void Reload(SaveData? save)
    {
        try
        {
            save?.LoadPlayerData();
        }
        catch (Exception)
        {
            // A missing or unreadable file keeps the values the game already has.
        }
    }

    public static bool Save(SaveData? save)
    {
        try
        {
            save?.SavePlayerData();
            return true;
        }
        catch (Exception)
        {
            // The save has logged it; the autosave tries again.
            return false;
        }
    }
}
