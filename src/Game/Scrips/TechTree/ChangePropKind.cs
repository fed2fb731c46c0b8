namespace Game;

/// <summary>The bought prop the player takes into levels besides the shovel and the glove.</summary>
public enum ChangePropKind
{
    None = 0,
    Glovel = 1,
    Mirror = 2,
    Clock = 3,
    Hammer = 4,
    WateringCan = 5,
    MagicKnife = 6,
    Scissors = 7,
    RollingWood = 8,
}
