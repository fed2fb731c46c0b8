namespace Game;

/// <summary>
/// Reads the saved progress once, when the game starts and before anything saves. Each file is read on
/// its own, so a missing or damaged one is reported and skipped and the others still load, whatever
/// went wrong with it.
/// </summary>
public sealed class LoadData : Component
{
    protected override void Awake()
    {
        var saveData = GetComponent<SaveData>();
        if (saveData == null)
        {
            Log.Error("LoadData needs a SaveData beside it.");
            return;
        }
        // With no data folder there is nothing to read; the start-up has said so.
        if (!Engine.Current.Data.IsAvailable)
            return;
        Try(saveData.LoadLevelData);
        Try(saveData.LoadPropData);
        Try(saveData.LoadMoneyData);
        Try(saveData.LoadTechTreeData);
        Try(saveData.LoadPromptShowData);
        Try(saveData.LoadIAmZombie_CustomizeLevelData);
        Try(saveData.LoadKnockOnTheJarData);
        Try(saveData.LoadPlayerData);
    }

    private static void Try(Action load)
    {
        try
        {
            load();
        }
        catch (Exception e) when (e is FileNotFoundException or InvalidDataException)
        {
            // Already logged with the file's path (a damaged one is kept aside); that file's statics keep their values.
        }
        catch (Exception e)
        {
            Log.Error($"Loading a save file failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
    }
}
