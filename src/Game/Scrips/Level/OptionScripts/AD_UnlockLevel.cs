/*
 * Drives the adventure level selection from the static win flags in FinishLevelStaticManager.
 * Awake hides the level buttons, then each Update walks a chain of win flags and activates the won
 * marks and the buttons that those wins open. Objects are only ever switched on here, so the
 * starting hide is what makes a locked level look locked. A key chord can mark both chapters as
 * won; it only changes the shared flags and saves, and the walk of the next frame brings the
 * buttons into view.
 */
namespace Game;

/// <summary>
/// The adventure screen's levels: every button starts hidden, and each frame the win flags open the
/// chain one level at a time, from 1-1 up to 2-10, with a won mark on every level already won.
/// </summary>
public sealed class AD_UnlockLevel : Component
{
    public GameObject? TestLevel;
    public bool IsTestLevelUnlock;
    /// <summary>
    /// From here on each level has two objects: the button that opens it and the mark shown once it
    /// is won. Either may be left unassigned, because Show skips null.
    /// </summary>
    public GameObject? AD_1_1_UnlockLevel;
    public GameObject? AD_1_1_Win;
    public GameObject? AD_1_2_UnlockLevel;
    public GameObject? AD_1_2_Win;
    public GameObject? AD_1_3_UnlockLevel;
    public GameObject? AD_1_3_Win;
    public GameObject? AD_1_4_UnlockLevel;
    public GameObject? AD_1_4_Win;
    public GameObject? AD_1_5_UnlockLevel;
    public GameObject? AD_1_5_Win;
    public GameObject? AD_1_6_UnlockLevel;
    public GameObject? AD_1_6_Win;
    public GameObject? AD_1_7_UnlockLevel;
    public GameObject? AD_1_7_Win;
    public GameObject? AD_1_8_UnlockLevel;
    public GameObject? AD_1_8_Win;
    public GameObject? AD_1_9_UnlockLevel;
    public GameObject? AD_1_9_Win;
    public GameObject? AD_1_10_UnlockLevel;
    public GameObject? AD_1_10_Win;
    public GameObject? AD_1_11_UnlockLevel;
    public GameObject? AD_1_11_Win;
    public GameObject? AD_1_12_UnlockLevel;
    public GameObject? AD_1_12_Win;
    public GameObject? AD_2_1_UnlockLevel;
    public GameObject? AD_2_1_Win;
    public GameObject? AD_2_2_UnlockLevel;
    public GameObject? AD_2_2_Win;
    public GameObject? AD_2_3_UnlockLevel;
    public GameObject? AD_2_3_Win;
    public GameObject? AD_2_4_UnlockLevel;
    public GameObject? AD_2_4_Win;
    public GameObject? AD_2_5_UnlockLevel;
    public GameObject? AD_2_5_Win;
    public GameObject? AD_2_6_UnlockLevel;
    public GameObject? AD_2_6_Win;
    public GameObject? AD_2_7_UnlockLevel;
    public GameObject? AD_2_7_Win;
    public GameObject? AD_2_8_UnlockLevel;
    public GameObject? AD_2_8_Win;
    public GameObject? AD_2_9_UnlockLevel;
    public GameObject? AD_2_9_Win;
    public GameObject? AD_2_10_UnlockLevel;
    public GameObject? AD_2_10_Win;
    public GameObject? AD_2_11_UnlockLevel;
    public GameObject? AD_2_11_Win;
    public GameObject? AD_3_1_UnlockLevel;
    public GameObject? AD_3_1_Win;

    /// <summary>
    /// Has to happen before the first Update, since ShowLevel never hides anything: a button still
    /// active at that point would stay visible whether or not its level is unlocked.
    /// </summary>
    protected override void Awake() => LevelEntry.HideLevelButtons(this);

    protected override void Update()
    {
        // The chain is walked before the chord is read, so levels won by the chord appear on the
        // following frame.
        ShowLevel();
        WinAllLevelUpdate();
    }

