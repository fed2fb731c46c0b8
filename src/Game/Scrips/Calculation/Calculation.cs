/*
 * Answers questions about lanes, worlds, game modes and zombie or plant kinds from its arguments
 * and the current values in LevelStaticManager, keeping no state of its own. Line-bound attacks
 * pass a zombie through IsZombieOnLine, which uses UpLine and DownLine to cover zombies that fill
 * a neighbouring lane too. The lane and column helpers answer None, false or 0 for values off the
 * board instead of throwing. The chess helpers cast their enums to int, share ChessStep and
 * ChessGreater, and cast back, so both depend on the numeric order of the enum members.
 */
using System.Collections;

namespace Game;

/// <summary>
/// Shared helpers of the battle: lane and column arithmetic, lane occupancy of zombies, the
/// phantom-world judges, the mode tests and the fixed per-kind tables.
/// </summary>
public sealed class Calculation : Component
{
    /// <summary>
    /// Up means the lower-numbered lane: Third gives Second. First has no lane above it and gives
    /// None, as does any value outside Second to Sixth. The subtraction relies on the lanes having
    /// consecutive enum values.
    /// </summary>
    public static CellLine UpLine(CellLine cellLine) =>
        cellLine is >= CellLine.Second and <= CellLine.Sixth ? cellLine - 1 : CellLine.None;

    /// <summary>
    /// Mirror of UpLine: Fifth gives Sixth, while Sixth and values that are not lanes give None.
    /// </summary>
    public static CellLine DownLine(CellLine cellLine) =>
        cellLine is >= CellLine.First and <= CellLine.Fifth ? cellLine + 1 : CellLine.None;

    /// <summary>
    /// Left is the lower-numbered column: Two gives One, and One gives None because nothing lies
    /// before it.
    /// </summary>
    public static CellColumn LeftColumn(CellColumn cellColumn) =>
        cellColumn is >= CellColumn.Two and <= CellColumn.Twelve ? cellColumn - 1 : CellColumn.None;

    /// <summary>
    /// Twelve is the last column, so it gives None; Eleven is the highest value that still has a
    /// right neighbour.
    /// </summary>
    public static CellColumn RightColumn(CellColumn cellColumn) =>
        cellColumn is >= CellColumn.One and <= CellColumn.Eleven ? cellColumn + 1 : CellColumn.None;

    /// <summary>
    /// False also when either value is not a lane, so a false answer does not prove that the first
    /// lane is lower or equal.
    /// </summary>
    public static bool IsCellLineGreaterThan(CellLine cellLine, CellLine cellLineCompared) =>
        IsLane(cellLine) && IsLane(cellLineCompared) && cellLine > cellLineCompared;

    /// <summary>
    /// As with lanes, a value that is not a column makes the answer false whichever side it is on.
    /// </summary>
    public static bool IsCellColumnGreaterThan(CellColumn cellColumn, CellColumn cellColumnCompared) =>
        IsColumn(cellColumn) && IsColumn(cellColumnCompared) && cellColumn > cellColumnCompared;

    /// <summary>
    /// Signed, first minus second: Fifth against Second gives 3, Second against Fifth gives -3. A
    /// result of 0 means either the same lane or that one value is not a lane, so callers that must
    /// tell these apart have to check the values themselves.
    /// </summary>
    public static int LineDiffer(CellLine cellLine, CellLine cellLineCompared) =>
        IsLane(cellLine) && IsLane(cellLineCompared) ? (int)cellLine - (int)cellLineCompared : 0;

    /// <summary>
    /// Signed like LineDiffer: Two against Six gives -4. Here too 0 covers both equal columns and a
    /// value off the board.
    /// </summary>
    public static int ColumnDiffer(CellColumn cellColumn, CellColumn cellColumnCompared) =>
        IsColumn(cellColumn) && IsColumn(cellColumnCompared) ? (int)cellColumn - (int)cellColumnCompared : 0;

    /// <summary>The lane's zombie spawn point; callers take its height as the height of the lane.</summary>
    public static Vector3 CellTransformLineY(CellLine cellLine) => cellLine switch
    {
        CellLine.Second => LevelStaticManager.Line2_ZombieProducePoint,
        CellLine.Third => LevelStaticManager.Line3_ZombieProducePoint,
        CellLine.Fourth => LevelStaticManager.Line4_ZombieProducePoint,
        CellLine.Fifth => LevelStaticManager.Line5_ZombieProducePoint,
        CellLine.Sixth => LevelStaticManager.Line6_ZombieProducePoint,
        _ => LevelStaticManager.Line1_ZombieProducePoint,
    };

