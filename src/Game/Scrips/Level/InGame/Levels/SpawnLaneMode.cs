namespace Game;

public enum SpawnLaneMode
{
    /// <summary>Each zombie on its own random lane of the lawn.</summary>
    RandomLine = 0,

    /// <summary>The count on every lane of the lawn.</summary>
    AllLines = 1,
}
