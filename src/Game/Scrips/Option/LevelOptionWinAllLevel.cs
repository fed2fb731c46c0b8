/*
 * Click picks the chapter by backgroundState, marks its levels won through ProgressFlags,
 * refreshes the science points and saves the level and tech tree data. The wins are set in memory
 * first, so a failed save does not undo them.
 */
namespace Game;

/// <summary>Wins a whole adventure chapter: all twelve day levels, or the ten night levels the night chapter plays.</summary>
public sealed class LevelOptionWinAllLevel : Component
{
    public const int NightLevels = 10;

    public AudioSource? ClickAudio;
    public string SucceedSetAnnex = "";
    public int backgroundState;

    public void Click()
    {
        switch (backgroundState)
        {
            case 0:
                WinDay();
                break;
            case 1:
                WinNight();
                break;
            default:
                // An unknown state leaves before the sound and the save.
                return;
        }
        ClickAudio?.Play();
        SciencePoint.TotalSciencePointNumber();
        var save = GetComponent<SaveData>();
        if (save == null)
            return;
        try
        {
            // If this save throws, the tech tree save below is skipped too.
            save.SaveLevelDate();
            save.SaveTechTreeData();
        }
        catch (Exception e)
        {
            Log.Warning("The chapter's wins wait for the next autosave: " + e.Message);
        }
    }

    public void WinDay()
    {
        SuccessEffect.Show(SucceedSetAnnex);
        ProgressFlags.SetChapter(1, 12, true, 5);
    }

    public void WinNight()
    {
        SuccessEffect.Show(SucceedSetAnnex);
        // Levels 11 and 12 of chapter 2 keep their values here, though LevelOptionInitAll clears
        // all twelve.
        ProgressFlags.SetChapter(2, NightLevels, true, 5);
    }
}
