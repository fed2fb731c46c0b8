namespace Game;

/// <summary>Life state of a plant: held in the hand, planted and live, live but not attacking, or a display copy.</summary>
public enum PlantState
{
    Disable = 0,
    Enable = 1,
    CannotAttack = 2,
    Almanac = 3,
}
