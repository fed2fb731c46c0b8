/*
 * Keeps progress in static fields, so it outlives scene changes and is shared by the level-select
 * screens, which poll the flags, and the trophy, which calls WinLevel. WinLevel and
 * IsCurrentLevelWon both choose a field by the game mode and level named in LevelStaticManager, so
 * those must still describe the level just played. Adventure wins also record mowers and science
 * points, while other wins set a flag, with an extra step for the random game and the jar maze. A
 * level that a switch does not list records nothing in WinLevel and counts as not won in
 * IsCurrentLevelWon.
 */
namespace Game;

/// <summary>
/// The player's results: levels won, the best number of lawn mowers kept per adventure level and
/// the records of the jar modes. The save layer copies them to and from the level file.
/// </summary>
public static class FinishLevelStaticManager
{
    /// <summary>
    /// No method of this class sets a win flag back to false, so losing a level later does not take
    /// an earlier win away.
    /// </summary>
    public static bool AD1_1_Win;
    public static bool AD1_2_Win;
    public static bool AD1_3_Win;
    public static bool AD1_4_Win;
    public static bool AD1_5_Win;
    public static bool AD1_6_Win;
    public static bool AD1_7_Win;
    public static bool AD1_8_Win;
    public static bool AD1_9_Win;
    public static bool AD1_10_Win;
    public static bool AD1_11_Win;
    /// <summary>
    /// Besides marking the level won, this flag opens the DesertPlagueRevenge button on the puzzle
    /// screen.
    /// </summary>
    public static bool AD1_12_Win;
    /// <summary>
    /// The count is 0 both before a first win and after a win with no mower left; the win flag is
    /// what tells the two apart. These must stay fields, not properties, because RecordBest takes
    /// them by ref.
    /// </summary>
    public static int AD1_1_LawnMowers;
    public static int AD1_2_LawnMowers;
    public static int AD1_3_LawnMowers;
    public static int AD1_4_LawnMowers;
    public static int AD1_5_LawnMowers;
    public static int AD1_6_LawnMowers;
    public static int AD1_7_LawnMowers;
    public static int AD1_8_LawnMowers;
    public static int AD1_9_LawnMowers;
    public static int AD1_10_LawnMowers;
    public static int AD1_11_LawnMowers;
    public static int AD1_12_LawnMowers;
    public static bool AD2_1_Win;
    public static bool AD2_2_Win;
    public static bool AD2_3_Win;
    public static bool AD2_4_Win;
    public static bool AD2_5_Win;
    public static bool AD2_6_Win;
    public static bool AD2_7_Win;
    public static bool AD2_8_Win;
    public static bool AD2_9_Win;
    public static bool AD2_10_Win;
    public static bool AD2_11_Win;
    public static bool AD2_12_Win;
    public static int AD2_1_LawnMowers;
    public static int AD2_2_LawnMowers;
    public static int AD2_3_LawnMowers;
    public static int AD2_4_LawnMowers;
    public static int AD2_5_LawnMowers;
    public static int AD2_6_LawnMowers;
    public static int AD2_7_LawnMowers;
    public static int AD2_8_LawnMowers;
    public static int AD2_9_LawnMowers;
    public static int AD2_10_LawnMowers;
    public static int AD2_11_LawnMowers;
    public static int AD2_12_LawnMowers;
    public static bool AD3_1_Win;
    public static bool AD3_2_Win;
    public static bool AD3_3_Win;
    public static bool AD3_4_Win;
    public static bool AD3_5_Win;
    public static bool AD3_6_Win;
    public static bool AD3_7_Win;
    public static bool AD3_8_Win;
    public static bool AD3_9_Win;
    public static bool AD3_10_Win;
    public static bool AD3_11_Win;
    public static bool AD3_12_Win;
    public static int AD3_1_LawnMowers;
    public static int AD3_2_LawnMowers;
    public static int AD3_3_LawnMowers;
    public static int AD3_4_LawnMowers;
    public static int AD3_5_LawnMowers;
    public static int AD3_6_LawnMowers;
    public static int AD3_7_LawnMowers;
    public static int AD3_8_LawnMowers;
    public static int AD3_9_LawnMowers;
    public static int AD3_10_LawnMowers;
    public static int AD3_11_LawnMowers;
    public static int AD3_12_LawnMowers;
    public static bool AD4_1_Win;
    public static bool AD4_2_Win;
    public static bool AD4_3_Win;
    public static bool AD4_4_Win;
    public static bool AD4_5_Win;
    public static bool AD4_6_Win;
    public static bool AD4_7_Win;
    public static bool AD4_8_Win;
    public static bool AD4_9_Win;
    public static bool AD4_10_Win;
    public static bool AD4_11_Win;
    public static bool AD4_12_Win;
    public static int AD4_1_LawnMowers;
    public static int AD4_2_LawnMowers;
    public static int AD4_3_LawnMowers;
    public static int AD4_4_LawnMowers;
    public static int AD4_5_LawnMowers;
    public static int AD4_6_LawnMowers;
    public static int AD4_7_LawnMowers;
    public static int AD4_8_LawnMowers;
    public static int AD4_9_LawnMowers;
    public static int AD4_10_LawnMowers;
    public static int AD4_11_LawnMowers;
    public static int AD4_12_LawnMowers;
    /// <summary>
    /// The mini-game screen's win-all writes many of these flags directly, so a true flag does not
    /// prove that WinLevel ran for that game.
    /// </summary>
    public static bool RandomGame_Win;
    /// <summary>
    /// Opens the second bowling game on the mini-game screen.
    /// </summary>
    public static bool NutBowling_1_Win;
    public static bool NutBowling_2_Win;
    public static bool NutBowling_3_Win;
    public static bool NutBowling_4_Win;
    public static bool NutBowling_5_Win;
    public static bool NutBowling_6_Win;
    public static bool EatEatEat_Win;
    public static bool AmongUs_Win;
    /// <summary>
    /// Opens the random, endless and maze variants on the mini-game screen.
    /// </summary>
    public static bool KnockOnTheJar_Win;
    public static bool KnockOnTheJar_Random_Win;
    public static bool KnockOnTheJar_Endless_Win;
    public static bool TheJarMaze_Win;
    /// <summary>
    /// This list and the next two start empty, not null, so they can be walked before anything has
    /// been stored in them. Recording a win leaves them as they are.
    /// </summary>
    public static List<PlantType> PlantJars = [];
    public static List<CellLine> PlantJars_Line = [];
    public static List<CellColumn> PlantJars_Column = [];
    /// <summary>
    /// Winning the endless jar game through WinLevel sets its flag alone; this number and the two
    /// after it are left untouched by this class.
    /// </summary>
    public static int KnockOnTheJar_Endless_Win_SunPoints;
    public static int KnockOnTheJar_Endless_Win_Levels;
    public static int KnockOnTheJar_Endless_Win_MaxLevels;
    public static bool IAmZombie_1_Win;
    public static bool IAmZombie_2_Win;
    public static bool IAmZombie_3_Win;
    public static bool IAmZombie_CustomizeLevel_Win;
    public static bool ChessesSieges_Win;
    /// <summary>
    /// Each of the first two desert flags opens the following challenge on the puzzle screen; the
    /// third adds just its own win mark.
    /// </summary>
    public static bool DesertChallenge_1_Win;
    public static bool DesertChallenge_2_Win;
    public static bool DesertChallenge_3_Win;
    /// <summary>
    /// Opens NetherChallenge_2 on the puzzle screen.
    /// </summary>
    public static bool NetherChallenge_1_Win;
    public static bool NetherChallenge_2_Win;
    public static bool NetherChallenge_3_Win;
    public static bool InvisibleBrainEater_Win;
    /// <summary>
    /// Opens PlantZombie_2 on the puzzle screen.
    /// </summary>
    public static bool PlantZombie_1_Win;
    public static bool PlantZombie_2_Win;
    public static bool PlantZombie_3_Win;
    public static bool PlantZombie_4_Win;
    public static bool PlantZombie_5_Win;
    public static bool PlantZombie_6_Win;
    public static bool Indestructible_DayLevel_Win;
    public static bool Indestructible_NightLevel_Win;
    public static bool Indestructible_DayPoolLevel_Win;
    public static bool Indestructible_FogPoolLevel_Win;
    public static bool Indestructible_MyceliumForestLevel_Win;
    public static bool Indestructible_VariationLevel_Win;
    public static bool DesertPlagueRevenge_Win;

