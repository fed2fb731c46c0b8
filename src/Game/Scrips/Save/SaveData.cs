/*
 * Moves progress between static fields and JSON files. A Saving method fills a fresh record from
 * the statics and a Loading method writes one back; the Save and Load methods join these to
 * SaveSystem and a file name. LoadData calls eight of the nine loads at start, leaving out the
 * custom level settings. With IsSaveAutomatic set, Awake and Update drive AutoSave, which gives
 * six finished texts to a background writer, while SaveAllOnQuit runs the same six saves directly
 * and reports the outcome. Loading has to come before the first save, or starting values would
 * replace the stored progress.
 */
namespace Game;

/// <summary>
/// The nine save files: their names, how each record is built from the live statics and copied back,
/// one save and one load per file, and the autosave of the six progress files. The statics are the
/// truth; the files follow them. A failed save or load is logged and thrown to the caller, which skips
/// the rest of its row; the autosave tries again at its next period.
/// </summary>
public sealed class SaveData : Component
{
    /// <summary>
    /// A record's save and its load share one of these constants, and AutoSave uses the same ones
    /// for its six files. Changing a value makes the next load look for a file that is not there,
    /// so existing progress under the old name would no longer be found.
    /// </summary>
    public const string PLAYER_DATA_FILE_NAME = "player.Qdv";
    public const string LEVEL_DATA_FILE_NAME = "level.Qdv";
    public const string MONEY_DATA_FILE_NAME = "money.Qdv";
    public const string PROP_DATA_FILE_NAME = "prop.Qdv";
    public const string TECH_TREE_DATA_FILE_NAME = "techTree.Qdv";
    public const string PROMPTSHOW_DATA_FILE_NAME = "promptShow.Qdv";
    /// <summary>
    /// This file and the two below it are outside SaveAll and AutoSave. They change on disk only
    /// when their own save method is called, so code that edits those statics has to ask for the
    /// save itself.
    /// </summary>
    public const string CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME = "customizeLevelSettings.Qdv";
    public const string IAMZOMBIE_CUSTOMIZELEVEL_DATA_FILE_NAME = "IAmZombie_CustomizeLevelSettings.Qdv";
    public const string KNOCKONTHEJAR_DATA_FILE_NAME = "KnockOnTheJar.Qdv";

    /// <summary>
    /// The autosave period, compared with a sum of Time.DeltaTime. At zero or below, the check in
    /// Update passes on every frame and each frame would save.
    /// </summary>
    public float SaveTime = 3;
    /// <summary>
    /// Time gathered since the last autosave. Awake starts it full rather than at zero, and Update
    /// is what empties it.
    /// </summary>
    public float SaveTimer;
    /// <summary>
    /// Switches off both the save in Awake and the periodic one in Update. It is false unless set
    /// from outside this class, and the direct save and load methods do not look at it.
    /// </summary>
    public bool IsSaveAutomatic;

    /// <summary>Writes the six progress files, in order; a failure stops the row and is thrown.</summary>
    public void SaveAll()
    {
        // The order matters when a save throws: files before the failing one are already written
        // and those after it are not attempted. If the prop save fails, for example, level, money
        // and player are new on disk, while tech tree and prompts keep their earlier contents.
        // AutoSave lists its files in this same order, so keep the two in step when adding one.
        SaveLevelDate();
        SaveMoneyDate();
        SavePlayerData();
        SavePropDate();
        SaveTechTreeData();
        SavePromptShowData();
    }

