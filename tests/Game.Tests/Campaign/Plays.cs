namespace Game.Tests.Campaign;

/// <summary>How the player plays a level, by the level's name: a mode of its own rules by its own play, any other lawn by the formation.</summary>
public static class Plays
{
    public static ILevelPlay For(string level, LevelHand hand) => level switch
    {
        "全员随机" => new PresentPlay(hand),
        "吃吃吃" => new EatingPlay(hand),
        "谁是内鬼" => new ImpostorPlay(hand),
        "敲罐子" or "敲罐子-随机" or "罐子迷阵" => new JarPlay(hand),
        "坚果保龄球-1" or "坚果保龄球-2" => new BowlingPlay(hand),
        _ => new Strategy(hand),
    };
}
