/*
 * Prepares a level's preview and starting board from the mode and level held in
 * LevelStaticManager, so those must be set before Run is called. Run looks up a StandbyBoard in
 * one of three tables and hands it to Fixed, which shows the zombies and then places the cells
 * through NightLevelMechanism. Three mini games bypass the tables: the custom level reads a zombie
 * list, the random game draws one zombie, and the jar maze draws a set of kinds. The jar maze also
 * stores its set in TheJarMazeManager.zombieTypes, so that choice outlives the preview.
 */
namespace Game;

/// <summary>
/// The standby preview: one standing zombie of each kind the level will send, shown on the street
/// while the player chooses cards, and the fixed board (tombstones, phantom and shift cells) a
/// level starts with.
/// </summary>
public static class ZombieStandby
{
    /// <summary>
    /// Adventure boards by level, read by Run through TryGetValue, so a level without an entry gets
    /// no preview and no cells. Each entry gives the preview kinds first, then three lists of
    /// (line, column) cells, all empty for Adventure1_1 to Adventure1_12. The order inside a list
    /// is kept when Fixed runs it, and it matters for tombstones, whose first entry is treated
    /// differently. Entries are set through the indexer, so a repeated key would silently replace
    /// the earlier board instead of throwing.
    /// </summary>
    public static readonly Dictionary<LevelNowPlay, StandbyBoard> Adventure = new()
    {
        [LevelNowPlay.Adventure1_1] = new([ZombieType.NormalZombie, ZombieType.ChomperZombie], [], [], []),
        [LevelNowPlay.Adventure1_2] = new([ZombieType.NormalZombie, ZombieType.PeaShooterZombie], [], [], []),
        [LevelNowPlay.Adventure1_3] = new([ZombieType.NormalZombie, ZombieType.ChomperZombie, ZombieType.HerbicideZombie], [], [], []),
        [LevelNowPlay.Adventure1_4] = new([ZombieType.NormalZombie, ZombieType.NutZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie], [], [], []),
        [LevelNowPlay.Adventure1_5] = new([ZombieType.NormalZombie, ZombieType.HerbicideZombie, ZombieType.PeaShooterZombie, ZombieType.ScreenDoorZombie, ZombieType.ChargerZombie], [], [], []),
        [LevelNowPlay.Adventure1_6] = new([ZombieType.NormalZombie, ZombieType.VenomerZombie, ZombieType.HerbicideZombie, ZombieType.PoleVaultingZombie, ZombieType.ChomperZombie], [], [], []),
        [LevelNowPlay.Adventure1_7] = new([ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.ChargerZombie, ZombieType.ScreenDoorZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie], [], [], []),
        [LevelNowPlay.Adventure1_8] = new([ZombieType.NormalZombie, ZombieType.WitheredZombie, ZombieType.NutZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie, ZombieType.HerbicideZombie], [], [], []),
        [LevelNowPlay.Adventure1_9] = new([ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie, ZombieType.NutZombie, ZombieType.WitheredZombie, ZombieType.VenomerZombie], [], [], []),
        [LevelNowPlay.Adventure1_10] = new([ZombieType.NormalZombie, ZombieType.ShieldBearer, ZombieType.QianJun, ZombieType.ChargerZombie, ZombieType.VenomerZombie, ZombieType.NutZombie, ZombieType.PoleVaultingZombie, ZombieType.PeaShooterZombie, ZombieType.WitheredZombie], [], [], []),
        [LevelNowPlay.Adventure1_11] = new([ZombieType.NormalZombie, ZombieType.ShieldBearer, ZombieType.StoneZombie, ZombieType.PeaShooterZombie, ZombieType.PoleVaultingZombie, ZombieType.DeadwoodZombie, ZombieType.AloeGunnerZombie, ZombieType.VenomerZombie, ZombieType.WitheredZombie], [], [], []),
        [LevelNowPlay.Adventure1_12] = new([ZombieType.NormalZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.NutZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie, ZombieType.ScreenDoorZombie, ZombieType.PoleVaultingZombie, ZombieType.VenomerZombie, ZombieType.WitheredZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.ShieldBearer, ZombieType.WangMa, ZombieType.StoneZombie, ZombieType.DeadwoodZombie], [], [], []),
        [LevelNowPlay.Adventure2_1] = new([ZombieType.NormalZombie, ZombieType.Guardians, ZombieType.Carrier, ZombieType.ScreenDoorZombie], [(CellLine.First, CellColumn.Eleven), (CellLine.Second, CellColumn.Seven), (CellLine.Third, CellColumn.Four), (CellLine.Fourth, CellColumn.Eight), (CellLine.Fifth, CellColumn.Nine)], [], []),
        [LevelNowPlay.Adventure2_2] = new([ZombieType.Guardians, ZombieType.ScreenDoorZombie, ZombieType.Carrier, ZombieType.GhostZombie], [(CellLine.First, CellColumn.Eleven), (CellLine.Second, CellColumn.Seven), (CellLine.Third, CellColumn.Four), (CellLine.Fourth, CellColumn.Eight), (CellLine.Fifth, CellColumn.Nine)], [(CellLine.First, CellColumn.Nine), (CellLine.Third, CellColumn.Eight)], [(CellLine.Second, CellColumn.Five), (CellLine.Fourth, CellColumn.Three), (CellLine.Fifth, CellColumn.Five)]),
        [LevelNowPlay.Adventure2_3] = new([ZombieType.SoulJailer, ZombieType.Carrier, ZombieType.GhostZombie, ZombieType.NormalZombie, ZombieType.Curser], [(CellLine.First, CellColumn.Nine), (CellLine.Second, CellColumn.Two), (CellLine.Third, CellColumn.Eleven), (CellLine.Fifth, CellColumn.Two), (CellLine.Fifth, CellColumn.Six)], [(CellLine.First, CellColumn.Two), (CellLine.Fifth, CellColumn.Nine)], [(CellLine.Second, CellColumn.Three), (CellLine.Fourth, CellColumn.Eight), (CellLine.Fifth, CellColumn.Five)]),
        [LevelNowPlay.Adventure2_4] = new([ZombieType.Curser, ZombieType.ArmoredRevenant, ZombieType.Carrier, ZombieType.Guardians, ZombieType.GhostBride, ZombieType.SoulJailer, ZombieType.GhostZombie], [(CellLine.Second, CellColumn.Six), (CellLine.Third, CellColumn.Two), (CellLine.Third, CellColumn.Eight), (CellLine.Fourth, CellColumn.Eleven), (CellLine.Fifth, CellColumn.Seven)], [(CellLine.Second, CellColumn.Nine), (CellLine.Fifth, CellColumn.Seven)], [(CellLine.Second, CellColumn.Two), (CellLine.Fourth, CellColumn.Six), (CellLine.Fifth, CellColumn.Five)]),
        [LevelNowPlay.Adventure2_5] = new([ZombieType.PrisonerZombies, ZombieType.ArmoredRevenant, ZombieType.GhostBride, ZombieType.Curser, ZombieType.Carrier, ZombieType.GhostZombie, ZombieType.SoulJailer], [(CellLine.First, CellColumn.Nine), (CellLine.Second, CellColumn.Two), (CellLine.Second, CellColumn.Six), (CellLine.Third, CellColumn.Eleven), (CellLine.Third, CellColumn.Ten), (CellLine.Fourth, CellColumn.Ten), (CellLine.Fourth, CellColumn.One), (CellLine.Fifth, CellColumn.Eight)], [(CellLine.First, CellColumn.One), (CellLine.Second, CellColumn.Eleven), (CellLine.Second, CellColumn.Seven), (CellLine.Third, CellColumn.Ten), (CellLine.Fourth, CellColumn.Four), (CellLine.Fifth, CellColumn.Ten)], [(CellLine.Second, CellColumn.Eleven), (CellLine.Fourth, CellColumn.Five), (CellLine.Fifth, CellColumn.Three)]),
        [LevelNowPlay.Adventure2_6] = new([ZombieType.PaperZombie, ZombieType.DoomShroomZombie, ZombieType.ScreenDoorZombie, ZombieType.GhostZombie, ZombieType.Guardians, ZombieType.Carrier, ZombieType.SoulJailer, ZombieType.ArmoredRevenant], [(CellLine.Second, CellColumn.Nine), (CellLine.Third, CellColumn.Three), (CellLine.Fourth, CellColumn.Four), (CellLine.Fifth, CellColumn.Eleven)], [(CellLine.First, CellColumn.Three), (CellLine.Second, CellColumn.Four), (CellLine.Third, CellColumn.Eleven), (CellLine.Third, CellColumn.Six), (CellLine.Fourth, CellColumn.Eight), (CellLine.Fifth, CellColumn.Nine)], [(CellLine.First, CellColumn.Eleven), (CellLine.Second, CellColumn.Two), (CellLine.Second, CellColumn.Nine), (CellLine.Fourth, CellColumn.Five), (CellLine.Fifth, CellColumn.One)]),
        [LevelNowPlay.Adventure2_7] = new([ZombieType.WraithsZombie, ZombieType.Carrier, ZombieType.Curser, ZombieType.GhostZombie, ZombieType.PaperZombie, ZombieType.ArmoredRevenant, ZombieType.Guardians, ZombieType.GhostBride], [(CellLine.Second, CellColumn.Nine), (CellLine.Third, CellColumn.Three), (CellLine.Fourth, CellColumn.Four), (CellLine.Fifth, CellColumn.Eleven)], [(CellLine.First, CellColumn.Three), (CellLine.Second, CellColumn.Four), (CellLine.Third, CellColumn.Eleven), (CellLine.Third, CellColumn.Six), (CellLine.Fourth, CellColumn.Eight), (CellLine.Fifth, CellColumn.Nine)], [(CellLine.First, CellColumn.Eleven), (CellLine.Second, CellColumn.Two), (CellLine.Second, CellColumn.Nine), (CellLine.Fourth, CellColumn.Five), (CellLine.Fifth, CellColumn.One)]),
        [LevelNowPlay.Adventure2_8] = new([ZombieType.GhostCenturion, ZombieType.ScreenDoorZombie, ZombieType.ArmoredRevenant, ZombieType.GhostZombie, ZombieType.SorceryMage, ZombieType.Guardians, ZombieType.SoulJailer, ZombieType.Carrier, ZombieType.WraithsZombie], [(CellLine.First, CellColumn.Three), (CellLine.Second, CellColumn.Nine), (CellLine.Third, CellColumn.Seven), (CellLine.Fifth, CellColumn.Eight), (CellLine.Fifth, CellColumn.One), (CellLine.Fifth, CellColumn.Three)], [(CellLine.First, CellColumn.One), (CellLine.Second, CellColumn.Eight), (CellLine.Second, CellColumn.Eleven), (CellLine.Second, CellColumn.Three), (CellLine.Third, CellColumn.Nine), (CellLine.Third, CellColumn.Two), (CellLine.Third, CellColumn.Eight), (CellLine.Fourth, CellColumn.Three), (CellLine.Fifth, CellColumn.Five)], [(CellLine.First, CellColumn.Five), (CellLine.Third, CellColumn.Three), (CellLine.Fourth, CellColumn.One), (CellLine.Fourth, CellColumn.Five), (CellLine.Fifth, CellColumn.Eleven)]),
        [LevelNowPlay.Adventure2_9] = new([ZombieType.GhostCenturion, ZombieType.Curser, ZombieType.GhostBride, ZombieType.SoulJailer, ZombieType.Guardians, ZombieType.ArmoredRevenant, ZombieType.GhostZombie, ZombieType.WraithsZombie, ZombieType.RestraintSoul, ZombieType.DoomShroomZombie, ZombieType.SorceryMage], [(CellLine.First, CellColumn.One), (CellLine.First, CellColumn.Three), (CellLine.Second, CellColumn.Two), (CellLine.Second, CellColumn.Eleven), (CellLine.Third, CellColumn.Six), (CellLine.Fourth, CellColumn.Five), (CellLine.Fourth, CellColumn.Eleven), (CellLine.Fifth, CellColumn.Three), (CellLine.Fifth, CellColumn.Seven), (CellLine.Fifth, CellColumn.Eleven)], [(CellLine.Second, CellColumn.Eleven), (CellLine.Fourth, CellColumn.Nine)], [(CellLine.First, CellColumn.Five)]),
        [LevelNowPlay.Adventure2_10] = new([ZombieType.GhostCenturion, ZombieType.PrisonerZombies, ZombieType.ArmoredRevenant, ZombieType.GhostZombie, ZombieType.NormalZombie, ZombieType.GhostFlagBearer, ZombieType.WraithsZombie, ZombieType.RestraintSoul, ZombieType.SorceryMage, ZombieType.Carrier], [(CellLine.First, CellColumn.One), (CellLine.Second, CellColumn.Four), (CellLine.Third, CellColumn.Eight), (CellLine.Fourth, CellColumn.Nine), (CellLine.Fifth, CellColumn.One), (CellLine.Fifth, CellColumn.Eleven)], [(CellLine.First, CellColumn.Two), (CellLine.First, CellColumn.Eleven), (CellLine.Second, CellColumn.Nine), (CellLine.Second, CellColumn.One), (CellLine.Fourth, CellColumn.Three), (CellLine.Fifth, CellColumn.Eleven)], [(CellLine.First, CellColumn.Two), (CellLine.Second, CellColumn.Five), (CellLine.Third, CellColumn.Six), (CellLine.Fourth, CellColumn.Five)]),
    };