    /// <summary>The save made when the window closes: what the autosave would write; false when any file failed.</summary>
    public bool SaveAllOnQuit()
    {
        // With no usable data folder nothing can be kept; the start-up has said so once.
        if (!Engine.Current.Data.IsAvailable)
            return false;
        // The exception ends here instead of reaching the code that closes the window, which gets
        // a plain true or false to act on.
        try
        {
            // Uses the direct saves, not AutoSave, because the result is needed before returning:
            // AutoSave only hands work over and returns nothing, so it could not tell whether the
            // files were written.
            SaveAll();
            Log.Info("Progress saved on quit.");
            return true;
        }
        catch (Exception e)
        {
            // False does not mean that nothing was written. The files ahead of the failing one in
            // SaveAll's order are kept, so the set on disk can be partly new and partly from the
            // last autosave.
            Log.Error("Saving on quit failed; progress since the last save is not kept: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Saves once at start when the autosave is on. LoadData must have filled the statics by then,
    /// since whatever they hold at this moment is what goes to the six files.
    /// </summary>
    protected override void Awake()
    {
        if (!IsSaveAutomatic)
            return;
        // The timer starts at its limit, so the first Update that adds a frame's time passes the
        // check and saves again straight away. The regular period is counted from that save: with
        // SaveTime 3 the saves fall at start, on the first frame, and then about every three
        // seconds.
        SaveTimer = SaveTime;
        AutoSave();
    }

    /// <summary>
    /// Counts only while the autosave is on. Time spent with it off is not added, so switching it
    /// on resumes from the old SaveTimer value rather than from zero.
    /// </summary>
    protected override void Update()
    {
        if (!IsSaveAutomatic)
            return;
        // Adds the frame's time before the comparison, so the frame that reaches the limit is the
        // one that saves. At most one save is made per frame, however long the frame was.
        SaveTimer += Time.DeltaTime;
        if (SaveTimer >= SaveTime)
        {
            // Goes back to zero and drops the overshoot: a timer at 3.02 restarts at 0, not at
            // 0.02, so the real period is SaveTime plus up to one frame. The reset comes before
            // the save, so if AutoSave throws, the next try waits a full period instead of coming
            // on the next frame.
            SaveTimer = 0;
            AutoSave();
        }
    }

    /// <summary>
    /// The six files of <see cref="SaveAll"/>, in its order, made into text on this frame and written by the
    /// background writer, so a frame of play never waits for the disk. A failure stops the row there and is
    /// logged; the next period tries again.
    /// </summary>
    private static void AutoSave()
    {
        // With no data folder nothing can be kept; the start-up has said so once.
        if (!Engine.Current.Data.IsAvailable)
            return;
        // The argument is evaluated first, so the six records are built and turned into text here,
        // on the calling thread, before anything is handed over. The writer gets only file names
        // and strings, so later play can change the statics and their lists without altering a
        // save in progress. If making one of the texts throws, the call is not reached and none of
        // the six is passed on. A record given as an object would lose this, since several records
        // hold the live lists themselves.
        SaveSystem.SaveInBackground(
        [
            (LEVEL_DATA_FILE_NAME, SaveSystem.ToJson(SavingLevelData())),
            (MONEY_DATA_FILE_NAME, SaveSystem.ToJson(SavingMoneyData())),
            (PLAYER_DATA_FILE_NAME, SaveSystem.ToJson(SavingPlayerData())),
            (PROP_DATA_FILE_NAME, SaveSystem.ToJson(SavingPropData())),
            (TECH_TREE_DATA_FILE_NAME, SaveSystem.ToJson(SavingTechTreeDate())),
            (PROMPTSHOW_DATA_FILE_NAME, SaveSystem.ToJson(SavingPromptShowData())),
        ]);
    }

    /// <summary>
    /// The pattern of the other save methods too: the Saving method builds the record in memory and
    /// SaveByJson puts it under the file's name. A failure comes out to the caller, as SaveAll
    /// relies on to stop its row.
    /// </summary>
    public void SavePlayerData() => SaveSystem.SaveByJson(PLAYER_DATA_FILE_NAME, SavingPlayerData());

    /// <summary>
    /// Works from the inside out. A record of the live statics is built first and given to
    /// LoadByJson as the baseline, which supplies the values that the file does not mention. Only
    /// when that returns is the result copied to the statics, so a missing or damaged file, which
    /// throws, leaves them as they were.
    /// </summary>
    public void LoadPlayerData() => LoadingPlayerData(SaveSystem.LoadByJson(PLAYER_DATA_FILE_NAME, SavingPlayerData()));

    /// <summary>
    /// Builds the record but writes nothing, despite the name. It serves three callers: the direct
    /// save, the autosave, and the load, which needs it as a baseline. Adding an option means a
    /// field in PlayerData, a line here and a line in LoadingPlayerData.
    /// </summary>
    public static PlayerData SavingPlayerData()
    {
        // A new record each time, so the caller may alter it without touching the statics. A field
        // not assigned below would be saved with its initial value: for levelNowDifficulty that is
        // Easy, whatever the player chose.
        var date = new PlayerData();
        date.IsShowHp = LevelStaticManager.IsShowHp;
        // The one option here that does not live in LevelStaticManager; class and field share a
        // name apart from the first letter.
        date.randomModeLimited = RandomModeLimited.randomModeLimited;
        date.levelNowDifficulty = LevelStaticManager.levelNowDifficulty;
        return date;
    }

    /// <summary>
    /// Counterpart of SavingPlayerData, and it has to mirror it line for line. An option missing
    /// here would be written to the file but never restored, and the static would keep its starting
    /// value after a restart.
    /// </summary>
    public static void LoadingPlayerData(PlayerData date)
    {
        LevelStaticManager.IsShowHp = date.IsShowHp;
        RandomModeLimited.randomModeLimited = date.randomModeLimited;
        // Copied as it comes, with no check that the value is one of the defined difficulties.
        LevelStaticManager.levelNowDifficulty = date.levelNowDifficulty;
    }

    /// <summary>
    /// First in SaveAll's row, so a failure here means that none of the other five files is
    /// attempted in that pass.
    /// </summary>
    public void SaveLevelDate() => SaveSystem.SaveByJson(LEVEL_DATA_FILE_NAME, SavingLevelData());

    /// <summary>
    /// Replaces values in two classes at once, FinishLevelStaticManager and TheJarMazeManager,
    /// since the level file covers both.
    /// </summary>
    public void LoadLevelData() => LoadingLevelData(SaveSystem.LoadByJson(LEVEL_DATA_FILE_NAME, SavingLevelData()));

    /// <summary>
    /// Gathers level results and the jar maze's state into one record. Plain values are copied, but
    /// lists are handed over as they are, so the record must be turned into text before play goes
    /// on changing them. The save and autosave paths do that at once; a new caller that keeps the
    /// record would see its lists change under it.
    /// </summary>
    public static LevelData SavingLevelData()
    {
        var date = new LevelData();
        // In this block the record's names differ from the statics': Finish_AD1_1 pairs with
        // AD1_1_Win. With twelve near-identical lines, a wrong number would compile and quietly
        // give one level another's result, so check the numbers on both sides when editing.
        date.Finish_AD1_1 = FinishLevelStaticManager.AD1_1_Win;
        date.Finish_AD1_2 = FinishLevelStaticManager.AD1_2_Win;
        date.Finish_AD1_3 = FinishLevelStaticManager.AD1_3_Win;
        date.Finish_AD1_4 = FinishLevelStaticManager.AD1_4_Win;
        date.Finish_AD1_5 = FinishLevelStaticManager.AD1_5_Win;
        date.Finish_AD1_6 = FinishLevelStaticManager.AD1_6_Win;
        date.Finish_AD1_7 = FinishLevelStaticManager.AD1_7_Win;
        date.Finish_AD1_8 = FinishLevelStaticManager.AD1_8_Win;
        date.Finish_AD1_9 = FinishLevelStaticManager.AD1_9_Win;
        date.Finish_AD1_10 = FinishLevelStaticManager.AD1_10_Win;
        date.Finish_AD1_11 = FinishLevelStaticManager.AD1_11_Win;
        date.Finish_AD1_12 = FinishLevelStaticManager.AD1_12_Win;
        // Kept apart from the win flags: a level has a lawn mower value of its own beside its win,
        // and here both sides use the same name.
        date.AD1_1_LawnMowers = FinishLevelStaticManager.AD1_1_LawnMowers;
        date.AD1_2_LawnMowers = FinishLevelStaticManager.AD1_2_LawnMowers;
        date.AD1_3_LawnMowers = FinishLevelStaticManager.AD1_3_LawnMowers;
        date.AD1_4_LawnMowers = FinishLevelStaticManager.AD1_4_LawnMowers;
        date.AD1_5_LawnMowers = FinishLevelStaticManager.AD1_5_LawnMowers;
        date.AD1_6_LawnMowers = FinishLevelStaticManager.AD1_6_LawnMowers;
        date.AD1_7_LawnMowers = FinishLevelStaticManager.AD1_7_LawnMowers;
        date.AD1_8_LawnMowers = FinishLevelStaticManager.AD1_8_LawnMowers;
        date.AD1_9_LawnMowers = FinishLevelStaticManager.AD1_9_LawnMowers;
        date.AD1_10_LawnMowers = FinishLevelStaticManager.AD1_10_LawnMowers;
        date.AD1_11_LawnMowers = FinishLevelStaticManager.AD1_11_LawnMowers;
        date.AD1_12_LawnMowers = FinishLevelStaticManager.AD1_12_LawnMowers;
        // The second chapter repeats the first one's pattern, with the same change from Finish_ to
        // _Win and the same twelve levels.
        date.Finish_AD2_1 = FinishLevelStaticManager.AD2_1_Win;
        date.Finish_AD2_2 = FinishLevelStaticManager.AD2_2_Win;
        date.Finish_AD2_3 = FinishLevelStaticManager.AD2_3_Win;
        date.Finish_AD2_4 = FinishLevelStaticManager.AD2_4_Win;
        date.Finish_AD2_5 = FinishLevelStaticManager.AD2_5_Win;
        date.Finish_AD2_6 = FinishLevelStaticManager.AD2_6_Win;
        date.Finish_AD2_7 = FinishLevelStaticManager.AD2_7_Win;
        date.Finish_AD2_8 = FinishLevelStaticManager.AD2_8_Win;
        date.Finish_AD2_9 = FinishLevelStaticManager.AD2_9_Win;
        date.Finish_AD2_10 = FinishLevelStaticManager.AD2_10_Win;
        date.Finish_AD2_11 = FinishLevelStaticManager.AD2_11_Win;
        date.Finish_AD2_12 = FinishLevelStaticManager.AD2_12_Win;
        // Read these against the AD1 block above: only the chapter number differs, which makes a
        // line copied from there and left half changed easy to overlook.
        date.AD2_1_LawnMowers = FinishLevelStaticManager.AD2_1_LawnMowers;
        date.AD2_2_LawnMowers = FinishLevelStaticManager.AD2_2_LawnMowers;
        date.AD2_3_LawnMowers = FinishLevelStaticManager.AD2_3_LawnMowers;
        date.AD2_4_LawnMowers = FinishLevelStaticManager.AD2_4_LawnMowers;
        date.AD2_5_LawnMowers = FinishLevelStaticManager.AD2_5_LawnMowers;
        date.AD2_6_LawnMowers = FinishLevelStaticManager.AD2_6_LawnMowers;
        date.AD2_7_LawnMowers = FinishLevelStaticManager.AD2_7_LawnMowers;
        date.AD2_8_LawnMowers = FinishLevelStaticManager.AD2_8_LawnMowers;
        date.AD2_9_LawnMowers = FinishLevelStaticManager.AD2_9_LawnMowers;
        date.AD2_10_LawnMowers = FinishLevelStaticManager.AD2_10_LawnMowers;
        date.AD2_11_LawnMowers = FinishLevelStaticManager.AD2_11_LawnMowers;
        date.AD2_12_LawnMowers = FinishLevelStaticManager.AD2_12_LawnMowers;
        // From here on, the record and the statics use identical names, so a line whose two sides
        // differ is a mistake.
        date.RandomGame_Win = FinishLevelStaticManager.RandomGame_Win;
        date.NutBowling_1_Win = FinishLevelStaticManager.NutBowling_1_Win;
        date.NutBowling_2_Win = FinishLevelStaticManager.NutBowling_2_Win;
        date.NutBowling_3_Win = FinishLevelStaticManager.NutBowling_3_Win;
        date.NutBowling_4_Win = FinishLevelStaticManager.NutBowling_4_Win;
        date.NutBowling_5_Win = FinishLevelStaticManager.NutBowling_5_Win;
        date.NutBowling_6_Win = FinishLevelStaticManager.NutBowling_6_Win;
        date.EatEatEat_Win = FinishLevelStaticManager.EatEatEat_Win;
        date.AmongUs_Win = FinishLevelStaticManager.AmongUs_Win;
        // Three separate results for the jar modes; winning one does not set another here. The
        // endless mode's counters are stored further down, apart from this flag.
        date.KnockOnTheJar_Win = FinishLevelStaticManager.KnockOnTheJar_Win;
        date.KnockOnTheJar_Random_Win = FinishLevelStaticManager.KnockOnTheJar_Random_Win;
        date.KnockOnTheJar_Endless_Win = FinishLevelStaticManager.KnockOnTheJar_Endless_Win;
        date.TheJarMaze_Win = FinishLevelStaticManager.TheJarMaze_Win;
        // The source changes to TheJarMazeManager. The eight lists from here to JarCellColumns
        // describe the maze's jars piece by piece, so they are saved as a set: leaving one out
        // would put it out of step with the others after a load. The record holds the managers'
        // own lists, not copies.
        date.SpriteJarTypes = TheJarMazeManager.SpriteJarTypes;
        date.ContainJarTypes = TheJarMazeManager.ContainJarTypes;
        date.IsProduceCards = TheJarMazeManager.IsProduceCards;
        date.IsSpecifieds = TheJarMazeManager.IsSpecifieds;
        date.JarPlantTypes = TheJarMazeManager.JarPlantTypes;
        date.JarZombieTypes = TheJarMazeManager.JarZombieTypes;
        date.JarCellLines = TheJarMazeManager.JarCellLines;
        date.JarCellColumns = TheJarMazeManager.JarCellColumns;
        // These four belong to the maze run as a whole rather than to single jars, and are stored
        // with it so that a resumed maze has its sun, zombies, layer and rating from the same
        // moment as its jars.
        date.SunPoints = TheJarMazeManager.SunPoints;
        date.zombieTypes = TheJarMazeManager.zombieTypes;
        date.Layers = TheJarMazeManager.Layers;
        date.Rating = TheJarMazeManager.Rating;
        // Back to FinishLevelStaticManager. The jars and their line and column lists have to be
        // taken at the same moment, since a place is known only by combining the three.
        date.PlantJars = FinishLevelStaticManager.PlantJars;
        date.PlantJars_Line = FinishLevelStaticManager.PlantJars_Line;
        date.PlantJars_Column = FinishLevelStaticManager.PlantJars_Column;
        // The present endless run and the best one are stored side by side: Levels and MaxLevels
        // are copied separately, and neither is worked out from the other here.
        date.KnockOnTheJar_Endless_Win_SunPoints = FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints;
        date.KnockOnTheJar_Endless_Win_Levels = FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels;
        date.KnockOnTheJar_Endless_Win_MaxLevels = FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels;
        // The custom layout's win is kept in the level file, while the layout itself is in the
        // I-Zombie file. Loading one without the other can therefore pair a win with a different
        // layout.
        date.IAmZombie_1_Win = FinishLevelStaticManager.IAmZombie_1_Win;
        date.IAmZombie_2_Win = FinishLevelStaticManager.IAmZombie_2_Win;
        date.IAmZombie_3_Win = FinishLevelStaticManager.IAmZombie_3_Win;
        date.IAmZombie_CustomizeLevel_Win = FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win;
        date.ChessesSieges_Win = FinishLevelStaticManager.ChessesSieges_Win;
        // Two sets of three stages, one flag per stage. Nothing here enforces that an earlier
        // stage was won before a later one.
        date.DesertChallenge_1_Win = FinishLevelStaticManager.DesertChallenge_1_Win;
        date.DesertChallenge_2_Win = FinishLevelStaticManager.DesertChallenge_2_Win;
        date.DesertChallenge_3_Win = FinishLevelStaticManager.DesertChallenge_3_Win;
        date.NetherChallenge_1_Win = FinishLevelStaticManager.NetherChallenge_1_Win;
        date.NetherChallenge_2_Win = FinishLevelStaticManager.NetherChallenge_2_Win;
        date.NetherChallenge_3_Win = FinishLevelStaticManager.NetherChallenge_3_Win;
        date.InvisibleBrainEater_Win = FinishLevelStaticManager.InvisibleBrainEater_Win;
        // Six stages in the same one-flag form as the challenges above; a seventh would need a
        // record field and a line in both copy methods.
        date.PlantZombie_1_Win = FinishLevelStaticManager.PlantZombie_1_Win;
        date.PlantZombie_2_Win = FinishLevelStaticManager.PlantZombie_2_Win;
        date.PlantZombie_3_Win = FinishLevelStaticManager.PlantZombie_3_Win;
        date.PlantZombie_4_Win = FinishLevelStaticManager.PlantZombie_4_Win;
        date.PlantZombie_5_Win = FinishLevelStaticManager.PlantZombie_5_Win;
        date.PlantZombie_6_Win = FinishLevelStaticManager.PlantZombie_6_Win;
        date.DesertPlagueRevenge_Win = FinishLevelStaticManager.DesertPlagueRevenge_Win;
        // One flag for each of the six grounds of this mode, told apart by name and not by number,
        // so the order of these lines carries no meaning.
        date.Indestructible_DayLevel_Win = FinishLevelStaticManager.Indestructible_DayLevel_Win;
        date.Indestructible_DayPoolLevel_Win = FinishLevelStaticManager.Indestructible_DayPoolLevel_Win;
        date.Indestructible_NightLevel_Win = FinishLevelStaticManager.Indestructible_NightLevel_Win;
        date.Indestructible_FogPoolLevel_Win = FinishLevelStaticManager.Indestructible_FogPoolLevel_Win;
        date.Indestructible_MyceliumForestLevel_Win = FinishLevelStaticManager.Indestructible_MyceliumForestLevel_Win;
        date.Indestructible_VariationLevel_Win = FinishLevelStaticManager.Indestructible_VariationLevel_Win;
        return date;
    }

    /// <summary>
    /// Copies a record over the live level state without merging: a level won in memory but not in
    /// the record ends up not won. Call it before play begins, as LoadData does, or results gained
    /// since the file was written are lost.
    /// </summary>
    public static void LoadingLevelData(LevelData date)
    {
        // Turns the names back, from Finish_AD1_1 to AD1_1_Win, undoing the change made in
        // SavingLevelData.
        FinishLevelStaticManager.AD1_1_Win = date.Finish_AD1_1;
        FinishLevelStaticManager.AD1_2_Win = date.Finish_AD1_2;
        FinishLevelStaticManager.AD1_3_Win = date.Finish_AD1_3;
        FinishLevelStaticManager.AD1_4_Win = date.Finish_AD1_4;
        FinishLevelStaticManager.AD1_5_Win = date.Finish_AD1_5;
        FinishLevelStaticManager.AD1_6_Win = date.Finish_AD1_6;
        FinishLevelStaticManager.AD1_7_Win = date.Finish_AD1_7;
        FinishLevelStaticManager.AD1_8_Win = date.Finish_AD1_8;
        FinishLevelStaticManager.AD1_9_Win = date.Finish_AD1_9;
        FinishLevelStaticManager.AD1_10_Win = date.Finish_AD1_10;
        FinishLevelStaticManager.AD1_11_Win = date.Finish_AD1_11;
        FinishLevelStaticManager.AD1_12_Win = date.Finish_AD1_12;
        // Restored whatever the win flag says; a mower value is not cleared for a level that is
        // not won.
        FinishLevelStaticManager.AD1_1_LawnMowers = date.AD1_1_LawnMowers;
        FinishLevelStaticManager.AD1_2_LawnMowers = date.AD1_2_LawnMowers;
        FinishLevelStaticManager.AD1_3_LawnMowers = date.AD1_3_LawnMowers;
        FinishLevelStaticManager.AD1_4_LawnMowers = date.AD1_4_LawnMowers;
        FinishLevelStaticManager.AD1_5_LawnMowers = date.AD1_5_LawnMowers;
        FinishLevelStaticManager.AD1_6_LawnMowers = date.AD1_6_LawnMowers;
        FinishLevelStaticManager.AD1_7_LawnMowers = date.AD1_7_LawnMowers;
        FinishLevelStaticManager.AD1_8_LawnMowers = date.AD1_8_LawnMowers;
        FinishLevelStaticManager.AD1_9_LawnMowers = date.AD1_9_LawnMowers;
        FinishLevelStaticManager.AD1_10_LawnMowers = date.AD1_10_LawnMowers;
        FinishLevelStaticManager.AD1_11_LawnMowers = date.AD1_11_LawnMowers;
        FinishLevelStaticManager.AD1_12_LawnMowers = date.AD1_12_LawnMowers;
        // Second chapter, again with the Finish_ and _Win names crossed over. The number on the
        // left and the number on the right must agree on each line.
        FinishLevelStaticManager.AD2_1_Win = date.Finish_AD2_1;
        FinishLevelStaticManager.AD2_2_Win = date.Finish_AD2_2;
        FinishLevelStaticManager.AD2_3_Win = date.Finish_AD2_3;
        FinishLevelStaticManager.AD2_4_Win = date.Finish_AD2_4;
        FinishLevelStaticManager.AD2_5_Win = date.Finish_AD2_5;
        FinishLevelStaticManager.AD2_6_Win = date.Finish_AD2_6;
        FinishLevelStaticManager.AD2_7_Win = date.Finish_AD2_7;
        FinishLevelStaticManager.AD2_8_Win = date.Finish_AD2_8;
        FinishLevelStaticManager.AD2_9_Win = date.Finish_AD2_9;
        FinishLevelStaticManager.AD2_10_Win = date.Finish_AD2_10;
        FinishLevelStaticManager.AD2_11_Win = date.Finish_AD2_11;
        FinishLevelStaticManager.AD2_12_Win = date.Finish_AD2_12;
        // The mower values of the second chapter, where record and static names match once more.
        FinishLevelStaticManager.AD2_1_LawnMowers = date.AD2_1_LawnMowers;
        FinishLevelStaticManager.AD2_2_LawnMowers = date.AD2_2_LawnMowers;
        FinishLevelStaticManager.AD2_3_LawnMowers = date.AD2_3_LawnMowers;
        FinishLevelStaticManager.AD2_4_LawnMowers = date.AD2_4_LawnMowers;
        FinishLevelStaticManager.AD2_5_LawnMowers = date.AD2_5_LawnMowers;
        FinishLevelStaticManager.AD2_6_LawnMowers = date.AD2_6_LawnMowers;
        FinishLevelStaticManager.AD2_7_LawnMowers = date.AD2_7_LawnMowers;
        FinishLevelStaticManager.AD2_8_LawnMowers = date.AD2_8_LawnMowers;
        FinishLevelStaticManager.AD2_9_LawnMowers = date.AD2_9_LawnMowers;
        FinishLevelStaticManager.AD2_10_LawnMowers = date.AD2_10_LawnMowers;
        FinishLevelStaticManager.AD2_11_LawnMowers = date.AD2_11_LawnMowers;
        FinishLevelStaticManager.AD2_12_LawnMowers = date.AD2_12_LawnMowers;
        // Plain one-to-one copies from here to the maze block; their order is free, because no
        // assignment reads a value set by another.
        FinishLevelStaticManager.RandomGame_Win = date.RandomGame_Win;
        FinishLevelStaticManager.NutBowling_1_Win = date.NutBowling_1_Win;
        FinishLevelStaticManager.NutBowling_2_Win = date.NutBowling_2_Win;
        FinishLevelStaticManager.NutBowling_3_Win = date.NutBowling_3_Win;
        FinishLevelStaticManager.NutBowling_4_Win = date.NutBowling_4_Win;
        FinishLevelStaticManager.NutBowling_5_Win = date.NutBowling_5_Win;
        FinishLevelStaticManager.NutBowling_6_Win = date.NutBowling_6_Win;
        FinishLevelStaticManager.EatEatEat_Win = date.EatEatEat_Win;
        FinishLevelStaticManager.AmongUs_Win = date.AmongUs_Win;
        FinishLevelStaticManager.KnockOnTheJar_Win = date.KnockOnTheJar_Win;
        FinishLevelStaticManager.KnockOnTheJar_Random_Win = date.KnockOnTheJar_Random_Win;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win = date.KnockOnTheJar_Endless_Win;
        FinishLevelStaticManager.TheJarMaze_Win = date.TheJarMaze_Win;
        // The statics take over the record's lists rather than copying the entries into the old
        // ones. Code that kept a reference to an earlier list goes on seeing the old contents, so
        // the manager's members should be read afresh after a load. The eight jar lists are
        // replaced together and so stay matched by position.
        TheJarMazeManager.SpriteJarTypes = date.SpriteJarTypes;
        TheJarMazeManager.ContainJarTypes = date.ContainJarTypes;
        TheJarMazeManager.IsProduceCards = date.IsProduceCards;
        TheJarMazeManager.IsSpecifieds = date.IsSpecifieds;
        TheJarMazeManager.JarPlantTypes = date.JarPlantTypes;
        TheJarMazeManager.JarZombieTypes = date.JarZombieTypes;
        TheJarMazeManager.JarCellLines = date.JarCellLines;
        TheJarMazeManager.JarCellColumns = date.JarCellColumns;
        // The run's own values come from the same record as the jars above, so a maze is not
        // continued with the sun or layer of another save.
        TheJarMazeManager.SunPoints = date.SunPoints;
        TheJarMazeManager.zombieTypes = date.zombieTypes;
        TheJarMazeManager.Layers = date.Layers;
        TheJarMazeManager.Rating = date.Rating;
        // The same taking over of lists as for the maze, now for the three that place the plant
        // jars. A partial restore would leave jars with the wrong lines or columns.
        FinishLevelStaticManager.PlantJars = date.PlantJars;
        FinishLevelStaticManager.PlantJars_Line = date.PlantJars_Line;
        FinishLevelStaticManager.PlantJars_Column = date.PlantJars_Column;
        // The record for most levels is restored as stored; it is not raised here when the present
        // run's level count is higher.
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_SunPoints = date.KnockOnTheJar_Endless_Win_SunPoints;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_Levels = date.KnockOnTheJar_Endless_Win_Levels;
        FinishLevelStaticManager.KnockOnTheJar_Endless_Win_MaxLevels = date.KnockOnTheJar_Endless_Win_MaxLevels;
        // From here to the end only single win flags remain, paired by identical names.
        FinishLevelStaticManager.IAmZombie_1_Win = date.IAmZombie_1_Win;
        FinishLevelStaticManager.IAmZombie_2_Win = date.IAmZombie_2_Win;
        FinishLevelStaticManager.IAmZombie_3_Win = date.IAmZombie_3_Win;
        FinishLevelStaticManager.IAmZombie_CustomizeLevel_Win = date.IAmZombie_CustomizeLevel_Win;
        FinishLevelStaticManager.ChessesSieges_Win = date.ChessesSieges_Win;
        FinishLevelStaticManager.DesertChallenge_1_Win = date.DesertChallenge_1_Win;
        FinishLevelStaticManager.DesertChallenge_2_Win = date.DesertChallenge_2_Win;
        FinishLevelStaticManager.DesertChallenge_3_Win = date.DesertChallenge_3_Win;
        FinishLevelStaticManager.NetherChallenge_1_Win = date.NetherChallenge_1_Win;
        FinishLevelStaticManager.NetherChallenge_2_Win = date.NetherChallenge_2_Win;
        FinishLevelStaticManager.NetherChallenge_3_Win = date.NetherChallenge_3_Win;
        FinishLevelStaticManager.InvisibleBrainEater_Win = date.InvisibleBrainEater_Win;
        FinishLevelStaticManager.PlantZombie_1_Win = date.PlantZombie_1_Win;
        FinishLevelStaticManager.PlantZombie_2_Win = date.PlantZombie_2_Win;
        FinishLevelStaticManager.PlantZombie_3_Win = date.PlantZombie_3_Win;
        FinishLevelStaticManager.PlantZombie_4_Win = date.PlantZombie_4_Win;
        FinishLevelStaticManager.PlantZombie_5_Win = date.PlantZombie_5_Win;
        FinishLevelStaticManager.PlantZombie_6_Win = date.PlantZombie_6_Win;
        FinishLevelStaticManager.DesertPlagueRevenge_Win = date.DesertPlagueRevenge_Win;
        FinishLevelStaticManager.Indestructible_DayLevel_Win = date.Indestructible_DayLevel_Win;
        FinishLevelStaticManager.Indestructible_DayPoolLevel_Win = date.Indestructible_DayPoolLevel_Win;
        FinishLevelStaticManager.Indestructible_NightLevel_Win = date.Indestructible_NightLevel_Win;
        FinishLevelStaticManager.Indestructible_FogPoolLevel_Win = date.Indestructible_FogPoolLevel_Win;
        FinishLevelStaticManager.Indestructible_MyceliumForestLevel_Win = date.Indestructible_MyceliumForestLevel_Win;
        FinishLevelStaticManager.Indestructible_VariationLevel_Win = date.Indestructible_VariationLevel_Win;
    }

    /// <summary>
    /// The balance has a file to itself, so it can be saved after a purchase without rewriting the
    /// larger records.
    /// </summary>
    public void SaveMoneyDate() => SaveSystem.SaveByJson(MONEY_DATA_FILE_NAME, SavingMoneyData());

    /// <summary>
    /// With 120 in memory and 500 in the file, the baseline starts at 120, the file raises it to
    /// 500, and 500 goes to MoneySystem. If the file has no Money entry the balance stays 120, and
    /// if the file cannot be read nothing is assigned.
    /// </summary>
    public void LoadMoneyData() => LoadingMoneyData(SaveSystem.LoadByJson(MONEY_DATA_FILE_NAME, SavingMoneyData()));

    /// <summary>
    /// Takes the balance as it stands, with no clamping; MoneyData itself declares the range from 0
    /// to int.MaxValue.
    /// </summary>
    public static MoneyData SavingMoneyData()
    {
        var date = new MoneyData();
        date.Money = MoneySystem.Money;
        return date;
    }

    /// <summary>
    /// Sets the balance rather than adding to it, so loading the same file twice does not double
    /// the coins.
    /// </summary>
    public static void LoadingMoneyData(MoneyData date)
    {
        MoneySystem.Money = date.Money;
    }

    /// <summary>
    /// Covers the props only. Although these statics sit in TechTreeStaticManager, the tech tree
    /// save does not include them, so a purchase needs this save and not that one.
    /// </summary>
    public void SavePropDate() => SaveSystem.SaveByJson(PROP_DATA_FILE_NAME, SavingPropData());

    /// <summary>
    /// The baseline comes from the live purchases, so a prop the file does not mention keeps the
    /// state it has in memory.
    /// </summary>
    public void LoadPropData() => LoadingPropData(SaveSystem.LoadByJson(PROP_DATA_FILE_NAME, SavingPropData()));

    /// <summary>
    /// Reads from TechTreeStaticManager, which also holds the plant flags; only the chosen prop and
    /// the purchases are taken here. The plant flags go through SavingTechTreeDate.
    /// </summary>
    public static PropData SavingPropData()
    {
        var date = new PropData();
        date.IsShavelCanUse = true;
        // Which prop is taken into levels, stored beside the purchases but not checked against
        // them: a chosen prop that is not marked as bought is saved as it is.
        date.PropKind = TechTreeStaticManager.PropKind;
        // These flags match the record by name, including spellings such as Glovel, which are part
        // of the code on both sides.
        date.IsGlovelBuy = TechTreeStaticManager.IsGlovelBuy;
        date.IsMirrorBuy = TechTreeStaticManager.IsMirrorBuy;
        date.IsHammerBuy = TechTreeStaticManager.IsHammerBuy;
        date.IsWateringCanBuy = TechTreeStaticManager.IsWateringCanBuy;
        date.IsClockBuy = TechTreeStaticManager.IsClockBuy;
        date.IsMagicKnifeBuy = TechTreeStaticManager.IsMagicKnifeBuy;
        date.IsScissorsBuy = TechTreeStaticManager.IsScissorsBuy;
        date.IsRollingWoodBuy = TechTreeStaticManager.IsRollingWoodBuy;
        return date;
    }

    /// <summary>
    /// Touches no plant or skill flag, so it can run before or after LoadingTechTreeData without
    /// either undoing the other's assignments.
    /// </summary>
    public static void LoadingPropData(PropData date)
    {
        // The choice is restored first but does not depend on the purchases below; no line here
        // resets it when its prop is not bought.
        TechTreeStaticManager.PropKind = date.PropKind;
        // A false in the record also takes a purchase away: these are assignments, not an or with
        // the present state.
        TechTreeStaticManager.IsGlovelBuy = date.IsGlovelBuy;
        TechTreeStaticManager.IsMirrorBuy = date.IsMirrorBuy;
        TechTreeStaticManager.IsHammerBuy = date.IsHammerBuy;
        TechTreeStaticManager.IsWateringCanBuy = date.IsWateringCanBuy;
        TechTreeStaticManager.IsClockBuy = date.IsClockBuy;
        TechTreeStaticManager.IsMagicKnifeBuy = date.IsMagicKnifeBuy;
        TechTreeStaticManager.IsScissorsBuy = date.IsScissorsBuy;
        TechTreeStaticManager.IsRollingWoodBuy = date.IsRollingWoodBuy;
    }

    /// <summary>
    /// Writes the paid lists along with the flags, so a file made here says what was paid for and
    /// does not need the fallback in LoadingTechTreeData.
    /// </summary>
    public void SaveTechTreeData() => SaveSystem.SaveByJson(TECH_TREE_DATA_FILE_NAME, SavingTechTreeDate());

    /// <summary>
    /// Written out in full, unlike the other loads, because the usual baseline would be wrong for
    /// two members. The rest of the record still takes its missing values from the live statics.
    /// </summary>
    public void LoadTechTreeData()
    {
        // A file without the paid lists must read as having none, not as holding the live ones.
        var baseline = SavingTechTreeDate();
        // Null marks the lists as not stated. Suppose three plants are paid for in memory and the
        // file has no list: with the live baseline those three would look as if read from the
        // file, while with null the loader can tell and uses its fallback. Only the fresh record
        // is changed here, not the list in TechTreeStaticManager.
        baseline.PaidPlants = null;
        baseline.PaidSkillBranches = null;
        // A list present in the file replaces the null, even when it is empty; the null survives
        // only when the file says nothing. If reading throws, the copy back does not run and the
        // live tree stays whole.
        LoadingTechTreeData(SaveSystem.LoadByJson(TECH_TREE_DATA_FILE_NAME, baseline));
    }

    /// <summary>
    /// Collects the science points, the plant and skill flags and the two paid lists from
    /// SciencePoint and TechTreeStaticManager. LoadingTechTreeData follows the same order block by
    /// block, which makes it practical to compare the two when a plant is added. The result differs
    /// from the other records in that its paid lists are copies.
    /// </summary>
    public static TechTreeDate SavingTechTreeDate()
    {
        var date = new TechTreeDate();
        // The total, the remaining and the used points are stored as three separate numbers, and
        // none is worked out from the others. Code that spends points has to keep them in
        // agreement, since a save taken between two such steps would store the mismatch.
        date.TotalSciencePoint = SciencePoint.TotalSciencePoint;
        date.NowSciencePoint = SciencePoint.NowSciencePoint;
        date.HasUsedSciencePoint = SciencePoint.HasUsedSciencePoint;
        date.ResetTimes = SciencePoint.ResetTimes;
        // One flag for each of 52 plants, saying whether it can be used. This is separate from
        // whether it was paid for, which PaidPlants below records, so a plant can be usable
        // without being listed there.
        date.IsSunFlowerCanUse = TechTreeStaticManager.IsSunFlowerCanUse;
        date.IsPeaShooterCanUse = TechTreeStaticManager.IsPeaShooterCanUse;
        date.IsPotatoMineCanUse = TechTreeStaticManager.IsPotatoMineCanUse;
        date.IsWallnutCanUse = TechTreeStaticManager.IsWallnutCanUse;
        date.IsTallnutCanUse = TechTreeStaticManager.IsTallnutCanUse;
        date.IsChomperCanUse = TechTreeStaticManager.IsChomperCanUse;
        date.IsCleanseNarcissusCanUse = TechTreeStaticManager.IsCleanseNarcissusCanUse;
        date.IsDoubleShooterCanUse = TechTreeStaticManager.IsDoubleShooterCanUse;
        date.IsTorchwoodCanUse = TechTreeStaticManager.IsTorchwoodCanUse;
        date.IsCherryBombCanUse = TechTreeStaticManager.IsCherryBombCanUse;
        date.IsTwinsSunFlowerCanUse = TechTreeStaticManager.IsTwinsSunFlowerCanUse;
        date.IsCabbagepultCanUse = TechTreeStaticManager.IsCabbagepultCanUse;
        date.IsMelonpultCanUse = TechTreeStaticManager.IsMelonpultCanUse;
        date.IsWinterMeloCanUse = TechTreeStaticManager.IsWinterMeloCanUse;
        date.IsCornpultCanUse = TechTreeStaticManager.IsCornpultCanUse;
        date.IsGatlingPeaCanUse = TechTreeStaticManager.IsGatlingPeaCanUse;
        date.IsFireShooterCanUse = TechTreeStaticManager.IsFireShooterCanUse;
        date.IsBombWallnutCanUse = TechTreeStaticManager.IsBombWallnutCanUse;
        date.IsMirabilisJalapaCanUse = TechTreeStaticManager.IsMirabilisJalapaCanUse;
        date.IsSnowPeaCanUse = TechTreeStaticManager.IsSnowPeaCanUse;
        date.IsPlanternCanUse = TechTreeStaticManager.IsPlanternCanUse;
        date.IsSunShroomCanUse = TechTreeStaticManager.IsSunShroomCanUse;
        date.IsPotatoSapperCanUse = TechTreeStaticManager.IsPotatoSapperCanUse;
        date.IsNewBornFlowerCanUse = TechTreeStaticManager.IsNewBornFlowerCanUse;
        date.IsTumbleweedCanUse = TechTreeStaticManager.IsTumbleweedCanUse;
        date.IsCactusCanUse = TechTreeStaticManager.IsCactusCanUse;
        date.IsAloeGunnerCanUse = TechTreeStaticManager.IsAloeGunnerCanUse;
        date.IsEmberFlowersCanUse = TechTreeStaticManager.IsEmberFlowersCanUse;
        date.IsCorrodeDecomposerCanUse = TechTreeStaticManager.IsCorrodeDecomposerCanUse;
        date.IsPseudoStoneLotusPultCanUse = TechTreeStaticManager.IsPseudoStoneLotusPultCanUse;
        date.IsElderBambooCanUse = TechTreeStaticManager.IsElderBambooCanUse;
        date.IsPuffShroomCanUse = TechTreeStaticManager.IsPuffShroomCanUse;
        date.IsSoulDevouringMushroomCanUse = TechTreeStaticManager.IsSoulDevouringMushroomCanUse;
        date.IsGravebusterCanUse = TechTreeStaticManager.IsGravebusterCanUse;
        date.IsSorrowPhantomCanUse = TechTreeStaticManager.IsSorrowPhantomCanUse;
        date.IsHypnoShroomCanUse = TechTreeStaticManager.IsHypnoShroomCanUse;
        date.IsDoomShroomCanUse = TechTreeStaticManager.IsDoomShroomCanUse;
        date.IsIceShroomCanUse = TechTreeStaticManager.IsIceShroomCanUse;
        date.IsWeirdColdCanUse = TechTreeStaticManager.IsWeirdColdCanUse;
        date.IsFumeShroomCanUse = TechTreeStaticManager.IsFumeShroomCanUse;
        date.IsGloomShroomCanUse = TechTreeStaticManager.IsGloomShroomCanUse;
        date.IsEquinoxFlowerCanUse = TechTreeStaticManager.IsEquinoxFlowerCanUse;
        date.IsRedDemonEquinoxFlowerCanUse = TechTreeStaticManager.IsRedDemonEquinoxFlowerCanUse;
        date.IsGhostPumpkinCanUse = TechTreeStaticManager.IsGhostPumpkinCanUse;
        date.IsCoffeebeanCanUse = TechTreeStaticManager.IsCoffeebeanCanUse;
        date.IsUndeadBlossomCanUse = TechTreeStaticManager.IsUndeadBlossomCanUse;
        date.IsMycenaChlorophosCanUse = TechTreeStaticManager.IsMycenaChlorophosCanUse;
        date.IsSpramlersShroomCanUse = TechTreeStaticManager.IsSpramlersShroomCanUse;
        date.IsMagnetshroomCanUse = TechTreeStaticManager.IsMagnetshroomCanUse;
        date.IsGhostLanternCanUse = TechTreeStaticManager.IsGhostLanternCanUse;
        date.IsShiftNutCanUse = TechTreeStaticManager.IsShiftNutCanUse;
        date.IsLilyPadCanUse = TechTreeStaticManager.IsLilyPadCanUse;
        // A skill value for each of the same 52 plants. The names follow the flags above but not
        // letter for letter: IsSunFlowerCanUse goes with SunflowerSkill, so searching by exact
        // spelling can miss one of the pair.
        date.SunflowerSkill = TechTreeStaticManager.SunflowerSkill;
        date.PeaShooterSkill = TechTreeStaticManager.PeaShooterSkill;
        date.PotatoMineSkill = TechTreeStaticManager.PotatoMineSkill;
        date.WallnutSkill = TechTreeStaticManager.WallnutSkill;
        date.TallnutSkill = TechTreeStaticManager.TallnutSkill;
        date.ChomperSkill = TechTreeStaticManager.ChomperSkill;
        date.CleanseNarcissusSkill = TechTreeStaticManager.CleanseNarcissusSkill;
        date.DoubleShooterSkill = TechTreeStaticManager.DoubleShooterSkill;
        date.TorchwoodSkill = TechTreeStaticManager.TorchwoodSkill;
        date.CherryBombSkill = TechTreeStaticManager.CherryBombSkill;
        date.TwinsSunFlowerSkill = TechTreeStaticManager.TwinsSunFlowerSkill;
        date.CabbagepultSkill = TechTreeStaticManager.CabbagepultSkill;
        date.MelonpultSkill = TechTreeStaticManager.MelonpultSkill;
        date.WinterMeloSkill = TechTreeStaticManager.WinterMeloSkill;
        date.CornpultSkill = TechTreeStaticManager.CornpultSkill;
        date.GatlingPeaSkill = TechTreeStaticManager.GatlingPeaSkill;
        date.FireShooterSkill = TechTreeStaticManager.FireShooterSkill;
        date.BombWallnutSkill = TechTreeStaticManager.BombWallnutSkill;
        date.MirabilisJalapaSkill = TechTreeStaticManager.MirabilisJalapaSkill;
        date.SnowPeaSkill = TechTreeStaticManager.SnowPeaSkill;
        date.PlanternSkill = TechTreeStaticManager.PlanternSkill;
        date.SunShroomSkill = TechTreeStaticManager.SunShroomSkill;
        date.PotatoSapperSkill = TechTreeStaticManager.PotatoSapperSkill;
        date.NewBornFlowerSkill = TechTreeStaticManager.NewBornFlowerSkill;
        date.PuffShroomSkill = TechTreeStaticManager.PuffShroomSkill;
        date.SoulDevouringMushroomSkill = TechTreeStaticManager.SoulDevouringMushroomSkill;
        date.GravebusterSkill = TechTreeStaticManager.GravebusterSkill;
        date.SorrowPhantomSkill = TechTreeStaticManager.SorrowPhantomSkill;
        date.HypnoShroomSkill = TechTreeStaticManager.HypnoShroomSkill;
        date.DoomShroomSkill = TechTreeStaticManager.DoomShroomSkill;
        date.EmberFlowersSkill = TechTreeStaticManager.EmberFlowersSkill;
        date.PseudoStoneLotusPultSkill = TechTreeStaticManager.PseudoStoneLotusPultSkill;
        date.TumbleweedSkill = TechTreeStaticManager.TumbleweedSkill;
        date.CactusSkill = TechTreeStaticManager.CactusSkill;
        date.CorrodeDecomposerSkill = TechTreeStaticManager.CorrodeDecomposerSkill;
        date.AloeGunnerSkill = TechTreeStaticManager.AloeGunnerSkill;
        date.ElderBambooSkill = TechTreeStaticManager.ElderBambooSkill;
        date.IceShroomSkill = TechTreeStaticManager.IceShroomSkill;
        date.WeirdColdSkill = TechTreeStaticManager.WeirdColdSkill;
        date.FumeShroomSkill = TechTreeStaticManager.FumeShroomSkill;
        date.GloomShroomSkill = TechTreeStaticManager.GloomShroomSkill;
        date.EquinoxFlowerSkill = TechTreeStaticManager.EquinoxFlowerSkill;
        date.RedDemonEquinoxFlowerSkill = TechTreeStaticManager.RedDemonEquinoxFlowerSkill;
        date.GhostPumpkinSkill = TechTreeStaticManager.GhostPumpkinSkill;
        date.CoffeebeanSkill = TechTreeStaticManager.CoffeebeanSkill;
        date.UndeadBlossomSkill = TechTreeStaticManager.UndeadBlossomSkill;
        date.MycenaChlorophosSkill = TechTreeStaticManager.MycenaChlorophosSkill;
        date.SpramlersShroomSkill = TechTreeStaticManager.SpramlersShroomSkill;
        date.MagnetshroomSkill = TechTreeStaticManager.MagnetshroomSkill;
        date.GhostLanternSkill = TechTreeStaticManager.GhostLanternSkill;
        date.ShiftNutSkill = TechTreeStaticManager.ShiftNutSkill;
        date.LilyPadSkill = TechTreeStaticManager.LilyPadSkill;
        // The numbered branches beneath a plant's skill. Their count varies, from one for
        // GatlingPea to five for ShiftNut, and six plants, such as Torchwood and LilyPad, have
        // none, so do not assume a fixed number per plant.
        date.SunflowerSkill_1 = TechTreeStaticManager.SunflowerSkill_1;
        date.SunflowerSkill_2 = TechTreeStaticManager.SunflowerSkill_2;
        date.PeaShooterSkill_1 = TechTreeStaticManager.PeaShooterSkill_1;
        date.PeaShooterSkill_2 = TechTreeStaticManager.PeaShooterSkill_2;
        date.PeaShooterSkill_3 = TechTreeStaticManager.PeaShooterSkill_3;
        date.PotatoMineSkill_1 = TechTreeStaticManager.PotatoMineSkill_1;
        date.PotatoMineSkill_2 = TechTreeStaticManager.PotatoMineSkill_2;
        date.PotatoMineSkill_3 = TechTreeStaticManager.PotatoMineSkill_3;
        date.ChomperSkill_1 = TechTreeStaticManager.ChomperSkill_1;
        date.ChomperSkill_2 = TechTreeStaticManager.ChomperSkill_2;
        date.CabbagepultSkill_1 = TechTreeStaticManager.CabbagepultSkill_1;
        date.CabbagepultSkill_2 = TechTreeStaticManager.CabbagepultSkill_2;
        date.WallnutSkill_1 = TechTreeStaticManager.WallnutSkill_1;
        date.WallnutSkill_2 = TechTreeStaticManager.WallnutSkill_2;
        date.WallnutSkill_3 = TechTreeStaticManager.WallnutSkill_3;
        date.CleanseNarcissusSkill_1 = TechTreeStaticManager.CleanseNarcissusSkill_1;
        date.CleanseNarcissusSkill_2 = TechTreeStaticManager.CleanseNarcissusSkill_2;
        date.CornpultSkill_1 = TechTreeStaticManager.CornpultSkill_1;
        date.CornpultSkill_2 = TechTreeStaticManager.CornpultSkill_2;
        date.NewBornFlowerSkill_1 = TechTreeStaticManager.NewBornFlowerSkill_1;
        date.NewBornFlowerSkill_2 = TechTreeStaticManager.NewBornFlowerSkill_2;
        date.CherryBombSkill_1 = TechTreeStaticManager.CherryBombSkill_1;
        date.CherryBombSkill_2 = TechTreeStaticManager.CherryBombSkill_2;
        date.TallnutSkill_1 = TechTreeStaticManager.TallnutSkill_1;
        date.TallnutSkill_2 = TechTreeStaticManager.TallnutSkill_2;
        date.DoubleShooterSkill_1 = TechTreeStaticManager.DoubleShooterSkill_1;
        date.DoubleShooterSkill_2 = TechTreeStaticManager.DoubleShooterSkill_2;
        date.GatlingPeaSkill_1 = TechTreeStaticManager.GatlingPeaSkill_1;
        // Four branches here, between a plant with one and a plant with three. A branch added to a
        // plant needs its line in this list and in the loader's, as nothing loops over them.
        date.SnowPeaSkill_1 = TechTreeStaticManager.SnowPeaSkill_1;
        date.SnowPeaSkill_2 = TechTreeStaticManager.SnowPeaSkill_2;
        date.SnowPeaSkill_3 = TechTreeStaticManager.SnowPeaSkill_3;
        date.SnowPeaSkill_4 = TechTreeStaticManager.SnowPeaSkill_4;
        date.BombWallnutSkill_1 = TechTreeStaticManager.BombWallnutSkill_1;
        date.BombWallnutSkill_2 = TechTreeStaticManager.BombWallnutSkill_2;
        date.BombWallnutSkill_3 = TechTreeStaticManager.BombWallnutSkill_3;
        date.PotatoSapperSkill_1 = TechTreeStaticManager.PotatoSapperSkill_1;
        date.PotatoSapperSkill_2 = TechTreeStaticManager.PotatoSapperSkill_2;
        date.PotatoSapperSkill_3 = TechTreeStaticManager.PotatoSapperSkill_3;
        date.MirabilisJalapaSkill_1 = TechTreeStaticManager.MirabilisJalapaSkill_1;
        date.MirabilisJalapaSkill_2 = TechTreeStaticManager.MirabilisJalapaSkill_2;
        date.MirabilisJalapaSkill_3 = TechTreeStaticManager.MirabilisJalapaSkill_3;
        date.MirabilisJalapaSkill_4 = TechTreeStaticManager.MirabilisJalapaSkill_4;
        date.TwinsSunFlowerSkill_1 = TechTreeStaticManager.TwinsSunFlowerSkill_1;
        date.CactusSkill_1 = TechTreeStaticManager.CactusSkill_1;
        date.CactusSkill_2 = TechTreeStaticManager.CactusSkill_2;
        date.TumbleweedSkill_1 = TechTreeStaticManager.TumbleweedSkill_1;
        date.TumbleweedSkill_2 = TechTreeStaticManager.TumbleweedSkill_2;
        date.TumbleweedSkill_3 = TechTreeStaticManager.TumbleweedSkill_3;
        date.AloeGunnerSkill_1 = TechTreeStaticManager.AloeGunnerSkill_1;
        date.AloeGunnerSkill_2 = TechTreeStaticManager.AloeGunnerSkill_2;
        date.AloeGunnerSkill_3 = TechTreeStaticManager.AloeGunnerSkill_3;
        date.EmberFlowersSkill_1 = TechTreeStaticManager.EmberFlowersSkill_1;
        date.EmberFlowersSkill_2 = TechTreeStaticManager.EmberFlowersSkill_2;
        date.CorrodeDecomposerSkill_1 = TechTreeStaticManager.CorrodeDecomposerSkill_1;
        date.CorrodeDecomposerSkill_2 = TechTreeStaticManager.CorrodeDecomposerSkill_2;
        date.CorrodeDecomposerSkill_3 = TechTreeStaticManager.CorrodeDecomposerSkill_3;
        date.PseudoStoneLotusPultSkill_1 = TechTreeStaticManager.PseudoStoneLotusPultSkill_1;
        date.PseudoStoneLotusPultSkill_2 = TechTreeStaticManager.PseudoStoneLotusPultSkill_2;
        // The order of plants in this block is not that of the two blocks above, so use the name
        // and not the position to find a plant's lines.
        date.SunShroomSkill_1 = TechTreeStaticManager.SunShroomSkill_1;
        date.SunShroomSkill_2 = TechTreeStaticManager.SunShroomSkill_2;
        date.SunShroomSkill_3 = TechTreeStaticManager.SunShroomSkill_3;
        date.PuffShroomSkill_1 = TechTreeStaticManager.PuffShroomSkill_1;
        date.PuffShroomSkill_2 = TechTreeStaticManager.PuffShroomSkill_2;
        date.PlanternSkill_1 = TechTreeStaticManager.PlanternSkill_1;
        date.PlanternSkill_2 = TechTreeStaticManager.PlanternSkill_2;
        date.IceShroomSkill_1 = TechTreeStaticManager.IceShroomSkill_1;
        date.IceShroomSkill_2 = TechTreeStaticManager.IceShroomSkill_2;
        date.IceShroomSkill_3 = TechTreeStaticManager.IceShroomSkill_3;
        date.IceShroomSkill_4 = TechTreeStaticManager.IceShroomSkill_4;
        date.HypnoShroomSkill_1 = TechTreeStaticManager.HypnoShroomSkill_1;
        date.HypnoShroomSkill_2 = TechTreeStaticManager.HypnoShroomSkill_2;
        date.HypnoShroomSkill_3 = TechTreeStaticManager.HypnoShroomSkill_3;
        date.HypnoShroomSkill_4 = TechTreeStaticManager.HypnoShroomSkill_4;
        date.GravebusterSkill_1 = TechTreeStaticManager.GravebusterSkill_1;
        date.GravebusterSkill_2 = TechTreeStaticManager.GravebusterSkill_2;
        date.GravebusterSkill_3 = TechTreeStaticManager.GravebusterSkill_3;
        date.SorrowPhantomSkill_1 = TechTreeStaticManager.SorrowPhantomSkill_1;
        date.SorrowPhantomSkill_2 = TechTreeStaticManager.SorrowPhantomSkill_2;
        date.SorrowPhantomSkill_3 = TechTreeStaticManager.SorrowPhantomSkill_3;
        date.GhostPumpkinSkill_1 = TechTreeStaticManager.GhostPumpkinSkill_1;
        date.GhostPumpkinSkill_2 = TechTreeStaticManager.GhostPumpkinSkill_2;
        date.GhostPumpkinSkill_3 = TechTreeStaticManager.GhostPumpkinSkill_3;
        // EquinoxFlower has two branches and RedDemonEquinoxFlower, just below, has four. Their
        // names share an ending, so a search for the shorter one finds both.
        date.EquinoxFlowerSkill_1 = TechTreeStaticManager.EquinoxFlowerSkill_1;
        date.EquinoxFlowerSkill_2 = TechTreeStaticManager.EquinoxFlowerSkill_2;
        date.RedDemonEquinoxFlowerSkill_1 = TechTreeStaticManager.RedDemonEquinoxFlowerSkill_1;
        date.RedDemonEquinoxFlowerSkill_2 = TechTreeStaticManager.RedDemonEquinoxFlowerSkill_2;
        date.RedDemonEquinoxFlowerSkill_3 = TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3;
        date.RedDemonEquinoxFlowerSkill_4 = TechTreeStaticManager.RedDemonEquinoxFlowerSkill_4;
        date.DoomShroomSkill_1 = TechTreeStaticManager.DoomShroomSkill_1;
        date.DoomShroomSkill_2 = TechTreeStaticManager.DoomShroomSkill_2;
        date.SoulDevouringMushroomSkill_1 = TechTreeStaticManager.SoulDevouringMushroomSkill_1;
        date.SoulDevouringMushroomSkill_2 = TechTreeStaticManager.SoulDevouringMushroomSkill_2;
        date.SoulDevouringMushroomSkill_3 = TechTreeStaticManager.SoulDevouringMushroomSkill_3;
        date.SpramlersShroomSkill_1 = TechTreeStaticManager.SpramlersShroomSkill_1;
        date.SpramlersShroomSkill_2 = TechTreeStaticManager.SpramlersShroomSkill_2;
        date.SpramlersShroomSkill_3 = TechTreeStaticManager.SpramlersShroomSkill_3;
        date.SpramlersShroomSkill_4 = TechTreeStaticManager.SpramlersShroomSkill_4;
        date.MycenaChlorophosSkill_1 = TechTreeStaticManager.MycenaChlorophosSkill_1;
        date.MycenaChlorophosSkill_2 = TechTreeStaticManager.MycenaChlorophosSkill_2;
        date.MycenaChlorophosSkill_3 = TechTreeStaticManager.MycenaChlorophosSkill_3;
        date.UndeadBlossomSkill_1 = TechTreeStaticManager.UndeadBlossomSkill_1;
        date.UndeadBlossomSkill_2 = TechTreeStaticManager.UndeadBlossomSkill_2;
        date.UndeadBlossomSkill_3 = TechTreeStaticManager.UndeadBlossomSkill_3;
        date.WeirdColdSkill_1 = TechTreeStaticManager.WeirdColdSkill_1;
        date.WeirdColdSkill_2 = TechTreeStaticManager.WeirdColdSkill_2;
        date.WeirdColdSkill_3 = TechTreeStaticManager.WeirdColdSkill_3;
        date.WeirdColdSkill_4 = TechTreeStaticManager.WeirdColdSkill_4;
        date.MagnetshroomSkill_1 = TechTreeStaticManager.MagnetshroomSkill_1;
        date.MagnetshroomSkill_2 = TechTreeStaticManager.MagnetshroomSkill_2;
        date.MagnetshroomSkill_3 = TechTreeStaticManager.MagnetshroomSkill_3;
        date.GhostLanternSkill_1 = TechTreeStaticManager.GhostLanternSkill_1;
        date.GhostLanternSkill_2 = TechTreeStaticManager.GhostLanternSkill_2;
        date.GhostLanternSkill_3 = TechTreeStaticManager.GhostLanternSkill_3;
        date.GhostLanternSkill_4 = TechTreeStaticManager.GhostLanternSkill_4;
        // The longest run, with five branches; a range copied from another plant would leave the
        // fifth unsaved.
        date.ShiftNutSkill_1 = TechTreeStaticManager.ShiftNutSkill_1;
        date.ShiftNutSkill_2 = TechTreeStaticManager.ShiftNutSkill_2;
        date.ShiftNutSkill_3 = TechTreeStaticManager.ShiftNutSkill_3;
        date.ShiftNutSkill_4 = TechTreeStaticManager.ShiftNutSkill_4;
        date.ShiftNutSkill_5 = TechTreeStaticManager.ShiftNutSkill_5;
        date.GloomShroomSkill_1 = TechTreeStaticManager.GloomShroomSkill_1;
        date.GloomShroomSkill_2 = TechTreeStaticManager.GloomShroomSkill_2;
        date.GloomShroomSkill_3 = TechTreeStaticManager.GloomShroomSkill_3;
        date.FumeShroomSkill_1 = TechTreeStaticManager.FumeShroomSkill_1;
        date.FumeShroomSkill_2 = TechTreeStaticManager.FumeShroomSkill_2;
        date.FumeShroomSkill_3 = TechTreeStaticManager.FumeShroomSkill_3;
        date.CoffeebeanSkill_1 = TechTreeStaticManager.CoffeebeanSkill_1;
        date.CoffeebeanSkill_2 = TechTreeStaticManager.CoffeebeanSkill_2;
        date.CoffeebeanSkill_3 = TechTreeStaticManager.CoffeebeanSkill_3;
        // The source changes to SciencePoint: one value for each of the 24 levels of the two
        // chapters, for the points obtained there. They are saved with the tree rather than in the
        // level file, so they stay together with the point totals they belong to.
        date.AD1_1_Obtain_Sciences = SciencePoint.AD1_1_Obtain_Sciences;
        date.AD1_2_Obtain_Sciences = SciencePoint.AD1_2_Obtain_Sciences;
        date.AD1_3_Obtain_Sciences = SciencePoint.AD1_3_Obtain_Sciences;
        date.AD1_4_Obtain_Sciences = SciencePoint.AD1_4_Obtain_Sciences;
        date.AD1_5_Obtain_Sciences = SciencePoint.AD1_5_Obtain_Sciences;
        date.AD1_6_Obtain_Sciences = SciencePoint.AD1_6_Obtain_Sciences;
        date.AD1_7_Obtain_Sciences = SciencePoint.AD1_7_Obtain_Sciences;
        date.AD1_8_Obtain_Sciences = SciencePoint.AD1_8_Obtain_Sciences;
        date.AD1_9_Obtain_Sciences = SciencePoint.AD1_9_Obtain_Sciences;
        date.AD1_10_Obtain_Sciences = SciencePoint.AD1_10_Obtain_Sciences;
        date.AD1_11_Obtain_Sciences = SciencePoint.AD1_11_Obtain_Sciences;
        date.AD1_12_Obtain_Sciences = SciencePoint.AD1_12_Obtain_Sciences;
        // The second chapter's twelve, which must not be confused with the AD1 lines above: a
        // wrong source here would save one level's points under another.
        date.AD2_1_Obtain_Sciences = SciencePoint.AD2_1_Obtain_Sciences;
        date.AD2_2_Obtain_Sciences = SciencePoint.AD2_2_Obtain_Sciences;
        date.AD2_3_Obtain_Sciences = SciencePoint.AD2_3_Obtain_Sciences;
        date.AD2_4_Obtain_Sciences = SciencePoint.AD2_4_Obtain_Sciences;
        date.AD2_5_Obtain_Sciences = SciencePoint.AD2_5_Obtain_Sciences;
        date.AD2_6_Obtain_Sciences = SciencePoint.AD2_6_Obtain_Sciences;
        date.AD2_7_Obtain_Sciences = SciencePoint.AD2_7_Obtain_Sciences;
        date.AD2_8_Obtain_Sciences = SciencePoint.AD2_8_Obtain_Sciences;
        date.AD2_9_Obtain_Sciences = SciencePoint.AD2_9_Obtain_Sciences;
        date.AD2_10_Obtain_Sciences = SciencePoint.AD2_10_Obtain_Sciences;
        date.AD2_11_Obtain_Sciences = SciencePoint.AD2_11_Obtain_Sciences;
        date.AD2_12_Obtain_Sciences = SciencePoint.AD2_12_Obtain_Sciences;
        // The spread makes a new collection with the same entries, where the level and jar records
        // pass on the live one. A later purchase therefore does not appear in this record, and
        // LoadTechTreeData can set the member to null without harm to the live list. It also means
        // that neither source may be null, because spreading null throws.
        date.PaidPlants = [.. TechTreeStaticManager.PaidPlants];
        date.PaidSkillBranches = [.. TechTreeStaticManager.PaidSkillBranches];
        return date;
    }

    /// <summary>
    /// Restores flags first and paid lists last, and that order has to stay: the fallback for a
    /// missing list depends on the flags already being those of the file. The rest are independent
    /// assignments.
    /// </summary>
    public static void LoadingTechTreeData(TechTreeDate date)
    {
        // Takes the three point numbers as stored and does not recompute one from another, so a
        // file in which they disagree is restored in that state.
        SciencePoint.TotalSciencePoint = date.TotalSciencePoint;
        SciencePoint.NowSciencePoint = date.NowSciencePoint;
        SciencePoint.HasUsedSciencePoint = date.HasUsedSciencePoint;
        SciencePoint.ResetTimes = date.ResetTimes;
        // Overwrites the usable flag of each plant, true or false. A plant unlocked in memory
        // before the load is locked again if the record says so.
        TechTreeStaticManager.IsSunFlowerCanUse = date.IsSunFlowerCanUse;
        TechTreeStaticManager.IsPeaShooterCanUse = date.IsPeaShooterCanUse;
        TechTreeStaticManager.IsPotatoMineCanUse = date.IsPotatoMineCanUse;
        TechTreeStaticManager.IsWallnutCanUse = date.IsWallnutCanUse;
        TechTreeStaticManager.IsTallnutCanUse = date.IsTallnutCanUse;
        TechTreeStaticManager.IsChomperCanUse = date.IsChomperCanUse;
        TechTreeStaticManager.IsCleanseNarcissusCanUse = date.IsCleanseNarcissusCanUse;
        TechTreeStaticManager.IsDoubleShooterCanUse = date.IsDoubleShooterCanUse;
        TechTreeStaticManager.IsTorchwoodCanUse = date.IsTorchwoodCanUse;
        TechTreeStaticManager.IsCherryBombCanUse = date.IsCherryBombCanUse;
        TechTreeStaticManager.IsTwinsSunFlowerCanUse = date.IsTwinsSunFlowerCanUse;
        TechTreeStaticManager.IsCabbagepultCanUse = date.IsCabbagepultCanUse;
        TechTreeStaticManager.IsMelonpultCanUse = date.IsMelonpultCanUse;
        TechTreeStaticManager.IsWinterMeloCanUse = date.IsWinterMeloCanUse;
        TechTreeStaticManager.IsCornpultCanUse = date.IsCornpultCanUse;
        TechTreeStaticManager.IsGatlingPeaCanUse = date.IsGatlingPeaCanUse;
        TechTreeStaticManager.IsFireShooterCanUse = date.IsFireShooterCanUse;
        TechTreeStaticManager.IsBombWallnutCanUse = date.IsBombWallnutCanUse;
        TechTreeStaticManager.IsMirabilisJalapaCanUse = date.IsMirabilisJalapaCanUse;
        TechTreeStaticManager.IsSnowPeaCanUse = date.IsSnowPeaCanUse;
        TechTreeStaticManager.IsPlanternCanUse = date.IsPlanternCanUse;
        TechTreeStaticManager.IsSunShroomCanUse = date.IsSunShroomCanUse;
        TechTreeStaticManager.IsPotatoSapperCanUse = date.IsPotatoSapperCanUse;
        TechTreeStaticManager.IsNewBornFlowerCanUse = date.IsNewBornFlowerCanUse;
        TechTreeStaticManager.IsTumbleweedCanUse = date.IsTumbleweedCanUse;
        TechTreeStaticManager.IsCactusCanUse = date.IsCactusCanUse;
        TechTreeStaticManager.IsAloeGunnerCanUse = date.IsAloeGunnerCanUse;
        TechTreeStaticManager.IsEmberFlowersCanUse = date.IsEmberFlowersCanUse;
        TechTreeStaticManager.IsCorrodeDecomposerCanUse = date.IsCorrodeDecomposerCanUse;
        TechTreeStaticManager.IsPseudoStoneLotusPultCanUse = date.IsPseudoStoneLotusPultCanUse;
        TechTreeStaticManager.IsElderBambooCanUse = date.IsElderBambooCanUse;
        TechTreeStaticManager.IsPuffShroomCanUse = date.IsPuffShroomCanUse;
        TechTreeStaticManager.IsSoulDevouringMushroomCanUse = date.IsSoulDevouringMushroomCanUse;
        TechTreeStaticManager.IsGravebusterCanUse = date.IsGravebusterCanUse;
        TechTreeStaticManager.IsSorrowPhantomCanUse = date.IsSorrowPhantomCanUse;
        TechTreeStaticManager.IsHypnoShroomCanUse = date.IsHypnoShroomCanUse;
        TechTreeStaticManager.IsDoomShroomCanUse = date.IsDoomShroomCanUse;
        TechTreeStaticManager.IsIceShroomCanUse = date.IsIceShroomCanUse;
        TechTreeStaticManager.IsWeirdColdCanUse = date.IsWeirdColdCanUse;
        TechTreeStaticManager.IsFumeShroomCanUse = date.IsFumeShroomCanUse;
        TechTreeStaticManager.IsGloomShroomCanUse = date.IsGloomShroomCanUse;
        TechTreeStaticManager.IsEquinoxFlowerCanUse = date.IsEquinoxFlowerCanUse;
        TechTreeStaticManager.IsRedDemonEquinoxFlowerCanUse = date.IsRedDemonEquinoxFlowerCanUse;
        TechTreeStaticManager.IsGhostPumpkinCanUse = date.IsGhostPumpkinCanUse;
        TechTreeStaticManager.IsCoffeebeanCanUse = date.IsCoffeebeanCanUse;
        TechTreeStaticManager.IsUndeadBlossomCanUse = date.IsUndeadBlossomCanUse;
        TechTreeStaticManager.IsMycenaChlorophosCanUse = date.IsMycenaChlorophosCanUse;
        TechTreeStaticManager.IsSpramlersShroomCanUse = date.IsSpramlersShroomCanUse;
        TechTreeStaticManager.IsMagnetshroomCanUse = date.IsMagnetshroomCanUse;
        TechTreeStaticManager.IsGhostLanternCanUse = date.IsGhostLanternCanUse;
        TechTreeStaticManager.IsShiftNutCanUse = date.IsShiftNutCanUse;
        TechTreeStaticManager.IsLilyPadCanUse = date.IsLilyPadCanUse;
        // Skill values are restored without looking at the plant's usable flag, so a skill on a
        // plant that is not usable stays set.
        TechTreeStaticManager.SunflowerSkill = date.SunflowerSkill;
        TechTreeStaticManager.PeaShooterSkill = date.PeaShooterSkill;
        TechTreeStaticManager.PotatoMineSkill = date.PotatoMineSkill;
        TechTreeStaticManager.WallnutSkill = date.WallnutSkill;
        TechTreeStaticManager.TallnutSkill = date.TallnutSkill;
        TechTreeStaticManager.ChomperSkill = date.ChomperSkill;
        TechTreeStaticManager.CleanseNarcissusSkill = date.CleanseNarcissusSkill;
        TechTreeStaticManager.DoubleShooterSkill = date.DoubleShooterSkill;
        TechTreeStaticManager.TorchwoodSkill = date.TorchwoodSkill;
        TechTreeStaticManager.CherryBombSkill = date.CherryBombSkill;
        TechTreeStaticManager.TwinsSunFlowerSkill = date.TwinsSunFlowerSkill;
        TechTreeStaticManager.CabbagepultSkill = date.CabbagepultSkill;
        TechTreeStaticManager.MelonpultSkill = date.MelonpultSkill;
        TechTreeStaticManager.WinterMeloSkill = date.WinterMeloSkill;
        TechTreeStaticManager.CornpultSkill = date.CornpultSkill;
        TechTreeStaticManager.GatlingPeaSkill = date.GatlingPeaSkill;
        TechTreeStaticManager.FireShooterSkill = date.FireShooterSkill;
        TechTreeStaticManager.BombWallnutSkill = date.BombWallnutSkill;
        TechTreeStaticManager.MirabilisJalapaSkill = date.MirabilisJalapaSkill;
        TechTreeStaticManager.SnowPeaSkill = date.SnowPeaSkill;
        TechTreeStaticManager.PlanternSkill = date.PlanternSkill;
        TechTreeStaticManager.SunShroomSkill = date.SunShroomSkill;
        TechTreeStaticManager.PotatoSapperSkill = date.PotatoSapperSkill;
        TechTreeStaticManager.NewBornFlowerSkill = date.NewBornFlowerSkill;
        TechTreeStaticManager.PuffShroomSkill = date.PuffShroomSkill;
        TechTreeStaticManager.SoulDevouringMushroomSkill = date.SoulDevouringMushroomSkill;
        TechTreeStaticManager.GravebusterSkill = date.GravebusterSkill;
        TechTreeStaticManager.SorrowPhantomSkill = date.SorrowPhantomSkill;
        TechTreeStaticManager.HypnoShroomSkill = date.HypnoShroomSkill;
        TechTreeStaticManager.DoomShroomSkill = date.DoomShroomSkill;
        TechTreeStaticManager.EmberFlowersSkill = date.EmberFlowersSkill;
        TechTreeStaticManager.PseudoStoneLotusPultSkill = date.PseudoStoneLotusPultSkill;
        TechTreeStaticManager.TumbleweedSkill = date.TumbleweedSkill;
        TechTreeStaticManager.CactusSkill = date.CactusSkill;
        TechTreeStaticManager.CorrodeDecomposerSkill = date.CorrodeDecomposerSkill;
        TechTreeStaticManager.AloeGunnerSkill = date.AloeGunnerSkill;
        TechTreeStaticManager.ElderBambooSkill = date.ElderBambooSkill;
        TechTreeStaticManager.IceShroomSkill = date.IceShroomSkill;
        TechTreeStaticManager.WeirdColdSkill = date.WeirdColdSkill;
        TechTreeStaticManager.FumeShroomSkill = date.FumeShroomSkill;
        TechTreeStaticManager.GloomShroomSkill = date.GloomShroomSkill;
        TechTreeStaticManager.EquinoxFlowerSkill = date.EquinoxFlowerSkill;
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill = date.RedDemonEquinoxFlowerSkill;
        TechTreeStaticManager.GhostPumpkinSkill = date.GhostPumpkinSkill;
        TechTreeStaticManager.CoffeebeanSkill = date.CoffeebeanSkill;
        TechTreeStaticManager.UndeadBlossomSkill = date.UndeadBlossomSkill;
        TechTreeStaticManager.MycenaChlorophosSkill = date.MycenaChlorophosSkill;
        TechTreeStaticManager.SpramlersShroomSkill = date.SpramlersShroomSkill;
        TechTreeStaticManager.MagnetshroomSkill = date.MagnetshroomSkill;
        TechTreeStaticManager.GhostLanternSkill = date.GhostLanternSkill;
        TechTreeStaticManager.ShiftNutSkill = date.ShiftNutSkill;
        TechTreeStaticManager.LilyPadSkill = date.LilyPadSkill;
        // The branches, in the same sequence as in SavingTechTreeDate. A branch missing on this
        // side would seem to work until the next start and then fall back to its starting value.
        TechTreeStaticManager.SunflowerSkill_1 = date.SunflowerSkill_1;
        TechTreeStaticManager.SunflowerSkill_2 = date.SunflowerSkill_2;
        TechTreeStaticManager.PeaShooterSkill_1 = date.PeaShooterSkill_1;
        TechTreeStaticManager.PeaShooterSkill_2 = date.PeaShooterSkill_2;
        TechTreeStaticManager.PeaShooterSkill_3 = date.PeaShooterSkill_3;
        TechTreeStaticManager.PotatoMineSkill_1 = date.PotatoMineSkill_1;
        TechTreeStaticManager.PotatoMineSkill_2 = date.PotatoMineSkill_2;
        TechTreeStaticManager.PotatoMineSkill_3 = date.PotatoMineSkill_3;
        TechTreeStaticManager.ChomperSkill_1 = date.ChomperSkill_1;
        TechTreeStaticManager.ChomperSkill_2 = date.ChomperSkill_2;
        TechTreeStaticManager.CabbagepultSkill_1 = date.CabbagepultSkill_1;
        TechTreeStaticManager.CabbagepultSkill_2 = date.CabbagepultSkill_2;
        TechTreeStaticManager.WallnutSkill_1 = date.WallnutSkill_1;
        TechTreeStaticManager.WallnutSkill_2 = date.WallnutSkill_2;
        TechTreeStaticManager.WallnutSkill_3 = date.WallnutSkill_3;
        TechTreeStaticManager.CleanseNarcissusSkill_1 = date.CleanseNarcissusSkill_1;
        TechTreeStaticManager.CleanseNarcissusSkill_2 = date.CleanseNarcissusSkill_2;
        TechTreeStaticManager.CornpultSkill_1 = date.CornpultSkill_1;
        TechTreeStaticManager.CornpultSkill_2 = date.CornpultSkill_2;
        TechTreeStaticManager.NewBornFlowerSkill_1 = date.NewBornFlowerSkill_1;
        TechTreeStaticManager.NewBornFlowerSkill_2 = date.NewBornFlowerSkill_2;
        TechTreeStaticManager.CherryBombSkill_1 = date.CherryBombSkill_1;
        TechTreeStaticManager.CherryBombSkill_2 = date.CherryBombSkill_2;
        TechTreeStaticManager.TallnutSkill_1 = date.TallnutSkill_1;
        TechTreeStaticManager.TallnutSkill_2 = date.TallnutSkill_2;
        TechTreeStaticManager.DoubleShooterSkill_1 = date.DoubleShooterSkill_1;
        TechTreeStaticManager.DoubleShooterSkill_2 = date.DoubleShooterSkill_2;
        TechTreeStaticManager.GatlingPeaSkill_1 = date.GatlingPeaSkill_1;
        // Assigned one by one without checking that an earlier branch is open, or that the plant's
        // skill is.
        TechTreeStaticManager.SnowPeaSkill_1 = date.SnowPeaSkill_1;
        TechTreeStaticManager.SnowPeaSkill_2 = date.SnowPeaSkill_2;
        TechTreeStaticManager.SnowPeaSkill_3 = date.SnowPeaSkill_3;
        TechTreeStaticManager.SnowPeaSkill_4 = date.SnowPeaSkill_4;
        TechTreeStaticManager.BombWallnutSkill_1 = date.BombWallnutSkill_1;
        TechTreeStaticManager.BombWallnutSkill_2 = date.BombWallnutSkill_2;
        TechTreeStaticManager.BombWallnutSkill_3 = date.BombWallnutSkill_3;
        TechTreeStaticManager.PotatoSapperSkill_1 = date.PotatoSapperSkill_1;
        TechTreeStaticManager.PotatoSapperSkill_2 = date.PotatoSapperSkill_2;
        TechTreeStaticManager.PotatoSapperSkill_3 = date.PotatoSapperSkill_3;
        TechTreeStaticManager.MirabilisJalapaSkill_1 = date.MirabilisJalapaSkill_1;
        TechTreeStaticManager.MirabilisJalapaSkill_2 = date.MirabilisJalapaSkill_2;
        TechTreeStaticManager.MirabilisJalapaSkill_3 = date.MirabilisJalapaSkill_3;
        TechTreeStaticManager.MirabilisJalapaSkill_4 = date.MirabilisJalapaSkill_4;
        TechTreeStaticManager.TwinsSunFlowerSkill_1 = date.TwinsSunFlowerSkill_1;
        TechTreeStaticManager.CactusSkill_1 = date.CactusSkill_1;
        TechTreeStaticManager.CactusSkill_2 = date.CactusSkill_2;
        TechTreeStaticManager.TumbleweedSkill_1 = date.TumbleweedSkill_1;
        TechTreeStaticManager.TumbleweedSkill_2 = date.TumbleweedSkill_2;
        TechTreeStaticManager.TumbleweedSkill_3 = date.TumbleweedSkill_3;
        TechTreeStaticManager.AloeGunnerSkill_1 = date.AloeGunnerSkill_1;
        TechTreeStaticManager.AloeGunnerSkill_2 = date.AloeGunnerSkill_2;
        TechTreeStaticManager.AloeGunnerSkill_3 = date.AloeGunnerSkill_3;
        TechTreeStaticManager.EmberFlowersSkill_1 = date.EmberFlowersSkill_1;
        TechTreeStaticManager.EmberFlowersSkill_2 = date.EmberFlowersSkill_2;
        TechTreeStaticManager.CorrodeDecomposerSkill_1 = date.CorrodeDecomposerSkill_1;
        TechTreeStaticManager.CorrodeDecomposerSkill_2 = date.CorrodeDecomposerSkill_2;
        TechTreeStaticManager.CorrodeDecomposerSkill_3 = date.CorrodeDecomposerSkill_3;
        TechTreeStaticManager.PseudoStoneLotusPultSkill_1 = date.PseudoStoneLotusPultSkill_1;
        TechTreeStaticManager.PseudoStoneLotusPultSkill_2 = date.PseudoStoneLotusPultSkill_2;
        // The three SunShroom branches; SunflowerSkill and TwinsSunFlowerSkill are different
        // plants with similar names, handled further up.
        TechTreeStaticManager.SunShroomSkill_1 = date.SunShroomSkill_1;
        TechTreeStaticManager.SunShroomSkill_2 = date.SunShroomSkill_2;
        TechTreeStaticManager.SunShroomSkill_3 = date.SunShroomSkill_3;
        TechTreeStaticManager.PuffShroomSkill_1 = date.PuffShroomSkill_1;
        TechTreeStaticManager.PuffShroomSkill_2 = date.PuffShroomSkill_2;
        TechTreeStaticManager.PlanternSkill_1 = date.PlanternSkill_1;
        TechTreeStaticManager.PlanternSkill_2 = date.PlanternSkill_2;
        TechTreeStaticManager.IceShroomSkill_1 = date.IceShroomSkill_1;
        TechTreeStaticManager.IceShroomSkill_2 = date.IceShroomSkill_2;
        TechTreeStaticManager.IceShroomSkill_3 = date.IceShroomSkill_3;
        TechTreeStaticManager.IceShroomSkill_4 = date.IceShroomSkill_4;
        TechTreeStaticManager.HypnoShroomSkill_1 = date.HypnoShroomSkill_1;
        TechTreeStaticManager.HypnoShroomSkill_2 = date.HypnoShroomSkill_2;
        TechTreeStaticManager.HypnoShroomSkill_3 = date.HypnoShroomSkill_3;
        TechTreeStaticManager.HypnoShroomSkill_4 = date.HypnoShroomSkill_4;
        TechTreeStaticManager.GravebusterSkill_1 = date.GravebusterSkill_1;
        TechTreeStaticManager.GravebusterSkill_2 = date.GravebusterSkill_2;
        TechTreeStaticManager.GravebusterSkill_3 = date.GravebusterSkill_3;
        TechTreeStaticManager.SorrowPhantomSkill_1 = date.SorrowPhantomSkill_1;
        TechTreeStaticManager.SorrowPhantomSkill_2 = date.SorrowPhantomSkill_2;
        TechTreeStaticManager.SorrowPhantomSkill_3 = date.SorrowPhantomSkill_3;
        TechTreeStaticManager.GhostPumpkinSkill_1 = date.GhostPumpkinSkill_1;
        TechTreeStaticManager.GhostPumpkinSkill_2 = date.GhostPumpkinSkill_2;
        TechTreeStaticManager.GhostPumpkinSkill_3 = date.GhostPumpkinSkill_3;
        TechTreeStaticManager.EquinoxFlowerSkill_1 = date.EquinoxFlowerSkill_1;
        TechTreeStaticManager.EquinoxFlowerSkill_2 = date.EquinoxFlowerSkill_2;
        // Not the same plant as the two lines above: the prefix is the only difference in the
        // names, and two more branches follow.
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_1 = date.RedDemonEquinoxFlowerSkill_1;
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_2 = date.RedDemonEquinoxFlowerSkill_2;
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_3 = date.RedDemonEquinoxFlowerSkill_3;
        TechTreeStaticManager.RedDemonEquinoxFlowerSkill_4 = date.RedDemonEquinoxFlowerSkill_4;
        TechTreeStaticManager.DoomShroomSkill_1 = date.DoomShroomSkill_1;
        TechTreeStaticManager.DoomShroomSkill_2 = date.DoomShroomSkill_2;
        TechTreeStaticManager.SoulDevouringMushroomSkill_1 = date.SoulDevouringMushroomSkill_1;
        TechTreeStaticManager.SoulDevouringMushroomSkill_2 = date.SoulDevouringMushroomSkill_2;
        TechTreeStaticManager.SoulDevouringMushroomSkill_3 = date.SoulDevouringMushroomSkill_3;
        TechTreeStaticManager.SpramlersShroomSkill_1 = date.SpramlersShroomSkill_1;
        TechTreeStaticManager.SpramlersShroomSkill_2 = date.SpramlersShroomSkill_2;
        TechTreeStaticManager.SpramlersShroomSkill_3 = date.SpramlersShroomSkill_3;
        TechTreeStaticManager.SpramlersShroomSkill_4 = date.SpramlersShroomSkill_4;
        TechTreeStaticManager.MycenaChlorophosSkill_1 = date.MycenaChlorophosSkill_1;
        TechTreeStaticManager.MycenaChlorophosSkill_2 = date.MycenaChlorophosSkill_2;
        TechTreeStaticManager.MycenaChlorophosSkill_3 = date.MycenaChlorophosSkill_3;
        TechTreeStaticManager.UndeadBlossomSkill_1 = date.UndeadBlossomSkill_1;
        TechTreeStaticManager.UndeadBlossomSkill_2 = date.UndeadBlossomSkill_2;
        TechTreeStaticManager.UndeadBlossomSkill_3 = date.UndeadBlossomSkill_3;
        TechTreeStaticManager.WeirdColdSkill_1 = date.WeirdColdSkill_1;
        TechTreeStaticManager.WeirdColdSkill_2 = date.WeirdColdSkill_2;
        TechTreeStaticManager.WeirdColdSkill_3 = date.WeirdColdSkill_3;
        TechTreeStaticManager.WeirdColdSkill_4 = date.WeirdColdSkill_4;
        TechTreeStaticManager.MagnetshroomSkill_1 = date.MagnetshroomSkill_1;
        TechTreeStaticManager.MagnetshroomSkill_2 = date.MagnetshroomSkill_2;
        TechTreeStaticManager.MagnetshroomSkill_3 = date.MagnetshroomSkill_3;
        TechTreeStaticManager.GhostLanternSkill_1 = date.GhostLanternSkill_1;
        TechTreeStaticManager.GhostLanternSkill_2 = date.GhostLanternSkill_2;
        TechTreeStaticManager.GhostLanternSkill_3 = date.GhostLanternSkill_3;
        TechTreeStaticManager.GhostLanternSkill_4 = date.GhostLanternSkill_4;
        // Five lines, to match the five that are saved.
        TechTreeStaticManager.ShiftNutSkill_1 = date.ShiftNutSkill_1;
        TechTreeStaticManager.ShiftNutSkill_2 = date.ShiftNutSkill_2;
        TechTreeStaticManager.ShiftNutSkill_3 = date.ShiftNutSkill_3;
        TechTreeStaticManager.ShiftNutSkill_4 = date.ShiftNutSkill_4;
        TechTreeStaticManager.ShiftNutSkill_5 = date.ShiftNutSkill_5;
        TechTreeStaticManager.GloomShroomSkill_1 = date.GloomShroomSkill_1;
        TechTreeStaticManager.GloomShroomSkill_2 = date.GloomShroomSkill_2;
        TechTreeStaticManager.GloomShroomSkill_3 = date.GloomShroomSkill_3;
        TechTreeStaticManager.FumeShroomSkill_1 = date.FumeShroomSkill_1;
        TechTreeStaticManager.FumeShroomSkill_2 = date.FumeShroomSkill_2;
        TechTreeStaticManager.FumeShroomSkill_3 = date.FumeShroomSkill_3;
        TechTreeStaticManager.CoffeebeanSkill_1 = date.CoffeebeanSkill_1;
        TechTreeStaticManager.CoffeebeanSkill_2 = date.CoffeebeanSkill_2;
        TechTreeStaticManager.CoffeebeanSkill_3 = date.CoffeebeanSkill_3;
        // Puts back what was obtained per level. The totals at the top are not rebuilt by adding
        // these up, so both parts have to come from the same record.
        SciencePoint.AD1_1_Obtain_Sciences = date.AD1_1_Obtain_Sciences;
        SciencePoint.AD1_2_Obtain_Sciences = date.AD1_2_Obtain_Sciences;
        SciencePoint.AD1_3_Obtain_Sciences = date.AD1_3_Obtain_Sciences;
        SciencePoint.AD1_4_Obtain_Sciences = date.AD1_4_Obtain_Sciences;
        SciencePoint.AD1_5_Obtain_Sciences = date.AD1_5_Obtain_Sciences;
        SciencePoint.AD1_6_Obtain_Sciences = date.AD1_6_Obtain_Sciences;
        SciencePoint.AD1_7_Obtain_Sciences = date.AD1_7_Obtain_Sciences;
        SciencePoint.AD1_8_Obtain_Sciences = date.AD1_8_Obtain_Sciences;
        SciencePoint.AD1_9_Obtain_Sciences = date.AD1_9_Obtain_Sciences;
        SciencePoint.AD1_10_Obtain_Sciences = date.AD1_10_Obtain_Sciences;
        SciencePoint.AD1_11_Obtain_Sciences = date.AD1_11_Obtain_Sciences;
        SciencePoint.AD1_12_Obtain_Sciences = date.AD1_12_Obtain_Sciences;
        // Second chapter, in the same form; the assignments end the part that must be complete
        // before the paid lists are worked out.
        SciencePoint.AD2_1_Obtain_Sciences = date.AD2_1_Obtain_Sciences;
        SciencePoint.AD2_2_Obtain_Sciences = date.AD2_2_Obtain_Sciences;
        SciencePoint.AD2_3_Obtain_Sciences = date.AD2_3_Obtain_Sciences;
        SciencePoint.AD2_4_Obtain_Sciences = date.AD2_4_Obtain_Sciences;
        SciencePoint.AD2_5_Obtain_Sciences = date.AD2_5_Obtain_Sciences;
        SciencePoint.AD2_6_Obtain_Sciences = date.AD2_6_Obtain_Sciences;
        SciencePoint.AD2_7_Obtain_Sciences = date.AD2_7_Obtain_Sciences;
        SciencePoint.AD2_8_Obtain_Sciences = date.AD2_8_Obtain_Sciences;
        SciencePoint.AD2_9_Obtain_Sciences = date.AD2_9_Obtain_Sciences;
        SciencePoint.AD2_10_Obtain_Sciences = date.AD2_10_Obtain_Sciences;
        SciencePoint.AD2_11_Obtain_Sciences = date.AD2_11_Obtain_Sciences;
        SciencePoint.AD2_12_Obtain_Sciences = date.AD2_12_Obtain_Sciences;
        // A file that does not say what was paid for counts everything it holds open as paid.
        TechTreeStaticManager.PaidPlants = [.. date.PaidPlants ?? TechFlags.UnlockedWithPoints()];
        // The test is for null, not for an empty list: a file with an empty list means that no
        // branch is paid for, and it stays so. Each list has its own fallback, so a file with only
        // one of them keeps that one and derives the other. OpenBranches takes no argument and so
        // can only look at the live state, which is why this stands after the branch assignments.
        // The spread gives the static a collection separate from the record's.
        TechTreeStaticManager.PaidSkillBranches = [.. date.PaidSkillBranches ?? TechFlags.OpenBranches()];
    }

    /// <summary>
    /// Last in SaveAll's row, so it is skipped when any of the five saves before it fails, and a
    /// prompt already seen can then show up as unseen after a restart.
    /// </summary>
    public void SavePromptShowData() => SaveSystem.SaveByJson(PROMPTSHOW_DATA_FILE_NAME, SavingPromptShowData());

    /// <summary>
    /// Without a readable file the flags keep their starting values, because the copy back is not
    /// reached.
    /// </summary>
    public void LoadPromptShowData() => LoadingPromptShowData(SaveSystem.LoadByJson(PROMPTSHOW_DATA_FILE_NAME, SavingPromptShowData()));

    /// <summary>
    /// Copies single flags only, so the record shares nothing with the live state once it is built.
    /// </summary>
    public static PromptShowData SavingPromptShowData()
    {
        var date = new PromptShowData();
        // Names match on both sides, odd spellings such as Stroy included. Correcting one in a
        // single place would break the pairing, or the build.
        date.PromptDetailPrompt = PromptShowSystem.PromptDetailPrompt;
        date.ShortcutKeyDetailPrompt = PromptShowSystem.ShortcutKeyDetailPrompt;
        date.HpShowDetailPrompt = PromptShowSystem.HpShowDetailPrompt;
        date.VenomDetailPrompt = PromptShowSystem.VenomDetailPrompt;
        date.CorrodeRainDetailPrompt = PromptShowSystem.CorrodeRainDetailPrompt;
        date.WiltDetailPrompt = PromptShowSystem.WiltDetailPrompt;
        date.ZombieArmorDetailPrompt = PromptShowSystem.ZombieArmorDetailPrompt;
        date.GloveDetailPrompt = PromptShowSystem.GloveDetailPrompt;
        date.ShopDetailPrompt = PromptShowSystem.ShopDetailPrompt;
        date.TechDetailPrompt = PromptShowSystem.TechDetailPrompt;
        date.TestModeDetailPrompt = PromptShowSystem.TestModeDetailPrompt;
        date.StroyDetailPrompt = PromptShowSystem.StroyDetailPrompt;
        date.TombstoneDetailPrompt = PromptShowSystem.TombstoneDetailPrompt;
        date.PhantomDetailPrompt = PromptShowSystem.PhantomDetailPrompt;
        return date;
    }

    /// <summary>
    /// Assigns in both directions: a false in the record makes a prompt count as not shown again,
    /// even if it was shown earlier in this run.
    /// </summary>
    public static void LoadingPromptShowData(PromptShowData date)
    {
        // A flag decides for one prompt alone, so these lines can stand in any order.
        PromptShowSystem.PromptDetailPrompt = date.PromptDetailPrompt;
        PromptShowSystem.ShortcutKeyDetailPrompt = date.ShortcutKeyDetailPrompt;
        PromptShowSystem.HpShowDetailPrompt = date.HpShowDetailPrompt;
        PromptShowSystem.VenomDetailPrompt = date.VenomDetailPrompt;
        PromptShowSystem.CorrodeRainDetailPrompt = date.CorrodeRainDetailPrompt;
        PromptShowSystem.WiltDetailPrompt = date.WiltDetailPrompt;
        PromptShowSystem.ZombieArmorDetailPrompt = date.ZombieArmorDetailPrompt;
        PromptShowSystem.GloveDetailPrompt = date.GloveDetailPrompt;
        PromptShowSystem.ShopDetailPrompt = date.ShopDetailPrompt;
        PromptShowSystem.TechDetailPrompt = date.TechDetailPrompt;
        PromptShowSystem.TestModeDetailPrompt = date.TestModeDetailPrompt;
        PromptShowSystem.StroyDetailPrompt = date.StroyDetailPrompt;
        PromptShowSystem.TombstoneDetailPrompt = date.TombstoneDetailPrompt;
        PromptShowSystem.PhantomDetailPrompt = date.PhantomDetailPrompt;
    }

    /// <summary>
    /// Has to be called when the settings are to be kept, because neither the autosave nor the save
    /// on quit includes this file.
    /// </summary>
    public void SaveCustomizeLevelSettingsData() => SaveSystem.SaveByJson(CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME, SavingCustomizeLevelSettingsData());

    /// <summary>
    /// LoadData does not call this one, so the settings keep their starting values until other code
    /// asks for the load. A call made after the settings were edited replaces the unsaved edits
    /// with those in the file.
    /// </summary>
    public void LoadCustomizeLevelSettingsData() => LoadingCustomizeLevelSettingsData(SaveSystem.LoadByJson(CUSTOMIZE_LEVEL_SETTINGS_DATA_FILE_NAME, SavingCustomizeLevelSettingsData()));

    /// <summary>
    /// Brings together settings that are scattered over many small classes, most of them holding
    /// one value. There is no shared owner to ask for the full set, so a new setting has to be
    /// added here by hand, and in LoadingCustomizeLevelSettingsData too.
    /// </summary>
    public static CustomizeLevelSettingsData SavingCustomizeLevelSettingsData()
    {
        var date = new CustomizeLevelSettingsData();
        // The holder's name often differs from the member's, as with CardCdSet and
        // CardCdMagnification, so look for the static by its member name.
        date.CardCdMagnification = CardCdSet.CardCdMagnification;
        date.CurrentDevelopmentTimeMultiplier = DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier;
        date.EnvironmentSunProduceMagnification = EnvironmentSunSet.EnvironmentSunProduceMagnification;
        date.Flags = FlagsSet.Flags;
        // The level name is text and is passed on as it stands; it is data inside the file and has
        // no part in the file's name.
        date.LevelName = InputLevelName.LevelName;
        date.SunPrimarySet = PrimarySunSet.SunPrimarySet;
        date.ZombieProduceMagnification = ProduceZombieMagnification.ZombieProduceMagnification;
        date.SunValue = SunValueSet.SunValue;
        // The three zombie factors for animation speed, attack and health have separate holders
        // whose names reverse the word order of the member, which makes it easy to pair the wrong
        // two.
        date.AnimationSpeedZombieMagnification = ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification;
        date.AttackZombieMagnification = ZombieAttackMagnification.AttackZombieMagnification;
        date.HpZombieMagnification = ZombieHpMagnification.HpZombieMagnification;
        date.CurrentZombieMaxNumbers = ZombieMaxNumbers.CurrentZombieMaxNumbers;
        date.PrimaryZombieReduceHurt = ZombiePrimaryReduceHurt.PrimaryZombieReduceHurt;
        date.CurrentPropCoolingTimeMultiplier = PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier;
        // Background and music are enum values, stored independently: choosing a background does
        // not change the music here.
        date.CustomizeLevelScence = LevelScenceSet.CustomizeLevelScence;
        date.CurrentCustomizeLevelSetLevelMusicType = CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType;
        date.CustomizeLevelNutBowling = TurnNutBowling.CustomizeLevelNutBowling;
        date.IsConveyorBelt = ConveyorBeltSet.IsConveyorBelt;
        // The belt's list is saved even when IsConveyorBelt is false, so a selection survives
        // switching the belt off. It is the live list, not a copy, and it is unrelated to the
        // plantTypes of IZManager.
        date.plantTypes = ConveyorBeltSet.plantTypes;
        // Six densities follow, each from its own setting class. They are numbers with zero as the
        // record's initial value, and no range is applied on the way to the file.
        date.CorrodeRainDensity = CorrodeRainSetting.CorrodeRainDensity;
        date.VenomDensity = VenomSetting.VenomDensity;
        date.WasteLandDensity = WasteLandSetting.WasteLandDensity;
        date.PhantomCellDensity = PhantomCellSetting.PhantomCellDensity;
        date.ShiftCellDensity = ShiftCellSetting.ShiftCellDensity;
        date.TombstoneDensity = TombstoneSetting.TombstoneDensity;
        // Kind and mode are two separate choices about tombstones and are stored regardless of
        // TombstoneDensity, so they are not lost while the density is zero.
        date.tombstoneProduceZombieKind = TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind;
        date.tombstoneProduceZombieMode = TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode;
        // Shared with CustomizeLevelZombie in the same way as the belt's list, so the record
        // should be turned into text before the selection changes again.
        date.CustomizeLevelZombieTypeProduceList = CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList;
        return date;
    }

    /// <summary>
    /// Sets the statics only. Nothing here tells a settings screen to redraw, so one already on
    /// display has to read the values again.
    /// </summary>
    public static void LoadingCustomizeLevelSettingsData(CustomizeLevelSettingsData date)
    {
        // Multipliers are restored as stored, without a lower limit; a zero in the file reaches
        // the game as zero.
        CardCdSet.CardCdMagnification = date.CardCdMagnification;
        DevelopmentTimeMultiplier.CurrentDevelopmentTimeMultiplier = date.CurrentDevelopmentTimeMultiplier;
        EnvironmentSunSet.EnvironmentSunProduceMagnification = date.EnvironmentSunProduceMagnification;
        FlagsSet.Flags = date.Flags;
        InputLevelName.LevelName = date.LevelName;
        PrimarySunSet.SunPrimarySet = date.SunPrimarySet;
        ProduceZombieMagnification.ZombieProduceMagnification = date.ZombieProduceMagnification;
        SunValueSet.SunValue = date.SunValue;
        ZombieAnimationSpeedMagnification.AnimationSpeedZombieMagnification = date.AnimationSpeedZombieMagnification;
        ZombieAttackMagnification.AttackZombieMagnification = date.AttackZombieMagnification;
        ZombieHpMagnification.HpZombieMagnification = date.HpZombieMagnification;
        ZombieMaxNumbers.CurrentZombieMaxNumbers = date.CurrentZombieMaxNumbers;
        ZombiePrimaryReduceHurt.PrimaryZombieReduceHurt = date.PrimaryZombieReduceHurt;
        PropCoolingTimeMultiplier.CurrentPropCoolingTimeMultiplier = date.CurrentPropCoolingTimeMultiplier;
        // The two enum settings come back without a check that the value is a defined one.
        LevelScenceSet.CustomizeLevelScence = date.CustomizeLevelScence;
        CustomizeLevelSetLevelMusic.CurrentCustomizeLevelSetLevelMusicType = date.CurrentCustomizeLevelSetLevelMusicType;
        TurnNutBowling.CustomizeLevelNutBowling = date.CustomizeLevelNutBowling;
        ConveyorBeltSet.IsConveyorBelt = date.IsConveyorBelt;
        // Replaces the belt's list with the record's own. Anything still holding the earlier list,
        // such as a selection screen, would go on editing a list that is no longer saved.
        ConveyorBeltSet.plantTypes = date.plantTypes;
        // The densities go back one to one; with six similar names, make sure that both sides of a
        // line name the same hazard.
        CorrodeRainSetting.CorrodeRainDensity = date.CorrodeRainDensity;
        VenomSetting.VenomDensity = date.VenomDensity;
        WasteLandSetting.WasteLandDensity = date.WasteLandDensity;
        PhantomCellSetting.PhantomCellDensity = date.PhantomCellDensity;
        ShiftCellSetting.ShiftCellDensity = date.ShiftCellDensity;
        TombstoneSetting.TombstoneDensity = date.TombstoneDensity;
        TombstoneProduceZombieKindSetting.tombstoneProduceZombieKind = date.tombstoneProduceZombieKind;
        TombstoneProduceZombieModeSetting.tombstoneProduceZombieMode = date.tombstoneProduceZombieMode;
        // Also a replacement and not an addition: zombies chosen before the load do not remain in
        // the list.
        CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList = date.CustomizeLevelZombieTypeProduceList;
    }

    /// <summary>
    /// The layout is saved only through this call, since the periodic save leaves it out. An editor
    /// that changes the lists in IZManager must call it before the layout can survive a restart.
    /// </summary>
    public void SaveIAmZombie_CustomizeLevelDate() => SaveSystem.SaveByJson(IAMZOMBIE_CUSTOMIZELEVEL_DATA_FILE_NAME, SavingIAmZombie_CustomizeLevelData());

    /// <summary>
    /// Called by LoadData at start. The baseline holds the live lists themselves, so what a file
    /// leaves out comes back as the present contents.
    /// </summary>
    public void LoadIAmZombie_CustomizeLevelData() => LoadingIAmZombie_CustomizeLevelData(SaveSystem.LoadByJson(IAMZOMBIE_CUSTOMIZELEVEL_DATA_FILE_NAME, SavingIAmZombie_CustomizeLevelData()));

    /// <summary>
    /// Takes the full layout from IZManager. Its nine lists are passed by reference, which is
    /// enough for a direct save but would not freeze the layout for later use.
    /// </summary>
    public static IAmZombie_CustomizeLevelData SavingIAmZombie_CustomizeLevelData()
    {
        var date = new IAmZombie_CustomizeLevelData();
        date.IsZombieSeed = IZManager.IsZombieSeed;
        date.IZRedLineIndex = IZManager.IZRedLineIndex;
        // Plants are described by three lists: the type, the line and the column. Adding a plant
        // in the editor has to extend all three before a save is made, or the stored lists would
        // differ in length.
        date.plantTypes = IZManager.plantTypes;
        date.Plant_Lines = IZManager.Plant_Lines;
        date.Plant_Columns = IZManager.Plant_Columns;
        // The same three-part form for cell states, with line and column lists of their own, so
        // their entries do not line up with those of the plants.
        date.cellStates = IZManager.cellStates;
        date.CellState_Lines = IZManager.CellState_Lines;
        date.CellState_Columns = IZManager.CellState_Columns;
        // The third group, for tombstones. Its content is a list of booleans, again with separate
        // lines and columns.
        date.tombstones = IZManager.tombstones;
        date.Tombstone_Lines = IZManager.Tombstone_Lines;
        date.Tombstone_Columns = IZManager.Tombstone_Columns;
        date.PrimarySun = IZManager.PrimarySun;
        return date;
    }

    /// <summary>
    /// Replaces the layout as a whole. The three groups must come from one record, because an
    /// entry's place is found by combining lists, and a mixture of old and new would move pieces
    /// about.
    /// </summary>
    public static void LoadingIAmZombie_CustomizeLevelData(IAmZombie_CustomizeLevelData date)
    {
        IZManager.IsZombieSeed = date.IsZombieSeed;
        IZManager.IZRedLineIndex = date.IZRedLineIndex;
        // IZManager now holds the record's lists, so the lists it had before are no longer the
        // ones saved.
        IZManager.plantTypes = date.plantTypes;
        IZManager.Plant_Lines = date.Plant_Lines;
        IZManager.Plant_Columns = date.Plant_Columns;
        IZManager.cellStates = date.cellStates;
        IZManager.CellState_Lines = date.CellState_Lines;
        IZManager.CellState_Columns = date.CellState_Columns;
        IZManager.tombstones = date.tombstones;
        IZManager.Tombstone_Lines = date.Tombstone_Lines;
        IZManager.Tombstone_Columns = date.Tombstone_Columns;
        // A single number, independent of the lists above; it is restored last only because it is
        // saved last.
        IZManager.PrimarySun = date.PrimarySun;
    }

    /// <summary>
    /// Stores the endless jar lawn on request; the running autosave does not touch this file. The
    /// endless mode's sun and level counts are in the level file, so to resume a run in the right
    /// state both files have to be saved at about the same time.
    /// </summary>
    public void SaveKnockOnTheJarDate() => SaveSystem.SaveByJson(KNOCKONTHEJAR_DATA_FILE_NAME, SavingKnockOnTheJarData());

    /// <summary>
    /// Part of LoadData's row. If the file is missing, the copy back is skipped and
    /// KnockOnTheJarManager keeps the lists it started with.
    /// </summary>
    public void LoadKnockOnTheJarData() => LoadingKnockOnTheJarData(SaveSystem.LoadByJson(KNOCKONTHEJAR_DATA_FILE_NAME, SavingKnockOnTheJarData()));

    /// <summary>
    /// Passes on ten live lists and no single values, so the record is only a view of the manager
    /// until SaveByJson has made it into a file.
    /// </summary>
    public static KnockOnTheJarData SavingKnockOnTheJarData()
    {
        var date = new KnockOnTheJarData();
        // Two jar types are stored per jar, one in SpriteJarTypes and one in ContainJarTypes, and
        // they are copied independently: what a jar looks like need not follow from the other
        // value.
        date.SpriteJarTypes = KnockOnTheJarManager.SpriteJarTypes;
        date.ContainJarTypes = KnockOnTheJarManager.ContainJarTypes;
        date.IsProduceCards = KnockOnTheJarManager.IsProduceCards;
        date.IsSpecifieds = KnockOnTheJarManager.IsSpecifieds;
        date.JarPlantTypes = KnockOnTheJarManager.JarPlantTypes;
        date.JarZombieTypes = KnockOnTheJarManager.JarZombieTypes;
        date.JarCellLines = KnockOnTheJarManager.JarCellLines;
        date.JarCellColumns = KnockOnTheJarManager.JarCellColumns;
        // From here the entries stand for cells and no longer for jars, so these two lists have a
        // different length from the eight above and must not be read with a jar's index.
        date.cellStates = KnockOnTheJarManager.cellStates;
        date.Tombstones = KnockOnTheJarManager.Tombstones;
        return date;
    }

    /// <summary>
    /// Gives the manager ten new lists in one go. Readers that walk several of them by a common
    /// index rely on this, so it should not be called while such a loop is running.
    /// </summary>
    public static void LoadingKnockOnTheJarData(KnockOnTheJarData date)
    {
        // These members have the same names as the maze's in TheJarMazeManager but belong to
        // another mode and another file; swapping the class name would compile and overwrite the
        // wrong game.
        KnockOnTheJarManager.SpriteJarTypes = date.SpriteJarTypes;
        KnockOnTheJarManager.ContainJarTypes = date.ContainJarTypes;
        KnockOnTheJarManager.IsProduceCards = date.IsProduceCards;
        KnockOnTheJarManager.IsSpecifieds = date.IsSpecifieds;
        KnockOnTheJarManager.JarPlantTypes = date.JarPlantTypes;
        KnockOnTheJarManager.JarZombieTypes = date.JarZombieTypes;
        KnockOnTheJarManager.JarCellLines = date.JarCellLines;
        KnockOnTheJarManager.JarCellColumns = date.JarCellColumns;
        // The cell lists come from the same record as the jars, so the ground and tombstones match
        // the jars that stand on them.
        KnockOnTheJarManager.cellStates = date.cellStates;
        KnockOnTheJarManager.Tombstones = date.Tombstones;
    }
}