    /// <summary>Whether the level being played has been won before (its win flag).</summary>
    public static bool IsCurrentLevelWon() => LevelStaticManager.NowGameMode switch
    {
        GameMode.Adventure => LevelStaticManager.levelNowPlay switch
        {
            LevelNowPlay.Adventure1_1 => AD1_1_Win,
            LevelNowPlay.Adventure1_2 => AD1_2_Win,
            LevelNowPlay.Adventure1_3 => AD1_3_Win,
            LevelNowPlay.Adventure1_4 => AD1_4_Win,
            LevelNowPlay.Adventure1_5 => AD1_5_Win,
            LevelNowPlay.Adventure1_6 => AD1_6_Win,
            LevelNowPlay.Adventure1_7 => AD1_7_Win,
            LevelNowPlay.Adventure1_8 => AD1_8_Win,
            LevelNowPlay.Adventure1_9 => AD1_9_Win,
            LevelNowPlay.Adventure1_10 => AD1_10_Win,
            LevelNowPlay.Adventure1_11 => AD1_11_Win,
            LevelNowPlay.Adventure1_12 => AD1_12_Win,
            LevelNowPlay.Adventure2_1 => AD2_1_Win,
            LevelNowPlay.Adventure2_2 => AD2_2_Win,
            LevelNowPlay.Adventure2_3 => AD2_3_Win,
            LevelNowPlay.Adventure2_4 => AD2_4_Win,
            LevelNowPlay.Adventure2_5 => AD2_5_Win,
            LevelNowPlay.Adventure2_6 => AD2_6_Win,
            LevelNowPlay.Adventure2_7 => AD2_7_Win,
            LevelNowPlay.Adventure2_8 => AD2_8_Win,
            LevelNowPlay.Adventure2_9 => AD2_9_Win,
            LevelNowPlay.Adventure2_10 => AD2_10_Win,
            LevelNowPlay.Adventure2_11 => AD2_11_Win,
            LevelNowPlay.Adventure2_12 => AD2_12_Win,
            LevelNowPlay.Adventure3_1 => AD3_1_Win,
            LevelNowPlay.Adventure3_2 => AD3_2_Win,
            LevelNowPlay.Adventure3_3 => AD3_3_Win,
            LevelNowPlay.Adventure3_4 => AD3_4_Win,
            LevelNowPlay.Adventure3_5 => AD3_5_Win,
            LevelNowPlay.Adventure3_6 => AD3_6_Win,
            LevelNowPlay.Adventure3_7 => AD3_7_Win,
            LevelNowPlay.Adventure3_8 => AD3_8_Win,
            LevelNowPlay.Adventure3_9 => AD3_9_Win,
            LevelNowPlay.Adventure3_10 => AD3_10_Win,
            LevelNowPlay.Adventure3_11 => AD3_11_Win,
            LevelNowPlay.Adventure3_12 => AD3_12_Win,
            _ => false,
        },
        GameMode.MiniGame => LevelStaticManager.MiniGame switch
        {
            MiniGame.RandomGame => RandomGame_Win,
            MiniGame.NutBowling_1 => NutBowling_1_Win,
            MiniGame.NutBowling_2 => NutBowling_2_Win,
            MiniGame.NutBowling_3 => NutBowling_3_Win,
            MiniGame.NutBowling_4 => NutBowling_4_Win,
            MiniGame.NutBowling_5 => NutBowling_5_Win,
            MiniGame.NutBowling_6 => NutBowling_6_Win,
            MiniGame.EatEatEat => EatEatEat_Win,
            MiniGame.AmongUs => AmongUs_Win,
            MiniGame.KnockOnTheJar => KnockOnTheJar_Win,
            MiniGame.KnockOnTheJar_Random => KnockOnTheJar_Random_Win,
            MiniGame.KnockOnTheJar_Endless => KnockOnTheJar_Endless_Win,
            MiniGame.TheJarMaze => TheJarMaze_Win,
            MiniGame.IAmZombie_1 => IAmZombie_1_Win,
            MiniGame.IAmZombie_2 => IAmZombie_2_Win,
            MiniGame.IAmZombie_3 => IAmZombie_3_Win,
            MiniGame.IAmZombie_CustomizeLevel => IAmZombie_CustomizeLevel_Win,
            MiniGame.ChessesSieges => ChessesSieges_Win,
            _ => false,
        },
        GameMode.Puzzle => LevelStaticManager.Puzzle switch
        {
            Puzzle.DesertChallenge_1 => DesertChallenge_1_Win,
            Puzzle.DesertChallenge_2 => DesertChallenge_2_Win,
            Puzzle.DesertChallenge_3 => DesertChallenge_3_Win,
            Puzzle.NetherChallenge_1 => NetherChallenge_1_Win,
            Puzzle.NetherChallenge_2 => NetherChallenge_2_Win,
            Puzzle.NetherChallenge_3 => NetherChallenge_3_Win,
            Puzzle.InvisibleBrainEater => InvisibleBrainEater_Win,
            Puzzle.PlantZombie_1 => PlantZombie_1_Win,
            Puzzle.PlantZombie_2 => PlantZombie_2_Win,
            Puzzle.PlantZombie_3 => PlantZombie_3_Win,
            Puzzle.PlantZombie_4 => PlantZombie_4_Win,
            Puzzle.PlantZombie_5 => PlantZombie_5_Win,
            Puzzle.PlantZombie_6 => PlantZombie_6_Win,
            Puzzle.Indestructible_DayLevel => Indestructible_DayLevel_Win,
            Puzzle.Indestructible_NightLevel => Indestructible_NightLevel_Win,
            Puzzle.Indestructible_DayPoolLevel => Indestructible_DayPoolLevel_Win,
            Puzzle.Indestructible_FogPoolLevel => Indestructible_FogPoolLevel_Win,
            Puzzle.Indestructible_MyceliumForestLevel => Indestructible_MyceliumForestLevel_Win,
            Puzzle.Indestructible_VariationLevel => Indestructible_VariationLevel_Win,
            Puzzle.DesertPlagueRevenge => DesertPlagueRevenge_Win,
            _ => false,
        },
        _ => false,
    };