    /// <summary>
    /// Boards for the mini games with a fixed line-up. CustomizeLevel, RandomGame and TheJarMaze
    /// are caught by Run before this table is consulted, so an entry for one of them would have no
    /// effect. NutBowling_2 is the only entry here that places cells.
    /// </summary>
    public static readonly Dictionary<MiniGame, StandbyBoard> MiniGames = new()
    {
        [MiniGame.NutBowling_1] = new([ZombieType.WangMa, ZombieType.NutZombie, ZombieType.NormalZombie, ZombieType.ScreenDoorZombie, ZombieType.QianJun, ZombieType.WitheredZombie, ZombieType.DeadwoodZombie, ZombieType.StoneZombie, ZombieType.AloeGunnerZombie, ZombieType.PoleVaultingZombie], [], [], []),
        [MiniGame.NutBowling_2] = new([ZombieType.GhostZombie, ZombieType.NormalZombie, ZombieType.PrisonerZombies, ZombieType.ArmoredRevenant, ZombieType.Carrier, ZombieType.Curser, ZombieType.SoulJailer, ZombieType.Guardians, ZombieType.GhostBride, ZombieType.PaperZombie, ZombieType.GhostCenturion, ZombieType.WraithsZombie], [(CellLine.First, CellColumn.Four), (CellLine.Second, CellColumn.Nine), (CellLine.Third, CellColumn.Eleven), (CellLine.Fourth, CellColumn.Ten), (CellLine.Fourth, CellColumn.Nine), (CellLine.Fifth, CellColumn.Seven)], [(CellLine.First, CellColumn.Three), (CellLine.Second, CellColumn.Three), (CellLine.Third, CellColumn.Three), (CellLine.Fourth, CellColumn.Three), (CellLine.Fifth, CellColumn.Three), (CellLine.First, CellColumn.Nine), (CellLine.Fourth, CellColumn.Seven)], [(CellLine.Third, CellColumn.Eleven), (CellLine.Second, CellColumn.Six)]),
        [MiniGame.EatEatEat] = new([ZombieType.WitheredZombie, ZombieType.AloeGunnerZombie, ZombieType.WangMa, ZombieType.ChargerZombie, ZombieType.ScreenDoorZombie, ZombieType.QianJun, ZombieType.ShieldBearer, ZombieType.PotatoMineZombie, ZombieType.PoleVaultingZombie, ZombieType.HerbicideZombie], [], [], []),
        [MiniGame.AmongUs] = new([ZombieType.PeaShooterZombie, ZombieType.ChomperZombie, ZombieType.PotatoMineZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie], [], [], []),
    };