    /// <summary>
    /// Rebuilds the chain on each call, so a flag that changes while the screen is open takes
    /// effect on the next frame. A further level needs its own row here, or its win neither shows a
    /// mark nor opens a button.
    /// </summary>
    public void ShowLevel()
    {
        // The first level has no earlier win to wait for, so it is opened outside the chain.
        Show(AD_1_1_UnlockLevel);
        // Each pair: a level's win flag, its mark, and the button of the level after it.
        (bool Won, GameObject? Mark, GameObject? Next)[] chain =
        [
            (FinishLevelStaticManager.AD1_1_Win, AD_1_1_Win, AD_1_2_UnlockLevel),
            (FinishLevelStaticManager.AD1_2_Win, AD_1_2_Win, AD_1_3_UnlockLevel),
            (FinishLevelStaticManager.AD1_3_Win, AD_1_3_Win, AD_1_4_UnlockLevel),
            (FinishLevelStaticManager.AD1_4_Win, AD_1_4_Win, AD_1_5_UnlockLevel),
            (FinishLevelStaticManager.AD1_5_Win, AD_1_5_Win, AD_1_6_UnlockLevel),
            (FinishLevelStaticManager.AD1_6_Win, AD_1_6_Win, AD_1_7_UnlockLevel),
            (FinishLevelStaticManager.AD1_7_Win, AD_1_7_Win, AD_1_8_UnlockLevel),
            (FinishLevelStaticManager.AD1_8_Win, AD_1_8_Win, AD_1_9_UnlockLevel),
            (FinishLevelStaticManager.AD1_9_Win, AD_1_9_Win, AD_1_10_UnlockLevel),
            (FinishLevelStaticManager.AD1_10_Win, AD_1_10_Win, AD_1_11_UnlockLevel),
            (FinishLevelStaticManager.AD1_11_Win, AD_1_11_Win, AD_1_12_UnlockLevel),
            (FinishLevelStaticManager.AD1_12_Win, AD_1_12_Win, AD_2_1_UnlockLevel),
            (FinishLevelStaticManager.AD2_1_Win, AD_2_1_Win, AD_2_2_UnlockLevel),
            (FinishLevelStaticManager.AD2_2_Win, AD_2_2_Win, AD_2_3_UnlockLevel),
            (FinishLevelStaticManager.AD2_3_Win, AD_2_3_Win, AD_2_4_UnlockLevel),
            (FinishLevelStaticManager.AD2_4_Win, AD_2_4_Win, AD_2_5_UnlockLevel),
            (FinishLevelStaticManager.AD2_5_Win, AD_2_5_Win, AD_2_6_UnlockLevel),
            (FinishLevelStaticManager.AD2_6_Win, AD_2_6_Win, AD_2_7_UnlockLevel),
            (FinishLevelStaticManager.AD2_7_Win, AD_2_7_Win, AD_2_8_UnlockLevel),
            (FinishLevelStaticManager.AD2_8_Win, AD_2_8_Win, AD_2_9_UnlockLevel),
            (FinishLevelStaticManager.AD2_9_Win, AD_2_9_Win, AD_2_10_UnlockLevel),
        ];
        foreach (var (won, mark, next) in chain)
        {
            // Skips just this row instead of ending the walk, so each win counts by itself. With
            // 1-1 and 1-3 won but not 1-2, the marks of 1-1 and 1-3 show and the buttons 1-2 and
            // 1-4 open, while 1-3 stays closed because only the win of 1-2 opens it.
            if (!won)
                continue;
            Show(mark);
            Show(next);
        }
        // The last win read here opens no further button, so it stands outside the chain and shows
        // only its mark.
        if (FinishLevelStaticManager.AD2_10_Win)
            Show(AD_2_10_Win);
    }

    /// <summary>
    /// Polled every frame from Update; the chord itself is recognised by WinAllChord.
    /// </summary>
    public void WinAllLevelUpdate()
    {
        if (WinAllChord.IsStruck())
            WinAllLevel();
    }

