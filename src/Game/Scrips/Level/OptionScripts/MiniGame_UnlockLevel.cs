/*
 * Drives the visibility of the mini-game buttons from the static win flags in
 * FinishLevelStaticManager. Awake hides the buttons; each Update then runs ShowLevel, which turns
 * on what the flags allow, and after it WinAllLevelUpdate, which may set the flags through
 * WinAllLevel. After Awake nothing here turns an object off again, so a flag that went back to
 * false would leave its button standing until the screen is built anew.
 */
namespace Game;

/// <summary>
/// The mini-game screen's games: every button starts hidden; each frame the win flags show the games
/// that are open and a won mark on each game already won.
/// </summary>
public sealed class MiniGame_UnlockLevel : Component
{
    /// <summary>
    /// This button and the next two have no win mark beside them, as no win flag exists for them;
    /// ShowLevel shows them without a condition.
    /// </summary>
    public GameObject? Test_Day_Level_UnlockLevel;
    public GameObject? Test_Night_Level_UnlockLevel;
    public GameObject? CustomizeLevel_UnlockLevel;
    public GameObject? RandomGame_UnlockLevel;
    public GameObject? RandomGame_Win;
    public GameObject? NutBowling_1_UnlockLevel;
    public GameObject? NutBowling_1_Win;
    public GameObject? NutBowling_2_UnlockLevel;
    public GameObject? NutBowling_2_Win;
    public GameObject? EatEatEat_UnlockLevel;
    public GameObject? EatEatEat_Win;
    public GameObject? AmongUs_UnlockLevel;
    public GameObject? AmongUs_Win;
    public GameObject? KnockOnTheJar_UnlockLevel;
    public GameObject? KnockOnTheJar_Win;
    public GameObject? IAmZombie_1_UnlockLevel;
    public GameObject? IAmZombie_1_Win;
    public GameObject? IAmZombie_CustomizeLevel_UnlockLevel;
    public GameObject? IAmZombie_CustomizeLevel_Win;
    public GameObject? KnockOnTheJar_Random_UnlockLevel;
    public GameObject? KnockOnTheJar_Random_Win;
    public GameObject? KnockOnTheJar_Endless_UnlockLevel;
    public GameObject? KnockOnTheJar_Endless_Win;
    public GameObject? TheJarMaze_UnlockLevel;
    public GameObject? TheJarMaze_Win;
    public GameObject? ChessesSieges_UnlockLevel;
    public GameObject? ChessesSieges_Win;

    protected override void Awake() => LevelEntry.HideLevelButtons(this);

    protected override void Update()
    {
        // Flags set by the chord in this frame are seen by ShowLevel on the next one, because it
        // has already run.
        ShowLevel();
        WinAllLevelUpdate();
    }

    public void ShowLevel()
    {
        Show(Test_Day_Level_UnlockLevel);
        Show(Test_Night_Level_UnlockLevel);
        Show(CustomizeLevel_UnlockLevel);
        Show(RandomGame_UnlockLevel);
        Show(NutBowling_1_UnlockLevel);
        Show(EatEatEat_UnlockLevel);
        Show(AmongUs_UnlockLevel);
        Show(KnockOnTheJar_UnlockLevel);
        Show(IAmZombie_CustomizeLevel_UnlockLevel);
        Show(ChessesSieges_UnlockLevel);
        if (FinishLevelStaticManager.ChessesSieges_Win)
            Show(ChessesSieges_Win);
        if (FinishLevelStaticManager.RandomGame_Win)
            Show(RandomGame_Win);
        // The first bowling game's win is also the key to the second, so one flag turns on two
        // objects.
        if (FinishLevelStaticManager.NutBowling_1_Win)
        {
            Show(NutBowling_1_Win);
            Show(NutBowling_2_UnlockLevel);
        }
        if (FinishLevelStaticManager.NutBowling_2_Win)
            Show(NutBowling_2_Win);
        if (FinishLevelStaticManager.EatEatEat_Win)
            Show(EatEatEat_Win);
        if (FinishLevelStaticManager.AmongUs_Win)
            Show(AmongUs_Win);
        if (FinishLevelStaticManager.IAmZombie_1_Win)
            Show(IAmZombie_1_Win);
        if (FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win)
            Show(IAmZombie_CustomizeLevel_Win);
        if (FinishLevelStaticManager.TheJarMaze_Win)
            Show(TheJarMaze_Win);
        if (FinishLevelStaticManager.KnockOnTheJar_Endless_Win)
            Show(KnockOnTheJar_Endless_Win);
        if (FinishLevelStaticManager.KnockOnTheJar_Random_Win)
            Show(KnockOnTheJar_Random_Win);
        // One win opens three more games; their own flags above add just their win marks.
        if (FinishLevelStaticManager.KnockOnTheJar_Win)
        {
            Show(KnockOnTheJar_Win);
            Show(KnockOnTheJar_Endless_UnlockLevel);
            Show(KnockOnTheJar_Random_UnlockLevel);
            Show(TheJarMaze_UnlockLevel);
        }
    }

    public void WinAllLevelUpdate()
    {
        if (WinAllChord.IsStruck())
            WinAllLevel();
    }

    /// <summary>
    /// Reached from the chord and from the WinAllLevel button component. It sets flags alone; the
    /// buttons follow when ShowLevel next runs.
    /// </summary>
    public void WinAllLevel()
    {
        FinishLevelStaticManager.RandomGame_Win = true;
        FinishLevelStaticManager.NutBowling_1_Win = true;
        FinishLevelStaticManager.NutBowling_2_Win = true;
        FinishLevelStaticManager.EatEatEat_Win = true;
        FinishLevelStaticManager.AmongUs_Win = true;
        FinishLevelStaticManager.KnockOnTheJar_Win = true;
        FinishLevelStaticManager.KnockOnTheJar_Random_Win = true;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win = true;
        FinishLevelStaticManager.TheJarMaze_Win = true;
        FinishLevelStaticManager.IAmZombie_1_Win = true;
        // This screen has no button for this game or the next, but IsCurrentLevelWon reads both
        // flags.
        FinishLevelStaticManager.IAmZombie_2_Win = true;
        FinishLevelStaticManager.IAmZombie_3_Win = true;
        FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win = true;
        // These flags reach the level file with the next autosave.
    }

    private static void Show(GameObject? go)
    {
        // A field left unassigned is skipped, and so is an object already on, which keeps the
        // per-frame calls from switching it again. IsOffered has the last word: a set flag cannot
        // show what it refuses.
        if (go != null && !go.ActiveSelf && LevelEntry.IsOffered(go))
            go.SetActive(true);
    }
}