    /// <summary>
    /// Puzzle boards, looked up for every puzzle without special cases. The cell lists of one board
    /// may name the same cell: PlantZombie_2 has line First, column Nine in two of them. Fixed runs
    /// each list in its own loop and does not compare them, so moving a cell in one list leaves the
    /// other as it was.
    /// </summary>
    public static readonly Dictionary<Puzzle, StandbyBoard> Puzzles = new()
    {
        [Puzzle.DesertChallenge_1] = new([ZombieType.NormalZombie, ZombieType.ChargerZombie, ZombieType.NutZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.WitheredZombie, ZombieType.AloeGunnerZombie], [], [], []),
        [Puzzle.DesertChallenge_2] = new([ZombieType.NormalZombie, ZombieType.AloeGunnerZombie, ZombieType.ScreenDoorZombie, ZombieType.ChomperZombie, ZombieType.HerbicideZombie, ZombieType.StoneZombie, ZombieType.DeadwoodZombie, ZombieType.NutZombie, ZombieType.AloeGunnerZombie], [], [], []),
        [Puzzle.DesertChallenge_3] = new([ZombieType.NormalZombie, ZombieType.QianJun, ZombieType.ShieldBearer, ZombieType.StoneZombie, ZombieType.ScreenDoorZombie, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.NutZombie], [], [], []),
        [Puzzle.PlantZombie_1] = new([ZombieType.PeaShooterZombie, ZombieType.NutZombie, ZombieType.ChomperZombie, ZombieType.AloeGunnerZombie, ZombieType.PotatoMineZombie], [], [], []),
        [Puzzle.PlantZombie_2] = new([ZombieType.ShiftNutZombie, ZombieType.SunshroomZombie, ZombieType.ChomperZombie, ZombieType.MagnetshroomZombie, ZombieType.PotatoMineZombie], [(CellLine.First, CellColumn.Nine), (CellLine.Second, CellColumn.Nine), (CellLine.Third, CellColumn.Nine), (CellLine.Fourth, CellColumn.Nine), (CellLine.Fifth, CellColumn.Nine)], [(CellLine.First, CellColumn.Nine), (CellLine.Third, CellColumn.Eight)], [(CellLine.Second, CellColumn.Five), (CellLine.Fourth, CellColumn.Three), (CellLine.Fifth, CellColumn.Five)]),
        [Puzzle.Indestructible_DayLevel] = new([ZombieType.NormalZombie, ZombieType.PotatoMineZombie, ZombieType.PeaShooterZombie, ZombieType.HerbicideZombie, ZombieType.NutZombie, ZombieType.ChomperZombie, ZombieType.ChargerZombie, ZombieType.ScreenDoorZombie, ZombieType.PoleVaultingZombie, ZombieType.VenomerZombie, ZombieType.WitheredZombie, ZombieType.QianJun, ZombieType.AloeGunnerZombie, ZombieType.ShieldBearer, ZombieType.WangMa, ZombieType.StoneZombie, ZombieType.DeadwoodZombie], [], [], []),
        [Puzzle.NetherChallenge_1] = new([ZombieType.PrisonerZombies, ZombieType.GhostFlagBearer, ZombieType.GhostZombie, ZombieType.ArmoredRevenant, ZombieType.NormalZombie, ZombieType.GhostCenturion, ZombieType.PaperZombie, ZombieType.ShiftNutZombie, ZombieType.SorceryMage], [(CellLine.First, CellColumn.Two), (CellLine.Fifth, CellColumn.Six)], [(CellLine.Third, CellColumn.Eight)], [(CellLine.Second, CellColumn.Eleven), (CellLine.Fourth, CellColumn.Four), (CellLine.Fifth, CellColumn.Eight)]),
        [Puzzle.NetherChallenge_2] = new([ZombieType.SoulJailer, ZombieType.GhostZombie, ZombieType.RestraintSoul, ZombieType.ArmoredRevenant, ZombieType.GhostBride, ZombieType.Curser, ZombieType.Guardians, ZombieType.Carrier, ZombieType.NormalZombie, ZombieType.SunshroomZombie], [(CellLine.First, CellColumn.Eight), (CellLine.First, CellColumn.Nine), (CellLine.Second, CellColumn.Eight), (CellLine.Second, CellColumn.Nine), (CellLine.Third, CellColumn.Eight), (CellLine.Third, CellColumn.Nine), (CellLine.Fourth, CellColumn.Eight), (CellLine.Fourth, CellColumn.Nine), (CellLine.Fifth, CellColumn.Eight), (CellLine.Fifth, CellColumn.Nine)], [], [(CellLine.Second, CellColumn.Eleven), (CellLine.Fifth, CellColumn.Eight)]),
        [Puzzle.InvisibleBrainEater] = new([ZombieType.GhostZombie, ZombieType.Carrier, ZombieType.Curser, ZombieType.Guardians, ZombieType.SoulJailer, ZombieType.SorceryMage, ZombieType.PrisonerZombies, ZombieType.GhostBride, ZombieType.WraithsZombie, ZombieType.GhostCenturion, ZombieType.RestraintSoul], [(CellLine.First, CellColumn.Eight), (CellLine.Second, CellColumn.Three), (CellLine.Third, CellColumn.Ten), (CellLine.Fourth, CellColumn.Nine), (CellLine.Fifth, CellColumn.One)], [(CellLine.Third, CellColumn.Nine)], [(CellLine.Fifth, CellColumn.Three)]),
    };

