namespace Game.Tests.Campaign;

/// <summary>How the player plays a level, by the level's name: a mode of its own rules by its own play, any other lawn by the formation.</summary>
public static class Plays
{
    private const PlantType Double = PlantType.DoubleShooter, Wall = PlantType.Wallnut, Mine = PlantType.PotatoMine;

    public static ILevelPlay For(string level, LevelHand hand) => level switch
    {
        "我是僵尸" or "我是僵尸-自定义" => new IZombiePlay(hand),
        "植物僵尸-2" => new NightOpening(hand),
        "棋子攻城" => new ChessPlay(hand.Host),
        "坚不可摧-白天" => new HoldingPlay(hand),
        // 50000 sun against the boss and the crowds it calls: the lawn full of double shooters, a chomper, two
        // walls, and armed mines for the first crowd.
        "荒疫的复仇" => new IndestructiblePlay(hand, [Double, Double, Double, Double, Double, Double, PlantType.Chomper, Wall, Wall, Mine, Mine]),
        "荒漠挑战-1" => new DesertPlay(hand),
        "全员随机" => new PresentPlay(hand),
        "幽冥挑战-1" or "幽冥挑战-2" => new NetherPlay(hand),
        "隐形食脑者" => new InvisiblePlay(hand),
        "吃吃吃" => new EatingPlay(hand),
        "谁是内鬼" => new ImpostorPlay(hand),
        "敲罐子" or "敲罐子-随机" => new JarPlay(hand),
        "罐子迷阵" => new MazePlay(hand),
        "坚果保龄球-1" or "坚果保龄球-2" => new BowlingPlay(hand),
        _ => new Strategy(hand),
    };

    /// <summary>The cards a level's own play wants in the bank, most wanted first; null where the lawn's usual choice serves.</summary>
    public static PlantType[]? Cards(string level) => level switch
    {
        // No sun plant is offered there: the puff-shroom's card pays the sun.
        "坚不可摧-白天" => [PlantType.PuffShroom, PlantType.DoubleShooter, PlantType.Wallnut, PlantType.CherryBomb, PlantType.PotatoMine],
        _ => null,
    };
}
