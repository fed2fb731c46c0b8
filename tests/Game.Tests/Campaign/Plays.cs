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
        // 6000 sun and no sun plants: double shooters on five columns and a wall ahead; the rest for emergencies.
        "坚不可摧-白天" => new IndestructiblePlay(hand, [null, Double, Double, Double, Double, Double, null, Wall]),
        // 50000 sun against the boss and the crowds it calls: the lawn full of double shooters, a chomper, two
        // walls, and armed mines for the first crowd.
        "荒疫的复仇" => new IndestructiblePlay(hand, [Double, Double, Double, Double, Double, Double, PlantType.Chomper, Wall, Wall, Mine, Mine]),
        "全员随机" => new PresentPlay(hand),
        "幽冥挑战-1" or "幽冥挑战-2" => new NetherPlay(hand),
        "隐形食脑者" => new InvisiblePlay(hand),
        "吃吃吃" => new EatingPlay(hand),
        "谁是内鬼" => new ImpostorPlay(hand),
        "敲罐子" or "敲罐子-随机" or "罐子迷阵" => new JarPlay(hand),
        "坚果保龄球-1" or "坚果保龄球-2" => new BowlingPlay(hand),
        _ => new Strategy(hand),
    };
}