    /// <summary>The jar maze's candidate kinds by floor (1 to 5).</summary>
    public static readonly ZombieType[][] JarMazeCandidates =
    [
        [ZombieType.Carrier, ZombieType.GhostZombie, ZombieType.Guardians, ZombieType.HerbicideZombie, ZombieType.ChomperZombie],
        [ZombieType.Carrier, ZombieType.Guardians, ZombieType.HerbicideZombie, ZombieType.ChomperZombie, ZombieType.SoulJailer, ZombieType.GhostZombie, ZombieType.NutZombie],
        [ZombieType.ChomperZombie, ZombieType.Guardians, ZombieType.Carrier, ZombieType.NutZombie, ZombieType.SoulJailer, ZombieType.GhostZombie, ZombieType.Curser],
        [ZombieType.GhostBride, ZombieType.Carrier, ZombieType.StoneZombie, ZombieType.SoulJailer, ZombieType.GhostZombie, ZombieType.Curser, ZombieType.DeadwoodZombie],
        [ZombieType.Guardians, ZombieType.StoneZombie, ZombieType.Carrier, ZombieType.SoulJailer, ZombieType.GhostZombie, ZombieType.DeadwoodZombie, ZombieType.Curser, ZombieType.ChomperZombie],
    ];

    /// <summary>Shows the level's preview and puts its fixed board in place.</summary>
    public static void Run(InitLevel level)
    {
        // Stays null for a game mode with no case below; a failed TryGetValue also leaves it null.
        StandbyBoard? board = null;
        // Each mode reads its own selector (levelNowPlay, Puzzle or MiniGame), so a value left
        // over in the other two has no influence.
        switch (LevelStaticManager.NowGameMode)
        {
            case GameMode.Adventure:
                Adventure.TryGetValue(LevelStaticManager.levelNowPlay, out board);
                break;
            case GameMode.Puzzle:
                Puzzles.TryGetValue(LevelStaticManager.Puzzle, out board);
                break;
            case GameMode.MiniGame:
                // The cases that build their preview at run time return at once, because they have
                // no StandbyBoard for Fixed to run. The default case alone goes on to the shared
                // call at the end, so a new mini game with a fixed board needs just a table entry,
                // while a generated one needs a case here.
                switch (LevelStaticManager.MiniGame)
                {
                    case MiniGame.CustomizeLevel:
                        CustomizeLevel(level);
                        return;
                    case MiniGame.RandomGame:
                        RandomGame(level);
                        return;
                    case MiniGame.TheJarMaze:
                        JarMaze(level);
                        return;
                    default:
                        MiniGames.TryGetValue(LevelStaticManager.MiniGame, out board);
                        break;
                }
                break;
        }
        // A missing entry is accepted without a log line, so a level that shows no preview should
        // first be looked for in the tables.
        if (board != null)
            Fixed(level, board);
    }