    public static float AbsoulteValue(float value) => value >= 0 ? value : -value;

    /// <summary>
    /// The list must hold at least one entry, since no index into an empty list is valid. A number
    /// listed twice is twice as likely to be drawn, so repeats act as weights.
    /// </summary>
    public static int RandomChoice(IReadOnlyList<int> ints) => ints[Random.Range(0, ints.Count)];

    /// <summary>A routine that waits <paramref name="time"/> seconds of game time.</summary>
    public IEnumerator DelayExecution(float time)
    {
        yield return new WaitForSeconds(time);
    }

    /// <summary>A routine that runs <paramref name="action"/> after <paramref name="time"/> seconds of game time.</summary>
    public static IEnumerator Delay(float time, Action action)
    {
        // Calling Delay only builds the routine; the wait begins once something such as
        // StartCoroutine steps it. If the routine is stopped during the wait, the action does not
        // run.
        yield return new WaitForSeconds(time);
        action();
    }

    /// <summary>
    /// A zombie counts as on the lane if it stands there, if it is on AllLine, or if it also fills
    /// the neighbouring lane asked about. For example, a zombie on Third with IsOccupyUpLine
    /// matches Third and Second, but matches Fourth only if IsOccupyDownLine is set as well.
    /// </summary>
    public static bool IsZombieOnLine(CellLine TargetLine, Zombie TargetZombie) =>
        TargetZombie.ZombieOnLine == TargetLine
        || TargetZombie.ZombieOnLine == CellLine.AllLine
        || (TargetZombie.IsOccupyUpLine && TargetLine == UpLine(TargetZombie.ZombieOnLine))
        || (TargetZombie.IsOccupyDownLine && TargetLine == DownLine(TargetZombie.ZombieOnLine));

    /// <summary>
    /// With ThreeLine the attack covers its lane and both neighbours, each tested by the full rule
    /// above. An attack on Third therefore reaches zombies on Second to Fourth, and also one on
    /// Fifth that has IsOccupyUpLine, because that zombie fills Fourth. Without ThreeLine the
    /// result equals the two-argument form.
    /// </summary>
    public static bool IsZombieOnLine(CellLine TargetLine, Zombie TargetZombie, bool ThreeLine) =>
        IsZombieOnLine(TargetLine, TargetZombie)
        || (ThreeLine && (IsZombieOnLine(UpLine(TargetLine), TargetZombie) || IsZombieOnLine(DownLine(TargetLine), TargetZombie)));

    /// <summary>
    /// True when both are in the phantom world or both are outside it. A missing plant or zombie is
    /// logged and counts as unable to attack, so callers may pass null.
    /// </summary>
    public static bool PhantomJudge_IsThisPlantCanAttackTargetZobie(Plant? plant, Zombie? TargetZombie)
    {
        if (plant == null || TargetZombie == null)
        {
            Log.Info("No Plant or TargetZombie.");
            return false;
        }
        // Called before IsPhantom is read, and its result is not used here; keep this order, since
        // the comparison below reads the field.
        TargetZombie.GetPhantom();
        return TargetZombie.IsPhantom == plant.GetPlantPhantom();
    }

    /// <summary>
    /// The same world test from the zombie's side: the two must share a world, and null on either
    /// side gives false. Lane and distance are not considered, so callers check those separately.
    /// </summary>
    public static bool PhantomJudge_IsThisZombieCanAttackTargetPlant(Zombie? zombie, Plant? TargetPlant)
    {
        if (zombie == null || TargetPlant == null)
        {
            Log.Info("No Plant or TargetZombie.");
            return false;
        }
        zombie.GetPhantom();
        return zombie.IsPhantom == TargetPlant.GetPlantPhantom();
    }

