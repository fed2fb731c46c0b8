namespace Game;

/// <summary>
/// The object that keeps the progress for the whole run: made once by the title, it reads the save files
/// before anything can save, then autosaves in every scene, and is what the host saves through on quit.
/// </summary>
public static class SaveRoot
{
    public const string Name = "SaveRoot";

    public static void Ensure()
    {
        if (GameObject.Find(Name) != null)
            return;
        var go = new GameObject(Name);
        // The reader comes first: components wake in order, so the files are read before the first autosave.
        go.AddComponent<LoadData>();
        var save = go.AddComponent<SaveData>();
        save.IsSaveAutomatic = true;
        save.SaveTime = 3;
        Component.DontDestroyOnLoad(go);
    }

    /// <summary>The window's close: saves what the autosave would, so the last seconds of play are kept.</summary>
    public static void SaveOnQuit()
    {
        var save = Find();
        if (save == null)
        {
            Log.Warning("Nothing to save on quit: the title never ran.");
            return;
        }
        save.SaveAllOnQuit();
    }

    /// <summary>The run's saver, when the title has made it.</summary>
    public static SaveData? Find()
    {
        var go = GameObject.Find(Name);
        return go != null ? go.GetComponent<SaveData>() : null;
    }
}