    /// <summary>
    /// Runs one table entry: first the preview, then the cells. The preview does not depend on the
    /// night mechanism, so it must stay ahead of the early return below or day levels would lose
    /// their zombies.
    /// </summary>
    private static void Fixed(InitLevel level, StandbyBoard board)
    {
        // The template is found by catalogue index, so a kind must be in
        // ZombieProduceManager.CatalogueOrder: Array.IndexOf gives -1 for one that is not.
        // NormalZombie takes its index from NormolZombie() instead. When Manager is null, IndexOf
        // is not evaluated and StandbyZombiesProduce is still called, with null.
        foreach (var kind in board.Preview)
            level.StandbyZombiesProduce(level.Manager?.TemplateAt(IndexOf(kind)));
        // The cells can only be placed by this component. On a level without it the three cell
        // lists are ignored, whatever the table holds, and the preview already shown remains.
        var night = level.GetComponent<NightLevelMechanism>();
        if (night == null)
            return;
        // An index loop is used because ProduceTombstone is told which call is the first: the last
        // argument is true for entry 0 and false for the rest. With five tombstones the calls pass
        // true, false, false, false, false. Reordering the list in the table therefore changes
        // which cell gets the true.
        for (int i = 0; i < board.Tombstones.Count; i++)
            night.ProduceTombstone(board.Tombstones[i].Line, board.Tombstones[i].Column, i == 0);
        // Phantom cells come after the tombstones and before the shift cells; keep that order
        // unless the night mechanism is known not to depend on it.
        foreach (var (line, column) in board.PhantomCells)
            night.ProducePhantomCell(line, column);
        foreach (var (line, column) in board.ShiftCells)
            night.ProduceShiftCell(line, column);
    }