    /// <summary>
    /// The four names form a single pattern after "is", so the game mode condition applies to all
    /// of them: a MiniGame value counts only while the mode is MiniGame. PlantAttackLogic and
    /// SnowPeaBoom use this test to switch off tech-tree skills in these levels.
    /// </summary>
    public static bool IsIZ() =>
        LevelStaticManager.NowGameMode == GameMode.MiniGame
        && LevelStaticManager.MiniGame is MiniGame.IAmZombie_1 or MiniGame.IAmZombie_2 or MiniGame.IAmZombie_3 or MiniGame.IAmZombie_CustomizeLevel;

    /// <summary>
    /// Built like IsIZ: the mode must be MiniGame and the mini-game one of the four listed, so a
    /// new jar level has to be added to this pattern to be recognised.
    /// </summary>
    public static bool IsJarLevel() =>
        LevelStaticManager.NowGameMode == GameMode.MiniGame
        && LevelStaticManager.MiniGame is MiniGame.KnockOnTheJar or MiniGame.KnockOnTheJar_Random or MiniGame.TheJarMaze or MiniGame.KnockOnTheJar_Endless;

    /// <summary>The strength tier (0..6) a procedural wave compares against what it allows.</summary>
    public static int JudgeZombieStrength(ZombieType zombieType) => zombieType switch
    {
        ZombieType.ScreenDoorZombie => 1,
        ZombieType.HerbicideZombie => 0,
        ZombieType.NutZombie => 1,
        ZombieType.ChomperZombie => 0,
        ZombieType.ChargerZombie => 3,
        ZombieType.WangMa => 4,
        ZombieType.QianJun => 3,
        ZombieType.WitheredZombie => 1,
        ZombieType.PoleVaultingZombie => 2,
        ZombieType.PeaShooterZombie => 2,
        ZombieType.VenomerZombie => 4,
        ZombieType.GhostZombie => 0,
        ZombieType.SoulJailer => 2,
        ZombieType.ShieldBearer => 5,
        ZombieType.DesertPlague => 0,
        ZombieType.SorceryMage => 2,
        ZombieType.Creeper => 2,
        ZombieType.CentipedeGunner => 5,
        ZombieType.CentipedeBlaster => 5,
        ZombieType.CentipedeBurner => 5,
        ZombieType.StoneZombie => 4,
        ZombieType.DeadwoodZombie => 4,
        ZombieType.AloeGunnerZombie => 1,
        ZombieType.RandomPresentZombie => 0,
        ZombieType.GhostBride => 4,
        ZombieType.DoomShroomZombie => 4,
        ZombieType.PaperZombie => 3,
        ZombieType.WraithsZombie => 4,
        ZombieType.Guardians => 0,
        ZombieType.Curser => 3,
        ZombieType.Carrier => 0,
        ZombieType.PrisonerZombies => 5,
        ZombieType.ArmoredRevenant => 1,
        ZombieType.Tombstone => 0,
        ZombieType.GhostCenturion => 5,
        ZombieType.RestraintSoul => 6,
        ZombieType.PotatoMineZombie => 3,
        ZombieType.IceShroomZombie => 4,
        ZombieType.MagnetshroomZombie => 4,
        ZombieType.ShiftNutZombie => 3,
        ZombieType.SunshroomZombie => 3,
        ZombieType.GhostFlagBearer => 4,
        _ => 0,
    };