    /// <summary>Wins both chapters with every lawn mower kept and full science points, and saves at once.</summary>
    public void WinAllLevel()
    {
        IsTestLevelUnlock = true;
        // These flags are static and shared, so the wins count beyond this screen too. ShowLevel
        // picks them up without being called from here.
        FinishLevelStaticManager.AD1_1_Win = true;
        FinishLevelStaticManager.AD1_2_Win = true;
        FinishLevelStaticManager.AD1_3_Win = true;
        FinishLevelStaticManager.AD1_4_Win = true;
        FinishLevelStaticManager.AD1_5_Win = true;
        FinishLevelStaticManager.AD1_6_Win = true;
        FinishLevelStaticManager.AD1_7_Win = true;
        FinishLevelStaticManager.AD1_8_Win = true;
        FinishLevelStaticManager.AD1_9_Win = true;
        FinishLevelStaticManager.AD1_10_Win = true;
        FinishLevelStaticManager.AD1_11_Win = true;
        FinishLevelStaticManager.AD1_12_Win = true;
        FinishLevelStaticManager.AD2_1_Win = true;
        FinishLevelStaticManager.AD2_2_Win = true;
        FinishLevelStaticManager.AD2_3_Win = true;
        FinishLevelStaticManager.AD2_4_Win = true;
        FinishLevelStaticManager.AD2_5_Win = true;
        FinishLevelStaticManager.AD2_6_Win = true;
        FinishLevelStaticManager.AD2_7_Win = true;
        FinishLevelStaticManager.AD2_8_Win = true;
        FinishLevelStaticManager.AD2_9_Win = true;
        FinishLevelStaticManager.AD2_10_Win = true;
        FinishLevelStaticManager.AD2_11_Win = true;
        FinishLevelStaticManager.AD2_12_Win = true;
        // Replaces whatever count was recorded for each level, as the science points below do.
        FinishLevelStaticManager.AD1_1_LawnMowers = 5;
        FinishLevelStaticManager.AD1_2_LawnMowers = 5;
        FinishLevelStaticManager.AD1_3_LawnMowers = 5;
        FinishLevelStaticManager.AD1_4_LawnMowers = 5;
        FinishLevelStaticManager.AD1_5_LawnMowers = 5;
        FinishLevelStaticManager.AD1_6_LawnMowers = 5;
        FinishLevelStaticManager.AD1_7_LawnMowers = 5;
        FinishLevelStaticManager.AD1_8_LawnMowers = 5;
        FinishLevelStaticManager.AD1_9_LawnMowers = 5;
        FinishLevelStaticManager.AD1_10_LawnMowers = 5;
        FinishLevelStaticManager.AD1_11_LawnMowers = 5;
        FinishLevelStaticManager.AD1_12_LawnMowers = 5;
        FinishLevelStaticManager.AD2_1_LawnMowers = 5;
        FinishLevelStaticManager.AD2_2_LawnMowers = 5;
        FinishLevelStaticManager.AD2_3_LawnMowers = 5;
        FinishLevelStaticManager.AD2_4_LawnMowers = 5;
        FinishLevelStaticManager.AD2_5_LawnMowers = 5;
        FinishLevelStaticManager.AD2_6_LawnMowers = 5;
        FinishLevelStaticManager.AD2_7_LawnMowers = 5;
        FinishLevelStaticManager.AD2_8_LawnMowers = 5;
        FinishLevelStaticManager.AD2_9_LawnMowers = 5;
        FinishLevelStaticManager.AD2_10_LawnMowers = 5;
        FinishLevelStaticManager.AD2_11_LawnMowers = 5;
        FinishLevelStaticManager.AD2_12_LawnMowers = 5;
        SciencePoint.AD1_1_Obtain_Sciences = 5;
        SciencePoint.AD1_2_Obtain_Sciences = 5;
        SciencePoint.AD1_3_Obtain_Sciences = 5;
        SciencePoint.AD1_4_Obtain_Sciences = 5;
        SciencePoint.AD1_5_Obtain_Sciences = 5;
        SciencePoint.AD1_6_Obtain_Sciences = 5;
        SciencePoint.AD1_7_Obtain_Sciences = 5;
        SciencePoint.AD1_8_Obtain_Sciences = 5;
        SciencePoint.AD1_9_Obtain_Sciences = 5;
        SciencePoint.AD1_10_Obtain_Sciences = 5;
        SciencePoint.AD1_11_Obtain_Sciences = 5;
        SciencePoint.AD1_12_Obtain_Sciences = 5;
        SciencePoint.AD2_1_Obtain_Sciences = 5;
        SciencePoint.AD2_2_Obtain_Sciences = 5;
        SciencePoint.AD2_3_Obtain_Sciences = 5;
        SciencePoint.AD2_4_Obtain_Sciences = 5;
        SciencePoint.AD2_5_Obtain_Sciences = 5;
        SciencePoint.AD2_6_Obtain_Sciences = 5;
        SciencePoint.AD2_7_Obtain_Sciences = 5;
        SciencePoint.AD2_8_Obtain_Sciences = 5;
        SciencePoint.AD2_9_Obtain_Sciences = 5;
        SciencePoint.AD2_10_Obtain_Sciences = 5;
        SciencePoint.AD2_11_Obtain_Sciences = 5;
        SciencePoint.AD2_12_Obtain_Sciences = 5;
        // Called once every per-level value above is set, so that the total is worked out from the
        // new points and not the old ones.
        SciencePoint.TotalSciencePointNumber();
        // Comes last so that the save follows all the changes above. The SaveData is looked up on
        // this same object.
        WinAllChord.SaveWinAll(GetComponent<SaveData>());
    }

    /// <summary>
    /// Activates a button or mark at most once and never deactivates it. A level whose wave table
    /// is missing stays hidden even when the win before it would open it.
    /// </summary>
    private static void Show(GameObject? go)
    {
        // The order matters: null is ruled out before the object is touched, and an object already
        // on skips the component and wave table lookups in IsOffered, which would otherwise run
        // every frame. An object without a level entry component, such as a plain mark, counts as
        // offered.
        if (go != null && !go.ActiveSelf && LevelEntry.IsOffered(go))
            go.SetActive(true);
    }
}