    /// <summary>The catalogue index of a kind, as the index table gives it (the normal zombie's may turn into the creeper's in play).</summary>
    public static int IndexOf(ZombieType kind) => kind == ZombieType.NormalZombie
        ? ZombieProduceManager.NormolZombie()
        : Array.IndexOf(ZombieProduceManager.CatalogueOrder, kind);

    /// <summary>
    /// Previews the kinds listed for the custom level and places no cells. The list has to be
    /// filled before Run, since it is read here once and not watched afterwards.
    /// </summary>
    private static void CustomizeLevel(InitLevel level)
    {
        // This is the shared list itself, not a copy made here, so it must be read only: changing
        // it would change the custom level's own choice of zombies.
        var pool = CustomizeLevelZombie.CustomizeLevelZombieTypeProduceList;
        // An empty list is a valid state: it is logged as information, not as an error, and the
        // level simply has no preview.
        if (pool.Count == 0)
        {
            Log.Info("No Zombies");
            return;
        }
        // Looks the template up by kind, unlike Fixed, which goes through IndexOf. NormalZombie is
        // therefore not passed through NormolZombie() here. A kind listed twice leads to two
        // calls.
        foreach (var kind in pool)
            level.StandbyZombiesProduce(level.Manager?.FindTemplate(kind));
    }