    /// <summary>The weight a zombie adds to a weighted wave's budget.</summary>
    public static float GetZombieWeight(ZombieType zombieType) => zombieType switch
    {
        ZombieType.ScreenDoorZombie => 3.0f,
        ZombieType.HerbicideZombie => 2.0f,
        ZombieType.NutZombie => 2.6f,
        ZombieType.ChomperZombie => 1.8f,
        ZombieType.ChargerZombie => 3.4f,
        ZombieType.WangMa => 5.0f,
        ZombieType.QianJun => 4.7f,
        ZombieType.WitheredZombie => 3.5f,
        ZombieType.PoleVaultingZombie => 2.0f,
        ZombieType.PeaShooterZombie => 1.8f,
        ZombieType.VenomerZombie => 5.0f,
        ZombieType.GhostZombie => 1.1f,
        ZombieType.SoulJailer => 2.0f,
        ZombieType.ShieldBearer => 5.6f,
        ZombieType.DesertPlague => 100.0f,
        ZombieType.SorceryMage => 3.5f,
        ZombieType.Creeper => 4.0f,
        ZombieType.CentipedeGunner => 10.0f,
        ZombieType.CentipedeBlaster => 10.0f,
        ZombieType.CentipedeBurner => 10.0f,
        ZombieType.StoneZombie => 5.0f,
        ZombieType.DeadwoodZombie => 3.9f,
        ZombieType.AloeGunnerZombie => 2.8f,
        ZombieType.RandomPresentZombie => 2.0f,
        ZombieType.GhostBride => 4.0f,
        ZombieType.DoomShroomZombie => 3.9f,
        ZombieType.PaperZombie => 3.6f,
        ZombieType.WraithsZombie => 4.6f,
        ZombieType.Guardians => 1.8f,
        ZombieType.Curser => 3.1f,
        ZombieType.Carrier => 1.8f,
        ZombieType.PrisonerZombies => 3.0f,
        ZombieType.ArmoredRevenant => 2.0f,
        ZombieType.Tombstone => 1.0f,
        ZombieType.GhostCenturion => 4.2f,
        ZombieType.RestraintSoul => 6.5f,
        ZombieType.PotatoMineZombie => 3.5f,
        ZombieType.IceShroomZombie => 2.0f,
        ZombieType.MagnetshroomZombie => 3.0f,
        ZombieType.ShiftNutZombie => 3.0f,
        ZombieType.SunshroomZombie => 3.0f,
        ZombieType.GhostFlagBearer => 3.7f,
        _ => 1.0f,
    };

    /// <summary>
    /// NormalZombie has its own entry here, whereas the strength and weight tables leave it to
    /// their defaults of 0 and 1.0. A kind without an entry gets the fallback text instead of an
    /// exception, so a forgotten entry shows up only in the output.
    /// </summary>
    public static string GetZombieName(ZombieType zombieType) => zombieType switch
    {
        ZombieType.NormalZombie => "僵尸",
        ZombieType.ScreenDoorZombie => "铁网门僵尸无",
        ZombieType.HerbicideZombie => "除草剂僵尸无",
        ZombieType.NutZombie => "坚果僵尸",
        ZombieType.ChomperZombie => "大嘴花僵尸",
        ZombieType.ChargerZombie => "冲锋僵尸",
        ZombieType.WangMa => "旺马",
        ZombieType.QianJun => "千均",
        ZombieType.WitheredZombie => "枯萎法师",
        ZombieType.PoleVaultingZombie => "撑杆僵尸",
        ZombieType.PeaShooterZombie => "豌豆僵尸",
        ZombieType.VenomerZombie => "踏毒者",
        ZombieType.GhostZombie => "幽灵僵尸",
        ZombieType.SoulJailer => "唤灵僵尸",
        ZombieType.ShieldBearer => "盾卫",
        ZombieType.DesertPlague => "荒疫",
        ZombieType.SorceryMage => "通灵术师",
        ZombieType.Creeper => "苦力怕",
        ZombieType.CentipedeGunner => "机械速射蜈蚣",
        ZombieType.CentipedeBlaster => "机械地狱火蜈蚣",
        ZombieType.CentipedeBurner => "机械冲击蜈蚣",
        ZombieType.StoneZombie => "石化僵尸",
        ZombieType.DeadwoodZombie => "诡异枯木",
        ZombieType.AloeGunnerZombie => "芦荟炮手僵尸",
        ZombieType.RandomPresentZombie => "随机盲盒僵尸",
        ZombieType.GhostBride => "僵尸新娘",
        ZombieType.DoomShroomZombie => "毁灭菇僵尸",
        ZombieType.PaperZombie => "读报僵尸",
        ZombieType.WraithsZombie => "僵尸怨灵",
        ZombieType.Guardians => "掘墓僵尸",
        ZombieType.Curser => "死灵僵尸",
        ZombieType.Carrier => "搬运者僵尸",
        ZombieType.PrisonerZombies => "死囚僵尸",
        ZombieType.ArmoredRevenant => "铠甲亡魂",
        ZombieType.Tombstone => "墓碑",
        ZombieType.GhostCenturion => "幽灵百夫长",
        ZombieType.RestraintSoul => "拘魂",
        ZombieType.PotatoMineZombie => "土豆地雷僵尸",
        ZombieType.IceShroomZombie => "寒冰菇僵尸",
        ZombieType.MagnetshroomZombie => "磁力菇僵尸",
        ZombieType.ShiftNutZombie => "转换坚果僵尸",
        ZombieType.SunshroomZombie => "阳光菇僵尸",
        ZombieType.GhostFlagBearer => "幽灵旗手",
        _ => "无",
    };

