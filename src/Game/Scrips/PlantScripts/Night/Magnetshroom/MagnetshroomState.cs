namespace Game;

/// <summary>What a magnet-shroom is doing: waiting, striking armour, or holding a pulled armour.</summary>
public enum MagnetshroomState
{
    Standby = 0,
    Attack = 1,
    Cooling = 2,
}
