namespace Game;

/// <summary>The goods of the shop shelf.</summary>
public enum GoodType
{
    None = 0,
    Glovel = 1,
    Clock = 2,
    Mirror = 3,
    WateringCan = 4,
    Hammer = 5,
    MagicKnife = 6,
    Scissors = 7,
    TwinsSunFlower = 8,
    GatlingPea = 9,
    RollingWood = 10,
    GloomShroom = 11,
}