    /// <summary>
    /// Returns the name of the plant's kind, not its ThisNumber, so two plants of one kind give the
    /// same text. The plant must not be null.
    /// </summary>
    public static string GetTargetPlantNumber(Plant TargetPlant) => GetPlantName(TargetPlant.plantType);

    /// <summary>
    /// Kinds without an entry fall to the same text that GetZombieName uses, so that text cannot be
    /// used to tell which kind was passed.
    /// </summary>
    public static string GetPlantName(PlantType plantType) => plantType switch
    {
        PlantType.SunFlower => "向日葵",
        PlantType.PeaShooter => "豌豆射手",
        PlantType.PotatoMine => "土豆地雷",
        PlantType.Wallnut => "坚果墙",
        PlantType.Tallnut => "高坚果",
        PlantType.Chomper => "大嘴花",
        PlantType.CleanseNarcissus => "净化水仙",
        PlantType.DoubleShooter => "双重射手",
        PlantType.Torchwood => "火炬树桩",
        PlantType.CherryBomb => "樱桃炸弹",
        PlantType.TwinsSunFlower => "双胞向日葵",
        PlantType.Cabbagepult => "卷心菜投手",
        PlantType.Melonpult => "西瓜投手",
        PlantType.WinterMelo => "冰西瓜投手",
        PlantType.Cornpult => "玉米投手",
        PlantType.GatlingPea => "机枪射手",
        PlantType.FireShooter => "爆炎射手",
        PlantType.BombWallnut => "爆炸坚果",
        PlantType.MirabilisJalapa => "祭毒茉莉",
        PlantType.SnowPea => "寒冰射手",
        PlantType.Plantern => "路灯花",
        PlantType.SunShroom => "阳光菇",
        PlantType.PotatoSapper => "土豆工兵",
        PlantType.MiniPotatoMine => "迷你土豆地雷",
        PlantType.NewBornFlower => "新生花",
        PlantType.PuffShroom => "小喷菇",
        PlantType.SoulDevouringMushroom => "噬魂菇",
        PlantType.Gravebuster => "墓碑吞噬者",
        PlantType.SorrowPhantom => "忧灵",
        PlantType.HypnoShroom => "魅惑菇",
        PlantType.DoomShroom => "毁灭菇",
        PlantType.Tumbleweed => "风滚草",
        PlantType.Cactus => "仙人掌",
        PlantType.AloeGunner => "芦荟炮手",
        PlantType.RandomPlantPresent => "随机植物盒子",
        PlantType.EmberFlowers => "余烬花",
        PlantType.PseudoStoneLotusPult => "拟石莲投手",
        PlantType.CorrodeDecomposer => "蚀骨花",
        PlantType.IceShroom => "寒冰菇",
        PlantType.WeirdCold => "泷兰",
        PlantType.ElderBamboo => "竹长老",
        PlantType.FumeShroom => "大喷菇",
        PlantType.GloomShroom => "忧郁菇",
        PlantType.EquinoxFlower => "彼岸花",
        PlantType.RedDemonEquinoxFlower => "赤魔沙华",
        PlantType.GhostPumpkin => "幽灵南瓜",
        PlantType.Coffeebean => "咖啡豆",
        PlantType.UndeadBlossom => "亡灵卉",
        PlantType.MycenaChlorophos => "荧光蕈",
        PlantType.SpramlersShroom => "扰墓菌",
        _ => "无",
    };

    // Chess-board arithmetic. A line or column used as a step stands for its index (First 0, Second 1…),
    // None for no change and Over for farther than the board reaches; results past the board saturate.

    public static MapLine ChessesSieges_LineAdd(MapLine mapLine, MapLine addLine) =>
        (MapLine)ChessStep((int)mapLine, (int)addLine, +1, (int)MapLine.Over);

    /// <summary>
    /// Third minus Second gives Second, because Second as a step means one square. Going below
    /// First gives None, and Over stays Over whatever is subtracted.
    /// </summary>
    public static MapLine ChessesSieges_LineSubtract(MapLine mapLine, MapLine subtractLine) =>
        (MapLine)ChessStep((int)mapLine, (int)subtractLine, -1, (int)MapLine.Over);