    /// <summary>Records the win of the level being played; called once by the trophy of a won level.</summary>
    public static void WinLevel()
    {
        // The mode was set by the level button that started the game. Any mode other than these
        // three, GameMode.None for one, falls through and records nothing. The changes are made in
        // memory; of the three branches, just the jar maze's win asks for a save itself.
        switch (LevelStaticManager.NowGameMode)
        {
            case GameMode.Adventure:
                // The mower count is read here, at the moment of the win, so it must still hold
                // what this level left over.
                WinAdventure(LevelStaticManager.LawnMowerNumber);
                // Runs after WinAdventure, so the science fields it may read already include this
                // win. The other modes do not change those fields and skip the call.
                SciencePoint.TotalSciencePointNumber();
                break;
            case GameMode.MiniGame:
                WinMiniGame();
                break;
            case GameMode.Puzzle:
                WinPuzzle();
                break;
        }
    }

    /// <summary>
    /// Sets the flag of the current adventure level and raises its two records through RecordBest.
    /// The flag is set on each win, however many mowers are left, while the records can only stay
    /// or rise.
    /// </summary>
    private static void WinAdventure(int mowers)
    {
        // There is no default case: a value not listed, such as LevelNowPlay.None, leaves flags
        // and records unchanged.
        switch (LevelStaticManager.levelNowPlay)
        {
            // The pattern for the levels below: set the flag, then pass this level's own pair of
            // records by ref. When copying a case, change the level number in all four places, or
            // one level's result lands in another's record.
            case LevelNowPlay.Adventure1_1:
                AD1_1_Win = true;
                RecordBest(ref AD1_1_LawnMowers, ref SciencePoint.AD1_1_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_2:
                // The money is paid for the first win alone, so the flag must be tested before the
                // next statement sets it. A first win adds 510 and a replay adds 0; with the two
                // steps swapped, the test would fail even on the first win and nothing would be
                // paid.
                if (!AD1_2_Win)
                    MoneySystem.Money += 510;
                AD1_2_Win = true;
                RecordBest(ref AD1_2_LawnMowers, ref SciencePoint.AD1_2_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_3:
                AD1_3_Win = true;
                RecordBest(ref AD1_3_LawnMowers, ref SciencePoint.AD1_3_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_4:
                AD1_4_Win = true;
                RecordBest(ref AD1_4_LawnMowers, ref SciencePoint.AD1_4_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_5:
                AD1_5_Win = true;
                RecordBest(ref AD1_5_LawnMowers, ref SciencePoint.AD1_5_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_6:
                AD1_6_Win = true;
                RecordBest(ref AD1_6_LawnMowers, ref SciencePoint.AD1_6_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_7:
                AD1_7_Win = true;
                RecordBest(ref AD1_7_LawnMowers, ref SciencePoint.AD1_7_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_8:
                AD1_8_Win = true;
                RecordBest(ref AD1_8_LawnMowers, ref SciencePoint.AD1_8_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_9:
                AD1_9_Win = true;
                RecordBest(ref AD1_9_LawnMowers, ref SciencePoint.AD1_9_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_10:
                AD1_10_Win = true;
                RecordBest(ref AD1_10_LawnMowers, ref SciencePoint.AD1_10_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure1_11:
                AD1_11_Win = true;
                RecordBest(ref AD1_11_LawnMowers, ref SciencePoint.AD1_11_Obtain_Sciences, mowers);
                break;
            // This win reaches beyond the adventure: the puzzle screen reads AD1_12_Win to open
            // DesertPlagueRevenge.
            case LevelNowPlay.Adventure1_12:
                AD1_12_Win = true;
                RecordBest(ref AD1_12_LawnMowers, ref SciencePoint.AD1_12_Obtain_Sciences, mowers);
                break;
            // The second chapter repeats the pattern with its own fields. None of its cases pays
            // money; in this method level 1-2 alone does.
            case LevelNowPlay.Adventure2_1:
                AD2_1_Win = true;
                RecordBest(ref AD2_1_LawnMowers, ref SciencePoint.AD2_1_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_2:
                AD2_2_Win = true;
                RecordBest(ref AD2_2_LawnMowers, ref SciencePoint.AD2_2_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_3:
                AD2_3_Win = true;
                RecordBest(ref AD2_3_LawnMowers, ref SciencePoint.AD2_3_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_4:
                AD2_4_Win = true;
                RecordBest(ref AD2_4_LawnMowers, ref SciencePoint.AD2_4_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_5:
                AD2_5_Win = true;
                RecordBest(ref AD2_5_LawnMowers, ref SciencePoint.AD2_5_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_6:
                AD2_6_Win = true;
                RecordBest(ref AD2_6_LawnMowers, ref SciencePoint.AD2_6_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_7:
                AD2_7_Win = true;
                RecordBest(ref AD2_7_LawnMowers, ref SciencePoint.AD2_7_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_8:
                AD2_8_Win = true;
                RecordBest(ref AD2_8_LawnMowers, ref SciencePoint.AD2_8_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_9:
                AD2_9_Win = true;
                RecordBest(ref AD2_9_LawnMowers, ref SciencePoint.AD2_9_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_10:
                AD2_10_Win = true;
                RecordBest(ref AD2_10_LawnMowers, ref SciencePoint.AD2_10_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_11:
                AD2_11_Win = true;
                RecordBest(ref AD2_11_LawnMowers, ref SciencePoint.AD2_11_Obtain_Sciences, mowers);
                break;
            case LevelNowPlay.Adventure2_12:
                AD2_12_Win = true;
                RecordBest(ref AD2_12_LawnMowers, ref SciencePoint.AD2_12_Obtain_Sciences, mowers);
                break;
        }
    }

    /// <summary>
    /// Raises the two records of one level in place. The ref parameters point at the static fields
    /// themselves, so the caller has nothing to store afterwards. Mowers and science are compared
    /// separately, each with its own best.
    /// </summary>
    private static void RecordBest(ref int bestMowers, ref int bestScience, int mowers)
    {
        // With a best of 3, a run that keeps 5 mowers stores 5, and a later run that keeps 2
        // leaves 5 standing. An equal count rewrites the same number, which changes nothing; a
        // first win with 0 mowers therefore leaves the record at 0.
        if (mowers >= bestMowers)
            bestMowers = mowers;
        // The points come from this run's mowers, not from the best count just updated, so the
        // comparison below weighs this run against the best earlier award.
        var science = SciencePoint.GetSciencePoint(mowers);
        // Keeps the higher award, so replaying a level badly cannot lower the science points
        // already obtained from it.
        if (science >= bestScience)
            bestScience = science;
    }

    /// <summary>
    /// Sets the flag of the current mini-game. Unlike the adventure branch it keeps no mower or
    /// science record, so a replayed win mostly sets a flag that is already true.
    /// </summary>
    private static void WinMiniGame()
    {
        // A game without a case, such as MiniGame.CustomizeLevel, ends here with nothing recorded.
        switch (LevelStaticManager.MiniGame)
        {
            case MiniGame.RandomGame:
                RandomGame_Win = true;
                // The random game's win also switches on a tech tree flag. It is set on every win,
                // not just the first, which is harmless as it only ever becomes true here.
                TechTreeStaticManager.IsRandomPlantPresentCanUse = true;
                break;
            // The mini-game screen answers this flag by showing NutBowling_2 as well as the win
            // mark.
            case MiniGame.NutBowling_1:
                NutBowling_1_Win = true;
                break;
            case MiniGame.NutBowling_2:
                NutBowling_2_Win = true;
                break;
            case MiniGame.EatEatEat:
                EatEatEat_Win = true;
                break;
            case MiniGame.AmongUs:
                AmongUs_Win = true;
                break;
            // The three further jar games appear on the mini-game screen once this is set; their
            // own wins are recorded by their own cases.
            case MiniGame.KnockOnTheJar:
                KnockOnTheJar_Win = true;
                break;
            case MiniGame.KnockOnTheJar_Random:
                KnockOnTheJar_Random_Win = true;
                break;
            // Records the win alone; the sun points and level counts of the endless game are not
            // changed here.
            case MiniGame.KnockOnTheJar_Endless:
                KnockOnTheJar_Endless_Win = true;
                break;
            case MiniGame.IAmZombie_1:
                IAmZombie_1_Win = true;
                break;
            case MiniGame.IAmZombie_2:
                IAmZombie_2_Win = true;
                break;
            case MiniGame.IAmZombie_3:
                IAmZombie_3_Win = true;
                break;
            case MiniGame.IAmZombie_CustomizeLevel:
                IAmZombie_CustomizeLevel_Win = true;
                break;
            // This game is entered through its own menu scene, not directly from a lawn, but its
            // win is recorded like the others, provided LevelStaticManager still names it.
            case MiniGame.ChessesSieges:
                ChessesSieges_Win = true;
                break;
            case MiniGame.TheJarMaze:
                // Set before the reset because ResetJarMaze saves the level data. In the other
                // order the file would be written without this win, and a quit before the next
                // save would lose it.
                TheJarMaze_Win = true;
                ResetJarMaze();
                break;
        }
    }

    /// <summary>
    /// Puts the maze back to the start of a run once it has been won, in memory first and then in
    /// the level file. Without this the next visit would find the finished run's floor, points and
    /// jars.
    /// </summary>
    private static void ResetJarMaze()
    {
        TheJarMazeManager.SunPoints = 0;
        // Floors count from 1, so a fresh run starts at 1 while sun points and rating start at 0.
        TheJarMazeManager.Layers = 1;
        TheJarMazeManager.Rating = 0;
        // The nine collections are emptied together; leaving one filled would mix jars of the
        // finished run into the new one. Clear works in place, so other code holding the same
        // collection sees it empty too.
        TheJarMazeManager.SpriteJarTypes.Clear();
        TheJarMazeManager.ContainJarTypes.Clear();
        TheJarMazeManager.IsProduceCards.Clear();
        TheJarMazeManager.IsSpecifieds.Clear();
        TheJarMazeManager.JarPlantTypes.Clear();
        TheJarMazeManager.JarZombieTypes.Clear();
        TheJarMazeManager.JarCellLines.Clear();
        TheJarMazeManager.JarCellColumns.Clear();
        TheJarMazeManager.zombieTypes.Clear();
        // The run's reset is written at once: a quit before the next automatic save must not bring back floor 5.
        try
        {
            // If there is no current level, or it carries no SaveData, the chain stops quietly:
            // nothing is written, nothing is logged, and the reset stands in memory alone. A
            // failed write is caught below so that WinLevel still returns normally to its caller.
            LevelStaticManager.NowLevel?.GetComponent<SaveData>()?.SaveLevelDate();
        }
        catch (Exception e)
        {
            // Already logged with its path; the automatic save tries again, and the trophy still shows.
            Log.Warning("The jar maze's reset was not saved yet: " + e.Message);
        }
    }

    /// <summary>
    /// Sets the flag of the current puzzle and nothing more: no money, science or save is involved.
    /// The puzzle screen finds the new flag the next time its ShowLevel runs.
    /// </summary>
    private static void WinPuzzle()
    {
        // A puzzle without a case leaves every flag as it was, and no message is logged.
        switch (LevelStaticManager.Puzzle)
        {
            // On the puzzle screen this win also opens the second desert challenge, and that one's
            // win opens the third.
            case Puzzle.DesertChallenge_1:
                DesertChallenge_1_Win = true;
                break;
            case Puzzle.DesertChallenge_2:
                DesertChallenge_2_Win = true;
                break;
            case Puzzle.DesertChallenge_3:
                DesertChallenge_3_Win = true;
                break;
            // Opens PlantZombie_2 on the puzzle screen, besides showing its own win mark.
            case Puzzle.PlantZombie_1:
                PlantZombie_1_Win = true;
                break;
            case Puzzle.PlantZombie_2:
                PlantZombie_2_Win = true;
                break;
            case Puzzle.PlantZombie_3:
                PlantZombie_3_Win = true;
                break;
            case Puzzle.PlantZombie_4:
                PlantZombie_4_Win = true;
                break;
            case Puzzle.PlantZombie_5:
                PlantZombie_5_Win = true;
                break;
            case Puzzle.PlantZombie_6:
                PlantZombie_6_Win = true;
                break;
            // A stand-alone challenge: its button is open from the start and its win opens no
            // other.
            case Puzzle.Indestructible_DayLevel:
                Indestructible_DayLevel_Win = true;
                break;
            // The win is recorded without looking at AD1_12_Win; that condition governs the
            // button, not the result.
            case Puzzle.DesertPlagueRevenge:
                DesertPlagueRevenge_Win = true;
                break;
            // Opens the second nether challenge on the puzzle screen.
            case Puzzle.NetherChallenge_1:
                NetherChallenge_1_Win = true;
                break;
            case Puzzle.NetherChallenge_2:
                NetherChallenge_2_Win = true;
                break;
            case Puzzle.NetherChallenge_3:
                NetherChallenge_3_Win = true;
                break;
            // Also stand-alone: the flag shows a win mark on the puzzle screen and unlocks nothing
            // further there.
            case Puzzle.InvisibleBrainEater:
                InvisibleBrainEater_Win = true;
                break;
        }
    }
}
