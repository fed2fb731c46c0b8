namespace Game;

/// <summary>
/// The author's chord on a level-select screen: five keys held together win every level of that screen.
/// It strikes once, on the frame the chord is completed, so holding it does not rewrite the save files
/// every frame.
/// </summary>
public static class WinAllChord
{
    public static readonly Key[] Keys = [Key.LeftControl, Key.LeftShift, Key.LeftAlt, Key.W, Key.N];

    public static bool IsStruck()
    {
        bool anyDown = false;
        foreach (var key in Keys)
        {
            if (!Input.GetKey(key))
                return false;
            anyDown |= Input.GetKeyDown(key);
        }
        return anyDown;
    }

    /// <summary>The files a win-all writes at once, in order; a failure stops the row.</summary>
    public static void SaveWinAll(SaveData? saveData)
    {
        if (saveData == null)
        {
            Log.Error("No SaveData to keep the levels won.");
            return;
        }
        saveData.SaveTechTreeData();
        saveData.SaveLevelDate();
        saveData.SaveMoneyDate();
        saveData.SavePromptShowData();
    }
}
