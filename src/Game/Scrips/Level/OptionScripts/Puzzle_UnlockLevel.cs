/*
 * Opens puzzle buttons and win marks by polling the static flags of FinishLevelStaticManager every
 * frame, so no one has to tell the screen about a change. Awake hides the buttons, ShowLevel shows
 * those whose condition holds, and the chord check comes last. Three series open step by step,
 * while one button waits for an adventure win. WinAllLevel sets the flags and writes the save
 * files at once.
 */
namespace Game;

/// <summary>
/// The puzzle screen's challenges: every button starts hidden; each frame the win flags show the
/// challenges that are open and a won mark on each one already won.
/// </summary>
public sealed class Puzzle_UnlockLevel : Component
{
    public GameObject? DesertChallenge_1_UnlockLevel;
    public GameObject? DesertChallenge_1_Win;
    public GameObject? DesertChallenge_2_UnlockLevel;
    public GameObject? DesertChallenge_2_Win;
    public GameObject? DesertChallenge_3_UnlockLevel;
    public GameObject? DesertChallenge_3_Win;
    public GameObject? PlantZombie_1_UnlockLevel;
    public GameObject? PlantZombie_1_Win;
    public GameObject? Indestructible_DayLevel_UnlockLevel;
    public GameObject? Indestructible_DayLevel_Win;
    public GameObject? DesertPlagueRevenge_UnlockLevel;
    public GameObject? DesertPlagueRevenge_Win;
    public GameObject? NetherChallenge_1_UnlockLevel;
    public GameObject? NetherChallenge_1_Win;
    public GameObject? NetherChallenge_2_UnlockLevel;
    public GameObject? NetherChallenge_2_Win;
    public GameObject? PlantZombie_2_UnlockLevel;
    public GameObject? PlantZombie_2_Win;
    public GameObject? InvisibleBrainEater_UnlockLevel;
    public GameObject? InvisibleBrainEater_Win;

    protected override void Awake() => LevelEntry.HideLevelButtons(this);

    protected override void Update()
    {
        ShowLevel();
        WinAllLevelUpdate();
    }

    public void ShowLevel()
    {
        // The first step of each series and the two stand-alone challenges need no earlier win.
        Show(DesertChallenge_1_UnlockLevel);
        Show(NetherChallenge_1_UnlockLevel);
        Show(PlantZombie_1_UnlockLevel);
        Show(Indestructible_DayLevel_UnlockLevel);
        Show(InvisibleBrainEater_UnlockLevel);
        // Each flag opens just the next step, and the checks do not cascade. With
        // DesertChallenge_1_Win alone true, challenge 2 appears and challenge 3 stays hidden.
        if (FinishLevelStaticManager.DesertChallenge_1_Win)
        {
            Show(DesertChallenge_1_Win);
            Show(DesertChallenge_2_UnlockLevel);
        }
        if (FinishLevelStaticManager.DesertChallenge_2_Win)
        {
            Show(DesertChallenge_2_Win);
            Show(DesertChallenge_3_UnlockLevel);
        }
        if (FinishLevelStaticManager.NetherChallenge_1_Win)
        {
            Show(NetherChallenge_1_Win);
            Show(NetherChallenge_2_UnlockLevel);
        }
        if (FinishLevelStaticManager.PlantZombie_1_Win)
        {
            Show(PlantZombie_1_Win);
            Show(PlantZombie_2_UnlockLevel);
        }
        if (FinishLevelStaticManager.DesertChallenge_3_Win)
            Show(DesertChallenge_3_Win);
        if (FinishLevelStaticManager.NetherChallenge_2_Win)
            Show(NetherChallenge_2_Win);
        if (FinishLevelStaticManager.PlantZombie_2_Win)
            Show(PlantZombie_2_Win);
        if (FinishLevelStaticManager.Indestructible_DayLevel_Win)
            Show(Indestructible_DayLevel_Win);
        if (FinishLevelStaticManager.DesertPlagueRevenge_Win)
            Show(DesertPlagueRevenge_Win);
        if (FinishLevelStaticManager.InvisibleBrainEater_Win)
            Show(InvisibleBrainEater_Win);
        // This button hangs on adventure level 1-12, not on a puzzle; its win mark above depends
        // on its own flag alone.
        if (FinishLevelStaticManager.AD1_12_Win)
            Show(DesertPlagueRevenge_UnlockLevel);
    }

    public void WinAllLevelUpdate()
    {
        if (WinAllChord.IsStruck())
            WinAllLevel();
    }

    public void WinAllLevel()
    {
        // Shown directly because this method leaves AD1_12_Win alone, and ShowLevel would not open
        // the button without it. On a newly built screen AD1_12_Win decides again.
        Show(DesertPlagueRevenge_UnlockLevel);
        FinishLevelStaticManager.DesertPlagueRevenge_Win = true;
        FinishLevelStaticManager.DesertChallenge_1_Win = true;
        FinishLevelStaticManager.DesertChallenge_2_Win = true;
        FinishLevelStaticManager.DesertChallenge_3_Win = true;
        FinishLevelStaticManager.NetherChallenge_1_Win = true;
        FinishLevelStaticManager.NetherChallenge_2_Win = true;
        // NetherChallenge_3 and PlantZombie_3 to 6 have no buttons on this screen, yet their flags
        // are set with the rest.
        FinishLevelStaticManager.NetherChallenge_3_Win = true;
        FinishLevelStaticManager.InvisibleBrainEater_Win = true;
        FinishLevelStaticManager.PlantZombie_1_Win = true;
        FinishLevelStaticManager.PlantZombie_2_Win = true;
        FinishLevelStaticManager.PlantZombie_3_Win = true;
        FinishLevelStaticManager.PlantZombie_4_Win = true;
        FinishLevelStaticManager.PlantZombie_5_Win = true;
        FinishLevelStaticManager.PlantZombie_6_Win = true;
        FinishLevelStaticManager.Indestructible_DayLevel_Win = true;
        // Comes after the flags so that the files carry them. SaveData is looked up on this same
        // object; without it an error is logged and the wins stay in memory.
        WinAllChord.SaveWinAll(GetComponent<SaveData>());
    }

    private static void Show(GameObject? go)
    {
        // Objects already on drop out before IsOffered is asked; one that it refuses stays hidden
        // and is asked about again at the next call.
        if (go != null && !go.ActiveSelf && LevelEntry.IsOffered(go))
            go.SetActive(true);
    }
}
