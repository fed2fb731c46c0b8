namespace Game;

/// <summary>
/// How every chess piece moves. The plants' back line is set out like one side of the old board game of
/// generals and chariots, and each plant moves like the piece whose place it takes; step values count
/// from <c>First</c> = 0, so <c>Second</c> is one square and <c>Over</c> the whole board.
/// </summary>
public static class ChessPieces
{
    public static readonly ChessPieceKind[] Plants =
    [
        // The chariot's corner: shoots straight down a line or column, as far as the first piece in the way.
        new(PlantType.PeaShooter, ZombieType.None, PeaShooterContent.Look, 0.62f, "豌豆射手：横竖直走，格数不限，不能越子")
        {
            PerMoveLine = MapLine.Over, PerMoveColumn = MapColumn.Over, IsOnlyMoveStraightLine = true,
        },
        // The horse's place: the lotus hops two squares one way and one the other, over anything.
        new(PlantType.PseudoStoneLotusPult, ZombieType.None, PseudoStoneLotusPultContent.Look, 0.58f, "莲花投手：走“日”字，可越子")
        {
            PerMoveLine = MapLine.None, PerMoveColumn = MapColumn.None, IsUnstoppable = true,
            IsOnlyMoveSetRangeUnit = true, SetLine = MapLine.Third, SetColumn = MapColumn.Third,
            IsNotMoveIntersectUnit = true, IsCanNotMoveStarightLineUnit = true,
        },
        // The elephant's place: the nut rolls exactly two squares on a diagonal.
        new(PlantType.Wallnut, ZombieType.None, WallnutContent.Look, 0.6f, "坚果：斜走两格（“田”字）")
        {
            PerMoveLine = MapLine.Third, IsOnlyMoveLine = true, PerMoveColumn = MapColumn.Third, IsOnlyMoveColumn = true,
            IsCanNotMoveStarightLineUnit = true,
        },
        // The guard's place: the mine steps one square on a diagonal.
        new(PlantType.PotatoMine, ZombieType.None, PotatoMineContent.Look, 0.62f, "土豆地雷：斜走一格")
        {
            PerMoveLine = MapLine.Second, IsOnlyMoveLine = true, PerMoveColumn = MapColumn.Second, IsOnlyMoveColumn = true,
            IsCanNotMoveStarightLineUnit = true,
        },
        // The general: one square along a line or column. Lose it and the game is lost.
        new(PlantType.SunFlower, ZombieType.None, SunFlowerContent.Look, 0.62f, "向日葵（帅）：横竖走一格，被吃即败")
        {
            TwoPlayersLegend = "向日葵（帅）：横竖走一格",
            PerMoveLine = MapLine.Second, PerMoveColumn = MapColumn.Second, IsOnlyMoveStraightLine = true,
        },
        // The soldiers: one square forward towards the zombies, or one to the side, never back.
        new(PlantType.Chomper, ZombieType.None, ChomperContent.Look, 0.58f, "大嘴花（兵）：向前或横走一格，不能后退")
        {
            PerMoveLine = MapLine.Second, IsOnlyDown = true, PerMoveColumn = MapColumn.Second, IsOnlyMoveStraightLine = true,
        },
        // The cannon's place: the catapult lobs up to three squares along a line or column, over anything.
        new(PlantType.Cabbagepult, ZombieType.None, CabbagepultContent.Look, 0.6f, "卷心菜投手：横竖走至多三格，可越子")
        {
            PerMoveLine = MapLine.Fourth, PerMoveColumn = MapColumn.Fourth, IsOnlyMoveStraightLine = true, IsUnstoppable = true,
        },
    ];