    /// <summary>
    /// Shows a single random zombie as a sample and, at night, lets the mechanism choose where the
    /// cells go, so two runs of the same level can differ.
    /// </summary>
    private static void RandomGame(InitLevel level)
    {
        // RandomPresentZombie() supplies a catalogue index, not a ZombieType, which is why this
        // uses TemplateAt and not FindTemplate.
        level.StandbyZombiesProduce(level.Manager?.TemplateAt(ZombieProduceManager.RandomPresentZombie()));
        // Here the background decides whether cells are wanted, whereas Fixed goes only by the
        // presence of the component.
        if (level.backgroundState != BackgroundState.Night)
            return;
        // These overloads take a single number and no line or column, unlike the calls in Fixed.
        // Each call has its own null check, so a night level without the component keeps its
        // zombie and gets no cells.
        var night = level.GetComponent<NightLevelMechanism>();
        night?.ProduceShiftCell(2);
        night?.ProducePhantomCell(6);
        night?.RandomProduceTombstone(6);
    }

    /// <summary>
    /// Draws the floor's kinds once and uses that one draw for both the stored list and the
    /// preview. Calling JarMazeKinds a second time for either would give a different set, and the
    /// preview would no longer match what is stored.
    /// </summary>
    private static void JarMaze(InitLevel level)
    {
        // Layers is the floor number, counted from 1, and must be up to date before Run; outside 1
        // to 5 the result is the normal zombie alone.
        var chosen = JarMazeKinds(TheJarMazeManager.Layers);
        // The shared list is emptied and refilled in place, so code holding a reference to it sees
        // the new floor. Without the Clear, kinds from the previous floor would pile up. The
        // chosen list is a separate object and is not affected.
        TheJarMazeManager.zombieTypes.Clear();
        TheJarMazeManager.zombieTypes.AddRange(chosen);
        // The normal zombie is previewed first because JarMazeKinds puts it at the head of the
        // list.
        foreach (var kind in chosen)
            level.StandbyZombiesProduce(level.Manager?.FindTemplate(kind));
    }

