namespace Game.Tests.Campaign;

/// <summary>How the player plays a level, by the level's name: a mode of its own rules by its own play, any other lawn by the formation.</summary>
public static class Plays
{
    public static ILevelPlay For(string level, LevelHand hand) => level switch
    {
        "我是僵尸" or "我是僵尸-自定义" => new IZombiePlay(hand),
        "植物僵尸-2" => new NightOpening(hand),
        "棋子攻城" => new ChessPlay(hand.Host),
        _ => new Strategy(hand),
    };
}