    /// <summary>
    /// The zombie side, walking one line a turn towards the plants. The groups are drawn from this list,
    /// so the plain zombie, listed twice, comes twice as often as each of the others.
    /// </summary>
    public static readonly ChessPieceKind[] Zombies =
    [
        ZombieStep(ZombieType.NormalZombie, CommonLooks.ZombieFace, "僵尸：每回合向下走一格"),
        ZombieStep(ZombieType.NormalZombie, CommonLooks.ZombieFace, "僵尸：每回合向下走一格"),
        ZombieStep(ZombieType.PoleVaultingZombie, CommonLooks.ZombieFace, "撑杆僵尸：撑杆跳过面前的植物一次"),
        ZombieStep(ZombieType.PotatoMineZombie, CommonLooks.ZombieFace, "土豆地雷僵尸：走五步后武装，吃掉它的植物同归于尽"),
        ZombieStep(ZombieType.IceShroomZombie, CommonLooks.ZombieFace, "寒冰菇僵尸：走五步后冻住所有僵尸三回合"),
    ];

    /// <summary>Each plant of the two-player game and the zombie that answers it across the board.</summary>
    private static readonly (PlantType Plant, ChessPieceKind Zombie)[] Rivals =
    [
        Rival(PlantType.PeaShooter, ZombieType.PeaShooterZombie, "豌豆僵尸（车）：同豌豆射手"),
        Rival(PlantType.PseudoStoneLotusPult, ZombieType.WangMa, "旺马（马）：同莲花投手"),
        Rival(PlantType.Wallnut, ZombieType.NutZombie, "坚果僵尸（象）：同坚果"),
        Rival(PlantType.PotatoMine, ZombieType.ShieldBearer, "盾卫（士）：同土豆地雷"),
        Rival(PlantType.SunFlower, ZombieType.SunshroomZombie, "阳光菇僵尸（将）：同向日葵"),
        Rival(PlantType.Chomper, ZombieType.ChomperZombie, "大嘴花僵尸（卒）：向前或横走一格"),
        Rival(PlantType.Cabbagepult, ZombieType.AloeGunnerZombie, "芦荟炮手僵尸（炮）：同卷心菜投手"),
    ];

    /// <summary>
    /// The zombie side of the two-player game: a zombie for each plant, moving exactly as that plant does,
    /// turned round so that its soldiers go forward towards the plants.
    /// </summary>
    public static readonly ChessPieceKind[] Camp = [.. Rivals.Select(r => r.Zombie)];

    /// <summary>
    /// The two-player game's opening, in board coordinates: the plants stand as in the classic game, and every
    /// zombie of the camp stands on the mirror square of its plant, so the two sides are equal piece for piece.
    /// </summary>
    public static readonly ChessmanPlacement[] TwoPlayersSetUp =
    [
        .. WholeMap.ClassisLayout.Select(p => new ChessmanPlacement(p.Kind, ZombieType.None, p.Line, p.Column)),
        .. WholeMap.ClassisLayout.Select(p => new ChessmanPlacement(PlantType.None, RivalOf(p.Kind), MapLine.Over - (int)p.Line, p.Column)),
    ];

    /// <summary>The random board keeps its sunflower off the first two lines: the opening group enters on the first and takes the second at its first step.</summary>
    public const MapLine RandomSunFlowerFirstLine = MapLine.Third;

    /// <summary>The zombie that answers a plant: a zombie's head wearing that plant as its badge.</summary>
    private static (PlantType, ChessPieceKind) Rival(PlantType plant, ZombieType zombie, string legend)
    {
        var mover = Plants.First(k => k.Plant == plant);
        return (plant, mover with
        {
            Plant = PlantType.None, Zombie = zombie, Figure = CommonLooks.ZombieFace, FigureScale = ZombieFaceScale, Legend = legend,
            IsOnlyUp = mover.IsOnlyDown, IsOnlyDown = mover.IsOnlyUp, Badge = mover, TwoPlayersLegend = null,
        });
    }

    private static ZombieType RivalOf(PlantType plant) => Rivals.First(r => r.Plant == plant).Zombie.Zombie;

    private const float ZombieFaceScale = 1.3f;

    private static ChessPieceKind ZombieStep(ZombieType kind, string figure, string legend) =>
        new(PlantType.None, kind, figure, ZombieFaceScale, legend)
        {
            PerMoveLine = MapLine.Second, IsOnlyMoveLine = true, IsOnlyUp = true, PerMoveColumn = MapColumn.None,
        };
}