    /// <summary>
    /// Ranks None below the squares of the board and Over above them.
    /// </summary>
    public static bool ChessesSieges_IsLineGreaterThan(MapLine mapLine, MapLine compareLine) =>
        ChessGreater((int)mapLine, (int)compareLine, (int)MapLine.Over);

    /// <summary>
    /// Derived as neither equal nor greater, so None is lower than First, and a value is not lower
    /// than itself.
    /// </summary>
    public static bool ChessesSieges_IsLineLowerThan(MapLine mapLine, MapLine compareLine) =>
        mapLine != compareLine && !ChessesSieges_IsLineGreaterThan(mapLine, compareLine);

    /// <summary>
    /// Same rules as for lines, with the column enum's own Over as the limit: column index 2 plus a
    /// step of index 1 gives index 3.
    /// </summary>
    public static MapColumn ChessesSieges_ColumnAdd(MapColumn mapColumn, MapColumn addColumn) =>
        (MapColumn)ChessStep((int)mapColumn, (int)addColumn, +1, (int)MapColumn.Over);

    /// <summary>
    /// Subtracting a step larger than the column's index gives None, not a negative value cast to
    /// the enum.
    /// </summary>
    public static MapColumn ChessesSieges_ColumnSubtract(MapColumn mapColumn, MapColumn subtractColumn) =>
        (MapColumn)ChessStep((int)mapColumn, (int)subtractColumn, -1, (int)MapColumn.Over);

    /// <summary>
    /// Passes the column enum's own Over, since the limit has to come from the same enum as the two
    /// values.
    /// </summary>
    public static bool ChessesSieges_IsColumnGreaterThan(MapColumn mapColumn, MapColumn compareColumn) =>
        ChessGreater((int)mapColumn, (int)compareColumn, (int)MapColumn.Over);

    /// <summary>
    /// The equality test comes first because "not greater" alone would also accept two equal
    /// squares.
    /// </summary>
    public static bool ChessesSieges_IsColumnLowerThan(MapColumn mapColumn, MapColumn compareColumn) =>
        mapColumn != compareColumn && !ChessesSieges_IsColumnGreaterThan(mapColumn, compareColumn);

    /// <summary>Moves a board value by a step value; <paramref name="over"/> is the enum's Over, 0 its None.</summary>
    private static int ChessStep(int value, int step, int sign, int over)
    {
        // None and Over are not positions, so they must leave here before the index arithmetic; a
        // value already off the board cannot be moved back onto it. A step of None leaves the
        // value as it is.
        if (value == 0 || value == over || step == 0)
            return value;
        // A step of Over leaves the board from any square: upwards to Over, downwards to None.
        if (step == over)
            return sign > 0 ? over : 0;
        // Squares are stored from 1 but counted from 0, so both numbers lose one first. Value 3
        // plus step 2 gives 2 + 1 = 3, returned as 4; value 3 minus step 2 gives 2 - 1 = 1,
        // returned as 2. A step of 1 therefore moves nothing.
        int index = value - 1 + sign * (step - 1);
        // Squares run from 1 to over - 1, which makes over - 2 the last index. If over were 9,
        // index 7 would be the last square and index 8 would give Over.
        if (index > over - 2)
            return over;
        // Adding one turns the index back into an enum value; an index below zero lies before the
        // first square and becomes None.
        return index < 0 ? 0 : index + 1;
    }

    private static bool ChessGreater(int a, int b, int over)
    {
        // None on the left is greater than nothing, not even another None, so this test must
        // precede the one for b == 0.
        if (a == 0)
            return false;
        if (a == over || b == 0)
            return true;
        // Only a real square is left on the left side here: it loses to Over and is otherwise
        // compared by number.
        return b != over && a > b;
    }

    /// <summary>
    /// Guards the comparison and difference helpers, whose casts and order make sense only between
    /// First and Sixth; None is rejected.
    /// </summary>
    private static bool IsLane(CellLine line) => line is >= CellLine.First and <= CellLine.Sixth;

    /// <summary>
    /// The column counterpart, accepting One to Twelve, the same bounds that LeftColumn and
    /// RightColumn work within.
    /// </summary>
    private static bool IsColumn(CellColumn column) => column is >= CellColumn.One and <= CellColumn.Twelve;
}