    /// <summary>
    /// The kinds of a jar-maze floor: the normal zombie, then distinct candidates until a bound drawn
    /// afresh before every pick from n/2 + 1 to n + 1 is not above the number picked. Once every
    /// candidate is taken the choice ends, so it always ends.
    /// </summary>
    public static List<ZombieType> JarMazeKinds(int floor)
    {
        // The normal zombie is present on every floor and is not counted in picked, so the result
        // holds picked + 1 kinds.
        var chosen = new List<ZombieType> { ZombieType.NormalZombie };
        // Guards the array access below: floor 0 or 6 returns just the normal zombie instead of
        // throwing.
        if (floor < 1 || floor > JarMazeCandidates.Length)
            return chosen;
        // Floors count from 1 and the array from 0, so floor 1 reads element 0.
        var candidates = JarMazeCandidates[floor - 1];
        int n = candidates.Length;
        int picked = 0;
        // The division is by 2f to keep the half: with n = 5 the bound lies between 3.5 and 6, so
        // picks 1 to 4 always go ahead. At 4 picked, a bound of 4 or less, one chance in five,
        // ends the loop. Floor 1 thus gives 4 or 5 candidates plus the normal zombie. With n = 7
        // the bound starts at 4.5, so at least 5 are picked.
        while (picked < Random.Range(n / 2f + 1, n + 1f))
        {
            // Needed because the bound can exceed n: with all 5 of 5 picked, a bound of 5.7 would
            // enter the loop again with nothing new to draw. It would also end the loop if a table
            // repeated a kind, where picked could never reach n.
            if (AllTaken(chosen, candidates))
                break;
            // Draws an index from 0 to n - 1, over all candidates and not just those still free,
            // so repeats are expected and get more frequent as the set fills.
            var kind = candidates[Random.Range(0, n)];
            // A repeat leaves picked unchanged but goes back to the loop condition, which draws a
            // new bound. Each repeat is thus another chance to stop, so at 4 of 5 picked the loop
            // ends there more often than the one in five of a single check.
            if (chosen.Contains(kind))
                continue;
            chosen.Add(kind);
            picked++;
        }
        // The order is that of the draw, not of the candidate table, and both the stored list and
        // the preview keep it.
        return chosen;
    }

    /// <summary>
    /// Tests whether nothing is left to pick. It compares the kinds themselves rather than counts,
    /// so the normal zombie in chosen, which is not a candidate, does not distort the answer.
    /// </summary>
    private static bool AllTaken(List<ZombieType> chosen, ZombieType[] candidates)
    {
        // One missing candidate settles it, so the search stops there.
        foreach (var c in candidates)
            if (!chosen.Contains(c))
                return false;
        // Also reached for an empty candidate array, which makes JarMazeKinds stop before it tries
        // to draw from nothing.
        return true;
    }
}
